"""Small toolkit for writing Stovetop's flat vector art as plain SVG 1.1.

Everything the art generator draws goes through here so that the whole game keeps one look:
the warm outline, one flat highlight (top-left) and one flat shadow (bottom-right) per object,
and the shared palette. Pure Python, no dependencies, so anyone can re-run it.

The flat shadow is a hard-edged radial gradient in the object's own bounding box: the base
colour fills a disc centred up and to the left, the darker tone fills what lies outside it,
which leaves a crescent along the bottom-right rim of any shape without needing clip paths.
"""

import math
import re

OUT = "#5b3a29"          # the warm dark outline
LINE = 4                 # outline width at 100 px per world unit / 1:1 UI pixels
THIN = 2                 # inner details

PAL = {
    "cream": "#fff4e0", "butter": "#ffd66b", "tomato": "#e8553e", "leaf": "#6cbf4b",
    "sky": "#7cc6f2", "plum": "#8e5ab5", "wood": "#c98a4b", "steel": "#b7c3cc",
    "charcoal": "#3d3a3a", "pink": "#f49ac1", "wall": "#fde9cf", "tiles": "#f7f1e6",
    "grout": "#eadfcc", "counter": "#d9a066", "white": "#ffffff",
}


def rgb(c):
    c = c.lstrip("#")
    return tuple(int(c[i:i + 2], 16) for i in (0, 2, 4))


def hexc(t):
    return "#%02x%02x%02x" % tuple(max(0, min(255, int(round(v)))) for v in t)


def mix(a, b, t):
    """Colour a moved a fraction t of the way toward b."""
    ra, rb = rgb(a), rgb(b)
    return hexc(tuple(x + (y - x) * t for x, y in zip(ra, rb)))


def light(c, t=0.25):
    return mix(c, "#ffffff", t)


def dark(c, t=0.2):
    return mix(c, "#000000", t)


def f(v):
    """Compact number for attributes."""
    if isinstance(v, float):
        s = ("%.2f" % v).rstrip("0").rstrip(".")
        return "0" if s in ("-0", "") else s
    return str(v)


def catmull(points, closed=True, tension=1.0):
    """Smooth path through points (Catmull-Rom turned into cubic Beziers)."""
    n = len(points)
    if n < 3:
        return "M" + " L".join("%s,%s" % (f(x), f(y)) for x, y in points)
    d = ["M%s,%s" % (f(float(points[0][0])), f(float(points[0][1])))]
    rng = range(n) if closed else range(n - 1)
    for i in rng:
        p0 = points[(i - 1) % n] if (closed or i > 0) else points[i]
        p1 = points[i]
        p2 = points[(i + 1) % n]
        p3 = points[(i + 2) % n] if (closed or i + 2 < n) else points[(i + 1) % n]
        k = tension / 6.0
        c1 = (p1[0] + (p2[0] - p0[0]) * k, p1[1] + (p2[1] - p0[1]) * k)
        c2 = (p2[0] - (p3[0] - p1[0]) * k, p2[1] - (p3[1] - p1[1]) * k)
        d.append("C%s,%s %s,%s %s,%s" % tuple(f(float(v)) for v in (*c1, *c2, *p2)))
    if closed:
        d.append("Z")
    return " ".join(d)


def star_points(cx, cy, r_out, r_in, n=5, rot=-90):
    pts = []
    for i in range(n * 2):
        r = r_out if i % 2 == 0 else r_in
        a = math.radians(rot + i * 180.0 / n)
        pts.append((cx + r * math.cos(a), cy + r * math.sin(a)))
    return pts


def rounded_poly(points, radius):
    """Closed polygon with its corners rounded by quadratic curves (chunky, friendly stars)."""
    n = len(points)
    d = []
    for i in range(n):
        p0, p1, p2 = points[i - 1], points[i], points[(i + 1) % n]
        v1 = (p0[0] - p1[0], p0[1] - p1[1])
        v2 = (p2[0] - p1[0], p2[1] - p1[1])
        l1, l2 = math.hypot(*v1), math.hypot(*v2)
        r = min(radius, l1 / 2.2, l2 / 2.2)
        a = (p1[0] + v1[0] / l1 * r, p1[1] + v1[1] / l1 * r)
        b = (p1[0] + v2[0] / l2 * r, p1[1] + v2[1] / l2 * r)
        d.append(("M" if i == 0 else "L") + "%s,%s" % (f(a[0]), f(a[1])))
        d.append("Q%s,%s %s,%s" % (f(p1[0]), f(p1[1]), f(b[0]), f(b[1])))
    return " ".join(d) + " Z"


