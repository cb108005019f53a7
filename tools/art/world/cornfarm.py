"""Level 7, Corn Farm: a sunny field behind the farmhouse, the soil dug, sown and watered, the corn
grown and harvested by a little red picker, a cob husked leaf by leaf, dry cobs turned to seed, and a
cob roasted with a kitchen torch and finished with ketchup.

The field's three planting holes are HOLES (offsets from the field's centre); the seed, the sprout and
the grown stalk of each hole stand on them.
"""

import math

from kit import fitted, OUT, P, THIN, Doc, blob, catmull, dark, f, light, marker_ring, mix, scatter, soft, STAGE_W, STAGE_H

SOIL = "#9b6a43"
SOIL_DARK = "#7c5235"
STALK = "#5fae45"
KERNEL = "#ffcf4a"
HUSK = "#8fcf5a"
DRY = "#e0a040"
KETCHUP = "#d8322a"
BURLAP = "#d8b47c"
SKY_TOP, SKY_BOTTOM = "#bfe4fb", "#e6f5fd"
GRASS = "#a7d77f"

FIELD_W, FIELD_H = 460, 230
HOLES = [(-1.3, -0.05), (0.0, -0.05), (1.3, -0.05)]     # in world units from the field's centre



# ---- the backdrop: sky, hills, a barn far off, the grass yard -------------------------------------------
def backdrop():
    d = Doc(STAGE_W, STAGE_H, "Level 7 backdrop: farm yard under a summer sky; grass from y = 330")
    W, top = STAGE_W, 330
    d.add('<rect x="0" y="0" width="%s" height="%s" fill="%s"/>' % (f(W), top, d.vgrad(SKY_TOP, SKY_BOTTOM, "sky")))
    cloud = "#ffffff"
    for cx, cy, s in ((95, 170, 1.0), (300, 140, 0.75), (470, 205, 0.6)):
        for dx, dy, r in ((-26, 6, 20), (0, -6, 26), (28, 4, 19), (8, 12, 18)):
            d.add('<circle cx="%s" cy="%s" r="%s" fill="%s" fill-opacity="0.9"/>' % (f(cx + dx * s), f(cy + dy * s), f(r * s), cloud))
    hill1, hill2 = soft(P["leaf"], SKY_BOTTOM, 0.55), soft(P["leaf"], SKY_BOTTOM, 0.42)
    d.flat("M0,245 Q140,200 270,238 Q400,196 %s,228 V%s H0 Z" % (f(W), top), hill1)
    # the barn far off on the hill
    bo = soft(OUT, hill1, 0.45)
    red = soft(P["tomato"], hill1, 0.3)
    d.add('<path d="M372,262 L372,222 L398,202 L424,222 L424,262 Z" fill="%s" stroke="%s" stroke-width="3" stroke-linejoin="round"/>' % (red, bo))
    d.add('<path d="M366,224 L398,198 L430,224" fill="none" stroke="%s" stroke-width="5" stroke-linecap="round"/>' % soft(P["cream"], hill1, 0.2))
    d.add('<rect x="388" y="236" width="20" height="26" fill="%s" stroke="%s" stroke-width="2"/>' % (soft(P["cream"], hill1, 0.25), bo))
    d.add('<rect x="436" y="214" width="22" height="48" rx="10" fill="%s" stroke="%s" stroke-width="3"/>' % (soft(P["steel"], hill1, 0.3), bo))
    d.flat("M0,282 Q170,246 310,276 Q440,252 %s,270 V%s H0 Z" % (f(W), top), hill2)
    # a fence along the yard
    fence = soft(P["cream"], GRASS, 0.15)
    fout = soft(OUT, GRASS, 0.45)
    d.add('<rect x="-5" y="290" width="%s" height="10" rx="5" fill="%s" stroke="%s" stroke-width="3"/>' % (f(W + 10), fence, fout))
    for x in range(14, int(W), 46):
        d.add('<rect x="%d" y="276" width="12" height="54" rx="5" fill="%s" stroke="%s" stroke-width="3"/>' % (x, fence, fout))
    d.add('<rect x="-5" y="312" width="%s" height="10" rx="5" fill="%s" stroke="%s" stroke-width="3"/>' % (f(W + 10), fence, fout))
    # the grass yard with tufts
    d.flat("M0,%s H%s V%s H0 Z" % (top, f(W), f(STAGE_H)), GRASS)
    d.flat("M0,%s H%s V%s H0 Z" % (top, f(W), top + 10), dark(GRASS, 0.12))
    tuft = dark(GRASS, 0.14)
    for i, (x, y) in enumerate(scatter(26, 20, top + 40, W - 20, STAGE_H - 30, 7)):
        d.line("M%s,%s l-5,-12 M%s,%s l0,-15 M%s,%s l6,-11" % (f(x - 4), f(y), f(x), f(y), f(x + 4), f(y)), tuft, 3, opacity=0.7)
    for x, y in ((60, 900), (500, 860), (480, 420)):
        for a in range(0, 360, 72):
            ra = math.radians(a)
            d.add('<circle cx="%s" cy="%s" r="5" fill="#ffffff" fill-opacity="0.8"/>' % (f(x + 7 * math.cos(ra)), f(y + 7 * math.sin(ra))))
        d.add('<circle cx="%s" cy="%s" r="4" fill="%s"/>' % (f(x), f(y), P["butter"]))
    return d


