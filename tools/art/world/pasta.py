"""Level 8, Pasta & Noodles: a bright kitchen, the pasta machine and its dough, a two-burner hob with
the pot and the pan, fresh pasta and a nest of noodles in every state (raw, in the water, boiled,
drained, sauced, cheesed), the jug, strainer, tongs, sauce pan, soy bowl and grater.

The hob's burners are BURNERS (offsets from the hob's centre); the pot and the pan stand on them.
"""

import math

from kit import (fitted, GLASS, OUT, P, THIN, Doc, blob, catmull, dark, f, kitchen, light, marker_ring, mix, plate, scatter,
                 steam_wisp)

WALL = "#fde6d2"
COUNTER = "#d69b63"
PASTA = "#f6d36b"
PASTA_COOKED = "#f3dc8f"
NOODLE = "#f0c873"
SAUCE = "#d8402c"
SOY = "#6b3a1f"
CHEESE = "#ffe07a"
WATER = "#9fd6f2"

HOB_W, HOB_H = 460, 200
BURNERS = [(-1.05, 0.25), (1.05, 0.25)]      # world units from the hob's centre
KNOBS = [(-1.05, -0.55), (1.05, -0.55)]



def ribbons(d, x0, y0, w, h, col=PASTA, n=6, wave=6):
    """Flat pasta ribbons side by side, gently waving."""
    step = w / n
    for i in range(n):
        x = x0 + step * (i + 0.5)
        dd = "M%s,%s C%s,%s %s,%s %s,%s" % (f(x), f(y0), f(x + wave), f(y0 + h * 0.33), f(x - wave), f(y0 + h * 0.66), f(x), f(y0 + h))
        d.tube(dd, step * 0.62, col if i % 2 else light(col, 0.08), line=3)


def nest(d, cx, cy, rx, ry, col, seed=1, loops=14):
    """A tangle of noodles: loops of tube around a centre."""
    for i in range(loops):
        a = (i * 137.5 + seed * 40) % 360
        ra = math.radians(a)
        x, y = cx + rx * 0.35 * math.cos(ra), cy + ry * 0.35 * math.sin(ra)
        d.add('<ellipse cx="%s" cy="%s" rx="%s" ry="%s" fill="none" stroke="%s" stroke-width="9" transform="rotate(%s %s %s)"/>' % (
            f(x), f(y), f(rx * 0.6), f(ry * 0.45), OUT, f(a), f(x), f(y)))
        d.add('<ellipse cx="%s" cy="%s" rx="%s" ry="%s" fill="none" stroke="%s" stroke-width="5" transform="rotate(%s %s %s)"/>' % (
            f(x), f(y), f(rx * 0.6), f(ry * 0.45), col if i % 2 else light(col, 0.12), f(a), f(x), f(y)))


# ---- the machine ---------------------------------------------------------------------------------------
def pasta_machine(d):
    """A countertop pasta press: steel body, hopper on top, the die and outlet below, a green switch."""
    w, h = 220, 260
    st = P["steel"]
    d.ground_shadow(110, 252, 90, 8)
    d.path("M60,10 H160 L140,64 H80 Z", light(st, 0.1), shade=0.15)
    d.ellipse(110, 12, 50, 8, dark(st, 0.35), line=3, shade=False, hl=False)
    d.rect(30, 60, 160, 130, 26, st, shade=0.16)
    d.rect(48, 84, 90, 40, 10, light(st, 0.3), line=THIN, shade=False, hl=False)
    d.rect(64, 186, 92, 30, 8, dark(st, 0.15), line=3, shade=False, hl=False)
    for x in range(72, 152, 12):
        d.add('<circle cx="%d" cy="208" r="3" fill="%s"/>' % (x + 4, OUT))
    d.rect(40, 216, 20, 36, 6, dark(st, 0.3), line=3, shade=False, hl=False)
    d.rect(160, 216, 20, 36, 6, dark(st, 0.3), line=3, shade=False, hl=False)


