"""Level 21, Fishing Trip: a lake with a motorboat, the rod, the fish in the water and on the hook, the
landing net; then the lakeside camp: the campfire with its pot of eggs, the skewer with fish chunks and
pepper, the skillet with its oil and the fillet, and the camp supper.

The rod turns about its handle: rod.svg is drawn with the handle's grip at the file's centre, so the
rod object itself is the pivot. The hook end hangs at HOOK from there.
"""

import math

from kit import OUT, P, THIN, Doc, board, dark, f, light, scatter, soft, steam_wisp, STAGE_H, STAGE_W
from kit import fitted
from fish import BACK, BELLY, FIN, BROWN, CHAR, fins_back, tail, body_colours, SAMPLES, pectoral, \
    eye_and_mouth, gill_curve, poly_d, GILL_X, flame, log, oil_bottle, oil_pour, lemon_slice

WATER = "#5fb4e0"
WATER_DEEP = "#3f93c9"
HULL = "#f4f1ea"
HULL_BAND = P["tomato"]
POT = "#4a4646"
EGG = "#e9c49a"
EGG_IN = "#ffffff"
YOLK = "#ffb627"
PEPPER = "#e8553e"
STICK = "#d9a76a"
FILLET = "#f6a890"
GOLDEN = "#e3a04a"


def ripple_lines(d, y0, y1, color, seed, n=14, x0=20, x1=None, opacity=0.6):
    x1 = x1 or STAGE_W - 20
    for x, y in scatter(n, x0, y0, x1, y1, seed):
        w = 26 + (x * 7 % 30)
        d.line("M%s,%s q%s,-6 %s,0 t%s,0" % (f(x), f(y), f(w / 4), f(w / 2), f(w / 2)), color, 3, opacity=opacity)


def pine(d, x, y, h, color, out):
    """A soft far-off pine: three stacked triangles on a short trunk."""
    d.add('<rect x="%s" y="%s" width="8" height="%s" rx="3" fill="%s"/>' % (f(x - 4), f(y - h * 0.2), f(h * 0.22), soft(P["wood"], color, 0.4)))
    for k, (w, top) in enumerate(((0.5, 1.0), (0.62, 0.72), (0.74, 0.45))):
        ty = y - h * top
        by = y - h * (top - 0.42) if k < 2 else y - h * 0.12
        d.add('<path d="M%s,%s L%s,%s Q%s,%s %s,%s Z" fill="%s" stroke="%s" stroke-width="3" stroke-linejoin="round"/>' % (
            f(x), f(ty), f(x + h * w / 2), f(by), f(x), f(by + 6), f(x - h * w / 2), f(by), color, out))


# ---- backdrops ------------------------------------------------------------------------------------------
HORIZON = 300


def lake():
    d = Doc(STAGE_W, STAGE_H, "Level 21 lake: sky, a far shore of pines, open water (horizon 3 units from the top)")
    W = STAGE_W
    sky_b = "#f3f7ec"
    d.add('<rect x="0" y="0" width="%s" height="%s" fill="%s"/>' % (f(W), HORIZON, d.vgrad("#cfeaf8", sky_b, "sky21")))
    d.add('<circle cx="440" cy="170" r="44" fill="%s"/>' % light(P["butter"], 0.6))
    d.add('<circle cx="440" cy="170" r="30" fill="%s"/>' % light(P["butter"], 0.35))
    cloud = "#ffffff"
    for cx, cy, s in ((120, 160, 1.0), (300, 135, 0.7)):
        for dx, dy, r in ((-26, 6, 20), (0, -6, 26), (28, 4, 19), (8, 12, 18)):
            d.add('<circle cx="%s" cy="%s" r="%s" fill="%s" fill-opacity="0.9"/>' % (f(cx + dx * s), f(cy + dy * s), f(r * s), cloud))
    hill = soft(P["leaf"], sky_b, 0.55)
    d.flat("M0,%d Q90,220 210,262 Q330,222 460,250 Q520,238 %s,246 V%d H0 Z" % (HORIZON, f(W), HORIZON), hill)
    out = soft(OUT, hill, 0.5)
    for x, h in ((40, 70), (78, 54), (150, 62), (370, 58), (410, 76), (452, 60), (520, 66)):
        pine(d, x, HORIZON - 2, h, soft(dark(P["leaf"], 0.15), sky_b, 0.35), out)
    d.add('<rect x="0" y="%d" width="%s" height="%s" fill="%s"/>' % (HORIZON, f(W), f(STAGE_H - HORIZON),
                                                                   d.vgrad(light(WATER, 0.45), light(WATER_DEEP, 0.2), "water21")))
    d.flat("M0,%d H%s V%d H0 Z" % (HORIZON, f(W), HORIZON + 8), light(WATER, 0.65))
    ripple_lines(d, HORIZON + 30, 560, light(WATER, 0.7), 3, n=10)
    ripple_lines(d, 560, STAGE_H - 40, light(WATER, 0.55), 7, n=12)
    # reeds in the near corners
    reed = soft(dark(P["leaf"], 0.1), WATER, 0.25)
    for x0, sgn in ((0, 1), (W, -1)):
        for i in range(6):
            x = x0 + sgn * (8 + i * 11)
            top = STAGE_H - 150 + (i * 37 % 60)
            d.tube("M%s,%s Q%s,%s %s,%s" % (f(x), f(STAGE_H + 5), f(x + sgn * 6), f((top + STAGE_H) / 2), f(x + sgn * (10 - i)), f(top)),
                   6, reed, line=2)
        d.ellipse(x0 + sgn * 40, STAGE_H - 140, 6, 16, soft(P["wood"], WATER, 0.15), line=2, shade=False, hl=False)
    return d


