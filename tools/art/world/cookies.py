"""Level 15, Cookies & Chocolate: a warm home kitchen, the fridge (shut and open, with butter, eggs,
pickles and a fish on its shelves), the tray the right things go on, the flour box and its lid, the
scoop (empty and full), the mixing bowl with flour, eggs, chips and dough, the egg carton and a
cracking egg, the chocolate bar in three wrapper states, the stand mixer, the rolling pin, the dough
(a ball and a rolled sheet), three cutters in three colours, the cut cookies, the oven, and the
cookies plain and dipped in chocolate.
"""

import math

from kit import OUT, P, dark, f, in_ellipse, kitchen, light, plate, scatter, steam_wisp
from kit import fitted

WALL = "#fbe9dc"
COUNTER = "#e2bf93"
FRIDGE = "#eef6fb"
BUTTER = P["butter"]
DOUGH = "#f1d29a"
BAKED = "#d89a4e"
CHOC = "#6b3a1f"
MILK_CHOC = "#8a4b26"
FLOUR = "#fbf7ee"
EGG = "#f7ead6"
YOLK = "#ffbf2e"
CUTTER_COLORS = ("#e8545a", "#4f9be8", "#49b86a")
SHAPES = ("star", "heart", "round")


def backdrop():
    return kitchen("Level 15 backdrop: a warm home kitchen; counter top from y = 330", WALL, COUNTER)


# ---- the fridge ---------------------------------------------------------------------------------------
FR_W, FR_H = 400, 560


def fridge_closed(d):
    """Tall two-door fridge, shut: freezer on top, the big door below with a long handle."""
    d.ground_shadow(FR_W / 2, FR_H - 8, FR_W / 2 - 20, 10)
    d.rect(20, 10, FR_W - 40, FR_H - 24, 30, FRIDGE, shade=0.12)
    d.line("M24,170 H%s" % f(FR_W - 24), OUT, 4)
    d.rect(FR_W - 86, 60, 22, 80, 11, P["steel"], line=3, shade=0.2)
    d.rect(FR_W - 86, 210, 22, 200, 11, P["steel"], line=3, shade=0.2)
    d.highlight(FRIDGE, 90, 60, 40, 8, 0, t=0.6)
    # a magnet and a note
    d.rect(70, 230, 90, 100, 6, "#fffdf0", line=3, shade=False, hl=False)
    for y in (255, 275, 295):
        d.line("M84,%d H146" % y, soft_ink(), 3)
    d.circle(115, 228, 12, P["tomato"], line=3, shade=False)


def soft_ink():
    return light(OUT, 0.55)


def fridge_open(d):
    """The fridge with its big door swung open: cold white inside, two glass shelves, a light."""
    d.ground_shadow(FR_W / 2, FR_H - 8, FR_W / 2 - 20, 10)
    d.rect(20, 10, FR_W - 40, FR_H - 24, 30, dark(FRIDGE, 0.1), shade=0.1)
    d.rect(44, 30, FR_W - 88, FR_H - 70, 18, "#f9fdff", line=3, shade=False, hl=False)
    d.circle(FR_W / 2, 52, 14, "#fff6b8", line=3, shade=False)
    for y in (220, 400):
        d.rect(48, y, FR_W - 96, 14, 6, "#cfe9f7", line=3, shade=False, hl=False)
    d.rect(60, 430, FR_W - 120, 80, 12, light("#cfe9f7", 0.3), line=3, shade=False, hl=False)


DOOR_W, DOOR_H = 120, 540


def fridge_door(d):
    """The open door seen edge-on at the fridge's right: its inside with bottle racks."""
    d.path("M10,20 L%s,4 L%s,%s L10,%s Z" % (f(DOOR_W - 10), f(DOOR_W - 10), f(DOOR_H - 4), f(DOOR_H - 24)), FRIDGE, shade=0.15)
    for y in (140, 300, 440):
        d.rect(18, y, DOOR_W - 36, 40, 8, "#cfe9f7", line=3, shade=False, hl=False)
    d.rect(38, 96, 20, 44, 6, P["leaf"], line=3, shade=False)
    d.rect(64, 256, 22, 44, 6, "#ffffff", line=3, shade=False)


# ---- what is on the shelves ----------------------------------------------------------------------------
def butter_pack(d):
    """A block of butter in its paper, one end opened."""
    d.ground_shadow(70, 74, 56, 6)
    d.rect(12, 22, 116, 50, 8, "#fff6dd", shade=0.15)
    d.rect(88, 22, 40, 50, 8, BUTTER, shade=0.1)
    d.rect(26, 34, 54, 24, 6, "#5aa0e0", line=3, shade=False, hl=False)


