"""The cheering emoji faces, one per emoji voice (content/audio/voice), world sprites at 100 px/unit.

The index order of EMOJI is the order the effects service pairs pictures with voices:
0 yum, 1 wow, 2 yay, 3 mmm, 4 oops, 5 great, 6 cool, 7 super."""

from parts import heart
from svgkit import OUT, PAL, Doc, dark, f, light, star_path

P = PAL
W, H = 240, 240
CX, CY, R = 120, 122, 104
FACE = P["butter"]
MOUTH = "#8c3b2a"
TONGUE = "#f27a8a"


def face(comment):
    d = Doc(W, H, comment)
    d.circle(CX, CY, R, FACE, line=5, shade=0.14, hl=False)
    d.highlight(FACE, CX - 52, CY - 60, 24, 12, -40, t=0.45)
    d.add('<circle cx="%d" cy="%d" r="6" fill="%s"/>' % (CX - 22, CY - 78, light(FACE, 0.45)))
    return d


def cheeks(d, y=148, dx=62, op=0.65):
    for sgn in (-1, 1):
        d.add('<ellipse cx="%d" cy="%d" rx="17" ry="10" fill="%s" fill-opacity="%s"/>' % (CX + sgn * dx, y, P["pink"], f(op)))


def dot_eyes(d, y=100, dx=36, r=13):
    for sgn in (-1, 1):
        d.circle(CX + sgn * dx, y, r, OUT, line=0, shade=False, hl=False)
        d.add('<circle cx="%s" cy="%s" r="%s" fill="#ffffff"/>' % (f(CX + sgn * dx - r * 0.35), f(y - r * 0.4), f(r * 0.35)))


def arc_eyes(d, y=104, dx=36, up=True, w=7):
    for sgn in (-1, 1):
        x = CX + sgn * dx
        dd = "M%d,%d Q%d,%d %d,%d" % (x - 16, y, x, y + (-20 if up else 16), x + 16, y)
        d.line(dd, OUT, w)


def yum():
    d = face("Emoji: yum (licking its lips)")
    arc_eyes(d, up=True)
    cheeks(d)
    d.add('<path d="M78,150 Q120,196 162,150 Q120,170 78,150 Z" fill="%s" stroke="%s" stroke-width="6" stroke-linejoin="round"/>' % (MOUTH, OUT))
    d.add('<path d="M132,160 Q156,154 160,172 Q160,194 142,192 Q128,188 130,170 Z" fill="%s" stroke="%s" stroke-width="5" stroke-linejoin="round"/>' % (TONGUE, OUT))
    d.line("M144,166 Q146,176 144,184", dark(TONGUE, 0.2), 3)
    return d


def wow():
    d = face("Emoji: wow (wide eyes, round mouth)")
    for sgn in (-1, 1):
        d.circle(CX + sgn * 36, 98, 22, "#ffffff", line=5, shade=False, hl=False)
        d.circle(CX + sgn * 36, 100, 11, OUT, line=0, shade=False, hl=False)
        d.add('<circle cx="%d" cy="95" r="4" fill="#ffffff"/>' % (CX + sgn * 36 - 3))
        d.line("M%d,62 Q%d,50 %d,60" % (CX + sgn * 22, CX + sgn * 38, CX + sgn * 54), OUT, 7)
    d.ellipse(CX, 168, 22, 28, MOUTH, line=6, shade=False, hl=False)
    d.ellipse(CX, 180, 12, 10, TONGUE, line=0, shade=False, hl=False)
    return d


def yay():
    d = face("Emoji: yay (big open grin, happy eyes, confetti)")
    arc_eyes(d, y=100, up=True, w=8)
    cheeks(d, y=140)
    d.add('<path d="M66,136 H174 Q170,200 120,200 Q70,200 66,136 Z" fill="%s" stroke="%s" stroke-width="6" stroke-linejoin="round"/>' % (MOUTH, OUT))
    d.add('<path d="M74,140 H166 Q166,152 160,154 H80 Q74,152 74,140 Z" fill="#ffffff"/>')
    d.add('<path d="M92,184 Q120,168 148,184 Q136,196 120,196 Q104,196 92,184 Z" fill="%s"/>' % TONGUE)
    for x, y, c, a in [(30, 36, P["tomato"], 30), (206, 30, P["sky"], -20), (220, 90, P["leaf"], 50), (18, 96, P["plum"], -40)]:
        d.add('<rect x="%d" y="%d" width="18" height="9" rx="3" fill="%s" stroke="%s" stroke-width="2" transform="rotate(%d %d %d)"/>' % (x, y, c, OUT, a, x + 9, y + 4))
    return d


