"""Level 2, Lunch Box: a bright kitchen, the sandwich in its states, the cucumber, the lunch box with
its compartments and lid, juice, fruit, grapes, the sink with its tap lever and the bin.

Things that land on the bread (butter, cheese, lettuce, the top slice) are drawn in the bread's own
frame, so they sit right when placed at the bread's position. Things for the box are sized to its
compartments (see SLOTS and the README).
"""

import math

from kit import (fitted, GLASS, OUT, P, THIN, Doc, blob, board, bin_, catmull, chef_knife, dark, dots, f, in_ellipse,
                 kitchen, light, marker_glow, marker_ring, mix, rrect_path, scatter)
from parts import grape_bunch, leaf_shape

CRUST = "#e3a857"
BREAD = "#fbe1a6"
CHEESE = "#ffc94a"
CUKE = "#3f8f3a"
CUKE_IN = "#c9ec9c"
ORANGE = "#ffa23a"
BANANA = "#ffd95a"
BUTTER = P["butter"]
WALL = "#e3f1f8"
COUNTER = "#ecd6b4"



# ---- bread and the sandwich (all in the 160 x 160 bread frame) ----------------------------------------
BW = BH = 160


def bread_shape(inset=0):
    """Closed slice outline (symmetric loaf top)."""
    i = inset
    pts = [(24 + i, 148 - i), (136 - i, 148 - i), (142 - i, 140 - i), (142 - i, 64 + i * 0.3), (152 - i, 50),
           (154 - i, 26 + i * 0.5), (132 - i * 0.6, 8 + i), (80, 6 + i), (28 + i * 0.6, 8 + i), (6 + i, 26 + i * 0.5),
           (8 + i, 50), (18 + i, 64 + i * 0.3), (18 + i, 140 - i)]
    return pts


def bread(d, toast=False):
    crust = CRUST if not toast else "#c97a34"
    inner = BREAD if not toast else "#eab062"
    d.path(catmull(bread_shape(0), tension=0.8), crust, shade=0.15)
    d.path(catmull(bread_shape(11), tension=0.8), inner, line=THIN, shade=0.06)
    for x, y in ((50, 60), (100, 52), (76, 96), (116, 108), (44, 120), (96, 132)):
        d.add('<ellipse cx="%d" cy="%d" rx="4" ry="2.5" fill="%s"/>' % (x, y, dark(inner, 0.08)))
    d.highlight(inner, 46, 38, 16, 6, -20, t=0.5)


def butter_spread(d):
    """A smear of butter over the bread's middle (in the bread frame)."""
    pts = [(34, 46), (62, 30), (98, 36), (126, 32), (134, 60), (128, 96), (132, 128), (100, 134), (64, 128), (32, 132),
           (28, 96), (36, 70)]
    d.path(catmull(pts), BUTTER, line=THIN, shade=False)
    for y in (58, 84, 110):
        d.line("M42,%d q40,-8 84,0" % y, light(BUTTER, 0.45), 4)
    d.line("M48,70 q30,6 70,-2", dark(BUTTER, 0.08), 2)


def cheese_slice(d, ox=0, oy=0, rot=-6, size=124, holes=True):
    """A square cheese slice, one corner dipping; ox/oy move it within the frame."""
    s = size
    x0, y0 = ox, oy
    pts = "M%s,%s H%s Q%s,%s %s,%s V%s Q%s,%s %s,%s H%s Q%s,%s %s,%s V%s Q%s,%s %s,%s Z" % tuple(f(float(v)) for v in (
        x0 + 10, y0, x0 + s - 10, x0 + s, y0, x0 + s, y0 + 10, y0 + s - 18, x0 + s, y0 + s, x0 + s - 14, y0 + s + 4,
        x0 + 10, x0, y0 + s, x0, y0 + s - 10, y0 + 10, x0, y0, x0 + 10, y0))
    cx, cy = x0 + s / 2, y0 + s / 2
    d.add('<g transform="rotate(%s %s %s)">' % (f(float(rot)), f(cx), f(cy)))
    d.path(pts, CHEESE, shade=0.14)
    if holes:
        for hx, hy, r in ((0.3, 0.3, 9), (0.68, 0.24, 6), (0.5, 0.58, 11), (0.22, 0.72, 6), (0.78, 0.7, 7)):
            d.add('<circle cx="%s" cy="%s" r="%s" fill="%s" stroke="%s" stroke-width="2"/>' % (
                f(x0 + s * hx), f(y0 + s * hy), f(r), dark(CHEESE, 0.14), dark(CHEESE, 0.3)))
    d.highlight(CHEESE, x0 + s * 0.3, y0 + 10, s * 0.16, 3.5, 0, t=0.4)
    d.add("</g>")


