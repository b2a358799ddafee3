"""Backgrounds of the Normal stages (1-8): the road to the demon mountain."""
import random

import build
import fx
import land
import plants
import sky
from layout import GROUND, HEIGHT, WIDTH
from palette import ENV as E, mix, ROYAL_CRIMSON_SHADE, PARASITE_PURPLE_SHADE, ROYAL_CRIMSON, ROYAL_ROSE, PARASITE_PURPLE, PARASITE_LILAC, PARASITE_GLOW, PLAYER_BLUE, PLAYER_NAVY, PLAYER_GOLD, PLAYER_WHITE
from svgkit import Svg


def fort(svg, width=WIDTH):
    """Stage 1: the border fort on a bright morning, training grounds beside its wall."""
    rng = random.Random(1)
    stone = build.Stone(E["stone_light"], E["stone"], E["stone_joint"], E["stone_shade"])
    air = E["sky_day_low"]
    flag = (PLAYER_BLUE, PLAYER_NAVY)
    with svg.group(id="sky"):
        sky.gradient(svg, [(0, E["sky_day_top"]), (1, air)], 0, GROUND, width)
        sky.sun(svg, 210, 92, 40, E["sun"], E["sun_rim"], halo="#FFFFFF")
        sky.cloud_band(svg, 140, E["cloud"], E["cloud_shade"], rng, 5, width, (170, 260))
        sky.cloud_band(svg, 235, E["cloud"], E["cloud_shade"], rng, 5, width, (80, 130), opacity=0.75)
    with svg.group(id="far"):
        land.range_(svg, rng, 320, 7, 190, 1.6, mix(E["far_blue"], air, 0.45), mix(E["far_blue_shade"], air, 0.45),
                    x1=width + 80, snow=mix(E["far_snow"], air, 0.3), snow_shade=mix(E["far_snow_shade"], air, 0.4))
        land.range_(svg, rng, 334, 11, 120, 1.4, E["far_blue"], E["far_blue_shade"], x0=-140, x1=width + 60,
                    snow=E["far_snow"], snow_shade=E["far_snow_shade"], snow_depth=0.22)
        land.haze(svg, 250, 345, air, 0.5, width)
        land.hills(svg, rng, 340, 24, 9, E["far_hill"], x1=width + 40)
        plants.treeline(svg, rng, 354, 64, 11, E["far_forest"], E["far_forest_light"], x1=width + 40)
    with svg.group(id="fort"):
        base = 368
        build.keep(svg, rng, 600, base - 40, 230, 120, stone, E["roof_blue"], E["roof_blue_shade"], flag=flag)
        build.wall(svg, rng, 40, 1120, base, 66, stone)
        build.cone_tower(svg, rng, 150, base, 66, 150, stone, E["roof_blue"], E["roof_blue_shade"], flag=flag)
        build.tower(svg, rng, 380, base, 58, 118, stone, flag=flag)
        build.gatehouse(svg, rng, 600, base, 170, 112, stone)
        build.tower(svg, rng, 830, base, 58, 122, stone, flag=flag)
        build.cone_tower(svg, rng, 1070, base, 66, 140, stone, E["roof_blue"], E["roof_blue_shade"], flag=flag)
        for bx in (265, 490, 710, 945):
            build.hanging_banner(svg, bx, base - 58, 24, 42, PLAYER_BLUE, PLAYER_NAVY, PLAYER_GOLD)
    with svg.group(id="training_ground"):
        for x, h in ((1210, 100), (1560, 115), (1850, 95)):
            plants.round_tree(svg, rng, x, base + 2, h, E["grass_light"], E["grass_dark"], E["wood"])
        build.fence(svg, 1140, 1940, base + 8, 24, E["wood_light"], E["wood"])
        for x in (1290, 1350, 1410):
            build.dummy(svg, x, base + 12, 44, E["straw"], E["straw_shade"], E["wood"])
        for x in (1650, 1740):
            build.target(svg, x, base + 12, 17, E["straw"], E["straw_shade"], "#D9575F", E["wood"])
        build.weapon_rack(svg, 1480, base + 12, 44, 40, E["wood"], "#C9D0DA", "#8C96A3")
        land.haze(svg, 270, 380, air, 0.3, width)
    with svg.group(id="ground"):
        land.lane(svg, rng, (E["grass_light"], E["grass"], E["grass"], E["grass_deep"]), top=GROUND - 22)
        land.patches(svg, rng, 30, GROUND + 30, HEIGHT, E["grass_dark"], 0.25, width=width)
        land.track(svg, rng, E["dirt_light"], opacity=0.45)
    with svg.group(id="front"):
        land.tufts(svg, rng, 150, GROUND + 28, HEIGHT, [E["grass_dark"], E["grass_light"]], width=width)
        land.flowers(svg, rng, 40, GROUND + 40, HEIGHT - 20, [PLAYER_WHITE, "#F7C9D4"], width=width)
        land.pebbles(svg, rng, 22, GROUND + 40, HEIGHT - 10, E["stone_light"], E["stone"], width=width)


