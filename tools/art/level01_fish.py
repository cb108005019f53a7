"""Level 1, Fish on the Grill: content/sprites/level01-fish/ (world scale, 100 px per unit).

The fish faces left. Its raw skin is silver-blue; once seasoned and grilled it turns golden, as on the
level card. Overlays (scales, sheen, salt, browning) are drawn to sit exactly on their base sprite.
"""

from level_kit import backdrop, bin_, board, plate
from svgkit import OUT, PAL, THIN, Doc, catmull, dark, f, light, mix

P = PAL
SKIN = "#9ec3d6"
BELLY = "#e8f1f4"
FLESH = "#f6a38e"
GOLD = "#e9a23b"

# The whole fish in a 300 x 150 file: body from x 18 to 236, tail to 292.
BODY = [(18, 78), (40, 50), (84, 34), (140, 30), (196, 40), (232, 66), (236, 84), (200, 108), (140, 120), (84, 116), (40, 102)]
TAIL = "M226,76 L286,34 Q298,76 286,118 Z"


def fish_whole():
    d = Doc(300, 150, "raw fish, head to the left; gill line at x=86")
    d.path(TAIL, dark(SKIN, 0.08))
    d.path("M110,34 Q140,2 182,34 Z", dark(SKIN, 0.12))
    d.path(catmull(BODY), SKIN, hl=None)
    d.path("M30,88 Q90,116 150,116 Q200,110 228,84 Q190,104 140,108 Q80,106 30,88 Z", BELLY, line=0, shade=False)
    d.highlight(SKIN, 120, 52, 40, 8, -6)
    d.line("M86,46 Q100,78 84,108", OUT, 3)
    d.path("M104,86 Q122,76 132,98 Q116,104 104,86 Z", dark(SKIN, 0.1), line=3, shade=False)
    d.circle(48, 66, 10, "#ffffff", line=3, shade=False, hl=False)
    d.circle(46, 66, 5, P["charcoal"], line=0, shade=False, hl=False)
    d.line("M22,86 Q30,90 38,88", OUT, 3)
    return d


def fish_scales():
    """Dull scales over the body only: rows of arcs and a grey film, no outline."""
    d = Doc(300, 150, "scale overlay for fish_whole")
    d.add('<path d="%s" fill="#6f8794" fill-opacity="0.28"/>' % catmull([(96, 42), (140, 34), (196, 44), (226, 70), (200, 104), (140, 114), (96, 108), (90, 76)]))
    for row, y in enumerate(range(50, 110, 13)):
        for x in range(100 + (row % 2) * 9, 222, 18):
            if (x - 160) ** 2 / 70 ** 2 + (y - 76) ** 2 / 40 ** 2 < 1:
                d.line("M%d,%d q9,10 18,0" % (x, y), "#56707e", 2.5, opacity=0.85)
    return d


def fish_body():
    """Headless body, cut edge at the left (x 10)."""
    d = Doc(230, 150, "fish body without its head, cut edge on the left")
    pts = [(12, 44), (56, 30), (112, 34), (148, 60), (152, 80), (116, 106), (56, 118), (12, 106)]
    d.path("M142,76 L202,34 Q214,76 202,118 Z", dark(SKIN, 0.08))
    d.path("M26,34 Q56,4 98,34 Z", dark(SKIN, 0.12))
    d.path(catmull(pts), SKIN)
    d.path("M14,90 Q70,118 120,104 Q80,108 14,90 Z", BELLY, line=0, shade=False)
    d.ellipse(14, 76, 9, 34, FLESH, line=3, shade=False, hl=False)
    return d


def fish_head():
    d = Doc(100, 140, "fish head, cut edge on the right")
    pts = [(10, 70), (30, 40), (70, 24), (88, 30), (88, 112), (70, 118), (30, 102)]
    d.path(catmull(pts), SKIN, hl=None)
    d.ellipse(86, 71, 8, 40, FLESH, line=3, shade=False, hl=False)
    d.circle(36, 58, 10, "#ffffff", line=3, shade=False, hl=False)
    d.circle(34, 58, 5, P["charcoal"], line=0, shade=False, hl=False)
    d.line("M14,80 Q22,84 30,82", OUT, 3)
    return d


