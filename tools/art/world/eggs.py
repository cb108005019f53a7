"""Level 3, Egg Breakfast: a sunny kitchen, the stove and pan, butter, bread and toast, the egg box and
eggs in every state, the pepper mill, a glass of juice, the plate and steam.

What cooks in the pan (butter, bread, eggs) is drawn to sit in the pan's well: the pan's well centre
is PAN_WELL in the pan file, and the README gives the offsets.
"""

import math

from kit import (fitted, GLASS, OUT, P, THIN, Doc, blob, dark, f, in_ellipse, kitchen, light, marker_glow, marker_ring, mix,
                 plate, rrect_path, scatter, steam_wisp)
from lunchbox import BREAD, CRUST, bread, bread_shape
from kit import catmull

WALL = "#fdeccc"
COUNTER = "#e3b27a"
WHITE = "#ffffff"
YOLK = "#ffb627"
SHELL = "#f6e3c6"
PEPPER = "#3d3a3a"
JUICE = "#ffa531"



# ---- stove and pan -----------------------------------------------------------------------------------
STOVE_W, STOVE_H = 380, 230
BURNER = (190, 92)        # burner centre in the stove file


def stove(d, on=False):
    """A single-burner hob standing on the counter, seen from the front and above: the cream top with
    the burner and its grate, the front with two knobs."""
    top = P["cream"]
    d.ground_shadow(STOVE_W / 2, STOVE_H - 10, STOVE_W / 2 - 16, 10)
    d.rect(6, 130, STOVE_W - 12, 80, 22, P["tomato"], shade=0.16)
    d.rect(6, 10, STOVE_W - 12, 150, 30, top, shade=0.08)
    d.highlight(top, 70, 24, 40, 4, 0, t=0.6)
    bx, by = BURNER
    d.ellipse(bx, by, 96, 52, dark(top, 0.1), line=3, shade=False, hl=False)
    d.ellipse(bx, by, 58, 30, P["charcoal"], line=3, shade=False, hl=False)
    d.ellipse(bx, by, 34, 17, dark(P["steel"], 0.2), line=3, shade=False, hl=False)
    if on:
        flame_ring(d, bx, by)
    for a in (0, 90, 180, 270):
        ra = math.radians(a)
        d.tube("M%s,%s L%s,%s" % (f(bx + 40 * math.cos(ra)), f(by + 21 * math.sin(ra)),
                                  f(bx + 90 * math.cos(ra)), f(by + 47 * math.sin(ra))), 8, P["charcoal"], line=3)
    for x in (80, STOVE_W - 80):
        d.circle(x, 178, 18, P["cream"], line=4, shade=0.15, hl=False)
        d.rect(x - 4, 164, 8, 28, 4, dark(P["cream"], 0.3), line=0, shade=False, hl=False)
    d.rect(150, 170, 80, 16, 8, dark(P["tomato"], 0.2), line=3, shade=False, hl=False)


def flame_ring(d, bx=None, by=None, alone=False):
    """The lit burner: a ring of small blue-tipped flames (its own sprite too, to fade in)."""
    bx, by = (BURNER if bx is None else (bx, by))
    for i in range(12):
        a = math.radians(i * 30)
        x, y = bx + 46 * math.cos(a), by + 24 * math.sin(a)
        d.path("M%s,%s C%s,%s %s,%s %s,%s C%s,%s %s,%s %s,%s A8,8 0 0 1 %s,%s Z" % (
            f(x - 8), f(y + 2), f(x - 9), f(y - 8), f(x - 2), f(y - 12), f(x), f(y - 20),
            f(x + 3), f(y - 12), f(x + 9), f(y - 8), f(x + 8), f(y + 2), f(x - 8), f(y + 2)),
            "#6fb8f0", line=2.5, shade=False)
        d.add('<path d="M%s,%s C%s,%s %s,%s %s,%s C%s,%s %s,%s %s,%s A4,4 0 0 1 %s,%s Z" fill="%s"/>' % (
            f(x - 4), f(y + 1), f(x - 4), f(y - 4), f(x - 1), f(y - 6), f(x), f(y - 11),
            f(x + 1.5), f(y - 6), f(x + 4), f(y - 4), f(x + 4), f(y + 1), f(x - 4), f(y + 1), "#dff1ff"))


PAN_W, PAN_H = 330, 170
PAN_WELL = (104, 84)      # centre of the pan's well in the pan file
WELL_RX, WELL_RY = 80, 56


