"""Shell UI art for the 1080 x 1920 reference canvas (1 SVG unit = 1 canvas pixel).

The stage is 5.625 world units across 1080 px, so a world unit is 192 canvas px and the 4 px
world outline shows as about 8 px here: UI pieces use an 8 px outline to sit with the sprites."""

import math

from parts import padlock, puff, steam
from svgkit import OUT, PAL, Doc, catmull, dark, f, heart_path, light, mix, rounded_poly, rrect_path, star_path

P = PAL
UL = 8          # UI outline
GL = 6          # outline of white glyphs on buttons
WHITE = "#ffffff"


# ---- building blocks ---------------------------------------------------------------------------
def panel(w, h, comment, color=None, inner=True):
    color = color or P["cream"]
    d = Doc(w, h, comment)
    _panel_shape(d, 4, 4, w - 8, h - 8, color, inner)
    return d


def _panel_shape(d, x, y, w, h, color, inner=True):
    d.add('<path d="%s" fill="%s"/>' % (rrect_path(x, y + 10, w, h - 10, 36), dark(color, 0.12)))
    d.add('<path d="%s" fill="%s"/>' % (rrect_path(x, y, w, h - 12, 36), color))
    if inner:
        d.add('<path d="%s" fill="none" stroke="%s" stroke-width="6"/>'
              % (rrect_path(x + 22, y + 22, w - 44, h - 56, 22), mix(color, OUT, 0.1)))
    d.add('<rect x="%s" y="%s" width="%s" height="14" rx="7" fill="#ffffff" fill-opacity="0.7"/>' % (f(x + 50), f(y + 10), f(min(260, w * 0.3))))
    d.add('<path d="%s" fill="none" stroke="%s" stroke-width="%d" stroke-linejoin="round"/>' % (rrect_path(x, y, w, h, 36), OUT, UL))


def push_button(w, h, color, comment, radius=None):
    """Chunky pill button: a darker base under the face, one highlight, the outline."""
    r = radius if radius is not None else (h - 20) / 2
    d = Doc(w, h, comment)
    d.add('<path d="%s" fill="%s" stroke="%s" stroke-width="%d" stroke-linejoin="round"/>' % (
        rrect_path(4, 16, w - 8, h - 20, r), dark(color, 0.28), OUT, UL))
    d.add('<path d="%s" fill="%s" stroke="%s" stroke-width="%d" stroke-linejoin="round"/>' % (
        rrect_path(4, 4, w - 8, h - 20, r), d.shade(color, 0.12), OUT, UL))
    d.add('<rect x="%s" y="16" width="%s" height="14" rx="7" fill="%s"/>' % (f(r * 0.7 + 4), f(min(w * 0.35, 180)), light(color, 0.4)))
    d.add('<circle cx="%s" cy="23" r="7" fill="%s"/>' % (f(r * 0.7 + min(w * 0.35, 180) + 18), light(color, 0.4)))
    return d


def round_button(color, comment, size=160):
    d = Doc(size, size, comment)
    c = size / 2
    r = c - 10
    d.circle(c, c + 6, r, dark(color, 0.28), line=UL, shade=False, hl=False)
    d.circle(c, c - 4, r, color, line=UL, shade=0.12, hl=False)
    d.highlight(color, c - r * 0.5, c - r * 0.55, r * 0.26, r * 0.12, -40, t=0.4)
    return d, c, c - 4


def glyph(d, dd, cx, cy, s=1.0, color=WHITE):
    """White glyph (drawn in a 100 x 100 box) centred on (cx, cy)."""
    d.add('<g transform="translate(%s %s) scale(%s) translate(-50 -50)">' % (f(cx), f(cy), f(s)))
    d.add('<path d="%s" fill="%s" stroke="%s" stroke-width="%s" stroke-linejoin="round" stroke-linecap="round"/>'
          % (dd, color, OUT, f(GL / s)))
    d.add("</g>")


def glyph_tube(d, dd, cx, cy, s, width, color=WHITE):
    d.add('<g transform="translate(%s %s) scale(%s) translate(-50 -50)">' % (f(cx), f(cy), f(s)))
    d.tube(dd, width, color, line=GL / s)
    d.add("</g>")


def slash(d, cx, cy, s):
    glyph_tube(d, "M20,20 L80,80", cx, cy, s, 12, P["tomato"])


# glyph shapes in a 100 x 100 box
PAUSE = rrect_path(26, 22, 18, 56, 7) + " " + rrect_path(56, 22, 18, 56, 7)
HOME = rounded_poly([(50, 16), (86, 50), (75, 50), (75, 84), (58, 84), (58, 64), (42, 64), (42, 84), (25, 84), (25, 50), (14, 50)], 4)
NEXT = rounded_poly([(16, 38), (50, 38), (50, 20), (86, 50), (50, 80), (50, 62), (16, 62)], 5)
SKIP = rounded_poly([(16, 24), (46, 50), (16, 76)], 5) + " " + rounded_poly([(44, 24), (74, 50), (44, 76)], 5) + " " + rrect_path(74, 24, 12, 52, 5)
PLAY = rounded_poly([(34, 22), (80, 50), (34, 78)], 8)
SPEAKER = rounded_poly([(14, 38), (30, 38), (52, 18), (52, 82), (30, 62), (14, 62)], 4)
NOTE = ("M34,74 A12,10 0 1 1 34,73.9 Z M72,64 A12,10 0 1 1 72,63.9 Z "
        "M40,72 L40,26 L82,16 L82,62 L78,62 L78,32 L44,40 L44,72 Z")
PHONE = rrect_path(32, 14, 36, 72, 9)