def machine_switch(d, on=False):
    d.circle(30, 30, 24, P["leaf"] if not on else light(P["leaf"], 0.3), shade=0.18)
    d.circle(30, 30, 12, dark(P["leaf"], 0.2) if not on else P["butter"], line=3, shade=False, hl=False)


def dough_ball(d):
    col = "#f7e0a6"
    d.ground_shadow(70, 96, 56, 8)
    d.path(catmull([(14, 66), (30, 28), (70, 14), (112, 28), (126, 66), (104, 94), (70, 100), (34, 94)]), col, shade=0.14)
    d.line("M40,50 Q56,40 70,46", dark(col, 0.12), 3)
    d.highlight(col, 48, 34, 14, 6, -20, t=0.5)


def hopper_dough(d):
    """The dough squeezed into the hopper's mouth."""
    col = "#f7e0a6"
    d.path("M10,36 Q14,8 50,6 Q86,8 90,36 Z", col, shade=0.14)


def press_ribbons(d):
    """Fresh ribbons coming out of the die (hang under the outlet)."""
    ribbons(d, 6, 4, 88, 150)


def pasta_heap(d, w=150, h=80, col=PASTA):
    """A heap of fresh tagliatelle, folded over."""
    for i, (x, y) in enumerate(((40, 40), (76, 30), (110, 42), (60, 52), (96, 56))):
        d.add('<g transform="rotate(%d %d %d)">' % (-30 + i * 17, x, y))
        ribbons(d, x - 26, y - 22, 52, 44, col, n=4, wave=4)
        d.add("</g>")


def bowl(d, w=200, h=110, col=None):
    """A deep ceramic bowl seen from the side, rim up."""
    col = col or P["sky"]
    d.ground_shadow(w / 2, h - 6, w / 2 - 26, 6)
    d.path("M10,30 H%d Q%d,%d %d,%d H56 Q18,%d 10,30 Z" % (w - 10, w - 18, h - 18, w - 56, h - 8, h - 18), col, shade=0.16)
    d.ellipse(w / 2, 30, w / 2 - 10, 14, dark(col, 0.25), line=4, shade=False, hl=False)
    d.line("M30,60 Q%s,74 %d,60" % (f(w / 2), w - 30), light(col, 0.35), 5)


def bowl_with(d, what):
    bowl(d)
    d.add('<g transform="translate(25,4) scale(1,0.8)">')
    what(d)
    d.add("</g>")
    d.path("M10,30 H190 Q182,46 176,60 H24 Q18,46 10,30 Z", P["sky"], line=0, shade=False)
    d.line("M10,30 Q100,50 190,30", OUT, 4)


# ---- the hob, pot and pan -------------------------------------------------------------------------------
def hob(d):
    """A two-burner hob on the counter: cream top, two burners, a tomato front with two knob seats."""
    w, h = HOB_W, HOB_H
    d.ground_shadow(w / 2, h - 8, w / 2 - 16, 8)
    d.rect(6, 110, w - 12, 80, 22, P["tomato"], shade=0.16)
    d.rect(6, 8, w - 12, 128, 30, P["cream"], shade=0.08)
    for bx, by in BURNERS:
        cx, cy = w / 2 + bx * 100, h / 2 - by * 100
        d.ellipse(cx, cy, 86, 40, dark(P["cream"], 0.1), line=3, shade=False, hl=False)
        d.ellipse(cx, cy, 52, 24, P["charcoal"], line=3, shade=False, hl=False)
        d.ellipse(cx, cy, 30, 13, dark(P["steel"], 0.2), line=3, shade=False, hl=False)
    for kx, ky in KNOBS:
        cx, cy = w / 2 + kx * 100, h / 2 - ky * 100
        d.circle(cx, cy, 26, dark(P["tomato"], 0.25), line=3, shade=False, hl=False)


def knob(d):
    """A hob knob with its pointer (turn it to light the burner)."""
    d.circle(30, 30, 24, P["cream"], shade=0.16, hl=False)
    d.rect(25, 6, 10, 30, 5, dark(P["cream"], 0.35), line=2.5, shade=False, hl=False)


