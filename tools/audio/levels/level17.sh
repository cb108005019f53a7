# Level 17, Ice-Cream Rolls: the fridge door's soft thunk and the spatulas chopping on the cold plate
# (a loop) (sourced by tools/audio/make-sounds.sh).
synth fridge      0.35 sine 140-90 brownnoise fade q 0.005 0.35 0.2 lowpass 700 remix -
synth chop-loop   0.6 brownnoise fade q 0.001 0.6 0.02 lowpass 1800 tremolo 7 95
