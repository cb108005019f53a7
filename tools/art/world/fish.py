"""Level 1, Fish on the Grill: a garden table, the fish in all its states, the tools and the wood grill.

The fish is drawn once in a shared frame (FX, the whole fish 300 x 150 with its head on the left) and
every state is cut from that frame, so a head, a body and an opened fish line up with the whole fish
when placed at the offsets that README lists.
"""

import math

from kit import (fitted, OUT, P, THIN, Doc, blob, board, bin_, catmull, chef_knife, dark, dots, f, in_ellipse,
                 light, marker_glow, marker_ring, mix, outdoor, plate, rrect_path, scatter, smoke_puff)

BACK = "#6f9fc4"          # the fish's blue-grey back
BELLY = "#dde9ef"         # silver belly
FIN = "#5e8db3"
FLESH = "#f4a48a"         # raw fish flesh
FLESH_IN = "#f8c2ac"
BROWN = "#d9893a"         # grilled skin
CHAR = "#7a4a2a"
SCALE = "#8aa6a0"         # the dull slimy scales before scraping
GOLD = "#e9a23b"

# ---- the fish outline, sampled so that it can be split at the gill -----------------------------------
OUTLINE = [(8, 80), (22, 52), (52, 34), (96, 26), (150, 24), (200, 32), (232, 50), (250, 66), (250, 86),
           (232, 100), (200, 114), (150, 124), (96, 122), (52, 114), (22, 102)]
GILL_X = 90


def sample(points, per=12):
    """Dense polyline along the closed Catmull-Rom curve through points."""
    out, n = [], len(points)
    for i in range(n):
        p0, p1, p2, p3 = points[i - 1], points[i], points[(i + 1) % n], points[(i + 2) % n]
        for k in range(per):
            t = k / per
            t2, t3 = t * t, t * t * t
            out.append(tuple(0.5 * ((2 * p1[j]) + (-p0[j] + p2[j]) * t + (2 * p0[j] - 5 * p1[j] + 4 * p2[j] - p3[j]) * t2
                                    + (-p0[j] + 3 * p1[j] - 3 * p2[j] + p3[j]) * t3) for j in (0, 1)))
    return out


def poly_d(points, close=True):
    return "M" + " L".join("%s,%s" % (f(float(x)), f(float(y))) for x, y in points) + (" Z" if close else "")


SAMPLES = sample(OUTLINE)


def inside(x, y, poly=SAMPLES):
    c, n = False, len(poly)
    for i in range(n):
        (x1, y1), (x2, y2) = poly[i], poly[i - 1]
        if (y1 > y) != (y2 > y) and x < (x2 - x1) * (y - y1) / (y2 - y1) + x1:
            c = not c
    return c


def gill_curve(x=GILL_X, y0=22, y1=126, bulge=10, n=14):
    return [(x + bulge * math.sin(math.pi * i / n), y0 + (y1 - y0) * i / n) for i in range(n + 1)]


def split_at_gill():
    """The head polygon (left of the gill) and the body polygon (right of it)."""
    cut = gill_curve()

    def cx(y):
        return GILL_X + 10 * math.sin(math.pi * (y - 22) / 104)
    head = [p for p in SAMPLES if p[0] <= cx(p[1])]
    body = [p for p in SAMPLES if p[0] > cx(p[1])]
    # walk the head from its top-right to the nose and round to its bottom-right, then up the cut
    top = [p for p in head if p[1] < 75]
    bot = [p for p in head if p[1] >= 75]
    head_poly = sorted(top, key=lambda p: -p[0]) + sorted(bot, key=lambda p: p[0])
    head_poly = [p for p in head_poly] + [(cx(y), y) for y in (118, 100, 75, 50, 30)]
    top_b = [p for p in body if p[1] < 76]
    bot_b = [p for p in body if p[1] >= 76]
    body_poly = sorted(top_b, key=lambda p: p[0]) + sorted(bot_b, key=lambda p: -p[0])
    body_poly += [(cx(y), y) for y in (118, 100, 76, 50, 30)]
    return head_poly, body_poly, cut


HEAD_POLY, BODY_POLY, CUT = split_at_gill()


def tail(d, color=FIN, x0=240):
    d.path(catmull([(x0, 68), (270, 40), (294, 24), (286, 76), (294, 128), (270, 110), (x0, 86)]), color)
    for y in (48, 76, 104):
        d.line("M%d,%d Q270,%d 284,%d" % (x0 + 10, 70 + (y - 76) * 0.2, (y + 76) / 2, y), dark(color, 0.2), THIN)


def fins_back(d, color=FIN, head=True):
    d.path(catmull([(112, 30), (128, 10), (176, 8), (206, 26), (200, 36), (120, 36)]), color)
    for x in (138, 160, 182):
        d.line("M%d,%d L%d,%d" % (x, 32, x + 4, 14), dark(color, 0.2), THIN)
    d.path(catmull([(150, 118), (162, 142), (196, 138), (200, 110)]), color)


def body_colours(d, poly, back=BACK, belly=BELLY, outline=True):
    """Back colour over the whole shape, the belly band below, flat highlight along the back."""
    d.path(poly_d(poly), back, shade=0.14)
    belly_pts = [p for p in poly if p[1] > 86]
    if belly_pts:
        xs = [p[0] for p in belly_pts]
        x0, x1 = min(xs), max(xs)
        band = sorted(belly_pts, key=lambda p: p[0])
        top_line = [(x, 86 + 6 * math.sin(math.pi * (x - x0) / max(1, x1 - x0))) for x in (x1, (x0 + x1) / 2, x0)]
        d.path(poly_d(band + top_line), belly, line=0, shade=0.1)
    if outline:
        d.path(poly_d(poly), "none", shade=False)


def eye_and_mouth(d, cooked=False):
    if cooked:
        d.circle(40, 64, 9, "#f4efe6", line=3, shade=False, hl=False)
        d.line("M34,64 H46", OUT, 3)
    else:
        d.circle(40, 64, 10, "#ffffff", line=3, shade=False, hl=False)
        d.circle(42, 65, 5, P["charcoal"], line=0, shade=False, hl=False)
        d.add('<circle cx="40" cy="62" r="1.8" fill="#ffffff"/>')
    d.line("M10,84 Q18,88 26,86", OUT, 3)


