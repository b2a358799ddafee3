"""Stage 18: a ledge on the great rift in the demon mountain; lava glows far below, torn rocks drift in the wind."""
import random

import fire
import ground
import mountains
import sky
import weather
from layout import GROUND, HEIGHT, WIDTH
from palette import ENV as E, mix


def draw(svg, width=WIDTH):
    rng = random.Random(18)
    air = E["sky_rift_low"]
    with svg.group(id="sky"):
        sky.gradient(svg, [(0, E["sky_rift_top"]), (0.55, E["sky_rift_mid"]), (1, air)], 0, GROUND, width)
        for x, y, w in ((400, 90, 700), (1300, 60, 800), (1000, 180, 500)):
            sky.streak_cloud(svg, x, y, w, E["sky_rift_top"], 0.5)
        weather.streaks(svg, rng, 40, width, 300, "#FFB890", 120, 0.12, 0.2, stroke=2)
    with svg.group(id="chasm"):
        fill = svg.linear(0, 250, 0, 372, [(0, E["sky_rift_mid"]), (0.5, mix(E["lava"], E["rift_deep"], 0.35)),
                                           (1, mix(E["lava_light"], E["rift_deep"], 0.2))])
        svg.rect(-10, 250, width + 20, 122, fill)
        mountains.spires(svg, rng, 360, 12, 240, E["rift_rock_far"], E["rift_rock_far_shade"])
        ground.haze(svg, 200, 330, air, 0.3, width)
        weather.fog_band(svg, rng, 350, 26, E["lava"], 0.45, width)
        for x, w, h in ((300, 70, 120), (520, 110, 90), (1180, 90, 130), (1460, 120, 100), (1760, 80, 110)):
            mountains.rock_pillar(svg, rng, x, 372, w, h, E["rift_rock_light"], E["rift_rock"], lava=E["lava"])
        for x, y, w in ((220, 230, 70), (860, 170, 90), (1100, 250, 50), (1500, 150, 80), (1800, 240, 60), (560, 120, 46)):
            mountains.floating_rock(svg, x, y, w, E["rift_rock_light"], E["rift_rock"], E["lava"])
        fire.embers(svg, rng, 80, 0, width, 150, 370, E["lava_light"])
    with svg.group(id="ground"):
        ground.lane(svg, rng, (E["rift_ground_light"], E["rift_ground"], E["rift_ground"], E["rift_deep"]), top=GROUND - 20,
                  edge=E["lava"])
        ground.patches(svg, rng, 12, GROUND + 40, HEIGHT, E["rift_deep"], 0.35, width=width)
        ground.track(svg, rng, E["rift_ground_light"], opacity=0.5)
    with svg.group(id="front"):
        ground.pebbles(svg, rng, 30, GROUND + 36, HEIGHT - 10, E["rift_rock_light"], E["rift_rock"], size=(10, 24), width=width)
        for _ in range(6):
            x = rng.uniform(0, width)
            y = rng.uniform(GROUND + 80, HEIGHT - 20)
            svg.line([(x, y), (x + 30, y + 8), (x + 55, y + 4), (x + 80, y + 14)], E["lava"], 3)
