"""Level 23, Grape Harvest: the vineyard with its trellis, vine leaves and grape bunches, the leaf tray
and the wooden tub; the grape press with its lever, plate, mash, spout and jug; the bowl of juice with its
lid, the ladle, the tray of jelly molds (empty, filled) and the turned-out jellies.

The ladle is drawn with its cup at the file's centre, so that the point the player holds is the one that
has to be over a mold.
"""

import math

from kit import OUT, P, THIN, Doc, blob, dark, dots, f, light, mix, outdoor, plate, soft, STAGE_W
from kit import fitted

GRAPE = "#7b4aa8"
GRAPE_DARK = "#5a3480"
JUICE = "#8e3f9e"
LEAF = "#6cbf4b"
WOOD = P["wood"]
JELLY = "#a64fc0"
GLASS = "#e6f4fc"


def vineyard():
    d = outdoor("Level 23 vineyard: sky, hills, a fence, the trellis beam across the top, a plank table from 5.2 units down",
                "#dcefff", "#f6f2e4", soft(P["leaf"], "#f6f2e4", 0.5), "#d9b287", table_top=520)
    W = STAGE_W
    # the trellis: two posts and a beam with the vine along it
    post = soft(WOOD, "#f6f2e4", 0.15)
    for x in (40, W - 40):
        d.rect(x - 10, 180, 20, 360, 6, post, line=3, shade=False, hl=False)
    d.rect(20, 186, W - 40, 22, 8, post, line=3, shade=False, hl=False)
    d.tube("M20,210 Q140,236 280,212 T%s,214" % f(W - 20), 8, soft(dark(WOOD, 0.2), "#f6f2e4", 0.2), line=2)
    for x in range(30, int(W), 70):
        leaf_shape(d, x, 214 + (x % 3) * 4, 34, soft(LEAF, "#f6f2e4", 0.35), line=2, rot=(x % 5) * 20 - 40)
    return d


def leaf_shape(d, cx, cy, r, color, line=4, rot=0):
    """A five-lobed vine leaf with its veins."""
    pts = []
    for i in range(10):
        a = math.radians(-90 + i * 36 + rot)
        rr = r if i % 2 == 0 else r * 0.78
        pts.append((cx + rr * math.cos(a), cy + rr * math.sin(a) * 0.95))
    d.poly(pts, color, line=line, shade=0.12 if line > 2 else False, hl=False)
    for i in (0, 2, 4, 6, 8):
        a = math.radians(-90 + i * 36 + rot)
        d.line("M%s,%s L%s,%s" % (f(cx), f(cy + r * 0.25), f(cx + r * 0.8 * math.cos(a)), f(cy + r * 0.8 * math.sin(a))), dark(color, 0.2), 2)


def vine_leaf(d, w=150, h=150):
    leaf_shape(d, w / 2, h / 2 + 4, 66, LEAF)
    d.tube("M%s,%s l6,18" % (f(w / 2), f(h / 2 + 60)), 6, dark(WOOD, 0.2), line=2)


BERRIES = [(0, 0), (-22, 4), (22, 4), (-34, 26), (-11, 28), (11, 28), (34, 26), (-24, 50), (0, 52), (24, 50), (-12, 74), (12, 74), (0, 96)]


def bunch(d, w=110, h=150, color=GRAPE):
    """A bunch of grapes hanging from its stalk, with a small leaf."""
    cx, top = w / 2, 34
    d.tube("M%s,6 Q%s,18 %s,%s" % (f(cx + 4), f(cx - 6), f(cx), f(top)), 6, dark(WOOD, 0.25), line=3)
    d.path("M%s,16 q26,-18 44,-4 q-18,22 -44,4 z" % f(cx), LEAF, line=3, shade=False)
    for dx, dy in sorted(BERRIES, key=lambda p: p[1]):
        d.circle(cx + dx, top + 10 + dy, 15, color, line=3, shade=0.2, hl=False)
        d.add('<ellipse cx="%s" cy="%s" rx="4" ry="3" fill="%s" transform="rotate(-30 %s %s)"/>' % (
            f(cx + dx - 5), f(top + 4 + dy), light(color, 0.45), f(cx + dx - 5), f(top + 4 + dy)))


