"""Level 6, Latte Art: a cafe counter with an espresso machine (hopper on top, button, spout, steam
wand), the coffee jar and its lid, the scoop, the milk pack and the jug, the cup from empty to a
latte with a heart, and three syrups.

The cup is drawn in two sprites of one frame (CUP_W x CUP_H): `cup_back` (the inside) under whatever
fills it and `cup_front` (the body and the front lip) over it, so a surface rising in the cup is hidden
below the lip. Its surfaces (`espresso`, `latte`, `heart`, `drizzle_*`) are drawn to sit at the brim,
0.82 above the cup's centre.
"""

from kit import fitted
from kit import OUT, P, Doc, blob, dark, f, kitchen, light, marker_glow, marker_ring, mix, scatter, smoke_puff

WALL = "#f6e4d2"
COUNTER = "#c99a6e"
COFFEE = "#6b3e26"
CREMA = "#b9773f"
LATTE = "#d9a874"
FOAM = "#fff8ec"
MILK = "#ffffff"
STEEL = P["steel"]
SYRUPS = {"caramel": "#d98a2b", "vanilla": "#f2d28a", "choco": "#5a2e1c"}
CUP_W, CUP_H = 200, 210
CUP_C = (100, 110)           # the cup's centre in its frame; the brim at 82 px above it
BRIM = (100, 28)


def machine(d):
    """The espresso machine, front view: a steel body, a red top with the grounds hopper, the group head
    and spout over the drip tray, the steam wand's mount on the right."""
    W, H = 300, 330
    red = P["tomato"]
    d.ground_shadow(W / 2, H - 8, W / 2 - 14, 9)
    d.rect(20, 70, W - 40, 200, 24, STEEL, shade=0.18)
    d.rect(12, 40, W - 24, 44, 18, red, shade=0.16)
    # the hopper (a funnel on the top left) and its opening
    d.path("M54,40 L38,6 L122,6 L106,40 Z", light(STEEL, 0.08), shade=0.15)
    d.ellipse(80, 8, 42, 7, dark(STEEL, 0.45), line=3, shade=False, hl=False)
    # the group head and spout
    d.rect(104, 118, 92, 34, 12, dark(STEEL, 0.15), line=4, shade=False)
    d.rect(140, 150, 20, 20, 5, P["charcoal"], line=3, shade=False, hl=False)
    d.tube("M150,170 L150,178", 8, P["charcoal"], line=2.5)
    # the window in the body and the gauge
    d.circle(236, 112, 16, "#ffffff", line=3, shade=False, hl=False)
    d.line("M236,112 L244,104", OUT, 2.5)
    d.rect(W - 64, 150, 18, 60, 8, dark(STEEL, 0.2), line=3, shade=False, hl=False)
    # the drip tray and the base
    d.rect(60, 262, 180, 18, 6, dark(STEEL, 0.25), line=3, shade=False, hl=False)
    for x in range(72, 232, 16):
        d.line("M%d,266 V276" % x, dark(STEEL, 0.45), 2.5)
    d.rect(10, 276, W - 20, 40, 14, red, shade=0.18)
    d.highlight(STEEL, 56, 100, 22, 7, -15, t=0.4)


def button(d, lit):
    d.circle(30, 30, 24, RED_LIT if lit else P["leaf"], shade=0.2)
    if lit:
        d.add('<circle cx="30" cy="30" r="30" fill="#ffd66b" fill-opacity="0.35"/>')
    d.add('<path d="M21,22 A12,12 0 1 0 39,22" fill="none" stroke="#ffffff" stroke-width="5" stroke-linecap="round"/>')
    d.line("M30,14 V28", "#ffffff", 5)


RED_LIT = "#f0643c"


def grounds_heap(d, w=90, h=30):
    """Ground coffee heaped up (in the hopper, on the scoop)."""
    d.path("M4,%s Q%s,0 %s,%s Z" % (f(h - 2), f(w / 2), f(w - 4), f(h - 2)), COFFEE, line=3, shade=False)
    for x, y in scatter(16, 14, 10, w - 14, h - 6, seed=5):
        d.add('<circle cx="%s" cy="%s" r="1.8" fill="%s"/>' % (f(x), f(y), light(COFFEE, 0.3)))


