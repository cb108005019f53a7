"""Level 24, Coffee Harvest: the coffee bush on the hillside farm with its clusters of ripe cherries and
the picking basket, the fallen cherries and the burlap sack under the bush, the drying tray that goes
out into the sun (red cherries, then dry brown ones, then the pale hulled beans), the drum roaster,
and the market cart the roasted sack goes onto.

Things that sit inside something (cherries in the basket and the sack) are drawn between a back and a
front sprite that share one frame, so they read as being inside.
"""

import math

from kit import (fitted, OUT, P, THIN, Doc, blob, catmull, dark, f, in_ellipse, light, mix, outdoor, scatter,
                 smoke_puff, soft, STAGE_W, STAGE_H)

CHERRY = "#d8343a"      # a ripe coffee cherry
CHERRY_HI = "#f26a5e"
DRY = "#6b3f2a"         # a sun-dried cherry
GREEN_BEAN = "#d7d49a"  # a hulled, unroasted bean
ROAST = "#7a4a2c"       # roasted bean
LEAF = "#3f9a45"        # the coffee bush's glossy leaves
WICKER = "#d9a45c"
BURLAP = "#cfa872"



# ---- backdrops ----------------------------------------------------------------------------------------
def hillside():
    """The coffee farm: pale sky, terraced green hills with rows of bushes, the red-earth path in front."""
    d = Doc(STAGE_W, STAGE_H, "Coffee farm on the hillside: sky, terraces of bushes and the red-earth yard")
    W = STAGE_W
    sky = light(P["sky"], 0.78)
    d.add('<rect x="0" y="0" width="%s" height="420" fill="%s"/>' % (f(W), d.vgrad(light(P["sky"], 0.45), sky, "sky")))
    for cx, cy, s in ((110, 175, 1.0), (360, 140, 0.75)):
        for dx, dy, r in ((-26, 6, 20), (0, -6, 26), (28, 4, 19), (8, 12, 18)):
            d.add('<circle cx="%s" cy="%s" r="%s" fill="#ffffff" fill-opacity="0.9"/>' % (f(cx + dx * s), f(cy + dy * s), f(r * s)))
    for i, (y, t) in enumerate(((250, 0.62), (300, 0.5), (350, 0.4))):
        hill = soft(P["leaf"], sky, t)
        d.flat("M0,%d Q140,%d 280,%d Q420,%d %s,%d V%s H0 Z" % (y, y - 40, y - 8, y - 36, f(W), y - 10, f(STAGE_H)), hill)
        row = dark(hill, 0.12)
        for x in range(20 + i * 17, int(W), 52):
            d.add('<circle cx="%d" cy="%d" r="%d" fill="%s"/>' % (x, y + 6 - int(12 * math.sin(x / 90.0)), 14 - i * 2, row))
    earth = soft("#c0764a", "#f6e4cf", 0.35)
    d.flat("M0,420 Q280,395 %s,420 V%s H0 Z" % (f(W), f(STAGE_H)), earth)
    for x, y in scatter(40, 10, 440, W - 10, STAGE_H - 10, seed=4):
        d.add('<ellipse cx="%s" cy="%s" rx="6" ry="3" fill="%s" fill-opacity="0.5"/>' % (f(x), f(y), dark(earth, 0.12)))
    return d


def drying_yard():
    """The farm yard in full sun: sky, hills, the fence and the plank drying table."""
    return outdoor("Farm yard in the sun: sky, hills, fence and the plank drying table", light(P["sky"], 0.45),
                   light(P["sky"], 0.78), soft(P["leaf"], "#f3f0e0", 0.3), soft(P["wood"], "#f6ead8", 0.2), table_top=430)


