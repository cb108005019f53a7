"""Level 5, Pizza Party: a bright kitchen with a stand mixer, the flour bowl, the dough from ball to
rolled base, the sauce and its spoon, the pepper, onion and corn bowls on their tray, the olive dish,
the cheese grater, the oven with its tray, the pizza raw, baked and cut, the wheel and the chilli flakes.

Every layer that lies on the pizza (base, sauce, toppings, cheese, cuts, flakes) is drawn in one frame
(PIZZA_W x PIZZA_H, centre PIZZA_C), so the layers stack by placing them at the same point.
"""

import math

from kit import fitted
from kit import OUT, P, Doc, blob, board, dark, f, kitchen, light, marker_glow, marker_ring, mix, scatter, smoke_puff

WALL = "#fde9cf"
COUNTER = "#d9a066"
DOUGH = "#f6dcae"
CRUST = "#e0a64e"
SAUCE = "#d9402e"
CHEESE = "#ffe38a"
PEPPER = "#5fae3c"
ONION = "#c98bd6"
CORN = "#ffd23f"
OLIVE = "#3d3a3a"
CHILLI = "#d8321f"
PIZZA_W, PIZZA_H = 240, 200
PIZZA_C = (120, 100)
RX, RY = 112, 90           # the base's radii in its frame


def in_pizza(t=0.8):
    cx, cy = PIZZA_C
    return lambda x, y: ((x - cx) / (RX * t)) ** 2 + ((y - cy) / (RY * t)) ** 2 <= 1


def base(d, rolled=True, baked=False):
    """The dough base, seen from above at a slant: a thick rim and a flat middle."""
    cx, cy = PIZZA_C
    col = CRUST if baked else DOUGH
    d.ellipse(cx, cy + 4, RX, RY, dark(col, 0.12), shade=False, hl=False)
    d.ellipse(cx, cy, RX, RY, col, shade=0.12, hl=False)
    d.ellipse(cx, cy, RX - 16, RY - 14, light(col, 0.1) if not baked else mix(col, SAUCE, 0.15), line=2.5, shade=False, hl=False)
    if baked:
        for x, y in scatter(10, cx - RX + 8, cy - RY + 6, cx + RX - 8, cy + RY - 6, seed=31,
                            inside=lambda x, y: ((x - cx) / RX) ** 2 + ((y - cy) / RY) ** 2 > 0.75):
            d.add('<ellipse cx="%s" cy="%s" rx="6" ry="3" fill="%s"/>' % (f(x), f(y), dark(CRUST, 0.3)))
    d.highlight(col, cx - RX * 0.55, cy - RY * 0.55, 18, 6, -30, t=0.35)


def sauce(d):
    """The tomato sauce spread inside the rim (the layer the spoon paints in)."""
    cx, cy = PIZZA_C
    pts = []
    for i in range(18):
        a = 2 * math.pi * i / 18
        r = 1 + 0.04 * math.sin(i * 2.7)
        pts.append((cx + (RX - 22) * r * math.cos(a), cy + (RY - 19) * r * math.sin(a)))
    d.poly(pts, SAUCE, line=2.5, shade="gloss", hl=False)
    d.highlight(SAUCE, cx - 40, cy - 34, 16, 6, -25, t=0.3)


