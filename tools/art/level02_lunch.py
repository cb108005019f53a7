"""Level 2, Lunch Box: content/sprites/level02-lunch/ (world scale, 100 px per unit).

A school lunch: a cheese sandwich, cucumber slices, juice and fruit go into a sky-blue box, then the
counter is tidied. Colours follow the level card.
"""

import math

from level_kit import backdrop, bin_, board
from parts import grape_bunch, strawberry
from svgkit import OUT, PAL, THIN, Doc, catmull, dark, f, light, rrect_path

P = PAL
CRUST = "#e3a857"
BREAD = "#fbe1a6"
CHEESE = "#ffd66b"
CUKE = "#5aa83c"


def bread():
    d = Doc(140, 140, "slice of bread, top view")
    d.path("M20,128 L20,56 Q10,14 44,12 Q70,2 96,12 Q130,14 120,56 L120,128 Z", CRUST)
    d.path("M30,120 L30,58 Q22,24 48,22 Q70,14 92,22 Q118,24 110,58 L110,120 Z", BREAD, line=THIN, shade=False)
    d.highlight(BREAD, 54, 44, 14, 6, -30)
    for x, y in ((60, 70), (80, 90), (54, 100), (90, 60)):
        d.circle(x, y, 2, dark(BREAD, 0.12), line=0, shade=False, hl=False)
    return d


def butter_layer():
    d = Doc(140, 140, "butter spread on the bread (overlay for bread)")
    d.add('<path d="%s" fill="%s" fill-opacity="0.85"/>' % (
        catmull([(38, 60), (60, 34), (92, 40), (104, 70), (98, 104), (66, 112), (40, 100)]), light(P["butter"], 0.35)))
    d.line("M50,70 q20,-10 40,0 M48,90 q24,-8 46,2", light(P["butter"], 0.6), 4)
    return d


def butter_knife():
    d = Doc(160, 44, "butter knife: round blade left, handle right")
    d.path("M8,22 Q10,8 30,8 L92,12 L92,32 L30,36 Q10,36 8,22 Z", P["steel"])
    d.highlight(P["steel"], 44, 15, 20, 3, 0, t=0.5)
    d.rect(90, 12, 62, 20, 9, P["sky"])
    return d


def cheese():
    d = Doc(124, 116, "cheese slice")
    d.path(rrect_path(8, 8, 106, 98, 10), CHEESE)
    for x, y, r in ((36, 34, 8), (78, 54, 10), (44, 80, 6), (92, 86, 5)):
        d.circle(x, y, r, dark(CHEESE, 0.12), line=THIN, shade=False, hl=False)
    return d


def lettuce():
    d = Doc(132, 112, "lettuce leaf")
    pts = [(14, 60), (22, 26), (50, 12), (82, 14), (112, 30), (122, 60), (106, 90), (72, 102), (36, 96)]
    d.path(catmull(pts), P["leaf"])
    d.line("M24,60 Q66,52 112,58", dark(P["leaf"], 0.2), 3)
    for x in (46, 70, 92):
        d.line("M%d,56 q6,-18 16,-26 M%d,58 q6,16 14,24" % (x, x), dark(P["leaf"], 0.15), 2)
    return d


def cucumber():
    d = Doc(210, 74, "cucumber")
    d.path("M14,38 Q14,12 48,12 L170,14 Q198,18 198,38 Q198,60 170,62 L48,64 Q14,64 14,38 Z", CUKE)
    d.highlight(CUKE, 80, 24, 40, 4, 0)
    for x, y in ((50, 30), (90, 48), (130, 28), (160, 46)):
        d.circle(x, y, 2.5, light(CUKE, 0.4), line=0, shade=False, hl=False)
    d.ellipse(196, 38, 6, 12, light(CUKE, 0.5), line=3, shade=False, hl=False)
    return d


def cucumber_slices():
    d = Doc(200, 80, "cucumber slices in a row")
    for i, x in enumerate(range(30, 190, 34)):
        d.circle(x, 40 + (4 if i % 2 else -4), 24, CUKE, hl=False)
        d.circle(x, 40 + (4 if i % 2 else -4), 18, "#d8f0b8", line=THIN, shade=False, hl=False)
        for a in range(0, 360, 72):
            r = math.radians(a)
            d.circle(x + 8 * math.cos(r), 40 + (4 if i % 2 else -4) + 8 * math.sin(r), 2, "#f7fbe8", line=0, shade=False, hl=False)
    return d


