# Level 4, Popcorn Night: the scissors' snip, corn rattling into the kettle and the machine popping
# (sourced by tools/audio/make-sounds.sh).
synth snip        0.12 whitenoise fade q 0.001 0.12 0.08 bandpass 5200 1800
synth rattle      0.6 pinknoise fade q 0.03 0.6 0.03 bandpass 3200 1600 tremolo 17 80
synth popping     0.6 brownnoise fade q 0.02 0.6 0.02 lowpass 2200 tremolo 11 100
