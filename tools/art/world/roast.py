"""Level 19, Roast Chicken: a warm farmhouse kitchen; a whole chicken on the board in every state a
step shows (raw and wet, dried, marinated, spiced, sauced, roasted, carved, with gravy, all in one
frame), the towel, the marinade brush, the masala bowl and its falling spice, the chilli-sauce bowl and
its brush, the rotisserie oven with its cover, glass door, glow and off switch, the potato tray (raw,
and roasting on the oven shelf), the carving knife and the gravy boat.

The chicken faces up (drumsticks at the bottom); every chicken drawing shares the CH_W x CH_H frame.
"""

from kit import OUT, P, THIN, board, chef_knife, dark, f, kitchen, light, marker_ring, scatter, plate
from kit import fitted
from beanpot import from_centre

WALL = "#fbe6cf"
COUNTER = "#b9804d"
SKIN = "#f6c9a8"        # raw chicken
SKIN_LINE = "#e7a983"
GOLD = "#d98a3a"        # roasted skin
GOLD_DARK = "#b4652a"
GLAZE = "#e0683a"       # the marinade
MASALA = "#e0a030"
CHILLI = "#c8281e"
GRAVY = "#7a4524"
POTATO = "#f1d27a"
POTATO_ROAST = "#d8a447"
STEEL = P["steel"]

CH_W, CH_H = 300, 260


def chicken(d, skin, line, roast=False):
    """A whole chicken from above: the plump body, two wings folded in, two drumsticks with white bone ends."""
    cx = CH_W / 2
    for side in (-1, 1):
        # drumsticks
        d.path("M%s,150 C%s,170 %s,220 %s,226 C%s,236 %s,232 %s,222 C%s,206 %s,180 %s,156 Z" % (
            f(cx + side * 30), f(cx + side * 70), f(cx + side * 84), f(cx + side * 86),
            f(cx + side * 96), f(cx + side * 104), f(cx + side * 98), f(cx + side * 92), f(cx + side * 80), f(cx + side * 58)),
            skin, line=4, shade=0.18)
        d.ellipse(cx + side * 100, 232, 12, 10, "#fff8ee", line=3, shade=False, hl=False)
        d.ellipse(cx + side * 110, 236, 9, 8, "#fff8ee", line=3, shade=False, hl=False)
    d.ellipse(cx, 118, 104, 92, skin, line=4, shade=0.18)
    for side in (-1, 1):
        # wings tucked at the sides
        d.path("M%s,76 C%s,90 %s,140 %s,168 C%s,150 %s,112 %s,86 Z" % (
            f(cx + side * 84), f(cx + side * 118), f(cx + side * 122), f(cx + side * 100),
            f(cx + side * 90), f(cx + side * 88), f(cx + side * 80)), skin, line=4, shade=0.22, hl=False)
    # the breastbone crease and a few skin folds
    d.line("M%s,48 Q%s,118 %s,188" % (f(cx), f(cx - 6), f(cx)), dark(line, 0.15), width=4)
    for side in (-1, 1):
        d.line("M%s,70 q%s,30 %s,70" % (f(cx + side * 30), f(side * 16), f(side * 6)), line, width=3)
    if roast:
        for x, y in scatter(10, cx - 70, 60, cx + 70, 170, 7):
            d.add('<ellipse cx="%s" cy="%s" rx="9" ry="5" fill="%s" opacity="0.55"/>' % (f(x), f(y), GOLD_DARK))
        d.add('<ellipse cx="%s" cy="80" rx="34" ry="14" fill="#ffffff" opacity="0.35"/>' % f(cx - 30))


def raw(d):
    chicken(d, SKIN, SKIN_LINE)


def roasted(d):
    chicken(d, GOLD, GOLD_DARK, roast=True)


def wet(d):
    """Water beaded over the raw skin (the chicken's frame): a sheen and fat drops."""
    cx = CH_W / 2
    d.add('<ellipse cx="%s" cy="118" rx="96" ry="84" fill="#bfe6ff" opacity="0.45"/>' % f(cx))
    for x, y in scatter(22, cx - 86, 40, cx + 86, 220, 3):
        d.ellipse(x, y, 6, 8, "#9fd8ff", line=2, shade=False, hl=False)
        d.add('<circle cx="%s" cy="%s" r="2" fill="#ffffff"/>' % (f(x - 2), f(y - 3)))


