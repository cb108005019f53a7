"""Shared drawing parts for the level cards and the shell art: tiles, plates, pans, bowls,
glasses, fruit, steam. Each takes a Doc and draws in its coordinates."""

import math

from svgkit import OUT, PAL, THIN, catmull, dark, f, heart_path, light, mix, rrect_path, star_path

TILE = (3, 3, 294, 294, 36)   # the card's rounded background tile (300 x 300 picture)


# ---- the card tile -----------------------------------------------------------------------------
def _top(y1):
    x, y, w, h, r = TILE
    return "M%d,%d A%d,%d 0 0 1 %d,%d H%d A%d,%d 0 0 1 %d,%d V%s H%d Z" % (
        x, y + r, r, r, x + r, y, x + w - r, r, r, x + w, y + r, f(y1), x)


def _bottom(edge_points):
    """Lower part of the tile whose top edge runs through edge_points (left to right)."""
    x, y, w, h, r = TILE
    pts = [(x, edge_points[0][1])] + edge_points + [(x + w, edge_points[-1][1])]
    d = "M%s,%s " % (f(float(pts[0][0])), f(float(pts[0][1])))
    d += catmull(pts, closed=False)[len("M%s,%s" % (f(float(pts[0][0])), f(float(pts[0][1])))):]
    d += " V%d A%d,%d 0 0 1 %d,%d H%d A%d,%d 0 0 1 %d,%d Z" % (
        y + h - r, r, r, x + w - r, y + h, x + r, r, r, x, y + h - r)
    return d


def tile_bg(d, top, bottom=None, split=205, wave=None, pattern=None, sun=None):
    """Soft background tile: a top colour, an optional lower band (counter, ground, water)."""
    x, y, w, h, r = TILE
    d.flat(rrect_path(x, y, w, h, r), top)
    if pattern == "tiles":
        for gx in (78, 153, 228):
            d.line("M%d,%d V%d" % (gx, y + 2, split), mix(top, "#000000", 0.07), 2)
        for gy in range(63, split, 60):
            d.line("M%d,%d H%d" % (x + 1, gy, x + w - 1), mix(top, "#000000", 0.07), 2)
    elif pattern == "dots":
        for i, (px, py) in enumerate([(40, 50), (95, 30), (255, 45), (215, 85), (30, 130), (270, 140), (150, 22), (60, 95)]):
            d.add('<circle cx="%d" cy="%d" r="%d" fill="%s"/>' % (px, py, 6 if i % 2 else 9, light(top, 0.45)))
    elif pattern == "stars":
        for px, py, s in [(40, 45, 9), (100, 28, 6), (250, 40, 10), (205, 80, 6), (35, 120, 6), (268, 125, 7), (150, 20, 5)]:
            d.flat(star_path(px, py, s, s * 0.45), "#fff4c2")
    if sun:
        sx, sy, sr = sun
        d.add('<circle cx="%d" cy="%d" r="%d" fill="%s"/>' % (sx, sy, sr + 10, light(PAL["butter"], 0.55)))
        d.circle(sx, sy, sr, PAL["butter"], line=3, hl=False)
    if bottom:
        if wave:
            pts = [(x + 30 + i * (w - 60) / (len(wave) - 1), split + v) for i, v in enumerate(wave)]
        else:
            pts = [(x + 40, split), (x + w - 40, split)]
        d.flat(_bottom(pts), bottom)
        if not wave:
            d.flat("M%d,%d H%d V%d H%d Z" % (x, split, x + w, split + 10, x), light(bottom, 0.22))


def tile_border(d, color):
    x, y, w, h, r = TILE
    d.add('<path d="%s" fill="none" stroke="%s" stroke-width="3"/>' % (rrect_path(x, y, w, h, r), dark(color, 0.12)))


def awning(d, c1, c2, y=3, h=48, n=6):
    """Striped stall awning along the top of the tile, scalloped at the bottom."""
    x0, w = 3, 294
    sw = w / n
    for i in range(n):
        xa = x0 + i * sw
        col = c1 if i % 2 == 0 else c2
        top = y
        dd = "M%s,%s H%s V%s A%s,%s 0 0 1 %s,%s Z" % (f(xa), top, f(xa + sw), y + h, f(sw / 2), f(sw / 2.6), f(xa), y + h)
        if i == 0:
            dd = "M%s,%s A36,36 0 0 1 %s,%s H%s V%s A%s,%s 0 0 1 %s,%s Z" % (f(xa), y + 36, f(xa + 36), y, f(xa + sw), y + h, f(sw / 2), f(sw / 2.6), f(xa), y + h)
        if i == n - 1:
            dd = "M%s,%s H%s A36,36 0 0 1 %s,%s V%s A%s,%s 0 0 1 %s,%s Z" % (f(xa), y, f(xa + sw - 36), f(xa + sw), y + 36, y + h, f(sw / 2), f(sw / 2.6), f(xa), y + h)
        d.path(dd, col, line=3, shade=False)