def egg_box(d):
    """An open box of six eggs."""
    d.ground_shadow(80, 84, 68, 6)
    d.rect(8, 40, 144, 40, 10, "#c9b08a", shade=0.15)
    for i in range(3):
        d.ellipse(32 + i * 48, 38, 18, 22, EGG, shade=0.15)
    d.rect(8, 56, 144, 24, 8, "#b89c74", line=3, shade=False, hl=False)


def pickle_jar(d):
    """A jar of green pickles: the wrong thing for cookies."""
    d.ground_shadow(50, 128, 40, 6)
    d.rect(14, 28, 72, 98, 16, "#dff2e3", shade=0.1)
    for cx, cy in ((36, 70), (60, 62), (48, 98), (66, 100)):
        d.ellipse(cx, cy, 10, 22, P["leaf"], line=3, shade=0.2, hl=False)
    d.rect(10, 10, 80, 22, 6, P["tomato"], line=3, shade=0.15)


def fish(d):
    """A whole raw fish: the other wrong thing."""
    d.path("M20,50 C50,14 120,14 146,50 C120,86 50,86 20,50 Z", "#9cc6de", shade=0.15)
    d.path("M146,50 L176,24 L170,50 L176,76 Z", "#7fb0cc", line=3)
    d.circle(44, 44, 6, "#ffffff", line=2, shade=False, hl=False)
    d.circle(44, 44, 3, OUT, line=0, shade=False, hl=False)
    d.line("M66,34 Q74,50 66,66", OUT, 3)


def tray(d):
    """A wooden tray on the counter where the butter and eggs wait."""
    d.ground_shadow(170, 96, 160, 8)
    d.rect(6, 20, 328, 70, 20, P["wood"], shade=0.15)
    d.rect(22, 32, 296, 46, 14, light(P["wood"], 0.2), line=3, shade=False, hl=False)


# ---- flour, scoop, bowl, eggs ---------------------------------------------------------------------------
def flour_box(d):
    """An open-topped paper flour box (the lid is its own sprite) with a wheat-ear label."""
    d.ground_shadow(80, 192, 70, 8)
    d.rect(14, 40, 132, 150, 12, "#f4efe4", shade=0.12)
    d.ellipse(80, 44, 64, 12, FLOUR, line=3, shade=False, hl=False)
    d.rect(30, 92, 100, 70, 10, "#5aa0e0", line=3, shade=False, hl=False)
    for i in range(4):
        d.ellipse(80 + (8 if i % 2 else -8), 106 + i * 12, 7, 4, "#f3c35a", line=2, shade=False, hl=False)
    d.line("M80,100 V160", "#f3c35a", 3)


def flour_lid(d):
    """The flour box's lid with its little tab."""
    d.rect(4, 14, 152, 30, 10, "#e6dccb", shade=0.15)
    d.rect(62, 2, 36, 16, 6, "#d2c5ae", line=3, shade=False)


def scoop(d, full=False):
    """A steel measuring scoop, bowl left, handle right; full: only its heap of flour (same frame)."""
    if not full:
        d.tube("M96,48 L196,32", 16, P["wood"], line=3)
        d.path("M14,40 Q14,84 56,84 Q98,84 98,40 Z", P["steel"], shade=0.2)
    else:
        d.path("M12,42 Q22,14 56,12 Q92,14 100,42 Z", FLOUR, line=3, shade=0.1)


def flour_stream(d):
    """Flour falling from the tipped scoop in a soft column with puffs."""
    d.add('<path d="M20,0 C14,60 30,120 22,190 L46,190 C40,120 54,60 44,0 Z" fill="%s" fill-opacity="0.9" '
          'stroke="%s" stroke-width="2"/>' % (FLOUR, light(OUT, 0.6)))
    for x, y, r in ((12, 178, 12), (54, 182, 10), (32, 194, 12)):
        d.circle(x, y, r, FLOUR, line=2, shade=False, hl=False)


BOWL_W, BOWL_H = 340, 210


def bowl(d):
    """A big glass-blue mixing bowl seen from the front and a little above (its filling is drawn in
    its own frame over it)."""
    d.ground_shadow(BOWL_W / 2, BOWL_H - 8, BOWL_W / 2 - 40, 10)
    d.path("M14,66 Q26,200 170,200 Q314,200 326,66 Z", "#8cc7e8", shade=0.18)
    d.ellipse(170, 66, 156, 40, "#cfe9f7", line=4, shade=False, hl=False)
    d.ellipse(170, 70, 136, 30, "#b3dcef", line=2, shade=False, hl=False)
    d.highlight("#8cc7e8", 70, 130, 30, 10, 60, t=0.5)