def glaze(d):
    """The marinade brushed over the body (the chicken's frame)."""
    cx = CH_W / 2
    d.add('<ellipse cx="%s" cy="118" rx="100" ry="88" fill="%s" opacity="0.6"/>' % (f(cx), GLAZE))
    for side in (-1, 1):
        d.add('<ellipse cx="%s" cy="196" rx="22" ry="30" fill="%s" opacity="0.55" transform="rotate(%d %s 196)"/>' % (
            f(cx + side * 78), GLAZE, -side * 30, f(cx + side * 78)))
    for i in range(5):
        d.line("M%s,%s q40,-10 80,0" % (f(cx - 70 + i * 8), f(70 + i * 22)), light(GLAZE, 0.3), width=4, opacity=0.8)


def spice(d):
    """Masala dusted over the chicken (the chicken's frame)."""
    cx = CH_W / 2
    for i, (x, y) in enumerate(scatter(70, cx - 90, 40, cx + 90, 200, 11)):
        d.add('<circle cx="%s" cy="%s" r="%d" fill="%s"/>' % (f(x), f(y), 2 + i % 3, MASALA if i % 3 else dark(MASALA, 0.35)))


def sauce(d):
    """Chilli sauce brushed on in red streaks (the chicken's frame)."""
    cx = CH_W / 2
    for i in range(4):
        d.tube("M%s,%s q50,-16 120,4" % (f(cx - 62), f(72 + i * 30)), 9, CHILLI, line=0, opacity=0.8)


def seasoned(d):
    """The chicken ready for the oven: marinated, spiced and sauced (the chicken's frame)."""
    raw(d)
    glaze(d)
    spice(d)
    sauce(d)


def carved(d):
    """Slices cut from the breast, lying fanned out (the chicken's frame)."""
    cx = CH_W / 2
    for i in range(3):
        x = cx - 40 + i * 40
        d.line("M%s,60 L%s,170" % (f(x), f(x - 8)), dark(GOLD_DARK, 0.3), width=5)
    for i in range(3):
        d.ellipse(cx + 40 + i * 14, 150 + i * 10, 30, 14, "#f4e2c8", line=3, shade=0.1, hl=False, rot=-20)


def gravy(d):
    """Gravy poured over and pooled round the chicken (the chicken's frame)."""
    cx = CH_W / 2
    d.path("M%s,70 C%s,60 %s,110 %s,150 C%s,200 %s,180 %s,150 C%s,110 %s,80 %s,70 Z" % (
        f(cx - 50), f(cx - 10), f(cx + 60), f(cx + 40), f(cx + 20), f(cx - 30), f(cx - 40), f(cx - 70), f(cx - 70), f(cx - 50)),
        GRAVY, line=0, shade=False, opacity=0.85)
    d.add('<ellipse cx="%s" cy="100" rx="16" ry="6" fill="#ffffff" opacity="0.4"/>' % f(cx - 30))


# ---- the tools of stages 1 and 2 ---------------------------------------------------------------------------
def towel(d, w=200, h=130):
    """A folded kitchen towel, red checks on white."""
    d.rect(10, 14, w - 20, h - 28, 14, "#ffffff", shade=0.12)
    for x in range(26, w - 20, 30):
        d.rect(x, 16, 12, h - 32, 0, "#e5484d", line=0, shade=False, hl=False, opacity=0.55)
    for y in range(30, h - 20, 30):
        d.rect(12, y, w - 24, 10, 0, "#e5484d", line=0, shade=False, hl=False, opacity=0.45)
    d.add('<rect x="10" y="14" width="%d" height="%d" rx="14" fill="none" stroke="%s" stroke-width="4"/>' % (w - 20, h - 28, OUT))
    d.line("M14,%s H%s" % (f(h / 2), f(w - 14)), OUT, width=3)


def basting_brush(d, tip, w=90, h=240):
    """A basting brush, bristles down, the tip wet with its sauce."""
    cx = w / 2
    d.rect(cx - 12, 10, 24, 130, 12, P["wood"], shade=0.16)
    d.rect(cx - 18, 130, 36, 30, 6, STEEL, shade=0.2)
    d.path("M%s,158 L%s,220 Q%s,236 %s,220 L%s,158 Z" % (f(cx - 24), f(cx - 22), f(cx), f(cx + 22), f(cx + 24)), "#f3e2b8", line=4, shade=0.12)
    d.path("M%s,186 L%s,220 Q%s,236 %s,220 L%s,186 Z" % (f(cx - 23), f(cx - 22), f(cx), f(cx + 22), f(cx + 23)), tip, line=3, shade=0.12, hl=False)


