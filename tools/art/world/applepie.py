"""Level 22, Apple Pie: a warm kitchen; the apple whole and in slices, the knife, the mixing bowl with the
apples and sugar and then the glossy filling, the sugar spoon, the whisk; the pie dish in two layers with
its pastry lining and filling, the pastry ball and the scoop; the rolled sheet, the pastry wheel and the
cut lid, the fork and the pricked lid; the oven, the baked pie, the plate, the fork and knife.

The pie dish is drawn as a back (the dish and whatever lies in it) and a front rim, so that what goes into
it sits between the two.
"""

import math

from kit import OUT, P, THIN, Doc, board, chef_knife, dark, dots, f, kitchen, light, mix, plate, scatter, steam_wisp
from kit import fitted

WALL = "#fde3c8"
COUNTER = "#d9a066"
APPLE = "#e2483c"
APPLE_IN = "#fff1c9"
PASTRY = "#f1c98a"
PASTRY_BAKED = "#d99a4a"
FILLING = "#e0a23c"
SUGAR = "#ffffff"
DISH = "#4f8fc0"
STEEL = P["steel"]


# ---- the apple -----------------------------------------------------------------------------------------
def apple(d, cx=70, cy=74, r=56):
    d.ground_shadow(cx + 4, cy + r - 4, r * 0.8, 8)
    d.path("M%s,%s C%s,%s %s,%s %s,%s C%s,%s %s,%s %s,%s C%s,%s %s,%s %s,%s C%s,%s %s,%s %s,%s Z" % (
        f(cx), f(cy - r * 0.7),
        f(cx + r * 0.5), f(cy - r * 1.1), f(cx + r * 1.1), f(cy - r * 0.6), f(cx + r), f(cy + r * 0.05),
        f(cx + r * 0.95), f(cy + r * 0.7), f(cx + r * 0.4), f(cy + r), f(cx), f(cy + r * 0.85),
        f(cx - r * 0.4), f(cy + r), f(cx - r * 0.95), f(cy + r * 0.7), f(cx - r), f(cy + r * 0.05),
        f(cx - r * 1.1), f(cy - r * 0.6), f(cx - r * 0.5), f(cy - r * 1.1), f(cx), f(cy - r * 0.7)), APPLE, shade=0.18)
    d.highlight(APPLE, cx - r * 0.45, cy - r * 0.3, r * 0.18, r * 0.1, -40, t=0.5)
    d.tube("M%s,%s q4,-18 12,-26" % (f(cx), f(cy - r * 0.62)), 6, dark(P["wood"], 0.3), line=3)
    d.path("M%s,%s q24,-22 40,-8 q-20,18 -40,8 z" % (f(cx + 6), f(cy - r * 0.78)), P["leaf"], line=3, shade=False)


def slice_(d, cx, cy, s=1.0, rot=0):
    """One apple slice, a crescent: red skin on the outside, cream flesh, a seed notch."""
    d.add('<g transform="translate(%s,%s) rotate(%s) scale(%s)">' % (f(cx), f(cy), f(rot), f(s)))
    d.path("M-34,0 A34,24 0 0 0 34,0 Z", APPLE, shade=False)
    d.path("M-28,2 A28,18 0 0 0 28,2 Z", APPLE_IN, line=0, shade=False)
    d.path("M-34,0 A34,24 0 0 0 34,0 Z", "none", shade=False, line=3)
    d.add('<ellipse cx="0" cy="6" rx="5" ry="3" fill="%s"/>' % dark(P["wood"], 0.35))
    d.add("</g>")


def slices(d):
    for i, (x, y, r) in enumerate(((40, 46, -20), (70, 34, 10), (100, 48, 30), (60, 70, -5), (96, 78, 18))):
        slice_(d, x, y, 1.0, r)


# ---- the mixing bowl -------------------------------------------------------------------------------------
BOWL_W, BOWL_H = 260, 170
BOWL_MOUTH = (130, 52)


def bowl_back(d):
    """The mixing bowl's inside (its far wall and hollow): what goes in lies over it."""
    cx, cy = BOWL_MOUTH
    d.ground_shadow(cx + 6, BOWL_H - 10, 100, 10)
    d.path("M12,%s Q20,%s %s,%s Q%s,%s %s,%s Z" % (f(cy), f(BOWL_H - 4), f(cx), f(BOWL_H - 6), f(BOWL_W - 20), f(BOWL_H - 4),
                                                f(BOWL_W - 12), f(cy)), light(P["sky"], 0.35), shade=0.15)
    d.ellipse(cx, cy, cx - 12, 34, light(P["sky"], 0.7), line=4, shade=False, hl=False)
    d.ellipse(cx, cy + 6, cx - 30, 22, light(P["sky"], 0.55), line=0, shade=False, hl=False)