def market():
    """The village market: a warm wall with bunting and the cobbled square."""
    d = Doc(STAGE_W, STAGE_H, "Village market: shop fronts with bunting above a cobbled square")
    W = STAGE_W
    wall = "#fde9cf"
    d.add('<rect x="0" y="0" width="%s" height="470" fill="%s"/>' % (f(W), wall))
    for i, x in enumerate((20, 200, 380)):
        d.add('<rect x="%d" y="190" width="160" height="240" rx="14" fill="%s" stroke="%s" stroke-width="3"/>' % (
            x, soft(("#e8a87c", "#9cc9a8", "#e6c27a")[i], wall, 0.35), soft(OUT, wall, 0.5)))
        d.add('<rect x="%d" y="240" width="100" height="90" rx="8" fill="%s"/>' % (x + 30, soft(P["sky"], wall, 0.4)))
    d.line("M0,150 Q140,190 280,150 T%s,150" % f(W), soft(OUT, wall, 0.5), 3)
    for i in range(11):
        x = 14 + i * 52
        y = 150 + 22 * math.sin((x / W) * math.pi * 2) * 0.9 + 6
        col = (P["tomato"], P["butter"], P["leaf"], P["sky"])[i % 4]
        d.add('<path d="M%s,%s l24,0 l-12,26 z" fill="%s" stroke="%s" stroke-width="2" stroke-linejoin="round"/>' % (
            f(x), f(y), soft(col, wall, 0.25), soft(OUT, wall, 0.5)))
    ground = soft("#c9b49a", "#f6ead8", 0.3)
    d.flat("M0,470 H%s V%s H0 Z" % (f(W), f(STAGE_H)), ground)
    d.flat("M0,470 H%s V482 H0 Z" % f(W), dark(ground, 0.12))
    for row, y in enumerate(range(500, int(STAGE_H), 56)):
        for x in range(-20 + (row % 2) * 40, int(W) + 40, 80):
            d.add('<rect x="%d" y="%d" width="72" height="46" rx="14" fill="%s"/>' % (x, y, light(ground, 0.1)))
    return d


# ---- the bush -----------------------------------------------------------------------------------------
def glossy_leaf(d, x, y, length, angle, color=LEAF):
    a = math.radians(angle)
    tx, ty = x + length * math.cos(a), y - length * math.sin(a)
    nx, ny = -math.sin(a) * length * 0.3, -math.cos(a) * length * 0.3
    mx, my = (x + tx) / 2, (y + ty) / 2
    d.path("M%s,%s Q%s,%s %s,%s Q%s,%s %s,%s Z" % (f(x), f(y), f(mx + nx), f(my + ny), f(tx), f(ty),
                                                    f(mx - nx), f(my - ny), f(x), f(y)), color, line=3, shade=False)
    d.line("M%s,%s L%s,%s" % (f(x), f(y), f(mx + (tx - mx) * 0.7), f(my + (ty - my) * 0.7)), light(color, 0.3), 2)


def bush(d):
    """A coffee bush: a short trunk and a round crown of dark glossy leaves."""
    d.ground_shadow(250, 540, 150, 16)
    d.tube("M250,540 L250,430", 30, dark(P["wood"], 0.2), line=4)
    d.tube("M250,470 Q210,440 190,400", 14, dark(P["wood"], 0.2), line=3)
    d.tube("M250,460 Q300,430 320,390", 14, dark(P["wood"], 0.2), line=3)
    crown = [(250, 250, 150), (140, 300, 95), (360, 300, 95), (170, 190, 85), (330, 190, 85), (250, 130, 90),
             (250, 360, 110)]
    blob(d, crown, dark(LEAF, 0.15), line=4, hl=False)
    i = 0
    for cx, cy, r in crown:
        for k in range(5):
            ang = k * 72 + i * 23
            x = cx + r * 0.55 * math.cos(math.radians(ang))
            y = cy + r * 0.5 * math.sin(math.radians(ang))
            glossy_leaf(d, x, y, 44, ang + 40, LEAF if (k + i) % 2 else light(LEAF, 0.12))
        i += 1


def cherry(d, cx, cy, r=14, color=CHERRY):
    d.circle(cx, cy, r, color, line=3, shade=0.22, hl=False)
    d.add('<ellipse cx="%s" cy="%s" rx="%s" ry="%s" fill="%s"/>' % (f(cx - r * 0.35), f(cy - r * 0.4), f(r * 0.3), f(r * 0.2),
                                                                    light(color, 0.45)))
    d.add('<circle cx="%s" cy="%s" r="%s" fill="%s"/>' % (f(cx + r * 0.45), f(cy + r * 0.1), f(r * 0.14), dark(color, 0.35)))


CLUSTER = ((-30, 8), (-8, -10), (16, 4), (34, -6), (-18, 26), (6, 24), (28, 22), (-4, 42), (18, 42))


