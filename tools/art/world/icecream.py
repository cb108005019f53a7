"""Level 17, Ice-Cream Rolls: a seaside ice-cream stall; the fridge with the vanilla, the cream jug, the
frozen steel plate and everything that happens on it (cream poured, strawberries chopped in, the mix
spread thin, cut into strips, rolled), the cups of rolls in three flavours and the option icons.

What lies on the plate is drawn in the plate's frame (PLATE_W x PLATE_H, same centre), so it goes at
the plate's position at scale 1.
"""

from kit import OUT, P, THIN, Doc, catmull, dark, f, in_ellipse, kitchen, light, marker_ring, mix, scatter
from kit import fitted

WALL = "#e4f3f8"
COUNTER = "#9fd0dc"
CREAM = "#fff6e6"
BERRY = "#e84a5f"
PINK_MIX = "#f7a8bf"
CHOC = "#8a5234"
MANGO = "#ffbf47"
STEEL = P["steel"]
FLAVOURS = [("strawberry", "#f49ac1", BERRY), ("chocolate", "#a86b4a", "#5e3320"), ("mango", "#ffd27a", "#f39a1e")]


# ---- backdrop ------------------------------------------------------------------------------------------
def backdrop():
    d = kitchen("Level 17 backdrop: the ice-cream stall, striped awning over a tiled wall; counter top from y = 330",
                WALL, COUNTER, counter_top=330, window=(380, 170, 150, 110), shelf=False)
    # the awning: scalloped pink and cream stripes across the top band
    y0, y1 = 120, 176
    for i, x in enumerate(range(0, 563, 47)):
        col = P["pink"] if i % 2 == 0 else P["cream"]
        d.add('<path d="M%d,%d H%d V%d Q%s,%d %d,%d Z" fill="%s" stroke="%s" stroke-width="3"/>' % (
            x, y0, x + 47, y1, f(x + 23.5), y1 + 22, x, y1, col, mix(OUT, WALL, 0.45)))
    d.flat("M0,%d H563 V%d H0 Z" % (y0 - 8, y0), mix(P["pink"], OUT, 0.3))
    return d


# ---- fridge, vanilla, jug ----------------------------------------------------------------------------------
FRIDGE_W, FRIDGE_H = 200, 300


def fridge(d, open_=False):
    """A small rounded sky-blue fridge; open: the door swung to the left, shelves inside."""
    w, h = FRIDGE_W, FRIDGE_H
    d.ground_shadow(w / 2 + 4, h - 8, w / 2 - 14, 8)
    d.rect(20, 10, w - 30, h - 30, 26, P["sky"], shade=0.16)
    d.rect(30, h - 28, 20, 14, 4, dark(STEEL, 0.2), line=3, shade=False, hl=False)
    d.rect(w - 40, h - 28, 20, 14, 4, dark(STEEL, 0.2), line=3, shade=False, hl=False)
    if open_:
        d.rect(34, 24, w - 58, h - 58, 18, "#f4fbff", line=3, shade=False, hl=False)
        for y in (100, 170):
            d.rect(34, y, w - 58, 8, 4, light(STEEL, 0.2), line=2.5, shade=False, hl=False)
        d.rect(4, 14, 34, h - 38, 14, light(P["sky"], 0.08), shade=0.12)
        d.rect(10, 110, 10, 56, 5, P["cream"], line=3, shade=False, hl=False)
    else:
        d.line("M22,104 H%d" % (w - 12), dark(P["sky"], 0.3), 4)
        d.rect(w - 40, 40, 12, 46, 6, P["cream"], line=3, shade=False, hl=False)
        d.rect(w - 40, 124, 12, 70, 6, P["cream"], line=3, shade=False, hl=False)
        d.circle(70, 60, 14, P["pink"], line=3, shade=False, hl=True)
        d.circle(100, 72, 10, P["butter"], line=3, shade=False, hl=True)


