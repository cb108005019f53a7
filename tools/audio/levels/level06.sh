# Level 6, Latte Art: the espresso machine's pump and the steam wand's hiss (sourced by
# tools/audio/make-sounds.sh).
synth coffee-pump 0.6 brownnoise fade q 0.03 0.6 0.03 lowpass 600 tremolo 45 40
synth milk-steam  0.6 whitenoise fade q 0.05 0.6 0.05 highpass 4500 tremolo 9 30
