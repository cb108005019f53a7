# Level 13, Hot Dog Stand: the burner's roar, the pack's film torn off, the mustard's squirt
# (sourced by tools/audio/make-sounds.sh).
synth burner      1.0 brownnoise fade q 0.05 1.0 0.05 lowpass 500 tremolo 11 20
synth tear        0.3 pinknoise fade q 0.01 0.3 0.12 bandpass 3200 2400 tremolo 40 80
synth mustard_squirt      0.35 pinknoise fade q 0.02 0.35 0.1 bandpass 900 500 tremolo 18 60
