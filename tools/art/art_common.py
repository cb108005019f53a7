"""Shared gameplay helpers: the hint hand, the hint arrow and the target glow (world scale, 100 px/unit)."""

from svgkit import OUT, Doc, catmull

WHITE = "#ffffff"
SHADE = "#e4e9ee"


def hand():
    """Pointing hand, fingertip at the top-left of the file: the scene offsets it so the tip sits on the target."""
    d = Doc(150, 180, "Hint hand, pointing; its fingertip is at (34, 10) of the file")
    # index finger
    d.path("M20,86 L20,30 C20,6 48,6 48,30 L48,80 Z", WHITE, line=4, shade=0.08)
    palm = [(14, 96), (20, 80), (48, 76), (66, 70), (86, 72), (104, 78), (124, 88), (132, 112), (128, 146),
            (110, 170), (66, 172), (38, 158), (18, 130)]
    d.path(catmull(palm), WHITE, line=4, shade=0.1)
    # folded fingers and the thumb
    for x0 in (48, 76, 104):
        d.line("M%d,%d q10,-8 22,0" % (x0, 86 + (x0 - 48) * 0.12), OUT, 2)
    d.line("M48,78 L48,98", OUT, 2)
    d.path("M18,118 C0,108 0,88 16,84 C28,82 36,96 40,110 Z", WHITE, line=4, shade=0.08)
    d.add('<path d="M27,16 q8,-4 14,2 q-2,8 -14,6 z" fill="%s"/>' % SHADE)
    d.add('<ellipse cx="70" cy="110" rx="16" ry="7" fill="#ffffff" transform="rotate(-20 70 110)"/>')
    d.add('<path d="M56,172 L54,180 H120 L114,166 Z" fill="#7cc6f2" stroke="%s" stroke-width="4" stroke-linejoin="round"/>' % OUT)
    return d


def arrow():
    """Points to the right; rotate it toward the goal (the peel-to-bin arrow of the lunch box)."""
    d = Doc(220, 140, "Hint arrow, pointing right (rotate it in the scene)")
    d.path("M12,52 Q12,46 18,46 L128,46 L128,16 Q128,8 136,12 L206,64 Q212,70 206,76 L136,128 Q128,132 128,124 L128,94 "
           "L18,94 Q12,94 12,88 Z", WHITE, line=4, shade=0.1)
    d.add('<rect x="26" y="56" width="80" height="8" rx="4" fill="#ffffff"/>')
    return d


def target_glow():
    """The spot a carried item counts as dropped in: a soft butter glow with a light rim at the spot's edge.
    The game scales it to the spot's size and pulses it while the item is carried."""
    d = Doc(100, 100, "Drop-target glow, one unit across; its rim is the edge of the spot")
    fill = d.radial([(0, "#fff4c2", 0.5), (0.55, "#ffd66b", 0.7), (0.85, "#ffd66b", 0.55), (1, "#ffd66b", 0)], "glow")
    d.add('<circle cx="50" cy="50" r="50" fill="%s"/>' % fill)
    d.add('<circle cx="50" cy="50" r="44" fill="none" stroke="#ffffff" stroke-opacity="0.9" stroke-width="4"/>')
    return d


def build():
    return [("hint_hand.svg", hand()), ("hint_arrow.svg", arrow()), ("target_glow.svg", target_glow())]