# ---- the field ---------------------------------------------------------------------------------------
def field(d, grown=False):
    """A patch of tilled soil, seen from above at a slant, with its furrows."""
    w, h = FIELD_W, FIELD_H
    d.ground_shadow(w / 2, h / 2 + 10, w / 2 - 8, h / 2 - 14)
    d.path(catmull([(14, 60), (60, 16), (230, 8), (400, 16), (448, 64), (450, 170), (400, 216), (230, 222),
                    (60, 214), (10, 170)]), SOIL, shade=0.14)
    for y in (62, 115, 168):
        d.line("M44,%d Q230,%d 416,%d" % (y, y - 10, y), SOIL_DARK, 7, opacity=0.55)
        d.line("M48,%d Q230,%d 412,%d" % (y - 8, y - 18, y - 8), light(SOIL, 0.2), 3, opacity=0.6)
    for x, y in scatter(18, 40, 30, 420, 200, 3):
        d.add('<ellipse cx="%s" cy="%s" rx="5" ry="3" fill="%s"/>' % (f(x), f(y), dark(SOIL, 0.25)))
    d.highlight(SOIL, 90, 30, 40, 6, -6, t=0.25)


def hole(d):
    """A dug planting hole with its little rim of loose earth."""
    d.ellipse(40, 30, 34, 18, light(SOIL, 0.18), line=3, shade=False, hl=False)
    d.ellipse(40, 30, 22, 11, dark(SOIL_DARK, 0.25), line=THIN, shade=False, hl=False)
    for x, y in ((8, 22), (70, 24), (14, 40), (66, 40)):
        d.add('<circle cx="%d" cy="%d" r="4" fill="%s" stroke="%s" stroke-width="2"/>' % (x, y, light(SOIL, 0.1), OUT))


def shovel(d):
    """A garden spade, blade down: wooden shaft, a D grip at the top."""
    d.tube("M35,40 V140", 12, P["wood"])
    d.path("M18,14 Q35,2 52,14 L52,34 Q35,44 18,34 Z", "none", line=0, shade=False)
    d.tube("M20,24 Q35,4 50,24 Z", 8, dark(P["wood"], 0.1))
    d.rect(28, 132, 14, 16, 4, P["steel"], line=3, shade=False, hl=False)
    d.path("M8,146 H62 V176 Q62,198 35,206 Q8,198 8,176 Z", P["steel"], shade=0.18)
    d.line("M20,154 V180", light(P["steel"], 0.5), 4)


# ---- seeds and water ---------------------------------------------------------------------------------
def kernel(d, cx, cy, s=1.0, col=KERNEL):
    d.path("M%s,%s Q%s,%s %s,%s Q%s,%s %s,%s Q%s,%s %s,%s Z" % (
        f(cx), f(cy - 12 * s), f(cx + 12 * s), f(cy - 8 * s), f(cx + 9 * s), f(cy + 6 * s),
        f(cx), f(cy + 14 * s), f(cx - 9 * s), f(cy + 6 * s), f(cx - 12 * s), f(cy - 8 * s), f(cx), f(cy - 12 * s)),
        col, line=3 * s if s > 0.7 else 2, shade=0.15)
    d.highlight(col, cx - 3 * s, cy - 5 * s, 3 * s, 2 * s, -30, t=0.5)


def seed_bag(d, open_=False):
    """A paper seed sack with a corn picture; open, its top is rolled back and kernels show."""
    col = BURLAP
    if open_:
        d.path("M14,40 L66,40 L74,170 Q74,180 64,180 H16 Q6,180 6,170 Z", col, shade=0.15)
        d.path("M10,30 Q40,16 70,30 L70,46 Q40,36 10,46 Z", dark(col, 0.12), line=3, shade=False)
        for x, y in ((26, 34), (40, 30), (54, 34)):
            kernel(d, x, y, 0.55)
    else:
        d.path("M14,36 L66,36 L74,170 Q74,180 64,180 H16 Q6,180 6,170 Z", col, shade=0.15)
        d.path("M10,18 H70 L66,40 H14 Z", dark(col, 0.1), line=3, shade=False)
        d.line("M18,28 H62", dark(col, 0.3), 3)
    # the label: a small cob
    d.rect(18, 78, 44, 70, 10, P["cream"], line=3, shade=False, hl=False)
    d.ellipse(40, 112, 10, 22, KERNEL, line=3, shade=False, hl=False)
    d.path("M30,112 Q22,130 36,144 Q38,126 40,118 Z", HUSK, line=2.5, shade=False)
    d.path("M50,112 Q58,130 44,144 Q42,126 40,118 Z", HUSK, line=2.5, shade=False)


def seeds_fall(d, w=60, h=140):
    """Kernels tumbling out of the bag's mouth (hang under it)."""
    for i, (x, y) in enumerate(scatter(10, 12, 10, w - 12, h - 12, 5, inside=lambda x, y: abs(x - w / 2) < 8 + y * 0.12)):
        kernel(d, x, y, 0.5 + (i % 3) * 0.08)