def gear(cx=50, cy=50, teeth=8, ro=40, ri=29):
    pts = []
    for i in range(teeth):
        a = 360.0 / teeth * i
        for da, r in ((-16, ri), (-9, ro), (9, ro), (16, ri)):
            t = math.radians(a + da)
            pts.append((cx + r * math.cos(t), cy + r * math.sin(t)))
    return rounded_poly(pts, 3) + " M%s,%s A12,12 0 1 0 %s,%s A12,12 0 1 0 %s,%s Z" % (
        f(cx + 12.0), f(float(cy)), f(cx - 12.0), f(float(cy)), f(cx + 12.0), f(float(cy)))


def icon(name, color, draw, comment):
    d, cx, cy = round_button(color, comment)
    draw(d, cx, cy)
    return name, d


def _globe(d, cx, cy):
    glyph(d, "M50,14 A36,36 0 1 1 49.9,14 Z", cx, cy, 1.0, P["sky"])
    d.add('<g transform="translate(%s %s) translate(-50 -50)">' % (f(cx), f(cy)))
    for dd in ("M50,14 C30,30 30,70 50,86", "M50,14 C70,30 70,70 50,86", "M14,50 H86", "M20,32 H80", "M20,68 H80", "M50,14 V86"):
        d.line(dd, OUT, 4)
    d.add('<path d="M30,30 C36,24 44,26 44,34 C44,42 34,40 34,48 C30,44 26,36 30,30 Z M58,52 C66,50 74,56 70,66 C66,74 58,70 58,62 Z" fill="%s"/>' % P["leaf"])
    d.add("</g>")


def _waves(d, cx, cy, on=True):
    if on:
        d.add('<g transform="translate(%s %s) translate(-50 -50)">' % (f(cx), f(cy)))
        d.tube("M62,36 Q72,50 62,64", 7, WHITE, line=GL)
        d.tube("M72,26 Q88,50 72,74", 7, WHITE, line=GL)
        d.add("</g>")


def _vibe(d, cx, cy):
    d.add('<g transform="translate(%s %s) translate(-50 -50)">' % (f(cx), f(cy)))
    for dd in ("M22,34 L14,42 L22,50 L14,58 L22,66", "M78,34 L86,42 L78,50 L86,58 L78,66"):
        d.tube(dd, 5, WHITE, line=GL)
    d.add("</g>")
    glyph(d, PHONE, cx, cy)
    d.add('<rect x="%s" y="%s" width="20" height="6" rx="3" fill="%s"/>' % (f(cx - 10), f(cy + 24), P["steel"]))


def icons():
    out = []
    add = out.append
    add(icon("icon_pause.svg", P["sky"], lambda d, x, y: glyph(d, PAUSE, x, y), "Pause button"))
    add(icon("icon_settings.svg", P["steel"], lambda d, x, y: glyph(d, gear(), x, y), "Settings button (gear)"))
    add(icon("icon_home.svg", P["sky"], lambda d, x, y: glyph(d, HOME, x, y), "Home button"))

    def retry(d, x, y):
        # a clockwise arc from the lower right round to the top, arrowhead along its travel
        c, r, a0, a1 = (48, 56), 28, 5, -90
        p0 = (c[0] + r * math.cos(math.radians(a0)), c[1] + r * math.sin(math.radians(a0)))
        p1 = (c[0] + r * math.cos(math.radians(a1)), c[1] + r * math.sin(math.radians(a1)))
        glyph_tube(d, "M%s,%s A%d,%d 0 1 1 %s,%s" % (f(p0[0]), f(p0[1]), r, r, f(p1[0]), f(p1[1])), x, y, 1.0, 14)
        t = (-math.sin(math.radians(a1)), math.cos(math.radians(a1)))
        n = (-t[1], t[0])
        tip = (p1[0] + t[0] * 22, p1[1] + t[1] * 22)
        b1 = (p1[0] - t[0] * 6 + n[0] * 21, p1[1] - t[1] * 6 + n[1] * 21)
        b2 = (p1[0] - t[0] * 6 - n[0] * 21, p1[1] - t[1] * 6 - n[1] * 21)
        glyph(d, rounded_poly([tip, b1, b2], 4), x, y)
    add(icon("icon_retry.svg", P["butter"], retry, "Retry button (circular arrow)"))
    add(icon("icon_next.svg", P["leaf"], lambda d, x, y: glyph(d, NEXT, x, y), "Next level button (arrow)"))
    add(icon("icon_skip.svg", P["plum"], lambda d, x, y: glyph(d, SKIP, x, y, 0.92), "Skip level button"))
    add(icon("icon_close.svg", P["tomato"], lambda d, x, y: glyph_tube(d, "M28,28 L72,72 M72,28 L28,72", x, y, 1.0, 14), "Close button (x)"))

    def video(d, x, y):
        glyph(d, rrect_path(12, 24, 62, 52, 12), x, y)
        glyph(d, rounded_poly([(70, 42), (90, 30), (90, 70), (70, 58)], 4), x, y)
        glyph(d, rounded_poly([(34, 36), (56, 50), (34, 64)], 4), x, y, 1.0, P["tomato"])
    add(icon("icon_video.svg", P["butter"], video, "Watch-a-video reward badge (play)"))
    add(icon("icon_play.svg", P["leaf"], lambda d, x, y: glyph(d, PLAY, x, y), "Play / resume button"))

    def sound(on):
        def draw(d, x, y):
            glyph(d, SPEAKER, x - 8, y)
            _waves(d, x - 8, y, on)
            if not on:
                slash(d, x, y, 0.9)
        return draw
    add(icon("icon_sound_on.svg", P["leaf"], sound(True), "Sound toggle, on"))
    add(icon("icon_sound_off.svg", P["steel"], sound(False), "Sound toggle, off"))

    def music(on):
        def draw(d, x, y):
            glyph(d, NOTE, x, y, 0.95)
            if not on:
                slash(d, x, y, 0.9)
        return draw
    add(icon("icon_music_on.svg", P["leaf"], music(True), "Music toggle, on"))
    add(icon("icon_music_off.svg", P["steel"], music(False), "Music toggle, off"))

    def vib(on):
        def draw(d, x, y):
            _vibe(d, x, y)
            if not on:
                slash(d, x, y, 0.9)
        return draw
    add(icon("icon_vibration_on.svg", P["leaf"], vib(True), "Vibration toggle, on"))
    add(icon("icon_vibration_off.svg", P["steel"], vib(False), "Vibration toggle, off"))
    add(icon("icon_website.svg", P["sky"], lambda d, x, y: _globe(d, x, y), "Website / privacy page button (globe)"))

    def lock(d, x, y):
        d.add('<g transform="translate(%s %s) scale(1.3) translate(%s %s)">' % (f(x), f(y), f(-x), f(-y)))
        padlock(d, x, y + 2, 1.0, badge=False)
        d.add("</g>")
    add(icon("icon_lock.svg", P["steel"], lock, "Locked (padlock)"))

    def up(d, x, y):
        glyph_tube(d, "M24,62 L50,36 L76,62", x, y, 1.0, 16)
    add(icon("scroll_up.svg", P["butter"], up, "Level list scroll arrow, up"))

    def down(d, x, y):
        glyph_tube(d, "M24,40 L50,66 L76,40", x, y, 1.0, 16)
    add(icon("scroll_down.svg", P["butter"], down, "Level list scroll arrow, down"))
    return out


