"""Level 18, Lobster Catch: a harbour kitchen; the tank with live lobsters, the hand net and the bucket,
the fisherman, a lobster scrubbed clean (dirty and clean drawings in one frame), the stock pot with its
lid and bubbles, the crab, a cooked claw and its meat, and the served platter with shrimp and lemon.

Lobsters face up (claws at the top); every lobster drawing shares the LOB_W x LOB_H frame.
"""

import math

from kit import OUT, P, THIN, Doc, board, catmull, dark, f, in_ellipse, kitchen, light, marker_ring, mix, scatter, steam_wisp
from kit import fitted
from beanpot import from_centre

WALL = "#dff0f5"
COUNTER = "#c9925a"
LIVE = "#3f6e8c"        # a live lobster's blue-green shell
LIVE_CLAW = "#2f5a78"
COOKED = "#e4572e"
COOKED_CLAW = "#c9431f"
MUD = "#8a6a45"
WATER = "#8fd0ee"
MEAT = "#fbe7dc"
SHRIMP = "#ff9a6b"
LEMON = "#ffe066"
STEEL = P["steel"]

LOB_W, LOB_H = 160, 200


def lobster(d, body, claw, mud=False, dx=0, dy=0, s=1.0):
    """A lobster from above, claws up: tail fan, tail segments, carapace, legs, two big claws, antennae."""
    d.add('<g transform="translate(%s,%s) scale(%s)">' % (f(dx), f(dy), f(s)))
    cx = LOB_W / 2
    for side in (-1, 1):
        d.add('<path d="M%s,70 Q%s,20 %s,4" fill="none" stroke="%s" stroke-width="3" stroke-linecap="round"/>' % (
            f(cx + side * 8), f(cx + side * 30), f(cx + side * 60), dark(body, 0.3)))
        for i in range(3):
            y = 104 + i * 12
            d.add('<path d="M%s,%s l%s,%s" stroke="%s" stroke-width="4" stroke-linecap="round"/>' % (
                f(cx + side * 20), f(y), f(side * 22), f(8), dark(body, 0.2)))
        # the arm and the big claw
        d.tube("M%s,84 Q%s,70 %s,56" % (f(cx + side * 16), f(cx + side * 34), f(cx + side * 40)), 10, claw, line=3)
        d.path("M%s,58 C%s,40 %s,18 %s,14 C%s,20 %s,30 %s,40 C%s,34 %s,30 %s,26 C%s,40 %s,56 %s,62 Z" % (
            f(cx + side * 36), f(cx + side * 30), f(cx + side * 34), f(cx + side * 48),
            f(cx + side * 52), f(cx + side * 52), f(cx + side * 50),
            f(cx + side * 56), f(cx + side * 62), f(cx + side * 68), f(cx + side * 70), f(cx + side * 60), f(cx + side * 44)),
            claw, line=3, shade=0.15)
    # tail fan and segments
    d.path("M%s,178 L%s,196 L%s,192 L%s,198 L%s,192 L%s,196 L%s,178 Z" % (
        f(cx - 16), f(cx - 26), f(cx - 10), f(cx), f(cx + 10), f(cx + 26), f(cx + 16)), body, line=3, shade=False)
    for i in range(4):
        y = 140 + i * 10
        w = 20 - i * 2
        d.rect(cx - w, y, 2 * w, 14, 7, body if i % 2 == 0 else light(body, 0.08), line=3, shade=False, hl=False)
    d.ellipse(cx, 110, 24, 36, body, line=3, shade=0.15)
    d.circle(cx - 9, 80, 3.5, P["charcoal"], line=0, shade=False, hl=False)
    d.circle(cx + 9, 80, 3.5, P["charcoal"], line=0, shade=False, hl=False)
    if mud:
        for i, (x, y) in enumerate(scatter(12, cx - 26, 60, cx + 26, 180, 4)):
            d.add('<ellipse cx="%s" cy="%s" rx="%d" ry="%d" fill="%s" opacity="0.9"/>' % (f(x), f(y), 7 + i % 4, 5 + i % 3, MUD))
        for x, y in ((cx - 48, 36), (cx + 52, 40), (cx - 30, 60)):
            d.add('<ellipse cx="%s" cy="%s" rx="8" ry="6" fill="%s" opacity="0.9"/>' % (f(x), f(y), MUD))
    d.add('</g>')


# ---- stage 1: the tank, the net, the bucket, the fisherman ----------------------------------------------------
TANK_W, TANK_H = 440, 300


