#!/usr/bin/env python3
"""Composes stage mock-ups from the rendered sprites (after check.sh) to judge how a scene reads.

    python3 tools/art/world/mock.py              # every stage of every level into /tmp/stovetop-world/mock/
World coordinates as the level files use them: origin at the stage centre, y up, 1 unit = 100 px.
The overlay band (top 1.2 units) and the banner band (bottom 0.8) are tinted so that nothing the
player acts on is placed under them.
"""

import os
import subprocess
import sys

sys.dont_write_bytecode = True
HERE = os.path.dirname(os.path.abspath(__file__))
sys.path.insert(0, HERE)
RENDER = "/tmp/stovetop-world"
OUT = os.path.join(RENDER, "mock")


def compose(folder, name, items):
    """items: (file, x, y[, scale[, rotation]]) in world units, drawn in list order."""
    os.makedirs(OUT, exist_ok=True)
    cmd = ["convert", os.path.join(RENDER, folder, "bg.png")]
    for it in items:
        f, x, y = it[0], it[1], it[2]
        scale = it[3] if len(it) > 3 else 1.0
        rot = it[4] if len(it) > 4 else 0
        src = f if "/" in f else os.path.join(RENDER, folder, f + ".png")
        if f.startswith("fx/") or f.startswith("common/"):
            src = os.path.join(RENDER, "shared", os.path.basename(f) + ".png")
        w, h = map(int, subprocess.check_output(["identify", "-format", "%w %h", src]).split())
        cmd += ["(", src, "-background", "none", "-resize", "%d%%" % round(scale * 100), "-rotate", str(-rot), ")"]
        # the rotated box grows: centre the result on the point
        import math
        a = math.radians(rot)
        sw, sh = w * scale, h * scale
        bw = abs(sw * math.cos(a)) + abs(sh * math.sin(a))
        bh = abs(sw * math.sin(a)) + abs(sh * math.cos(a))
        px = 281.25 + x * 100 - bw / 2
        py = 500 - y * 100 - bh / 2
        cmd += ["-geometry", "%+d%+d" % (round(px), round(py)), "-composite"]
    cmd += ["-fill", "#30303040", "-draw", "rectangle 0,0 563,120", "-draw", "rectangle 0,920 563,1000",
            os.path.join(OUT, name + ".png")]
    subprocess.check_call(cmd)
    return os.path.join(OUT, name + ".png")


def shared():
    d = os.path.join(RENDER, "shared")
    os.makedirs(d, exist_ok=True)
    root = os.path.abspath(os.path.join(HERE, "..", "..", "..", "content", "sprites"))
    for sub in ("fx", "common"):
        for fn in os.listdir(os.path.join(root, sub)):
            if fn.endswith(".svg"):
                subprocess.check_call(["rsvg-convert", os.path.join(root, sub, fn), "-o", os.path.join(d, fn[:-4] + ".png")])


if __name__ == "__main__":
    shared()
    import levels
    for m in levels.modules(sys.argv[1:] or None):
        for name, items in m.MOCKS:
            print(compose(m.FOLDER, name, items))