def pectoral(d, color=FIN):
    d.path(catmull([(104, 80), (128, 70), (140, 84), (126, 96)]), color, line=3)
    d.line("M110,82 L132,80 M110,84 L130,90", dark(color, 0.2), THIN)


def scales_overlay(d, poly, x_min=0):
    """Dull slimy tint plus rows of scale arcs, inside the given body polygon."""
    d.add('<path d="%s" fill="%s" fill-opacity="0.55"/>' % (poly_d(poly), SCALE))
    col = dark(SCALE, 0.22)
    for row, y in enumerate(range(36, 122, 12)):
        for x in range(100 + (6 if row % 2 else 0), 246, 13):
            if x < x_min:
                continue
            if inside(x - 6, y + 5) and inside(x + 6, y + 5) and inside(x, y - 2) and inside(x, y + 9):
                d.line("M%d,%d A7,7 0 0 0 %d,%d" % (x - 6, y, x + 6, y), col, 2, opacity=0.85)
    for x, y in ((140, 52), (196, 70), (120, 100)):
        d.add('<ellipse cx="%d" cy="%d" rx="9" ry="4" fill="#ffffff" fill-opacity="0.45" transform="rotate(-15 %d %d)"/>' % (x, y, x, y))


def whole(d, scaly=False):
    fins_back(d)
    tail(d)
    body_colours(d, SAMPLES)
    if scaly:
        scales_overlay(d, SAMPLES)
        d.path(poly_d(SAMPLES), "none", shade=False)
    else:
        d.highlight(BACK, 150, 40, 44, 5, -3, t=0.35)
    d.line(poly_d(gill_curve(GILL_X, 34, 112, 9), close=False), OUT, 3)
    pectoral(d)
    eye_and_mouth(d)


def cut_face(d, x, y0=30, y1=120, side=1):
    """The pink cut face at the gill, side +1 facing right (on the head), -1 facing left (on the body)."""
    cx = x + side * 2
    d.ellipse(cx, (y0 + y1) / 2, 10, (y1 - y0) / 2, FLESH, line=3, shade=False, hl=False)
    d.ellipse(cx, (y0 + y1) / 2, 5, (y1 - y0) / 2 - 12, FLESH_IN, line=0, shade=False, hl=False)
    d.add('<circle cx="%s" cy="%s" r="4" fill="%s" stroke="%s" stroke-width="2"/>' % (f(cx), f((y0 + y1) / 2 - 4), P["cream"], OUT))


def head_piece(d):
    d.path(poly_d(HEAD_POLY), BACK, shade=0.14)
    belly = [p for p in HEAD_POLY if p[1] > 86]
    d.path(poly_d(sorted(belly, key=lambda p: p[0]) + [(96, 88), (20, 88)]), BELLY, line=0, shade=False)
    d.path(poly_d(HEAD_POLY), "none", shade=False)
    d.highlight(BACK, 54, 44, 16, 4, -20, t=0.35)
    cut_face(d, 96, 32, 118, 1)
    eye_and_mouth(d)


def body_piece(d, back=BACK, belly=BELLY, fin=FIN, face=True, salted=False):
    fins_back(d, fin)
    tail(d, fin)
    body_colours(d, BODY_POLY, back, belly)
    d.highlight(back, 160, 40, 40, 5, -3, t=0.35)
    if face:
        cut_face(d, 94, 32, 118, -1)
    pectoral(d, fin)
    if salted:
        salt_on(d, lambda x, y: inside(x, y, BODY_POLY) and x > 108, 100, 28, 250, 124, 60)


def salt_on(d, test, x0, y0, x1, y1, n, seed=3):
    pts_ = scatter(n, x0, y0, x1, y1, seed=seed, inside=test)
    for i, (x, y) in enumerate(pts_):
        s = 3.2 if i % 3 else 4.2
        d.add('<rect x="%s" y="%s" width="%s" height="%s" rx="0.8" fill="#ffffff" stroke="%s" stroke-width="0.8" '
              'transform="rotate(%d %s %s)"/>' % (f(x - s / 2), f(y - s / 2), f(s), f(s), mix(OUT, "#ffffff", 0.5),
                                                  (i * 37) % 90, f(x), f(y)))


# ---- the opened (butterflied) fish ------------------------------------------------------------------
OPEN_OUT = [(12, 84), (40, 30), (100, 10), (160, 14), (200, 44), (214, 84), (200, 124), (160, 154), (100, 158),
            (40, 138)]
OPEN_FLESH = [(26, 84), (50, 40), (100, 24), (154, 28), (188, 52), (198, 84), (188, 116), (154, 140), (100, 144),
              (50, 128)]


def open_fish(d, flesh=FLESH, skin=BACK, tail_col=FIN):
    """Headless fish opened flat like a book: silver skin rim, pink flesh, the tail at the right."""
    d.path(catmull([(196, 78), (232, 46), (250, 34), (244, 84), (250, 134), (232, 122), (196, 90)]), tail_col)
    d.line("M210,80 Q232,66 244,52 M210,88 Q232,102 244,116", dark(tail_col, 0.2), THIN)
    d.path(catmull(OPEN_OUT), skin, shade=0.12)
    d.path(catmull(OPEN_FLESH), flesh, line=3, shade=0.1)
    # flakes of the flesh, fanning from the middle line
    for x in (58, 86, 114, 142, 168):
        for s in (-1, 1):
            d.line("M%d,%d Q%d,%d %d,%d" % (x + 8, 84 + s * 8, x - 6, 84 + s * 26, x + 6, 84 + s * 50),
                   light(flesh, 0.3), 4)
    d.add('<ellipse cx="60" cy="60" rx="16" ry="7" fill="%s" transform="rotate(-40 60 60)"/>' % light(flesh, 0.45))
    d.line("M30,84 H194", dark(flesh, 0.12), 3)