# ---- stars ---------------------------------------------------------------------------------------
def star(size, comment, empty=False, line=UL):
    d = Doc(size, size, comment)
    c = size / 2
    ro = c - line / 2 - 2
    if empty:
        d.add('<g opacity="0.6">')
        d.path(star_path(c, c + 2, ro, ro * 0.5, round_=ro * 0.14), P["steel"], line=line, shade=0.12)
        d.add('<path d="%s" fill="%s"/>' % (star_path(c, c + 4, ro * 0.62, ro * 0.31, round_=ro * 0.08), dark(P["steel"], 0.08)))
        d.add("</g>")
        return d
    rim = "#e9a92a"
    d.path(star_path(c, c + 2, ro, ro * 0.5, round_=ro * 0.14), rim, line=line, shade=0.1)
    d.path(star_path(c, c + 3, ro * 0.74, ro * 0.37, round_=ro * 0.1), P["butter"], line=0, shade=0.1)
    d.highlight(P["butter"], c - ro * 0.22, c - ro * 0.2, ro * 0.14, ro * 0.07, -35, t=0.55)
    d.add('<circle cx="%s" cy="%s" r="%s" fill="#ffffff"/>' % (f(c + ro * 0.02), f(c - ro * 0.3), f(ro * 0.05)))
    return d


# ---- win and fail panels --------------------------------------------------------------------------
def ribbon(w, h, color, comment):
    """Banner with folded tails; the label is written over it by the engine."""
    d = Doc(w, h, comment)
    tail = dark(color, 0.22)
    fold = dark(color, 0.4)
    band_top, band_h = 10, h - 70
    for sgn in (-1, 1):
        x0 = 4 if sgn < 0 else w - 4
        xi = 110 if sgn < 0 else w - 110
        pts = [(x0, band_top + 50), (xi, band_top + 50), (xi, h - 8), (x0, h - 8), (x0 - sgn * 46, (band_top + 50 + h - 8) / 2)]
        d.path("M" + " L".join("%s,%s" % (f(float(a)), f(float(b))) for a, b in pts) + " Z", tail, line=UL, shade=False)
        fx = 70 if sgn < 0 else w - 70
        d.path("M%s,%s L%s,%s L%s,%s Z" % (f(float(xi)), f(float(h - 8)), f(float(fx + sgn * -0.0)), f(float(band_top + band_h)),
                                           f(float(xi)), f(float(band_top + band_h))), fold, line=UL, shade=False)
    d.path("M70,%s Q%s,%s %s,%s L%s,%s Q%s,%s 70,%s Z" % (
        band_top, f(w / 2.0), f(band_top - 24.0), w - 70, band_top, w - 70, band_top + band_h,
        f(w / 2.0), f(band_top + band_h - 24.0), band_top + band_h), color, line=UL, shade=0.12)
    d.line("M100,%s Q%s,%s %s,%s" % (band_top + 22, f(w / 2.0), band_top, w - 100, band_top + 22), light(color, 0.35), 10)
    return d


def shine(size=1000):
    d = Doc(size, size, "Win panel shine: soft rays behind the stars (turned slowly by the scene)")
    c = size / 2
    glow = d.radial([(0, "#fff6c9", 0.95), (0.35, "#ffe58a", 0.55), (1, "#ffd66b", 0)], "glow")
    for i in range(16):
        a0 = math.radians(i * 22.5 - 5.5)
        a1 = math.radians(i * 22.5 + 5.5)
        r = c - 4
        d.add('<path d="M%s,%s L%s,%s A%s,%s 0 0 1 %s,%s Z" fill="%s" fill-opacity="%s"/>' % (
            f(c), f(c), f(c + r * math.cos(a0)), f(c + r * math.sin(a0)), f(r), f(r),
            f(c + r * math.cos(a1)), f(c + r * math.sin(a1)), "#ffe27a", "0.55" if i % 2 == 0 else "0.35"))
    d.add('<circle cx="%s" cy="%s" r="%s" fill="%s"/>' % (f(c), f(c), f(c - 2), glow))
    return d


