"""Stage 9: the capital in festival dress for the triumph, the palace above the roofs; a welcome that is a trap."""
import random

import camp
import fire
import ground
import houses
import landmarks
import mountains
import sky
import walls
from layout import GROUND, HEIGHT, WIDTH
from palette import ENV as E, PLAYER_BLUE, PLAYER_GOLD, PLAYER_WHITE, ROYAL_CRIMSON, ROYAL_CRIMSON_SHADE, \
    ROYAL_ROSE, mix


def draw(svg, width=WIDTH):
    rng = random.Random(9)
    air = E["sky_warm_low"]
    castle = walls.Stone(E["castle_white"], E["castle_shade"], E["cobble_line"], E["castle_shade"])
    with svg.group(id="sky"):
        sky.gradient(svg, [(0, E["sky_day_top"]), (1, air)], 0, GROUND, width)
        sky.sun(svg, 240, 110, 36, E["sun"], E["sun_rim"], halo="#FFF4D8")
        sky.cloud_band(svg, 130, E["cloud"], "#F2DCCB", rng, 5, width, (170, 250))
    with svg.group(id="palace"):
        mountains.hills(svg, rng, 320, 20, 6, mix(E["far_hill"], air, 0.4), x1=width + 40)
        landmarks.castle_town(svg, rng, 960, 330, 560, 250, E["castle_white"], E["castle_shade"], E["roof_blue"],
                          E["roof_blue_shade"])
        ground.haze(svg, 200, 330, air, 0.3, width)
    with svg.group(id="town"):
        base = 366
        plasters = [(E["wall_cream"], E["wall_cream_shade"]), (E["wall_rose"], E["wall_rose_shade"]),
                 (E["wall_sky"], E["wall_sky_shade"])]
        roofs = [(E["roof_blue"], E["roof_blue_shade"]), ("#C86A4E", "#A6523C"), ("#7A8A9E", "#5E6E82")]
        x = -10
        tops = []
        while x < width + 40:
            w = rng.uniform(52, 74)
            h = rng.uniform(90, 140)
            if 700 < x < 1220:
                h *= 0.55
            wall, shade = rng.choice(plasters)
            roof, roof_shade = rng.choice(roofs)
            houses.townhouse(svg, x + w / 2, base, w, h, wall, shade, roof, roof_shade, lit=E["window_lit"])
            tops.append((x + w / 2, base - h))
            x += w + rng.uniform(2, 10)
        colors = [PLAYER_BLUE, PLAYER_GOLD, PLAYER_WHITE, ROYAL_CRIMSON]
        for (xa, ya), (xb, yb) in zip(tops, tops[1:]):
            if rng.random() < 0.7:
                camp.bunting(svg, xa, xb, max(ya, yb) + 18, 16, colors, size=9)
        for bx in (420, 1520):
            camp.hanging_banner(svg, bx, base - 120, 28, 60, ROYAL_CRIMSON, ROYAL_CRIMSON_SHADE, PLAYER_GOLD)
        ground.haze(svg, 250, 385, air, 0.22, width)
    with svg.group(id="ground"):
        ground.lane(svg, rng, (E["cobble_light"], E["cobble"], E["cobble"], E["cobble_deep"]), top=GROUND - 22)
        for row in range(14):
            y = GROUND + 24 + row * row * 1.3 + row * 6
            if y > HEIGHT:
                break
            size = 14 + row * 2.2
            off = (row % 2) * size * 0.5
            for i in range(int(width / size) + 2):
                if rng.random() < 0.55:
                    svg.ellipse(i * size + off, y, size * 0.42, 2 + row * 0.5, E["cobble_line"], fill_opacity=0.35)
        ground.track(svg, rng, E["cobble_light"], opacity=0.5)
    with svg.group(id="front"):
        fire.embers(svg, rng, 70, 0, width, 60, 340, PLAYER_GOLD)
        fire.embers(svg, rng, 50, 0, width, 60, 340, ROYAL_ROSE)
