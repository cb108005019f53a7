# Level 22, Apple Pie: the whisk beating the filling, the oven door's clunk and the oven's ding
# (sourced by tools/audio/make-sounds.sh).
synth whisk       0.6 pinknoise fade q 0.03 0.6 0.03 bandpass 3800 2400 tremolo 12 85
synth oven-door   0.22 brownnoise fade q 0.002 0.22 0.16 lowpass 700
synth ding        0.6 sine 1568 sine 2093 fade q 0.002 0.6 0.5 remix -
