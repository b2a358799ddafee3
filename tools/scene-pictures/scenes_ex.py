"""Backgrounds of the Ex stages (17-21): hope, down into the demon world and to the gate of ending."""
import math
import random

import build
import fx
import land
import plants
import sky
from layout import GROUND, HEIGHT, WIDTH
from palette import ENV as E, mix, PLAYER_GOLD_SHADE, PLAYER_BLUE, PLAYER_NAVY, PLAYER_GOLD, PLAYER_WHITE, PLAYER_SKY, PARASITE_PURPLE, \
    PARASITE_LILAC, PARASITE_GLOW, DEMON_DUSK, DEMON_BLOOD, DEMON_FIRE, DEMON_EMBER, ROYAL_STEEL as ROYAL_STEEL_, \
    ROYAL_IRON as ROYAL_IRON_
from svgkit import PathBuilder


def dawn(svg, width=WIDTH):
    """Stage 17: sunrise after the long night; the lamp of hope burns on a hill and the allies gather under it."""
    rng = random.Random(17)
    air = E["sky_dawn_low"]
    stone = build.Stone(E["plaster"], E["plaster_shade"], E["stone_joint"], E["stone_shade"])
    flag = (PLAYER_BLUE, PLAYER_NAVY)
    gold = (PLAYER_GOLD, PLAYER_GOLD_SHADE)
    hope = (PLAYER_GOLD, "#FFD27A", E["hope_light"])
    with svg.group(id="sky"):
        sky.gradient(svg, [(0, E["sky_dawn_top"]), (0.55, E["sky_dawn_mid"]), (1, air)], 0, GROUND, width)
        sky.rays(svg, 260, 300, 1400, "#FFF6D8", 14, 0.12, spread=0.05, start=math.pi)
        sky.sun(svg, 260, 300, 70, "#FFF8E0", "#FFE39A", halo="#FFF1C2")
        for x, y, w in ((700, 150, 520), (1300, 110, 620), (1750, 200, 360)):
            sky.streak_cloud(svg, x, y, w, "#FFD6C0", 0.6)
        sky.stars(svg, rng, 30, 0, 80, "#FFFFFF", width, big=0.15)
    with svg.group(id="far"):
        land.range_(svg, rng, 318, 8, 120, 1.8, E["dawn_far"], E["dawn_far_shade"], x1=width + 80)
        land.haze(svg, 240, 330, air, 0.45, width)
        hill = land.hills(svg, rng, 320, 10, 4, E["dawn_hill"], x0=1200, x1=width + 40)
        land.hills(svg, rng, 336, 20, 10, E["dawn_hill_light"], x1=width + 40)
    with svg.group(id="beacon"):
        svg.path(PathBuilder().move(1330, 345).curve(1440, 300, 1500, 292, 1560, 292).curve(1620, 292, 1680, 300, 1790, 345)
                 .close().d(), mix(E["dawn_hill"], air, 0.2))
        build.beacon(svg, 1560, 296, 64, 140, stone, hope, E["hope_light"])
    with svg.group(id="camp"):
        base = 368
        for x, w, h, cloth, shade in ((380, 80, 62, PLAYER_WHITE, "#C9D4E6"), (500, 70, 54, PLAYER_SKY, PLAYER_BLUE),
                                      (900, 84, 66, PLAYER_WHITE, "#C9D4E6"), (1030, 70, 56, PLAYER_SKY, PLAYER_BLUE),
                                      (1800, 80, 62, PLAYER_WHITE, "#C9D4E6")):
            build.tent(svg, x, base - 2, w, h, cloth, shade, stripe=PLAYER_GOLD, flag=flag)
        for x in (640, 1200, 1400):
            build.banner(svg, x, base + 6, 120, *(gold if x == 1200 else flag), pole_color=E["wood_dark"])
        for x, h in ((120, 110), (760, 90), (1690, 100)):
            plants.round_tree(svg, rng, x, base + 2, h, E["dawn_grass_light"], E["dawn_grass_deep"], E["wood"])
        build.campfire(svg, 720, base + 4, 20, E["wood_dark"], (E["fire_red"], E["fire_orange"], E["fire_yellow"]))
        land.haze(svg, 280, 385, air, 0.22, width)
    with svg.group(id="ground"):
        land.lane(svg, rng, (E["dawn_grass_light"], E["dawn_grass"], E["dawn_grass"], E["dawn_grass_deep"]),
                  top=GROUND - 22)
        land.patches(svg, rng, 20, GROUND + 40, HEIGHT, E["dawn_grass_deep"], 0.2, width=width)
        land.track(svg, rng, E["dirt_light"], opacity=0.5)
    with svg.group(id="front"):
        land.tufts(svg, rng, 140, GROUND + 28, HEIGHT, [E["dawn_grass_deep"], E["dawn_grass_light"]], width=width)
        land.flowers(svg, rng, 40, GROUND + 40, HEIGHT - 20, [PLAYER_WHITE, "#FFD27A", "#F7C9D4"], width=width)