def vanilla_bottle(d, w=56, h=110):
    """A little brown vanilla-extract bottle with a cream label and a pod drawn on it."""
    d.ground_shadow(w / 2, h - 5, w / 2 - 6, 4)
    d.rect(18, 6, 20, 16, 5, P["charcoal"], line=3, shade=False, hl=False)
    d.path("M20,22 H36 V34 C36,40 50,42 50,54 V%s Q50,%s 42,%s H14 Q6,%s 6,%s V54 C6,42 20,40 20,34 Z" % (
        f(h - 16), f(h - 8), f(h - 8), f(h - 8), f(h - 16)), d.gloss("#8a4b24", "#c2804e"))
    d.rect(10, 58, 36, 30, 6, P["cream"], line=THIN, shade=False, hl=False)
    d.path("M16,80 Q28,60 40,66", "none", line=4)
    d.add('<path d="M16,80 Q28,60 40,66" fill="none" stroke="#3d2415" stroke-width="4" stroke-linecap="round"/>')


JUG_W, JUG_H = 150, 160
JUG_MOUTH = (68, 40)


def jug(d):
    """A glass measuring jug with a handle on the right and a spout on the left (its cream is its own sprite)."""
    w, h = JUG_W, JUG_H
    d.ground_shadow(68, h - 8, 52, 6)
    d.tube("M112,50 Q142,54 140,88 Q138,118 110,120", 14, light(STEEL, 0.2))
    d.add('<path d="M14,34 L22,%d Q24,%d 36,%d H100 Q112,%d 114,%d L122,34 Z" fill="%s" fill-opacity="0.55" stroke="%s" '
          'stroke-width="4" stroke-linejoin="round"/>' % (h - 20, h - 10, h - 10, h - 10, h - 20, "#e6f4fc", OUT))
    d.path("M14,34 L4,26 Q10,20 20,24", "#e6f4fc", line=4, shade=False)
    d.ellipse(68, 34, 54, 10, "none", line=4, shade=False, hl=False)
    for y in (80, 104, 128):
        d.line("M96,%d H110" % y, OUT, 2.5)
    d.rect(30, 44, 8, 70, 4, "#ffffff", line=0, shade=False, hl=False, opacity=0.7)


def cream_in_jug(d):
    """The cream inside the jug (shrinks as it pours); in the jug's frame."""
    d.add('<path d="M20,52 L26,134 Q28,142 38,142 H98 Q108,142 110,134 L116,52 Q68,62 20,52 Z" fill="%s" stroke="%s" '
          'stroke-width="2.5"/>' % (CREAM, dark(CREAM, 0.2)))
    d.add('<ellipse cx="68" cy="54" rx="48" ry="8" fill="%s"/>' % light(CREAM, 0.5))


def vanilla_swirl(d):
    """A brown swirl of vanilla on the cream in the jug; in the jug's frame."""
    d.add('<path d="M44,56 Q58,46 72,54 T98,54" fill="none" stroke="#8a4b24" stroke-width="5" stroke-linecap="round"/>')
    d.add('<circle cx="60" cy="58" r="3" fill="#5e3320"/><circle cx="84" cy="56" r="2.5" fill="#5e3320"/>')


def cream_stream(d, h=120):
    d.add('<path d="M6,2 C14,%s 8,%s 12,%s L26,%s C24,%s 30,%s 22,2 Z" fill="%s" stroke="%s" stroke-width="3"/>' % (
        f(h * 0.3), f(h * 0.7), f(h - 4), f(h - 4), f(h * 0.7), f(h * 0.3), CREAM, dark(CREAM, 0.25)))


# ---- the frozen plate and what happens on it -----------------------------------------------------------------
PLATE_W, PLATE_H = 340, 230


def cold_plate(d):
    """The round-cornered steel freezing plate on its machine, frost in the corners."""
    w, h = PLATE_W, PLATE_H
    d.rect(10, 40, w - 20, h - 50, 24, dark(STEEL, 0.25), shade=0.12)
    d.rect(30, 28, w - 60, h - 70, 18, light(STEEL, 0.25), shade=0.08)
    d.rect(44, 40, w - 88, h - 94, 12, light(STEEL, 0.4), line=THIN, shade=False, hl=False)
    for x, y in ((52, 48), (w - 60, 50), (56, h - 64), (w - 66, h - 62)):
        d.add('<path d="M%d,%d l6,10 l-12,0 Z M%d,%d l-6,10 l12,0 Z" fill="#ffffff" opacity="0.8"/>' % (x, y - 6, x, y + 8))
    d.circle(w / 2, h - 22, 8, P["leaf"], line=3, shade=False, hl=False)
    d.rect(w / 2 + 24, h - 28, 40, 12, 6, P["cream"], line=3, shade=False, hl=False)