def bowl_front(d):
    """The bowl's near rim and outer wall, laid over what is in it."""
    cx, cy = BOWL_MOUTH
    d.path("M12,%s Q20,%s %s,%s Q%s,%s %s,%s Q%s,%s %s,%s Q%s,%s 12,%s Z" % (
        f(cy), f(BOWL_H - 4), f(cx), f(BOWL_H - 6), f(BOWL_W - 20), f(BOWL_H - 4), f(BOWL_W - 12), f(cy),
        f(BOWL_W - 40), f(cy + 40), f(cx), f(cy + 42), f(40), f(cy + 40), f(cy)), light(P["sky"], 0.35), shade=0.15)
    d.add('<path d="M12,%s Q%s,%s %s,%s" fill="none" stroke="%s" stroke-width="6" stroke-linecap="round"/>' % (
        f(cy), f(cx), f(cy + 44), f(BOWL_W - 12), f(cy), light(P["sky"], 0.8)))
    d.rect(40, cy + 52, 60, 10, 5, light(P["sky"], 0.7), line=0, shade=False, hl=False)


def raw_mix(d, w=220, h=70):
    """Apple slices with a heap of sugar, in the bowl before mixing."""
    for x, y, r in ((40, 40, -20), (80, 30, 15), (120, 44, -10), (160, 32, 25), (185, 46, 5), (100, 52, 0)):
        slice_(d, x, y, 0.8, r)
    for x, y in scatter(40, 60, 14, 160, 44, 5):
        d.add('<circle cx="%s" cy="%s" r="3" fill="#ffffff" stroke="%s" stroke-width="1"/>' % (f(x), f(y), light(OUT, 0.5)))


def filling(d, w=220, h=70, dish=False):
    """The glossy apple filling: soft cubes of apple in golden syrup with cinnamon flecks."""
    g = d.gloss(FILLING, light(FILLING, 0.45))
    d.ellipse(w / 2, h / 2, w / 2 - 6, h / 2 - 8, g, line=3, shade=False, hl=False)
    for x, y in scatter(14, 30, 18, w - 30, h - 20, 11 if dish else 3, inside=lambda x, y: ((x - w / 2) / (w / 2 - 20)) ** 2 + ((y - h / 2) / (h / 2 - 14)) ** 2 < 1):
        d.rect(x - 9, y - 7, 18, 14, 5, light(APPLE_IN, 0.0) if (x * 3) % 2 < 1 else "#f6d58a", line=2, shade=False, hl=False)
    dots(d, scatter(16, 30, 16, w - 30, h - 16, 7, inside=lambda x, y: ((x - w / 2) / (w / 2 - 16)) ** 2 + ((y - h / 2) / (h / 2 - 12)) ** 2 < 1),
         2.5, dark(P["wood"], 0.4))
    d.add('<ellipse cx="%s" cy="%s" rx="%s" ry="5" fill="#fff3c0" fill-opacity="0.8"/>' % (f(w * 0.35), f(h * 0.3), f(w * 0.12)))


def sugar_spoon(d, w=230, h=70, full=True):
    """A wooden spoon, bowl to the left, with a heap of sugar on it."""
    d.tube("M70,%s L%s,%s" % (f(h / 2), f(w - 14), f(h / 2 - 6)), 14, P["wood"], line=3)
    d.ellipse(48, h / 2 + 2, 42, 26, P["wood"], shade=0.18, hl=False)
    d.ellipse(48, h / 2, 32, 18, dark(P["wood"], 0.12), line=2, shade=False, hl=False)
    if full:
        d.path("M20,%s Q48,%s 76,%s Z" % (f(h / 2 + 4), f(h / 2 - 30), f(h / 2 + 4)), SUGAR, line=3, shade=False)
        for x, y in ((36, 30), (50, 24), (60, 32)):
            d.add('<circle cx="%s" cy="%s" r="2" fill="%s"/>' % (x, y, light(P["sky"], 0.4)))


def whisk(d, w=120, h=300):
    """A balloon whisk standing up: wire loops at the bottom, a red handle at the top."""
    cx = w / 2
    for k in (-1, -0.5, 0, 0.5, 1):
        d.add('<path d="M%s,120 C%s,200 %s,%s %s,%s C%s,%s %s,200 %s,120" fill="none" stroke="%s" stroke-width="9" stroke-linecap="round"/>' % (
            f(cx - 8 * k), f(cx - 52 * k - 6), f(cx - 40 * k), f(h - 10), f(cx), f(h - 10), f(cx + 40 * k), f(h - 10), f(cx + 52 * k + 6), f(cx + 8 * k), OUT))
    for k in (-1, -0.5, 0, 0.5, 1):
        d.add('<path d="M%s,120 C%s,200 %s,%s %s,%s C%s,%s %s,200 %s,120" fill="none" stroke="%s" stroke-width="4" stroke-linecap="round"/>' % (
            f(cx - 8 * k), f(cx - 52 * k - 6), f(cx - 40 * k), f(h - 10), f(cx), f(h - 10), f(cx + 40 * k), f(h - 10), f(cx + 52 * k + 6), f(cx + 8 * k), STEEL))
    d.rect(cx - 14, 10, 28, 116, 14, P["tomato"], shade=0.18)
    d.rect(cx - 16, 110, 32, 16, 6, STEEL, line=3, shade=False, hl=False)


