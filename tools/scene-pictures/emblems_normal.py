"""The emblems of the Normal stages (1-8) for their quest medals."""
import math

import emblem_parts
from badges import ink
from palette import ENV as E, INK, PLAYER_BLUE, PLAYER_NAVY, PLAYER_WHITE, PARASITE_LILAC, PARASITE_GLOW
from svgkit import PathBuilder, rounded_poly_d


def e01(svg):
    """The border fort: a tower flying the blue pennant."""
    emblem_parts.tower(svg, 46, 70, 24, 34, E["stone_light"], E["stone"])
    emblem_parts.pennant(svg, 46, 18, 19, PLAYER_BLUE, PLAYER_NAVY)


def e02(svg):
    """The burning village: a thatched cottage with fire on its roof."""
    svg.rect(28, 48, 40, 22, E["plaster"], **ink())
    svg.rect(54, 49.5, 12.5, 19, E["plaster_shade"])
    svg.path(rounded_poly_d([(22, 50), (34, 34), (62, 34), (74, 50)], 3), E["straw"], **ink())
    svg.rect(33, 56, 9, 14, E["wood_dark"], rx=3)
    svg.rect(50, 54, 9, 8, E["fire_orange"], **ink(2))
    emblem_parts.flame(svg, 52, 38, 26, 2)
    emblem_parts.flame(svg, 38, 38, 16, -1)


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
    cx, cy = 65, 29
    arms = []
    for k in range(6):
        a = math.radians(90 + k * 60)
        ex, ey = cx + math.cos(a) * 10, cy - math.sin(a) * 10
        bx, by = cx + math.cos(a) * 6, cy - math.sin(a) * 6
        arms.append([(cx, cy), (ex, ey)])
        for turn in (-0.7, 0.7):
            arms.append([(bx, by), (bx + math.cos(a + turn) * 4, by - math.sin(a + turn) * 4)])
    for color, width in ((INK, 5), (PLAYER_WHITE, 2.2)):
        for arm in arms:
            svg.line(arm, color, width)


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