def leaf_tray(d, w=260, h=120):
    """A shallow wicker tray for the leaves."""
    d.ground_shadow(w / 2, h - 10, w / 2 - 12, 10)
    body = light(WOOD, 0.25)
    d.ellipse(w / 2, h / 2 + 4, w / 2 - 6, h / 2 - 10, body, shade=0.12, hl=False)
    d.ellipse(w / 2, h / 2, w / 2 - 22, h / 2 - 24, dark(body, 0.08), line=THIN, shade=False, hl=False)
    for k in range(-3, 4):
        d.line("M%s,%s Q%s,%s %s,%s" % (f(w / 2 + k * 30 - 14), f(h / 2 - 22), f(w / 2 + k * 30), f(h / 2), f(w / 2 + k * 30 - 14), f(h / 2 + 22)),
               dark(body, 0.15), 2)


TUB_W, TUB_H = 260, 170
TUB_MOUTH = (130, 40)


def tub(d):
    """A wooden tub with iron hoops, seen a little from above (the press's tub too)."""
    cx, cy = TUB_MOUTH
    d.ground_shadow(cx, TUB_H - 8, cx - 20, 8)
    d.path("M10,%s L34,%s Q%s,%s %s,%s L%s,%s Z" % (f(cy), f(TUB_H - 16), f(cx), f(TUB_H - 2), f(TUB_W - 34), f(TUB_H - 16), f(TUB_W - 10), f(cy)),
           WOOD, shade=0.15)
    for x in range(40, TUB_W - 30, 30):
        d.line("M%s,%s L%s,%s" % (x, f(cy + 20), f(x + (x - cx) * 0.08), f(TUB_H - 14)), dark(WOOD, 0.18), 3)
    for y, k in ((cy + 34, 0.06), (TUB_H - 40, 0.16)):
        d.add('<path d="M%s,%s Q%s,%s %s,%s" fill="none" stroke="%s" stroke-width="10"/>' % (
            f(14 + k * 120), f(y), f(cx), f(y + 20), f(TUB_W - 14 - k * 120), f(y), OUT))
        d.add('<path d="M%s,%s Q%s,%s %s,%s" fill="none" stroke="%s" stroke-width="5"/>' % (
            f(14 + k * 120), f(y), f(cx), f(y + 20), f(TUB_W - 14 - k * 120), f(y), P["charcoal"]))
    d.ellipse(cx, cy, cx - 8, 30, light(WOOD, 0.2), line=4, shade=False, hl=False)
    d.ellipse(cx, cy + 4, cx - 24, 20, dark(WOOD, 0.35), line=0, shade=False, hl=False)


def mash(d, w=200, h=50, squashed=False):
    """Grapes heaped in the tub (flatter and juicier when pressed)."""
    if squashed:
        d.ellipse(w / 2, h / 2 + 6, w / 2 - 8, h / 2 - 12, JUICE, line=3, shade=False, hl=False)
        for x in range(30, w - 20, 24):
            d.ellipse(x, h / 2 + 4, 10, 5, GRAPE_DARK, line=2, shade=False, hl=False)
        return
    for x, y in ((40, 30), (64, 24), (88, 30), (112, 22), (136, 30), (160, 26), (52, 38), (100, 38), (148, 38)):
        d.circle(x, y, 13, GRAPE, line=2.5, shade=0.2, hl=False)


PRESS_W, PRESS_H = 300, 300


def press_frame(d):
    """The press's wooden frame: two posts and a crossbar with the big screw's nut."""
    w, h = PRESS_W, PRESS_H
    for x in (26, w - 26):
        d.rect(x - 14, 30, 28, h - 40, 8, WOOD, shade=0.15, hl=False)
    d.rect(8, 20, w - 16, 40, 12, dark(WOOD, 0.08), shade=0.15)
    d.rect(w / 2 - 26, 12, 52, 56, 10, P["charcoal"], line=3, shade=0.2, hl=False)


def screw(d, w=40, h=200):
    d.rect(w / 2 - 9, 0, 18, h, 6, P["steel"], line=3, shade=False, hl=False)
    for y in range(8, h, 16):
        d.line("M%s,%s L%s,%s" % (f(w / 2 - 9), f(y), f(w / 2 + 9), f(y + 8)), dark(P["steel"], 0.3), 3)


def press_plate(d, w=200, h=44):
    d.rect(6, 6, w - 12, h - 12, 10, dark(WOOD, 0.1), shade=0.15)
    d.rect(w / 2 - 20, 0, 40, 12, 4, P["charcoal"], line=3, shade=False, hl=False)