def village(svg, width=WIDTH):
    """Stage 2: a farming village set alight by raiders, at sunset, smoke over the fields."""
    rng = random.Random(2)
    air = E["sky_fire_low"]
    with svg.group(id="sky"):
        sky.gradient(svg, [(0, E["sky_fire_top"]), (0.55, E["sky_fire_mid"]), (1, air)], 0, GROUND, width)
        sky.sun(svg, 250, 262, 46, "#FFE7B0", "#FFC46E", halo="#FFD08A")
        for x, y, w in ((420, 120, 520), (1200, 80, 640), (1700, 160, 420), (800, 200, 380)):
            sky.streak_cloud(svg, x, y, w, E["sky_fire_top"], 0.35)
    with svg.group(id="far"):
        land.hills(svg, rng, 300, 40, 7, E["hill_dusk_far"], x1=width + 40)
        land.hills(svg, rng, 330, 30, 9, E["hill_dusk"], x1=width + 40)
        plants.treeline(svg, rng, 350, 50, 12, E["hill_dusk_shade"], x1=width + 40)
    with svg.group(id="smoke"):
        for x, h in ((330, 300), (700, 340), (1090, 280), (1560, 320)):
            fx.smoke(svg, rng, x, 330, h, E["smoke"], 0.55, drift=0.45, size=1.3)
            fx.smoke(svg, rng, x - 10, 320, h * 0.7, E["smoke_light"], 0.35, drift=0.5, size=0.9)
    with svg.group(id="village"):
        base = 368
        land.wheat(svg, rng, 880, 1440, base + 4, 26, E["wheat"], E["wheat_shade"])
        windmill_x = 1660
        build.windmill(svg, windmill_x, base, 170, E["plaster"], E["plaster_shade"], E["thatch_burnt"], E["char"],
                       "#E9DCC4", "#8A6A50", angle=28)
        houses = ((160, 110, 58, False), (330, 96, 54, True), (520, 120, 60, False), (700, 104, 56, True),
                  (900, 90, 50, False), (1090, 112, 58, True), (1300, 94, 52, False), (1860, 100, 56, False))
        wall, wall_shade = mix(E["plaster"], E["sky_fire_mid"], 0.18), mix(E["plaster_shade"], E["sky_fire_mid"], 0.25)
        for x, w, h, burning in houses:
            roof, roof_shade = (E["thatch_burnt"], E["char"]) if burning else (E["straw"], E["straw_shade"])
            build.house(svg, x, base, w, h, wall, wall_shade, roof, roof_shade,
                        lit=E["fire_orange"] if burning else E["window_dark"], chimney=E["stone_shade"])
            if burning:
                fx.glow(svg, x, base - h - 20, 120, E["fire_orange"], 0.45)
                fx.flame(svg, x - w * 0.15, base - h - 6, 54, E["fire_red"], E["fire_orange"], E["fire_yellow"], 0.15)
                fx.flame(svg, x + w * 0.2, base - h + 2, 38, E["fire_red"], E["fire_orange"], E["fire_yellow"], 0.2)
        build.fence(svg, 40, 860, base + 10, 22, E["wood"], E["wood_dark"])
        fx.embers(svg, rng, 60, 200, 1400, 120, 340, E["fire_yellow"])
        land.haze(svg, 270, 385, air, 0.3, width)
    with svg.group(id="ground"):
        land.lane(svg, rng, (E["grass_dusk_light"], E["grass_dusk"], E["grass_dusk"], E["grass_dusk_deep"]),
                  top=GROUND - 22)
        land.patches(svg, rng, 30, GROUND + 30, HEIGHT, E["grass_dusk_deep"], 0.14, width=width)
        land.track(svg, rng, E["dirt"], opacity=0.45)
    with svg.group(id="front"):
        land.tufts(svg, rng, 140, GROUND + 28, HEIGHT, [E["grass_dusk_deep"], E["grass_dusk_light"]], width=width)
        land.pebbles(svg, rng, 20, GROUND + 40, HEIGHT - 10, E["stone"], E["stone_shade"], width=width)