def spine(d):
    """Backbone with its ribs (lies on the opened fish along its middle line)."""
    bone = "#fbf3e4"
    for x in range(18, 172, 16):
        for s in (-1, 1):
            d.tube("M%d,36 Q%d,%d %d,%d" % (x, x + 6, 36 + s * 16, x + 10, 36 + s * 30), 3, bone, line=2)
    d.tube("M8,36 H178", 8, bone, line=3)
    for x in range(18, 172, 16):
        d.add('<rect x="%d" y="31" width="4" height="10" rx="2" fill="%s"/>' % (x - 2, dark(bone, 0.12)))
    d.circle(182, 36, 6, bone, line=3, shade=False, hl=False)


# ---- tools -----------------------------------------------------------------------------------------
def scraper(d):
    """Fish scaler: a steel head with teeth on the left, a round wooden handle on the right."""
    d.rect(72, 30, 56, 22, 11, P["wood"])
    d.circle(118, 41, 3.5, dark(P["wood"], 0.3), line=0, shade=False, hl=False)
    d.rect(56, 34, 20, 14, 4, dark(P["steel"], 0.1), line=3, shade=False, hl=False)
    d.path(rrect_path(6, 12, 54, 58, 14), P["steel"], shade=0.15)
    for y in range(22, 64, 9):
        d.line("M14,%d H52" % y, dark(P["steel"], 0.28), 3)
        for x in range(16, 52, 8):
            d.add('<path d="M%d,%d l3,-4 l3,4 z" fill="%s"/>' % (x, y, dark(P["steel"], 0.28)))
    d.highlight(P["steel"], 20, 16, 10, 2.5, 0, t=0.5)


def tweezers(d):
    """Fish-bone tweezers, tips to the left; hold them by the wide end on the right."""
    arm = light(P["steel"], 0.05)
    d.path("M8,28 L120,14 Q142,12 146,26 L146,30 L8,31 Z", arm, shade=0.14)
    d.path("M8,34 L146,34 L146,38 Q142,52 120,50 L8,37 Z", arm, shade=0.14)
    d.rect(112, 18, 30, 28, 10, P["tomato"], line=3, shade=0.15, hl=False)
    d.line("M118,24 V40 M126,22 V42 M134,22 V42", dark(P["tomato"], 0.2), THIN)
    d.line("M24,29 L100,21", light(P["steel"], 0.55), 3)


def salt_shaker(d, w=76, h=116):
    body = "M14,40 Q12,%d 18,%d L%d,%d Q%d,%d %d,40 Z" % (h - 14, h - 8, w - 18, h - 8, w - 12, h - 14, w - 14)
    d.path(body, GLASS_BODY, shade=0.08, opacity=None)
    d.path("M18,%d L%d,%d L%d,%d Q%d,%d %d,%d L22,%d Q16,%d 18,%d Z" % (
        56, w - 18, 56, w - 19, h - 14, w - 20, h - 11, w - 26, h - 11, h - 11, h - 11, h - 14), "#ffffff", line=0, shade=0.06)
    d.path(body, "none", shade=False)
    d.path("M12,42 Q12,6 %s,6 Q%d,6 %d,42 Z" % (f(w / 2), w - 12, w - 12), P["steel"], shade=0.18)
    for x, y in ((w / 2 - 12, 24), (w / 2, 18), (w / 2 + 12, 24), (w / 2 - 6, 32), (w / 2 + 6, 32)):
        d.add('<circle cx="%s" cy="%s" r="2.6" fill="%s"/>' % (f(x), f(y), dark(P["steel"], 0.45)))
    d.rect(22, 60, 8, 34, 4, "#ffffff", line=0, shade=False, hl=False, opacity=0.9)


GLASS_BODY = "#dfeff8"


def salt_bowl(d, w=140, h=84):
    d.ground_shadow(w / 2, h - 8, w / 2 - 14, 7)
    col = P["sky"]
    d.add('<ellipse cx="%s" cy="30" rx="%s" ry="16" fill="#ffffff" stroke="%s" stroke-width="4"/>' % (f(w / 2), f(w / 2 - 12), OUT))
    blob(d, [(w / 2 - 24, 28, 14), (w / 2, 22, 18), (w / 2 + 24, 28, 14)], "#ffffff", line=3, hl=False)
    for x, y in scatter(22, w / 2 - 38, 12, w / 2 + 38, 34, 5, inside=in_ellipse(w / 2, 26, 38, 12)):
        d.add('<circle cx="%s" cy="%s" r="1.4" fill="%s"/>' % (f(x), f(y), P["steel"]))
    d.path("M8,30 Q%s,%d %d,30 Q%s,%d 8,30 Z" % (f(w / 2), h + 18, w - 8, f(w / 2), 44), col, shade=0.15)
    d.path("M8,30 Q%s,%d %d,30" % (f(w / 2), 48, w - 8), "none", line=3, shade=False)
    d.highlight(col, 30, 48, 9, 4, 30, t=0.4)
    d.add('<path d="M%s,%d q14,-6 28,0" fill="none" stroke="%s" stroke-width="4" stroke-linecap="round"/>' % (
        f(w / 2 - 14), h - 22, light(col, 0.5)))


def salt_pour(d, w=60, h=110):
    """Grains falling from the shaker's holes (hangs under the tilted shaker)."""
    for i, (x, y) in enumerate(scatter(34, 8, 6, w - 8, h - 6, 9, inside=lambda x, y: abs(x - w / 2) < 6 + y * 0.18)):
        s = 3 if i % 3 else 4
        d.add('<rect x="%s" y="%s" width="%s" height="%s" rx="1" fill="#ffffff" stroke="%s" stroke-width="1"/>' % (
            f(x - s / 2), f(y - s / 2), f(s), f(s), mix(OUT, "#ffffff", 0.4)))


