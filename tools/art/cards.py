"""The 25 level-card pictures (300 x 300), one drawing per level theme, numbered as in the level plan."""

import math

from parts import (apple, awning, bowl, glass, grape_bunch, heart, leaf_shape, mushroom, pan, plate, puff,
                   steam, strawberry, tile_bg, tile_border)
from svgkit import OUT, PAL, THIN, Doc, catmull, dark, f, heart_path, light, mix, rrect_path, star_path

P = PAL
WALL, COUNTER = P["wall"], P["counter"]
CRUST = "#e3a857"
BREAD = "#fbe1a6"
BROWN = "#7a4a2a"
SALMON = "#f4845f"
GOLD = "#e9a23b"


def kitchen(d, wall=WALL, counter=COUNTER, split=215):
    tile_bg(d, wall, counter, split=split, pattern="tiles")


def outdoor(d, sky, ground, wave=(0, -12, -4, -16, -2), split=200, sun=(235, 62, 24)):
    tile_bg(d, sky, ground, split=split, wave=list(wave), sun=sun)


# 1 ------------------------------------------------------------------------------------------------
def fish_on_the_grill(d):
    kitchen(d, wall="#fde3c8", split=232)
    puff(d, 120, 62, 22)
    puff(d, 175, 42, 16)
    d.ground_shadow(150, 270, 95, 10)
    for x in (80, 220):
        d.tube("M%d,236 L%d,266" % (x, x - (8 if x < 150 else -8)), 10, P["charcoal"])
    for fx, h in [(88, 46), (150, 58), (212, 46)]:
        d.path("M%d,210 C%d,%d %d,%d %d,%d C%d,%d %d,%d %d,210 Z" % (
            fx - 26, fx - 30, 210 - h * 0.5, fx - 6, 210 - h * 0.6, fx, 210 - h,
            fx + 6, 210 - h * 0.6, fx + 30, 210 - h * 0.5, fx + 26), P["tomato"], line=3, shade=False)
        d.path("M%d,210 C%d,%d %d,%d %d,%d C%d,%d %d,%d %d,210 Z" % (
            fx - 13, fx - 15, 210 - h * 0.3, fx - 3, 210 - h * 0.35, fx, 210 - h * 0.62,
            fx + 3, 210 - h * 0.35, fx + 15, 210 - h * 0.3, fx + 13), P["butter"], line=0, shade=False)
    d.rect(48, 196, 204, 48, 14, P["charcoal"])
    for x in (90, 150, 210):
        d.line("M%d,210 V232" % x, light(P["charcoal"], 0.25), 4)
    d.tube("M36,178 H264", 9, P["steel"])
    d.tube("M40,178 V198 M260,178 V198", 6, P["steel"], line=3)
    body = light(GOLD, 0.15)
    d.path("M212,142 L250,110 Q258,142 250,172 Z", dark(body, 0.05))
    d.poly([(58, 146), (90, 118), (140, 106), (190, 118), (218, 142), (190, 162), (140, 172), (90, 166)], body, hl=False)
    d.highlight(body, 120, 122, 30, 7, -8)
    d.path("M128,110 Q146,92 168,112", light(body, 0.1), line=3, shade=False)
    for x in (128, 156, 184):
        d.line("M%d,%d L%d,%d" % (x, 126, x - 16, 160), "#6b3b1f", 6, opacity=0.75)
    d.line("M112,124 Q120,142 112,160", OUT, THIN)
    d.circle(88, 136, 9, "#ffffff", line=3, hl=False, shade=False)
    d.circle(90, 137, 4.5, P["charcoal"], line=0, shade=False, hl=False)
    d.line("M62,150 Q70,154 76,151", OUT, 3)


# 2 ------------------------------------------------------------------------------------------------
def lunch_box(d):
    kitchen(d, wall="#e4f3fb", counter="#f0c995", split=220)
    d.ground_shadow(150, 262, 120, 12)
    d.rect(32, 96, 236, 162, 28, P["sky"], hl=False)
    d.rect(46, 110, 208, 134, 18, light(P["sky"], 0.7), line=3, shade=False, hl=False)
    d.line("M160,112 V242 M160,176 H252", dark(P["sky"], 0.1), 6)
    # sandwich: triangle of bread with cheese and lettuce along the cut
    d.path(rrect_path(56, 122, 94, 112, 14), CRUST)
    d.path(rrect_path(63, 129, 80, 98, 10), BREAD, line=THIN, shade=False)
    d.path("M62,228 L146,128", "none", line=0)
    d.tube("M60,226 Q80,212 88,200 Q104,186 110,170 Q124,156 146,126", 9, P["leaf"], line=3)
    d.tube("M66,232 Q88,218 96,206 Q110,192 118,176 Q130,160 148,134", 6, P["butter"], line=2)
    d.highlight(BREAD, 82, 146, 12, 5, -40)
    # cucumber slices
    for cx, cy in [(184, 144), (222, 136), (204, 158)]:
        d.circle(cx, cy, 17, "#3f8f3a", line=3, hl=False, shade=False)
        d.circle(cx, cy, 12, "#c9ec9c", line=0, shade=False, hl=False)
        for a in range(0, 360, 72):
            d.add('<circle cx="%s" cy="%s" r="1.8" fill="%s"/>' % (f(cx + 5 * math.cos(math.radians(a))),
                                                                  f(cy + 5 * math.sin(math.radians(a))), "#8bbf5e"))
    # grapes
    for gx, gy in [(182, 200), (202, 196), (222, 202), (192, 218), (212, 220), (232, 220), (202, 236)]:
        d.circle(gx, gy, 10, P["plum"], line=3)
    d.tube("M206,188 Q210,180 218,178", 4, P["wood"], line=2)
    # juice box
    d.rect(222, 46, 50, 76, 10, P["tomato"])
    d.rect(230, 70, 34, 30, 8, P["butter"], line=THIN, shade=False, hl=False)
    d.circle(247, 85, 8, "#ff9d3f", line=THIN, shade=False, hl=False)
    d.tube("M256,46 L262,22 L276,16", 5, P["cream"], line=3)