def demon_rift(svg, width=WIDTH):
    """Stage 18: a ledge on the great rift in the demon mountain; lava glows far below, torn rocks drift in the wind."""
    rng = random.Random(18)
    air = E["sky_rift_low"]
    with svg.group(id="sky"):
        sky.gradient(svg, [(0, E["sky_rift_top"]), (0.55, E["sky_rift_mid"]), (1, air)], 0, GROUND, width)
        for x, y, w in ((400, 90, 700), (1300, 60, 800), (1000, 180, 500)):
            sky.streak_cloud(svg, x, y, w, E["sky_rift_top"], 0.5)
        fx.streaks(svg, rng, 40, width, 300, "#FFB890", 120, 0.12, 0.2, stroke=2)
    with svg.group(id="chasm"):
        fill = svg.linear(0, 250, 0, 372, [(0, E["sky_rift_mid"]), (0.5, mix(E["lava"], E["rift_deep"], 0.35)),
                                           (1, mix(E["lava_light"], E["rift_deep"], 0.2))])
        svg.rect(-10, 250, width + 20, 122, fill)
        land.spires(svg, rng, 360, 12, 240, E["rift_rock_far"], E["rift_rock_far_shade"])
        land.haze(svg, 200, 330, air, 0.3, width)
        fx.fog_band(svg, rng, 350, 26, E["lava"], 0.45, width)
        land.rock_arch(svg, 420, 640, 372, 120, 28, E["rift_rock_light"], E["rift_rock"], lava=E["lava"])
        land.rock_arch(svg, 1320, 1580, 372, 110, 26, E["rift_rock_light"], E["rift_rock"], lava=E["lava"])
        for x, y, w in ((220, 230, 70), (860, 170, 90), (1100, 250, 50), (1500, 150, 80), (1800, 240, 60), (560, 120, 46)):
            land.floating_rock(svg, x, y, w, E["rift_rock_light"], E["rift_rock"], E["lava"])
        fx.embers(svg, rng, 80, 0, width, 150, 370, E["lava_light"])
    with svg.group(id="ground"):
        land.lane(svg, rng, (E["rift_ground_light"], E["rift_ground"], E["rift_ground"], E["rift_deep"]), top=GROUND - 20,
                  edge=E["lava"])
        land.patches(svg, rng, 12, GROUND + 40, HEIGHT, E["rift_deep"], 0.35, width=width)
        land.track(svg, rng, E["rift_ground_light"], opacity=0.5)
    with svg.group(id="front"):
        land.pebbles(svg, rng, 30, GROUND + 36, HEIGHT - 10, E["rift_rock_light"], E["rift_rock"], size=(10, 24), width=width)
        for _ in range(6):
            x = rng.uniform(0, width)
            y = rng.uniform(GROUND + 80, HEIGHT - 20)
            svg.line([(x, y), (x + 30, y + 8), (x + 55, y + 4), (x + 80, y + 14)], E["lava"], 3)


def nest(svg, width=WIDTH):
    """Stage 19: the parasites' mother nest: a living cave of ribs and hanging tendrils, a sea of spores, egg clutches."""
    rng = random.Random(19)
    air = E["nest_wall_light"]
    with svg.group(id="cave"):
        sky.gradient(svg, [(0, E["nest_top"]), (0.5, E["nest_wall"]), (1, air)], 0, GROUND, width)
        for x in (300, 900, 1500):
            fx.glow(svg, x, 260, 300, PARASITE_GLOW, 0.12)
        for i in range(8):
            x = 60 + i * 260 + rng.uniform(-30, 30)
            fx.rib(svg, x, 20, 372, 22, E["nest_rib_light"], E["nest_rib"])
        for _ in range(26):
            fx.hanging(svg, rng, rng.uniform(0, width), -5, rng.uniform(60, 200), E["nest_rib"], rng.uniform(6, 10),
                       PARASITE_LILAC, PARASITE_GLOW)
        for _ in range(90):
            svg.circle(rng.uniform(0, width), rng.uniform(40, 360), rng.uniform(1.5, 3.5), PARASITE_GLOW,
                       fill_opacity=rng.uniform(0.3, 0.8))
    with svg.group(id="clutches"):
        base = 370
        for cx in (250, 760, 1180, 1700):
            fx.growth(svg, rng, cx, base + 2, 160, 30, E["nest_flesh_light"], E["nest_flesh"], PARASITE_GLOW)
            for k in range(5):
                fx.egg(svg, cx - 60 + k * 30 + rng.uniform(-6, 6), base - 6 + rng.uniform(-4, 4), rng.uniform(30, 46),
                       E["egg"], E["egg_shade"], PARASITE_GLOW)
        land.haze(svg, 280, 385, air, 0.2, width)
    with svg.group(id="ground"):
        land.lane(svg, rng, (E["nest_flesh_light"], E["nest_flesh"], E["nest_flesh"], E["nest_deep"]), top=GROUND - 20)
        land.patches(svg, rng, 14, GROUND + 40, HEIGHT, E["nest_deep"], 0.35, width=width)
        land.track(svg, rng, E["nest_flesh_light"], opacity=0.5)
        for _ in range(14):
            x, y = rng.uniform(0, width), rng.uniform(GROUND + 50, HEIGHT - 10)
            svg.path(PathBuilder().smooth([(x, y), (x + 30, y - 6), (x + 60, y + 4), (x + 100, y - 2)]).d(),
                     stroke=E["nest_deep"], stroke_width=4, stroke_linecap="round", stroke_opacity=0.6)
    with svg.group(id="front"):
        for _ in range(5):
            x = rng.uniform(0, width)
            fx.egg(svg, x, rng.uniform(GROUND + 120, HEIGHT - 10), 40, E["egg"], E["egg_shade"], PARASITE_GLOW)