def pan(d):
    """Frying pan seen from above at the stove's slant, handle to the right."""
    col = P["charcoal"]
    cx, cy = PAN_WELL
    d.tube("M%d,%d L%d,%d" % (cx + 90, cy + 4, PAN_W - 24, cy + 22), 22, P["wood"])
    d.circle(PAN_W - 30, cy + 21, 4, dark(P["wood"], 0.35), line=0, shade=False, hl=False)
    d.rect(cx + 88, cy - 6, 30, 20, 6, P["steel"], line=3, shade=False, hl=False)
    d.ellipse(cx, cy, 98, 74, col, shade=0.2, hl=False)
    d.ellipse(cx, cy + 4, WELL_RX + 4, WELL_RY + 4, light(col, 0.18), line=3, shade=False, hl=False)
    d.add('<ellipse cx="%s" cy="%s" rx="%s" ry="%s" fill="%s"/>' % (f(cx + 2), f(cy + 8), f(WELL_RX - 6), f(WELL_RY - 8), light(col, 0.1)))
    d.highlight(col, cx - 60, cy - 46, 22, 5, -30, t=0.4)


def spoon_rest(d, w=170, h=72):
    """A small ceramic rest beside the pan, for the spatula."""
    d.ground_shadow(w / 2 + 2, h / 2 + 8, w / 2 - 10, h / 2 - 14)
    d.path(catmull([(10, 36), (30, 12), (90, 14), (130, 8), (160, 30), (150, 56), (100, 60), (40, 62)]), P["pink"], shade=0.15)
    d.path(catmull([(26, 36), (40, 22), (92, 26), (128, 20), (146, 32), (138, 46), (96, 48), (44, 50)]),
           light(P["pink"], 0.3), line=THIN, shade=False)
    d.highlight(P["pink"], 44, 18, 12, 3, -10, t=0.5)


def spatula(d, dropped=True):
    """Slotted spatula lying flat, blade to the left, handle to the right."""
    col = P["leaf"] if dropped else light(P["leaf"], 0.05)
    blade = rrect_path(6, 10, 74, 56, 14)
    d.path(blade, col, shade=0.16)
    for x in (24, 40, 56):
        d.rect(x - 3, 22, 7, 32, 3.5, dark(col, 0.3), line=THIN, shade=False, hl=False)
    d.tube("M78,38 H104", 12, dark(P["steel"], 0.05))
    d.rect(100, 28, 112, 20, 10, P["wood"], shade=0.15)
    d.circle(200, 38, 4, dark(P["wood"], 0.35), line=0, shade=False, hl=False)
    d.highlight(col, 20, 16, 10, 3, 0, t=0.45)


def spatula_lift(d):
    """The spatula seen edge-on as it lifts and turns food (the flip's picked-up look)."""
    col = P["leaf"]
    d.path("M6,52 L84,40 Q92,40 92,46 L92,50 Q92,56 84,56 L10,62 Q4,60 6,52 Z", col, shade=0.16)
    d.tube("M92,48 L116,36", 10, dark(P["steel"], 0.05))
    d.add('<g transform="rotate(-26 116 36)">')
    d.rect(112, 26, 96, 20, 10, P["wood"], shade=0.15)
    d.add("</g>")


def spatula_on_rest(d):
    d.add('<g transform="translate(8,14)">')
    spoon_rest(d, 170, 72)
    d.add("</g>")
    d.add('<g transform="translate(4,0) rotate(-4 108 38)">')
    spatula(d)
    d.add("</g>")


# ---- butter -----------------------------------------------------------------------------------------
def butter_cube(d):
    """A cube of butter in 3/4 view."""
    col = P["butter"]
    d.path("M8,28 L42,14 L74,26 L74,58 L40,72 L8,60 Z", dark(col, 0.1), shade=False)
    d.path("M8,28 L42,14 L74,26 L40,40 Z", light(col, 0.3), line=3, shade=False)
    d.path("M8,28 L40,40 L40,72 L8,60 Z", col, line=3, shade=False)
    d.path("M8,28 L42,14 L74,26 L74,58 L40,72 L8,60 Z", "none", shade=False)
    d.add('<ellipse cx="26" cy="26" rx="8" ry="3" fill="#fff4c8" transform="rotate(-20 26 26)"/>')


