"""Level 12, Sushi Bar: the salmon fillet and its cut strips, the knife, the slate plate, the rice bowl,
the bamboo mat and nori rolled up in five stages, the maki roll cut piece by piece, the prawns and the
nigiri rice.

Pictures that replace one another in place (the fillet and its cut look, the mat's roll stages, the
roll getting shorter) share one frame.
"""

import math

from kit import fitted, OUT, P, THIN, Doc, blob, board, catmull, dark, f, in_ellipse, kitchen, light, mix, scatter, soft

SALMON = "#f4895a"
FAT = "#ffd3bd"
NORI = "#2f4a3a"
RICE = "#fbf8ef"
BAMBOO = "#d8c07a"
SLATE = "#4a4748"
PRAWN = "#ff8a5c"



def backdrop():
    d = kitchen("Sushi bar: pale green wall, a window and the light wooden counter", "#e8f1de", "#e6c48f",
                window=(60, 150, 170, 140))
    # a red paper lantern on the right of the wall
    lx, ly = 395, 245
    d.line("M%d,140 V%d" % (lx, ly - 40), soft(OUT, "#e8f1de", 0.3), 3)
    d.ellipse(lx, ly, 40, 48, soft(P["tomato"], "#e8f1de", 0.25), line=3, shade=False, hl=False)
    for dy in (-24, 0, 24):
        d.line("M%d,%d Q%d,%d %d,%d" % (lx - 38, ly + dy, lx, ly + dy + 8, lx + 38, ly + dy), soft(OUT, "#e8f1de", 0.4), 2)
    d.rect(lx - 18, ly - 54, 36, 10, 4, soft(P["charcoal"], "#e8f1de", 0.4), line=0, shade=False, hl=False)
    d.rect(lx - 18, ly + 44, 36, 10, 4, soft(P["charcoal"], "#e8f1de", 0.4), line=0, shade=False, hl=False)
    return d


# ---- salmon ---------------------------------------------------------------------------------------------
SAL_W, SAL_H = 260, 120
CUTS = (80, 130, 180)     # the cut lines' x in the fillet frame (three cuts, four strips)


def fillet_path():
    return "M16,40 Q40,14 130,18 Q220,14 244,42 Q254,70 236,96 Q130,110 24,96 Q6,70 16,40 Z"


def salmon(d, cut=False):
    d.path(fillet_path(), SALMON, shade=0.12)
    for i in range(7):
        x = 40 + i * 30
        d.add('<path d="M%d,26 Q%d,60 %d,98" fill="none" stroke="%s" stroke-width="5" stroke-linecap="round"/>' % (
            x, x + 14, x - 4, FAT))
    d.highlight(SALMON, 70, 30, 30, 6, -6, t=0.35)
    if cut:
        for x in CUTS:
            d.add('<path d="M%d,14 L%d,106" stroke="%s" stroke-width="7" stroke-linecap="round"/>' % (x, x - 2, dark(P["wood"], 0.05)))
            d.add('<path d="M%d,14 L%d,106" stroke="%s" stroke-width="2.5" stroke-linecap="round"/>' % (x, x - 2, dark(SALMON, 0.35)))


def mask_rect(d):
    d.add('<rect x="0" y="0" width="%d" height="%d" fill="#ffffff"/>' % (SAL_W, SAL_H + 20))


def strip(d):
    """One strip of salmon, cut across the fillet."""
    d.path("M8,14 Q30,6 52,14 L50,102 Q30,110 10,102 Z", SALMON, shade=0.12)
    for y in (30, 56, 82):
        d.add('<path d="M12,%d Q30,%d 48,%d" fill="none" stroke="%s" stroke-width="4" stroke-linecap="round"/>' % (y, y + 8, y, FAT))


def knife(d):
    """The sushi knife standing blade down: handle on top, the long bright blade below."""
    d.rect(14, 4, 32, 70, 14, dark(P["wood"], 0.05), shade=0.15)
    d.rect(10, 70, 40, 12, 4, P["charcoal"], line=3, shade=False, hl=False)
    d.path("M14,82 H48 L46,200 Q40,222 24,226 L16,200 Z", light(P["steel"], 0.15), shade=0.15)
    d.line("M22,92 L22,196", light(P["steel"], 0.6), 4)


def slate(d, w=320, h=130):
    """A slate serving board with little wooden feet."""
    d.ground_shadow(w / 2, h - 8, w / 2 - 14, 8)
    for x in (30, w - 50):
        d.rect(x, h - 34, 20, 22, 4, P["wood"], line=3, shade=False, hl=False)
    d.rect(6, 10, w - 12, h - 40, 14, SLATE, shade=0.15)
    d.highlight(SLATE, 60, 22, 40, 5, 0, t=0.3)