def oil_bottle(d, w=80, h=170):
    """Olive-oil bottle with a red cap and a label (the label carries a leaf, no text)."""
    oil = "#e8c248"
    body = "M%s,14 H%s V40 Q%d,62 %d,82 V%d Q%d,%d %d,%d H%d Q10,%d 10,%d V82 Q10,62 %s,40 Z" % (
        f(w / 2 - 9), f(w / 2 + 9), w - 10, w - 10, h - 24, w - 10, h - 10, w - 24, h - 10, 24, h - 10, h - 24, f(w / 2 - 9))
    d.path(body, "#f3f1d4", line=0, shade=False, opacity=0.9)
    d.add('<path d="M13,86 H%d V%d Q%d,%d %d,%d H24 Q13,%d 13,%d Z" fill="%s"/>' % (
        w - 13, h - 24, w - 13, h - 13, w - 24, h - 13, h - 13, h - 24, d.gloss(oil, light(oil, 0.45))))
    d.path(body, "none", shade=False)
    d.rect(w / 2 - 12, 4, 24, 18, 6, P["tomato"], line=3, hl=False)
    d.rect(16, 104, w - 32, 40, 8, P["cream"], line=3, shade=False, hl=False)
    from parts import leaf_shape
    leaf_shape(d, w / 2, 124, 30, 14, -30, vein=True)
    d.rect(18, 52, 7, 36, 3.5, "#ffffff", line=0, shade=False, hl=False, opacity=0.8)


def oil_drop(d, w=28, h=38):
    dd = "M%s,4 C%s,14 4,%d 4,%d A%s,%s 0 0 0 %d,%d C%d,%d %s,14 %s,4 Z" % (
        f(w / 2), f(w / 2 - 3), h - 20, h - 14, f(w / 2 - 4), f(w / 2 - 4), w - 4, h - 14, w - 4, h - 20, f(w / 2 + 3), f(w / 2))
    d.path(dd, d.gloss("#e8b830", "#fff0a0"), line=3, shade=False)
    d.add('<ellipse cx="%s" cy="%d" rx="3" ry="5" fill="#fff6c8"/>' % (f(w / 2 - 4), h - 16))


def oil_pour(d, w=30, h=120):
    """A thin stream of oil running from the bottle's mouth (hang it under the tilted bottle)."""
    d.tube("M%s,4 C%s,40 %s,80 %s,%d" % (f(w / 2), f(w / 2 + 6), f(w / 2 - 5), f(w / 2), h - 14), 8, "#efc23e", line=3)
    d.path("M%s,%d c-6,0 -8,6 -8,8 a8,8 0 0 0 16,0 c0,-2 -2,-8 -8,-8 z" % (f(w / 2), h - 18), "#efc23e", line=3, shade=False)


# ---- the wood grill ---------------------------------------------------------------------------------
def log(d, x0, y0, x1, y1, r=15, color=None):
    color = color or P["wood"]
    d.tube("M%s,%s L%s,%s" % (f(x0), f(y0), f(x1), f(y1)), r * 2, color)
    ang = math.degrees(math.atan2(y1 - y0, x1 - x0))
    d.line("M%s,%s L%s,%s" % (f(x0 + (x1 - x0) * 0.2), f(y0 + (y1 - y0) * 0.2 - r * 0.4),
                              f(x0 + (x1 - x0) * 0.7), f(y0 + (y1 - y0) * 0.7 - r * 0.4)), dark(color, 0.25), THIN)
    d.ellipse(x1, y1, r * 0.55, r, light(color, 0.25), line=3, shade=False, hl=False, rot=ang)
    d.ellipse(x1, y1, r * 0.25, r * 0.5, dark(color, 0.1), line=THIN, shade=False, hl=False, rot=ang)


def logs(d):
    log(d, 14, 70, 138, 46)
    log(d, 18, 32, 140, 66, color=dark(P["wood"], 0.08))
    log(d, 40, 78, 150, 82, 13, light(P["wood"], 0.05))


def firebox(d, w=340, h=178):
    """Low charcoal-steel wood grill on legs, seen a little from above: its open mouth at the top,
    where the logs, embers and flames sit and the grate rests on the rim. The mouth is 0.6 above
    the file's centre."""
    y0 = 4  # top of the rim
    d.ground_shadow(w / 2, h - 8, w / 2 - 20, 7)
    col = P["charcoal"]
    for x, s in ((52, -1), (w - 52, 1)):
        d.tube("M%d,%d L%d,%d" % (x, y0 + 110, x + s * 16, h - 12), 12, col)
    # front face, rounded at the bottom like a trough
    bot = y0 + 136
    d.path("M14,%d H%d V%d Q%d,%d %d,%d H60 Q14,%d 14,%d Z" % (y0 + 36, w - 14, y0 + 86, w - 14, bot, w - 60, bot, bot, y0 + 86),
           col, shade=0.2)
    d.rect(30, y0 + 62, w - 60, 8, 4, light(col, 0.3), line=0, shade=False, hl=False)
    for x in (w * 0.32, w / 2, w * 0.68):
        d.rect(x - 18, y0 + 90, 36, 11, 5.5, dark(col, 0.45), line=2, shade=False, hl=False)
    # the rim and the dark mouth seen from above
    d.path(rrect_path(8, y0, w - 16, 50, 24), light(col, 0.18), shade=False)
    d.path(rrect_path(24, y0 + 10, w - 48, 30, 15), "#221f1f", line=3, shade=False)
    d.add('<path d="M40,%d Q%s,%d %d,%d" fill="none" stroke="%s" stroke-width="4" stroke-linecap="round"/>' % (
        y0 + 36, f(w / 2), y0 + 22, w - 40, y0 + 36, "#4a4444"))
    d.highlight(col, 60, y0 + 6, 30, 3, 0, t=0.45)
    for x in (0, w - 24):
        d.rect(x, y0 + 16, 24, 18, 7, P["wood"], line=3, shade=False, hl=False)