def butter_melting(d):
    """The cube slumping into a pool of melted butter (in the pan's well)."""
    col = P["butter"]
    d.path(catmull([(10, 50), (30, 26), (70, 18), (110, 28), (126, 50), (106, 72), (60, 78), (22, 70)]),
           d.gloss(col, light(col, 0.45)), line=3, shade=False)
    d.path("M44,44 Q44,26 62,24 L84,30 Q92,34 90,48 Q80,58 62,58 Q46,56 44,44 Z", light(col, 0.1), line=3, shade=0.15)
    for x, y, r in ((30, 56, 4), (104, 58, 3), (96, 40, 3.5)):
        d.add('<circle cx="%d" cy="%d" r="%s" fill="none" stroke="#fff6cf" stroke-width="2"/>' % (x, y, r))


def butter_pool(d, w=176, h=120):
    """The melted butter shining in the pan (the oil layer that fades as things cook)."""
    col = P["butter"]
    pts = [(14, 62), (30, 26), (80, 12), (140, 20), (166, 54), (150, 96), (96, 110), (34, 100)]
    d.add('<path d="%s" fill="%s" fill-opacity="0.85"/>' % (catmull(pts), d.gloss(col, light(col, 0.5))))
    bubbles = scatter(9, 36, 30, 150, 96, 4, inside=in_ellipse(88, 60, 64, 38))
    for i, (x, y) in enumerate(bubbles):
        r = 3 + (i % 3)
        d.add('<circle cx="%s" cy="%s" r="%s" fill="none" stroke="#fff6cf" stroke-width="2"/>' % (f(x), f(y), f(r)))
    d.add('<ellipse cx="60" cy="36" rx="20" ry="5" fill="#fff6cf" transform="rotate(-15 60 36)"/>')


# ---- bread and toast ----------------------------------------------------------------------------------
def toast(d, level=1):
    """level 1: golden toast; 2: the flipped side, deeper brown with a butter sheen."""
    crust = "#b86a2a" if level == 1 else "#9c5724"
    inner = "#e7a24a" if level == 1 else "#cf8a3a"
    d.path(catmull(bread_shape(0), tension=0.8), crust, shade=0.15)
    d.path(catmull(bread_shape(11), tension=0.8), inner, line=THIN, shade=0.08)
    for x, y in ((50, 60), (100, 52), (76, 96), (116, 108), (44, 120), (96, 132)):
        d.add('<ellipse cx="%d" cy="%d" rx="4" ry="2.5" fill="%s"/>' % (x, y, dark(inner, 0.12)))
    d.add('<path d="M40,44 Q80,30 120,46" fill="none" stroke="%s" stroke-width="8" stroke-linecap="round" opacity="0.7"/>'
          % light(inner, 0.35))
    if level == 2:
        d.add('<ellipse cx="84" cy="92" rx="44" ry="30" fill="%s" fill-opacity="0.35"/>' % P["butter"])


def bread_in_pan(d):
    """The slice just laid in the hot butter: pale, a few sizzling bubbles around it."""
    bread(d)
    for x, y, r in ((4, 90, 4), (156, 70, 3.5), (150, 130, 4), (10, 140, 3), (80, 156, 3)):
        d.add('<circle cx="%d" cy="%d" r="%s" fill="none" stroke="#fff6cf" stroke-width="2"/>' % (x + 2, min(y, 154), r))


# ---- eggs -------------------------------------------------------------------------------------------
def egg(d, cx=30, cy=38, s=1.0):
    pts = [(cx, cy - 32 * s), (cx + 20 * s, cy - 20 * s), (cx + 26 * s, cy + 4 * s), (cx + 18 * s, cy + 26 * s),
           (cx, cy + 32 * s), (cx - 18 * s, cy + 26 * s), (cx - 26 * s, cy + 4 * s), (cx - 20 * s, cy - 20 * s)]
    d.path(catmull(pts), d.gloss(SHELL, "#fffaf0"), shade=False)
    d.highlight(SHELL, cx - 9 * s, cy - 14 * s, 5 * s, 9 * s, 20, t=0.7)


def egg_cracked(d):
    """The shell broken in two over the pan, the egg sliding out."""
    d.path(catmull([(40, 70), (54, 58), (70, 64), (76, 84), (62, 104), (46, 100), (36, 86)]), WHITE, line=3, shade=0.08)
    d.circle(56, 84, 13, d.gloss(YOLK, "#ffe08a"), line=3, shade=False, hl=False)
    for sx, rot in ((-1, -35), (1, 35)):
        x0 = 56 + sx * 26
        d.add('<g transform="rotate(%d %d 40)">' % (rot, x0))
        d.path("M%d,30 A24,28 0 0 0 %d,30 L%d,22 L%d,32 L%d,22 L%d,32 L%d,22 Z" % (
            x0 - 24, x0 + 24, x0 + 16, x0 + 8, x0, x0 - 8, x0 - 16), d.gloss(SHELL, "#fffaf0"), shade=False)
        d.add('<ellipse cx="%d" cy="34" rx="14" ry="4" fill="%s"/>' % (x0, dark(SHELL, 0.12)))
        d.add("</g>")