def highway(svg, width=WIDTH):
    """Stage 3: the highway to the capital, the royal army's tents pitched by a stone bridge."""
    rng = random.Random(3)
    air = E["sky_day_low"]
    stone = build.Stone(E["stone_light"], E["stone"], E["stone_joint"], E["stone_shade"])
    royal = (ROYAL_CRIMSON, ROYAL_CRIMSON_SHADE)
    with svg.group(id="sky"):
        sky.gradient(svg, [(0, E["sky_day_top"]), (1, air)], 0, GROUND, width)
        sky.sun(svg, 330, 70, 34, E["sun"], E["sun_rim"], halo="#FFFFFF")
        sky.cloud_band(svg, 120, E["cloud"], E["cloud_shade"], rng, 4, width, (220, 320))
        sky.cloud_band(svg, 215, E["cloud"], E["cloud_shade"], rng, 6, width, (70, 120), opacity=0.7)
    with svg.group(id="far"):
        land.range_(svg, rng, 318, 8, 90, 2.2, mix(E["far_blue"], air, 0.5), mix(E["far_blue_shade"], air, 0.5),
                    x1=width + 80)
        land.haze(svg, 230, 330, air, 0.45, width)
        build.castle_town(svg, rng, 1640, 336, 300, 190, E["city_far_light"], E["city_far"],
                          mix(ROYAL_ROSE, air, 0.35), mix(ROYAL_CRIMSON, air, 0.35))
        land.hills(svg, rng, 332, 22, 10, E["far_hill"], x1=width + 40)
        for x in range(-20, width + 40, 34):
            plants.cone_tree(svg, x + rng.uniform(-8, 8), 345, rng.uniform(28, 40), E["cypress_light"], E["cypress"],
                             E["wood_dark"])
    with svg.group(id="river"):
        svg.rect(-10, 346, width + 20, 16, E["water"])
        svg.rect(-10, 346, width + 20, 4, E["water_light"])
        build.arch_bridge(svg, 560, 820, 362, 40, stone, arches=3)
    with svg.group(id="camp"):
        base = 370
        for x, w, h in ((1040, 70, 58), (1130, 84, 70), (1230, 70, 58), (1330, 80, 66)):
            build.tent(svg, x, base, w, h, ROYAL_ROSE, ROYAL_CRIMSON, stripe=E["plaster"], flag=royal)
        build.palisade(svg, rng, 960, 1010, base + 4, 30, E["wood"], E["wood_dark"])
        build.palisade(svg, rng, 1390, 1440, base + 4, 30, E["wood"], E["wood_dark"])
        for x, h in ((180, 110), (1560, 96), (1800, 120)):
            plants.round_tree(svg, rng, x, base + 2, h, E["grass_light"], E["grass_dark"], E["wood"])
        for x in (420, 900, 1500):
            plants.cone_tree(svg, x, base + 4, 70, E["cypress_light"], E["cypress"], E["wood_dark"])
        build.signpost(svg, 310, base + 12, 44, E["wood_light"], E["wood"])
        land.haze(svg, 280, 385, air, 0.28, width)
    with svg.group(id="ground"):
        land.lane(svg, rng, (E["grass_light"], E["grass"], E["grass"], E["grass_deep"]), top=GROUND - 22)
        land.patches(svg, rng, 26, GROUND + 30, HEIGHT, E["grass_dark"], 0.16, width=width)
        land.track(svg, rng, E["dirt_light"], half=15, opacity=0.75)
        land.pebbles(svg, rng, 40, GROUND - 8, GROUND + 16, E["stone_light"], E["stone"], size=(5, 9), width=width)
    with svg.group(id="front"):
        land.tufts(svg, rng, 140, GROUND + 30, HEIGHT, [E["grass_dark"], E["grass_light"]], width=width)
        land.flowers(svg, rng, 30, GROUND + 40, HEIGHT - 20, ["#F4F6FB", "#FFD27A"], width=width)