def cream_pool(d):
    """The vanilla cream poured out on the plate, a soft pool (plate frame)."""
    pts = [(100, 90), (140, 66), (200, 68), (244, 86), (252, 124), (226, 150), (170, 156), (112, 148), (88, 120)]
    d.path(catmull(pts), d.gloss(CREAM, "#ffffff"), line=3, shade=False)
    d.add('<ellipse cx="150" cy="90" rx="26" ry="6" fill="#ffffff"/>')


def strawberry(d, x, y, s=1.0):
    d.add('<g transform="translate(%s,%s) scale(%s)">' % (f(x), f(y), f(s)))
    d.path("M0,-14 C14,-16 20,-4 14,8 C8,18 -8,18 -14,8 C-20,-4 -14,-16 0,-14 Z", BERRY, line=3, shade=0.15)
    d.path("M-8,-15 L-3,-20 L0,-15 L4,-21 L8,-15 L2,-11 L-2,-11 Z", P["leaf"], line=2, shade=False)
    for sx, sy in ((-6, -4), (4, -6), (-2, 4), (7, 4), (-8, 6)):
        d.add('<ellipse cx="%d" cy="%d" rx="1.6" ry="2.4" fill="%s"/>' % (sx, sy, P["butter"]))
    d.add('</g>')


def berries_on_cream(d):
    """Whole strawberries dropped on the cream pool (plate frame)."""
    cream_pool(d)
    for x, y, s in ((130, 100, 1.3), (176, 92, 1.2), (214, 112, 1.3), (156, 130, 1.25), (200, 140, 1.1)):
        strawberry(d, x, y, s)


def berry_mix(d):
    """The chopped strawberries stirred into the cream: a pink heap with red bits (plate frame)."""
    pts = [(108, 96), (146, 74), (196, 72), (238, 92), (246, 126), (220, 148), (168, 154), (116, 146), (94, 122)]
    d.path(catmull(pts), PINK_MIX, line=3, shade=0.12)
    for i, (x, y) in enumerate(scatter(20, 110, 84, 236, 146, 5, inside=in_ellipse(172, 114, 64, 32))):
        d.add('<path d="M%s,%s l6,-3 l3,6 l-7,3 Z" fill="%s" stroke="%s" stroke-width="1.5"/>' % (
            f(x), f(y), BERRY if i % 3 else "#ffffff", dark(BERRY, 0.3)))
    d.add('<ellipse cx="150" cy="92" rx="24" ry="6" fill="%s"/>' % light(PINK_MIX, 0.5))


def cream_sheet(d, cuts=0):
    """The mix spread thin over the plate, a flat pink sheet; cuts: strip lines scored so far (plate frame)."""
    x0, y0, x1, y1 = 60, 52, 280, 160
    d.rect(x0, y0, x1 - x0, y1 - y0, 10, PINK_MIX, line=3, shade=False, hl=False)
    for i, (x, y) in enumerate(scatter(26, x0 + 8, y0 + 8, x1 - 8, y1 - 8, 7)):
        d.add('<path d="M%s,%s l5,-2 l2,5 l-6,2 Z" fill="%s"/>' % (f(x), f(y), BERRY if i % 3 else "#ffffff"))
    d.add('<rect x="%d" y="%d" width="%d" height="8" rx="4" fill="%s"/>' % (x0 + 10, y0 + 8, x1 - x0 - 60, light(PINK_MIX, 0.45)))


def cut_line(d):
    """One scored line across the sheet (plate frame: put it at the plate, then offset along x)."""
    d.add('<path d="M6,6 V112" stroke="%s" stroke-width="5" stroke-linecap="round"/>' % dark(PINK_MIX, 0.35))
    d.add('<path d="M10,8 V110" stroke="#ffffff" stroke-width="2" stroke-linecap="round" opacity="0.7"/>')


def spatula(d, w=70, h=190):
    """A flat steel ice-cream spatula standing up: wide blade below, black handle above."""
    d.rect(w / 2 - 9, 8, 18, 80, 9, P["charcoal"], shade=0.15)
    d.rect(w / 2 - 4, 84, 8, 18, 3, dark(STEEL, 0.1), line=3, shade=False, hl=False)
    d.path("M8,104 H%s L%s,%s H12 Z" % (f(w - 8), f(w - 4), f(h - 8), ), light(STEEL, 0.1), shade=0.18)
    d.line("M16,%d H%s" % (h - 16, f(w - 14)), light(STEEL, 0.5), 3)