# ---- rice and the rolling mat -----------------------------------------------------------------------------
def rice_bowl(d):
    """A blue-rimmed bowl heaped with white rice."""
    blob(d, [(50, 46, 26), (80, 36, 30), (110, 46, 26)], RICE, hl=False)
    for x, y in scatter(12, 34, 24, 126, 56, seed=5, inside=lambda x, y: y > 30):
        d.add('<ellipse cx="%s" cy="%s" rx="3.5" ry="2" fill="%s"/>' % (f(x), f(y), dark(RICE, 0.08)))
    d.path("M10,56 H150 Q146,110 80,114 Q14,110 10,56 Z", "#ffffff", shade=0.1)
    d.tube("M12,60 H148", 6, P["sky"], line=0)
    d.line("M30,80 Q80,96 130,80", light(P["sky"], 0.2), 4)


MAT_W, MAT_H = 320, 240


def mat(d):
    """The bamboo rolling mat, seen from above: slats across, threads along."""
    d.ground_shadow(MAT_W / 2, MAT_H - 10, MAT_W / 2 - 14, 8)
    d.rect(10, 10, MAT_W - 20, MAT_H - 30, 10, BAMBOO, shade=0.1, hl=False)
    for y in range(22, MAT_H - 24, 14):
        d.line("M14,%d H%d" % (y, MAT_W - 14), dark(BAMBOO, 0.22), 2)
    for x in (60, 160, 260):
        d.line("M%d,12 V%d" % (x, MAT_H - 22), dark(BAMBOO, 0.4), 2)


def nori(d, rice=False):
    """The nori sheet on the mat, with the rice spread on it (and the salmon strips along it) when rice."""
    d.rect(40, 30, MAT_W - 80, MAT_H - 80, 6, NORI, line=3, shade=False, hl=False)
    if rice:
        d.rect(46, 60, MAT_W - 92, MAT_H - 116, 10, RICE, line=THIN, shade=False, hl=False)
        for x, y in scatter(40, 52, 66, MAT_W - 52, MAT_H - 60, seed=8):
            d.add('<ellipse cx="%s" cy="%s" rx="3.5" ry="2" fill="%s"/>' % (f(x), f(y), dark(RICE, 0.08)))
        d.rect(56, MAT_H - 106, MAT_W - 112, 18, 8, SALMON, line=3, shade=False, hl=False)


def roll_stage(d, t):
    """The mat partly rolled: t from 0.2 to 1; the flat part shrinks from the bottom and the roll grows."""
    mat(d)
    top, bottom = 30, MAT_H - 50
    edge = bottom - (bottom - top) * t * 0.85
    if t < 1:
        d.rect(40, top, MAT_W - 80, edge - top, 6, NORI, line=3, shade=False, hl=False)
        d.rect(46, top + 30, MAT_W - 92, max(0, edge - top - 34), 8, RICE, line=THIN, shade=False, hl=False)
    r = 20 + 26 * t
    cy = edge + r * 0.2
    d.rect(36, cy - r, MAT_W - 72, 2 * r, r, NORI, shade=0.15)
    d.highlight(NORI, 80, cy - r * 0.55, 40, 4, 0, t=0.3)
    # the mat's edge wrapping over the roll
    d.path("M30,%s H%d V%s Q%s,%s 30,%s Z" % (f(cy), MAT_W - 30, f(cy + r + 4), f(MAT_W / 2), f(cy + r + 12), f(cy + r + 4)),
           BAMBOO, line=3, shade=False, extra=' fill-opacity="0.95"')
    for x in range(50, MAT_W - 30, 26):
        d.line("M%d,%s V%s" % (x, f(cy + 2), f(cy + r + 6)), dark(BAMBOO, 0.25), 2)


ROLL_W, ROLL_H = 300, 100


def maki_roll(d, pieces_off=0):
    """The maki roll lying on its side; pieces_off slices taken from the right end (one frame)."""
    right = ROLL_W - 30 - pieces_off * 56
    d.ground_shadow((14 + right) / 2, ROLL_H - 8, (right - 14) / 2, 6)
    d.rect(14, 14, right - 14, ROLL_H - 32, 30, NORI, shade=0.15)
    # the cut end shows rice and the salmon centre
    d.ellipse(right - 2, ROLL_H / 2 - 2, 22, 34, RICE, line=3, shade=False, hl=False)
    d.ellipse(right - 2, ROLL_H / 2 - 2, 8, 12, SALMON, line=2, shade=False, hl=False)
    for i in range(1, 5 - pieces_off):
        x = 14 + i * 56
        if x < right - 20:
            d.line("M%d,18 V%d" % (x, ROLL_H - 22), light(NORI, 0.2), 2)
    d.highlight(NORI, 60, 24, 40, 4, 0, t=0.3)


