"""Level 14, Mushroom Omelette: a forest clearing with good brown mushrooms and red toadstools and a
wicker basket, the hen house with its nest, eggs and the farmer, the cutting board with a mushroom
cut in slices and an egg cracked over a bowl, then the stove, the pan, the butter and the omelette.

The mushroom on the board has two looks in one frame (whole and sliced); a mask sliding to the right
shows the sliced one. The egg's four cracked looks share one frame. The omelette's raw and cooked
looks share the pan well's frame.
"""

import math

from eggs import (BURNER, PAN_WELL, STOVE_H, STOVE_W, PAN_H, PAN_W, butter_cube, butter_pool, egg, pan,
                  stove)
from hotdog import KNOB, knob
from kit import OUT, P, kitchen, STAGE_H, STAGE_W, THIN, Doc, catmull, dark, f, light, mix, scatter, soft, steam_wisp
from kit import fitted

CAP = "#a8643a"
CAP_DARK = "#7d4424"
STEM = "#f6ead2"
GILL = "#e4cfa8"
TOAD = "#e2392f"
WICKER = "#d39a55"
STRAW = "#f1cf6b"
SHELL = "#f6e3c6"
YOLK = "#ffb627"
OMELETTE = "#ffd24a"
GROUND_TOP = 330


# ---- the woods ----------------------------------------------------------------------------------------
def woods():
    """A clearing in the woods: pale sky between tall trunks, leafy crowns, and the mossy forest floor
    (the play area) from y = 330, with ferns and fallen leaves."""
    d = Doc(STAGE_W, STAGE_H, "Level 14 backdrop: a clearing in the woods; forest floor from y = 330")
    W = STAGE_W
    d.add('<rect x="0" y="0" width="%s" height="%s" fill="%s"/>' % (f(W), GROUND_TOP, d.vgrad("#cdebd9", "#eef8e8", "sky")))
    far = soft(P["leaf"], "#eef8e8", 0.6)
    for x, w in ((30, 22), (150, 18), (260, 26), (390, 20), (500, 24)):
        d.add('<rect x="%d" y="120" width="%d" height="%d" fill="%s"/>' % (x, w, GROUND_TOP - 120, soft(P["wood"], "#eef8e8", 0.55)))
    for x, y, r in ((40, 150, 70), (170, 120, 80), (290, 160, 70), (410, 125, 85), (530, 150, 70)):
        d.add('<circle cx="%d" cy="%d" r="%d" fill="%s"/>' % (x, y, r, far))
    trunk = dark(P["wood"], 0.1)
    for x, w in ((-10, 60), (W - 50, 64)):
        d.rect(x, 60, w, GROUND_TOP - 40, 14, trunk, shade=0.2)
        for yy in range(110, GROUND_TOP, 50):
            d.line("M%s,%d q10,12 0,24" % (f(x + w * 0.5), yy), dark(trunk, 0.25), 3)
    crown = soft(P["leaf"], "#eef8e8", 0.15)
    for x, y, r in ((10, 80, 90), (110, 40, 70), (W - 20, 70, 95), (W - 120, 30, 70)):
        d.circle(x, y, r, crown, line=4, shade=0.12, hl=False)
    floor = "#86b65a"
    d.flat("M0,%d H%s V%s H0 Z" % (GROUND_TOP, f(W), f(STAGE_H)), d.vgrad(floor, "#6f9e46", "floor"))
    d.flat("M0,%d Q140,%d 280,%d T%s,%d V%d H0 Z" % (GROUND_TOP - 12, GROUND_TOP - 26, GROUND_TOP - 8, f(W),
                                                     GROUND_TOP - 14, GROUND_TOP + 10), light(floor, 0.1))
    for i, (x, y) in enumerate(scatter(26, 20, GROUND_TOP + 30, W - 20, STAGE_H - 40, seed=14)):
        col = ["#e39a3a", "#c8652f", "#f2c14e"][i % 3]
        d.add('<ellipse cx="%s" cy="%s" rx="9" ry="4" fill="%s" opacity="0.8" transform="rotate(%d %s %s)"/>' % (
            f(x), f(y), col, (i * 47) % 180, f(x), f(y)))
    for x, y in ((60, GROUND_TOP + 40), (W - 70, GROUND_TOP + 70), (40, 880), (W - 50, 860)):
        for a in (-60, -30, 0, 30, 60):
            ra = math.radians(a - 90)
            d.tube("M%d,%d Q%s,%s %s,%s" % (x, y, f(x + 30 * math.cos(ra)), f(y + 20 * math.sin(ra) - 10),
                                           f(x + 50 * math.cos(ra)), f(y + 50 * math.sin(ra))), 8, dark(floor, 0.18), line=2.5)
    return d


MUSH_W, MUSH_H = 120, 130


