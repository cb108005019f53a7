"""Level 13, Hot Dog Stand: a street stand under a striped awning, the flat-top hob with its knob, the
griddle, the oil brush, the sausage pack (closed and torn), sausages raw and browned, the bun (closed,
split, toasted), the bread knife, the toasting hand, and the dressing: cheese, mustard, chilli.

The hot dog is drawn in one frame (HD_W x HD_H) so the toppings (melted cheese, mustard zig-zag,
chilli) lie over it at the same centre; the bun on the griddle has its own frame for its three looks.
"""

import math

from kit import (OUT, P, STAGE_H, STAGE_W, THIN, Doc, catmull, dark, f, light, mix, plate, rrect_path, scatter, soft,
                 steam_wisp)
from kit import fitted

SKY_TOP, SKY_BOTTOM = "#bfe6fb", "#e9f6fd"
STALL = "#c9e7f3"
COUNTER = "#cfd8de"
AWNING_A, AWNING_B = P["tomato"], "#fff7ea"
IRON = "#4a4646"
BUN = "#f2b765"
CRUMB = "#fde3ad"
TOAST = "#d98b3a"
RAW = "#f19a8c"
COOKED = "#b8552f"
CHEESE = "#ffcf3f"
MUSTARD = "#f3c318"
CHILLI = "#b6402a"
BEAN = "#7a2f1c"
PAPER = "#fffaf0"


# ---- the stand ----------------------------------------------------------------------------------------
def backdrop():
    """Sky and a town street far off, the stand's striped awning just under the overlay band, the
    stand's back wall with a menu board, and the steel counter (the work surface) from y = 330."""
    d = Doc(STAGE_W, STAGE_H, "Level 13 backdrop: hot-dog stand under a striped awning; counter top from y = 330")
    W = STAGE_W
    top = 330
    d.add('<rect x="0" y="0" width="%s" height="%s" fill="%s"/>' % (f(W), top, d.vgrad(SKY_TOP, SKY_BOTTOM, "sky")))
    # far town roofs, pale so they recede
    roof = soft(P["plum"], SKY_BOTTOM, 0.7)
    d.flat("M0,250 V205 H60 V180 H120 V215 H190 V170 H250 V200 H330 V160 H400 V210 H470 V185 H%s V250 Z" % f(W), roof)
    for x, y in ((78, 192), (212, 182), (350, 175), (420, 220), (494, 198)):
        d.add('<rect x="%d" y="%d" width="12" height="14" rx="2" fill="%s"/>' % (x, y, light(roof, 0.45)))
    # the stall's back wall and a menu board
    d.flat("M0,175 H%s V%s H0 Z" % (f(W), top), STALL)
    wall_line = soft(OUT, STALL, 0.55)
    for x in range(0, int(W) + 40, 56):
        d.line("M%d,175 V%d" % (x, top), wall_line, 3, opacity=0.5)
    bx, by, bw, bh = 300, 196, 210, 100
    d.rect(bx, by, bw, bh, 14, soft(P["charcoal"], STALL, 0.15), line=3, shade=False, hl=False)
    chalk = "#f4f1e8"
    # a chalk hot dog on the board
    hx, hy = bx + bw / 2, by + 28
    d.add('<rect x="%s" y="%s" width="96" height="26" rx="13" fill="none" stroke="%s" stroke-width="4"/>' % (f(hx - 48), f(hy - 10), chalk))
    d.add('<path d="M%s,%s H%s" stroke="%s" stroke-width="9" stroke-linecap="round"/>' % (f(hx - 54), f(hy), f(hx + 54), light(P["tomato"], 0.3)))
    for i, row in enumerate(("cheese", "mustard", "chilli")):
        y = by + 56 + i * 15
        d.line("M%s,%s H%s" % (f(bx + 30), f(y), f(bx + 30 + 60 + 12 * i)), light(chalk, 0.1), 4, opacity=0.8)
        d.circle(bx + bw - 36, y, 4, [CHEESE, MUSTARD, CHILLI][i], line=0, shade=False, hl=False)
    # a jar of pickles and a napkin holder on the back shelf
    d.tube("M20,300 H260", 10, soft(P["wood"], STALL, 0.25), line=3)
    d.rect(40, 248, 46, 48, 10, soft(P["leaf"], STALL, 0.45), line=3, shade=False, hl=False)
    d.rect(36, 240, 54, 10, 4, soft(P["wood"], STALL, 0.35), line=3, shade=False, hl=False)
    d.rect(120, 262, 60, 34, 6, soft(P["steel"], STALL, 0.3), line=3, shade=False, hl=False)
    d.rect(128, 248, 44, 20, 3, "#ffffff", line=2, shade=False, hl=False)
    # the awning: stripes with a scalloped hem, below the overlay band
    y0, y1 = 120, 166
    n = 9
    sw = W / n
    for i in range(n):
        col = AWNING_A if i % 2 == 0 else AWNING_B
        x = i * sw
        d.add('<path d="M%s,%s H%s V%s A%s,%s 0 0 1 %s,%s Z" fill="%s" stroke="%s" stroke-width="3"/>' % (
            f(x), f(y0), f(x + sw), f(y1), f(sw / 2), f(sw / 2.6), f(x), f(y1), col, soft(OUT, col, 0.2)))
    d.flat("M0,%s H%s V%s H0 Z" % (f(y0 - 4), f(W), f(y0 + 6)), dark(AWNING_A, 0.2))
    # the steel counter
    d.flat("M0,%s H%s V%s H0 Z" % (f(top), f(W), f(STAGE_H)), COUNTER)
    d.flat("M0,%s H%s V%s H0 Z" % (f(top), f(W), f(top + 14)), dark(COUNTER, 0.2))
    for y in range(top + 60, int(STAGE_H), 120):
        d.line("M0,%d H%s" % (y, f(W)), light(COUNTER, 0.25), 5, opacity=0.7)
        d.line("M0,%d H%s" % (y + 6, f(W)), dark(COUNTER, 0.08), 2, opacity=0.6)
    for x, y in scatter(14, 20, top + 30, W - 20, STAGE_H - 20, seed=13):
        d.add('<ellipse cx="%s" cy="%s" rx="16" ry="3" fill="%s" opacity="0.5"/>' % (f(x), f(y), light(COUNTER, 0.3)))
    return d