def wasteland(svg, width=WIDTH):
    """Stage 20: the last march across a dead land, past old battles; the gate of ending waits on the horizon."""
    rng = random.Random(20)
    air = E["sky_waste_low"]
    gate = build.Stone(mix(E["gate_stone_light"], air, 0.3), mix(E["gate_stone"], air, 0.3), E["gate_stone_shade"],
                       E["gate_stone_shade"])
    with svg.group(id="sky"):
        sky.gradient(svg, [(0, E["sky_waste_top"]), (0.55, E["sky_waste_mid"]), (1, air)], 0, GROUND, width)
        fx.glow(svg, 1450, 240, 260, DEMON_FIRE, 0.3)
        sky.cloud_band(svg, 120, mix(E["sky_waste_top"], air, 0.35), E["sky_waste_top"], rng, 6, width, (250, 360),
                       opacity=0.75)
    with svg.group(id="far"):
        build.dark_gate(svg, 1450, 322, 160, 150, gate, DEMON_FIRE, DEMON_EMBER)
        land.haze(svg, 220, 330, air, 0.3, width)
        for x, w, h in ((200, 260, 70), (700, 200, 50), (1000, 300, 80), (1800, 240, 60)):
            svg.path(PathBuilder().move(x - w / 2, 336).to(x - w * 0.4, 336 - h).to(x + w * 0.38, 336 - h * 0.95)
                     .to(x + w / 2, 336).close().d(), E["waste_mesa_light"])
            svg.path(PathBuilder().move(x + w * 0.1, 336).to(x + w * 0.12, 336 - h * 0.96).to(x + w * 0.38, 336 - h * 0.95)
                     .to(x + w / 2, 336).close().d(), E["waste_mesa"])
        land.hills(svg, rng, 346, 12, 12, E["waste_far"], x1=width + 40)
    with svg.group(id="battlefield"):
        base = 368
        for x, h in ((120, 120), (560, 100), (1240, 130), (1760, 110)):
            plants.dead_tree(svg, rng, x, base + 4, h, E["deadwood"], width=h * 0.1)
        steel, steel_shade = mix(ROYAL_STEEL_, air, 0.1), ROYAL_IRON_
        for x in (300, 340, 820, 1010, 1060, 1500, 1620, 1880):
            build.stuck_sword(svg, x, base + 6, rng.uniform(34, 48), steel, steel_shade, E["wood_dark"], rng.uniform(-10, 10))
        for x, lean in ((420, -10), (950, 12), (1380, -6)):
            build.torn_banner(svg, x, base + 6, 100, mix(DEMON_BLOOD, air, 0.2), mix(DEMON_DUSK, air, 0.2), E["wood_dark"], lean)
        build.banner(svg, 680, base + 6, 130, PLAYER_BLUE, PLAYER_NAVY, pole_color=E["wood_dark"])
        for x in (200, 880, 1300, 1700):
            land.rock(svg, x, base + 4, rng.uniform(50, 80), rng.uniform(28, 44), E["waste_mesa_light"], E["waste_mesa"], rng)
        fx.embers(svg, rng, 50, 0, width, 100, 360, DEMON_EMBER)
        land.haze(svg, 280, 385, air, 0.2, width)
    with svg.group(id="ground"):
        land.lane(svg, rng, (E["waste_ground_light"], E["waste_ground"], E["waste_ground"], E["waste_deep"]), top=GROUND - 22)
        land.track(svg, rng, E["waste_ground_light"], opacity=0.5)
        for _ in range(30):
            x, y = rng.uniform(0, width), rng.uniform(GROUND + 30, HEIGHT)
            k = 0.6 + (y - GROUND) / (HEIGHT - GROUND)
            pts = [(x, y)]
            for _ in range(4):
                pts.append((pts[-1][0] + rng.uniform(14, 30) * k, pts[-1][1] + rng.uniform(-6, 6) * k))
            svg.line(pts, E["crack"], 2 * k, stroke_opacity=0.6)
    with svg.group(id="front"):
        land.pebbles(svg, rng, 26, GROUND + 40, HEIGHT - 10, E["waste_mesa_light"], E["waste_mesa"], size=(10, 22), width=width)


