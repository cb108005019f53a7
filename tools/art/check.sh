#!/usr/bin/env bash
# Validates every SVG the art generator wrote and renders contact sheets into /tmp/stovetop-art/
# to look at. Needs xmllint (libxml2-utils), rsvg-convert (librsvg2-bin) and montage (imagemagick).
#   bash tools/art/check.sh [content-subfolder ...]
set -euo pipefail
cd "$(dirname "$0")/../.."
out=/tmp/stovetop-art
mkdir -p "$out"
dirs=("$@")
[ ${#dirs[@]} -eq 0 ] && dirs=(LevelCards LockedLevelCard sprites/ui sprites/emoji sprites/fx sprites/common)
status=0
for dir in "${dirs[@]}"; do
  [ -d "content/$dir" ] || continue
  name=$(echo "$dir" | tr '/' '_')
  rm -rf "$out/$name"; mkdir -p "$out/$name"
  for svg in content/$dir/*.svg; do
    xmllint --noout "$svg" || status=1
    if grep -qE '<(text|filter|script|image|foreignObject)\b|xlink:href="http|href="http' "$svg"; then
      echo "$svg: uses an element the art rules forbid"; status=1
    fi
    base=$(basename "$svg" .svg)
    # big transition shapes are shrunk so the sheet stays readable
    rsvg-convert -w "$(awk 'BEGIN{print 300}')" --keep-aspect-ratio "$svg" -o "$out/$name/$base.png" || status=1
  done
  montage "$out/$name"/*.png -background '#9a8f86' -geometry 300x300+6+6 -label '%t' -tile 6x "$out/$name.png" 2>/dev/null \
    || montage "$out/$name"/*.png -background '#9a8f86' -geometry 300x300+6+6 -tile 6x "$out/$name.png"
  echo "sheet: $out/$name.png"
done
exit $status