def star_path(cx, cy, r_out, r_in=None, n=5, round_=None, rot=-90):
    r_in = r_in if r_in is not None else r_out * 0.5
    rr = round_ if round_ is not None else r_out * 0.12
    return rounded_poly(star_points(cx, cy, r_out, r_in, n, rot), rr)


def heart_path(cx, cy, s):
    """Heart of width about 2s centred at (cx, cy)."""
    def p(x, y):
        return "%s,%s" % (f(cx + x * s), f(cy + y * s))
    return ("M%s C%s %s %s C%s %s %s C%s %s %s C%s %s %s Z" % (
        p(0, -0.45), p(0.25, -1.0), p(1.05, -0.9), p(1.0, -0.25),
        p(0.95, 0.3), p(0.35, 0.65), p(0, 0.95),
        p(-0.35, 0.65), p(-0.95, 0.3), p(-1.0, -0.25),
        p(-1.05, -0.9), p(-0.25, -1.0), p(0, -0.45)))


def rrect_path(x, y, w, h, r):
    r = min(r, w / 2, h / 2)
    return ("M%s,%s H%s A%s,%s 0 0 1 %s,%s V%s A%s,%s 0 0 1 %s,%s H%s A%s,%s 0 0 1 %s,%s V%s A%s,%s 0 0 1 %s,%s Z"
            % tuple(f(float(v)) for v in (x + r, y, x + w - r, r, r, x + w, y + r, y + h - r, r, r, x + w - r, y + h,
                                          x + r, r, r, x, y + h - r, y + r, r, r, x + r, y)))


