"""Particle sprites (world scale, 100 px/unit) and the big between-stage wipe shapes (1080 wide)."""

import math

from parts import heart
from svgkit import OUT, PAL, Doc, catmull, f, heart_path, light, rrect_path, star_path

P = PAL


def spark():
    d = Doc(64, 64, "Star spark particle")
    d.path(star_path(32, 33, 28, 13, round_=4), P["butter"], line=3, shade=0.12)
    d.add('<circle cx="27" cy="26" r="3" fill="%s"/>' % light(P["butter"], 0.6))
    return d


def confetti(color, name):
    d = Doc(40, 24, "Confetti piece, %s%s" % (name, " (tint it freely)" if name == "white" else ""))
    d.rect(2, 2, 36, 20, 5, color, line=2.5, shade=0.14, hl=False)
    d.add('<rect x="7" y="6" width="12" height="4" rx="2" fill="%s"/>' % light(color, 0.45))
    return d


def confetti_curl(color, name):
    d = Doc(44, 44, "Confetti curl, %s" % name)
    d.tube("M8,32 C14,10 22,34 28,16 C32,6 36,10 38,12", 7, color, line=2.5)
    return d


def sparkle():
    d = Doc(80, 80, "Sparkle / glint (also the make-up effect on a finished item)")
    pts = []
    for i in range(8):
        r = 36 if i % 2 == 0 else 8
        a = math.radians(i * 45 - 90)
        pts.append((40 + r * math.cos(a), 40 + r * math.sin(a)))
    dd = "M%s,%s " % (f(pts[0][0]), f(pts[0][1]))
    for i in range(1, 9):
        p = pts[i % 8]
        dd += "Q40,40 %s,%s " % (f(p[0]), f(p[1])) if i % 2 else "L%s,%s " % (f(p[0]), f(p[1]))
    d.path(dd + "Z", "#ffffff", line=2.5, shade=False)
    d.add('<circle cx="40" cy="40" r="6" fill="%s"/>' % P["butter"])
    return d


def puff():
    d = Doc(128, 128, "Soft round puff (smoke and steam); tint and fade it in the emitter")
    fill = d.radial([(0, "#ffffff", 0.95), (0.55, "#ffffff", 0.7), (1, "#ffffff", 0)], "puff")
    d.add('<circle cx="64" cy="64" r="62" fill="%s"/>' % fill)
    return d


def cloud_puff():
    d = Doc(160, 120, "Cartoon smoke cloud with the outline (grill, oven, popping)")
    for cx, cy, r in [(52, 72, 34), (86, 54, 40), (118, 74, 30), (84, 84, 30)]:
        d.circle(cx, cy, r, "#f4efe8", line=4, shade=False, hl=False)
    for cx, cy, r in [(52, 72, 34), (86, 54, 40), (118, 74, 30), (84, 84, 30)]:
        d.add('<circle cx="%d" cy="%d" r="%d" fill="#f4efe8"/>' % (cx, cy, r - 2))
    d.add('<ellipse cx="72" cy="40" rx="12" ry="6" fill="#ffffff" transform="rotate(-30 72 40)"/>')
    return d


def heart_fx():
    d = Doc(72, 66, "Heart particle")
    heart(d, 36, 34, 30, P["tomato"], line=3)
    return d


def broken_heart():
    d = Doc(80, 72, "Broken heart (a wrong item was picked)")
    d.add('<g transform="rotate(-10 24 36)">')
    d.path("M38,14 C30,2 8,2 6,20 C4,36 22,50 36,64 L30,44 L40,32 L32,22 Z", "#9aa6b0", line=3, shade=False)
    d.add("</g>")
    d.add('<g transform="rotate(10 56 36)">')
    d.path("M42,14 C50,2 72,2 74,20 C76,36 58,50 44,64 L50,44 L40,32 L48,22 Z", "#9aa6b0", line=3, shade=False)
    d.add("</g>")
    return d


def transition_shapes():
    """Solid white silhouettes: the wipe scales one up as a mask over the stage colour."""
    out = []
    W = 1080

    def doc(name, comment, dd):
        d = Doc(W, W, "Between-stage wipe shape: %s (a plain mask silhouette)" % comment)
        d.add('<path d="%s" fill="#ffffff"/>' % dd)
        out.append(("transition_%s.svg" % name, d))
    doc("star", "rounded star", star_path(540, 575, 530, 260, round_=70))
    doc("heart", "heart", heart_path(540, 560, 520))
    doc("circle", "circle", "M1078,540 A538,538 0 1 1 2,540 A538,538 0 1 1 1078,540 Z")
    hat = catmull([(250, 700), (120, 520), (170, 300), (360, 210), (540, 110), (720, 210), (910, 300), (960, 520), (830, 700)], closed=False)
    doc("chefhat", "chef hat", hat + " L830,940 Q830,980 790,980 L290,980 Q250,980 250,940 Z")
    doc("flower", "five-petal flower",
        " ".join("M%s,%s A230,230 0 1 1 %s,%s A230,230 0 1 1 %s,%s Z" % (
            f(540 + 300 * math.cos(math.radians(a)) + 230), f(560 + 300 * math.sin(math.radians(a))),
            f(540 + 300 * math.cos(math.radians(a)) - 230), f(560 + 300 * math.sin(math.radians(a))),
            f(540 + 300 * math.cos(math.radians(a)) + 230), f(560 + 300 * math.sin(math.radians(a))))
            for a in range(-90, 270, 72)) + " M780,560 A240,240 0 1 1 300,560 A240,240 0 1 1 780,560 Z")
    doc("roundsquare", "rounded square", rrect_path(40, 40, 1000, 1000, 220))
    bg = Doc(1080, 1920, "Between-stage wipe backdrop: plain white, coloured by the wipe")
    bg.add('<rect width="1080" height="1920" fill="#ffffff"/>')
    out.append(("transition_bg.svg", bg))
    return out


def build():
    out = [("star_spark.svg", spark()), ("sparkle.svg", sparkle()), ("puff.svg", puff()), ("smoke_cloud.svg", cloud_puff()),
           ("heart.svg", heart_fx()), ("broken_heart.svg", broken_heart()), ("confetti_white.svg", confetti("#ffffff", "white"))]
    for name in ("tomato", "butter", "leaf", "sky", "pink", "plum"):
        out.append(("confetti_%s.svg" % name, confetti(P[name], name)))
    for name in ("tomato", "sky", "leaf"):
        out.append(("confetti_curl_%s.svg" % name, confetti_curl(P[name], name)))
    out.extend(transition_shapes())
    return out