def win_card():
    d = panel(900, 860, "Win panel card (text, stars and buttons are placed over it by the scene)")
    for i, (x, y, col, a) in enumerate([(90, 130, P["tomato"], 20), (170, 80, P["sky"], -30), (760, 110, P["leaf"], 40),
                                          (820, 190, P["pink"], -10), (120, 250, P["butter"], 60), (700, 60, P["plum"], 15),
                                          # the lower ones keep to the side margins, clear of the caption
                                          (34, 520, P["sky"], 30), (838, 540, P["tomato"], -40), (40, 610, P["leaf"], 10),
                                          (832, 630, P["butter"], 70)]):
        d.add('<rect x="%d" y="%d" width="28" height="14" rx="5" fill="%s" transform="rotate(%d %d %d)"/>' % (x, y, col, a, x + 14, y + 7))
    return d


def fail_card():
    d = panel(900, 860, "Fail panel card (the feed-me bar, text and buttons go over it)", color="#f3eee8")
    for x, y in [(120, 140), (780, 160), (150, 720), (760, 740)]:
        d.add('<circle cx="%d" cy="%d" r="10" fill="%s"/>' % (x, y, mix(P["steel"], "#ffffff", 0.4)))
    return d


def feed_me_bar():
    """The fail panel's bar revealed left to right by its fill: fork, a row of crumbs, spoon."""
    w, h = 720, 130
    d = Doc(w, h, "Fail panel feed-me bar, revealed by a horizontal fill; the label is drawn over it")
    d.add('<path d="%s" fill="%s" stroke="%s" stroke-width="%d"/>' % (rrect_path(4, 14, w - 8, h - 18, 52), dark(P["tomato"], 0.25), OUT, UL))
    d.add('<path d="%s" fill="%s" stroke="%s" stroke-width="%d"/>' % (rrect_path(4, 4, w - 8, h - 22, 52), d.shade(P["tomato"], 0.12), OUT, UL))
    d.add('<rect x="60" y="16" width="200" height="12" rx="6" fill="%s"/>' % light(P["tomato"], 0.4))
    # fork at the left, spoon at the right
    d.tube("M58,92 V50 M48,50 V34 M58,50 V34 M68,50 V34 M48,50 H68", 6, WHITE, line=4)
    d.tube("M662,92 V60", 7, WHITE, line=4)
    d.ellipse(662, 46, 12, 16, WHITE, line=4, shade=False, hl=False)
    return d


def fail_face():
    d = Doc(320, 240, "Fail panel picture: an empty plate, sad")
    d.ground_shadow(160, 196, 140, 26)
    d.ellipse(160, 150, 150, 70, WHITE, line=UL)
    d.ellipse(160, 146, 104, 46, "#f2ede6", line=4, shade=False, hl=False)
    for sx in (122, 198):
        d.circle(sx, 136, 9, OUT, line=0, shade=False, hl=False)
        d.add('<circle cx="%d" cy="%d" r="3" fill="#ffffff"/>' % (sx - 3, 133))
    d.line("M134,170 Q160,152 186,170", OUT, 6)
    d.add('<path d="M206,146 q8,14 0,20 q-8,-6 0,-20 z" fill="%s" stroke="%s" stroke-width="3"/>' % (P["sky"], OUT))
    d.tube("M24,40 L60,110", 10, P["steel"], line=5)
    d.tube("M296,40 L260,110", 10, P["steel"], line=5)
    return d


# ---- gameplay overlay ------------------------------------------------------------------------------
def progress_frame():
    w, h = 640, 72
    d = Doc(w, h, "Stage progress bar frame; the fill (progress_fill.svg) sits 12 px in from each side")
    d.add('<path d="%s" fill="%s" stroke="%s" stroke-width="%d"/>' % (rrect_path(4, 4, w - 8, h - 8, (h - 8) / 2), "#f3e4cc", OUT, UL))
    d.add('<path d="%s" fill="%s"/>' % (rrect_path(12, 12, w - 24, h - 24, (h - 24) / 2), dark("#f3e4cc", 0.12)))
    return d


def bar_fill(w, h, color, comment, stripes=False):
    d = Doc(w, h, comment)
    d.add('<path d="%s" fill="%s"/>' % (rrect_path(0, 0, w, h, h / 2), dark(color, 0.12)))
    d.add('<path d="%s" fill="%s"/>' % (rrect_path(0, 0, w, h - 8, (h - 8) / 2), color))
    if stripes:
        for x in range(int(h * 0.8), w - int(h * 0.6), 56):
            d.add('<path d="M%d,0 h22 l-16,%d h-22 Z" fill="%s" fill-opacity="0.35"/>' % (x, h - 8, light(color, 0.6)))
    d.add('<rect x="%s" y="%s" width="%s" height="%s" rx="%s" fill="%s"/>' % (
        f(h * 0.4), f(h * 0.16), f(w - h * 0.8), f(h * 0.16), f(h * 0.08), light(color, 0.45)))
    return d


def level_badge():
    d = Doc(220, 200, "Level number badge (the number is drawn over it)")
    for sgn in (-1, 1):
        x = 110 + sgn * 58
        d.path("M%d,120 L%d,190 L%d,172 L%d,190 L%d,120 Z" % (x - 22, x - 22, x, x + 22, x + 22), P["tomato"] if sgn < 0 else dark(P["tomato"], 0.08), line=6, shade=False)
    d.circle(110, 92, 84, P["butter"], line=UL, shade=0.14, hl=False)
    d.circle(110, 92, 64, light(P["butter"], 0.45), line=4, shade=False, hl=False)
    d.highlight(P["butter"], 64, 46, 20, 8, -40, t=0.5)
    return d


