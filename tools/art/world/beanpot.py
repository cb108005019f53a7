"""Level 16, Bean Pot: a rustic kitchen; dry beans soaked under the wall tap, onion fried in oil, beans
cooked in tomato sauce in a deep pan, served from a clay pot into three bowls.

Everything that lands in the deep pan (oil, onion, beans, sauce) is drawn in the pan's mouth frame:
the mouth's centre is PAN_MOUTH in the pan file, and each filling file is MOUTH_W x MOUTH_H centred
there. The soaking bowl is drawn as a back rim and a front body, the water and beans go between.
"""

import math

from kit import OUT, P, THIN, Doc, catmull, dark, f, in_ellipse, kitchen, light, marker_ring, mix, scatter, steam_wisp
from eggs import BURNER, STOVE_H, STOVE_W, stove
from kit import fitted

WALL = "#fbe6c8"
COUNTER = "#d79d62"
BEAN = "#b8452f"          # red kidney beans
BEAN_DRY = "#a63e2c"
SAUCE = "#d9472f"
WATER = "#9fd6f5"
ONION = "#f3e3f0"
ONION_FRIED = "#d9974a"
OIL = "#f2c23a"
CLAY = "#c7683a"
STEEL = P["steel"]


def bean(d, x, y, s=1.0, rot=0, col=BEAN):
    """One kidney bean: a bent oval with a pale eye."""
    d.add('<g transform="translate(%s,%s) rotate(%s) scale(%s)">' % (f(x), f(y), f(rot), f(s)))
    d.path("M-11,-2 C-11,-9 -3,-9 0,-6 C3,-9 11,-9 11,-2 C11,6 4,9 0,8 C-4,9 -11,6 -11,-2 Z", col, line=2.5,
           shade=False)
    d.add('<ellipse cx="-5" cy="-3" rx="3" ry="1.6" fill="%s"/>' % light(col, 0.45))
    d.add('</g>')


def bean_heap(d, cx, cy, rx, ry, n, seed=1, col=BEAN, s=1.0):
    """A heap of beans filling an ellipse, drawn back to front."""
    pts = scatter(n, cx - rx, cy - ry, cx + rx, cy + ry, seed, inside=in_ellipse(cx, cy, rx, ry))
    for i, (x, y) in enumerate(sorted(pts, key=lambda p: p[1])):
        bean(d, x, y, s * (0.9 + 0.2 * ((i * 37) % 10) / 10.0), (i * 53) % 180 - 90, col)


# ---- the soaking bowl and the wall tap ------------------------------------------------------------------
SOAK_W, SOAK_H = 260, 170
SOAK_MOUTH = (130, 46)    # centre of the mouth ellipse in the bowl files
MOUTH_RX, MOUTH_RY = 118, 34


def soak_back(d):
    """The glass bowl's back: its mouth seen from above (the inside wall)."""
    cx, cy = SOAK_MOUTH
    d.ellipse(cx, cy, MOUTH_RX, MOUTH_RY, light(STEEL, 0.35), shade=False, hl=False)
    d.ellipse(cx, cy + 6, MOUTH_RX - 10, MOUTH_RY - 8, light(STEEL, 0.15), line=0, shade=False, hl=False)


def soak_front(d):
    """The steel bowl's front body, open at the top so what is in it shows over the rim."""
    cx, cy = SOAK_MOUTH
    d.ground_shadow(cx + 4, SOAK_H - 12, 96, 10)
    body = "M%s,%s A%s,%s 0 0 0 %s,%s C%s,%s %s,%s %s,%s L%s,%s C%s,%s %s,%s %s,%s Z" % (
        f(cx - MOUTH_RX), f(cy), f(MOUTH_RX), f(MOUTH_RY), f(cx + MOUTH_RX), f(cy),
        f(cx + MOUTH_RX - 6), f(cy + 70), f(cx + 84), f(SOAK_H - 22), f(cx + 50), f(SOAK_H - 18),
        f(cx - 50), f(SOAK_H - 18), f(cx - 84), f(SOAK_H - 22), f(cx - MOUTH_RX + 6), f(cy + 70), f(cx - MOUTH_RX), f(cy))
    d.path(body, STEEL, shade=0.18)
    d.add('<path d="M%s,%s A%s,%s 0 0 0 %s,%s" fill="none" stroke="%s" stroke-width="6" stroke-linecap="round"/>' % (
        f(cx - MOUTH_RX + 8), f(cy + 8), f(MOUTH_RX - 8), f(MOUTH_RY - 6), f(cx - 40), f(cy + MOUTH_RY + 2), light(STEEL, 0.5)))
    d.rect(cx - 86, cy + 44, 30, 52, 15, light(STEEL, 0.3), line=0, shade=False, hl=False)


def soak_water(d):
    """Water in the soaking bowl (scaled up from nothing as it fills), in the mouth frame."""
    cx, cy = MOUTH_RX + 2, MOUTH_RY + 2
    d.add('<ellipse cx="%s" cy="%s" rx="%s" ry="%s" fill="%s" fill-opacity="0.6" stroke="%s" stroke-width="3"/>' % (
        f(cx), f(cy), f(MOUTH_RX - 10), f(MOUTH_RY - 6), d.gloss(WATER, light(WATER, 0.5)), dark(WATER, 0.25)))
    for x, w in ((cx - 50, 26), (cx + 30, 34)):
        d.add('<path d="M%s,%s q%s,-6 %s,0" fill="none" stroke="#ffffff" stroke-width="3" stroke-linecap="round"/>' % (
            f(x), f(cy - 6), f(w / 2), f(w)))