def camp():
    d = Doc(STAGE_W, STAGE_H, "Level 21 lakeside camp: sky, the lake behind, a tent and pines, the grassy ground (from 3.4 units down)")
    W = STAGE_W
    sky_b = "#fbf3df"
    top = 340
    d.add('<rect x="0" y="0" width="%s" height="%s" fill="%s"/>' % (f(W), top, d.vgrad("#f6d9b8", sky_b, "dusk21")))
    d.add('<circle cx="110" cy="200" r="40" fill="%s"/>' % light(P["tomato"], 0.55))
    hill = soft(P["leaf"], sky_b, 0.55)
    d.flat("M0,250 Q120,205 260,240 Q400,210 %s,236 V%d H0 Z" % (f(W), top), hill)
    d.add('<rect x="0" y="255" width="%s" height="40" fill="%s"/>' % (f(W), light(WATER, 0.5)))
    ripple_lines(d, 262, 288, light(WATER, 0.75), 5, n=6)
    out = soft(OUT, hill, 0.5)
    for x, h in ((30, 90), (505, 96), (540, 70)):
        pine(d, x, top - 10, h, soft(dark(P["leaf"], 0.15), sky_b, 0.3), out)
    ground = soft(P["leaf"], "#f4f1d8", 0.45)
    d.flat("M0,%d Q%s,%d %s,%d V%s H0 Z" % (top - 30, f(W / 2), top - 48, f(W), top - 30, f(STAGE_H)), ground)
    # the tent, pale so it stays behind the work
    tent = soft(P["butter"], ground, 0.35)
    tout = soft(OUT, ground, 0.4)
    d.add('<path d="M330,%d L410,%d L490,%d Z" fill="%s" stroke="%s" stroke-width="3" stroke-linejoin="round"/>' % (
        top - 10, top - 120, top - 10, tent, tout))
    d.add('<path d="M395,%d L410,%d L425,%d Z" fill="%s"/>' % (top - 10, top - 70, top - 10, soft(dark(P["wood"], 0.3), ground, 0.3)))
    # grass tufts and pebbles
    grass = dark(ground, 0.12)
    for x, y in scatter(22, 20, top + 20, W - 20, STAGE_H - 30, 9):
        d.line("M%s,%s l-5,-12 M%s,%s l0,-15 M%s,%s l6,-11" % (f(x), f(y), f(x + 4), f(y), f(x + 8), f(y)), grass, 3, opacity=0.7)
    for x, y in scatter(7, 30, top + 60, W - 30, STAGE_H - 40, 4):
        d.ellipse(x, y, 12, 7, soft(P["steel"], ground, 0.3), line=2, shade=False, hl=False)
    return d


# ---- the boat -------------------------------------------------------------------------------------------
BOAT_W, BOAT_H = 340, 190
WHEEL_AT = (150, 70)      # the wheel's centre in the boat file
PROP_AT = (312, 168)      # the propeller's hub


def boat(d):
    """A small motorboat side-on, bow to the left: a white hull with a red band, the console with its
    windscreen, the outboard motor at the stern."""
    d.ellipse(BOAT_W / 2, 166, BOAT_W / 2 - 20, 10, "#000000", line=0, shade=False, hl=False, opacity=0.12)
    # outboard motor
    d.rect(284, 70, 44, 56, 12, P["charcoal"], shade=0.2)
    d.rect(300, 120, 14, 42, 5, dark(P["charcoal"], 0.1), line=3, shade=False, hl=False)
    d.rect(290, 80, 30, 8, 4, P["tomato"], line=0, shade=False, hl=False)
    # console and windscreen
    d.rect(118, 52, 70, 54, 10, light(P["steel"], 0.3), shade=0.12)
    d.path("M124,54 L136,14 H184 L188,54 Z", light(P["sky"], 0.55), line=3, shade=False)
    d.line("M146,22 L140,48", "#ffffff", 4, opacity=0.8)
    # hull
    hull = "M10,96 H296 Q292,150 252,160 H70 Q30,150 10,96 Z"
    d.path(hull, HULL, shade=0.1)
    d.add('<path d="M16,112 H290 L286,126 H26 Z" fill="%s"/>' % HULL_BAND)
    d.path(hull, "none", shade=False)
    d.rect(4, 88, 298, 14, 7, light(P["wood"], 0.15), line=3, shade=False, hl=False)
    for x in (60, 230):
        d.circle(x, 140, 8, light(P["sky"], 0.4), line=3, shade=False, hl=False)


def wheel(d, w=92):
    """The boat's steering wheel: a wooden rim with eight handles and spokes round a brass hub."""
    c = w / 2
    wood = P["wood"]
    for a in range(0, 360, 45):
        ra = math.radians(a)
        d.tube("M%s,%s L%s,%s" % (f(c), f(c), f(c + (c - 4) * math.cos(ra)), f(c + (c - 4) * math.sin(ra))), 7, wood, line=2.5)
    d.add('<circle cx="%s" cy="%s" r="%s" fill="none" stroke="%s" stroke-width="15"/>' % (f(c), f(c), f(c - 17), OUT))
    d.add('<circle cx="%s" cy="%s" r="%s" fill="none" stroke="%s" stroke-width="8"/>' % (f(c), f(c), f(c - 17), light(wood, 0.1)))
    d.circle(c, c, 9, P["butter"], line=3, shade=0.2, hl=False)


def propeller(d, w=46):
    c = w / 2
    for a in (0, 120, 240):
        ra = math.radians(a)
        x, y = c + 13 * math.cos(ra), c + 13 * math.sin(ra)
        d.ellipse(x, y, 11, 6, P["steel"], line=2.5, shade=False, hl=False, rot=a)
    d.circle(c, c, 6, dark(P["steel"], 0.2), line=2.5, shade=False, hl=False)


def wake(d, w=200, h=60):
    """White foam trailing behind the moving boat."""
    for i, (y, k) in enumerate(((20, 1.0), (34, 0.8), (46, 0.6))):
        d.tube("M%s,%s q%s,-8 %s,0 t%s,0 t%s,0" % (f(w - 6), f(y), f(-w * 0.16 * k), f(-w * 0.32 * k), f(-w * 0.32 * k), f(-w * 0.3 * k)),
               7 - i, "#ffffff", line=0, opacity=0.9)


