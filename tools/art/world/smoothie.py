"""Level 9, Fruit Smoothie: a market stall in the garden with fruit, yoghurt and a few things that do
not belong in a smoothie, a wicker basket, a banana whole and peeled, the blender (base, jar, lid) in
every state (empty, with banana and milk, blended), a milk bottle and a tall glass.

The blender jar's inside is JAR_IN (its fill sprites share the jar's frame).
"""

import math

from kit import fitted, GLASS, OUT, P, THIN, Doc, blob, catmull, dark, f, light, marker_ring, mix, outdoor, scatter

BANANA = "#ffd54a"
MANGO = "#ffa534"
STRAW = "#e8403a"
ONION = "#c98ab8"
FISH = "#8fb6cf"
CHILLI = "#e23a2a"
MILK = "#fbfbf6"
SMOOTHIE = "#f49ac1"
WICKER = "#d9a05b"



def shadow(d, cx, cy, rx, ry=6):
    d.ground_shadow(cx, cy, rx, ry)


# ---- the stall's goods ---------------------------------------------------------------------------------
def banana(d):
    """A ripe banana lying down, stem to the right."""
    shadow(d, 80, 64, 60)
    d.path("M10,30 Q40,70 100,58 Q132,50 146,24 L154,20 L156,30 Q140,66 98,72 Q36,80 6,38 Z", BANANA, shade=0.16)
    d.rect(146, 14, 12, 12, 4, "#8a6a3a", line=3, shade=False, hl=False)
    d.line("M20,40 Q56,66 110,58", dark(BANANA, 0.2), 3)
    d.highlight(BANANA, 60, 58, 22, 4, 10, t=0.45)


def banana_peeled(d):
    """The banana with its skin folded down in four flaps and the pale fruit showing."""
    shadow(d, 80, 70, 60)
    for i, (dx, rot) in enumerate(((-20, -30), (-6, -10), (8, 12), (22, 32))):
        d.add('<g transform="rotate(%d %d 56)">' % (rot, 80 + dx))
        d.path("M%d,56 Q%d,78 %d,86 Q%d,80 %d,56 Z" % (72 + dx, 70 + dx, 80 + dx, 92 + dx, 88 + dx), BANANA, line=3, shade=0.12)
        d.add("</g>")
    d.path("M66,60 Q62,26 80,8 Q98,26 94,60 Z", "#fff2c6", shade=0.1)
    d.line("M80,14 V54", dark("#fff2c6", 0.1), 2)


def strawberries(d):
    """Three strawberries in a little green punnet."""
    shadow(d, 70, 80, 58)
    for cx, cy in ((44, 40), (96, 40), (70, 30)):
        d.path("M%d,%d Q%d,%d %d,%d Q%d,%d %d,%d Z" % (cx - 22, cy, cx - 18, cy + 34, cx, cy + 40, cx + 18, cy + 34, cx + 22, cy), STRAW, shade=0.16)
        for sx, sy in ((-8, 12), (6, 10), (-2, 24), (10, 24)):
            d.add('<ellipse cx="%d" cy="%d" rx="2" ry="3" fill="%s"/>' % (cx + sx, cy + sy, P["butter"]))
        d.path("M%d,%d L%d,%d L%d,%d L%d,%d L%d,%d Z" % (cx - 16, cy + 2, cx - 6, cy - 8, cx, cy + 2, cx + 6, cy - 8, cx + 16, cy + 2), P["leaf"], line=3, shade=False)
    d.rect(16, 52, 108, 32, 8, P["leaf"], shade=0.16)
    for x in range(28, 120, 16):
        d.line("M%d,56 V80" % x, dark(P["leaf"], 0.2), 3)


def mango(d):
    shadow(d, 62, 88, 48)
    d.path(catmull([(20, 50), (40, 16), (80, 10), (108, 36), (106, 70), (80, 90), (40, 90), (18, 74)]), d.gloss(MANGO, "#ffd36a"), shade=False)
    d.path("M70,12 Q74,0 86,2 Q80,10 74,14 Z", P["leaf"], line=3, shade=False)
    d.highlight(MANGO, 46, 32, 12, 6, -30, t=0.5)