def soak_beans(d, soaked=False):
    """The beans lying in the bowl's mouth (dry, or plump and glossy after soaking), in the mouth frame."""
    cx, cy = MOUTH_RX + 2, MOUTH_RY + 2
    bean_heap(d, cx, cy + 2, MOUTH_RX - 34, MOUTH_RY - 12, 34, seed=5 if soaked else 3,
              col=BEAN if soaked else BEAN_DRY, s=1.15 if soaked else 1.0)


TAP_W, TAP_H = 190, 150
SPOUT = (58, 132)         # where the water leaves the spout, in the tap files


def wall_tap(d, running=False):
    """A brass wall tap: the wall plate, the arm reaching out, the spout bending down, a cross handle on top
    (turned a quarter when running)."""
    brass = "#e1b24a"
    d.rect(140, 30, 40, 76, 16, light(brass, 0.1), shade=0.16)
    d.tube("M150,68 H80 Q58,68 58,92 V118", 28, brass)
    d.rect(42, 112, 32, 24, 8, dark(brass, 0.1), line=3, shade=False, hl=False)
    d.add('<path d="M150,62 H82" fill="none" stroke="%s" stroke-width="5" stroke-linecap="round"/>' % light(brass, 0.5))
    d.rect(106, 40, 14, 30, 5, dark(brass, 0.15), line=3, shade=False, hl=False)
    if running:
        d.rect(86, 20, 54, 18, 9, P["tomato"], shade=0.18)
    else:
        d.rect(104, 6, 18, 46, 9, P["sky"], shade=0.18)
        d.rect(84, 22, 58, 14, 7, P["sky"], shade=0.18)
    d.circle(113, 29, 8, light(brass, 0.2), line=3, shade=False, hl=False)


def water_stream(d, h=200):
    """Running water from the spout down into the bowl (hung under the spout)."""
    d.add('<path d="M10,0 C12,%s 8,%s 12,%s L30,%s C32,%s 28,%s 30,0 Z" fill="%s" fill-opacity="0.9" stroke="%s" stroke-width="3"/>' % (
        f(h * 0.4), f(h * 0.7), f(h - 6), f(h - 6), f(h * 0.7), f(h * 0.4), d.gloss(WATER, light(WATER, 0.5)), dark(WATER, 0.3)))
    d.add('<path d="M17,8 V%s" stroke="#ffffff" stroke-width="3" stroke-linecap="round" opacity="0.8"/>' % f(h * 0.6))
    for x, y, r in ((4, h - 8, 5), (38, h - 10, 4), (20, h - 4, 4)):
        d.circle(x + 2, y, r, light(WATER, 0.3), line=2, shade=False, hl=False)


BOWL_W, BOWL_H = 150, 100


def bean_bowl(d):
    """A small wooden bowl heaped with dry red beans."""
    w, h = BOWL_W, BOWL_H
    d.ground_shadow(w / 2 + 3, h - 8, w / 2 - 16, 7)
    bean_heap(d, w / 2, 38, 50, 18, 24, seed=7, col=BEAN_DRY)
    d.path("M10,42 H%s C%s,80 %s,%s %s,%s H%s C%s,%s 12,80 10,42 Z" % (
        f(w - 10), f(w - 12), f(w - 40), f(h - 10), f(w - 52), f(h - 10), f(52), f(40), f(h - 10)), P["wood"], shade=0.18)
    d.add('<path d="M22,52 C26,66 36,76 48,80" fill="none" stroke="%s" stroke-width="5" stroke-linecap="round"/>' % light(P["wood"], 0.35))
    d.line("M10,42 H%s" % f(w - 10), OUT, 4)


def falling_beans(d, h=120):
    """A few beans tumbling down (from a tipped bowl or pan)."""
    for i, (x, y) in enumerate(((20, 12), (38, 34), (16, 56), (42, 78), (24, 100))):
        bean(d, x, min(y, h - 10), 1.0, i * 47, BEAN_DRY)


# ---- the stove and the deep pan ---------------------------------------------------------------------------
PAN_W, PAN_H = 330, 150
PAN_MOUTH = (124, 58)
MOUTH_W, MOUTH_H = 200, 76    # the filling files: the pan's mouth, centred on PAN_MOUTH