# 3 ------------------------------------------------------------------------------------------------
def fried_egg(d, cx, cy, s=1.0):
    pts = [(cx - 40 * s, cy - 4 * s), (cx - 28 * s, cy - 30 * s), (cx + 4 * s, cy - 36 * s), (cx + 34 * s, cy - 22 * s),
           (cx + 42 * s, cy + 6 * s), (cx + 24 * s, cy + 32 * s), (cx - 8 * s, cy + 34 * s), (cx - 34 * s, cy + 22 * s)]
    d.path(catmull(pts), "#ffffff", shade=0.08)
    d.circle(cx + 2 * s, cy, 15 * s, d.gloss("#ffb627", "#ffe08a"), hl=False)
    d.highlight("#ffb627", cx - 4 * s, cy - 6 * s, 5 * s, 3 * s, -40, t=0.6)


def egg_breakfast(d):
    kitchen(d, wall="#fdeccc", split=200)
    plate(d, 130, 186, 108, 82)
    d.path(rrect_path(64, 140, 100, 90, 26), CRUST)
    d.path(rrect_path(72, 148, 84, 74, 20), "#f0bb62", line=THIN, shade=False)
    fried_egg(d, 112, 184, 0.95)
    fried_egg(d, 186, 200, 0.85)
    for px, py in [(150, 220), (160, 210), (90, 236), (206, 176)]:
        d.add('<circle cx="%d" cy="%d" r="2.4" fill="%s"/>' % (px, py, P["charcoal"]))
    glass(d, 212, 62, 62, 108, "#ffa531", 82)
    d.circle(262, 72, 16, "#ffb13b", line=3, hl=False)
    d.circle(262, 72, 11, "#ffd58a", line=0, shade=False, hl=False)
    d.line("M262,62 V82 M252,72 H272 M255,65 L269,79 M269,65 L255,79", "#ffb13b", 2)


# 4 ------------------------------------------------------------------------------------------------
def popcorn_kernel(d, cx, cy, r, tint=None):
    tint = tint or "#fffaf0"
    for dx, dy, k in [(-0.5, 0.1, 0.65), (0.45, 0.15, 0.65), (0, -0.35, 0.7), (0.05, 0.3, 0.6)]:
        d.circle(cx + dx * r, cy + dy * r, r * k, tint, line=3, shade=False, hl=False)
    for dx, dy, k in [(-0.5, 0.1, 0.65), (0.45, 0.15, 0.65), (0, -0.35, 0.7), (0.05, 0.3, 0.6)]:
        d.add('<circle cx="%s" cy="%s" r="%s" fill="%s"/>' % (f(cx + dx * r), f(cy + dy * r), f(r * k - 1.5), tint))
    d.add('<circle cx="%s" cy="%s" r="%s" fill="%s"/>' % (f(cx + 0.15 * r), f(cy + 0.2 * r), f(r * 0.28), "#ffd66b"))


def popcorn_night(d):
    tile_bg(d, "#d9c8ec", "#c4a9df", split=236, pattern="stars")
    d.ground_shadow(150, 268, 80, 10)
    for kx, ky, r in [(96, 118, 22), (128, 100, 24), (162, 96, 25), (196, 112, 22), (110, 136, 20),
                      (148, 124, 24), (186, 134, 21), (214, 136, 18), (84, 140, 18)]:
        popcorn_kernel(d, kx, ky, r)
    for kx, ky, r in [(58, 84, 14), (236, 78, 13), (70, 44, 11)]:
        popcorn_kernel(d, kx, ky, r)
    top, bot = 142, 266
    d.path("M78,%d L222,%d L202,%d L98,%d Z" % (top, top, bot, bot), "#ffffff", shade=0.08)
    for i in range(4):
        xa, xb = 78 + 36 * i, 78 + 36 * i + 18
        d.path("M%s,%d L%s,%d L%s,%d L%s,%d Z" % (f(xa + 0.0), top, f(xb + 0.0), top, f(98 + 26 * i + 13 - 0.0), bot,
                                                  f(98 + 26 * i), bot), P["tomato"], line=0, shade=False)
    d.path("M78,%d L222,%d L202,%d L98,%d Z" % (top, top, bot, bot), "none", shade=False)
    d.rect(70, 134, 160, 20, 10, P["tomato"], hl=True)
    d.circle(150, 204, 22, P["butter"], line=3, hl=False)
    d.flat(star_path(150, 204, 14, 6.5), P["tomato"])


# 5 ------------------------------------------------------------------------------------------------
def sector(cx, cy, r, a0, a1):
    x0, y0 = cx + r * math.cos(math.radians(a0)), cy + r * math.sin(math.radians(a0))
    x1, y1 = cx + r * math.cos(math.radians(a1)), cy + r * math.sin(math.radians(a1))
    large = 1 if (a1 - a0) % 360 > 180 else 0
    return "M%s,%s L%s,%s A%s,%s 0 %d 1 %s,%s Z" % (f(cx), f(cy), f(x0), f(y0), f(r), f(r), large, f(x1), f(y1))


def pizza_layers(d, cx, cy, a0, a1, toppings):
    d.path(sector(cx, cy, 104, a0, a1), CRUST)
    d.path(sector(cx, cy, 88, a0, a1), P["tomato"], line=THIN, shade=False)
    d.path(sector(cx, cy, 82, a0 + 2, a1 - 2), "#ffd983", line=0, shade=0.08)
    for kind, tx, ty in toppings:
        if kind == "p":
            d.circle(cx + tx, cy + ty, 13, "#c8402c", line=3, hl=False)
            d.add('<circle cx="%s" cy="%s" r="3" fill="%s"/>' % (f(cx + tx - 3), f(cy + ty - 3), "#e56a54"))
        elif kind == "o":
            d.circle(cx + tx, cy + ty, 7, P["charcoal"], line=0, shade=False, hl=False)
            d.circle(cx + tx, cy + ty, 3, "#ffd983", line=0, shade=False, hl=False)
        else:
            d.tube("M%s,%s q6,-8 14,-4" % (f(cx + tx - 7), f(cy + ty + 2)), 5, P["leaf"], line=2)


def pizza_party(d):
    tile_bg(d, "#fbe0d8", None, pattern="dots")
    pizza_layers(d, 144, 154, 20, 330, [("p", -40, -40), ("p", 20, -55), ("p", -50, 25), ("p", 10, 40), ("o", -5, -12),
                                       ("o", -60, -8), ("o", 35, 10), ("g", -22, 52), ("g", 30, -30), ("g", -28, -62)])
    pizza_layers(d, 166, 152, 330, 20, [("p", 55, 8), ("o", 74, -4)])


