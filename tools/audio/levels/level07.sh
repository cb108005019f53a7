# Level 7, Corn Farm: the spade in the soil, kernels rattling, the can's sprinkle, the picker's engine,
# a husk leaf torn off, the torch's roar and the ketchup squirt (sourced by tools/audio/make-sounds.sh).
synth spade-dig   0.3 brownnoise fade q 0.005 0.3 0.2 lowpass 700 tremolo 12 60
synth seed-rattle 0.6 whitenoise fade q 0.03 0.6 0.03 bandpass 4200 1500 tremolo 19 85
synth sprinkle    0.6 pinknoise fade q 0.05 0.6 0.05 highpass 1800 tremolo 31 35
synth tractor     0.6 sawtooth 70 square 72 fade q 0.03 0.6 0.03 lowpass 600 tremolo 16 50 remix -
synth husk        0.25 pinknoise fade q 0.005 0.25 0.15 bandpass 2600 1800 tremolo 40 80
synth torch       0.6 brownnoise fade q 0.05 0.6 0.05 bandpass 900 1200 tremolo 27 20
synth squirt      0.35 pinknoise fade q 0.01 0.35 0.2 bandpass 700 500 tremolo 9 60
