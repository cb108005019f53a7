"""Level 11, Tidy Bedroom: a child's bedroom at night and in the morning: the window with its curtains,
the bed, blanket and pillows, the star night light, the wardrobe, a shirt and a teddy, the dusty shelf
and duster, a juice stain and its brush, a puddle and the mop, and the cat with googly eyes.

Night and day versions of a thing share one frame, so the level cross-fades them in place.
"""

import math

from kit import fitted, OUT, P, THIN, Doc, blob, catmull, dark, f, in_ellipse, light, mix, scatter, soft, STAGE_W, STAGE_H

WALL = "#f6e3ef"
FLOOR = "#d9a066"
NIGHT = "#2b3a67"
CURTAIN = "#8fb7e8"
SHEET = "#ffffff"
BLANKET = "#f49ac1"
PILLOW = "#fff4e0"
SKIN = "#f6c9a0"
HAIR = "#7a4a2a"
PJ = "#7cc6f2"
FUR = "#e9a15b"
JUICE = "#ff9f2e"
WATER = "#a9dcf5"



# ---- the room ----------------------------------------------------------------------------------------
def room():
    """Pastel wallpaper with dots, a skirting board and warm floorboards; the lower half is the floor."""
    d = Doc(STAGE_W, STAGE_H, "Bedroom: dotted wallpaper, skirting and floorboards")
    W, floor_top = STAGE_W, 560
    d.flat("M0,0 H%s V%d H0 Z" % (f(W), floor_top), WALL)
    for i, (x, y) in enumerate((x, y) for y in range(150, floor_top - 20, 54) for x in range(20 + (y // 54 % 2) * 27, int(W), 54)):
        d.add('<circle cx="%d" cy="%d" r="5" fill="%s"/>' % (x, y, soft(P["pink"], WALL, 0.55)))
    d.flat("M0,%d H%s V%d H0 Z" % (floor_top - 18, f(W), floor_top), soft(P["cream"], WALL, 0.1))
    d.line("M0,%d H%s" % (floor_top - 18, f(W)), soft(OUT, WALL, 0.5), 3)
    d.flat("M0,%d H%s V%s H0 Z" % (floor_top, f(W), f(STAGE_H)), FLOOR)
    seam = dark(FLOOR, 0.14)
    for i, y in enumerate(range(floor_top + 60, int(STAGE_H), 70)):
        d.line("M0,%d H%s" % (y, f(W)), seam, 3, opacity=0.7)
        for x in range(60 + (i % 2) * 110, int(W), 220):
            d.line("M%d,%d V%d" % (x, y - 70, y), seam, 3, opacity=0.6)
    # a round rug
    d.add('<ellipse cx="300" cy="820" rx="230" ry="70" fill="%s"/>' % soft(P["plum"], FLOOR, 0.45))
    d.add('<ellipse cx="300" cy="820" rx="190" ry="52" fill="none" stroke="%s" stroke-width="6" stroke-dasharray="14 10"/>'
          % soft(P["cream"], FLOOR, 0.3))
    return d


WIN_W, WIN_H = 230, 210


def window(d, night=False):
    """The window with its curtains: night, curtains drawn over a dark starry sky; day, curtains tied
    back from a sunny sky."""
    frame = P["cream"]
    d.rect(16, 16, WIN_W - 32, WIN_H - 46, 16, frame, shade=0.08, hl=False)
    sky_top, sky_bot = (NIGHT, light(NIGHT, 0.25)) if night else (light(P["sky"], 0.3), light(P["sky"], 0.65))
    d.add('<rect x="30" y="30" width="%s" height="%s" rx="8" fill="%s"/>' % (f(WIN_W - 60), f(WIN_H - 74), d.vgrad(sky_top, sky_bot, "sky%d" % night)))
    if night:
        d.add('<path d="M150,52 A22,22 0 1 0 168,86 A17,17 0 1 1 150,52 Z" fill="%s"/>' % light(P["butter"], 0.4))
        for x, y in ((60, 60), (96, 92), (70, 118), (180, 120), (120, 58)):
            d.add('<circle cx="%d" cy="%d" r="3" fill="#ffffff"/>' % (x, y))
    else:
        d.add('<circle cx="150" cy="70" r="22" fill="%s"/>' % light(P["butter"], 0.2))
        d.flat("M30,140 Q80,110 120,128 Q160,112 200,130 V166 H30 Z", soft(P["leaf"], P["sky"], 0.3))
    d.line("M%s,30 V%s M30,%s H%s" % (f(WIN_W / 2), f(WIN_H - 44), f((WIN_H - 44) / 2 + 15), f(WIN_W - 30)), dark(frame, 0.2), 5)
    d.rect(4, WIN_H - 40, WIN_W - 8, 16, 8, P["wood"], line=3, shade=False, hl=False)
    d.tube("M6,10 H%s" % f(WIN_W - 6), 8, dark(P["wood"], 0.1), line=3)
    col = CURTAIN
    if night:
        for x0, x1 in ((10, WIN_W / 2 + 2), (WIN_W / 2 - 2, WIN_W - 10)):
            d.path("M%s,12 H%s V%s Q%s,%s %s,%s Q%s,%s %s,%s Z" % (
                f(x0), f(x1), f(WIN_H - 30), f((x0 * 3 + x1) / 4), f(WIN_H - 22), f((x0 + x1) / 2), f(WIN_H - 30),
                f((x0 + x1 * 3) / 4), f(WIN_H - 22), f(x0), f(WIN_H - 30)), dark(col, 0.25), shade=0.12)
            for t in (0.3, 0.6):
                x = x0 + (x1 - x0) * t
                d.line("M%s,20 V%s" % (f(x), f(WIN_H - 36)), dark(col, 0.4), 2.5)
    else:
        for side in (0, 1):
            x0 = 6 if side == 0 else WIN_W - 46
            d.path(catmull([(x0, 12), (x0 + 40, 12), (x0 + 34 - side * 28, 100), (x0 + 40, WIN_H - 26), (x0, WIN_H - 26)]), col, shade=0.14)
            d.rect(x0 + 4, 96, 34, 10, 5, P["pink"], line=2.5, shade=False, hl=False)


def night_overlay():
    d = Doc(STAGE_W, STAGE_H, "The room at night: a deep blue veil over everything")
    d.add('<rect x="0" y="0" width="%s" height="%s" fill="%s" fill-opacity="0.55"/>' % (f(STAGE_W), f(STAGE_H), NIGHT))
    return d


def sunbeam(d, w=300, h=320):
    """A warm slanted beam of morning light across the floor."""
    d.add('<path d="M40,0 L150,0 L%d,%d L%d,%d Z" fill="%s" fill-opacity="0.35"/>' % (w - 10, h, 80, h, light(P["butter"], 0.4)))


# ---- the bed -------------------------------------------------------------------------------------------
BED_W, BED_H = 420, 300


def bed(d):
    """A wooden bed seen from the foot at a slant: headboard, mattress and sheet."""
    wood = P["wood"]
    d.ground_shadow(BED_W / 2, BED_H - 10, BED_W / 2 - 20, 10)
    d.rect(40, 8, BED_W - 80, 120, 40, wood, shade=0.14)
    d.rect(64, 30, BED_W - 128, 70, 24, light(wood, 0.2), line=THIN, shade=False, hl=False)
    d.rect(20, 96, BED_W - 40, 150, 26, SHEET, shade=0.08, hl=False)
    d.rect(12, 210, BED_W - 24, 70, 20, dark(wood, 0.05), shade=0.15)
    for x in (24, BED_W - 44):
        d.rect(x, 250, 20, 44, 6, dark(wood, 0.2), line=3, shade=False, hl=False)


def blanket(d, neat=True):
    """The blanket over the bed: neat and smooth with a folded-back edge, or crumpled in a heap."""
    col = BLANKET
    if neat:
        d.path("M14,40 Q210,26 406,40 L402,150 Q210,162 18,150 Z", col, shade=0.12)
        d.path("M14,40 Q210,26 406,40 L404,66 Q210,54 16,66 Z", SHEET, line=3, shade=False)
        for x in range(60, 400, 70):
            d.add('<circle cx="%d" cy="110" r="7" fill="%s"/>' % (x, light(col, 0.35)))
    else:
        blob(d, [(110, 100, 62), (200, 80, 70), (300, 96, 66), (160, 124, 50), (260, 128, 52)], col, hl=True)
        for x0, y0 in ((100, 80), (190, 60), (290, 84), (230, 120)):
            d.line("M%d,%d q20,14 44,6" % (x0, y0), dark(col, 0.2), 3)


def pillows(d, neat=True):
    col = PILLOW
    d.add('<g transform="translate(0,14)">')
    _pillows(d, neat, col)
    d.add("</g>")


def _pillows(d, neat, col):
    if neat:
        for cx in (120, 260):
            d.path("M%d,30 Q%d,18 %d,30 Q%d,54 %d,78 Q%d,90 %d,78 Q%d,54 %d,30 Z" % (
                cx - 70, cx, cx + 70, cx + 78, cx + 70, cx, cx - 70, cx - 78, cx - 70), col, shade=0.12)
            d.line("M%d,54 Q%d,60 %d,54" % (cx - 40, cx, cx + 40), dark(col, 0.12), 2.5)
    else:
        d.add('<g transform="rotate(-14 120 60)">')
        d.path("M60,30 Q120,16 180,30 Q190,56 180,82 Q120,96 60,82 Q50,56 60,30 Z", col, shade=0.12)
        d.add("</g>")
        d.add('<g transform="rotate(22 250 60)">')
        d.path("M190,36 Q250,22 310,36 Q320,60 310,84 Q250,98 190,84 Q180,60 190,36 Z", dark(col, 0.03), shade=0.12)
        d.add("</g>")


def kid_head(d, cx, cy, s=1.0, asleep=False):
    d.circle(cx, cy, 36 * s, SKIN, shade=0.12, hl=False)
    d.path("M%s,%s Q%s,%s %s,%s Q%s,%s %s,%s Q%s,%s %s,%s Z" % (
        f(cx - 38 * s), f(cy - 2 * s), f(cx - 40 * s), f(cy - 46 * s), f(cx), f(cy - 40 * s), f(cx + 40 * s), f(cy - 46 * s),
        f(cx + 38 * s), f(cy - 2 * s), f(cx + 10 * s), f(cy - 24 * s), f(cx - 38 * s), f(cy - 2 * s)), HAIR, shade=0.1)
    if asleep:
        for ex in (-13, 13):
            d.line("M%s,%s q%s,%s %s,0" % (f(cx + ex * s - 7 * s), f(cy + 4 * s), f(7 * s), f(6 * s), f(14 * s)), OUT, 3)
    else:
        for ex in (-13, 13):
            d.circle(cx + ex * s, cy + 4 * s, 4.5 * s, OUT, line=0, shade=False, hl=False)
        d.line("M%s,%s q%s,%s %s,0" % (f(cx - 9 * s), f(cy + 18 * s), f(9 * s), f(8 * s), f(18 * s)), OUT, 3)
    d.add('<ellipse cx="%s" cy="%s" rx="%s" ry="%s" fill="%s" fill-opacity="0.6"/>' % (
        f(cx - 22 * s), f(cy + 14 * s), f(7 * s), f(4 * s), P["pink"]))
    d.add('<ellipse cx="%s" cy="%s" rx="%s" ry="%s" fill="%s" fill-opacity="0.6"/>' % (
        f(cx + 22 * s), f(cy + 14 * s), f(7 * s), f(4 * s), P["pink"]))


def kid_asleep(d):
    """The child asleep: the head on the pillow, the blanket pulled up, a 'z' floating up."""
    kid_head(d, 110, 70, 1.0, asleep=True)
    blob(d, [(170, 140, 50), (250, 130, 56), (320, 140, 50)], BLANKET, hl=False)
    for x, y, s in ((160, 30, 14), (186, 12, 10)):
        d.add('<path d="M%d,%d h%d l-%d,%d h%d" fill="none" stroke="%s" stroke-width="3" stroke-linecap="round" stroke-linejoin="round"/>' % (
            x, y, s, s, s, s, NIGHT))


def kid_awake(d):
    """The child sitting up in bed, arms stretched up in a morning yawn."""
    d.tube("M86,120 Q56,70 50,30", 18, PJ)
    d.tube("M134,120 Q164,70 170,30", 18, PJ)
    for x in (50, 170):
        d.circle(x, 26, 11, SKIN, line=3, shade=False, hl=False)
    d.rect(70, 100, 80, 70, 26, PJ, shade=0.14)
    kid_head(d, 110, 72, 0.9)
    blob(d, [(80, 168, 40), (150, 166, 44)], BLANKET, hl=False)


def kid_standing(d):
    """The child in pyjamas, standing and smiling (stages after the wake-up)."""
    d.ground_shadow(60, 232, 44, 7)
    for x in (44, 76):
        d.rect(x - 9, 160, 18, 68, 9, dark(PJ, 0.15), line=3, shade=False, hl=False)
        d.ellipse(x, 228, 14, 7, P["tomato"], line=3, shade=False, hl=False)
    d.tube("M32,100 Q14,130 18,150", 14, PJ)
    d.tube("M88,100 Q106,130 102,150", 14, PJ)
    d.rect(26, 86, 68, 86, 24, PJ, shade=0.14)
    for y in (110, 132, 154):
        d.circle(60, y, 3.5, "#ffffff", line=0, shade=False, hl=False)
    kid_head(d, 60, 50, 0.95)


def star_light(d, on=False):
    """The night light: a dome lamp on a little base; on, it glows warm with stars cut in its dome."""
    base = P["plum"]
    if on:
        d.add('<circle cx="50" cy="46" r="46" fill="%s" fill-opacity="0.35"/>' % light(P["butter"], 0.3))
    d.rect(22, 74, 56, 22, 8, base, shade=0.14)
    dome = light(P["butter"], 0.2) if on else P["steel"]
    d.path("M18,76 Q18,20 50,18 Q82,20 82,76 Z", dome, shade=0.1)
    for x, y in ((38, 46), (58, 36), (62, 60), (44, 64)):
        d.add('<path d="%s" fill="%s"/>' % (star_d(x, y, 6), "#ffffff" if on else dark(P["steel"], 0.2)))


def star_d(cx, cy, r):
    pts = []
    for i in range(10):
        a = math.radians(-90 + i * 36)
        rr = r if i % 2 == 0 else r * 0.45
        pts.append("%s,%s" % (f(cx + rr * math.cos(a)), f(cy + rr * math.sin(a))))
    return "M" + " L".join(pts) + " Z"


def wall_stars(d, w=420, h=300):
    """Stars and a moon thrown on the wall by the night light."""
    for i, (x, y) in enumerate(scatter(16, 20, 20, w - 20, h - 20, seed=31)):
        r = 8 + (i % 3) * 4
        d.add('<path d="%s" fill="%s" fill-opacity="0.85"/>' % (star_d(x, y, r), light(P["butter"], 0.35)))
    d.add('<path d="M80,60 A30,30 0 1 0 104,106 A24,24 0 1 1 80,60 Z" fill="%s" fill-opacity="0.85"/>' % light(P["butter"], 0.4))


def night_glow(d, w=300, h=300):
    g = d.radial([(0, light(P["butter"], 0.3), 0.45), (0.6, light(P["butter"], 0.3), 0.18), (1, light(P["butter"], 0.3), 0)], "glow")
    d.add('<ellipse cx="%s" cy="%s" rx="%s" ry="%s" fill="%s"/>' % (f(w / 2), f(h / 2), f(w / 2 - 1), f(h / 2 - 1), g))


def bedside(d):
    """The bedside table with a drawer."""
    wood = light(P["wood"], 0.1)
    d.ground_shadow(70, 128, 60, 6)
    d.rect(10, 10, 120, 20, 8, dark(wood, 0.05), shade=0.1)
    d.rect(18, 28, 104, 90, 10, wood, shade=0.14)
    d.rect(30, 44, 80, 30, 6, light(wood, 0.15), line=3, shade=False, hl=False)
    d.circle(70, 59, 5, P["steel"], line=2, shade=False, hl=False)


# ---- the wardrobe ------------------------------------------------------------------------------------------
WARD_W, WARD_H = 280, 400
SHELF_Y = (118, 232)     # the two shelves inside, in the wardrobe frame


def wardrobe_open(d):
    """The wardrobe open: the dark inside with two shelves, the doors swung out at the sides."""
    wood = P["wood"]
    d.ground_shadow(WARD_W / 2, WARD_H - 8, WARD_W / 2 - 10, 8)
    d.rect(30, 10, WARD_W - 60, WARD_H - 30, 14, dark(wood, 0.05), shade=0.12)
    d.rect(46, 26, WARD_W - 92, WARD_H - 66, 8, dark(wood, 0.45), line=3, shade=False, hl=False)
    for y in SHELF_Y:
        d.rect(44, y, WARD_W - 88, 12, 4, light(wood, 0.1), line=3, shade=False, hl=False)
    d.tube("M60,300 H220", 6, P["steel"], line=3)
    for x, hx in ((4, 26), (WARD_W - 30, WARD_W - 22)):
        d.path("M%d,20 L%d,10 L%d,%d L%d,%d Z" % (x, x + 26, x + 26, WARD_H - 20, x, WARD_H - 30), light(wood, 0.05), shade=0.1)
        d.circle(hx, WARD_H / 2, 4, P["steel"], line=2, shade=False, hl=False)


def wardrobe_closed(d):
    """The wardrobe shut: two tall doors with round knobs and a heart on each."""
    wood = P["wood"]
    d.ground_shadow(WARD_W / 2, WARD_H - 8, WARD_W / 2 - 10, 8)
    d.rect(30, 10, WARD_W - 60, WARD_H - 30, 14, wood, shade=0.12)
    d.line("M%s,22 V%s" % (f(WARD_W / 2), f(WARD_H - 32)), dark(wood, 0.3), 4)
    for x in (WARD_W / 2 - 56, WARD_W / 2 + 56):
        d.rect(x - 40, 40, 80, WARD_H - 100, 10, light(wood, 0.12), line=THIN, shade=False, hl=False)
        d.add('<path d="%s" fill="%s"/>' % (heart_d(x, 90, 14), P["pink"]))
    for x in (WARD_W / 2 - 12, WARD_W / 2 + 12):
        d.circle(x, WARD_H / 2, 7, P["butter"], line=3, shade=False, hl=False)


def heart_d(cx, cy, s):
    return ("M%s,%s C%s,%s %s,%s %s,%s C%s,%s %s,%s %s,%s Z" % (
        f(cx), f(cy + s), f(cx - s * 1.6), f(cy), f(cx - s * 0.6), f(cy - s * 1.1), f(cx), f(cy - s * 0.3),
        f(cx + s * 0.6), f(cy - s * 1.1), f(cx + s * 1.6), f(cy), f(cx), f(cy + s)))


def shirt(d, folded=False):
    col = P["tomato"]
    if folded:
        d.rect(10, 14, 120, 44, 10, col, shade=0.14)
        d.path("M50,14 L70,30 L90,14 Z", light(col, 0.3), line=3, shade=False)
        d.line("M20,40 H120", dark(col, 0.2), 2.5)
        return
    d.add('<g transform="rotate(-12 70 60)">')
    d.path("M30,30 L50,16 Q70,28 90,16 L110,30 L128,56 L108,66 L104,52 L104,104 Q70,112 36,104 L36,52 L32,66 L12,56 Z", col, shade=0.14)
    d.path("M50,16 Q70,34 90,16", "none", line=3, shade=False)
    d.line("M48,70 q20,10 40,-4 M52,90 q14,6 30,-2", dark(col, 0.25), 2.5)
    d.add("</g>")


def teddy(d):
    """A brown teddy bear sitting."""
    col = "#b77b4e"
    d.ground_shadow(60, 126, 44, 6)
    for x in (30, 90):
        d.circle(x, 20, 14, col, shade=False, hl=False)
        d.circle(x, 20, 7, light(col, 0.3), line=0, shade=False, hl=False)
    d.ellipse(60, 96, 40, 32, col, shade=0.14)
    d.ellipse(60, 100, 22, 18, light(col, 0.3), line=THIN, shade=False, hl=False)
    for x in (26, 94):
        d.ellipse(x, 116, 15, 11, col, shade=False, hl=False)
    d.circle(60, 46, 32, col, shade=0.14)
    d.ellipse(60, 56, 14, 10, light(col, 0.35), line=THIN, shade=False, hl=False)
    d.ellipse(60, 52, 5, 3.5, OUT, line=0, shade=False, hl=False)
    for x in (48, 72):
        d.circle(x, 40, 4, OUT, line=0, shade=False, hl=False)
    d.path("M50,74 L70,74 L60,84 Z", P["sky"], line=2.5, shade=False)


# ---- cleaning ------------------------------------------------------------------------------------------------
def wall_shelf(d, w=300, h=90):
    wood = light(P["wood"], 0.05)
    d.rect(6, 50, w - 12, 18, 6, wood, shade=0.12)
    for x in (40, w - 40):
        d.path("M%d,68 L%d,84 L%d,68 Z" % (x - 14, x, x + 14), dark(wood, 0.2), line=3, shade=False)
    # a little plant pot and two books on it
    d.rect(30, 14, 20, 38, 4, P["sky"], line=3, shade=False, hl=False)
    d.rect(52, 20, 18, 32, 4, P["leaf"], line=3, shade=False, hl=False)
    d.path("M%d,52 L%d,28 L%d,28 L%d,52 Z" % (w - 80, w - 84, w - 48, w - 52), P["tomato"], line=3, shade=False)
    blob(d, [(w - 66, 20, 12), (w - 76, 14, 9), (w - 56, 14, 9)], P["leaf"], line=3, hl=False)


def dust(d, w=300, h=90):
    """Grey dust and cobweb on the shelf (fades as it is dusted)."""
    col = "#9c9389"
    for x, y in scatter(22, 14, 34, w - 14, 58, seed=41):
        d.add('<circle cx="%s" cy="%s" r="6" fill="%s" fill-opacity="0.55"/>' % (f(x), f(y), col))
    d.add('<path d="M%d,52 Q%d,20 %d,6 M%d,52 Q%d,30 %d,6 M%d,40 Q%d,32 %d,40" fill="none" stroke="%s" stroke-width="2" opacity="0.7"/>'
          % (w - 130, w - 120, w - 100, w - 110, w - 104, w - 100, w - 130, w - 116, w - 104, "#8a8a8a"))


def duster(d):
    """A feather duster: wooden handle and a fluffy pink head."""
    d.rect(70, 46, 100, 16, 8, P["wood"], shade=0.15)
    blob(d, [(36, 54, 24), (56, 40, 20), (58, 66, 20), (20, 44, 16), (22, 66, 16)], P["pink"], line=4)


def stain(d, w=200, h=110):
    """A spilled juice stain on the floorboards."""
    d.path(catmull([(20, 56), (40, 22), (96, 16), (150, 24), (184, 50), (170, 84), (120, 96), (60, 92), (26, 80)]),
           JUICE, line=3, shade=False, extra=' fill-opacity="0.85"')
    for x, y, r in ((176, 20, 8), (16, 96, 6), (190, 92, 5)):
        d.circle(x, y, r, JUICE, line=2.5, shade=False, hl=False)
    d.add('<ellipse cx="70" cy="40" rx="22" ry="6" fill="#ffd08a" transform="rotate(-10 70 40)"/>')


def brush(d):
    """A scrubbing brush: a wooden back with a grip, bristles below."""
    d.rect(10, 50, 120, 20, 4, P["butter"], line=3, shade=False, hl=False)
    for x in range(18, 126, 10):
        d.line("M%d,70 V84" % x, dark(P["butter"], 0.3), 3)
    d.rect(6, 26, 128, 30, 14, P["sky"], shade=0.15)
    d.rect(42, 8, 56, 22, 10, dark(P["sky"], 0.15), line=3, shade=False, hl=False)


def puddle(d, w=220, h=100):
    d.path(catmull([(16, 50), (40, 18), (110, 12), (180, 20), (206, 52), (180, 82), (110, 90), (36, 84)]),
           d.gloss(WATER, light(WATER, 0.5)), line=3, shade=False)
    d.line("M60,36 q20,-6 40,0 M130,60 q16,-4 30,0", "#ffffff", 4)


def mop(d):
    """A mop leaning: long handle, blue strings at the foot."""
    d.tube("M110,10 L70,190", 10, P["wood"])
    d.rect(46, 186, 52, 18, 6, P["steel"], line=3, shade=False, hl=False)
    for i in range(7):
        x = 48 + i * 8
        d.tube("M%d,204 Q%d,222 %d,236" % (x, x - 4 + i, x - 10 + i * 2), 7, light(P["sky"], 0.2), line=2.5)


def cat(d):
    """An orange cat sitting on the rug, tail curled; the eyes' whites are drawn, pupils are separate."""
    col = FUR
    d.ground_shadow(80, 172, 60, 8)
    d.tube("M120,160 Q170,150 156,110", 14, col, line=4)
    d.path(catmull([(40, 170), (36, 120), (56, 88), (104, 88), (124, 120), (120, 170)]), col, shade=0.15)
    d.ellipse(80, 140, 22, 26, light(col, 0.35), line=THIN, shade=False, hl=False)
    d.path("M36,60 L40,14 L66,40 Z", col, shade=False)
    d.path("M124,60 L120,14 L94,40 Z", col, shade=False)
    d.ellipse(80, 62, 50, 40, col, shade=0.12, hl=False)
    for x in (62, 98):
        d.circle(x, 56, 13, "#ffffff", line=3, shade=False, hl=False)
    d.path("M74,74 L86,74 L80,80 Z", P["pink"], line=2, shade=False)
    d.line("M80,80 q-6,8 -14,4 M80,80 q6,8 14,4", OUT, 2.5)
    for sx in (-1, 1):
        for dy in (-4, 4):
            d.line("M%d,%d l%d,%d" % (80 + sx * 24, 78 + dy, sx * 26, dy), OUT, 2)


def pupil(d):
    d.circle(7, 7, 5.5, OUT, line=0, shade=False, hl=False)
    d.circle(5, 5, 1.8, "#ffffff", line=0, shade=False, hl=False)


def build():
    return [
        ("bg_room.svg", room()),
        ("night.svg", night_overlay()),
        ("window_day.svg", fitted(WIN_W, WIN_H, window, "Window, curtains tied back, sunny sky")),
        ("window_night.svg", fitted(WIN_W, WIN_H, lambda d: window(d, True), "Window at night, curtains drawn (same frame)")),
        ("sunbeam.svg", fitted(300, 320, sunbeam, "Morning light across the floor")),
        ("bed.svg", fitted(BED_W, BED_H, bed, "The bed: headboard, mattress, sheet")),
        ("blanket_neat.svg", fitted(420, 196, blanket, "Blanket smoothed over the bed")),
        ("blanket_messy.svg", fitted(420, 196, lambda d: blanket(d, False), "Blanket crumpled in a heap (same frame)")),
        ("pillows_neat.svg", fitted(360, 140, pillows, "Two pillows plumped side by side")),
        ("pillows_messy.svg", fitted(360, 140, lambda d: pillows(d, False), "Pillows tossed askew (same frame)")),
        ("kid_asleep.svg", fitted(380, 200, kid_asleep, "The child asleep under the blanket")),
        ("kid_awake.svg", fitted(220, 220, kid_awake, "The child sitting up, stretching")),
        ("kid_standing.svg", fitted(120, 244, kid_standing, "The child standing in pyjamas")),
        ("star_light_off.svg", fitted(100, 100, star_light, "Night light, off")),
        ("star_light_on.svg", fitted(100, 100, lambda d: star_light(d, True), "Night light, on and glowing (same frame)")),
        ("wall_stars.svg", fitted(420, 300, wall_stars, "Stars and moon thrown on the wall")),
        ("night_glow.svg", fitted(300, 300, night_glow, "Warm glow around the night light")),
        ("bedside.svg", fitted(140, 136, bedside, "Bedside table")),
        ("wardrobe_open.svg", fitted(WARD_W, WARD_H, wardrobe_open, "Wardrobe open: two shelves inside")),
        ("wardrobe_closed.svg", fitted(WARD_W, WARD_H, wardrobe_closed, "Wardrobe shut (same frame)")),
        ("shirt.svg", fitted(150, 140, shirt, "A crumpled T-shirt", dx=5, dy=12)),
        ("shirt_folded.svg", fitted(140, 70, lambda d: shirt(d, True), "The T-shirt folded")),
        ("teddy.svg", fitted(120, 136, teddy, "Teddy bear, sitting")),
        ("wall_shelf.svg", fitted(300, 90, wall_shelf, "Wall shelf with books and a plant")),
        ("dust.svg", fitted(300, 90, dust, "Dust and cobweb on the shelf (same frame)")),
        ("duster.svg", fitted(180, 100, duster, "Feather duster, head left")),
        ("stain.svg", fitted(200, 110, stain, "Spilled juice on the floor")),
        ("brush.svg", fitted(140, 90, brush, "Scrubbing brush, bristles down")),
        ("puddle.svg", fitted(220, 100, puddle, "Puddle of water")),
        ("mop.svg", fitted(130, 244, mop, "Mop, leaning")),
        ("cat.svg", fitted(180, 184, cat, "Orange cat, eye whites without pupils")),
        ("pupil.svg", fitted(14, 14, pupil, "A googly pupil")),
    ]


LEVEL = 11
FOLDER = "level11-bedroom"

LAYOUT = {
    # the room (stage 1): window, bed, bedside table with the night light
    'Window': (-1.35, 2.35),
    'Window.collider': (2.3, 2.1),
    'Bed': (0.7, -0.35),
    'Sleeper': (-0.3, 0.55),
    'Bedside': (-1.95, -0.25),
    'NightLight': (-1.95, 0.9),
    'NightLight.collider': (1.0, 1.0),
    'WallStars': (0.8, 2.35),
    'Sunbeam': (-0.6, -1.9),
    'Cat': (1.9, -3.1),
    'Pupil1': (-0.18, 0.36),
    'Pupil2': (0.18, 0.36),
    # stage 2, the bed
    'Pillows': (-0.05, 0.75),
    'Pillows.collider': (3.4, 0.8),
    'Blanket': (0, -0.3),
    'Blanket.collider': (4.0, 1.3),
    'Kid': (-2.15, -2.5),
    # stage 3, the wardrobe
    'Wardrobe': (1.25, 0.95),
    'Wardrobe.collider': (2.3, 3.7),
    'ShirtSpot': (0, 1.12),
    'TeddySpot': (0, 0.15),
    'RoomKid': (-1.9, 0.62),
    'Shirt': (-1.5, -2.5),
    'Shirt.collider': (1.4, 1.2),
    'Teddy': (0.3, -3.0),
    'Teddy.collider': (1.1, 1.3),
    # stage 4, cleaning
    'Shelf': (-0.7, 2.3),
    'ShelfSpot': (0, 0.1),
    'Duster': (1.6, 0.9),
    'Duster.collider': (1.8, 1.0),
    'Stain': (0.2, -1.5),
    'Brush': (1.8, -0.5),
    'Brush.collider': (1.4, 0.9),
    'Bristles': (0, -0.32),
    'Puddle': (-0.7, -3.1),
    'Mop': (-2.15, -2.1),
    'Mop.collider': (1.2, 2.4),
    'MopWork': (0.1, 0.95),
    # the end
    'Done': (0.3, -0.6),
    'DoneKid': (-2.1, -1.0),
    'WinMode': (0, 2.2),
}

MOCKS = []

README_HEAD = """
# Level 11, Tidy Bedroom: world art

A child's bedroom. World units, 100 px each; offsets are in world units (x right, y up) from the named
sprite's centre.

- `bg_room.svg` fills the 5.625 x 10 stage; the floor starts 5.6 units from the top (world y -0.6).
- Night and day pictures share their frames: `window_night` / `window_day`, `star_light_off` /
  `star_light_on`, `blanket_messy` / `blanket_neat`, `pillows_messy` / `pillows_neat`,
  `wardrobe_closed` / `wardrobe_open`, `wall_shelf` / `dust`.
- `night.svg` is a full-stage veil to fade out at dawn.
- The wardrobe's shelves are at (0, +0.88) and (0, -0.28) from its centre.
- The cat's eye whites are at (-0.18, +0.36) and (+0.18, +0.36) from its centre; the pupils go there.
"""

NOTES = {
    "bg_room.svg": "origin at the stage centre",
    "night.svg": "origin at the stage centre; fade out at dawn",
    "wardrobe_open.svg": "shelves at (0, +0.88) and (0, -0.28)",
    "cat.svg": "eye whites at (-0.18, +0.36) and (+0.18, +0.36)",
}
