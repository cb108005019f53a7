"""Level 20, Cake Decorating: a pastel bakery; three coloured sponges and the cake stand, the mixing bowl
with its whisk and the colour bottle, the cake coated in one of three creams, the piping bag and its
nozzle in each cream's colour, the rosettes, a chocolate curl, a candle, the ribbon and the cherry.

The cake is seen from the front; the cream coat and the ribbon share the CAKE_W x CAKE_H frame, and the
sponges stack on the stand at the heights LAYER_Y of that frame.
"""

from kit import OUT, P, dark, f, kitchen, light, marker_ring, scatter
from kit import fitted

WALL = "#fde3ec"
COUNTER = "#e7c3a1"
SPONGES = {"pink": "#f7a8c4", "yellow": "#f8d774", "choco": "#8a5a3c"}
CREAMS = {"strawberry": "#f58fb5", "vanilla": "#fff1c9", "mint": "#9be3c4"}
CHERRY = "#d7263d"
CHOCO = "#6b3e26"

CAKE_W, CAKE_H = 320, 300
LAYER_H = 60
LAYER_Y = (200, 140, 80)     # top edge of the bottom, middle and top sponge in the cake frame


def stand(d, w=360, h=140):
    """A cake stand: a round plate on a short pedestal."""
    d.ground_shadow(w / 2, h - 8, 70, 8)
    d.path("M%s,40 L%s,40 L%s,%d L%s,%d Z" % (f(w / 2 - 26), f(w / 2 + 26), f(w / 2 + 50), h - 16, f(w / 2 - 50), h - 16), "#f4f7fa", line=4, shade=0.2)
    d.ellipse(w / 2, 34, w / 2 - 10, 22, "#ffffff", line=4, shade=0.15)


def sponge(d, colour, top, w=CAKE_W):
    """One round sponge layer from the front, its crumb dotted, at height `top` in the cake frame."""
    x0, x1 = 30, w - 30
    d.path("M%d,%d L%d,%d Q%d,%d %d,%d L%d,%d Q%d,%d %d,%d Z" % (
        x0, top + 10, x0, top + LAYER_H - 6, w / 2, top + LAYER_H + 12, x1, top + LAYER_H - 6, x1, top + 10, w / 2, top + 28, x0, top + 10),
        colour, line=4, shade=0.15)
    d.ellipse(w / 2, top + 10, (x1 - x0) / 2, 16, light(colour, 0.2), line=4, shade=False, hl=False)
    for x, y in scatter(10, x0 + 10, top + 28, x1 - 10, top + LAYER_H - 4, 4 + top):
        d.add('<circle cx="%s" cy="%s" r="2.5" fill="%s"/>' % (f(x), f(y), dark(colour, 0.25)))


def sponge_alone(colour):
    """A loose sponge, drawn in its own small frame (it glides onto the stand)."""
    return fitted(CAKE_W, 90, lambda d: sponge(d, colour, 10), "A round sponge layer")


def coat(d, colour):
    """The cream coat over the three-layer stack, with a wavy drip line at the top (cake frame)."""
    x0, x1, top, bottom = 24, CAKE_W - 24, 72, LAYER_Y[0] + LAYER_H + 6
    d.path("M%d,%d L%d,%d Q%d,%d %d,%d L%d,%d Z" % (x0, top + 14, x0, bottom - 4, CAKE_W / 2, bottom + 16, x1, bottom - 4, x1, top + 14),
           colour, line=4, shade=0.14)
    d.ellipse(CAKE_W / 2, top + 14, (x1 - x0) / 2, 18, light(colour, 0.25), line=4, shade=False, hl=False)
    drips = " ".join("Q%d,%d %d,%d" % (x0 + 14 + i * 34, top + 48 + (i % 2) * 14, x0 + 28 + i * 34, top + 30) for i in range(8))
    d.path("M%d,%d L%d,%d %s L%d,%d Z" % (x0, top + 14, x0, top + 30, drips, x1, top + 14), light(colour, 0.12), line=3, shade=False, hl=False)


def ribbon(d):
    """A satin ribbon round the cake's middle with a bow in front (cake frame)."""
    y = 170
    d.path("M24,%d Q%d,%d %d,%d L%d,%d Q%d,%d 24,%d Z" % (y, CAKE_W / 2, y + 18, CAKE_W - 24, y, CAKE_W - 24, y + 22, CAKE_W / 2, y + 40, y + 22),
           "#6fa8dc", line=4, shade=0.18)
    cx = CAKE_W / 2
    for side in (-1, 1):
        d.path("M%s,%d L%s,%d L%s,%d Z" % (f(cx), y + 20, f(cx + side * 46), y - 6, f(cx + side * 46), y + 46), "#5b95cc", line=4, shade=0.15)
    d.circle(cx, y + 20, 11, "#4a84bd", line=4, shade=False)


