"""Level 25, Burger Kitchen: the meat mincer with its lid and crank handle, the meat on its tray, the
mixing bowl with salt, onion and the hand beater, the patty press, the stove with its pan, oil bottle and
spatula, the patties raw and fried, and the burger built on its plate.
"""

import math

from kit import (fitted, OUT, P, THIN, Doc, blob, dark, f, kitchen, light, plate, scatter, in_ellipse, smoke_puff)

MEAT = "#d9576a"        # raw beef
MEAT_FAT = "#f5c6cc"
MINCE = "#c9485d"
COOKED = "#7a4630"      # fried patty
BUN = "#e9a552"
SESAME = "#fff4e0"
CHEESE = "#ffcc3d"
LETTUCE = "#7ccc4f"
STEEL = P["steel"]



def kitchen_bg():
    return kitchen("Burger kitchen: tiled wall, window, shelf and the counter", "#fde9cf", "#d9a066")


# ---- the mincer ---------------------------------------------------------------------------------------
MINCER_W, MINCER_H = 300, 320


def mincer(d):
    """A hand mincer clamped to the counter: a funnel hopper on top, the barrel, the nozzle to the right."""
    w, h = MINCER_W, MINCER_H
    d.ground_shadow(130, h - 10, 100, 10)
    d.rect(70, h - 70, 120, 56, 14, dark(STEEL, 0.2))
    d.rect(110, 160, 40, h - 220, 10, dark(STEEL, 0.1), shade=False, hl=False)
    d.path("M60,40 L200,40 L160,120 L100,120 Z", STEEL, shade=0.15)
    d.ellipse(130, 40, 70, 16, dark(STEEL, 0.45), line=4, shade=False, hl=False)
    d.rect(40, 110, 200, 70, 34, light(STEEL, 0.08), shade=0.18)
    d.path("M236,118 L284,124 L284,166 L236,172 Z", STEEL, shade=0.15)
    d.ellipse(284, 145, 10, 22, dark(STEEL, 0.35), line=3, shade=False, hl=False)
    for y in (132, 145, 158):
        d.add('<circle cx="284" cy="%d" r="3" fill="%s"/>' % (y, OUT))


def lid(d):
    """The hopper's round lid with its knob."""
    d.ellipse(80, 34, 74, 18, light(STEEL, 0.15), shade=0.15)
    d.circle(80, 18, 12, P["tomato"], line=3, shade=False)


def handle(d):
    """The crank handle: an arm from the hub at the centre and a wooden grip at its end."""
    c = 100
    d.tube("M%d,%d L%d,%d" % (c, c, c + 80, c - 10), 14, dark(STEEL, 0.05), line=4)
    d.circle(c, c, 18, STEEL, line=4, shade=False)
    d.rect(c + 64, c - 40, 34, 56, 16, P["wood"], shade=0.15)


def meat(d):
    """A chunk of raw beef with a streak of fat."""
    d.path("M10,30 Q14,8 40,8 Q68,6 72,30 Q74,52 46,56 Q12,58 10,30 Z", MEAT, shade=0.2)
    d.line("M22,22 Q40,30 60,20", MEAT_FAT, 5)
    d.line("M24,42 Q40,44 52,38", MEAT_FAT, 3)


def mince_strands(d):
    """Mince squeezed out of the nozzle in short curly strands."""
    for i, x in enumerate((8, 22, 36)):
        d.tube("M%d,6 q%d,20 0,38 q-%d,16 0,30" % (x, 8 + i * 2, 6), 9, MINCE, line=3)


def mince_heap(d, w=140, h=70):
    """A heap of fresh mince."""
    blob(d, [(40, 46, 24), (70, 36, 30), (100, 46, 24), (70, 54, 24)], MINCE)
    for x, y in scatter(14, 26, 24, 114, 60, seed=3, inside=in_ellipse(70, 44, 44, 18)):
        d.add('<path d="M%s,%s q4,-4 8,0" fill="none" stroke="%s" stroke-width="2"/>' % (f(x), f(y), dark(MINCE, 0.25)))


def tray(d, w=300, h=110):
    """A steel tray."""
    d.ground_shadow(w / 2, h - 10, w / 2 - 16, 10)
    d.path("M8,30 L%s,30 L%s,%s L24,%s Z" % (f(w - 8), f(w - 24), f(h - 20), f(h - 20)), STEEL, shade=0.12)
    d.path("M24,38 L%s,38 L%s,%s L36,%s Z" % (f(w - 24), f(w - 36), f(h - 30), f(h - 30)), light(STEEL, 0.2), line=THIN, shade=False)