def timer_dial(size=220, comment="Level countdown dial: the clock face (centre at 110, 120) under the needle and the label"):
    d = Doc(size, size + 10, comment)
    c = size / 2
    cy = c + 10
    d.rect(c - 18, 2, 36, 22, 8, P["tomato"], line=6, hl=False)
    d.tube("M%s,%s L%s,%s" % (f(c + 62), f(cy - 70), f(c + 74), f(cy - 82)), 12, P["tomato"], line=6)
    d.circle(c, cy, c - 8, P["tomato"], line=UL, shade=0.14, hl=False)
    d.circle(c, cy, c - 26, P["cream"], line=5, shade=False, hl=False)
    for i in range(12):
        a = math.radians(i * 30 - 90)
        r0, r1 = (c - 40, c - 52) if i % 3 else (c - 38, c - 58)
        d.line("M%s,%s L%s,%s" % (f(c + r0 * math.cos(a)), f(cy + r0 * math.sin(a)), f(c + r1 * math.cos(a)), f(cy + r1 * math.sin(a))),
               OUT, 7 if i % 3 == 0 else 4)
    d.highlight(P["tomato"], c - 54, cy - 58, 20, 8, -45, t=0.45)
    return d


def needle(length=80, comment="Countdown needle; its pivot is the centre of the file (points up at 0 degrees)"):
    w, h = 40, length * 2 + 20
    d = Doc(w, h, comment)
    c = h / 2
    d.path("M%s,%s L%s,%s Q%s,%s %s,%s Z" % (f(w / 2 - 7.0), f(c), f(w / 2.0), f(12.0), f(w / 2.0), f(12.0), f(w / 2 + 7.0), f(c)),
           P["tomato"], line=5, shade=False)
    d.circle(w / 2, c, 13, P["charcoal"], line=5, shade=False, hl=False)
    d.circle(w / 2, c, 5, P["steel"], line=0, shade=False, hl=False)
    return d


def warning_ring(size=260):
    d = Doc(size, size, "Countdown warning ring, shown and pulsed around the dial in the last seconds")
    c = size / 2
    d.add('<circle cx="%s" cy="%s" r="%s" fill="none" stroke="%s" stroke-width="26"/>' % (f(c), f(c), f(c - 20), OUT))
    d.add('<circle cx="%s" cy="%s" r="%s" fill="none" stroke="%s" stroke-width="14"/>' % (f(c), f(c), f(c - 20), P["tomato"]))
    d.add('<circle cx="%s" cy="%s" r="%s" fill="none" stroke="%s" stroke-width="4" stroke-opacity="0.6"/>' % (f(c), f(c), f(c - 24), light(P["tomato"], 0.5)))
    return d


def dial_fill(size=180):
    d = Doc(size, size, "Task dial fill: a disc revealed by a radial fill while a timed sub-task runs")
    c = size / 2
    d.circle(c, c, c - 2, light(P["leaf"], 0.1), line=0, shade=0.1, hl=False)
    return d


def task_dial(size=200):
    d = Doc(size, size, "Small countdown dial of a timed sub-task: face and rim (fill and needle go on top)")
    c = size / 2
    d.circle(c, c, c - 6, P["sky"], line=UL, shade=0.14, hl=False)
    d.circle(c, c, c - 22, "#ffffff", line=5, shade=False, hl=False)
    for i in range(8):
        a = math.radians(i * 45 - 90)
        d.add('<circle cx="%s" cy="%s" r="4" fill="%s"/>' % (f(c + (c - 34) * math.cos(a)), f(c + (c - 34) * math.sin(a)), OUT))
    return d


def tick():
    d = Doc(220, 220, "Level complete tick")
    d.circle(110, 116, 96, dark(P["leaf"], 0.25), line=UL, shade=False, hl=False)
    d.circle(110, 106, 96, P["leaf"], line=UL, shade=0.14, hl=False)
    d.highlight(P["leaf"], 62, 58, 26, 10, -40, t=0.4)
    d.tube("M62,108 L96,142 L160,74", 22, WHITE, line=UL)
    return d


def digits_plus60(d, x, y, s, color=WHITE):
    """'+60' as chunky strokes (no text in art files)."""
    d.add('<g transform="translate(%s %s) scale(%s)">' % (f(x), f(y), f(s)))
    d.tube("M0,50 H36 M18,32 V68", 12, color, line=7)
    d.tube("M96,14 C70,12 56,34 56,58 C56,80 70,88 82,88 C96,88 104,78 104,66 C104,52 94,46 82,46 C70,46 60,54 57,64", 12, color, line=7)
    d.tube("M148,12 C128,12 124,36 124,50 C124,64 128,88 148,88 C168,88 172,64 172,50 C172,36 168,12 148,12 Z", 12, color, line=7)
    d.add("</g>")


def extra_time():
    d = Doc(440, 440, "Extra-time offer picture: an alarm clock showing +60")
    for sgn in (-1, 1):
        d.circle(220 + sgn * 120, 86, 44, P["butter"], line=UL)
        d.tube("M%d,390 L%d,424" % (220 + sgn * 86, 220 + sgn * 120), 18, P["charcoal"], line=UL)
    d.tube("M220,40 V62", 16, P["charcoal"], line=UL)
    d.circle(220, 236, 176, P["tomato"], line=UL, shade=0.14, hl=False)
    d.circle(220, 236, 146, P["cream"], line=6, shade=False, hl=False)
    for i in range(12):
        a = math.radians(i * 30 - 90)
        d.add('<circle cx="%s" cy="%s" r="%s" fill="%s"/>' % (f(220 + 128 * math.cos(a)), f(236 + 128 * math.sin(a)), 7 if i % 3 == 0 else 4, OUT))
    d.highlight(P["tomato"], 116, 120, 34, 12, -45, t=0.45)
    digits_plus60(d, 120, 190, 1.15, P["leaf"])
    return d


def rating_panel():
    d = Doc(880, 760, "Rating prompt panel (stars, text and buttons go on top)")
    _panel_shape(d, 4, 90, 872, 666, P["cream"])
    d.circle(440, 100, 92, P["butter"], line=UL, shade=0.14, hl=False)
    d.highlight(P["butter"], 392, 54, 22, 10, -40, t=0.5)
    for sx in (406, 474):
        d.path("M%d,96 q12,-16 24,0" % (sx - 12), "none", line=7, shade=False)
    d.add('<path d="M396,118 Q440,168 484,118 Z" fill="%s" stroke="%s" stroke-width="7" stroke-linejoin="round"/>' % (P["tomato"], OUT))
    for sx in (376, 504):
        d.add('<ellipse cx="%d" cy="118" rx="14" ry="9" fill="%s" fill-opacity="0.7"/>' % (sx, P["pink"]))
    return d