# 6 ------------------------------------------------------------------------------------------------
def latte_art(d):
    tile_bg(d, "#f9dbe6", "#e9c39c", split=232)
    plate(d, 146, 166, 112, 100, "#ffffff")
    d.rect(206, 150, 58, 30, 15, "#ffffff")
    d.circle(146, 162, 80, "#ffffff", hl=False)
    d.circle(146, 162, 66, "#8a5532", line=3, hl=False, shade=False)
    d.circle(146, 162, 58, "#b27a4b", line=0, shade=False, hl=False)
    d.path("M146,196 C118,176 104,160 110,142 C116,124 138,124 146,140 C154,124 176,124 182,142 C188,160 174,176 146,196 Z",
           "#fff1dd", line=0, shade=False)
    d.path("M146,180 C130,168 124,158 128,148 C132,140 142,142 146,152 C150,142 160,140 164,148 C168,158 162,168 146,180 Z",
           "#d9a574", line=0, shade=False)
    d.highlight("#ffffff", 100, 112, 18, 6, -45)
    d.tube("M60,238 L96,216", 8, P["steel"], line=3)
    d.ellipse(104, 211, 12, 8, P["steel"], line=3, rot=-32, hl=False)


# 7 ------------------------------------------------------------------------------------------------
def corn_farm(d):
    outdoor(d, "#d6eefa", "#a6d97f", wave=(0, -14, -6, -20, -4), split=200, sun=(62, 58, 22))
    for i in range(5):
        y = 222 + i * 16
        d.line("M%d,%d Q150,%d %d,%d" % (20 + i * 2, y, y - 10, 280 - i * 2, y), "#8cc763", 5)
    for sx in (226, 256):
        d.line("M%d,200 Q%d,160 %d,126" % (sx, sx - 6, sx + 4), "#4e9a34", 5)
        leaf_shape(d, sx - 10, 170, 34, 10, -50, "#5fae3e", vein=False)
    cx, cy, ang = 142, 150, -28
    d.group("rotate(%d %d %d)" % (ang, cx, cy), lambda: _corn(d, cx, cy))


def _corn(d, cx, cy):
    d.ground_shadow(cx + 8, cy + 100, 50, 9)
    d.poly([(cx, cy - 96), (cx + 34, cy - 60), (cx + 38, cy + 20), (cx + 18, cy + 78), (cx - 18, cy + 78),
            (cx - 38, cy + 20), (cx - 34, cy - 60)], P["butter"], hl=False)
    for row in range(-80, 70, 15):
        width = 30 - abs(row + 10) * 0.12
        n = 4
        for i in range(n):
            kx = cx - width + (i + 0.5) * (2 * width / n)
            d.add('<rect x="%s" y="%s" width="12" height="11" rx="4" fill="%s"/>' % (f(kx - 6), f(cy + row - 5), "#f1bd3d"))
            d.add('<rect x="%s" y="%s" width="8" height="6" rx="3" fill="%s"/>' % (f(kx - 5), f(cy + row - 4), "#ffe49a"))
    d.poly([(cx, cy - 96), (cx + 34, cy - 60), (cx + 38, cy + 20), (cx + 18, cy + 78), (cx - 18, cy + 78),
            (cx - 38, cy + 20), (cx - 34, cy - 60)], "none", shade=False, hl=False)
    d.path("M%d,%d C%d,%d %d,%d %d,%d C%d,%d %d,%d %d,%d Z" % (
        cx - 8, cy + 100, cx - 60, cy + 60, cx - 70, cy + 10, cx - 44, cy - 30,
        cx - 30, cy + 10, cx - 20, cy + 50, cx + 4, cy + 80), P["leaf"])
    d.path("M%d,%d C%d,%d %d,%d %d,%d C%d,%d %d,%d %d,%d Z" % (
        cx + 8, cy + 100, cx + 60, cy + 62, cx + 64, cy + 20, cx + 46, cy - 12,
        cx + 32, cy + 20, cx + 20, cy + 52, cx - 6, cy + 84), "#5aa83b")
    d.tube("M%d,%d L%d,%d" % (cx, cy + 96, cx, cy + 116), 12, "#5aa83b")


# 8 ------------------------------------------------------------------------------------------------
def pasta_noodles(d):
    kitchen(d, wall="#fdf0d6", split=228)
    d.tube("M196,150 L252,36", 9, P["steel"], line=3)
    for x in (246, 254, 262):
        d.line("M%d,40 L%d,22" % (x - 2, x + 4), OUT, 7)
        d.line("M%d,40 L%d,22" % (x - 2, x + 4), P["steel"], 3)
    y0 = 160
    strands = ["M66,%d C80,120 110,140 120,118 S150,100 170,122 S210,110 232,%d" % (y0, y0),
               "M72,%d C90,135 98,112 130,128 S170,96 190,126 S222,132 226,%d" % (y0, y0 - 4),
               "M84,%d C100,146 124,92 150,116 S196,140 214,%d" % (y0, y0),
               "M96,150 C110,118 134,132 140,108 S176,112 186,96",
               "M60,%d C62,138 92,118 104,112" % y0]
    d.path("M62,162 C66,118 104,104 150,104 C196,104 234,118 238,162 Z", "#f7c65e", shade=False)
    for s in strands:
        d.tube(s, 8, "#ffd27a", line=3)
    d.path("M112,120 C118,94 172,90 182,118 C170,134 126,136 112,120 Z", P["tomato"], shade="gloss")
    d.circle(132, 112, 7, "#c8402c", line=0, shade=False, hl=False)
    d.circle(160, 108, 6, "#c8402c", line=0, shade=False, hl=False)
    leaf_shape(d, 150, 96, 24, 12, -30)
    for px, py in [(100, 140), (200, 134), (170, 140), (124, 142)]:
        d.add('<rect x="%d" y="%d" width="6" height="4" rx="1.5" fill="#fff7cf" stroke="%s" stroke-width="1"/>' % (px, py, OUT))
    bowl(d, 150, 160, 220, 100, P["sky"])
    d.line("M74,198 Q150,228 226,198", light(P["sky"], 0.4), 6)