# ---- bowl, salt, onion, beater ------------------------------------------------------------------------
BOWL_W, BOWL_H = 280, 170


def bowl(part):
    def draw(d):
        w, h = BOWL_W, BOWL_H
        if part == "back":
            d.ground_shadow(w / 2, h - 8, w / 2 - 30, 10)
            d.ellipse(w / 2, 52, w / 2 - 10, 30, dark(P["sky"], 0.25), line=4, shade=False, hl=False)
            return
        d.path("M10,52 Q%s,92 %s,52 Q%s,%s %s,%s L80,%s Q20,%s 10,52 Z" % (
            f(w / 2), f(w - 10), f(w - 20), f(h - 30), f(w - 80), f(h - 12), f(h - 12), f(h - 30)), P["sky"], shade=0.15)
        d.tube("M10,52 Q%s,94 %s,52" % (f(w / 2), f(w - 10)), 6, light(P["sky"], 0.3), line=3)
    return draw


def bowl_mince(kind):
    def draw(d):
        color = MINCE if kind != "mixed" else "#b8526a"
        blob(d, [(60, 40, 30), (100, 32, 34), (140, 40, 30), (100, 46, 30)], color)
        if kind in ("salted", "mixed"):
            for x, y in scatter(16, 50, 22, 150, 52, seed=7):
                d.add('<circle cx="%s" cy="%s" r="2.5" fill="#ffffff"/>' % (f(x), f(y)))
        if kind == "mixed":
            for x, y in scatter(9, 56, 24, 146, 52, seed=9):
                d.add('<rect x="%s" y="%s" width="8" height="6" rx="2" fill="#f3ecd2" stroke="%s" stroke-width="1.5"/>' % (f(x), f(y), OUT))
    return draw


def shaker(d):
    """A glass salt shaker with a steel cap."""
    d.path("M20,44 L70,44 L76,130 Q45,140 14,130 Z", "#f4fbff", shade=0.1)
    for x, y in scatter(18, 24, 80, 66, 126, seed=2):
        d.add('<circle cx="%s" cy="%s" r="2" fill="#d6dde2"/>' % (f(x), f(y)))
    d.path("M18,44 Q18,14 45,12 Q72,14 72,44 Z", STEEL, shade=0.15)
    for x in (36, 45, 54):
        d.add('<circle cx="%d" cy="26" r="2.5" fill="%s"/>' % (x, OUT))


def onion_bowl(d):
    """A small bowl of chopped onion."""
    d.ground_shadow(80, 82, 60, 8)
    d.path("M12,40 Q80,70 148,40 Q140,84 80,86 Q20,84 12,40 Z", P["tomato"], shade=0.15)
    for i, (x, y) in enumerate(scatter(12, 30, 22, 130, 44, seed=4)):
        d.add('<rect x="%s" y="%s" width="14" height="10" rx="3" fill="%s" stroke="%s" stroke-width="2"/>' % (
            f(x), f(y), "#f3ecd2" if i % 2 else "#ecdcf0", OUT))


def whisk(d):
    """A hand beater: wooden handle and steel loops."""
    d.rect(48, 4, 28, 70, 12, P["wood"], shade=0.15)
    for dx in (-26, -12, 0, 12, 26):
        d.add('<path d="M62,72 Q%d,140 62,170 Q%d,140 62,72" fill="none" stroke="%s" stroke-width="7" stroke-linecap="round"/>' % (
            62 + dx * 2, 62 + dx, OUT))
        d.add('<path d="M62,72 Q%d,140 62,170 Q%d,140 62,72" fill="none" stroke="%s" stroke-width="3.5" stroke-linecap="round"/>' % (
            62 + dx * 2, 62 + dx, light(STEEL, 0.2)))


# ---- press, patties -----------------------------------------------------------------------------------
def press(d):
    """The patty press: a round steel mould on a wooden base."""
    d.ground_shadow(110, 120, 96, 10)
    d.rect(10, 80, 200, 40, 16, P["wood"], shade=0.15)
    d.ellipse(110, 70, 80, 24, STEEL, shade=0.15)
    d.ellipse(110, 66, 62, 16, dark(STEEL, 0.35), line=3, shade=False, hl=False)


