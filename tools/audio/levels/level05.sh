# Level 5, Pizza Party: the rolling pin on the dough and the pizza wheel through the crust
# (sourced by tools/audio/make-sounds.sh).
synth dough-roll  0.6 brownnoise fade q 0.03 0.6 0.03 lowpass 450 tremolo 5 60
synth pizza-wheel 0.3 pinknoise fade q 0.01 0.3 0.1 bandpass 2600 1200 tremolo 30 50
