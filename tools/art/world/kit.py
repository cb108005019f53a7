"""Shared pieces for the world art of the levels (100 px per world unit): stage backdrops, boards,
plates, bins, knives, drop markers and merged cloud shapes.

Built on the shell art's svgkit so every level keeps the one house look: the warm outline, one flat
highlight top-left, one flat shadow crescent bottom-right, the shared palette. Decoration on the
backdrops uses a softened outline and paler colours so that the things the player acts on, drawn
with the full outline and stronger colours, stand out against it.
"""

import math
import os
import sys

sys.path.insert(0, os.path.abspath(os.path.join(os.path.dirname(__file__), "..")))

from svgkit import OUT, PAL, THIN, Doc, catmull, dark, f, light, mix, rrect_path  # noqa: E402,F401

P = PAL
STAGE_W, STAGE_H = 562.5, 1000     # the portrait stage, 5.625 x 10 world units
SAFE_TOP, SAFE_BOTTOM = 120, 920   # overlay above, banner below: keep the acting objects between
GLASS = "#e6f4fc"


def pts(s):
    """'x,y x,y ...' to a list of points."""
    return [tuple(float(v) for v in p.split(",")) for p in s.split()]


def soft(color, bg, t=0.45):
    """A decoration colour: the colour pulled toward the background so it recedes."""
    return mix(color, bg, t)


def blob(d, circles, color, line=4, hl=True):
    """One merged outlined shape from overlapping circles (clouds, puffs, lettuce, grapes' bunch)."""
    for cx, cy, r in circles:
        d.circle(cx, cy, r, color, line=line, shade=False, hl=False)
    for cx, cy, r in circles:
        d.add('<circle cx="%s" cy="%s" r="%s" fill="%s"/>' % (f(cx), f(cy), f(r - line / 2), color))
    if hl:
        cx, cy, r = min(circles, key=lambda c: c[0] + c[1])
        d.highlight(color, cx - r * 0.2, cy - r * 0.35, r * 0.35, r * 0.16, -30)


def dots(d, points, r, color, opacity=None):
    op = ' fill-opacity="%s"' % f(opacity) if opacity is not None else ""
    for x, y in points:
        d.add('<circle cx="%s" cy="%s" r="%s" fill="%s"%s/>' % (f(x), f(y), f(r), color, op))


def scatter(n, x0, y0, x1, y1, seed=1, inside=None):
    """Deterministic scattered points in a box (salt, pepper, crumbs), optionally kept inside a test."""
    out, s, tries = [], seed * 7919 + 13, 0
    while len(out) < n and tries < n * 50:
        tries += 1
        s = (s * 1103515245 + 12345) & 0x7FFFFFFF
        u = (s % 10007) / 10007.0
        s = (s * 1103515245 + 12345) & 0x7FFFFFFF
        v = (s % 10009) / 10009.0
        p = (x0 + (x1 - x0) * u, y0 + (y1 - y0) * v)
        if inside is None or inside(*p):
            out.append(p)
    return out


def in_ellipse(cx, cy, rx, ry):
    return lambda x, y: ((x - cx) / rx) ** 2 + ((y - cy) / ry) ** 2 <= 1


