"""The emblems of the Hard stages (9-16) for their quest medals."""
import emblem_parts
from badges import ink
from palette import ENV as E, INK, PLAYER_BLUE, PLAYER_NAVY, PLAYER_GOLD, PLAYER_GOLD_SHADE, PLAYER_WHITE, \
    ROYAL_CRIMSON, ROYAL_CRIMSON_SHADE, ROYAL_ROSE, PARASITE_PURPLE, PARASITE_LILAC, PARASITE_GLOW
from svgkit import PathBuilder, rounded_poly_d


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
    emblem_parts.flame(svg, 57, 43, 22, 1)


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