def deep_pan(d):
    """A deep steel saute pan seen at the stove's slant, long handle to the right."""
    cx, cy = PAN_MOUTH
    d.tube("M%d,%d L%d,%d" % (cx + 108, cy + 8, PAN_W - 20, cy + 26), 24, P["charcoal"])
    d.circle(PAN_W - 28, cy + 25, 4, light(P["charcoal"], 0.4), line=0, shade=False, hl=False)
    d.path("M%d,%d A%d,%d 0 0 0 %d,%d L%d,%d Q%d,%d %d,%d L%d,%d Q%d,%d %d,%d Z" % (
        cx - 112, cy, 112, 40, cx + 112, cy, cx + 100, cy + 66, cx + 96, cy + 84, cx + 74, cy + 86,
        cx - 74, cy + 86, cx - 96, cy + 84, cx - 100, cy + 66), dark(STEEL, 0.05), shade=0.2)
    d.ellipse(cx, cy, 112, 40, light(STEEL, 0.2), shade=False, hl=False)
    d.ellipse(cx, cy + 4, 100, 32, P["charcoal"], line=3, shade=False, hl=False)
    d.add('<ellipse cx="%s" cy="%s" rx="90" ry="26" fill="%s"/>' % (f(cx), f(cy + 7), light(P["charcoal"], 0.12)))
    d.add('<path d="M%d,%d Q%d,%d %d,%d" fill="none" stroke="%s" stroke-width="6" stroke-linecap="round"/>' % (
        cx - 96, cy + 30, cx - 90, cy + 66, cx - 60, cy + 76, light(STEEL, 0.5)))


def oil_in_pan(d):
    """A shining pool of oil in the pan (scales up as it spreads)."""
    cx, cy = MOUTH_W / 2, MOUTH_H / 2
    d.add('<ellipse cx="%s" cy="%s" rx="%s" ry="%s" fill="%s" fill-opacity="0.85"/>' % (
        f(cx), f(cy + 4), f(MOUTH_W / 2 - 16), f(MOUTH_H / 2 - 12), d.gloss(OIL, light(OIL, 0.5))))
    for x, y, r in ((cx - 40, cy, 4), (cx + 30, cy + 8, 3), (cx + 10, cy - 6, 3.5)):
        d.add('<circle cx="%s" cy="%s" r="%s" fill="none" stroke="#fff6cf" stroke-width="2"/>' % (f(x), f(y), f(r)))


def onion_bits(d, cx, cy, rx, ry, n, col, seed=2):
    """Chopped onion: little curved slivers of ring, pale with a pink edge (golden once fried)."""
    edge = mix(col, P["plum"], 0.35) if col == ONION else dark(col, 0.25)
    for i, (x, y) in enumerate(scatter(n, cx - rx, cy - ry, cx + rx, cy + ry, seed, inside=in_ellipse(cx, cy, rx, ry))):
        a = (i * 61) % 180
        d.add('<g transform="translate(%s,%s) rotate(%s)">' % (f(x), f(y), a))
        d.add('<path d="M-12,5 Q0,-12 12,5 L7,7 Q0,-4 -7,7 Z" fill="%s" stroke="%s" stroke-width="2.2" stroke-linejoin="round"/>'
              % (col, edge))
        d.add('</g>')


def onion_in_pan(d, fried=False):
    """Chopped onion in the oil: pale and raw, or golden with the spices stirred in."""
    cx, cy = MOUTH_W / 2, MOUTH_H / 2 + 4
    col = ONION_FRIED if fried else ONION
    onion_bits(d, cx, cy, MOUTH_W / 2 - 34, MOUTH_H / 2 - 16, 26, col, seed=4)
    if fried:
        for i, (x, y) in enumerate(scatter(24, cx - 70, cy - 18, cx + 70, cy + 18, 9, inside=in_ellipse(cx, cy, 70, 18))):
            d.add('<circle cx="%s" cy="%s" r="2.2" fill="%s"/>' % (f(x), f(y), ("#7a3b1c", "#c9402c", "#3d3a3a")[i % 3]))


def beans_in_pan(d, sauce=False):
    """The soaked beans over the onion; with the tomato sauce poured on, a glossy red stew."""
    cx, cy = MOUTH_W / 2, MOUTH_H / 2 + 4
    if sauce:
        d.add('<ellipse cx="%s" cy="%s" rx="%s" ry="%s" fill="%s"/>' % (
            f(cx), f(cy), f(MOUTH_W / 2 - 14), f(MOUTH_H / 2 - 11), d.gloss(SAUCE, light(SAUCE, 0.4))))
    bean_heap(d, cx, cy, MOUTH_W / 2 - 36, MOUTH_H / 2 - 18, 22 if sauce else 26, seed=11, s=1.05)
    if sauce:
        for x, y in ((cx - 50, cy - 4), (cx + 40, cy + 6), (cx - 6, cy - 10)):
            d.add('<ellipse cx="%s" cy="%s" rx="12" ry="5" fill="%s" fill-opacity="0.9"/>' % (f(x), f(y), light(SAUCE, 0.1)))
        d.add('<ellipse cx="%s" cy="%s" rx="22" ry="5" fill="#ffd2c4" transform="rotate(-8 %s %s)"/>' % (
            f(cx - 40), f(cy - 14), f(cx - 40), f(cy - 14)))


def pan_with_stew(d):
    """The pan full of beans in sauce, as one picture (the pan that tips them into the pot)."""
    deep_pan(d)
    d.add('<g transform="translate(%s,%s)">' % (f(PAN_MOUTH[0] - MOUTH_W / 2), f(PAN_MOUTH[1] - MOUTH_H / 2)))
    beans_in_pan(d, sauce=True)
    d.add('</g>')


