"""Stage 8: the summit of the demon mountain: the demon lord's walls under a storm, black fire in braziers."""
import random

import camp
import fire
import ground
import mountains
import props
import sky
import towers
import walls
from layout import GROUND, HEIGHT, WIDTH
from palette import ENV as E, mix


def draw(svg, width=WIDTH):
    rng = random.Random(8)
    air = E["sky_summit_low"]
    stone = walls.Stone(E["keep_stone"], E["keep_stone_shade"], E["keep_edge"], E["keep_edge"])
    far_stone = walls.Stone(mix(E["keep_stone"], air, 0.35), mix(E["keep_stone_shade"], air, 0.35), E["keep_edge"],
                            mix(E["keep_edge"], air, 0.3))
    black_fire = (E["black_flame"], E["black_flame_mid"], E["black_flame_core"])
    with svg.group(id="sky"):
        sky.gradient(svg, [(0, E["sky_summit_top"]), (0.55, E["sky_summit_mid"]), (1, air)], 0, GROUND, width)
        for x in (520, 1380):
            fire.glow(svg, x, 120, 200, E["lightning"], 0.15)
            fire.lightning(svg, rng, x, 40, 250, E["lightning"], 3)
        sky.cloud_band(svg, 80, E["storm_cloud_light"], E["storm_cloud"], rng, 6, width, (260, 380))
    with svg.group(id="far"):
        mountains.spires(svg, rng, 320, 10, 170, mix(E["rock"], air, 0.35), mix(E["rock_dark"], air, 0.35))
        for x, h in ((1150, 200), (1290, 250), (1430, 210)):
            towers.spike_tower(svg, rng, x, 322, 60, h, far_stone, E["lava_light"], E["keep_stone"], E["keep_stone_shade"])
        ground.haze(svg, 240, 335, air, 0.35, width)
    with svg.group(id="castle_wall"):
        base = 368
        walls.wall(svg, rng, 860, 1960, base, 92, stone, tooth=16)
        for x, h in ((900, 150), (1240, 170), (1600, 160), (1900, 150)):
            towers.spike_tower(svg, rng, x, base, 64, h, stone, E["lava_light"])
        for x in (1060, 1420, 1760):
            camp.hanging_banner(svg, x, base - 84, 30, 56, "#5A1A2A", "#3E1220", E["lava"])
        for x in (120, 380, 640, 1080, 1440, 1780):
            camp.brazier(svg, x, base + 6, 40, E["keep_stone"], E["keep_edge"], black_fire)
            fire.glow(svg, x, base - 30, 70, E["black_flame_mid"], 0.35)
        for x in (240, 500, 760):
            ground.rock(svg, x, base + 4, rng.uniform(60, 90), rng.uniform(36, 56), E["rock_light"], E["rock"], rng)
        fire.embers(svg, rng, 40, 0, width, 120, 360, E["black_flame_core"])
        ground.haze(svg, 290, 385, air, 0.18, width)
    with svg.group(id="ground"):
        ground.lane(svg, rng, (E["summit_ground_light"], E["summit_ground"], E["summit_ground"], E["summit_deep"]),
                  top=GROUND - 22)
        ground.patches(svg, rng, 12, GROUND + 40, HEIGHT, E["summit_deep"], 0.35, width=width)
        ground.track(svg, rng, E["summit_ground_light"], opacity=0.55)
    with svg.group(id="front"):
        ground.pebbles(svg, rng, 30, GROUND + 36, HEIGHT - 10, E["rock_light"], E["rock"], size=(10, 24), width=width)
        for _ in range(6):
            props.bone_spike(svg, rng.uniform(0, width), rng.uniform(GROUND + 80, HEIGHT), 30, E["bone"], E["bone_shade"])