def good_mushroom(d, s=1.0, ox=0, oy=0):
    """A fat brown cep: a round brown cap over a thick cream stem."""
    cx = ox + MUSH_W / 2
    d.ground_shadow(cx, oy + 122 * s, 40 * s, 6 * s)
    d.path("M%s,%s Q%s,%s %s,%s L%s,%s Q%s,%s %s,%s Z" % (
        f(cx - 26 * s), f(oy + 60 * s), f(cx - 34 * s), f(oy + 110 * s), f(cx - 20 * s), f(oy + 120 * s),
        f(cx + 20 * s), f(oy + 120 * s), f(cx + 34 * s), f(oy + 110 * s), f(cx + 26 * s), f(oy + 60 * s)), STEM, shade=0.15)
    d.path("M%s,%s Q%s,%s %s,%s Q%s,%s %s,%s Q%s,%s %s,%s Z" % (
        f(cx - 56 * s), f(oy + 64 * s), f(cx - 54 * s), f(oy + 8 * s), f(cx), f(oy + 6 * s),
        f(cx + 54 * s), f(oy + 8 * s), f(cx + 56 * s), f(oy + 64 * s), f(cx), f(oy + 76 * s), f(cx - 56 * s), f(oy + 64 * s)),
        d.gloss(CAP, light(CAP, 0.3)), shade=0.18)
    d.highlight(CAP, cx - 22 * s, oy + 26 * s, 14 * s, 6 * s, -25, t=0.5)


def toadstool(d):
    """A red toadstool with white spots: the one not to pick."""
    cx = MUSH_W / 2
    d.ground_shadow(cx, 122, 36, 6)
    d.path("M%s,56 Q%s,110 %s,120 L%s,120 Q%s,110 %s,56 Z" % (f(cx - 14), f(cx - 20), f(cx - 14), f(cx + 14), f(cx + 20), f(cx + 14)),
           "#fffaf0", shade=0.12)
    d.path("M%s,80 Q%s,76 %s,86 Q%s,94 %s,86 Q%s,76 %s,80 Z" % (f(cx - 20), f(cx - 24), f(cx - 22), f(cx), f(cx + 22), f(cx + 24), f(cx + 20)),
           "#fffaf0", line=3, shade=False)
    d.path("M%s,62 Q%s,10 %s,8 Q%s,10 %s,62 Q%s,70 %s,62 Z" % (f(cx - 58), f(cx - 50), f(cx), f(cx + 50), f(cx + 58), f(cx), f(cx - 58)),
           d.gloss(TOAD, light(TOAD, 0.3)), shade=0.18)
    for x, y, r in ((-30, 40, 7), (-8, 24, 8), (18, 34, 6), (38, 50, 5), (-44, 56, 4), (6, 50, 5)):
        d.circle(cx + x, y, r, "#ffffff", line=2, shade=False, hl=False)


def basket(d, w=260, h=170, full=None):
    """A round wicker basket with a tall handle, seen from the front; full: 'mushrooms' or 'eggs'."""
    hx = w / 2
    d.ground_shadow(hx, h - 8, w / 2 - 20, 8)
    d.add('<path d="M%s,%s Q%s,%s %s,%s" fill="none" stroke="%s" stroke-width="16" stroke-linecap="round"/>' % (
        f(28), f(h * 0.48), f(hx), f(-h * 0.38), f(w - 28), f(h * 0.48), OUT))
    d.add('<path d="M%s,%s Q%s,%s %s,%s" fill="none" stroke="%s" stroke-width="9" stroke-linecap="round"/>' % (
        f(28), f(h * 0.48), f(hx), f(-h * 0.38), f(w - 28), f(h * 0.48), WICKER))
    d.ellipse(hx, h * 0.46, w / 2 - 14, 20, dark(WICKER, 0.35), line=3, shade=False, hl=False)
    if full == "mushrooms":
        for x in (-60, 0, 60):
            good_mushroom(d, 0.7, hx - MUSH_W * 0.35 + x, h * 0.46 - 80)
    elif full == "eggs":
        for x in (-34, 34):
            egg(d, hx + x, h * 0.36, 0.9)
    d.path("M%s,%s L%s,%s Q%s,%s %s,%s Q%s,%s %s,%s L%s,%s Z" % (
        f(14), f(h * 0.46), f(40), f(h - 20), f(44), f(h - 10), f(hx), f(h - 8), f(w - 44), f(h - 10), f(w - 40), f(h - 20),
        f(w - 14), f(h * 0.46)), WICKER, shade=0.16)
    for i in range(1, 4):
        y = h * 0.46 + i * (h * 0.5) / 4
        d.line("M%s,%s Q%s,%s %s,%s" % (f(20 + i * 6), f(y), f(hx), f(y + 10), f(w - 20 - i * 6), f(y)), dark(WICKER, 0.3), 3)
    for i in range(1, 8):
        x = 14 + i * (w - 28) / 8
        d.line("M%s,%s L%s,%s" % (f(x), f(h * 0.48), f(hx + (x - hx) * 0.8), f(h - 12)), dark(WICKER, 0.22), 2.5)
    d.tube("M14,%s Q%s,%s %s,%s" % (f(h * 0.46), f(hx), f(h * 0.46 + 22), f(w - 14), f(h * 0.46)), 12, light(WICKER, 0.12), line=3)