def seed_in_hole(d):
    kernel(d, 20, 20, 0.9)


def watering_can(d):
    """A green watering can, spout to the left with its rose."""
    col = P["leaf"]
    d.tube("M52,92 L14,44", 12, dark(col, 0.05))
    d.path("M0,36 L18,26 L30,44 L12,56 Z", dark(col, 0.15), line=3, shade=False)
    for x, y in ((9, 42), (16, 37), (15, 47)):
        d.add('<circle cx="%d" cy="%d" r="2" fill="%s"/>' % (x, y, OUT))
    d.path("M50,58 Q50,46 62,46 H126 Q138,46 138,58 L142,132 Q142,144 130,144 H58 Q46,144 46,132 Z", col, shade=0.18)
    d.tube("M136,62 Q168,66 160,104 Q154,124 138,124", 10, dark(col, 0.15))
    d.tube("M72,46 Q94,14 116,46", 9, dark(col, 0.15))
    d.rect(60, 70, 70, 12, 6, light(col, 0.3), line=0, shade=False, hl=False)


def water_stream(d, w=70, h=150):
    """Drops of water sprinkling from the can's rose (hang under the spout)."""
    for i in range(5):
        x0 = 14 + i * 10
        d.line("M%d,6 Q%d,%d %d,%d" % (x0, x0 - 4, h * 0.5, x0 - 8 + i * 2, h - 20), light(P["sky"], 0.2), 5, opacity=0.8)
    for x, y in scatter(10, 6, 20, w - 6, h - 6, 11):
        d.add('<ellipse cx="%s" cy="%s" rx="4" ry="6" fill="%s" stroke="%s" stroke-width="2"/>' % (
            f(x), f(y), light(P["sky"], 0.35), dark(P["sky"], 0.25)))


def sprout(d):
    """A fresh corn seedling: two leaves from a little mound."""
    d.ellipse(40, 70, 26, 8, light(SOIL, 0.15), line=3, shade=False, hl=False)
    d.tube("M40,68 V38", 6, STALK)
    d.path("M40,44 Q14,40 6,18 Q30,18 42,40 Z", STALK, line=3, shade=0.15)
    d.path("M40,36 Q62,26 74,6 Q50,8 38,32 Z", light(STALK, 0.1), line=3, shade=0.15)


def sun(d):
    """The summer sun with a smile (it comes out after the watering)."""
    c = 70
    for i in range(12):
        a = math.radians(i * 30)
        d.tube("M%s,%s L%s,%s" % (f(c + 46 * math.cos(a)), f(c + 46 * math.sin(a)), f(c + 62 * math.cos(a)), f(c + 62 * math.sin(a))),
               7, P["butter"], line=3)
    d.circle(c, c, 40, d.gloss(P["butter"], light(P["butter"], 0.4)), shade=False, hl=False)
    d.add('<circle cx="56" cy="64" r="4" fill="%s"/><circle cx="84" cy="64" r="4" fill="%s"/>' % (OUT, OUT))
    d.line("M56,80 Q70,92 84,80", OUT, 4)
    d.add('<circle cx="48" cy="78" r="6" fill="%s" fill-opacity="0.6"/><circle cx="92" cy="78" r="6" fill="%s" fill-opacity="0.6"/>' % (
        P["pink"], P["pink"]))


# ---- corn plants and the picker ------------------------------------------------------------------------
def corn_stalk(d, w=90, h=220):
    """A grown corn plant: tall stalk, long leaves, one cob in its husk and a tassel on top."""
    cx = w / 2
    d.ellipse(cx, h - 10, 24, 7, dark(SOIL, 0.1), line=0, shade=False, hl=False)
    d.tube("M%s,%s V34" % (f(cx), f(h - 10)), 9, STALK)
    for y, side in ((h - 50, -1), (h - 92, 1), (h - 134, -1), (h - 168, 1)):
        d.path("M%s,%s Q%s,%s %s,%s Q%s,%s %s,%s Z" % (
            f(cx), f(y), f(cx + side * 30), f(y - 26), f(cx + side * 42), f(y + 10),
            f(cx + side * 24), f(y - 6), f(cx), f(y + 10)), light(STALK, 0.05), line=3, shade=0.15)
    # the cob in its husk
    d.ellipse(cx + 13, h - 118, 10, 24, KERNEL, line=3, shade=0.15, hl=False, rot=14)
    d.path("M%s,%s Q%s,%s %s,%s Q%s,%s %s,%s Z" % (
        f(cx + 2), f(h - 96), f(cx + 2), f(h - 130), f(cx + 20), f(h - 146), f(cx + 30), f(h - 118), f(cx + 2), f(h - 96)),
        HUSK, line=3, shade=False)
    # tassel
    for dx in (-10, -3, 4, 11):
        d.line("M%s,36 L%s,%s" % (f(cx), f(cx + dx), 10 + abs(dx)), "#d9b25a", 4)