# ---- oil, onion, spoon, sauce ----------------------------------------------------------------------------------
def oil_bottle(d, w=90, h=190):
    """A tall glass bottle of golden oil with a green label (its cap is its own sprite)."""
    d.ground_shadow(w / 2 + 2, h - 6, w / 2 - 8, 6)
    d.path("M34,18 H56 V44 C56,56 82,60 82,84 V%s Q82,%s 70,%s H20 Q8,%s 8,%s V84 C8,60 34,56 34,44 Z" % (
        f(h - 22), f(h - 10), f(h - 10), f(h - 10), f(h - 22)), d.gloss(OIL, light(OIL, 0.45)))
    d.rect(12, 98, 66, 50, 10, P["leaf"], shade=0.15)
    d.ellipse(45, 123, 18, 12, P["cream"], line=THIN, shade=False, hl=False)
    d.add('<path d="M36,116 Q45,108 54,116 Q45,132 36,116 Z" fill="%s"/>' % OIL)
    d.rect(18, 62, 8, 30, 4, light(OIL, 0.5), line=0, shade=False, hl=False)
    d.rect(32, 12, 26, 10, 4, dark(OIL, 0.1), line=3, shade=False, hl=False)


def oil_cap(d):
    """The bottle's red screw cap."""
    d.rect(4, 6, 36, 26, 7, P["tomato"], shade=0.18)
    for x in (12, 20, 28):
        d.line("M%d,11 V28" % x, dark(P["tomato"], 0.3), 2)


def pour_stream(d, col, h=130, w=26):
    """A pouring stream (oil, sauce), a gentle curve from the lip down."""
    d.add('<path d="M4,2 C%s,%s %s,%s %s,%s L%s,%s C%s,%s %s,%s %s,2 Z" fill="%s" stroke="%s" stroke-width="3"/>' % (
        f(w * 0.4), f(h * 0.3), f(w * 0.3), f(h * 0.7), f(w * 0.45), f(h - 4), f(w * 0.75), f(h - 4),
        f(w * 0.6), f(h * 0.7), f(w * 0.9), f(h * 0.3), f(w - 4), d.gloss(col, light(col, 0.4)), dark(col, 0.3)))


def onion_plate(d):
    """A small blue-rimmed plate, from above."""
    w, h = 200, 110
    d.ground_shadow(w / 2 + 4, h / 2 + 6, w / 2 - 8, h / 2 - 8)
    d.ellipse(w / 2, h / 2 - 2, w / 2 - 6, h / 2 - 10, "#ffffff", hl=False, shade=0.1)
    d.ellipse(w / 2, h / 2, w / 2 - 26, h / 2 - 22, mix("#ffffff", P["sky"], 0.2), line=THIN, shade=False, hl=False)


def onion_chopped(d):
    """A heap of chopped onion with a half onion beside it (lies on the plate)."""
    onion_bits(d, 70, 38, 52, 20, 20, ONION, seed=6)
    d.path("M118,40 A26,24 0 0 1 170,40 Z", light(P["plum"], 0.35), shade=False)
    d.path("M124,40 A20,17 0 0 1 164,40 Z", ONION, line=THIN, shade=False)
    d.path("M132,40 A12,10 0 0 1 156,40 Z", light(ONION, 0.1), line=THIN, shade=False)


def wooden_spoon(d, w=200, h=56):
    """A wooden stirring spoon lying flat, bowl to the left."""
    d.tube("M70,28 L%s,30" % f(w - 14), 14, P["wood"])
    d.ellipse(40, 28, 34, 20, P["wood"], shade=0.18)
    d.ellipse(42, 28, 22, 12, dark(P["wood"], 0.12), line=THIN, shade=False, hl=False)
    d.circle(w - 24, 30, 3.5, dark(P["wood"], 0.4), line=0, shade=False, hl=False)


def sauce_jar(d, w=110, h=150):
    """A glass jar of tomato sauce with a red gingham lid and a tomato label."""
    d.ground_shadow(w / 2 + 2, h - 6, w / 2 - 8, 6)
    d.rect(8, 34, w - 16, h - 44, 22, d.gloss(SAUCE, light(SAUCE, 0.35)), hl=False)
    d.rect(4, 14, w - 8, 28, 10, P["cream"], shade=0.12)
    for x in range(14, w - 8, 16):
        d.add('<rect x="%d" y="16" width="8" height="24" fill="%s" fill-opacity="0.7"/>' % (x, P["tomato"]))
    d.add('<rect x="4" y="14" width="%d" height="28" rx="10" fill="none" stroke="%s" stroke-width="4"/>' % (w - 8, OUT))
    d.rect(20, 64, w - 40, 54, 12, P["cream"], line=THIN, shade=False, hl=False)
    d.circle(w / 2, 92, 16, P["tomato"], line=3, shade=False, hl=False)
    d.path("M%s,76 l6,6 l6,-6 l-4,8 Z" % f(w / 2 - 6), P["leaf"], line=2, shade=False)
    d.rect(16, 48, 8, 52, 4, light(SAUCE, 0.5), line=0, shade=False, hl=False)