# ---- the hob, its knob and the griddle ------------------------------------------------------------------
HOB_W, HOB_H = 470, 250


def hob(d):
    """Flat-top hob seen from the front and above: a steel top with two burners and a front panel
    with a dial plate where the knob sits (the knob is its own sprite)."""
    top = P["steel"]
    d.ground_shadow(HOB_W / 2, HOB_H - 10, HOB_W / 2 - 16, 10)
    d.rect(8, 150, HOB_W - 16, 84, 20, dark(top, 0.25), shade=0.16)
    d.rect(8, 12, HOB_W - 16, 156, 28, top, shade=0.08)
    d.highlight(top, 80, 30, 46, 5, 0, t=0.6)
    for bx in (150, 320):
        d.ellipse(bx, 88, 84, 44, dark(top, 0.12), line=3, shade=False, hl=False)
        d.ellipse(bx, 88, 50, 26, P["charcoal"], line=3, shade=False, hl=False)
        d.ellipse(bx, 88, 28, 14, dark(P["steel"], 0.3), line=3, shade=False, hl=False)
    # dial plate for the knob, right of the front panel, and a little pilot light on the left
    d.circle(HOB_W - 90, 192, 38, light(top, 0.3), line=3, shade=False, hl=False)
    for a in (-150, -90, -30):
        ra = math.radians(a)
        d.line("M%s,%s L%s,%s" % (f(HOB_W - 90 + 40 * math.cos(ra)), f(192 + 40 * math.sin(ra)),
                                  f(HOB_W - 90 + 48 * math.cos(ra)), f(192 + 48 * math.sin(ra))), OUT, 4)
    d.rect(60, 180, 150, 22, 11, dark(top, 0.4), line=3, shade=False, hl=False)
    for x in (84, 110, 136, 162, 188):
        d.circle(x, 191, 4, light(top, 0.5), line=0, shade=False, hl=False)


KNOB = 100


def knob(d, on=False):
    """The hob's knob: a chunky round grip with a pointer; off points up, on is turned a quarter right
    and lights its red ring."""
    c = KNOB / 2
    if on:
        d.circle(c, c, 46, "#ff6a4d", line=3, shade=False, hl=False)
    d.circle(c, c, 38, P["charcoal"], shade=0.2)
    d.circle(c, c, 28, light(P["charcoal"], 0.2), line=THIN, shade=False, hl=False)
    ang = math.radians(0 if on else -90)
    x1, y1 = c + 30 * math.cos(ang), c + 30 * math.sin(ang)
    d.tube("M%s,%s L%s,%s" % (f(c), f(c), f(x1), f(y1)), 12, "#ffffff" if not on else P["butter"], line=3)
    d.highlight(P["charcoal"], c - 14, c - 18, 10, 4, -30, t=0.5)


GRID_W, GRID_H = 400, 180
GRID_TOP = (42, 26, 316, 122)      # the cooking surface: x, y, w, h in the griddle file


def griddle(d):
    """Cast-iron griddle plate seen at the hob's slant, a handle each side, ridges on its surface."""
    x, y, w, h = GRID_TOP
    d.ground_shadow(GRID_W / 2, GRID_H - 12, GRID_W / 2 - 30, 10)
    d.rect(6, y + 34, 30, 40, 10, P["wood"], shade=0.2)
    d.rect(GRID_W - 36, y + 34, 30, 40, 10, P["wood"], shade=0.2)
    d.rect(x - 14, y - 12, w + 28, h + 30, 22, IRON, shade=0.2, hl=False)
    d.rect(x, y, w, h, 14, light(IRON, 0.12), line=3, shade=False, hl=False)
    for i in range(1, 8):
        lx = x + i * w / 8
        d.line("M%s,%s V%s" % (f(lx), f(y + 10), f(y + h - 10)), dark(IRON, 0.1), 5, opacity=0.8)
    d.highlight(IRON, x + 40, y + 14, 36, 5, 0, t=0.35)


def oil_layer(d):
    """The oil sheen over the cooking surface (brushed on: the paint surface's picture)."""
    x, y, w, h = GRID_TOP
    oil = "#f7c948"
    d.add('<path d="%s" fill="%s" fill-opacity="0.55"/>' % (rrect_path(x + 6, y + 6, w - 12, h - 12, 12), oil))
    for i in range(6):
        px = x + 30 + i * 50
        d.add('<ellipse cx="%s" cy="%s" rx="18" ry="5" fill="#fff4c4" opacity="0.8"/>' % (f(px), f(y + 26 + (i % 2) * 50)))
        d.add('<circle cx="%s" cy="%s" r="4" fill="#fff4c4" opacity="0.9"/>' % (f(px + 16), f(y + 70 - (i % 3) * 16)))