def bowl(d, rim, w=200, h=130):
    """A round bowl from the front, its mouth an ellipse at the top."""
    d.ground_shadow(w / 2, h - 10, w / 2 - 30, 8)
    d.path("M14,44 Q%s,%s %s,44 Z" % (f(w / 2), f(h + 30), f(w - 14)), rim, line=4, shade=0.2)
    d.ellipse(w / 2, 44, w / 2 - 14, 18, dark(rim, 0.25), line=4, shade=False, hl=False)


def masala_bowl(d):
    bowl(d, "#5aa0c8")


def masala_in_bowl(d, w=200):
    """The mound of masala in the bowl's mouth (the bowl's frame)."""
    d.path("M30,46 Q%s,2 %s,46 Q%s,58 30,46 Z" % (f(w / 2), f(w - 30), f(w / 2)), MASALA, line=3, shade=0.2)
    for x, y in scatter(14, 50, 30, w - 50, 48, 5):
        d.add('<circle cx="%s" cy="%s" r="2.5" fill="%s"/>' % (f(x), f(y), dark(MASALA, 0.35)))


def masala_fall(d, w=160, h=220):
    """The spice falling from the tipped bowl in a loose stream of grains."""
    for i, (x, y) in enumerate(scatter(60, 30, 10, w - 30, h - 10, 9)):
        d.add('<circle cx="%s" cy="%s" r="%d" fill="%s"/>' % (f(x), f(y), 3 + i % 3, MASALA if i % 4 else dark(MASALA, 0.3)))


def sauce_bowl(d):
    bowl(d, "#f3efe6")
    d.ellipse(100, 44, 70, 12, CHILLI, line=2, shade=False, hl=False)
    d.add('<ellipse cx="80" cy="40" rx="18" ry="4" fill="#ffffff" opacity="0.5"/>')


# ---- stage 3: the rotisserie oven -------------------------------------------------------------------------
OVEN_W, OVEN_H = 500, 440
WIN = (60, 50, 380, 300)          # the oven's window: x, y, w, h
SPIT_Y = 150                       # the spit across the window
SHELF_Y = 300


def oven(d):
    """A steel countertop rotisserie oven: the dark cavity, the spit with its hook, the shelf, a dial panel."""
    w, h = OVEN_W, OVEN_H
    x, y, ww, wh = WIN
    d.ground_shadow(w / 2, h - 8, w / 2 - 20, 10)
    d.rect(14, 14, w - 28, h - 40, 26, "#d7dde2", shade=0.14)
    d.rect(x, y, ww, wh, 16, "#3b2f2b", shade=False, hl=False)
    d.add('<rect x="%d" y="%d" width="%d" height="%d" rx="12" fill="%s"/>' % (x + 8, y + 8, ww - 16, wh - 16, d.vgrad("#5a3f33", "#2c221e")))
    # the heating rods glowing faintly at the top and the spit with its hook in the middle
    for i in range(3):
        d.line("M%d,%d H%d" % (x + 24, y + 22 + i * 8, x + ww - 24), "#d8543a", width=3)
    d.tube("M%d,%d H%d" % (x + 4, SPIT_Y, x + ww - 4), 8, STEEL, line=3)
    d.tube("M%d,%d v26 q0,14 -14,14" % (x + ww / 2, SPIT_Y, ), 6, STEEL, line=3)
    d.rect(x + 16, SHELF_Y, ww - 32, 8, 4, STEEL, shade=False)
    # the control panel at the bottom
    d.rect(40, y + wh + 14, w - 80, 40, 12, "#c2cad1", shade=False)
    for i in range(3):
        d.circle(90 + i * 60, y + wh + 34, 12, "#8c98a3", line=3, shade=0.2)


def oven_glow(d):
    """The warm glow of the oven working (the window's frame)."""
    x, y, ww, wh = WIN
    d.add('<rect x="8" y="8" width="%d" height="%d" rx="12" fill="%s" opacity="0.55"/>' % (
        ww - 16, wh - 16, d.vgrad("#ffb347", "#ff6a2b")))