# ---- the rod, the fish and the net -----------------------------------------------------------------------
ROD_W, ROD_H = 300, 560
GRIP = (150, 280)          # the handle's grip, at the file's centre: the rod turns about it
TIP = (150, 22)
HOOK = (252, 150)          # where the hook hangs
BENT_TIP = (214, 56)       # the bent rod's tip, and where its taut line ends (the trout hangs there)
BENT_END = (262, 120)


def rod(d, bent=False):
    gx, gy = GRIP
    # the line from the tip to the hook, with a red-and-white float
    tip = TIP if not bent else BENT_TIP
    hook = HOOK if not bent else BENT_END
    d.line("M%s,%s Q%s,%s %s,%s" % (f(tip[0]), f(tip[1]), f(hook[0] + 10), f(tip[1] + 30), f(hook[0]), f(hook[1])), OUT, 2.5)
    if not bent:
        d.circle(hook[0], hook[1] - 40, 9, "#ffffff", line=2.5, shade=False, hl=False)
        d.add('<path d="M%s,%s A9,9 0 0 1 %s,%s Z" fill="%s"/>' % (f(hook[0] - 9), f(hook[1] - 40), f(hook[0] + 9), f(hook[1] - 40), P["tomato"]))
        d.add('<path d="M%s,%s v10 a7,7 0 0 1 -12,4" fill="none" stroke="%s" stroke-width="3" stroke-linecap="round"/>' % (
            f(hook[0]), f(hook[1] - 4), dark(P["steel"], 0.35)))
    # the pole, tapering to the tip (bent in an arc when a fish pulls)
    if bent:
        d.tube("M%s,%s Q%s,%s %s,%s" % (f(gx), f(gy - 40), f(gx + 4), f(90), f(tip[0]), f(tip[1])), 7, dark(P["sky"], 0.25), line=3)
    else:
        d.path("M%s,%s L%s,%s L%s,%s L%s,%s Z" % (f(gx - 6), f(gy - 40), f(TIP[0] - 2), f(TIP[1]), f(TIP[0] + 2), f(TIP[1]), f(gx + 6), f(gy - 40)),
               dark(P["sky"], 0.25), line=3, shade=False)
        for y in (70, 140, 210):
            d.rect(gx - 6, y, 12, 6, 3, P["butter"], line=2, shade=False, hl=False)
    # the reel and the cork handle (grip at the centre)
    d.rect(gx - 11, gy - 52, 22, 96, 10, light(P["wood"], 0.25), shade=0.15, hl=False)
    for y in range(int(gy - 40), int(gy + 40), 14):
        d.line("M%s,%s H%s" % (f(gx - 9), f(y), f(gx + 9)), dark(light(P["wood"], 0.25), 0.15), 2)
    d.circle(gx + 24, gy - 6, 17, P["steel"], line=3, shade=0.2, hl=False)
    d.circle(gx + 24, gy - 6, 6, P["charcoal"], line=2, shade=False, hl=False)
    d.tube("M%s,%s l12,10" % (f(gx + 24), f(gy - 6)), 4, P["charcoal"], line=2)
    d.rect(gx - 8, gy + 42, 16, 14, 6, P["charcoal"], line=3, shade=False, hl=False)


def fish_shape(d, colours=(BACK, BELLY, FIN)):
    back, belly, fin = colours
    fins_back(d, fin)
    tail(d, fin)
    body_colours(d, SAMPLES, back, belly)
    d.highlight(back, 150, 40, 44, 5, -3, t=0.35)
    d.line(poly_d(gill_curve(GILL_X, 34, 112, 9), close=False), OUT, 3)
    pectoral(d, fin)
    eye_and_mouth(d)


LAKE_FISH = ("#79a96b", "#eef1d8", "#5f8f58")   # a green-backed lake trout


def fish_in_water(d):
    """The fish just under the surface, with rings of ripples round it."""
    d.ellipse(150, 92, 140, 30, light(WATER, 0.4), line=0, shade=False, hl=False, opacity=0.8)
    d.add('<ellipse cx="150" cy="92" rx="150" ry="36" fill="none" stroke="#ffffff" stroke-width="4" stroke-opacity="0.8"/>')
    d.add('<g transform="translate(10,6)">')
    fish_shape(d, LAKE_FISH)
    d.add("</g>")
    d.add('<path d="M0,112 Q40,100 80,112 T160,112 T240,112 T320,112 V150 H0 Z" fill="%s" fill-opacity="0.55"/>' % WATER)


def fish_hooked(d):
    """The trout on the line, head up, curling as it is pulled out."""
    d.line("M112,0 V34", OUT, 2.5)
    d.add('<g transform="translate(186,40) rotate(90)">')
    fish_shape(d, LAKE_FISH)
    d.add("</g>")


def splash(d, w=180, h=90):
    col = "#ffffff"
    for x, y, r in ((30, 70, 10), (60, 50, 13), (90, 36, 16), (120, 50, 13), (150, 70, 10)):
        d.circle(x, y, r, col, line=3, shade=False, hl=False)
    d.ellipse(w / 2, h - 12, w / 2 - 8, 10, light(WATER, 0.5), line=3, shade=False, hl=False)


NET_W, NET_H = 140, 320
HOOP = (70, 66)