def flour_heap(d):
    """A heap of flour in the bowl (bowl's frame)."""
    d.path("M70,80 Q120,26 170,30 Q230,26 270,80 Q170,100 70,80 Z", FLOUR, line=3, shade=0.1)


def egg_in_bowl(d, x):
    d.ellipse(x, 74, 30, 16, "#fffdf7", line=3, shade=False, hl=False)
    d.circle(x, 72, 12, YOLK, line=3, shade=0.15)


def egg_yolk_a(d):
    """The first cracked egg in the bowl (bowl's frame)."""
    egg_in_bowl(d, 130)


def egg_yolk_b(d):
    """The second cracked egg in the bowl (bowl's frame)."""
    egg_in_bowl(d, 210)


def chips_in_bowl(d):
    """Chocolate chips scattered over the bowl's filling (bowl's frame)."""
    for x, y in scatter(16, 80, 50, 260, 86, seed=15):
        d.path("M%s,%s L%s,%s L%s,%s Z" % (f(x - 7), f(y + 5), f(x), f(y - 8), f(x + 7), f(y + 5)), CHOC, line=2, shade=False)


def dough_lumpy(d):
    """The dough half mixed: a lumpy pale mass (bowl's frame)."""
    for cx, cy, r in ((120, 66, 40), (170, 56, 46), (222, 66, 40), (150, 82, 34), (196, 84, 34)):
        d.circle(cx, cy, r, light(DOUGH, 0.25), line=3, shade=False, hl=False)


def dough_mixed(d):
    """The finished chocolate-chip dough, smooth and golden (bowl's frame)."""
    d.path("M64,84 Q90,22 170,20 Q250,22 276,84 Q170,104 64,84 Z", DOUGH, line=3, shade=0.12)
    for x, y in scatter(12, 96, 40, 244, 80, seed=7):
        d.circle(x, y, 5, CHOC, line=0, shade=False, hl=False)


def egg_carton(d, eggs=2):
    """Egg carton with two eggs left to crack (or as many as are left)."""
    d.ground_shadow(90, 112, 80, 8)
    d.rect(8, 52, 164, 56, 12, "#c9b08a", shade=0.15)
    for x in (50, 130)[2 - eggs:]:
        d.ellipse(x, 50, 26, 32, EGG, shade=0.15)
    for x in (50, 130)[:2 - eggs]:
        d.ellipse(x, 62, 24, 10, dark("#c9b08a", 0.25), line=3, shade=False, hl=False)
    d.rect(8, 74, 164, 34, 10, "#b89c74", line=3, shade=False, hl=False)


def egg(d):
    """A whole egg."""
    d.ellipse(30, 38, 26, 33, EGG, shade=0.15)


def egg_cracked(d):
    """The egg cracked open over the bowl: two shell halves and the yolk dropping out."""
    d.path("M4,30 Q6,6 28,6 L22,16 L30,22 Z", EGG, line=3)
    d.path("M56,30 Q54,6 32,6 L38,16 L30,22 Z", EGG, line=3)
    d.path("M22,30 Q30,26 38,30 Q38,60 30,66 Q22,60 22,30 Z", "#fffdf7", line=2, shade=False)
    d.circle(30, 52, 10, YOLK, line=3, shade=False)


# ---- chocolate and the mixer ----------------------------------------------------------------------------
BAR_W, BAR_H = 220, 110


def bar(d, state=0):
    """A chocolate bar: 0 wrapped in red foil, 1 torn half open, 2 unwrapped on its foil."""
    d.ground_shadow(BAR_W / 2, BAR_H - 6, BAR_W / 2 - 16, 6)
    if state == 2:
        d.path("M6,30 L40,14 L200,20 L214,90 L20,98 Z", "#d9d9e0", line=3, shade=0.1)
    d.rect(24, 28, 172, 64, 8, MILK_CHOC, shade=0.2)
    for i in range(1, 4):
        d.line("M%s,32 V88" % f(24 + i * 43), dark(MILK_CHOC, 0.3), 3)
    d.line("M28,60 H192", dark(MILK_CHOC, 0.3), 3)
    if state == 0:
        d.rect(18, 24, 184, 72, 10, P["tomato"], shade=0.15)
        d.rect(70, 42, 80, 36, 8, "#fff1c8", line=3, shade=False, hl=False)
        d.path("M90,66 Q110,48 130,66", CHOC, line=3, shade=False)
    elif state == 1:
        d.path("M110,24 L202,24 L202,96 L110,96 L122,80 L104,66 L124,50 L106,36 Z", P["tomato"], shade=0.15)