def embers(d, w=290, h=64):
    """Glowing coals heaped in the grill's mouth (fade them in as the fire catches)."""
    cols = ("#f2733a", "#e8553e", "#ffb347", "#f59a3b")
    rows = [(h - 20, 15, 26), (h - 36, 13, 30)]
    i = 0
    for y, r, step in rows:
        x = 22 + (0 if y == h - 20 else 12)
        while x < w - 20:
            d.circle(x, y + (i % 2) * 3, r, cols[i % 4], line=3, shade=0.22, hl=False)
            x += step
            i += 1
    for x, y in scatter(12, 30, 16, w - 30, h - 20, 12):
        d.add('<circle cx="%s" cy="%s" r="3.5" fill="#ffe08a"/>' % (f(x), f(y)))


def flame(d, frame, w=220, h=110):
    """Three tongues of flame; frames 1-3 differ in height and lean for a flicker loop."""
    sets = {1: [(52, 0.78, -6), (110, 1.0, 4), (168, 0.72, -4)],
            2: [(52, 0.9, 6), (110, 0.86, -6), (168, 0.84, 6)],
            3: [(52, 0.7, 0), (110, 0.96, 8), (168, 0.92, -8)]}[frame]
    for cx, k, lean in sets:
        t = h - 4 - (h - 10) * k
        r = 40
        d.path("M%d,%d C%d,%d %d,%s %s,%s C%d,%s %d,%d %d,%d Q%d,%d %d,%d Z" % (
            cx - r, h - 20, cx - r - 4, h - 50, cx - 12, f(t + 30), f(cx + lean), f(t), cx + 14, f(t + 30), cx + r + 4, h - 50,
            cx + r, h - 20, cx, h - 2, cx - r, h - 20), P["tomato"], line=3, shade=False)
        tt = h - 14 - (h - 40) * k * 0.6
        d.path("M%d,%d C%d,%d %d,%s %s,%s C%d,%s %d,%d %d,%d Q%d,%d %d,%d Z" % (
            cx - 20, h - 18, cx - 22, h - 36, cx - 6, f(tt + 16), f(cx + lean * 0.6), f(tt), cx + 8, f(tt + 16), cx + 22, h - 36,
            cx + 20, h - 18, cx, h - 8, cx - 20, h - 18), P["butter"], line=0, shade=False)


def grate(d, w=300, h=90, oiled=False):
    """The grill rack seen from the front at a slant: a frame, bars, wire handles at the sides."""
    col = P["steel"]
    d.tube("M10,%s Q2,%s 14,%s" % (f(h / 2 - 12), f(h / 2), f(h / 2 + 12)), 6, col, line=3)
    d.tube("M%s,%s Q%s,%s %s,%s" % (f(w - 10), f(h / 2 - 12), f(w - 2), f(h / 2), f(w - 14), f(h / 2 + 12)), 6, col, line=3)
    frame = "M30,14 H%d L%d,%d H16 Z" % (w - 30, w - 16, h - 14)
    d.path(frame, "none", line=12, shade=False)
    d.add('<path d="%s" fill="none" stroke="%s" stroke-width="6" stroke-linejoin="round"/>' % (frame, col))
    n = max(6, int(w / 26))
    for i in range(1, n):
        t = i / float(n)
        xt = 30 + (w - 60) * t
        xb = 16 + (w - 32) * t
        d.tube("M%s,16 L%s,%s" % (f(xt), f(xb), f(h - 16)), 5, col, line=2.5)
    d.tube("M23,%s H%s" % (f(h / 2), f(w - 23)), 5, dark(col, 0.08), line=2.5)
    if oiled:
        oil_sheen(d, w, h, inline=True)


def oil_sheen(d, w=300, h=90, inline=False):
    """The oiled rack's golden shine (fades in over the grate, same frame)."""
    g = d.radial([(0, "#ffe27a", 0.75), (0.7, "#ffd66b", 0.35), (1, "#ffd66b", 0)], "sheen")
    d.add('<ellipse cx="%s" cy="%s" rx="%s" ry="%s" fill="%s"/>' % (f(w / 2), f(h / 2), f(w / 2 - 24), f(h / 2 - 14), g))
    for x, y in ((w * 0.3, h * 0.4), (w * 0.55, h * 0.55), (w * 0.72, h * 0.38)):
        d.add('<ellipse cx="%s" cy="%s" rx="14" ry="4" fill="#fff6c8" fill-opacity="0.9"/>' % (f(x), f(y)))


# ---- finished fish -------------------------------------------------------------------------------------
def grilled(d):
    body_piece(d, back=BROWN, belly=light(BROWN, 0.35), fin=dark(BROWN, 0.12), face=True)
    for x in (126, 158, 190, 220):
        d.line("M%d,%d L%d,%d" % (x + 6, 40 if x < 220 else 58, x - 14, 112 if x < 220 else 96), CHAR, 7, opacity=0.8)
    d.add('<ellipse cx="160" cy="44" rx="30" ry="4" fill="%s"/>' % light(BROWN, 0.4))


def lemon_wedge(d, cx, cy, s=1.0):
    r = 22 * s
    d.path("M%s,%s A%s,%s 0 0 0 %s,%s Z" % (f(cx - r), f(cy), f(r), f(r), f(cx + r), f(cy)), P["butter"], shade=0.15)
    d.path("M%s,%s A%s,%s 0 0 0 %s,%s Z" % (f(cx - r + 6), f(cy), f(r - 6), f(r - 6), f(cx + r - 6), f(cy)), "#fff2b0",
           line=0, shade=False)
    for a in (30, 60, 90, 120, 150):
        ra = math.radians(a)
        d.line("M%s,%s L%s,%s" % (f(cx), f(cy), f(cx + (r - 8) * math.cos(ra)), f(cy + (r - 8) * math.sin(ra))), P["butter"], 2)


# ---- the scene ----------------------------------------------------------------------------------------

def backdrop():
    return outdoor("Level 1 backdrop: a garden, a fence and a plank table (table top from y = 330)",
                   "#dcf0fa", "#f4f6ea", soft_ground(), "#e4c198")


def soft_ground():
    return mix(P["leaf"], "#f4f6ea", 0.55)