# 9 ------------------------------------------------------------------------------------------------
def fruit_smoothie(d):
    tile_bg(d, "#e5f5dc", "#f4d2a6", split=228)
    awning(d, P["leaf"], "#ffffff")
    glass(d, 108, 86, 84, 170, P["pink"], 112)
    d.tube("M166,116 L188,44 L214,36", 8, "#ffffff", line=3)
    for y in (60, 84):
        d.line("M%d,%d l7,3" % (181 if y == 60 else 174, y), P["tomato"], 5)
    strawberry(d, 116, 102, 0.9)
    # banana slice and banana
    d.path("M196,242 C228,238 250,214 256,186 C262,184 268,188 266,194 C262,230 228,256 196,252 Z", P["butter"])
    d.tube("M262,186 L266,178", 6, BROWN, line=2)
    d.circle(58, 236, 20, "#fff3c4", line=3, hl=False)
    d.circle(58, 236, 13, "#fbe49a", line=0, shade=False, hl=False)
    for a in (0, 120, 240):
        d.add('<circle cx="%s" cy="%s" r="2" fill="%s"/>' % (f(58 + 5 * math.cos(math.radians(a))), f(236 + 5 * math.sin(math.radians(a))), BROWN))


# 10 -----------------------------------------------------------------------------------------------
def potato_fries(d):
    kitchen(d, wall="#fdf2c9", split=224)
    d.ground_shadow(150, 266, 84, 10)
    fries = [(96, 76, -12), (114, 60, -6), (132, 52, 0), (150, 62, 4), (168, 48, 8), (186, 64, 12), (204, 80, 16),
             (104, 96, -14), (142, 86, 2), (176, 90, 10), (122, 84, -4), (196, 100, 14)]
    for fx, fy, a in fries:
        d.group("rotate(%d %d %d)" % (a, fx, fy + 60), lambda fx=fx, fy=fy: d.rect(fx - 9, fy, 18, 110, 5, "#ffd25c", hl=False))
    d.path("M70,140 L230,140 L208,266 L92,266 Z", P["tomato"])
    d.path("M70,140 Q150,176 230,140", P["tomato"], shade=False)
    d.path("M70,140 Q150,176 230,140 L230,140", "none", shade=False)
    d.circle(150, 212, 24, P["butter"], line=3, hl=False)
    d.path(heart_path(150, 212, 12), P["tomato"], line=0, shade=False)
    d.highlight(P["tomato"], 98, 170, 8, 22, 12)
    d.ellipse(252, 240, 30, 22, "#d6a25e", rot=-15)
    for px, py in [(242, 232), (262, 246), (250, 252)]:
        d.add('<circle cx="%d" cy="%d" r="2.4" fill="%s"/>' % (px, py, BROWN))


# 11 -----------------------------------------------------------------------------------------------
def tidy_bedroom(d):
    tile_bg(d, "#e6e2f7", "#ead2b4", split=222)
    d.rect(30, 40, 78, 70, 10, "#cdeefc", line=4, shade=False, hl=False)
    d.circle(88, 60, 11, P["butter"], line=0, shade=False, hl=False)
    d.line("M69,42 V108 M32,75 H106", OUT, 4)
    d.ground_shadow(150, 262, 130, 10)
    d.rect(30, 120, 20, 138, 8, P["wood"], hl=False)
    d.rect(36, 112, 10, 16, 5, P["wood"], hl=False)
    d.rect(54, 170, 190, 62, 16, "#ffffff", shade=0.08, hl=False)
    d.path("M70,178 H246 Q254,178 254,190 V240 Q254,252 242,252 H84 Q70,252 70,240 Z", P["sky"])
    d.line("M70,200 H254", dark(P["sky"], 0.15), 3)
    d.line("M110,200 V250 M160,200 V250 M210,200 V250", light(P["sky"], 0.3), 3)
    d.path(catmull([(56, 160), (80, 146), (112, 150), (118, 168), (96, 182), (62, 180)]), P["cream"])
    d.tube("M60,252 V264 M246,252 V264", 8, dark(P["wood"], 0.1), line=3)
    d.rect(240, 150, 46, 76, 8, P["wood"], hl=False)
    d.line("M244,188 H282", dark(P["wood"], 0.2), 3)
    d.circle(263, 170, 3, OUT, line=0, shade=False, hl=False)
    d.tube("M263,150 V120", 5, P["steel"], line=3)
    d.path("M240,122 L286,122 L274,90 L252,90 Z", P["butter"])
    d.add('<path d="M248,124 L234,148 H292 L278,124 Z" fill="#fff2a8" fill-opacity="0.5"/>')
    d.path(star_path(150, 78, 14, 6), "#fff3b0", line=2, shade=False)


# 12 -----------------------------------------------------------------------------------------------
def maki(d, cx, cy):
    d.circle(cx, cy, 26, "#2f4a33", hl=False)
    d.circle(cx, cy, 20, "#ffffff", line=0, shade=False, hl=False)
    d.circle(cx, cy, 9, SALMON, line=THIN, shade=False, hl=False)
    d.add('<circle cx="%d" cy="%d" r="3" fill="%s"/>' % (cx + 5, cy - 3, P["leaf"]))


def sushi_bar(d):
    tile_bg(d, "#fbe8e2", "#f3d7a9", split=206)
    d.circle(236, 64, 28, "#f7b8a8", line=0, shade=False, hl=False)
    d.ground_shadow(150, 250, 130, 12)
    d.rect(26, 150, 248, 92, 18, P["wood"], hl=False)
    d.tube("M60,244 V256 M240,244 V256", 12, dark(P["wood"], 0.1), line=3)
    d.line("M36,170 H264", light(P["wood"], 0.25), 5)
    for x in (76, 130):
        maki(d, x, 196)
    d.ellipse(210, 204, 46, 20, "#ffffff", hl=False)
    d.path("M160,198 C170,170 250,168 262,192 C256,206 176,210 160,198 Z", SALMON)
    for sx in (186, 206, 226, 244):
        d.line("M%d,182 Q%d,192 %d,202" % (sx, sx - 6, sx - 4), "#ffd2c0", 4)
    d.tube("M40,120 L268,84", 7, "#d8a766", line=3)
    d.tube("M40,136 L270,104", 7, "#d8a766", line=3)
    d.rect(40, 130, 22, 14, 5, P["tomato"], line=3, hl=False, shade=False)