def tank(d):
    """A glass tank of sea water on the counter, sand and a little weed at the bottom."""
    w, h = TANK_W, TANK_H
    d.ground_shadow(w / 2, h - 8, w / 2 - 20, 8)
    d.rect(10, 20, w - 20, h - 36, 22, light(WATER, 0.1), shade=False, hl=False)
    d.add('<rect x="14" y="60" width="%d" height="%d" rx="18" fill="%s" fill-opacity="0.8"/>' % (w - 28, h - 80, d.vgrad(light(WATER, 0.2), WATER)))
    d.path("M14,%d Q%d,%d %d,%d T%d,%d V%d H14 Z" % (h - 60, w / 4, h - 76, w / 2, h - 62, w - 14, h - 66, h - 20), "#f1d9a7", line=0, shade=False)
    for x in (60, 90, 360):
        d.tube("M%d,%d q-10,-30 4,-60" % (x, h - 60), 8, P["leaf"], line=3)
    d.add('<rect x="10" y="20" width="%d" height="%d" rx="22" fill="none" stroke="%s" stroke-width="5"/>' % (w - 20, h - 36, OUT))
    d.rect(28, 70, 14, h - 120, 7, "#ffffff", line=0, shade=False, hl=False, opacity=0.5)
    d.line("M14,60 H%d" % (w - 14), "#ffffff", 4)
    for x, y, r in ((120, 120, 6), (300, 100, 5), (330, 160, 4), (200, 90, 4)):
        d.add('<circle cx="%d" cy="%d" r="%d" fill="none" stroke="#ffffff" stroke-width="2.5"/>' % (x, y, r))


def net(d, w=120, h=300):
    """A hand net: a long wooden pole with the hoop and mesh bag at the bottom."""
    d.tube("M%s,10 L%s,%s" % (f(w / 2), f(w / 2), f(h - 110)), 12, P["wood"])
    d.ellipse(w / 2, h - 100, 50, 16, "none", line=6, shade=False, hl=False)
    bag = "M%s,%s Q%s,%s %s,%s Q%s,%s %s,%s" % (f(w / 2 - 50), f(h - 100), f(w / 2 - 40), f(h - 10), f(w / 2), f(h - 8),
                                                  f(w / 2 + 40), f(h - 10), f(w / 2 + 50), f(h - 100))
    d.add('<path d="%s Z" fill="%s" fill-opacity="0.35" stroke="%s" stroke-width="3"/>' % (bag, "#ffffff", OUT))
    for i in range(1, 5):
        x = w / 2 - 50 + i * 20
        d.line("M%s,%s Q%s,%s %s,%s" % (f(x), f(h - 96), f(x + (w / 2 - x) * 0.3), f(h - 40), f(w / 2 + (x - w / 2) * 0.3), f(h - 12)), OUT, 1.5)
    for y in (h - 70, h - 40):
        d.line("M%s,%s H%s" % (f(w / 2 - 44), f(y), f(w / 2 + 44)), OUT, 1.5)
    d.ellipse(w / 2, h - 100, 50, 16, "none", line=4, shade=False, hl=False)
    d.add('<ellipse cx="%s" cy="%s" rx="50" ry="16" fill="none" stroke="%s" stroke-width="3"/>' % (f(w / 2), f(h - 100), STEEL))


BUCKET_W, BUCKET_H = 200, 170


def bucket(d):
    """A blue harbour bucket (what is caught goes in)."""
    w, h = BUCKET_W, BUCKET_H
    d.ground_shadow(w / 2, h - 8, w / 2 - 24, 6)
    d.path("M16,40 H%d L%d,%d Q%d,%d %d,%d H44 Q34,%d 32,%d Z" % (w - 16, w - 32, h - 22, w - 34, h - 12, w - 44, h - 12, h - 12, h - 22),
           P["sky"], shade=0.18)
    d.ellipse(w / 2, 40, w / 2 - 14, 16, dark(P["sky"], 0.35), shade=False, hl=False)
    d.rect(20, 70, w - 40, 12, 6, light(P["sky"], 0.3), line=0, shade=False, hl=False)
    d.add('<path d="M20,40 Q%s,-20 %d,40" fill="none" stroke="%s" stroke-width="4"/>' % (f(w / 2), w - 20, OUT))