def face(d, happy=True):
    """A round face in a speech bubble: beaming for a good pick, frowning for a bad one."""
    c = 60
    d.circle(c, c, 54, "#ffffff", line=4, shade=False, hl=False)
    col = P["butter"] if happy else "#b7d86a"
    d.circle(c, c, 42, col, line=3, shade=0.15)
    for x in (-15, 15):
        if happy:
            d.add('<path d="M%s,%s q8,-10 16,0" fill="none" stroke="%s" stroke-width="4" stroke-linecap="round"/>' % (f(c + x - 8), f(c - 6), OUT))
        else:
            d.circle(c + x, c - 8, 5, OUT, line=0, shade=False, hl=False)
    if happy:
        d.path("M%s,%s Q%s,%s %s,%s Z" % (f(c - 20), f(c + 8), f(c), f(c + 36), f(c + 20), f(c + 8)), "#c8412f", line=3, shade=False)
    else:
        d.add('<path d="M%s,%s q18,-14 36,0" fill="none" stroke="%s" stroke-width="5" stroke-linecap="round"/>' % (f(c - 18), f(c + 22), OUT))


# ---- the hen house ------------------------------------------------------------------------------------
def henhouse():
    """Inside the hen house: plank walls with a little window, a perch, and a straw floor from y = 330."""
    d = Doc(STAGE_W, STAGE_H, "Level 14 backdrop: inside the hen house; straw floor from y = 330")
    W = STAGE_W
    wall = "#d89a62"
    d.flat("M0,0 H%s V%d H0 Z" % (f(W), GROUND_TOP), wall)
    for x in range(0, int(W) + 60, 62):
        d.line("M%d,0 V%d" % (x, GROUND_TOP), dark(wall, 0.2), 4)
        d.circle(x + 30, 160, 3, dark(wall, 0.35), line=0, shade=False, hl=False)
    d.rect(360, 150, 130, 110, 12, "#cfeefd", line=5, shade=False, hl=False)
    d.line("M425,150 V260 M360,205 H490", OUT, 5)
    d.tube("M20,290 H300", 14, dark(P["wood"], 0.1), line=3)
    floor = STRAW
    d.flat("M0,%d H%s V%s H0 Z" % (GROUND_TOP, f(W), f(STAGE_H)), d.vgrad(floor, dark(floor, 0.12), "straw"))
    for i, (x, y) in enumerate(scatter(60, 10, GROUND_TOP + 10, W - 10, STAGE_H - 20, seed=41)):
        a = (i * 37) % 160 - 80
        ra = math.radians(a)
        d.line("M%s,%s l%s,%s" % (f(x), f(y), f(22 * math.cos(ra)), f(22 * math.sin(ra))), dark(floor, 0.25), 2.5)
    return d


NEST_W, NEST_H = 300, 170


def nest(d):
    """A straw nest on the floor, with a hen sitting behind it on the left."""
    # the hen
    hx, hy = 80, 60
    d.ellipse(hx, hy + 10, 62, 44, "#ffffff", shade=0.12)
    d.path("M%s,%s Q%s,%s %s,%s Q%s,%s %s,%s Z" % (f(hx + 30), f(hy - 10), f(hx + 60), f(hy - 60), f(hx + 74), f(hy - 20),
                                                    f(hx + 70), f(hy + 10), f(hx + 30), f(hy - 10)), "#ffffff", shade=0.1)
    d.path("M%s,%s l8,-14 l6,10 l8,-12 l4,14 Z" % (f(hx + 56), f(hy - 46)), TOAD, line=3, shade=False)
    d.path("M%s,%s l18,6 l-18,6 Z" % (f(hx + 72), f(hy - 30)), P["butter"], line=3, shade=False)
    d.circle(hx + 64, hy - 32, 4, OUT, line=0, shade=False, hl=False)
    d.path("M%s,%s q-40,-20 -30,-50 q10,20 30,30 Z" % (f(hx - 50), f(hy + 6)), "#ffffff", line=3, shade=0.1)
    # the nest
    d.ellipse(NEST_W / 2, 110, 140, 48, dark(STRAW, 0.35), line=3, shade=False, hl=False)
    d.path("M10,104 Q20,160 %s,164 Q%s,160 %s,104 Q%s,130 %s,132 Q40,130 10,104 Z" % (
        f(NEST_W / 2), f(NEST_W - 20), f(NEST_W - 10), f(NEST_W - 40), f(NEST_W / 2)), STRAW, shade=0.18)
    for i in range(12):
        x = 24 + i * 22
        d.line("M%d,%d q10,-10 24,-2" % (x, 120 + (i % 3) * 12), dark(STRAW, 0.3), 3)


def nest_front(d):
    """The nest's front rim alone, drawn over the eggs that sit in it."""
    d.path("M10,104 Q20,160 %s,164 Q%s,160 %s,104 Q%s,130 %s,132 Q40,130 10,104 Z" % (
        f(NEST_W / 2), f(NEST_W - 20), f(NEST_W - 10), f(NEST_W - 40), f(NEST_W / 2)), STRAW, shade=0.18)
    for i in range(12):
        x = 24 + i * 22
        d.line("M%d,%d q10,-10 24,-2" % (x, 120 + (i % 3) * 12), dark(STRAW, 0.3), 3)


FARMER_W, FARMER_H = 220, 420
FACE_AT = (110, 78)