def yoghurt(d, berry=False):
    """A pot of yoghurt with a foil lid and a fruit label."""
    shadow(d, 46, 96, 38)
    d.path("M10,20 H82 L74,92 Q72,98 64,98 H28 Q20,98 18,92 Z", P["cream"], shade=0.12)
    d.ellipse(46, 20, 38, 10, P["steel"], line=3, shade=False, hl=False)
    d.rect(20, 44, 52, 32, 8, P["pink"] if berry else P["sky"], line=3, shade=False, hl=False)
    if berry:
        d.circle(46, 60, 9, STRAW, line=2.5, shade=False, hl=False)
    else:
        d.circle(46, 60, 9, "#ffffff", line=2.5, shade=False, hl=False)
        d.circle(46, 60, 4, P["butter"], line=0, shade=False, hl=False)


def onion(d):
    shadow(d, 50, 96, 40)
    d.path(catmull([(50, 14), (80, 44), (86, 74), (66, 94), (34, 94), (14, 74), (20, 44)]), ONION, shade=0.18)
    d.line("M50,22 Q36,56 44,92 M50,22 Q64,56 58,92", dark(ONION, 0.2), 2.5)
    d.tube("M50,16 Q46,6 52,0", 6, P["leaf"], line=3)


def fish(d):
    shadow(d, 80, 62, 64)
    d.path("M20,36 Q60,6 112,30 L146,10 L140,36 L148,62 L112,42 Q60,70 20,40 Z", FISH, shade=0.16)
    d.circle(40, 32, 5, "#ffffff", line=2.5, shade=False, hl=False)
    d.add('<circle cx="41" cy="32" r="2.4" fill="%s"/>' % OUT)
    d.line("M70,22 Q76,36 70,48 M86,24 Q92,36 86,46", dark(FISH, 0.2), 2.5)


def chilli(d):
    shadow(d, 70, 50, 54)
    d.path("M20,30 Q60,10 110,26 Q128,32 124,40 Q96,40 60,46 Q28,50 16,38 Z", CHILLI, shade=0.18)
    d.tube("M110,26 Q124,16 134,22", 6, P["leaf"], line=3)
    d.highlight(CHILLI, 54, 24, 18, 3, -8, t=0.45)


def basket(d, w=240, h=150):
    """A wicker shopping basket with a handle, open at the top."""
    shadow(d, w / 2, h - 8, w / 2 - 20, 8)
    d.tube("M34,70 Q120,-20 206,70", 10, dark(WICKER, 0.1))
    d.path("M14,66 H226 L206,134 Q202,144 190,144 H50 Q38,144 34,134 Z", WICKER, shade=0.16)
    for y in (84, 104, 124):
        d.line("M24,%d H216" % y, dark(WICKER, 0.25), 3)
    for x in range(40, 214, 22):
        d.line("M%d,70 L%d,140" % (x, x + (x - 120) * -0.08), dark(WICKER, 0.2), 2)
    d.ellipse(120, 66, 106, 12, dark(WICKER, 0.35), line=4, shade=False, hl=False)


# ---- the blender -----------------------------------------------------------------------------------------
JAR_W, JAR_H = 170, 250
JAR_IN = (35, 40, 135, 200)        # the jar's inside in its frame: x0, y0, x1, y1


def jar(d):
    """The blender jar: a glass beaker with a handle to the right, markings on its side."""
    x0, y0, x1, y1 = JAR_IN
    d.tube("M%d,60 Q%d,60 %d,110 Q%d,160 %d,160" % (x1, x1 + 34, x1 + 30, x1 + 26, x1), 12, light(P["steel"], 0.2))
    d.add('<path d="M%d,%d H%d L%d,%d H%d Z" fill="%s" fill-opacity="0.45" stroke="%s" stroke-width="4" stroke-linejoin="round"/>' % (
        x0 - 10, y0 - 16, x1 + 10, x1 - 6, y1 + 10, x0 + 6, GLASS, OUT))
    for y in (90, 130, 170):
        d.line("M%d,%d H%d" % (x0 + 6, y, x0 + 22), dark(P["sky"], 0.2), 3)
    d.line("M%d,%d L%d,%d" % (x0 + 2, y0, x0 + 12, y1 - 10), "#ffffff", 6, opacity=0.8)
    d.rect(x0 + 4, y1 + 8, (x1 - x0) - 8, 30, 8, P["charcoal"], line=3, shade=False, hl=False)