def lettuce(d, ox=0, oy=0, s=1.0):
    """A ruffled lettuce leaf, top view."""
    c = [(ox + x * s, oy + y * s, r * s) for x, y, r in (
        (30, 40, 22), (58, 26, 24), (92, 26, 24), (118, 42, 20), (112, 70, 22), (84, 80, 24), (50, 76, 22), (30, 62, 18))]
    blob(d, c, P["leaf"], line=4, hl=False)
    d.add('<ellipse cx="%s" cy="%s" rx="%s" ry="%s" fill="%s"/>' % (f(ox + 74 * s), f(oy + 52 * s), f(40 * s), f(22 * s), light(P["leaf"], 0.25)))
    d.line("M%s,%s Q%s,%s %s,%s" % (f(ox + 26 * s), f(oy + 58 * s), f(ox + 74 * s), f(oy + 40 * s), f(ox + 122 * s), f(oy + 50 * s)),
           dark(P["leaf"], 0.2), 3)
    for x in (50, 74, 98):
        d.line("M%s,%s l%s,%s" % (f(ox + x * s), f(oy + 50 * s), f(10 * s), f(-16 * s)), dark(P["leaf"], 0.15), THIN)
        d.line("M%s,%s l%s,%s" % (f(ox + x * s), f(oy + 50 * s), f(12 * s), f(14 * s)), dark(P["leaf"], 0.15), THIN)
    d.highlight(P["leaf"], ox + 46 * s, oy + 30 * s, 12 * s, 4 * s, -25, t=0.4)


def lettuce_on_bread(d):
    lettuce(d, 6, 20, 1.05)


def cheese_on_bread(d):
    cheese_slice(d, 22, 26, -4, 116)


def sandwich(d):
    """The closed sandwich: lettuce and cheese peeking out under the top slice."""
    lettuce(d, 2, 34, 1.2)
    cheese_slice(d, 22, 30, 12, 126, holes=False)
    d.add('<g transform="translate(10,8)">')
    bread(d)
    d.add("</g>")


def crust(d):
    """Cut-off crust strips (waste for the bin)."""
    for y, rot, w in ((20, -6, 120), (46, 5, 108)):
        d.add('<g transform="rotate(%d 70 %d)">' % (rot, y))
        d.rect(10, y - 8, w, 18, 9, CRUST, shade=0.18)
        d.rect(14, y + 2, w - 10, 5, 2.5, BREAD, line=0, shade=False, hl=False)
        d.add("</g>")


def butter_knife(d, butter=True):
    """Round-tipped butter knife, blade to the left; a dab of butter on the blade when loaded."""
    w = 180
    d.path("M%s,%s H%s V%s H%s Q6,%s 6,%s Q6,%s %s,%s Z" % (
        f(100), f(10), f(100), f(34), f(30), f(34), f(22), f(10), f(30), f(10)), light(P["steel"], 0.12), shade=0.15)
    d.line("M24,18 H92", light(P["steel"], 0.6), 3)
    d.rect(96, 12, 10, 20, 4, dark(P["steel"], 0.1), line=3, shade=False, hl=False)
    d.rect(104, 11, w - 110, 22, 11, P["sky"], shade=0.15)
    d.circle(w - 20, 22, 3.5, light(P["sky"], 0.5), line=0, shade=False, hl=False)
    if butter:
        blob(d, [(30, 16, 10), (46, 12, 10), (60, 16, 9)], BUTTER, line=3, hl=False)
        d.add('<ellipse cx="40" cy="10" rx="6" ry="2.5" fill="%s"/>' % light(BUTTER, 0.5))


# ---- cucumber ----------------------------------------------------------------------------------------
def cucumber(d, w=210, h=64):
    d.path("M30,10 H%d Q%d,10 %d,%s Q%d,%d %d,%d H30 Q6,%d 6,%s Q6,10 30,10 Z" % (
        w - 30, w - 6, w - 6, f(h / 2), w - 6, h - 8, w - 30, h - 8, h - 8, f(h / 2)), CUKE, shade=0.2)
    d.rect(40, 18, 110, 7, 3.5, light(CUKE, 0.35), line=0, shade=False, hl=False)
    for x, y in scatter(14, 30, 20, w - 30, h - 16, 4):
        d.add('<circle cx="%s" cy="%s" r="2.2" fill="%s"/>' % (f(x), f(y), light(CUKE, 0.55)))
    d.ellipse(w - 10, h / 2, 5, 8, dark(CUKE, 0.2), line=2, shade=False, hl=False)


def cuke_slice(d, cx, cy, r=19, tilt=1.0):
    d.ellipse(cx, cy, r * tilt, r, CUKE, line=3, shade=False, hl=False)
    d.ellipse(cx, cy, (r - 5) * tilt, r - 5, CUKE_IN, line=0, shade=False, hl=False)
    for a in range(0, 360, 60):
        d.add('<ellipse cx="%s" cy="%s" rx="1.8" ry="2.6" fill="%s" transform="rotate(%d %s %s)"/>' % (
            f(cx + (r - 11) * tilt * math.cos(math.radians(a))), f(cy + (r - 11) * math.sin(math.radians(a))), "#8bbf5e", a,
            f(cx + (r - 11) * tilt * math.cos(math.radians(a))), f(cy + (r - 11) * math.sin(math.radians(a)))))
    d.add('<ellipse cx="%s" cy="%s" rx="%s" ry="%s" fill="#ffffff" fill-opacity="0.6"/>' % (
        f(cx - r * 0.35), f(cy - r * 0.4), f(r * 0.25), f(r * 0.12)))