def farmer(d):
    """The farmer in dungarees and a straw hat, one arm held out (the basket goes in that hand)."""
    cx = FARMER_W / 2
    denim = "#4f7fc4"
    d.ground_shadow(cx, FARMER_H - 8, 70, 9)
    d.rect(cx - 46, 300, 36, 110, 14, dark(denim, 0.15), shade=0.15)
    d.rect(cx + 10, 300, 36, 110, 14, dark(denim, 0.15), shade=0.15)
    d.rect(cx - 60, 150, 120, 170, 36, "#e35b4a", shade=0.14)
    d.rect(cx - 48, 200, 96, 130, 20, denim, shade=0.14)
    d.tube("M%s,170 L%s,300" % (f(cx - 40), f(cx - 34)), 8, denim, line=3)
    d.tube("M%s,170 L%s,300" % (f(cx + 40), f(cx + 34)), 8, denim, line=3)
    # the arm held out to the left, the hand open
    d.tube("M%s,180 Q%s,250 %s,262" % (f(cx - 50), f(cx - 80), f(cx - 100)), 26, "#e35b4a")
    d.circle(cx - 100, 264, 16, "#f2c29b", shade=0.15, hl=False)
    d.tube("M%s,180 L%s,290" % (f(cx + 52), f(cx + 64)), 26, "#e35b4a")
    d.circle(cx + 64, 296, 15, "#f2c29b", shade=0.15, hl=False)
    # head and hat
    fx, fy = FACE_AT
    d.rect(fx - 12, fy + 50, 24, 30, 8, "#f2c29b", shade=False, hl=False)
    d.circle(fx, fy + 10, 52, "#f2c29b", shade=0.12)
    d.ellipse(fx, fy - 30, 92, 20, STRAW, line=4, shade=0.15, hl=False)
    d.path("M%s,%s Q%s,%s %s,%s Z" % (f(fx - 50), f(fy - 32), f(fx), f(fy - 110), f(fx + 50), f(fy - 32)), STRAW, shade=0.15)
    d.rect(fx - 50, fy - 44, 100, 12, 5, TOAD, line=3, shade=False, hl=False)


def farmer_face(d, happy=False):
    """The farmer's eyes and mouth (its own sprite, swapped for the beaming one)."""
    c, cy = 60, 40
    for x in (-18, 18):
        if happy:
            d.add('<path d="M%s,%s q8,-10 16,0" fill="none" stroke="%s" stroke-width="4" stroke-linecap="round"/>' % (f(c + x - 8), f(cy), OUT))
        else:
            d.circle(c + x, cy, 5, OUT, line=0, shade=False, hl=False)
    for x in (-28, 28):
        d.add('<circle cx="%s" cy="%s" r="8" fill="#f29a8a" opacity="0.7"/>' % (f(c + x), f(cy + 16)))
    if happy:
        d.path("M%s,%s Q%s,%s %s,%s Z" % (f(c - 20), f(cy + 18), f(c), f(cy + 44), f(c + 20), f(cy + 18)), "#c8412f", line=3, shade=False)
    else:
        d.add('<path d="M%s,%s q12,6 24,0" fill="none" stroke="%s" stroke-width="4" stroke-linecap="round"/>' % (f(c - 12), f(cy + 24), OUT))


# ---- slicing and cracking -----------------------------------------------------------------------------
LYING_W, LYING_H = 320, 150
SLICE_XS = (96, 148, 200, 252)   # where the four cuts go across the lying mushroom, in its file


def lying_mushroom(d, sliced=False):
    """A big cep lying on its side on the board: the domed cap to the left with its pale gills facing
    right, the thick stem running right from their middle; sliced: cut through at four lines, the
    inside pale in the brown rim of the cap."""
    d.ground_shadow(LYING_W / 2, LYING_H - 10, LYING_W / 2 - 20, 8)
    d.path("M150,48 Q230,44 296,56 Q314,76 296,96 Q230,108 150,104 Z", STEM if not sliced else "#fbf3e4", shade=0.12)
    cap = "M158,10 Q60,-2 26,52 Q12,76 26,100 Q60,154 158,142 Q170,76 158,10 Z"
    if sliced:
        d.path(cap, GILL, shade=0.1)
        d.add('<path d="%s" fill="none" stroke="%s" stroke-width="12"/>' % (cap, CAP))
        for x in SLICE_XS:
            d.add('<rect x="%d" y="0" width="8" height="%d" fill="%s"/>' % (x - 4, LYING_H - 16, "#c79a63"))
            d.line("M%d,4 V%d" % (x - 4, LYING_H - 18), OUT, 2.5)
            d.line("M%d,4 V%d" % (x + 4, LYING_H - 18), OUT, 2.5)
    else:
        d.path(cap, d.gloss(CAP, light(CAP, 0.3)), shade=0.16)
        d.path("M144,16 Q156,76 144,136 Q166,120 166,76 Q166,32 144,16 Z", GILL, line=3, shade=False)
        for y in (34, 54, 76, 98, 118):
            d.line("M148,%d L162,%d" % (y, 76 + (y - 76) * 0.8), dark(GILL, 0.3), 2)
        d.highlight(CAP, 64, 40, 22, 8, -40, t=0.5)