def gate(svg, width=WIDTH):
    """Stage 21: before the gate of ending, the demon god's fire turning inside it; light breaks through from above."""
    rng = random.Random(21)
    air = E["gate_sky_low"]
    stone = build.Stone(E["gate_stone_light"], E["gate_stone"], E["gate_stone_shade"], E["gate_stone_shade"])
    far = build.Stone(mix(E["gate_stone_light"], air, 0.4), mix(E["gate_stone"], air, 0.4), E["gate_stone_shade"],
                      E["gate_stone_shade"])
    with svg.group(id="sky"):
        sky.gradient(svg, [(0, E["gate_sky_top"]), (0.55, E["gate_sky_mid"]), (1, air)], 0, GROUND, width)
        sky.stars(svg, rng, 60, 0, 200, "#E8D8FF", width)
        sky.rays(svg, 120, -60, 1200, E["hope_light"], 7, 0.1, spread=0.05, start=0.35)
        fx.glow(svg, 120, -20, 320, E["hope_light"], 0.35)
    with svg.group(id="far"):
        land.spires(svg, rng, 330, 10, 160, far.light, far.shade)
        land.haze(svg, 220, 340, air, 0.3, width)
        for x, y, w in ((240, 200, 60), (480, 130, 44), (1500, 150, 70), (1720, 230, 50), (1300, 90, 36)):
            land.floating_rock(svg, x, y, w, E["gate_stone_light"], E["gate_stone"], E["vortex"])
    with svg.group(id="gate"):
        fx.glow(svg, 960, 220, 460, E["vortex_light"], 0.3)
        build.dark_gate(svg, 960, 368, 600, 260, stone, mix(E["vortex_light"], E["vortex"], 0.45),
                        mix(E["vortex_core"], E["vortex_light"], 0.35))
        for side in (-1, 1):
            for k in range(3):
                x = 960 + side * (420 + k * 150)
                build.spike_tower(svg, rng, x, 368, 50, 150 - k * 30, stone, E["vortex_core"])
        build.wall(svg, rng, -10, 620, 368, 60, stone, tooth=14, courses=False)
        build.wall(svg, rng, 1300, width + 10, 368, 60, stone, tooth=14, courses=False)
        for x in (560, 1360):
            build.brazier(svg, x, 372, 46, E["gate_stone_light"], E["gate_stone_shade"],
                          (DEMON_FIRE, DEMON_EMBER, E["vortex_core"]))
        fx.embers(svg, rng, 70, 0, width, 60, 360, DEMON_EMBER)
        land.haze(svg, 290, 385, air, 0.2, width)
    with svg.group(id="ground"):
        land.lane(svg, rng, (E["gate_ground_light"], E["gate_ground"], E["gate_ground"], E["gate_deep"]), top=GROUND - 20)
        fx.ground_glow(svg, 960, GROUND, 520, 50, E["vortex_light"], 0.3)
        for i in range(-2, 40):
            x = i * 96
            svg.line([(x, GROUND - 18), (x + (x - 960) * 0.6, HEIGHT)], E["gate_deep"], 1.5, stroke_opacity=0.35)
        land.track(svg, rng, E["gate_ground_light"], opacity=0.45)
    with svg.group(id="front"):
        land.pebbles(svg, rng, 26, GROUND + 40, HEIGHT - 10, E["gate_stone_light"], E["gate_stone"], size=(10, 22),
                     width=width)
        for _ in range(8):
            x, y = rng.uniform(0, width), rng.uniform(GROUND + 60, HEIGHT - 10)
            svg.circle(x, y, rng.uniform(8, 14), "none", stroke=E["vortex_light"], stroke_width=2, stroke_opacity=0.4)


SCENES = {"bg_dawn": dawn, "bg_demon_rift": demon_rift, "bg_nest": nest, "bg_wasteland": wasteland, "bg_gate": gate}