def bean_spoon(d, w=230, h=70):
    """A big steel serving spoon lying flat, bowl to the left (it carries the beans)."""
    d.tube("M84,34 L%s,40" % f(w - 16), 14, dark(P["wood"], 0.05))
    d.tube("M70,34 L100,35", 10, STEEL)
    d.ellipse(44, 34, 40, 26, STEEL, shade=0.2)
    d.ellipse(46, 35, 28, 16, light(STEEL, 0.2), line=THIN, shade=False, hl=False)


def beans_on_spoon(d):
    """The soaked beans heaped in the spoon's bowl (same frame as the spoon)."""
    bean_heap(d, 46, 32, 26, 13, 9, seed=13, s=0.95)


# ---- serving ----------------------------------------------------------------------------------------------------
POT_W, POT_H = 240, 200
POT_MOUTH = (120, 52)


def clay_pot(d):
    """A round terracotta serving pot with two ear handles, seen from the front and a little above."""
    cx, cy = POT_MOUTH
    d.ground_shadow(cx + 4, POT_H - 10, 96, 10)
    for s in (-1, 1):
        d.path("M%d,%d q%d,-6 %d,14 q-4,18 %d,18" % (cx + s * 92, cy + 34, s * 26, s * 24, -s * 22), CLAY, shade=False)
    d.path("M%d,%d C%d,%d %d,%d %d,%d C%d,%d %d,%d %d,%d Z" % (
        cx - 100, cy, cx - 116, cy + 70, cx - 76, POT_H - 18, cx, POT_H - 16,
        cx + 76, POT_H - 18, cx + 116, cy + 70, cx + 100, cy), CLAY, shade=0.2)
    d.ellipse(cx, cy, 100, 30, light(CLAY, 0.15), shade=False, hl=False)
    d.ellipse(cx, cy + 3, 86, 22, dark(CLAY, 0.35), line=3, shade=False, hl=False)
    d.add('<path d="M%d,%d q%d,14 %d,0" fill="none" stroke="%s" stroke-width="5" stroke-linecap="round"/>' % (
        cx - 80, cy + 70, 80, 160, light(CLAY, 0.3)))
    d.add('<path d="M%d,%d C%d,%d %d,%d %d,%d" fill="none" stroke="%s" stroke-width="7" stroke-linecap="round"/>' % (
        cx - 90, cy + 26, cx - 96, cy + 60, cx - 80, cy + 100, cx - 60, cy + 116, light(CLAY, 0.4)))


def pot_stew(d):
    """The beans in sauce filling the pot's mouth (scaled up as they pour in); in a 180 x 48 frame."""
    w, h = 180, 48
    d.add('<ellipse cx="%s" cy="%s" rx="%s" ry="%s" fill="%s"/>' % (
        f(w / 2), f(h / 2), f(w / 2 - 4), f(h / 2 - 4), d.gloss(SAUCE, light(SAUCE, 0.4))))
    bean_heap(d, w / 2, h / 2, w / 2 - 26, h / 2 - 12, 16, seed=21)


def ladle(d, w=120, h=190):
    """A steel ladle standing in the pot: long handle up, the cup at the bottom."""
    d.tube("M%s,14 C%s,60 %s,110 %s,%s" % (f(w - 24), f(w - 30), f(w / 2 + 14), f(w / 2 + 4), f(h - 60)), 12, STEEL)
    d.circle(w - 24, 14, 8, dark(STEEL, 0.1), line=3, shade=False, hl=False)
    d.path("M%s,%s A%s,%s 0 0 0 %s,%s Z" % (f(14), f(h - 62), f(w / 2 - 14), f(46), f(w - 14), f(h - 62)), STEEL, shade=0.2)
    d.ellipse(w / 2, h - 62, w / 2 - 14, 12, light(STEEL, 0.25), line=3, shade=False, hl=False)


SOUP_W, SOUP_H = 130, 86


def soup_bowl(d, full=False):
    """A cream bowl with a blue band; full: heaped with beans in sauce and a wisp of gloss."""
    w, h = SOUP_W, SOUP_H
    d.ground_shadow(w / 2 + 3, h - 7, w / 2 - 18, 6)
    d.path("M8,30 H%s C%s,60 %s,%s %s,%s H44 C26,%s 10,60 8,30 Z" % (
        f(w - 8), f(w - 10), f(w - 26), f(h - 10), f(w - 44), f(h - 10), f(h - 10)), P["cream"], shade=0.15)
    d.add('<path d="M14,48 C%s,58 %s,58 %s,48" fill="none" stroke="%s" stroke-width="7"/>' % (
        f(w * 0.3), f(w * 0.7), f(w - 14), P["sky"]))
    d.ellipse(w / 2, 30, w / 2 - 8, 14, dark(P["cream"], 0.12), line=4, shade=False, hl=False)
    if full:
        d.ellipse(w / 2, 30, w / 2 - 14, 10, d.gloss(SAUCE, light(SAUCE, 0.4)), line=THIN, shade=False, hl=False)
        for i, (x, y) in enumerate(((w / 2 - 28, 28), (w / 2 - 8, 24), (w / 2 + 14, 30), (w / 2 + 30, 26), (w / 2 + 2, 34))):
            bean(d, x, y, 0.9, i * 40)