def fisherman(d, happy=False):
    """The fisherman behind the counter: yellow sou'wester hat, beard, arms up when happy."""
    w, h = 180, 220
    coat = P["butter"]
    if happy:
        for side in (-1, 1):
            d.tube("M%s,150 Q%s,110 %s,80" % (f(w / 2 + side * 46), f(w / 2 + side * 70), f(w / 2 + side * 72)), 20, coat)
            d.circle(w / 2 + side * 72, 74, 12, "#f2c9a0", line=3, shade=False, hl=False)
    d.path("M30,%d Q30,140 %s,136 Q%d,140 %d,%d Z" % (h - 4, f(w / 2), w - 30, w - 30, h - 4), coat, shade=0.15)
    d.circle(w / 2, 100, 44, "#f2c9a0", shade=0.1)
    d.path("M%s,110 Q%s,160 %s,150 Q%s,160 %s,110 Q%s,128 %s,110 Z" % (
        f(w / 2 - 40), f(w / 2 - 30), f(w / 2), f(w / 2 + 30), f(w / 2 + 40), f(w / 2), f(w / 2 - 40)), "#f5f0e6", line=3, shade=False)
    d.path("M%s,70 Q%s,30 %s,34 Q%s,30 %s,70 Z" % (f(w / 2 - 58), f(w / 2 - 20), f(w / 2), f(w / 2 + 20), f(w / 2 + 58)), coat, shade=0.12)
    for x in (w / 2 - 16, w / 2 + 16):
        if happy:
            d.add('<path d="M%s,96 q6,-8 12,0" fill="none" stroke="%s" stroke-width="4" stroke-linecap="round"/>' % (f(x - 6), OUT))
        else:
            d.circle(x, 94, 5, P["charcoal"], line=0, shade=False, hl=False)
    mouth = "M%s,122 q12,14 24,0" if happy else "M%s,124 q12,6 24,0"
    d.add('<path d="%s" fill="%s" stroke="%s" stroke-width="3" stroke-linecap="round"/>' % (
        mouth % f(w / 2 - 12), P["tomato"] if happy else "none", OUT))
    d.circle(w / 2 - 30, 110, 7, light(P["pink"], 0.2), line=0, shade=False, hl=False)
    d.circle(w / 2 + 30, 110, 7, light(P["pink"], 0.2), line=0, shade=False, hl=False)


# ---- stage 2: scrubbing -----------------------------------------------------------------------------------------
def brush(d, w=150, h=80):
    """A scrubbing brush from the side: wooden back, stiff white bristles below."""
    d.rect(10, 10, w - 20, 36, 16, P["wood"], shade=0.16)
    for x in range(22, w - 16, 12):
        d.rect(x - 3, 44, 7, 28, 3, "#f5f0e6", line=2, shade=False, hl=False)
    d.rect(30, 18, w - 60, 8, 4, light(P["wood"], 0.35), line=0, shade=False, hl=False)


# ---- stage 3: the pot -------------------------------------------------------------------------------------------
POT_W, POT_H = 320, 260
POT_MOUTH = (160, 60)


def stock_pot(d):
    """A big steel stock pot with two handles, on its burner ring."""
    w, h = POT_W, POT_H
    cx, cy = POT_MOUTH
    d.ground_shadow(cx, h - 10, 130, 10)
    for side in (-1, 1):
        d.rect(cx + side * 132 - 16, cy + 30, 32, 18, 9, P["charcoal"], line=3, shade=False, hl=False)
    d.path("M%d,%d V%d Q%d,%d %d,%d H%d Q%d,%d %d,%d V%d Z" % (
        cx - 124, cy, h - 40, cx - 124, h - 20, cx - 100, h - 20, cx + 100, cx + 124, h - 20, cx + 124, h - 40, cy),
        STEEL, shade=0.2)
    d.ellipse(cx, cy, 124, 32, light(STEEL, 0.25), shade=False, hl=False)
    d.ellipse(cx, cy + 4, 110, 24, dark(STEEL, 0.35), line=3, shade=False, hl=False)
    d.rect(cx - 104, cy + 40, 22, 120, 11, light(STEEL, 0.35), line=0, shade=False, hl=False)


def pot_water(d):
    """The water in the pot's mouth (220 x 52)."""
    d.add('<ellipse cx="110" cy="26" rx="106" ry="22" fill="%s" stroke="%s" stroke-width="3"/>' % (
        d.gloss(WATER, light(WATER, 0.45)), dark(WATER, 0.3)))