def mixing_bowl(d, w=340, h=220):
    """A big glass-and-steel mixing bowl from the front, full of white cream."""
    d.ground_shadow(w / 2, h - 10, 120, 10)
    d.path("M14,70 Q%s,%s %s,70 Z" % (f(w / 2), f(h + 70), f(w - 14)), P["steel"], line=4, shade=0.2)
    d.ellipse(w / 2, 70, w / 2 - 14, 30, "#fffaf3", line=4, shade=False, hl=False)
    for x in (100, 170, 240):
        d.add('<path d="M%d,66 q14,-18 28,0" fill="none" stroke="#efe3d3" stroke-width="4" stroke-linecap="round"/>' % (x - 14))


def cream_tint(d, w=340):
    """The colour stirring through the cream (the bowl's frame)."""
    d.add('<ellipse cx="%s" cy="70" rx="%d" ry="28" fill="%s"/>' % (f(w / 2), w / 2 - 18, CREAMS["strawberry"]))
    for x in (110, 180, 240):
        d.add('<path d="M%d,66 q14,-18 28,0" fill="none" stroke="%s" stroke-width="4" stroke-linecap="round"/>' % (x - 14, light(CREAMS["strawberry"], 0.4)))


def whisk(d, w=120, h=260):
    """A balloon whisk, handle up, wires down."""
    cx = w / 2
    d.rect(cx - 12, 10, 24, 100, 12, "#e5484d", shade=0.18)
    for dx in (-40, -22, 0, 22, 40):
        d.add('<path d="M%s,108 Q%s,%d %s,%d" fill="none" stroke="%s" stroke-width="5"/>' % (f(cx), f(cx + dx * 1.2), h - 30, f(cx), h - 14, OUT))
        d.add('<path d="M%s,108 Q%s,%d %s,%d" fill="none" stroke="%s" stroke-width="3"/>' % (f(cx), f(cx + dx * 1.2), h - 30, f(cx), h - 14, P["steel"]))


def colour_bottle(d, w=110, h=200):
    """A little bottle of pink food colouring with a dropper cap."""
    d.rect(20, 70, w - 40, h - 84, 18, CREAMS["strawberry"], shade=0.2)
    d.rect(30, 110, w - 60, 50, 8, "#ffffff", line=3, shade=False, hl=False)
    d.circle(w / 2, 135, 12, dark(CREAMS["strawberry"], 0.2), line=0, shade=False, hl=False)
    d.rect(w / 2 - 16, 40, 32, 34, 8, "#3d3a3a", shade=0.2)
    d.ellipse(w / 2, 26, 18, 20, "#3d3a3a", shade=0.2)


def drop(d, w=40, h=56):
    d.path("M20,6 Q36,32 34,40 A14,14 0 1 1 6,40 Q4,32 20,6 Z", CREAMS["strawberry"], line=3, shade=0.2)


def piping_bag(d, colour, w=140, h=240):
    """A piping bag, point down, filled with cream of its colour."""
    d.path("M14,20 Q%s,6 %s,20 L%s,%d L%s,%d Z" % (f(w / 2), f(w - 14), f(w / 2 + 12), h - 50, f(w / 2 - 12), h - 50), "#f7f7fb", line=4, shade=0.14)
    d.path("M26,60 Q%s,50 %s,60 L%s,%d L%s,%d Z" % (f(w / 2), f(w - 26), f(w / 2 + 10), h - 56, f(w / 2 - 10), h - 56), colour, line=0, shade=0.14, hl=False, opacity=0.85)
    d.rect(10, 14, w - 20, 16, 8, dark("#f7f7fb", 0.1), line=3, shade=False, hl=False)


def nozzle(d, colour, w=140, h=240):
    """The star nozzle at the bag's point (the bag's frame)."""
    cx = w / 2
    d.path("M%s,%d L%s,%d L%s,%d L%s,%d Z" % (f(cx - 16), h - 54, f(cx + 16), h - 54, f(cx + 6), h - 16, f(cx - 6), h - 16), dark(colour, 0.15), line=4, shade=0.2)