def spatula_pair(d):
    """Two spatulas side by side, leaning together (what the player carries to the plate)."""
    d.add('<g transform="rotate(-10 50 100)">')
    spatula(d)
    d.add('</g><g transform="translate(56,0) rotate(10 34 100)">')
    spatula(d)
    d.add('</g>')


def scraper(d, w=150, h=110):
    """The wide flat scraper: a steel blade with a wooden grip on top."""
    d.rect(20, 8, w - 40, 34, 17, P["wood"], shade=0.16)
    d.rect(w / 2 - 8, 40, 16, 20, 4, dark(STEEL, 0.1), line=3, shade=False, hl=False)
    d.path("M10,58 H%s L%s,%s H14 Z" % (f(w - 10), f(w - 6), f(h - 8)), light(STEEL, 0.1), shade=0.18)
    d.line("M18,%d H%s" % (h - 16, f(w - 20)), light(STEEL, 0.5), 3)


def roll(d, col, dark_col, w=70, h=60):
    """One ice-cream roll seen end-on: a spiral of cream and flavour."""
    d.circle(w / 2, h / 2, 26, col, shade=0.12)
    d.add('<path d="M%s,%s m0,-18 a18,18 0 1,1 -1,0 m1,8 a10,10 0 1,0 1,0" fill="none" stroke="%s" stroke-width="4" '
          'stroke-linecap="round"/>' % (f(w / 2), f(h / 2), dark_col))
    d.add('<path d="M%s,%s a6,6 0 1,1 6,6" fill="none" stroke="%s" stroke-width="3"/>' % (f(w / 2 - 6), f(h / 2), CREAM))


def rolls_on_plate(d):
    """Five strawberry rolls standing on the plate after rolling (plate frame)."""
    name, col, dk = FLAVOURS[0]
    for i, x in enumerate((86, 128, 170, 212, 254)):
        d.add('<g transform="translate(%d,%d)">' % (x - 35, 78))
        roll(d, col, dk)
        d.add('</g>')


CUP_W, CUP_H = 170, 190


def cup(d, flavour=None, toppings=True):
    """A paper cup with pink stripes; with a flavour: five rolls standing in it, a wafer and sprinkles."""
    w, h = CUP_W, CUP_H
    d.ground_shadow(w / 2 + 2, h - 8, w / 2 - 30, 6)
    if flavour is not None:
        name, col, dk = FLAVOURS[flavour]
        d.add('<g transform="translate(%d,%d) rotate(-20 12 50)">' % (24, 4))
        d.rect(6, 10, 16, 70, 8, "#e8b26b", line=3, shade=False, hl=False)
        d.add('</g>')
        for i, (x, y) in enumerate(((30, 64), (62, 52), (96, 52), (128, 64), (80, 76))):
            d.add('<g transform="translate(%d,%d)">' % (x - 35 + 6, y - 30))
            roll(d, col, dk)
            d.add('</g>')
        if toppings:
            for i, (x, y) in enumerate(scatter(14, 30, 30, 140, 84, 3)):
                d.add('<rect x="%s" y="%s" width="8" height="3" rx="1.5" fill="%s" transform="rotate(%d %s %s)"/>' % (
                    f(x), f(y), (P["sky"], P["leaf"], P["butter"], "#ffffff")[i % 4], (i * 47) % 180, f(x), f(y)))
    d.path("M14,86 H%s L%s,%s Q%s,%s %s,%s H44 Q34,%s 32,%s Z" % (
        f(w - 14), f(w - 32), f(h - 22), f(w - 34), f(h - 12), f(w - 44), f(h - 12), f(h - 12), f(h - 22)), "#ffffff", shade=0.12)
    for x0 in (40, 76, 112):
        d.add('<path d="M%d,90 L%d,%d H%d L%d,90 Z" fill="%s"/>' % (x0, x0 + 4, h - 16, x0 + 14, x0 + 16, P["pink"]))
    d.path("M14,86 H%s L%s,%s Q%s,%s %s,%s H44 Q34,%s 32,%s Z" % (
        f(w - 14), f(w - 32), f(h - 22), f(w - 34), f(h - 12), f(w - 44), f(h - 12), f(h - 12), f(h - 22)), "none", shade=False)
    d.rect(8, 80, w - 16, 16, 8, P["cream"], line=4, shade=False, hl=False)


