# Level 15, Cookies & Chocolate: the foil torn off the chocolate, the egg's crack on the bowl's rim,
# the cutter pressed into the dough (sourced by tools/audio/make-sounds.sh).
synth foil_crinkle   0.35 pinknoise fade q 0.01 0.35 0.12 bandpass 5200 3000 tremolo 34 80
synth egg_crack      0.18 pinknoise fade q 0.002 0.18 0.12 bandpass 2600 1800
synth cutter_press   0.22 brownnoise fade q 0.005 0.22 0.15 lowpass 700
