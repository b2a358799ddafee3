"""Stage 10: the palace halls at night, marble and crimson, parasite growth creeping up the columns."""
import random

import ground
import growths
import halls
import sky
from layout import GROUND, HEIGHT, WIDTH
from palette import ENV as E, PARASITE_GLOW, PARASITE_LILAC, PARASITE_PURPLE, PARASITE_PURPLE_SHADE, ROYAL_CRIMSON, \
    ROYAL_CRIMSON_SHADE, mix


def draw(svg, width=WIDTH):
    rng = random.Random(10)
    air = E["palace_wall"]
    with svg.group(id="hall"):
        sky.gradient(svg, [(0, E["palace_wall_deep"]), (0.45, E["palace_wall_shade"]), (1, air)], 0, GROUND, width)
        svg.rect(-10, 60, width + 20, 14, E["gold_trim"])
        svg.rect(-10, 74, width + 20, 6, E["palace_wall_deep"])
        for i in range(7):
            x = 140 + i * 275
            halls.arched_window(svg, x, 120, 96, 200, E["marble"], mix(E["night_glass"], air, 0.3),
                                E["night_glass_light"], bars=E["marble_shade"])
            halls.curtain(svg, x - 66, 80, 60, 250, mix(ROYAL_CRIMSON, air, 0.4), mix(ROYAL_CRIMSON_SHADE, air, 0.4),
                          E["gold_trim"])
        for i in range(8):
            x = 2 + i * 275
            halls.column(svg, x, 80, 372, 40, E["marble"], E["marble_shade"], E["gold_trim"])
    with svg.group(id="parasites"):
        for x in (277, 827, 1377, 1652):
            for k in range(3):
                end = growths.tendril(svg, rng, x + rng.uniform(-14, 14), 370, rng.uniform(90, 180),
                                 1.57 + rng.uniform(-0.4, 0.4), PARASITE_PURPLE, 13)
                growths.spore(svg, *end, 5, PARASITE_LILAC, PARASITE_GLOW)
            growths.growth(svg, rng, x, 374, 60, 30, PARASITE_PURPLE, PARASITE_PURPLE_SHADE, PARASITE_GLOW)
        for _ in range(16):
            growths.spore(svg, rng.uniform(0, width), rng.uniform(150, 350), 3.5, PARASITE_LILAC, PARASITE_GLOW)
        ground.haze(svg, 280, 385, air, 0.2, width)
    with svg.group(id="ground"):
        ground.lane(svg, rng, (E["palace_floor_light"], E["palace_floor"], E["palace_floor"], E["palace_floor_deep"]),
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
            growths.growth(svg, rng, x, rng.uniform(GROUND + 100, HEIGHT - 30), 60, 20, PARASITE_PURPLE, PARASITE_PURPLE_SHADE, PARASITE_GLOW)
