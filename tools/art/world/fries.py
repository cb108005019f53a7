"""Level 10, Potato Fries: the capybara's potato field, the wash tub in the yard, then the kitchen:
peeler and chip cutter on the board, the deep fryer with its switch, the fry basket, the plate of fries
and the salt spoon.

Things that sit inside something (potatoes in the basket and the tub, fries in the fryer) are drawn
between a back and a front sprite that share one frame, so they read as being inside.
"""

import math

from kit import (fitted, OUT, P, THIN, Doc, blob, board, catmull, dark, f, in_ellipse, kitchen, light, mix, outdoor,
                 plate, scatter, soft, STAGE_W, STAGE_H)

SOIL = "#9a6a44"
SOIL_DARK = "#7b5235"
SKIN = "#c8955a"        # a washed potato's skin
MUD = "#8a6240"
FLESH = "#f6dc8c"       # peeled potato
GOLD = "#f2b83a"        # fried
PALE = "#f8e7a6"        # raw sticks
FUR = "#a8744a"
WICKER = "#d9a45c"
WATER = "#9fd6f2"
MUDDY = "#b39266"
OIL = "#f2c14e"



# ---- backdrops ----------------------------------------------------------------------------------------
def field():
    """A sunny potato field: sky and hills, then tilled soil in soft furrows down to the bottom."""
    d = Doc(STAGE_W, STAGE_H, "Potato field: sky, hills and tilled soil")
    W, top = STAGE_W, 360
    d.add('<rect x="0" y="0" width="%s" height="%s" fill="%s"/>' % (f(W), top, d.vgrad(light(P["sky"], 0.5), light(P["sky"], 0.78), "sky")))
    d.add('<circle cx="450" cy="200" r="44" fill="%s"/>' % light(P["butter"], 0.55))
    d.add('<circle cx="450" cy="200" r="30" fill="%s"/>' % light(P["butter"], 0.35))
    for cx, cy, s in ((110, 190, 1.0), (300, 160, 0.75)):
        for dx, dy, r in ((-26, 6, 20), (0, -6, 26), (28, 4, 19), (8, 12, 18)):
            d.add('<circle cx="%s" cy="%s" r="%s" fill="#ffffff" fill-opacity="0.9"/>' % (f(cx + dx * s), f(cy + dy * s), f(r * s)))
    sky = light(P["sky"], 0.78)
    d.flat("M0,280 Q140,235 280,270 Q420,240 %s,262 V%s H0 Z" % (f(W), top), soft(P["leaf"], sky, 0.55))
    d.flat("M0,310 Q170,280 320,305 Q450,290 %s,300 V%s H0 Z" % (f(W), top), soft(P["leaf"], sky, 0.42))
    soil = soft(SOIL, "#f3e2c8", 0.35)
    d.flat("M0,%d H%s V%s H0 Z" % (top - 14, f(W), f(STAGE_H)), soil)
    d.flat("M0,%d H%s V%d H0 Z" % (top - 14, f(W), top), dark(soil, 0.1))
    ridge = light(soil, 0.14)
    groove = dark(soil, 0.1)
    y, i = top + 40, 0
    while y < STAGE_H:
        d.flat("M0,%d Q%s,%d %s,%d V%d Q%s,%d 0,%d Z" % (y, f(W / 2), y - 8, f(W), y, y + 26, f(W / 2), y + 18, y + 26), ridge)
        d.line("M0,%d Q%s,%d %s,%d" % (y + 34, f(W / 2), y + 26, f(W), y + 34), groove, 3, opacity=0.6)
        for x, yy in scatter(5, 20, y + 4, W - 20, y + 22, seed=i + 3):
            d.add('<ellipse cx="%s" cy="%s" rx="4" ry="2.5" fill="%s" fill-opacity="0.5"/>' % (f(x), f(yy), groove))
        y += 78
        i += 1
    return d


def yard():
    return outdoor("Yard behind the farmhouse: sky, hills, fence and a plank table", light(P["sky"], 0.5),
                   light(P["sky"], 0.78), soft(P["leaf"], "#f3f0e0", 0.3), soft(P["wood"], "#f6ead8", 0.2))


def kitchen_bg():
    return kitchen("Farm kitchen: tiled wall, window, shelf and the counter", "#fde9cf", "#d9a066")


# ---- the field -----------------------------------------------------------------------------------------
def leaf(d, x, y, length, angle, color):
    a = math.radians(angle)
    tx, ty = x + length * math.cos(a), y - length * math.sin(a)
    nx, ny = -math.sin(a) * length * 0.32, -math.cos(a) * length * 0.32
    mx, my = (x + tx) / 2, (y + ty) / 2
    d.path("M%s,%s Q%s,%s %s,%s Q%s,%s %s,%s Z" % (f(x), f(y), f(mx + nx), f(my + ny), f(tx), f(ty),
                                                    f(mx - nx), f(my - ny), f(x), f(y)), color, line=3, shade=False)
    d.line("M%s,%s L%s,%s" % (f(x), f(y), f(mx + (tx - mx) * 0.6), f(my + (ty - my) * 0.6)), dark(color, 0.25), 2)