def fried_egg(d, cx, cy, s=1.0, flipped=False, seed=0):
    pts = [(cx - 44 * s, cy - 2 * s), (cx - 32 * s, cy - 30 * s), (cx + 2 * s, cy - 36 * s), (cx + 34 * s, cy - 26 * s),
           (cx + 46 * s, cy + 4 * s), (cx + 28 * s, cy + 30 * s), (cx - 6 * s, cy + 34 * s), (cx - 36 * s, cy + 24 * s)]
    if seed:
        pts = [(x + (4 * s if i % 2 else -3 * s), y) for i, (x, y) in enumerate(pts)]
    d.path(catmull(pts), "#fffdf8", shade=0.08)
    edge = [(cx + (x - cx) * 0.92, cy + (y - cy) * 0.92) for x, y in pts]
    d.add('<path d="%s" fill="none" stroke="%s" stroke-width="5" stroke-opacity="%s"/>' % (
        catmull(edge), "#e8b768", "0.7" if flipped else "0.35"))
    if flipped:
        d.add('<ellipse cx="%s" cy="%s" rx="%s" ry="%s" fill="%s"/>' % (f(cx + 2 * s), f(cy), f(17 * s), f(15 * s), "#fff1c4"))
        d.add('<ellipse cx="%s" cy="%s" rx="%s" ry="%s" fill="none" stroke="%s" stroke-width="2"/>' % (
            f(cx + 2 * s), f(cy), f(17 * s), f(15 * s), "#f2cf7a"))
    else:
        d.circle(cx + 2 * s, cy, 16 * s, d.gloss(YOLK, "#ffe08a"), hl=False)
        d.highlight(YOLK, cx - 4 * s, cy - 6 * s, 5 * s, 3 * s, -40, t=0.6)
    d.highlight("#fffdf8", cx - 22 * s, cy - 18 * s, 10 * s, 4 * s, -25, t=0.9)


def eggs_pair(d, flipped=False):
    fried_egg(d, 58, 56, 1.0, flipped)
    fried_egg(d, 122, 66, 0.9, flipped, seed=1)


def egg_box(d, state="closed"):
    """A two-egg carton: closed, open with the eggs, or open and empty."""
    col = "#c9b28a"
    W = 200
    if state == "closed":
        d.ground_shadow(W / 2, 112, 90, 8)
        d.path("M10,54 H%d L%d,104 Q%d,112 %d,112 H24 Q16,112 16,104 Z" % (W - 10, W - 16, W - 16, W - 24), col, shade=0.16)
        d.path("M6,30 Q6,12 24,12 H%d Q%d,12 %d,30 V56 H6 Z" % (W - 24, W - 6, W - 6), light(col, 0.15), shade=0.12)
        d.rect(W / 2 - 44, 20, 88, 26, 10, P["cream"], line=3, shade=False, hl=False)
        egg(d, W / 2 - 20, 33, 0.33)
        egg(d, W / 2 + 20, 33, 0.33)
        d.rect(W / 2 - 10, 52, 20, 14, 5, dark(col, 0.15), line=3, shade=False, hl=False)
        return
    d.ground_shadow(W / 2, 152, 90, 8)
    # lid tipped back
    d.path("M14,62 L24,10 Q26,4 34,4 H%d Q%d,4 %d,10 L%d,62 Z" % (W - 34, W - 26, W - 24, W - 14), light(col, 0.15), shade=0.12)
    d.rect(W / 2 - 40, 22, 80, 24, 10, P["cream"], line=3, shade=False, hl=False)
    # tray with two cups
    d.path("M8,70 H%d L%d,144 Q%d,152 %d,152 H24 Q16,152 16,144 Z" % (W - 8, W - 16, W - 16, W - 24), col, shade=0.16)
    for x in (W / 2 - 44, W / 2 + 44):
        d.ellipse(x, 88, 36, 16, dark(col, 0.2), line=3, shade=False, hl=False)
    if state == "full":
        egg(d, W / 2 - 44, 70, 0.8)
        egg(d, W / 2 + 44, 70, 0.8)
    d.rect(18, 112, W - 36, 8, 4, light(col, 0.25), line=0, shade=False, hl=False)