def stove_flames(d):
    """The lit burner: tall blue flames licking out round the pan's rim (the pan hides the middle)."""
    bx, by = BURNER
    for i in range(16):
        a = math.radians(i * 22.5)
        x, y = bx + 114 * math.cos(a), by + 62 * math.sin(a)
        h = 30
        d.path("M%s,%s C%s,%s %s,%s %s,%s C%s,%s %s,%s %s,%s Z" % (
            f(x - 10), f(y + 4), f(x - 12), f(y - h * 0.5), f(x - 3), f(y - h * 0.7), f(x), f(y - h),
            f(x + 3), f(y - h * 0.7), f(x + 12), f(y - h * 0.5), f(x + 10), f(y + 4)), "#6fb8f0", line=2.5, shade=False)
        d.add('<path d="M%s,%s C%s,%s %s,%s %s,%s Z" fill="#dff1ff"/>' % (
            f(x - 4), f(y + 2), f(x - 4), f(y - h * 0.4), f(x + 4), f(y - h * 0.4), f(x + 4), f(y + 2)))


def mushroom_slice(d):
    """One slice of mushroom fallen flat: pale flesh in a brown rim."""
    d.path(catmull([(8, 30), (20, 10), (46, 6), (70, 14), (76, 32), (60, 42), (30, 44), (12, 40)]), GILL, shade=0.1)
    d.add('<path d="%s" fill="none" stroke="%s" stroke-width="5"/>' % (
        catmull([(14, 28), (22, 14), (46, 10), (66, 16), (70, 28)]), CAP))


def chopping_knife(d):
    """A kitchen knife held blade down for chopping: handle at the top, blade below."""
    d.rect(26, 4, 28, 80, 12, dark(P["wood"], 0.1), shade=0.15)
    for y in (24, 60):
        d.circle(40, y, 4, light(P["steel"], 0.4), line=0, shade=False, hl=False)
    d.rect(22, 82, 36, 12, 4, P["steel"], line=3, shade=False, hl=False)
    d.path("M24,92 L56,92 L56,200 Q40,222 24,212 Z", light(P["steel"], 0.1), shade=0.15)
    d.line("M30,100 V200", light(P["steel"], 0.6), 4)


def mask_rect(d):
    d.add('<rect x="0" y="0" width="%d" height="%d" fill="#ffffff"/>' % (LYING_W, LYING_H))


EGG_W, EGG_H = 80, 96


def cracked_egg(d, stage):
    """The egg held on the bowl's rim, cracked a little more at each stage (1-4)."""
    egg(d, EGG_W / 2, 50, 1.35)
    paths = ["M14,56 L26,48 L34,58 L44,50",
             "M44,50 L54,60 L66,52",
             "M26,48 L24,36 M54,60 L58,72",
             "M34,58 L38,70 L30,78 M66,52 L72,44"]
    for p in paths[:stage]:
        d.line(p, dark(SHELL, 0.55), 3.5)
    if stage >= 4:
        d.path("M40,52 Q46,64 42,76 Q36,64 40,52 Z", YOLK, line=2, shade=False)


BOWL_W, BOWL_H = 240, 150


def bowl(d, eggs=False):
    """A blue mixing bowl seen at a slant; eggs: the cracked eggs and the mushroom slices inside."""
    col = P["sky"]
    d.ground_shadow(BOWL_W / 2, BOWL_H - 8, BOWL_W / 2 - 30, 8)
    d.path("M12,52 Q20,138 %s,140 Q%s,138 %s,52 Z" % (f(BOWL_W / 2), f(BOWL_W - 20), f(BOWL_W - 12)), col, shade=0.18)
    d.ellipse(BOWL_W / 2, 52, BOWL_W / 2 - 12, 28, light(col, 0.25), line=4, shade=False, hl=False)
    d.ellipse(BOWL_W / 2, 56, BOWL_W / 2 - 28, 18, dark(col, 0.2), line=THIN, shade=False, hl=False)
    if eggs:
        d.add('<ellipse cx="%s" cy="56" rx="%s" ry="16" fill="#fff7d8"/>' % (f(BOWL_W / 2), f(BOWL_W / 2 - 34)))
        d.circle(BOWL_W / 2 - 26, 56, 11, d.gloss(YOLK, "#ffe08a"), line=2.5, shade=False, hl=False)
        d.circle(BOWL_W / 2 + 22, 58, 11, d.gloss(YOLK, "#ffe08a"), line=2.5, shade=False, hl=False)
        for x, y in ((-60, 54), (56, 52), (0, 62), (-4, 48)):
            d.add('<ellipse cx="%s" cy="%s" rx="10" ry="5" fill="%s" stroke="%s" stroke-width="2.5"/>' % (f(BOWL_W / 2 + x), f(y), GILL, CAP))
    d.highlight(col, 46, 96, 12, 24, -10, t=0.4)


# ---- the stove and the omelette ------------------------------------------------------------------------
WELL_W, WELL_H = 176, 120