def mixer(d):
    """A stand mixer's head seen from the front: the motor housing with its whisk hanging below."""
    body = "#f59fb8"
    d.rect(30, 20, 220, 110, 46, body, shade=0.15)
    d.circle(214, 74, 12, "#ffffff", line=3, shade=False)
    d.rect(128, 126, 24, 30, 6, P["steel"], line=3, shade=False)
    # the whisk: wire loops
    for dx in (-30, -12, 12, 30):
        d.add('<path d="M140,150 C%s,190 %s,250 140,262" fill="none" stroke="%s" stroke-width="5"/>' % (
            f(140 + dx * 1.6), f(140 + dx * 1.2), dark(P["steel"], 0.25)))
    d.highlight(body, 80, 46, 30, 8, 0, t=0.55)


# ---- rolling and cutting --------------------------------------------------------------------------------
SHEET_W, SHEET_H = 420, 230


def dough_ball(d):
    """The dough turned out on the floured board as a ball (sheet's frame)."""
    d.ellipse(210, 118, 110, 70, DOUGH, shade=0.15)
    for x, y in scatter(10, 130, 70, 290, 160, seed=3, inside=in_ellipse(210, 118, 96, 56)):
        d.circle(x, y, 5, CHOC, line=0, shade=False, hl=False)


def dough_sheet(d):
    """The dough rolled out flat across the board (sheet's frame)."""
    d.rect(16, 22, SHEET_W - 32, SHEET_H - 44, 60, DOUGH, shade=0.1)
    for x, y in scatter(22, 50, 44, 370, 190, seed=11):
        d.circle(x, y, 5, CHOC, line=0, shade=False, hl=False)


def board(d):
    """A big floured pastry board."""
    d.ground_shadow(250, 282, 230, 10)
    d.rect(10, 10, 480, 270, 30, P["wood"], shade=0.12)
    for x, y in scatter(30, 40, 30, 460, 260, seed=9):
        d.circle(x, y, 3, FLOUR, line=0, shade=False, hl=False, opacity=0.8)


def rolling_pin(d):
    """A wooden rolling pin lying across, handles both ends."""
    d.rect(4, 30, 50, 24, 12, dark(P["wood"], 0.1), shade=0.2)
    d.rect(306, 30, 50, 24, 12, dark(P["wood"], 0.1), shade=0.2)
    d.rect(50, 14, 260, 56, 28, light(P["wood"], 0.15), shade=0.15)
    d.highlight(P["wood"], 110, 28, 40, 5, 0, t=0.5)


def shape_path(shape, cx, cy, r):
    if shape == "star":
        pts = []
        for i in range(10):
            a = math.radians(-90 + i * 36)
            rr = r if i % 2 == 0 else r * 0.48
            pts.append("%s,%s" % (f(cx + rr * math.cos(a)), f(cy + rr * math.sin(a))))
        return "M" + " L".join(pts) + " Z"
    if shape == "heart":
        return ("M%s,%s C%s,%s %s,%s %s,%s C%s,%s %s,%s %s,%s Z" % (
            f(cx), f(cy + r * 0.9), f(cx - r * 1.5), f(cy - r * 0.1), f(cx - r * 0.6), f(cy - r * 1.2), f(cx), f(cy - r * 0.45),
            f(cx + r * 0.6), f(cy - r * 1.2), f(cx + r * 1.5), f(cy - r * 0.1), f(cx), f(cy + r * 0.9)))
    return "M%s,%s A%s,%s 0 1 1 %s,%s A%s,%s 0 1 1 %s,%s Z" % (
        f(cx - r), f(cy), f(r), f(r), f(cx + r), f(cy), f(r), f(r), f(cx - r), f(cy))


CUT = 120


def cutter(d, shape, color):
    """A metal cookie cutter with a coloured rim, standing on the dough."""
    d.add('<path d="%s" fill="none" stroke="%s" stroke-width="16" stroke-linejoin="round"/>' % (shape_path(shape, 60, 62, 44), OUT))
    d.add('<path d="%s" fill="none" stroke="%s" stroke-width="10" stroke-linejoin="round"/>' % (shape_path(shape, 60, 62, 44), color))
    d.add('<path d="%s" fill="#ffffff" fill-opacity="0.25"/>' % shape_path(shape, 60, 62, 38))