def plunger(d):
    """The press's plunger: a disc on a rod with a red knob (the roller that presses)."""
    d.rect(50, 10, 20, 70, 8, STEEL, shade=False, hl=False)
    d.circle(60, 14, 14, P["tomato"], line=3, shade=False)
    d.ellipse(60, 84, 56, 14, light(STEEL, 0.1), shade=0.15)


def button(d):
    d.circle(40, 40, 32, P["tomato"], shade=0.18)
    d.circle(40, 40, 18, light(P["tomato"], 0.3), line=0, shade=False, hl=False)


def patty(kind):
    def draw(d):
        color = {"raw": MINCE, "cooked": COOKED}[kind]
        d.ellipse(70, 34, 64, 26, color, shade=0.2)
        if kind == "raw":
            for x, y in scatter(10, 24, 22, 116, 44, seed=5, inside=in_ellipse(70, 34, 52, 18)):
                d.add('<path d="M%s,%s q4,-4 8,0" fill="none" stroke="%s" stroke-width="2"/>' % (f(x), f(y), dark(MINCE, 0.25)))
        else:
            for x in (40, 62, 84, 106):
                d.line("M%d,22 L%d,46" % (x, x - 14), dark(COOKED, 0.35), 4)
    return draw


# ---- stove, pan, bottle, spatula ----------------------------------------------------------------------
def stove(d):
    """A two-ring stove top with its knob panel."""
    d.rect(6, 20, 408, 150, 24, P["charcoal"], shade=0.1)
    for cx in (120, 300):
        d.ellipse(cx, 80, 80, 26, dark(P["charcoal"], 0.3), line=3, shade=False, hl=False)
        d.ellipse(cx, 80, 50, 16, dark(P["charcoal"], 0.5), line=2, shade=False, hl=False)
    d.rect(20, 126, 380, 34, 12, STEEL, line=3, shade=False, hl=False)


def knob(on):
    def draw(d):
        d.circle(36, 36, 28, light(STEEL, 0.1), shade=0.15)
        d.add('<g transform="rotate(%d 36 36)"><rect x="31" y="10" width="10" height="30" rx="5" fill="%s"/></g>' % (
            90 if on else 0, P["tomato"] if on else OUT))
    return draw


def fire(d):
    for i, x in enumerate((30, 70, 110, 150)):
        hgt = 44 + (i % 2) * 12
        d.path("M%d,60 Q%d,%d %d,%d Q%d,%d %d,60 Z" % (x - 16, x - 18, 60 - hgt * 0.6, x, 60 - hgt, x + 18, 60 - hgt * 0.6, x + 16),
               "#ff8a3d", line=3, shade=False)
        d.path("M%d,60 Q%d,%d %d,%d Q%d,%d %d,60 Z" % (x - 8, x - 8, 60 - hgt * 0.4, x, 60 - hgt * 0.6, x + 8, 60 - hgt * 0.4, x + 8),
               P["butter"], line=0, shade=False)


def pan(d):
    """A frying pan seen at a slant, its long handle to the right."""
    d.tube("M250,70 L380,60", 22, P["charcoal"], line=4)
    d.ellipse(130, 70, 122, 52, dark(P["charcoal"], 0.1), shade=False, hl=False)
    d.ellipse(130, 66, 104, 40, light(P["charcoal"], 0.25), line=3, shade=False, hl=False)


def oil_layer(d):
    d.ellipse(100, 36, 96, 32, "#f5c542", line=0, shade=False, hl=False, opacity=0.8)
    d.ellipse(70, 26, 30, 8, "#fff1a8", line=0, shade=False, hl=False)


def bottle(tilted=False):
    def draw(d):
        d.path("M40,60 Q40,40 52,36 L52,14 L72,14 L72,36 Q84,40 84,60 L84,190 Q62,200 40,190 Z", "#f7d96b", shade="gloss")
        d.rect(50, 4, 24, 14, 4, P["leaf"], line=3, shade=False, hl=False)
        d.rect(44, 100, 36, 50, 8, P["cream"], line=2, shade=False, hl=False)
        d.circle(62, 125, 10, "#f5c542", line=2, shade=False, hl=False)
    return draw


def oil_stream(d):
    d.tube("M10,4 Q14,60 10,120", 8, "#f5c542", line=2)