def build():
    out = [("bg.svg", backdrop())]
    out.append(("fish_scaly.svg", fitted(300, 150, lambda d: whole(d, scaly=True), comment="Whole raw fish with its dull scales")))
    out.append(("fish_whole.svg", fitted(300, 150, lambda d: whole(d), comment="Whole fish, scaled clean and shiny")))
    out.append(("fish_scales.svg", fitted(300, 150, lambda d: (scales_overlay(d, SAMPLES)),
                                          comment="Scales overlay for fish_whole (same frame); fade it out while scraping")))
    out.append(("fish_head.svg", fitted(112, 112, head_piece, dx=0, dy=-19, comment="Fish head, cut at the gill")))
    out.append(("fish_body.svg", fitted(214, 150, lambda d: body_piece(d), dx=-82, comment="Headless fish, closed")))
    out.append(("fish_open.svg", fitted(256, 170, open_fish, comment="Headless fish opened flat, flesh up, no spine")))
    out.append(("spine.svg", fitted(192, 74, spine, dy=1, comment="Backbone with ribs")))
    out.append(("salt_grains.svg", fitted(256, 170, lambda d: salt_on(d, lambda x, y: in_ellipse(110, 84, 80, 56)(x, y), 30, 26, 196, 142, 120),
                                          comment="Salt on the opened fish (same frame as fish_open); fade it in")))
    out.append(("fish_salted.svg", fitted(256, 170, lambda d: (open_fish(d), salt_on(d, in_ellipse(110, 84, 80, 56), 30, 26, 196, 142, 120)),
                                          comment="Opened fish with salt")))
    out.append(("sheen.svg", fitted(256, 170, sheen, comment="Wet shine on the opened flesh (same frame as fish_open)")))
    out.append(("fish_grill.svg", fitted(214, 150, lambda d: body_piece(d, salted=True), dx=-82,
                                         comment="Seasoned fish closed up, ready for the grill")))
    out.append(("fish_browned.svg", fitted(214, 150, grilled, dx=-82, comment="Grilled fish, golden with grill marks (same frame as fish_grill)")))
    out.append(("fish_plated.svg", fitted(240, 170, plated, comment="Grilled fish with lemon and herbs, to lay on the plate")))
    out.append(("scraper.svg", fitted(132, 76, scraper, comment="Fish scaler; teeth on the left, handle on the right")))
    out.append(("knife.svg", chef_knife(180, 56, "Knife; blade to the left, handle to the right")))
    out.append(("tweezers.svg", fitted(150, 60, tweezers, comment="Fish-bone tweezers, tips to the left")))
    out.append(("tweezers_spine.svg", fitted(230, 96, tweezers_with_spine, comment="Tweezers pulling out the spine")))
    out.append(("salt_shaker.svg", fitted(76, 116, salt_shaker, comment="Salt shaker, holes on top")))
    out.append(("salt_pour.svg", fitted(60, 110, salt_pour, comment="Falling salt grains (hang under the tilted shaker)")))
    out.append(("salt_bowl.svg", fitted(140, 84, salt_bowl, comment="Bowl heaped with salt")))
    out.append(("oil_bottle.svg", fitted(80, 170, oil_bottle, comment="Olive-oil bottle")))
    out.append(("oil_drop.svg", fitted(28, 38, oil_drop, comment="A drop of oil")))
    out.append(("oil_pour.svg", fitted(30, 120, oil_pour, comment="Stream of oil (hang under the tilted bottle's mouth)")))
    out.append(("oil_sheen.svg", fitted(250, 90, lambda d: oil_sheen(d, 250), comment="Oil shine over the grate (same frame as grate)")))
    out.append(("logs.svg", fitted(168, 100, logs, comment="Three split logs")))
    out.append(("fire_logs.svg", fitted(290, 70, fire_logs, comment="Logs lying in the grill's mouth")))
    out.append(("firebox.svg", fitted(340, 178, firebox, comment="Wood grill: charcoal firebox on legs, open top")))
    out.append(("embers.svg", fitted(290, 64, embers, comment="Glowing coals in the grill's mouth")))
    for i in (1, 2, 3):
        out.append(("flame%d.svg" % i, fitted(220, 110, lambda d, i=i: flame(d, i), comment="Flames, flicker frame %d of 3" % i)))
    out.append(("grate.svg", fitted(250, 90, lambda d: grate(d, 250), comment="Grill rack")))
    out.append(("grate_oiled.svg", fitted(250, 90, lambda d: grate(d, 250, oiled=True), comment="Grill rack, oiled")))
    out.append(("plate.svg", plate(240, 140, comment="Serving plate")))
    out.append(("bin.svg", bin_(150, 180, P["leaf"], "Garden bin with the lid up")))
    out.append(("scrap_dish.svg", fitted(160, 84, scrap_dish, comment="Small dish for the bones")))
    out.append(("board.svg", board(420, 230, "Cutting board")))
    out.append(("scale_flake.svg", fitted(22, 18, scale_flake, comment="One scraped-off scale (particle)")))
    out.append(("smoke_puff.svg", smoke_puff(120, 96, comment="Grill smoke puff")))
    out.append(("marker_ring.svg", marker_ring(150)))
    out.append(("marker_glow.svg", marker_glow(220, 120)))
    return out


def sheen(d):
    for x, y, rx, rot in ((70, 56, 22, -35), (150, 112, 18, -20), (120, 50, 10, -10)):
        d.add('<ellipse cx="%d" cy="%d" rx="%d" ry="5" fill="#ffffff" fill-opacity="0.7" transform="rotate(%d %d %d)"/>' % (
            x, y, rx, rot, x, y))


def tweezers_with_spine(d):
    d.add('<g transform="translate(16,4)">')
    spine(d)
    d.add("</g>")
    d.add('<g transform="translate(80,22) rotate(-8)">')
    tweezers(d)
    d.add("</g>")


def fire_logs(d):
    log(d, 20, 44, 150, 34, 14, dark(P["wood"], 0.15))
    log(d, 270, 40, 140, 30, 14, dark(P["wood"], 0.1))
    log(d, 80, 50, 210, 48, 13, dark(P["wood"], 0.05))