# ---- pepper and juice ---------------------------------------------------------------------------------
def pepper_mill(d, w=70, h=170):
    """Wooden pepper mill with a steel cap knob; grinds from the bottom."""
    wood = dark(P["wood"], 0.2)
    d.circle(w / 2, 14, 9, P["steel"], line=3, shade=False, hl=False)
    d.path("M%s,24 Q%s,20 %s,24 Q%d,40 %d,60 L%d,60 Q%d,40 %s,24 Z" % (
        f(w / 2 - 14), f(w / 2), f(w / 2 + 14), w - 8, w - 10, 10, 8, f(w / 2 - 14)), light(wood, 0.08), shade=0.15)
    d.rect(10, 58, w - 20, 12, 5, P["steel"], line=3, shade=False, hl=False)
    d.path("M14,70 H%d Q%d,110 %d,%d Q%d,%d %d,%d H18 Q14,%d 18,%d Q6,110 14,70 Z" % (
        w - 14, w - 6, w - 16, h - 20, w - 16, h - 8, w - 24, h - 8, h - 8, h - 20), wood, shade=0.16)
    d.rect(20, 80, 7, 60, 3.5, light(wood, 0.3), line=0, shade=False, hl=False)
    d.rect(w / 2 - 12, h - 10, 24, 8, 3, P["steel"], line=3, shade=False, hl=False)


def pepper_fall(d, w=50, h=100):
    """Pepper grains falling from the mill (hang under its foot)."""
    for i, (x, y) in enumerate(scatter(26, 6, 4, w - 6, h - 4, 8, inside=lambda x, y: abs(x - w / 2) < 5 + y * 0.16)):
        d.add('<circle cx="%s" cy="%s" r="%s" fill="%s"/>' % (f(x), f(y), f(2.2 + (i % 3) * 0.6), PEPPER))


def pepper_specks(d, w=180, h=120):
    """Pepper sprinkled over the eggs on the toast (overlay in the breakfast frame)."""
    for i, (x, y) in enumerate(scatter(34, 10, 10, w - 10, h - 10, 21, inside=in_ellipse(w / 2, h / 2, w / 2 - 6, h / 2 - 6))):
        d.add('<circle cx="%s" cy="%s" r="%s" fill="%s"/>' % (f(x), f(y), f(1.5 + (i % 3) * 0.5), PEPPER))


def juice_glass(d, w=96, h=150):
    """A tumbler of orange juice with a slice on the rim."""
    from parts import glass
    d.add('<g transform="translate(6,16)">')
    glass(d, 0, 0, 76, 126, JUICE, 24)
    d.add("</g>")
    cx, cy, r = 74, 22, 18
    d.circle(cx, cy, r, "#ffb13b", line=3, hl=False)
    d.circle(cx, cy, r - 5, "#ffd58a", line=0, shade=False, hl=False)
    for a in range(0, 360, 45):
        ra = math.radians(a)
        d.line("M%s,%s L%s,%s" % (f(cx), f(cy), f(cx + (r - 6) * math.cos(ra)), f(cy + (r - 6) * math.sin(ra))), "#ffb13b", 2)


# ---- breakfast --------------------------------------------------------------------------------------
def eggs_on_toast(d):
    """The flipped toast with both fried eggs on it (lay it on the plate)."""
    d.add('<g transform="translate(20,4)">')
    toast(d, 2)
    d.add("</g>")
    fried_egg(d, 78, 84, 0.9)
    fried_egg(d, 140, 110, 0.8, seed=1)


def breakfast(d):
    """The plate with eggs on toast (the finished dish, for the end of the level)."""
    p = plate(260, 160)
    d.body.extend(p.body)
    d.defs.update(p.defs)
    d.add('<g transform="translate(58,8) scale(0.74)">')
    eggs_on_toast(d)
    d.add("</g>")


def backdrop():
    return kitchen("Level 3 backdrop: warm kitchen, tiled wall, window and shelf; counter top from y = 330",
                   WALL, COUNTER, counter_top=330, window=(354, 150, 150, 130), shelf=True, shelf_y=250,
                   shelf_x=(40, 270))


