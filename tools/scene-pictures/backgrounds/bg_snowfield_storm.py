"""Stage 13: the rebel army marching through a blizzard, its blue banners planted in the snow."""
import random

import camp
import ground
import mountains
import plants
import props
import sky
import towers
import walls
import weather
from layout import GROUND, HEIGHT, WIDTH
from palette import ENV as E, PLAYER_BLUE, PLAYER_NAVY, mix


def draw(svg, width=WIDTH):
    rng = random.Random(13)
    air = E["sky_storm_low"]
    stone = walls.Stone(mix(E["stone"], air, 0.5), mix(E["stone_shade"], air, 0.5), E["stone_joint"], E["stone_shade"])
    flag = (PLAYER_BLUE, PLAYER_NAVY)
    with svg.group(id="sky"):
        sky.gradient(svg, [(0, E["sky_storm_top"]), (1, air)], 0, GROUND, width)
        sky.cloud_band(svg, 90, mix(E["sky_storm_top"], "#FFFFFF", 0.3), E["sky_storm_top"], rng, 6, width, (280, 380))
        sky.cloud_band(svg, 190, mix(E["sky_storm_top"], "#FFFFFF", 0.45), mix(E["sky_storm_top"], air, 0.4), rng, 5,
                       width, (200, 300), opacity=0.7)
    with svg.group(id="far"):
        mountains.range_(svg, rng, 322, 7, 170, 1.6, mix(E["snow_shade"], air, 0.5), mix(E["snow_deep"], air, 0.5),
                    x1=width + 80, snow=mix(E["snow_light"], air, 0.4), snow_depth=0.45)
        walls.wall(svg, rng, 1380, 1800, 330, 40, stone, tooth=10)
        for x in (1420, 1600, 1770):
            towers.tower(svg, rng, x, 330, 40, 80, stone)
        ground.haze(svg, 230, 340, air, 0.6, width)
        plants.pine_row(svg, rng, 340, 60, 40, mix(E["pine_snow_light"], air, 0.5), mix(E["pine_snow"], air, 0.5),
                        x1=width + 40, snow=E["snow_light"])
    with svg.group(id="camp"):
        base = 368
        svg.ellipse(600, 356, 360, 12, E["ice"])
        for x0, x1 in ((380, 460), (520, 640), (700, 790)):
            svg.line([(x0, 352), ((x0 + x1) / 2, 358), (x1, 354)], E["snow_deep"], 1.5)
        for x, h in ((60, 120), (130, 90), (1000, 110), (1090, 90), (1900, 120)):
            plants.pine(svg, x, base, h, E["pine_snow_light"], E["pine_snow"], E["wood_dark"], snow=E["snow_light"])
        for x in (260, 880, 1240, 1520):
            camp.banner(svg, x, base + 6, 110, *flag, pole_color=E["wood_dark"])
            props.drift(svg, x, base + 8, 50, 12, E["snow_light"], E["snow_shade"])
        for x in (200, 700, 1350, 1700):
            props.drift(svg, x, base + 6, rng.uniform(110, 160), rng.uniform(18, 26), E["snow_light"], E["snow_shade"])
        ground.haze(svg, 250, 385, air, 0.3, width)
    with svg.group(id="ground"):
        ground.lane(svg, rng, (E["snow_light"], E["snow"], E["snow"], E["snow_shade"]), top=GROUND - 22)
        ground.track(svg, rng, E["snow_shade"], opacity=0.5)
    with svg.group(id="front"):
        for i in range(7):
            props.drift(svg, (i + rng.uniform(0.2, 0.8)) * width / 7, rng.uniform(GROUND + 90, HEIGHT + 10),
                        rng.uniform(200, 300), rng.uniform(30, 44), E["snow_light"], E["snow_shade"])
    with svg.group(id="blizzard"):
        weather.streaks(svg, rng, 260, width, HEIGHT, "#FFFFFF", 60, 0.5, 0.55, stroke=2.4)
        weather.snow(svg, rng, 200, width, HEIGHT, "#FFFFFF", size=(1.5, 3.5))
