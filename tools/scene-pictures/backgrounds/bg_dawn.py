"""Stage 17: sunrise after the long night; the lamp of hope burns on a hill and the allies gather under it."""
import math
import random

import camp
import ground
import landmarks
import mountains
import plants
import sky
import walls
from layout import GROUND, HEIGHT, WIDTH
from palette import ENV as E, PLAYER_BLUE, PLAYER_GOLD, PLAYER_GOLD_SHADE, PLAYER_NAVY, PLAYER_SKY, PLAYER_WHITE, mix
from svgkit import PathBuilder


def draw(svg, width=WIDTH):
    rng = random.Random(17)
    air = E["sky_dawn_low"]
    stone = walls.Stone(E["plaster"], E["plaster_shade"], E["stone_joint"], E["stone_shade"])
    flag = (PLAYER_BLUE, PLAYER_NAVY)
    gold = (PLAYER_GOLD, PLAYER_GOLD_SHADE)
    hope = (PLAYER_GOLD, "#FFD27A", E["hope_light"])
    with svg.group(id="sky"):
        sky.gradient(svg, [(0, E["sky_dawn_top"]), (0.55, E["sky_dawn_mid"]), (1, air)], 0, GROUND, width)
        sky.rays(svg, 260, 300, 1400, "#FFF6D8", 14, 0.12, spread=0.05, start=math.pi)
        sky.sun(svg, 260, 300, 70, "#FFF8E0", "#FFE39A", halo="#FFF1C2")
        for x, y, w in ((700, 150, 520), (1300, 110, 620), (1750, 200, 360)):
            sky.streak_cloud(svg, x, y, w, "#FFD6C0", 0.6)
        sky.stars(svg, rng, 30, 0, 80, "#FFFFFF", width, big=0.15)
    with svg.group(id="far"):
        mountains.range_(svg, rng, 318, 8, 120, 1.8, E["dawn_far"], E["dawn_far_shade"], x1=width + 80)
        ground.haze(svg, 240, 330, air, 0.45, width)
        mountains.hills(svg, rng, 320, 10, 4, E["dawn_hill"], x0=1200, x1=width + 40)
        mountains.hills(svg, rng, 336, 20, 10, E["dawn_hill_light"], x1=width + 40)
    with svg.group(id="beacon"):
        svg.path(PathBuilder().move(1330, 345).curve(1440, 300, 1500, 292, 1560, 292).curve(1620, 292, 1680, 300, 1790, 345)
                 .close().d(), mix(E["dawn_hill"], air, 0.2))
        landmarks.beacon(svg, 1560, 296, 64, 140, stone, hope, E["hope_light"])
    with svg.group(id="camp"):
        base = 368
        for x, w, h, cloth, shade in ((380, 80, 62, PLAYER_WHITE, "#C9D4E6"), (500, 70, 54, PLAYER_SKY, PLAYER_BLUE),
                                      (900, 84, 66, PLAYER_WHITE, "#C9D4E6"), (1030, 70, 56, PLAYER_SKY, PLAYER_BLUE),
                                      (1800, 80, 62, PLAYER_WHITE, "#C9D4E6")):
            camp.tent(svg, x, base - 2, w, h, cloth, shade, stripe=PLAYER_GOLD, flag=flag)
        for x in (640, 1200, 1400):
            camp.banner(svg, x, base + 6, 120, *(gold if x == 1200 else flag), pole_color=E["wood_dark"])
        for x, h in ((120, 110), (760, 90), (1690, 100)):
            plants.round_tree(svg, rng, x, base + 2, h, E["dawn_grass_light"], E["dawn_grass_deep"], E["wood"])
        camp.campfire(svg, 720, base + 4, 20, E["wood_dark"], (E["fire_red"], E["fire_orange"], E["fire_yellow"]))
        ground.haze(svg, 280, 385, air, 0.22, width)
    with svg.group(id="ground"):
        ground.lane(svg, rng, (E["dawn_grass_light"], E["dawn_grass"], E["dawn_grass"], E["dawn_grass_deep"]),
                  top=GROUND - 22)
        ground.patches(svg, rng, 20, GROUND + 40, HEIGHT, E["dawn_grass_deep"], 0.2, width=width)
        ground.track(svg, rng, E["dirt_light"], opacity=0.5)
    with svg.group(id="front"):
        ground.tufts(svg, rng, 140, GROUND + 28, HEIGHT, [E["dawn_grass_deep"], E["dawn_grass_light"]], width=width)
        ground.flowers(svg, rng, 40, GROUND + 40, HEIGHT - 20, [PLAYER_WHITE, "#FFD27A", "#F7C9D4"], width=width)