def cucumber_sliced(d, w=230, h=70):
    """The cucumber cut into rounds on the board: the stalk end and a fanned row of slices."""
    d.path("M%d,12 H%d Q%d,%s %d,%d H%d Q6,%d 6,%s Q6,12 30,12 Z" % (
        30, 70, 80, f(h / 2), 70, h - 8, 30, h - 8, f(h / 2)), CUKE, shade=0.2)
    d.ellipse(72, h / 2 + 2, 9, 23, CUKE_IN, line=3, shade=False, hl=False)
    for i, x in enumerate(range(98, w - 10, 24)):
        cuke_slice(d, x, h / 2 + 2 + (2 if i % 2 else -2), 24, 0.55)


def slices_pile(d):
    """Cucumber rounds heaped to fill the box's cucumber compartment."""
    for i, (x, y) in enumerate(((30, 52), (62, 40), (94, 50), (126, 40), (46, 26), (80, 22), (112, 24), (138, 58))):
        cuke_slice(d, x, y, 19)


def cucumber_slice(d):
    cuke_slice(d, 22, 22, 19)


# ---- the lunch box -----------------------------------------------------------------------------------
BOX_W, BOX_H = 380, 290
SLOTS = {  # compartment centres in the box file's pixels
    "sandwich": (105, 118), "cucumber": (279, 73), "fruit": (238, 173), "cup": (320, 173), "bottle": (191, 247)}


def lunchbox(d):
    col = P["sky"]
    d.ground_shadow(BOX_W / 2 + 4, BOX_H - 18, BOX_W / 2 - 14, 14)
    d.rect(6, 6, BOX_W - 12, BOX_H - 20, 34, col, shade=0.16, hl=False)
    inner = light(col, 0.72)
    wall = light(col, 0.35)
    for x, y, w, h in ((22, 22, 166, 192), (198, 22, 162, 102), (198, 132, 162, 82), (22, 222, 338, 50)):
        d.rect(x, y, w, h, 16, wall, line=3, shade=False, hl=False)
        d.rect(x + 5, y + 6, w - 10, h - 10, 12, inner, line=0, shade=False, hl=False)
    d.rect(30, 8, 120, 8, 4, light(col, 0.4), line=0, shade=False, hl=False)
    for y in (80, 200):
        d.rect(0, y, 12, 34, 5, P["tomato"], line=3, shade=False, hl=False)


def lunchbox_lid(d):
    col = P["sky"]
    d.ground_shadow(BOX_W / 2 + 4, BOX_H - 18, BOX_W / 2 - 14, 14)
    d.rect(6, 6, BOX_W - 12, BOX_H - 20, 34, light(col, 0.12), shade=0.16)
    d.rect(26, 26, BOX_W - 52, BOX_H - 60, 24, light(col, 0.3), line=THIN, shade=False, hl=False)
    from svgkit import heart_path, star_path
    d.path(heart_path(150, 138, 30), P["pink"], line=3, shade=0.15)
    d.path(star_path(236, 126, 30, 14, round_=4), P["butter"], line=3, shade=0.15)
    d.path(star_path(196, 190, 16, 7, round_=3), P["leaf"], line=3, shade=False)
    d.rect(BOX_W / 2 - 40, BOX_H - 30, 80, 20, 8, P["tomato"], line=3, shade=False, hl=False)


def juice_bottle(d, lying=False):
    """Small juice bottle: orange juice, a green cap, a label with an orange slice."""
    def draw():
        body = "M20,44 Q20,34 28,30 V18 H52 V30 Q60,34 60,44 V140 Q60,150 50,150 H30 Q20,150 20,140 Z"
        d.path(body, GLASS, line=0, shade=False)
        d.add('<path d="M23,60 H57 V140 Q57,147 50,147 H30 Q23,147 23,140 Z" fill="%s"/>' % d.gloss(ORANGE, light(ORANGE, 0.4)))
        d.path(body, "none", shade=False)
        d.rect(24, 6, 32, 16, 6, P["leaf"], line=3, hl=False)
        d.rect(22, 82, 36, 40, 8, P["cream"], line=3, shade=False, hl=False)
        d.circle(40, 102, 12, ORANGE, line=2.5, shade=False, hl=False)
        d.circle(40, 102, 8, "#ffd58a", line=0, shade=False, hl=False)
        d.line("M40,94 V110 M32,102 H48", ORANGE, 2)
        d.rect(27, 40, 5, 34, 2.5, "#ffffff", line=0, shade=False, hl=False, opacity=0.8)
    if lying:
        d.add('<g transform="translate(156,0) rotate(90)">')
        draw()
        d.add("</g>")
    else:
        draw()


