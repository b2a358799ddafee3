"""Stage 1: the border fort on a bright morning, training grounds beside its wall."""
import random

import camp
import ground
import mountains
import plants
import props
import sky
import towers
import walls
from layout import GROUND, HEIGHT, WIDTH
from palette import ENV as E, PLAYER_BLUE, PLAYER_GOLD, PLAYER_NAVY, PLAYER_WHITE, mix


def draw(svg, width=WIDTH):
    rng = random.Random(1)
    stone = walls.Stone(E["stone_light"], E["stone"], E["stone_joint"], E["stone_shade"])
    air = E["sky_day_low"]
    flag = (PLAYER_BLUE, PLAYER_NAVY)
    with svg.group(id="sky"):
        sky.gradient(svg, [(0, E["sky_day_top"]), (1, air)], 0, GROUND, width)
        sky.sun(svg, 210, 92, 40, E["sun"], E["sun_rim"], halo="#FFFFFF")
        sky.cloud_band(svg, 140, E["cloud"], E["cloud_shade"], rng, 5, width, (170, 260))
        sky.cloud_band(svg, 235, E["cloud"], E["cloud_shade"], rng, 5, width, (80, 130), opacity=0.75)
    with svg.group(id="far"):
        mountains.range_(svg, rng, 320, 7, 190, 1.6, mix(E["far_blue"], air, 0.45), mix(E["far_blue_shade"], air, 0.45),
                    x1=width + 80, snow=mix(E["far_snow"], air, 0.3), snow_shade=mix(E["far_snow_shade"], air, 0.4))
        mountains.range_(svg, rng, 334, 11, 120, 1.4, E["far_blue"], E["far_blue_shade"], x0=-140, x1=width + 60,
                    snow=E["far_snow"], snow_shade=E["far_snow_shade"], snow_depth=0.22)
        ground.haze(svg, 250, 345, air, 0.5, width)
        mountains.hills(svg, rng, 340, 24, 9, E["far_hill"], x1=width + 40)
        plants.treeline(svg, rng, 354, 64, 11, E["far_forest"], E["far_forest_light"], x1=width + 40)
    with svg.group(id="fort"):
        base = 368
        towers.keep(svg, rng, 600, base - 40, 230, 120, stone, E["roof_blue"], E["roof_blue_shade"], flag=flag)
        walls.wall(svg, rng, 40, 1120, base, 66, stone)
        towers.cone_tower(svg, rng, 150, base, 66, 150, stone, E["roof_blue"], E["roof_blue_shade"], flag=flag)
        towers.tower(svg, rng, 380, base, 58, 118, stone, flag=flag)
        towers.gatehouse(svg, rng, 600, base, 170, 112, stone)
        towers.tower(svg, rng, 830, base, 58, 122, stone, flag=flag)
        towers.cone_tower(svg, rng, 1070, base, 66, 140, stone, E["roof_blue"], E["roof_blue_shade"], flag=flag)
        for bx in (265, 490, 710, 945):
            camp.hanging_banner(svg, bx, base - 58, 24, 42, PLAYER_BLUE, PLAYER_NAVY, PLAYER_GOLD)
    with svg.group(id="training_ground"):
        for x, h in ((1210, 100), (1560, 115), (1850, 95)):
            plants.round_tree(svg, rng, x, base + 2, h, E["grass_light"], E["grass_dark"], E["wood"])
        camp.fence(svg, 1140, 1940, base + 8, 24, E["wood_light"], E["wood"])
        for x in (1290, 1350, 1410):
            props.dummy(svg, x, base + 12, 44, E["straw"], E["straw_shade"], E["wood"])
        for x in (1650, 1740):
            props.target(svg, x, base + 12, 17, E["straw"], E["straw_shade"], "#D9575F", E["wood"])
        props.weapon_rack(svg, 1480, base + 12, 44, 40, E["wood"], "#C9D0DA", "#8C96A3")
        ground.haze(svg, 270, 380, air, 0.3, width)
    with svg.group(id="ground"):
        ground.lane(svg, rng, (E["grass_light"], E["grass"], E["grass"], E["grass_deep"]), top=GROUND - 22)
        ground.patches(svg, rng, 30, GROUND + 30, HEIGHT, E["grass_dark"], 0.25, width=width)
        ground.track(svg, rng, E["dirt_light"], opacity=0.45)
    with svg.group(id="front"):
        ground.tufts(svg, rng, 150, GROUND + 28, HEIGHT, [E["grass_dark"], E["grass_light"]], width=width)
        ground.flowers(svg, rng, 40, GROUND + 40, HEIGHT - 20, [PLAYER_WHITE, "#F7C9D4"], width=width)
        ground.pebbles(svg, rng, 22, GROUND + 40, HEIGHT - 10, E["stone_light"], E["stone"], width=width)