def flavour_icon(d, flavour):
    """The option button's picture: one roll of the flavour on a round swatch (UI, 160 x 160)."""
    name, col, dk = FLAVOURS[flavour]
    d.circle(80, 80, 64, light(col, 0.35), line=4, shade=False, hl=False)
    d.add('<g transform="translate(10,16) scale(2)">')
    roll(d, col, dk)
    d.add('</g>')


def sign(d, flavour):
    """The stall's chalk board with the chosen flavour's roll drawn on it (hangs on the wall)."""
    name, col, dk = FLAVOURS[flavour]
    d.rect(6, 6, 148, 108, 14, P["wood"], shade=0.12)
    d.rect(18, 18, 124, 84, 8, "#3f4a4a", line=3, shade=False, hl=False)
    d.add('<g transform="translate(45,30)">')
    roll(d, col, dk)
    d.add('</g>')


def build():
    out = [("bg.svg", backdrop()),
           ("fridge.svg", fitted(FRIDGE_W, FRIDGE_H, fridge, "Fridge, shut")),
           ("fridge_open.svg", fitted(FRIDGE_W, FRIDGE_H, lambda d: fridge(d, True), "Fridge, open (same frame); shelves at y 100 and 170")),
           ("vanilla.svg", fitted(56, 110, vanilla_bottle, "Bottle of vanilla")),
           ("jug.svg", fitted(JUG_W, JUG_H, jug, "Glass jug, spout left, handle right")),
           ("cream_in_jug.svg", fitted(JUG_W, JUG_H, cream_in_jug, "Cream in the jug (same frame as the jug)")),
           ("vanilla_swirl.svg", fitted(JUG_W, JUG_H, vanilla_swirl, "Vanilla stirred into the jug's cream (same frame)")),
           ("cream_stream.svg", fitted(32, 120, cream_stream, "Pouring cream")),
           ("plate.svg", fitted(PLATE_W, PLATE_H, cold_plate, "The freezing plate on its machine")),
           ("cream_pool.svg", fitted(PLATE_W, PLATE_H, cream_pool, "Cream poured on the plate (plate frame)")),
           ("berries.svg", fitted(PLATE_W, PLATE_H, berries_on_cream, "Strawberries on the cream (plate frame)")),
           ("berry_mix.svg", fitted(PLATE_W, PLATE_H, berry_mix, "Strawberries chopped into the cream (plate frame)")),
           ("sheet.svg", fitted(PLATE_W, PLATE_H, cream_sheet, "The mix spread thin (plate frame)")),
           ("cut_line.svg", fitted(16, 118, cut_line, "One cut across the sheet")),
           ("rolls_on_plate.svg", fitted(PLATE_W, PLATE_H, rolls_on_plate, "Five rolls on the plate (plate frame)")),
           ("spatula.svg", fitted(70, 190, spatula, "Ice-cream spatula, blade down")),
           ("spatula_pair.svg", fitted(130, 200, spatula_pair, "Two spatulas together")),
           ("scraper.svg", fitted(150, 110, scraper, "Scraper, blade down")),
           ("roll.svg", fitted(70, 60, lambda d: roll(d, FLAVOURS[0][1], FLAVOURS[0][2]), "One strawberry roll")),
           ("cup.svg", fitted(CUP_W, CUP_H, cup, "Empty paper cup")),
           ("marker_ring.svg", marker_ring(150)),
           ]
    for i, (name, col, dk) in enumerate(FLAVOURS):
        out += [("cup_%s.svg" % name, fitted(CUP_W, CUP_H, lambda d, i=i: cup(d, i), "Cup of %s rolls" % name)),
                ("icon_%s.svg" % name, fitted(160, 160, lambda d, i=i: flavour_icon(d, i), "Option button picture, %s" % name)),
                ("sign_%s.svg" % name, fitted(160, 120, lambda d, i=i: sign(d, i), "Stall board showing %s" % name))]
    out.append(("cup_rolls.svg", fitted(CUP_W, CUP_H, lambda d: cup(d, 0, False), "Cup with the fresh strawberry rolls, no toppings")))
    return out


LEVEL = 17
FOLDER = "level17-icecream"