def chef_knife():
    d = Doc(190, 56, "chef's knife")
    d.path("M8,34 Q18,8 62,8 L118,10 L118,44 L20,44 Q8,42 8,34 Z", P["steel"])
    d.highlight(P["steel"], 60, 18, 34, 3, 0, t=0.5)
    d.rect(116, 14, 66, 26, 10, P["charcoal"])
    return d


def lunchbox():
    d = Doc(300, 200, "open lunch box, three compartments: big left, two small right")
    d.ground_shadow(154, 188, 136, 10)
    d.rect(8, 8, 284, 180, 28, P["sky"], hl=False)
    d.rect(22, 22, 256, 152, 18, light(P["sky"], 0.7), line=3, shade=False, hl=False)
    d.line("M170,24 V172 M172,98 H276", dark(P["sky"], 0.12), 6)
    return d


def juice():
    d = Doc(70, 130, "juice bottle")
    d.ground_shadow(35, 124, 26, 5)
    d.path("M22,8 H48 V30 Q62,38 62,56 V114 Q62,124 52,124 H18 Q8,124 8,114 V56 Q8,38 22,30 Z", "#fbd7a0", shade=0.1)
    d.path("M12,64 H58 V112 Q58,120 50,120 H20 Q12,120 12,112 Z", d.gloss("#f7a23a"), line=0)
    d.rect(20, 2, 30, 14, 5, P["leaf"], line=3, shade=False, hl=False)
    d.circle(35, 90, 11, P["cream"], line=THIN, shade=False, hl=False)
    d.circle(35, 90, 6, "#f7a23a", line=0, shade=False, hl=False)
    return d


def apple():
    d = Doc(100, 104, "red apple")
    d.path(catmull([(50, 26), (76, 16), (94, 42), (88, 80), (66, 98), (50, 92), (34, 98), (12, 80), (6, 42), (24, 16)]), P["tomato"], hl=None)
    d.highlight(P["tomato"], 30, 40, 9, 14, 20)
    d.line("M50,26 Q52,12 58,6", OUT, 4)
    d.path("M56,14 Q72,2 82,12 Q70,22 56,14 Z", P["leaf"], line=3, shade=False)
    return d


def banana():
    d = Doc(120, 80, "banana")
    d.path("M10,30 Q20,70 70,70 Q104,66 112,40 Q96,54 66,54 Q30,52 18,24 Z", P["butter"])
    d.line("M22,34 Q40,58 70,62", dark(P["butter"], 0.15), 2)
    d.rect(8, 18, 14, 14, 4, "#6b4a2a", line=3, shade=False, hl=False)
    return d


def strawberry_():
    d = Doc(100, 118, "strawberry")
    strawberry(d, 50, 68, 1.6)
    return d


def grapes():
    d = Doc(120, 136, "bunch of grapes")
    grape_bunch(d, 60, 76, 1.3)
    return d


def cup():
    d = Doc(120, 90, "little silicone cup for the grapes")
    d.path("M10,26 L24,80 Q26,84 32,84 L88,84 Q94,84 96,80 L110,26 Z", P["pink"])
    for x in (36, 60, 84):
        d.line("M%d,32 L%d,78" % (x, x + (x - 60) * 0.15), dark(P["pink"], 0.15), 3)
    d.ellipse(60, 26, 52, 10, light(P["pink"], 0.4), line=4, shade=False, hl=False)
    return d


def bowl():
    d = Doc(160, 96, "dirty cereal bowl")
    d.ground_shadow(80, 86, 66, 8)
    d.path("M10,30 Q80,118 150,30 Z", P["plum"])
    d.ellipse(80, 30, 72, 16, light(P["plum"], 0.55), line=4, shade=False, hl=False)
    for x, y in ((56, 28), (90, 32), (110, 26)):
        d.circle(x, y, 5, "#e0b070", line=2, shade=False, hl=False)
    return d