def net(d, full=False):
    """The landing net: a long wooden handle and a hoop with a green mesh bag (the trout in it when full)."""
    hx, hy = HOOP
    d.tube("M%s,%s L%s,%s" % (f(hx), f(hy + 50), f(hx), f(NET_H - 10)), 12, P["wood"], line=3)
    d.rect(hx - 9, NET_H - 70, 18, 60, 8, P["charcoal"], line=3, shade=False, hl=False)
    bag = "M%s,%s Q%s,%s %s,%s Q%s,%s %s,%s Z" % (f(hx - 58), f(hy), f(hx - 50), f(hy + 120), f(hx), f(hy + 130),
                                               f(hx + 50), f(hy + 120), f(hx + 58), f(hy))
    if full:
        d.add('<g transform="translate(%s,%s) scale(0.4) rotate(-20)">' % (f(hx - 56), f(hy + 40)))
        fish_shape(d, LAKE_FISH)
        d.add("</g>")
    d.add('<path d="%s" fill="%s" fill-opacity="0.35"/>' % (bag, P["leaf"]))
    mesh = dark(P["leaf"], 0.25)
    for i in range(-4, 5):
        d.line("M%s,%s Q%s,%s %s,%s" % (f(hx + i * 13), f(hy), f(hx + i * 9), f(hy + 80), f(hx + i * 3), f(hy + 128)), mesh, 2)
    for k in range(1, 4):
        y = hy + k * 30
        half = 56 - k * 9
        d.line("M%s,%s Q%s,%s %s,%s" % (f(hx - half), f(y), f(hx), f(y + 10), f(hx + half), f(y)), mesh, 2)
    d.path(bag, "none", shade=False, line=3)
    d.ellipse(hx, hy, 60, 14, "none", line=0, shade=False, hl=False)
    d.add('<ellipse cx="%s" cy="%s" rx="58" ry="13" fill="none" stroke="%s" stroke-width="11"/>' % (f(hx), f(hy), OUT))
    d.add('<ellipse cx="%s" cy="%s" rx="58" ry="13" fill="none" stroke="%s" stroke-width="5"/>' % (f(hx), f(hy), P["steel"]))


# ---- the campfire and the pot -----------------------------------------------------------------------------
def fire_ring(d, w=300, h=120):
    """Stones in a ring with crossed logs inside (the flames are their own frames)."""
    d.ground_shadow(w / 2, h - 30, w / 2 - 10, 24)
    stone = P["steel"]
    for i, a in enumerate(range(200, 341, 20)):
        ra = math.radians(a)
        d.ellipse(w / 2 + 130 * math.cos(ra), h - 40 - 30 * math.sin(ra), 20, 13, dark(stone, 0.1 if i % 2 else 0), line=3, shade=0.2, hl=False)
    log(d, 60, 86, 240, 62, 13, dark(P["wood"], 0.1))
    log(d, 240, 88, 62, 64, 13, P["wood"])
    for x, y in ((120, 92), (150, 98), (180, 92)):
        d.circle(x, y, 9, "#f2733a", line=2.5, shade=False, hl=False)
    for i, a in enumerate(range(20, 161, 20)):
        ra = math.radians(a)
        d.ellipse(w / 2 + 130 * math.cos(ra), h - 40 + 22 * math.sin(ra), 22, 14, dark(stone, 0.05 if i % 2 else 0.12), line=3, shade=0.2, hl=False)


def tripod(d, w=320, h=380):
    """Three sticks tied at the top, the pot's hook hanging from them."""
    top = (w / 2, 20)
    for x in (20, w - 20, w / 2 + 40):
        d.tube("M%s,%s L%s,%s" % (f(top[0]), f(top[1]), f(x), f(h - 8)), 12, STICK, line=3)
    d.tube("M%s,%s l-14,-10 M%s,%s l14,-10" % (f(top[0]), f(top[1] + 6), f(top[0]), f(top[1] + 6)), 10, STICK, line=3)
    d.line("M%s,%s V%s" % (f(top[0]), f(top[1] + 10), f(top[1] + 110)), P["charcoal"], 5)


POT_W, POT_H = 220, 190


def pot(d):
    """The black camp pot with its wire bail, water in it (seen a little from above)."""
    cx = POT_W / 2
    d.add('<path d="M26,78 Q%s,-40 %s,78" fill="none" stroke="%s" stroke-width="9" stroke-linecap="round"/>' % (f(cx), f(POT_W - 26), OUT))
    d.add('<path d="M26,78 Q%s,-40 %s,78" fill="none" stroke="%s" stroke-width="4" stroke-linecap="round"/>' % (f(cx), f(POT_W - 26), P["steel"]))
    d.path("M14,80 Q16,%d %s,%d Q%s,%d %s,80 Z" % (POT_H - 8, f(cx), POT_H - 6, f(POT_W - 16), POT_H - 8, f(POT_W - 14)), POT, shade=0.2)
    d.ellipse(cx, 80, cx - 12, 24, light(POT, 0.2), line=4, shade=False, hl=False)
    d.ellipse(cx, 84, cx - 24, 16, light(WATER, 0.2), line=3, shade=False, hl=False)
    d.add('<ellipse cx="%s" cy="80" rx="30" ry="4" fill="#ffffff" fill-opacity="0.7"/>' % f(cx - 30))
    d.rect(28, 110, 10, 50, 5, light(POT, 0.3), line=0, shade=False, hl=False)


def pot_lid(d, w=210, h=60):
    cx = w / 2
    d.ellipse(cx, 40, cx - 6, 16, dark(POT, 0.05), shade=0.15, hl=False)
    d.path("M16,40 Q%s,6 %s,40 Z" % (f(cx), f(w - 16)), light(POT, 0.12), shade=False)
    d.rect(cx - 16, 8, 32, 14, 7, P["wood"], line=3, shade=False, hl=False)
    d.highlight(POT, cx - 40, 28, 24, 3, -8, t=0.4)


def egg(d, cx=34, cy=42, s=1.0, color=EGG):
    rx, ry = 26 * s, 34 * s
    d.path("M%s,%s C%s,%s %s,%s %s,%s C%s,%s %s,%s %s,%s Z" % (
        f(cx), f(cy - ry), f(cx + rx * 1.1), f(cy - ry), f(cx + rx * 1.05), f(cy + ry), f(cx), f(cy + ry),
        f(cx - rx * 1.05), f(cy + ry), f(cx - rx * 1.1), f(cy - ry), f(cx), f(cy - ry)), color, shade=0.14)
    d.highlight(color, cx - rx * 0.4, cy - ry * 0.4, rx * 0.22, ry * 0.14, -30, t=0.45)
    for x, y in ((cx + 8 * s, cy + 6 * s), (cx - 10 * s, cy + 14 * s), (cx + 4 * s, cy - 14 * s)):
        d.add('<circle cx="%s" cy="%s" r="%s" fill="%s"/>' % (f(x), f(y), f(2 * s), dark(color, 0.15)))