def cluster(d, color=CHERRY):
    """A cluster of ripe cherries along a twig, with two leaves."""
    d.tube("M10,22 Q60,6 120,20", 6, dark(P["wood"], 0.15), line=3)
    glossy_leaf(d, 28, 20, 40, 140)
    glossy_leaf(d, 100, 18, 42, 30)
    for dx, dy in CLUSTER:
        cherry(d, 66 + dx, 44 + dy, 15, color)


def cherry_sprite(color):
    """One fallen coffee cherry: a plump oval berry with its little dark crown at the end."""
    def draw(d):
        d.ellipse(20, 21, 13, 16, color, line=3, shade=0.22, hl=False)
        d.add('<ellipse cx="15" cy="14" rx="4" ry="5" fill="%s"/>' % light(color, 0.45))
        d.circle(20, 35, 3, dark(color, 0.4), line=0, shade=False, hl=False)
        d.add('<path d="M17,5 L20,8 L23,5" fill="none" stroke="%s" stroke-width="2.5" stroke-linecap="round"/>' % dark(P["leaf"], 0.2))
    return draw


def leaf_particle(d):
    glossy_leaf(d, 4, 20, 30, 20)


# ---- basket and sack ----------------------------------------------------------------------------------
BASKET_W, BASKET_H = 230, 160


def basket(d, part):
    """A wicker picking basket; back: its inside and far rim, front: the near weave and the handle ends."""
    w, h = BASKET_W, BASKET_H
    if part == "back":
        d.ground_shadow(w / 2, h - 8, w / 2 - 20, 8)
        d.tube("M24,60 Q%s,-40 %s,60" % (f(w / 2), f(w - 24)), 10, dark(WICKER, 0.15), line=3)
        d.ellipse(w / 2, 60, w / 2 - 10, 22, dark(WICKER, 0.35), line=4, shade=False, hl=False)
        return
    d.path("M10,60 Q%s,84 %s,60 L%s,%s Q%s,%s %s,%s L34,%s Q30,%s 10,60 Z" % (
        f(w / 2), f(w - 10), f(w - 30), f(h - 24), f(w - 34), f(h - 10), f(w - 50), f(h - 10), f(h - 10), f(h - 18)), WICKER, shade=0.15)
    for y in (86, 108, 128):
        d.line("M24,%d Q%s,%d %s,%d" % (y, f(w / 2), y + 12, f(w - 24), y), dark(WICKER, 0.25), 3)
    for x in range(40, w - 30, 26):
        d.line("M%d,76 L%d,%d" % (x, x + (x - w / 2) * -0.1, h - 16), dark(WICKER, 0.18), 2)
    d.tube("M10,62 Q%s,88 %s,62" % (f(w / 2), f(w - 10)), 8, light(WICKER, 0.15), line=3)


def heap(d, color, n=9, w=150, h=50, seed=2):
    """A low heap of cherries (in the basket or the sack), drawn back to front."""
    pts = sorted(scatter(n, 18, 16, w - 18, h - 14, seed=seed, inside=in_ellipse(w / 2, h / 2, w / 2 - 10, h / 2 - 6)),
                 key=lambda p: p[1])
    for x, y in pts:
        cherry(d, x, y, 14, color)


SACK_W, SACK_H = 210, 230


def sack(d, part, label=False):
    """A burlap sack with its mouth rolled open; back: the dark inside, front: the body and the rolled rim."""
    w, h = SACK_W, SACK_H
    if part == "back":
        d.ellipse(w / 2, 62, w / 2 - 26, 22, dark(BURLAP, 0.45), line=4, shade=False, hl=False)
        return
    d.ground_shadow(w / 2, h - 8, w / 2 - 18, 9)
    d.path("M26,66 Q%s,88 %s,66 Q%s,130 %s,%s Q%s,%s %s,%s Q%s,%s 30,%s Q8,130 26,66 Z" % (
        f(w / 2), f(w - 26), f(w - 2), f(w - 20), f(h - 26), f(w - 28), f(h - 8), f(w / 2), f(h - 8),
        f(28), f(h - 8), f(h - 26)), BURLAP, shade=0.16)
    for y in range(100, h - 20, 18):
        d.line("M30,%d Q%s,%d %s,%d" % (y, f(w / 2), y + 8, f(w - 30), y), dark(BURLAP, 0.12), 2, opacity=0.8)
    d.tube("M24,64 Q%s,94 %s,64" % (f(w / 2), f(w - 24)), 14, light(BURLAP, 0.12), line=3)
    if label:
        d.ellipse(w / 2, 156, 48, 34, P["cream"], line=3, shade=False, hl=False)
        bean(d, w / 2, 156, 16, ROAST)