PLATE_AT = (0.35, 0.45)
JUG_AT = (1.75, -2.8)
FRIDGE_AT = (-1.75, -2.3)
VANILLA_AT = (-1.65, -2.0)


def _on_plate(dx, dy):
    return round(PLATE_AT[0] + dx, 3), round(PLATE_AT[1] + dy, 3)


# ---- where the level places its pieces: content/Levels/Level17.layout.yaml, by name ----------------------
# World units from the stage (children of a stage) unless the name says inside what; "X.collider" is a
# collider size.
LAYOUT = {
    'Plate': PLATE_AT,
    # stage 1: the cream base
    'Fridge': FRIDGE_AT,
    'Fridge.collider': (1.9, 2.9),
    'Vanilla': VANILLA_AT,
    'Vanilla.collider': (0.9, 1.2),
    'VanillaOut': (0.3, -2.95),
    'Jug': JUG_AT,
    'Jug.collider': (1.5, 1.6),
    'JugPour': _on_plate(0.8, 0.8),
    'JugStream': _on_plate(0, 0.05),
    # stage 2: chop and spread
    'Spatulas': (-1.7, -2.8),
    'Spatulas.collider': (1.4, 2.0),
    'Chop': _on_plate(0, 0.55),
    'Chop/Left': (-0.35, 0),
    'Chop/Right': (0.35, 0),
    'Spreader': PLATE_AT,
    'Spreader.collider': (3.2, 2.2),
    'Spreader/Art': (0.9, 0.8),
    # stage 3: cut and roll
    'Scraper': (1.6, -2.9),
    'Scraper.collider': (1.5, 1.1),
    'Strips/Cut1': (-0.55, 0.2),
    'Strips/Cut2': (0.0, 0.2),
    'Strips/Cut3': (0.55, 0.2),
    'Cut/Line': (0, -0.18),
    'Strips': PLATE_AT,
    'Strips.collider': (2.4, 1.3),
    'Strips/Roll': (0, 0.35),
    'CupSpot': (-1.55, -2.8),
    'CupSpot/Away': (-4.5, 0),
    # stage 4: sell it
    'Sold': (0, -0.2),
    'Board': (-1.55, 2.4),
    'WinMode': (0, -2.75),
}

MOCKS = [
    ("l17_stage1", [("fridge_open", *FRIDGE_AT), ("vanilla", *VANILLA_AT), ("plate", *PLATE_AT), ("cream_pool", *PLATE_AT),
                    ("jug", *JUG_AT), ("cream_in_jug", *JUG_AT), ("vanilla_swirl", *JUG_AT)]),
    ("l17_stage2", [("plate", *PLATE_AT), ("berries", *PLATE_AT), ("spatula_pair", -1.7, -2.8), ("spatula", PLATE_AT[0] + 0.9, PLATE_AT[1] + 0.8), ("berry_mix", PLATE_AT[0], PLATE_AT[1] - 2.5)]),
    ("l17_stage3", [("plate", *PLATE_AT), ("sheet", *PLATE_AT), ("cut_line", -0.25, 0.1), ("scraper", 1.5, -2.9),
                    ("rolls_on_plate", PLATE_AT[0], PLATE_AT[1] - 2.5), ("cup_rolls", -1.6, -2.75)]),
    ("l17_stage4", [("sign_chocolate", -1.55, 2.4), ("cup_chocolate", 0, -0.2, 1.5), ("cup_strawberry", -1.8, -2.8),
                    ("cup_mango", 1.8, -2.8)]),
]

README_HEAD = """
# Level 17, Ice-Cream Rolls: world art

An ice-cream stall: striped awning, a pale tiled wall, the counter below. World units, 100 px each.

- Everything that lies on the freezing plate (`cream_pool`, `berries`, `berry_mix`, `sheet`,
  `rolls_on_plate`) is drawn in the plate's frame: put it at the plate's position at scale 1.
- The jug's overlays (`cream_in_jug`, `vanilla_swirl`) share the jug's frame.
- `cup_*` are the cup with five rolls of each flavour; `icon_*` are the option buttons' pictures
  (UI, 160 px square) and `sign_*` the stall's board for each flavour.
"""

NOTES = {
    "bg.svg": "origin at the stage centre",
    "fridge_open.svg": "same frame as fridge",
    "cream_in_jug.svg": "same frame as jug",
    "vanilla_swirl.svg": "same frame as jug",
}
