#!/usr/bin/env bash
# Validates the level art and renders a contact sheet per level into /tmp/stovetop-world/, with each
# file's empty margin (a 0 means the drawing touches the edge: maybe clipped; a big one: not tight).
# Needs xmllint (libxml2-utils), rsvg-convert (librsvg2-bin) and ImageMagick.
#   bash tools/art/world/check.sh [level-folder ...]
set -euo pipefail
cd "$(dirname "$0")/../../.."
out=/tmp/stovetop-world
mkdir -p "$out"
dirs=("$@")
if [ ${#dirs[@]} -eq 0 ]; then
  for d in content/sprites/level*/; do dirs+=("$(basename "$d")"); done
fi
status=0
for dir in "${dirs[@]}"; do
  [ -d "content/sprites/$dir" ] || continue
  rm -rf "${out:?}/$dir"; mkdir -p "$out/$dir"
  for svg in content/sprites/$dir/*.svg; do
    xmllint --noout "$svg" || status=1
    if grep -qE '<(text|filter|script|image|foreignObject|clipPath|mask)\b|href=' "$svg"; then
      echo "$svg: uses an element the art rules forbid"; status=1
    fi
    base=$(basename "$svg" .svg)
    rsvg-convert "$svg" -o "$out/$dir/$base.png" || status=1
    read -r w h < <(identify -format '%w %h\n' "$out/$dir/$base.png")
    trim=$(convert "$out/$dir/$base.png" -alpha extract -threshold 2% -format '%@' info: 2>/dev/null || echo "")
    if [[ $trim =~ ([0-9]+)x([0-9]+)\+([0-9]+)\+([0-9]+) ]]; then
      tw=${BASH_REMATCH[1]}; th=${BASH_REMATCH[2]}; tx=${BASH_REMATCH[3]}; ty=${BASH_REMATCH[4]}
      printf '%-28s %4dx%-4d margins L%-3d T%-3d R%-3d B%-3d\n' "$base" "$w" "$h" "$tx" "$ty" $((w - tx - tw)) $((h - ty - th))
    fi
  done > "$out/$dir.margins.txt"
  montage "$out/$dir"/*.png -background "#9a8f86" -geometry "+6+6" -label "%t" -tile 7x "$out/$dir.big.png" 2>/dev/null
  convert "$out/$dir.big.png" -background "#9a8f86" -flatten -resize "1000x>" -depth 8 "$out/$dir.png"
  echo "sheet: $out/$dir.png  margins: $out/$dir.margins.txt"
done
exit $status
