# Level 10, Potato Fries: digging, splashing and washing, peeling, the fryer and the salt
# (sourced by tools/audio/make-sounds.sh).
synth dig         0.25 brownnoise fade q 0.005 0.25 0.18 lowpass 500 tremolo 18 60
synth splash      0.4 whitenoise fade q 0.005 0.4 0.3 bandpass 900 700 lowpass 2500
synth wash        0.6 brownnoise fade q 0.05 0.6 0.05 bandpass 700 500 tremolo 11 80
synth peel        0.3 pinknoise fade q 0.01 0.3 0.1 bandpass 3200 1600 tremolo 22 50
synth fryer       0.6 whitenoise fade q 0.05 0.6 0.05 highpass 2500 tremolo 31 30
synth salt        0.3 whitenoise fade q 0.002 0.3 0.2 highpass 5000 tremolo 40 80