def splash(d, w=200, h=80):
    """Drops of syrup flung up by the whisk."""
    for x, y, r in ((30, 60, 8), (60, 30, 10), (100, 18, 9), (140, 32, 10), (170, 58, 8), (84, 50, 6), (124, 54, 6)):
        d.circle(x, y, r, FILLING, line=2.5, shade=False, hl=False)


# ---- the pie dish and the pastry ------------------------------------------------------------------------
DISH_W, DISH_H = 320, 170
DISH_MOUTH = (160, 64)


def dish_back(d):
    cx, cy = DISH_MOUTH
    d.ground_shadow(cx + 6, DISH_H - 12, 140, 12)
    d.path("M8,%s L36,%s Q%s,%s %s,%s L%s,%s Z" % (f(cy), f(DISH_H - 30), f(cx), f(DISH_H + 8), f(DISH_W - 36), f(DISH_H - 30),
                                                f(DISH_W - 8), f(cy)), DISH, shade=0.15)
    d.ellipse(cx, cy, cx - 8, 46, light(DISH, 0.5), line=4, shade=False, hl=False)
    d.ellipse(cx, cy + 4, cx - 28, 34, light(DISH, 0.3), line=0, shade=False, hl=False)


def dish_front(d):
    cx, cy = DISH_MOUTH
    d.path("M8,%s L36,%s Q%s,%s %s,%s L%s,%s Q%s,%s 8,%s Z" % (
        f(cy), f(DISH_H - 30), f(cx), f(DISH_H + 8), f(DISH_W - 36), f(DISH_H - 30), f(DISH_W - 8), f(cy),
        f(cx), f(cy + 64), f(cy)), DISH, shade=0.15)
    for x in range(40, DISH_W - 30, 28):
        d.line("M%s,%s l-6,24" % (x, f(cy + 34 + 8 * math.sin((x - 40) / (DISH_W - 70) * math.pi))), light(DISH, 0.35), 4)
    d.add('<path d="M8,%s Q%s,%s %s,%s" fill="none" stroke="%s" stroke-width="7" stroke-linecap="round"/>' % (
        f(cy), f(cx), f(cy + 66), f(DISH_W - 8), f(cy), light(DISH, 0.6)))


def lining(d, w=290, h=100):
    """The pastry pressed into the dish, its crimped edge showing at the rim."""
    d.ellipse(w / 2, h / 2, w / 2 - 6, h / 2 - 6, PASTRY, line=3, shade=0.08, hl=False)
    d.ellipse(w / 2, h / 2 + 4, w / 2 - 26, h / 2 - 20, dark(PASTRY, 0.06), line=THIN, shade=False, hl=False)
    for a in range(0, 360, 18):
        ra = math.radians(a)
        d.circle(w / 2 + (w / 2 - 10) * math.cos(ra), h / 2 + (h / 2 - 9) * math.sin(ra), 7, light(PASTRY, 0.15), line=2, shade=False, hl=False)


def pastry_ball(d, w=130, h=110):
    d.ground_shadow(w / 2, h - 10, w / 2 - 14, 7)
    d.path("M16,70 Q10,24 62,16 Q118,14 116,62 Q116,96 66,98 Q20,98 16,70 Z", PASTRY, shade=0.15)
    d.highlight(PASTRY, 44, 34, 16, 6, -30, t=0.5)
    dots(d, ((80, 50), (50, 70), (92, 74)), 2.5, dark(PASTRY, 0.2))


def scoop(d, w=200, h=80):
    """A serving scoop, bowl to the left."""
    d.tube("M74,%s L%s,%s" % (f(h / 2), f(w - 12), f(h / 2 - 10)), 12, STEEL, line=3)
    d.ellipse(44, h / 2 + 4, 38, 24, STEEL, shade=0.2, hl=False)
    d.ellipse(44, h / 2, 30, 16, dark(STEEL, 0.1), line=2, shade=False, hl=False)
    d.rect(w - 50, h / 2 - 18, 40, 16, 8, P["tomato"], line=3, shade=False, hl=False)


def scoop_heap(d, w=200, h=80):
    """The filling heaped on the scoop (same frame as the scoop); fade it in as it dips."""
    g = d.gloss(FILLING, light(FILLING, 0.45))
    d.path("M10,%s Q44,%s 80,%s Q44,%s 10,%s Z" % (f(h / 2 + 2), f(h / 2 - 40), f(h / 2 + 2), f(h / 2 + 12), f(h / 2 + 2)), g, line=3, shade=False)
    for x, y in ((30, 30), (50, 24), (58, 34)):
        d.rect(x - 6, y - 5, 12, 10, 4, APPLE_IN, line=2, shade=False, hl=False)