def stubble(d):
    """What the picker leaves: a cut stalk stump in the soil."""
    d.ellipse(30, 36, 22, 7, dark(SOIL, 0.1), line=0, shade=False, hl=False)
    d.rect(24, 10, 12, 28, 4, "#c8b26a", line=3, shade=False, hl=False)
    d.ellipse(30, 11, 6, 3, light("#c8b26a", 0.35), line=2, shade=False, hl=False)
    d.path("M30,30 Q14,26 8,34 Q20,36 30,34 Z", "#b9a860", line=2.5, shade=False)


def corn_picker(d, w=240, h=170):
    """A little red corn harvester driving right: cab, hopper full of cobs, the toothed header in front."""
    red = P["tomato"]
    d.ground_shadow(120, h - 8, 104, 8)
    # hopper at the back with cobs
    d.path("M18,52 L78,52 L74,100 L22,100 Z", dark(red, 0.08), shade=0.12)
    for x in (30, 46, 62):
        d.ellipse(x, 50, 7, 14, KERNEL, line=2.5, shade=False, hl=False, rot=-10)
    # body
    d.rect(14, 92, 170, 48, 16, red, shade=0.16)
    # cab
    d.path("M92,96 L100,36 Q102,28 110,28 H150 Q158,28 158,36 L164,96 Z", red, shade=0.14)
    d.path("M108,42 H150 L154,84 H104 Z", light(P["sky"], 0.35), line=3, shade=False)
    d.line("M114,48 L124,76", "#ffffff", 4, opacity=0.8)
    # header with teeth
    d.path("M184,98 L230,86 L236,146 L184,138 Z", P["butter"], shade=0.15)
    for y in (98, 112, 126):
        d.path("M232,%d L%d,%d L232,%d Z" % (y - 6, 240, y + 2, y + 8), P["steel"], line=2.5, shade=False)
    d.line("M192,108 L228,102 M192,122 L230,118", dark(P["butter"], 0.3), 3)
    # wheels
    for x, r in ((52, 30), (160, 22)):
        d.circle(x, 140, r, P["charcoal"], shade=False, hl=False)
        d.circle(x, 140, r * 0.45, P["steel"], line=3, shade=False, hl=False)
    # exhaust
    d.rect(70, 62, 10, 32, 4, P["steel"], line=3, shade=False, hl=False)


def exhaust_puff(d):
    blob(d, [(22, 30, 14), (36, 20, 16), (48, 30, 12)], "#eeeae4")


def crate_of_cobs(d, w=200, h=130):
    """The harvest: a wooden crate piled with cobs."""
    d.ground_shadow(w / 2, h - 6, w / 2 - 10, 7)
    for x, y in ((62, 46), (138, 46), (100, 32), (70, 22), (132, 20)):
        lying_cob(d, x, y, 74, 26, rows=1)
    d.rect(10, 44, w - 20, h - 54, 10, P["wood"], shade=0.15)
    for y in (64, 90):
        d.line("M18,%d H%d" % (y, w - 18), dark(P["wood"], 0.3), 3)
    d.rect(24, 50, 10, h - 66, 4, light(P["wood"], 0.3), line=0, shade=False, hl=False)


# ---- husking and seeds -------------------------------------------------------------------------------
COB_W, COB_H = 100, 250


def cob(d, w=COB_W, h=COB_H, roasted=False):
    """A fresh corn cob standing up: rows of kernels, the silk on top, the stalk end below."""
    col = KERNEL
    cx = w / 2
    d.path(catmull([(cx, 10), (cx + 34, 40), (cx + 40, 130), (cx + 32, h - 40), (cx, h - 22), (cx - 32, h - 40),
                    (cx - 40, 130), (cx - 34, 40)]), col, shade=0.15)
    for row in range(11):
        y = 34 + row * 18
        half = 30 if 2 < row < 9 else 22
        for k in range(-2, 3):
            x = cx + k * half * 0.4
            d.add('<ellipse cx="%s" cy="%s" rx="6" ry="7" fill="%s" stroke="%s" stroke-width="1.5"/>' % (
                f(x), f(y), light(col, 0.15) if (row + k) % 2 else col, dark(col, 0.25)))
    d.rect(cx - 12, h - 30, 24, 26, 8, "#b4c86a", line=3, shade=False, hl=False)
    for dx in (-8, 0, 8):
        d.line("M%s,14 Q%s,4 %s,0" % (f(cx + dx * 0.4), f(cx + dx), f(cx + dx * 1.4)), "#c99a52", 3)
    d.highlight(col, cx - 18, 60, 6, 26, 0, t=0.45)


def husk_leaf(d, back=False, w=90, h=250):
    """One husk leaf lying along the cob (its hinge on the left edge); back: its pale inner side."""
    col = light(HUSK, 0.35) if back else HUSK
    d.path("M8,236 Q2,120 18,30 Q30,6 46,2 Q62,30 74,110 Q84,190 60,240 Z", col, shade=0.14)
    for x0, x1 in ((20, 30), (34, 44), (50, 58)):
        d.line("M%d,226 Q%d,120 %d,24" % (x0, x1, x1 - 4), dark(col, 0.18), 2.5, opacity=0.8)