def jar(d):
    """A glass jar of ground coffee, open (its mouth at the top)."""
    d.ground_shadow(70, 158, 56, 7)
    d.rect(14, 30, 112, 124, 22, mix("#e6f4fc", COFFEE, 0.12), shade=0.1)
    d.path("M20,70 L120,70 L120,132 Q120,150 102,150 L38,150 Q20,150 20,132 Z", COFFEE, line=0, shade=False)
    for x, y in scatter(20, 28, 76, 112, 144, seed=9):
        d.add('<circle cx="%s" cy="%s" r="2" fill="%s"/>' % (f(x), f(y), light(COFFEE, 0.3)))
    d.rect(14, 30, 112, 124, 22, "none", shade=False, hl=False)
    d.rect(26, 20, 88, 18, 6, light(STEEL, 0.1), line=3, shade=False, hl=False)
    d.rect(34, 88, 72, 34, 8, P["cream"], line=3, shade=False, hl=False)
    d.ellipse(70, 105, 12, 8, COFFEE, line=2, shade=False, hl=False)
    d.line("M70,98 Q66,105 70,112", light(COFFEE, 0.4), 2)


def jar_lid(d):
    """The jar's red lid."""
    d.rect(6, 8, 108, 30, 12, P["tomato"], shade=0.18)
    d.rect(46, 2, 28, 10, 5, dark(P["tomato"], 0.15), line=3, shade=False, hl=False)


def scoop(d, loaded=False):
    """The coffee scoop, bowl left (its centre at (32, 30))."""
    d.tube("M60,28 L160,20", 10, dark(P["wood"], 0.05), line=4)
    d.path("M6,22 L58,22 Q58,52 32,52 Q6,52 6,22 Z", STEEL, shade=0.2)
    d.ellipse(32, 22, 26, 8, dark(STEEL, 0.35), line=3, shade=False, hl=False)
    if loaded:
        d.group("translate(4,2) scale(0.6)", lambda: grounds_heap(d))


def stream(d, color, w=30, h=120, width=10):
    """A thin pouring stream from the top of the frame down, with a little splash."""
    d.add('<path d="M%s,2 Q%s,%s %s,%s" fill="none" stroke="%s" stroke-width="%s" stroke-linecap="round"/>' % (
        f(w / 2), f(w / 2 + 3), f(h * 0.5), f(w / 2), f(h - 10), OUT, f(width + 4)))
    d.add('<path d="M%s,2 Q%s,%s %s,%s" fill="none" stroke="%s" stroke-width="%s" stroke-linecap="round"/>' % (
        f(w / 2), f(w / 2 + 3), f(h * 0.5), f(w / 2), f(h - 10), color, f(width)))
    d.add('<path d="M%s,%s l-8,6 M%s,%s l8,6" stroke="%s" stroke-width="3" stroke-linecap="round"/>' % (
        f(w / 2 - 4), f(h - 10), f(w / 2 + 4), f(h - 10), color))


def grounds_fall(d):
    for x, y in scatter(22, 6, 4, 34, 96, seed=13):
        d.add('<circle cx="%s" cy="%s" r="2.6" fill="%s" stroke="%s" stroke-width="1"/>' % (f(x), f(y), COFFEE, OUT))


def cup_back(d):
    """The inside of the cup: the back of the brim and the shadowed inside."""
    bx, by = BRIM
    d.ellipse(bx, by, 78, 16, "#ffffff", line=4, shade=False, hl=False)
    d.ellipse(bx, by + 2, 68, 12, mix("#ffffff", COFFEE, 0.25), line=0, shade=False, hl=False)