# ---- backdrops --------------------------------------------------------------------------------------
def kitchen(comment, wall, counter, counter_top=330, tiles=True, window=(70, 150, 180, 150),
            shelf=True, shelf_y=118, band=None, shelf_x=None):
    """Kitchen wall down to counter_top, the counter top below it (seen from above, the work surface).

    The overlay band (top 1.2 units) is kept calm: plain wall, nothing that competes with the timer.
    """
    d = Doc(STAGE_W, STAGE_H, comment)
    W = STAGE_W
    d.flat("M0,0 H%s V%s H0 Z" % (f(W), f(counter_top)), wall)
    tile_top = 140
    if tiles:
        tcol = band or mix(wall, P["tiles"], 0.6)
        grout = mix(tcol, P["grout"], 0.8)
        d.flat("M0,%s H%s V%s H0 Z" % (tile_top, f(W), counter_top), tcol)
        for y in range(tile_top, counter_top, 48):
            d.line("M0,%d H%s" % (y, f(W)), grout, 3)
        for i, y in enumerate(range(tile_top, counter_top, 48)):
            for x in range(24 if i % 2 else 0, int(W) + 48, 48):
                d.line("M%d,%d V%d" % (x, y, min(y + 48, counter_top)), grout, 3)
    if window:
        wx, wy, ww, wh = window
        frame = soft(P["cream"], wall, 0.1)
        d.rect(wx - 10, wy - 10, ww + 20, wh + 20, 22, frame, line=3, shade=False, hl=False)
        d.add('<rect x="%s" y="%s" width="%s" height="%s" rx="14" fill="%s"/>' % (
            f(wx), f(wy), f(ww), f(wh), d.vgrad(light(P["sky"], 0.55), light(P["sky"], 0.75), "winsky")))
        d.flat("M%s,%s Q%s,%s %s,%s Q%s,%s %s,%s V%s H%s Z" % (
            f(wx), f(wy + wh * 0.78), f(wx + ww * 0.3), f(wy + wh * 0.55), f(wx + ww * 0.55), f(wy + wh * 0.72),
            f(wx + ww * 0.8), f(wy + wh * 0.58), f(wx + ww), f(wy + wh * 0.7), f(wy + wh - 0.5), f(wx)),
            soft(P["leaf"], wall, 0.5))
        d.add('<circle cx="%s" cy="%s" r="14" fill="%s"/>' % (f(wx + ww * 0.74), f(wy + wh * 0.28), light(P["butter"], 0.35)))
        d.line("M%s,%s V%s M%s,%s H%s" % (f(wx + ww / 2), f(wy), f(wy + wh), f(wx), f(wy + wh / 2), f(wx + ww)),
               soft(OUT, wall, 0.45), 5)
        d.add('<rect x="%s" y="%s" width="%s" height="%s" rx="14" fill="none" stroke="%s" stroke-width="3"/>' % (
            f(wx), f(wy), f(ww), f(wh), soft(OUT, wall, 0.45)))
        d.rect(wx - 18, wy + wh + 8, ww + 36, 12, 6, soft(P["wood"], wall, 0.3), line=3, shade=False, hl=False)
    if shelf:
        sx, ex = shelf_x or (min((window[0] + window[2] + 50) if window else 300, W - 230), W - 30)
        d.tube("M%s,%s H%s" % (f(sx), shelf_y, f(ex)), 10, soft(P["wood"], wall, 0.3), line=3)
        jar_out = soft(OUT, wall, 0.4)
        items = [(sx + 30, 26, 42, soft(P["tomato"], wall, 0.5)), (sx + 82, 30, 52, soft(P["leaf"], wall, 0.5)),
                 (sx + 136, 24, 36, soft(P["butter"], wall, 0.4)), (sx + 180, 22, 46, soft(P["sky"], wall, 0.45))]
        for cx, w, h, col in items:
            if cx + w / 2 > ex:
                continue
            y1 = shelf_y - 7
            d.add('<rect x="%s" y="%s" width="%s" height="%s" rx="8" fill="%s" stroke="%s" stroke-width="3"/>' % (
                f(cx - w / 2), f(y1 - h), f(w), f(h), col, jar_out))
            d.add('<rect x="%s" y="%s" width="%s" height="8" rx="3" fill="%s" stroke="%s" stroke-width="3"/>' % (
                f(cx - w / 2 - 3), f(y1 - h - 6), f(w + 6), soft(P["wood"], wall, 0.35), jar_out))
            d.add('<rect x="%s" y="%s" width="5" height="%s" rx="2.5" fill="%s"/>' % (
                f(cx - w / 2 + 6), f(y1 - h + 8), f(h * 0.5), light(col, 0.45)))
    counter_surface(d, counter, counter_top)
    return d


def counter_surface(d, counter, top):
    """The worktop seen from above: a lit back edge, long soft grain, gentle wear marks."""
    W = STAGE_W
    d.flat("M0,%s H%s V%s H0 Z" % (f(top), f(W), f(STAGE_H)), counter)
    d.flat("M0,%s H%s V%s H0 Z" % (f(top), f(W), f(top + 14)), dark(counter, 0.18))
    d.flat("M0,%s H%s V%s H0 Z" % (f(top + 14), f(W), f(top + 40)), light(counter, 0.18))
    grain = mix(counter, dark(counter, 0.3), 0.35)
    for i, y in enumerate(range(int(top) + 110, int(STAGE_H), 130)):
        x0 = 40 + (i * 97) % 200
        d.line("M%d,%d q60,-10 120,0 t120,0" % (x0, y), grain, 3, opacity=0.5)
        d.line("M%d,%d q30,6 70,0" % ((x0 + 280) % 480, y + 55), grain, 3, opacity=0.4)