def bubbles(d, phase=0):
    """Boiling bubbles over the water (220 x 70), two phases to swap."""
    pts = ((40, 40), (80, 30), (120, 44), (160, 32), (190, 46), (100, 52), (60, 56)) if phase == 0 else \
          ((50, 46), (90, 36), (130, 30), (170, 44), (30, 54), (140, 56), (110, 42))
    for i, (x, y) in enumerate(pts):
        r = 6 + (i * 3) % 7
        d.circle(x, y, r, "#ffffff", line=2.5, shade=False, hl=False, opacity=0.9)


def pot_lid(d, w=270, h=90):
    """The pot's lid with its knob."""
    d.path("M12,70 Q%s,10 %d,70 Z" % (f(w / 2), w - 12), STEEL, shade=0.18)
    d.rect(8, 64, w - 16, 14, 7, dark(STEEL, 0.1), line=3, shade=False, hl=False)
    d.rect(w / 2 - 20, 18, 40, 20, 10, P["charcoal"], line=3, shade=False, hl=False)


def tray(d, w=260, h=150, cooked=False):
    """An oval tray with the three lobsters (clean and live, or cooked red)."""
    d.ground_shadow(w / 2 + 4, h - 10, w / 2 - 14, 8)
    d.ellipse(w / 2, h / 2, w / 2 - 6, h / 2 - 12, "#ffffff", shade=0.1, hl=False)
    body, claw = (COOKED, COOKED_CLAW) if cooked else (LIVE, LIVE_CLAW)
    for i, x in enumerate((28, 80, 132)):
        d.add('<g transform="translate(%d,%d) rotate(%d %d %d)">' % (x - 30, -8, (-1) ** i * 8, LOB_W / 2, LOB_H / 2))
        lobster(d, body, claw, dx=14, dy=20, s=0.62)
        d.add('</g>')


def crab(d, w=180, h=130, cooked=False):
    """A round crab from above: shell, eyes on stalks, two claws and legs."""
    body = COOKED if cooked else "#d9823f"
    for side in (-1, 1):
        for i in range(3):
            d.add('<path d="M%s,%s q%s,10 %s,28" fill="none" stroke="%s" stroke-width="7" stroke-linecap="round"/>' % (
                f(w / 2 + side * 40), f(70 + i * 12), f(side * 24), f(side * 30), dark(body, 0.2)))
        d.tube("M%s,60 Q%s,40 %s,30" % (f(w / 2 + side * 36), f(w / 2 + side * 56), f(w / 2 + side * 62)), 10, body, line=3)
        d.circle(w / 2 + side * 66, 24, 14, body, line=3, shade=0.15, hl=False)
        d.add('<path d="M%s,18 l%s,-8" stroke="%s" stroke-width="4" stroke-linecap="round"/>' % (f(w / 2 + side * 66), f(side * 10), OUT))
        d.line("M%s,52 V36" % f(w / 2 + side * 12), OUT, 3)
        d.circle(w / 2 + side * 12, 34, 6, "#ffffff", line=2.5, shade=False, hl=False)
        d.circle(w / 2 + side * 12, 34, 2.5, P["charcoal"], line=0, shade=False, hl=False)
    d.ellipse(w / 2, 76, 52, 34, body, shade=0.15)
    for x in (w / 2 - 20, w / 2, w / 2 + 20):
        d.circle(x, 70, 3, light(body, 0.35), line=0, shade=False, hl=False)


# ---- stage 4: the claw, the pick, the meat ------------------------------------------------------------------------
def claw(d, w=240, h=140):
    """A cooked lobster claw on its side: the broad palm cracked open at the left, the two pincers
    (a fixed finger and the hinged one, a gap between) reaching to the right."""
    col = COOKED_CLAW
    d.path("M140,34 C196,16 236,36 238,66 C222,58 196,58 160,62 Z", col, line=3, shade=0.12)
    d.path("M140,106 C192,124 232,104 234,76 C216,82 190,82 160,78 Z", col, line=3, shade=0.12)
    for x, y in ((190, 56), (206, 58), (190, 84), (206, 82)):
        d.add('<path d="M%d,%d l4,%d" stroke="%s" stroke-width="2.5" stroke-linecap="round"/>' % (x, y, 4 if y < 70 else -4, dark(col, 0.3)))
    d.path("M40,36 C80,18 130,22 158,44 C172,58 172,82 158,96 C130,120 80,124 40,104 Z", col, shade=0.18)
    d.path("M40,36 L30,52 L40,70 L30,88 L40,104", "none", line=4, shade=False)
    for x, y in ((100, 44), (140, 56), (120, 92), (160, 74)):
        d.circle(x, y, 4, light(col, 0.35), line=0, shade=False, hl=False)
    d.ellipse(40, 70, 12, 30, MEAT, line=3, shade=False, hl=False)