def chef_hat(d, cx, cy, s=1.0):
    d.rect(cx - 40 * s, cy + 6 * s, 80 * s, 40 * s, 10 * s, WHITE, line=UL * s * 0.8, shade=0.1, hl=False)
    pts = [(cx - 40 * s, cy + 10 * s), (cx - 58 * s, cy - 18 * s), (cx - 34 * s, cy - 46 * s), (cx, cy - 58 * s),
           (cx + 34 * s, cy - 46 * s), (cx + 58 * s, cy - 18 * s), (cx + 40 * s, cy + 10 * s)]
    d.path(catmull(pts), WHITE, line=UL * s * 0.8, shade=0.1)
    d.line("M%s,%s Q%s,%s %s,%s" % (f(cx - 36 * s), f(cy + 12 * s), f(cx), f(cy + 20 * s), f(cx + 36 * s), f(cy + 12 * s)), OUT, 5 * s)
    d.line("M%s,%s V%s M%s,%s V%s" % (f(cx - 14 * s), f(cy + 24 * s), f(cy + 38 * s), f(cx + 14 * s), f(cy + 24 * s), f(cy + 38 * s)), "#e6dccf", 5 * s)
    d.highlight(WHITE, cx - 26 * s, cy - 30 * s, 12 * s, 6 * s, -40)
    d.add('<ellipse cx="%s" cy="%s" rx="%s" ry="%s" fill="%s" transform="rotate(-40 %s %s)"/>' % (
        f(cx - 26 * s), f(cy - 30 * s), f(12 * s), f(6 * s), "#fffaf0", f(cx - 26 * s), f(cy - 30 * s)))


def loading_icon():
    d = Doc(160, 160, "Loading bar travelling icon: a little chef hat")
    chef_hat(d, 80, 88, 1.1)
    return d


def loading_spoon():
    d = Doc(160, 160, "Loading bar travelling icon, spoon variant")
    d.tube("M40,130 L96,66", 16, P["wood"], line=UL)
    d.ellipse(108, 50, 30, 38, P["wood"], line=UL, rot=42)
    d.ellipse(110, 48, 17, 24, dark(P["wood"], 0.12), line=0, shade=False, hl=False, rot=42)
    return d


def loading_frame():
    w, h = 820, 90
    d = Doc(w, h, "Splash loading bar frame; the fill sits 14 px in from each side")
    d.add('<path d="%s" fill="%s" stroke="%s" stroke-width="%d"/>' % (rrect_path(4, 4, w - 8, h - 8, (h - 8) / 2), "#7a4f37", OUT, UL))
    d.add('<path d="%s" fill="%s"/>' % (rrect_path(14, 14, w - 28, h - 28, (h - 28) / 2), "#5f3d2a"))
    return d


def splash_bg():
    w, h = 1080, 1920
    d = Doc(w, h, "Splash background (the title is drawn by the engine)")
    d.add('<rect width="%d" height="%d" fill="%s"/>' % (w, h, d.vgrad("#ffe8bd", "#ffc79a", "splashsky")))
    for x, y, r, c in [(120, 260, 150, "#fff3d6"), (940, 420, 190, "#fff3d6"), (180, 1180, 120, "#ffdcb0"), (930, 1320, 160, "#ffdcb0")]:
        d.add('<circle cx="%d" cy="%d" r="%d" fill="%s" fill-opacity="0.7"/>' % (x, y, r, c))
    for i, (x, y, kind) in enumerate([(150, 560, "h"), (880, 160, "s"), (90, 900, "s"), (980, 820, "h"), (300, 120, "s"),
                                      (760, 1100, "s"), (140, 1420, "h"), (960, 1560, "s")]):
        if kind == "h":
            d.add('<path d="%s" fill="%s" fill-opacity="0.5"/>' % (heart_path(x, y, 34), "#ffffff"))
        else:
            d.add('<path d="%s" fill="%s" fill-opacity="0.55"/>' % (star_path(x, y, 34, 16, round_=5), "#ffffff"))
    # counter at the bottom with a tiled splash-back line
    d.add('<rect x="0" y="1600" width="%d" height="320" fill="%s"/>' % (w, P["counter"]))
    d.add('<rect x="0" y="1600" width="%d" height="36" fill="%s"/>' % (w, light(P["counter"], 0.25)))
    d.add('<rect x="0" y="1636" width="%d" height="10" fill="%s"/>' % (w, dark(P["counter"], 0.12)))
    for x in range(60, w, 240):
        d.add('<rect x="%d" y="1700" width="120" height="16" rx="8" fill="%s"/>' % (x, light(P["counter"], 0.12)))
    return d


