"""Shared pieces for the level scenes (world scale, 100 px per unit): backdrops, boards, plates, bins.

Every level folder under content/sprites/levelNN-*/ is written by its own module (level01_fish.py,
...) through these and svgkit, so the levels keep the look of the shell art.
"""

from svgkit import OUT, PAL, THIN, Doc, catmull, dark, f, light, mix, rrect_path

P = PAL
STAGE_W, STAGE_H = 563, 1000      # the portrait stage, 5.625 x 10 world units


def backdrop(name, wall, counter, counter_top=330, window=True):
    """Wall with tiles, a window and a shelf line, and the counter from counter_top down."""
    d = Doc(STAGE_W, STAGE_H, "%s backdrop: wall above y=%d, counter below" % (name, counter_top))
    d.flat("M0,0 H%d V%d H0 Z" % (STAGE_W, counter_top), wall)
    grout = mix(wall, "#c9b79a", 0.35)
    for y in range(150, counter_top, 60):
        d.line("M0,%d H%d" % (y, STAGE_W), grout, 2, opacity=0.5)
    for row, y in enumerate(range(150, counter_top, 60)):
        for x in range(0 if row % 2 else 45, STAGE_W, 90):
            d.line("M%d,%d V%d" % (x, y, min(y + 60, counter_top)), grout, 2, opacity=0.5)
    if window:
        d.rect(60, 20, 170, 110, 18, light(P["sky"], 0.35), line=4, shade=False, hl=False)
        d.flat("M70,112 Q110,82 150,104 Q190,86 220,108 V120 H70 Z", light(P["leaf"], 0.35))
        d.line("M145,22 V128 M62,75 H228", OUT, 4)
        d.add('<circle cx="196" cy="48" r="13" fill="%s"/>' % light(P["butter"], 0.2))
    d.tube("M320,92 H520", 10, P["wood"], line=3)
    d.ellipse(370, 72, 22, 18, light(P["tomato"], 0.1), line=3, hl=True)
    d.rect(420, 48, 38, 40, 8, light(P["leaf"], 0.2), line=3, hl=False)
    d.rect(470, 56, 30, 32, 6, light(P["butter"], 0.1), line=3, hl=False)
    # the counter: a lighter top edge, then the front with soft planks
    d.flat("M0,%d H%d V%d H0 Z" % (counter_top, STAGE_W, STAGE_H), counter)
    d.flat("M0,%d H%d V%d H0 Z" % (counter_top, STAGE_W, counter_top + 26), light(counter, 0.25))
    d.line("M0,%d H%d" % (counter_top + 26, STAGE_W), dark(counter, 0.25), 4)
    for y in range(counter_top + 150, STAGE_H, 170):
        d.line("M0,%d H%d" % (y, STAGE_W), dark(counter, 0.12), 3, opacity=0.6)
    for x, y in ((120, counter_top + 80), (410, counter_top + 240), (250, counter_top + 420), (90, counter_top + 560)):
        d.line("M%d,%d q30,-8 60,0" % (x, y), dark(counter, 0.15), 2, opacity=0.6)
    return d


def board(w=420, h=230):
    """Wooden cutting board, top view, with its hanging hole on the right."""
    d = Doc(w, h, "cutting board %dx%d" % (w, h))
    d.ground_shadow(8 + (w - 30) / 2 + 6, 8 + (h - 22) / 2 + 8, (w - 30) / 2 - 6, (h - 22) / 2 - 8)
    d.rect(8, 8, w - 30, h - 22, 40, light(P["wood"], 0.12))
    d.rect(26, 24, w - 66, h - 56, 30, light(P["wood"], 0.2), line=THIN, shade=False, hl=False)
    d.circle(w - 46, h / 2 - 6, 10, dark(P["wood"], 0.3), line=3, shade=False, hl=False)
    for y in (60, 110, 160):
        d.line("M60,%d q80,-10 160,0 t140,0" % y, dark(P["wood"], 0.08), 2, opacity=0.6)
    return d


def plate(w=230, h=130, color="#ffffff"):
    """A round plate seen from above at an angle."""
    d = Doc(w, h, "plate")
    d.ground_shadow(w / 2 + 5, h / 2 + 8, w / 2 - 10, h / 2 - 12)
    d.ellipse(w / 2, h / 2, w / 2 - 6, h / 2 - 8, color, hl=False)
    d.ellipse(w / 2, h / 2, w / 2 - 34, h / 2 - 26, dark(color, 0.05), line=THIN, shade=False, hl=False)
    d.highlight(color, w * 0.28, h * 0.3, w * 0.1, h * 0.05, -20, t=0.5)
    return d


def bin_(color=None, w=150, h=170):
    """Pedal bin with its lid up, mouth towards the viewer."""
    color = color or P["leaf"]
    d = Doc(w, h, "bin")
    d.ground_shadow(w / 2, h - 8, w / 2 - 12, 6)
    d.path("M22,52 L%d,52 L%d,%d Q%d,%d %d,%d L40,%d Q30,%d 28,%d Z" % (
        w - 22, w - 30, h - 18, w - 32, h - 8, w - 42, h - 8, h - 8, h - 8, h - 18), color)
    d.ellipse(w / 2, 52, w / 2 - 20, 12, dark(color, 0.35), line=4, shade=False, hl=False)
    for x in (56, w / 2, w - 56):
        d.line("M%s,74 V%s" % (f(float(x)), f(float(h - 26))), dark(color, 0.15), 3)
    d.path("M18,40 Q%d,-6 %d,24 L%d,34 Q%d,8 24,48 Z" % (w / 2, w - 10, w - 16, w / 2, ), light(color, 0.1))
    d.rect(w / 2 - 14, h - 14, 28, 8, 4, P["steel"], line=3, shade=False, hl=False)
    return d


def write_all(out_dir, sprites):
    import os
    os.makedirs(out_dir, exist_ok=True)
    for name, doc in sprites:
        with open(os.path.join(out_dir, name), "w", encoding="utf-8") as fh:
            fh.write(doc.svg())
    return len(sprites)