def mound(d, w=180, h=120):
    """A soil mound with the potato plant's leaves on top (the potato waits inside)."""
    d.ground_shadow(w / 2, h - 12, w / 2 - 8, 9)
    d.path("M8,%d Q20,%d %s,%d Q%s,%d %d,%d Z" % (h - 14, h - 64, f(w / 2), h - 76, f(w - 20), h - 64, w - 8, h - 14), SOIL, shade=0.18)
    for x, y in scatter(9, 30, h - 60, w - 30, h - 24, seed=5, inside=lambda x, y: y > h - 70 + abs(x - w / 2) * 0.35):
        d.add('<ellipse cx="%s" cy="%s" rx="5" ry="3" fill="%s"/>' % (f(x), f(y), SOIL_DARK))
    d.highlight(SOIL, w * 0.36, h - 64, 18, 5, -12, t=0.3)
    stem = dark(P["leaf"], 0.15)
    d.tube("M%s,%d Q%s,%d %s,%d" % (f(w / 2), h - 70, f(w / 2 - 4), h - 90, f(w / 2 + 2), h - 104), 6, stem, line=3)
    for x, y, l, a in ((w / 2, h - 84, 34, 160), (w / 2, h - 90, 32, 30), (w / 2 + 2, h - 104, 26, 95),
                       (w / 2 - 2, h - 76, 28, 200), (w / 2 + 1, h - 78, 28, -20)):
        leaf(d, x, y, l, a, P["leaf"])


def potato(d, cx, cy, s=1.0, skin=SKIN, spots=None, mud=False, seed=1):
    """An oval, slightly lumpy potato; mud: smudges of soil on it."""
    pts = [(cx - 44 * s, cy - 4 * s), (cx - 30 * s, cy - 26 * s), (cx + 2 * s, cy - 30 * s), (cx + 34 * s, cy - 22 * s),
           (cx + 46 * s, cy + 2 * s), (cx + 32 * s, cy + 24 * s), (cx - 2 * s, cy + 28 * s), (cx - 34 * s, cy + 20 * s)]
    d.path(catmull(pts), skin, shade=0.2)
    eye = dark(skin, 0.3)
    for x, y in ((cx - 18 * s, cy - 10 * s), (cx + 14 * s, cy + 8 * s), (cx + 26 * s, cy - 12 * s)):
        d.add('<path d="M%s,%s q%s,%s %s,0" fill="none" stroke="%s" stroke-width="2" stroke-linecap="round"/>' % (
            f(x - 4 * s), f(y), f(4 * s), f(-3 * s), f(8 * s), eye))
    if mud:
        for i, (x, y) in enumerate(scatter(5, cx - 34 * s, cy - 14 * s, cx + 34 * s, cy + 20 * s, seed=seed,
                                            inside=in_ellipse(cx, cy, 36 * s, 20 * s))):
            d.add('<ellipse cx="%s" cy="%s" rx="%s" ry="%s" fill="%s" fill-opacity="0.85"/>' % (
                f(x), f(y), f(7 * s + i % 3 * 2), f(4 * s + i % 2 * 2), MUD))
    d.highlight(skin, cx - 20 * s, cy - 16 * s, 10 * s, 4 * s, -20, t=0.35)


def potato_sprite(kind):
    def draw(d):
        if kind == "dirty":
            potato(d, 50, 36, 1.0, skin=dark(SKIN, 0.1), mud=True, seed=3)
        elif kind == "clean":
            potato(d, 50, 36, 1.0)
        else:
            peeled(d, 50, 36, 1.0)
    return draw


def peeled(d, cx, cy, s=1.0):
    pts = [(cx - 44 * s, cy - 4 * s), (cx - 30 * s, cy - 26 * s), (cx + 2 * s, cy - 30 * s), (cx + 34 * s, cy - 22 * s),
           (cx + 46 * s, cy + 2 * s), (cx + 32 * s, cy + 24 * s), (cx - 2 * s, cy + 28 * s), (cx - 34 * s, cy + 20 * s)]
    d.path(catmull(pts), FLESH, shade=0.12)
    for x, y in ((cx - 20 * s, cy + 6 * s), (cx + 18 * s, cy - 8 * s), (cx + 4 * s, cy + 14 * s)):
        d.add('<path d="M%s,%s l%s,%s" stroke="%s" stroke-width="2" stroke-linecap="round"/>' % (
            f(x), f(y), f(10 * s), f(-3 * s), dark(FLESH, 0.12)))
    d.highlight(FLESH, cx - 20 * s, cy - 16 * s, 12 * s, 4 * s, -20, t=0.45)


