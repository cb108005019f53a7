"""Level 4, Popcorn Night: an evening kitchen with a red popcorn cart, the corn packet and scissors,
the spoon, butter, salt and chocolate, the kettle in every state (empty, corn, butter, chocolate,
popping, overflowing), the on and off switch, spilled popcorn and the striped bucket, empty and full.

The machine is drawn once in one frame (MACHINE_W x MACHINE_H); the kettle's mouth, the switch and the
cabinet floor are constants of that frame and the LAYOUT below is computed from them, so moving the
machine is one edit (MACHINE_AT).
"""

import math

from eggs import butter_cube
from kit import fitted
from kit import OUT, P, STAGE_W, THIN, Doc, blob, dark, f, kitchen, light, marker_glow, marker_ring, mix, plate, scatter

WALL = "#f3e1d6"
COUNTER = "#d69a64"
NIGHT = "#34406e"
RED = "#e04a3a"
GOLD = "#f4c542"
KERNEL = "#f2b52c"
POP = "#fff6de"
CHOCO = "#6b3b24"
SALT = "#ffffff"
GLASS = "#dff1fb"

# ---- the popcorn machine frame -------------------------------------------------------------------------
MACHINE_W, MACHINE_H = 270, 410
KETTLE = (135, 112)          # the kettle's mouth (centre of its rim)
SWITCH = (204, 336)          # the switch on the base
FLOOR = (135, 286)           # the cabinet floor's centre line
CAB = (24, 74, 246, 288)     # the glass cabinet: x0, y0, x1, y1


def popcorn_piece(d, cx, cy, s=1.0, seed=0):
    """One fluffy popped kernel: three or four merged puffs with a golden heart peeking out."""
    rnd = [(-9, 2, 10), (2, -7, 11), (10, 3, 9), (0, 7, 9)]
    k = seed % 4
    circles = [(cx + dx * s, cy + dy * s, r * s * (0.9 + 0.08 * ((i + k) % 3))) for i, (dx, dy, r) in enumerate(rnd)]
    blob(d, circles, POP, line=3 if s < 1.2 else 4, hl=False)
    d.add('<ellipse cx="%s" cy="%s" rx="%s" ry="%s" fill="%s"/>' % (
        f(cx + 3 * s), f(cy + 5 * s), f(4 * s), f(3 * s), KERNEL))
    d.add('<ellipse cx="%s" cy="%s" rx="%s" ry="%s" fill="#ffffff" transform="rotate(-30 %s %s)"/>' % (
        f(cx - 4 * s), f(cy - 5 * s), f(4 * s), f(2 * s), f(cx - 4 * s), f(cy - 5 * s)))


def popcorn_heap(d, x0, y0, x1, y1, n, seed=1, s=1.0):
    """A heap of popcorn filling a box, drawn back to front."""
    pts = scatter(n, x0, y0, x1, y1, seed=seed)
    for i, (x, y) in enumerate(sorted(pts, key=lambda p: p[1])):
        popcorn_piece(d, x, y, s, seed + i)


def kernels(d, x0, y0, x1, y1, n, seed=3, r=5):
    """Unpopped corn: small golden drops."""
    for i, (x, y) in enumerate(scatter(n, x0, y0, x1, y1, seed=seed)):
        d.add('<ellipse cx="%s" cy="%s" rx="%s" ry="%s" fill="%s" stroke="%s" stroke-width="1.5" transform="rotate(%d %s %s)"/>' % (
            f(x), f(y), f(r), f(r * 0.8), KERNEL if i % 3 else light(KERNEL, 0.2), OUT, (i * 47) % 180, f(x), f(y)))