def jar_fill(d, color, level=0.4, top=None):
    """What is in the jar up to `level` of its height (same frame as the jar)."""
    x0, y0, x1, y1 = JAR_IN
    yt = y1 - (y1 - y0) * level if top is None else top
    k = lambda y: (y - (y0 - 16)) / ((y1 + 10) - (y0 - 16))
    xl = lambda y: x0 - 10 + 16 * k(y)
    xr = lambda y: x1 + 10 - 16 * k(y)
    d.add('<path d="M%s,%s H%s L%s,%s H%s Z" fill="%s"/>' % (f(xl(yt)), f(yt), f(xr(yt)), f(x1 - 6), f(y1 + 8), f(x0 + 6), color))
    d.add('<path d="M%s,%s H%s" stroke="%s" stroke-width="3" stroke-opacity="0.6"/>' % (f(xl(yt) + 4), f(yt + 3), f(xr(yt) - 4), light(color, 0.5)))


def jar_milk(d):
    jar_fill(d, MILK, 0.45)


def jar_banana(d):
    """Banana chunks at the bottom of the jar."""
    x0, y0, x1, y1 = JAR_IN
    for i, (x, y) in enumerate(((60, 190), (90, 196), (116, 188), (76, 172), (104, 170))):
        d.ellipse(x, y, 16, 11, "#fff2c6", line=3, shade=False, hl=False, rot=i * 30)


def jar_smoothie(d):
    jar_fill(d, SMOOTHIE, 0.7)
    for x, y in ((70, 120), (100, 140), (80, 170)):
        d.add('<circle cx="%d" cy="%d" r="4" fill="%s"/>' % (x, y, light(SMOOTHIE, 0.4)))


def blender_base(d, w=210, h=120):
    """The blender's motor base with its dial and a big round start button."""
    shadow(d, w / 2, h - 6, w / 2 - 12, 7)
    d.path("M22,20 H188 L200,104 Q200,114 188,114 H22 Q10,114 10,104 Z", P["tomato"], shade=0.16)
    d.rect(40, 8, 130, 20, 8, dark(P["tomato"], 0.2), line=3, shade=False, hl=False)


def blender_button(d, on=False):
    d.circle(28, 28, 24, P["cream"] if not on else P["butter"], shade=0.15)
    d.path("M22,16 L38,28 L22,40 Z", P["leaf"] if not on else P["tomato"], line=2.5, shade=False)


def lid(d, w=190, h=50):
    d.rect(8, 16, w - 16, 26, 10, P["charcoal"], shade=0.15)
    d.rect(w / 2 - 20, 2, 40, 18, 6, dark(P["charcoal"], 0.1), line=3, shade=False, hl=False)


def milk_bottle(d):
    """A glass milk bottle with a blue cap."""
    d.path("M30,40 Q30,28 38,22 V12 H62 V22 Q70,28 70,40 L76,150 Q76,162 64,162 H36 Q24,162 24,150 Z", GLASS, shade=0.1)
    d.add('<path d="M28,60 H72 L76,150 Q76,160 64,160 H36 Q26,160 26,150 Z" fill="%s"/>' % MILK)
    d.rect(34, 4, 32, 14, 5, P["sky"], line=3, shade=False, hl=False)
    d.rect(34, 90, 32, 34, 6, P["sky"], line=3, shade=False, hl=False)
    d.line("M34,44 V148", "#ffffff", 5, opacity=0.8)