# 13 -----------------------------------------------------------------------------------------------
def hot_dog_stand(d):
    tile_bg(d, "#fff0d4", "#e2b27a", split=226)
    awning(d, P["tomato"], "#ffffff")
    d.ground_shadow(150, 228, 116, 11)
    d.path("M48,178 C44,142 84,130 150,140 C216,130 256,142 252,178 Z", light(CRUST, 0.1))
    d.highlight(CRUST, 90, 146, 18, 5, -8)
    d.tube("M34,168 C80,186 220,186 266,168", 30, "#c65a3b", line=4)
    d.highlight("#c65a3b", 100, 170, 26, 4, 6)
    d.tube("M50,168 L70,160 L84,178 L104,162 L120,180 L140,164 L158,182 L176,164 L192,180 L210,162 L226,178 L248,166",
           7, "#ffcf2e", line=3)
    d.path("M40,184 C40,238 260,238 260,184 C240,204 60,204 40,184 Z", CRUST)
    d.highlight(CRUST, 90, 212, 20, 5, 8)
    for x in (110, 150, 190):
        steam(d, x, 128, 46, color="#ffffff")


# 14 -----------------------------------------------------------------------------------------------
def mushroom_omelette(d):
    outdoor(d, "#dff1d2", "#b9dc95", wave=(0, -8, -2, -10, 0), split=210, sun=None)
    for tx, ty, s in [(44, 70, 1.0), (258, 62, 1.2), (150, 40, 0.7)]:
        d.tube("M%d,%d V%d" % (tx, ty, ty + 70 * s), 9 * s, P["wood"], line=3)
        d.circle(tx, ty, 30 * s, "#7cc35b", line=3, hl=False)
    pan(d, 150, 172, 88, handle_angle=160, handle_len=40)
    d.path("M80,178 C80,118 220,118 220,178 C196,198 104,198 80,178 Z", "#ffd54a", shade="gloss")
    d.line("M88,176 Q150,194 212,176", "#f2b63b", 4)
    for mx, my in [(116, 154), (150, 144), (184, 154)]:
        d.path("M%d,%d q12,-18 24,0 z" % (mx - 12, my), "#c8734a", line=3, shade=False)
        d.rect(mx - 4, my - 1, 8, 10, 3, "#fff0d6", line=2, shade=False, hl=False)
    leaf_shape(d, 198, 134, 20, 8, -30)
    mushroom(d, 252, 236, 1.0)
    mushroom(d, 218, 258, 0.7, cap=P["tomato"])


# 15 -----------------------------------------------------------------------------------------------
def cookie(d, dd, color="#e8b469"):
    d.path(dd, color)


def chips(d, pts):
    for cx, cy in pts:
        d.add('<path d="M%s,%s q4,-7 8,0 q-4,4 -8,0 z" fill="%s"/>' % (f(cx - 4), f(cy), "#5b3221"))


def cookies_chocolate(d):
    tile_bg(d, "#fbe1ec", "#f4c9a4", split=226)
    d.ground_shadow(150, 256, 130, 12)
    # chocolate bar in its wrapper
    d.group("rotate(-14 150 110)", lambda: _choc(d))
    cookie(d, "M52,210 A44,44 0 1 1 140,210 A44,44 0 1 1 52,210 Z")
    chips(d, [(80, 196), (104, 212), (90, 228), (118, 192), (70, 218)])
    d.highlight("#e8b469", 78, 184, 12, 6, -40)
    cookie(d, star_path(200, 200, 52, 28, round_=8))
    chips(d, [(196, 188), (214, 206), (186, 212), (206, 178)])
    d.path("M136,262 C110,244 108,226 122,220 C132,216 138,224 140,232 C142,224 148,216 158,220 C172,226 170,244 144,262 Z",
           "#d79c56")
    chips(d, [(140, 240), (130, 232)])


def _choc(d):
    d.rect(70, 60, 160, 96, 12, "#7a4527", hl=False)
    for i in range(4):
        for j in range(2):
            d.rect(80 + i * 26, 70 + j * 38, 22, 32, 5, "#8f5532", line=2, shade=0.15, hl=False)
    d.path("M170,56 L236,56 Q242,56 242,62 L242,154 Q242,160 236,160 L170,160 L160,148 L170,136 L160,124 L170,112 L160,100 L170,88 L160,76 L170,64 Z",
           P["tomato"])
    d.rect(186, 92, 40, 28, 8, P["butter"], line=THIN, shade=False, hl=False)


# 16 -----------------------------------------------------------------------------------------------
def bean_pot(d):
    kitchen(d, wall="#fbe6d2", split=224)
    for x in (118, 160, 200):
        steam(d, x, 92, 56)
    d.tube("M196,104 L250,40", 10, P["wood"])
    d.ground_shadow(150, 268, 100, 10)
    d.path("M56,124 L244,124 L236,236 Q234,262 206,262 L94,262 Q66,262 64,236 Z", P["tomato"])
    d.highlight(P["tomato"], 84, 168, 10, 28, 4)
    d.tube("M56,150 H36 M244,150 H264", 12, P["charcoal"])
    d.rect(52, 116, 196, 16, 8, dark(P["tomato"], 0.1), hl=False)
    d.path("M62,122 C70,90 230,90 238,122 Z", "#c9492a", shade=0.12)
    for i, (bx, by) in enumerate([(84, 116), (104, 108), (126, 102), (150, 100), (174, 102), (196, 108), (216, 116),
                                  (96, 120), (118, 114), (140, 110), (162, 110), (184, 114), (206, 120), (130, 120),
                                  (154, 120), (176, 122), (110, 124), (198, 124)]):
        d.ellipse(bx, by, 8, 5, "#f5a45a", line=1.5, shade=False, hl=False, rot=(i * 37) % 70 - 35)
        d.add('<ellipse cx="%s" cy="%s" rx="3" ry="1.5" fill="#ffd9a8" transform="rotate(-20 %s %s)"/>' % (bx - 2, by - 1.5, bx - 2, by - 1.5))
    leaf_shape(d, 182, 96, 22, 10, -20)