def flames(d):
    """The gas flames licking out under the griddle's front edge."""
    for i in range(9):
        x = 30 + i * 38
        h = 34 + (i % 3) * 8
        d.path("M%s,60 C%s,%s %s,%s %s,%s C%s,%s %s,%s %s,60 Z" % (
            f(x - 13), f(x - 16), f(60 - h * 0.5), f(x - 4), f(60 - h * 0.7), f(x), f(60 - h),
            f(x + 4), f(60 - h * 0.7), f(x + 16), f(60 - h * 0.5), f(x + 13)), "#6fb8f0", line=2.5, shade=False)
        d.path("M%s,60 C%s,%s %s,%s %s,%s C%s,%s %s,%s %s,60 Z" % (
            f(x - 6), f(x - 7), f(60 - h * 0.3), f(x - 2), f(60 - h * 0.4), f(x), f(60 - h * 0.6),
            f(x + 2), f(60 - h * 0.4), f(x + 7), f(60 - h * 0.3), f(x + 6)), "#dff1ff", line=0, shade=False)


# ---- the oil brush ------------------------------------------------------------------------------------
def brush(d, wet=False):
    """Basting brush lying flat: bristles to the left, a wooden handle to the right. Wet: the oily
    bristles alone (the overlay in the same frame)."""
    bristle = "#f4e2b8"
    if not wet:
        d.rect(92, 28, 130, 24, 12, P["wood"], shade=0.15)
        d.circle(208, 40, 5, dark(P["wood"], 0.35), line=0, shade=False, hl=False)
        d.rect(70, 22, 28, 36, 6, P["steel"], shade=0.2, hl=False)
        d.path("M72,22 L18,14 Q6,40 18,66 L72,58 Z", bristle, shade=0.15)
        for yy in (26, 36, 46, 56):
            d.line("M66,%d L%d,%d" % (yy - 2, 20, int(20 + (yy - 14) * 1.05)), dark(bristle, 0.2), 2)
    else:
        d.add('<path d="M72,22 L18,14 Q6,40 18,66 L72,58 Z" fill="#f2b526" fill-opacity="0.85" stroke="%s" stroke-width="3" stroke-linejoin="round"/>' % OUT)
        d.add('<ellipse cx="34" cy="30" rx="10" ry="4" fill="#fff3bf"/>')


def oil_drip(d):
    """Two drops of oil falling from the bristles."""
    for x, y, s in ((22, 16, 1.0), (40, 44, 0.75)):
        d.path("M%s,%s C%s,%s %s,%s %s,%s A%s,%s 0 1 1 %s,%s C%s,%s %s,%s %s,%s Z" % (
            f(x), f(y - 14 * s), f(x + 2 * s), f(y - 8 * s), f(x + 9 * s), f(y - 3 * s), f(x + 9 * s), f(y + 3 * s),
            f(9 * s), f(9 * s), f(x - 9 * s), f(y + 3 * s), f(x - 9 * s), f(y - 3 * s), f(x - 2 * s), f(y - 8 * s),
            f(x), f(y - 14 * s)), "#f7c948", line=3, shade=False)


def oil_bottle(d):
    """A squat oil bottle with a yellow label (stands beside the brush)."""
    d.ground_shadow(45, 150, 34, 6)
    glass = "#d9c766"
    d.rect(37, 6, 16, 16, 4, P["leaf"], line=3, shade=False, hl=False)
    d.path("M38,22 H52 V44 L70,66 V138 Q70,150 58,150 H32 Q20,150 20,138 V66 L38,44 Z", glass, shade=0.18)
    d.add('<path d="M24,90 H66 V138 Q66,146 58,146 H32 Q24,146 24,138 Z" fill="#f2b526" fill-opacity="0.6"/>')
    d.rect(26, 96, 38, 30, 6, P["cream"], line=3, shade=False, hl=False)
    d.ellipse(45, 111, 9, 6, P["leaf"], line=2.5, shade=False, hl=False, rot=-30)
    d.highlight(glass, 30, 76, 4, 18, 0, t=0.5)


# ---- the sausage pack and the sausages --------------------------------------------------------------
def sausage(d, x0, x1, y, thick, color, marks=False):
    d.tube("M%s,%s Q%s,%s %s,%s" % (f(x0), f(y), f((x0 + x1) / 2), f(y - 8), f(x1), f(y)), thick, color)
    d.add('<path d="M%s,%s Q%s,%s %s,%s" fill="none" stroke="%s" stroke-width="5" stroke-linecap="round" opacity="0.7"/>' % (
        f(x0 + 14), f(y - thick * 0.22), f((x0 + x1) / 2), f(y - 8 - thick * 0.24), f(x1 - 26), f(y - thick * 0.22),
        light(color, 0.45)))
    if marks:
        for i in range(4):
            mx = x0 + 30 + i * (x1 - x0 - 60) / 3
            d.line("M%s,%s L%s,%s" % (f(mx - 6), f(y - thick * 0.35), f(mx + 6), f(y + thick * 0.35)), dark(color, 0.45), 5)


PAIR_W, PAIR_H = 230, 100