# ---- fruit -------------------------------------------------------------------------------------------
def apple(d):
    from parts import apple as apple_part
    apple_part(d, 44, 50, 36)


def banana(d):
    col = BANANA
    d.path("M14,24 C30,58 88,62 122,30 Q130,26 128,38 C112,86 36,90 10,36 Z", col, shade=0.18)
    d.line("M22,42 C46,68 94,66 120,40", dark(col, 0.18), THIN)
    d.tube("M124,38 L132,26", 7, "#8a6a34", line=3)
    d.add('<ellipse cx="12" cy="36" rx="5" ry="4" fill="%s" stroke="%s" stroke-width="2"/>' % ("#6b4a2a", OUT))
    d.highlight(col, 50, 58, 16, 4, 18, t=0.45)


def orange(d):
    cx, cy, r = 42, 46, 36
    d.circle(cx, cy, r, ORANGE, shade=0.18)
    for x, y in scatter(16, cx - 24, cy - 22, cx + 24, cy + 26, 6, inside=in_ellipse(cx, cy, 28, 28)):
        d.add('<circle cx="%s" cy="%s" r="1.6" fill="%s"/>' % (f(x), f(y), dark(ORANGE, 0.1)))
    leaf_shape(d, cx + 12, cy - r - 2, 26, 12, -25, vein=False)
    d.add('<circle cx="%s" cy="%s" r="3" fill="%s"/>' % (f(cx), f(cy - r + 3), "#8a6a34"))


def banana_peel(d):
    """An empty banana peel, its three flaps splayed (waste for the bin)."""
    col = BANANA
    d.path("M54,72 C50,60 30,58 12,70 Q6,74 14,74 C28,70 40,74 48,82 Z", dark(col, 0.05), line=4, shade=0.2)
    d.path("M66,72 C74,56 98,52 116,64 Q122,70 114,70 C100,66 86,72 76,84 Z", dark(col, 0.05), line=4, shade=0.2)
    d.path("M50,84 C46,60 52,34 62,14 Q66,8 68,16 C70,38 72,60 72,84 Z", col, line=4, shade=0.2)
    d.path("M44,80 Q60,74 78,80 L76,100 Q60,106 46,100 Z", col, line=4, shade=0.15)
    d.tube("M60,102 L58,112", 7, "#8a6a34", line=3)
    for x, y in ((58, 40), (30, 68), (100, 62)):
        d.add('<circle cx="%d" cy="%d" r="2.5" fill="%s"/>' % (x, y, "#8a6a34"))


def grapes(d):
    grape_bunch(d, 48, 56, 1.0)
    d.tube("M48,14 Q50,6 58,4", 5, "#8a6a34", line=2.5)
    leaf_shape(d, 66, 12, 26, 12, -15, vein=True)


def cup(d, filled=False):
    """A small plastic fruit cup seen from the front and a little above (for the grapes)."""
    col = P["pink"]
    if filled:
        for x, y in ((26, 30), (44, 24), (62, 30), (34, 18), (54, 16), (44, 34)):
            d.circle(x, y + 4, 10, P["plum"], line=3)
    d.path("M8,34 L80,34 L70,84 Q68,90 60,90 H28 Q20,90 18,84 Z", col, shade=0.18)
    d.ellipse(44, 34, 37, 9, light(col, 0.2), line=4, shade=False, hl=False)
    if filled:
        for x, y in ((24, 30), (44, 28), (64, 30), (34, 24), (54, 23)):
            d.circle(x, y, 10, P["plum"], line=3)
    else:
        d.ellipse(44, 35, 30, 5, dark(col, 0.2), line=0, shade=False, hl=False)
    d.rect(20, 48, 6, 30, 3, light(col, 0.45), line=0, shade=False, hl=False)
    d.line("M26,70 H62", dark(col, 0.15), THIN)


# ---- sink corner -------------------------------------------------------------------------------------
SINK_W, SINK_H = 320, 240
TAP_PIVOT = (228, 24)   # where the lever turns, in the sink file