class Doc:
    """One SVG file: a list of elements plus the gradients they need."""

    def __init__(self, w, h, comment=None):
        self.w, self.h = w, h
        self.defs = {}
        self.body = []
        self.comment = comment
        self._n = 0

    # ---- gradients -------------------------------------------------------------------------
    def shade(self, base, amount=0.2):
        """Fill reference giving `base` with a flat bottom-right shadow crescent."""
        key = "sh%s%d" % (base.lstrip("#"), int(amount * 100))
        if key not in self.defs:
            dk = dark(base, amount)
            self.defs[key] = (
                '<radialGradient id="%s" cx="0.38" cy="0.32" r="0.8" fx="0.38" fy="0.32">'
                '<stop offset="0" stop-color="%s"/><stop offset="0.72" stop-color="%s"/>'
                '<stop offset="0.72" stop-color="%s"/><stop offset="1" stop-color="%s"/>'
                '</radialGradient>' % (key, base, base, dk, dk))
        return "url(#%s)" % key

    def gloss(self, base, hi=None, lo=None):
        """The one soft radial gradient allowed on glossy things (sauce, eggs, glass)."""
        hi = hi or light(base, 0.35)
        lo = lo or dark(base, 0.15)
        key = "gl%s%s" % (base.lstrip("#"), hi.lstrip("#"))
        if key not in self.defs:
            self.defs[key] = (
                '<radialGradient id="%s" cx="0.35" cy="0.3" r="0.85" fx="0.3" fy="0.25">'
                '<stop offset="0" stop-color="%s"/><stop offset="0.55" stop-color="%s"/>'
                '<stop offset="1" stop-color="%s"/></radialGradient>' % (key, hi, base, lo))
        return "url(#%s)" % key

    def vgrad(self, top, bottom, key=None, stops=None):
        """Vertical linear gradient (skies, splash background)."""
        key = key or "lg%s%s" % (top.lstrip("#"), bottom.lstrip("#"))
        if key not in self.defs:
            st = stops or [(0, top), (1, bottom)]
            self.defs[key] = ('<linearGradient id="%s" x1="0" y1="0" x2="0" y2="1">' % key
                              + "".join('<stop offset="%s" stop-color="%s"/>' % (f(float(o)), c) for o, c in st)
                              + "</linearGradient>")
        return "url(#%s)" % key

    def radial(self, stops, key, cx=0.5, cy=0.5, r=0.5):
        """A free radial gradient with explicit stops (colour, opacity) for soft puffs and glows."""
        if key not in self.defs:
            self.defs[key] = ('<radialGradient id="%s" cx="%s" cy="%s" r="%s">' % (key, f(cx), f(cy), f(r))
                              + "".join('<stop offset="%s" stop-color="%s" stop-opacity="%s"/>' % (f(float(o)), c, f(float(a)))
                                        for o, c, a in stops)
                              + "</radialGradient>")
        return "url(#%s)" % key

    # ---- raw ---------------------------------------------------------------------------------
    def add(self, s):
        self.body.append(s)
        return s

    def group(self, transform, fn):
        """Draws fn() inside a transformed group."""
        self.add('<g transform="%s">' % transform)
        fn()
        self.add("</g>")

    @staticmethod
    def _stroke(line, color=OUT):
        if not line:
            return ' stroke="none"'
        return ' stroke="%s" stroke-width="%s" stroke-linejoin="round" stroke-linecap="round"' % (color, f(line))

    def fillref(self, color, shade):
        if color is None or color == "none":
            return "none"
        if color.startswith("url("):
            return color
        if shade is True:
            return self.shade(color)
        if shade == "gloss":
            return self.gloss(color)
        if isinstance(shade, float):
            return self.shade(color, shade)
        return color

    # ---- shapes --------------------------------------------------------------------------------
    def path(self, d, color, line=LINE, shade=True, hl=None, opacity=None, extra=""):
        op = ' opacity="%s"' % f(opacity) if opacity is not None else ""
        self.add('<path d="%s" fill="%s"%s%s%s/>' % (d, self.fillref(color, shade), self._stroke(line), op, extra))
        if hl:
            self.highlight(color, *hl)

    def circle(self, cx, cy, r, color, line=LINE, shade=True, hl=True, opacity=None):
        op = ' opacity="%s"' % f(opacity) if opacity is not None else ""
        self.add('<circle cx="%s" cy="%s" r="%s" fill="%s"%s%s/>' % (
            f(cx), f(cy), f(r), self.fillref(color, shade), self._stroke(line), op))
        if hl and r >= 6:
            self.highlight(color, cx - r * 0.42, cy - r * 0.45, r * 0.26, r * 0.14, -40)

    def ellipse(self, cx, cy, rx, ry, color, line=LINE, shade=True, hl=True, rot=0, opacity=None):
        tr = ' transform="rotate(%s %s %s)"' % (f(rot), f(cx), f(cy)) if rot else ""
        op = ' opacity="%s"' % f(opacity) if opacity is not None else ""
        self.add('<ellipse cx="%s" cy="%s" rx="%s" ry="%s" fill="%s"%s%s%s/>' % (
            f(cx), f(cy), f(rx), f(ry), self.fillref(color, shade), self._stroke(line), tr, op))
        if hl and min(rx, ry) >= 6:
            a = math.radians(rot)
            hx, hy = -rx * 0.45, -ry * 0.42
            x = cx + hx * math.cos(a) - hy * math.sin(a)
            y = cy + hx * math.sin(a) + hy * math.cos(a)
            self.highlight(color, x, y, max(3, rx * 0.25), max(2, ry * 0.16), rot - 25)

    def rect(self, x, y, w, h, r, color, line=LINE, shade=True, hl=True, opacity=None):
        op = ' opacity="%s"' % f(opacity) if opacity is not None else ""
        self.add('<rect x="%s" y="%s" width="%s" height="%s" rx="%s" fill="%s"%s%s/>' % (
            f(x), f(y), f(w), f(h), f(r), self.fillref(color, shade), self._stroke(line), op))
        if hl and min(w, h) >= 14:
            self.pill_highlight(color, x, y, w, h, r)

    def poly(self, points, color, line=LINE, shade=True, smooth=True, hl=True):
        d = catmull(points) if smooth else "M" + " L".join("%s,%s" % (f(float(x)), f(float(y))) for x, y in points) + " Z"
        self.path(d, color, line=line, shade=shade)
        if hl:
            xs = [p[0] for p in points]
            ys = [p[1] for p in points]
            x0, x1, y0, y1 = min(xs), max(xs), min(ys), max(ys)
            self.highlight(color, x0 + (x1 - x0) * 0.3, y0 + (y1 - y0) * 0.28,
                           (x1 - x0) * 0.12, (y1 - y0) * 0.07, -30)

    def highlight(self, base, cx, cy, rx, ry, rot=-35, t=0.35):
        tr = ' transform="rotate(%s %s %s)"' % (f(rot), f(cx), f(cy)) if rot else ""
        self.add('<ellipse cx="%s" cy="%s" rx="%s" ry="%s" fill="%s"%s/>' % (
            f(cx), f(cy), f(rx), f(ry), light(base, t) if base.startswith("#") else "#ffffff", tr))

    def pill_highlight(self, base, x, y, w, h, r):
        hw = max(6.0, min(w * 0.32, w - 2 * r * 0.5 - 8))
        hh = max(4.0, min(h * 0.09, 12))
        hx = x + max(r * 0.55, 8)
        hy = y + max(hh * 0.9, min(r * 0.45, h * 0.18))
        if hy + hh > y + h - 6:
            return
        self.add('<rect x="%s" y="%s" width="%s" height="%s" rx="%s" fill="%s"/>' % (
            f(hx), f(hy), f(hw), f(hh), f(hh / 2), light(base, 0.35)))

    def tube(self, d, width, color, line=LINE, opacity=None, cap="round"):
        """A chunky stroked curve with its outline (noodles, bars, straws, handles)."""
        op = ' opacity="%s"' % f(opacity) if opacity is not None else ""
        if line:
            self.add('<path d="%s" fill="none" stroke="%s" stroke-width="%s" stroke-linecap="%s" stroke-linejoin="round"%s/>'
                     % (d, OUT, f(width + 2 * line), cap, op))
        self.add('<path d="%s" fill="none" stroke="%s" stroke-width="%s" stroke-linecap="%s" stroke-linejoin="round"%s/>'
                 % (d, color, f(width), cap, op))

    def line(self, d, color=OUT, width=THIN, opacity=None, cap="round"):
        """A plain line: inner details (2 px) or free strokes."""
        op = ' opacity="%s"' % f(opacity) if opacity is not None else ""
        self.add('<path d="%s" fill="none" stroke="%s" stroke-width="%s" stroke-linecap="%s" stroke-linejoin="round"%s/>'
                 % (d, color, f(width), cap, op))

    def ground_shadow(self, cx, cy, rx, ry):
        """The soft ellipse under things standing on a surface."""
        self.add('<ellipse cx="%s" cy="%s" rx="%s" ry="%s" fill="#000000" fill-opacity="0.15"/>' % (f(cx), f(cy), f(rx), f(ry)))

    def flat(self, d, color, opacity=None):
        """A flat, outline-less shape (background parts, pattern dots)."""
        op = ' fill-opacity="%s"' % f(opacity) if opacity is not None else ""
        self.add('<path d="%s" fill="%s"%s/>' % (d, color, op))

    # ---- output --------------------------------------------------------------------------------
    def svg(self):
        head = ('<?xml version="1.0" encoding="UTF-8"?>\n'
                '<svg xmlns="http://www.w3.org/2000/svg" version="1.1" width="%s" height="%s" viewBox="0 0 %s %s">\n'
                % (f(self.w), f(self.h), f(self.w), f(self.h)))
        if self.comment:
            head += "<!-- %s -->\n" % self.comment.replace("--", "-")
        defs = ("<defs>\n" + "\n".join(self.defs[k] for k in sorted(self.defs)) + "\n</defs>\n") if self.defs else ""
        return head + defs + "\n".join(self.body) + "\n</svg>\n"


HEX = re.compile(r"#[0-9a-fA-F]{6}\b")


def recolour(svg_text, fn):
    """Maps every #rrggbb in a finished file through fn (the locked cards' grey look)."""
    return HEX.sub(lambda m: fn(m.group(0).lower()), svg_text)


def greyed(c, toward="#8b93a1", keep=0.18, darken=0.18):
    """Desaturated, slightly cool and darker copy of a colour; keeps a trace of the hue."""
    r, g, b = rgb(c)
    lum = 0.299 * r + 0.587 * g + 0.114 * b
    grey = (lum, lum, lum)
    base = tuple(gv + (cv - gv) * keep for gv, cv in zip(grey, (r, g, b)))
    out = mix(hexc(base), toward, 0.25)
    return dark(out, darken)
