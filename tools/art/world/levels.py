"""Finds the level art modules: every module in this folder that names its LEVEL (and its FOLDER under
content/sprites/) is one level's art, so adding a level's drawings is adding its module here."""

import importlib
import os

HERE = os.path.dirname(os.path.abspath(__file__))
CONTENT = os.path.abspath(os.path.join(HERE, "..", "..", "..", "content"))


def modules(only=None):
    """The level modules in level order; only: module names or level folders to keep."""
    found = []
    for fn in sorted(os.listdir(HERE)):
        name = fn[:-3]
        if not fn.endswith(".py") or name in ("levels", "make_world", "mock", "kit"):
            continue
        with open(os.path.join(HERE, fn), encoding="utf-8") as fh:
            if "\nLEVEL = " not in fh.read():
                continue
        module = importlib.import_module(name)
        if only and name not in only and module.FOLDER not in only:
            continue
        found.append(module)
    return sorted(found, key=lambda m: m.LEVEL)


def number(value):
    text = repr(float(value)) if isinstance(value, float) else str(value)
    return text[:-2] if text.endswith(".0") else text


def layout_text(module):
    """content/Levels/LevelN.layout.yaml: the named anchors the level file places its pieces by."""
    lines = ["# Level %d's anchors: where its pieces go, in world units (local to the parent object). Written by"
             % module.LEVEL,
             "# tools/art/world/make_world.py from LAYOUT in tools/art/world/%s.py; change them there." % module.__name__]
    for name, value in module.LAYOUT.items():
        lines.append("%s: [%s]" % (name, ", ".join(number(v) for v in value)))
    return "\n".join(lines) + "\n"


def layout_path(module):
    return os.path.join(CONTENT, "Levels", "Level%d.layout.yaml" % module.LEVEL)


def write_layout(module):
    path = layout_path(module)
    with open(path, "w", encoding="utf-8") as fh:
        fh.write(layout_text(module))
    return path


def stale_layouts(only=None):
    """The layout files that differ from what their module would write (edited by hand, or not regenerated)."""
    stale = []
    for module in modules(only):
        path = layout_path(module)
        current = open(path, encoding="utf-8").read() if os.path.exists(path) else None
        if current != layout_text(module):
            stale.append(os.path.relpath(path))
    return stale