def rosette(d, colour="#fffaf3", w=70, h=70):
    """A piped cream rosette, a swirl of ridges."""
    d.circle(w / 2, h / 2 + 6, 26, colour, line=4, shade=0.2)
    d.circle(w / 2, h / 2 - 2, 16, light(colour, 0.3), line=3, shade=False, hl=False)
    d.path("M%s,%s L%s,%s L%s,%s Z" % (f(w / 2 - 6), f(h / 2 - 12), f(w / 2), f(h / 2 - 30), f(w / 2 + 6), f(h / 2 - 12)), light(colour, 0.3), line=3, shade=False)


def choc_curl(d, w=120, h=80):
    """A chocolate curl, a rolled shaving."""
    d.path("M12,50 C20,10 100,10 108,40 C100,64 40,70 30,48 C40,36 80,34 86,44", CHOCO, line=4, shade=0.2)


def candle(d, w=50, h=160):
    """A striped birthday candle with its flame."""
    d.rect(15, 50, 20, h - 60, 6, "#ffffff", shade=0.15)
    for y in range(58, h - 28, 22):
        d.line("M17,%d L33,%d" % (y, y + 12), "#6fa8dc", width=6)
    d.line("M25,50 V40", OUT, width=3)
    d.path("M25,4 Q40,26 25,40 Q10,26 25,4 Z", "#ffb347", line=3, shade=False)
    d.path("M25,18 Q32,30 25,38 Q18,30 25,18 Z", "#fff1a8", line=0, shade=False)


def cherry(d, w=80, h=100):
    """A glossy cherry with its stalk."""
    d.add('<path d="M40,56 Q44,20 62,8" fill="none" stroke="%s" stroke-width="6" stroke-linecap="round"/>' % OUT)
    d.add('<path d="M40,56 Q44,20 62,8" fill="none" stroke="#5b8c3a" stroke-width="3" stroke-linecap="round"/>')
    d.circle(38, 70, 24, CHERRY, shade=0.2)


def cream_icon(colour):
    return fitted(140, 140, lambda d: (d.circle(70, 88, 42, colour, shade=0.2), d.circle(70, 60, 28, light(colour, 0.15), shade=0.15),
                                       d.path("M58,44 L70,12 L82,44 Z", light(colour, 0.15), line=4, shade=False)), "A swirl of cream")


def backdrop():
    return kitchen("Level 20 backdrop: a pastel bakery, pink tiles, a window and a shelf; counter top from y = 330",
                   WALL, COUNTER, counter_top=330, window=(40, 150, 170, 120), shelf=True, shelf_y=118, shelf_x=(300, 530))


def build():
    out = [("bg.svg", backdrop()),
           ("stand.svg", fitted(360, 140, stand, "Cake stand; plate top at y 34")),
           ("marker_ring.svg", marker_ring(150)),
           ("mixing_bowl.svg", fitted(340, 220, mixing_bowl, "Mixing bowl full of white cream; mouth at y 70")),
           ("cream_tint.svg", fitted(340, 220, cream_tint, "Pink stirring into the cream (bowl frame)")),
           ("whisk.svg", fitted(120, 260, whisk, "Balloon whisk")),
           ("colour_bottle.svg", fitted(110, 200, colour_bottle, "Bottle of pink food colouring")),
           ("drop.svg", fitted(40, 56, drop, "A drop of colouring")),
           ("rosette.svg", fitted(70, 70, rosette, "A piped cream rosette")),
           ("choc_curl.svg", fitted(120, 80, choc_curl, "Chocolate curl")),
           ("candle.svg", fitted(50, 160, candle, "Birthday candle")),
           ("cherry.svg", fitted(80, 100, cherry, "Cherry")),
           ("ribbon.svg", fitted(CAKE_W, CAKE_H, ribbon, "Ribbon round the cake (cake frame)")),
           ]
    for name, colour in SPONGES.items():
        out.append(("sponge_%s.svg" % name, sponge_alone(colour)))
    for name, colour in CREAMS.items():
        out.append(("coat_%s.svg" % name, fitted(CAKE_W, CAKE_H, lambda d, c=colour: coat(d, c), "The cake coated in %s cream (cake frame)" % name)))
        out.append(("bag_%s.svg" % name, fitted(140, 240, lambda d, c=colour: piping_bag(d, c), "Piping bag of %s cream" % name)))
        out.append(("nozzle_%s.svg" % name, fitted(140, 240, lambda d, c=colour: nozzle(d, c), "Its nozzle (bag frame)")))
        out.append(("icon_%s.svg" % name, cream_icon(colour)))
    return out


LEVEL = 20
FOLDER = "level20-cake"

