"""Quest icons: a round medal per stage with the stage's emblem, drawn with the characters' ink outline."""
import math

import badges
from badges import C, ink
from palette import ENV as E, INK, mix, PLAYER_BLUE, PLAYER_NAVY, PLAYER_GOLD, PLAYER_GOLD_SHADE, PLAYER_WHITE, \
    ROYAL_CRIMSON, ROYAL_CRIMSON_SHADE, ROYAL_ROSE, PARASITE_PURPLE, PARASITE_PURPLE_SHADE, PARASITE_LILAC, \
    PARASITE_GLOW, DEMON_FIRE, DEMON_EMBER, DEMON_DUSK
from svgkit import PathBuilder, rounded_poly_d

GOLD_RIM = (PLAYER_GOLD, PLAYER_GOLD_SHADE)
SILVER_RIM = ("#D5DCE6", "#9CA6B6")
DARK_RIM = ("#8E7AA6", "#66557E")


def flame(svg, x, base, h, lean=0.0):
    w = h * 0.34
    d = PathBuilder().move(x - w, base).curve(x - w * 1.2, base - h * 0.5, x + lean - w * 0.3, base - h * 0.7, x + lean, base - h) \
        .curve(x + w * 0.3, base - h * 0.6, x + w * 1.3, base - h * 0.4, x + w, base).close().d()
    svg.path(d, E["fire_red"], **ink(2.5))
    d2 = PathBuilder().move(x - w * 0.55, base - 1).curve(x - w * 0.7, base - h * 0.4, x + lean * 0.6, base - h * 0.5,
                                                          x + lean * 0.5, base - h * 0.65) \
        .curve(x + w * 0.5, base - h * 0.35, x + w * 0.7, base - h * 0.2, x + w * 0.55, base - 1).close().d()
    svg.path(d2, E["fire_yellow"])


def pennant(svg, x, top, length, color, shade):
    svg.line([(x, top + length), (x, top)], E["wood_dark"], 3)
    svg.path(PathBuilder().move(x + 1, top).curve(x + 10, top - 2, x + 14, top + 5, x + 22, top + 3)
             .curve(x + 16, top + 8, x + 18, top + 12, x + 21, top + 15).curve(x + 12, top + 14, x + 8, top + 10, x + 1,
                                                                                top + 12).close().d(), color, **ink(2))
    svg.path(PathBuilder().move(x + 3, top + 8).curve(x + 9, top + 9, x + 14, top + 11, x + 19, top + 13).d(),
             stroke=shade, stroke_width=2, stroke_linecap="round")


def tower(svg, x, base, w, h, light, shade):
    svg.rect(x - w / 2, base - h, w, h, light, **ink())
    svg.rect(x + w * 0.18, base - h + 1.5, w * 0.3, h - 3, shade)
    for i in range(3):
        tx = x - w / 2 - 2 + i * (w + 4 - 7) / 2
        svg.rect(tx, base - h - 7, 7, 8, light, **ink(2.5))
    svg.path(PathBuilder().move(x - 5, base).to(x - 5, base - 9).arc(5, x + 5, base - 9).to(x + 5, base).close().d(),
             INK)


def e01(svg):
    """The border fort: a tower flying the blue pennant."""
    tower(svg, 46, 70, 24, 34, E["stone_light"], E["stone"])
    pennant(svg, 46, 18, 19, PLAYER_BLUE, PLAYER_NAVY)


def e02(svg):
    """The burning village: a thatched cottage with fire on its roof."""
    svg.rect(28, 48, 40, 22, E["plaster"], **ink())
    svg.rect(54, 49.5, 12.5, 19, E["plaster_shade"])
    svg.path(rounded_poly_d([(22, 50), (34, 34), (62, 34), (74, 50)], 3), E["straw"], **ink())
    svg.rect(33, 56, 9, 14, E["wood_dark"], rx=3)
    svg.rect(50, 54, 9, 8, E["fire_orange"], **ink(2))
    flame(svg, 52, 38, 26, 2)
    flame(svg, 38, 38, 16, -1)


