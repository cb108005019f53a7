"""Level 3, Egg Breakfast: content/sprites/level03-eggs/ (world scale, 100 px per unit).

A hob with a frying pan seen from above: toast in butter, two fried eggs flipped over easy, pepper and a
glass of juice. The pan's inside is where every overlay (butter, oil, bread, eggs) is drawn to sit.
"""

from level_kit import backdrop, plate
from parts import steam
from svgkit import OUT, PAL, THIN, Doc, catmull, dark, f, light, rrect_path

P = PAL
CRUST = "#e3a857"
BREAD = "#fbe1a6"
TOAST = "#e9a23b"
WHITE = "#fffdf6"
YOLK = "#ffb72b"


def stove():
    d = Doc(340, 220, "hob: a steel top with one burner")
    d.rect(8, 8, 324, 204, 30, P["charcoal"], hl=False)
    d.rect(22, 22, 296, 176, 20, light(P["charcoal"], 0.12), line=3, shade=False, hl=False)
    d.circle(170, 110, 78, dark(P["charcoal"], 0.25), line=4, shade=False, hl=False)
    d.circle(170, 110, 56, "none", line=3, shade=False, hl=False)
    for x in (48, 292):
        d.circle(x, 186, 10, P["steel"], line=3, shade=False, hl=False)
    return d


def flame_ring():
    d = Doc(180, 180, "blue flame ring of the burner")
    import math
    for i in range(12):
        a = math.radians(i * 30)
        x, y = 90 + 62 * math.cos(a), 90 + 62 * math.sin(a)
        d.ellipse(x, y, 9, 14, "#6fb6ff", line=0, shade=False, hl=False, rot=i * 30 + 90, opacity=0.85)
        d.ellipse(x, y, 4, 7, "#dff1ff", line=0, shade=False, hl=False, rot=i * 30 + 90)
    return d


def pan():
    d = Doc(360, 230, "frying pan from above, handle to the right; inside centred at (130, 115), radius 96")
    d.tube("M220,115 L350,115", 22, P["wood"])
    d.circle(130, 115, 110, P["charcoal"], hl=False)
    d.circle(130, 115, 96, light(P["charcoal"], 0.15), line=THIN, shade=False, hl=False)
    d.highlight(P["charcoal"], 70, 50, 30, 8, -40, t=0.3)
    return d


def melted():
    d = Doc(200, 160, "melted butter in the pan")
    d.add('<path d="%s" fill="%s" fill-opacity="0.85"/>' % (catmull([(30, 80), (50, 34), (110, 20), (170, 44), (178, 100), (130, 138), (60, 134)]), P["butter"]))
    d.add('<ellipse cx="84" cy="60" rx="26" ry="8" fill="#ffffff" fill-opacity="0.6" transform="rotate(-15 84 60)"/>')
    return d


def butter_cube():
    d = Doc(90, 80, "butter cube on its paper")
    d.rect(6, 40, 78, 34, 6, "#ffffff", line=3, shade=False, hl=False)
    d.path("M16,34 L46,20 L76,34 L76,58 L46,72 L16,58 Z", P["butter"])
    d.path("M16,34 L46,20 L76,34 L46,48 Z", light(P["butter"], 0.3), line=3, shade=False)
    return d


def spatula(lifted=False):
    d = Doc(170, 60, "turner: blade left, handle right" + (" (lifted)" if lifted else ""))
    if lifted:
        d.ground_shadow(60, 52, 46, 6)
    d.rect(8, 12 if not lifted else 6, 74, 36, 8, P["steel"])
    for x in (26, 44, 62):
        d.line("M%d,%d V%d" % (x, 20 if not lifted else 14, 40 if not lifted else 34), dark(P["steel"], 0.2), 3)
    y = 30 if not lifted else 24
    d.tube("M80,%d L160,%d" % (y, y), 14, P["tomato"])
    return d


def spoon_rest():
    d = Doc(180, 80, "spoon rest")
    d.ground_shadow(90, 66, 80, 8)
    d.rect(8, 14, 164, 54, 26, P["leaf"])
    d.rect(22, 24, 136, 34, 17, light(P["leaf"], 0.35), line=THIN, shade=False, hl=False)
    return d


def bread(toasted=False):
    d = Doc(140, 140, "toast" if toasted else "slice of bread")
    crust = dark(CRUST, 0.1) if toasted else CRUST
    body = TOAST if toasted else BREAD
    d.path("M20,128 L20,56 Q10,14 44,12 Q70,2 96,12 Q130,14 120,56 L120,128 Z", crust)
    d.path("M30,120 L30,58 Q22,24 48,22 Q70,14 92,22 Q118,24 110,58 L110,120 Z", body, line=THIN, shade=False)
    if toasted:
        for x in (44, 70, 96):
            d.line("M%d,40 L%d,112" % (x, x - 14), dark(TOAST, 0.25), 5, opacity=0.5)
    d.highlight(body, 54, 44, 14, 6, -30)
    return d


def bar_frame():
    d = Doc(200, 40, "toasting bar frame")
    d.rect(4, 4, 192, 32, 16, P["cream"], hl=False, shade=False)
    return d


def bar_fill():
    d = Doc(180, 20, "toasting bar fill (scaled from the left)")
    d.rect(0, 0, 180, 20, 10, TOAST, line=0, shade=False, hl=False)
    return d


def egg_box(open_=False):
    d = Doc(200, 130, "egg box" + (" open" if open_ else ""))
    d.ground_shadow(100, 120, 88, 8)
    d.rect(10, 44, 180, 74, 14, "#cdb89a")
    if open_:
        for x in (52, 100, 148):
            d.ellipse(x, 74, 20, 16, dark("#cdb89a", 0.2), line=THIN, shade=False, hl=False)
    else:
        d.path("M10,50 Q10,14 40,14 L160,14 Q190,14 190,50 Z", light("#cdb89a", 0.15))
        for x in (52, 100, 148):
            d.line("M%d,22 Q%d,36 %d,48" % (x - 12, x, x + 12), dark("#cdb89a", 0.2), 2)
    return d