def sink(d, running=False, dirty=False):
    """Steel sink set in the counter, seen from above and a little in front; the tap at the back.
    The lever is a separate sprite (tap_lever) so it can be dragged shut."""
    st = P["steel"]
    d.rect(6, 36, SINK_W - 12, SINK_H - 44, 30, light(st, 0.25), shade=0.12, hl=False)
    d.rect(26, 66, SINK_W - 52, SINK_H - 90, 24, dark(st, 0.12), line=3, shade=False, hl=False)
    d.path("M30,%d Q30,70 50,70 H%d Q%d,70 %d,%d Z" % (96, SINK_W - 50, SINK_W - 30, SINK_W - 30, 96), dark(st, 0.28), line=0, shade=False)
    d.circle(SINK_W / 2, SINK_H - 70, 10, dark(st, 0.35), line=3, shade=False, hl=False)
    d.line("M%s,%d h10 M%s,%d v10" % (f(SINK_W / 2 - 5), SINK_H - 70, f(SINK_W / 2), SINK_H - 75), dark(st, 0.55), 2)
    d.add('<rect x="38" y="80" width="60" height="6" rx="3" fill="%s"/>' % light(st, 0.5))
    if running:
        water = light(P["sky"], 0.3)
        d.add('<ellipse cx="%s" cy="%d" rx="46" ry="14" fill="%s" fill-opacity="0.85" stroke="%s" stroke-width="2"/>' % (
            f(SINK_W / 2 - 10), SINK_H - 74, water, light(P["sky"], 0.1)))
    if dirty:
        for x, y, r in ((84, 132, 8), (228, 150, 6), (200, 110, 5)):
            d.add('<circle cx="%d" cy="%d" r="%d" fill="%s" fill-opacity="0.7"/>' % (x, y, r, "#b89a6a"))
    # tap: base, neck and spout
    d.rect(SINK_W / 2 - 44, 8, 88, 32, 14, st, shade=0.18)
    d.tube("M%s,24 V56 Q%s,70 %s,76" % (f(SINK_W / 2 - 10), f(SINK_W / 2 - 10), f(SINK_W / 2 - 10)), 14, light(st, 0.08))
    d.circle(TAP_PIVOT[0], TAP_PIVOT[1], 12, dark(st, 0.08), line=3, shade=False, hl=True)


def tap_lever(d):
    """The tap's lever, drawn pointing right from its pivot at the file centre: rotate it about the centre."""
    st = P["steel"]
    d.tube("M90,26 H160", 16, light(st, 0.05))
    d.add('<rect x="100" y="21" width="44" height="4" rx="2" fill="%s"/>' % light(st, 0.55))
    d.circle(164, 26, 13, P["tomato"], line=3, shade=0.18)
    d.circle(90, 26, 15, dark(st, 0.05), line=3, shade=False, hl=False)
    d.add('<circle cx="90" cy="26" r="5" fill="%s"/>' % dark(st, 0.4))


def water_stream(d, w=30, h=88):
    """From the spout down to the drain: it ends behind a bowl in the basin, never below it."""
    col = light(P["sky"], 0.35)
    d.add('<path d="M9,0 H21 Q23,%d 22,%d Q15,%d 8,%d Q7,%d 9,0 Z" fill="%s" stroke="%s" stroke-width="3" stroke-linejoin="round"/>' % (
        h * 0.5, h - 10, h - 4, h - 10, h * 0.5, col, light(P["sky"], 0.0)))
    d.add('<rect x="12" y="10" width="3" height="%d" rx="1.5" fill="#ffffff" fill-opacity="0.85"/>' % (h - 40))


def bowl(d, w=150, h=90, in_sink=False):
    """Cereal bowl with a milky smear inside (front view at a slant)."""
    col = P["butter"] if not in_sink else light(P["butter"], 0.05)
    if not in_sink:
        d.ground_shadow(w / 2, h - 8, w / 2 - 24, 7)
    d.ellipse(w / 2, 30, w / 2 - 8, 20, "#fff8ea", line=4, shade=False, hl=False)
    d.ellipse(w / 2, 34, w / 2 - 22, 12, mix("#fff8ea", "#d9c7a8", 0.4), line=0, shade=False, hl=False)
    for x, y in ((w / 2 - 20, 32), (w / 2 + 14, 36), (w / 2 + 2, 30)):
        d.add('<circle cx="%s" cy="%s" r="4" fill="%s"/>' % (f(x), f(y), "#d69a4a"))
    d.path("M8,30 Q%s,%d %d,30 Q%s,%d 8,30 Z" % (f(w / 2), h + 16, w - 8, f(w / 2), 52), col, shade=0.18)
    d.path("M8,30 Q%s,52 %d,30" % (f(w / 2), w - 8), "none", line=3, shade=False)
    for x in (w * 0.32, w * 0.5, w * 0.68):
        d.add('<circle cx="%s" cy="%d" r="5" fill="%s"/>' % (f(x), h - 26, P["tomato"]))
    if in_sink:
        for cx, cy, r in ((22, 30, 10), (36, 22, 8), (w - 26, 28, 10), (w - 40, 20, 7), (w / 2, 18, 9)):
            d.circle(cx, cy, r, "#ffffff", line=2.5, shade=False, hl=False)


def bin_lidded(w=150, h=180):
    return bin_(w, h, P["plum"], "Kitchen bin with the lid tipped open (it drops below the screen after a miss and after the last piece)")


# ---- the scene ---------------------------------------------------------------------------------------
def backdrop():
    return kitchen("Level 2 backdrop: pale blue kitchen, tiled wall, window and shelf; counter top from y = 330",
                   WALL, COUNTER, counter_top=330, window=(60, 150, 170, 140), shelf_y=250)


