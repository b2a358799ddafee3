"""Stage 20: the last march across a dead land, past old battles; the gate of ending waits on the horizon."""
import random

import camp
import fire
import ground
import landmarks
import mountains
import plants
import props
import sky
import walls
from layout import GROUND, HEIGHT, WIDTH
from palette import ENV as E, DEMON_BLOOD, DEMON_DUSK, DEMON_EMBER, DEMON_FIRE, PLAYER_BLUE, PLAYER_NAVY, \
    ROYAL_IRON, ROYAL_STEEL, mix
from svgkit import PathBuilder


def draw(svg, width=WIDTH):
    rng = random.Random(20)
    air = E["sky_waste_low"]
    gate = walls.Stone(mix(E["gate_stone_light"], air, 0.3), mix(E["gate_stone"], air, 0.3), E["gate_stone_shade"],
                       E["gate_stone_shade"])
    with svg.group(id="sky"):
        sky.gradient(svg, [(0, E["sky_waste_top"]), (0.55, E["sky_waste_mid"]), (1, air)], 0, GROUND, width)
        fire.glow(svg, 1450, 240, 260, DEMON_FIRE, 0.3)
        sky.cloud_band(svg, 120, mix(E["sky_waste_top"], air, 0.35), E["sky_waste_top"], rng, 6, width, (250, 360),
                       opacity=0.75)
    with svg.group(id="far"):
        landmarks.dark_gate(svg, 1450, 322, 160, 150, gate, DEMON_FIRE, DEMON_EMBER)
        ground.haze(svg, 220, 330, air, 0.3, width)
        for x, w, h in ((200, 260, 70), (700, 200, 50), (1000, 300, 80), (1800, 240, 60)):
            svg.path(PathBuilder().move(x - w / 2, 336).to(x - w * 0.4, 336 - h).to(x + w * 0.38, 336 - h * 0.95)
                     .to(x + w / 2, 336).close().d(), E["waste_mesa_light"])
            svg.path(PathBuilder().move(x + w * 0.1, 336).to(x + w * 0.12, 336 - h * 0.96).to(x + w * 0.38, 336 - h * 0.95)
                     .to(x + w / 2, 336).close().d(), E["waste_mesa"])
        mountains.hills(svg, rng, 346, 12, 12, E["waste_far"], x1=width + 40)
    with svg.group(id="battlefield"):
        base = 368
        for x, h in ((120, 120), (560, 100), (1240, 130), (1760, 110)):
            plants.dead_tree(svg, rng, x, base + 4, h, E["deadwood"], width=h * 0.1)
        steel, steel_shade = mix(ROYAL_STEEL, air, 0.1), ROYAL_IRON
        for x in (300, 340, 820, 1010, 1060, 1500, 1620, 1880):
            props.stuck_sword(svg, x, base + 6, rng.uniform(34, 48), steel, steel_shade, E["wood_dark"], rng.uniform(-10, 10))
        for x, lean in ((420, -10), (950, 12), (1380, -6)):
            camp.torn_banner(svg, x, base + 6, 100, mix(DEMON_BLOOD, air, 0.2), mix(DEMON_DUSK, air, 0.2), E["wood_dark"], lean)
        camp.banner(svg, 680, base + 6, 130, PLAYER_BLUE, PLAYER_NAVY, pole_color=E["wood_dark"])
        for x in (200, 880, 1300, 1700):
            ground.rock(svg, x, base + 4, rng.uniform(50, 80), rng.uniform(28, 44), E["waste_mesa_light"], E["waste_mesa"], rng)
        fire.embers(svg, rng, 50, 0, width, 100, 360, DEMON_EMBER)
        ground.haze(svg, 280, 385, air, 0.2, width)
    with svg.group(id="ground"):
        ground.lane(svg, rng, (E["waste_ground_light"], E["waste_ground"], E["waste_ground"], E["waste_deep"]), top=GROUND - 22)
        ground.track(svg, rng, E["waste_ground_light"], opacity=0.5)
        for _ in range(30):
            x, y = rng.uniform(0, width), rng.uniform(GROUND + 30, HEIGHT)
            k = 0.6 + (y - GROUND) / (HEIGHT - GROUND)
            pts = [(x, y)]
            for _ in range(4):
                pts.append((pts[-1][0] + rng.uniform(14, 30) * k, pts[-1][1] + rng.uniform(-6, 6) * k))
            svg.line(pts, E["crack"], 2 * k, stroke_opacity=0.6)
    with svg.group(id="front"):
        ground.pebbles(svg, rng, 26, GROUND + 40, HEIGHT - 10, E["waste_mesa_light"], E["waste_mesa"], size=(10, 22), width=width)