def sausage_pair(d, cooked=False):
    col = COOKED if cooked else RAW
    sausage(d, 24, PAIR_W - 26, 36, 32, col, cooked)
    sausage(d, 30, PAIR_W - 20, 72, 32, col, cooked)


PACK_W, PACK_H = 270, 150


def pack_tray(d):
    """The pack's white foam tray (the sausages lie in it; the film is its own sprite)."""
    d.ground_shadow(PACK_W / 2, PACK_H - 8, PACK_W / 2 - 14, 8)
    d.rect(8, 12, PACK_W - 16, PACK_H - 26, 24, "#f4f1ea", shade=0.12, hl=False)
    d.rect(22, 24, PACK_W - 44, PACK_H - 50, 16, dark("#f4f1ea", 0.06), line=THIN, shade=False, hl=False)


def pack_film(d):
    """The plastic film over the tray, shiny, with the red butcher's label (torn off by the swipe)."""
    d.add('<path d="%s" fill="#e9f5fb" fill-opacity="0.45" stroke="%s" stroke-width="4"/>' % (
        rrect_path(6, 10, PACK_W - 12, PACK_H - 22, 26), OUT))
    for x in (40, 110, 180):
        d.add('<path d="M%d,22 L%d,%d" stroke="#ffffff" stroke-width="7" stroke-linecap="round" opacity="0.75"/>' % (x, x - 24, PACK_H - 30))
    d.rect(PACK_W / 2 - 60, 46, 120, 48, 12, P["tomato"], shade=0.12)
    d.tube("M%s,72 H%s" % (f(PACK_W / 2 - 34), f(PACK_W / 2 + 34)), 16, light(RAW, 0.2), line=3)
    d.add('<path d="M%s,%s l10,0 M%s,%s l-10,0" stroke="#ffffff" stroke-width="4" stroke-linecap="round"/>' % (
        f(PACK_W / 2 - 50), f(62), f(PACK_W / 2 + 50), f(62)))


def film_torn(d):
    """The torn film curling away (what is left in the hand after the swipe)."""
    d.add('<path d="M10,20 Q60,4 120,18 Q150,40 124,70 Q80,84 30,66 Q2,48 10,20 Z" fill="#e9f5fb" fill-opacity="0.6" stroke="%s" stroke-width="4"/>' % OUT)
    d.add('<path d="M30,30 Q70,22 104,34" stroke="#ffffff" stroke-width="6" fill="none" stroke-linecap="round"/>')
    d.rect(40, 38, 60, 22, 8, P["tomato"], line=3, shade=False, hl=False)


# ---- buns -------------------------------------------------------------------------------------------
BUN_W, BUN_H = 300, 120


def bun(d, look="closed"):
    """A long hot-dog bun seen from above at a slant: closed, split open (the crumb showing) or split
    and toasted on the griddle."""
    d.ground_shadow(BUN_W / 2, BUN_H - 10, BUN_W / 2 - 24, 8)
    crust = BUN if look != "toasted" else mix(BUN, TOAST, 0.6)
    d.rect(12, 30, BUN_W - 24, 72, 36, dark(crust, 0.08), shade=0.18, hl=False)
    if look == "closed":
        d.rect(12, 14, BUN_W - 24, 70, 35, crust, shade=0.12)
        d.line("M40,62 Q%s,72 %s,62" % (f(BUN_W / 2), f(BUN_W - 40)), dark(crust, 0.25), 4)
        for x in (70, 140, 210):
            d.add('<ellipse cx="%d" cy="30" rx="16" ry="4" fill="%s" opacity="0.8"/>' % (x, light(crust, 0.35)))
    else:
        inner = CRUMB if look == "split" else mix(CRUMB, TOAST, 0.45)
        d.rect(24, 26, BUN_W - 48, 50, 25, inner, line=3, shade=False, hl=False)
        d.line("M46,51 H%s" % f(BUN_W - 46), dark(inner, 0.18), 5)
        if look == "toasted":
            for i in range(6):
                x = 56 + i * 36
                d.line("M%d,34 L%d,68" % (x, x - 10), dark(TOAST, 0.25), 5, opacity=0.8)
        for x, y in scatter(10, 40, 32, BUN_W - 40, 70, seed=5):
            d.add('<circle cx="%s" cy="%s" r="2.5" fill="%s"/>' % (f(x), f(y), dark(inner, 0.12)))
        d.rect(12, 14, BUN_W - 24, 22, 11, crust, line=3, shade=False, hl=False)
        d.highlight(crust, 60, 20, 26, 3, 0, t=0.5)


def bread_knife(d):
    """A serrated bread knife lying flat, blade to the left."""
    w, h = 230, 56
    d.path("M150,12 L26,12 Q8,16 6,30 L150,44 Z", light(P["steel"], 0.1), shade=0.15)
    teeth = " ".join("L%d,%d L%d,%d" % (x, 44 if i % 2 == 0 else 40, x - 6, 44) for i, x in enumerate(range(150, 12, -12)))
    d.add('<path d="M150,44 %s" fill="none" stroke="%s" stroke-width="3" stroke-linejoin="round"/>' % (teeth, OUT))
    d.line("M24,20 H140", light(P["steel"], 0.6), 4)
    d.rect(146, 8, 12, 40, 5, dark(P["steel"], 0.1), line=3, shade=False, hl=False)
    d.rect(156, 14, w - 162, 28, 13, P["plum"])
    for x in (176, w - 20):
        d.circle(x, 28, 4, P["steel"], line=2, shade=False, hl=False)