def swamp(svg, width=WIDTH):
    """Stage 4: the rotten marsh under a sick sky; dead trees, a drowned village, parasites glowing in the mud."""
    rng = random.Random(4)
    air = E["sky_swamp_low"]
    stone = build.Stone(mix(E["stone"], E["swamp_far"], 0.3), E["stone_shade"], E["stone_joint"], E["stone_shade"])
    with svg.group(id="sky"):
        sky.gradient(svg, [(0, E["sky_swamp_top"]), (1, air)], 0, GROUND, width)
        fx.glow(svg, 360, 120, 160, "#EEF2D0", 0.5)
        svg.circle(360, 120, 30, "#E8EDC8", fill_opacity=0.8)
        sky.cloud_band(svg, 110, mix(E["sky_swamp_top"], air, 0.45), mix(E["sky_swamp_top"], air, 0.2), rng, 5, width,
                       (260, 380), opacity=0.7)
    with svg.group(id="far"):
        land.hills(svg, rng, 318, 20, 8, E["swamp_far"], x1=width + 40)
        for x in range(0, width + 60, 70):
            plants.dead_tree(svg, rng, x + rng.uniform(-20, 20), 325, rng.uniform(60, 100), E["deadwood_far"], depth=3)
        fx.fog_band(svg, rng, 318, 26, air, 0.6, width)
        land.hills(svg, rng, 342, 14, 12, E["swamp_far_shade"], x1=width + 40)
    with svg.group(id="marsh"):
        base = 368
        for x0, x1 in ((120, 600), (760, 1180), (1320, 1860)):
            svg.ellipse((x0 + x1) / 2, base - 6, (x1 - x0) / 2, 12, E["swamp_water"])
            svg.ellipse((x0 + x1) / 2 - 30, base - 10, (x1 - x0) / 2.6, 3, E["swamp_water_light"], fill_opacity=0.8)
        roof, roof_shade = mix(E["straw_shade"], air, 0.35), mix(E["thatch_burnt"], air, 0.3)
        build.sunken_roof(svg, 300, base - 4, 90, 32, roof, roof_shade, mix(E["plaster_shade"], air, 0.3))
        build.sunken_roof(svg, 450, base - 4, 70, 24, roof, roof_shade, mix(E["plaster_shade"], air, 0.3))
        build.shrine(svg, 960, base - 2, 58, 74, stone, E["thatch_burnt"], E["char"], light=PARASITE_GLOW)
        fx.glow(svg, 960, base - 36, 70, PARASITE_GLOW, 0.35)
        for x, h in ((90, 200), (640, 170), (1250, 210), (1700, 180)):
            plants.dead_tree(svg, rng, x, base + 4, h, E["deadwood"], width=h * 0.1)
            fx.growth(svg, rng, x + 6, base + 4, 46, 26, PARASITE_PURPLE, PARASITE_PURPLE_SHADE, PARASITE_GLOW)
        for x0, x1 in ((560, 640), (1180, 1290), (1480, 1560), (40, 110)):
            plants.reeds(svg, rng, x0, x1, base + 6, 34, E["reed"], E["reed_head"])
        for x, y in ((540, 330), (720, 300), (1120, 316), (1400, 290), (1600, 320), (1840, 300), (230, 310)):
            fx.spore(svg, x + rng.uniform(-20, 20), y + rng.uniform(-20, 20), 5, PARASITE_LILAC, PARASITE_GLOW)
        fx.fog_band(svg, rng, 362, 24, air, 0.35, width)
    with svg.group(id="ground"):
        land.lane(svg, rng, (E["swamp_ground_light"], E["swamp_ground"], E["swamp_ground"], E["swamp_deep"]),
                  top=GROUND - 20)
        land.patches(svg, rng, 18, GROUND + 40, HEIGHT, E["swamp_water"], 0.45, size=(70, 150), width=width)
        land.track(svg, rng, E["swamp_ground_light"], opacity=0.6)
    with svg.group(id="front"):
        land.tufts(svg, rng, 110, GROUND + 28, HEIGHT, [E["swamp_deep"], E["moss"]], width=width)
        for _ in range(7):
            x = rng.uniform(0, width)
            fx.growth(svg, rng, x, rng.uniform(GROUND + 80, HEIGHT - 20), 40, 16, PARASITE_PURPLE, PARASITE_PURPLE_SHADE,
                      PARASITE_GLOW)