def mmm():
    d = face("Emoji: mmm (eyes closed, savouring, a heart)")
    arc_eyes(d, y=106, up=False, w=7)
    cheeks(d, op=0.8)
    d.line("M96,160 Q108,170 120,160 Q132,170 144,160", OUT, 7)
    heart(d, 196, 46, 22, P["tomato"], line=4)
    return d


def oops():
    d = face("Emoji: oops (grimace, sweat drop)")
    for sgn in (-1, 1):
        d.circle(CX + sgn * 36, 100, 12, OUT, line=0, shade=False, hl=False)
        d.add('<circle cx="%d" cy="96" r="4" fill="#ffffff"/>' % (CX + sgn * 36 - 4))
    d.line("M66,80 Q80,70 98,68 M174,80 Q160,70 142,68", OUT, 7)
    d.add('<path d="M76,150 H164 Q170,150 170,160 Q170,176 160,176 H80 Q70,176 70,160 Q70,150 76,150 Z" fill="#ffffff" stroke="%s" stroke-width="6" stroke-linejoin="round"/>' % OUT)
    d.line("M72,163 H168 M98,152 V174 M120,152 V174 M142,152 V174", OUT, 3)
    d.add('<path d="M196,60 Q214,88 208,100 Q200,112 188,104 Q180,94 196,60 Z" fill="%s" stroke="%s" stroke-width="4" stroke-linejoin="round"/>' % (P["sky"], OUT))
    d.add('<ellipse cx="195" cy="96" rx="3" ry="5" fill="#ffffff"/>')
    return d


def great():
    d = face("Emoji: great (wink and thumbs up)")
    d.circle(CX - 36, 100, 13, OUT, line=0, shade=False, hl=False)
    d.add('<circle cx="%d" cy="95" r="4.5" fill="#ffffff"/>' % (CX - 40))
    d.line("M140,104 Q156,92 172,104", OUT, 7)
    cheeks(d)
    d.add('<path d="M76,146 Q120,200 164,146 Q120,160 76,146 Z" fill="%s" stroke="%s" stroke-width="6" stroke-linejoin="round"/>' % (MOUTH, OUT))
    # thumbs up at the lower right
    hand = P["butter"]
    d.rect(168, 162, 56, 56, 16, dark(hand, 0.05), line=4, shade=0.12, hl=False)
    d.path("M176,166 C170,140 176,124 190,124 C200,124 198,144 196,164 Z", dark(hand, 0.05), line=4, shade=False)
    d.line("M172,180 H200 M172,196 H202", OUT, 3)
    return d


def cool():
    d = face("Emoji: cool (sunglasses, smirk)")
    shades = P["charcoal"]
    d.add('<path d="M40,86 H200 L196,96 H186 Q184,130 152,130 Q124,130 122,98 H118 Q116,130 88,130 Q56,130 54,96 H44 Z" fill="%s" stroke="%s" stroke-width="5" stroke-linejoin="round"/>' % (shades, OUT))
    d.add('<path d="M64,98 L80,98 L68,120 Z M134,98 L150,98 L138,120 Z" fill="%s"/>' % light(shades, 0.35))
    d.line("M90,162 Q126,180 160,152", OUT, 7)
    d.line("M156,150 Q164,150 166,158", OUT, 5)
    return d


def super_():
    d = face("Emoji: super (star eyes, big smile)")
    for sgn in (-1, 1):
        d.path(star_path(CX + sgn * 38, 100, 26, 12, round_=3), P["tomato"], line=4, shade=False)
        d.add('<circle cx="%d" cy="94" r="4" fill="#ffffff"/>' % (CX + sgn * 38 - 6))
    cheeks(d, y=146)
    d.add('<path d="M72,144 H168 Q164,200 120,200 Q76,200 72,144 Z" fill="%s" stroke="%s" stroke-width="6" stroke-linejoin="round"/>' % (MOUTH, OUT))
    d.add('<path d="M80,148 H160 Q160,158 154,160 H86 Q80,158 80,148 Z" fill="#ffffff"/>')
    for x, y, s in [(212, 40, 14), (26, 52, 11), (222, 196, 10)]:
        d.path(star_path(x, y, s, s * 0.45, round_=2), "#fff3a8", line=3, shade=False)
    return d


EMOJI = [("yum", yum), ("wow", wow), ("yay", yay), ("mmm", mmm), ("oops", oops), ("great", great), ("cool", cool), ("super", super_)]


def build():
    return [("emoji_%s.svg" % name, fn()) for name, fn in EMOJI]