def filling_bowl(d):
    """A small bowl of filling the scoop dips into."""
    w, h = 220, 130
    d.ground_shadow(w / 2 + 4, h - 10, 90, 9)
    d.path("M12,44 Q20,%s %s,%s Q%s,%s %s,44 Z" % (f(h - 4), f(w / 2), f(h - 6), f(w - 20), f(h - 4), f(w - 12)), light(P["plum"], 0.45), shade=0.15)
    d.ellipse(w / 2, 44, w / 2 - 12, 28, light(P["plum"], 0.7), line=4, shade=False, hl=False)
    g = d.gloss(FILLING, light(FILLING, 0.45))
    d.ellipse(w / 2, 48, w / 2 - 28, 18, g, line=0, shade=False, hl=False)
    for x, y in ((70, 46), (110, 52), (140, 44)):
        d.rect(x - 7, y - 5, 14, 10, 4, APPLE_IN, line=2, shade=False, hl=False)


# ---- the lid ---------------------------------------------------------------------------------------------
SHEET_W, SHEET_H = 420, 300
LID_R = (132, 88)


def sheet(d):
    """The rolled-out pastry sheet with the dish's outline pressed into it, to be cut round."""
    w, h = SHEET_W, SHEET_H
    d.path("M30,60 Q20,20 90,18 Q210,6 330,16 Q402,22 398,80 Q412,160 396,230 Q392,282 320,284 Q210,296 96,286 Q22,284 24,220 Q10,140 30,60 Z",
           PASTRY, shade=0.08)
    d.highlight(PASTRY, 90, 50, 40, 7, -6, t=0.45)
    rx, ry = LID_R
    dash = 2 * math.pi * rx / 28
    d.add('<ellipse cx="%s" cy="%s" rx="%s" ry="%s" fill="none" stroke="%s" stroke-width="5" stroke-dasharray="%s %s" stroke-linecap="round"/>' % (
        f(w / 2), f(h / 2), f(rx), f(ry), dark(PASTRY, 0.3), f(dash * 0.5), f(dash * 0.5)))
    dots(d, scatter(14, 40, 30, w - 40, h - 30, 21), 2.5, "#ffffff", opacity=0.8)


def cut_line(d):
    """The cut the wheel leaves along the outline (same frame as the sheet)."""
    w, h = SHEET_W, SHEET_H
    rx, ry = LID_R
    d.add('<ellipse cx="%s" cy="%s" rx="%s" ry="%s" fill="none" stroke="%s" stroke-width="9"/>' % (f(w / 2), f(h / 2), f(rx), f(ry), OUT))
    d.add('<ellipse cx="%s" cy="%s" rx="%s" ry="%s" fill="none" stroke="%s" stroke-width="3"/>' % (f(w / 2), f(h / 2), f(rx + 4), f(ry + 4), light(PASTRY, 0.4)))


def lid(d, w=290, h=200, baked=False):
    """The round pastry lid cut from the sheet, crimped at the edge."""
    col = PASTRY_BAKED if baked else PASTRY
    rx, ry = LID_R
    d.ellipse(w / 2, h / 2, rx + 6, ry + 6, col, shade=0.1, hl=False)
    for a in range(0, 360, 15):
        ra = math.radians(a)
        d.circle(w / 2 + (rx + 2) * math.cos(ra), h / 2 + (ry + 2) * math.sin(ra), 8, light(col, 0.12), line=2, shade=False, hl=False)
    d.highlight(col, w / 2 - 50, h / 2 - 40, 34, 8, -10, t=0.4)
    if baked:
        for dx, dy in ((-40, -10), (30, -20), (10, 30)):
            d.line("M%s,%s l16,-10" % (f(w / 2 + dx), f(h / 2 + dy)), dark(col, 0.3), 4)


HOLES = [(-60, -30), (-20, -40), (20, -36), (60, -26), (-70, 8), (-30, 0), (10, 4), (50, 10), (80, 0),
         (-50, 40), (-10, 42), (30, 40)]


def holes(d, w=290, h=200):
    """The fork's pricks in the lid (same frame as the lid): rows of little double holes."""
    for dx, dy in HOLES:
        for k in (-5, 5):
            d.add('<ellipse cx="%s" cy="%s" rx="2.6" ry="4" fill="%s"/>' % (f(w / 2 + dx + k), f(h / 2 + dy), dark(PASTRY, 0.45)))


def pastry_wheel(d, w=230, h=90):
    """The pastry wheel: a crimped steel wheel on the left, a wooden handle."""
    d.tube("M80,%s L%s,%s" % (f(h / 2), f(w - 14), f(h / 2 - 8)), 16, P["wood"], line=3)
    d.rect(64, h / 2 - 9, 26, 18, 6, STEEL, line=3, shade=False, hl=False)
    cx, cy, r = 42, h / 2, 34
    pts = []
    for i in range(48):
        a = 2 * math.pi * i / 48
        rr = r if i % 2 == 0 else r - 5
        pts.append((cx + rr * math.cos(a), cy + rr * math.sin(a)))
    d.path("M" + " L".join("%s,%s" % (f(x), f(y)) for x, y in pts) + " Z", STEEL, line=3, shade=0.2)
    d.circle(cx, cy, 7, dark(STEEL, 0.2), line=2, shade=False, hl=False)