# ---- tableware -----------------------------------------------------------------------------------
def plate(d, cx, cy, rx, ry=None, color="#ffffff"):
    ry = ry or rx
    d.ground_shadow(cx + 4, cy + ry * 0.12, rx * 1.0, ry * 0.95)
    d.ellipse(cx, cy, rx, ry, color, hl=False)
    d.ellipse(cx, cy, rx * 0.74, ry * 0.74, dark(color, 0.05), line=THIN, shade=False, hl=False)


def bowl(d, cx, top, w, h, color, rim=None):
    """Side-view bowl: an open half-ellipse whose rim is at y = top."""
    rim = rim or light(color, 0.2)
    d.ground_shadow(cx, top + h, w * 0.42, 8)
    dd = "M%s,%s A%s,%s 0 0 0 %s,%s Z" % (f(cx - w / 2), f(top), f(w / 2), f(h), f(cx + w / 2), f(top))
    d.path(dd, color)
    d.highlight(color, cx - w * 0.28, top + h * 0.35, w * 0.07, h * 0.16, 25)
    d.rect(cx - w / 2 - 4, top - 7, w + 8, 14, 7, rim, hl=False)


def glass(d, x, y, w, h, fill_color, fill_top):
    """Tall tumbler with a drink filled up to fill_top."""
    d.ground_shadow(x + w / 2, y + h, w * 0.55, 7)
    inner = "M%s,%s L%s,%s Q%s,%s %s,%s L%s,%s Q%s,%s %s,%s Z" % (
        f(x + 5), f(fill_top), f(x + w - 5), f(fill_top), f(x + w - 8), f(y + h - 4), f(x + w - 16), f(y + h - 4),
        f(x + 16), f(y + h - 4), f(x + 8), f(y + h - 4), f(x + 5), f(fill_top))
    body = "M%s,%s L%s,%s Q%s,%s %s,%s L%s,%s Q%s,%s %s,%s Z" % (
        f(x), f(y), f(x + w), f(y), f(x + w - 3), f(y + h), f(x + w - 16), f(y + h),
        f(x + 16), f(y + h), f(x + 3), f(y + h), f(x), f(y))
    d.path(body, "#e6f4fc", shade=False, line=0, opacity=0.85)
    d.path(inner, d.gloss(fill_color), line=0)
    d.ellipse(x + w / 2, fill_top, w / 2 - 5, 5, light(fill_color, 0.25), line=0, shade=False, hl=False)
    d.path(body, "none", line=4, shade=False)
    d.rect(x + 7, y + 10, 6, h * 0.55, 3, "#ffffff", line=0, shade=False, hl=False, opacity=0.8)


def pan(d, cx, cy, r, handle_angle=20, color=None, handle_len=70):
    """Top-view frying pan with its handle."""
    color = color or PAL["charcoal"]
    a = math.radians(handle_angle)
    hx, hy = cx + math.cos(a) * (r + handle_len), cy + math.sin(a) * (r + handle_len)
    sx, sy = cx + math.cos(a) * (r - 5), cy + math.sin(a) * (r - 5)
    d.ground_shadow(cx + 4, cy + 8, r, r * 0.9)
    d.tube("M%s,%s L%s,%s" % (f(sx), f(sy), f(hx), f(hy)), 16, PAL["wood"])
    d.circle(cx, cy, r, color, hl=False)
    d.circle(cx, cy, r * 0.82, light(color, 0.15), line=THIN, shade=False, hl=False)
    d.highlight(color, cx - r * 0.55, cy - r * 0.55, r * 0.2, r * 0.06, -45, t=0.3)


def steam(d, x, y, h=50, color="#ffffff", opacity=0.85, w=10):
    dd = "M%s,%s C%s,%s %s,%s %s,%s S%s,%s %s,%s" % (
        f(x), f(y), f(x - 12), f(y - h * 0.25), f(x + 12), f(y - h * 0.45), f(x), f(y - h * 0.6),
        f(x - 10), f(y - h * 0.9), f(x + 2), f(y - h))
    d.line(dd, color, w, opacity=opacity)


def puff(d, cx, cy, r, color="#f2ede6"):
    for dx, dy, k in [(-0.6, 0.15, 0.65), (0.6, 0.2, 0.6), (0, -0.2, 0.85), (0.05, 0.3, 0.7)]:
        d.add('<circle cx="%s" cy="%s" r="%s" fill="%s" fill-opacity="0.9"/>' % (f(cx + dx * r), f(cy + dy * r), f(r * k), color))


# ---- food bits ----------------------------------------------------------------------------------
def leaf_shape(d, cx, cy, length, width, angle, color=None, vein=True):
    color = color or PAL["leaf"]
    a = math.radians(angle)
    ca, sa = math.cos(a), math.sin(a)

    def p(u, v):
        return (cx + u * ca - v * sa, cy + u * sa + v * ca)
    pts = [p(-length / 2, 0), p(-length * 0.2, -width / 2), p(length * 0.2, -width * 0.42), p(length / 2, 0),
           p(length * 0.2, width * 0.42), p(-length * 0.2, width / 2)]
    d.path(catmull(pts), color)
    if vein:
        a0, a1 = p(-length * 0.42, 0), p(length * 0.38, 0)
        d.line("M%s,%s L%s,%s" % (f(a0[0]), f(a0[1]), f(a1[0]), f(a1[1])), dark(color, 0.25), THIN)