def cookie(d, shape, baked=False, dipped=False):
    """A cookie of the given shape: cut from raw dough, baked golden, or half dipped in chocolate."""
    base = BAKED if baked else DOUGH
    d.path(shape_path(shape, 60, 62, 44), base, line=4, shade=0.15)
    for x, y in ((46, 52), (70, 60), (56, 76), (64, 44)):
        d.circle(x, y, 4, CHOC, line=0, shade=False, hl=False)
    if dipped:
        d.add('<clipPath id="dip%s"><rect x="0" y="62" width="120" height="60"/></clipPath>' % shape)
        d.add('<path d="%s" fill="%s" stroke="%s" stroke-width="4" clip-path="url(#dip%s)"/>' % (
            shape_path(shape, 60, 62, 46), CHOC, OUT, shape))
        d.add('<path d="M20,66 Q60,58 100,66" fill="none" stroke="%s" stroke-width="4"/>' % light(CHOC, 0.35))


def icon(d, color):
    """The choice icon for a cutter set: its three shapes in its colour."""
    for shape, (cx, cy) in zip(SHAPES, ((50, 52), (118, 52), (84, 118))):
        d.add('<path d="%s" fill="%s" stroke="%s" stroke-width="6" stroke-linejoin="round"/>' % (
            shape_path(shape, cx, cy, 30), light(color, 0.25), OUT))


# ---- the oven and the chocolate -----------------------------------------------------------------------
OV_W, OV_H = 420, 360


def oven(d, glow=False):
    """A countertop oven with a window, a dial and a big green start button at the right; glow: its
    window lit orange (same frame)."""
    body = "#e9eef2"
    if not glow:
        d.ground_shadow(OV_W / 2, OV_H - 8, OV_W / 2 - 20, 10)
        d.rect(10, 20, OV_W - 20, OV_H - 40, 26, body, shade=0.12)
        d.rect(34, 50, 270, 230, 18, "#3c3a40", line=4, shade=False, hl=False)
        d.rect(50, 66, 238, 198, 12, "#5a5560", line=3, shade=False, hl=False)
        d.line("M60,220 H278", P["steel"], 5)
        d.rect(320, 54, 74, 226, 14, dark(body, 0.08), line=3, shade=False, hl=False)
        d.circle(357, 100, 24, P["charcoal"], line=3, shade=0.2)
        d.line("M357,100 L357,80", "#ffffff", 5)
        d.rect(40, OV_H - 30, 40, 14, 4, P["charcoal"], line=3, shade=False, hl=False)
        d.rect(OV_W - 80, OV_H - 30, 40, 14, 4, P["charcoal"], line=3, shade=False, hl=False)
    else:
        d.add('<rect x="50" y="66" width="238" height="198" rx="12" fill="#ff9a3c" fill-opacity="0.55"/>')
        d.add('<ellipse cx="169" cy="120" rx="90" ry="30" fill="#ffe08a" fill-opacity="0.55"/>')


def oven_button(d, lit=False):
    """The oven's round start button."""
    d.circle(40, 40, 34, "#7dd27a" if lit else P["leaf"], shade=0.2)
    d.path("M30,24 L56,40 L30,56 Z", "#ffffff", line=3, shade=False)


def choc_bowl(d):
    """A small pot of melted chocolate."""
    d.ground_shadow(120, 144, 100, 8)
    d.path("M14,50 Q24,140 120,140 Q216,140 226,50 Z", "#d8d2ca", shade=0.15)
    d.ellipse(120, 50, 106, 26, CHOC, line=4, shade=False, hl=False)
    d.add('<path d="M70,46 Q110,36 160,48" fill="none" stroke="%s" stroke-width="5"/>' % light(CHOC, 0.3))


def baking_sheet(d):
    """A steel baking sheet for the cookies."""
    d.ground_shadow(220, 112, 210, 8)
    d.rect(6, 16, 428, 92, 14, P["steel"], shade=0.12)
    d.rect(20, 28, 400, 68, 10, light(P["steel"], 0.25), line=3, shade=False, hl=False)


def sparkle(d):
    """A burst of little stars for the finished batch."""
    for cx, cy, r in ((60, 60, 26), (140, 40, 18), (200, 90, 22), (110, 120, 16)):
        d.path(shape_path("star", cx, cy, r), "#ffe36b", line=3, shade=False)