def machine(d, kettle=True):
    """The popcorn cart: red roof with a golden dome, glass cabinet with the kettle hanging from the roof,
    red base with a cupboard door; the switch is a separate sprite on the base."""
    W, H = MACHINE_W, MACHINE_H
    x0, y0, x1, y1 = CAB
    d.ground_shadow(W / 2, H - 8, W / 2 - 14, 9)
    # base
    d.rect(14, y1 - 4, W - 28, H - y1 - 14, 18, RED, shade=0.18)
    d.rect(36, y1 + 18, 118, H - y1 - 56, 12, dark(RED, 0.1), line=3, shade=False, hl=False)
    d.circle(140, y1 + 18 + (H - y1 - 56) / 2, 6, GOLD, line=2.5, shade=False, hl=False)
    d.rect(SWITCH[0] - 34, SWITCH[1] - 34, 68, 68, 16, dark(RED, 0.25), line=3, shade=False, hl=False)
    for x in (40, W - 40):
        d.rect(x - 12, H - 20, 24, 14, 5, P["charcoal"], line=3, shade=False, hl=False)
    # cabinet: glass, posts, the kettle rod
    d.add('<rect x="%s" y="%s" width="%s" height="%s" fill="%s" stroke="%s" stroke-width="4"/>' % (
        f(x0), f(y0), f(x1 - x0), f(y1 - y0), d.vgrad(light(GLASS, 0.3), GLASS, "glass"), OUT))
    d.add('<path d="M%s,%s L%s,%s" stroke="#ffffff" stroke-width="10" stroke-linecap="round" opacity="0.7"/>' % (
        f(x0 + 24), f(y0 + 150), f(x0 + 70), f(y0 + 30)))
    d.add('<path d="M%s,%s L%s,%s" stroke="#ffffff" stroke-width="5" stroke-linecap="round" opacity="0.6"/>' % (
        f(x0 + 44), f(y0 + 170), f(x0 + 90), f(y0 + 50)))
    for x in (x0, x1):
        d.rect(x - 7, y0, 14, y1 - y0, 5, P["steel"], line=3, shade=False, hl=False)
    d.rect(x0 - 6, y1 - 12, x1 - x0 + 12, 14, 6, light(P["steel"], 0.1), line=3, shade=False, hl=False)
    if kettle:
        kettle_body(d)
    # roof and dome
    d.path("M%s,%s Q%s,%s %s,%s L%s,%s Q%s,%s %s,%s Z" % (
        f(8), f(y0 + 4), f(W / 2), f(y0 - 70), f(W - 8), f(y0 + 4), f(W - 8), f(y0 + 10),
        f(W / 2), f(y0 + 18), f(8), f(y0 + 10)), RED, shade=0.16)
    for i in range(5):
        x = 30 + i * 52
        d.add('<path d="M%s,%s Q%s,%s %s,%s" fill="none" stroke="%s" stroke-width="6" stroke-linecap="round"/>' % (
            f(x), f(y0 + 6), f(x + 13), f(y0 + 22), f(x + 26), f(y0 + 8), GOLD))
    d.ellipse(W / 2, y0 - 38, 30, 18, GOLD, shade=0.15)
    d.circle(W / 2, y0 - 60, 8, GOLD, line=3, shade=False, hl=False)
    d.highlight(RED, 60, y0 - 18, 26, 6, -14, t=0.4)


def kettle_body(d):
    """The steel kettle hanging from the roof; its mouth is at KETTLE."""
    kx, ky = KETTLE
    d.rect(kx - 4, CAB[1] - 2, 8, ky - CAB[1], 3, dark(P["steel"], 0.15), line=2.5, shade=False, hl=False)
    body = light(P["steel"], 0.05)
    d.path("M%s,%s L%s,%s Q%s,%s %s,%s L%s,%s Q%s,%s %s,%s Z" % (
        f(kx - 54), f(ky), f(kx + 54), f(ky), f(kx + 52), f(ky + 52), f(kx + 20), f(ky + 56),
        f(kx - 20), f(ky + 56), f(kx - 52), f(ky + 52), f(kx - 54), f(ky)), body, shade=0.2)
    d.ellipse(kx, ky, 56, 11, dark(P["steel"], 0.3), line=4, shade=False, hl=False)
    d.add('<ellipse cx="%s" cy="%s" rx="48" ry="6" fill="%s"/>' % (f(kx), f(ky + 2), P["charcoal"]))
    d.rect(kx - 40, ky + 18, 22, 8, 4, light(body, 0.4), line=0, shade=False, hl=False)
    d.tube("M%s,%s q-22,4 -22,22" % (f(kx - 52), f(ky + 16)), 7, P["charcoal"], line=2.5)


def kettle_inside(d, what):
    """What shows in the kettle's mouth, drawn in a 130 x 50 frame centred on the mouth (65, 30)."""
    cx, cy = 65, 30
    if what == "corn":
        kernels(d, cx - 40, cy - 10, cx + 40, cy + 4, 26, seed=5, r=5)
    elif what == "butter":
        for x, y in ((cx - 22, cy - 6), (cx + 16, cy - 4)):
            d.group("translate(%s,%s) scale(0.42)" % (f(x - 17), f(y - 18)), lambda: butter_cube(d))
    elif what == "choco":
        for i, (x, y) in enumerate(scatter(12, cx - 38, cy - 10, cx + 38, cy + 2, seed=9)):
            d.add('<path d="M%s,%s l6,-9 l6,9 Z" fill="%s" stroke="%s" stroke-width="1.5" stroke-linejoin="round"/>' % (
                f(x - 6), f(y + 4), CHOCO if i % 2 else light(CHOCO, 0.15), OUT))


