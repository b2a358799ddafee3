"""The emblems of the Ex stages (17-21) for their quest medals."""
import math

import emblem_parts
from badges import ink
from palette import ENV as E, INK, PLAYER_BLUE, PLAYER_NAVY, PLAYER_GOLD, PLAYER_GOLD_SHADE, PLAYER_WHITE, \
    PARASITE_GLOW, DEMON_FIRE, DEMON_EMBER, DEMON_DUSK
from svgkit import PathBuilder, rounded_poly_d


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
    emblem_parts.flame(svg, 48, 54, 18)
    svg.rect(44, 63, 8, 12, PLAYER_GOLD_SHADE, **ink(2.5))


def e18(svg):
    """The rift: a torn rock hanging over lava."""
    svg.rect(0, 66, 96, 30, E["lava"])
    svg.rect(0, 66, 96, 4, E["lava_light"])
    svg.ellipse(48, 74, 18, 4, E["lava_light"], fill_opacity=0.6)
    rock = [(22, 36), (34, 30), (60, 29), (74, 35), (66, 46), (56, 52), (50, 66), (42, 52), (30, 46)]
    svg.path(rounded_poly_d(rock, 3), E["rift_rock_light"], **ink())
    svg.path(rounded_poly_d([(60, 36), (73.5, 36), (66, 46), (56, 52), (50, 64), (52, 48)], 2), E["rift_rock"])
    svg.path(rounded_poly_d([(24, 36), (34, 31), (60, 30), (72, 35), (48, 39)], 2), E["rift_rock_light"])
    svg.line([(38, 40), (44, 46), (42, 52)], E["lava"], 2.5)
    svg.line([(58, 40), (54, 47)], E["lava"], 2.5)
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
    emblem_parts.pennant(svg, 62, 34, 40, PLAYER_BLUE, PLAYER_NAVY)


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