def build():
    out = [("bg.svg", backdrop()),
           ("board.svg", board(420, 230, "Cutting board")),
           ("bread.svg", fitted(BW, BH, bread, "Bread slice, top view (the bread frame)")),
           ("butter_spread.svg", fitted(BW, BH, butter_spread, "Butter spread, in the bread frame")),
           ("bread_buttered.svg", fitted(BW, BH, lambda d: (bread(d), butter_spread(d)), "Buttered bread")),
           ("cheese.svg", fitted(132, 132, lambda d: cheese_slice(d, 4, 2, 0, 124), "Cheese slice")),
           ("cheese_on_bread.svg", fitted(BW, BH, cheese_on_bread, "Cheese lying on the bread, in the bread frame")),
           ("lettuce.svg", fitted(150, 108, lambda d: lettuce(d, 2, 0, 1.0), "Lettuce leaf")),
           ("lettuce_on_bread.svg", fitted(BW, BH, lettuce_on_bread, "Lettuce lying on the bread, in the bread frame")),
           ("sandwich_cheese.svg", fitted(BW, BH, lambda d: (bread(d), butter_spread(d), cheese_on_bread(d)),
                                          "Buttered bread with cheese")),
           ("sandwich_open.svg", fitted(BW, BH, lambda d: (bread(d), butter_spread(d), cheese_on_bread(d), lettuce_on_bread(d)),
                                        "Buttered bread with cheese and lettuce")),
           ("sandwich.svg", fitted(180, 174, sandwich, "Closed sandwich (fits the box's sandwich compartment)")),
           ("crust.svg", fitted(134, 70, crust, "Cut-off bread crusts (waste)")),
           ("butter_knife.svg", fitted(180, 44, butter_knife, "Butter knife loaded with butter; blade left")),
           ("butter_knife_clean.svg", fitted(180, 44, lambda d: butter_knife(d, False), "Butter knife, clean")),
           ("cucumber.svg", fitted(210, 64, cucumber, "Whole cucumber")),
           ("cucumber_sliced.svg", fitted(230, 70, cucumber_sliced, "Cucumber cut into rounds on the board")),
           ("cucumber_slice.svg", fitted(44, 44, cucumber_slice, "One cucumber round")),
           ("cucumber_slices.svg", fitted(162, 80, slices_pile, "Cucumber rounds heaped for the box", dy=0)),
           ("knife.svg", chef_knife(180, 56, "Knife; blade to the left, handle to the right")),
           ("lunchbox.svg", fitted(BOX_W, BOX_H, lunchbox, "Open lunch box with four compartments, top view")),
           ("lunchbox_lid.svg", fitted(BOX_W, BOX_H, lunchbox_lid, "Lunch box lid (same frame as the box)")),
           ("juice_bottle.svg", fitted(80, 156, juice_bottle, "Juice bottle, standing", dx=0)),
           ("juice_bottle_lying.svg", fitted(156, 46, lambda d: juice_bottle(d, True), "Juice bottle lying in the box's long slot", dy=-17)),
           ("apple.svg", fitted(88, 92, apple, "Apple")),
           ("banana.svg", fitted(140, 92, banana, "Banana")),
           ("orange.svg", fitted(84, 88, orange, "Orange")),
           ("banana_peel.svg", fitted(130, 118, banana_peel, "Banana peel (waste)")),
           ("grapes.svg", fitted(100, 124, grapes, "Bunch of grapes")),
           ("cup.svg", fitted(88, 96, cup, "Empty fruit cup")),
           ("cup_grapes.svg", fitted(88, 96, lambda d: cup(d, True), "Fruit cup with grapes (same frame as cup)")),
           ("bowl.svg", fitted(150, 90, bowl, "Used cereal bowl")),
           ("bowl_in_sink.svg", fitted(150, 90, lambda d: bowl(d, w=150, h=90, in_sink=True), "The bowl in the sink, with suds")),
           ("sink.svg", fitted(SINK_W, SINK_H, sink, "Sink with its tap (the lever is tap_lever)")),
           ("sink_running.svg", fitted(SINK_W, SINK_H, lambda d: sink(d, running=True), "Sink with water pooling (same frame)")),
           ("tap_lever.svg", fitted(180, 52, tap_lever, "Tap lever; pivot at the file centre, points right")),
           ("water_stream.svg", fitted(30, 88, water_stream, "Running water from the spout")),
           ("bin.svg", bin_lidded()),
           ("marker_ring.svg", marker_ring(150)),
           ("marker_glow.svg", marker_glow(220, 120)),
           ]
    return out


LEVEL = 2