def omelette(d, cooked=False):
    """The eggs in the pan's well: raw, a glossy runny yellow with the yolks; cooked, a golden set disc
    with browned edges, the mushroom slices and herbs on top."""
    pts = [(14, 62), (30, 24), (80, 12), (140, 20), (166, 54), (150, 96), (96, 110), (34, 100)]
    if cooked:
        d.path(catmull(pts), d.gloss(OMELETTE, light(OMELETTE, 0.4)), shade=0.12)
        d.add('<path d="%s" fill="none" stroke="#d9922e" stroke-width="7" stroke-opacity="0.7"/>' % catmull(
            [(x * 0.94 + 5, y * 0.94 + 3) for x, y in pts]))
        for x, y in ((56, 46), (106, 40), (80, 76), (128, 72), (44, 78)):
            d.add('<ellipse cx="%d" cy="%d" rx="13" ry="7" fill="%s" stroke="%s" stroke-width="3"/>' % (x, y, GILL, CAP))
        for x, y in ((70, 30), (120, 56), (96, 92), (36, 58)):
            d.add('<path d="M%d,%d l6,-4 l2,7 Z" fill="%s"/>' % (x, y, P["leaf"]))
    else:
        d.add('<path d="%s" fill="#fff3c2" fill-opacity="0.92" stroke="%s" stroke-width="3"/>' % (catmull(pts), OUT))
        d.circle(66, 56, 18, d.gloss(YOLK, "#ffe08a"), line=3, shade=False, hl=False)
        d.circle(116, 64, 18, d.gloss(YOLK, "#ffe08a"), line=3, shade=False, hl=False)
        for x, y in ((42, 80), (132, 36), (92, 92)):
            d.add('<ellipse cx="%d" cy="%d" rx="11" ry="6" fill="%s" stroke="%s" stroke-width="2.5"/>' % (x, y, GILL, CAP))


def bubbles(d):
    """Little bubbles of hot butter around the eggs."""
    for i, (x, y) in enumerate(scatter(12, 16, 16, WELL_W - 16, WELL_H - 16, seed=7)):
        d.add('<circle cx="%s" cy="%s" r="%d" fill="#fffbe6" fill-opacity="0.5" stroke="#fff6cf" stroke-width="2.5"/>' % (f(x), f(y), 4 + i % 3))


def saucer(d, w=170, h=80):
    d.ground_shadow(w / 2, h - 8, w / 2 - 12, 8)
    d.ellipse(w / 2, h / 2, w / 2 - 6, h / 2 - 10, "#ffffff", shade=0.1, hl=False)
    d.ellipse(w / 2, h / 2, w / 2 - 30, h / 2 - 20, "#f1f4f6", line=THIN, shade=False, hl=False)


def served(d):
    """The finished omelette folded on a plate with a sprig of parsley."""
    w, h = 300, 170
    d.ground_shadow(w / 2 + 4, h / 2 + 6, w / 2 - 8, h / 2 - 8)
    d.ellipse(w / 2, h / 2 - 2, w / 2 - 4, h / 2 - 8, "#ffffff", hl=False, shade=0.1)
    d.ellipse(w / 2, h / 2, w / 2 - 34, h / 2 - 26, "#f4f6f8", line=THIN, shade=False, hl=False)
    d.path("M60,92 Q70,30 150,30 Q230,30 240,92 Q150,112 60,92 Z", d.gloss(OMELETTE, light(OMELETTE, 0.4)), shade=0.14)
    d.add('<path d="M66,90 Q150,108 234,90" fill="none" stroke="#d9922e" stroke-width="6" stroke-opacity="0.7"/>')
    for x, y in ((110, 56), (160, 48), (196, 70)):
        d.add('<ellipse cx="%d" cy="%d" rx="14" ry="7" fill="%s" stroke="%s" stroke-width="3"/>' % (x, y, GILL, CAP))
    for a in (-40, 0, 40):
        ra = math.radians(a - 90)
        d.tube("M232,112 l%s,%s" % (f(24 * math.cos(ra)), f(24 * math.sin(ra))), 9, P["leaf"], line=2.5)