def build():
    out = [("bg.svg", backdrop()),
           ("stove.svg", fitted(STOVE_W, STOVE_H, stove, "Single-burner hob; burner centre at (190, 92)")),
           ("stove_on.svg", fitted(STOVE_W, STOVE_H, lambda d: stove(d, True), "Hob with the burner lit (same frame)")),
           ("burner_flame.svg", fitted(120, 84, lambda d: flame_ring(d, 60, 48), "Ring of burner flames (fade in over the stove)")),
           ("pan.svg", fitted(PAN_W, PAN_H, pan, "Frying pan, handle right; well centre at (104, 84)")),
           ("spoon_rest.svg", fitted(170, 72, spoon_rest, "Spoon rest beside the pan")),
           ("spatula.svg", fitted(216, 76, spatula, "Spatula lying flat, blade left")),
           ("spatula_lift.svg", fitted(212, 84, spatula_lift, "Spatula edge-on, lifting (the flip); blade left", dy=16)),
           ("spatula_on_rest.svg", fitted(228, 90, spatula_on_rest, "Spatula laid on its rest; the rest's centre is at (93, 50)")),
           ("butter_cube.svg", fitted(82, 78, butter_cube, "Cube of butter")),
           ("butter_melting.svg", fitted(136, 86, butter_melting, "Butter melting in the pan")),
           ("butter_pool.svg", fitted(176, 120, butter_pool, "Melted butter shining in the pan (fades as things cook)")),
           ("bread.svg", fitted(160, 160, bread, "Bread slice (the bread frame)")),
           ("bread_in_pan.svg", fitted(164, 162, bread_in_pan, "Bread just laid in the pan, sizzling (bread frame, 2 px wider)")),
           ("toast.svg", fitted(160, 160, toast, "Toasted slice, golden side up (bread frame)")),
           ("toast_flipped.svg", fitted(160, 160, lambda d: toast(d, 2), "Toast after the flip, deeper brown (bread frame)")),
           ("egg_box.svg", fitted(200, 120, egg_box, "Egg box, closed")),
           ("egg_box_open.svg", fitted(200, 160, lambda d: egg_box(d, "full"), "Egg box open with two eggs")),
           ("egg_box_empty.svg", fitted(200, 160, lambda d: egg_box(d, "empty"), "Egg box open and empty (same frame)")),
           ("egg.svg", fitted(60, 72, egg, "Egg in its shell")),
           ("egg_cracked.svg", fitted(120, 100, egg_cracked, "Egg cracking: shell halves and the egg sliding out", dx=1, dy=-12)),
           ("egg_fried.svg", fitted(100, 80, lambda d: fried_egg(d, 50, 40, 1.0), "One fried egg, sunny side up")),
           ("eggs_fried.svg", fitted(176, 120, eggs_pair, "Two fried eggs in the pan")),
           ("eggs_flipped.svg", fitted(176, 120, lambda d: eggs_pair(d, True), "The two eggs after the flip (same frame)")),
           ("eggs_on_toast.svg", fitted(190, 170, eggs_on_toast, "Toast with the two eggs on it")),
           ("pepper_mill.svg", fitted(70, 170, pepper_mill, "Pepper mill; grinds from its foot")),
           ("pepper_fall.svg", fitted(50, 100, pepper_fall, "Falling pepper (hang under the mill)")),
           ("pepper_specks.svg", fitted(180, 120, pepper_specks, "Pepper on the eggs (over eggs_on_toast, centred)")),
           ("juice_glass.svg", fitted(96, 150, juice_glass, "Glass of orange juice")),
           ("plate.svg", plate(260, 160, comment="Breakfast plate")),
           ("breakfast.svg", fitted(260, 160, breakfast, "Plate with eggs on toast (the served dish)")),
           ]
    for i in range(3):
        out.append(("steam%d.svg" % (i + 1), steam_wisp(60, 140, i, "Steam wisp, frame %d of 3" % (i + 1))))
    out += [("marker_ring.svg", marker_ring(150)), ("marker_glow.svg", marker_glow(220, 120))]
    return out


LEVEL = 3