def egg_in_water(d, w=80, h=56):
    """An egg lying in the pot's water: its top above the ripples."""
    egg(d, w / 2, 30, 0.62)
    d.add('<path d="M6,38 Q%s,30 %s,38 Q%s,46 6,38 Z" fill="%s" fill-opacity="0.75"/>' % (f(w / 2), f(w - 6), f(w / 2), light(WATER, 0.2)))
    d.add('<ellipse cx="%s" cy="38" rx="%s" ry="6" fill="none" stroke="#ffffff" stroke-width="3" stroke-opacity="0.8"/>' % (f(w / 2), f(w / 2 - 8)))


def boiling(d, frame, w=180, h=60):
    """Boiling water in the pot's mouth with two eggs bobbing; two frames for the bubbling loop."""
    d.ellipse(w / 2, h / 2, w / 2 - 4, h / 2 - 6, light(WATER, 0.3), line=3, shade=False, hl=False)
    for x, y in ((64, 26), (116, 24)) if frame == 1 else ((70, 24), (110, 27)):
        egg(d, x, y, 0.5)
    bubbles = ((30, 34, 7), (150, 30, 8), (92, 42, 6), (48, 20, 5), (136, 44, 5)) if frame == 1 else \
        ((38, 28, 6), (146, 38, 7), (90, 16, 7), (58, 42, 5), (124, 20, 5))
    for x, y, r in bubbles:
        d.circle(x, y, r, "#ffffff", line=2, shade=False, hl=False, opacity=0.95)


def basket(d, w=200, h=110):
    """A little wicker basket the eggs wait in."""
    d.ground_shadow(w / 2, h - 8, w / 2 - 12, 8)
    body = light(P["wood"], 0.2)
    d.path("M10,34 H%s L%s,%s Q%s,%s %s,%s H40 Q24,%s 22,%s Z" % (
        f(w - 10), f(w - 22), f(h - 26), f(w - 24), f(h - 12), f(w - 40), f(h - 12), f(h - 12), f(h - 26)), body, shade=0.15)
    for y in (50, 68, 84):
        d.line("M%s,%s H%s" % (16 + (y - 34) * 0.12, y, f(w - 16 - (y - 34) * 0.12)), dark(body, 0.18), 3)
    for x in range(36, int(w) - 20, 24):
        d.line("M%s,40 V%s" % (x, h - 18), dark(body, 0.12), 2)
    d.rect(4, 26, w - 8, 16, 8, dark(body, 0.08), line=3, shade=False, hl=False)


# ---- the skewer ---------------------------------------------------------------------------------------
SKEWER_W, SKEWER_H = 380, 50


def skewer(d):
    d.tube("M30,%s H%s" % (f(SKEWER_H / 2), f(SKEWER_W - 40)), 9, STICK, line=3)
    d.path("M%s,%s L%s,%s L%s,%s Z" % (f(SKEWER_W - 44), f(SKEWER_H / 2 - 8), f(SKEWER_W - 6), f(SKEWER_H / 2),
                                       f(SKEWER_W - 44), f(SKEWER_H / 2 + 8)), STICK, line=3, shade=False)
    d.rect(8, SKEWER_H / 2 - 14, 36, 28, 10, P["wood"], line=3, shade=0.15, hl=False)


def fish_chunk(d, w=84, h=70, grilled=False):
    """A square chunk of fish fillet, skin on one side (golden when grilled)."""
    flesh = GOLDEN if grilled else FILLET
    d.rect(8, 10, w - 16, h - 20, 14, flesh, shade=0.15)
    d.add('<path d="M10,%s H%s V%s Q%s,%s %s,%s H24 Q10,%s 10,%s Z" fill="%s"/>' % (
        f(h - 26), f(w - 10), f(h - 24), f(w - 10), f(h - 10), f(w - 24), f(h - 10), f(h - 10), f(h - 24),
        dark(BACK, 0.05) if not grilled else dark(BROWN, 0.1)))
    for x in (28, 44, 60):
        d.line("M%s,16 Q%s,%s %s,%s" % (x, x - 8, f(h / 2 - 6), x, f(h - 30)), light(flesh, 0.3) if not grilled else CHAR, 3, opacity=0.8)
    d.rect(8, 10, w - 16, h - 20, 14, "none", shade=False, hl=False)


def pepper_piece(d, w=80, h=70, grilled=False):
    """A square of red bell pepper, curved, glossy skin."""
    col = PEPPER if not grilled else dark(PEPPER, 0.12)
    d.path("M12,18 Q%s,4 %s,18 L%s,%s Q%s,%s 14,%s Z" % (f(w / 2), f(w - 12), f(w - 16), f(h - 14), f(w / 2), f(h - 2), f(h - 14)),
           col, shade=0.16)
    d.path("M18,%s Q%s,%s %s,%s" % (f(h - 16), f(w / 2), f(h - 6), f(w - 18), f(h - 16)), "none", line=THIN, shade=False)
    d.add('<path d="M20,%s Q%s,%s %s,%s" fill="none" stroke="%s" stroke-width="3"/>' % (
        f(h - 18), f(w / 2), f(h - 10), f(w - 20), f(h - 18), light(col, 0.5)))
    d.highlight(col, 26, 22, 10, 4, -10, t=0.5)
    if grilled:
        for x in (30, 50):
            d.line("M%s,20 L%s,%s" % (x, x - 8, f(h - 18)), CHAR, 5, opacity=0.7)


def skewer_full(d):
    """The finished skewer, grilled: chunk, pepper, chunk."""
    skewer(d)
    for x, draw in ((110, fish_chunk), (190, pepper_piece), (270, fish_chunk)):
        d.add('<g transform="translate(%s,%s) scale(0.8)">' % (f(x - 34), f(SKEWER_H / 2 - 28)))
        draw(d, grilled=True)
        d.add("</g>")