def served(d):
    """The finished plate: three dipped cookies."""
    d.ellipse(190, 110, 180, 50, "#ffffff", shade=0.1)
    d.ellipse(190, 106, 140, 34, "#f4f4f4", line=2, shade=False, hl=False)
    for i, shape in enumerate(SHAPES):
        d.add('<g transform="translate(%d,%d) scale(0.9)">' % (56 + i * 92, 30 + (i % 2) * 14))
        cookie(d, shape, True, True)
        d.add("</g>")


def build():
    out = [("bg.svg", backdrop()),
           ("fridge_closed.svg", fitted(FR_W, FR_H, fridge_closed, "Two-door fridge, shut")),
           ("fridge_open.svg", fitted(FR_W, FR_H, fridge_open, "The fridge open: white inside, two shelves (same frame)")),
           ("fridge_door.svg", fitted(DOOR_W, DOOR_H, fridge_door, "The open door, edge-on, its racks inside")),
           ("butter.svg", fitted(140, 80, butter_pack, "A block of butter")),
           ("eggs.svg", fitted(160, 90, egg_box, "An open box of eggs")),
           ("pickles.svg", fitted(100, 134, pickle_jar, "A jar of pickles")),
           ("fish.svg", fitted(180, 100, fish, "A raw fish")),
           ("tray.svg", fitted(340, 100, tray, "Wooden tray")),
           ("flour_box.svg", fitted(160, 200, flour_box, "Open flour box; its mouth at (80, 44)")),
           ("flour_lid.svg", fitted(160, 48, flour_lid, "The flour box's lid")),
           ("scoop.svg", fitted(200, 90, scoop, "Measuring scoop, bowl left")),
           ("scoop_flour.svg", fitted(200, 90, lambda d: scoop(d, True), "The scoop's heap of flour (same frame)")),
           ("flour_stream.svg", fitted(66, 200, flour_stream, "Flour falling")),
           ("bowl.svg", fitted(BOWL_W, BOWL_H, bowl, "Mixing bowl")),
           ("flour_heap.svg", fitted(BOWL_W, BOWL_H, flour_heap, "Flour in the bowl (same frame as the bowl)")),
           ("egg_yolk_a.svg", fitted(BOWL_W, BOWL_H, egg_yolk_a, "First egg in the bowl (same frame)")),
           ("egg_yolk_b.svg", fitted(BOWL_W, BOWL_H, egg_yolk_b, "Second egg in the bowl (same frame)")),
           ("chips_in_bowl.svg", fitted(BOWL_W, BOWL_H, chips_in_bowl, "Chocolate chips in the bowl (same frame)")),
           ("dough_lumpy.svg", fitted(BOWL_W, BOWL_H, dough_lumpy, "Half-mixed dough (same frame)")),
           ("dough_mixed.svg", fitted(BOWL_W, BOWL_H, dough_mixed, "Mixed chocolate-chip dough (same frame)")),
           ("egg_carton.svg", fitted(180, 116, egg_carton, "Egg carton with two eggs")),
           ("egg_carton_0.svg", fitted(180, 116, lambda d: egg_carton(d, 0), "The empty carton (same frame)")),
           ("egg.svg", fitted(60, 76, egg, "A whole egg")),
           ("egg_cracked.svg", fitted(60, 76, egg_cracked, "The egg cracked open (same frame)")),
           ("bar_wrapped.svg", fitted(BAR_W, BAR_H, bar, "Chocolate bar in its foil")),
           ("bar_torn.svg", fitted(BAR_W, BAR_H, lambda d: bar(d, 1), "The bar half unwrapped (same frame)")),
           ("bar_open.svg", fitted(BAR_W, BAR_H, lambda d: bar(d, 2), "The bar unwrapped on its foil (same frame)")),
           ("mixer.svg", fitted(280, 270, mixer, "Stand mixer head with its whisk; the whisk's foot at (140, 262)")),
           ("board.svg", fitted(500, 292, board, "Floured pastry board")),
           ("dough_ball.svg", fitted(SHEET_W, SHEET_H, dough_ball, "Ball of cookie dough")),
           ("dough_sheet.svg", fitted(SHEET_W, SHEET_H, dough_sheet, "The dough rolled flat (same frame)")),
           ("rolling_pin.svg", fitted(360, 84, rolling_pin, "Rolling pin")),
           ("oven.svg", fitted(OV_W, OV_H, oven, "Countertop oven; its button panel at the right")),
           ("oven_glow.svg", fitted(OV_W, OV_H, lambda d: oven(d, True), "The oven's window lit (same frame)")),
           ("oven_button.svg", fitted(80, 80, oven_button, "The oven's start button")),
           ("oven_button_on.svg", fitted(80, 80, lambda d: oven_button(d, True), "The start button lit (same frame)")),
           ("choc_pot.svg", fitted(240, 156, choc_bowl, "Pot of melted chocolate")),
           ("sheet.svg", fitted(440, 120, baking_sheet, "Baking sheet")),
           ("plate.svg", plate(300, 150, comment="Plate for the dipped cookies")),
           ("sparkle.svg", fitted(240, 150, sparkle, "Sparkles")),
           ("served.svg", fitted(380, 170, served, "Three dipped cookies on a plate")),
           ]
    for i, color in enumerate(CUTTER_COLORS):
        out.append(("icon_%d.svg" % i, fitted(170, 170, lambda d, c=color: icon(d, c), "Cutter set %d" % i)))
        for shape in SHAPES:
            out.append(("cutter_%s_%d.svg" % (shape, i), fitted(CUT, CUT, lambda d, s=shape, c=color: cutter(d, s, c),
                                                                 "%s cutter, set %d" % (shape.title(), i))))
    for shape in SHAPES:
        out.append(("cookie_%s_raw.svg" % shape, fitted(CUT, CUT, lambda d, s=shape: cookie(d, s), "Cut %s cookie" % shape)))
        out.append(("cookie_%s.svg" % shape, fitted(CUT, CUT, lambda d, s=shape: cookie(d, s, True), "Baked %s cookie" % shape)))
        out.append(("cookie_%s_dipped.svg" % shape, fitted(CUT, CUT, lambda d, s=shape: cookie(d, s, True, True),
                                                           "Baked %s cookie half dipped in chocolate" % shape)))
    for i in range(3):
        out.append(("steam%d.svg" % (i + 1), steam_wisp(60, 140, i, "Warmth rising, frame %d of 3" % (i + 1))))
    return out