def kettle_popping(d):
    """Kernels popping out of the kettle: pieces in the air above the mouth and a few little bursts."""
    for i, (x, y, s) in enumerate(((40, 70, 0.8), (96, 40, 0.9), (150, 62, 0.8), (70, 22, 0.7), (130, 18, 0.75),
                                   (170, 100, 0.7), (28, 110, 0.7))):
        popcorn_piece(d, x, y, s, i)
    for x, y in ((60, 48), (120, 76), (164, 34)):
        for a in range(0, 360, 60):
            r = math.radians(a)
            d.line("M%s,%s L%s,%s" % (f(x + 6 * math.cos(r)), f(y + 6 * math.sin(r)), f(x + 12 * math.cos(r)),
                                      f(y + 12 * math.sin(r))), GOLD, 3)


def kettle_over(d):
    """The kettle overflowing: popcorn heaped over its rim and tumbling down both sides (160 x 110)."""
    popcorn_heap(d, 18, 30, 142, 70, 18, seed=4)
    for i, (x, y) in enumerate(((14, 88), (146, 92), (30, 100), (128, 104))):
        popcorn_piece(d, x, y, 0.85, i)


def popcorn_floor(d, full=False):
    """Popcorn on the cabinet floor: a thin layer (210 x 60) or the cabinet filled up (210 x 150)."""
    if full:
        popcorn_heap(d, 16, 24, 194, 136, 46, seed=7)
    else:
        popcorn_heap(d, 14, 24, 196, 48, 16, seed=2)


def switch(d, on):
    """The round push switch on the machine's base: green to start, red to stop (with a power mark)."""
    col = P["leaf"] if on else RED
    d.circle(32, 32, 26, col, shade=0.2)
    d.add('<path d="M23,24 A12,12 0 1 0 41,24" fill="none" stroke="#ffffff" stroke-width="5" stroke-linecap="round"/>')
    d.line("M32,16 V30", "#ffffff", 5)


def packet(d, opened=False):
    """A paper bag of popcorn corn: cream paper, a red band with a popcorn badge; opened, its top torn off
    and the kernels showing."""
    W, H = 130, 190
    d.ground_shadow(W / 2, H - 8, W / 2 - 10, 8)
    top = 40 if opened else 12
    paper = P["cream"]
    d.path("M14,%d L116,%d L122,%d Q122,%d 110,%d L20,%d Q8,%d 8,%d Z" % (
        top, top, H - 22, H - 10, H - 10, H - 10, H - 10, H - 22), paper, shade=0.12)
    if opened:
        d.path("M14,40 L26,32 L38,42 L52,31 L66,41 L80,30 L94,42 L106,32 L116,40 Z", light(paper, 0.2), line=3, shade=False)
        kernels(d, 28, 34, 104, 44, 14, seed=11, r=5)
    else:
        d.rect(10, 6, 110, 16, 5, dark(paper, 0.08), line=3, shade=False, hl=False)
        for x in range(18, 116, 12):
            d.line("M%d,8 L%d,20" % (x, x + 4), dark(paper, 0.2), 2)
    d.rect(12, 78, 106, 62, 10, RED, line=3, shade=False, hl=False)
    popcorn_piece(d, 65, 108, 1.3, 2)
    popcorn_piece(d, 40, 118, 0.8, 1)
    popcorn_piece(d, 90, 118, 0.8, 3)
    d.rect(22, 152, 86, 10, 5, GOLD, line=2.5, shade=False, hl=False)


def packet_strip(d):
    """The torn-off top of the packet (flies off in the tearing clip)."""
    d.path("M4,30 L4,10 L116,10 L116,30 L104,22 L92,34 L80,22 L66,33 L52,22 L38,33 L26,22 Z", P["cream"], shade=0.1)
    for x in range(12, 110, 12):
        d.line("M%d,12 L%d,22" % (x, x + 4), dark(P["cream"], 0.2), 2)