CAKE_AT = (0.0, 0.2)
def _LAYER_AT(top):
    """Where a loose sponge's centre sits when it lies in the stack with its top edge at `top` (cake frame)."""
    return round(CAKE_AT[1] + (CAKE_H / 2 - (top + 35)) / 100.0, 3)


_TOP_Y = round(CAKE_AT[1] + (CAKE_H / 2 - 86) / 100.0, 3)        # the coat's top surface

# ---- where the level places its pieces: content/Levels/Level20.layout.yaml, by name -----------------------
LAYOUT = {
    # stage 1: stack
    'Stand': (0, -1.4),
    'Cake': CAKE_AT,
    'Layer1': (0, _LAYER_AT(LAYER_Y[0])),
    'Layer2': (0, _LAYER_AT(LAYER_Y[1])),
    'Layer3': (0, _LAYER_AT(LAYER_Y[2])),
    'Sponge1': (-1.4, -3.0),
    'Sponge2': (1.4, -3.0),
    'Sponge3': (0, -3.9),
    'Sponge.collider': (2.6, 0.9),
    # stage 2: cream
    'Bowl': (0, 0.0),
    'Bowl.collider': (3.4, 2.2),
    'Whisk': (0.3, 1.3),
    'Bottle': (-1.7, -2.9),
    'Bottle.collider': (1.2, 2.0),
    'BottleStop': (-1.2, 1.6),
    'Drop': (-0.9, 0.9),
    # stage 3: pipe
    'Bag': (-2.05, -1.75),
    'Bag.collider': (1.4, 2.4),
    'Bag/Tip': (0, -0.95),
    'Spot1': (-1.125, _TOP_Y), 'Spot2': (-0.675, round(_TOP_Y + 0.08, 3)), 'Spot3': (-0.225, round(_TOP_Y + 0.1, 3)),
    'Spot4': (0.225, round(_TOP_Y + 0.1, 3)), 'Spot5': (0.675, round(_TOP_Y + 0.08, 3)), 'Spot6': (1.125, _TOP_Y),
    'ChooseFrom': (-1.55, -3.2),
    'ChooseTo': (1.55, -3.2),
    # stage 4: decorate
    'Curl': (-1.5, -2.9),
    'Curl.collider': (1.4, 1.0),
    'CurlOn': (0.45, round(_TOP_Y + 0.3, 3)),
    'Candle': (0, -3.0),
    'Candle.collider': (0.9, 1.8),
    'CandleOn': (-0.3, round(_TOP_Y + 0.75, 3)),
    'Ribbon': (1.55, -2.9),
    'Ribbon.collider': (3.2, 1.6),
    'Cherry': (1.8, -1.6),
    'Cherry.collider': (1.0, 1.1),
    'CherryOn': (0.05, round(_TOP_Y + 0.45, 3)),
    'WinMode': (0, -2.75),
}

MOCKS = [
    ("l20_stage1", [("stand", 0, -1.4), ("sponge_pink", 0, _LAYER_AT(LAYER_Y[0])), ("sponge_yellow", 0, _LAYER_AT(LAYER_Y[1])), ("sponge_choco", 0, -3.9)]),
    ("l20_stage2", [("mixing_bowl", 0, 0), ("cream_tint", 0, 0), ("whisk", 0.3, 1.0), ("colour_bottle", -1.7, -2.9)]),
    ("l20_stage3", [("stand", 0, -1.4), ("coat_strawberry", *CAKE_AT), ("rosette", -1.0, _TOP_Y), ("bag_mint", -2.05, -0.8), ("nozzle_mint", -2.05, -0.8)]),
    ("l20_stage4", [("stand", 0, -1.4), ("coat_vanilla", *CAKE_AT), ("ribbon", *CAKE_AT), ("candle", -0.3, _TOP_Y + 0.75), ("cherry", 0.05, _TOP_Y + 0.45)]),
]

README_HEAD = """
# Level 20, Cake Decorating: world art

A pastel bakery: pink tiles, a window and a shelf, the counter below. World units, 100 px each.

- The cream coats (`coat_*`) and `ribbon` share the cake's frame; the sponges (`sponge_*`) are drawn
  alone, and `Layer1`-`Layer3` are where they lie in the stack.
- `nozzle_*` is drawn in the piping bag's frame; `cream_tint` in the mixing bowl's.
"""

NOTES = {
    "bg.svg": "origin at the stage centre",
    "cream_tint.svg": "same frame as mixing_bowl",
    "ribbon.svg": "same frame as the cake layers",
}