def flames(d):
    """A ring of blue burner flames seen at the hob's slant."""
    cx, cy = 70, 34
    for i in range(12):
        a = math.radians(i * 30)
        x, y = cx + 50 * math.cos(a), cy + 18 * math.sin(a)
        d.path("M%s,%s C%s,%s %s,%s %s,%s C%s,%s %s,%s %s,%s Z" % (
            f(x - 7), f(y + 4), f(x - 8), f(y - 6), f(x - 2), f(y - 10), f(x), f(y - 18),
            f(x + 3), f(y - 10), f(x + 8), f(y - 6), f(x + 7), f(y + 4)), "#6fb8f0", line=2.5, shade=False)
        d.add('<circle cx="%s" cy="%s" r="3" fill="#dff1ff"/>' % (f(x), f(y - 2)))


POT_W, POT_H = 220, 170


def pot(d):
    """A steel stock pot with two handles, seen from the front and a little above."""
    st = P["steel"]
    d.tube("M14,60 H34", 12, dark(st, 0.2))
    d.tube("M186,60 H206", 12, dark(st, 0.2))
    d.path("M30,40 H190 L184,150 Q182,164 166,164 H54 Q38,164 36,150 Z", st, shade=0.18)
    d.ellipse(110, 40, 80, 22, dark(st, 0.3), line=4, shade=False, hl=False)
    d.rect(46, 70, 12, 70, 6, light(st, 0.35), line=0, shade=False, hl=False)


def pot_water(d):
    """The water surface inside the pot's mouth (same frame as the pot)."""
    d.add('<ellipse cx="110" cy="44" rx="74" ry="17" fill="%s" stroke="%s" stroke-width="2"/>' % (d.gloss(WATER, light(WATER, 0.4)), dark(WATER, 0.3)))


def pot_pasta(d, cooked=False):
    """Pasta ribbons in the pot's water (same frame as the pot)."""
    col = PASTA_COOKED if cooked else PASTA
    for i, x in enumerate(range(58, 166, 16)):
        d.tube("M%d,%d Q%d,%d %d,%d" % (x, 38 + (i % 2) * 6, x + 8, 30, x + 16, 44 - (i % 2) * 4), 8, col, line=3)


def pot_lid(d, w=180, h=60):
    st = light(P["steel"], 0.08)
    d.path("M8,48 Q90,0 172,48 Z", st, shade=0.16)
    d.rect(72, 6, 36, 16, 8, P["charcoal"], line=3, shade=False, hl=False)
    d.rect(2, 44, 176, 12, 6, dark(st, 0.15), line=3, shade=False, hl=False)


PAN_W, PAN_H = 260, 120


def pan(d):
    """A wide saucepan, handle to the right, mouth up."""
    col = P["charcoal"]
    d.tube("M196,54 L252,40", 18, P["wood"])
    d.path("M12,40 H200 L192,98 Q188,112 172,112 H40 Q24,112 20,98 Z", col, shade=0.2)
    d.ellipse(106, 40, 94, 22, light(col, 0.18), line=4, shade=False, hl=False)


def pan_water(d):
    d.add('<ellipse cx="106" cy="43" rx="86" ry="17" fill="%s" stroke="%s" stroke-width="2"/>' % (d.gloss(WATER, light(WATER, 0.4)), dark(WATER, 0.3)))


def pan_noodles(d, cooked=False):
    nest(d, 106, 40, 70, 22, PASTA_COOKED if cooked else NOODLE, seed=2, loops=10)


def pan_lid(d):
    pot_lid(d)


def bubbles(d, w=160, h=40):
    for i, (x, y) in enumerate(scatter(9, 12, 8, w - 12, h - 8, 3)):
        d.add('<circle cx="%s" cy="%s" r="%s" fill="#ffffff" fill-opacity="0.7" stroke="%s" stroke-width="2"/>' % (
            f(x), f(y), f(4 + i % 3 * 2), dark(WATER, 0.3)))