def outdoor(comment, sky_top, sky_bottom, ground, table, table_top=330):
    """A garden: pale sky, soft hills and a fence behind, and a wooden plank table in front."""
    d = Doc(STAGE_W, STAGE_H, comment)
    W = STAGE_W
    d.add('<rect x="0" y="0" width="%s" height="%s" fill="%s"/>' % (f(W), f(table_top), d.vgrad(sky_top, sky_bottom, "sky")))
    sun = light(P["butter"], 0.45)
    d.add('<circle cx="455" cy="190" r="46" fill="%s"/>' % light(sun, 0.4))
    d.add('<circle cx="455" cy="190" r="32" fill="%s"/>' % sun)
    cloud = mix("#ffffff", sky_bottom, 0.15)
    for cx, cy, s in ((110, 175, 1.0), (330, 150, 0.7)):
        for dx, dy, r in ((-26, 6, 20), (0, -6, 26), (28, 4, 19), (8, 12, 18)):
            d.add('<circle cx="%s" cy="%s" r="%s" fill="%s"/>' % (f(cx + dx * s), f(cy + dy * s), f(r * s), cloud))
    hill1, hill2 = soft(P["leaf"], sky_bottom, 0.62), soft(P["leaf"], sky_bottom, 0.5)
    d.flat("M0,250 Q120,195 250,240 Q380,205 %s,232 V%s H0 Z" % (f(W), table_top), hill1)
    d.flat("M0,280 Q160,240 300,272 Q430,248 %s,266 V%s H0 Z" % (f(W), table_top), hill2)
    # trees far off
    tree_out = soft(OUT, hill1, 0.5)
    for tx, ty, r in ((70, 228, 26), (505, 222, 30)):
        d.add('<rect x="%s" y="%s" width="10" height="30" rx="4" fill="%s"/>' % (f(tx - 5), f(ty + 10), soft(P["wood"], hill1, 0.4)))
        d.add('<circle cx="%s" cy="%s" r="%s" fill="%s" stroke="%s" stroke-width="3"/>' % (
            f(tx), f(ty), f(r), soft(P["leaf"], hill1, 0.3), tree_out))
    # fence
    fence = soft(P["cream"], ground, 0.2)
    fout = soft(OUT, ground, 0.45)
    d.add('<rect x="-5" y="262" width="%s" height="12" rx="5" fill="%s" stroke="%s" stroke-width="3"/>' % (f(W + 10), fence, fout))
    for x in range(12, int(W), 42):
        d.add('<path d="M%d,%d L%d,%d L%d,%d L%d,%d L%d,%d Z" fill="%s" stroke="%s" stroke-width="3" stroke-linejoin="round"/>' % (
            x, table_top, x, 252, x + 13, 240, x + 26, 252, x + 26, table_top, fence, fout))
    d.add('<rect x="-5" y="292" width="%s" height="12" rx="5" fill="%s" stroke="%s" stroke-width="3"/>' % (f(W + 10), fence, fout))
    d.flat("M0,%s H%s V%s H0 Z" % (f(table_top - 18), f(W), f(table_top)), ground)
    # the plank table
    d.flat("M0,%s H%s V%s H0 Z" % (f(table_top), f(W), f(STAGE_H)), table)
    d.flat("M0,%s H%s V%s H0 Z" % (f(table_top), f(W), f(table_top + 12)), dark(table, 0.2))
    seam = dark(table, 0.16)
    y, i = table_top + 12, 0
    while y < STAGE_H:
        h = 112
        d.flat("M0,%s H%s V%s H0 Z" % (f(y), f(W), f(y + 10)), light(table, 0.16))
        d.line("M0,%s H%s" % (f(y + h), f(W)), seam, 4)
        x0 = 60 + (i * 173) % 330
        d.line("M%d,%s q50,-8 100,0 t90,0" % (x0, f(y + h * 0.5)), mix(table, seam, 0.6), 3, opacity=0.6)
        d.add('<ellipse cx="%d" cy="%s" rx="9" ry="4" fill="none" stroke="%s" stroke-width="2" opacity="0.6"/>' % (
            (x0 + 260) % 520 + 20, f(y + h * 0.3), mix(table, seam, 0.6)))
        y += h
        i += 1
    return d