def cup_front(d):
    """The cup's body, its handle and the saucer, with the front lip that hides what lies below the brim."""
    bx, by = BRIM
    d.ellipse(100, 192, 96, 16, "#ffffff", shade=0.12, hl=False)
    d.ellipse(100, 190, 60, 9, mix("#ffffff", STEEL, 0.3), line=2.5, shade=False, hl=False)
    d.tube("M172,60 Q206,66 196,102 Q188,128 160,126", 14, "#ffffff", line=4)
    d.path("M%s,%s Q%s,%s %s,%s Q%s,%s %s,%s Q%s,%s %s,%s Z" % (
        f(bx - 78), f(by), f(bx - 78), f(by + 140), f(bx), f(by + 152), f(bx + 78), f(by + 140), f(bx + 78), f(by),
        f(bx), f(by + 16), f(bx - 78), f(by)), "#ffffff", shade=0.12)
    d.add('<path d="M%s,%s Q%s,%s %s,%s" fill="none" stroke="%s" stroke-width="8"/>' % (
        f(bx - 74), f(by + 60), f(bx), f(by + 74), f(bx + 74), f(by + 60), P["sky"]))
    d.highlight("#ffffff", bx - 52, by + 40, 8, 22, 10, t=0.3)


def surface(d, color, rim=None):
    """A drink's surface at the brim (in the cup's frame)."""
    bx, by = BRIM
    d.ellipse(bx, by + 2, 68, 12, color, line=2, shade=False, hl=False)
    if rim:
        d.add('<ellipse cx="%s" cy="%s" rx="58" ry="8" fill="none" stroke="%s" stroke-width="4"/>' % (f(bx), f(by + 2), rim))


def heart(d):
    """The foam heart on the latte's surface (flattened to the slant of the brim)."""
    bx, by = BRIM
    d.add('<path d="M%s,%s C%s,%s %s,%s %s,%s C%s,%s %s,%s %s,%s Z" fill="%s" stroke="%s" stroke-width="2"/>' % (
        f(bx), f(by + 11), f(bx - 40), f(by), f(bx - 26), f(by - 10), f(bx), f(by - 3),
        f(bx + 26), f(by - 10), f(bx + 40), f(by), f(bx), f(by + 11), FOAM, mix(LATTE, OUT, 0.3)))
    d.line("M%s,%s L%s,%s" % (f(bx), f(by - 2), f(bx), f(by + 9)), LATTE, 2)


def drizzle(d, color):
    """A syrup zig-zag over the heart."""
    bx, by = BRIM
    d.add('<path d="M%s,%s l12,-5 l10,9 l12,-8 l10,8 l12,-7 l10,7" fill="none" stroke="%s" stroke-width="3.5" stroke-linecap="round" stroke-linejoin="round"/>' % (
        f(bx - 38), f(by + 2), color))


def milk_pack(d, opened=False):
    """A milk carton: white and sky blue with a gabled top (the corner torn open when pouring)."""
    d.path("M12,60 L12,196 L108,196 L108,60 Z", "#ffffff", shade=0.1)
    d.path("M12,60 L30,22 L90,22 L108,60 Z", light(P["sky"], 0.2), shade=0.1)
    d.rect(26, 12, 68, 12, 4, light(P["sky"], 0.1), line=3, shade=False, hl=False)
    d.rect(12, 110, 96, 50, 0, P["sky"], line=3, shade=False, hl=False)
    blob(d, [(46, 134, 12), (62, 128, 14), (76, 136, 11)], "#ffffff", line=2.5, hl=False)
    if opened:
        d.path("M26,22 L14,4 L40,14 Z", "#ffffff", line=3, shade=False)


def jug(d):
    """A steel milk jug with a pointed spout on the left and a handle on the right."""
    d.ground_shadow(80, 150, 56, 7)
    d.tube("M128,46 Q160,56 150,96 Q142,120 122,118", 12, STEEL, line=4)
    d.path("M22,30 L8,16 L40,26 L124,26 L118,136 Q116,148 102,148 L46,148 Q32,148 30,136 Z", light(STEEL, 0.05), shade=0.2)
    d.ellipse(80, 28, 44, 8, dark(STEEL, 0.4), line=3, shade=False, hl=False)
    d.highlight(STEEL, 48, 70, 8, 24, 6, t=0.45)