def dry_cob(d, w=180, h=70):
    """A dried seed cob lying on its side, kernels deep orange."""
    col = DRY
    d.ground_shadow(w / 2, h - 6, w / 2 - 14, 6)
    d.path(catmull([(14, 34), (40, 12), (120, 10), (160, 22), (168, 36), (160, 50), (120, 60), (40, 58)]), col, shade=0.18)
    for row in range(8):
        x = 34 + row * 16
        for k in (-1, 0, 1):
            d.add('<ellipse cx="%s" cy="%s" rx="6" ry="5" fill="%s" stroke="%s" stroke-width="1.5"/>' % (
                f(x), f(35 + k * 12), light(col, 0.12) if (row + k) % 2 else col, dark(col, 0.3)))
    d.path("M150,24 Q176,10 176,36 Q176,60 150,48 Z", "#c9a56a", line=3, shade=False)


def seed_heap(d, w=170, h=70):
    """Loose dry kernels in a little heap, the bare cob core beside them."""
    d.ground_shadow(w / 2, h - 8, w / 2 - 12, 6)
    d.path("M120,40 Q150,30 160,44 Q150,56 120,50 Z", "#d8b482", line=3, shade=False)
    pts = scatter(30, 14, 18, 118, 60, 4, inside=lambda x, y: y > 60 - (1 - abs(x - 66) / 54.0) * 42)
    for i, (x, y) in enumerate(sorted(pts, key=lambda p: p[1])):
        kernel(d, x, y, 0.45 + (i % 3) * 0.05, col=DRY if i % 2 else light(DRY, 0.1))


def seed_sack(d, w=150, h=170):
    """A burlap sack for the saved seed, open at the top."""
    col = BURLAP
    d.ground_shadow(w / 2, h - 8, w / 2 - 12, 8)
    d.path(catmull([(20, 40), (75, 30), (130, 40), (140, 110), (124, 158), (75, 164), (26, 158), (10, 110)]), col, shade=0.16)
    d.ellipse(75, 40, 52, 14, dark(col, 0.3), line=3, shade=False, hl=False)
    for x, y in ((60, 36), (76, 32), (90, 38)):
        kernel(d, x, y, 0.5, col=DRY)
    d.line("M30,80 Q75,70 120,80 M26,118 Q75,110 126,118", dark(col, 0.2), 3, opacity=0.7)


def rack(d, w=220, h=300):
    """A little drying rack of poles where the seed cobs hang to dry."""
    wood = dark(P["wood"], 0.05)
    d.ground_shadow(w / 2, h - 8, w / 2 - 10, 8)
    d.tube("M20,%d V20" % (h - 10), 12, wood)
    d.tube("M%d,%d V20" % (w - 20, h - 10), 12, wood)
    for y in (70, 200):
        d.tube("M14,%d H%d" % (y, w - 14), 10, light(wood, 0.1))


# ---- roasting ----------------------------------------------------------------------------------------
ROAST_W, ROAST_H = 300, 120


def lying_cob(d, cx, cy, length, girth, col=KERNEL, rows=3):
    """A husked cob lying on its side: kernel rows along it, the stalk end to the right."""
    hl, hg = length / 2, girth / 2
    d.path(catmull([(cx - hl, cy), (cx - hl * 0.8, cy - hg * 0.85), (cx, cy - hg), (cx + hl * 0.8, cy - hg * 0.85),
                    (cx + hl, cy), (cx + hl * 0.8, cy + hg * 0.85), (cx, cy + hg), (cx - hl * 0.8, cy + hg * 0.85)]),
           col, line=4 if girth > 40 else 3, shade=0.15)
    n = int(length / (girth * 0.22))
    for i in range(1, n):
        x = cx - hl + i * length / n
        taper = 1 - (2 * (x - cx) / length) ** 2
        for k in range(-rows, rows + 1):
            y = cy + k * hg * 0.27 * max(taper, 0.3) ** 0.5
            d.add('<ellipse cx="%s" cy="%s" rx="%s" ry="%s" fill="%s" stroke="%s" stroke-width="1.5"/>' % (
                f(x), f(y), f(girth * 0.075), f(girth * 0.07 * max(taper, 0.4)), light(col, 0.15) if (i + k) % 2 else col, dark(col, 0.25)))
    d.rect(cx + hl - 4, cy - hg * 0.22, girth * 0.25, hg * 0.44, 5, "#b4c86a", line=3, shade=False, hl=False)
    d.highlight(col, cx - hl * 0.3, cy - hg * 0.55, hl * 0.35, hg * 0.1, 0, t=0.45)


def roast_cob(d):
    """The husked cob lying on a board to roast (kernels bright, not charred yet)."""
    lying_cob(d, ROAST_W / 2 - 12, ROAST_H / 2, 250, 92)