# ---- where the level places its pieces: content/Levels/Level3.layout.yaml, by name --------------------
# Offsets in world units from the parent object, as the level file nests them; "X.collider" is a collider
# size. A name the level file uses and this table lacks is reported by --validate, so renaming or dropping
# an anchor here never leaves a target silently away from its drawing.
LAYOUT = {
    'Stove': (0, -0.7),
    'Flames': (0, 0.29),
    'Pan': (0.61, 0.22),
    'Well': (-0.61, 0.01),
    'Melted': (-0.61, 0.01),
    'SpoonRest': (1.7, -2.45),
    'SpoonRest/Spatula': (0.21, 0.05),
    'Part1/Spatula': (-1.5, -3.35),
    'Spatula.collider': (2.1, 0.7),
    'Butter': (0.55, -3.45),
    'Butter.collider': (0.9, 0.9),
    'BreadIn': (-0.61, 0.01),
    'BreadFlip': (-0.61, 0.01),
    'Turner': (1.6, 0),
    'ToastBar': (0, 0.55),
    'FillPivot': (-0.9, 0),
    'Fill': (0.9, 0),
    'Bread': (-1.7, -3.2),
    'Bread.collider': (1.6, 1.6),
    'Part2/Spatula': (1.87, -2.41),
    'Blade': (-0.65, 0),
    'Oil': (-0.61, 0.01),
    'EggSpot1': (-1.01, 0.16),
    'EggSpot2': (-0.21, -0.14),
    'Fried1': (-1.01, 0.16),
    'Fried2': (-0.21, -0.14),
    'Plate': (-1.55, 1.0),
    'Toast': (0, 0.09),
    'ToastSpot': (0, 0.09),
    # The opened box sits on the counter below the hob, clear of its knobs.
    'Mark': (-1.65, -3.0),
    'CounterSpot': (-1.65, -3.0),
    'BoxOpen': (-1.65, -2.83),
    # The closed box waits on the right, above the banner's strip at the bottom of the screen.
    'EggBox': (1.3, -3.45),
    'EggBox.collider': (2.0, 1.2),
    'Egg1': (-2.024, -2.745),
    'Egg1.collider': (0.9, 1.1),
    'Egg2': (-1.276, -2.745),
    'Egg2.collider': (0.9, 1.1),
    'EggFlip': (-0.61, 0.01),
    'FriedEggs.collider': (1.7, 1.2),
    'EggsOnToast': (-0.02, 0.09),
    'EggsOnToast/Steam': (0, 1.1),
    'Specks': (-0.02, 0.09),
    'Mill': (0.4, 1.45),
    'Fall': (0, 1.3),
    'Part4/Spatula': (1.87, -2.41),
    'PepperMill': (-2.0, -3.15),
    'PepperMill.collider': (0.8, 1.7),
    'MinX': (-0.35, 0),
    'MaxX': (0.05, 0),
    'MinY': (0, -3.4),
    'MaxY': (0, 1.1),
    'Part4/Juice': (-0.15, -3.3),
    'Juice.collider': (1.0, 1.5),
    'BesidePlate': (-0.15, 1.0),
    'Served': (0, 0.4),
    'Served/Steam': (0, 1.4),
    'Served/Juice': (1.95, 0.3),
    'WinMode': (0, 2.2),
}
FOLDER = "level03-eggs"
_SX, _SY = 0, 0.6            # where the mock puts the stove


def _pan():
    # pan on the burner: its well over the burner centre
    px = _SX + (BURNER[0] - STOVE_W / 2) / 100.0 - (PAN_WELL[0] - PAN_W / 2) / 100.0
    py = _SY - (BURNER[1] - STOVE_H / 2) / 100.0 + (PAN_WELL[1] - PAN_H / 2) / 100.0 + 0.1
    return px, py


def _well():
    px, py = _pan()
    return px + (PAN_WELL[0] - PAN_W / 2) / 100.0, py - (PAN_WELL[1] - PAN_H / 2) / 100.0


MOCKS = [
    ("l3_stage1_heat", [("stove_on", _SX, _SY), ("pan", *_pan()), ("butter_melting", *_well()), ("spoon_rest", 1.6, -1.2),
                        ("spatula", -1.4, -2.2), ("butter_cube", 0.6, -2.6), ("marker_ring", 1.6, -1.2, 0.8)]),
    ("l3_stage2_toast", [("stove_on", _SX, _SY), ("pan", *_pan()), ("butter_pool", *_well()), ("toast", *_well(), 0.82),
                         ("spatula_on_rest", 1.6, -1.2), ("bread", -1.3, -2.5, 0.82), ("steam1", -0.5, 2.0), ("steam2", 0.1, 2.2)]),
    ("l3_stage3_eggs", [("stove_on", _SX, _SY), ("pan", *_pan()), ("butter_pool", *_well()), ("eggs_fried", *_well()),
                        ("egg_box_open", -1.5, -2.4), ("egg_cracked", -0.2, 1.2), ("spatula_on_rest", 1.6, -1.2)]),
    ("l3_stage4_serve", [("stove", _SX, _SY), ("pan", *_pan()), ("eggs_flipped", *_well()), ("spatula_lift", 0.9, 1.5),
                         ("plate", 0.2, -2.5), ("eggs_on_toast", 0.25, -2.45, 0.86), ("pepper_specks", 0.3, -2.5),
                         ("pepper_mill", 1.0, -1.3, 1, 150), ("pepper_fall", 0.6, -1.95), ("juice_glass", 2.05, -2.4),
                         ("steam3", 0.1, -1.3)]),
]