def served(d):
    """The finished dish: the clay pot of beans with three full bowls in front (the win picture)."""
    d.add('<g transform="translate(70,0)">')
    clay_pot(d)
    d.add('<g transform="translate(%s,%s)">' % (f(POT_MOUTH[0] - 90), f(POT_MOUTH[1] - 24)))
    pot_stew(d)
    d.add('</g></g>')
    for i, x in enumerate((10, 120, 230)):
        d.add('<g transform="translate(%d,%d)">' % (x, 140 + (10 if i == 1 else 0)))
        soup_bowl(d, True)
        d.add('</g>')


def backdrop():
    return kitchen("Level 16 backdrop: rustic kitchen, tiled wall, window and shelf; counter top from y = 330",
                   WALL, COUNTER, counter_top=330, window=(36, 150, 150, 120), shelf=True, shelf_y=118,
                   shelf_x=(300, 530))


def build():
    out = [("bg.svg", backdrop()),
           ("soak_back.svg", fitted(SOAK_W, SOAK_H, soak_back, "Soaking bowl, its back (the mouth); mouth centre at (130, 46)")),
           ("soak_front.svg", fitted(SOAK_W, SOAK_H, soak_front, "Soaking bowl, its front body (same frame as the back)")),
           ("soak_water.svg", fitted(2 * MOUTH_RX + 4, 2 * MOUTH_RY + 4, soak_water, "Water filling the soaking bowl (the mouth frame)")),
           ("soak_beans_dry.svg", fitted(2 * MOUTH_RX + 4, 2 * MOUTH_RY + 4, soak_beans, "Dry beans tipped into the soaking bowl (the mouth frame)")),
           ("soak_beans.svg", fitted(2 * MOUTH_RX + 4, 2 * MOUTH_RY + 4, lambda d: soak_beans(d, True), "Soaked beans, plump, in the bowl (the mouth frame)")),
           ("wall_tap.svg", fitted(TAP_W, TAP_H, wall_tap, "Brass wall tap, shut; the spout at (58, 132)")),
           ("wall_tap_on.svg", fitted(TAP_W, TAP_H, lambda d: wall_tap(d, True), "Wall tap turned on (same frame)")),
           ("water_stream.svg", fitted(48, 200, water_stream, "Running water (hang from the spout)")),
           ("bean_bowl.svg", fitted(BOWL_W, BOWL_H, bean_bowl, "Wooden bowl of dry red beans")),
           ("falling_beans.svg", fitted(60, 120, falling_beans, "Beans tumbling down")),
           ("stove.svg", fitted(STOVE_W, STOVE_H, lambda d: stove(d, True), "Single-burner hob, lit; burner centre at (190, 92)")),
           ("pan.svg", fitted(PAN_W, PAN_H, deep_pan, "Deep saute pan, handle right; mouth centre at (124, 58)")),
           ("pan_stew.svg", fitted(PAN_W, PAN_H, pan_with_stew, "The pan full of beans in sauce (same frame as the pan)")),
           ("oil_in_pan.svg", fitted(MOUTH_W, MOUTH_H, oil_in_pan, "Oil shining in the pan (the mouth frame)")),
           ("onion_in_pan.svg", fitted(MOUTH_W, MOUTH_H, onion_in_pan, "Raw chopped onion in the pan (the mouth frame)")),
           ("onion_fried.svg", fitted(MOUTH_W, MOUTH_H, lambda d: onion_in_pan(d, True), "Golden onion with spices (the mouth frame)")),
           ("beans_in_pan.svg", fitted(MOUTH_W, MOUTH_H, beans_in_pan, "Soaked beans on the onion (the mouth frame)")),
           ("stew_in_pan.svg", fitted(MOUTH_W, MOUTH_H, lambda d: beans_in_pan(d, True), "Beans in tomato sauce (the mouth frame)")),
           ("oil_bottle.svg", fitted(90, 190, oil_bottle, "Bottle of oil, capless (the cap is oil_cap)")),
           ("oil_cap.svg", fitted(44, 38, oil_cap, "The oil bottle's cap; sits on the neck")),
           ("oil_stream.svg", fitted(30, 130, lambda d: pour_stream(d, OIL), "Pouring oil")),
           ("sauce_stream.svg", fitted(34, 130, lambda d: pour_stream(d, SAUCE, 130, 30), "Pouring sauce")),
           ("onion_plate.svg", fitted(200, 110, onion_plate, "Small plate (the onion lies on it)")),
           ("onion_chopped.svg", fitted(180, 70, onion_chopped, "Chopped onion and a half onion, on the plate")),
           ("wooden_spoon.svg", fitted(200, 56, wooden_spoon, "Wooden stirring spoon, bowl left")),
           ("sauce_jar.svg", fitted(110, 150, sauce_jar, "Jar of tomato sauce")),
           ("bean_spoon.svg", fitted(230, 70, bean_spoon, "Serving spoon, bowl left; the bowl at (-0.69, -0.01)")),
           ("beans_on_spoon.svg", fitted(230, 70, beans_on_spoon, "Beans in the spoon's bowl (same frame as the spoon)")),
           ("clay_pot.svg", fitted(POT_W, POT_H, clay_pot, "Clay serving pot; mouth centre at (120, 52)")),
           ("pot_stew.svg", fitted(180, 48, pot_stew, "Beans in sauce in the pot's mouth")),
           ("ladle.svg", fitted(120, 190, ladle, "Steel ladle standing in the pot; the cup at (0, -0.33)")),
           ("soup_bowl.svg", fitted(SOUP_W, SOUP_H, soup_bowl, "Empty serving bowl")),
           ("soup_bowl_full.svg", fitted(SOUP_W, SOUP_H, lambda d: soup_bowl(d, True), "Serving bowl full of beans (same frame)")),
           ("served.svg", fitted(400, 240, served, "The clay pot and three full bowls (the win picture)")),
           ("marker_ring.svg", marker_ring(150)),
           ]
    for i in range(3):
        out.append(("steam%d.svg" % (i + 1), steam_wisp(60, 140, i, "Steam wisp, frame %d of 3" % (i + 1))))
    return out