# ---- beans and the drying tray ------------------------------------------------------------------------
def bean(d, cx, cy, r, color, rot=0):
    d.ellipse(cx, cy, r, r * 0.72, color, line=3, shade=0.18, hl=False, rot=rot)
    a = math.radians(rot)
    dx, dy = r * 0.7 * math.cos(a), r * 0.7 * math.sin(a)
    d.line("M%s,%s Q%s,%s %s,%s" % (f(cx - dx), f(cy - dy), f(cx + dy * 0.4), f(cy - dx * 0.4), f(cx + dx), f(cy + dy)),
           dark(color, 0.35), 2.5)


TRAY_W, TRAY_H = 340, 170


def tray(d):
    """A shallow wooden drying tray with a mesh bottom, seen at a slant."""
    w, h = TRAY_W, TRAY_H
    d.ground_shadow(w / 2, h - 14, w / 2 - 20, 12)
    d.path("M20,40 L%s,40 L%s,%s L40,%s Z" % (f(w - 20), f(w - 6), f(h - 26), f(h - 26)), P["wood"], shade=0.15)
    d.path("M36,52 L%s,52 L%s,%s L50,%s Z" % (f(w - 36), f(w - 24), f(h - 40), f(h - 40)), soft(P["steel"], P["cream"], 0.4),
           line=THIN, shade=False)
    for x in range(60, w - 30, 22):
        d.line("M%d,54 L%d,%d" % (x, x - 8, h - 42), dark(P["steel"], 0.05), 1.5, opacity=0.6)
    d.rect(8, h - 34, w - 16, 14, 6, dark(P["wood"], 0.1), line=3, shade=False, hl=False)


def beans_on_tray(kind):
    """The tray's load, one frame: the fresh red cherries, the dried brown ones or the hulled pale beans."""
    def draw(d):
        pts = scatter(26, 60, 62, TRAY_W - 50, TRAY_H - 50, seed=6)
        for i, (x, y) in enumerate(sorted(pts, key=lambda p: p[1])):
            if kind == "fresh":
                cherry(d, x, y, 13, CHERRY if i % 4 else "#c92a35")
            elif kind == "dry":
                d.circle(x, y, 11, DRY if i % 3 else dark(DRY, 0.1), line=3, shade=0.2, hl=False)
                d.line("M%s,%s q4,3 8,0" % (f(x - 5), f(y - 2)), dark(DRY, 0.35), 2)
            else:
                bean(d, x, y, 11, GREEN_BEAN, rot=(i * 37) % 180)
    return draw


def husk(d):
    """A flake of dry cherry skin flicked off in the hulling."""
    d.path("M6,14 Q14,2 26,8 Q22,20 8,22 Z", DRY, line=3, shade=False)


def sun(d):
    d.circle(70, 70, 54, P["butter"], line=4, shade=0.12)
    d.circle(70, 70, 38, light(P["butter"], 0.3), line=0, shade=False, hl=False)


def rays(d):
    """Soft slanting beams of sunshine (faded in over the tray)."""
    g = d.radial([(0, "#fff6c8", 0.7), (1, "#fff6c8", 0)], "ray", cx=0.2, cy=0.1, r=0.9)
    for x0, x1 in ((20, 90), (120, 200), (240, 330)):
        d.add('<path d="M%d,0 L%d,0 L%d,400 L%d,400 Z" fill="%s"/>' % (x0, x1, x1 + 60, x0 + 60, g))


# ---- the roaster --------------------------------------------------------------------------------------
ROASTER_W, ROASTER_H = 360, 380