def fish_open():
    """Butterflied body: pink inside, silver rim."""
    d = Doc(230, 150, "opened fish body")
    d.path("M150,76 L206,36 Q218,76 206,116 Z", dark(SKIN, 0.08))
    d.path(catmull([(10, 76), (20, 34), (80, 20), (140, 40), (160, 76), (140, 112), (80, 130), (20, 118)]), SKIN, hl=None)
    d.path(catmull([(24, 76), (34, 44), (84, 34), (132, 50), (146, 76), (132, 102), (84, 118), (34, 108)]), FLESH, line=3, shade=0.12)
    d.line("M30,76 Q90,70 144,76", dark(FLESH, 0.2), 3)
    d.highlight(FLESH, 70, 52, 24, 6, -8)
    return d


def spine():
    d = Doc(180, 64, "fish bones")
    d.tube("M12,32 Q90,24 168,32", 8, "#fffaf0", line=3)
    for x in range(26, 160, 16):
        d.tube("M%d,30 q-6,-14 -2,-24 M%d,34 q-6,14 -2,24" % (x, x), 3, "#fffaf0", line=2)
    d.circle(166, 32, 9, "#fffaf0", line=3, shade=False, hl=False)
    return d


def scraper():
    d = Doc(130, 80, "fish scaler: toothed head left, handle right")
    d.tube("M56,40 L122,40", 16, P["wood"])
    d.rect(8, 18, 56, 44, 10, P["steel"], hl=True)
    for y in range(24, 60, 8):
        d.line("M10,%d H22" % y, OUT, 2)
    return d


def knife():
    d = Doc(180, 56, "kitchen knife: blade left, handle right; the edge is the lower side of the blade")
    d.path("M8,32 Q20,10 60,10 L112,12 L112,42 L20,42 Q10,40 8,32 Z", P["steel"])
    d.highlight(P["steel"], 60, 20, 34, 3, 0, t=0.5)
    d.rect(110, 14, 64, 26, 10, dark(P["wood"], 0.1))
    for x in (128, 152):
        d.circle(x, 27, 3.5, P["steel"], line=2, shade=False, hl=False)
    return d


def scrap_dish():
    d = Doc(150, 80, "small dish for the bones")
    d.ground_shadow(78, 58, 64, 10)
    d.path("M10,26 Q75,96 140,26 Z", light(P["sky"], 0.35))
    d.ellipse(75, 26, 66, 14, light(P["sky"], 0.6), line=4, shade=False, hl=False)
    return d


def salt_shaker():
    d = Doc(72, 112, "salt shaker")
    d.ground_shadow(36, 104, 26, 5)
    d.path("M12,40 Q10,100 20,104 L52,104 Q62,100 60,40 Z", "#eaf4f8", shade=0.1)
    d.add('<path d="M16,62 Q14,98 22,100 L50,100 Q58,98 56,62 Z" fill="#ffffff"/>')
    d.rect(14, 18, 44, 26, 10, P["steel"])
    for x in (26, 36, 46):
        d.circle(x, 28, 2.2, OUT, line=0, shade=False, hl=False)
    return d


def salt_bowl():
    d = Doc(130, 74, "bowl of salt")
    d.ground_shadow(65, 62, 56, 8)
    d.path("M8,24 Q65,92 122,24 Z", P["tomato"])
    d.ellipse(65, 24, 58, 14, "#ffffff", line=4, shade=False, hl=False)
    for x, y in ((40, 22), (60, 18), (82, 24), (96, 20), (52, 28)):
        d.circle(x, y, 2.5, "#d8dde0", line=0, shade=False, hl=False)
    return d


def salt_grains():
    d = Doc(230, 150, "salt on the opened fish (overlay for fish_open)")
    import random
    rnd = random.Random(7)
    for _ in range(70):
        x, y = rnd.uniform(34, 140), rnd.uniform(42, 110)
        d.add('<rect x="%s" y="%s" width="4" height="4" rx="1" fill="#ffffff" transform="rotate(%d %s %s)"/>' % (
            f(x), f(y), rnd.randint(0, 80), f(x), f(y)))
    return d


def sheen():
    d = Doc(230, 150, "wet sheen on the opened fish (overlay for fish_open)")
    for d_ in ("M44,58 Q70,44 100,46", "M60,96 Q90,104 120,96", "M112,64 Q126,70 130,84"):
        d.line(d_, "#ffffff", 5, opacity=0.7)
    return d


def firebox():
    d = Doc(330, 190, "table grill: charcoal box on legs, open top")
    for x in (40, 290):
        d.tube("M%d,140 L%d,182" % (x, x + (-10 if x < 150 else 10)), 12, P["charcoal"])
    d.rect(10, 40, 310, 110, 26, P["charcoal"])
    d.rect(30, 30, 270, 30, 12, dark(P["charcoal"], 0.3), line=4, shade=False, hl=False)
    for x in (90, 165, 240):
        d.line("M%d,82 V120" % x, light(P["charcoal"], 0.3), 5)
    return d