def sink():
    d = Doc(320, 190, "sink basin, top view, set into the counter")
    d.rect(6, 6, 308, 178, 30, P["steel"], hl=False)
    d.rect(26, 26, 268, 138, 22, dark(P["steel"], 0.12), line=3, shade=False, hl=False)
    d.circle(160, 120, 10, dark(P["steel"], 0.3), line=3, shade=False, hl=False)
    d.highlight(P["steel"], 70, 40, 30, 5, -8, t=0.3)
    return d


def bubbles():
    d = Doc(220, 120, "soap bubbles in the sink")
    for x, y, r in ((40, 70, 22), (80, 50, 28), (130, 64, 24), (170, 48, 20), (110, 90, 18), (60, 96, 14), (180, 86, 16)):
        d.circle(x, y, r, "#ffffff", line=3, shade=False, hl=False, opacity=0.9)
        d.circle(x - r * 0.35, y - r * 0.35, r * 0.2, light(P["sky"], 0.3), line=0, shade=False, hl=False)
    return d


def tap_base():
    d = Doc(140, 150, "tap: pillar and spout, the lever sits on top")
    d.rect(50, 60, 40, 84, 12, P["steel"])
    d.tube("M70,72 Q70,40 36,40 L20,40", 18, P["steel"])
    d.rect(10, 34, 16, 22, 5, dark(P["steel"], 0.15), line=3, shade=False, hl=False)
    d.rect(40, 136, 60, 12, 6, dark(P["steel"], 0.2), line=3, shade=False, hl=False)
    return d


def lever(open_):
    d = Doc(110, 110, "tap lever, %s" % ("open (up)" if open_ else "closed (down)"))
    if open_:
        d.tube("M55,90 L80,22", 14, P["tomato"])
    else:
        d.tube("M55,90 L100,80", 14, P["sky"])
    d.circle(55, 90, 14, P["steel"], hl=False)
    return d


def water():
    d = Doc(40, 160, "running water")
    d.add('<rect x="10" y="0" width="20" height="150" rx="10" fill="%s" fill-opacity="0.8"/>' % light(P["sky"], 0.2))
    d.line("M16,10 V140", "#ffffff", 3, opacity=0.8)
    return d


def peel():
    d = Doc(110, 70, "cucumber peel")
    d.tube("M12,50 Q40,10 70,30 Q90,44 100,20", 12, CUKE)
    return d


def crust():
    d = Doc(120, 60, "bread crust")
    d.tube("M10,40 Q60,6 110,36", 14, CRUST)
    return d


def arrow_tile():
    d = Doc(60, 30, "chevron tile for the dotted arrow line (repeats along the line)")
    d.add('<path d="M14,4 L34,15 L14,26" fill="none" stroke="#ffffff" stroke-width="7" stroke-linecap="round" stroke-linejoin="round"/>')
    return d


def build():
    return [
        ("bg.svg", backdrop("Lunch Box", "#e4f3fb", "#f0c995")),
        ("board.svg", board()),
        ("bread.svg", bread()),
        ("butter.svg", butter_layer()),
        ("butter_knife.svg", butter_knife()),
        ("cheese.svg", cheese()),
        ("lettuce.svg", lettuce()),
        ("cucumber.svg", cucumber()),
        ("cucumber_slices.svg", cucumber_slices()),
        ("knife.svg", chef_knife()),
        ("lunchbox.svg", lunchbox()),
        ("juice.svg", juice()),
        ("apple.svg", apple()),
        ("banana.svg", banana()),
        ("strawberry.svg", strawberry_()),
        ("grapes.svg", grapes()),
        ("cup.svg", cup()),
        ("bowl.svg", bowl()),
        ("sink.svg", sink()),
        ("bubbles.svg", bubbles()),
        ("tap.svg", tap_base()),
        ("lever_open.svg", lever(True)),
        ("lever_closed.svg", lever(False)),
        ("water.svg", water()),
        ("peel.svg", peel()),
        ("crust.svg", crust()),
        ("bin.svg", bin_(P["steel"])),
        ("arrow_tile.svg", arrow_tile()),
    ]