def jug_milk(d, foamy=False):
    """The milk in the jug's mouth (in the jug's frame): plain, or frothed up into foam."""
    if foamy:
        blob(d, [(56, 24, 14), (78, 18, 18), (100, 24, 14), (80, 30, 14)], FOAM, line=3, hl=False)
    else:
        d.ellipse(80, 29, 40, 6, MILK, line=2.5, shade=False, hl=False)


def wand(d):
    """The steam wand: a steel pipe coming down from its mount, bent, with its tip at the bottom."""
    d.tube("M40,6 L40,30 Q40,44 30,52 L22,150", 10, STEEL, line=4)
    d.rect(28, 0, 24, 14, 5, dark(STEEL, 0.2), line=3, shade=False, hl=False)
    d.circle(22, 154, 6, dark(STEEL, 0.3), line=3, shade=False, hl=False)


def art_pitcher(d):
    """A small pitcher for drawing latte art, a heart on its side."""
    d.ground_shadow(50, 104, 34, 5)
    d.tube("M80,34 Q100,40 94,66 Q88,82 76,80", 9, STEEL, line=3.5)
    d.path("M14,20 L4,10 L26,18 L80,18 L76,92 Q74,100 66,100 L30,100 Q22,100 20,92 Z", light(STEEL, 0.08), shade=0.2)
    d.add('<path d="M46,72 C30,60 36,46 46,54 C56,46 62,60 46,72 Z" fill="%s" stroke="%s" stroke-width="2"/>' % (P["pink"], OUT))


def syrup_bottle(d, color):
    """A tall syrup bottle with a pump top, its syrup colour in the glass."""
    d.ground_shadow(40, 206, 30, 5)
    d.rect(32, 6, 16, 20, 4, P["charcoal"], line=3, shade=False, hl=False)
    d.tube("M40,8 L58,8", 6, P["charcoal"], line=2.5)
    d.rect(26, 24, 28, 26, 6, P["charcoal"], line=3, shade=False, hl=False)
    d.path("M18,52 L62,52 Q72,62 72,80 L72,192 Q72,204 60,204 L20,204 Q8,204 8,192 L8,80 Q8,62 18,52 Z", color, shade="gloss")
    d.rect(14, 104, 52, 54, 8, P["cream"], line=3, shade=False, hl=False)
    d.circle(40, 131, 12, color, line=2.5, shade=False, hl=False)


def backdrop():
    return kitchen("Level 6 backdrop: a cafe wall with tiles and a window; counter top from y = 330",
                   WALL, COUNTER, shelf=False)


