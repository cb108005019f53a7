# Level 14, Mushroom Omelette: a mushroom plucked from the moss, the hen's cluck as an egg is taken,
# the knock of an egg on the bowl's rim (sourced by tools/audio/make-sounds.sh).
synth mushroom_pluck    0.18 sine 520-260 fade q 0.005 0.18 0.12 overdrive 6
synth hen_cluck         0.3 square 420-300 fade q 0.01 0.3 0.15 tremolo 22 90 lowpass 1400
synth egg_knock         0.12 pinknoise fade q 0.002 0.12 0.09 bandpass 1800 900