def maki_piece(d, s=1.0):
    """One maki piece seen from the top: the nori ring, the rice and the salmon centre."""
    c = 34
    d.circle(c, c, 30 * s, NORI, shade=False, hl=False)
    d.circle(c, c, 24 * s, RICE, line=THIN, shade=False, hl=False)
    for x, y in scatter(8, c - 18, c - 18, c + 18, c + 18, seed=3, inside=in_ellipse(c, c, 18, 18)):
        d.add('<ellipse cx="%s" cy="%s" rx="3" ry="1.8" fill="%s"/>' % (f(x), f(y), dark(RICE, 0.08)))
    d.path("M%d,%d L%d,%d L%d,%d L%d,%d Z" % (c - 9, c - 6, c + 8, c - 9, c + 10, c + 7, c - 7, c + 9), SALMON, line=2.5, shade=False)


def prawn(d):
    """A cooked prawn, opened flat for nigiri: orange and white stripes, a fan of tail."""
    d.path("M14,40 Q20,16 70,16 Q118,16 124,36 Q118,58 70,58 Q20,58 14,40 Z", PRAWN, shade=0.12)
    for x in (36, 58, 80, 102):
        d.add('<path d="M%d,20 Q%d,37 %d,54" fill="none" stroke="%s" stroke-width="5" stroke-linecap="round"/>' % (
            x, x + 6, x, light(PRAWN, 0.55)))
    d.path("M124,36 L146,18 L150,36 L146,56 Z", dark(PRAWN, 0.1), line=3, shade=False)


def nigiri_rice(d):
    blob(d, [(40, 40, 24), (70, 36, 28), (100, 40, 24)], RICE, hl=False)
    for x, y in scatter(10, 24, 24, 116, 56, seed=6):
        d.add('<ellipse cx="%s" cy="%s" rx="3" ry="1.8" fill="%s"/>' % (f(x), f(y), dark(RICE, 0.08)))


def nigiri(d):
    nigiri_rice(d)
    d.add('<g transform="translate(-8,-10) scale(0.92)">')
    prawn(d)
    d.add("</g>")
    d.tube("M60,30 V58", 10, NORI, line=2)


def served(d):
    """The win picture: the slate with four maki and two prawn nigiri, a dab of wasabi."""
    d.add('<g transform="translate(0,50) scale(1.15,1.1)">')
    slate(d, 320, 130)
    d.add("</g>")
    for i, x in enumerate((30, 96, 162, 228)):
        d.add('<g transform="translate(%d,56)">' % x)
        maki_piece(d)
        d.add("</g>")
    for x in (40, 190):
        d.add('<g transform="translate(%d,112) scale(0.85)">' % x)
        nigiri(d)
        d.add("</g>")
    blob(d, [(322, 86, 12), (330, 80, 9)], P["leaf"], line=3, hl=False)


def build():
    out = [
        ("bg.svg", backdrop()),
        ("board.svg", board(440, 250, "Big wooden board")),
        ("salmon.svg", fitted(SAL_W, SAL_H, salmon, "Salmon fillet")),
        ("salmon_cut.svg", fitted(SAL_W, SAL_H, lambda d: salmon(d, True), "The fillet with its three cuts (same frame)")),
        ("mask.svg", fitted(SAL_W, SAL_H + 20, mask_rect, "Mask rectangle that reveals the cut fillet")),
        ("strip.svg", fitted(60, 116, strip, "One strip of salmon")),
        ("knife.svg", fitted(60, 232, knife, "Sushi knife standing blade down; tip at (-0.06, -1.12)")),
        ("slate.svg", fitted(320, 130, slate, "Slate serving board")),
        ("rice_bowl.svg", fitted(160, 120, rice_bowl, "Bowl of sushi rice")),
        ("mat.svg", fitted(MAT_W, MAT_H, mat, "Bamboo rolling mat")),
        ("nori.svg", fitted(MAT_W, MAT_H, nori, "Nori sheet on the mat (same frame)")),
        ("nori_rice.svg", fitted(MAT_W, MAT_H, lambda d: nori(d, True), "Rice and salmon spread on the nori (same frame)")),
        ("maki_piece.svg", fitted(68, 68, maki_piece, "One maki piece, top view")),
        ("prawn.svg", fitted(156, 74, prawn, "Cooked prawn, opened flat")),
        ("nigiri_rice.svg", fitted(130, 70, nigiri_rice, "Nigiri rice ball")),
        ("nigiri.svg", fitted(130, 70, nigiri, "Prawn nigiri (same frame as the rice)", dy=4)),
        ("served.svg", fitted(370, 200, served, "The sushi served on the slate")),
    ]
    for i, t in enumerate((0.2, 0.4, 0.6, 0.8, 1.0)):
        out.append(("roll%d.svg" % (i + 1), fitted(MAT_W, MAT_H, lambda d, t=t: roll_stage(d, t), "The mat rolled up, stage %d of 5 (same frame)" % (i + 1))))
    for i in range(4):
        out.append(("maki%d.svg" % i, fitted(ROLL_W, ROLL_H, lambda d, i=i: maki_roll(d, i), "The maki roll with %d pieces cut off (same frame)" % i)))
    return out


