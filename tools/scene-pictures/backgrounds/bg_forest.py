"""Stage 7: the witch's forest by moonlight: giant trunks, a moonlit spring, glowing mushrooms, her hut."""
import random

import fire
import ground
import growths
import houses
import plants
import sky
from layout import GROUND, HEIGHT, WIDTH
from palette import ENV as E


def draw(svg, width=WIDTH):
    rng = random.Random(7)
    air = E["sky_forest_low"]
    with svg.group(id="sky"):
        sky.gradient(svg, [(0, E["sky_forest_top"]), (1, air)], 0, GROUND, width)
        sky.stars(svg, rng, 90, 0, 260, "#FFFFFF", width)
        sky.moon(svg, 420, 150, 44, E["moon"], E["moon_shade"], halo="#C8D4FF")
    with svg.group(id="far"):
        plants.treeline(svg, rng, 300, 40, 34, E["forest_far"], E["forest_far_light"], x1=width + 40)
        ground.haze(svg, 230, 330, air, 0.35, width)
        plants.treeline(svg, rng, 340, 36, 26, E["forest_mid"], E["forest_mid_light"], x1=width + 40)
    with svg.group(id="trees"):
        base = 368
        for x, w in ((90, 46), (700, 38), (1300, 44), (1880, 40)):
            plants.big_trunk(svg, x, w, -10, base + 6, E["trunk_night_light"], E["trunk_night"], rng)
        plants.canopy(svg, rng, 30, 34, 60, E["forest_mid"], E["forest_mid_light"], width)
        svg.ellipse(1000, base - 4, 150, 11, E["spring"])
        svg.ellipse(980, base - 7, 100, 4, E["spring_light"])
        fire.glow(svg, 1000, base - 10, 160, E["glow_cyan"], 0.25)
        houses.witch_hut(svg, 1580, base, 110, 80, E["trunk_night_light"], E["trunk_night"], "#5A3F7E", "#40295E",
                        E["window_lit"])
        fire.glow(svg, 1570, base - 40, 70, E["window_lit"], 0.3)
        for x in (260, 420, 860, 1160, 1450, 1720):
            plants.mushroom(svg, x, base + 4, rng.uniform(20, 32), E["shroom_light"], E["shroom"], "#D9D2EA")
            fire.glow(svg, x, base - 10, 40, E["shroom_light"], 0.3)
        for x in (330, 560, 1220, 1800):
            plants.bush(svg, rng, x, base + 6, 70, E["moss_night"], E["forest_mid"])
        for _ in range(40):
            growths.spore(svg, rng.uniform(0, width), rng.uniform(120, 360), rng.uniform(1.6, 2.6), E["firefly"], E["firefly"])
        ground.haze(svg, 290, 385, air, 0.2, width)
    with svg.group(id="ground"):
        ground.lane(svg, rng, (E["ground_night_light"], E["ground_night"], E["ground_night"], E["ground_night_deep"]),
                  top=GROUND - 22)
        ground.patches(svg, rng, 14, GROUND + 40, HEIGHT, E["ground_night_deep"], 0.3, width=width)
        ground.track(svg, rng, E["ground_night_light"], opacity=0.6)
    with svg.group(id="front"):
        ground.tufts(svg, rng, 100, GROUND + 28, HEIGHT, [E["moss_night"], E["ground_night_deep"]], width=width)
        for x in (150, 600, 1050, 1500, 1850):
            plants.mushroom(svg, x, rng.uniform(GROUND + 120, HEIGHT - 20), 30, E["shroom_light"], E["shroom"], "#D9D2EA")