def e03(svg):
    """The highway: a signpost pointing down a road."""
    svg.path(PathBuilder().move(36, 96).to(44, 64).to(52, 64).to(66, 96).close().d(), E["dirt_light"])
    svg.rect(45, 26, 6, 46, E["wood"], **ink())
    svg.path(rounded_poly_d([(30, 30), (62, 30), (70, 37), (62, 44), (30, 44)], 2), E["wood_light"], **ink())
    svg.path(rounded_poly_d([(66, 48), (34, 48), (26, 55), (34, 62), (66, 62)], 2), E["wood_light"], **ink())
    svg.line([(36, 37), (56, 37)], E["wood"], 2.5)
    svg.line([(42, 55), (60, 55)], E["wood"], 2.5)


def e04(svg):
    """The rotten marsh: a dead tree over a pool, a parasite spore glowing."""
    svg.ellipse(48, 70, 30, 6, E["swamp_water"], **ink(2.5))
    svg.path(PathBuilder().move(40, 70).quad(42, 50, 36, 36).quad(34, 30, 28, 28).move(38, 44).quad(48, 40, 52, 30)
             .move(50, 33).quad(58, 30, 62, 24).d(), stroke=INK, stroke_width=9, stroke_linecap="round")
    svg.path(PathBuilder().move(40, 70).quad(42, 50, 36, 36).quad(34, 30, 28, 28).move(38, 44).quad(48, 40, 52, 30)
             .move(50, 33).quad(58, 30, 62, 24).d(), stroke=E["deadwood_far"], stroke_width=4, stroke_linecap="round")
    svg.circle(60, 52, 10, PARASITE_GLOW, fill_opacity=0.35)
    svg.circle(60, 52, 6, PARASITE_LILAC, **ink(2.5))
    svg.circle(58, 50, 2.5, PARASITE_GLOW)


def e05(svg):
    """The march north: a snowy fir under a snowflake."""
    for i, (yb, hw) in enumerate(((72, 20), (58, 15), (45, 10))):
        svg.path(rounded_poly_d([(48 - hw, yb), (48, yb - 20), (48 + hw, yb)], 2.5), E["pine_snow"], **ink())
        svg.path(rounded_poly_d([(48 - hw * 0.45, yb - 11), (48, yb - 20), (48 + hw * 0.45, yb - 11), (48, yb - 9)], 1.5),
                 E["snow_light"])
    for k in range(3):
        a = math.radians(k * 60)
        dx, dy = math.cos(a) * 8, math.sin(a) * 8
        svg.line([(70 - dx, 26 - dy), (70 + dx, 26 + dy)], INK, 5)
        svg.line([(70 - dx, 26 - dy), (70 + dx, 26 + dy)], PLAYER_WHITE, 2.2)


def e06(svg):
    """The foot of the demon mountain: a dark peak with lava."""
    svg.path(rounded_poly_d([(16, 74), (38, 32), (46, 36), (54, 31), (80, 74)], 3), E["rock_light"], **ink())
    svg.path(rounded_poly_d([(54, 32), (80, 74), (58, 74), (52, 50)], 2), E["rock"])
    svg.line([(46, 36), (44, 48), (48, 58), (45, 70)], E["lava"], 4)
    svg.line([(46, 36), (44, 48)], E["lava_light"], 2)
    svg.circle(46, 26, 7, E["rock_dark"], fill_opacity=0.7)
    svg.circle(52, 18, 5, E["rock_dark"], fill_opacity=0.5)


def e07(svg):
    """The witch's forest: two glowing mushrooms by moonlight."""
    svg.circle(66, 28, 8, E["moon"], **ink(2.5))
    for x, h, k in ((40, 40, 1.0), (60, 26, 0.75)):
        svg.circle(x, 70 - h * 0.7, h * 0.75, E["shroom_light"], fill_opacity=0.25)
        svg.path(PathBuilder().move(x - 5 * k, 72).quad(x - 4 * k, 72 - h * 0.4, x - 4 * k, 72 - h * 0.6).to(x + 4 * k, 72 - h * 0.6)
                 .quad(x + 4 * k, 72 - h * 0.4, x + 5 * k, 72).close().d(), "#D9D2EA", **ink(2.5))
        w = h * 0.5
        svg.path(PathBuilder().move(x - w, 72 - h * 0.55).curve(x - w, 72 - h * 1.15, x + w, 72 - h * 1.15, x + w,
                                                                72 - h * 0.55).close().d(), E["shroom"], **ink())
        svg.path(PathBuilder().move(x - w + 3, 72 - h * 0.6).curve(x - w + 2, 72 - h * 1.05, x + w * 0.3, 72 - h * 1.1,
                                                                   x + w * 0.2, 72 - h * 0.75).close().d(), E["shroom_light"])
        svg.circle(x - w * 0.35, 72 - h * 0.85, 2.5 * k, PLAYER_WHITE)