def pick(d, w=220, h=40):
    """A seafood pick: a thin steel prong with a little hook, and a handle."""
    d.tube("M10,20 L130,20", 6, STEEL, line=3)
    d.add('<path d="M10,20 q-6,-10 4,-12" fill="none" stroke="%s" stroke-width="4" stroke-linecap="round"/>' % OUT)
    d.rect(126, 8, 86, 24, 12, P["tomato"], shade=0.16)


def meat(d, w=150, h=80):
    """The claw meat pulled out whole: pale with pink-red streaks."""
    d.path(catmull([(12, 40), (30, 14), (80, 10), (130, 20), (142, 44), (120, 66), (70, 70), (24, 62)]), MEAT, shade=0.12)
    for y, x0 in ((26, 40), (40, 30), (54, 50)):
        d.add('<path d="M%d,%d q30,-8 70,0" fill="none" stroke="%s" stroke-width="5" stroke-linecap="round" opacity="0.8"/>' % (
            x0, y, light(COOKED, 0.2)))


def meat_bowl(d, full=False, w=200, h=120):
    """A small white bowl with a blue rim; full: the meat heaped in it."""
    d.ground_shadow(w / 2 + 3, h - 8, w / 2 - 22, 6)
    d.path("M10,44 H%d C%d,%d %d,%d %d,%d H54 C30,%d 12,%d 10,44 Z" % (
        w - 10, w - 12, h - 50, w - 30, h - 12, w - 54, h - 12, h - 12, h - 50), "#ffffff", shade=0.12)
    d.ellipse(w / 2, 44, w / 2 - 10, 16, dark("#ffffff", 0.1), line=4, shade=False, hl=False)
    d.add('<path d="M16,60 C%s,74 %s,74 %d,60" fill="none" stroke="%s" stroke-width="6"/>' % (f(w * 0.3), f(w * 0.7), w - 16, P["sky"]))
    if full:
        d.add('<g transform="translate(28,8) scale(0.95)">')
        meat(d)
        d.add('</g>')


# ---- stage 5: serving ---------------------------------------------------------------------------------------------------
PLATTER_W, PLATTER_H = 420, 250


def platter(d):
    """A long oval platter with a blue rim (the dish is drawn on it in separate files)."""
    w, h = PLATTER_W, PLATTER_H
    d.ground_shadow(w / 2 + 4, h / 2 + 10, w / 2 - 10, h / 2 - 16)
    d.ellipse(w / 2, h / 2, w / 2 - 6, h / 2 - 14, "#ffffff", shade=0.08, hl=False)
    d.ellipse(w / 2, h / 2, w / 2 - 26, h / 2 - 32, mix("#ffffff", P["sky"], 0.15), line=THIN, shade=False, hl=False)


def dish(d):
    """The cooked lobster and crab on the platter, the meat heaped beside them (platter frame)."""
    d.add('<g transform="translate(%d,%d) rotate(-90 %d %d) scale(1.15)">' % (120, -28, LOB_W / 2, LOB_H / 2))
    lobster(d, COOKED, COOKED_CLAW)
    d.add('</g><g transform="translate(250,70) scale(0.8)">')
    crab(d, cooked=True)
    d.add('</g><g transform="translate(250,150) scale(0.8)">')
    meat(d)
    d.add('</g>')


def shrimp(d, x, y, s=1.0, rot=0):
    d.add('<g transform="translate(%s,%s) rotate(%s) scale(%s)">' % (f(x), f(y), rot, f(s)))
    d.path("M-18,-4 C-18,-18 6,-20 14,-6 C20,4 12,18 0,18 C-6,18 -8,12 -4,8 C4,6 6,-2 0,-6 C-6,-8 -12,-2 -12,4 Z", SHRIMP, line=3, shade=0.12)
    for a in (-10, 0, 8):
        d.add('<path d="M%d,-12 q4,6 0,12" fill="none" stroke="%s" stroke-width="2"/>' % (a, dark(SHRIMP, 0.25)))
    d.add('</g>')


def shrimp_on_platter(d):
    """A ring of shrimp along the platter's front edge (platter frame)."""
    for i, x in enumerate(range(70, 360, 48)):
        shrimp(d, x, 196 - abs(i - 3) * 4, 1.1, (i * 25) % 60 - 30)