def oven_door(d):
    """The glass door over the window: a steel frame and a tinted pane with two highlights (the window's frame)."""
    x, y, ww, wh = WIN
    d.add('<rect x="4" y="4" width="%d" height="%d" rx="16" fill="#bfe3f2" fill-opacity="0.22" stroke="%s" stroke-width="12"/>' % (ww - 8, wh - 8, "#9aa7b1"))
    d.add('<rect x="4" y="4" width="%d" height="%d" rx="16" fill="none" stroke="%s" stroke-width="3"/>' % (ww - 8, wh - 8, OUT))
    d.line("M50,40 L130,%d" % (wh - 60), "#ffffff", width=10, opacity=0.35)
    d.line("M90,40 L150,%d" % (wh - 140), "#ffffff", width=5, opacity=0.35)
    d.rect(ww / 2 - 60, wh - 30, 120, 16, 8, "#6c7780", shade=False)


def oven_cover(d):
    """A quilted cloth cover hung over the oven's front, a tab to lift it by."""
    x, y, ww, wh = WIN
    w, h = ww + 40, wh + 40
    d.rect(6, 6, w - 12, h - 12, 24, "#7fb069", shade=0.14)
    for i in range(1, 5):
        d.line("M%d,14 V%d" % (i * w / 5, h - 14), dark("#7fb069", 0.2), width=3)
    d.rect(w - 60, h / 2 - 30, 44, 60, 12, "#f2c14e", shade=0.2)
    d.circle(w - 38, h / 2, 7, OUT, line=0, shade=False, hl=False)


def off_switch(d, w=130, h=130):
    """The oven's big red off button with a power mark."""
    d.circle(w / 2, h / 2, 54, "#c2cad1", shade=0.2)
    d.circle(w / 2, h / 2, 40, "#e5484d", shade=0.2)
    d.add('<path d="M%s,%s a22,22 0 1 0 %s,0" fill="none" stroke="#ffffff" stroke-width="8" stroke-linecap="round"/>' % (
        f(w / 2 - 14), f(h / 2 - 12), f(28)))
    d.line("M%s,%s V%s" % (f(w / 2), f(h / 2 - 26), f(h / 2 - 2)), "#ffffff", width=8)


def potato_tray(d, colour, w=300, h=110):
    """A roasting tray of halved potatoes."""
    d.path("M10,40 L%d,40 L%d,%d L30,%d Z" % (w - 10, w - 30, h - 14, h - 14), STEEL, line=4, shade=0.2)
    for i in range(5):
        cx = 48 + i * 52
        d.ellipse(cx, 40, 26, 18, colour, line=3, shade=0.2)
        d.ellipse(cx - 6, 36, 8, 4, light(colour, 0.4), line=0, shade=False, hl=False)
    d.rect(4, 34, w - 8, 12, 6, light(STEEL, 0.2), shade=False, hl=False)


# ---- stage 4: carving --------------------------------------------------------------------------------------
def gravy_boat(d, w=220, h=140):
    """A white gravy boat with its spout to the left, full of brown gravy."""
    d.ground_shadow(w / 2 + 10, h - 10, 70, 8)
    d.path("M16,52 Q40,40 60,52 L180,52 Q196,52 196,64 Q190,120 120,124 Q70,124 52,92 Q40,64 16,52 Z", "#fbf7ef", line=4, shade=0.16)
    d.ellipse(120, 54, 62, 10, GRAVY, line=3, shade=False, hl=False)
    d.tube("M190,64 q30,6 18,40 q-6,12 -26,10", 10, "#fbf7ef", line=3)


def backdrop():
    d = kitchen("Level 19 backdrop: farmhouse kitchen, warm tiles, a window and a shelf; counter top from y = 330",
                WALL, COUNTER, counter_top=330, window=(40, 150, 170, 120), shelf=True, shelf_y=118, shelf_x=(300, 530))
    return d


