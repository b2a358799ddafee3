"""Stage 16: the black throne room: a hall of dark pillars, the parasite king's throne glowing at its heart."""
import random

import camp
import fire
import ground
import growths
import halls
import sky
from layout import GROUND, HEIGHT, WIDTH
from palette import ENV as E, PARASITE_GLOW, PARASITE_LILAC, PARASITE_PURPLE, PARASITE_PURPLE_SHADE, mix


def draw(svg, width=WIDTH):
    rng = random.Random(16)
    air = E["throne_wall_light"]
    growth = (PARASITE_PURPLE, PARASITE_PURPLE_SHADE, PARASITE_GLOW)
    with svg.group(id="hall"):
        sky.gradient(svg, [(0, E["throne_wall_top"]), (0.6, E["throne_wall"]), (1, air)], 0, GROUND, width)
        for x in (560, 1360):
            svg.poly([(x - 60, 0), (x + 60, 0), (x + 220, GROUND), (x + 20, GROUND)], "#B9A0E0", fill_opacity=0.08)
        fire.glow(svg, 960, 220, 380, PARASITE_LILAC, 0.35)
        for i in range(9):
            x = 40 + i * 230
            if abs(x - 960) < 200:
                continue
            halls.column(svg, x, 40, 366, 54, E["pillar"], E["pillar_shade"], E["pillar"])
            for _ in range(2):
                end = growths.tendril(svg, rng, x + rng.uniform(-20, 20), 360, rng.uniform(100, 200),
                                 1.57 + rng.uniform(-0.3, 0.3), PARASITE_PURPLE, 12)
                growths.spore(svg, *end, 5, PARASITE_LILAC, PARASITE_GLOW)
        for x in (120, 500, 1420, 1800):
            camp.hanging_banner(svg, x, 90, 40, 120, "#3E2450", "#2A1838", PARASITE_LILAC)
    with svg.group(id="throne"):
        halls.throne(svg, 960, 368, 150, 290, E["throne_black"], E["throne_shade"], PARASITE_LILAC, PARASITE_PURPLE)
        for side in (-1, 1):
            for k in range(3):
                end = growths.tendril(svg, rng, 960 + side * 70, 360, rng.uniform(120, 180), 1.57 + side * (0.5 + k * 0.25),
                                 PARASITE_PURPLE, 14)
                growths.spore(svg, *end, 6, PARASITE_LILAC, PARASITE_GLOW)
        growths.growth(svg, rng, 960, 372, 300, 30, *growth)
        for _ in range(40):
            growths.spore(svg, rng.uniform(0, width), rng.uniform(100, 360), rng.uniform(2, 3.5), PARASITE_LILAC, PARASITE_GLOW)
        ground.haze(svg, 290, 385, air, 0.2, width)
    with svg.group(id="ground"):
        ground.lane(svg, rng, (E["throne_floor_light"], E["throne_floor"], E["throne_floor"], E["throne_floor_deep"]),
                  top=GROUND - 20)
        for i in range(-2, 40):
            x = i * 90
            svg.line([(x, GROUND - 18), (x + (x - 960) * 0.6, HEIGHT)], E["throne_floor_deep"], 1.5, stroke_opacity=0.3)
        svg.rect(-10, GROUND - 12, width + 20, 30, mix("#3E2450", E["throne_floor"], 0.4))
        svg.rect(-10, GROUND - 12, width + 20, 3, PARASITE_LILAC, fill_opacity=0.4)
        svg.rect(-10, GROUND + 15, width + 20, 3, PARASITE_LILAC, fill_opacity=0.4)
    with svg.group(id="front"):
        for _ in range(5):
            growths.growth(svg, rng, rng.uniform(0, width), rng.uniform(GROUND + 90, HEIGHT - 20), 60, 20, *growth)