def plated(d):
    from parts import leaf_shape
    for x, y, a in ((26, 128, -150), (40, 142, 160), (22, 146, -200)):
        leaf_shape(d, x, y, 30, 14, a)
    d.add('<g transform="translate(-70,0)">')
    grilled(d)
    d.add("</g>")
    lemon_slice(d, 198, 136, 26)
    d.add('<circle cx="52" cy="150" r="6" fill="%s" stroke="%s" stroke-width="2"/>' % (P["tomato"], OUT))


def lemon_slice(d, cx, cy, r):
    d.circle(cx, cy, r, P["butter"], line=4, shade=0.15, hl=False)
    d.circle(cx, cy, r - 6, "#fff2b0", line=0, shade=False, hl=False)
    for a in range(0, 360, 45):
        ra = math.radians(a)
        d.line("M%s,%s L%s,%s" % (f(cx), f(cy), f(cx + (r - 7) * math.cos(ra)), f(cy + (r - 7) * math.sin(ra))), P["butter"], 3)
    d.add('<circle cx="%s" cy="%s" r="3" fill="%s"/>' % (f(cx), f(cy), P["butter"]))


def scrap_dish(d, w=160, h=84):
    d.ground_shadow(w / 2 + 3, h / 2 + 6, w / 2 - 8, h / 2 - 10)
    d.ellipse(w / 2, h / 2 - 2, w / 2 - 6, h / 2 - 10, light(P["sky"], 0.45), hl=False, shade=0.12)
    d.ellipse(w / 2, h / 2, w / 2 - 26, h / 2 - 22, light(P["sky"], 0.6), line=THIN, shade=False, hl=False)
    d.highlight(P["sky"], w * 0.26, h * 0.3, 14, 3, -10, t=0.6)


def scale_flake(d):
    d.ellipse(11, 9, 8, 6, light(SCALE, 0.3), line=2, shade=False, hl=False, rot=-20)
    d.add('<ellipse cx="9" cy="7" rx="3" ry="1.6" fill="#ffffff" transform="rotate(-20 9 7)"/>')


# ---- stage mock-ups (tools/art/world/mock.py): where the level places things, to judge the read -------
LEVEL = 1

# ---- where the level places its pieces: content/Levels/Level1.layout.yaml, by name --------------------
# Offsets in world units from the parent object, as the level file nests them; "X.collider" is a collider
# size. A name the level file uses and this table lacks is reported by --validate, so renaming or dropping
# an anchor here never leaves a target silently away from its drawing.
LAYOUT = {
    'Board': (0, -0.2),
    'FishArea': (0.05, -0.15),
    'ScraperAnim': (0.9, 0.25),
    'GillMark': (-0.62, 0),
    'FishBody': (0.37, 0),
    'Head': (-1.0, -0.02),
    'Head.collider': (0.9, 1.0),
    'KnifeSwipe': (-0.45, 1.1),
    'Scraper': (-1.8, -2.9),
    'Scraper.collider': (1.3, 0.8),
    'Part1/Knife': (0.3, -3.1),
    'Knife.collider': (1.8, 0.6),
    'Bin': (2.05, -2.9),
    'HeadMarker': (0, 0.45),
    'HeadDrop': (0, 0.9),
    'FishOpen': (0.35, -0.15),
    'BellyMark': (-0.1, -0.3),
    'SaltSpot': (-0.2, 0.35),
    'KnifeCut': (-0.8, -0.3),
    'FishClosed': (0.35, -0.15),
    'Spine': (0.3, -0.12),
    'Spine.collider': (1.8, 0.6),
    'Part2/Knife': (0.2, -3.1),
    'Part2/Dish': (-1.9, -3.0),
    'DishSpot': (0, 0.1),
    'SaltBowl': (1.05, -3.75),
    'Shaker': (2.0, -2.7),
    'Shaker.collider': (0.75, 1.1),
    'ShakeAnim': (0.25, 1.0),
    'Bottle': (-0.6, 0),
    'Firebox': (0, 0.3),
    'FireSpot': (0, 0.3),
    'GrateSpot': (0, 0.75),
    'Embers': (0, 0.6),
    'Flames': (0, 1.1),
    'GrillOnStove': (0, 0.8),
    'Grate': (-1.55, -2.3),
    'Grate.collider': (2.0, 0.9),
    'OilSpot': (0, 0.1),
    'Oil': (2.0, -2.4),
    'Oil.collider': (0.75, 1.5),
    'OilPour': (-1.55, -1.4),
    'Logs': (0.7, -3.3),
    'Logs.collider': (1.4, 0.8),
    'Grill': (0, 0.8),
    'FishSpot': (0, 0.85),
    'FishOnGrill': (0, 0.85),
    'FishOnGrill.collider': (2.0, 1.1),
    'Smoke': (0.2, 0.8),
    'Fish': (-1.5, -2.6),
    'Fish.collider': (2.0, 1.1),
    'Plate': (4.5, -2.7),
    'Plate.target': (1.45, -2.7),
    'Plate.back': (4.5, -2.7),
    'PlateSpot': (0, 0.05),
    'Plated': (0.05, 0.1),
    'Served': (0, 0.2),
    'Served/Dish': (0.05, 0.12),
    'WinMode': (0, 2.2),
}
FOLDER = "level01-fish"
MOCKS = [
    ("l1_stage1_clean", [("board", 0, -0.2), ("fish_scaly", 0.05, -0.15), ("marker_ring", -0.55, -0.15, 0.8),
                         ("scraper", -1.8, -2.9), ("knife", 0.3, -3.1), ("bin", 2.05, -2.9), ("common/hint_hand", -1.5, -3.4, 0.6)]),
    ("l1_stage1_cut", [("board", 0, -0.2), ("fish_body", 0.48, -0.15), ("fish_head", -1.0, -0.1),
                       ("knife", -0.6, 0.9, 1, -80), ("bin", 2.05, -2.9), ("scale_flake", 1.2, -1.2), ("scale_flake", -1.3, -1.0)]),
    ("l1_stage2_season", [("board", 0, -0.2), ("fish_salted", 0.3, -0.15), ("spine", 0.25, -0.15), ("scrap_dish", -1.9, -3.0),
                          ("tweezers", -1.8, -2.2), ("salt_bowl", 1.05, -3.75), ("salt_shaker", 2.0, -2.7),
                          ("salt_shaker", 0.9, 1.1, 1, 120), ("salt_pour", 0.6, 0.45)]),
    ("l1_stage3_fire", [("firebox", 0, 0.3), ("fire_logs", 0, 0.9), ("embers", 0, 0.9), ("flame2", 0, 1.4),
                        ("grate", -1.55, -2.3, 0.9), ("oil_bottle", 2.0, -2.4), ("logs", 0.7, -3.3),
                        ("oil_bottle", -0.8, -1.3, 1, 60), ("oil_drop", -1.3, -1.7), ("marker_glow", 0, 0.9)]),
    ("l1_stage4_grill", [("firebox", 0, 0.3), ("fire_logs", 0, 0.9), ("embers", 0, 0.9), ("flame1", 0, 1.4),
                         ("grate_oiled", 0, 1.1), ("fish_browned", 0, 1.15), ("smoke_puff", 0.5, 2.5), ("smoke_puff", -0.3, 3.0, 0.7),
                         ("plate", 1.3, -2.7), ("fish_plated", 1.35, -2.6, 0.8), ("fish_grill", -1.5, -2.6, 0.8)]),
]