def roaster(d):
    """The drum roaster: a red body on legs, a hopper on top, a chimney, a cooling tray in front; the drum
    window is left open for roaster_drum."""
    w, h = ROASTER_W, ROASTER_H
    d.ground_shadow(w / 2, h - 10, w / 2 - 20, 12)
    for x in (60, w - 80):
        d.rect(x, h - 90, 20, 80, 6, P["charcoal"], line=3, shade=False, hl=False)
    d.tube("M%s,150 L%s,20" % (f(w - 70), f(w - 70)), 26, P["steel"], line=4)
    d.rect(30, 120, w - 60, 180, 40, P["tomato"], shade=0.18)
    d.path("M110,126 L90,60 L190,60 L170,126 Z", P["steel"], shade=0.15)
    d.circle(150, 210, 66, P["charcoal"], line=4, shade=False, hl=False)
    d.circle(150, 210, 58, dark(P["charcoal"], 0.2), line=0, shade=False, hl=False)
    d.circle(270, 180, 16, P["butter"], line=3, shade=False)
    d.rect(250, 230, 44, 16, 8, P["steel"], line=3, shade=False, hl=False)
    d.path("M20,300 L%s,300 L%s,336 L40,336 Z" % (f(w - 20), f(w - 36)), P["steel"], shade=0.12)


def roaster_drum(kind):
    """The drum seen through the window, one frame: its paddles and the beans tumbling inside."""
    def draw(d):
        d.circle(60, 60, 56, dark(P["steel"], 0.35), line=4, shade=False, hl=False)
        for k in range(4):
            a = math.radians(k * 90 + 20)
            d.line("M60,60 L%s,%s" % (f(60 + 50 * math.cos(a)), f(60 + 50 * math.sin(a))), light(P["steel"], 0.2), 6)
        color = GREEN_BEAN if kind == "green" else ROAST
        for i, (x, y) in enumerate(scatter(9, 24, 64, 96, 100, seed=3, inside=in_ellipse(60, 60, 48, 48))):
            bean(d, x, y, 9, color, rot=i * 41)
        d.circle(60, 60, 10, P["steel"], line=3, shade=False, hl=False)
    return draw


def roasted_pile(d):
    """Roasted beans poured out on the cooling tray."""
    for i, (x, y) in enumerate(sorted(scatter(18, 20, 14, 230, 46, seed=9), key=lambda p: p[1])):
        bean(d, x, y, 12, ROAST if i % 3 else dark(ROAST, 0.12), rot=i * 33)


# ---- the market cart ----------------------------------------------------------------------------------
CART_W, CART_H = 420, 400


def cart(d):
    """A wooden market cart with a striped awning and two wheels; its bed is where the sack goes."""
    w, h = CART_W, CART_H
    d.ground_shadow(w / 2, h - 12, w / 2 - 30, 12)
    for x in (50, w - 60):
        d.rect(x, 60, 12, 200, 5, dark(P["wood"], 0.15), line=3, shade=False, hl=False)
    stripes = 6
    sw = (w - 20) / stripes
    for i in range(stripes):
        col = P["tomato"] if i % 2 == 0 else P["cream"]
        d.path("M%s,30 L%s,30 L%s,80 Q%s,96 %s,80 Z" % (f(10 + i * sw), f(10 + (i + 1) * sw), f(10 + (i + 1) * sw),
                                                       f(10 + (i + 0.5) * sw), f(10 + i * sw)), col, line=3, shade=False)
    d.rect(10, 22, w - 20, 16, 8, dark(P["tomato"], 0.1), line=3, shade=False, hl=False)
    d.rect(20, 250, w - 40, 70, 14, P["wood"], shade=0.15)
    for x in range(50, w - 40, 60):
        d.line("M%d,258 L%d,312" % (x, x), dark(P["wood"], 0.2), 2)
    for cx in (100, w - 100):
        d.circle(cx, h - 46, 38, dark(P["wood"], 0.1), line=4, shade=False, hl=False)
        d.circle(cx, h - 46, 10, P["steel"], line=3, shade=False, hl=False)
        for k in range(6):
            a = math.radians(k * 60)
            d.line("M%s,%s L%s,%s" % (f(cx), f(h - 46), f(cx + 32 * math.cos(a)), f(h - 46 + 32 * math.sin(a))), OUT, 3)