def lever(d, w=260, h=50):
    """The press's turning bar, a red knob at each end."""
    d.tube("M30,%s H%s" % (f(h / 2), f(w - 30)), 12, P["steel"], line=3)
    for x in (24, w - 24):
        d.circle(x, h / 2, 20, P["tomato"], line=3, shade=0.2)
    d.circle(w / 2, h / 2, 14, P["charcoal"], line=3, shade=False, hl=False)


def spout(d, w=90, h=50):
    d.path("M4,10 H%s L%s,%s L%s,%s H4 Z" % (f(w - 20), f(w - 6), f(h - 16), f(w - 20), f(h - 6)), P["steel"], line=3, shade=0.2)


def stream(d, w=30, h=140, color=JUICE):
    d.tube("M%s,4 C%s,40 %s,90 %s,%s" % (f(w / 2), f(w / 2 + 5), f(w / 2 - 5), f(w / 2), f(h - 10)), 10, color, line=3)


JUG_W, JUG_H = 150, 190


def jug(d, part):
    """A glass jug: its back and its glass front; the juice inside is its own sprite between them."""
    if part == "back":
        d.ground_shadow(JUG_W / 2, JUG_H - 8, 56, 8)
        d.path("M24,30 H%s V%s Q%s,%s %s,%s H44 Q24,%s 24,%s Z" % (
            f(JUG_W - 36), f(JUG_H - 26), f(JUG_W - 36), f(JUG_H - 8), f(JUG_W - 56), f(JUG_H - 8), f(JUG_H - 8), f(JUG_H - 26)),
            light(GLASS, 0.3), line=0, shade=False, opacity=0.8)
        return
    d.path("M24,30 H%s V%s Q%s,%s %s,%s H44 Q24,%s 24,%s Z" % (
        f(JUG_W - 36), f(JUG_H - 26), f(JUG_W - 36), f(JUG_H - 8), f(JUG_W - 56), f(JUG_H - 8), f(JUG_H - 8), f(JUG_H - 26)), "none", shade=False)
    d.add('<path d="M%s,60 Q%s,70 %s,%s Q%s,%s %s,%s" fill="none" stroke="%s" stroke-width="14" stroke-linecap="round"/>' % (
        f(JUG_W - 36), f(JUG_W - 6), f(JUG_W - 8), f(JUG_H / 2), f(JUG_W - 6), f(JUG_H - 50), f(JUG_W - 36), f(JUG_H - 46), OUT))
    d.add('<path d="M%s,60 Q%s,70 %s,%s Q%s,%s %s,%s" fill="none" stroke="%s" stroke-width="7" stroke-linecap="round"/>' % (
        f(JUG_W - 36), f(JUG_W - 6), f(JUG_W - 8), f(JUG_H / 2), f(JUG_W - 6), f(JUG_H - 50), f(JUG_W - 36), f(JUG_H - 46), GLASS))
    d.ellipse((JUG_W - 12) / 2, 30, (JUG_W - 60) / 2, 8, "none", line=4, shade=False, hl=False)
    d.rect(36, 44, 10, JUG_H - 80, 5, "#ffffff", line=0, shade=False, hl=False, opacity=0.7)


def jug_juice(d, w=JUG_W, h=JUG_H):
    """The juice in the jug, filling from the bottom (scale it up in y from its bottom edge)."""
    d.path("M28,40 H%s V%s Q%s,%s %s,%s H46 Q28,%s 28,%s Z" % (
        f(JUG_W - 40), f(h - 28), f(JUG_W - 40), f(h - 12), f(JUG_W - 58), f(h - 12), f(h - 12), f(h - 28)), d.gloss(JUICE), line=0, shade=False)
    d.ellipse((JUG_W - 12) / 2, 40, (JUG_W - 68) / 2, 6, light(JUICE, 0.3), line=0, shade=False, hl=False)


# ---- the jelly ---------------------------------------------------------------------------------------------
JBOWL_W, JBOWL_H = 260, 160


def juice_bowl(d):
    cx = JBOWL_W / 2
    d.ground_shadow(cx + 4, JBOWL_H - 8, 100, 9)
    d.path("M10,50 Q16,%s %s,%s Q%s,%s %s,50 Z" % (f(JBOWL_H - 6), f(cx), f(JBOWL_H - 8), f(JBOWL_W - 16), f(JBOWL_H - 6), f(JBOWL_W - 10)),
           light(GLASS, 0.1), shade=0.08)
    d.ellipse(cx, 50, cx - 10, 30, light(GLASS, 0.4), line=4, shade=False, hl=False)
    d.rect(36, 70, 12, 50, 6, "#ffffff", line=0, shade=False, hl=False, opacity=0.8)