# 17 -----------------------------------------------------------------------------------------------
def roll(d, cx, cy, color):
    d.circle(cx, cy, 22, color, hl=False)
    d.line("M%s,%s A6,6 0 1 1 %s,%s A11,11 0 1 0 %s,%s A16,16 0 0 1 %s,%s" % (
        f(cx), f(cy), f(cx + 0.01), f(cy - 6), f(cx), f(cy + 11), f(cx - 16), f(cy)), dark(color, 0.18), 3)


def ice_cream_rolls(d):
    tile_bg(d, "#dcf0fb", "#bfe3f7", split=232, pattern="dots")
    d.ground_shadow(150, 270, 76, 10)
    d.tube("M206,128 L236,40", 14, "#e8b469", line=3)
    for y in (64, 86, 108):
        d.line("M%d,%d l12,4" % (228 - (y - 64) * 0.34, y), "#c98a4b", 2)
    for cx, cy, c in [(106, 132, P["pink"]), (150, 118, "#fff4e0"), (194, 132, "#c7eaa6"), (128, 100, P["pink"]), (172, 100, "#fff4e0")]:
        roll(d, cx, cy, c)
    d.path("M76,146 L224,146 L204,264 L96,264 Z", "#ffffff", shade=0.1)
    for i in range(5):
        x = 90 + i * 30
        d.path("M%d,146 L%d,146 L%d,264 L%d,264 Z" % (x, x + 14, x + 10 - i * 4 + 4, x + 2 - i * 4 + 4), P["pink"], line=0, shade=False)
    d.path("M76,146 L224,146 L204,264 L96,264 Z", "none", shade=False)
    d.rect(68, 138, 164, 18, 9, P["pink"])
    strawberry(d, 150, 74, 0.8)
    for i, (sx, sy) in enumerate([(96, 110), (140, 96), (186, 110), (118, 126), (164, 126), (150, 140), (200, 120)]):
        col = [P["sky"], P["butter"], P["leaf"], P["plum"]][i % 4]
        d.add('<rect x="%d" y="%d" width="9" height="4" rx="2" fill="%s" transform="rotate(%d %d %d)"/>' % (sx, sy, col, i * 40, sx, sy))


# 18 -----------------------------------------------------------------------------------------------
def lobster_catch(d):
    tile_bg(d, "#cfeafb", "#f4dfb2", split=246, wave=[0, -8, 2, -6, 0])
    for y in (60, 110, 160):
        d.line("M20,%d Q60,%d 100,%d T180,%d T260,%d" % (y, y - 10, y, y, y), "#b6dcf5", 5)
    red = "#e24b33"
    d.ground_shadow(150, 262, 80, 10)
    for i in range(3):
        y = 150 + i * 22
        d.tube("M124,%d L98,%d M176,%d L202,%d" % (y, y + 14, y, y + 14), 5, red, line=3)
    d.tube("M138,98 C120,60 90,40 56,36 M162,98 C180,60 210,40 244,36", 4, red, line=2)
    for sgn in (-1, 1):
        d.tube("M%d,124 L%d,94" % (150 + sgn * 24, 150 + sgn * 58), 12, red)
        claw = [(150 + sgn * 58, 100), (150 + sgn * 40, 70), (150 + sgn * 52, 36), (150 + sgn * 74, 30),
                (150 + sgn * 94, 56), (150 + sgn * 88, 90), (150 + sgn * 70, 104)]
        d.path(catmull(claw), red)
        d.path("M%d,%d Q%d,%d %d,%d" % (150 + sgn * 68, 40, 150 + sgn * 70, 58, 150 + sgn * 84, 64), "none", line=4, shade=False)
        d.highlight(red, 150 + sgn * 62, 48, 6, 4, -40)
    d.path(catmull([(150, 222), (172, 238), (180, 262), (162, 258), (150, 270), (138, 258), (120, 262), (128, 238)]), red)
    d.line("M150,236 V262 M142,238 L134,256 M158,238 L166,256", dark(red, 0.25), 2)
    for i, (w, y) in enumerate([(32, 212), (30, 190), (32, 168)]):
        d.ellipse(150, y, w * 0.75, 14, red, hl=False)
    d.ellipse(150, 130, 30, 40, red)
    for sgn in (-1, 1):
        d.circle(150 + sgn * 12, 100, 7, "#ffffff", line=3, hl=False, shade=False)
        d.circle(150 + sgn * 12, 101, 3.5, P["charcoal"], line=0, shade=False, hl=False)
    d.line("M140,140 Q150,148 160,140", OUT, 3)
    for bx, by, r in [(40, 200, 7), (52, 178, 4), (258, 190, 6)]:
        d.circle(bx, by, r, "#eaf6fd", line=2, shade=False, hl=False)


# 19 -----------------------------------------------------------------------------------------------
def roast_chicken(d):
    kitchen(d, wall="#fde8cc", split=212)
    for x in (120, 176):
        steam(d, x, 80, 44)
    d.ground_shadow(150, 256, 130, 14)
    d.ellipse(150, 222, 130, 40, P["steel"], hl=False)
    d.ellipse(150, 218, 112, 28, light(P["steel"], 0.35), line=THIN, shade=False, hl=False)
    roast = "#d9862e"
    for sgn in (-1, 1):
        d.tube("M%d,168 L%d,124" % (150 + sgn * 56, 150 + sgn * 94), 30, roast)
        d.circle(150 + sgn * 100, 116, 9, "#fff8ec", line=3, hl=False)
        d.circle(150 + sgn * 108, 110, 9, "#fff8ec", line=3, hl=False)
    d.path(catmull([(60, 196), (72, 150), (120, 120), (180, 120), (228, 150), (240, 196), (150, 214)]), roast, hl=None)
    d.highlight(roast, 110, 142, 24, 9, -20)
    d.line("M110,176 Q150,190 190,176", dark(roast, 0.25), 3)
    for px, py in [(48, 222), (252, 222), (88, 234), (212, 234)]:
        d.ellipse(px, py, 18, 13, "#f0c05a")
    for lx, ly, a in [(126, 236, -10), (176, 236, 20), (62, 206, -60)]:
        leaf_shape(d, lx, ly, 22, 10, a)