def cup(d):
    """A cup of fresh coffee on its saucer, steaming."""
    d.ellipse(110, 150, 100, 24, P["cream"], line=4, shade=0.1, hl=False)
    d.path("M40,60 L180,60 Q176,140 110,146 Q44,140 40,60 Z", "#ffffff", shade=0.12)
    d.tube("M178,78 Q214,84 200,112 Q190,128 168,122", 12, "#ffffff", line=4)
    d.ellipse(110, 62, 70, 14, ROAST, line=4, shade=False, hl=False)
    d.ellipse(100, 60, 30, 5, light(ROAST, 0.35), line=0, shade=False, hl=False)
    for x in (80, 120):
        d.add('<path d="M%d,46 q-12,-16 0,-28 q12,-12 0,-26" fill="none" stroke="#ffffff" stroke-width="8" '
              'stroke-linecap="round" stroke-opacity="0.9"/>' % x)


def served(d):
    """The win picture: the roasted sack with a cup of coffee in front."""
    d.add('<g transform="translate(40,0)">')
    sack(d, "front", label=True)
    d.add("</g>")
    d.add('<g transform="translate(0,150)">')
    cup(d)
    d.add("</g>")


def build():
    return [
        ("bg_hillside.svg", hillside()),
        ("bg_yard.svg", drying_yard()),
        ("bg_market.svg", market()),
        ("bush.svg", fitted(500, 560, bush, "Coffee bush: short trunk, round crown of glossy leaves; trunk foot at (0, -2.6)")),
        ("cluster.svg", fitted(132, 100, cluster, "A cluster of ripe red coffee cherries on a twig")),
        ("cherry.svg", fitted(40, 40, cherry_sprite(CHERRY), "One fallen ripe cherry")),
        ("leaf.svg", fitted(40, 30, leaf_particle, "A coffee leaf (particles)")),
        ("basket_back.svg", fitted(BASKET_W, BASKET_H, lambda d: basket(d, "back"), "Picking basket, inside and handle")),
        ("basket_front.svg", fitted(BASKET_W, BASKET_H, lambda d: basket(d, "front"), "Picking basket, near weave (same frame)")),
        ("basket_heap.svg", fitted(150, 50, lambda d: heap(d, CHERRY), "Cherries heaped in the basket")),
        ("sack_back.svg", fitted(SACK_W, SACK_H, lambda d: sack(d, "back"), "Burlap sack's open mouth")),
        ("sack_front.svg", fitted(SACK_W, SACK_H, lambda d: sack(d, "front"), "Burlap sack's body and rolled rim (same frame)")),
        ("sack_heap.svg", fitted(150, 50, lambda d: heap(d, CHERRY, n=7, seed=5), "Cherries showing in the sack's mouth")),
        ("sack_roasted.svg", fitted(SACK_W, SACK_H, lambda d: (sack(d, "back"), sack(d, "front", label=True)),
                                    "Closed sack of roasted coffee with its bean label")),
        ("tray.svg", fitted(TRAY_W, TRAY_H, tray, "Wooden drying tray with a mesh bottom")),
        ("beans_fresh.svg", fitted(TRAY_W, TRAY_H, beans_on_tray("fresh"), "Fresh red cherries on the tray (same frame)")),
        ("beans_dry.svg", fitted(TRAY_W, TRAY_H, beans_on_tray("dry"), "Sun-dried brown cherries on the tray (same frame)")),
        ("beans_green.svg", fitted(TRAY_W, TRAY_H, beans_on_tray("green"), "Hulled pale beans on the tray (same frame)")),
        ("husk.svg", fitted(32, 28, husk, "A flake of dry cherry skin")),
        ("sun.svg", fitted(140, 140, sun, "The sun")),
        ("rays.svg", fitted(400, 400, rays, "Slanting sunbeams")),
        ("roaster.svg", fitted(ROASTER_W, ROASTER_H, roaster, "Drum roaster; drum window at (-0.3, +0.8)")),
        ("drum_green.svg", fitted(120, 120, roaster_drum("green"), "The drum with green beans tumbling")),
        ("drum_roast.svg", fitted(120, 120, roaster_drum("roast"), "The drum with roasted beans (same frame)")),
        ("roasted_pile.svg", fitted(250, 60, roasted_pile, "Roasted beans on the cooling tray")),
        ("smoke.svg", smoke_puff(comment="A puff of roasting smoke")),
        ("cart.svg", fitted(CART_W, CART_H, cart, "Market cart with a striped awning; its bed at (0, -0.85)")),
        ("served.svg", fitted(260, 330, served, "The win picture: the roasted sack and a cup of coffee")),
    ]


