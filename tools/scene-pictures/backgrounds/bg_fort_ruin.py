"""Stage 12: the border fort of stage 1, breached and overgrown by parasites, its old banners faded."""
import random

import camp
import fire
import ground
import growths
import mountains
import plants
import props
import sky
import towers
import walls
from layout import GROUND, HEIGHT, WIDTH
from palette import ENV as E, PARASITE_GLOW, PARASITE_LILAC, PARASITE_PURPLE, PARASITE_PURPLE_SHADE, mix


def draw(svg, width=WIDTH):
    rng = random.Random(12)
    air = E["sky_blight_low"]
    stone = walls.Stone(mix(E["stone_light"], air, 0.1), mix(E["stone"], E["sky_blight_mid"], 0.2), E["stone_joint"],
                        E["stone_shade"])
    growth = (PARASITE_PURPLE, PARASITE_PURPLE_SHADE, PARASITE_GLOW)
    with svg.group(id="sky"):
        sky.gradient(svg, [(0, E["sky_blight_top"]), (0.55, E["sky_blight_mid"]), (1, air)], 0, GROUND, width)
        fire.glow(svg, 1500, 150, 200, PARASITE_GLOW, 0.2)
        sky.cloud_band(svg, 110, mix(E["sky_blight_mid"], "#FFFFFF", 0.25), E["sky_blight_mid"], rng, 5, width,
                       (240, 340), opacity=0.8)
    with svg.group(id="far"):
        mountains.range_(svg, rng, 330, 11, 120, 1.4, mix(E["far_blue"], E["sky_blight_mid"], 0.5),
                    mix(E["far_blue_shade"], E["sky_blight_mid"], 0.5), x0=-140, x1=width + 60)
        ground.haze(svg, 250, 345, air, 0.5, width)
        mountains.hills(svg, rng, 340, 24, 9, mix(E["far_hill"], air, 0.4), x1=width + 40)
        for x in range(0, width + 60, 60):
            plants.dead_tree(svg, rng, x + rng.uniform(-20, 20), 350, rng.uniform(40, 60), E["deadwood_far"], depth=3)
    with svg.group(id="fort"):
        base = 368
        walls.broken_wall(svg, rng, 40, 1120, base, 66, stone, [(270, 70), (700, 90), (980, 60)])
        towers.broken_tower(svg, rng, 150, base, 66, 150, stone)
        towers.tower(svg, rng, 380, base, 58, 118, stone)
        towers.broken_tower(svg, rng, 600, base, 90, 130, stone)
        towers.broken_tower(svg, rng, 830, base, 58, 122, stone)
        towers.cone_tower(svg, rng, 1070, base, 66, 140, stone, E["faded_blue"], E["faded_navy"])
        for bx in (490, 890):
            camp.hanging_banner(svg, bx, base - 58, 24, 36, E["faded_blue"], E["faded_navy"], "#B59A5A")
        for x, w, h in ((150, 80, 60), (380, 60, 40), (560, 100, 50), (830, 70, 70), (1070, 80, 46), (1180, 120, 30)):
            growths.growth(svg, rng, x, base + 2, w, h, *growth)
        for x in (200, 420, 640, 870, 1040):
            for _ in range(2):
                end = growths.tendril(svg, rng, x + rng.uniform(-20, 20), base - 10, rng.uniform(70, 130),
                                 1.57 + rng.uniform(-0.6, 0.6), PARASITE_PURPLE, 10)
                growths.spore(svg, *end, 4.5, PARASITE_LILAC, PARASITE_GLOW)
        for x in (1300, 1420, 1650):
            props.dummy(svg, x, base + 12, 44, mix(E["straw"], air, 0.3), mix(E["straw_shade"], air, 0.3), E["wood"])
            growths.growth(svg, rng, x, base + 12, 30, 18, *growth)
        camp.fence(svg, 1140, 1520, base + 8, 24, E["wood"], E["wood_dark"])
        for x, h in ((1560, 130), (1820, 110)):
            plants.dead_tree(svg, rng, x, base + 4, h, E["deadwood"], width=h * 0.1)
        for _ in range(30):
            growths.spore(svg, rng.uniform(0, width), rng.uniform(140, 350), rng.uniform(2.5, 4), PARASITE_LILAC, PARASITE_GLOW)
        ground.haze(svg, 280, 385, air, 0.25, width)
    with svg.group(id="ground"):
        ground.lane(svg, rng, (E["blight_grass_light"], E["blight_grass"], E["blight_grass"], E["blight_grass_deep"]),
                  top=GROUND - 22)
        ground.patches(svg, rng, 16, GROUND + 40, HEIGHT, PARASITE_PURPLE, 0.18, width=width)
        ground.track(svg, rng, E["dirt"], opacity=0.4)
    with svg.group(id="front"):
        ground.tufts(svg, rng, 110, GROUND + 30, HEIGHT, [E["blight_grass_deep"], E["blight_grass_light"]], width=width)
        for _ in range(6):
            growths.growth(svg, rng, rng.uniform(0, width), rng.uniform(GROUND + 90, HEIGHT - 20), 50, 18, *growth)