def build():
    out = [("woods.svg", woods()),
           ("mushroom.svg", fitted(MUSH_W, MUSH_H, good_mushroom, "A good brown cep")),
           ("toadstool.svg", fitted(MUSH_W, MUSH_H, toadstool, "A red toadstool with white spots (not to pick)")),
           ("basket.svg", fitted(260, 170, basket, "Empty wicker basket")),
           ("face_happy.svg", fitted(120, 120, lambda d: face(d, True), "Happy face bubble")),
           ("face_sad.svg", fitted(120, 120, lambda d: face(d, False), "Sad face bubble")),
           ("henhouse.svg", henhouse()),
           ("nest.svg", fitted(NEST_W, NEST_H, nest, "Straw nest with the hen behind it")),
           ("nest_front.svg", fitted(NEST_W, NEST_H, nest_front, "Front rim of the nest, over the eggs")),
           ("egg.svg", fitted(64, 76, lambda d: egg(d, 32, 38, 1.0), "An egg")),
           ("basket_eggs.svg", fitted(260, 170, lambda d: basket(d, full="eggs"), "Basket holding the two eggs")),
           ("farmer.svg", fitted(FARMER_W, FARMER_H, farmer, "The farmer, one hand held out")),
           ("farmer_face.svg", fitted(120, 90, lambda d: farmer_face(d, False), "The farmer's face, waiting")),
           ("farmer_happy.svg", fitted(120, 90, lambda d: farmer_face(d, True), "The farmer's face, beaming")),
           ("kitchen.svg", kitchen("Level 14 backdrop: the farmhouse kitchen; counter top from y = 330", "#e6f0d8",
                                   "#d9b382")),
           ("board.svg", None),
           ("lying_mushroom.svg", fitted(LYING_W, LYING_H, lambda d: lying_mushroom(d, False), "A cep lying on its side")),
           ("sliced_mushroom.svg", fitted(LYING_W, LYING_H, lambda d: lying_mushroom(d, True), "The cep cut in slices")),
           ("cut_mask.svg", fitted(LYING_W, LYING_H, mask_rect, "Mask that shows the sliced part")),
           ("slice.svg", fitted(84, 52, mushroom_slice, "A slice of mushroom, fallen flat")),
           ("knife.svg", fitted(80, 224, chopping_knife, "Kitchen knife held blade down")),
           ("bowl.svg", fitted(BOWL_W, BOWL_H, lambda d: bowl(d, False), "Empty mixing bowl")),
           ("bowl_eggs.svg", fitted(BOWL_W, BOWL_H, lambda d: bowl(d, True), "The bowl with the eggs and slices")),
           ("stove.svg", fitted(STOVE_W, STOVE_H, stove, "Single-burner stove")),
           ("flame.svg", fitted(STOVE_W, STOVE_H, stove_flames, "The lit burner's flames")),
           ("knob_off.svg", fitted(KNOB, KNOB, lambda d: knob(d, False), "Stove knob, off")),
           ("knob_on.svg", fitted(KNOB, KNOB, lambda d: knob(d, True), "Stove knob, on")),
           ("pan.svg", fitted(PAN_W, PAN_H, pan, "Frying pan, handle right")),
           ("saucer.svg", fitted(170, 80, saucer, "Saucer for the butter")),
           ("butter.svg", fitted(82, 80, butter_cube, "A cube of butter")),
           ("butter_pool.svg", fitted(WELL_W, WELL_H, butter_pool, "Melted butter in the pan")),
           ("omelette_raw.svg", fitted(WELL_W, WELL_H, lambda d: omelette(d, False), "The eggs poured in, raw")),
           ("omelette.svg", fitted(WELL_W, WELL_H, lambda d: omelette(d, True), "The omelette, cooked")),
           ("bubbles.svg", fitted(WELL_W, WELL_H, bubbles, "Butter bubbling round the eggs")),
           ("served.svg", fitted(300, 170, served, "The omelette served on a plate")),
           ]
    from kit import board
    out = [(n, board(420, 230, "Cutting board, top view") if d is None else d) for n, d in out]
    for i in range(0, 5):
        out.append(("egg_crack%d.svg" % i, fitted(EGG_W, EGG_H, lambda d, i=i: cracked_egg(d, i), "Egg on the rim, cracked %d times of 4" % i)))
    for i in range(3):
        out.append(("steam%d.svg" % (i + 1), steam_wisp(60, 140, i, "Steam wisp, frame %d of 3" % (i + 1))))
    return out


LEVEL = 14
FOLDER = "level14-omelette"

_STOVE = (0, 0.5)
# the pan sits with its well over the burner
_BURNER = ((BURNER[0] - STOVE_W / 2) / 100.0, -(BURNER[1] - STOVE_H / 2) / 100.0)
_WELL = ((PAN_WELL[0] - PAN_W / 2) / 100.0, -(PAN_WELL[1] - PAN_H / 2) / 100.0)

# ---- where the level places its pieces: content/Levels/Level14.layout.yaml, by name --------------------
LAYOUT = {
    # stage 1: the woods
    'Good1': (-1.7, 0.9),
    'Good2': (1.6, 0.1),
    'Good3': (-0.5, -0.6),
    'Bad1': (0.5, 1.3),
    'Bad2': (-1.8, -1.1),
    'Mushroom.collider': (1.1, 1.25),
    'Basket': (0.6, -2.8),
    'InBasket1': (-0.6, 0.45),
    'InBasket2': (0.0, 0.55),
    'InBasket3': (0.6, 0.45),
    'Face': (1.9, 2.5),
    # stage 2: the hen house
    'Nest': (-1.1, 0.9),
    'Egg1': (-0.9, 0.95),
    'Egg2': (-0.25, 0.9),
    'Egg.collider': (0.8, 0.9),
    'NestFront': (0, 0),
    'HenBasket': (-0.9, -2.2),
    'HenBasket.collider': (2.4, 1.6),
    'EggIn1': (-0.34, 0.15),
    'EggIn2': (0.34, 0.15),
    'Farmer': (1.55, -1.4),
    'FarmerFace': (0, 1.22),
    'BasketInHand': (-1.0, -1.25),
    # stage 3: slicing and cracking (the mushroom and the slices on the board)
    'Board': (0, 0.5),
    'Lying': (-0.1, 0.15),
    'Lying.collider': (3.2, 1.5),
    'CutMask': (-3.2, 0),
    'Mask1': (-2.24, 0),
    'Mask2': (-1.72, 0),
    'Mask3': (-1.2, 0),
    'Mask4': (0, 0),
    'Knife': (-0.64, 1.8),
    'KnifeAt2': (-0.12, 1.8),
    'KnifeAt3': (0.4, 1.8),
    'KnifeAt4': (0.92, 1.8),
    'KnifeAway': (0.92, 1.8),
    'Slice1': (-1.35, -0.78),
    'Slice2': (-0.45, -0.82),
    'Slice3': (0.45, -0.78),
    'Slice4': (1.35, -0.82),
    'Bowl': (0, -2.9),
    'EggOnRim': (0, -1.85),
    'CrackEgg.collider': (1.1, 1.2),
    # stage 4: the stove
    'Stove': _STOVE,
    'Burner': _BURNER,
    'Knob': (1.1, -0.63),
    'Knob.collider': (1.0, 1.0),
    'Pan': (_BURNER[0] - _WELL[0], _BURNER[1] - _WELL[1]),
    'Well': _WELL,
    'Saucer': (-1.5, -2.5),
    'Butter': (-1.5, -2.3),
    'Butter.collider': (1.0, 1.0),
    'EggBowl': (1.3, -2.6),
    'EggBowl.collider': (2.2, 1.4),
    'Steam': (0.2, 0.8),
    'Served': (0, -2.2),
    'WinMode': (0, 2.0),
}

