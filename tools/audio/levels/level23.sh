# Level 23, Grape Harvest: a leaf's rustle, the press squelching the grapes and a mold's soft pop
# (sourced by tools/audio/make-sounds.sh).
synth leaf_rustle 0.3 pinknoise fade q 0.02 0.3 0.2 bandpass 4200 3000 tremolo 25 60
synth squelch     0.6 brownnoise fade q 0.03 0.6 0.03 lowpass 900 tremolo 6 80
synth unmold      0.2 sine 300-700 fade q 0.005 0.2 0.12 tremolo 30 40
