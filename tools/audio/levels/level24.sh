# Level 24, Coffee Harvest: the bush shaken, cherries dropping into the basket, the warm hum of the sun
# (a loop), dry skins cracking off in the hulling and the roaster's drum turning (sourced by
# tools/audio/make-sounds.sh).
synth bush-shake  0.4 pinknoise fade q 0.01 0.4 0.2 bandpass 2400 1800 tremolo 19 70
synth cherry-drop 0.2 sine 520-260 fade q 0.002 0.2 0.12 lowpass 2200
synth sun-hum     0.6 sine 220 sine 330 fade q 0.05 0.6 0.05 tremolo 3 30 lowpass 1200 remix -
synth hull        0.4 whitenoise fade q 0.001 0.4 0.1 bandpass 2800 900 tremolo 33 95
synth roaster     0.6 brownnoise fade q 0.05 0.6 0.05 lowpass 700 tremolo 6 60