def build():
    C = (CUP_W, CUP_H)
    out = [("bg.svg", backdrop()),
           ("machine.svg", fitted(300, 330, machine, "Espresso machine: hopper on top at (80, 8), spout at (150, 178)")),
           ("button_on.svg", fitted(60, 60, lambda d: button(d, False), "The machine's start button")),
           ("button_off.svg", fitted(60, 60, lambda d: button(d, True), "The button lit while brewing")),
           ("grounds.svg", fitted(90, 30, grounds_heap, "Ground coffee heaped in the hopper")),
           ("jar.svg", fitted(140, 166, jar, "Open jar of ground coffee")),
           ("jar_lid.svg", fitted(120, 42, jar_lid, "The jar's lid")),
           ("scoop.svg", fitted(166, 56, scoop, "Coffee scoop, bowl left at (32, 30)")),
           ("scoop_grounds.svg", fitted(166, 56, lambda d: scoop(d, True), "The scoop full of grounds (same frame)")),
           ("grounds_fall.svg", fitted(40, 100, grounds_fall, "Falling grounds")),
           ("espresso_stream.svg", fitted(30, 120, lambda d: stream(d, COFFEE, 30, 120, 7), "Espresso running from the spout")),
           ("milk_stream.svg", fitted(34, 120, lambda d: stream(d, MILK, 34, 120, 10), "Milk pouring")),
           ("cup_back.svg", fitted(*C, cup_back, "The cup's inside (cup frame)")),
           ("cup_front.svg", fitted(*C, cup_front, "The cup's body, handle and saucer (cup frame)")),
           ("espresso.svg", fitted(*C, lambda d: surface(d, COFFEE, CREMA), "Espresso at the brim (cup frame)")),
           ("espresso_top.svg", fitted(110, 26, lambda d: (d.ellipse(55, 13, 52, 10, COFFEE, line=2, shade=False, hl=False),
                                                             d.add('<ellipse cx="55" cy="13" rx="44" ry="6" fill="none" stroke="%s" stroke-width="3"/>' % CREMA)),
                                         "Espresso surface rising in the cup")),
           ("latte_top.svg", fitted(110, 26, lambda d: d.ellipse(55, 13, 52, 10, LATTE, line=2, shade=False, hl=False),
                                    "Latte surface rising in the cup")),
           ("latte.svg", fitted(*C, lambda d: surface(d, LATTE), "Latte at the brim (cup frame)")),
           ("heart.svg", fitted(*C, heart, "The foam heart (cup frame)")),
           ("milk_pack.svg", fitted(120, 200, milk_pack, "Milk carton")),
           ("milk_pack_open.svg", fitted(120, 200, lambda d: milk_pack(d, True), "The carton opened (same frame)")),
           ("jug.svg", fitted(160, 156, jug, "Milk jug, spout left at (8, 16)")),
           ("jug_milk.svg", fitted(160, 156, jug_milk, "Milk in the jug (jug frame)")),
           ("jug_foam.svg", fitted(160, 156, lambda d: jug_milk(d, True), "Frothed milk in the jug (jug frame)")),
           ("wand.svg", fitted(60, 162, wand, "The steam wand, its tip at (22, 154)")),
           ("steam.svg", smoke_puff(120, 96, "#ffffff", "Steam puff")),
           ("art_pitcher.svg", fitted(110, 108, art_pitcher, "Latte-art pitcher")),
           ("marker_ring.svg", marker_ring(150)), ("marker_glow.svg", marker_glow(220, 120))]
    for name, color in SYRUPS.items():
        out.append(("syrup_%s.svg" % name, fitted(80, 212, lambda d, c=color: syrup_bottle(d, c), "Bottle of %s syrup" % name)))
        out.append(("syrup_%s_stream.svg" % name, fitted(30, 110, lambda d, c=color: stream(d, c, 30, 110, 6), "%s syrup pouring" % name)))
        out.append(("drizzle_%s.svg" % name, fitted(*C, lambda d, c=color: drizzle(d, c), "%s syrup over the heart (cup frame)" % name)))
    return out


LEVEL = 6
FOLDER = "level06-latte"

MACHINE = (0.55, 1.55)
CUP = (0.55, -0.55)

HOLDER = (-2.4, -4.0)
HOPPER = (MACHINE[0] - 0.7, MACHINE[1] + 1.57)


def _rel(p, parent):
    return (p[0] - parent[0], p[1] - parent[1])