def spatula(d):
    """A turner: a slotted steel blade on a wooden handle, blade to the left."""
    d.rect(100, 30, 110, 22, 11, P["wood"], shade=0.15)
    d.rect(84, 34, 20, 14, 4, STEEL, line=3, shade=False, hl=False)
    d.path("M6,14 L86,22 L86,60 L6,68 Z", light(STEEL, 0.1), shade=0.12)
    for y in (30, 41, 52):
        d.line("M22,%d L70,%d" % (y, y), OUT, 3)


def arrow(d):
    """The chain's pointing arrow (a white outlined arrow pointing down)."""
    d.path("M30,6 L58,6 L58,46 L78,46 L44,84 L10,46 L30,46 Z", "#ffffff", shade=False)


# ---- bar ----------------------------------------------------------------------------------------------
def bar_back(d):
    d.rect(4, 4, 392, 52, 26, P["cream"], shade=False, hl=False)


def bar_fill(d):
    d.rect(4, 4, 392, 52, 26, P["leaf"], line=0, shade=False, hl=False)
    d.rect(20, 12, 360, 12, 6, light(P["leaf"], 0.35), line=0, shade=False, hl=False)


# ---- the burger ---------------------------------------------------------------------------------------
def bun(part):
    def draw(d):
        if part == "bottom":
            d.path("M10,20 L190,20 Q192,56 100,58 Q8,56 10,20 Z", BUN, shade=0.15)
        else:
            d.path("M10,96 Q10,10 100,8 Q190,10 190,96 Z", BUN, shade=0.18)
            for x, y in ((60, 40), (100, 28), (140, 42), (80, 64), (122, 62)):
                d.ellipse(x, y, 7, 4, SESAME, line=2, shade=False, hl=False, rot=20)
    return draw


def cheese(d):
    d.path("M10,10 L190,10 L180,30 L150,30 L140,56 L126,30 L60,30 L48,50 L38,30 L16,30 Z", CHEESE, shade=0.12)


def lettuce(d):
    d.path("M6,30 Q20,6 40,24 Q60,4 80,24 Q100,4 120,24 Q140,4 160,24 Q180,6 194,30 Q150,46 100,40 Q50,46 6,30 Z", LETTUCE, shade=0.15)


def burger(d):
    """The finished burger on its plate."""
    d.ground_shadow(130, 214, 120, 14)
    d.ellipse(130, 200, 124, 26, "#ffffff", shade=0.1, hl=False)
    d.add('<g transform="translate(30,150)">')
    bun("bottom")(d)
    d.add("</g>")
    d.add('<g transform="translate(40,118)">')
    patty("cooked")(d)
    d.add("</g>")
    d.add('<g transform="translate(30,112)">')
    cheese(d)
    d.add("</g>")
    d.add('<g transform="translate(30,86)">')
    lettuce(d)
    d.add("</g>")
    d.add('<g transform="translate(30,6)">')
    bun("top")(d)
    d.add("</g>")


def salt_fall(d):
    for x, y in scatter(16, 6, 4, 34, 76, seed=8):
        d.add('<circle cx="%s" cy="%s" r="2.5" fill="#ffffff" stroke="%s" stroke-width="1"/>' % (f(x), f(y), OUT))


def onion_bit(d):
    d.add('<rect x="2" y="2" width="16" height="12" rx="3" fill="#f3ecd2" stroke="%s" stroke-width="2"/>' % OUT)


