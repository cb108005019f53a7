#!/usr/bin/env python3
"""Writes all of Stovetop's shell art (level cards, UI, emoji, effects, hint) as SVG files.

Re-run from the repository root after changing a drawing:
    python3 tools/art/make_art.py            # writes into content/
    bash tools/art/check.sh                  # validates every SVG and renders contact sheets
Every file is overwritten; nothing else in content/ is touched.
"""

import os
import sys

sys.dont_write_bytecode = True  # keep tools/art free of __pycache__
HERE = os.path.dirname(os.path.abspath(__file__))
sys.path.insert(0, HERE)

import cards  # noqa: E402
from parts import padlock, tile_border  # noqa: E402
from svgkit import greyed, recolour  # noqa: E402

ROOT = os.path.abspath(os.path.join(HERE, "..", ".."))
CONTENT = os.path.join(ROOT, "content")


def write(rel, doc_or_text):
    path = os.path.join(CONTENT, rel)
    os.makedirs(os.path.dirname(path), exist_ok=True)
    text = doc_or_text if isinstance(doc_or_text, str) else doc_or_text.svg()
    with open(path, "w", encoding="utf-8") as fh:
        fh.write(text)
    return path


def locked_card(index):
    """The same picture greyed and dimmed, with the padlock badge on top in colour."""
    doc = cards.card(index)
    doc.comment = doc.comment.replace("card:", "card (locked):")
    body = recolour("\n".join(doc.body), greyed)
    defs = {}
    for key, text in doc.defs.items():
        # greyed gradients get their own ids so the coloured padlock cannot pick one up
        body = body.replace("url(#%s)" % key, "url(#grey%s)" % key)
        defs["grey" + key] = recolour(text, greyed).replace('id="%s"' % key, 'id="grey%s"' % key)
    doc.body = [body]
    doc.defs = defs
    # A dark veil over the whole tile makes the locked look read at a glance.
    doc.add('<path d="M3,39 A36,36 0 0 1 39,3 H261 A36,36 0 0 1 297,39 V261 A36,36 0 0 1 261,297 H39 '
            'A36,36 0 0 1 3,261 Z" fill="#2c2a33" fill-opacity="0.28"/>')
    padlock(doc, 236, 236, 1.0)
    return doc


def main(only=None):
    groups = only or ["cards", "ui", "emoji", "fx", "common"]
    if "cards" in groups:
        for i in range(len(cards.CARDS)):
            write("LevelCards/Level%d.svg" % (i + 1), cards.card(i))
            write("LockedLevelCard/Level%d.svg" % (i + 1), locked_card(i))
    for name in ("ui", "emoji", "fx", "common"):
        if name in groups:
            mod = __import__("art_" + name)
            for rel, doc in mod.build():
                write("sprites/%s/%s" % (name, rel), doc)


if __name__ == "__main__":
    main(sys.argv[1:] or None)