def juice_surface(d, w=220, h=50):
    d.ellipse(w / 2, h / 2, w / 2 - 6, h / 2 - 6, d.gloss(JUICE), line=3, shade=False, hl=False)
    d.add('<ellipse cx="%s" cy="%s" rx="30" ry="5" fill="#ffffff" fill-opacity="0.5"/>' % (f(w * 0.35), f(h * 0.4)))


def bowl_lid(d, w=250, h=80):
    cx = w / 2
    d.path("M8,60 Q%s,0 %s,60 Z" % (f(cx), f(w - 8)), light(GLASS, 0.2), shade=0.08)
    d.ellipse(cx, 60, cx - 6, 10, light(GLASS, 0.35), line=3, shade=False, hl=False)
    d.circle(cx, 18, 14, P["tomato"], line=3, shade=0.2)


LADLE_W, LADLE_H = 360, 100


def ladle(d):
    """A ladle, its cup at the file's centre, the handle off to the right."""
    cx, cy = LADLE_W / 2, LADLE_H / 2
    d.tube("M%s,%s L%s,%s" % (f(cx + 30), f(cy - 4), f(LADLE_W - 16), f(cy - 30)), 12, P["steel"], line=3)
    d.rect(LADLE_W - 60, cy - 42, 46, 20, 10, P["plum"], line=3, shade=False, hl=False)
    d.ellipse(cx, cy + 6, 40, 26, P["steel"], shade=0.2, hl=False)
    d.ellipse(cx, cy, 32, 14, dark(P["steel"], 0.12), line=2, shade=False, hl=False)


def ladle_juice(d, w=80, h=40):
    d.ellipse(w / 2, h / 2, w / 2 - 6, h / 2 - 8, d.gloss(JUICE), line=2.5, shade=False, hl=False)


def mold_tray(d, w=460, h=300):
    d.ground_shadow(w / 2, h - 12, w / 2 - 10, 12)
    d.rect(6, 10, w - 12, h - 30, 26, light(P["steel"], 0.2), shade=0.1)
    d.rect(22, 24, w - 44, h - 58, 18, light(P["steel"], 0.35), line=THIN, shade=False, hl=False)


MOLD_W, MOLD_H = 110, 100


def mold_cup(d):
    """A fluted jelly mold seen from the side, open at the top."""
    w, h = MOLD_W, MOLD_H
    d.path("M8,24 L22,%s Q%s,%s %s,%s L%s,24 Z" % (f(h - 10), f(w / 2), f(h + 2), f(w - 22), f(h - 10), f(w - 8)), light(P["pink"], 0.2), shade=0.15)
    for x in (30, 46, 64, 80):
        d.line("M%s,34 L%s,%s" % (x, f(x + (x - w / 2) * 0.15), f(h - 14)), dark(light(P["pink"], 0.2), 0.12), 3)
    d.ellipse(w / 2, 24, w / 2 - 8, 14, light(P["pink"], 0.45), line=4, shade=False, hl=False)
    d.ellipse(w / 2, 26, w / 2 - 16, 8, dark(light(P["pink"], 0.2), 0.15), line=0, shade=False, hl=False)


def mold_juice(d, w=90, h=26):
    """The juice filling a mold, seen at its mouth (scale it up from 0)."""
    d.ellipse(w / 2, h / 2, w / 2 - 4, h / 2 - 4, d.gloss(JUICE), line=2.5, shade=False, hl=False)


def jelly(d, w=100, h=96):
    """A grape jelly turned out of its mold: a fluted wobbly dome with a shine."""
    d.ground_shadow(w / 2, h - 8, w / 2 - 10, 6)
    d.path("M14,%s L24,22 Q%s,4 %s,22 L%s,%s Q%s,%s 14,%s Z" % (f(h - 14), f(w / 2), f(w - 24), f(w - 14), f(h - 14), f(w / 2), f(h - 2), f(h - 14)),
           d.gloss(JELLY, light(JELLY, 0.4)), shade=False)
    for x in (34, 50, 66):
        d.line("M%s,20 L%s,%s" % (x, f(x + (x - w / 2) * 0.25), f(h - 12)), dark(JELLY, 0.15), 3)
    d.add('<ellipse cx="34" cy="34" rx="6" ry="12" fill="#ffffff" fill-opacity="0.6" transform="rotate(15 34 34)"/>')