def build():
    return [
        ("bg_kitchen.svg", kitchen_bg()),
        ("mincer.svg", fitted(MINCER_W, MINCER_H, mincer, "Hand mincer: hopper on top at (-0.2, +1.2), nozzle right at (+1.34, +0.15)")),
        ("lid.svg", fitted(160, 56, lid, "The mincer's lid")),
        ("handle.svg", fitted(200, 200, handle, "Crank handle, hub at the centre")),
        ("meat.svg", fitted(82, 64, meat, "A chunk of raw beef")),
        ("mince_strands.svg", fitted(60, 120, mince_strands, "Mince squeezed from the nozzle")),
        ("mince_heap.svg", fitted(140, 80, mince_heap, "A heap of fresh mince")),
        ("tray.svg", fitted(300, 110, tray, "Steel tray")),
        ("bowl_back.svg", fitted(BOWL_W, BOWL_H, bowl("back"), "Mixing bowl's inside")),
        ("bowl_front.svg", fitted(BOWL_W, BOWL_H, bowl("front"), "Mixing bowl's near side (same frame)")),
        ("bowl_mince.svg", fitted(200, 80, bowl_mince("plain"), "Mince in the bowl")),
        ("bowl_salted.svg", fitted(200, 80, bowl_mince("salted"), "Salted mince in the bowl")),
        ("bowl_mixed.svg", fitted(200, 80, bowl_mince("mixed"), "Mince beaten with salt and onion")),
        ("shaker.svg", fitted(90, 142, shaker, "Salt shaker")),
        ("onion_bowl.svg", fitted(160, 92, onion_bowl, "A bowl of chopped onion")),
        ("whisk.svg", fitted(124, 176, whisk, "Hand beater")),
        ("press.svg", fitted(220, 130, press, "Patty press: the mould on its base")),
        ("plunger.svg", fitted(120, 102, plunger, "The press's plunger")),
        ("button.svg", fitted(80, 80, button, "Round red press button")),
        ("patty_raw.svg", fitted(140, 66, patty("raw"), "A raw patty")),
        ("patty_cooked.svg", fitted(140, 66, patty("cooked"), "A fried patty")),
        ("stove.svg", fitted(420, 176, stove, "Stove top, two rings")),
        ("knob_off.svg", fitted(72, 72, knob(False), "Stove knob, off")),
        ("knob_on.svg", fitted(72, 72, knob(True), "Stove knob, on")),
        ("fire.svg", fitted(180, 64, fire, "Gas flames")),
        ("pan.svg", fitted(400, 130, pan, "Frying pan, handle right; well centre at (-0.7, +0.01)")),
        ("oil_layer.svg", fitted(200, 72, oil_layer, "Oil spread in the pan")),
        ("bottle.svg", fitted(124, 200, bottle(), "Oil bottle")),
        ("oil_stream.svg", fitted(20, 124, oil_stream, "A thin stream of oil")),
        ("spatula.svg", fitted(214, 82, spatula, "Turner, blade left")),
        ("arrow.svg", fitted(88, 90, arrow, "White pointing arrow")),
        ("bar_back.svg", fitted(400, 60, bar_back, "Loading bar's frame")),
        ("bar_fill.svg", fitted(400, 60, bar_fill, "Loading bar's fill (same frame)")),
        ("bun_bottom.svg", fitted(200, 62, bun("bottom"), "Bottom bun")),
        ("bun_top.svg", fitted(200, 100, bun("top"), "Top bun with sesame")),
        ("cheese.svg", fitted(200, 60, cheese, "A slice of cheese, melting over the edge")),
        ("lettuce.svg", fitted(200, 50, lettuce, "A leaf of lettuce")),
        ("burger.svg", fitted(260, 236, burger, "The finished burger on its plate")),
        ("plate.svg", plate(260, 150, comment="Serving plate")),
        ("smoke.svg", smoke_puff(comment="A puff of frying smoke")),
        ("salt_fall.svg", fitted(40, 80, salt_fall, "Salt falling from the shaker")),
        ("onion_bit.svg", fitted(20, 16, onion_bit, "A bit of chopped onion (particles)")),
    ]


LEVEL = 25
FOLDER = "level25-burger"