def logo():
    d = Doc(640, 640, "Logo mark: a stovetop pot with steam (text-less)")
    for x, h in ((250, 150), (320, 180), (390, 150)):
        d.tube("M%d,250 C%d,220 %d,200 %d,%d S%d,%d %d,%d" % (x, x - 30, x + 30, x, 250 - h * 0.55, x - 26, 250 - h * 0.8, x, 250 - h),
               22, WHITE, line=UL)
    d.ground_shadow(320, 606, 220, 22)
    d.ellipse(320, 560, 230, 50, P["charcoal"], line=UL, hl=False)
    for fx in (200, 260, 320, 380, 440):
        d.path("M%d,560 C%d,530 %d,520 %d,496 C%d,520 %d,530 %d,560 Z" % (fx - 20, fx - 22, fx - 4, fx, fx + 4, fx + 22, fx + 20),
               P["sky"], line=5, shade=False)
    d.tube("M108,380 H160 M480,380 H532", 34, P["charcoal"], line=UL)
    d.path("M140,300 L500,300 L486,500 Q482,546 436,546 L204,546 Q158,546 154,500 Z", P["tomato"], line=UL)
    d.highlight(P["tomato"], 196, 380, 18, 56, 4, t=0.35)
    d.add('<rect x="150" y="420" width="340" height="22" fill="%s"/>' % light(P["tomato"], 0.2))
    d.path(heart_path(320, 470, 34), WHITE, line=6, shade=False)
    d.ellipse(320, 292, 196, 36, P["steel"], line=UL, hl=False)
    d.rect(126, 280, 388, 30, 15, light(P["steel"], 0.1), line=UL)
    d.rect(290, 236, 60, 40, 16, P["charcoal"], line=UL, hl=False)
    d.highlight(P["steel"], 200, 286, 40, 5, 0, t=0.5)
    return d


def policy_panel():
    d = Doc(900, 1160, "Privacy policy dialog panel (text and the two buttons go on top)")
    _panel_shape(d, 4, 100, 892, 1056, P["cream"])
    d.path("M450,20 L548,52 Q552,150 450,210 Q348,150 352,52 Z", P["sky"], line=UL, shade=0.14)
    d.highlight(P["sky"], 400, 70, 18, 8, -30, t=0.4)
    d.tube("M404,110 L440,146 L500,84", 18, WHITE, line=GL)
    return d