def glow():
    d = Doc(280, 60, "embers glowing in the grill")
    d.add('<path d="M10,40 Q140,-10 270,40 Q140,60 10,40 Z" fill="%s"/>' % d.radial(
        [(0, "#ffd66b", 1), (0.6, "#e8553e", 0.8), (1, "#e8553e", 0)], "ember"))
    return d


def flame(k):
    d = Doc(200, 130, "flames, frame %d" % k)
    heights = [(40, 70, 52), (100, 96, 64), (160, 62, 48)]
    for i, (x, h, w) in enumerate(heights):
        h = h * (1.0, 0.86, 1.12)[(k + i) % 3]
        d.path("M%s,124 C%s,%s %s,%s %s,%s C%s,%s %s,%s %s,124 Z" % (
            f(x - w / 2), f(x - w / 2 - 6), f(124 - h * 0.5), f(x - 8), f(124 - h * 0.6), f(x), f(124 - h),
            f(x + 8), f(124 - h * 0.6), f(x + w / 2 + 6), f(124 - h * 0.5), f(x + w / 2)), P["tomato"], line=3, shade=False)
        d.path("M%s,124 C%s,%s %s,%s %s,%s C%s,%s %s,%s %s,124 Z" % (
            f(x - w / 4), f(x - w / 4 - 3), f(124 - h * 0.3), f(x - 3), f(124 - h * 0.35), f(x), f(124 - h * 0.6),
            f(x + 3), f(124 - h * 0.35), f(x + w / 4 + 3), f(124 - h * 0.3), f(x + w / 4)), P["butter"], line=0, shade=False)
    return d


def logs():
    d = Doc(150, 90, "two logs for the grill")
    for (x1, y1, x2, y2) in ((16, 66, 134, 30), (16, 30, 134, 66)):
        d.tube("M%d,%d L%d,%d" % (x1, y1, x2, y2), 24, P["wood"])
    for (x, y) in ((16, 66), (134, 66)):
        d.circle(x, y, 12, light(P["wood"], 0.3), line=3, shade=False, hl=False)
        d.circle(x, y, 5, dark(P["wood"], 0.1), line=2, shade=False, hl=False)
    return d


def grate(oiled=False):
    d = Doc(210, 100, "grill grate" + (" (oiled)" if oiled else ""))
    d.rect(8, 10, 194, 80, 14, "none", shade=False, hl=False, line=8)
    d.rect(8, 10, 194, 80, 14, "none", shade=False, hl=False, line=4) if False else None
    d.add('<rect x="8" y="10" width="194" height="80" rx="14" fill="none" stroke="%s" stroke-width="12"/>' % OUT)
    d.add('<rect x="8" y="10" width="194" height="80" rx="14" fill="none" stroke="%s" stroke-width="6"/>' % P["steel"])
    for x in range(34, 190, 22):
        d.add('<path d="M%d,14 V86" stroke="%s" stroke-width="9" stroke-linecap="round"/>' % (x, OUT))
        d.add('<path d="M%d,14 V86" stroke="%s" stroke-width="4" stroke-linecap="round"/>' % (x, P["steel"]))
    if oiled:
        for x in range(34, 190, 22):
            d.add('<path d="M%d,20 V60" stroke="%s" stroke-width="2" stroke-linecap="round" opacity="0.9"/>' % (x - 1, P["butter"]))
    return d


def oil_sheen():
    d = Doc(210, 100, "oil on the grate (overlay for grate)")
    for x in range(34, 190, 22):
        d.add('<path d="M%d,20 V62" stroke="%s" stroke-width="2.5" stroke-linecap="round" opacity="0.95"/>' % (x - 1, P["butter"]))
    return d


def oil_bottle():
    d = Doc(74, 156, "oil bottle")
    d.ground_shadow(37, 148, 28, 5)
    d.path("M28,10 H46 V40 Q62,52 62,76 V138 Q62,148 52,148 H22 Q12,148 12,138 V76 Q12,52 28,40 Z", "#f6e7b0", shade=0.1)
    d.path("M16,84 H58 V136 Q58,144 50,144 H24 Q16,144 16,136 Z", d.gloss(GOLD), line=0)
    d.rect(26, 4, 22, 14, 4, P["tomato"], line=3, shade=False, hl=False)
    d.rect(20, 94, 34, 26, 6, P["cream"], line=THIN, shade=False, hl=False)
    d.circle(37, 107, 6, P["leaf"], line=2, shade=False, hl=False)
    return d