def char_marks(d):
    """Roast marks and blistered spots over the cob (the layer the torch brings out; same frame)."""
    cx, cy = ROAST_W / 2 - 12, ROAST_H / 2
    d.add('<ellipse cx="%s" cy="%s" rx="115" ry="40" fill="#8a4b18" fill-opacity="0.45"/>' % (f(cx), f(cy)))
    for i, (x, y) in enumerate(scatter(40, cx - 110, cy - 36, cx + 110, cy + 36, 9,
                                       inside=lambda x, y: ((x - cx) / 112.0) ** 2 + ((y - cy) / 38.0) ** 2 < 1)):
        d.add('<ellipse cx="%s" cy="%s" rx="%s" ry="%s" fill="%s" fill-opacity="0.85"/>' % (
            f(x), f(y), f(6 + i % 3 * 2), f(4 + i % 2 * 2), "#5e2f12" if i % 3 else "#3d2210"))


def board(d, w=360, h=170):
    """A round-ended wooden board the cob roasts on."""
    d.ground_shadow(w / 2, h / 2 + 10, w / 2 - 8, h / 2 - 16)
    d.rect(6, 10, w - 12, h - 28, 60, light(P["wood"], 0.1), shade=0.14)
    d.rect(30, 30, w - 60, h - 68, 40, light(P["wood"], 0.22), line=THIN, shade=False, hl=False)


def torch(d, w=120, h=170):
    """A kitchen blowtorch: gas canister below, the brass head and nozzle pointing up-left."""
    d.rect(50, 70, 50, 92, 16, P["tomato"], shade=0.16)
    d.rect(58, 88, 34, 40, 8, P["cream"], line=3, shade=False, hl=False)
    d.path("M66,96 Q75,80 84,96 Q84,116 75,118 Q66,116 66,96 Z", "#ffb13b", line=2.5, shade=False)
    d.rect(46, 52, 58, 22, 8, P["charcoal"], line=3, shade=False, hl=False)
    d.path("M60,54 L28,22 L18,30 L48,62 Z", "#d9a84a", line=3, shade=False)
    d.rect(8, 12, 26, 20, 6, P["steel"], line=3, shade=False, hl=False)
    d.rect(92, 40, 22, 14, 5, P["steel"], line=3, shade=False, hl=False)


def torch_flame(d, w=90, h=90):
    """The torch's blue-and-orange jet (hang it at the nozzle, pointing up-left)."""
    d.add('<g transform="rotate(-45 45 45)">')
    d.path("M45,88 Q20,60 30,30 Q38,10 45,2 Q52,10 60,30 Q70,60 45,88 Z", "#ffa531", line=3, shade=False)
    d.path("M45,80 Q30,60 36,38 Q41,24 45,18 Q49,24 54,38 Q60,60 45,80 Z", "#6fb8f0", line=0, shade=False)
    d.path("M45,72 Q38,58 41,46 Q43,38 45,34 Q47,38 49,46 Q52,58 45,72 Z", "#e8f6ff", line=0, shade=False)
    d.add("</g>")


def ketchup(d, w=70, h=170):
    """A squeeze bottle of ketchup, nozzle up."""
    d.path("M10,60 Q10,44 26,40 H44 Q60,44 60,60 L62,150 Q62,164 48,164 H22 Q8,164 8,150 Z", KETCHUP, shade=0.18)
    d.rect(22, 22, 26, 22, 6, P["cream"], line=3, shade=False, hl=False)
    d.path("M30,22 L33,4 H37 L40,22 Z", P["cream"], line=3, shade=False)
    d.rect(16, 86, 38, 44, 8, P["cream"], line=3, shade=False, hl=False)
    d.path("M35,96 Q46,104 42,116 Q35,124 28,116 Q24,104 35,96 Z", P["tomato"], line=2.5, shade=False)
    d.add('<rect x="18" y="58" width="8" height="24" rx="4" fill="%s"/>' % light(KETCHUP, 0.4))


def ketchup_line(d, w=280, h=100):
    """A zig-zag of ketchup over the cob (same width as the roast frame's cob)."""
    pts = []
    for i in range(9):
        pts.append((20 + i * 30, 28 if i % 2 else 72))
    path = "M" + " L".join("%s,%s" % (f(x), f(y)) for x, y in pts)
    d.add('<path d="%s" fill="none" stroke="%s" stroke-width="16" stroke-linecap="round" stroke-linejoin="round"/>' % (path, OUT))
    d.add('<path d="%s" fill="none" stroke="%s" stroke-width="10" stroke-linecap="round" stroke-linejoin="round"/>' % (path, KETCHUP))
    d.add('<path d="%s" fill="none" stroke="%s" stroke-width="3" stroke-linecap="round" stroke-linejoin="round" opacity="0.6"/>' % (
        path, light(KETCHUP, 0.5)))


def roasted_plate(d, w=320, h=180):
    """The finished dish: the roasted cob with ketchup on a plate (the win picture)."""
    from kit import plate
    p = plate(w, h)
    d.body.extend(p.body)
    d.defs.update(p.defs)
    d.add('<g transform="translate(10,30)">')
    roast_cob(d)
    char_marks(d)
    d.add("</g>")
    d.add('<g transform="translate(30,38) scale(0.9)">')
    ketchup_line(d)
    d.add("</g>")