def scissors(d):
    """Kitchen scissors lying flat, blades to the left, red rings to the right."""
    d.path("M8,36 L92,26 L96,34 L92,40 Z", light(P["steel"], 0.15), shade=0.15)
    d.path("M8,40 L92,44 L96,38 L92,32 Z", P["steel"], shade=0.15)
    d.circle(96, 37, 6, dark(P["steel"], 0.3), line=3, shade=False, hl=False)
    for cy in (22, 54):
        d.ellipse(124, cy, 22, 15, RED, shade=0.18, hl=False)
        d.ellipse(124, cy, 12, 7, light(WALL, 0.2), line=3, shade=False, hl=False)
    d.tube("M100,34 L106,26", 8, RED, line=3)
    d.tube("M100,40 L106,48", 8, RED, line=3)


def spoon(d):
    """A wooden spoon lying flat, bowl to the left (its centre at (34, 26))."""
    wood = light(P["wood"], 0.1)
    d.tube("M56,26 L164,24", 12, wood, line=4)
    d.ellipse(34, 26, 30, 20, wood, shade=0.18)
    d.ellipse(34, 26, 20, 12, dark(wood, 0.14), line=2.5, shade=False, hl=False)


def spoon_load(d, what):
    """What the spoon carries, in the spoon's frame: a heap of corn or of salt over the bowl."""
    if what == "corn":
        kernels(d, 16, 14, 52, 28, 12, seed=13, r=5)
    else:
        d.path("M12,26 Q18,6 34,8 Q52,8 56,26 Q34,32 12,26 Z", SALT, line=3, shade=False)
        for x, y in scatter(8, 18, 12, 50, 24, seed=5):
            d.add('<circle cx="%s" cy="%s" r="1.6" fill="%s"/>' % (f(x), f(y), P["steel"]))


def fall(d, what, w=44, h=130):
    """A falling stream (corn, salt or chocolate chips) from the top of the frame down."""
    if what == "salt":
        d.add('<path d="M%s,4 Q%s,%s %s,%s L%s,%s Q%s,%s %s,4 Z" fill="#ffffff" fill-opacity="0.9" stroke="%s" stroke-width="2"/>' % (
            f(w / 2 - 7), f(w / 2 - 10), f(h * 0.6), f(w / 2 - 12), f(h - 6), f(w / 2 + 12), f(h - 6), f(w / 2 + 10),
            f(h * 0.6), f(w / 2 + 7), mix(OUT, "#ffffff", 0.5)))
        for x, y in scatter(14, 6, 10, w - 6, h - 8, seed=3):
            d.add('<circle cx="%s" cy="%s" r="2.2" fill="#ffffff" stroke="%s" stroke-width="1"/>' % (f(x), f(y), P["steel"]))
    elif what == "corn":
        kernels(d, 8, 8, w - 8, h - 8, 12, seed=17, r=5)
    else:
        for i, (x, y) in enumerate(scatter(11, 8, 8, w - 8, h - 8, seed=19)):
            d.add('<path d="M%s,%s l6,-9 l6,9 Z" fill="%s" stroke="%s" stroke-width="1.5" stroke-linejoin="round"/>' % (
                f(x - 6), f(y + 4), CHOCO if i % 2 else light(CHOCO, 0.15), OUT))


def salt_bowl(d):
    """A small blue bowl heaped with salt."""
    W, H = 160, 96
    d.ground_shadow(W / 2, H - 8, W / 2 - 12, 7)
    d.path("M10,36 Q14,88 80,88 Q146,88 150,36 Z", P["sky"], shade=0.18)
    d.ellipse(80, 36, 70, 16, dark(P["sky"], 0.12), line=4, shade=False, hl=False)
    d.path("M22,36 Q44,14 80,16 Q118,14 138,36 Q80,46 22,36 Z", SALT, line=3, shade=False)
    for x, y in scatter(14, 36, 22, 124, 36, seed=21):
        d.add('<circle cx="%s" cy="%s" r="1.8" fill="%s"/>' % (f(x), f(y), P["steel"]))
    d.highlight(P["sky"], 36, 56, 12, 5, 30, t=0.4)


def choco_box(d):
    """A small open box of chocolate chips (brown card, a cream label with a chip)."""
    W, H = 140, 120
    d.ground_shadow(W / 2, H - 6, W / 2 - 10, 6)
    card = "#a0603a"
    d.path("M14,34 L126,34 L122,108 Q122,112 116,112 L24,112 Q18,112 18,108 Z", card, shade=0.18)
    d.ellipse(70, 34, 56, 10, dark(card, 0.35), line=4, shade=False, hl=False)
    d.rect(34, 56, 72, 40, 10, P["cream"], line=3, shade=False, hl=False)
    d.path("M58,86 l12,-20 l12,20 Z", CHOCO, line=2.5, shade=False)