def snowfield(svg, width=WIDTH):
    """Stage 5: the march north over the snowfields, a frozen lake and an outpost on the way."""
    rng = random.Random(5)
    air = E["sky_cold_low"]
    flag = (PLAYER_BLUE, PLAYER_NAVY)
    with svg.group(id="sky"):
        sky.gradient(svg, [(0, E["sky_cold_top"]), (1, air)], 0, GROUND, width)
        sky.cloud_band(svg, 150, E["cloud"], E["cloud_shade"], rng, 5, width, (160, 240), opacity=0.85)
        sky.sun(svg, 200, 70, 30, "#FFFBEA", "#FFE9B0", halo="#FFFFFF")
    with svg.group(id="far"):
        land.range_(svg, rng, 312, 6, 230, 1.5, mix(E["snow_shade"], air, 0.35), mix(E["snow_deep"], air, 0.4),
                    x1=width + 80, snow=mix(E["snow_light"], air, 0.2), snow_shade=mix(E["snow"], air, 0.3), snow_depth=0.45)
        land.range_(svg, rng, 330, 10, 130, 1.5, E["snow"], E["snow_shade"], x0=-120, x1=width + 60,
                    snow=E["snow_light"], snow_shade=E["snow"], snow_depth=0.5)
        land.haze(svg, 250, 335, air, 0.45, width)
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
        build.palisade(svg, rng, 1560, 1900, base + 2, 40, E["wood"], E["wood_dark"], tip=E["snow_light"])
        build.watchtower(svg, 1640, base - 30, 50, 120, E["wood_light"], E["wood"], E["snow_light"], E["snow_shade"],
                         flag=flag)
        build.watchtower(svg, 1840, base - 30, 50, 110, E["wood_light"], E["wood"], E["snow_light"], E["snow_shade"],
                         flag=flag)
        for x in (300, 420, 1000, 1480):
            build.drift(svg, x, base + 6, rng.uniform(90, 140), rng.uniform(14, 22), E["snow_light"], E["snow_shade"])
        land.haze(svg, 280, 385, air, 0.25, width)
    with svg.group(id="ground"):
        land.lane(svg, rng, (E["snow_light"], E["snow"], E["snow"], E["snow_shade"]), top=GROUND - 22)
        land.patches(svg, rng, 10, GROUND + 40, HEIGHT, E["snow_shade"], 0.3, width=width)
        land.track(svg, rng, E["snow_shade"], opacity=0.45)
    with svg.group(id="front"):
        for i in range(7):
            build.drift(svg, (i + rng.uniform(0.2, 0.8)) * width / 7, rng.uniform(GROUND + 90, HEIGHT + 10),
                        rng.uniform(200, 300), rng.uniform(30, 44), E["snow_light"], E["snow_shade"])
        land.pebbles(svg, rng, 14, GROUND + 50, HEIGHT - 10, E["stone"], E["stone_shade"], width=width)
        fx.snow(svg, rng, 160, width, HEIGHT, "#FFFFFF", opacity=(0.5, 0.9))