def shrimp_bowl(d, w=180, h=120):
    """A small blue bowl heaped with pink shrimp."""
    d.ground_shadow(w / 2 + 3, h - 8, w / 2 - 22, 6)
    for i, (x, y) in enumerate(((50, 36), (84, 26), (120, 36), (66, 46), (104, 46))):
        shrimp(d, x, y, 1.0, i * 40)
    d.path("M10,46 H%d C%d,%d %d,%d %d,%d H54 C30,%d 12,%d 10,46 Z" % (
        w - 10, w - 12, h - 46, w - 30, h - 12, w - 54, h - 12, h - 12, h - 46), P["sky"], shade=0.16)
    d.line("M10,46 H%d" % (w - 10), OUT, 4)


def lemon(d, w=130, h=100):
    """A whole lemon with a leaf."""
    d.ground_shadow(w / 2, h - 8, w / 2 - 20, 5)
    d.path("M12,52 C12,22 40,12 66,14 C92,12 120,22 120,52 C120,78 92,88 66,86 C40,88 12,78 12,52 Z", LEMON, shade=0.16)
    d.path("M8,52 l8,-5 l0,10 Z", dark(LEMON, 0.2), line=3, shade=False)
    d.path("M62,14 Q76,-2 94,8 Q80,18 62,14 Z", P["leaf"], line=3, shade=False)


def lemon_squeeze(d, w=160, h=200):
    """Two lemon halves pressed together over the dish, drops of juice falling (the squeezing picture)."""
    for side, rot in ((-1, -20), (1, 20)):
        d.add('<g transform="rotate(%d %s 60)">' % (rot, f(w / 2 + side * 26)))
        d.ellipse(w / 2 + side * 26, 60, 28, 44, LEMON, shade=0.12)
        d.ellipse(w / 2 + side * 22, 60, 18, 34, light(LEMON, 0.4), line=THIN, shade=False, hl=False)
        d.add('</g>')
    for i, (x, y) in enumerate(((w / 2 - 6, 120), (w / 2 + 8, 150), (w / 2 - 2, 182))):
        d.path("M%s,%s q-7,10 0,14 q7,-4 0,-14 Z" % (f(x), f(y)), light(LEMON, 0.2), line=2.5, shade=False)