def milk_bottle_open(d):
    """The bottle with its cap off (same frame)."""
    d.path("M30,40 Q30,28 38,22 V12 H62 V22 Q70,28 70,40 L76,150 Q76,162 64,162 H36 Q24,162 24,150 Z", GLASS, shade=0.1)
    d.add('<path d="M28,60 H72 L76,150 Q76,160 64,160 H36 Q26,160 26,150 Z" fill="%s"/>' % MILK)
    d.ellipse(50, 12, 12, 4, MILK, line=3, shade=False, hl=False)
    d.rect(34, 90, 32, 34, 6, P["sky"], line=3, shade=False, hl=False)
    d.line("M34,44 V148", "#ffffff", 5, opacity=0.8)


def stream(d, color, w=40, h=160):
    d.tube("M20,4 Q14,%d 20,%d" % (h / 2, h - 8), 14, color, line=3)
    d.add('<ellipse cx="16" cy="%d" rx="3" ry="10" fill="#ffffff" fill-opacity="0.7"/>' % (h / 3))


def glass(d, w=110, h=170):
    """A tall empty tumbler."""
    shadow(d, w / 2, h - 6, w / 2 - 10, 6)
    d.add('<path d="M10,10 H100 L90,158 Q88,164 80,164 H30 Q22,164 20,158 Z" fill="%s" fill-opacity="0.5" stroke="%s" stroke-width="4" stroke-linejoin="round"/>' % (GLASS, OUT))
    d.line("M22,20 L30,150", "#ffffff", 6, opacity=0.8)


def glass_smoothie(d, w=110, h=170):
    """The smoothie in the glass (same frame; scale it up from its foot)."""
    d.add('<path d="M14,30 H96 L90,156 Q88,160 80,160 H30 Q22,160 20,156 Z" fill="%s"/>' % SMOOTHIE)
    d.add('<path d="M20,36 H90" stroke="%s" stroke-width="4" stroke-opacity="0.7"/>' % light(SMOOTHIE, 0.5))


def smoothie_served(d, w=200, h=230):
    """The finished smoothie: the full glass with a straw, a strawberry and a banana slice on the rim."""
    d.add('<g transform="translate(45,50)">')
    glass_smoothie(d)
    glass(d)
    d.add("</g>")
    d.tube("M118,60 L140,10", 8, P["tomato"], line=3)
    d.path("M44,56 Q40,30 62,28 Q80,30 76,56 Z", STRAW, shade=0.16)
    d.path("M50,30 L58,20 L62,30 L68,20 L72,30 Z", P["leaf"], line=2.5, shade=False)
    d.circle(150, 52, 18, "#fff2c6", shade=False, hl=False)
    d.circle(150, 52, 8, light(BANANA, 0.2), line=2, shade=False, hl=False)


def board(d, w=260, h=110):
    shadow(d, w / 2, h - 6, w / 2 - 10, 6)
    d.rect(6, 10, w - 12, h - 26, 30, light(P["wood"], 0.12), shade=0.14)
    d.circle(w - 30, h / 2 - 8, 8, dark(P["wood"], 0.35), line=3, shade=False, hl=False)


def backdrop():
    return outdoor("Level 9 backdrop: market stall in the garden; the plank table from y = 330",
                   "#bfe4fb", "#eaf6fd", "#9bd06e", "#c98a4b", table_top=330)


