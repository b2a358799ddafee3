"""Stage 5: the march north over the snowfields, a frozen lake and an outpost on the way."""
import random

import camp
import ground
import mountains
import plants
import props
import sky
import towers
import weather
from layout import GROUND, HEIGHT, WIDTH
from palette import ENV as E, PLAYER_BLUE, PLAYER_NAVY, mix


def draw(svg, width=WIDTH):
    rng = random.Random(5)
    air = E["sky_cold_low"]
    flag = (PLAYER_BLUE, PLAYER_NAVY)
    with svg.group(id="sky"):
        sky.gradient(svg, [(0, E["sky_cold_top"]), (1, air)], 0, GROUND, width)
        sky.cloud_band(svg, 150, E["cloud"], E["cloud_shade"], rng, 5, width, (160, 240), opacity=0.85)
        sky.sun(svg, 200, 70, 30, "#FFFBEA", "#FFE9B0", halo="#FFFFFF")
    with svg.group(id="far"):
        mountains.range_(svg, rng, 312, 6, 230, 1.5, mix(E["snow_shade"], air, 0.35), mix(E["snow_deep"], air, 0.4),
                    x1=width + 80, snow=mix(E["snow_light"], air, 0.2), snow_shade=mix(E["snow"], air, 0.3), snow_depth=0.45)
        mountains.range_(svg, rng, 330, 10, 130, 1.5, E["snow"], E["snow_shade"], x0=-120, x1=width + 60,
                    snow=E["snow_light"], snow_shade=E["snow"], snow_depth=0.5)
        ground.haze(svg, 250, 335, air, 0.45, width)
        plants.pine_row(svg, rng, 336, 70, 34, mix(E["pine_snow_light"], air, 0.45), mix(E["pine_snow"], air, 0.45),
                        x1=width + 40, snow=E["snow_light"])
    with svg.group(id="lake"):
        svg.ellipse(760, 352, 430, 14, E["ice"])
        svg.ellipse(700, 349, 300, 5, E["ice_light"])
        for x in (560, 760, 930):
            svg.line([(x, 348), (x + 40, 354)], E["snow_light"], 2)
    with svg.group(id="outpost"):
        base = 368
        for x, h in ((80, 120), (150, 96), (520, 84), (575, 100), (1040, 90), (1240, 110), (1320, 130), (1390, 100)):
            plants.pine(svg, x, base, h, E["pine_snow_light"], E["pine_snow"], E["wood_dark"], snow=E["snow_light"])
        camp.palisade(svg, rng, 1560, 1900, base + 2, 40, E["wood"], E["wood_dark"], tip=E["snow_light"])
        towers.watchtower(svg, 1640, base - 30, 50, 120, E["wood_light"], E["wood"], E["snow_light"], E["snow_shade"],
                         flag=flag)
        towers.watchtower(svg, 1840, base - 30, 50, 110, E["wood_light"], E["wood"], E["snow_light"], E["snow_shade"],
                         flag=flag)
        for x in (300, 420, 1000, 1480):
            props.drift(svg, x, base + 6, rng.uniform(90, 140), rng.uniform(14, 22), E["snow_light"], E["snow_shade"])
        ground.haze(svg, 280, 385, air, 0.25, width)
    with svg.group(id="ground"):
        ground.lane(svg, rng, (E["snow_light"], E["snow"], E["snow"], E["snow_shade"]), top=GROUND - 22)
        ground.patches(svg, rng, 10, GROUND + 40, HEIGHT, E["snow_shade"], 0.3, width=width)
        ground.track(svg, rng, E["snow_shade"], opacity=0.45)
    with svg.group(id="front"):
        for i in range(7):
            props.drift(svg, (i + rng.uniform(0.2, 0.8)) * width / 7, rng.uniform(GROUND + 90, HEIGHT + 10),
                        rng.uniform(200, 300), rng.uniform(30, 44), E["snow_light"], E["snow_shade"])
        ground.pebbles(svg, rng, 14, GROUND + 50, HEIGHT - 10, E["stone"], E["stone_shade"], width=width)
        weather.snow(svg, rng, 160, width, HEIGHT, "#FFFFFF", opacity=(0.5, 0.9))