def capybara(d, dig=False):
    """The capybara sits facing right: a big barrel body, blunt square snout, little round ears.
    dig: it leans forward, nose to the soil, front paws scraping."""
    col = FUR
    d.ground_shadow(110, 160, 90, 9)
    tilt = 14 if dig else 0
    d.add('<g transform="rotate(%d 110 120)">' % tilt)
    d.path(catmull([(30, 120), (40, 70), (90, 50), (150, 58), (178, 88), (176, 130), (140, 152), (60, 152)]), col, shade=0.18)
    d.highlight(col, 76, 70, 26, 8, -12, t=0.25)
    # the head, a rounded block with the snout to the right
    hx, hy = 168, 72
    d.path("M%d,%d Q%d,%d %d,%d L%d,%d Q%d,%d %d,%d L%d,%d Q%d,%d %d,%d Z" % (
        hx - 34, hy - 18, hx - 20, hy - 34, hx + 10, hy - 30, hx + 40, hy - 22, hx + 54, hy - 16, hx + 52, hy + 6,
        hx + 44, hy + 26, hx + 20, hy + 32, hx - 30, hy + 28), light(col, 0.05), shade=0.15)
    d.ellipse(hx - 14, hy - 30, 10, 8, dark(col, 0.1), line=3, shade=False, hl=False)
    d.ellipse(hx - 14, hy - 29, 5, 4, dark(col, 0.35), line=0, shade=False, hl=False)
    d.circle(hx + 6, hy - 10, 5.5, P["charcoal"], line=0, shade=False, hl=False)
    d.circle(hx + 4.5, hy - 12, 1.8, "#ffffff", line=0, shade=False, hl=False)
    d.ellipse(hx + 46, hy - 6, 4, 3, dark(col, 0.45), line=0, shade=False, hl=False)
    d.line("M%d,%d q-6,6 -14,4" % (hx + 46, hy + 12, ), dark(col, 0.45), 2.5)
    d.ellipse(hx + 16, hy + 8, 9, 5, light(P["pink"], 0.3), line=0, shade=False, hl=False, opacity=0.8)
    # legs and paws
    if dig:
        for x in (130, 150):
            d.tube("M%d,140 L%d,166" % (x, x + 14), 16, dark(col, 0.08))
        for x, y in ((150, 168), (170, 166)):
            d.ellipse(x, y, 10, 6, dark(col, 0.3), line=3, shade=False, hl=False)
    else:
        for x in (128, 150):
            d.tube("M%d,140 L%d,160" % (x, x + 2), 16, dark(col, 0.08))
            d.ellipse(x + 2, 162, 10, 6, dark(col, 0.3), line=3, shade=False, hl=False)
    d.ellipse(60, 150, 22, 10, dark(col, 0.1), line=3, shade=False, hl=False)
    d.add("</g>")


def capybara_happy(d):
    """The capybara sitting up with a plate of fries, a leaf on its head (the end picture)."""
    capybara(d)
    d.add('<g transform="translate(150,38) rotate(-20)">')
    leaf(d, 0, 0, 30, 80, P["leaf"])
    d.add("</g>")


def basket(d, part="back", w=220, h=150):
    """A round wicker basket: 'back' is its inside and rim, 'front' its woven front wall (same frame)."""
    col = WICKER
    top = 46
    if part == "back":
        d.ground_shadow(w / 2, h - 8, w / 2 - 20, 8)
        d.ellipse(w / 2, top, w / 2 - 8, 26, dark(col, 0.25), shade=False, hl=False)
        d.ellipse(w / 2, top + 6, w / 2 - 22, 16, dark(col, 0.42), line=0, shade=False, hl=False)
        d.tube("M30,%d Q%s,-18 %d,%d" % (top - 4, f(w / 2), w - 30, top - 4), 9, dark(col, 0.1), line=3)
        return
    d.path("M8,%d Q%s,%d %d,%d L%d,%d Q%s,%d %d,%d Z" % (top, f(w / 2), top + 30, w - 8, top, w - 26, h - 18,
                                                         f(w / 2), h, 26, h - 18), col, shade=0.16)
    for i in range(1, 4):
        y = top + 8 + i * 22
        d.line("M%d,%d Q%s,%d %d,%d" % (14 + i * 5, y, f(w / 2), y + 22 - i * 2, w - 14 - i * 5, y), dark(col, 0.22), 2.5)
    for x in range(36, w - 30, 26):
        d.line("M%d,%d L%d,%d" % (x, top + 22, x + (x - w / 2) * -0.1, h - 16), dark(col, 0.18), 2.5)
    d.tube("M10,%d Q%s,%d %d,%d" % (top, f(w / 2), top + 30, w - 10, top), 8, light(col, 0.12), line=3)


def clod(d):
    d.path(catmull([(4, 10), (10, 3), (18, 5), (22, 13), (14, 20), (6, 18)]), SOIL_DARK, line=2, shade=False)


# ---- the wash tub --------------------------------------------------------------------------------------
TUB_W, TUB_H = 340, 220
WATER_C = (170, 78)     # the water's centre in the tub frame


def tub(d, part="back"):
    """A galvanised wash tub: 'back' its far wall and inside, 'front' its near wall and handles."""
    col = P["steel"]
    cx, cy = WATER_C
    if part == "back":
        d.ground_shadow(TUB_W / 2, TUB_H - 12, TUB_W / 2 - 20, 10)
        d.ellipse(cx, cy, 156, 56, light(col, 0.1), shade=False, hl=False)
        d.ellipse(cx, cy + 4, 140, 44, dark(col, 0.2), line=3, shade=False, hl=False)
        return
    d.path("M%d,%d Q%d,%d %d,%d L%d,%d Q%d,%d %d,%d Z" % (
        cx - 156, cy, cx, cy + 70, cx + 156, cy, cx + 132, TUB_H - 26, cx, TUB_H - 4, cx - 132, TUB_H - 26), col, shade=0.18)
    for y in (cy + 56, cy + 96):
        d.line("M%d,%d Q%d,%d %d,%d" % (cx - 146, y - 30, cx, y + 22, cx + 146, y - 30), dark(col, 0.15), 3)
    d.tube("M%d,%d Q%d,%d %d,%d" % (cx - 156, cy, cx, cy + 70, cx + 156, cy), 8, light(col, 0.25), line=3)
    for sx in (-1, 1):
        x = cx + sx * 160
        d.tube("M%d,%d q%d,0 %d,22" % (x, cy + 8, sx * 14, sx * 6), 7, dark(col, 0.1), line=3)
    d.highlight(col, cx - 90, cy + 54, 30, 6, 12, t=0.4)


