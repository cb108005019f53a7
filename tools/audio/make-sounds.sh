#!/usr/bin/env bash
# Remakes every generated sound of Stovetop under content/audio from recipes, with sox and
# espeak-ng (Debian packages sox, libsox-fmt-all, espeak-ng) and make_music.py.
# Effects: 16-bit 44.1 kHz mono WAV, short, peaking at about -3 dBFS.
# Music: OGG Vorbis loops, about 12 dB quieter than the effects.
set -euo pipefail
here=$(cd "$(dirname "$0")" && pwd)
out=${1:-$here/../../content/audio}
sfx=$out/sfx; voice=$out/voice; music=$out/music
mkdir -p "$sfx" "$voice" "$music"
tmp=$(mktemp -d); trap 'rm -rf "$tmp"' EXIT
fmt=(-r 44100 -b 16 -c 1)

# norm: bring a file to -3 dBFS and fade its ends so it never clicks.
norm() { sox "$1" "${fmt[@]}" "$2" fade t 0.005 -0 0.02 norm -3; }

# Every level writes into the one sfx folder: a name made twice would silently replace another level's sound.
declare -A made=()
synth() {
    local name=$1; shift
    if [ -n "${made[$name]:-}" ]; then echo "make-sounds: '$name' is made twice; give one of them a name of its own" >&2; exit 1; fi
    made[$name]=1
    sox -n "${fmt[@]}" "$tmp/$name.wav" synth "$@"; norm "$tmp/$name.wav" "$sfx/$name.wav"
}

# Common sounds, one per sound type of the sound manager.
synth button      0.09 sine 900-500 fade q 0.002 0.09 0.06
synth popup       0.25 sine 300-900 sine 450-1350 fade q 0.01 0.25 0.12 remix -
synth fail        0.55 triangle 440-220 fade q 0.01 0.55 0.2 tremolo 6 40
synth coin-add    0.18 square 1320 fade q 0.002 0.18 0.12 lowpass 3000
synth coin-count  0.06 square 1760 fade q 0.002 0.06 0.04 lowpass 3000
synth timeout     0.5 sawtooth 220 sawtooth 233 fade q 0.01 0.5 0.15 lowpass 1200 remix -
synth tool-appear 0.3 sine 500-1000 fade q 0.005 0.3 0.2 tremolo 18 60
synth tick        0.05 sine 1500 fade q 0.001 0.05 0.04
synth pop         0.08 sine 600-200 fade q 0.001 0.08 0.05
synth plop        0.14 sine 400-120 fade q 0.002 0.14 0.1
synth clink       0.2 sine 2400 sine 3100 fade q 0.001 0.2 0.18 remix -
synth whoosh      0.35 pinknoise fade q 0.08 0.35 0.2 bandpass 1200 800
synth swap        0.3 pinknoise fade q 0.05 0.3 0.2 bandpass 2000 1500
synth star        0.25 sine 1200-2400 fade q 0.002 0.25 0.2 tremolo 30 50
synth cry         0.6 triangle 700-350 fade q 0.02 0.6 0.25 tremolo 8 60
synth sizzle      0.6 whitenoise fade q 0.05 0.6 0.05 highpass 3000 tremolo 23 40
synth mixer       0.6 sawtooth 110 fade q 0.03 0.6 0.03 lowpass 800 tremolo 30 30
synth scratch     0.4 pinknoise fade q 0.03 0.4 0.05 bandpass 2500 2000 tremolo 14 70
synth chop        0.12 brownnoise fade q 0.001 0.12 0.08 lowpass 1500
synth eat         0.5 brownnoise fade q 0.02 0.5 0.05 tremolo 7 90 lowpass 900
synth drink       0.5 sine 250-300 fade q 0.02 0.5 0.05 tremolo 5 70

# Miss: a soft low "uh-uh" for a drop that landed on none of its targets, kept well under the others.
sox -n "${fmt[@]}" "$tmp/m1.wav" synth 0.11 sine 330-290 fade q 0.01 0.11 0.06
sox -n "${fmt[@]}" "$tmp/m2.wav" synth 0.16 sine 260-200 fade q 0.01 0.16 0.1
sox "$tmp/m1.wav" "$tmp/m2.wav" "$tmp/miss.wav" lowpass 1200
sox "$tmp/miss.wav" "${fmt[@]}" "$sfx/miss.wav" fade t 0.005 -0 0.02 norm -9

# Each level's own sounds: tools/audio/levels/*.sh, in name order, with synth, norm and the folders
# above at hand. A new level adds its file there; nothing here changes.
for recipe in "$here"/levels/*.sh; do
  # shellcheck source=/dev/null
  . "$recipe"
done

# Win: a rising major arpeggio. Confetti: sparkly pops over a soft burst.
for f in 523 659 784 1047; do sox -n "${fmt[@]}" "$tmp/w$f.wav" synth 0.22 sine $f fade q 0.002 0.22 0.15; done
sox "$tmp/w523.wav" "$tmp/w659.wav" "$tmp/w784.wav" "$tmp/w1047.wav" "$tmp/win.wav"
norm "$tmp/win.wav" "$sfx/win.wav"
sox -n "${fmt[@]}" "$tmp/c1.wav" synth 0.5 pinknoise fade q 0.001 0.5 0.45 highpass 2000
sox -n "${fmt[@]}" "$tmp/c2.wav" synth 0.5 sine 1800 fade q 0.001 0.08 0.07 pad 0 0.42
sox -n "${fmt[@]}" "$tmp/c3.wav" synth 0.4 sine 2600 fade q 0.001 0.08 0.07 pad 0.1 0.32
sox -m "$tmp/c1.wav" "$tmp/c2.wav" "$tmp/c3.wav" "$tmp/confetti.wav"
norm "$tmp/confetti.wav" "$sfx/confetti.wav"

# Emoji voices: short bright words.
say() { espeak-ng -v en-us+f3 -p 70 -s 150 -w "$tmp/$1.wav" "$2"; sox "$tmp/$1.wav" "${fmt[@]}" "$tmp/$1-r.wav" pitch 300 ; norm "$tmp/$1-r.wav" "$voice/$1.wav"; }
say yum "Yum!"
say wow "Wow!"
say yay "Yay!"
say mmm "Mmmm"
say oops "Oops!"
say great "Great!"
say cool "Cool!"
say super "Super!"

# Music loops.
python3 "$here/make_music.py" "$tmp/splash.wav" splash
python3 "$here/make_music.py" "$tmp/play.wav" play
sox "$tmp/splash.wav" -C 3 "$music/splash.ogg"
sox "$tmp/play.wav" -C 3 "$music/play.ogg"
echo "sounds written to $out"
