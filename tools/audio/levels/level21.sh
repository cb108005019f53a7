# Level 21, Fishing Trip: the boat's outboard motor, the trout's splash and the reel's whirr
# (sourced by tools/audio/make-sounds.sh).
synth motor       0.6 sawtooth 70 sawtooth 73 fade q 0.03 0.6 0.03 lowpass 500 tremolo 18 60 remix -
synth trout_splash 0.45 whitenoise fade q 0.005 0.45 0.35 lowpass 2400 highpass 300
synth reel        0.4 square 1400 fade q 0.002 0.4 0.1 lowpass 3500 tremolo 40 90
