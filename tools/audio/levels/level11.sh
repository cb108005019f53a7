# Level 11, Tidy Bedroom: the night-time lullaby (a music box), the wardrobe's creak and the mop
# (sourced by tools/audio/make-sounds.sh).
for n in 0:784 1:659 2:523 3:659 4:587 5:494 6:523 7:392; do
  i=${n%%:*}; sox -n "${fmt[@]}" "$tmp/lull$i.wav" synth 0.3 sine ${n#*:} sine $(( ${n#*:} * 2 )) fade q 0.004 0.3 0.26 remix -
done
sox "$tmp"/lull[0-7].wav "$tmp/lullaby.wav"
norm "$tmp/lullaby.wav" "$sfx/lullaby.wav"
synth creak       0.45 sawtooth 180-140 fade q 0.02 0.45 0.15 tremolo 38 90 lowpass 1400
synth mop         0.6 brownnoise fade q 0.05 0.6 0.05 bandpass 900 600 tremolo 4 60