LEVEL = 12
FOLDER = "level12-sushi"

LAYOUT = {
    # stage 1, the salmon
    'Board': (0, -0.2),
    'SalmonStart': (-0.2, 2.2),
    'SalmonPos': (-0.2, 0.15),
    'Mask': (-2.6, 0),
    'Mask1': (-1.7, 0),
    'Mask2': (-1.2, 0),
    'Mask3': (0, 0),
    'KnifeRig': (0, 1.72),
    'Knife': (-0.5, 0),
    'Knife.collider': (0.8, 2.4),
    'KnifeAt2': (0, 0),
    'KnifeAt3': (0.5, 0),
    'KnifeAway': (1.1, 0),
    'Strip1': (-0.95, 0),
    'Strip2': (-0.3, 0),
    'Strip3': (0.25, 0),
    'Strip4': (0.9, 0),
    'Strips.collider': (2.6, 1.2),
    'SlateStart': (4.2, -2.85),
    'SlatePos': (0.1, -2.85),
    'OnSlate1': (-1.05, 0.15),
    'OnSlate2': (-0.35, 0.15),
    'OnSlate3': (0.35, 0.15),
    'OnSlate4': (1.05, 0.15),
    # stage 2, the roll
    'Mat': (0.3, 0.4),
    'Mat.collider': (3.2, 2.4),
    'BowlTip': (-0.9, 0.9),
    'RiceBowl': (-1.5, -2.7),
    'RiceBowl.collider': (1.6, 1.2),
    # stage 3, slice and plate
    'RollBoard': (0, 0.5),
    'Roll': (0, 0.2),
    'RollKnifeRig': (0, 0.8),
    'RollKnife': (0.64, 1.0),
    'RollKnife.collider': (0.8, 2.4),
    'RollKnife2': (0.08, 1.0),
    'RollKnife3': (-0.48, 1.0),
    'RollKnife4': (-1.04, 1.0),
    'RollKnife5': (-1.6, 1.0),
    'Piece1': (1.55, -0.75),
    'Piece2': (0.85, -0.75),
    'Piece3': (0.15, -0.75),
    'Piece4': (-0.55, -0.75),
    'PlateSlot': (0, -2.35),
    'PlateStart': (-4.6, 0),
    'PlateMaki1': (-1.15, 0.32),
    'PlateMaki2': (-0.5, 0.32),
    'PlateMaki3': (-1.15, -0.12),
    'PlateMaki4': (-0.5, -0.12),
    'Rice1': (0.3, 0.1),
    'Rice2': (1.05, 0.1),
    'Prawn1': (-1.4, -3.7),
    'Prawn2': (1.4, -3.7),
    'Prawn.collider': (1.6, 0.8),
    # the end
    'Served': (0, 0),
    'WinMode': (0, 2.2),
}

MOCKS = []

README_HEAD = """
# Level 12, Sushi Bar: world art

The sushi bar's counter. World units, 100 px each; offsets are in world units (x right, y up) from the
named sprite's centre.

- `salmon` and `salmon_cut` share a frame; the cut lines are at x -0.5, 0 and +0.5 from the centre.
  `mask` reveals `salmon_cut` where it lies.
- `mat`, `nori`, `nori_rice` and `roll1` .. `roll5` share a frame; `maki0` .. `maki3` share theirs.
- The knife's tip is 1.12 below its centre.
"""

NOTES = {
    "bg.svg": "origin at the stage centre",
    "salmon_cut.svg": "cut lines at x -0.5, 0, +0.5",
    "knife.svg": "tip at (-0.06, -1.12)",
}