# ---- the level author's notes (README.md in the level folder) ---------------------------------------------
README_HEAD = """
# Level 1, Fish on the Grill: world art

A garden scene: sky, hills and a fence behind, a plank table in front. World units, 100 px each;
positions below are offsets in world units (x right, y up) from the named sprite's centre.

- `bg.svg` fills the 5.625 x 10 stage; the table top starts 3.3 units from the top (world y +1.7 with
  the origin at the stage centre). Keep acting objects between world y -4.2 and +3.8 (overlay above,
  banner below).
- The fish is drawn in one frame and cut from it: placed at the offsets below, the head and the body
  line up with `fish_whole`, so the cut can swap them in without a jump. The gill line (where the
  knife goes) is at (-0.55, 0) from `fish_whole`'s centre.
- Overlays share their base's frame (same size, same centre): fade `fish_scales` out over
  `fish_whole` while scraping (together they look like `fish_scaly`), `salt_grains` in over `fish_open`
  (together `fish_salted`), `fish_browned` in over `fish_grill`, `oil_sheen` in over `grate`.
- On the grill: the firebox's mouth is at (0, +0.6) from its centre; `fire_logs` and `embers` go at
  (0, +0.6), the flames at (0, +1.1) (in front of the embers, behind the grate), the grate over the
  mouth at (0, +0.8), the fish on the grate at (0, +0.85).
- Draw order, back to front: bg, board / firebox, logs, embers, flames, grate, fish, tools being dragged.
"""

NOTES = {
    "bg.svg": "origin at the stage centre",
    "fish_scaly.svg": "= fish_whole + fish_scales",
    "fish_whole.svg": "gill line (knife target) at (-0.55, 0)",
    "fish_scales.svg": "same frame as fish_whole",
    "fish_head.svg": "at (-0.94, 0) from fish_whole's centre",
    "fish_body.svg": "at (+0.39, 0) from fish_whole's centre; belly (knife target) at (0, -0.35)",
    "fish_open.svg": "where fish_body was; spine target at (-0.16, 0)",
    "spine.svg": "on fish_open at (-0.16, +0.01), scale 0.9",
    "salt_grains.svg": "same frame as fish_open",
    "fish_salted.svg": "same frame as fish_open",
    "sheen.svg": "same frame as fish_open",
    "fish_grill.svg": "same frame as fish_body",
    "fish_browned.svg": "same frame as fish_grill; fade in",
    "fish_plated.svg": "on the plate at (0, +0.1), scale 0.85",
    "scraper.svg": "teeth at (-0.33, -0.03)",
    "knife.svg": "tip (-0.84, 0), handle (+0.56, 0); to turn about the handle use pivot (0.81, 0.5)",
    "tweezers.svg": "tips (-0.67, 0), grip (+0.52, 0)",
    "tweezers_spine.svg": "spine centre at (-0.03, +0.07)",
    "salt_shaker.svg": "holes at (0, +0.34); tilt about the centre to pour",
    "salt_pour.svg": "its top at the shaker's holes",
    "salt_bowl.svg": "drop target for the shaker's return",
    "oil_bottle.svg": "mouth at (0, +0.81); tilt about the centre to pour",
    "oil_drop.svg": "falls from the mouth",
    "oil_pour.svg": "its top at the bottle's mouth",
    "oil_sheen.svg": "same frame as grate",
    "logs.svg": "dragged into the firebox's mouth",
    "fire_logs.svg": "at (0, +0.6) from the firebox",
    "firebox.svg": "mouth (fire target) at (0, +0.6), grate spot (0, +0.8)",
    "embers.svg": "at (0, +0.6) from the firebox",
    "flame1.svg": "at (0, +1.1) from the firebox; frames 1-3 loop",
    "flame2.svg": "same place as flame1",
    "flame3.svg": "same place as flame1",
    "grate.svg": "on the firebox at (0, +0.8); fish spot (0, +0.05)",
    "grate_oiled.svg": "same frame as grate",
    "plate.svg": "fish spot at (0, +0.1)",
    "bin.svg": "mouth (drop target) at (0, +0.30)",
    "scrap_dish.svg": "where the spine goes",
    "board.svg": "the fish lies at (0, +0.05)",
    "scale_flake.svg": "particle thrown off by the scraper",
    "smoke_puff.svg": "rises from the grill; tint and fade",
    "marker_ring.svg": "centre on the target; pulse it",
    "marker_glow.svg": "lay under a target spot",
}
