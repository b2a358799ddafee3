"""Stage 4: the rotten marsh under a sick sky; dead trees, a drowned village, parasites glowing in the mud."""
import random

import fire
import ground
import growths
import houses
import mountains
import plants
import sky
import walls
import weather
from layout import GROUND, HEIGHT, WIDTH
from palette import ENV as E, PARASITE_GLOW, PARASITE_LILAC, PARASITE_PURPLE, PARASITE_PURPLE_SHADE, mix


def draw(svg, width=WIDTH):
    rng = random.Random(4)
    air = E["sky_swamp_low"]
    stone = walls.Stone(mix(E["stone"], E["swamp_far"], 0.3), E["stone_shade"], E["stone_joint"], E["stone_shade"])
    with svg.group(id="sky"):
        sky.gradient(svg, [(0, E["sky_swamp_top"]), (1, air)], 0, GROUND, width)
        fire.glow(svg, 360, 120, 160, "#EEF2D0", 0.5)
        svg.circle(360, 120, 30, "#E8EDC8", fill_opacity=0.8)
        sky.cloud_band(svg, 110, mix(E["sky_swamp_top"], air, 0.45), mix(E["sky_swamp_top"], air, 0.2), rng, 5, width,
                       (260, 380), opacity=0.7)
    with svg.group(id="far"):
        mountains.hills(svg, rng, 318, 20, 8, E["swamp_far"], x1=width + 40)
        for x in range(0, width + 60, 70):
            plants.dead_tree(svg, rng, x + rng.uniform(-20, 20), 325, rng.uniform(60, 100), E["deadwood_far"], depth=3)
        weather.fog_band(svg, rng, 318, 26, air, 0.6, width)
        mountains.hills(svg, rng, 342, 14, 12, E["swamp_far_shade"], x1=width + 40)
    with svg.group(id="marsh"):
        base = 368
        for x0, x1 in ((120, 600), (760, 1180), (1320, 1860)):
            svg.ellipse((x0 + x1) / 2, base - 6, (x1 - x0) / 2, 12, E["swamp_water"])
            svg.ellipse((x0 + x1) / 2 - 30, base - 10, (x1 - x0) / 2.6, 3, E["swamp_water_light"], fill_opacity=0.8)
        roof, roof_shade = mix(E["straw_shade"], air, 0.35), mix(E["thatch_burnt"], air, 0.3)
        houses.sunken_roof(svg, 300, base - 4, 90, 32, roof, roof_shade, mix(E["plaster_shade"], air, 0.3))
        houses.sunken_roof(svg, 450, base - 4, 70, 24, roof, roof_shade, mix(E["plaster_shade"], air, 0.3))
        houses.shrine(svg, 960, base - 2, 58, 74, stone, E["thatch_burnt"], E["char"], light=PARASITE_GLOW)
        fire.glow(svg, 960, base - 36, 70, PARASITE_GLOW, 0.35)
        for x, h in ((90, 200), (640, 170), (1250, 210), (1700, 180)):
            plants.dead_tree(svg, rng, x, base + 4, h, E["deadwood"], width=h * 0.1)
            growths.growth(svg, rng, x + 6, base + 4, 46, 26, PARASITE_PURPLE, PARASITE_PURPLE_SHADE, PARASITE_GLOW)
        for x0, x1 in ((560, 640), (1180, 1290), (1480, 1560), (40, 110)):
            plants.reeds(svg, rng, x0, x1, base + 6, 34, E["reed"], E["reed_head"])
        for x, y in ((540, 330), (720, 300), (1120, 316), (1400, 290), (1600, 320), (1840, 300), (230, 310)):
            growths.spore(svg, x + rng.uniform(-20, 20), y + rng.uniform(-20, 20), 5, PARASITE_LILAC, PARASITE_GLOW)
        weather.fog_band(svg, rng, 362, 24, air, 0.35, width)
    with svg.group(id="ground"):
        ground.lane(svg, rng, (E["swamp_ground_light"], E["swamp_ground"], E["swamp_ground"], E["swamp_deep"]),
                  top=GROUND - 20)
        ground.patches(svg, rng, 18, GROUND + 40, HEIGHT, E["swamp_water"], 0.45, size=(70, 150), width=width)
        ground.track(svg, rng, E["swamp_ground_light"], opacity=0.6)
    with svg.group(id="front"):
        ground.tufts(svg, rng, 110, GROUND + 28, HEIGHT, [E["swamp_deep"], E["moss"]], width=width)
        for _ in range(7):
            x = rng.uniform(0, width)
            growths.growth(svg, rng, x, rng.uniform(GROUND + 80, HEIGHT - 20), 40, 16, PARASITE_PURPLE, PARASITE_PURPLE_SHADE,
                      PARASITE_GLOW)