def choco_load(d):
    """The chips heaped on the open box when it is picked up (same frame as the box)."""
    for i, (x, y) in enumerate(scatter(14, 26, 20, 114, 34, seed=23)):
        d.add('<path d="M%s,%s l7,-11 l7,11 Z" fill="%s" stroke="%s" stroke-width="2" stroke-linejoin="round"/>' % (
            f(x - 7), f(y + 4), CHOCO if i % 2 else light(CHOCO, 0.15), OUT))


def bucket(d, full=False):
    """The striped popcorn bucket, red and white; full, a heap of popcorn crowns it."""
    W, H = 170, 200
    top = 70
    d.ground_shadow(W / 2, H - 8, W / 2 - 22, 8)
    d.path("M16,%d L154,%d L134,%d Q132,%d 124,%d L46,%d Q38,%d 36,%d Z" % (
        top, top, H - 18, H - 10, H - 10, H - 10, H - 10, H - 18), "#ffffff", shade=0.1)
    # red stripes: the rim from x 16 to 154 narrows to 36..134 at the foot
    def at(t, y):
        k = (y - top) / float(H - 10 - top)
        return 16 + (36 - 16) * k + t * ((154 - 16) - ((154 - 16) - (134 - 36)) * k)
    for i in range(5):
        t0, t1 = (2 * i + 0.5) / 10.0, (2 * i + 1.5) / 10.0
        d.add('<path d="M%s,%d L%s,%d L%s,%d L%s,%d Z" fill="%s"/>' % (
            f(at(t0, top + 2)), top + 2, f(at(t1, top + 2)), top + 2, f(at(t1, H - 12)), H - 12, f(at(t0, H - 12)), H - 12, RED))
    d.path("M16,%d L154,%d L134,%d Q132,%d 124,%d L46,%d Q38,%d 36,%d Z" % (
        top, top, H - 18, H - 10, H - 10, H - 10, H - 10, H - 18), "none", shade=False)
    d.ellipse(W / 2, top, 70, 12, dark("#ffffff", 0.2) if not full else POP, line=4, shade=False, hl=False)
    if full:
        popcorn_heap(d, 24, 10, 146, 70, 22, seed=8)
    d.rect(20, top - 4, 130, 12, 6, GOLD, line=3, shade=False, hl=False)


def shelf(d):
    """A small wall shelf on two brackets (the bucket waits on it)."""
    d.rect(4, 6, 192, 20, 8, light(P["wood"], 0.05), shade=0.2)
    for x in (30, 170):
        d.path("M%d,26 L%d,26 L%d,56 Z" % (x - 10, x + 10, x - 8), dark(P["wood"], 0.1), line=3, shade=False)


def backdrop():
    d = kitchen("Level 4 backdrop: an evening kitchen, a night window with the moon; counter top from y = 330",
                WALL, COUNTER, window=None, shelf=False)
    # the night window on the right
    wx, wy, ww, wh = 360, 150, 160, 130
    d.rect(wx - 10, wy - 10, ww + 20, wh + 20, 22, mix(P["cream"], WALL, 0.2), line=3, shade=False, hl=False)
    d.add('<rect x="%d" y="%d" width="%d" height="%d" rx="14" fill="%s"/>' % (
        wx, wy, ww, wh, d.vgrad(NIGHT, mix(NIGHT, P["plum"], 0.5), "night")))
    d.add('<circle cx="%d" cy="%d" r="18" fill="%s"/>' % (wx + 112, wy + 36, light(P["butter"], 0.5)))
    d.add('<circle cx="%d" cy="%d" r="15" fill="%s"/>' % (wx + 104, wy + 30, mix(NIGHT, P["plum"], 0.2)))
    for x, y in ((wx + 26, wy + 24), (wx + 60, wy + 54), (wx + 40, wy + 96), (wx + 136, wy + 90), (wx + 86, wy + 20)):
        d.add('<circle cx="%d" cy="%d" r="2.5" fill="#fff8d6"/>' % (x, y))
    d.line("M%d,%d V%d M%d,%d H%d" % (wx + ww / 2, wy, wy + wh, wx, wy + wh / 2, wx + ww), mix(OUT, WALL, 0.45), 5)
    d.add('<rect x="%d" y="%d" width="%d" height="%d" rx="14" fill="none" stroke="%s" stroke-width="3"/>' % (
        wx, wy, ww, wh, mix(OUT, WALL, 0.45)))
    # bunting along the top of the tiles: a little party
    for i in range(9):
        x = 14 + i * 40
        col = (P["tomato"], GOLD, P["sky"])[i % 3]
        d.add('<path d="M%d,150 L%d,150 L%d,176 Z" fill="%s" stroke="%s" stroke-width="2.5" stroke-linejoin="round" opacity="0.75"/>' % (
            x, x + 30, x + 15, mix(col, WALL, 0.35), mix(OUT, WALL, 0.4)))
    d.line("M0,150 Q180,160 %s,150" % f(STAGE_W * 0.62), mix(OUT, WALL, 0.4), 2.5)
    return d