def build():
    return [
        ("bg.svg", backdrop()),
        ("field.svg", fitted(FIELD_W, FIELD_H, field, "Tilled field; planting holes at HOLES from its centre")),
        ("hole.svg", fitted(80, 56, hole, "A dug planting hole")),
        ("shovel.svg", fitted(70, 210, shovel, "Garden spade, blade down")),
        ("seed_bag.svg", fitted(80, 186, seed_bag, "Seed sack, closed")),
        ("seed_bag_open.svg", fitted(80, 186, lambda d: seed_bag(d, True), "Seed sack, open (same frame)")),
        ("seeds_fall.svg", fitted(60, 140, seeds_fall, "Kernels falling from the sack")),
        ("seed.svg", fitted(40, 42, seed_in_hole, "One corn kernel in its hole")),
        ("watering_can.svg", fitted(170, 150, watering_can, "Watering can, spout left")),
        ("water.svg", fitted(70, 150, water_stream, "Water sprinkling from the rose")),
        ("sprout.svg", fitted(80, 80, sprout, "Corn seedling")),
        ("sun.svg", fitted(140, 140, sun, "Smiling sun")),
        ("corn_stalk.svg", fitted(90, 220, corn_stalk, "Grown corn plant with a cob; stands on its foot (0, -1.0)")),
        ("stubble.svg", fitted(60, 46, stubble, "Cut stalk stump")),
        ("corn_picker.svg", fitted(244, 172, corn_picker, "Little corn harvester driving right")),
        ("puff.svg", fitted(64, 48, exhaust_puff, "Exhaust puff")),
        ("crate.svg", fitted(200, 130, crate_of_cobs, "Crate of harvested cobs")),
        ("cob.svg", fitted(COB_W, COB_H, cob, "Husked corn cob standing up")),
        ("husk_leaf.svg", fitted(90, 250, husk_leaf, "Husk leaf, hinge on its left edge")),
        ("husk_leaf_back.svg", fitted(90, 250, lambda d: husk_leaf(d, True), "Husk leaf, pale inner side (same frame)")),
        ("dry_cob.svg", fitted(180, 70, dry_cob, "Dried seed cob lying down")),
        ("seed_heap.svg", fitted(170, 70, seed_heap, "Loose seed kernels and the bare core")),
        ("seed_sack.svg", fitted(150, 170, seed_sack, "Burlap sack for the seed")),
        ("rack.svg", fitted(220, 300, rack, "Drying rack")),
        ("board.svg", fitted(360, 170, board, "Roasting board")),
        ("roast_cob.svg", fitted(ROAST_W, ROAST_H, roast_cob, "The cob lying on its side to roast")),
        ("char_marks.svg", fitted(ROAST_W, ROAST_H, char_marks, "Roast marks over the cob (same frame)")),
        ("torch.svg", fitted(120, 170, torch, "Kitchen blowtorch, nozzle up-left")),
        ("torch_flame.svg", fitted(90, 90, torch_flame, "The torch's jet, pointing up-left")),
        ("ketchup.svg", fitted(70, 170, ketchup, "Ketchup squeeze bottle")),
        ("ketchup_line.svg", fitted(280, 100, ketchup_line, "Zig-zag of ketchup over the cob")),
        ("roasted_plate.svg", fitted(320, 180, roasted_plate, "Roasted cob with ketchup on a plate (the win picture)")),
        ("marker_ring.svg", marker_ring(150)),
    ]


LEVEL = 7
FOLDER = "level07-corn"

_FIELD = (0.0, 0.7)
LAYOUT = {
    # stage 1: plant
    'Field': _FIELD,
    'Hole1': HOLES[0],
    'Hole2': HOLES[1],
    'Hole3': HOLES[2],
    'Shovel': (-1.9, -3.1),
    'Shovel.collider': (0.9, 2.1),
    'ShovelDig': (-1.3, 0.95),
    'SeedBag': (0.0, -3.1),
    'SeedBag.collider': (1.0, 1.9),
    'SeedBag/Mouth': (0.0, 0.95),
    'SeedFall': (-0.55, 0.85),
    'BagPour': (0.55, 2.0),
    'WateringCan': (1.75, -3.2),
    'WateringCan.collider': (1.7, 1.5),
    'WaterFall': (-0.85, -0.4),
    'CanPour': (1.15, 1.9),
    'OffRight': (4.5, -3.0),
    'Sun': (-0.9, 2.55),
    'StalkPicture': (0.0, 1.0),
    'Sprout': (0.0, 0.25),
    # stage 2: harvest (the picker and the plants are placed in the yard, at the stage's origin)
    'BackStalk1': (-1.3, 1.05),
    'BackStalk2': (0.0, 1.05),
    'BackStalk3': (1.3, 1.05),
    'FrontStalk1': (-0.65, 0.15),
    'FrontStalk2': (0.65, 0.15),
    'FrontStalk3': (1.95, 0.15),
    'Stub': (0.0, 0.15),
    'Picker': (-1.6, -1.9),
    'Picker.collider': (2.3, 1.6),
    'Crate': (1.2, -3.3),
    'Puff': (-0.5, 0.45),
    # stage 3: husk and seeds
    'Cob': (-1.1, 0.6),
    'Cob.collider': (1.2, 2.6),
    'LeafLeft': (-0.45, 0.0),
    'LeafRight': (0.45, 0.0),
    'LeafPicture': (0.42, 0.0),
    'LeafPictureRight': (-0.42, 0.0),
    'Leaf.collider': (0.9, 2.5),
    'Leaf.offset': (0.42, 0.0),
    'LeafRight.offset': (-0.42, 0.0),
    'PeelLeft': (-2.4, 0.6),
    'PeelRight': (0.2, 0.6),
    'Rack': (1.35, 0.9),
    'DryCob1': (1.35, 1.55),
    'DryCob2': (1.35, 0.25),
    'DryCob.collider': (1.9, 0.9),
    'SeedSack': (1.4, -2.4),
    # stage 4: roast
    'Board': (0.0, 0.4),
    'RoastCob': (0.0, 0.45),
    'Torch': (-1.5, -3.0),
    'Torch.collider': (1.3, 1.7),
    'Nozzle': (-0.4, 0.7),
    'Flame': (-0.62, 0.92),
    'Ketchup': (1.6, -3.0),
    'Ketchup.collider': (0.9, 1.8),
    'Squeeze': (0.0, 0.45),
    'SqueezeBottle': (-1.2, 1.0),
    'LinePivot': (-1.35, 0.0),
    'LineFromPivot': (1.35, 0.0),
    'WinMode': (0, 2.2),
}