def levelselect_bg():
    w, h = 1080, 1920
    d = Doc(w, h, "Level selection background: a soft tiled kitchen wall over a counter")
    d.add('<rect width="%d" height="%d" fill="%s"/>' % (w, h, P["wall"]))
    for y in range(0, 1700, 180):
        d.add('<rect x="0" y="%d" width="%d" height="6" fill="%s"/>' % (y, w, P["grout"]))
        off = 0 if (y // 180) % 2 == 0 else 90
        for x in range(off, w + 180, 180):
            d.add('<rect x="%d" y="%d" width="6" height="180" fill="%s"/>' % (x, y, P["grout"]))
    for x, y, kind in [(140, 300, "h"), (900, 620, "s"), (200, 1060, "s"), (860, 1400, "h"), (540, 180, "s")]:
        path = heart_path(x, y, 30) if kind == "h" else star_path(x, y, 30, 14, round_=4)
        d.add('<path d="%s" fill="%s" fill-opacity="0.8"/>' % (path, "#fbdcb8"))
    d.add('<rect x="0" y="1700" width="%d" height="220" fill="%s"/>' % (w, P["counter"]))
    d.add('<rect x="0" y="1700" width="%d" height="30" fill="%s"/>' % (w, light(P["counter"], 0.25)))
    d.add('<rect x="0" y="1730" width="%d" height="8" fill="%s"/>' % (w, dark(P["counter"], 0.12)))
    return d


def card_frame(locked=False):
    w, h = 360, 500
    base = P["cream"] if not locked else "#e4e2e6"
    d = Doc(w, h, "Level card frame%s: the 300 x 300 picture goes at (30, 30), the name plate at (40, 350, 280, 50), the stars on y = 438"
            % (" (locked)" if locked else ""))
    d.add('<path d="%s" fill="%s" stroke="%s" stroke-width="%d"/>' % (rrect_path(4, 14, w - 8, h - 18, 40), dark(base, 0.14), OUT, UL))
    d.add('<path d="%s" fill="%s" stroke="%s" stroke-width="%d"/>' % (rrect_path(4, 4, w - 8, h - 20, 40), base, OUT, UL))
    d.add('<path d="%s" fill="%s"/>' % (rrect_path(22, 22, 316, 316, 42), dark(base, 0.08)))
    d.add('<rect x="40" y="350" width="280" height="50" rx="25" fill="%s"/>' % dark(base, 0.05))
    return d


def lock_overlay():
    d = Doc(300, 300, "Locked look overlay for a card picture: a dim veil and the padlock")
    d.add('<path d="%s" fill="#2c2a33" fill-opacity="0.45"/>' % rrect_path(3, 3, 294, 294, 36))
    d.add('<g transform="translate(150 150) scale(1.6) translate(-150 -150)">')
    padlock(d, 150, 150, 1.0)
    d.add("</g>")
    return d


def no_internet():
    d = Doc(620, 520, "No-internet picture: a sad router with a broken signal")
    for sx, a in ((190, -12), (430, 12)):
        d.group("rotate(%d %d 300)" % (a, sx), lambda sx=sx: d.rect(sx - 12, 150, 24, 170, 12, P["charcoal"], line=UL, hl=False))
        d.circle(sx + (a * 2.6), 150, 18, P["charcoal"], line=UL, hl=False)
    d.ground_shadow(310, 486, 240, 18)
    d.rect(70, 290, 480, 190, 48, P["steel"], line=UL)
    for sx in (230, 390):
        d.circle(sx, 360, 12, OUT, line=0, shade=False, hl=False)
        d.add('<circle cx="%d" cy="356" r="4" fill="#ffffff"/>' % (sx - 4))
    d.line("M262,420 Q310,386 358,420", OUT, 9)
    d.add('<path d="M404,384 q10,18 0,26 q-10,-8 0,-26 z" fill="%s" stroke="%s" stroke-width="4"/>' % (P["sky"], OUT))
    for x, col in ((120, P["tomato"]), (150, P["butter"]), (180, P["steel"])):
        d.circle(x, 444, 9, col, line=4, shade=False, hl=False)
    for r in (60, 100, 140):
        d.tube("M%d,%d A%d,%d 0 0 1 %d,%d" % (310 - r * 0.8, 230 - r * 0.25, r, r, 310 + r * 0.8, 230 - r * 0.25), 16, "#d9dfe4", line=UL)
    d.circle(310, 232, 14, "#d9dfe4", line=UL, shade=False, hl=False)
    d.tube("M436,40 L496,100 M496,40 L436,100", 16, P["tomato"], line=UL)
    return d


def choice(selected):
    d = Doc(240, 240, "Choice button background, %s (item choosers mark the picked option with it)"
            % ("selected" if selected else "not selected"))
    base = P["butter"] if selected else P["cream"]
    d.add('<path d="%s" fill="%s" stroke="%s" stroke-width="%d"/>' % (rrect_path(4, 16, 232, 220, 40), dark(base, 0.22), OUT, UL))
    d.add('<path d="%s" fill="%s" stroke="%s" stroke-width="%d"/>' % (rrect_path(4, 4, 232, 220, 40), d.shade(base, 0.1), OUT, UL))
    d.add('<rect x="30" y="18" width="80" height="12" rx="6" fill="%s"/>' % light(base, 0.5))
    if selected:
        d.circle(204, 38, 26, P["leaf"], line=6, shade=False, hl=False)
        d.tube("M192,38 L201,47 L216,30", 7, WHITE, line=4)
    return d


def toggle(on):
    w, h = 220, 120
    d = Doc(w, h, "Settings toggle switch, %s" % ("on" if on else "off"))
    color = P["leaf"] if on else P["steel"]
    d.add('<path d="%s" fill="%s" stroke="%s" stroke-width="%d"/>' % (rrect_path(6, 14, w - 12, h - 28, (h - 28) / 2), dark(color, 0.2), OUT, UL))
    d.add('<path d="%s" fill="%s"/>' % (rrect_path(14, 22, w - 28, h - 48, (h - 48) / 2), color))
    kx = w - 60 if on else 60
    d.circle(kx, h / 2, 48, WHITE, line=UL, shade=0.1)
    if on:
        d.tube("M40,60 L52,72 L72,48", 7, WHITE, line=0)
    else:
        d.add('<circle cx="160" cy="60" r="14" fill="none" stroke="#ffffff" stroke-width="7"/>')
    return d


def build():
    out = []
    out.append(("panel.svg", panel(900, 1100, "Rounded dialog panel, large")))
    out.append(("panel_small.svg", panel(800, 560, "Rounded dialog panel, small")))
    out.append(("button_primary.svg", push_button(480, 160, P["tomato"], "Primary button background (tomato)")))
    out.append(("button_secondary.svg", push_button(480, 160, P["leaf"], "Secondary button background (leaf)")))
    out.append(("button_neutral.svg", push_button(480, 160, P["steel"], "Neutral button background (steel)")))
    out.append(("choice_selected.svg", choice(True)))
    out.append(("choice_unselected.svg", choice(False)))
    out.extend(icons())
    out.append(("toggle_on.svg", toggle(True)))
    out.append(("toggle_off.svg", toggle(False)))
    out.append(("star_full.svg", star(120, "Star, earned (butter with a darker rim)")))
    out.append(("star_empty.svg", star(120, "Star, not earned (steel at 60%)", empty=True)))
    out.append(("star_big.svg", star(300, "Big star of the win panel", line=10)))
    out.append(("star_big_empty.svg", star(300, "Big grey star of the win panel", empty=True, line=10)))
    out.append(("win_card.svg", win_card()))
    out.append(("win_bar.svg", ribbon(980, 230, P["tomato"], "Win panel complete bar: a ribbon, text-less")))
    out.append(("win_shine.svg", shine()))
    out.append(("fail_card.svg", fail_card()))
    out.append(("fail_bar.svg", ribbon(980, 230, P["plum"], "Fail panel bar: a ribbon, text-less")))
    out.append(("fail_feedme_bar.svg", feed_me_bar()))
    out.append(("fail_face.svg", fail_face()))
    out.append(("progress_frame.svg", progress_frame()))
    out.append(("progress_fill.svg", bar_fill(616, 48, P["leaf"], "Stage progress bar fill (filled left to right)")))
    out.append(("level_badge.svg", level_badge()))
    out.append(("timer_dial.svg", timer_dial()))
    out.append(("timer_needle.svg", needle()))
    out.append(("timer_warning.svg", warning_ring()))
    out.append(("task_dial.svg", task_dial()))
    out.append(("task_dial_fill.svg", dial_fill()))
    out.append(("task_needle.svg", needle(64, "Task dial needle; pivot at the centre of the file")))
    out.append(("complete_tick.svg", tick()))
    out.append(("extra_time.svg", extra_time()))
    out.append(("rating_panel.svg", rating_panel()))
    out.append(("rating_star_full.svg", star(150, "Rating prompt star, picked")))
    out.append(("rating_star_empty.svg", star(150, "Rating prompt star, not picked", empty=True)))
    out.append(("loading_frame.svg", loading_frame()))
    out.append(("loading_fill.svg", bar_fill(792, 62, P["butter"], "Splash loading bar fill (filled left to right)", stripes=True)))
    out.append(("loading_icon.svg", loading_icon()))
    out.append(("loading_spoon.svg", loading_spoon()))
    out.append(("splash_bg.svg", splash_bg()))
    out.append(("splash_logo.svg", logo()))
    out.append(("policy_panel.svg", policy_panel()))
    out.append(("levelselect_bg.svg", levelselect_bg()))
    out.append(("card_frame.svg", card_frame()))
    out.append(("card_frame_locked.svg", card_frame(True)))
    out.append(("card_lock_overlay.svg", lock_overlay()))
    out.append(("card_soon_ribbon.svg", ribbon(440, 140, P["butter"], "Coming-soon ribbon across a level card: text-less")))
    out.append(("no_internet.svg", no_internet()))
    return out