LEVEL = 15
FOLDER = "level15-cookies"

# World units, local to the parent as the level nests them; "X.collider" is a collider size.
LAYOUT = {
    # stage 1: the fridge
    'Kitchen': (0, 0.64),
    'FridgeClosed': (0, 0.26),
    'FridgeClosed.collider': (3.6, 5.0),
    'Fridge': (-0.3, 0.9),
    'Door': (2.2, 0.9),
    'Door.collider': (1.1, 4.6),
    'Butter': (-1.05, 1.71),
    'Butter.collider': (1.4, 0.9),
    'Eggs': (0.45, 1.71),
    'Eggs.collider': (1.6, 1.0),
    'Pickles': (-1.05, -0.09),
    'Pickles.collider': (1.0, 1.3),
    'Fish': (0.45, -0.14),
    'Fish.collider': (1.8, 1.0),
    'Tray': (0, -2.85),
    'TraySpotButter': (-0.85, -2.7),
    'TraySpotEggs': (0.75, -2.7),
    # stages 2 and 3: the bowl
    'Bowl': (0.55, 0.1),
    'FlourBox': (-1.6, -2.5),
    'Lid': (0, 0.98),
    'Lid.collider': (1.6, 0.7),
    'Scoop': (-1.2, -2.0),
    'Scoop.collider': (2.0, 0.9),
    'ScoopPour': (0.15, 0.95),
    'Stream': (-0.3, 0.55),
    'Carton': (1.55, -2.2),
    'Carton.collider': (1.8, 1.2),
    'CartonLeft': (-0.4, 0.08),
    'CartonRight': (0.4, 0.08),
    'Egg1Start': (1.15, -2.12),
    'Egg2Start': (1.95, -2.12),
    'EggOver1': (0.25, 1.2),
    'EggOver2': (1.05, 1.2),
    'Bar': (-1.3, -2.7),
    'Bar.collider': (2.2, 1.1),
    'Mixer': (0.55, 1.5),
    'MixerUp': (0.55, 6.4),
    'Mixer.collider': (2.8, 2.6),
    'MixBar': (0, 640),
    # stage 4: rolling and cutting
    'Board': (0, 0.2),
    'Sheet': (0, 0.2),
    'Roll.collider': (4.4, 2.6),
    'Pin': (0, 0.3),
    'PinAway': (0, -0.9),
    'RollBar': (0, 640),
    'Cut0': (-1.25, 0.25),
    'Cut1': (0, 0.25),
    'Cut2': (1.25, 0.25),
    'Cut.collider': (1.2, 1.2),
    'Choices': (0, -560),
    # stage 5: bake and dip
    'Oven': (0, 1.1),
    'OvenButton': (1.47, -0.1),
    'OvenButton.collider': (0.8, 0.8),
    'OvenBar': (0, 640),
    'Sheet5': (0, -1.55),
    'Cookie0': (-1.3, -1.5),
    'Cookie1': (0, -1.5),
    'Cookie2': (1.3, -1.5),
    'Cookie.collider': (1.2, 1.2),
    'ChocPot': (-1.25, -3.2),
    'Plate': (1.25, -3.25),
    'Dipped': (-1.25, -2.5),
    'Sparkle': (1.25, -2.75),
    'WinMode': (0, 2.0),
}