MOCKS = [
    ("l7_stage1_plant", [("field", *_FIELD), ("hole", -1.3, 0.65), ("hole", 0, 0.65), ("seed", 0, 0.65),
                         ("shovel", -1.9, -3.1), ("seed_bag", 0, -3.1), ("watering_can", 1.75, -3.2), ("sun", 1.7, 3.0)]),
    ("l7_stage2_harvest", [("field", *_FIELD), ("corn_stalk", -1.3, 1.15), ("corn_stalk", 0, 1.15), ("stubble", -1.3, 0.3),
                           ("corn_picker", -1.6, -1.9), ("crate", 1.2, -3.3)]),
    ("l7_stage3_husk", [("cob", -1.1, 0.6), ("husk_leaf", -0.7, 0.6), ("rack", 1.35, 0.9), ("dry_cob", 1.35, 1.55),
                        ("seed_heap", 1.35, 0.25), ("seed_sack", 1.4, -2.4)]),
    ("l7_stage4_roast", [("board", 0, 0.4), ("roast_cob", 0, 0.45), ("char_marks", 0, 0.45), ("torch", -1.5, -3.0),
                         ("ketchup", 1.6, -3.0)]),
]

README_HEAD = """
# Level 7, Corn Farm: world art

A farm yard under a summer sky: hills and a barn far off, a fence, the grass yard from world y +1.7
down. World units, 100 px each; offsets are in world units (x right, y up) from the named sprite's
centre. Keep acting objects between world y -4.2 and +3.8.

- `field` holds three planting holes at (-1.3, -0.05), (0, -0.05) and (+1.3, -0.05) from its centre;
  `hole`, `seed` and `sprout` centre on them, a `corn_stalk` stands 0.95 above a hole (its foot).
- `seed_bag_open` and `husk_leaf_back` share the frame of `seed_bag` and `husk_leaf`; `char_marks`
  shares the frame of `roast_cob` (a paint layer revealed by the torch).
- A husk leaf's hinge is its left edge: place the leaf's picture 0.42 right of its hinge object and
  mirror it (scale x -1) for a leaf hinged on the right.
"""

NOTES = {
    "bg.svg": "origin at the stage centre",
    "field.svg": "holes at (-1.3|0|+1.3, -0.05)",
    "hole.svg": "on a hole",
    "shovel.svg": "dropped on the field; digs",
    "seed_bag.svg": "poured over the field",
    "seed_bag_open.svg": "same frame as seed_bag",
    "seeds_fall.svg": "under the bag's mouth while it pours",
    "seed.svg": "in a hole",
    "watering_can.svg": "poured over the seeds; rose at (-0.8, +0.3)",
    "water.svg": "under the rose",
    "sprout.svg": "on a hole",
    "sun.svg": "top right, comes out after the watering",
    "corn_stalk.svg": "0.95 above its hole",
    "stubble.svg": "where a stalk was cut",
    "corn_picker.svg": "tap to drive; header on the right",
    "puff.svg": "exhaust above the picker's pipe",
    "crate.svg": "the harvest",
    "cob.svg": "husked cob standing",
    "husk_leaf.svg": "hinge on its left edge",
    "husk_leaf_back.svg": "same frame as husk_leaf",
    "dry_cob.svg": "tap to shell",
    "seed_heap.svg": "replaces a dry cob",
    "seed_sack.svg": "the seed store",
    "rack.svg": "the dry cobs hang on its poles",
    "board.svg": "the cob roasts on it",
    "roast_cob.svg": "on the board",
    "char_marks.svg": "same frame as roast_cob",
    "torch.svg": "nozzle at (-0.4, +0.7)",
    "torch_flame.svg": "at the nozzle",
    "ketchup.svg": "squeezed over the cob",
    "ketchup_line.svg": "over the roast cob",
    "roasted_plate.svg": "the finished dish",
    "marker_ring.svg": "centre on the target; pulse it",
}