def hand(d):
    """A cook's gloved hand holding a flat spatula, pressing down (the toasting hand)."""
    glove = "#8fd3f4"
    d.rect(10, 96, 150, 18, 6, P["steel"], shade=0.15)
    d.tube("M150,104 L186,70", 12, dark(P["steel"], 0.1))
    d.path(catmull([(176, 78), (170, 50), (190, 26), (226, 22), (246, 40), (244, 72), (222, 92), (192, 92)]), glove, shade=0.18)
    for x, y in ((188, 40), (204, 30), (222, 28)):
        d.tube("M%d,%d L%d,%d" % (x, y, x - 14, y + 22), 14, glove)
    d.rect(232, 60, 30, 40, 10, light(glove, 0.25), line=3, shade=False, hl=False)
    d.highlight(glove, 206, 40, 10, 4, -30, t=0.5)


# ---- the hot dog and its dressing (one frame) --------------------------------------------------------
HD_W, HD_H = 320, 150
HD_SAUSAGE_Y = 66


def hotdog(d):
    """The sausage in its toasted bun, on a paper wrap."""
    d.ground_shadow(HD_W / 2, HD_H - 10, HD_W / 2 - 20, 9)
    d.rect(12, 38, HD_W - 24, 92, 44, mix(BUN, TOAST, 0.5), shade=0.18, hl=False)
    d.rect(30, 44, HD_W - 60, 46, 23, mix(CRUMB, TOAST, 0.4), line=3, shade=False, hl=False)
    sausage(d, 22, HD_W - 22, HD_SAUSAGE_Y, 34, COOKED, marks=True)
    d.add('<path d="M20,90 Q%s,122 %s,90 L%s,108 Q%s,140 24,108 Z" fill="%s" stroke="%s" stroke-width="4" stroke-linejoin="round"/>' % (
        f(HD_W / 2), f(HD_W - 20), f(HD_W - 24), f(HD_W / 2), mix(BUN, TOAST, 0.5), OUT))
    d.highlight(BUN, 70, 100, 30, 4, 0, t=0.4)


def tray(d):
    """A red-and-white checked paper boat the hot dog lies in."""
    w, h = 380, 170
    d.ground_shadow(w / 2, h - 8, w / 2 - 20, 9)
    d.path("M10,50 L370,50 L340,150 Q%s,162 40,150 Z" % f(w / 2), "#ffffff", shade=0.12)
    for i in range(1, 12):
        x = 10 + i * 30
        d.add('<path d="M%d,50 L%d,154" stroke="%s" stroke-width="12" opacity="0.75"/>' % (x, x - 8 + int(i * 1.4), P["tomato"]))
    d.add('<path d="M10,50 L370,50 L340,150 Q%s,162 40,150 Z" fill="none" stroke="%s" stroke-width="4" stroke-linejoin="round"/>' % (f(w / 2), OUT))
    d.path("M4,40 L376,40 L370,56 L10,56 Z", light(P["tomato"], 0.15), shade=False)


def cheese_melt(d):
    """A cheese slice melted over the sausage, drooping into the bun (over the hot dog, same frame)."""
    y = HD_SAUSAGE_Y
    pts = [(40, y - 20), (110, y - 26), (190, y - 26), (270, y - 18), (276, y + 4), (252, y + 20), (236, y + 6),
           (210, y + 26), (186, y + 10), (150, y + 30), (124, y + 10), (96, y + 24), (70, y + 8), (44, y + 14)]
    d.path(catmull(pts), CHEESE, line=3.5, shade=0.12)
    d.highlight(CHEESE, 110, y - 16, 24, 4, -4, t=0.5)


def mustard_zigzag(d):
    """A zig-zag of mustard along the sausage (over the hot dog, same frame)."""
    y = HD_SAUSAGE_Y
    points = []
    for i in range(11):
        x = 36 + i * 25
        points.append("%s,%s" % (f(x), f(y - 16 if i % 2 == 0 else y + 12)))
    path = "M" + " L".join(points)
    d.add('<path d="%s" fill="none" stroke="%s" stroke-width="14" stroke-linecap="round" stroke-linejoin="round"/>' % (path, OUT))
    d.add('<path d="%s" fill="none" stroke="%s" stroke-width="8" stroke-linecap="round" stroke-linejoin="round"/>' % (path, MUSTARD))


def chilli_layer(d):
    """Chilli con carne spooned along the sausage: meaty sauce, beans and a few green chilli rings
    (the paint surface's picture, over the hot dog, same frame)."""
    y = HD_SAUSAGE_Y
    pts = [(34, y - 6), (70, y - 22), (140, y - 26), (210, y - 24), (276, y - 14), (288, y + 2), (256, y + 12),
           (180, y + 14), (100, y + 12), (42, y + 8)]
    d.path(catmull(pts), CHILLI, line=3.5, shade=0.15)
    for x, yy in scatter(12, 50, y - 14, 270, y + 6, seed=3):
        d.ellipse(x, yy, 7, 4.5, BEAN, line=2, shade=False, hl=False, rot=20)
    for x, yy in ((90, y - 10), (170, y + 2), (240, y - 8)):
        d.circle(x, yy, 7, P["leaf"], line=2.5, shade=False, hl=False)
        d.circle(x, yy, 3, light(P["leaf"], 0.5), line=0, shade=False, hl=False)


