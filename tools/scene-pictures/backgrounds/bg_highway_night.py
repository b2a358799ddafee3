"""Stage 11: the same highway by night, the commander hunted: a burning checkpoint, signal smoke, torches."""
import random

import camp
import fire
import ground
import mountains
import plants
import props
import sky
import towers
import walls
from layout import GROUND, HEIGHT, WIDTH
from palette import ENV as E, ROYAL_CRIMSON, ROYAL_CRIMSON_SHADE, mix


def draw(svg, width=WIDTH):
    rng = random.Random(11)
    air = E["sky_night_low"]
    stone = walls.Stone(E["night_stone"], E["night_stone_shade"], E["night_stone_shade"], E["night_stone_shade"])
    royal = (mix(ROYAL_CRIMSON, air, 0.3), mix(ROYAL_CRIMSON_SHADE, air, 0.3))
    flames = (E["fire_red"], E["fire_orange"], E["fire_yellow"])
    with svg.group(id="sky"):
        sky.gradient(svg, [(0, E["sky_night_top"]), (1, air)], 0, GROUND, width)
        sky.stars(svg, rng, 140, 0, 280, "#FFFFFF", width)
        sky.moon(svg, 300, 120, 34, E["moon"], E["moon_shade"], halo="#9FB4FF")
        for x, y, w in ((700, 110, 500), (1500, 170, 600)):
            sky.streak_cloud(svg, x, y, w, E["night_far"], 0.6)
    with svg.group(id="far"):
        mountains.range_(svg, rng, 318, 8, 90, 2.2, E["night_far"], E["night_far_shade"], x1=width + 80)
        mountains.hills(svg, rng, 332, 22, 10, E["night_hill"], x1=width + 40)
        for x in range(-20, width + 40, 34):
            plants.cone_tree(svg, x + rng.uniform(-8, 8), 345, rng.uniform(28, 40), E["night_tree_light"],
                             E["night_tree"], E["night_tree"])
        for x in (620, 1480):
            fire.smoke(svg, rng, x, 330, 260, E["night_far_shade"], 0.7, drift=0.3, size=0.9)
    with svg.group(id="checkpoint"):
        base = 368
        svg.rect(-10, 346, width + 20, 16, E["night_far_shade"])
        walls.arch_bridge(svg, 240, 480, 362, 40, stone, arches=3)
        fire.glow(svg, 1150, base - 60, 260, E["fire_orange"], 0.4)
        camp.palisade(svg, rng, 1020, 1290, base + 2, 44, E["wood_dark"], E["char"])
        towers.watchtower(svg, 1080, base - 20, 50, 120, E["wood_dark"], E["char"], E["char"], E["thatch_burnt"])
        towers.watchtower(svg, 1240, base - 20, 50, 110, E["wood_dark"], E["char"], E["char"], E["thatch_burnt"])
        for x, h in ((1060, 56), (1150, 72), (1260, 50), (1110, 40)):
            fire.flame(svg, x, base - 30, h, *flames, lean=0.1)
        fire.embers(svg, rng, 50, 950, 1400, 120, 330, E["fire_yellow"])
        for x in (1560, 1640, 1700, 1790, 1860):
            y = base - 30 - rng.uniform(0, 14)
            svg.line([(x, y + 24), (x, y)], E["wood_dark"], 3)
            fire.glow(svg, x, y - 4, 26, E["fire_orange"], 0.6)
            fire.flame(svg, x, y, 14, *flames)
        for x, h in ((120, 100), (700, 90), (860, 110)):
            plants.round_tree(svg, rng, x, base + 2, h, E["night_tree_light"], E["night_tree"], E["night_tree"])
        props.signpost(svg, 560, base + 12, 44, E["night_stone"], E["night_stone_shade"])
        ground.haze(svg, 280, 385, air, 0.2, width)
    with svg.group(id="ground"):
        ground.lane(svg, rng, (E["night_grass_light"], E["night_grass"], E["night_grass"], E["night_grass_deep"]),
                  top=GROUND - 22)
        ground.patches(svg, rng, 14, GROUND + 40, HEIGHT, E["night_grass_deep"], 0.3, width=width)
        ground.track(svg, rng, E["night_path"], half=15, opacity=0.55)
        fire.ground_glow(svg, 1150, GROUND, 420, 40, E["fire_orange"], 0.25)
    with svg.group(id="front"):
        ground.tufts(svg, rng, 110, GROUND + 30, HEIGHT, [E["night_grass_deep"], E["night_grass_light"]], width=width)