_K = LAYOUT['Kitchen']
MOCKS = [
    ("l15_stage1_fridge", [("fridge_open", *LAYOUT['Fridge']), ("fridge_door", *LAYOUT['Door']), ("butter", *LAYOUT['Butter']),
                           ("eggs", *LAYOUT['Eggs']), ("pickles", *LAYOUT['Pickles']), ("fish", *LAYOUT['Fish']),
                           ("tray", *LAYOUT['Tray'])]),
    ("l15_stage2_flour", [("bowl", *LAYOUT['Bowl']), ("flour_heap", *LAYOUT['Bowl']), ("egg_yolk_a", *LAYOUT['Bowl']),
                          ("flour_box", *LAYOUT['FlourBox']), ("scoop", *LAYOUT['Scoop']), ("egg_carton", *LAYOUT['Carton'])]),
    ("l15_stage3_mix", [("bowl", *LAYOUT['Bowl']), ("dough_mixed", *LAYOUT['Bowl']), ("mixer", *LAYOUT['Mixer']),
                        ("bar_torn", *LAYOUT['Bar'])]),
    ("l15_stage4_cut", [("board", *LAYOUT['Board']), ("dough_sheet", *LAYOUT['Sheet']), ("cutter_star_0", *LAYOUT['Cut0']),
                        ("cutter_heart_0", *LAYOUT['Cut1']), ("cookie_round_raw", *LAYOUT['Cut2'])]),
    ("l15_stage5_bake", [("oven", *LAYOUT['Oven']), ("oven_button", LAYOUT['Oven'][0] + LAYOUT['OvenButton'][0],
                                                     LAYOUT['Oven'][1] + LAYOUT['OvenButton'][1]),
                         ("sheet", *LAYOUT['Sheet5']), ("cookie_star", *LAYOUT['Cookie0']), ("cookie_heart", *LAYOUT['Cookie1']),
                         ("choc_pot", *LAYOUT['ChocPot']), ("plate", *LAYOUT['Plate'])]),
]

README_HEAD = """
# Level 15, Cookies & Chocolate: world art

A warm home kitchen, the counter from world y +1.7 down. World units, 100 px each; offsets in world
units (x right, y up) from the named sprite's centre.

- The fridge: `fridge_open` shares `fridge_closed`'s frame; the open door stands at its right.
- The bowl: `flour_heap`, `egg_yolk_a`, `egg_yolk_b`, `chips_in_bowl`, `dough_lumpy` and `dough_mixed`
  share `bowl`'s frame.
- The scoop: `scoop_flour` lies over `scoop` in the same frame. The egg: `egg_cracked` shares `egg`'s.
- The chocolate bar: `bar_wrapped`, `bar_torn`, `bar_open` share one frame.
- The dough: `dough_ball` and `dough_sheet` share one frame. Cutters `cutter_<shape>_<set>` and cookies
  `cookie_<shape>_raw`, `cookie_<shape>`, `cookie_<shape>_dipped` share one 1.2-unit frame.
- The oven: `oven_glow` shares `oven`'s frame; the start button sits at (+1.47, -0.1) from its centre.
"""

NOTES = {
    "bg.svg": "origin at the stage centre",
    "fridge_open.svg": "same frame as fridge_closed",
    "flour_lid.svg": "(0, +0.98) from the box",
    "scoop_flour.svg": "same frame as the scoop",
    "egg_cracked.svg": "same frame as the egg",
    "bar_torn.svg": "same frame as bar_wrapped",
    "bar_open.svg": "same frame as bar_wrapped",
    "dough_sheet.svg": "same frame as dough_ball",
    "oven_glow.svg": "same frame as the oven",
    "oven_button_on.svg": "same frame as oven_button",
    "steam1.svg": "frames 1-3 loop",
}