LAYOUT = {
    'Machine': MACHINE,
    'Grounds': (-0.7, 1.52),
    'Button': (0.86, 0.53),
    'Button.collider': (0.8, 0.8),
    'Stream': (0, -0.75),
    'Cup': CUP,
    'Cup.collider': (1.8, 2.0),
    'Espresso': (0, 0.3),
    # stage 1: the lid off the jar, grounds into the hopper, the button
    'Jar': (-1.75, -1.3),
    'Lid': (0, 0.88),
    'Lid.collider': (1.4, 0.9),
    'LidAside': (-1.05, -2.45),
    'ScoopHolder': HOLDER,
    'Scoop': _rel((0.2, -2.9), HOLDER),
    'Scoop.collider': (1.7, 0.7),
    'ScoopBowl': (-0.5, -0.02),
    'ScoopPoint': _rel((HOPPER[0] + 0.36, HOPPER[1] + 0.42), HOLDER),
    'GroundsFall': (HOPPER[0], HOPPER[1] + 0.2),
    # stage 2: milk into the jug, froth it
    'Jug': (-1.85, -2.4),
    'MilkPack': (1.75, -2.75),
    'MilkPack.collider': (1.2, 2.0),
    'MilkPoint': (-0.85, -1.6),
    'MilkStream': (-1.83, -1.72),
    'MilkAway': (6, -2.75),
    'Wand': (-1.75, -1.65),
    'Wand.collider': (0.8, 1.6),
    'WandUp': (-2.2, -0.5),
    'WandArea/Min': (-1.95, -1.8),
    'WandArea/Max': (-1.55, -1.5),
    'Steam': (-1.5, -1.55),
    'FrothBar': (0, 0),
    # stage 3: the milk into the cup, the heart
    'MilkJug': (-1.6, -2.7),
    'MilkJug.collider': (1.6, 1.6),
    'PourJug': (0.65, 1.45),
    'PourStream': (-0.3, 1.0),
    'FillBase': (0, -1.97),
    'Filled': (0, 2.0),
    'Pitcher': (1.6, -2.9),
    'Pitcher.collider': (1.2, 1.2),
    'ArtPitcher': (-0.55, 1.1),
    # stage 4: the syrup
    'SyrupPour': (-0.6, 1.7),
    'SyrupStream': (-0.15, 1.05),
    'SyrupHint': (-1.56, -2.08),
    'Served': (0, 0.3),
    'WinMode': (0, 2.2),
}
LAYOUT = {k: tuple(round(v, 3) for v in p) for k, p in LAYOUT.items()}

MOCKS = [
    ("l6_stage1_brew", [("machine", *MACHINE), ("cup_back", *CUP), ("cup_front", *CUP), ("jar", -1.7, -1.3), ("jar_lid", -1.7, -0.42),
                        ("scoop", -0.3, -3.0), ("button_on", 1.5, 2.25)]),
    ("l6_stage2_milk", [("machine", *MACHINE), ("cup_back", *CUP), ("espresso", *CUP), ("cup_front", *CUP), ("jug", -0.95, -2.2),
                        ("jug_foam", -0.95, -2.2), ("wand", -1.8, -3.55), ("milk_pack", 1.6, -2.8)]),
    ("l6_stage3_art", [("machine", *MACHINE), ("cup_back", *CUP), ("latte", *CUP), ("heart", *CUP), ("cup_front", *CUP),
                       ("art_pitcher", -1.3, -3.1), ("jug", -1.6, -2.6)]),
    ("l6_stage4_syrup", [("machine", *MACHINE), ("cup_back", *CUP), ("latte", *CUP), ("heart", *CUP), ("drizzle_caramel", *CUP),
                         ("cup_front", *CUP), ("syrup_caramel", -1.2, -3.0), ("syrup_vanilla", 0, -3.0), ("syrup_choco", 1.2, -3.0)]),
]

README_HEAD = """
# Level 6, Latte Art: world art

A cafe counter. World units, 100 px each; offsets are in world units (x right, y up) from the named
sprite's centre.

- `machine`: the hopper's mouth is at (-0.7, +1.57) from its centre, the spout at (0, -0.13).
- The cup is `cup_back` under what fills it and `cup_front` over it, one 2 x 2.1 frame; every surface
  (`espresso`, `latte`, `heart`, `drizzle_*`) is drawn at the brim, 0.82 above the cup's centre.
- `jug_milk` and `jug_foam` share the jug's frame; `scoop_grounds` the scoop's; `milk_pack_open` the pack's.
"""

NOTES = {
    "bg.svg": "origin at the stage centre",
    "cup_back.svg": "under the cup's contents",
    "cup_front.svg": "over the cup's contents; same frame as cup_back",
}
