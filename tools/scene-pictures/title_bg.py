"""The title background: the player's border fort on the left, the lane winding away across the green land
toward the demon mountain smouldering on the horizon."""
import random

import camp
import fire
import ground
import mountains
import plants
import sky
import towers
import walls
from palette import ENV as E, mix, PLAYER_BLUE, PLAYER_NAVY, PLAYER_WHITE
from svgkit import PathBuilder, Svg

WIDTH, HEIGHT = 1136, 640


def title_background():
    rng = random.Random(100)
    svg = Svg(WIDTH, HEIGHT)
    air = E["sky_warm_low"]
    stone = walls.Stone(E["stone_light"], E["stone"], E["stone_joint"], E["stone_shade"])
    flag = (PLAYER_BLUE, PLAYER_NAVY)
    horizon = 372
    with svg.group(id="sky"):
        sky.gradient(svg, [(0, "#4E93DC"), (0.6, E["sky_day_low"]), (1, air)], 0, horizon + 20, WIDTH)
        sky.rays(svg, 150, 100, 1300, "#FFFFFF", 12, 0.1, spread=0.05, start=0.1)
        sky.sun(svg, 150, 100, 46, E["sun"], E["sun_rim"], halo="#FFFFFF")
        for x, y, w in ((330, 150, 300), (860, 120, 360), (1060, 230, 220), (560, 250, 200), (90, 260, 180)):
            sky.cloud(svg, x, y, w, E["cloud"], E["cloud_shade"], rng)
    with svg.group(id="far"):
        fire.glow(svg, 940, 262, 150, E["lava"], 0.3)
        mountains.volcano(svg, rng, 940, 358, 128, 380, mix(E["rock_far"], "#6E7FA0", 0.35), mix(E["rock_far_shade"], "#6E7FA0", 0.35),
                     mix(E["lava"], air, 0.2), E["lava_light"])
        fire.smoke(svg, rng, 940, 236, 60, mix(E["sky_ash_mid"], air, 0.45), 0.5, drift=0.8, size=0.7)
        mountains.range_(svg, rng, 360, 6, 110, 1.6, mix(E["far_blue"], air, 0.3), mix(E["far_blue_shade"], air, 0.3),
                    x0=-100, x1=700, snow=E["far_snow"], snow_shade=E["far_snow_shade"])
        ground.haze(svg, 270, 370, air, 0.5, WIDTH)
        mountains.hills(svg, rng, 366, 18, 8, E["far_hill"], x1=WIDTH + 40)
        plants.treeline(svg, rng, 380, 40, 10, E["far_forest"], E["far_forest_light"], x1=WIDTH + 40)
    with svg.group(id="fort"):
        hill = PathBuilder().move(-40, 430).curve(40, 360, 200, 330, 330, 350).curve(400, 360, 440, 390, 480, 430).close().d()
        svg.path(hill, E["grass"])
        walls.wall(svg, rng, 40, 320, 362, 54, stone, tooth=12)
        towers.cone_tower(svg, rng, 70, 362, 50, 120, stone, E["roof_blue"], E["roof_blue_shade"], flag=flag)
        towers.tower(svg, rng, 190, 362, 46, 96, stone, flag=flag)
        towers.cone_tower(svg, rng, 300, 362, 50, 110, stone, E["roof_blue"], E["roof_blue_shade"], flag=flag)
        for bx in (130, 245):
            camp.hanging_banner(svg, bx, 314, 20, 34, PLAYER_BLUE, PLAYER_NAVY, E["gold_trim"])
    with svg.group(id="land"):
        fill = svg.linear(0, 380, 0, HEIGHT, [(0, E["grass_light"]), (0.4, E["grass"]), (1, E["grass_deep"])])
        svg.path(PathBuilder().move(-40, 420).curve(300, 380, 700, 384, WIDTH + 40, 396).to(WIDTH + 40, HEIGHT)
                 .to(-40, HEIGHT).close().d(), fill)
        road = PathBuilder().move(380, HEIGHT + 10).curve(520, 540, 600, 470, 760, 430).curve(840, 410, 880, 398, 900, 392) \
            .to(912, 393).curve(900, 402, 870, 416, 820, 434).curve(700, 478, 690, 560, 760, HEIGHT + 10).close().d()
        svg.path(road, E["dirt_light"])
        svg.path(PathBuilder().move(560, HEIGHT + 10).curve(620, 560, 660, 500, 800, 440).curve(700, 490, 680, 560, 700,
                                                                                                 HEIGHT + 10).close().d(),
                 E["dirt"], fill_opacity=0.5)
        for x, y, h in ((560, 470, 70), (640, 440, 50), (740, 420, 40), (830, 405, 30)):
            camp.banner(svg, x, y, h, *flag, pole_color=E["wood_dark"])
        ground.patches(svg, rng, 16, 440, HEIGHT, E["grass_dark"], 0.18, width=WIDTH)
        ground.tufts(svg, rng, 90, 430, HEIGHT, [E["grass_dark"], E["grass_light"]], width=WIDTH)
        ground.flowers(svg, rng, 40, 440, HEIGHT - 10, [PLAYER_WHITE, "#FFD27A", "#F7C9D4"], width=WIDTH)
    with svg.group(id="frame_trees"):
        plants.round_tree(svg, rng, 40, 700, 420, E["grass_light"], E["grass_dark"], E["wood"])
        plants.round_tree(svg, rng, 1110, 690, 380, E["grass_light"], E["grass_dark"], E["wood"])
        plants.bush(svg, rng, 180, HEIGHT + 6, 150, E["grass_light"], E["grass_dark"])
        plants.bush(svg, rng, 980, HEIGHT + 8, 170, E["grass_light"], E["grass_dark"])
    return svg