# ---- common props ---------------------------------------------------------------------------------
def board(w=420, h=230, comment=None):
    """Wooden cutting board seen from above, with its hanging hole on the right."""
    d = Doc(w, h, comment or "Cutting board, top view")
    d.ground_shadow(w / 2 + 5, h / 2 + 6, w / 2 - 10, h / 2 - 8)
    body = light(P["wood"], 0.12)
    d.rect(4, 4, w - 14, h - 16, 42, body)
    d.rect(24, 22, w - 64, h - 52, 30, light(body, 0.14), line=THIN, shade=False, hl=False)
    d.circle(w - 34, h / 2 - 6, 10, dark(P["wood"], 0.35), line=3, shade=False, hl=False)
    for y, x0 in ((h * 0.32, 60), (h * 0.52, 90), (h * 0.7, 50)):
        d.line("M%s,%s q70,-9 140,0 t120,0" % (f(x0), f(y)), dark(body, 0.1), 2.5, opacity=0.8)
    d.highlight(body, 70, 30, 38, 5, -4, t=0.4)
    return d


def plate(w=230, h=130, color="#ffffff", comment=None):
    """A round plate seen from above at a slant (an ellipse), a rim and a well."""
    d = Doc(w, h, comment or "Plate")
    d.ground_shadow(w / 2 + 4, h / 2 + 6, w / 2 - 8, h / 2 - 8)
    d.ellipse(w / 2, h / 2 - 2, w / 2 - 4, h / 2 - 8, color, hl=False, shade=0.1)
    d.ellipse(w / 2, h / 2, w / 2 - 30, h / 2 - 24, dark(color, 0.04), line=THIN, shade=False, hl=False)
    d.highlight(color, w * 0.25, h * 0.26, w * 0.1, h * 0.045, -12, t=0.5)
    d.add('<path d="M%s,%s A%s,%s 0 0 0 %s,%s" fill="none" stroke="%s" stroke-width="5" stroke-linecap="round"/>' % (
        f(w * 0.2), f(h * 0.38), f(w / 2 - 30), f(h / 2 - 24), f(w * 0.42), f(h * 0.21), light(P["sky"], 0.6)))
    return d


def bin_(w=150, h=180, color=None, comment=None, lid_open=True):
    """Pedal bin, front view; the lid tipped up (open) so things can drop in."""
    color = color or P["leaf"]
    d = Doc(w, h, comment or "Bin")
    d.ground_shadow(w / 2, h - 7, w / 2 - 14, 6)
    top = 60
    d.path("M16,%d L%d,%d L%d,%d Q%d,%d %d,%d L%d,%d Q%d,%d %d,%d Z" % (
        top, w - 16, top, w - 26, h - 20, w - 27, h - 9, w - 38, h - 9, 38, h - 9, 27, h - 9, 26, h - 20), color)
    d.ellipse(w / 2, top, w / 2 - 16, 12, dark(color, 0.4), line=4, shade=False, hl=False)
    for x in (w * 0.33, w / 2, w * 0.67):
        d.line("M%s,%d L%s,%d" % (f(x), top + 24, f(x + (x - w / 2) * -0.08), h - 28), dark(color, 0.18), 4)
    d.rect(26, top + 16, 10, h - top - 52, 5, light(color, 0.3), line=0, shade=False, hl=False)
    if lid_open:
        d.path("M14,%d Q%s,0 %d,%d L%d,%d Q%s,14 22,%d Z" % (top - 10, f(w / 2), w - 12, top - 34, w - 18, top - 24,
                                                         f(w / 2), top - 2), light(color, 0.08))
    else:
        d.ellipse(w / 2, top - 4, w / 2 - 12, 14, light(color, 0.08), hl=True)
    d.rect(w / 2 - 16, h - 16, 32, 10, 5, P["steel"], line=3, shade=False, hl=False)
    return d


def chef_knife(w=180, h=56, comment=None, handle=None, blade_first=True):
    """Chef's knife lying flat, blade to the left, wooden handle to the right."""
    handle = handle or dark(P["wood"], 0.1)
    d = Doc(w, h, comment or "Knife")
    hx = w * 0.62
    blade = "M%s,%s L%s,%s Q%s,%s 6,%s Q%s,%s %s,%s Z" % (
        f(hx), f(h * 0.22), f(w * 0.2), f(h * 0.22), f(w * 0.06), f(h * 0.3), f(h * 0.52),
        f(w * 0.25), f(h * 0.82), f(hx), f(h * 0.78))
    d.path(blade, light(P["steel"], 0.1), shade=0.15)
    d.line("M%s,%s H%s" % (f(w * 0.18), f(h * 0.36), f(hx - 8)), light(P["steel"], 0.6), 4)
    d.rect(hx - 6, h * 0.14, 12, h * 0.72, 5, dark(P["steel"], 0.1), line=3, shade=False, hl=False)
    d.rect(hx + 4, h * 0.24, w - hx - 8, h * 0.52, h * 0.24, handle)
    for x in (hx + 24, w - 22):
        d.circle(x, h * 0.5, 4, P["steel"], line=2, shade=False, hl=False)
    return d