# 20 -----------------------------------------------------------------------------------------------
def cake_decorating(d):
    tile_bg(d, "#eadff6", "#d9c8ee", split=240, pattern="dots")
    d.ground_shadow(150, 272, 110, 10)
    d.rect(56, 252, 188, 14, 7, P["steel"], hl=False)
    d.tube("M150,266 V278", 18, P["steel"], line=3)
    layers = [(66, 208, 168, 44, P["pink"]), (72, 168, 156, 42, "#ffe39a"), (78, 130, 144, 40, P["sky"])]
    for x, y, w, h, c in layers:
        d.rect(x, y, w, h, 12, c)
        d.rect(x - 4, y - 5, w + 8, 10, 5, "#ffffff", line=3, shade=False, hl=False)
    d.rect(62, 226, 176, 12, 4, P["tomato"], line=3, hl=False)
    d.path("M140,232 l-10,-10 v20 z M160,232 l10,-10 v20 z", P["tomato"], line=3, shade=False)
    d.circle(150, 232, 6, P["tomato"], line=3, hl=False)
    for x in (96, 124, 176, 204):
        d.path(catmull([(x - 14, 128), (x - 10, 114), (x, 108), (x + 10, 114), (x + 14, 128)]), "#ffffff", shade=0.08)
        d.line("M%d,122 Q%d,114 %d,122" % (x - 6, x, x + 6), "#e6dccf", 2)
    d.rect(143, 62, 14, 54, 5, P["pink"], hl=False)
    d.line("M144,74 L156,68 M144,88 L156,82 M144,102 L156,96", "#ffffff", 3)
    d.path("M150,36 C160,48 158,58 150,60 C142,58 140,48 150,36 Z", "#ffb13b", line=3, shade=False)
    d.circle(150, 53, 3.5, "#fff3b0", line=0, shade=False, hl=False)
    d.tube("M176,110 Q180,96 192,90", 4, "#4e9a34", line=2)
    d.circle(178, 116, 12, "#d8263a", shade="gloss")


# 21 -----------------------------------------------------------------------------------------------
def fishing_trip(d):
    tile_bg(d, "#d8effb", None, sun=(58, 54, 20))
    ridge = catmull([(3, 150), (60, 120), (120, 140), (180, 112), (240, 132), (297, 118)], closed=False)
    d.flat(ridge + " L297,170 L3,170 Z", "#a9d98a")
    d.flat("M3,160 H297 V261 A36,36 0 0 1 261,297 H39 A36,36 0 0 1 3,261 Z", "#8fcdf1")
    for y, x in [(196, 40), (222, 180), (256, 70), (244, 220)]:
        d.line("M%d,%d q12,-6 24,0" % (x, y), "#d4ecfa", 4)
    # boat
    d.path("M56,200 L196,200 Q190,244 156,246 L92,246 Q64,244 56,200 Z", P["tomato"])
    d.line("M70,222 H184", light(P["tomato"], 0.3), 4)
    d.rect(104, 170, 36, 30, 8, P["cream"], hl=False)
    d.tube("M120,170 V150", 6, P["wood"], line=3)
    # rod and line to the jumping fish
    d.tube("M148,206 Q190,120 250,84", 5, P["wood"], line=3)
    d.line("M250,84 Q262,130 246,150", OUT, 2)
    d.line("M250,84 L254,88", OUT, 2)
    d.group("rotate(-30 240 176)", lambda: _jump_fish(d, 240, 176))
    for sx, sy, r in [(214, 206, 6), (262, 204, 5), (236, 214, 4)]:
        d.circle(sx, sy, r, "#eaf6fd", line=2, shade=False, hl=False)


def _jump_fish(d, cx, cy):
    c = P["sky"]
    col = "#5fa8e0"
    d.path("M%d,%d l22,-16 l-4,16 l4,16 z" % (cx + 26, cy), dark(col, 0.05))
    d.poly([(cx - 34, cy), (cx - 14, cy - 16), (cx + 14, cy - 16), (cx + 30, cy), (cx + 14, cy + 14), (cx - 14, cy + 14)], col)
    d.circle(cx - 20, cy - 4, 4, "#ffffff", line=2, shade=False, hl=False)
    d.line("M%d,%d q6,10 0,20" % (cx - 6, cy - 10), dark(c, 0.3), 2)


# 22 -----------------------------------------------------------------------------------------------
def apple_pie(d):
    kitchen(d, wall="#fdebd1", split=206)
    d.ground_shadow(140, 232, 116, 30)
    d.ellipse(140, 200, 118, 50, "#f0c05a", hl=False)
    d.ellipse(140, 194, 104, 40, "#eda947", line=THIN, shade=False, hl=False)
    d.ellipse(140, 192, 96, 34, "#a94a2c", line=0, shade=False, hl=False)
    cx, cy, rx, ry = 140, 192, 92, 32
    xs = [cx + k * 34 for k in (-2, -1, 0, 1, 2)]
    ys = [cy + j * 17 for j in (-1, 0, 1)]

    def half_h(y):
        return rx * math.sqrt(max(0.0, 1 - ((y - cy) / ry) ** 2))

    def half_v(x):
        return ry * math.sqrt(max(0.0, 1 - ((x - cx) / rx) ** 2))
    pastry = "#f3c466"
    for y in ys:
        w = half_h(y) - 4
        d.tube("M%s,%s L%s,%s" % (f(cx - w), f(y), f(cx + w), f(y)), 11, pastry, line=3)
    for x in xs:
        h = half_v(x) - 3
        d.tube("M%s,%s L%s,%s" % (f(x), f(cy - h), f(x), f(cy + h)), 11, pastry, line=3)
    for k, x in enumerate(xs):
        for j, y in enumerate(ys):
            if (k + j) % 2 == 0 and abs(x - cx) < half_h(y) - 12:
                d.tube("M%s,%s L%s,%s" % (f(x - 9), f(y), f(x + 9), f(y)), 11, pastry, line=3, cap="butt")
    d.ellipse(140, 194, 104, 40, "none", shade=False, hl=False)
    apple(d, 236, 104, 36)
    apple(d, 182, 120, 26, "#9ccc4a")