def served(d):
    """The end: the full bucket with a few pieces flying up out of it."""
    d.group("translate(15,40)", lambda: bucket(d, True))
    for i, (x, y) in enumerate(((40, 30), (150, 20), (100, 8))):
        popcorn_piece(d, x, y, 0.9, i)


def build():
    M = (MACHINE_W, MACHINE_H)
    out = [("bg.svg", backdrop()),
           ("machine.svg", fitted(*M, machine, "Popcorn cart: roof, glass cabinet with the kettle, red base; kettle mouth at (135, 112)")),
           ("kettle_corn.svg", fitted(130, 50, lambda d: kettle_inside(d, "corn"), "Corn kernels in the kettle's mouth")),
           ("kettle_butter.svg", fitted(130, 50, lambda d: kettle_inside(d, "butter"), "Two butter cubes in the kettle's mouth")),
           ("kettle_choco.svg", fitted(130, 50, lambda d: kettle_inside(d, "choco"), "Chocolate chips in the kettle's mouth")),
           ("kettle_popping.svg", fitted(200, 130, kettle_popping, "Kernels popping out of the kettle")),
           ("kettle_over.svg", fitted(160, 120, kettle_over, "Popcorn overflowing the kettle's rim")),
           ("popcorn_floor.svg", fitted(210, 60, popcorn_floor, "A layer of popcorn on the cabinet floor")),
           ("popcorn_full.svg", fitted(210, 150, lambda d: popcorn_floor(d, True), "The cabinet filled with popcorn")),
           ("switch_on.svg", fitted(64, 64, lambda d: switch(d, True), "Green start switch")),
           ("switch_off.svg", fitted(64, 64, lambda d: switch(d, False), "Red stop switch")),
           ("packet.svg", fitted(130, 190, packet, "Packet of popcorn corn, closed")),
           ("packet_open.svg", fitted(130, 190, lambda d: packet(d, True), "The packet with its top torn off (same frame)")),
           ("packet_strip.svg", fitted(120, 40, packet_strip, "The torn-off top strip")),
           ("scissors.svg", fitted(150, 76, scissors, "Kitchen scissors, blades left")),
           ("spoon.svg", fitted(172, 52, spoon, "Wooden spoon, bowl left at (34, 26)")),
           ("spoon_corn.svg", fitted(172, 52, lambda d: spoon_load(d, "corn"), "Corn on the spoon (same frame)")),
           ("spoon_salt.svg", fitted(172, 52, lambda d: spoon_load(d, "salt"), "Salt on the spoon (same frame)")),
           ("corn_fall.svg", fitted(44, 130, lambda d: fall(d, "corn"), "Falling corn")),
           ("salt_fall.svg", fitted(44, 130, lambda d: fall(d, "salt"), "Falling salt")),
           ("choco_fall.svg", fitted(44, 130, lambda d: fall(d, "choco"), "Falling chocolate chips")),
           ("butter_cube.svg", fitted(82, 78, butter_cube, "Cube of butter")),
           ("butter_plate.svg", plate(200, 110, comment="Butter plate")),
           ("salt_bowl.svg", fitted(160, 96, salt_bowl, "Bowl of salt")),
           ("choco_box.svg", fitted(140, 120, choco_box, "Open box of chocolate chips")),
           ("choco_load.svg", fitted(140, 120, choco_load, "Chips heaped on the box (same frame)")),
           ("popcorn.svg", fitted(60, 56, lambda d: popcorn_piece(d, 30, 29, 1.4, 0), "One piece of popcorn")),
           ("popcorn2.svg", fitted(60, 56, lambda d: popcorn_piece(d, 30, 29, 1.4, 2), "Another piece of popcorn")),
           ("bucket.svg", fitted(170, 200, bucket, "Striped popcorn bucket, empty")),
           ("bucket_full.svg", fitted(170, 200, lambda d: bucket(d, True), "The bucket full of popcorn (same frame)")),
           ("shelf.svg", fitted(200, 60, shelf, "Wall shelf")),
           ("served.svg", fitted(200, 250, served, "The full bucket with popcorn flying up")),
           ("marker_ring.svg", marker_ring(150)), ("marker_glow.svg", marker_glow(220, 120))]
    return out