LEVEL = 16
FOLDER = "level16-beanpot"


def from_centre(point, w, h):
    """A point of a drawing (in its pixels) as an offset in world units from the drawing's centre."""
    return round((point[0] - w / 2) / 100.0, 3), round((h / 2 - point[1]) / 100.0, 3)


_SOAK_MOUTH = from_centre(SOAK_MOUTH, SOAK_W, SOAK_H)
_PAN_MOUTH = from_centre(PAN_MOUTH, PAN_W, PAN_H)
_POT_MOUTH = from_centre(POT_MOUTH, POT_W, POT_H)
_SPOUT = from_centre(SPOUT, TAP_W, TAP_H)
_BURNER = from_centre(BURNER, STOVE_W, STOVE_H)
STOVE_AT = (0.0, 0.2)
PAN_AT = (round(STOVE_AT[0] + _BURNER[0] - _PAN_MOUTH[0], 3), round(STOVE_AT[1] + _BURNER[1] - _PAN_MOUTH[1] + 0.12, 3))
MOUTH_AT = (round(PAN_AT[0] + _PAN_MOUTH[0], 3), round(PAN_AT[1] + _PAN_MOUTH[1], 3))
SOAK_AT = (0.25, -0.4)
TAP_AT = (round(SOAK_AT[0] + _SOAK_MOUTH[0] - _SPOUT[0], 3), 2.75)
POT_AT = (-0.7, -0.6)

# ---- where the level places its pieces: content/Levels/Level16.layout.yaml, by name -----------------------
# World units; each stage's pieces are direct children of the stage, so these are stage positions unless
# the name says it is inside something ("Pan/Oil" sits in the pan). "X.collider" is a collider size.
LAYOUT = {
    # stage 1: soak
    'SoakBack': SOAK_AT,
    'SoakFront': SOAK_AT,
    'SoakMouth': (round(SOAK_AT[0] + _SOAK_MOUTH[0], 3), round(SOAK_AT[1] + _SOAK_MOUTH[1], 3)),
    'WallTap': TAP_AT,
    'WallTap.collider': (1.6, 1.4),
    'Stream': (round(_SPOUT[0] + 0.02, 3), round(_SPOUT[1] - 1.0, 3)),
    'BeanBowl': (-1.55, -2.75),
    'BeanBowl.collider': (1.6, 1.2),
    'Soak/Falling': (0.05, 0.3),
    # stages 2-4: the stove and the pan on its burner
    'Stove': STOVE_AT,
    'Pan': PAN_AT,
    'PanMouth': MOUTH_AT,
    'Pan/Mouth': _PAN_MOUTH,
    'Pan/Spoon': (round(1.7 - PAN_AT[0], 3), round(-1.6 - PAN_AT[1], 3)),
    # stage 2: fry the onion
    'OilBottle': (-1.85, -2.55),
    'OilBottle.collider': (1.0, 2.0),
    'OilCap': (-1.85, -1.53),
    'OilCap.collider': (0.9, 0.7),
    'Bottle/Stream': (0.61, 1.17),
    'OnionPlate': (0.75, -2.8),
    'OnionPlate.collider': (2.0, 1.1),
    'OnionOnPlate': (-0.05, 0.08),
    'OnionPour': (round(MOUTH_AT[0] - 1.35, 3), round(MOUTH_AT[1] + 0.25, 3)),
    'Spoon.collider': (2.0, 0.8),
    # stage 3: cook
    'Soaked': (-1.3, -2.6),
    'Soaked/Beans': _SOAK_MOUTH,
    'BeanSpoon': (0.61, -3.41),
    'BeanSpoon/Art': (0.69, 0.01),
    'BeanSpoon.collider': (2.3, 0.8),
    'BeanSpoon.offset': (0.69, 0.01),
    'SauceJar': (1.85, -1.75),
    'SauceJar.collider': (1.2, 1.6),
    'Jar/Stream': (-0.64, 0.81),
    # stage 4: serve
    'ServePan': (0.6, 1.25),
    'ServePan.collider': (3.3, 1.5),
    'Pot': POT_AT,
    'PotMouth': (round(POT_AT[0] + _POT_MOUTH[0], 3), round(POT_AT[1] + _POT_MOUTH[1], 3)),
    'PourBeans': (round(POT_AT[0] + _POT_MOUTH[0], 3), round(POT_AT[1] + _POT_MOUTH[1] + 0.45, 3)),
    'Ladle': (round(POT_AT[0] + 0.62, 3), round(POT_AT[1] + 0.85, 3)),
    'Ladle.collider': (1.2, 1.9),
    'Bowl1': (-1.75, -2.9),
    'Bowl2': (-0.1, -3.15),
    'Bowl3': (1.55, -2.9),
    # the end
    'Served': (0, 0.2),
    'Served/Steam': (0.7, 1.5),
    'WinMode': (0, 2.3),
}

