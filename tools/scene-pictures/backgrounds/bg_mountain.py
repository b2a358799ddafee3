"""Stage 6: the foot of the demon mountain: black rock, sulphur steam, the burning peak above."""
import random

import fire
import ground
import landmarks
import mountains
import props
import sky
from layout import GROUND, HEIGHT, WIDTH
from palette import ENV as E, mix


def draw(svg, width=WIDTH):
    rng = random.Random(6)
    air = E["sky_ash_low"]
    with svg.group(id="sky"):
        sky.gradient(svg, [(0, E["sky_ash_top"]), (0.6, E["sky_ash_mid"]), (1, air)], 0, GROUND, width)
        for x, y, w in ((300, 90, 600), (1100, 60, 700), (1600, 150, 500)):
            sky.streak_cloud(svg, x, y, w, E["sky_ash_top"], 0.5)
    with svg.group(id="far"):
        fire.glow(svg, 1150, 110, 260, E["lava"], 0.4)
        mountains.volcano(svg, rng, 1150, 330, 230, 1000, E["rock_far"], E["rock_far_shade"], E["lava"], E["lava_light"])
        fire.smoke(svg, rng, 1150, 95, 110, E["sky_ash_top"], 0.6, drift=0.9, size=1.3)
        ground.haze(svg, 220, 330, air, 0.35, width)
        mountains.spires(svg, rng, 338, 9, 110, mix(E["rock"], air, 0.3), mix(E["rock_dark"], air, 0.3))
        mountains.hills(svg, rng, 350, 18, 14, mix(E["rock_dark"], air, 0.2), x1=width + 40)
    with svg.group(id="valley"):
        base = 368
        for x in (420, 880, 1500):
            svg.ellipse(x, base - 4, 110, 9, E["sulphur"])
            svg.ellipse(x - 20, base - 6, 70, 3, E["sulphur_fume"])
            fire.smoke(svg, rng, x, base - 10, 110, E["sulphur_fume"], 0.2, drift=0.35, size=0.7)
        landmarks.skull_tower(svg, 1760, base + 2, 70, 150, E["rock"], E["rock_dark"], E["bone"], E["bone_shade"], E["lava_light"])
        fire.glow(svg, 1760, base - 150, 80, E["lava"], 0.3)
        for x in (150, 250, 650, 1100, 1300, 1620):
            ground.rock(svg, x, base + 4, rng.uniform(50, 90), rng.uniform(30, 50), E["rock_light"], E["rock"], rng)
        for x in (200, 1050, 1340, 1680):
            props.bone_spike(svg, x, base + 6, 34, E["bone"], E["bone_shade"])
        ground.haze(svg, 280, 385, air, 0.2, width)
    with svg.group(id="ground"):
        ground.lane(svg, rng, (E["ash_ground_light"], E["ash_ground"], E["ash_ground"], E["ash_deep"]), top=GROUND - 22)
        ground.patches(svg, rng, 12, GROUND + 40, HEIGHT, E["ash_deep"], 0.3, width=width)
        ground.track(svg, rng, E["ash_ground_light"], opacity=0.55)
    with svg.group(id="front"):
        ground.pebbles(svg, rng, 36, GROUND + 36, HEIGHT - 10, E["rock_light"], E["rock"], size=(10, 26), width=width)
        for _ in range(5):
            x = rng.uniform(0, width)
            y = rng.uniform(GROUND + 80, HEIGHT - 20)
            svg.line([(x, y), (x + 30, y + 8), (x + 55, y + 4), (x + 80, y + 14)], E["lava"], 3)
        fire.embers(svg, rng, 50, 0, width, 0, GROUND, E["lava_light"])