def fork_tool(d, w=220, h=60, lifted=False):
    """A table fork lying flat, tines to the left (lifted: turned up, ready to prick)."""
    if lifted:
        d.add('<g transform="rotate(-25 %s %s)">' % (f(w / 2), f(h / 2)))
    d.tube("M90,%s L%s,%s" % (f(h / 2), f(w - 16), f(h / 2)), 12, STEEL, line=3)
    d.path("M60,%s Q80,%s 96,%s L96,%s Q80,%s 60,%s Z" % (f(h / 2 - 16), f(h / 2 - 14), f(h / 2 - 6), f(h / 2 + 6), f(h / 2 + 14), f(h / 2 + 16)),
           STEEL, line=3, shade=False)
    for y in (h / 2 - 12, h / 2 - 4, h / 2 + 4, h / 2 + 12):
        d.tube("M62,%s L16,%s" % (f(y), f(y)), 5, STEEL, line=2.5)
    d.highlight(STEEL, w - 60, h / 2 - 3, 30, 2, 0, t=0.5)
    if lifted:
        d.add("</g>")


def table_knife(d, w=220, h=50):
    d.tube("M110,%s L%s,%s" % (f(h / 2), f(w - 16), f(h / 2)), 12, STEEL, line=3)
    d.path("M16,%s Q60,%s 112,%s L112,%s L24,%s Q12,%s 16,%s Z" % (f(h / 2 - 4), f(h / 2 - 16), f(h / 2 - 8), f(h / 2 + 6), f(h / 2 + 6), f(h / 2 + 4), f(h / 2 - 4)),
           light(STEEL, 0.15), line=3, shade=False)


# ---- the oven and the pie --------------------------------------------------------------------------------
OVEN_W, OVEN_H = 380, 320
MOUTH = (190, 190)       # the oven's opening, where the dish goes in


def oven(d):
    """A cream wall oven, seen from the front: the control strip with knobs, the dark inside (shown when
    the door is open), the rack."""
    d.rect(6, 6, OVEN_W - 12, OVEN_H - 12, 30, P["cream"], shade=0.1)
    d.rect(24, 20, OVEN_W - 48, 46, 16, dark(P["cream"], 0.08), line=3, shade=False, hl=False)
    for x in (70, 130, OVEN_W - 130, OVEN_W - 70):
        d.circle(x, 43, 14, P["charcoal"], line=3, shade=0.2, hl=False)
    d.rect(OVEN_W / 2 - 40, 33, 80, 20, 8, "#2c2a2a", line=2, shade=False, hl=False)
    d.rect(40, 86, OVEN_W - 80, 200, 22, "#3a2e2a", line=4, shade=False, hl=False)
    d.line("M58,%s H%s" % (f(MOUTH[1] + 46), f(OVEN_W - 58)), STEEL, 6)
    d.line("M58,%s H%s" % (f(MOUTH[1] + 56), f(OVEN_W - 58)), dark(STEEL, 0.2), 3)


def oven_door(d, w=OVEN_W - 60, h=210, open_=False, lit=False):
    """The oven door: closed with its window (lit orange while baking), or dropped open (seen edge-on at
    the bottom of the mouth)."""
    if open_:
        d.path("M0,%s L%s,%s L%s,%s L10,%s Z" % (f(h - 40), f(w), f(h - 40), f(w - 14), f(h - 2), f(h - 2)), P["cream"], shade=0.12)
        d.rect(w / 2 - 70, h - 32, 140, 12, 6, STEEL, line=3, shade=False, hl=False)
        return
    d.rect(2, 2, w - 4, h - 4, 20, light(P["cream"], 0.1), shade=0.1)
    glass = "#ffb347" if lit else "#4a3a34"
    d.rect(30, 40, w - 60, h - 90, 14, glass, line=4, shade=False, hl=False)
    if lit:
        g = d.radial([(0, "#fff0b0", 0.9), (1, "#ffb347", 0)], "ovenglow")
        d.add('<rect x="40" y="50" width="%s" height="%s" rx="10" fill="%s"/>' % (f(w - 80), f(h - 110), g))
    else:
        d.line("M50,60 L90,100", "#ffffff", 6, opacity=0.3)
    d.rect(w / 2 - 80, 14, 160, 14, 7, STEEL, line=3, shade=False, hl=False)


def pie(d, w=300, h=170, baked=False):
    """The pie in its dish seen from the front: the lid domed over the filling, pricked, golden when baked."""
    dish_back_small(d, w, h)
    col = PASTRY_BAKED if baked else PASTRY
    d.path("M24,74 Q%s,%s %s,74 Q%s,100 %s,100 Q%s,100 24,74 Z" % (f(w / 2), f(-6 if baked else 4), f(w - 24), f(w - 30), f(w / 2), f(30)),
           col, shade=0.12)
    for a in range(0, 181, 15):
        ra = math.radians(a)
        d.circle(w / 2 - (w / 2 - 26) * math.cos(ra), 78 + 14 * math.sin(ra), 8, light(col, 0.12), line=2, shade=False, hl=False)
    for dx, dy in ((-60, 48), (-20, 40), (20, 40), (60, 48), (-40, 60), (0, 56), (40, 60)):
        for k in (-4, 4):
            d.add('<ellipse cx="%s" cy="%s" rx="2.4" ry="3.6" fill="%s"/>' % (f(w / 2 + dx + k), f(dy), dark(col, 0.45)))
    d.highlight(col, w * 0.35, 40, 30, 6, -8, t=0.4)
    dish_front_small(d, w, h)