def marker_ring(size=150, color="#ffffff", comment=None):
    """Drop-target marker: a soft glow inside a dashed ring (pulse or fade it in the scene)."""
    d = Doc(size, size, comment or "Drop-target marker: soft glow and a dashed ring")
    c = size / 2
    glow = d.radial([(0, color, 0.55), (0.6, color, 0.3), (1, color, 0)], "glow")
    d.add('<circle cx="%s" cy="%s" r="%s" fill="%s"/>' % (f(c), f(c), f(c - 1), glow))
    r = c - 12
    dash = 2 * math.pi * r / 16
    d.add('<circle cx="%s" cy="%s" r="%s" fill="none" stroke="%s" stroke-opacity="0.55" stroke-width="10" '
          'stroke-dasharray="%s %s" stroke-linecap="round"/>' % (f(c), f(c), f(r), OUT, f(dash * 0.55), f(dash * 0.45)))
    d.add('<circle cx="%s" cy="%s" r="%s" fill="none" stroke="%s" stroke-width="6" '
          'stroke-dasharray="%s %s" stroke-linecap="round"/>' % (f(c), f(c), f(r), color, f(dash * 0.55), f(dash * 0.45)))
    return d


def marker_glow(w=200, h=120, color="#fff4c2", comment=None):
    """Drop-target glow: a soft oval of light to lay under a slot or on a surface."""
    d = Doc(w, h, comment or "Drop-target glow, soft oval")
    g = d.radial([(0, color, 0.8), (0.55, color, 0.45), (1, color, 0)], "oval")
    d.add('<ellipse cx="%s" cy="%s" rx="%s" ry="%s" fill="%s"/>' % (f(w / 2), f(h / 2), f(w / 2 - 1), f(h / 2 - 1), g))
    return d


def smoke_puff(w=120, h=96, color="#f1ece6", comment=None):
    """A small outlined puff of smoke or steam (the grill, the pan)."""
    d = Doc(w, h, comment or "Smoke puff")
    s = min(w / 120.0, h / 96.0)
    blob(d, [(38 * s, 58 * s, 24 * s), (62 * s, 40 * s, 30 * s), (86 * s, 58 * s, 24 * s), (62 * s, 64 * s, 24 * s)], color)
    return d


def steam_wisp(w=60, h=140, phase=0, comment=None):
    """A soft white wisp of steam with a faint outline, three phases to swap for a wavering loop."""
    d = Doc(w, h, comment or "Steam wisp")
    sway = (10, -6, 2)[phase % 3]
    dd = "M%s,%s C%s,%s %s,%s %s,%s S%s,%s %s,%s" % (
        f(w / 2), f(h - 12), f(w / 2 - 20 + sway), f(h * 0.7), f(w / 2 + 20 - sway), f(h * 0.5), f(w / 2 + sway * 0.3), f(h * 0.36),
        f(w / 2 - 14 - sway), f(h * 0.14), f(w / 2 + 4), f(12))
    d.add('<path d="%s" fill="none" stroke="%s" stroke-opacity="0.25" stroke-width="20" stroke-linecap="round"/>' % (dd, OUT))
    d.add('<path d="%s" fill="none" stroke="#ffffff" stroke-opacity="0.95" stroke-width="14" stroke-linecap="round"/>' % dd)
    return d


def fitted(w, h, draw, comment="", dx=0, dy=0, scale=1.0, rot=0):
    """One drawing on a w x h canvas, moved, scaled or turned inside it when its own frame does not fit."""
    d = Doc(w, h, comment)
    tr = []
    if dx or dy:
        tr.append("translate(%s,%s)" % (f(float(dx)), f(float(dy))))
    if scale != 1.0:
        tr.append("scale(%s)" % f(float(scale)))
    if rot:
        tr.append("rotate(%s %s %s)" % (f(rot), f(w / 2), f(h / 2)))
    if tr:
        d.add('<g transform="%s">' % " ".join(tr))
    draw(d)
    if tr:
        d.add("</g>")
    return d


def write_all(out_dir, sprites):
    os.makedirs(out_dir, exist_ok=True)
    names = set()
    for name, doc in sprites:
        assert name not in names, "two drawings named " + name
        names.add(name)
        with open(os.path.join(out_dir, name), "w", encoding="utf-8") as fh:
            fh.write(doc.svg())
    return sorted(names)