def strawberry(d, cx, cy, s=1.0):
    pts = [(cx, cy + 30 * s), (cx - 20 * s, cy + 5 * s), (cx - 22 * s, cy - 12 * s), (cx, cy - 18 * s),
           (cx + 22 * s, cy - 12 * s), (cx + 20 * s, cy + 5 * s)]
    d.path(catmull(pts), PAL["tomato"])
    for sx, sy in [(-9, -4), (6, -6), (-2, 8), (10, 6), (-8, 14), (3, 20)]:
        d.add('<ellipse cx="%s" cy="%s" rx="%s" ry="%s" fill="%s"/>' % (f(cx + sx * s), f(cy + sy * s), f(1.6 * s), f(2.6 * s), "#ffe9a8"))
    for ang in (-60, 0, 60, 180 - 40, 220):
        leaf_shape(d, cx + math.cos(math.radians(ang - 90)) * 9 * s, cy - 18 * s + math.sin(math.radians(ang - 90)) * 5 * s,
                   18 * s, 9 * s, ang - 90, vein=False)
    d.highlight(PAL["tomato"], cx - 10 * s, cy - 8 * s, 5 * s, 3 * s, -40)


def grape_bunch(d, cx, cy, s=1.0, color=None):
    color = color or PAL["plum"]
    rows = [(0, -40, 4), (0, -22, 4), (0, -4, 3), (0, 14, 2), (0, 30, 1)]
    r = 11 * s
    for _, ry, n in rows:
        for i in range(n):
            gx = cx + (i - (n - 1) / 2) * r * 1.85
            d.circle(gx, cy + ry * s, r, color, line=3)


def mushroom(d, cx, cy, s=1.0, cap=None):
    cap = cap or "#c8734a"
    d.rect(cx - 9 * s, cy - 4 * s, 18 * s, 26 * s, 8 * s, PAL["cream"], hl=False)
    dd = "M%s,%s Q%s,%s %s,%s Q%s,%s %s,%s Z" % (f(cx - 28 * s), f(cy + 2 * s), f(cx - 28 * s), f(cy - 30 * s),
                                                f(cx), f(cy - 30 * s), f(cx + 28 * s), f(cy - 30 * s), f(cx + 28 * s), f(cy + 2 * s))
    d.path(dd, cap)
    for sx, sy, rr in [(-12, -14, 4), (6, -20, 3), (14, -8, 3.5)]:
        d.add('<circle cx="%s" cy="%s" r="%s" fill="%s"/>' % (f(cx + sx * s), f(cy + sy * s), f(rr * s), light(cap, 0.55)))


def apple(d, cx, cy, r, color=None):
    color = color or PAL["tomato"]
    pts = [(cx, cy - r * 0.7), (cx + r * 0.6, cy - r * 0.95), (cx + r, cy - r * 0.2), (cx + r * 0.7, cy + r * 0.75),
           (cx, cy + r * 0.9), (cx - r * 0.7, cy + r * 0.75), (cx - r, cy - r * 0.2), (cx - r * 0.6, cy - r * 0.95)]
    d.path(catmull(pts), color)
    d.tube("M%s,%s Q%s,%s %s,%s" % (f(cx), f(cy - r * 0.7), f(cx + 2), f(cy - r * 1.1), f(cx + 6), f(cy - r * 1.25)), 5, PAL["wood"], line=2)
    leaf_shape(d, cx + r * 0.4, cy - r * 1.1, r * 0.7, r * 0.35, -20, vein=False)
    d.highlight(color, cx - r * 0.45, cy - r * 0.3, r * 0.2, r * 0.12, -50)


def padlock(d, cx, cy, s=1.0, body=None, badge=True):
    """The lock badge (locked cards and the lock icon)."""
    body = body or PAL["butter"]
    if badge:
        d.circle(cx, cy, 42 * s, PAL["cream"], hl=False)
    d.tube("M%s,%s V%s A%s,%s 0 0 1 %s,%s V%s" % (f(cx - 14 * s), f(cy - 2 * s), f(cy - 14 * s), f(14 * s), f(14 * s),
                                               f(cx + 14 * s), f(cy - 14 * s), f(cy - 2 * s)), 7 * s, PAL["steel"], line=3)
    d.rect(cx - 24 * s, cy - 6 * s, 48 * s, 36 * s, 9 * s, body)
    d.circle(cx, cy + 8 * s, 5 * s, PAL["charcoal"], line=0, shade=False, hl=False)
    d.rect(cx - 2.5 * s, cy + 9 * s, 5 * s, 12 * s, 2.5 * s, PAL["charcoal"], line=0, shade=False, hl=False)


def heart(d, cx, cy, s, color=None, line=4):
    color = color or PAL["tomato"]
    d.path(heart_path(cx, cy, s), color, line=line)
    d.highlight(color, cx - s * 0.5, cy - s * 0.45, s * 0.2, s * 0.12, -40)
