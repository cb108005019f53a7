#!/usr/bin/env python3
"""Writes the world art of levels 1-3 into content/sprites/levelNN-*/ (re-run after changing a drawing).

    python3 tools/art/world/make_world.py              # every level
    python3 tools/art/world/make_world.py fish eggs    # only some: fish, lunchbox, eggs
    bash tools/art/world/check.sh                      # validate, render sheets and stage mocks
Every file a drawing names is overwritten; other files in the folders are left alone.
"""

import os
import sys

sys.dont_write_bytecode = True  # keep tools/art free of __pycache__
HERE = os.path.dirname(os.path.abspath(__file__))
sys.path.insert(0, HERE)

import kit  # noqa: E402

SPRITES = os.path.abspath(os.path.join(HERE, "..", "..", "..", "content", "sprites"))
LEVELS = [("fish", "level01-fish"), ("lunchbox", "level02-lunchbox"), ("eggs", "level03-eggs")]


def units(px):
    return ("%.3f" % (px / 100.0)).rstrip("0").rstrip(".")


def readme(module, sprites):
    """The level author's list: every file, its size in world units, what it is and how to place it."""
    lines = [module.README_HEAD.strip(), "",
             "| File | Size (units) | What it is | Placing it |", "| --- | --- | --- | --- |"]
    for name, doc in sprites:
        what = (doc.comment or "").split(";")[0].strip()
        lines.append("| `%s` | %s x %s | %s | %s |" % (name, units(doc.w), units(doc.h), what,
                                                      module.NOTES.get(name, "centre pivot")))
    lines += ["", "Regenerate with `python3 tools/art/world/make_world.py`; the drawings live in "
              "`tools/art/world/%s.py`." % module.__name__, ""]
    return "\n".join(lines)


def main(only=None):
    for module_name, folder in LEVELS:
        if only and module_name not in only:
            continue
        module = __import__(module_name)
        sprites = module.build()
        names = kit.write_all(os.path.join(SPRITES, folder), sprites)
        with open(os.path.join(SPRITES, folder, "README.md"), "w", encoding="utf-8") as fh:
            fh.write(readme(module, sprites))
        print("%s: %d files" % (folder, len(names)))


if __name__ == "__main__":
    main(sys.argv[1:] or None)