def toppings(d, what, seed=1):
    """One topping scattered over the pizza."""
    pts = scatter(9 if what != "corn" else 16, 30, 24, 210, 176, seed=seed, inside=in_pizza(0.72))
    for i, (x, y) in enumerate(pts):
        if what == "pepper":
            d.add('<path d="M%s,%s a14,10 0 1 1 0.1,0 m-5,0 a9,6 0 1 0 0.1,0" fill="%s" fill-rule="evenodd" stroke="%s" stroke-width="2"/>' % (
                f(x - 14), f(y), PEPPER, OUT))
        elif what == "onion":
            d.add('<path d="M%s,%s a13,9 0 0 1 26,0" fill="none" stroke="%s" stroke-width="6" stroke-linecap="round"/>' % (
                f(x - 13), f(y + 3), OUT))
            d.add('<path d="M%s,%s a13,9 0 0 1 26,0" fill="none" stroke="%s" stroke-width="3" stroke-linecap="round"/>' % (
                f(x - 13), f(y + 3), ONION))
        elif what == "corn":
            d.add('<ellipse cx="%s" cy="%s" rx="5" ry="4.5" fill="%s" stroke="%s" stroke-width="1.5"/>' % (f(x), f(y), CORN, OUT))
        elif what == "olive":
            d.add('<circle cx="%s" cy="%s" r="8" fill="%s" stroke="%s" stroke-width="2"/>' % (f(x), f(y), OLIVE, OUT))
            d.add('<circle cx="%s" cy="%s" r="3" fill="%s"/>' % (f(x), f(y), P["tomato"]))


def cheese(d, melted=False):
    """Grated cheese over the pizza: shreds, or melted into soft golden pools once baked."""
    cx, cy = PIZZA_C
    if melted:
        for i, (x, y) in enumerate(scatter(12, 40, 30, 200, 170, seed=41, inside=in_pizza(0.7))):
            d.add('<ellipse cx="%s" cy="%s" rx="%s" ry="%s" fill="%s" opacity="0.85"/>' % (
                f(x), f(y), f(16 + i % 3 * 4), f(11 + i % 2 * 3), light(CHEESE, 0.15)))
            d.add('<ellipse cx="%s" cy="%s" rx="5" ry="2" fill="%s" opacity="0.9" transform="rotate(-20 %s %s)"/>' % (
                f(x - 4), f(y - 3), mix(CRUST, CHEESE, 0.5), f(x), f(y)))
        return
    for i, (x, y) in enumerate(scatter(40, 30, 24, 210, 176, seed=43, inside=in_pizza(0.78))):
        a = (i * 53) % 180
        d.add('<path d="M%s,%s l14,0" stroke="%s" stroke-width="6" stroke-linecap="round" transform="rotate(%d %s %s)"/>' % (
            f(x - 7), f(y), OUT, a, f(x), f(y)))
        d.add('<path d="M%s,%s l14,0" stroke="%s" stroke-width="3.5" stroke-linecap="round" transform="rotate(%d %s %s)"/>' % (
            f(x - 7), f(y), CHEESE, a, f(x), f(y)))


def cuts(d):
    """Four cut lines through the middle: eight slices."""
    cx, cy = PIZZA_C
    for a in (0, 45, 90, 135):
        r = math.radians(a)
        x, y = RX * math.cos(r), RY * math.sin(r)
        d.line("M%s,%s L%s,%s" % (f(cx - x), f(cy - y), f(cx + x), f(cy + y)), dark(CRUST, 0.45), 4)


def flakes(d):
    """Chilli flakes sprinkled over the pizza."""
    for i, (x, y) in enumerate(scatter(40, 30, 24, 210, 176, seed=53, inside=in_pizza(0.8))):
        d.add('<path d="M%s,%s l9,-5 l3,9 z" fill="%s" stroke="%s" stroke-width="1.5" stroke-linejoin="round"/>' % (
            f(x), f(y), CHILLI if i % 3 else "#ff8a3d", OUT))


def pizza(d, stage):
    """The pizza as it goes: raw with everything on, baked, baked and cut."""
    baked = stage != "raw"
    base(d, baked=baked)
    sauce(d)
    if baked:
        cheese(d, melted=True)
    for i, what in enumerate(("pepper", "onion", "corn", "olive")):
        toppings(d, what, seed=3 + i)
    if stage == "raw":
        cheese(d)
    if stage == "cut":
        cuts(d)


def dough_ball(d):
    d.ground_shadow(60, 84, 50, 9)
    d.ellipse(60, 56, 52, 36, DOUGH, shade=0.14)


