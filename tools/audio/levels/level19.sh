# Level 19, Roast Chicken: the towel patting the skin dry, the oven fan starting and the carving knife
# (sourced by tools/audio/make-sounds.sh).
synth towel_pat   0.3 brownnoise fade q 0.01 0.3 0.1 lowpass 1200 tremolo 12 70
synth oven_fan    1.2 brownnoise sine 120 fade q 0.2 1.2 0.4 lowpass 900
synth carve       0.35 whitenoise fade q 0.01 0.35 0.1 bandpass 3000 1500 tremolo 9 60