def mountain(svg, width=WIDTH):
    """Stage 6: the foot of the demon mountain: black rock, sulphur steam, the burning peak above."""
    rng = random.Random(6)
    air = E["sky_ash_low"]
    with svg.group(id="sky"):
        sky.gradient(svg, [(0, E["sky_ash_top"]), (0.6, E["sky_ash_mid"]), (1, air)], 0, GROUND, width)
        for x, y, w in ((300, 90, 600), (1100, 60, 700), (1600, 150, 500)):
            sky.streak_cloud(svg, x, y, w, E["sky_ash_top"], 0.5)
    with svg.group(id="far"):
        fx.glow(svg, 1150, 110, 260, E["lava"], 0.4)
        land.volcano(svg, rng, 1150, 330, 230, 1000, E["rock_far"], E["rock_far_shade"], E["lava"], E["lava_light"])
        fx.smoke(svg, rng, 1150, 95, 110, E["sky_ash_top"], 0.6, drift=0.9, size=1.3)
        land.haze(svg, 220, 330, air, 0.35, width)
        land.spires(svg, rng, 338, 9, 110, mix(E["rock"], air, 0.3), mix(E["rock_dark"], air, 0.3))
        land.hills(svg, rng, 350, 18, 14, mix(E["rock_dark"], air, 0.2), x1=width + 40)
    with svg.group(id="valley"):
        base = 368
        for x in (420, 880, 1500):
            svg.ellipse(x, base - 4, 110, 9, E["sulphur"])
            svg.ellipse(x - 20, base - 6, 70, 3, E["sulphur_fume"])
            fx.smoke(svg, rng, x, base - 10, 120, E["sulphur_fume"], 0.3, drift=0.3, size=0.9)
        build.skull_tower(svg, 1760, base + 2, 70, 150, E["rock"], E["rock_dark"], E["bone"], E["bone_shade"], E["lava_light"])
        fx.glow(svg, 1760, base - 150, 80, E["lava"], 0.3)
        for x in (150, 250, 650, 1100, 1300, 1620):
            land.rock(svg, x, base + 4, rng.uniform(50, 90), rng.uniform(30, 50), E["rock_light"], E["rock"], rng)
        for x in (200, 1050, 1340, 1680):
            build.bone_spike(svg, x, base + 6, 34, E["bone"], E["bone_shade"])
        land.haze(svg, 280, 385, air, 0.2, width)
    with svg.group(id="ground"):
        land.lane(svg, rng, (E["ash_ground_light"], E["ash_ground"], E["ash_ground"], E["ash_deep"]), top=GROUND - 22)
        land.patches(svg, rng, 12, GROUND + 40, HEIGHT, E["ash_deep"], 0.3, width=width)
        land.track(svg, rng, E["ash_ground_light"], opacity=0.55)
    with svg.group(id="front"):
        land.pebbles(svg, rng, 36, GROUND + 36, HEIGHT - 10, E["rock_light"], E["rock"], size=(10, 26), width=width)
        for _ in range(5):
            x = rng.uniform(0, width)
            y = rng.uniform(GROUND + 80, HEIGHT - 20)
            svg.line([(x, y), (x + 30, y + 8), (x + 55, y + 4), (x + 80, y + 14)], E["lava"], 3)
        fx.embers(svg, rng, 50, 0, width, 0, GROUND, E["lava_light"])


def forest(svg, width=WIDTH):
    """Stage 7: the witch's forest by moonlight: giant trunks, a moonlit spring, glowing mushrooms, her hut."""
    rng = random.Random(7)
    air = E["sky_forest_low"]
    with svg.group(id="sky"):
        sky.gradient(svg, [(0, E["sky_forest_top"]), (1, air)], 0, GROUND, width)
        sky.stars(svg, rng, 90, 0, 260, "#FFFFFF", width)
        sky.moon(svg, 420, 150, 44, E["moon"], E["moon_shade"], halo="#C8D4FF")
    with svg.group(id="far"):
        plants.treeline(svg, rng, 300, 40, 34, E["forest_far"], E["forest_far_light"], x1=width + 40)
        land.haze(svg, 230, 330, air, 0.35, width)
        plants.treeline(svg, rng, 340, 36, 26, E["forest_mid"], E["forest_mid_light"], x1=width + 40)
    with svg.group(id="trees"):
        base = 368
        for x, w in ((90, 46), (700, 38), (1300, 44), (1880, 40)):
            plants.big_trunk(svg, x, w, -10, base + 6, E["trunk_night_light"], E["trunk_night"], rng)
        plants.canopy(svg, rng, 30, 34, 60, E["forest_mid"], E["forest_mid_light"], width)
        svg.ellipse(1000, base - 4, 150, 11, E["spring"])
        svg.ellipse(980, base - 7, 100, 4, E["spring_light"])
        fx.glow(svg, 1000, base - 10, 160, E["glow_cyan"], 0.25)
        build.witch_hut(svg, 1580, base, 110, 80, E["trunk_night_light"], E["trunk_night"], "#5A3F7E", "#40295E",
                        E["window_lit"])
        fx.glow(svg, 1570, base - 40, 70, E["window_lit"], 0.3)
        for x in (260, 420, 860, 1160, 1450, 1720):
            plants.mushroom(svg, x, base + 4, rng.uniform(20, 32), E["shroom_light"], E["shroom"], "#D9D2EA")
            fx.glow(svg, x, base - 10, 40, E["shroom_light"], 0.3)
        for x in (330, 560, 1220, 1800):
            plants.bush(svg, rng, x, base + 6, 70, E["moss_night"], E["forest_mid"])
        for _ in range(40):
            fx.spore(svg, rng.uniform(0, width), rng.uniform(120, 360), rng.uniform(1.6, 2.6), E["firefly"], E["firefly"])
        land.haze(svg, 290, 385, air, 0.2, width)
    with svg.group(id="ground"):
        land.lane(svg, rng, (E["ground_night_light"], E["ground_night"], E["ground_night"], E["ground_night_deep"]),
                  top=GROUND - 22)
        land.patches(svg, rng, 14, GROUND + 40, HEIGHT, E["ground_night_deep"], 0.3, width=width)
        land.track(svg, rng, E["ground_night_light"], opacity=0.6)
    with svg.group(id="front"):
        land.tufts(svg, rng, 100, GROUND + 28, HEIGHT, [E["moss_night"], E["ground_night_deep"]], width=width)
        for x in (150, 600, 1050, 1500, 1850):
            plants.mushroom(svg, x, rng.uniform(GROUND + 120, HEIGHT - 20), 30, E["shroom_light"], E["shroom"], "#D9D2EA")