MOCKS = [
    ("l16_stage1_soak", [("soak_back", *SOAK_AT), ("soak_water", *LAYOUT['SoakMouth']), ("soak_beans_dry", *LAYOUT['SoakMouth']),
                         ("soak_front", *SOAK_AT), ("wall_tap_on", *TAP_AT),
                         ("water_stream", TAP_AT[0] + LAYOUT['Stream'][0], TAP_AT[1] + LAYOUT['Stream'][1]),
                         ("bean_bowl", *LAYOUT['BeanBowl'])]),
    ("l16_stage2_fry", [("stove", *STOVE_AT), ("pan", *PAN_AT), ("oil_in_pan", *MOUTH_AT), ("onion_fried", *MOUTH_AT),
                        ("oil_bottle", *LAYOUT['OilBottle']), ("oil_cap", *LAYOUT['OilCap']), ("onion_plate", *LAYOUT['OnionPlate']),
                        ("onion_chopped", LAYOUT['OnionPlate'][0] - 0.05, LAYOUT['OnionPlate'][1] + 0.08), ("wooden_spoon", 1.7, -1.6)]),
    ("l16_stage3_cook", [("stove", *STOVE_AT), ("pan", *PAN_AT), ("stew_in_pan", *MOUTH_AT), ("soak_back", *LAYOUT['Soaked']),
                         ("soak_beans", -1.3, -2.21), ("soak_front", *LAYOUT['Soaked']), ("bean_spoon", 1.3, -3.4),
                         ("beans_on_spoon", 1.3, -3.4), ("sauce_jar", *LAYOUT['SauceJar'])]),
    ("l16_stage4_serve", [("pan_stew", *LAYOUT['ServePan']), ("clay_pot", *POT_AT),
                          ("pot_stew", *LAYOUT['PotMouth']), ("ladle", *LAYOUT['Ladle']), ("soup_bowl_full", *LAYOUT['Bowl1']),
                          ("soup_bowl", *LAYOUT['Bowl2']), ("soup_bowl", *LAYOUT['Bowl3'])]),
    ("l16_tip", [("clay_pot", *POT_AT), ("pot_stew", *LAYOUT['PotMouth'], 0.6), ("pan_stew", *LAYOUT['ServePan'], 1, 40.15),
                 ("falling_beans", *LAYOUT['PourBeans'])]),
    ("l16_win", [("served", *LAYOUT['Served'], 1.2)]),
]

README_HEAD = """
# Level 16, Bean Pot: world art

A rustic kitchen: tiled wall with a window and a shelf, the counter top below. World units, 100 px each;
offsets are in world units (x right, y up) from the named sprite's centre.

- `bg.svg` fills the 5.625 x 10 stage; the counter top starts 3.3 units from the top (world y +1.7).
- The soaking bowl is two files in one frame: `soak_back` under, `soak_front` over; `soak_water`,
  `soak_beans_dry` and `soak_beans` go between, centred on the mouth at (0, +0.39) from the bowl's centre.
- The wall tap's spout is at (-0.37, -0.57) from its centre; `water_stream` hangs from it.
- The deep pan's mouth is at (-0.41, +0.17) from its centre; every filling (`oil_in_pan`, `onion_in_pan`,
  `onion_fried`, `beans_in_pan`, `stew_in_pan`) is drawn in the mouth's frame and centres there.
  The pan sits on the hob with its mouth over the burner.
- The clay pot's mouth is at (0, +0.48) from its centre; `pot_stew` centres there.
"""

NOTES = {
    "bg.svg": "origin at the stage centre",
    "soak_back.svg": "under the water and beans",
    "soak_front.svg": "over the water and beans, same centre as soak_back",
    "soak_water.svg": "on the bowl's mouth; scale it up from 0",
    "soak_beans_dry.svg": "on the bowl's mouth",
    "soak_beans.svg": "on the bowl's mouth",
    "wall_tap.svg": "spout at (-0.37, -0.57)",
    "wall_tap_on.svg": "same frame as wall_tap",
    "water_stream.svg": "its top at the spout",
    "pan.svg": "mouth at (-0.41, +0.17)",
    "pan_stew.svg": "same frame as pan",
    "oil_cap.svg": "on the bottle's neck, 1.02 above the bottle's centre",
    "bean_spoon.svg": "its bowl at (-0.69, -0.01): the measuring point",
    "beans_on_spoon.svg": "same frame as bean_spoon",
    "clay_pot.svg": "mouth at (0, +0.48)",
    "soup_bowl_full.svg": "same frame as soup_bowl",
}