def noodle_nest(d):
    """A dry nest of noodles on a little plate."""
    d.ground_shadow(80, 86, 66, 8)
    d.ellipse(80, 74, 72, 16, "#ffffff", line=3, shade=0.1, hl=False)
    nest(d, 80, 48, 56, 30, NOODLE, seed=1)


def jug(d):
    """A glass water jug, spout to the left."""
    d.path("M30,30 L20,20 L50,16 H110 L104,150 Q102,160 90,160 H44 Q32,160 30,150 Z", GLASS, shade=0.12)
    d.add('<path d="M36,70 H100 L98,148 Q96,154 88,154 H46 Q38,154 38,148 Z" fill="%s" fill-opacity="0.85"/>' % WATER)
    d.tube("M108,40 Q140,44 136,90 Q132,116 106,118", 10, light(P["sky"], 0.2))
    d.line("M44,40 V140", "#ffffff", 5, opacity=0.8)


def jug_stream(d, w=40, h=150):
    d.tube("M20,4 Q14,70 20,%d" % (h - 10), 12, light(WATER, 0.15), line=3)
    for y in (40, 90):
        d.add('<ellipse cx="20" cy="%d" rx="3" ry="8" fill="#ffffff" fill-opacity="0.8"/>' % y)


# ---- draining and serving -------------------------------------------------------------------------------
def strainer(d):
    """A steel spider strainer: wire basket and a long handle to the right."""
    d.tube("M90,50 L200,30", 10, P["wood"])
    d.ellipse(52, 52, 46, 30, light(P["steel"], 0.1), shade=0.12, hl=False)
    for x in range(18, 90, 12):
        d.line("M%d,34 Q%d,52 %d,76" % (x, x + 4, x), dark(P["steel"], 0.3), 2)
    d.line("M10,50 Q52,62 96,50", dark(P["steel"], 0.3), 2)


def strainer_full(d):
    strainer(d)
    d.add('<g transform="translate(10,8) scale(0.55)">')
    pasta_heap(d, col=PASTA_COOKED)
    d.add("</g>")


def tongs(d):
    """Kitchen tongs, tips to the left."""
    st = P["steel"]
    d.path("M196,40 L40,24 L8,30 L40,36 Z", st, line=3, shade=0.15)
    d.path("M196,44 L40,60 L8,54 L40,48 Z", light(st, 0.1), line=3, shade=0.15)
    d.rect(160, 34, 40, 16, 8, P["tomato"], line=3, shade=False, hl=False)


def tongs_noodles(d):
    tongs(d)
    for x in (14, 22, 30, 38):
        d.tube("M%d,42 Q%d,80 %d,110" % (x, x - 6, x + 4), 5, PASTA_COOKED, line=2.5)


def plate_pasta(d, sauce=False, cheese=False):
    p = plate(240, 140)
    d.body.extend(p.body)
    d.defs.update(p.defs)
    d.add('<g transform="translate(45,20)">')
    pasta_heap(d, col=PASTA_COOKED)
    d.add("</g>")
    if sauce:
        sauce_topping(d)
    if cheese:
        cheese_topping(d)


def sauce_topping(d):
    d.path(catmull([(70, 60), (100, 40), (140, 42), (172, 60), (150, 82), (110, 88), (80, 80)]), d.gloss(SAUCE, light(SAUCE, 0.35)), line=3, shade=False)
    for x, y in ((96, 60), (130, 56), (150, 70)):
        d.add('<circle cx="%d" cy="%d" r="5" fill="%s"/>' % (x, y, light(SAUCE, 0.4)))
        d.add('<circle cx="%d" cy="%d" r="3" fill="%s"/>' % (x + 12, y + 8, P["leaf"]))


def cheese_topping(d):
    for i, (x, y) in enumerate(scatter(26, 70, 40, 176, 86, 6, inside=lambda x, y: ((x - 122) / 54.0) ** 2 + ((y - 62) / 24.0) ** 2 < 1)):
        d.add('<rect x="%s" y="%s" width="12" height="4" rx="2" fill="%s" stroke="%s" stroke-width="1.5" transform="rotate(%d %s %s)"/>' % (
            f(x), f(y), CHEESE, dark(CHEESE, 0.3), (i * 47) % 180, f(x), f(y)))