def water(d, muddy=False):
    cx, cy = WATER_C
    col = MUDDY if muddy else WATER
    d.add('<ellipse cx="%s" cy="%s" rx="138" ry="42" fill="%s" fill-opacity="%s"/>' % (
        cx, cy + 5, d.gloss(col, light(col, 0.4)), "0.95"))
    for x, y, w in ((cx - 70, cy - 8, 40), (cx + 30, cy + 14, 56), (cx + 80, cy - 14, 30)):
        d.line("M%d,%d q%d,-6 %d,0" % (x, y, w / 2, w), light(col, 0.5), 3, opacity=0.9)
    if muddy:
        for x, y in scatter(8, cx - 110, cy - 20, cx + 110, cy + 30, seed=9, inside=in_ellipse(cx, cy + 5, 120, 34)):
            d.add('<circle cx="%s" cy="%s" r="4" fill="%s" fill-opacity="0.6"/>' % (f(x), f(y), dark(col, 0.25)))


def bubble(d, r=14):
    c = r + 3
    d.add('<circle cx="%s" cy="%s" r="%s" fill="#ffffff" fill-opacity="0.45" stroke="%s" stroke-width="2.5"/>' % (
        f(c), f(c), f(r), soft(OUT, WATER, 0.3)))
    d.add('<ellipse cx="%s" cy="%s" rx="%s" ry="%s" fill="#ffffff" transform="rotate(-35 %s %s)"/>' % (
        f(c - r * 0.4), f(c - r * 0.4), f(r * 0.3), f(r * 0.16), f(c - r * 0.4), f(c - r * 0.4)))


def droplet(d, color=WATER):
    d.path("M10,2 Q18,14 17,19 A7,7 0 0 1 3,19 Q2,14 10,2 Z", color, line=2, shade=False)


# ---- peeling and cutting ---------------------------------------------------------------------------------
def peeler(d):
    """A Y-peeler lying on its side: red handle, steel fork and the slotted blade across it."""
    d.rect(6, 40, 88, 22, 11, P["tomato"], shade=0.16)
    d.circle(18, 51, 4, dark(P["tomato"], 0.3), line=0, shade=False, hl=False)
    d.tube("M92,51 Q112,51 122,26 M92,51 Q112,51 122,76", 8, P["steel"])
    d.rect(116, 20, 14, 62, 6, light(P["steel"], 0.15), line=3, shade=False, hl=False)
    d.line("M123,28 V74", dark(P["steel"], 0.3), 2)


def peel_strip(d):
    d.path("M4,18 Q14,4 30,8 Q44,12 52,6 L56,12 Q46,22 30,18 Q16,16 8,24 Z", SKIN, line=3, shade=False)
    d.add('<path d="M10,19 Q20,12 32,14" fill="none" stroke="%s" stroke-width="2"/>' % FLESH)


PEEL_W, PEEL_H = 200, 150   # the frame of the peeled potato on the board, the cut lines and the guide


def big_peeled(d):
    peeled(d, PEEL_W / 2, PEEL_H / 2, 2.0)


def big_potato(d):
    potato(d, PEEL_W / 2, PEEL_H / 2, 2.0)


def cut_lines(d):
    """The cuts the cutter leaves across the peeled potato: a grid of crinkled lines (the paint layer)."""
    clip = in_ellipse(PEEL_W / 2, PEEL_H / 2, 86, 54)
    col = dark(FLESH, 0.35)
    for x in (52, 76, 100, 124, 148):
        pts = [(x + (4 if i % 2 else -4), y) for i, y in enumerate(range(20, 132, 8)) if clip(x, y)]
        if len(pts) > 1:
            d.line("M" + " L".join("%s,%s" % (f(px), f(py)) for px, py in pts), col, 4)
    for y in (52, 75, 98):
        pts = [(x, y + (3 if i % 2 else -3)) for i, x in enumerate(range(16, 186, 8)) if clip(x, y)]
        if len(pts) > 1:
            d.line("M" + " L".join("%s,%s" % (f(px), f(py)) for px, py in pts), col, 4)


def guide(d):
    """Dashed guide lines over the potato: where to run the cutter."""
    for x in (52, 76, 100, 124, 148):
        d.add('<path d="M%d,30 V120" fill="none" stroke="#ffffff" stroke-width="5" stroke-dasharray="9 9" stroke-linecap="round" opacity="0.9"/>' % x)


def cutter(d):
    """A crinkle-cut knife: a wavy steel blade below a wooden grip."""
    wave = " ".join("L%d,%d" % (112 - i * 10, 92 if i % 2 else 84) for i in range(11))
    d.path("M12,40 H112 %s Z" % wave, light(P["steel"], 0.1), shade=0.15)
    d.line("M20,52 H104", light(P["steel"], 0.6), 4)
    d.tube("M48,40 V30 M76,40 V30", 6, dark(P["steel"], 0.1))
    d.rect(26, 6, 72, 30, 14, P["wood"], shade=0.15)


def stick(d, x, y, length, angle, col):
    a = math.radians(angle)
    dx, dy = math.cos(a) * length / 2, -math.sin(a) * length / 2
    d.tube("M%s,%s L%s,%s" % (f(x - dx), f(y - dy), f(x + dx), f(y + dy)), 12, col, line=3, cap="square")
    d.line("M%s,%s L%s,%s" % (f(x - dx * 0.8 - 2), f(y - dy * 0.8 - 3), f(x + dx * 0.5 - 2), f(y + dy * 0.5 - 3)),
           light(col, 0.4), 3)