# ---- the level author's notes (README.md in the level folder) ---------------------------------------------
README_HEAD = """
# Level 3, Egg Breakfast: world art

A warm kitchen: tiled wall with a shelf and a window, the counter top below. World units, 100 px each;
offsets are in world units (x right, y up) from the named sprite's centre.

- `bg.svg` fills the 5.625 x 10 stage; the counter top starts 3.3 units from the top (world y +1.7).
  Keep acting objects between world y -4.2 and +3.8.
- The hob's burner is at (0, +0.23) from the stove's centre; `burner_flame` goes at (0, +0.29), or swap
  `stove` for `stove_on` (same frame). The pan's well is at (-0.61, +0.01) from the pan's centre, so
  the pan sits on the burner with its centre at (+0.61, +0.22) from the stove's centre.
- Everything that cooks centres on the pan's well: `butter_melting`, `butter_pool` (the oil layer to
  fade), `eggs_fried`, `eggs_flipped` at scale 1; `bread_in_pan`, `toast`, `toast_flipped` at 0.7.
- The egg box: `egg_box_open` and `egg_box_empty` share a frame and stand on the same bottom line as
  the closed `egg_box` when placed 0.20 higher. The eggs sit in the cups at (-0.44, +0.10) and
  (+0.44, +0.10) from the open box's centre at scale 0.8 (`egg_box_empty` + two `egg` = `egg_box_open`).
- Serving: `eggs_on_toast` lies on the plate at (-0.02, +0.09) at scale 0.74 (that is `breakfast`);
  `pepper_specks` goes over it, same centre and scale.
"""

NOTES = {
    "bg.svg": "origin at the stage centre",
    "stove.svg": "burner at (0, +0.23)",
    "stove_on.svg": "same frame as stove",
    "burner_flame.svg": "at (0, +0.29) from the stove; fade in",
    "pan.svg": "well at (-0.61, +0.01); on the hob at (+0.61, +0.22) from the stove",
    "spoon_rest.svg": "target for the spatula",
    "spatula.svg": "blade at (-0.65, 0), handle (+0.48, 0)",
    "spatula_lift.svg": "the flip's lifting look; blade at (-0.57, -0.24)",
    "spatula_on_rest.svg": "put it at (+0.21, +0.05) from spoon_rest to swap in place",
    "butter_cube.svg": "dragged into the pan",
    "butter_melting.svg": "on the pan's well",
    "butter_pool.svg": "on the pan's well; fade as things cook",
    "bread.svg": "dragged into the pan; in it at 0.7",
    "bread_in_pan.svg": "on the well at 0.7",
    "toast.svg": "on the well at 0.7",
    "toast_flipped.svg": "on the well at 0.7, or on the plate",
    "egg_box.svg": "dragged onto the counter",
    "egg_box_open.svg": "0.20 higher than the closed box",
    "egg_box_empty.svg": "same frame as egg_box_open",
    "egg.svg": "in the open box at (-0.44, +0.10) / (+0.44, +0.10), scale 0.8",
    "egg_cracked.svg": "over the pan; the falling egg at (-0.03, -0.22)",
    "egg_fried.svg": "one egg on its own",
    "eggs_fried.svg": "on the pan's well",
    "eggs_flipped.svg": "same frame as eggs_fried",
    "eggs_on_toast.svg": "on the plate at (-0.02, +0.09), scale 0.74",
    "pepper_mill.svg": "grinds from its foot at (0, -0.80); turn it over the plate",
    "pepper_fall.svg": "its top at the mill's foot",
    "pepper_specks.svg": "over eggs_on_toast, same centre and scale",
    "juice_glass.svg": "beside the plate",
    "plate.svg": "food spot at (0, +0.09)",
    "breakfast.svg": "the served dish (plate + eggs on toast)",
    "steam1.svg": "rises from the pan or plate; frames 1-3 loop",
    "steam2.svg": "frame 2",
    "steam3.svg": "frame 3",
    "marker_ring.svg": "centre on the target; pulse it",
    "marker_glow.svg": "lay under a target spot",
}