def dish_back_small(d, w=300, h=170):
    d.ground_shadow(w / 2 + 4, h - 10, w / 2 - 20, 10)
    d.path("M14,80 L40,%s Q%s,%s %s,%s L%s,80 Z" % (f(h - 26), f(w / 2), f(h + 4), f(w - 40), f(h - 26), f(w - 14)), DISH, shade=0.15)


def dish_front_small(d, w=300, h=170):
    d.path("M14,80 L40,%s Q%s,%s %s,%s L%s,80 Q%s,118 14,80 Z" % (f(h - 26), f(w / 2), f(h + 4), f(w - 40), f(h - 26), f(w - 14), f(w / 2)),
           DISH, shade=0.15)
    d.add('<path d="M14,80 Q%s,120 %s,80" fill="none" stroke="%s" stroke-width="7" stroke-linecap="round"/>' % (f(w / 2), f(w - 14), light(DISH, 0.6)))


def pie_only(d, w=300, h=130, baked=True):
    """The pie on its own, its sides showing (golden when baked), to sit in the dish or on the plate."""
    col = PASTRY_BAKED if baked else PASTRY
    d.path("M30,60 L50,%s Q%s,%s %s,%s L%s,60 Z" % (f(h - 12), f(w / 2), f(h + 4), f(w - 50), f(h - 12), f(w - 30)), dark(col, 0.08), shade=0.12)
    d.path("M24,60 Q%s,%s %s,60 Q%s,86 %s,86 Q%s,86 24,60 Z" % (f(w / 2), f(-16), f(w - 24), f(w - 30), f(w / 2), f(30)), col, shade=0.12)
    for a in range(0, 181, 15):
        ra = math.radians(a)
        d.circle(w / 2 - (w / 2 - 26) * math.cos(ra), 64 + 14 * math.sin(ra), 8, light(col, 0.12), line=2, shade=False, hl=False)
    for dx, dy in ((-60, 36), (-20, 26), (20, 26), (60, 36), (-40, 48), (0, 44), (40, 48)):
        for k in (-4, 4):
            d.add('<ellipse cx="%s" cy="%s" rx="2.4" ry="3.6" fill="%s"/>' % (f(w / 2 + dx + k), f(dy), dark(col, 0.45)))
    d.highlight(col, w * 0.35, 28, 30, 6, -8, t=0.4)


def served(d):
    """The win picture: the pie on its plate with a slice cut out, fork and knife beside."""
    w, h = 380, 240
    d.add('<g transform="translate(10,60)">')
    pl = plate(340, 170)
    d.body.extend(pl.body)
    d.defs.update(pl.defs)
    d.add("</g>")
    d.add('<g transform="translate(30,56)">')
    pie_only(d)
    d.add("</g>")
    d.add('<g transform="translate(240,150) rotate(-30)">')
    fork_tool(d, 160, 40)
    d.add("</g>")
    for i, (x, y) in enumerate(((70, 30), (200, 16))):
        d.add('<g transform="translate(%s,%s)">' % (x, y))
        d.body.extend(steam_wisp(60, 100, i).body)
        d.add("</g>")