def build():
    w, h = WIN[2], WIN[3]
    out = [("bg.svg", backdrop()),
           ("board.svg", board(460, 340, comment="Carving board")),
           ("chicken_raw.svg", fitted(CH_W, CH_H, raw, "Whole raw chicken from above, drumsticks down")),
           ("chicken_wet.svg", fitted(CH_W, CH_H, wet, "Water beaded on the raw chicken (chicken frame)")),
           ("chicken_glaze.svg", fitted(CH_W, CH_H, glaze, "Marinade brushed over the chicken (chicken frame)")),
           ("chicken_spice.svg", fitted(CH_W, CH_H, spice, "Masala dusted over the chicken (chicken frame)")),
           ("chicken_sauce.svg", fitted(CH_W, CH_H, sauce, "Chilli sauce streaks (chicken frame)")),
           ("chicken_seasoned.svg", fitted(CH_W, CH_H, seasoned, "The chicken marinated, spiced and sauced (chicken frame)")),
           ("chicken_roast.svg", fitted(CH_W, CH_H, roasted, "The roasted golden chicken (chicken frame)")),
           ("chicken_carved.svg", fitted(CH_W, CH_H, carved, "Carved slices (chicken frame)")),
           ("chicken_gravy.svg", fitted(CH_W, CH_H, gravy, "Gravy poured over (chicken frame)")),
           ("towel.svg", fitted(200, 130, towel, "Folded kitchen towel")),
           ("marinade_brush.svg", fitted(90, 240, lambda d: basting_brush(d, GLAZE), "Basting brush with marinade, bristles down")),
           ("sauce_brush.svg", fitted(90, 240, lambda d: basting_brush(d, CHILLI), "Basting brush with chilli sauce")),
           ("masala_bowl.svg", fitted(200, 130, masala_bowl, "Blue bowl for the masala; mouth at y 44")),
           ("masala_in_bowl.svg", fitted(200, 130, masala_in_bowl, "The masala mound (bowl frame)")),
           ("masala_fall.svg", fitted(160, 220, masala_fall, "Masala falling from the bowl")),
           ("sauce_bowl.svg", fitted(200, 130, sauce_bowl, "Bowl of chilli sauce")),
           ("oven.svg", fitted(OVEN_W, OVEN_H, oven, "Rotisserie oven; window at (60, 50) 380 x 300, spit at y 150, shelf at y 300")),
           ("oven_glow.svg", fitted(w, h, oven_glow, "The oven's glow (window frame)")),
           ("oven_door.svg", fitted(w, h, oven_door, "The glass door (window frame)")),
           ("oven_cover.svg", fitted(w + 40, h + 40, oven_cover, "Cloth cover over the oven front")),
           ("off_switch.svg", fitted(130, 130, off_switch, "The oven's off button")),
           ("potato_tray.svg", fitted(300, 110, lambda d: potato_tray(d, POTATO), "Tray of raw potato halves")),
           ("potato_roast.svg", fitted(300, 110, lambda d: potato_tray(d, POTATO_ROAST), "The potatoes roasting (same frame)")),
           ("knife.svg", chef_knife(260, 70, comment="Carving knife, blade left")),
           ("gravy_boat.svg", fitted(220, 140, gravy_boat, "Gravy boat, spout left")),
           ("platter.svg", plate(420, 260, comment="Serving plate")),
           ("marker_ring.svg", marker_ring(150)),
           ]
    return out


LEVEL = 19
FOLDER = "level19-roast"

CHICKEN_AT = (0.0, 0.6)
OVEN_AT = (0.0, 0.9)
_WIN_CENTRE = from_centre((WIN[0] + WIN[2] / 2, WIN[1] + WIN[3] / 2), OVEN_W, OVEN_H)
WIN_AT = (round(OVEN_AT[0] + _WIN_CENTRE[0], 3), round(OVEN_AT[1] + _WIN_CENTRE[1], 3))
_SPIT = from_centre((OVEN_W / 2, SPIT_Y + 40), OVEN_W, OVEN_H)
SPIT_AT = (round(OVEN_AT[0] + _SPIT[0], 3), round(OVEN_AT[1] + _SPIT[1] - 0.3, 3))   # the chicken's centre, just under the hook
_SHELF = from_centre((OVEN_W / 2, SHELF_Y - 14), OVEN_W, OVEN_H)
SHELF_AT = (round(OVEN_AT[0] + _SHELF[0], 3), round(OVEN_AT[1] + _SHELF[1], 3))

