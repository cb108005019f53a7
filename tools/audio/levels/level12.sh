# Level 12, Sushi Bar: the knife through fish and roll, and the bamboo mat rolling up
# (sourced by tools/audio/make-sounds.sh).
synth slice       0.2 pinknoise fade q 0.002 0.2 0.15 bandpass 4000 2500
synth rustle      0.3 pinknoise fade q 0.02 0.3 0.2 bandpass 1500 1200 tremolo 26 70