def build():
    return [
        ("bg.svg", kitchen("Level 22 backdrop: a warm kitchen, the counter top from y = 330", WALL, COUNTER, shelf=False)),
        ("board.svg", board(420, 230, "Cutting board")),
        ("apple.svg", fitted(140, 140, apple, "A whole red apple")),
        ("apple_slices.svg", fitted(140, 110, slices, "The apple cut into slices")),
        ("knife.svg", chef_knife(200, 62, "Knife; blade to the left")),
        ("bowl_back.svg", fitted(BOWL_W, BOWL_H, bowl_back, "Mixing bowl, inside (what goes in lies over it)")),
        ("bowl_front.svg", fitted(BOWL_W, BOWL_H, bowl_front, "Mixing bowl, near rim (same frame as bowl_back)")),
        ("raw_mix.svg", fitted(220, 70, raw_mix, "Apple slices and sugar in the bowl")),
        ("filling.svg", fitted(220, 70, filling, "Glossy apple filling")),
        ("sugar_spoon.svg", fitted(230, 70, sugar_spoon, "Wooden spoon with sugar, bowl to the left")),
        ("spoon.svg", fitted(230, 70, lambda d: sugar_spoon(d, full=False), "Wooden spoon, empty")),
        ("whisk.svg", fitted(120, 300, whisk, "Balloon whisk standing up")),
        ("splash.svg", fitted(200, 80, splash, "Syrup drops flung by the whisk")),
        ("dish_back.svg", fitted(DISH_W, DISH_H, dish_back, "Pie dish, inside")),
        ("dish_front.svg", fitted(DISH_W, DISH_H, dish_front, "Pie dish, near rim (same frame as dish_back)")),
        ("lining.svg", fitted(290, 100, lining, "Pastry pressed into the dish")),
        ("dish_filling.svg", fitted(240, 74, lambda d: filling(d, 240, 74, dish=True), "The filling in the lined dish")),
        ("pastry_ball.svg", fitted(130, 110, pastry_ball, "A ball of pastry")),
        ("scoop.svg", fitted(200, 80, scoop, "Serving scoop, bowl to the left")),
        ("scoop_heap.svg", fitted(200, 80, scoop_heap, "Filling heaped on the scoop (same frame)")),
        ("filling_bowl.svg", fitted(220, 130, filling_bowl, "Bowl of filling")),
        ("sheet.svg", fitted(SHEET_W, SHEET_H, sheet, "Rolled pastry sheet with the dish's outline pressed in")),
        ("cut_line.svg", fitted(SHEET_W, SHEET_H, cut_line, "The cut along the outline (same frame as the sheet)")),
        ("lid.svg", fitted(290, 200, lid, "The cut pastry lid")),
        ("holes.svg", fitted(290, 200, holes, "Fork pricks in the lid (same frame as the lid)")),
        ("pastry_wheel.svg", fitted(230, 90, pastry_wheel, "Pastry wheel, wheel to the left")),
        ("fork.svg", fitted(220, 60, fork_tool, "Fork lying flat, tines to the left")),
        ("fork_lifted.svg", fitted(220, 120, lambda d: fork_tool(d, 220, 60, lifted=True), "Fork turned up to prick", dy=30)),
        ("table_knife.svg", fitted(220, 50, table_knife, "Table knife")),
        ("oven.svg", fitted(OVEN_W, OVEN_H, oven, "Wall oven, front; dark inside")),
        ("oven_door.svg", fitted(OVEN_W - 60, 210, oven_door, "Oven door, closed")),
        ("oven_door_lit.svg", fitted(OVEN_W - 60, 210, lambda d: oven_door(d, lit=True), "Oven door, lit while baking")),
        ("oven_door_open.svg", fitted(OVEN_W - 60, 210, lambda d: oven_door(d, open_=True), "Oven door dropped open")),
        ("pie_raw.svg", fitted(300, 170, pie, "The unbaked pie in its dish")),
        ("pie_baked.svg", fitted(300, 170, lambda d: pie(d, baked=True), "The baked pie in its dish")),
        ("pie_back.svg", fitted(300, 170, dish_back_small, "The pie dish's back, for serving")),
        ("pie_front.svg", fitted(300, 170, dish_front_small, "The pie dish's front (same frame)")),
        ("pie_only.svg", fitted(300, 130, pie_only, "The baked pie out of its dish")),
        ("pie_only_raw.svg", fitted(300, 130, lambda d: pie_only(d, baked=False), "The unbaked pie (same frame as pie_only)")),
        ("plate.svg", plate(340, 170, comment="Serving plate")),
        ("served.svg", fitted(380, 240, served, "The served apple pie")),
    ]


def _add(*ps):
    return tuple(round(sum(v), 3) for v in zip(*ps))


def _u(px):
    return round(px / 100.0, 3)


BOWL_AT = (1.3, -1.5)
BOWL_MOUTH_OFF = (_u(BOWL_MOUTH[0] - BOWL_W / 2), _u(BOWL_H / 2 - BOWL_MOUTH[1]))
DISH_AT = (-0.2, 0.0)
DISH_MOUTH_OFF = (_u(DISH_MOUTH[0] - DISH_W / 2), _u(DISH_H / 2 - DISH_MOUTH[1]))
SCOOP_RIG = (1.15, -2.3)
SCOOP_END = _add(DISH_AT, DISH_MOUTH_OFF, (0.9, 0.7), (-SCOOP_RIG[0], -SCOOP_RIG[1]))
OVEN_AT = (0.0, 0.95)
OVEN_MOUTH_OFF = (0.0, _u(OVEN_H / 2 - MOUTH[1]))
PIE_HOME = (-1.35, -3.25)                   # the pie dish on the counter, before and after the oven
PIE_RIG_SCALE = 0.8                         # the served pie's moves (3.42 up, then over to the plate) at 0.8
PIE_LANDS = _add(PIE_HOME, (1.95 * PIE_RIG_SCALE, 2.15 * PIE_RIG_SCALE))
PLATE_AT = _add(PIE_LANDS, (0.0, -0.25))