def bowl_noodles(d, soy=False):
    bowl_with(d, lambda dd: nest(dd, 75, 36, 60, 20, PASTA_COOKED, seed=4, loops=10))
    if soy:
        soy_tint(d)


def soy_tint(d):
    d.add('<ellipse cx="100" cy="30" rx="78" ry="12" fill="%s" fill-opacity="0.45"/>' % SOY)


def sauce_pan(d):
    """A small saucepan of red sauce, handle to the right."""
    col = P["steel"]
    d.tube("M130,40 L190,30", 14, P["charcoal"])
    d.path("M8,30 H136 L130,86 Q128,98 114,98 H30 Q16,98 14,86 Z", col, shade=0.16)
    d.ellipse(72, 30, 64, 14, SAUCE, line=4, shade=False, hl=False)
    d.highlight(SAUCE, 52, 26, 14, 3, -5, t=0.4)


def sauce_pour(d, w=60, h=120):
    d.tube("M30,4 Q24,60 30,%d" % (h - 12), 14, SAUCE, line=3)


def soy_bowl(d):
    """A little dish of soy sauce."""
    d.ground_shadow(50, 50, 40, 6)
    d.path("M6,20 H94 Q88,48 66,50 H34 Q12,48 6,20 Z", P["cream"], shade=0.14)
    d.ellipse(50, 20, 44, 10, SOY, line=3, shade=False, hl=False)


def soy_pour(d, w=30, h=100):
    d.tube("M15,4 Q11,50 15,%d" % (h - 10), 7, SOY, line=3)