def served(d):
    """The win picture: grape jellies on a plate, a bunch of grapes and a glass of juice."""
    w, h = 420, 240
    pl = plate(360, 170)
    d.add('<g transform="translate(0,60)">')
    d.body.extend(pl.body)
    d.defs.update(pl.defs)
    d.add("</g>")
    for x, y in ((60, 64), (140, 52), (220, 64)):
        d.add('<g transform="translate(%s,%s) scale(0.9)">' % (x, y))
        jelly(d)
        d.add("</g>")
    d.add('<g transform="translate(300,40) scale(0.85)">')
    bunch(d)
    d.add("</g>")


def build():
    return [
        ("bg.svg", vineyard()),
        ("leaf.svg", fitted(150, 150, vine_leaf, "A vine leaf: tap it off the vine")),
        ("bunch.svg", fitted(110, 150, bunch, "A bunch of grapes on its stalk")),
        ("leaf_tray.svg", fitted(260, 120, leaf_tray, "Wicker tray for the leaves")),
        ("tub.svg", fitted(TUB_W, TUB_H, tub, "Wooden tub with iron hoops; mouth at the top")),
        ("mash.svg", fitted(200, 50, mash, "Grapes heaped in the tub")),
        ("mash_pressed.svg", fitted(200, 50, lambda d: mash(d, squashed=True), "The pressed grapes (same frame)")),
        ("press_frame.svg", fitted(PRESS_W, PRESS_H, press_frame, "The press's frame and crossbar")),
        ("screw.svg", fitted(40, 200, screw, "The press's screw")),
        ("press_plate.svg", fitted(200, 44, press_plate, "The plate that presses the grapes")),
        ("lever.svg", fitted(260, 50, lever, "The press's turning bar")),
        ("spout.svg", fitted(90, 50, spout, "The tub's spout")),
        ("stream.svg", fitted(30, 140, stream, "A stream of juice")),
        ("jug_back.svg", fitted(JUG_W, JUG_H, lambda d: jug(d, "back"), "Glass jug, back")),
        ("jug_front.svg", fitted(JUG_W, JUG_H, lambda d: jug(d, "front"), "Glass jug, front and handle (same frame)")),
        ("jug_juice.svg", fitted(JUG_W, JUG_H, jug_juice, "Juice in the jug (same frame)")),
        ("juice_bowl.svg", fitted(JBOWL_W, JBOWL_H, juice_bowl, "Glass bowl for the juice")),
        ("juice_surface.svg", fitted(220, 50, juice_surface, "The juice in the bowl")),
        ("bowl_lid.svg", fitted(250, 80, bowl_lid, "The bowl's glass lid")),
        ("ladle.svg", fitted(LADLE_W, LADLE_H, ladle, "Ladle, cup at the centre, handle to the right")),
        ("ladle_juice.svg", fitted(80, 40, ladle_juice, "Juice in the ladle's cup")),
        ("ladle_stream.svg", fitted(30, 140, lambda d: stream(d), "Juice running from the ladle")),
        ("mold_tray.svg", fitted(460, 300, mold_tray, "Tray for six molds")),
        ("mold.svg", fitted(MOLD_W, MOLD_H, mold_cup, "A jelly mold, open at the top")),
        ("mold_juice.svg", fitted(90, 26, mold_juice, "Juice at a mold's mouth (scale up from 0)")),
        ("jelly.svg", fitted(100, 96, jelly, "A grape jelly turned out")),
        ("served.svg", fitted(420, 240, served, "Grape jellies on a plate, with a bunch of grapes")),
    ]


def _add(*ps):
    return tuple(round(sum(v), 3) for v in zip(*ps))


BUNCHES = [(-1.85, 1.15), (-0.62, 1.0), (0.62, 1.05), (1.85, 1.15)]
LEAVES = [(-1.25, 1.75), (0.0, 1.65), (1.25, 1.75)]
TRAY_AT = (-1.35, -3.0)
TUB_AT = (1.25, -2.75)
PRESS_TUB = (0.0, -1.2)
MOLDS = [(-1.6, 1.05), (0.0, 1.05), (1.6, 1.05), (-1.6, -0.45), (0.0, -0.45), (1.6, -0.45)]
JBOWL_AT = (-1.2, -2.95)