# ---- dressing tools ------------------------------------------------------------------------------------
def cheese_slice(d):
    """A square slice of cheese, corner lifting."""
    d.path("M10,18 L112,10 L118,108 L14,114 Z", CHEESE, shade=0.12)
    d.path("M112,10 L118,40 L92,14 Z", light(CHEESE, 0.3), line=3, shade=False)
    d.highlight(CHEESE, 40, 30, 18, 4, -4, t=0.5)


def cheese_paper(d):
    """The waxed paper square the cheese is carried on."""
    d.path("M4,12 L124,4 L132,118 L8,126 Z", PAPER, shade=0.1, hl=False)
    d.line("M16,20 L118,14", dark(PAPER, 0.08), 3)


def mustard_bottle(d):
    """A yellow squeeze bottle, nozzle up."""
    d.ground_shadow(45, 190, 34, 7)
    d.path("M40,6 L50,6 L54,30 L36,30 Z", P["tomato"], line=3, shade=False)
    d.rect(26, 28, 38, 20, 6, P["tomato"], line=3, shade=False, hl=False)
    d.path("M20,48 H70 Q82,48 82,64 V176 Q82,190 66,190 H24 Q8,190 8,176 V64 Q8,48 20,48 Z", MUSTARD, shade=0.18)
    d.rect(16, 96, 58, 50, 10, P["cream"], line=3, shade=False, hl=False)
    d.circle(45, 121, 13, MUSTARD, line=3, shade=False, hl=False)
    d.circle(41, 117, 4, light(MUSTARD, 0.5), line=0, shade=False, hl=False)
    d.highlight(MUSTARD, 22, 80, 5, 22, 0, t=0.5)


def mustard_squeeze(d):
    """The bottle turned nozzle down, squeezing a stream (the zig-zag's animation)."""
    d.add('<g transform="rotate(180 45 100)">')
    mustard_bottle(d)
    d.add("</g>")
    d.add('<path d="M45,200 V236" stroke="%s" stroke-width="12" stroke-linecap="round"/>' % OUT)
    d.add('<path d="M45,200 V236" stroke="%s" stroke-width="7" stroke-linecap="round"/>' % MUSTARD)


def chilli_bowl(d):
    """A small bowl of chilli con carne."""
    w, h = 170, 110
    d.ground_shadow(w / 2, h - 6, w / 2 - 10, 7)
    d.path("M8,40 Q%s,%s %s,40 Z" % (f(w / 2), f(h + 20), f(w - 8)), "#f6f1e7", shade=0.15, hl=False)
    d.ellipse(w / 2, 40, w / 2 - 8, 20, dark("#f6f1e7", 0.05), shade=False, hl=False)
    d.ellipse(w / 2, 42, w / 2 - 20, 13, CHILLI, line=THIN, shade=False, hl=False)
    for x, y in scatter(7, 40, 36, w - 40, 48, seed=9):
        d.ellipse(x, y, 6, 3.5, BEAN, line=1.5, shade=False, hl=False)
    d.add('<path d="M34,64 Q%s,84 %s,64" fill="none" stroke="%s" stroke-width="6" stroke-linecap="round"/>' % (f(w / 2), f(w - 34), light(P["sky"], 0.3)))


def chilli_spoon(d):
    """A big spoon heaped with chilli, bowl to the left."""
    d.tube("M96,40 L226,30", 14, P["wood"])
    d.circle(214, 31, 4, dark(P["wood"], 0.35), line=0, shade=False, hl=False)
    d.ellipse(56, 42, 48, 30, P["steel"], shade=0.2, hl=False)
    d.path(catmull([(20, 40), (36, 22), (60, 18), (86, 26), (92, 44), (72, 58), (40, 58)]), CHILLI, line=3, shade=0.12)
    for x, y in ((42, 36), (62, 30), (70, 46), (50, 48)):
        d.ellipse(x, y, 5, 3, BEAN, line=1.5, shade=False, hl=False)
    d.circle(78, 36, 5, P["leaf"], line=2, shade=False, hl=False)


def served(d):
    """The dressed hot dog in its paper boat (the end of the level)."""
    t = Doc(380, 170)
    tray(t)
    d.body.extend(t.body)
    d.defs.update(t.defs)
    d.add('<g transform="translate(30,10)">')
    for fn in (hotdog, cheese_melt, chilli_layer, mustard_zigzag):
        sub = Doc(HD_W, HD_H)
        fn(sub)
        d.body.extend(sub.body)
        d.defs.update(sub.defs)
    d.add("</g>")


