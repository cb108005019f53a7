# Level 16, Bean Pot: tap water running into the bowl (a loop), dry beans rattling out of a bowl or pan,
# oil glugging from the bottle and the ladle's scoop (sourced by tools/audio/make-sounds.sh).
synth water-run   0.6 pinknoise fade q 0.02 0.6 0.02 bandpass 900 700 tremolo 11 25
synth beans       0.5 whitenoise fade q 0.001 0.5 0.1 bandpass 3200 1200 tremolo 27 90
synth glug        0.5 sine 180-120 fade q 0.01 0.5 0.05 tremolo 8 80 lowpass 900
synth scoop       0.3 sine 320-180 brownnoise fade q 0.01 0.3 0.1 lowpass 1400 remix -
