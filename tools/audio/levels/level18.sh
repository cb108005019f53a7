# Level 18, Lobster Catch: the net's splash, the brush scrubbing a shell and the lemon's squeeze
# (sourced by tools/audio/make-sounds.sh).
synth net_splash  0.4 pinknoise fade q 0.005 0.4 0.3 lowpass 2500 bandpass 900 1200
synth scrub       0.3 whitenoise fade q 0.01 0.3 0.05 bandpass 4000 2500 tremolo 19 80
synth squeeze     0.35 sine 600-900 brownnoise fade q 0.01 0.35 0.15 lowpass 2000 remix -