def e08(svg):
    """The summit: the demon keep's spiked tower in a storm."""
    svg.path(PathBuilder().move(64, 14).to(58, 30).to(64, 30).to(56, 46).d(), stroke=INK, stroke_width=6)
    svg.path(PathBuilder().move(64, 14).to(58, 30).to(64, 30).to(56, 46).d(), stroke=E["lightning"], stroke_width=2.5)
    svg.poly([(30, 76), (33, 34), (55, 34), (58, 76)], E["keep_stone"], **ink())
    svg.poly([(47, 35.5), (54, 35.5), (56.5, 74.5), (48, 74.5)], E["keep_stone_shade"])
    for sx in (31, 38, 44, 50, 57):
        svg.poly([(sx - 3, 35), (sx, 22 if sx in (31, 57) else 26), (sx + 3, 35)], E["keep_stone"], **ink(2.5))
    for wy in (46, 60):
        svg.poly([(41, wy + 5), (44, wy - 4), (47, wy + 5)], E["lava_light"], **ink(2))


def e09(svg):
    """The capital: the palace spires behind festival bunting."""
    for x, h in ((34, 30), (48, 42), (62, 30)):
        svg.rect(x - 6, 74 - h, 12, h, E["castle_white"], **ink())
        svg.rect(x + 1.5, 75.5 - h, 3, h - 3, E["castle_shade"])
        svg.path(rounded_poly_d([(x - 9, 74 - h), (x, 74 - h - 16), (x + 9, 74 - h)], 1.5), E["roof_blue"], **ink(2.5))
    svg.rect(24, 56, 48, 18, E["castle_white"], **ink())
    svg.path(PathBuilder().move(40, 74).to(40, 66).arc(8, 56, 66).to(56, 74).close().d(), INK)
    colors = [PLAYER_BLUE, PLAYER_GOLD, ROYAL_CRIMSON, PLAYER_WHITE, PLAYER_BLUE]
    svg.path(PathBuilder().move(14, 48).quad(48, 62, 82, 48).d(), stroke=INK, stroke_width=1.5)
    for i, c in enumerate(colors):
        t = (i + 0.5) / len(colors)
        x = 14 + 68 * t
        y = 48 + 14 * 2 * t * (1 - t) * 2 * 0.5 + 14 * t * (1 - t) * 2
        svg.poly([(x - 5, y - 1), (x + 5, y - 1), (x, y + 8)], c, **ink(1.5))


def e10(svg):
    """The palace of betrayal: the royal crown with a parasite tendril through it."""
    svg.path(rounded_poly_d([(24, 66), (22, 38), (35, 50), (48, 30), (61, 50), (74, 38), (72, 66)], 2.5), PLAYER_GOLD, **ink())
    svg.path(rounded_poly_d([(56, 44), (61, 50), (74, 38), (72, 66), (60, 66)], 2), PLAYER_GOLD_SHADE)
    svg.rect(22, 62, 52, 10, PLAYER_GOLD, rx=2, **ink())
    for x in (34, 48, 62):
        svg.circle(x, 67, 3, ROYAL_CRIMSON)
    d = PathBuilder().move(18, 78).quad(30, 58, 44, 60).quad(60, 62, 56, 46).quad(52, 34, 64, 26).d()
    svg.path(d, stroke=INK, stroke_width=8, stroke_linecap="round")
    svg.path(d, stroke=PARASITE_PURPLE, stroke_width=4, stroke_linecap="round")
    svg.circle(64, 26, 4.5, PARASITE_LILAC, **ink(2))
    svg.circle(63, 25, 1.8, PARASITE_GLOW)


def e11(svg):
    """The highway by night: a crescent moon over a pursuer's torch."""
    svg.circle(36, 32, 12, E["moon"], **ink(2.5))
    svg.circle(42, 28, 10, E["sky_night_top"])
    svg.path(PathBuilder().move(56, 78).to(52, 46).to(62, 46).to(60, 78).close().d(), E["wood"], **ink())
    svg.rect(50, 42, 14, 7, E["stone_shade"], rx=2, **ink(2.5))
    svg.circle(57, 34, 13, E["fire_orange"], fill_opacity=0.3)
    flame(svg, 57, 43, 22, 1)