# ---- where the level places its pieces: content/Levels/Level2.layout.yaml, by name --------------------
# Offsets in world units from the parent object, as the level file nests them; "X.collider" is a collider
# size. A name the level file uses and this table lacks is reported by --validate, so renaming or dropping
# an anchor here never leaves a target silently away from its drawing.
LAYOUT = {
    'LunchBox': (0, 0.55),
    'SandwichIn': (-0.85, 0.27),
    'Board': (0, -1.7),
    'BoardArea/MinX': (-1.5, 0),
    'BoardArea/MaxX': (1.5, 0),
    'BoardArea/MinY': (0, -3.55),
    'BoardArea/MaxY': (0, -1.0),
    'Bread': (-1.45, -3.3),
    'Bread.collider': (1.5, 1.5),
    'Part1/Knife': (0.25, -3.55),
    'Knife.collider': (1.8, 0.6),
    'Dab': (-0.45, 0.08),
    'Cheese': (1.35, -3.45),
    'Cheese.collider': (1.3, 1.3),
    'Lettuce': (2.05, -2.45),
    'Lettuce.collider': (1.5, 1.1),
    'CucumberIn': (0.89, 0.72),
    'Part2/Cucumber': (-1.4, -3.3),
    'Cucumber.collider': (2.1, 0.7),
    'Sparkle': (0.6, 0.3),
    'CutKnife': (-0.6, 0.6),
    'Slices': (0.1, 0),
    'Slices.collider': (2.2, 0.8),
    'Part2/Knife': (1.5, -3.5),
    'JuiceIn': (0.01, -1.02),
    'AppleIn': (0.48, -0.28),
    'BananaIn': (0.48, -0.28),
    'OrangeIn': (0.48, -0.28),
    'Part3/Juice': (-2.05, -2.2),
    'Juice.collider': (0.9, 1.6),
    'Apple': (-1.3, -3.35),
    'Apple.collider': (1.1, 1.0),
    'Banana': (0.0, -3.45),
    'Banana.collider': (1.1, 1.0),
    'Orange': (1.3, -3.35),
    'Orange.collider': (1.1, 1.0),
    'Grapes': (1.95, -2.15),
    'Grapes.collider': (1.0, 1.2),
    'Rail': (9.315, 0.34),
    'Rail/Cup': (-7.015, 0),
    'Sink': (0.2, -0.5),
    'BowlSpot': (0, -0.2),
    'BowlInSink': (0, -0.2),
    'Water': (-0.1, -0.07),
    'LeverClosed': (0.68, 0.96),
    'LeverArea/MinX': (0.6, 0),
    'LeverArea/MaxX': (0.9, 0),
    'LeverArea/MinY': (0, 0.15),
    'LeverArea/MaxY': (0, 0.45),
    'Lever': (0.744, 0.268),
    'Lever.collider': (1.8, 0.6),
    'Bowl': (-1.75, -2.75),
    'Bowl.collider': (1.5, 0.9),
    'Bin': (2.0, -3.0),
    # The bin stands in view from the start, so a player sees where the waste goes; it rises again
    # (local y 0) when a piece is picked up after a miss has sent it down (-6).
    'Dustbin': (0, 0),
    'Mouth': (0, 0.3),
    'BinTop': (2.0, -2.6),
    'Peel': (-1.15, -3.45),
    'Peel.collider': (1.3, 1.0),
    'Crust': (0.35, -3.55),
    'Crust.collider': (1.3, 1.0),
    'Served': (0, 0.3),
    'Sandwich': (-0.85, 0.27),
    'Box/Cucumber': (0.89, 0.72),
    'Fruit': (0.48, -0.28),
    'Box/Cup': (1.3, -0.28),
    'Box/Juice': (0.01, -1.02),
    'WinMode': (0, 2.2),
}
FOLDER = "level02-lunchbox"
_BX, _BY = -0.4, -2.25      # where the mock puts the box


def _slot(name):
    sx, sy = SLOTS[name]
    return _BX + (sx - BOX_W / 2) / 100.0, _BY - (sy - BOX_H / 2) / 100.0


MOCKS = [
    ("l2_stage1_sandwich", [("board", 0, 0.6), ("bread_buttered", -0.4, 0.65), ("cheese_on_bread", -0.4, 0.65),
                            ("butter_knife", 1.0, 0.4, 1, 20),
                            ("lettuce", 1.6, -1.6), ("cheese", -1.7, -1.5), ("lunchbox", -0.4, -2.25, 1.0)]),
    ("l2_stage2_cucumber", [("board", 0, 0.6), ("cucumber_sliced", 0, 0.65), ("knife", 1.0, 1.3, 1, -90),
                            ("lunchbox", _BX, _BY), ("sandwich", *_slot("sandwich"), 0.95), ("cucumber_slices", *_slot("cucumber")),
                            ("marker_ring", *_slot("cucumber"), 0.9), ("crust", 2.0, -0.8)]),
    ("l2_stage3_fill", [("lunchbox", _BX, _BY), ("sandwich", *_slot("sandwich"), 0.95), ("cucumber_slices", *_slot("cucumber")),
                        ("juice_bottle_lying", *_slot("bottle")), ("apple", *_slot("fruit"), 0.9), ("cup_grapes", *_slot("cup"), 0.85),
                        ("apple", -1.9, 0.5), ("banana", -0.4, 0.6), ("orange", 1.2, 0.5), ("grapes", 2.2, 0.6),
                        ("juice_bottle", 2.2, -1.0), ("cup", 2.1, 2.0)]),
    ("l2_stage4_tidy", [("sink_running", 0.8, 1.3), ("water_stream", 0.7, 1.23), ("tap_lever", 1.48, 2.26, 1, 35),
                        ("bowl", -1.6, 0.9), ("lunchbox_lid", -0.4, -1.9), ("banana_peel", 1.5, -0.6), ("crust", -1.8, -0.4),
                        ("bin", 2.05, -3.4), ("common/hint_arrow", 1.8, -1.5, 0.6, -70)]),
]