def oil_drop():
    d = Doc(26, 34, "oil drop")
    d.path("M13,4 Q24,20 20,26 Q13,34 6,26 Q2,20 13,4 Z", d.gloss(GOLD), line=3)
    return d


def fish_grill(browned=False):
    """The headless seasoned fish on the grill, top view, golden."""
    d = Doc(230, 150, "seasoned fish" + (" browned overlay" if browned else ""))
    pts = [(12, 44), (56, 30), (112, 34), (148, 60), (152, 80), (116, 106), (56, 118), (12, 106)]
    if not browned:
        d.path("M142,76 L202,34 Q214,76 202,118 Z", dark(GOLD, 0.05))
        d.path(catmull(pts), light(GOLD, 0.35))
        d.ellipse(14, 76, 9, 34, FLESH, line=3, shade=False, hl=False)
        for x, y in ((60, 60), (90, 80), (40, 90), (110, 56)):
            d.circle(x, y, 2.5, "#ffffff", line=0, shade=False, hl=False)
        return d
    d.add('<path d="%s" fill="%s" fill-opacity="0.55"/>' % (catmull(pts), dark(GOLD, 0.1)))
    d.add('<path d="M142,76 L202,34 Q214,76 202,118 Z" fill="%s" fill-opacity="0.55"/>' % dark(GOLD, 0.2))
    for x in (44, 74, 104, 134):
        d.line("M%d,38 L%d,112" % (x, x - 22), "#6b3b1f", 7, opacity=0.8)
    return d


def fish_plated():
    d = Doc(260, 160, "grilled fish with lemon and herbs")
    pts = [(22, 54), (66, 40), (122, 44), (158, 70), (162, 90), (126, 116), (66, 128), (22, 116)]
    d.path("M152,86 L212,44 Q224,86 212,128 Z", dark(GOLD, 0.1))
    d.path(catmull(pts), GOLD)
    d.ellipse(24, 86, 9, 34, dark(FLESH, 0.1), line=3, shade=False, hl=False)
    for x in (54, 84, 114, 144):
        d.line("M%d,48 L%d,122" % (x, x - 22), "#6b3b1f", 7, opacity=0.75)
    d.path("M176,132 A34,34 0 0 1 244,132 Z", P["butter"])
    d.path("M184,132 A26,26 0 0 1 236,132 Z", light(P["butter"], 0.5), line=THIN, shade=False)
    for a in (-60, -20, 20, 60):
        import math
        r = math.radians(a - 90)
        d.line("M210,132 L%s,%s" % (f(210 + 24 * math.cos(r)), f(132 + 24 * math.sin(r))), P["butter"], 2)
    for x, y in ((60, 26), (96, 22), (128, 30)):
        d.ellipse(x, y, 12, 6, P["leaf"], line=3, shade=False, hl=False, rot=-25)
    return d


def build():
    return [
        ("bg.svg", backdrop("Fish on the Grill", "#fde3c8", P["counter"])),
        ("board.svg", board()),
        ("fish_whole.svg", fish_whole()),
        ("fish_scales.svg", fish_scales()),
        ("fish_body.svg", fish_body()),
        ("fish_head.svg", fish_head()),
        ("fish_open.svg", fish_open()),
        ("spine.svg", spine()),
        ("scraper.svg", scraper()),
        ("knife.svg", knife()),
        ("bin.svg", bin_()),
        ("scrap_dish.svg", scrap_dish()),
        ("salt_shaker.svg", salt_shaker()),
        ("salt_bowl.svg", salt_bowl()),
        ("salt_grains.svg", salt_grains()),
        ("sheen.svg", sheen()),
        ("firebox.svg", firebox()),
        ("embers.svg", glow()),
        ("flame1.svg", flame(0)),
        ("flame2.svg", flame(1)),
        ("flame3.svg", flame(2)),
        ("logs.svg", logs()),
        ("grate.svg", grate()),
        ("grate_oiled.svg", grate(oiled=True)),
        ("oil_sheen.svg", oil_sheen()),
        ("oil_bottle.svg", oil_bottle()),
        ("oil_drop.svg", oil_drop()),
        ("fish_grill.svg", fish_grill()),
        ("fish_browned.svg", fish_grill(browned=True)),
        ("plate.svg", plate()),
        ("fish_plated.svg", fish_plated()),
    ]