def summit(svg, width=WIDTH):
    """Stage 8: the summit of the demon mountain: the demon lord's walls under a storm, black fire in braziers."""
    rng = random.Random(8)
    air = E["sky_summit_low"]
    stone = build.Stone(E["keep_stone"], E["keep_stone_shade"], E["keep_edge"], E["keep_edge"])
    far_stone = build.Stone(mix(E["keep_stone"], air, 0.35), mix(E["keep_stone_shade"], air, 0.35), E["keep_edge"],
                            mix(E["keep_edge"], air, 0.3))
    black_fire = (E["black_flame"], E["black_flame_mid"], E["black_flame_core"])
    with svg.group(id="sky"):
        sky.gradient(svg, [(0, E["sky_summit_top"]), (0.55, E["sky_summit_mid"]), (1, air)], 0, GROUND, width)
        for x in (520, 1380):
            fx.glow(svg, x, 120, 200, E["lightning"], 0.15)
            fx.lightning(svg, rng, x, 40, 250, E["lightning"], 3)
        sky.cloud_band(svg, 80, E["storm_cloud_light"], E["storm_cloud"], rng, 6, width, (260, 380))
    with svg.group(id="far"):
        land.spires(svg, rng, 320, 10, 170, mix(E["rock"], air, 0.35), mix(E["rock_dark"], air, 0.35))
        for x, h in ((1150, 200), (1290, 250), (1430, 210)):
            build.spike_tower(svg, rng, x, 322, 60, h, far_stone, E["lava_light"], E["keep_stone"], E["keep_stone_shade"])
        land.haze(svg, 240, 335, air, 0.35, width)
    with svg.group(id="castle_wall"):
        base = 368
        build.wall(svg, rng, 860, 1960, base, 92, stone, tooth=16)
        for x, h in ((900, 150), (1240, 170), (1600, 160), (1900, 150)):
            build.spike_tower(svg, rng, x, base, 64, h, stone, E["lava_light"])
        for x in (1060, 1420, 1760):
            build.hanging_banner(svg, x, base - 84, 30, 56, "#5A1A2A", "#3E1220", E["lava"])
        for x in (120, 380, 640, 1080, 1440, 1780):
            build.brazier(svg, x, base + 6, 40, E["keep_stone"], E["keep_edge"], black_fire)
            fx.glow(svg, x, base - 30, 70, E["black_flame_mid"], 0.35)
        for x in (240, 500, 760):
            land.rock(svg, x, base + 4, rng.uniform(60, 90), rng.uniform(36, 56), E["rock_light"], E["rock"], rng)
        fx.embers(svg, rng, 40, 0, width, 120, 360, E["black_flame_core"])
        land.haze(svg, 290, 385, air, 0.18, width)
    with svg.group(id="ground"):
        land.lane(svg, rng, (E["summit_ground_light"], E["summit_ground"], E["summit_ground"], E["summit_deep"]),
                  top=GROUND - 22)
        land.patches(svg, rng, 12, GROUND + 40, HEIGHT, E["summit_deep"], 0.35, width=width)
        land.track(svg, rng, E["summit_ground_light"], opacity=0.55)
    with svg.group(id="front"):
        land.pebbles(svg, rng, 30, GROUND + 36, HEIGHT - 10, E["rock_light"], E["rock"], size=(10, 24), width=width)
        for _ in range(6):
            build.bone_spike(svg, rng.uniform(0, width), rng.uniform(GROUND + 80, HEIGHT), 30, E["bone"], E["bone_shade"])


SCENES = {"bg_fort": fort, "bg_village": village, "bg_highway": highway, "bg_swamp": swamp,
          "bg_snowfield": snowfield, "bg_mountain": mountain,
          "bg_forest": forest, "bg_summit": summit}