# ---- the skillet --------------------------------------------------------------------------------------
PAN_W, PAN_H = 380, 170
PAN_WELL = (140, 86)


def skillet(d):
    """A cast-iron skillet seen from above at a slant, its long handle to the right."""
    cx, cy = PAN_WELL
    d.tube("M%s,%s L%s,%s" % (f(cx + 120), f(cy - 6), f(PAN_W - 20), f(cy - 20)), 22, P["charcoal"], line=4)
    d.circle(PAN_W - 30, cy - 19, 5, dark(P["charcoal"], 0.3), line=0, shade=False, hl=False)
    d.ellipse(cx, cy + 4, 132, 74, P["charcoal"], shade=0.2, hl=False)
    d.ellipse(cx, cy, 112, 58, light(P["charcoal"], 0.12), line=3, shade=False, hl=False)
    d.highlight(P["charcoal"], cx - 70, cy - 40, 30, 5, -20, t=0.35)


def oil_in_pan(d, w=200, h=100):
    g = d.radial([(0, "#ffe27a", 0.9), (0.7, "#f4c542", 0.75), (1, "#f4c542", 0.0)], "oil21")
    d.add('<ellipse cx="%s" cy="%s" rx="%s" ry="%s" fill="%s"/>' % (f(w / 2), f(h / 2), f(w / 2 - 2), f(h / 2 - 2), g))
    for x, y, r in ((60, 40, 12), (130, 58, 9), (110, 32, 6)):
        d.add('<ellipse cx="%s" cy="%s" rx="%s" ry="%s" fill="#fff6c8" fill-opacity="0.9"/>' % (f(x), f(y), f(r), f(r * 0.45)))


FILLET_W, FILLET_H = 230, 110


def fillet(d, cooked=False):
    """A trout fillet: pink flesh with its white lines (golden brown when fried), silver skin below."""
    flesh = FILLET if not cooked else GOLDEN
    outline = "M14,56 Q20,16 96,14 Q176,14 214,44 Q222,56 214,68 Q176,96 96,96 Q20,96 14,56 Z"
    d.path(outline, flesh, shade=0.14)
    d.add('<path d="M20,70 Q40,92 96,92 Q176,92 212,66 L214,70 Q176,98 96,98 Q20,98 16,64 Z" fill="%s"/>' % (
        light(BELLY, 0.1) if not cooked else dark(BROWN, 0.15)))
    lines = light(flesh, 0.45) if not cooked else dark(GOLDEN, 0.2)
    for x in (60, 92, 124, 156, 186):
        d.line("M%s,22 Q%s,56 %s,88" % (x, x - 16, x), lines, 4, opacity=0.9)
    d.path(outline, "none", shade=False)
    d.highlight(flesh, 70, 30, 30, 5, -6, t=0.4)


def sizzle(d, w=120, h=60):
    for x, y, r in ((20, 40, 5), (44, 22, 4), (70, 36, 6), (98, 20, 4), (108, 44, 5)):
        d.circle(x, y, r, "#fff4c2", line=2, shade=False, hl=False)


# ---- the supper -----------------------------------------------------------------------------------------
def supper(d):
    """The camp supper on an enamel plate: the fried fillet with lemon, the grilled skewer, two boiled eggs."""
    w, h = 360, 210
    d.ground_shadow(w / 2 + 4, h / 2 + 10, w / 2 - 10, h / 2 - 14)
    enamel = light(P["sky"], 0.55)
    d.ellipse(w / 2, h / 2, w / 2 - 6, h / 2 - 12, enamel, hl=False, shade=0.1)
    d.add('<ellipse cx="%s" cy="%s" rx="%s" ry="%s" fill="none" stroke="%s" stroke-width="6"/>' % (
        f(w / 2), f(h / 2), f(w / 2 - 12), f(h / 2 - 18), dark(P["sky"], 0.1)))
    d.ellipse(w / 2, h / 2 + 2, w / 2 - 40, h / 2 - 36, "#ffffff", line=THIN, shade=False, hl=False)
    d.add('<g transform="translate(40,40) scale(0.9)">')
    fillet(d, cooked=True)
    d.add("</g>")
    lemon_slice(d, 260, 80, 22)
    d.add('<g transform="translate(70,118) scale(0.62)">')
    skewer_full(d)
    d.add("</g>")
    for x in (268, 300):
        d.ellipse(x, 140, 20, 15, "#ffffff", line=3, shade=0.08, hl=False)
        d.circle(x, 141, 8, YOLK, line=2, shade=False, hl=False)