LAYOUT = {
    # stage 1, the mincer
    'Mincer': (-0.4, 0.9),
    'Lid': (-0.6, 2.25),
    'Lid.collider': (1.6, 0.8),
    'LidAside': (-1.9, 3.0),
    'InHopper1': (-0.85, 2.1),
    'InHopper2': (-0.6, 2.18),
    'InHopper3': (-0.35, 2.1),
    'InHopper4': (-0.6, 2.02),
    'Handle': (-1.5, 1.05),
    'Handle.collider': (2.0, 2.0),
    'Strands': (1.05, 0.45),
    'MinceTray': (1.4, -0.4),
    'MinceHeap': (1.1, -0.15),
    'MeatTray': (0, -2.7),
    'Meat1': (-0.9, -2.45),
    'Meat2': (-0.3, -2.55),
    'Meat3': (0.3, -2.45),
    'Meat4': (0.9, -2.55),
    'Meat.collider': (0.8, 0.64),
    'LidArrow': (-0.6, 3.0),
    'MeatArrow': (0, -1.75),
    'LidAsideArrow': (-1.9, 3.5),
    'HandleArrow': (-1.75, 1.95),
    # stage 2, the bowl
    'Bowl': (0, 0.4),
    'InBowl': (0, 0.42),
    'BowlSpot': (0, 0.5),
    'Shaking': (0.3, 2.3),
    'Grains': (0, -1.0),
    'Salt1': (-1.7, -2.4),
    'Salt2': (-0.7, -2.4),
    'Shaker.collider': (0.9, 1.4),
    'OnionBowl': (1.2, -2.6),
    'Onion.collider': (1.6, 0.9),
    'Whisk': (1.9, -2.2),
    'Whisk.collider': (1.2, 1.7),
    'SaltArrow1': (-1.7, -1.3),
    'SaltArrow2': (-0.7, -1.3),
    'OnionArrow': (1.2, -1.75),
    'WhiskArrow': (1.9, -0.9),
    # stage 3, the press
    'Bowl1': (-1.8, 2.6),
    'Bowl2': (0, 2.6),
    'Bowl3': (1.8, 2.6),
    'MinceBowl.collider': (2.6, 1.6),
    'BowlArrow1': (-1.8, 3.4),
    'BowlArrow2': (0, 3.4),
    'BowlArrow3': (1.8, 3.4),
    'ShapeTray': (-1.2, 0.4),
    'ShapeSpot': (0, 0.15),
    'TrayMince': (-1.2, 0.6),
    'TrayMince.collider': (1.4, 0.8),
    'TrayArrow': (-1.2, 1.45),
    'Press': (1.3, 0.2),
    'InPress': (0, 0.3),
    'PressButton': (0, -1.1),
    'MouldMince': (0, 1.15),
    'Button.collider': (0.8, 0.8),
    'ButtonArrow': (2.25, -0.2),
    'Plunger': (0, 0.9),
    'Rack': (0, -2.7),
    'Patty1': (-1.3, -2.5),
    'Patty2': (0, -2.5),
    'Patty3': (1.3, -2.5),
    # stage 4, the stove (the pan, the spatula, the plate and the bottle end on the frying steps' own spots)
    'Stove': (-0.75, 1.0),
    'Fire': (0.13, 0.7),
    'Knob': (-2.2, 0.45),
    'Knob.collider': (0.9, 0.9),
    'KnobArrow': (-2.2, 1.2),
    'PanStart': (4.2, 1.9),
    'PanSpot': (-0.7, 0.0),
    'InPan': (-0.7, 0.05),
    'PanSmoke': (-0.7, 0.3),
    'PanSpatula': (0, -2.0),
    'SpatulaArt': (-0.05, -0.44),
    'Spatula.collider': (2.1, 0.8),
    'Pouring': (0.9, 2.4),
    'Stream': (-0.78, -1.07),
    'BottleStart': (4.0, -1.83),
    'Bottle.collider': (1.2, 2.0),
    'BottleArrow': (1.45, -0.35),
    'RawTray': (1.3, -3.45),
    'Raw1': (0.35, -3.35),
    'Raw2': (1.35, -3.35),
    'Raw3': (2.3, -3.35),
    'Patty.collider': (1.3, 0.66),
    'PattyArrow': (1.35, -2.6),
    'PlateStart': (-6.0, -2.0191),
    'PlateArt': (1.7, -0.3),
    'OnPlate1': (1.7, -0.15),
    'OnPlate2': (1.7, 0.0),
    'OnPlate3': (1.7, 0.15),
    'PlateArrow': (-1.28, -1.25),
    'SpatulaArrow': (-1.8, -0.9),
    # stage 5, build the burger
    'Burger': (0, 0.3),
    'OnPlateBun': (0, 0.1),
    'OnBun': (0, 0.35),
    'CheeseOn': (0, 0.5),
    'LettuceOn': (0, 0.62),
    'TopOn': (0, 1.05),
    'Cheese': (-1.5, -1.8),
    'Lettuce': (1.3, -1.8),
    'Top': (0, -3.1),
    'Topping.collider': (1.8, 0.8),
    # the end
    'Served': (0, -2.4),
    'WinMode': (0, 2.2),
}

MOCKS = []

README_HEAD = """
# Level 25, Burger Kitchen: world art

The burger kitchen: the mincer, the mixing bowl, the patty press, the stove with its pan and the burger.
World units, 100 px each; offsets are in world units (x right, y up) from the named sprite's centre.

- The backdrop (`bg_kitchen`) fills the 5.625 x 10 stage.
- Inside things: `bowl_back`, the mince, `bowl_front` (same frame).
- The bar's frame and fill share their frame.
"""

NOTES = {
    "bg_kitchen.svg": "origin at the stage centre",
    "mincer.svg": "hopper at (-0.2, +1.2); nozzle at (+1.34, +0.15)",
    "pan.svg": "well centre at (-0.7, +0.01)",
}