# ---- the level author's notes (README.md in the level folder) ---------------------------------------------
def _rel(p, frame):
    return "(%+.2f, %+.2f)" % ((p[0] - frame[0] / 2) / 100.0, -(p[1] - frame[1] / 2) / 100.0)


README_HEAD = """
# Level 2, Lunch Box: world art

A pale-blue kitchen: tiled wall with a window and a shelf, the counter top below. World units, 100 px
each; offsets are in world units (x right, y up) from the named sprite's centre.

- `bg.svg` fills the 5.625 x 10 stage; the counter top starts 3.3 units from the top (world y +1.7).
  Keep acting objects between world y -4.2 and +3.8.
- The bread frame (1.6 x 1.6): `bread`, `butter_spread`, `bread_buttered`, `cheese_on_bread`,
  `lettuce_on_bread`, `sandwich_cheese` and `sandwich_open` all share it, so each goes exactly where
  the bread is. `sandwich` (closed) also centres on the bread.
- The lunch box compartments, from the box's centre (same for the lid), with the scale that fits:
  sandwich %(sandwich)s at 0.9; cucumber %(cucumber)s (`cucumber_slices` at 1.0); fruit %(fruit)s
  (apple or orange 0.85, banana 0.58); cup %(cup)s (`cup_grapes` 0.8); bottle %(bottle)s
  (`juice_bottle_lying` 0.9).
- The sink: the tap lever turns about %(pivot)s from the sink's centre (the lever's own pivot is its
  file centre, pointing right when shut at 0 degrees; lift it about 35 degrees for open); the water
  stream's centre is at (-0.10, -0.07) (it falls to the drain, hidden behind a bowl in the basin) and the basin (where the bowl goes) at (0, -0.20).
"""

README_HEAD = README_HEAD % dict(
    {k: _rel(v, (BOX_W, BOX_H)) for k, v in SLOTS.items()}, pivot=_rel(TAP_PIVOT, (SINK_W, SINK_H)))

NOTES = {
    "bg.svg": "origin at the stage centre",
    "board.svg": "bread or cucumber at its centre",
    "bread.svg": "the bread frame",
    "butter_spread.svg": "bread frame; show or fade in",
    "bread_buttered.svg": "bread frame",
    "cheese.svg": "dragged onto the bread",
    "cheese_on_bread.svg": "bread frame",
    "lettuce.svg": "dragged onto the bread",
    "lettuce_on_bread.svg": "bread frame",
    "sandwich_cheese.svg": "bread frame",
    "sandwich_open.svg": "bread frame",
    "sandwich.svg": "centred on the bread; in the box at 0.9",
    "crust.svg": "waste for the bin",
    "butter_knife.svg": "butter dab at (-0.45, +0.08)",
    "butter_knife_clean.svg": "same frame as butter_knife",
    "cucumber.svg": "on the board",
    "cucumber_sliced.svg": "at (+0.10, 0) from the cucumber (same left end)",
    "cucumber_slice.svg": "one round (particle or single piece)",
    "cucumber_slices.svg": "into the box's cucumber compartment",
    "knife.svg": "tip (-0.84, 0), handle (+0.56, 0); turns -90 degrees on pick-up",
    "lunchbox.svg": "compartment offsets above",
    "lunchbox_lid.svg": "same frame as lunchbox",
    "juice_bottle.svg": "standing on the counter",
    "juice_bottle_lying.svg": "in the box's bottle slot at 0.9",
    "apple.svg": "fruit compartment at 0.85",
    "banana.svg": "fruit compartment at 0.58",
    "orange.svg": "fruit compartment at 0.85",
    "banana_peel.svg": "waste for the bin",
    "grapes.svg": "dragged into the cup",
    "cup.svg": "target for the grapes",
    "cup_grapes.svg": "same frame as cup; in the box at 0.8",
    "bowl.svg": "dragged into the sink's basin",
    "bowl_in_sink.svg": "at the basin, (0, -0.20) from the sink",
    "sink.svg": "lever pivot, stream and basin offsets above",
    "sink_running.svg": "same frame as sink",
    "tap_lever.svg": "pivot at the file centre; 0 degrees = shut, pointing right",
    "water_stream.svg": "at (-0.10, -0.07) from the sink",
    "bin.svg": "mouth (drop target) at (0, +0.30); stands in view, drops below the screen and rises again",
    "marker_ring.svg": "centre on the target; pulse it",
    "marker_glow.svg": "lay under a slot",
}