def mixer(d):
    """A stand mixer: a heavy tomato-red base and arm, the hook, a steel bowl (its mouth at (110, 150))."""
    W, H = 230, 260
    red = P["tomato"]
    d.ground_shadow(W / 2, H - 8, W / 2 - 16, 9)
    d.rect(18, H - 40, W - 36, 30, 14, red, shade=0.18)
    d.rect(W - 70, 60, 46, H - 90, 20, red, shade=0.18)
    d.path("M40,40 Q40,14 80,14 L196,14 Q220,14 220,40 L220,84 Q220,98 200,98 L70,98 Q40,98 40,70 Z", red, shade=0.16)
    d.circle(190, 56, 10, light(red, 0.3), line=3, shade=False, hl=False)
    d.rect(100, 96, 16, 40, 6, P["steel"], line=3, shade=False, hl=False)
    # the bowl
    d.path("M42,150 L178,150 Q176,214 110,218 Q44,214 42,150 Z", P["steel"], shade=0.2)
    d.ellipse(110, 150, 70, 14, dark(P["steel"], 0.3), line=4, shade=False, hl=False)
    d.add('<ellipse cx="110" cy="152" rx="60" ry="9" fill="%s"/>' % dark(P["steel"], 0.45))
    d.highlight(P["steel"], 66, 172, 10, 20, 10, t=0.45)


def mixer_dough(d):
    """Dough in the mixer bowl and the hook down in it (over the mixer, same frame)."""
    d.ellipse(110, 146, 48, 14, DOUGH, line=3, shade=False, hl=False)
    d.tube("M110,100 L110,132 Q110,146 124,142", 9, P["steel"], line=3)


def flour_bowl(d):
    """A cream bowl heaped with flour."""
    d.ground_shadow(80, 92, 64, 8)
    d.path("M10,42 Q14,92 80,92 Q146,92 150,42 Z", P["cream"], shade=0.14)
    d.ellipse(80, 42, 70, 15, dark(P["cream"], 0.14), line=4, shade=False, hl=False)
    blob(d, [(52, 36, 20), (80, 26, 26), (108, 36, 20)], "#ffffff", line=3, hl=False)
    d.add('<path d="M14,60 Q80,72 146,60" fill="none" stroke="%s" stroke-width="6"/>' % P["sky"])


def rolling_pin(d):
    """A wooden rolling pin lying across, handles at both ends."""
    wood = light(P["wood"], 0.12)
    for x in (10, 186):
        d.rect(x, 20, 34, 20, 10, dark(wood, 0.12), shade=False)
    d.rect(38, 6, 154, 48, 22, wood, shade=0.16)
    d.line("M60,18 H170", light(wood, 0.35), 4)


def round_board(d):
    """A round wooden pizza board with a handle to the left (centre of the round at (150, 110))."""
    wood = light(P["wood"], 0.05)
    d.ground_shadow(154, 120, 128, 96)
    d.rect(4, 92, 60, 36, 16, wood, shade=0.15)
    d.ellipse(150, 110, 128, 100, wood, shade=0.14)
    d.ellipse(150, 110, 116, 90, light(wood, 0.08), line=2.5, shade=False, hl=False)
    d.circle(20, 110, 7, dark(wood, 0.4), line=2.5, shade=False, hl=False)


def sauce_bowl(d):
    d.ground_shadow(70, 74, 56, 7)
    d.path("M10,34 Q14,76 70,76 Q126,76 130,34 Z", P["cream"], shade=0.14)
    d.ellipse(70, 34, 60, 13, SAUCE, line=4, shade="gloss", hl=False)


def spoon(d, loaded=False):
    """A big serving spoon, bowl left (its centre at (36, 28))."""
    d.tube("M62,28 L172,24", 10, P["steel"], line=4)
    d.ellipse(36, 28, 32, 22, P["steel"], shade=0.2)
    d.ellipse(36, 28, 22, 14, dark(P["steel"], 0.15), line=2.5, shade=False, hl=False)
    if loaded:
        d.ellipse(36, 26, 22, 13, SAUCE, line=2.5, shade="gloss", hl=False)