LEVEL = 23
FOLDER = "level23-grapes"
LAYOUT = {}
for i, p in enumerate(BUNCHES, 1):
    LAYOUT['Bunch%d' % i] = p
    LAYOUT['Tub/Bunch%d' % i] = (round(-0.75 + (i - 1) * 0.5, 3), 0.55 if i % 2 else 0.65)
LAYOUT['Bunch.collider'] = (1.0, 1.3)
LAYOUT['Bunch.collider.offset'] = (0, -0.1)
for i, p in enumerate(LEAVES, 1):
    LAYOUT['Leaf%d' % i] = p
    LAYOUT['Tray/Leaf%d' % i] = (round(-0.7 + (i - 1) * 0.7, 3), 0.05)
LAYOUT.update({
    'Leaf.collider': (1.3, 1.3),
    'Tray': TRAY_AT,
    'Tub': TUB_AT,
    # stage 2: the press, all on one rig at the tub so that its clip moves every part
    'Press': PRESS_TUB,
    'Press/Mash': (0.0, 0.5),
    'Press/Frame': (0.0, 1.6),
    'Press/Screw': (0.0, 2.0),
    'Press/Plate': (0.0, 1.1),
    'Press/Lever': (0.0, 2.95),
    'Lever.collider': (2.6, 0.7),
    'Press/Spout': (1.45, -0.35),
    'Press/Stream': (1.82, -1.05),
    'Press/Jug': (1.75, -1.75),
    'Press/Jug/Juice': (0.0, -0.85),
    # stage 3: the jelly
    'MoldTray': (0.0, 0.3),
    'JuiceBowl': JBOWL_AT,
    'JuiceBowl/Surface': (0.0, 0.35),
    'JuiceBowl/Lid': (0.0, 0.55),
    'Lid.collider': (2.4, 0.8),
    'Ladle': (0.75, -2.95),
    'Ladle.collider': (3.2, 0.9),
    'Ladle/Juice': (0.0, 0.02),
    'Ladle/Stream': (-0.2, -0.75),
    'Mold.collider': (1.1, 1.2),
    'Mold/Juice': (0.0, 0.25),
    'Mold/Jelly': (0.0, -0.12),
    'Served': (0.0, -2.8),
    'WinMode': (0.0, 2.2),
})
for i, p in enumerate(MOLDS, 1):
    LAYOUT['Mold%d' % i] = p
    LAYOUT['Ladle/Pour%d' % i] = _add(p, (0.15, 0.75))

MOCKS = [
    ("l23_stage1_vine", [(("bunch"), *b) for b in BUNCHES] + [("leaf", *l) for l in LEAVES] + [("leaf_tray", *TRAY_AT), ("tub", *TUB_AT)]),
    ("l23_stage2_press", [("tub", *PRESS_TUB), ("press_frame", *_add(PRESS_TUB, (0, 1.6))), ("jug_back", *_add(PRESS_TUB, (1.75, -1.75)))]),
    ("l23_stage3_jelly", [("mold_tray", 0, 0.3)] + [("mold", *m) for m in MOLDS] + [("juice_bowl", *JBOWL_AT), ("ladle", 0.75, -2.95)]),
]

README_HEAD = """
# Level 23, Grape Harvest: world art

The vineyard backdrop (its plank table from 5.2 units down, world y -0.2) serves all three stages. World units,
100 px each; offsets in world units (x right, y up) from the named sprite's centre.

- The tub's mouth is 0.45 above its centre; the grapes put in it sit 0.55-0.65 above it.
- The jug comes in three sprites of one frame: back, juice (scale it up in y; put it 0.85 below the jug's
  centre on a node so it grows from the bottom), front.
- The ladle's cup is the centre of `ladle.svg`: drop it with the cup over a mold's mouth. A mold's juice
  shows at its mouth, 0.25 above its centre; the jelly stands where the mold does.
"""

NOTES = {
    "bg.svg": "origin at the stage centre",
    "ladle.svg": "pivot = the cup",
    "jug_juice.svg": "same frame as jug_back; scale y from the bottom",
    "mold_juice.svg": "0.25 above the mold's centre; scale from 0",
    "mash_pressed.svg": "same frame as mash",
}