def stick_bunch(d, col=PALE, w=120, h=80):
    for x, y, l, a in ((44, 50, 90, 12), (62, 44, 96, 4), (58, 58, 84, -6), (70, 32, 80, 18), (54, 36, 86, -2)):
        stick(d, x + (w - 120) / 2, y, l, a, col)


def sticks_pile(d):
    """The potato cut into sticks, still lying in the shape of the potato."""
    for i, x in enumerate((52, 76, 100, 124, 148)):
        half = 54 * math.sqrt(max(0.0, 1 - ((x - 100) / 96.0) ** 2))
        d.rect(x - 11, PEEL_H / 2 - half, 22, 2 * half, 5, FLESH if i % 2 else light(FLESH, 0.05), line=3, shade=0.1, hl=False)


# ---- the fryer ----------------------------------------------------------------------------------------------
FRYER_W, FRYER_H = 360, 300
WELL = (180, 88)          # the oil well's centre in the fryer frame


def fryer(d, part="back"):
    """A counter-top deep fryer: steel body, the oil well on top; 'front' is the near lip over the basket."""
    col = P["steel"]
    cx, cy = WELL
    if part == "back":
        d.ground_shadow(FRYER_W / 2, FRYER_H - 12, FRYER_W / 2 - 20, 10)
        d.rect(20, 60, FRYER_W - 40, FRYER_H - 84, 26, col, shade=0.16)
        d.rect(40, 168, FRYER_W - 80, 82, 14, dark(col, 0.12), line=3, shade=False, hl=False)
        d.rect(FRYER_W - 110, 186, 50, 46, 10, P["charcoal"], line=3, shade=False, hl=False)
        for i in range(4):
            d.line("M%d,%d H%d" % (60, 188 + i * 14, 180), dark(col, 0.3), 3)
        d.ellipse(cx, cy, 150, 40, light(col, 0.15), line=4, shade=False, hl=False)
        d.add('<ellipse cx="%s" cy="%s" rx="132" ry="30" fill="%s"/>' % (cx, cy + 2, d.gloss(OIL, light(OIL, 0.4))))
        d.highlight(col, 70, 118, 40, 6, 0, t=0.45)
        return
    d.path("M%d,%d Q%d,%d %d,%d L%d,%d Q%d,%d %d,%d Z" % (cx - 150, cy, cx, cy + 48, cx + 150, cy,
                                                         cx + 150, cy + 16, cx, cy + 64, cx - 150, cy + 16), light(col, 0.1), shade=False)


def switch(d, on=False):
    """The fryer's rocker switch with its light: red and off, or green and lit."""
    d.rect(4, 4, 52, 52, 12, P["cream"], shade=0.1, hl=False)
    col = P["leaf"] if on else P["tomato"]
    if on:
        d.path("M14,18 L46,12 L46,44 L14,38 Z", col, line=3, shade=False)
        d.circle(30, 28, 5, "#ffffff", line=0, shade=False, hl=False)
    else:
        d.path("M14,12 L46,18 L46,38 L14,44 Z", col, line=3, shade=False)
        d.line("M24,28 H36", "#ffffff", 4)


def fry_basket(d, fries=None):
    """The wire fry basket, handle to the right; fries: None, 'pale' or 'gold' heaped inside."""
    col = P["steel"]
    d.tube("M150,40 L214,22", 10, col)
    d.rect(196, 10, 30, 20, 8, P["charcoal"], line=3, shade=False, hl=False)
    if fries:
        c = PALE if fries == "pale" else GOLD
        for x, y, l, a in ((54, 30, 70, 70), (74, 26, 74, 84), (96, 28, 72, 100), (116, 30, 70, 112), (84, 22, 66, 92)):
            stick(d, x, y, l, a, c)
    d.path("M14,34 H158 L148,96 Q146,104 136,104 H36 Q26,104 24,96 Z", mix(col, "#ffffff", 0.2), line=4, shade=False, extra=' fill-opacity="0.55"')
    for x in range(34, 150, 16):
        d.line("M%d,38 L%d,100" % (x, x - 2 + (x - 86) * -0.05), dark(col, 0.2), 2)
    for y in (56, 76):
        d.line("M%d,%d H%d" % (20 + (y - 34) * 0.15, y, 154 - (y - 34) * 0.15), dark(col, 0.2), 2)
    d.tube("M14,34 H158", 6, light(col, 0.1), line=3)


def fries_in_oil(d, gold=False):
    """The basket down in the oil: fries heaped in it, their tips above the bubbling surface."""
    c = GOLD if gold else PALE
    for x, y, l, a in ((-50, -2, 56, 70), (-28, -8, 60, 84), (-4, -6, 58, 98), (20, -2, 56, 110), (-16, -12, 52, 92),
                       (40, 2, 50, 118), (-62, 4, 46, 62)):
        stick(d, 100 + x, 40 + y, l, a, c)
    d.add('<ellipse cx="100" cy="62" rx="92" ry="16" fill="%s" fill-opacity="0.75"/>' % OIL)
    for x, y in ((40, 60), (80, 66), (130, 58), (160, 64)):
        d.add('<circle cx="%d" cy="%d" r="5" fill="none" stroke="%s" stroke-width="2"/>' % (x, y, light(OIL, 0.5)))