# 23 -----------------------------------------------------------------------------------------------
def grape_harvest(d):
    outdoor(d, "#e3f1fb", "#c9e3a0", wave=(0, -16, -6, -20, -8), split=206, sun=(250, 52, 20))
    for i in range(3):
        y = 226 + i * 22
        d.line("M20,%d H280" % y, "#a9cf7c", 5)
        for x in range(36, 280, 40):
            d.line("M%d,%d v-12" % (x, y), "#8cbb5a", 5)
    d.tube("M70,40 Q150,70 230,44", 10, P["wood"])
    leaf_shape(d, 96, 82, 70, 56, 20, "#6cbf4b")
    leaf_shape(d, 206, 78, 64, 50, -30, "#5aa83b")
    d.tube("M150,64 V98", 8, P["wood"], line=3)
    d.line("M154,80 q18,-6 14,10 q-4,10 8,12", "#4e9a34", 3)
    grape_bunch(d, 150, 146, 1.55)


# 24 -----------------------------------------------------------------------------------------------
def coffee_harvest(d):
    outdoor(d, "#fdeed3", "#b6d98c", wave=(0, -10, -18, -6, -12), split=196, sun=(56, 56, 20))
    d.tube("M20,70 Q120,96 230,64", 9, "#8b5a34")
    for lx, ly, a in [(60, 62, -30), (120, 104, 40), (176, 60, -40), (222, 90, 30)]:
        leaf_shape(d, lx, ly, 46, 20, a, "#4e9a34")
    for cx, cy in [(92, 96), (106, 88), (98, 108), (150, 92), (164, 86), (158, 106), (204, 82), (196, 96)]:
        d.ellipse(cx, cy, 10, 9, "#d8263a" if (cx + cy) % 3 else "#f0932b", line=3)
    d.ground_shadow(162, 274, 92, 10)
    d.path("M84,264 Q70,170 110,150 L214,150 Q254,170 240,264 Q162,280 84,264 Z", "#d8b07a")
    d.path("M100,158 Q162,176 224,158 L214,150 L110,150 Z", "#c89c62", line=3, shade=False)
    d.line("M120,206 H204 M130,226 H194", "#b98e57", 4)
    for bx, by, a in [(124, 154, 10), (146, 148, -20), (170, 152, 30), (192, 146, -10), (158, 140, 0), (60, 262, 20), (76, 270, -30)]:
        d.ellipse(bx, by, 11, 8, "#6b3b1f", line=2, shade=False, hl=False, rot=a)
        d.line("M%d,%d q3,-1 0,%s" % (bx - 6, by, "0"), "#ffffff", 1)
        d.line("M%s,%s L%s,%s" % (f(bx - 7 * math.cos(math.radians(a))), f(by - 7 * math.sin(math.radians(a))),
                                  f(bx + 7 * math.cos(math.radians(a))), f(by + 7 * math.sin(math.radians(a)))), "#3b2012", 2)


# 25 -----------------------------------------------------------------------------------------------
def burger_kitchen(d):
    kitchen(d, wall="#fde5cb", split=226)
    d.ground_shadow(150, 264, 116, 12)
    d.path("M48,232 Q48,262 80,262 L220,262 Q252,262 252,232 Z", CRUST)
    d.tube("M56,216 H244", 30, "#6b3b1f")
    d.highlight("#6b3b1f", 90, 210, 20, 4, 0)
    d.path("M50,196 L250,196 L226,232 L200,206 Z", "#ffcb3d")
    d.tube("M58,190 C72,178 82,200 96,188 C110,176 120,198 136,186 C150,174 160,198 176,186 C190,176 202,198 216,186 C228,178 238,196 246,188",
           14, P["leaf"], line=3)
    for x in (100, 160, 212):
        d.ellipse(x, 176, 30, 10, P["tomato"], hl=False)
    d.path("M40,170 C40,86 260,86 260,170 Z", CRUST)
    d.highlight(CRUST, 92, 118, 22, 9, -28)
    for sx, sy, a in [(110, 130, -20), (140, 112, 0), (176, 124, 20), (204, 142, 30), (128, 148, -10), (164, 146, 10), (88, 152, -30)]:
        d.ellipse(sx, sy, 6, 3.5, "#fff6dc", line=1.5, shade=False, hl=False, rot=a)
    d.tube("M150,100 V46", 4, P["wood"], line=2)
    d.path("M152,46 L186,54 L152,66 Z", P["tomato"], line=3, shade=False)


CARDS = [
    ("Fish on the Grill", "#fde3c8", fish_on_the_grill),
    ("Lunch Box", "#e4f3fb", lunch_box),
    ("Egg Breakfast", "#fdeccc", egg_breakfast),
    ("Popcorn Night", "#d9c8ec", popcorn_night),
    ("Pizza Party", "#fbe0d8", pizza_party),
    ("Latte Art", "#f9dbe6", latte_art),
    ("Corn Farm", "#d6eefa", corn_farm),
    ("Pasta & Noodles", "#fdf0d6", pasta_noodles),
    ("Fruit Smoothie", "#e5f5dc", fruit_smoothie),
    ("Potato Fries", "#fdf2c9", potato_fries),
    ("Tidy Bedroom", "#e6e2f7", tidy_bedroom),
    ("Sushi Bar", "#fbe8e2", sushi_bar),
    ("Hot Dog Stand", "#fff0d4", hot_dog_stand),
    ("Mushroom Omelette", "#dff1d2", mushroom_omelette),
    ("Cookies & Chocolate", "#fbe1ec", cookies_chocolate),
    ("Bean Pot", "#fbe6d2", bean_pot),
    ("Ice-Cream Rolls", "#dcf0fb", ice_cream_rolls),
    ("Lobster Catch", "#cfeafb", lobster_catch),
    ("Roast Chicken", "#fde8cc", roast_chicken),
    ("Cake Decorating", "#eadff6", cake_decorating),
    ("Fishing Trip", "#d8effb", fishing_trip),
    ("Apple Pie", "#fdebd1", apple_pie),
    ("Grape Harvest", "#e3f1fb", grape_harvest),
    ("Coffee Harvest", "#fdeed3", coffee_harvest),
    ("Burger Kitchen", "#fde5cb", burger_kitchen),
]


def card(index):
    name, tint, draw = CARDS[index]
    d = Doc(300, 300, "Level %d card: %s" % (index + 1, name))
    draw(d)
    tile_border(d, tint)
    return d
