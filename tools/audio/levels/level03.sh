# Level 3, Egg Breakfast: an egg cracked into the pan (sourced by tools/audio/make-sounds.sh).
synth crack       0.15 whitenoise fade q 0.001 0.15 0.1 bandpass 1800 900
