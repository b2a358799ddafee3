"""Backgrounds of the Hard stages (9-16): betrayal."""
import random

import build
import fx
import land
import plants
import sky
from layout import GROUND, HEIGHT, WIDTH
from palette import ENV as E, mix, PLAYER_BLUE, PLAYER_NAVY, PLAYER_GOLD, PLAYER_WHITE, ROYAL_CRIMSON, ROYAL_ROSE, \
    ROYAL_STEEL, ROYAL_IRON, PARASITE_PURPLE, PARASITE_LILAC, PARASITE_GLOW


def capital(svg, width=WIDTH):
    """Stage 9: the capital in festival dress for the triumph, the palace above the roofs; a welcome that is a trap."""
    rng = random.Random(9)
    air = E["sky_warm_low"]
    castle = build.Stone(E["castle_white"], E["castle_shade"], E["cobble_line"], E["castle_shade"])
    with svg.group(id="sky"):
        sky.gradient(svg, [(0, E["sky_day_top"]), (1, air)], 0, GROUND, width)
        sky.sun(svg, 240, 110, 36, E["sun"], E["sun_rim"], halo="#FFF4D8")
        sky.cloud_band(svg, 130, E["cloud"], "#F2DCCB", rng, 5, width, (170, 250))
    with svg.group(id="palace"):
        land.hills(svg, rng, 320, 20, 6, mix(E["far_hill"], air, 0.4), x1=width + 40)
        build.castle_town(svg, rng, 960, 330, 560, 250, E["castle_white"], E["castle_shade"], E["roof_blue"],
                          E["roof_blue_shade"])
        land.haze(svg, 200, 330, air, 0.3, width)
    with svg.group(id="town"):
        base = 366
        walls = [(E["wall_cream"], E["wall_cream_shade"]), (E["wall_rose"], E["wall_rose_shade"]),
                 (E["wall_sky"], E["wall_sky_shade"])]
        roofs = [(E["roof_blue"], E["roof_blue_shade"]), ("#C86A4E", "#A6523C"), ("#7A8A9E", "#5E6E82")]
        x = -10
        tops = []
        while x < width + 40:
            w = rng.uniform(52, 74)
            h = rng.uniform(90, 140)
            if 700 < x < 1220:
                h *= 0.55
            wall, shade = rng.choice(walls)
            roof, roof_shade = rng.choice(roofs)
            build.townhouse(svg, x + w / 2, base, w, h, wall, shade, roof, roof_shade, lit=E["window_lit"])
            tops.append((x + w / 2, base - h))
            x += w + rng.uniform(2, 10)
        colors = [PLAYER_BLUE, PLAYER_GOLD, PLAYER_WHITE, ROYAL_CRIMSON]
        for (xa, ya), (xb, yb) in zip(tops, tops[1:]):
            if rng.random() < 0.7:
                build.bunting(svg, xa, xb, max(ya, yb) + 18, 16, colors, size=9)
        for bx in (420, 1520):
            build.hanging_banner(svg, bx, base - 120, 28, 60, ROYAL_CRIMSON, "#7E2330", PLAYER_GOLD)
        land.haze(svg, 250, 385, air, 0.22, width)
    with svg.group(id="ground"):
        land.lane(svg, rng, (E["cobble_light"], E["cobble"], E["cobble"], E["cobble_deep"]), top=GROUND - 22)
        for row in range(14):
            y = GROUND + 24 + row * row * 1.3 + row * 6
            if y > HEIGHT:
                break
            size = 14 + row * 2.2
            off = (row % 2) * size * 0.5
            for i in range(int(width / size) + 2):
                if rng.random() < 0.55:
                    svg.ellipse(i * size + off, y, size * 0.42, 2 + row * 0.5, E["cobble_line"], fill_opacity=0.35)
        land.track(svg, rng, E["cobble_light"], opacity=0.5)
    with svg.group(id="front"):
        fx.embers(svg, rng, 70, 0, width, 60, 340, PLAYER_GOLD)
        fx.embers(svg, rng, 50, 0, width, 60, 340, ROYAL_ROSE)


def palace(svg, width=WIDTH):
    """Stage 10: the palace halls at night, marble and crimson, parasite growth creeping up the columns."""
    rng = random.Random(10)
    air = E["palace_wall"]
    with svg.group(id="hall"):
        sky.gradient(svg, [(0, E["palace_wall_deep"]), (0.45, E["palace_wall_shade"]), (1, air)], 0, GROUND, width)
        svg.rect(-10, 60, width + 20, 14, E["gold_trim"])
        svg.rect(-10, 74, width + 20, 6, E["palace_wall_deep"])
        for i in range(7):
            x = 140 + i * 275
            build.arched_window(svg, x, 120, 96, 200, E["marble"], mix(E["night_glass"], air, 0.3),
                                E["night_glass_light"], bars=E["marble_shade"])
            build.curtain(svg, x - 66, 80, 60, 250, mix(ROYAL_CRIMSON, air, 0.4), mix("#7E2330", air, 0.4),
                          E["gold_trim"])
        for i in range(8):
            x = 2 + i * 275
            build.column(svg, x, 80, 372, 40, E["marble"], E["marble_shade"], E["gold_trim"])
    with svg.group(id="parasites"):
        for x in (277, 827, 1377, 1652):
            for k in range(3):
                end = fx.tendril(svg, rng, x + rng.uniform(-14, 14), 370, rng.uniform(90, 180),
                                 1.57 + rng.uniform(-0.4, 0.4), PARASITE_PURPLE, 13)
                fx.spore(svg, *end, 5, PARASITE_LILAC, PARASITE_GLOW)
            fx.growth(svg, rng, x, 374, 60, 30, PARASITE_PURPLE, "#5A2C68", PARASITE_GLOW)
        for _ in range(16):
            fx.spore(svg, rng.uniform(0, width), rng.uniform(150, 350), 3.5, PARASITE_LILAC, PARASITE_GLOW)
        land.haze(svg, 280, 385, air, 0.2, width)
    with svg.group(id="ground"):
        land.lane(svg, rng, (E["palace_floor_light"], E["palace_floor"], E["palace_floor"], E["palace_floor_deep"]),
                  top=GROUND - 20)
        for i in range(-2, 40):
            x = i * 80
            svg.line([(x, GROUND - 18), (x - 240, HEIGHT)], E["palace_floor_deep"], 1.5, stroke_opacity=0.25)
        for y in (GROUND + 40, GROUND + 110, GROUND + 210):
            svg.line([(-10, y), (width + 10, y)], E["palace_floor_deep"], 1.5, stroke_opacity=0.25)
        svg.rect(-10, GROUND - 12, width + 20, 30, mix(E["carpet"], E["palace_floor"], 0.35))
        svg.rect(-10, GROUND - 12, width + 20, 3, E["gold_trim"], fill_opacity=0.6)
        svg.rect(-10, GROUND + 15, width + 20, 3, E["gold_trim"], fill_opacity=0.6)
    with svg.group(id="front"):
        for x in (300, 1100, 1700):
            fx.growth(svg, rng, x, rng.uniform(GROUND + 100, HEIGHT - 30), 60, 20, PARASITE_PURPLE, "#5A2C68", PARASITE_GLOW)


SCENES = {"bg_capital": capital, "bg_palace": palace}