def oil_bubble(d):
    d.add('<circle cx="9" cy="9" r="6.5" fill="%s" stroke="%s" stroke-width="2"/>' % (light(OIL, 0.35), dark(OIL, 0.25)))


def oil_spit(d):
    d.circle(8, 8, 5, light(OIL, 0.2), line=2, shade=False, hl=False)


# ---- serving -------------------------------------------------------------------------------------------
def fries_heap(d, salted=False, w=200, h=150):
    """Golden fries standing in a red paper carton on the plate (and the salt on them when salted)."""
    for x, l, a in ((62, 96, 104), (76, 104, 96), (90, 110, 88), (104, 112, 92), (118, 106, 84), (132, 100, 78),
                    (140, 92, 70), (70, 84, 114), (98, 98, 100), (124, 96, 86), (84, 90, 80), (112, 92, 96)):
        a_r = math.radians(a)
        stick(d, x + math.cos(a_r) * l * 0.2, 96 - math.sin(a_r) * l * 0.2, l * 0.82, a, GOLD if int(x) % 4 else dark(GOLD, 0.08))
    red = P["tomato"]
    d.path("M38,74 Q100,88 162,74 L146,140 Q100,148 54,140 Z", red, shade=0.16)
    d.path("M60,96 Q100,104 140,96 L136,116 Q100,124 64,116 Z", P["cream"], line=3, shade=False)
    d.add('<path d="M78,104 l8,6 l10,-10 M104,108 q6,-8 12,0 q6,8 12,0" fill="none" stroke="%s" stroke-width="3" '
          'stroke-linecap="round" stroke-linejoin="round"/>' % red)
    if salted:
        salt_specks(d, w, h)


def salt_specks(d, w=200, h=150):
    for x, y in scatter(30, 48, 22, 152, 76, seed=12, inside=in_ellipse(100, 50, 54, 28)):
        d.add('<rect x="%s" y="%s" width="4.5" height="4.5" rx="1" fill="#ffffff" stroke="%s" stroke-width="0.8"/>' % (
            f(x), f(y), soft(OUT, GOLD, 0.4)))


def salt_spoon(d, full=True):
    """A wooden spoon with a heap of salt in its bowl; bowl to the left."""
    d.rect(70, 30, 110, 18, 9, P["wood"], shade=0.15)
    d.ellipse(44, 38, 36, 24, light(P["wood"], 0.1), shade=0.15)
    if full:
        blob(d, [(36, 32, 12), (50, 30, 13), (44, 40, 11)], "#ffffff", line=3, hl=False)


def salt_fall(d):
    for x, y in scatter(14, 4, 4, 36, 70, seed=21):
        d.add('<rect x="%s" y="%s" width="4" height="4" rx="1" fill="#ffffff" stroke="%s" stroke-width="0.8"/>' % (
            f(x), f(y), soft(OUT, "#ffffff", 0.3)))


def served(d):
    """The win picture: fries on the plate with a dip of ketchup."""
    d.add('<g transform="translate(5,60)">')
    d.ground_shadow(130, 110, 120, 18)
    d.ellipse(130, 96, 124, 30, "#ffffff", hl=False, shade=0.1)
    d.ellipse(130, 98, 96, 20, dark("#ffffff", 0.04), line=THIN, shade=False, hl=False)
    d.add("</g>")
    d.add('<g transform="translate(20,0)">')
    fries_heap(d, salted=True)
    d.add("</g>")
    d.ellipse(222, 156, 26, 12, P["tomato"], line=3, shade=False, hl=True)