def e12(svg):
    """The overrun fort: a broken tower wrapped in parasite growth."""
    svg.poly([(34, 74), (34, 40), (40, 34), (45, 40), (50, 30), (56, 38), (62, 35), (62, 74)], E["stone_light"], **ink())
    svg.poly([(52, 36), (56, 38.5), (60.5, 36.5), (60.5, 72.5), (52, 72.5)], E["stone"])
    svg.path(PathBuilder().move(45, 74).to(45, 64).arc(4, 53, 64).to(53, 74).close().d(), INK)
    for pts_ in (((30, 76), (38, 60), (34, 48), (42, 40)), ((64, 76), (58, 62), (66, 50), (60, 40))):
        d = PathBuilder().smooth(list(pts_)).d()
        svg.path(d, stroke=INK, stroke_width=8, stroke_linecap="round")
        svg.path(d, stroke=PARASITE_PURPLE, stroke_width=4, stroke_linecap="round")
    svg.ellipse(48, 74, 22, 6, PARASITE_PURPLE, **ink(2.5))
    for x in (38, 48, 58):
        svg.circle(x, 72, 2, PARASITE_GLOW)


def e13(svg):
    """The rebels' march: their banner planted in the blizzard."""
    svg.line([(36, 80), (36, 24)], INK, 7)
    svg.line([(36, 80), (36, 24)], E["wood"], 3.5)
    svg.path(PathBuilder().move(37, 26).curve(50, 20, 58, 34, 72, 28).to(68, 44).curve(56, 50, 48, 38, 37, 46).close().d(),
             PLAYER_BLUE, **ink())
    svg.path(PathBuilder().move(40, 41).curve(50, 36, 58, 46, 69, 40).d(), stroke=PLAYER_NAVY, stroke_width=3)
    svg.circle(36, 22, 3.5, PLAYER_GOLD, **ink(2))
    for x, y in ((20, 30), (58, 58), (70, 64), (26, 54), (48, 66)):
        svg.line([(x, y), (x + 12, y + 5)], PLAYER_WHITE, 3)
    svg.path(PathBuilder().move(12, 80).quad(36, 68, 60, 76).quad(72, 70, 86, 74).to(86, 96).to(12, 96).close().d(),
             E["snow_light"])


def e14(svg):
    """The royal army's headquarters: a crimson war tent."""
    svg.path(rounded_poly_d([(20, 72), (30, 54), (48, 30), (66, 54), (76, 72)], 3), ROYAL_CRIMSON, **ink())
    svg.path(rounded_poly_d([(48, 31.5), (66, 54), (74.5, 70.5), (52, 70.5)], 2), ROYAL_CRIMSON_SHADE)
    svg.poly([(26, 62), (30, 54), (66, 54), (70, 62)], E["plaster"], **ink(2))
    svg.poly([(40, 72), (48, 50), (56, 72)], INK)
    svg.line([(48, 30), (48, 18)], INK, 3)
    svg.path(PathBuilder().move(49, 18).to(62, 21).to(49, 25).close().d(), ROYAL_ROSE, **ink(2))


def e15(svg):
    """Asha's hidden village: a paper lantern glowing under leaves."""
    svg.circle(48, 54, 24, E["window_lit"], fill_opacity=0.3)
    svg.line([(48, 16), (48, 34)], INK, 2.5)
    svg.rect(40, 32, 16, 5, E["hut_wood_shade"], rx=2, **ink(2))
    svg.path(PathBuilder().move(38, 38).curve(32, 48, 32, 60, 38, 70).to(58, 70).curve(64, 60, 64, 48, 58, 38).close().d(),
             E["window_lit"], **ink())
    svg.path(PathBuilder().move(48, 38).curve(44, 50, 44, 60, 48, 70).d(), stroke=E["fire_orange"], stroke_width=2)
    svg.path(PathBuilder().move(53, 39).curve(59, 50, 59, 60, 54, 69).d(), stroke=E["fire_orange"], stroke_width=2)
    svg.rect(40, 70, 16, 5, E["hut_wood_shade"], rx=2, **ink(2))
    for x, y, r in ((18, 16, 14), (34, 10, 12), (66, 12, 13), (80, 22, 12)):
        svg.circle(x, y, r, E["glade_tree"], **ink(2.5))
        svg.circle(x - 2, y - 3, r * 0.7, E["glade_tree_light"])


