# Level 1, Fish on the Grill: the oil poured on the grate (sourced by tools/audio/make-sounds.sh).
synth pour        0.6 brownnoise fade q 0.05 0.6 0.05 bandpass 600 400 tremolo 9 30