LEVEL = 22
FOLDER = "level22-applepie"
LAYOUT = {
    # stage 1: the apple, the sugar, the whisk
    'Board': (-0.95, 0.1),
    'Apple': (-1.05, 0.25),
    'Slices': (-1.05, 0.15),
    'Knife': (-0.45, 1.05),
    'Knife.collider': (2.0, 0.9),
    'Bowl': BOWL_AT,
    'Bowl/Mix': _add(BOWL_MOUTH_OFF, (0, -0.1)),
    'Bowl/Well': BOWL_MOUTH_OFF,
    'Bowl/Stir': _add(BOWL_MOUTH_OFF, (0.25, 0.35)),
    'Bowl/Splash': _add(BOWL_MOUTH_OFF, (0, 0.75)),
    'SugarSpoon': (-1.2, -3.2),
    'SugarSpoon.collider': (2.2, 0.8),
    'Whisk': _add(BOWL_AT, BOWL_MOUTH_OFF, (0.35, 1.1)),
    'Whisk.collider': (0.9, 2.4),
    'Whisk.collider.offset': (0, 0.2),
    # stage 2: the dish, the pastry ball, the scoop
    'Dish': DISH_AT,
    'Dish/Mouth': DISH_MOUTH_OFF,
    'Dish/Lining': _add(DISH_MOUTH_OFF, (0, -0.05)),
    'Dish/Filling': _add(DISH_MOUTH_OFF, (0, -0.02)),
    'PastryBall': (-1.6, -3.1),
    'PastryBall.collider': (1.3, 1.1),
    'FillingBowl': (1.5, -2.85),
    'ScoopRig': SCOOP_RIG,
    'Scoop': (0.0, 0.0),
    'Scoop.collider': (2.0, 0.8),
    'Scoop/EndPoint': SCOOP_END,
    # stage 3: the sheet, the wheel, the fork
    'Sheet': (0.0, 0.1),
    'Sheet.size': (2.8, 2.0),
    'Lid': (0.0, 0.1),
    'Lid.size': (2.6, 1.8),
    'Wheel': (1.45, -3.0),
    'Wheel.collider': (2.3, 0.9),
    'Wheel/Tip': (-0.73, 0.0),
    'Fork': (-1.35, -3.0),
    'Fork.collider': (2.2, 0.7),
    'Fork/Tip': (-0.8, 0.0),
    # stage 4: the oven and the plate
    'Oven': OVEN_AT,
    'Oven/Door': (0.0, -0.25),
    'Oven/Door.collider': (3.2, 2.1),
    'Oven/Dish': _add(PIE_HOME, (-OVEN_AT[0], -OVEN_AT[1])),
    'Oven/Dish.collider': (2.4, 1.4),
    'Oven/Dish/Rig': (0.0, 0.0),
    'Oven/Dish/Rig/Pie': (0.0, 0.0),
    'Oven/Dish/Mouth': (0.0, -0.55),
    'Plate': PLATE_AT,
    'PieOnPlate': PIE_LANDS,
    'CutleryFork': _add(PLATE_AT, (1.75, 0.1)),
    'CutleryKnife': _add(PLATE_AT, (1.75, -0.3)),
    # the end
    'Served': (0.0, -2.8),
    'WinMode': (0.0, 2.2),
}

MOCKS = [
    ("l22_stage1_filling", [("board", -0.95, 0.1, 0.8), ("apple", -1.05, 0.25), ("knife", -0.45, 1.05), ("bowl_back", *BOWL_AT),
                            ("raw_mix", *_add(BOWL_AT, BOWL_MOUTH_OFF)), ("bowl_front", *BOWL_AT), ("sugar_spoon", -1.2, -3.2)]),
    ("l22_stage2_dish", [("dish_back", *DISH_AT), ("lining", *_add(DISH_AT, DISH_MOUTH_OFF)), ("dish_front", *DISH_AT),
                         ("pastry_ball", -1.6, -3.1), ("filling_bowl", 1.5, -2.85), ("scoop", *SCOOP_RIG)]),
    ("l22_stage3_lid", [("sheet", 0, 0.1), ("pastry_wheel", 1.45, -3.0), ("fork", -1.35, -3.0)]),
    ("l22_stage4_oven", [("oven", *OVEN_AT), ("oven_door", OVEN_AT[0], OVEN_AT[1] - 0.25), ("pie_raw", *PIE_HOME),
                         ("plate", *PLATE_AT)]),
]

README_HEAD = """
# Level 22, Apple Pie: world art

A warm kitchen; the counter top starts 3.3 units from the top (world y +1.7). World units, 100 px each;
offsets in world units (x right, y up) from the named sprite's centre.

- The mixing bowl and the pie dish come in two layers (`*_back`, `*_front`, same frame): put what goes in
  between them. The bowl's mouth is at (0, +0.33), the dish's at (0, +0.21).
- `scoop_heap` shares the scoop's frame; `cut_line` the sheet's; `holes` the lid's; the oven doors share
  one frame, hung at (0, -0.25) from the oven's centre.
- The served pie's moves are in the dish's own units: its `Rig` is scaled 0.8 (the pie in it 1.25), so the
  pie lands at (+1.56, +1.72) from the dish, 0.25 above the plate's centre.
"""

NOTES = {
    "bg.svg": "origin at the stage centre",
    "bowl_back.svg": "mouth at (0, +0.33)",
    "bowl_front.svg": "same frame as bowl_back",
    "dish_back.svg": "mouth at (0, +0.21)",
    "dish_front.svg": "same frame as dish_back",
    "scoop_heap.svg": "same frame as scoop; fade in",
    "cut_line.svg": "same frame as sheet; revealed by the wheel",
    "holes.svg": "same frame as lid; revealed by the fork",
    "oven_door.svg": "at (0, -0.25) from the oven",
}
