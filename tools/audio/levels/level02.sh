# Level 2, Lunch Box: the tap lever (sourced by tools/audio/make-sounds.sh).
synth click       0.04 square 2000 fade q 0.001 0.04 0.03 lowpass 4000