def e16(svg):
    """The black throne: a throne with a crown-spiked back."""
    svg.circle(48, 46, 26, PARASITE_LILAC, fill_opacity=0.3)
    back = [(34, 66), (34, 32), (38, 24), (42, 32), (48, 18), (54, 32), (58, 24), (62, 32), (62, 66)]
    svg.poly(back, E["throne_black"], **ink())
    svg.rect(40, 34, 16, 22, PARASITE_PURPLE, rx=4)
    svg.rect(28, 58, 40, 8, E["throne_black"], rx=2, **ink())
    svg.rect(24, 66, 48, 6, E["throne_wall_light"], **ink(2.5))
    svg.rect(20, 72, 56, 6, E["throne_wall_light"], **ink(2.5))
    svg.circle(48, 27, 2.5, PARASITE_GLOW)


def e17(svg):
    """The lamp of hope: a lamp burning, rays around it."""
    for k in range(8):
        a = math.radians(k * 45)
        svg.line([(48 + math.cos(a) * 20, 44 + math.sin(a) * 20), (48 + math.cos(a) * 30, 44 + math.sin(a) * 30)],
                 E["hope_light"], 4)
    svg.circle(48, 44, 16, E["hope_light"], fill_opacity=0.5)
    svg.path(rounded_poly_d([(38, 30), (58, 30), (56, 58), (40, 58)], 3), "#FFF1C2", **ink())
    svg.rect(36, 26, 24, 6, PLAYER_GOLD, rx=2, **ink(2.5))
    svg.rect(36, 57, 24, 6, PLAYER_GOLD, rx=2, **ink(2.5))
    svg.path(PathBuilder().move(44, 20).quad(48, 12, 52, 20).d(), stroke=INK, stroke_width=2.5)
    flame(svg, 48, 54, 18)
    svg.rect(44, 63, 8, 12, PLAYER_GOLD_SHADE, **ink(2.5))


def e18(svg):
    """The rift: a torn rock hanging over lava."""
    svg.rect(0, 66, 96, 30, E["lava"])
    svg.rect(0, 66, 96, 4, E["lava_light"])
    svg.path(rounded_poly_d([(24, 38), (72, 36), (62, 50), (50, 64), (38, 50)], 3), E["rift_rock_light"], **ink())
    svg.path(rounded_poly_d([(56, 38), (71, 37), (62, 50), (50, 63), (52, 48)], 2), E["rift_rock"])
    svg.ellipse(48, 34, 24, 5, E["rift_rock_light"], **ink(2.5))
    for x, y in ((22, 24), (70, 20), (60, 58)):
        svg.circle(x, y, 2.2, E["lava_light"])


def e19(svg):
    """The mother nest: a clutch of glowing eggs."""
    svg.circle(48, 56, 26, PARASITE_GLOW, fill_opacity=0.25)
    for x, y, h in ((34, 72, 24), (62, 72, 22), (48, 70, 32)):
        d = PathBuilder().move(x, y).curve(x - h * 0.5, y, x - h * 0.45, y - h, x, y - h).curve(x + h * 0.45, y - h, x + h * 0.5, y,
                                                                                                x, y).close().d()
        svg.path(d, E["egg_shade"], **ink())
        svg.ellipse(x - h * 0.1, y - h * 0.55, h * 0.22, h * 0.32, E["egg"])
        svg.ellipse(x - h * 0.16, y - h * 0.72, h * 0.06, h * 0.1, PLAYER_WHITE)
    svg.ellipse(48, 74, 26, 5, E["nest_flesh"], **ink(2.5))


def e20(svg):
    """The last march: a sword standing in cracked earth, the blue banner beside it."""
    svg.line([(20, 86), (30, 76), (44, 80), (58, 74), (76, 84)], E["crack"], 2.5)
    svg.line([(44, 76), (44, 30)], INK, 9)
    svg.line([(44, 76), (44, 30)], "#D5DCE6", 4.5)
    svg.line([(34, 32), (54, 32)], INK, 7)
    svg.line([(34, 32), (54, 32)], E["wood_dark"], 3.5)
    svg.line([(44, 30), (44, 20)], INK, 7)
    svg.line([(44, 30), (44, 20)], E["wood_dark"], 3.5)
    svg.circle(44, 18, 3.5, PLAYER_GOLD, **ink(2))
    pennant(svg, 62, 34, 40, PLAYER_BLUE, PLAYER_NAVY)