def topping_bowl(d, what):
    """A small white bowl heaped with one topping."""
    d.ground_shadow(60, 70, 48, 6)
    d.path("M8,32 Q12,72 60,72 Q108,72 112,32 Z", "#ffffff", shade=0.12)
    d.ellipse(60, 32, 52, 12, dark("#ffffff", 0.12), line=4, shade=False, hl=False)
    col = {"pepper": PEPPER, "onion": ONION, "corn": CORN, "olive": OLIVE}[what]
    for i, (x, y) in enumerate(scatter(8 if what != "corn" else 14, 22, 16, 98, 34, seed=7)):
        if what == "corn":
            d.add('<ellipse cx="%s" cy="%s" rx="5" ry="4.5" fill="%s" stroke="%s" stroke-width="1.5"/>' % (f(x), f(y), col, OUT))
        elif what == "olive":
            d.add('<circle cx="%s" cy="%s" r="8" fill="%s" stroke="%s" stroke-width="2"/>' % (f(x), f(y), col, OUT))
            d.add('<circle cx="%s" cy="%s" r="3" fill="%s"/>' % (f(x), f(y), P["tomato"]))
        else:
            d.add('<path d="M%s,%s a12,8 0 0 1 24,0" fill="none" stroke="%s" stroke-width="7" stroke-linecap="round"/>' % (
                f(x - 12), f(y + 3), OUT))
            d.add('<path d="M%s,%s a12,8 0 0 1 24,0" fill="none" stroke="%s" stroke-width="4" stroke-linecap="round"/>' % (
                f(x - 12), f(y + 3), col))


def tray(d):
    """The long wooden tray the three topping bowls stand on."""
    d.ground_shadow(200, 52, 190, 8)
    d.rect(6, 14, 388, 40, 16, light(P["wood"], 0.08), shade=0.18)
    for x in (20, 370):
        d.rect(x, 22, 12, 24, 6, dark(P["wood"], 0.25), line=2.5, shade=False, hl=False)


def saucer(d):
    d.ellipse(70, 26, 64, 18, P["sky"], shade=0.16)
    d.ellipse(70, 24, 44, 10, light(P["sky"], 0.2), line=2.5, shade=False, hl=False)


def grater(d):
    """A box grater, seen from the front, handle on top."""
    d.ground_shadow(60, 168, 46, 7)
    d.tube("M36,26 Q60,2 84,26", 10, P["charcoal"], line=3)
    d.path("M22,28 L98,28 L110,164 L10,164 Z", light(P["steel"], 0.08), shade=0.2)
    for row in range(6):
        y = 44 + row * 20
        for col in range(4):
            x = 30 + col * 18 + (row % 2) * 6 - row * 1.5
            d.add('<path d="M%s,%s q5,-6 10,0" fill="none" stroke="%s" stroke-width="2.5" stroke-linecap="round"/>' % (
                f(x), f(y), dark(P["steel"], 0.45)))
    d.rect(10, 160, 100, 10, 4, dark(P["steel"], 0.2), line=3, shade=False, hl=False)


def shreds(d):
    """Cheese shreds falling from the grater (a short column)."""
    for i, (x, y) in enumerate(scatter(12, 10, 8, 70, 112, seed=61)):
        a = (i * 67) % 180
        d.add('<path d="M%s,%s l12,0" stroke="%s" stroke-width="6" stroke-linecap="round" transform="rotate(%d %s %s)"/>' % (
            f(x - 6), f(y), OUT, a, f(x), f(y)))
        d.add('<path d="M%s,%s l12,0" stroke="%s" stroke-width="3.5" stroke-linecap="round" transform="rotate(%d %s %s)"/>' % (
            f(x - 6), f(y), CHEESE, a, f(x), f(y)))


