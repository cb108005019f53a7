# Level 25, Burger Kitchen: the mincer grinding while the handle turns (a loop) and the patty press
# thumping down (sourced by tools/audio/make-sounds.sh).
synth mincer      0.6 brownnoise fade q 0.05 0.6 0.05 lowpass 900 tremolo 9 70
synth press-thump 0.3 sine 140-60 fade q 0.002 0.3 0.2 lowpass 600