def build():
    out = [
        ("lake.svg", lake()),
        ("camp.svg", camp()),
        ("boat.svg", fitted(BOAT_W, BOAT_H, boat, "Motorboat side-on, bow to the left; the wheel goes on its console")),
        ("wheel.svg", fitted(92, 92, wheel, "The boat's steering wheel: tap it to sail out")),
        ("propeller.svg", fitted(46, 46, propeller, "Three-blade propeller; spin it")),
        ("wake.svg", fitted(200, 60, wake, "Foam behind the moving boat")),
        ("rod.svg", fitted(ROD_W, ROD_H, rod, "Fishing rod, grip at the centre (its pivot), line and hook to the upper right")),
        ("rod_bent.svg", fitted(ROD_W, ROD_H, lambda d: rod(d, bent=True), "The rod bent by a caught fish (same frame as rod)")),
        ("fish_water.svg", fitted(330, 150, fish_in_water, "The trout just under the water, ripples round it")),
        ("fish_hooked.svg", fitted(160, 320, fish_hooked, "The trout on the line, head up")),
        ("splash.svg", fitted(180, 90, splash, "A splash of water")),
        ("net.svg", fitted(NET_W, NET_H, net, "Landing net, hoop at the top")),
        ("net_full.svg", fitted(NET_W, NET_H, lambda d: net(d, full=True), "Landing net with the trout in it (same frame as net)")),
        ("fire_ring.svg", fitted(300, 120, fire_ring, "Campfire: stones in a ring round crossed logs")),
        ("tripod.svg", fitted(320, 380, tripod, "Tripod of sticks, the pot hook at the top")),
        ("pot.svg", fitted(POT_W, POT_H, pot, "Black camp pot with water")),
        ("pot_lid.svg", fitted(210, 60, pot_lid, "The pot's lid")),
        ("egg.svg", fitted(68, 84, egg, "A brown egg")),
        ("egg_in_water.svg", fitted(80, 56, egg_in_water, "An egg lying in the pot's water")),
        ("boil1.svg", fitted(180, 60, lambda d: boiling(d, 1), "Eggs boiling in the pot's mouth, frame 1")),
        ("boil2.svg", fitted(180, 60, lambda d: boiling(d, 2), "Eggs boiling, frame 2")),
        ("basket.svg", fitted(200, 110, basket, "Wicker egg basket")),
        ("skewer.svg", fitted(SKEWER_W, SKEWER_H, skewer, "Wooden skewer, point to the right")),
        ("fish_chunk.svg", fitted(84, 70, fish_chunk, "A chunk of raw trout")),
        ("pepper.svg", fitted(80, 70, pepper_piece, "A square of red pepper")),
        ("skewer_grilled.svg", fitted(SKEWER_W, SKEWER_H + 20, lambda d: skewer_full(d), "The grilled skewer", dy=10)),
        ("board.svg", board(420, 200, "Camp chopping board")),
        ("skillet.svg", fitted(PAN_W, PAN_H, skillet, "Cast-iron skillet, handle to the right")),
        ("oil_in_pan.svg", fitted(200, 100, oil_in_pan, "Oil spreading in the skillet (scale it up from 0)")),
        ("oil_bottle.svg", fitted(80, 170, oil_bottle, "Bottle of cooking oil")),
        ("oil_pour.svg", fitted(30, 120, oil_pour, "Stream of oil")),
        ("fillet.svg", fitted(FILLET_W, FILLET_H, fillet, "Raw trout fillet")),
        ("fillet_fried.svg", fitted(FILLET_W, FILLET_H, lambda d: fillet(d, cooked=True), "Fried fillet, golden (same frame)")),
        ("sizzle.svg", fitted(120, 60, sizzle, "Hot-oil bubbles")),
        ("steam1.svg", steam_wisp(60, 140, 0)),
        ("steam2.svg", steam_wisp(60, 140, 1)),
        ("flame1.svg", fitted(220, 110, lambda d: flame(d, 1), "Campfire flames, frame 1 of 3")),
        ("flame2.svg", fitted(220, 110, lambda d: flame(d, 2), "Campfire flames, frame 2")),
        ("flame3.svg", fitted(220, 110, lambda d: flame(d, 3), "Campfire flames, frame 3")),
        ("supper.svg", fitted(360, 210, supper, "The camp supper: fried fillet, grilled skewer, boiled eggs")),
    ]
    return out


# ---- placements (world units; y up) ----------------------------------------------------------------------
def _u(px):
    return round(px / 100.0, 3)


HOOK_OFF = (_u(HOOK[0] - GRIP[0]), _u(GRIP[1] - HOOK[1]))        # hook end from the rod's grip
BENT_OFF = (_u(BENT_END[0] - GRIP[0]), _u(GRIP[1] - BENT_END[1]))
ROD_AT = (0.3, -2.3)
CATCH_ANGLE = -40.0                                              # the rod's angle at which the hook is over the fish
TROUT_SCALE = 0.6
NET_SCALE = 0.8


def _rotated(p, deg):
    a = math.radians(deg)
    return (round(p[0] * math.cos(a) - p[1] * math.sin(a), 3), round(p[0] * math.sin(a) + p[1] * math.cos(a), 3))


def _add(*ps):
    return tuple(round(sum(v), 3) for v in zip(*ps))


_FISH_HOOK = _rotated(HOOK_OFF, CATCH_ANGLE)
FISH_AT = _add(ROD_AT, _FISH_HOOK)
# the hooked trout hangs from the bent rod's line: the line's top is at (+0.32, +1.6) from its centre
TROUT_OFF = _add(BENT_OFF, (-0.32 * TROUT_SCALE, -1.6 * TROUT_SCALE))
# the net's bag (0.29 below its hoop, 0.65 below the file's top third) comes round the trout
SCOOP_AT = _add(ROD_AT, TROUT_OFF, (0, -0.29 * NET_SCALE))
WHEEL_OFF = (_u(WHEEL_AT[0] - BOAT_W / 2), _u(BOAT_H / 2 - WHEEL_AT[1]))
PROP_OFF = (_u(PROP_AT[0] - BOAT_W / 2), _u(BOAT_H / 2 - PROP_AT[1]))
POT_AT = (0.0, 0.55)
PAN_AT = (0.25, -0.1)
WELL_OFF = (_u(PAN_WELL[0] - PAN_W / 2), _u(PAN_H / 2 - PAN_WELL[1]))
WELL_AT = _add(PAN_AT, WELL_OFF)
# the pouring bottle turned 100 degrees: its mouth (0.8 above its centre) comes 1 unit over the oil
_MOUTH = _rotated((0, 0.8), 100)
MOUTH_AT = _add(WELL_AT, (0.2, 1.0))
POURING_AT = _add(MOUTH_AT, (-_MOUTH[0], -_MOUTH[1]))