def juice_gloss(d):
    """Lemon juice glistening on the dish (platter frame)."""
    for x, y, rx in ((150, 100, 40), (270, 120, 30), (210, 150, 26)):
        d.add('<ellipse cx="%d" cy="%d" rx="%d" ry="%d" fill="%s" fill-opacity="0.55"/>' % (x, y, rx, rx // 3, light(LEMON, 0.3)))
        d.add('<ellipse cx="%d" cy="%d" rx="%d" ry="3" fill="#ffffff"/>' % (x - rx // 3, y - 3, rx // 4))


def backdrop():
    d = kitchen("Level 18 backdrop: harbour kitchen, sea-blue tiles, a window on the sea; counter top from y = 330",
                WALL, COUNTER, counter_top=330, window=(40, 150, 170, 120), shelf=True, shelf_y=118, shelf_x=(300, 530))
    return d


def build():
    out = [("bg.svg", backdrop()),
           ("tank.svg", fitted(TANK_W, TANK_H, tank, "Tank of sea water; water from y 60")),
           ("lobster_live.svg", fitted(LOB_W, LOB_H, lambda d: lobster(d, LIVE, LIVE_CLAW), "Live lobster, claws up")),
           ("lobster_dirty.svg", fitted(LOB_W, LOB_H, lambda d: lobster(d, LIVE, LIVE_CLAW, True), "The lobster with mud on it (same frame)")),
           ("lobster_cooked.svg", fitted(LOB_W, LOB_H, lambda d: lobster(d, COOKED, COOKED_CLAW), "Cooked red lobster (same frame)")),
           ("net.svg", fitted(120, 300, net, "Hand net, pole up; the hoop at (0, -1.0)")),
           ("net_catch.svg", fitted(120, 300, lambda d: lobster(d, LIVE, LIVE_CLAW, dx=-20, dy=170, s=0.5), "A lobster in the net's bag (same frame as the net)")),
           ("bucket.svg", fitted(BUCKET_W, BUCKET_H, bucket, "Bucket for the catch")),
           ("bucket_lobster.svg", fitted(BUCKET_W, BUCKET_H, lambda d: lobster(d, LIVE, LIVE_CLAW, dx=60, dy=-30, s=0.55), "A lobster's claws showing over the bucket's rim (same frame)")),
           ("fisherman.svg", fitted(180, 220, fisherman, "The fisherman")),
           ("fisherman_happy.svg", fitted(180, 220, lambda d: fisherman(d, True), "The fisherman cheering (same frame)")),
           ("board.svg", board(420, 260, comment="Cutting board")),
           ("brush.svg", fitted(150, 80, brush, "Scrubbing brush, bristles down")),
           ("stove.svg", None),
           ("pot.svg", fitted(POT_W, POT_H, stock_pot, "Stock pot; mouth centre at (160, 60)")),
           ("pot_water.svg", fitted(220, 52, pot_water, "Water in the pot's mouth")),
           ("bubbles1.svg", fitted(220, 70, bubbles, "Boiling bubbles, phase 1")),
           ("bubbles2.svg", fitted(220, 70, lambda d: bubbles(d, 1), "Boiling bubbles, phase 2")),
           ("pot_lid.svg", fitted(270, 90, pot_lid, "The pot's lid")),
           ("tray.svg", fitted(260, 150, tray, "Tray of three clean lobsters")),
           ("lobsters_in_pot.svg", fitted(220, 90, lambda d: [lobster(d, COOKED, COOKED_CLAW, dx=x, dy=-10, s=0.45) for x in (10, 70, 130)], "Three lobsters' claws over the water (pot mouth)")),
           ("crab.svg", fitted(180, 130, crab, "Crab")),
           ("claw.svg", fitted(240, 140, claw, "Cooked claw, cracked end left")),
           ("pick.svg", fitted(220, 40, pick, "Seafood pick, prong left")),
           ("meat.svg", fitted(150, 80, meat, "Claw meat")),
           ("meat_bowl.svg", fitted(200, 120, meat_bowl, "Bowl for the meat")),
           ("meat_bowl_full.svg", fitted(200, 120, lambda d: meat_bowl(d, True), "The bowl with the meat (same frame)")),
           ("platter.svg", fitted(PLATTER_W, PLATTER_H, platter, "Serving platter")),
           ("dish.svg", fitted(PLATTER_W, PLATTER_H, dish, "Lobster, crab and meat on the platter (platter frame)")),
           ("shrimp_on_platter.svg", fitted(PLATTER_W, PLATTER_H, shrimp_on_platter, "Shrimp round the platter (platter frame)")),
           ("shrimp_bowl.svg", fitted(180, 120, shrimp_bowl, "Bowl of shrimp")),
           ("lemon.svg", fitted(130, 100, lemon, "Lemon")),
           ("lemon_squeeze.svg", fitted(160, 200, lemon_squeeze, "Lemon halves squeezed, juice dropping")),
           ("juice_gloss.svg", fitted(PLATTER_W, PLATTER_H, juice_gloss, "Lemon juice shining on the dish (platter frame)")),
           ("marker_ring.svg", marker_ring(150)),
           ]
    out = [(n, d) for n, d in out if d is not None]
    for i in range(3):
        out.append(("steam%d.svg" % (i + 1), steam_wisp(60, 140, i, "Steam wisp, frame %d of 3" % (i + 1))))
    return out


LEVEL = 18
FOLDER = "level18-lobster"

TANK_AT = (0.0, 0.3)
POT_AT = (0.0, 0.1)
PLATTER_AT = (0.0, 0.2)


_POT_MOUTH = from_centre(POT_MOUTH, POT_W, POT_H)
POT_MOUTH_AT = (round(POT_AT[0] + _POT_MOUTH[0], 3), round(POT_AT[1] + _POT_MOUTH[1], 3))

# ---- where the level places its pieces: content/Levels/Level18.layout.yaml, by name -----------------------
LAYOUT = {
    # stage 1: catch
    'Tank': TANK_AT,
    'Lobster1': (-1.3, 0.05),
    'Lobster2': (0.05, -0.15),
    'Lobster3': (1.35, 0.1),
    'Lobster.collider': (1.3, 1.6),
    'Net': (2.25, -1.9),
    'Net/Catch': (0, 0),
    'Bucket': (-1.6, -2.75),
    'Bucket/Lobster1': (-0.35, 0.25),
    'Bucket/Lobster2': (0.05, 0.35),
    'Bucket/Lobster3': (0.4, 0.22),
    'Fisherman': (1.0, -2.75),
    # stage 2: scrub
    'Board': (0, 0.1),
    'Dirty': (0, 0.15),
    'Dirty.size': (1.6, 2.0),
    'Brush': (1.6, -2.7),
    'Brush.collider': (0.9, 1.5),
    # stage 3: boil
    'Pot': POT_AT,
    'PotMouth': POT_MOUTH_AT,
    'Lid': (POT_MOUTH_AT[0], round(POT_MOUTH_AT[1] + 0.55, 3)),
    'Bubbles': (POT_MOUTH_AT[0], round(POT_MOUTH_AT[1] + 0.2, 3)),
    'InPot': (POT_MOUTH_AT[0], round(POT_MOUTH_AT[1] + 0.3, 3)),
    'CrabInPot': (round(POT_MOUTH_AT[0] + 0.5, 3), round(POT_MOUTH_AT[1] + 0.45, 3)),
    'Tray': (-1.3, -2.8),
    'Tray.collider': (2.6, 1.5),
    'Crab': (1.55, -2.8),
    'Crab.collider': (1.8, 1.3),
    # stage 4: crack
    'Claw': (-0.4, 0.3),
    'ClawEnd': (0.64, 0.3),
    'Pick': (1.5, -1.8),
    'Pick.collider': (2.2, 0.7),
    'MeatOut': (0.6, -1.1),
    'Meat.collider': (1.5, 0.9),
    'Bowl': (-1.2, -2.9),
    # stage 5: serve
    'Platter': PLATTER_AT,
    'ShrimpBowl': (-1.5, -2.8),
    'ShrimpBowl.collider': (1.8, 1.2),
    'Lemon': (1.6, -2.8),
    'Lemon.collider': (1.4, 1.1),
    'Squeeze': (0.3, 1.05),
    'WinMode': (0, -2.75),
}

MOCKS = [
    ("l18_stage1", [("tank", *TANK_AT), ("lobster_live", -1.3, 0.05, 0.8), ("lobster_live", 0.05, -0.15, 0.8),
                    ("lobster_live", 1.35, 0.1, 0.8), ("net", 2.25, -1.9), ("bucket", -1.6, -2.75), ("bucket_lobster", -1.6, -2.75),
                    ("fisherman", 1.0, -2.75)]),
    ("l18_stage2", [("board", 0, 0.1), ("lobster_dirty", 0, 0.15, 1.3), ("brush", 1.6, -2.7)]),
    ("l18_stage3", [("pot", *POT_AT), ("pot_water", *POT_MOUTH_AT), ("lobsters_in_pot", *LAYOUT['InPot']), ("bubbles1", *LAYOUT['Bubbles']),
                    ("crab", *LAYOUT['CrabInPot'], 0.6), ("tray", -1.3, -2.8), ("crab", 1.55, -2.8), ("pot_lid", 0, 2.0)]),
    ("l18_stage4", [("board", 0, 0.1), ("claw", -0.4, 0.3, 1.3), ("pick", 1.5, -1.8), ("meat", 0.6, -1.1), ("meat_bowl_full", -1.2, -2.9)]),
    ("l18_stage5", [("platter", *PLATTER_AT), ("dish", *PLATTER_AT), ("shrimp_on_platter", *PLATTER_AT), ("juice_gloss", *PLATTER_AT),
                    ("shrimp_bowl", -1.5, -2.8), ("lemon", 1.6, -2.8), ("lemon_squeeze", 0.3, 1.05)]),
]

README_HEAD = """
# Level 18, Lobster Catch: world art

A harbour kitchen: sea-blue tiles, a window and a shelf, the counter below. World units, 100 px each.

- Every lobster drawing (`lobster_live`, `lobster_dirty`, `lobster_cooked`) shares one frame, claws up.
- `net_catch` is drawn in the net's frame (the lobster in its bag); `bucket_lobster` in the bucket's.
- The stock pot's mouth is at (0, +0.7) from its centre: `pot_water`, `lobsters_in_pot` and `bubbles*`
  centre near it.
- `dish`, `shrimp_on_platter` and `juice_gloss` are drawn in the platter's frame.
"""

NOTES = {
    "bg.svg": "origin at the stage centre",
    "lobster_dirty.svg": "same frame as lobster_live",
    "lobster_cooked.svg": "same frame as lobster_live",
    "net_catch.svg": "same frame as net",
    "bucket_lobster.svg": "same frame as bucket",
    "fisherman_happy.svg": "same frame as fisherman",
    "meat_bowl_full.svg": "same frame as meat_bowl",
}