def e21(svg):
    """The gate of ending: a horned gate with fire turning inside."""
    svg.path(PathBuilder().move(34, 76).to(34, 46).arc(14, 62, 46).to(62, 76).close().d(),
             svg.radial(48, 56, 20, [(0, DEMON_EMBER), (0.5, DEMON_FIRE), (1, DEMON_DUSK)]))
    for side in (-1, 1):
        x = 48 + side * 19
        svg.rect(x - 5, 34, 10, 42, E["gate_stone_light"] if side < 0 else E["gate_stone"], **ink())
        svg.path(PathBuilder().move(x - 4 * side, 34).quad(x + 10 * side, 30, x + 10 * side, 18).quad(x + 2 * side, 26, x - 2 * side,
                                                                                                       34).close().d(),
                 E["gate_stone_light"], **ink(2.5))
    svg.rect(24, 28, 48, 8, E["gate_stone_light"], **ink())
    svg.path(PathBuilder().move(40, 60).arc(8, 54, 54).d(), stroke=DEMON_EMBER, stroke_width=2.5)
    svg.circle(48, 32, 2.5, DEMON_EMBER)


# Each stage's emblem with its medal rim and little landscape: rim, sky top, sky low, ground.
THEMES = {
    1: (e01, GOLD_RIM, E["sky_day_top"], E["sky_day_low"], E["grass"]),
    2: (e02, GOLD_RIM, E["sky_fire_mid"], E["sky_fire_low"], E["grass_dusk"]),
    3: (e03, GOLD_RIM, E["sky_day_top"], E["sky_day_low"], E["grass"]),
    4: (e04, GOLD_RIM, E["sky_swamp_top"], E["sky_swamp_low"], E["swamp_ground"]),
    5: (e05, GOLD_RIM, E["sky_cold_top"], E["sky_cold_low"], E["snow"]),
    6: (e06, GOLD_RIM, E["sky_ash_top"], E["sky_ash_low"], E["ash_ground"]),
    7: (e07, GOLD_RIM, E["sky_forest_top"], E["sky_forest_low"], E["ground_night"]),
    8: (e08, GOLD_RIM, E["sky_summit_top"], E["sky_summit_low"], E["summit_ground"]),
    9: (e09, SILVER_RIM, E["sky_day_top"], E["sky_warm_low"], E["cobble"]),
    10: (e10, SILVER_RIM, E["palace_wall_deep"], E["palace_wall"], E["palace_floor"]),
    11: (e11, SILVER_RIM, E["sky_night_top"], E["sky_night_low"], E["night_grass"]),
    12: (e12, SILVER_RIM, E["sky_blight_top"], E["sky_blight_low"], E["blight_grass"]),
    13: (e13, SILVER_RIM, E["sky_storm_top"], E["sky_storm_low"], E["snow"]),
    14: (e14, SILVER_RIM, E["sky_dusk_top"], E["sky_dusk_low"], E["trodden"]),
    15: (e15, SILVER_RIM, E["sky_glade_top"], E["sky_glade_low"], E["glade_grass"]),
    16: (e16, SILVER_RIM, E["throne_wall_top"], E["throne_wall_light"], E["throne_floor"]),
    17: (e17, DARK_RIM, E["sky_dawn_top"], E["sky_dawn_low"], E["dawn_grass"]),
    18: (e18, DARK_RIM, E["sky_rift_top"], E["sky_rift_low"], E["rift_ground"]),
    19: (e19, DARK_RIM, E["nest_top"], E["nest_wall_light"], E["nest_flesh"]),
    20: (e20, DARK_RIM, E["sky_waste_top"], E["sky_waste_low"], E["waste_ground"]),
    21: (e21, DARK_RIM, E["gate_sky_top"], E["gate_sky_low"], E["gate_ground"]),
}


def icon(stage):
    emblem, (rim, rim_shade), top, low, ground = THEMES[stage]
    svg = badges.new_icon()
    clip = badges.quest_badge(svg, rim, rim_shade, top, low, ground)
    with svg.group(id="emblem", clip_path=clip):
        emblem(svg)
    badges.ring(svg)
    return svg