def oven(d):
    """A pizza oven seen from the front: a domed brick oven with a glowing mouth (its centre at (150, 150))."""
    W, H = 300, 250
    brick = "#c4704a"
    d.path("M14,236 L14,120 Q14,16 150,14 Q286,16 286,120 L286,236 Z", brick, shade=0.16)
    for y in range(40, 230, 30):
        for x in range(24 + (y // 30 % 2) * 20, 280, 40):
            d.add('<path d="M%d,%d h24" stroke="%s" stroke-width="2.5" stroke-linecap="round" opacity="0.6"/>' % (x, y, dark(brick, 0.25)))
    d.path("M56,210 L56,150 Q56,92 150,90 Q244,92 244,150 L244,210 Z", P["charcoal"], line=4, shade=False)
    d.add('<path d="M70,210 L70,160 Q70,106 150,104 Q230,106 230,160 L230,210 Z" fill="%s"/>' % d.vgrad("#ffb347", "#e8553e", "ovenglow"))
    for x in (110, 150, 190):
        d.path("M%d,210 Q%d,176 %d,166 Q%d,186 %d,210 Z" % (x - 16, x - 10, x, x + 10, x + 16), P["butter"], line=2.5, shade=False)
    d.rect(6, 206, W - 12, 30, 10, dark(brick, 0.15), shade=False)
    d.rect(140, 0, 24, 24, 4, dark(brick, 0.2), line=3, shade=False, hl=False)


def oven_tray(d):
    """The oven's flat steel tray (a peel's blade), seen at a slant."""
    d.ellipse(130, 36, 124, 30, P["steel"], shade=0.18)
    d.ellipse(130, 34, 108, 22, light(P["steel"], 0.12), line=2.5, shade=False, hl=False)


def wheel(d):
    """The pizza wheel: a steel disc on a red handle."""
    d.tube("M64,62 L150,104", 16, P["tomato"], line=4)
    d.circle(44, 50, 38, P["steel"], shade=0.2)
    d.circle(44, 50, 10, dark(P["steel"], 0.3), line=3, shade=False, hl=False)


def chilli(d, n):
    """1, 2 or 3 red chillies fanned out (the heat choices)."""
    for i in range(n):
        a = (i - (n - 1) / 2) * 26
        d.group("rotate(%s 60 96)" % f(a), lambda: (
            d.path("M56,24 Q76,40 70,72 Q64,96 58,104 Q52,88 50,66 Q46,40 56,24 Z", CHILLI, shade=0.2),
            d.tube("M56,26 Q54,14 62,8", 6, P["leaf"], line=3)))


def backdrop():
    return kitchen("Level 5 backdrop: a bright kitchen, tiled wall, window and shelf; counter top from y = 330",
                   WALL, COUNTER, shelf=False)


def build():
    Z = (PIZZA_W, PIZZA_H)
    out = [("bg.svg", backdrop()),
           ("mixer.svg", fitted(230, 260, mixer, "Stand mixer with its steel bowl; bowl mouth at (110, 150)")),
           ("mixer_dough.svg", fitted(230, 260, mixer_dough, "Dough and the hook in the mixer bowl (same frame)")),
           ("flour_bowl.svg", fitted(160, 100, flour_bowl, "Bowl of flour")),
           ("dough_ball.svg", fitted(120, 96, dough_ball, "A ball of pizza dough")),
           ("dough_base.svg", fitted(*Z, lambda d: base(d), "The rolled base (pizza frame)")),
           ("rolling_pin.svg", fitted(230, 60, rolling_pin, "Rolling pin")),
           ("board.svg", fitted(280, 220, round_board, "Round pizza board; its round centre at (150, 110)")),
           ("sauce.svg", fitted(*Z, sauce, "Tomato sauce spread on the base (pizza frame)")),
           ("sauce_bowl.svg", fitted(140, 84, sauce_bowl, "Bowl of tomato sauce")),
           ("spoon.svg", fitted(180, 56, spoon, "Serving spoon, bowl left at (36, 28)")),
           ("spoon_sauce.svg", fitted(180, 56, lambda d: spoon(d, True), "The spoon with sauce (same frame)")),
           ("tray.svg", fitted(400, 64, tray, "Topping tray")),
           ("saucer.svg", fitted(140, 50, saucer, "The olive dish's saucer")),
           ("grater.svg", fitted(120, 180, grater, "Box grater")),
           ("shreds.svg", fitted(80, 120, shreds, "Falling cheese shreds")),
           ("cheese_on.svg", fitted(*Z, cheese, "Grated cheese on the pizza (pizza frame)")),
           ("oven.svg", fitted(300, 250, oven, "Brick pizza oven, its mouth centre at (150, 160)")),
           ("oven_tray.svg", fitted(260, 70, oven_tray, "The oven tray")),
           ("pizza_topped.svg", fitted(*Z, lambda d: pizza(d, "topped"), "Base, sauce and toppings, no cheese yet (pizza frame)")),
           ("pizza_raw.svg", fitted(*Z, lambda d: pizza(d, "raw"), "The pizza ready for the oven (pizza frame)")),
           ("pizza_baked.svg", fitted(*Z, lambda d: pizza(d, "baked"), "The baked pizza (pizza frame)")),
           ("pizza_cut.svg", fitted(*Z, lambda d: pizza(d, "cut"), "The baked pizza cut in eight (pizza frame)")),
           ("flakes.svg", fitted(*Z, flakes, "Chilli flakes over the pizza (pizza frame)")),
           ("wheel.svg", fitted(160, 116, wheel, "Pizza wheel, disc at (44, 50)")),
           ("chilli_mild.svg", fitted(120, 116, lambda d: chilli(d, 1), "One chilli: mild")),
           ("chilli_hot.svg", fitted(120, 116, lambda d: chilli(d, 2), "Two chillies: hot")),
           ("chilli_fiery.svg", fitted(120, 116, lambda d: chilli(d, 3), "Three chillies: fiery")),
           ("smoke.svg", smoke_puff(120, 96)),
           ("marker_ring.svg", marker_ring(150)), ("marker_glow.svg", marker_glow(220, 120))]
    for what in ("pepper", "onion", "corn", "olive"):
        out.append(("%s_bowl.svg" % what, fitted(120, 80, lambda d, w=what: topping_bowl(d, w), "Bowl of %s" % what)))
        out.append(("%s_on.svg" % what, fitted(*Z, lambda d, w=what: toppings(d, w, seed=3 + ("pepper", "onion", "corn", "olive").index(w)),
                                               "%s on the pizza (pizza frame)" % what.capitalize())))
    return out


LEVEL = 5
FOLDER = "level05-pizza"

PIZZA_AT = (0.0, -0.2)

LAYOUT = {
    # stage 1: dough
    'Mixer': (1.2, 1.6),
    'MixerBowl': (-0.1, 0.3),
    'FlourBowl': (-1.5, -1.2),
    'FlourBowl.collider': (1.6, 1.0),
    'Kneading': (0, 0.04),
    'Board': (0, -2.2),
    'BoardSpot': (0.2, 0),
    'Ball': (0.2, 0.1),
    'Base': (0.2, 0),
    'Pin': (-1.3, -3.7),
    'Pin.collider': (2.3, 0.7),
    'PinLeaves': (10, -3.7),
    # stage 2: sauce and toppings
    'Pizza': PIZZA_AT,
    'Pizza.collider': (2.2, 1.8),
    'SauceBowl': (1.75, 2.35),
    'Spoon': (1.0, 2.45),
    'Spoon.collider': (1.8, 0.6),
    'SpoonBowl': (-0.54, 0),
    'Tray': (0, -3.1),
    'Pepper': (-1.3, 0.3),
    'Onion': (0, 0.3),
    'Corn': (1.3, 0.3),
    'Bowl.collider': (1.2, 0.8),
    'OliveDish': (1.4, -3.1),
    'OliveDish.collider': (1.4, 1.0),
    'Saucer': (1.4, -3.35),
    'OlivePoint': (0.3, 0.9),
    # stage 3: cheese and bake
    'Grater': (0.1, 1.6),
    'PepperDecor': (-1.8, 2.3),
    'Grater.collider': (1.2, 1.8),
    'Shreds': (0, -1.2),
    'ToppingBowls': (-1.6, 2.5),
    'OvenHolder': (0, 6.5),
    'Oven': (0, 6.0),
    'OvenTray': (0, -3.26),
    'TrayIn': (0, -0.45),
    'OnTray': (0, 0.25),
    'RawPizza.collider': (2.2, 1.8),
    'Smoke': (0, 1.2),
    # stage 4: slice and spice
    'Wheel': (1.9, -2.6),
    'Wheel.collider': (1.6, 1.2),
    'CutStart': (1.2, 0.9),
    'CutEnd': (-1.2, -0.9),
    'Wheel4': (1.9, 1.7),
    'CutPath1': (1.1, 0.9), 'CutPath2': (-1.1, -0.9), 'CutPath3': (-1.1, 0.9), 'CutPath4': (1.1, -0.9),
    'Board2': (-0.2, -0.2),
    'PizzaRoot': (0, 1.8),
    'PizzaHolder': (0, -2.0),
    'OvenRoot': (0, -0.85),
    'OvenAway': (0, 10),
    'OvenSmoke': (0, 0.9),
    'BakedOnTray': (0, 0.2),
    'OnBoard': (0.2, 0),
    'ChilliSpot': (0, -1.88),
    'Served': (0, 0.3),
    'WinMode': (0, 2.2),
}
LAYOUT = {k: tuple(round(v, 3) for v in p) for k, p in LAYOUT.items()}

MOCKS = [
    ("l5_stage1_dough", [("mixer", 1.2, 1.6), ("flour_bowl", -1.5, -1.2), ("board", 0, -2.2), ("dough_ball", 0.2, -2.1),
                         ("rolling_pin", -1.3, -3.7)]),
    ("l5_stage2_toppings", [("sauce_bowl", 1.75, 2.35), ("spoon_sauce", 1.0, 2.45), ("board", 0, -0.2), ("dough_base", *PIZZA_AT),
                            ("sauce", *PIZZA_AT), ("pepper_on", *PIZZA_AT), ("tray", 0, -3.1), ("pepper_bowl", -1.3, -2.8),
                            ("onion_bowl", 0, -2.8), ("corn_bowl", 1.3, -2.8)]),
    ("l5_stage3_bake", [("oven", 0, 1.9), ("oven_tray", 0, -1.26), ("board", 0, -4.0), ("pizza_raw", 0, -3.9), ("grater", 0.9, 1.15),
                        ("shreds", 0.9, -0.15)]),
    ("l5_stage4_cut", [("board", 0, -0.2), ("pizza_cut", *PIZZA_AT), ("flakes", *PIZZA_AT), ("wheel", 1.9, -2.6),
                       ("chilli_mild", -1.2, -3.6), ("chilli_hot", 0, -3.6), ("chilli_fiery", 1.2, -3.6)]),
]

README_HEAD = """
# Level 5, Pizza Party: world art

A bright kitchen. World units, 100 px each; offsets are in world units (x right, y up) from the named
sprite's centre.

- Every pizza layer (`dough_base`, `sauce`, `*_on`, `cheese_on`, `pizza_*`, `flakes`) shares one 2.4 x 2
  frame: stack them at the same point. On `board` the pizza sits at (+0.2, 0) from the board's centre.
- `mixer_dough` shares the mixer's frame; the mixer bowl's mouth is at (-0.1, +0.3) from its centre.
- `spoon_sauce` shares the spoon's frame; the spoon's bowl is at (-0.54, 0).
- `oven`: its mouth is at (0, -0.1) from its centre; the tray goes in at (0, -0.45).
"""

NOTES = {
    "bg.svg": "origin at the stage centre",
    "mixer_dough.svg": "same frame as mixer",
    "spoon_sauce.svg": "same frame as spoon",
    "board.svg": "the pizza at (+0.2, 0)",
}