def build():
    out = [("bg.svg", backdrop()),
           ("hob.svg", fitted(HOB_W, HOB_H, hob, "Flat-top hob; the knob's dial plate at (380, 192)")),
           ("knob_off.svg", fitted(KNOB, KNOB, knob, "Hob knob, off (pointer up)")),
           ("knob_on.svg", fitted(KNOB, KNOB, lambda d: knob(d, True), "Hob knob turned on, red ring lit (same frame)")),
           ("flames.svg", fitted(360, 64, flames, "Gas flames under the griddle's front edge")),
           ("griddle.svg", fitted(GRID_W, GRID_H, griddle, "Cast-iron griddle; cooking surface at (42, 26) size 316 x 122")),
           ("oil_layer.svg", fitted(GRID_W, GRID_H, oil_layer, "Oil sheen over the griddle's surface (same frame as the griddle)")),
           ("brush.svg", fitted(230, 80, brush, "Basting brush lying flat, bristles left")),
           ("brush_oil.svg", fitted(230, 80, lambda d: brush(d, True), "The brush's oily bristles (same frame)")),
           ("oil_drip.svg", fitted(56, 64, oil_drip, "Oil dripping from the brush")),
           ("oil_bottle.svg", fitted(90, 160, oil_bottle, "Bottle of cooking oil")),
           ("pack_tray.svg", fitted(PACK_W, PACK_H, pack_tray, "The sausage pack's foam tray")),
           ("pack_film.svg", fitted(PACK_W, PACK_H, pack_film, "The pack's film and label (same frame as the tray)")),
           ("film_torn.svg", fitted(140, 90, film_torn, "The torn-off film")),
           ("sausages_raw.svg", fitted(PAIR_W, PAIR_H, sausage_pair, "Two raw sausages")),
           ("sausages_cooked.svg", fitted(PAIR_W, PAIR_H, lambda d: sausage_pair(d, True), "Two browned sausages with grill marks (same frame)")),
           ("bun.svg", fitted(BUN_W, BUN_H, bun, "Hot-dog bun, closed")),
           ("bun_split.svg", fitted(BUN_W, BUN_H, lambda d: bun(d, "split"), "The bun split open (same frame)")),
           ("bun_toasted.svg", fitted(BUN_W, BUN_H, lambda d: bun(d, "toasted"), "The split bun toasted on the griddle (same frame)")),
           ("knife.svg", fitted(230, 56, bread_knife, "Serrated bread knife, blade left")),
           ("hand.svg", fitted(270, 120, hand, "Gloved hand pressing with a spatula; the blade's middle at (85, 105)")),
           ("tray.svg", fitted(380, 170, tray, "Checked paper boat")),
           ("plate.svg", plate(260, 150, comment="Plate for the browned sausages")),
           ("hotdog.svg", fitted(HD_W, HD_H, hotdog, "Sausage in its toasted bun")),
           ("cheese_melt.svg", fitted(HD_W, HD_H, cheese_melt, "Melted cheese over the sausage (same frame as the hot dog)")),
           ("mustard_zigzag.svg", fitted(HD_W, HD_H, mustard_zigzag, "Mustard zig-zag (same frame as the hot dog)")),
           ("chilli_layer.svg", fitted(HD_W, HD_H, chilli_layer, "Chilli along the sausage (same frame as the hot dog)")),
           ("cheese_slice.svg", fitted(128, 124, cheese_slice, "Slice of cheese")),
           ("cheese_paper.svg", fitted(136, 130, cheese_paper, "Waxed paper the cheese is carried on")),
           ("mustard.svg", fitted(90, 196, mustard_bottle, "Mustard squeeze bottle")),
           ("mustard_squeeze.svg", fitted(90, 240, mustard_squeeze, "The bottle upside down, squeezing")),
           ("chilli_bowl.svg", fitted(170, 110, chilli_bowl, "Bowl of chilli con carne")),
           ("chilli_spoon.svg", fitted(236, 80, chilli_spoon, "Spoon heaped with chilli, bowl left")),
           ("served.svg", fitted(380, 170, served, "The dressed hot dog in its paper boat")),
           ]
    for i in range(3):
        out.append(("steam%d.svg" % (i + 1), steam_wisp(60, 140, i, "Steam wisp, frame %d of 3" % (i + 1))))
    return out


LEVEL = 13
FOLDER = "level13-hotdog"

# ---- where the level places its pieces: content/Levels/Level13.layout.yaml, by name --------------------
# World units, local to the parent as the level nests them; "X.collider" is a collider size.
LAYOUT = {
    # the hob and griddle, the same on every stage
    'Hob': (0, 0.6),
    'Knob': (1.45, -0.77),
    'Knob.collider': (1.1, 1.1),
    'Griddle': (0, 0.72),
    'Flames': (0, 0.05),
    'GriddleSpot': (0, 0.7),
    'OilLayer.size': (3.1, 1.2),
    # stage 1
    'Brush': (1.2, -2.7),
    'Brush.collider': (2.3, 0.9),
    'BrushTip': (-0.75, 0),
    'BrushOil': (0, 0),
    'OilDrip': (-0.9, -0.4),
    'OilBottle': (-1.9, -2.5),
    # stage 2
    'Pack': (-0.9, -2.6),
    'Pack.collider': (2.6, 1.4),
    'Film': (0, 0),
    'FilmAway': (1.6, 2.2),
    'Sausages': (-0.9, -2.55),
    'Sausages.collider': (2.2, 1.0),
    'SausagesOnGriddle': (0, 0.72),
    'FryBar': (0, 540),
    'SwipeEnd': (0.9, -2.6),
    # stage 3
    'BunOnGriddle': (0, 0.75),
    'Bun.collider': (2.9, 1.1),
    'Knife': (1.2, -1.75),
    'Knife.collider': (2.3, 0.7),
    'Hand': (0.9, 0.35),
    'HandUp': (0.9, 0.55),
    'ToastBar': (0, 540),
    'SidePlate': (-1.25, -2.75),
    'CookedSide': (0, 0.12),
    'BunLock': (0, 0.75),
    # stage 4
    'Tray': (0, -1.6),
    'HotDog': (0, 0.2),
    'Topping': (0, 0),
    'Cheese': (-1.75, -3.35),
    'Cheese.collider': (1.3, 1.3),
    'CheeseSlice': (0.02, 0.02),
    'CheeseSpot': (-0.45, -0.75),
    'Mustard': (0.1, -3.3),
    'Mustard.collider': (1.0, 2.0),
    'Squeeze': (-1.3, 0.2),
    'SqueezeEnd': (1.5, 0.2),
    'ChilliBowl': (1.8, -3.55),
    'ChilliSpoon': (1.35, -2.85),
    'ChilliSpoon.collider': (2.3, 0.9),
    'SpoonBowl': (-0.6, 0),
    'ChilliLayer.size': (3.1, 0.9),
    'Served': (0, -2.7),
    'Served/Steam': (0.2, 0.9),
    'WinMode': (0, 2.0),
}