# ---- where the level places its pieces: content/Levels/Level19.layout.yaml, by name -----------------------
LAYOUT = {
    # stage 1: prepare
    'Board': (0, 0.5),
    'Chicken': CHICKEN_AT,
    'Chicken.size': (2.6, 2.4),
    'Towel': (-1.4, -2.9),
    'Towel.collider': (2.0, 1.3),
    'Brush': (1.6, -2.7),
    'Brush.collider': (1.0, 2.4),
    # stage 2: spice
    'MasalaBowl': (-1.5, -2.8),
    'MasalaBowl.collider': (2.0, 1.3),
    'MasalaPour': (-0.8, 2.2),
    'MasalaFall': (0.1, 1.25),
    'SauceBowl': (1.5, -2.8),
    'SauceBowl.collider': (2.0, 1.3),
    'SauceStop': (1.6, -1.0),
    'SauceBrush': (1.3, 1.4),
    # stage 3: roast
    'Oven': OVEN_AT,
    'Window': WIN_AT,
    'Cover': WIN_AT,
    'Cover.collider': (4.2, 3.4),
    'Spit': SPIT_AT,
    'Shelf': SHELF_AT,
    'Potatoes': (-1.3, -2.7),
    'Potatoes.collider': (2.8, 1.1),
    'Roaster': (1.4, -2.6),
    'Roaster.collider': (2.2, 2.0),
    'Switch': (1.6, -0.72),
    'Switch.collider': (1.6, 1.6),
    # stage 4: carve
    'Platter': (0, 0.4),
    'Served': (0, 0.6),
    'Knife': (-1.2, -2.6),
    'Knife.collider': (2.6, 0.8),
    'GravyBoat': (1.4, -2.7),
    'GravyBoat.collider': (2.2, 1.4),
    'WinMode': (0, -2.75),
}

MOCKS = [
    ("l19_stage1", [("board", 0, 0.5), ("chicken_raw", *CHICKEN_AT), ("chicken_wet", *CHICKEN_AT), ("towel", -1.4, -2.9),
                    ("marinade_brush", 1.6, -2.7)]),
    ("l19_stage2", [("board", 0, 0.5), ("chicken_raw", *CHICKEN_AT), ("chicken_glaze", *CHICKEN_AT), ("chicken_spice", *CHICKEN_AT),
                    ("chicken_sauce", *CHICKEN_AT), ("masala_bowl", -1.5, -2.8), ("masala_in_bowl", -1.5, -2.8), ("masala_fall", 0.55, -1.1),
                    ("sauce_bowl", 1.5, -2.8)]),
    ("l19_stage3", [("oven", *OVEN_AT), ("oven_glow", *WIN_AT), ("potato_roast", *SHELF_AT), ("chicken_roast", SPIT_AT[0], SPIT_AT[1], 0.65),
                    ("oven_door", *WIN_AT), ("potato_tray", -1.3, -2.7), ("off_switch", 1.6, -0.72, 0.5)]),
    ("l19_stage4", [("platter", 0, 0.4), ("chicken_roast", 0, 0.6), ("chicken_carved", 0, 0.6), ("chicken_gravy", 0, 0.6),
                    ("knife", -1.2, -2.6), ("gravy_boat", 1.4, -2.7)]),
]

README_HEAD = """
# Level 19, Roast Chicken: world art

A farmhouse kitchen: warm tiles, a window and a shelf, the counter below. World units, 100 px each.

- Every chicken drawing (`chicken_raw`, `_wet`, `_glaze`, `_spice`, `_sauce`, `_seasoned`, `_roast`, `_carved`,
  `_gravy`) shares one frame, drumsticks down; the overlays lie over `chicken_raw` or `chicken_roast`.
- `oven_glow` and `oven_door` are drawn in the oven window's frame; `Window` is its centre.
- `masala_in_bowl` is drawn in the bowl's frame; `potato_roast` in the tray's.
"""

NOTES = {
    "bg.svg": "origin at the stage centre",
    "chicken_wet.svg": "same frame as chicken_raw",
    "chicken_glaze.svg": "same frame as chicken_raw",
    "chicken_spice.svg": "same frame as chicken_raw",
    "chicken_sauce.svg": "same frame as chicken_raw",
    "chicken_roast.svg": "same frame as chicken_raw",
    "chicken_seasoned.svg": "same frame as chicken_raw",
    "chicken_carved.svg": "same frame as chicken_raw",
    "chicken_gravy.svg": "same frame as chicken_raw",
    "masala_in_bowl.svg": "same frame as masala_bowl",
    "potato_roast.svg": "same frame as potato_tray",
    "oven_door.svg": "same frame as oven_glow (the window)",
}
