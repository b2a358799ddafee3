"""Stage 3: the highway to the capital, the royal army's tents pitched by a stone bridge."""
import random

import camp
import ground
import landmarks
import mountains
import plants
import props
import sky
import walls
from layout import GROUND, HEIGHT, WIDTH
from palette import ENV as E, ROYAL_CRIMSON, ROYAL_CRIMSON_SHADE, ROYAL_ROSE, mix


def draw(svg, width=WIDTH):
    rng = random.Random(3)
    air = E["sky_day_low"]
    stone = walls.Stone(E["stone_light"], E["stone"], E["stone_joint"], E["stone_shade"])
    royal = (ROYAL_CRIMSON, ROYAL_CRIMSON_SHADE)
    with svg.group(id="sky"):
        sky.gradient(svg, [(0, E["sky_day_top"]), (1, air)], 0, GROUND, width)
        sky.sun(svg, 330, 70, 34, E["sun"], E["sun_rim"], halo="#FFFFFF")
        sky.cloud_band(svg, 120, E["cloud"], E["cloud_shade"], rng, 4, width, (220, 320))
        sky.cloud_band(svg, 215, E["cloud"], E["cloud_shade"], rng, 6, width, (70, 120), opacity=0.7)
    with svg.group(id="far"):
        mountains.range_(svg, rng, 318, 8, 90, 2.2, mix(E["far_blue"], air, 0.5), mix(E["far_blue_shade"], air, 0.5),
                    x1=width + 80)
        ground.haze(svg, 230, 330, air, 0.45, width)
        landmarks.castle_town(svg, rng, 1640, 336, 300, 190, E["city_far_light"], E["city_far"],
                          mix(ROYAL_ROSE, air, 0.35), mix(ROYAL_CRIMSON, air, 0.35))
        mountains.hills(svg, rng, 332, 22, 10, E["far_hill"], x1=width + 40)
        for x in range(-20, width + 40, 34):
            plants.cone_tree(svg, x + rng.uniform(-8, 8), 345, rng.uniform(28, 40), E["cypress_light"], E["cypress"],
                             E["wood_dark"])
    with svg.group(id="river"):
        svg.rect(-10, 346, width + 20, 16, E["water"])
        svg.rect(-10, 346, width + 20, 4, E["water_light"])
        walls.arch_bridge(svg, 560, 820, 362, 40, stone, arches=3)
    with svg.group(id="camp"):
        base = 370
        for x, w, h in ((1040, 70, 58), (1130, 84, 70), (1230, 70, 58), (1330, 80, 66)):
            camp.tent(svg, x, base, w, h, ROYAL_ROSE, ROYAL_CRIMSON, stripe=E["plaster"], flag=royal)
        camp.palisade(svg, rng, 960, 1010, base + 4, 30, E["wood"], E["wood_dark"])
        camp.palisade(svg, rng, 1390, 1440, base + 4, 30, E["wood"], E["wood_dark"])
        for x, h in ((180, 110), (1560, 96), (1800, 120)):
            plants.round_tree(svg, rng, x, base + 2, h, E["grass_light"], E["grass_dark"], E["wood"])
        for x in (420, 900, 1500):
            plants.cone_tree(svg, x, base + 4, 70, E["cypress_light"], E["cypress"], E["wood_dark"])
        props.signpost(svg, 310, base + 12, 44, E["wood_light"], E["wood"])
        ground.haze(svg, 280, 385, air, 0.28, width)
    with svg.group(id="ground"):
        ground.lane(svg, rng, (E["grass_light"], E["grass"], E["grass"], E["grass_deep"]), top=GROUND - 22)
        ground.patches(svg, rng, 26, GROUND + 30, HEIGHT, E["grass_dark"], 0.16, width=width)
        ground.track(svg, rng, E["dirt_light"], half=15, opacity=0.75)
        ground.pebbles(svg, rng, 40, GROUND - 8, GROUND + 16, E["stone_light"], E["stone"], size=(5, 9), width=width)
    with svg.group(id="front"):
        ground.tufts(svg, rng, 140, GROUND + 30, HEIGHT, [E["grass_dark"], E["grass_light"]], width=width)
        ground.flowers(svg, rng, 30, GROUND + 40, HEIGHT - 20, ["#F4F6FB", "#FFD27A"], width=width)