def grater(d):
    """A box grater seen from the side, handle on top."""
    st = P["steel"]
    d.tube("M40,20 Q70,-2 100,20", 10, P["tomato"])
    d.path("M30,24 H110 L122,176 H18 Z", st, shade=0.16)
    for y in range(44, 168, 16):
        for x in range(36, 108, 14):
            d.add('<path d="M%d,%d q5,-6 10,0" fill="none" stroke="%s" stroke-width="2.5"/>' % (x + (y % 32) // 4, y, dark(st, 0.4)))


def cheese_fall(d, w=80, h=110):
    for i, (x, y) in enumerate(scatter(14, 10, 6, w - 10, h - 6, 8)):
        d.add('<rect x="%s" y="%s" width="12" height="4" rx="2" fill="%s" stroke="%s" stroke-width="1.5" transform="rotate(%d %s %s)"/>' % (
            f(x), f(y), CHEESE, dark(CHEESE, 0.3), (i * 53) % 180, f(x), f(y)))


def dish(d):
    """The win picture: the sauced, cheesy pasta and the noodle bowl side by side."""
    d.add('<g transform="translate(0,30)">')
    plate_pasta(d, True, True)
    d.add("</g>")
    d.add('<g transform="translate(200,40)">')
    bowl_noodles(d, True)
    d.add("</g>")


def backdrop():
    return kitchen("Level 8 backdrop: pasta kitchen, tiled wall, window and shelf; counter top from y = 360",
                   WALL, COUNTER, counter_top=360, window=(60, 150, 170, 150), shelf=True, shelf_y=250,
                   shelf_x=(300, 530))


def build():
    out = [
        ("bg.svg", backdrop()),
        ("pasta_machine.svg", fitted(220, 262, pasta_machine, "Pasta press; hopper mouth at (0, +1.19), die at (0, -0.7)")),
        ("switch.svg", fitted(60, 60, machine_switch, "The press's switch")),
        ("switch_on.svg", fitted(60, 60, lambda d: machine_switch(d, True), "The press's switch, lit")),
        ("dough_ball.svg", fitted(140, 106, dough_ball, "Ball of pasta dough")),
        ("hopper_dough.svg", fitted(100, 40, hopper_dough, "Dough in the hopper's mouth")),
        ("ribbons.svg", fitted(100, 158, press_ribbons, "Fresh ribbons from the die")),
        ("plate.svg", plate(220, 120, comment="Plate")),
        ("bowl.svg", fitted(200, 110, bowl, "Blue bowl")),
        ("pasta_heap.svg", fitted(150, 84, pasta_heap, "Heap of fresh pasta")),
        ("hob.svg", fitted(HOB_W, HOB_H, hob, "Two-burner hob; burners at BURNERS, knob seats at KNOBS")),
        ("knob.svg", fitted(60, 60, knob, "Hob knob")),
        ("flames.svg", fitted(140, 66, flames, "Burner flames")),
        ("pot.svg", fitted(POT_W, POT_H, pot, "Stock pot; its mouth at (0, +0.45)")),
        ("pot_water.svg", fitted(POT_W, POT_H, pot_water, "Water in the pot (pot frame)")),
        ("pot_pasta.svg", fitted(POT_W, POT_H, pot_pasta, "Pasta in the pot (pot frame)")),
        ("pot_pasta_boiled.svg", fitted(POT_W, POT_H, lambda d: pot_pasta(d, True), "Boiled pasta (pot frame)")),
        ("pot_lid.svg", fitted(180, 60, pot_lid, "Pot lid")),
        ("pan.svg", fitted(PAN_W, PAN_H, pan, "Saucepan, handle right; mouth at (-0.24, +0.2)")),
        ("pan_water.svg", fitted(PAN_W, PAN_H, pan_water, "Water in the pan (pan frame)")),
        ("pan_noodles.svg", fitted(PAN_W, PAN_H, pan_noodles, "Noodles in the pan (pan frame)")),
        ("pan_noodles_boiled.svg", fitted(PAN_W, PAN_H, lambda d: pan_noodles(d, True), "Boiled noodles (pan frame)")),
        ("bubbles.svg", fitted(160, 40, bubbles, "Boiling bubbles")),
        ("noodle_nest.svg", fitted(160, 96, noodle_nest, "Nest of dry noodles on a saucer")),
        ("jug.svg", fitted(146, 164, jug, "Water jug, spout left")),
        ("jug_stream.svg", fitted(40, 150, jug_stream, "Water pouring from the jug")),
        ("strainer.svg", fitted(206, 90, strainer, "Spider strainer, basket left")),
        ("strainer_full.svg", fitted(206, 90, strainer_full, "Strainer with pasta (same frame)")),
        ("tongs.svg", fitted(204, 84, tongs, "Tongs, tips left")),
        ("tongs_noodles.svg", fitted(204, 120, tongs_noodles, "Tongs holding noodles; tips at (-0.86, +0.18)")),
        ("plate_pasta.svg", fitted(240, 140, plate_pasta, "Plate of drained pasta")),
        ("sauce_on_pasta.svg", fitted(240, 140, sauce_topping, "Tomato sauce over the pasta (plate frame)")),
        ("cheese_on_pasta.svg", fitted(240, 140, cheese_topping, "Grated cheese over the pasta (plate frame)")),
        ("bowl_noodles.svg", fitted(200, 110, bowl_noodles, "Bowl of noodles")),
        ("soy_on_noodles.svg", fitted(200, 110, soy_tint, "Soy over the noodles (bowl frame)")),
        ("sauce_pan.svg", fitted(196, 104, sauce_pan, "Saucepan of tomato sauce")),
        ("sauce_pour.svg", fitted(60, 120, sauce_pour, "Sauce pouring")),
        ("soy_bowl.svg", fitted(100, 58, soy_bowl, "Soy sauce dish")),
        ("soy_pour.svg", fitted(30, 100, soy_pour, "Soy pouring")),
        ("grater.svg", fitted(140, 182, grater, "Box grater")),
        ("cheese_fall.svg", fitted(80, 110, cheese_fall, "Cheese falling from the grater")),
        ("dish.svg", fitted(400, 180, dish, "Pasta with sauce and cheese, and noodles with soy (the win picture)")),
        ("marker_ring.svg", marker_ring(150)),
    ]
    for i in range(3):
        out.append(("steam%d.svg" % (i + 1), steam_wisp(60, 140, i, "Steam wisp, frame %d of 3" % (i + 1))))
    return out


LEVEL = 8
FOLDER = "level08-pasta"

_HOB = (0.0, -0.2)
LAYOUT = {
    # stage 1: fresh pasta
    'Machine': (0.5, 0.9),
    'Hopper': (0.5, 2.05),
    'Switch': (1.05, 0.95),
    'Switch.collider': (0.9, 0.9),
    'RibbonPivot': (0.5, 0.05),
    'RibbonFromPivot': (0.0, -0.79),
    'PressHeap': (0.5, -1.55),
    'BowlSlot': (0.5, -1.9),
    'BowlStart': (6.0, 0.0),
    'BowlPasta': (0.0, 0.35),
    'PlateSlot': (-1.6, -3.0),
    'Dough': (-1.6, -2.85),
    'Dough.collider': (1.4, 1.1),
    # stages 2-4: the hob
    'Hob': _HOB,
    'Pot': (-1.05, 0.75),
    'Pan': (1.05, 0.4),
    'FireL': (-1.05, -0.05),
    'FireR': (1.05, -0.05),
    'KnobL': (-1.05, -0.75),
    'KnobR': (1.05, -0.75),
    'Knob.collider': (0.8, 0.8),
    'PotLid': (0.0, 0.55),
    'PanLid': (-0.24, 0.45),
    'PotSteam': (0.0, 1.3),
    'PotBubbles': (0.0, 0.45),
    'PanBubbles': (-0.24, 0.23),
    'Jug': (1.7, -3.0),
    'Jug.collider': (1.4, 1.6),
    'JugPour': (-0.2, 1.9),
    'JugStream': (-1.1, 0.14),
    'PastaBowl': (-1.6, -3.0),
    'PastaBowl.collider': (2.0, 1.4),
    'BowlPour': (-2.2, 2.06),
    'Heap': (0.0, 0.35),
    'Nest': (1.6, -3.0),
    'Nest.collider': (1.6, 1.0),
    # stage 4: drain
    'Strainer': (-1.5, -3.0),
    'Strainer.collider': (2.1, 0.9),
    'Tongs': (1.5, -3.1),
    'Tongs.collider': (2.1, 0.9),
    'PlateOut': (-1.3, -1.75),
    'BowlOut': (1.3, -1.75),
    # stage 5: sauce and cheese
    'PastaPlate': (-1.2, -0.4),
    'NoodleBowl': (1.35, -0.3),
    'SaucePan': (-1.5, -3.0),
    'SaucePan.collider': (1.9, 1.1),
    'SoyBowl': (1.6, -3.1),
    'SoyBowl.collider': (1.2, 0.8),
    'SoyPour': (0.75, 0.75),
    'SoyStream': (-0.35, -0.55),
    'Grater': (-1.2, 1.2),
    'Grater.collider': (1.5, 1.9),
    'CheeseFall': (0.0, -1.45),
    'SauceTilt': (0.55, 1.2),
    'SauceStream': (-0.05, 0.6),
    'WinMode': (0, 2.2),
    'Served': (0, 0.4),
}

MOCKS = []

README_HEAD = """
# Level 8, Pasta & Noodles: world art

A bright kitchen: tiled wall, a window and a shelf, the counter top from world y +1.4 down. World
units, 100 px each; offsets in world units (x right, y up) from the named sprite's centre.

- `hob` has its burners at (-1.05, +0.25) and (+1.05, +0.25) and knob seats at (-1.05, -0.55) and
  (+1.05, -0.55); the pot stands on the left burner with its centre 0.95 above it, the pan on the
  right one 0.15 above it.
- `pot_water`, `pot_pasta`, `pot_pasta_boiled` share the pot's frame; `pan_water`, `pan_noodles`,
  `pan_noodles_boiled` the pan's; `sauce_on_pasta` and `cheese_on_pasta` the plate's (`plate_pasta`);
  `soy_on_noodles` the bowl's (`bowl_noodles`); `strainer_full` the strainer's.
"""

NOTES = {
    "bg.svg": "origin at the stage centre",
}