LEVEL = 4
FOLDER = "level04-popcorn"

# ---- where the level places its pieces, in world units ----------------------------------------------------
MACHINE_AT = (0.75, 1.05)


def _on_machine(px, py):
    """A point of the machine's frame in world units."""
    return (round(MACHINE_AT[0] + (px - MACHINE_W / 2) / 100.0, 3), round(MACHINE_AT[1] - (py - MACHINE_H / 2) / 100.0, 3))


def _off_machine(px, py):
    """The same point as an offset from the machine's centre."""
    return (round((px - MACHINE_W / 2) / 100.0, 3), round(-(py - MACHINE_H / 2) / 100.0, 3))


KETTLE_AT = _on_machine(*KETTLE)
SPILL = [(-1.9, -2.4), (-0.9, -2.9), (0.2, -2.5), (1.3, -3.0), (2.2, -2.3), (-0.3, -3.7)]
SALT_BOWL = (1.55, -2.65)
BUTTER_PLATE = (-1.55, -2.0)
BUTTER = (-1.75, -1.95)


def _rel(point, parent):
    return (round(point[0] - parent[0], 3), round(point[1] - parent[1], 3))


LAYOUT = {
    'Machine': MACHINE_AT,
    'Kettle': _off_machine(*KETTLE),
    'KettleIn': _off_machine(KETTLE[0], KETTLE[1] - 4),
    'Switch': _off_machine(*SWITCH),
    'Switch.collider': (0.8, 0.8),
    'Floor': _off_machine(FLOOR[0], FLOOR[1] - 26),
    'Full': _off_machine(FLOOR[0], FLOOR[1] - 74),
    'Popping': _off_machine(KETTLE[0], KETTLE[1] - 52),
    'Over': _off_machine(KETTLE[0], KETTLE[1] - 30),
    'Lamp': _off_machine(MACHINE_W / 2, CAB[1] - 38),
    'KettleMark': (0, 0.05),
    # stage 1: the packet torn open, corn spooned into the kettle
    'Packet': (-1.65, -0.55),
    'Packet.collider': (1.3, 1.9),
    'Strip': (0, 0.78),
    'Snip': (-0.9, 0.78),
    'Scissors': (0.9, -2.9),
    'Scissors.collider': (1.5, 0.8),
    'ScissorsArea/Min': (-2.4, -3.7),
    'ScissorsArea/Max': (1.8, 0.9),
    'Spoon': (-0.35, -3.3),
    'Spoon.collider': (1.7, 0.6),
    'SpoonBowl': (-0.51, 0),
    'CornPour': (0.45, 1.1),
    'CornPour/Fall': (-0.4, -0.72),
    'CornPour/Corn': (-0.45, -1.06),
    # stage 2: butter, salt and chocolate
    'ButterPlate': BUTTER_PLATE,
    'Butter': BUTTER,
    'Butter.collider': (0.8, 0.8),
    'Spare': (0.5, 0.05),
    'PlateSpot': _rel(BUTTER, BUTTER_PLATE),
    'CubeStart1': (KETTLE_AT[0] - 0.2, KETTLE_AT[1] + 0.7),
    'CubeStart2': (KETTLE_AT[0] + 0.15, KETTLE_AT[1] + 0.7),
    'CubeIn1': (KETTLE_AT[0] - 0.22, KETTLE_AT[1] + 0.04),
    'CubeIn2': (KETTLE_AT[0] + 0.16, KETTLE_AT[1] + 0.06),
    'SaltBowl': SALT_BOWL,
    'SaltSpoon': (-0.3, 0.3),
    'SaltSpoon.collider': (1.7, 0.6),
    'SaltPoint': _rel((KETTLE_AT[0] + 0.35, KETTLE_AT[1] + 0.85), SALT_BOWL),
    'SaltFall': (KETTLE_AT[0], KETTLE_AT[1] + 0.4),
    'ChocoHolder': (-1.2, -3.4),
    'ChocoBox': (-5.0, 0),
    'ChocoBox.collider': (1.4, 1.2),
    'ChocoPour': (-0.55, 1.0),
    'ChocoPour/Fall': (0.5, -0.55),
    'ChocoPour/Choco': (0.55, -0.96),
    'OldSpoon': (-0.3, -3.4),
    # stages 3 and 4: the switch, the bucket and the spill
    'Shelf': (-1.75, 2.0),
    'Bucket': (-1.75, 2.84),
    'Bucket.collider': (1.5, 1.8),
    'PlacedBucket': (-1.75, -0.45),
    'PopIn1': (-0.42, 0.42), 'PopIn2': (0, 0.5), 'PopIn3': (0.42, 0.42),
    'PopIn4': (-0.22, 0.7), 'PopIn5': (0.22, 0.72), 'PopIn6': (0, 0.95),
    'Pop.collider': (0.7, 0.7),
    'Served': (0, 0.3),
    'WinMode': (0, 2.2),
}
for i, p in enumerate(SPILL):
    LAYOUT['Pop%d' % (i + 1)] = p