_PAN = (_STOVE[0] + LAYOUT['Pan'][0], _STOVE[1] + LAYOUT['Pan'][1])
_WELLW = (_PAN[0] + _WELL[0], _PAN[1] + _WELL[1])


def _in(parent, child):
    return (LAYOUT[parent][0] + LAYOUT[child][0], LAYOUT[parent][1] + LAYOUT[child][1])


MOCKS = [
    ("l14_stage1_woods", [("mushroom", *LAYOUT['Good1']), ("mushroom", *LAYOUT['Good2']), ("mushroom", *LAYOUT['Good3']),
                          ("toadstool", *LAYOUT['Bad1']), ("toadstool", *LAYOUT['Bad2']), ("basket", *LAYOUT['Basket']),
                          ("face_happy", *LAYOUT['Face'])]),
    ("l14_stage2_henhouse", [("nest", *LAYOUT['Nest']), ("egg", *_in('Nest', 'Egg1')), ("egg", *_in('Nest', 'Egg2')),
                             ("nest_front", *LAYOUT['Nest']), ("basket", *LAYOUT['HenBasket']),
                             ("farmer", *LAYOUT['Farmer']), ("farmer_face", *_in('Farmer', 'FarmerFace'))]),
    ("l14_stage3_slice", [("board", *LAYOUT['Board']), ("lying_mushroom", *LAYOUT['Lying']), ("knife", *LAYOUT['Knife']),
                          ("slice", *LAYOUT['Slice1']), ("bowl", *LAYOUT['Bowl']), ("egg_crack2", *LAYOUT['EggOnRim'])]),
    ("l14_stage4_fry", [("stove", *_STOVE), ("flame", *_STOVE), ("pan", *_PAN), ("omelette", *_WELLW),
                        ("knob_on", _STOVE[0] + LAYOUT['Knob'][0], _STOVE[1] + LAYOUT['Knob'][1]),
                        ("saucer", *LAYOUT['Saucer']), ("butter", *LAYOUT['Butter']), ("bowl_eggs", *LAYOUT['EggBowl'])]),
]

README_HEAD = """
# Level 14, Mushroom Omelette: world art

The woods, the hen house, the cutting board and the stove. World units, 100 px each; offsets in world
units (x right, y up) from the named sprite's centre.

- The mushrooms stand on their stems; `mushroom` and `toadstool` share one frame.
- The nest: `nest_front` lies over the eggs in `nest`'s frame.
- The farmer's face goes (0, +1.22) from the farmer's centre; `farmer_happy` shares `farmer_face`'s frame.
- The lying mushroom: `sliced_mushroom` shares `lying_mushroom`'s frame; `cut_mask` is the same size and
  shows the sliced look where it covers it.
- The egg's four cracked looks share one frame.
- The stove's burner is (0, +0.23) from its centre; `flame` shares the stove's frame. The pan's well is
  (-0.61, +0.01) from the pan's centre; `butter_pool`, `omelette_raw`, `omelette` and `bubbles` centre on it.
"""

NOTES = {
    "woods.svg": "origin at the stage centre",
    "henhouse.svg": "origin at the stage centre",
    "kitchen.svg": "origin at the stage centre",
    "nest_front.svg": "same frame as nest",
    "farmer_face.svg": "(0, +1.22) from the farmer",
    "farmer_happy.svg": "same frame as farmer_face",
    "sliced_mushroom.svg": "same frame as lying_mushroom",
    "cut_mask.svg": "same size as lying_mushroom",
    "flame.svg": "same frame as the stove",
    "knob_on.svg": "same frame as knob_off",
    "pan.svg": "well at (-0.61, +0.01)",
    "butter_pool.svg": "on the pan's well",
    "omelette_raw.svg": "on the pan's well",
    "omelette.svg": "on the pan's well",
    "bubbles.svg": "on the pan's well",
    "steam1.svg": "frames 1-3 loop",
}
