"""Stage 21: before the gate of ending, the demon god's fire turning inside it; light breaks through from above."""
import random

import camp
import fire
import ground
import landmarks
import mountains
import sky
import towers
import walls
from layout import GROUND, HEIGHT, WIDTH
from palette import ENV as E, DEMON_EMBER, DEMON_FIRE, mix


def draw(svg, width=WIDTH):
    rng = random.Random(21)
    air = E["gate_sky_low"]
    stone = walls.Stone(E["gate_stone_light"], E["gate_stone"], E["gate_stone_shade"], E["gate_stone_shade"])
    far = walls.Stone(mix(E["gate_stone_light"], air, 0.4), mix(E["gate_stone"], air, 0.4), E["gate_stone_shade"],
                      E["gate_stone_shade"])
    with svg.group(id="sky"):
        sky.gradient(svg, [(0, E["gate_sky_top"]), (0.55, E["gate_sky_mid"]), (1, air)], 0, GROUND, width)
        sky.stars(svg, rng, 60, 0, 200, "#E8D8FF", width)
        sky.rays(svg, 120, -60, 1200, E["hope_light"], 7, 0.1, spread=0.05, start=0.35)
        fire.glow(svg, 120, -20, 320, E["hope_light"], 0.35)
    with svg.group(id="far"):
        mountains.spires(svg, rng, 330, 10, 160, far.light, far.shade)
        ground.haze(svg, 220, 340, air, 0.3, width)
        for x, y, w in ((240, 200, 60), (480, 130, 44), (1500, 150, 70), (1720, 230, 50), (1300, 90, 36)):
            mountains.floating_rock(svg, x, y, w, E["gate_stone_light"], E["gate_stone"], E["vortex"])
    with svg.group(id="gate"):
        fire.glow(svg, 960, 220, 460, E["vortex_light"], 0.3)
        landmarks.dark_gate(svg, 960, 368, 600, 260, stone, mix(E["vortex_light"], E["vortex"], 0.45),
                        mix(E["vortex_core"], E["vortex_light"], 0.35))
        for side in (-1, 1):
            for k in range(3):
                x = 960 + side * (420 + k * 150)
                towers.spike_tower(svg, rng, x, 368, 50, 150 - k * 30, stone, E["vortex_core"])
        walls.wall(svg, rng, -10, 620, 368, 60, stone, tooth=14, courses=False)
        walls.wall(svg, rng, 1300, width + 10, 368, 60, stone, tooth=14, courses=False)
        for x in (560, 1360):
            camp.brazier(svg, x, 372, 46, E["gate_stone_light"], E["gate_stone_shade"],
                          (DEMON_FIRE, DEMON_EMBER, E["vortex_core"]))
        fire.embers(svg, rng, 70, 0, width, 60, 360, DEMON_EMBER)
        ground.haze(svg, 290, 385, air, 0.2, width)
    with svg.group(id="ground"):
        ground.lane(svg, rng, (E["gate_ground_light"], E["gate_ground"], E["gate_ground"], E["gate_deep"]), top=GROUND - 20)
        fire.ground_glow(svg, 960, GROUND, 520, 50, E["vortex_light"], 0.3)
        for i in range(-2, 40):
            x = i * 96
            svg.line([(x, GROUND - 18), (x + (x - 960) * 0.6, HEIGHT)], E["gate_deep"], 1.5, stroke_opacity=0.35)
        ground.track(svg, rng, E["gate_ground_light"], opacity=0.45)
    with svg.group(id="front"):
        ground.pebbles(svg, rng, 26, GROUND + 40, HEIGHT - 10, E["gate_stone_light"], E["gate_stone"], size=(10, 22),
                     width=width)
        for _ in range(8):
            x, y = rng.uniform(0, width), rng.uniform(GROUND + 60, HEIGHT - 10)
            svg.circle(x, y, rng.uniform(8, 14), "none", stroke=E["vortex_light"], stroke_width=2, stroke_opacity=0.4)