LAYOUT = {k: tuple(round(v, 3) for v in p) for k, p in LAYOUT.items()}

MOCKS = [
    ("l4_stage1_corn", [("machine", *MACHINE_AT), ("packet", -1.65, -0.55), ("scissors", 0.9, -2.9), ("spoon", -0.35, -3.3),
                        ("spoon_corn", -0.35, -3.3)]),
    ("l4_stage2_butter", [("machine", *MACHINE_AT), ("kettle_corn", *KETTLE_AT), ("packet_open", -1.65, -0.55),
                          ("butter_plate", -1.55, -2.0), ("butter_cube", -1.75, -1.95), ("butter_cube", -1.1, -1.9),
                          ("salt_bowl", 1.55, -2.65), ("spoon", 1.25, -2.35), ("spoon_salt", 1.25, -2.35),
                          ("choco_box", -1.2, -3.4)]),
    ("l4_stage3_pop", [("machine", *MACHINE_AT), ("popcorn_full", _on_machine(FLOOR[0], FLOOR[1] - 74)[0], _on_machine(FLOOR[0], FLOOR[1] - 74)[1]),
                       ("kettle_over", *_on_machine(KETTLE[0], KETTLE[1] - 30)),
                       ("switch_off", *_on_machine(*SWITCH))] + [("popcorn", x, y) for x, y in SPILL]),
    ("l4_stage4_bucket", [("shelf", -1.75, 2.0), ("bucket", -1.75, 2.84, 0.6), ("machine", *MACHINE_AT), ("bucket", -1.75, -0.45)] + [("popcorn", x, y) for x, y in SPILL]),
]

README_HEAD = """
# Level 4, Popcorn Night: world art

An evening kitchen with a night window and bunting, the red popcorn cart on the counter. World units,
100 px each; offsets are in world units (x right, y up) from the named sprite's centre.

- `machine.svg` is 2.7 x 4.1; its kettle's mouth is at (0, +0.93) from its centre, the switch at
  (+0.69, -1.31), the cabinet floor at (0, -0.81). `kettle_*` overlays centre on the mouth;
  `popcorn_floor` sits on the floor, `popcorn_full` fills the cabinet from it.
- `packet_open` shares the closed packet's frame; `spoon_corn` and `spoon_salt` share the spoon's,
  `choco_load` the box's, `bucket_full` the bucket's.
"""

NOTES = {
    "bg.svg": "origin at the stage centre",
    "machine.svg": "kettle mouth (0, +0.93), switch (+0.69, -1.31)",
    "kettle_corn.svg": "on the kettle's mouth",
    "kettle_butter.svg": "on the kettle's mouth",
    "kettle_choco.svg": "on the kettle's mouth",
    "kettle_popping.svg": "0.52 above the mouth",
    "kettle_over.svg": "0.30 above the mouth",
    "popcorn_floor.svg": "0.26 above the cabinet floor",
    "popcorn_full.svg": "0.74 above the cabinet floor",
    "spoon.svg": "bowl at (-0.51, 0)",
    "spoon_corn.svg": "same frame as spoon",
    "spoon_salt.svg": "same frame as spoon",
    "packet_open.svg": "same frame as packet",
    "choco_load.svg": "same frame as choco_box",
    "bucket_full.svg": "same frame as bucket; its top at (0, +0.35)",
}
