"""Stage 19: the parasites' mother nest: a living cave of ribs and hanging tendrils, a sea of spores, egg clutches."""
import random

import fire
import ground
import growths
import sky
from layout import GROUND, HEIGHT, WIDTH
from palette import ENV as E, PARASITE_GLOW, PARASITE_LILAC
from svgkit import PathBuilder


def draw(svg, width=WIDTH):
    rng = random.Random(19)
    air = E["nest_wall_light"]
    with svg.group(id="cave"):
        sky.gradient(svg, [(0, E["nest_top"]), (0.5, E["nest_wall"]), (1, air)], 0, GROUND, width)
        for x in (300, 900, 1500):
            fire.glow(svg, x, 260, 300, PARASITE_GLOW, 0.12)
        for i in range(8):
            x = 60 + i * 260 + rng.uniform(-30, 30)
            growths.rib(svg, x, 20, 372, 22, E["nest_rib_light"], E["nest_rib"])
        for _ in range(26):
            growths.hanging(svg, rng, rng.uniform(0, width), -5, rng.uniform(60, 200), E["nest_rib"], rng.uniform(6, 10),
                       PARASITE_LILAC, PARASITE_GLOW)
        for _ in range(90):
            svg.circle(rng.uniform(0, width), rng.uniform(40, 360), rng.uniform(1.5, 3.5), PARASITE_GLOW,
                       fill_opacity=rng.uniform(0.3, 0.8))
    with svg.group(id="clutches"):
        base = 370
        for cx in (250, 760, 1180, 1700):
            growths.growth(svg, rng, cx, base + 2, 160, 30, E["nest_flesh_light"], E["nest_flesh"], PARASITE_GLOW)
            for k in range(5):
                growths.egg(svg, cx - 60 + k * 30 + rng.uniform(-6, 6), base - 6 + rng.uniform(-4, 4), rng.uniform(30, 46),
                       E["egg"], E["egg_shade"], PARASITE_GLOW)
        ground.haze(svg, 280, 385, air, 0.2, width)
    with svg.group(id="ground"):
        ground.lane(svg, rng, (E["nest_flesh_light"], E["nest_flesh"], E["nest_flesh"], E["nest_deep"]), top=GROUND - 20)
        ground.patches(svg, rng, 14, GROUND + 40, HEIGHT, E["nest_deep"], 0.35, width=width)
        ground.track(svg, rng, E["nest_flesh_light"], opacity=0.5)
        for _ in range(14):
            x, y = rng.uniform(0, width), rng.uniform(GROUND + 50, HEIGHT - 10)
            svg.path(PathBuilder().smooth([(x, y), (x + 30, y - 6), (x + 60, y + 4), (x + 100, y - 2)]).d(),
                     stroke=E["nest_deep"], stroke_width=4, stroke_linecap="round", stroke_opacity=0.6)
    with svg.group(id="front"):
        for _ in range(5):
            x = rng.uniform(0, width)
            growths.egg(svg, x, rng.uniform(GROUND + 120, HEIGHT - 10), 40, E["egg"], E["egg_shade"], PARASITE_GLOW)