def build():
    return [
        ("bg_field.svg", field()),
        ("bg_yard.svg", yard()),
        ("bg_kitchen.svg", kitchen_bg()),
        ("mound.svg", fitted(180, 138, mound, "Soil mound with the potato plant on top", dy=18)),
        ("potato_dirty.svg", fitted(100, 72, potato_sprite("dirty"), "Potato fresh from the soil, muddy")),
        ("potato_clean.svg", fitted(100, 72, potato_sprite("clean"), "Washed potato")),
        ("capybara.svg", fitted(240, 192, capybara, "Capybara sitting, facing right")),
        ("capybara_dig.svg", fitted(240, 192, lambda d: capybara(d, True), "Capybara digging, nose to the soil (same frame)")),
        ("capybara_happy.svg", fitted(240, 192, capybara_happy, "Capybara with a leaf on its head (same frame)")),
        ("basket_back.svg", fitted(220, 150, lambda d: basket(d, "back"), "Wicker basket: inside and handle")),
        ("basket_front.svg", fitted(220, 150, lambda d: basket(d, "front"), "Wicker basket: front wall (same frame)")),
        ("clod.svg", fitted(26, 24, clod, "A clod of soil (dig particles)")),
        ("tub_back.svg", fitted(TUB_W + 30, TUB_H, lambda d: tub(d, "back"), "Wash tub: far wall and inside; water centre at (170, 78)", dx=15)),
        ("tub_front.svg", fitted(TUB_W + 30, TUB_H, lambda d: tub(d, "front"), "Wash tub: near wall and handles (same frame)", dx=15)),
        ("water_clean.svg", fitted(TUB_W + 30, TUB_H, water, "Clear water in the tub (same frame)", dx=15)),
        ("water_muddy.svg", fitted(TUB_W + 30, TUB_H, lambda d: water(d, True), "Muddy water after the wash (same frame)", dx=15)),
        ("bubble.svg", fitted(34, 34, bubble, "Soap bubble")),
        ("droplet.svg", fitted(20, 28, droplet, "Water drop (splash particles)")),
        ("board.svg", board(320, 200, "Chopping board, top view")),
        ("board_small.svg", board(280, 180, "Smaller chopping board")),
        ("peeler.svg", fitted(136, 100, peeler, "Y-peeler lying on its side, blade right")),
        ("peel_strip.svg", fitted(60, 30, peel_strip, "A curl of potato peel")),
        ("potato_big.svg", fitted(PEEL_W, PEEL_H, big_potato, "Washed potato on the board, large")),
        ("potato_peeled.svg", fitted(PEEL_W, PEEL_H, big_peeled, "Peeled potato on the board (same frame)")),
        ("cut_lines.svg", fitted(PEEL_W, PEEL_H, cut_lines, "Crinkle cuts across the peeled potato (same frame; the paint layer)")),
        ("guide.svg", fitted(PEEL_W, PEEL_H, guide, "Dashed guide lines for the cutter (same frame)")),
        ("cutter.svg", fitted(124, 100, cutter, "Crinkle-cut knife: wavy blade below a wooden grip")),
        ("sticks_pile.svg", fitted(PEEL_W, PEEL_H, sticks_pile, "The potato cut into sticks (same frame)")),
        ("stick_bunch.svg", fitted(148, 80, stick_bunch, "A handful of raw potato sticks", dx=14)),
        ("fryer_back.svg", fitted(FRYER_W, FRYER_H, lambda d: fryer(d, "back"), "Deep fryer with its oil well; well centre at (180, 88)")),
        ("fryer_front.svg", fitted(FRYER_W, FRYER_H, lambda d: fryer(d, "front"), "Deep fryer's near lip (same frame)")),
        ("switch_off.svg", fitted(60, 60, switch, "Fryer switch, off (red)")),
        ("switch_on.svg", fitted(60, 60, lambda d: switch(d, True), "Fryer switch, on (green)")),
        ("fry_basket.svg", fitted(232, 134, fry_basket, "Wire fry basket, handle right", dy=22)),
        ("fry_basket_pale.svg", fitted(232, 134, lambda d: fry_basket(d, "pale"), "Fry basket with raw sticks (same frame)", dy=22)),
        ("fry_basket_gold.svg", fitted(232, 134, lambda d: fry_basket(d, "gold"), "Fry basket with golden fries (same frame)", dy=22)),
        ("fries_in_oil_pale.svg", fitted(200, 96, fries_in_oil, "Raw sticks down in the oil", dy=14)),
        ("fries_in_oil_gold.svg", fitted(200, 96, lambda d: fries_in_oil(d, True), "Golden fries in the oil (same frame)", dy=14)),
        ("oil_bubble.svg", fitted(18, 18, oil_bubble, "Oil bubble")),
        ("oil_spit.svg", fitted(16, 16, oil_spit, "Spit of hot oil (particles)")),
        ("plate.svg", plate(260, 150, comment="Serving plate")),
        ("fries_heap.svg", fitted(200, 150, fries_heap, "Golden fries in a red carton")),
        ("salt_specks.svg", fitted(200, 150, salt_specks, "Salt on the fries (same frame as fries_heap)")),
        ("salt_spoon.svg", fitted(184, 66, salt_spoon, "Wooden spoon heaped with salt, bowl left")),
        ("salt_fall.svg", fitted(40, 76, salt_fall, "Salt falling from the spoon")),
        ("served.svg", fitted(270, 190, served, "The fries served, with ketchup")),
    ]


LEVEL = 10
FOLDER = "level10-fries"