LEVEL = 21
FOLDER = "level21-fishing"
LAYOUT = {
    # stage 1: the boat by the reeds, sailing out of the picture
    'Boat': (-0.9, -2.3),
    'Boat/Wheel': WHEEL_OFF,
    'Boat/Wheel.collider': (1.1, 1.1),
    'Boat/Prop': PROP_OFF,
    'Boat/Wake': (2.4, -0.6),
    # stage 2: at the fishing spot
    'Part2/Boat': (-0.9, -2.6),
    'Rod': ROD_AT,
    'Rod.collider': (0.9, 2.7),
    'Rod.collider.offset': (0, 0.85),
    'Rod/Hook': HOOK_OFF,
    'Fish': FISH_AT,
    'Catch': ROD_AT,
    'Catch/Trout': TROUT_OFF,
    'Catch/Splash': _add(FISH_AT, (-ROD_AT[0], -ROD_AT[1] - 0.1)),
    'Net': (-1.95, -2.0),
    'Net.collider': (1.3, 3.0),
    'Scoop': SCOOP_AT,
    'Scoop/Boat': _add((-0.9, -2.3), (-SCOOP_AT[0], -SCOOP_AT[1])),
    # stage 3: the campfire
    'Fire': (0.0, -0.55),
    'Flames': (0.0, -0.2),
    'Tripod': (0.0, 0.25),
    'Pot': POT_AT,
    'Pot/Egg1': (-0.35, 0.1),
    'Pot/Egg2': (0.35, 0.1),
    'Pot/Boil': (0.0, 0.1),
    'Pot/Lid': (0.0, 0.55),
    'Basket': (-1.75, -2.75),
    'Egg1': (-2.1, -2.35),
    'Egg1.collider': (0.8, 0.95),
    'Egg2': (-1.4, -2.35),
    'Egg2.collider': (0.8, 0.95),
    'Board': (1.1, -3.45),
    'Skewer': (0.0, -1.75),
    'Skewer/Spot1': (-0.6, 0.0),
    'Skewer/Spot2': (0.2, 0.0),
    'Skewer/Spot3': (1.0, 0.0),
    'Chunk1': (0.35, -3.3),
    'Chunk1.collider': (0.95, 0.85),
    'Pepper': (1.15, -3.55),
    'Pepper.collider': (0.95, 0.85),
    'Chunk2': (1.95, -3.3),
    'Chunk2.collider': (0.95, 0.85),
    # stage 4: the skillet over the fire
    'Part4/Fire': (0.0, -1.1),
    'Part4/Flames': (0.0, -0.85),
    'Skillet': PAN_AT,
    'Skillet/Well': WELL_OFF,
    'Skillet/Oil': WELL_OFF,
    'Skillet/Fried': WELL_OFF,
    'Skillet/Sizzle': (WELL_OFF[0], WELL_OFF[1] + 0.5),
    'OilBottle': (1.9, -2.9),
    'OilBottle.collider': (0.9, 1.8),
    'Pouring': POURING_AT,
    'OilStream': _add(MOUTH_AT, (0, -0.6)),
    'Board2': (-1.2, -3.3),
    'Fillet': (-1.25, -3.25),
    'Fillet.collider': (2.1, 1.0),
    # the end
    # the supper sits low, so that it still shows under the win panel's buttons
    'Served': (0.0, -2.85),
    'Served/Backdrop': (0.0, 2.85),
    'WinMode': (0.0, 2.2),
}

MOCKS = [
    ("l21_stage1_sail", [("boat", -0.9, -2.3), ("wheel", -0.9 + WHEEL_OFF[0], -2.3 + WHEEL_OFF[1])]),
    ("l21_stage2_catch", [("fish_water", *FISH_AT, 0.5), ("boat", -0.9, -2.6), ("rod", *ROD_AT, 1, 0), ("net", -1.95, -2.0, 0.8, -20)]),
    ("l21_stage3_camp", [("tripod", 0, 0.25), ("fire_ring", 0, -0.55), ("flame1", 0, -0.2), ("pot", *POT_AT),
                         ("basket", -1.7, -2.55), ("egg", -2.05, -2.3), ("egg", -1.4, -2.3), ("board", 1.1, -3.45),
                         ("skewer", 0, -1.75), ("fish_chunk", 0.35, -3.3), ("pepper", 1.15, -3.5), ("fish_chunk", 1.95, -3.3)]),
    ("l21_stage4_fry", [("fire_ring", 0, -1.1), ("flame1", 0, -0.85, 0.6), ("skillet", *PAN_AT), ("oil_bottle", 1.9, -2.9),
                        ("board", -1.2, -3.3), ("fillet", -1.25, -3.25)]),
]

README_HEAD = """
# Level 21, Fishing Trip: world art

Two backdrops: `lake.svg` (stages 1-2, the horizon 3 units from the top) and `camp.svg` (stages 3-4 and the
win). World units, 100 px each; offsets in world units (x right, y up) from the named sprite's centre.

- The boat: its wheel at (-0.2, +0.25) from the boat's centre, the propeller at (+1.42, -0.73).
- The rod turns about its grip, which is the centre of `rod.svg`; the hook hangs at (+1.02, +1.3) from it.
  `rod_bent.svg` shares the frame; its taut line ends at (+1.12, +1.6), where `fish_hooked` hangs by the top
  of its line (+0.32, +1.6 from its centre). The level places the fish where the hook comes at 40 degrees clockwise.
- The landing net's hoop is at (0, +0.94) from its centre; `net_full.svg` shares the frame.
- The pot hangs from the tripod; the eggs lie in its water at (-0.35, +0.06) and (+0.35, +0.06), the boil
  frames at (0, +0.06), the lid at (0, +0.55).
- The skillet's well is at (-0.5, +0.01) from its centre: the oil, the fried fillet and the sizzle centre there.
"""

NOTES = {
    "lake.svg": "origin at the stage centre (stages 1-2)",
    "camp.svg": "origin at the stage centre (stages 3-4)",
    "boat.svg": "wheel at (-0.2, +0.25), propeller at (+1.42, -0.73)",
    "wheel.svg": "tap target; spins while the boat sails",
    "rod.svg": "pivot = grip = centre; hook at (+1.02, +1.3)",
    "rod_bent.svg": "same frame as rod",
    "fish_water.svg": "the rod's target",
    "net.svg": "dragged anywhere: it glides to the fish",
    "net_full.svg": "same frame as net",
    "pot.svg": "water at (0, +0.06)",
    "skillet.svg": "well at (-0.5, +0.01)",
    "oil_in_pan.svg": "on the well; scale from 0",
    "fillet.svg": "dragged into the skillet",
    "fillet_fried.svg": "on the well",
}