LEVEL = 24
FOLDER = "level24-coffee"

# ---- where the level places its pieces: content/Levels/Level24.layout.yaml, by name --------------------
LAYOUT = {
    # stage 1, the bush
    'Bush': (0, 0.9),
    'Cluster1': (-1.1, 1.1),
    'Cluster2': (1.0, 1.7),
    'Cluster3': (0.3, 0.0),
    'Cluster.collider': (1.3, 1.0),
    'Leaves': (0, 1.6),
    'Basket': (0, -3.0),
    'BasketIn1': (-0.4, 0.32),
    'BasketIn2': (0.35, 0.34),
    'BasketIn3': (0, 0.46),
    # stage 2, under the bush
    'BushSmall': (0, 1.7),
    'Sack': (1.35, -2.55),
    'SackStart': (4.5, -2.55),
    'SackMouth': (0, 0.58),
    'SackIn1': (-0.35, 0.6),
    'SackIn2': (0.3, 0.62),
    'SackIn3': (-0.05, 0.72),
    'SackIn4': (0.15, 0.52),
    'Fallen1': (-1.7, -0.8),
    'Fallen2': (-0.5, -1.7),
    'Fallen3': (0.7, -0.6),
    'Fallen4': (-1.5, -3.0),
    'Fallen.collider': (0.6, 0.6),
    # stage 3, the drying yard
    'Sun': (1.7, 3.0),
    'Rays': (0.3, 1.1),
    'TrayStart': (-0.6, -2.8),
    'TrayDry': (0, -0.4),
    'Tray.collider': (3.2, 1.4),
    'Husk1': (-1.0, 0.1),
    'Husk2': (0.1, 0.3),
    'Husk3': (1.0, 0.0),
    'HuskFly1': (-1.6, 1.2),
    'HuskFly2': (0.2, 1.6),
    'HuskFly3': (1.7, 1.1),
    # stage 4, the market (the roaster drawn at 0.8, the cart at 0.7)
    'Roaster': (-0.95, -0.6),
    'Roaster.collider': (3.0, 1.8),
    'Roaster.colliderOffset': (0, -0.1),
    'Drum': (-0.3, -0.1),
    'RoastedPile': (0, -1.3),
    'Smoke': (1.1, 1.5),
    'SmokeHigh': (1.3, 2.6),
    'RoastSack': (3.1, -2.6),
    'RoastSack.collider': (1.9, 2.0),
    'Cart': (1.3, 2.3),
    'CartMark': (0, -0.25),
    'OnCart': (0, 0.55),
    # the end
    'Served': (0, -2.5),
    'WinMode': (0, 2.2),
}


def _w(anchor, *parents):
    x, y = LAYOUT[anchor]
    for p in parents:
        x, y = x + LAYOUT[p][0], y + LAYOUT[p][1]
    return x, y


MOCKS = [
    ("l24_stage1_pick", [("bush", *_w('Bush')), ("cluster", *_w('Cluster1')), ("cluster", *_w('Cluster2')),
                         ("cluster", *_w('Cluster3')), ("basket_back", *_w('Basket')), ("basket_front", *_w('Basket'))]),
    ("l24_stage3_dry", [("sun", *_w('Sun')), ("tray", *_w('TrayStart')), ("beans_fresh", *_w('TrayStart'))]),
]

README_HEAD = """
# Level 24, Coffee Harvest: world art

The coffee bush on the hillside farm, the sunny drying yard and the village market. World units, 100 px
each; offsets are in world units (x right, y up) from the named sprite's centre.

- The three backdrops (`bg_hillside`, `bg_yard`, `bg_market`) fill the 5.625 x 10 stage.
- Inside things: `basket_back`, the cherries, `basket_front` (same frame); the same for `sack_back`,
  the cherries, `sack_front`.
- The tray's three loads (`beans_fresh`, `beans_dry`, `beans_green`) share the tray's frame, and the
  two drum pictures share theirs.
"""

NOTES = {
    "bg_hillside.svg": "origin at the stage centre (stages 1 and 2)",
    "bg_yard.svg": "origin at the stage centre (stage 3)",
    "bg_market.svg": "origin at the stage centre (stage 4)",
    "roaster.svg": "drum window at (-0.3, +0.8)",
    "cart.svg": "the bed at (0, -0.85)",
}