# ---- where the level places its pieces: content/Levels/Level10.layout.yaml, by name --------------------
LAYOUT = {
    # stage 1, the field
    'Capybara': (-1.45, 2.3),
    'Mound1': (-1.6, 0.1),
    'Mound2': (0.25, 1.0),
    'Mound3': (1.65, -0.2),
    'Mound.potato': (0.35, -0.21),
    'Mound.collider': (2.2, 1.6),
    'Mound.colliderOffset': (-0.45, 0.23),
    'Dirt': (0, 0.1),
    'Basket': (0.4, -2.7),
    'InBasket1': (-0.45, 0.3),
    'InBasket2': (0.1, 0.38),
    'InBasket3': (0.6, 0.3),
    # stage 2, the yard
    'Tub': (0, 0.3),
    'InTub1': (-0.8, 0.42),
    'InTub2': (0.05, 0.3),
    'InTub3': (0.85, 0.44),
    'TubSpot': (0, 0.38),
    'Bubble1': (-1.0, 0.5),
    'Bubble2': (0.35, 0.62),
    'Bubble3': (1.05, 0.3),
    'WashBasket': (1.45, -2.75),
    'Potato.collider': (1.0, 0.8),
    'CleanPotato': (1.6, -1.2),
    'CleanPotato.collider': (1.1, 0.9),
    'Board': (-1.3, -2.7),
    'OnBoard': (0, 0.05),
    # stage 3, peel and cut
    'CutBoard': (0, -0.4),
    'BigPotato': (0, 0.05),
    'Peeler': (1.7, -2.55),
    'Peeler.collider': (1.4, 1.0),
    'Peel1': (-1.2, -0.6),
    'Peel2': (1.1, -0.65),
    'Peel3': (1.25, 0.55),
    'Cutter': (-1.5, -2.6),
    'Cutter.collider': (1.3, 1.0),
    'CutterEdge': (0, -0.42),
    # stage 4, the fryer
    'Fryer': (0, 1.2),
    'InOil': (0, 0.88),
    'OilBubble1': (-0.7, -0.2),
    'OilBubble2': (0.35, -0.24),
    'OilBubble3': (0.8, -0.18),
    'Spit': (0, 0.62),
    'Switch': (0.95, -0.59),
    'Switch.collider': (0.8, 0.8),
    'SticksBoard': (-1.3, -2.6),
    'Sticks1': (-0.75, 0.25),
    'Sticks2': (0.1, -0.3),
    'Sticks3': (0.55, 0.35),
    'Sticks.collider': (1.1, 0.8),
    'FryBasket': (1.45, -1.45),
    'FryBasket.collider': (2.3, 1.1),
    'FryBasketHold': (-0.3, -0.21),
    'InFryBasket1': (-0.62, -0.09),
    'InFryBasket2': (-0.3, -0.03),
    'InFryBasket3': (0.0, -0.09),
    # stage 5, serve
    'GoldBasket': (0.3, 0.92),
    'PlateSlot': (0, -0.6),
    'PlateStart': (0, -2.0),
    'OnPlate': (0, 0.55),
    'SaltMark': (0, 1.0),
    'SaltFall': (0, 0.25),
    'SaltSpecks': (0, -0.45),
    'Spoon': (1.75, -3.6),
    'Spoon.collider': (1.9, 0.8),
    'SpoonBowl': (-0.48, 0.05),
    # the end
    'Served': (0, 0.2),
    'ServedCapybara': (1.05, -2.25),
    'WinMode': (0, 2.2),
}


def _w(anchor, *parents):
    x, y = LAYOUT[anchor]
    for p in parents:
        x, y = x + LAYOUT[p][0], y + LAYOUT[p][1]
    return x, y


MOCKS = [
    ("l10_stage1_dig", [("capybara", *_w('Capybara')), ("mound", *_w('Mound1')), ("potato_dirty", *_w('Mound1'), 0.8),
                        ("mound", *_w('Mound2')), ("mound", *_w('Mound3')), ("basket_back", *_w('Basket')),
                        ("potato_dirty", *_w('InBasket1', 'Basket'), 0.8), ("basket_front", *_w('Basket'))]),
    ("l10_stage2_wash", [("tub_back", *_w('Tub')), ("water_clean", *_w('Tub')), ("potato_dirty", *_w('InTub1', 'Tub'), 0.8),
                         ("tub_front", *_w('Tub')), ("basket_back", *_w('WashBasket')), ("potato_dirty", *_w('InBasket2', 'WashBasket'), 0.8),
                         ("basket_front", *_w('WashBasket')), ("board", *_w('Board')), ("potato_clean", *_w('CleanPotato'))]),
    ("l10_stage3_cut", [("board", *_w('CutBoard')), ("potato_peeled", *_w('BigPotato', 'CutBoard')),
                        ("guide", *_w('BigPotato', 'CutBoard')), ("peeler", *_w('Peeler')), ("cutter", *_w('Cutter'))]),
    ("l10_stage4_fry", [("fryer_back", *_w('Fryer')), ("switch_off", *_w('Switch', 'Fryer')), ("fryer_front", *_w('Fryer')),
                        ("board", *_w('SticksBoard')), ("stick_bunch", *_w('Sticks1', 'SticksBoard')),
                        ("stick_bunch", *_w('Sticks2', 'SticksBoard')), ("fry_basket", *_w('FryBasket'))]),
    ("l10_stage5_serve", [("fryer_back", *_w('Fryer')), ("fryer_front", *_w('Fryer')), ("fry_basket_gold", *_w('GoldBasket', 'Fryer')),
                          ("plate", *_w('PlateStart', 'PlateSlot')), ("salt_spoon", *_w('Spoon'))]),
]

README_HEAD = """
# Level 10, Potato Fries: world art

The capybara's potato field, the yard with the wash tub, and the farm kitchen. World units, 100 px
each; offsets are in world units (x right, y up) from the named sprite's centre.

- The three backdrops (`bg_field`, `bg_yard`, `bg_kitchen`) fill the 5.625 x 10 stage.
- Inside things: `basket_back`, the potatoes, `basket_front` in that order (same frame); the same for
  `tub_back`, `water_clean` / `water_muddy`, the potatoes, `tub_front`; and `fryer_back`, the fries
  in oil, `fryer_front`.
- The large potato, its peeled look, the cut lines, the guide and the cut sticks share one frame
  (`potato_big`, `potato_peeled`, `cut_lines`, `guide`, `sticks_pile`).
- The three fry baskets and the two fries-in-oil pictures share their frames.
"""

NOTES = {
    "bg_field.svg": "origin at the stage centre (stage 1)",
    "bg_yard.svg": "origin at the stage centre (stage 2)",
    "bg_kitchen.svg": "origin at the stage centre (stages 3 to 5)",
    "tub_back.svg": "water centre at (0, +0.32)",
    "fryer_back.svg": "oil well at (0, +0.62); the switch's box at (+0.95, -0.59)",
    "cutter.svg": "cutting edge at (0, -0.42)",
    "salt_spoon.svg": "bowl at (-0.48, +0.05)",
}
