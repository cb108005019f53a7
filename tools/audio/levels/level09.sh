# Level 9, Fruit Smoothie: the banana skin pulled down (sourced by tools/audio/make-sounds.sh).
synth banana-peel 0.3 pinknoise fade q 0.01 0.3 0.2 bandpass 1400 900 tremolo 30 70