def lid():
    d = Doc(200, 70, "egg box lid, open")
    d.path("M10,60 Q10,10 40,10 L160,10 Q190,10 190,60 Z", light("#cdb89a", 0.15))
    return d


def egg():
    d = Doc(70, 86, "egg")
    d.path(catmull([(35, 6), (58, 30), (62, 58), (48, 80), (22, 80), (8, 58), (12, 30)]), WHITE, hl=None)
    d.highlight(WHITE, 24, 30, 7, 11, 15, t=0.6)
    return d


def fried(flipped=False, w=150, h=120, two=False):
    d = Doc(w, h, ("two " if two else "") + "fried egg" + (" flipped" if flipped else ""))
    spots = [(45, 60), (105, 62)] if two else [(w / 2, h / 2)]
    for cx, cy in spots:
        pts = [(cx - 40, cy), (cx - 30, cy - 30), (cx, cy - 42), (cx + 34, cy - 28), (cx + 42, cy + 6), (cx + 22, cy + 34), (cx - 12, cy + 38), (cx - 36, cy + 24)]
        d.path(catmull(pts), "#f5ede0" if flipped else WHITE, shade=0.08, hl=None)
    for cx, cy in spots:
        d.circle(cx + 2, cy - 2, 15, d.gloss(dark(YOLK, 0.15) if flipped else YOLK), line=3, hl=False)
    return d


def oil():
    d = Doc(200, 200, "oil in the pan")
    d.add('<circle cx="100" cy="100" r="92" fill="%s"/>' % d.radial([(0, "#ffe28a", 0.7), (1, "#e9a23b", 0.35)], "oilgl"))
    d.add('<ellipse cx="64" cy="56" rx="30" ry="9" fill="#ffffff" fill-opacity="0.55" transform="rotate(-35 64 56)"/>')
    return d


def pepper_mill():
    d = Doc(70, 160, "pepper mill")
    d.ground_shadow(35, 154, 24, 5)
    d.rect(14, 50, 42, 102, 16, dark(P["wood"], 0.15))
    d.rect(20, 18, 30, 36, 12, P["charcoal"])
    d.circle(35, 12, 8, P["steel"], line=3, shade=False, hl=False)
    return d


def pepper_specks():
    d = Doc(200, 140, "ground pepper on the eggs (overlay)")
    import random
    rnd = random.Random(3)
    for _ in range(60):
        x, y = rnd.uniform(20, 180), rnd.uniform(20, 120)
        d.circle(x, y, rnd.uniform(1.5, 3), P["charcoal"], line=0, shade=False, hl=False)
    return d


def juice_glass():
    d = Doc(80, 130, "glass of orange juice")
    d.ground_shadow(40, 124, 30, 5)
    d.path("M10,10 L70,10 L62,120 L18,120 Z", "#e6f4fc", shade=False, line=0, opacity=0.85)
    d.path("M14,40 L66,40 L60,116 L20,116 Z", d.gloss("#f7a23a"), line=0)
    d.ellipse(40, 40, 26, 5, light("#f7a23a", 0.3), line=0, shade=False, hl=False)
    d.path("M10,10 L70,10 L62,120 L18,120 Z", "none", shade=False)
    d.tube("M52,4 L60,60", 5, P["pink"], line=2)
    return d


def steam_frame(k):
    d = Doc(120, 120, "steam, frame %d" % k)
    for i, x in enumerate((34, 60, 86)):
        steam(d, x + (k * 3 + i * 2) % 7 - 3, 112, h=88 - ((k + i) % 3) * 10, color="#ffffff", opacity=0.8, w=8)
    return d


def mark():
    d = Doc(220, 150, "dashed outline where the egg box goes")
    d.add('<rect x="8" y="8" width="204" height="134" rx="18" fill="none" stroke="#ffffff" stroke-width="6" stroke-dasharray="18 12" opacity="0.8"/>')
    return d


def build():
    return [
        ("bg.svg", backdrop("Egg Breakfast", "#fff0d0", "#e0b47a")),
        ("stove.svg", stove()),
        ("flame_ring.svg", flame_ring()),
        ("pan.svg", pan()),
        ("melted_butter.svg", melted()),
        ("butter_cube.svg", butter_cube()),
        ("spatula.svg", spatula()),
        ("spatula_lifted.svg", spatula(lifted=True)),
        ("spoon_rest.svg", spoon_rest()),
        ("bread.svg", bread()),
        ("toast.svg", bread(toasted=True)),
        ("bar_frame.svg", bar_frame()),
        ("bar_fill.svg", bar_fill()),
        ("egg_box.svg", egg_box()),
        ("egg_box_open.svg", egg_box(open_=True)),
        ("egg_box_lid.svg", lid()),
        ("egg.svg", egg()),
        ("fried_egg.svg", fried()),
        ("fried_eggs.svg", fried(two=True, w=160)),
        ("fried_eggs_flipped.svg", fried(flipped=True, two=True, w=160)),
        ("oil.svg", oil()),
        ("plate.svg", plate()),
        ("pepper_mill.svg", pepper_mill()),
        ("pepper.svg", pepper_specks()),
        ("juice_glass.svg", juice_glass()),
        ("steam1.svg", steam_frame(0)),
        ("steam2.svg", steam_frame(1)),
        ("steam3.svg", steam_frame(2)),
        ("mark.svg", mark()),
    ]
