#!/usr/bin/env python3
"""Writes the level art of levels 1-3 into content/sprites/levelNN-*/ (re-run after changing a drawing).

    python3 tools/art/make_levels.py
"""

import os
import sys

sys.dont_write_bytecode = True
HERE = os.path.dirname(os.path.abspath(__file__))
sys.path.insert(0, HERE)

import level01_fish  # noqa: E402
from level_kit import write_all  # noqa: E402

CONTENT = os.path.abspath(os.path.join(HERE, "..", "..", "content", "sprites"))
LEVELS = [("level01-fish", level01_fish)]

for folder, module in LEVELS:
    n = write_all(os.path.join(CONTENT, folder), module.build())
    print("%s: %d files" % (folder, n))