_HOB = LAYOUT['Hob']
_GRID = (LAYOUT['Griddle'][0] + _HOB[0], LAYOUT['Griddle'][1] + _HOB[1])
_KNOB = (LAYOUT['Knob'][0] + _HOB[0], LAYOUT['Knob'][1] + _HOB[1])
_HD = (LAYOUT['Tray'][0] + LAYOUT['HotDog'][0], LAYOUT['Tray'][1] + LAYOUT['HotDog'][1])
_FL = (_GRID[0], _GRID[1] - 0.67)

MOCKS = [
    ("l13_stage1_griddle", [("hob", *_HOB), ("flames", *_FL), ("griddle", *_GRID), ("oil_layer", *_GRID),
                            ("knob_on", *_KNOB), ("oil_bottle", *LAYOUT['OilBottle']), ("brush", *LAYOUT['Brush']),
                            ("brush_oil", *LAYOUT['Brush'])]),
    ("l13_stage2_sausages", [("hob", *_HOB), ("flames", *_FL), ("griddle", *_GRID), ("sausages_cooked", *_GRID),
                             ("knob_on", *_KNOB), ("pack_tray", *LAYOUT['Pack']), ("sausages_raw", *LAYOUT['Sausages']),
                             ("pack_film", *LAYOUT['Pack'])]),
    ("l13_stage3_buns", [("hob", *_HOB), ("flames", *_FL), ("griddle", *_GRID), ("bun_toasted", _GRID[0], _GRID[1] + 0.03),
                         ("knob_on", *_KNOB), ("knife", *LAYOUT['Knife'])]),
    ("l13_stage4_dress", [("hob", *_HOB), ("griddle", *_GRID), ("knob_off", *_KNOB), ("tray", *LAYOUT['Tray']), ("hotdog", *_HD),
                          ("cheese_melt", *_HD), ("chilli_layer", *_HD), ("mustard_zigzag", *_HD),
                          ("cheese_paper", *LAYOUT['Cheese']), ("mustard", *LAYOUT['Mustard'], 0.85),
                          ("chilli_bowl", *LAYOUT['ChilliBowl']), ("chilli_spoon", *LAYOUT['ChilliSpoon'])]),
]

README_HEAD = """
# Level 13, Hot Dog Stand: world art

A street stand under a red-and-white awning, a steel counter from world y +1.7 down. World units,
100 px each; offsets in world units (x right, y up) from the named sprite's centre.

- The hob's knob sits on its dial plate at (+1.45, -0.77) from the hob's centre; `knob_on` shares
  `knob_off`'s frame. The griddle sits on the hob at (0, +0.72); `oil_layer` shares its frame, and
  `flames` goes (0, -0.67) below the griddle's centre, drawn under it.
- The sausages: `sausages_cooked` shares `sausages_raw`'s frame; on the griddle they centre on it.
- The pack: `pack_film` lies over `pack_tray` in the same frame, the raw sausages between them at
  (0, +0.05).
- The bun: `bun`, `bun_split` and `bun_toasted` share one frame; on the griddle at (0, +0.03).
- The hot dog: `hotdog`, `cheese_melt`, `mustard_zigzag` and `chilli_layer` share one frame; it lies in
  `tray` at (0, +0.2) from the tray's centre. `served` is the tray with the dressed hot dog.
"""

NOTES = {
    "bg.svg": "origin at the stage centre",
    "hob.svg": "knob at (+1.45, -0.77); griddle at (0, +0.72)",
    "knob_off.svg": "tap target",
    "knob_on.svg": "same frame as knob_off",
    "flames.svg": "(0, -0.67) from the griddle, under it",
    "griddle.svg": "surface centre (0, +0.16) from its centre",
    "oil_layer.svg": "same frame as the griddle",
    "brush.svg": "bristles at (-0.75, 0)",
    "brush_oil.svg": "same frame as the brush",
    "oil_drip.svg": "under the bristles",
    "pack_film.svg": "same frame as pack_tray",
    "sausages_cooked.svg": "same frame as sausages_raw",
    "bun_split.svg": "same frame as bun",
    "bun_toasted.svg": "same frame as bun",
    "knife.svg": "blade left",
    "hand.svg": "spatula blade at (-0.5, -0.45)",
    "hotdog.svg": "in the tray at (0, +0.2)",
    "cheese_melt.svg": "same frame as hotdog",
    "mustard_zigzag.svg": "same frame as hotdog",
    "chilli_layer.svg": "same frame as hotdog",
    "served.svg": "the finished dish",
    "steam1.svg": "frames 1-3 loop",
}