def build():
    return [
        ("bg.svg", backdrop()),
        ("banana.svg", fitted(164, 84, banana, "Ripe banana lying down")),
        ("banana_peeled.svg", fitted(160, 96, banana_peeled, "Banana peeled, flaps down")),
        ("strawberries.svg", fitted(140, 90, strawberries, "Punnet of strawberries")),
        ("mango.svg", fitted(124, 98, mango, "Mango")),
        ("yoghurt.svg", fitted(92, 104, yoghurt, "Pot of plain yoghurt")),
        ("yoghurt_berry.svg", fitted(92, 104, lambda d: yoghurt(d, True), "Pot of berry yoghurt")),
        ("onion.svg", fitted(100, 102, onion, "Red onion")),
        ("fish.svg", fitted(156, 72, fish, "A fish")),
        ("chilli.svg", fitted(140, 60, chilli, "Red chilli")),
        ("basket.svg", fitted(240, 150, basket, "Wicker basket; its mouth at (0, +0.09)")),
        ("jar.svg", fitted(JAR_W, JAR_H, jar, "Blender jar; its inside at JAR_IN")),
        ("jar_milk.svg", fitted(JAR_W, JAR_H, jar_milk, "Milk in the jar (jar frame)")),
        ("jar_banana.svg", fitted(JAR_W, JAR_H, jar_banana, "Banana chunks in the jar (jar frame)")),
        ("jar_smoothie.svg", fitted(JAR_W, JAR_H, jar_smoothie, "Smoothie in the jar (jar frame)")),
        ("blender_base.svg", fitted(210, 120, blender_base, "Blender motor base")),
        ("button.svg", fitted(56, 56, blender_button, "Blender start button")),
        ("button_on.svg", fitted(56, 56, lambda d: blender_button(d, True), "Blender button, running")),
        ("lid.svg", fitted(190, 50, lid, "Blender lid")),
        ("milk_bottle.svg", fitted(100, 166, milk_bottle, "Milk bottle, capped")),
        ("milk_bottle_open.svg", fitted(100, 166, milk_bottle_open, "Milk bottle, open (same frame)")),
        ("milk_stream.svg", fitted(40, 160, lambda d: stream(d, MILK), "Milk pouring")),
        ("smoothie_stream.svg", fitted(40, 160, lambda d: stream(d, SMOOTHIE), "Smoothie pouring")),
        ("glass.svg", fitted(110, 170, glass, "Tall empty glass")),
        ("glass_smoothie.svg", fitted(110, 170, glass_smoothie, "Smoothie in the glass (glass frame)")),
        ("smoothie.svg", fitted(200, 230, smoothie_served, "The finished smoothie (the win picture)")),
        ("board.svg", fitted(260, 110, board, "Chopping board")),
        ("marker_ring.svg", marker_ring(150)),
    ]


LEVEL = 9
FOLDER = "level09-smoothie"

LAYOUT = {
    # stage 1: the market stall (two rows of goods on the table, the basket in front)
    'Banana': (-1.95, 0.9),
    'Chilli': (-0.65, 0.9),
    'Strawberries': (0.6, 0.9),
    'Mango': (1.9, 0.9),
    'YoghurtA': (-1.95, -0.6),
    'Onion': (-0.65, -0.6),
    'YoghurtB': (0.6, -0.6),
    'Fish': (1.85, -0.6),
    'Item.collider': (1.3, 1.0),
    'Basket': (0.0, -2.9),
    'BasketMouth': (0.0, -2.6),
    # stages 2-4: the blender and the board
    'Blender': (-0.9, -2.1),
    'Jar': (0.0, 1.8),
    'Jar.collider': (1.9, 2.5),
    'Lid': (0.0, 1.3),
    'Lid.collider': (1.9, 0.7),
    'Button': (0.0, -0.1),
    'Button.collider': (0.9, 0.9),
    'Board': (1.3, -3.2),
    'BananaOnBoard': (1.3, -3.05),
    'Peeled.collider': (1.6, 1.0),
    'MilkPivot': (0.0, -0.85),
    'MilkFromPivot': (0.0, 0.85),
    'Bottle': (1.7, -3.0),
    'Bottle.collider': (1.1, 1.7),
    'BottlePour': (-0.2, 1.5),
    'BottleStream': (-0.72, 1.12),
    'Glass': (0.55, -2.2),
    'GlassStart': (5.0, 0.0),
    'SmoothieStream': (1.16, 0.64),
    'JarMouth': (0.0, 1.0),
    'Served': (0, 0.3),
    'WinMode': (0, 2.2),
}

MOCKS = []

README_HEAD = """
# Level 9, Fruit Smoothie: world art

A market stall in the garden: sky and hills behind a fence, the plank table from world y +1.7 down.
World units, 100 px each; offsets in world units (x right, y up) from the named sprite's centre.

- `jar_milk`, `jar_banana`, `jar_smoothie` share the jar's frame; `glass_smoothie` the glass's;
  `milk_bottle_open` the bottle's; `banana_peeled` stands where `banana` lay.
- The jar stands on the base with its centre 1.8 above the base's centre.
"""

NOTES = {"bg.svg": "origin at the stage centre"}
