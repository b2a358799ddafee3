"""Stage 15: Asha's hidden village at dusk: huts in and under great trees, lanterns, herb beds, the moon altar."""
import random

import camp
import ground
import growths
import houses
import plants
import props
import sky
import walls
from layout import GROUND, HEIGHT, WIDTH
from palette import ENV as E, mix


def draw(svg, width=WIDTH):
    rng = random.Random(15)
    air = E["sky_glade_low"]
    stone = walls.Stone(E["marble_shade"], E["palace_wall_shade"], E["palace_wall_deep"], E["palace_wall_deep"])
    with svg.group(id="sky"):
        sky.gradient(svg, [(0, E["sky_glade_top"]), (1, air)], 0, GROUND, width)
        sky.stars(svg, rng, 70, 0, 220, "#FFFFFF", width)
        sky.moon(svg, 980, 120, 36, E["moon"], E["moon_shade"], halo="#E0D8FF")
        for r in (520, 560):
            svg.circle(980, 420, r, "none", stroke=E["glow_cyan"], stroke_width=2, stroke_opacity=0.25)
    with svg.group(id="far"):
        plants.treeline(svg, rng, 300, 40, 34, mix(E["glade_tree"], air, 0.45), mix(E["glade_tree_light"], air, 0.45),
                        x1=width + 40)
        ground.haze(svg, 240, 330, air, 0.3, width)
        plants.treeline(svg, rng, 342, 36, 24, E["glade_tree"], E["glade_tree_light"], x1=width + 40)
    with svg.group(id="village"):
        base = 368
        for x, w, top in ((200, 46, 210), (1560, 50, 200)):
            plants.big_trunk(svg, x, w, -10, base + 6, E["hut_wood"], E["hut_wood_shade"], rng)
            houses.treehouse(svg, x, base, top, 80, 54, E["hut_wood"], E["hut_wood_shade"], E["hut_roof"],
                            E["hut_roof_shade"], E["window_lit"], E["wood_dark"])
        plants.canopy(svg, rng, 26, 30, 56, E["glade_tree"], E["glade_tree_light"], width)
        for x, w, h in ((470, 90, 56), (1320, 84, 52), (1820, 90, 58)):
            houses.house(svg, x, base, w, h, E["hut_wood"], E["hut_wood_shade"], E["hut_roof"], E["hut_roof_shade"],
                        lit=E["window_lit"])
        props.moon_altar(svg, 980, base + 2, 110, stone, E["glow_cyan"])
        for x0 in (640, 1120):
            for i in range(8):
                bx = x0 + i * 18
                plants.bush(svg, rng, bx, base + 6, 22, E["herb_light"], E["herb"])
                if i % 2:
                    svg.circle(bx - 3, base - 8, 3, E["herb_flower"])
            camp.fence(svg, x0 - 14, x0 + 140, base + 10, 18, E["hut_wood"], E["hut_wood_shade"], step=22)
        camp.lantern_string(svg, 240, 470, 250, 40, E["window_lit"], E["hut_wood_shade"], 6)
        camp.lantern_string(svg, 1320, 1560, 250, 40, E["window_lit"], E["hut_wood_shade"], 6)
        for _ in range(36):
            growths.spore(svg, rng.uniform(0, width), rng.uniform(120, 360), rng.uniform(1.6, 2.6), E["firefly"], E["firefly"])
        ground.haze(svg, 290, 385, air, 0.18, width)
    with svg.group(id="ground"):
        ground.lane(svg, rng, (E["glade_grass_light"], E["glade_grass"], E["glade_grass"], E["glade_grass_deep"]),
                  top=GROUND - 22)
        ground.patches(svg, rng, 14, GROUND + 40, HEIGHT, E["glade_grass_deep"], 0.3, width=width)
        ground.track(svg, rng, E["ground_night_light"], opacity=0.6)
    with svg.group(id="front"):
        ground.tufts(svg, rng, 100, GROUND + 28, HEIGHT, [E["glade_grass_deep"], E["herb"]], width=width)
        ground.flowers(svg, rng, 24, GROUND + 50, HEIGHT - 20, [E["herb_flower"], "#F4F6FB"], width=width)
