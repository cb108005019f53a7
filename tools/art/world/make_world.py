#!/usr/bin/env python3
"""Writes the world art of every level into content/sprites/levelNN-*/ and each level's anchors into
content/Levels/LevelN.layout.yaml (re-run after changing a drawing or a placement).

    python3 tools/art/world/make_world.py              # every level module found here (see levels.py)
    python3 tools/art/world/make_world.py fish eggs    # only some, by module name or sprite folder
    python3 tools/art/world/make_world.py --check      # writes nothing; fails when a layout file is out of date
    bash tools/art/world/check.sh                      # validate, render sheets and stage mocks
Every file a drawing names is overwritten; other files in the folders are left alone.
"""

import os
import sys

sys.dont_write_bytecode = True  # keep tools/art free of __pycache__
HERE = os.path.dirname(os.path.abspath(__file__))
sys.path.insert(0, HERE)

import kit  # noqa: E402
import levels  # noqa: E402

SPRITES = os.path.join(levels.CONTENT, "sprites")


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


def shared_markers():
    """The drop-target glow and ring every level shares (Prefabs/TargetMarker)."""
    kit.write_all(os.path.join(SPRITES, "common"), [("marker_ring.svg", kit.marker_ring(150)),
                                                   ("marker_glow.svg", kit.marker_glow(220, 120))])


def main(only=None):
    shared_markers()
    for module in levels.modules(only):
        folder = module.FOLDER
        sprites = module.build()
        names = kit.write_all(os.path.join(SPRITES, folder), sprites)
        with open(os.path.join(SPRITES, folder, "README.md"), "w", encoding="utf-8") as fh:
            fh.write(readme(module, sprites))
        layout = levels.write_layout(module)
        print("%s: %d files, %d anchors in %s" % (folder, len(names), len(module.LAYOUT), os.path.relpath(layout)))


def check(only=None):
    stale = levels.stale_layouts(only)
    for path in stale:
        print("%s: out of date with its art module; run tools/art/world/make_world.py" % path)
    return 1 if stale else 0


if __name__ == "__main__":
    args = sys.argv[1:]
    if "--check" in args:
        sys.exit(check([a for a in args if a != "--check"] or None))
    main(args or None)
