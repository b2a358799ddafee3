"""Backgrounds of the Hard stages (9-16): betrayal."""
import random

import build
import fx
import land
import plants
import sky
from layout import GROUND, HEIGHT, WIDTH
from palette import ENV as E, mix, ROYAL_CRIMSON_SHADE, PARASITE_PURPLE_SHADE, PLAYER_BLUE, PLAYER_NAVY, PLAYER_GOLD, PLAYER_WHITE, ROYAL_CRIMSON, ROYAL_ROSE, \
    ROYAL_STEEL, ROYAL_IRON, PARASITE_PURPLE, PARASITE_LILAC, PARASITE_GLOW


def capital(svg, width=WIDTH):
    """Stage 9: the capital in festival dress for the triumph, the palace above the roofs; a welcome that is a trap."""
    rng = random.Random(9)
    air = E["sky_warm_low"]
    castle = build.Stone(E["castle_white"], E["castle_shade"], E["cobble_line"], E["castle_shade"])
    with svg.group(id="sky"):
        sky.gradient(svg, [(0, E["sky_day_top"]), (1, air)], 0, GROUND, width)
        sky.sun(svg, 240, 110, 36, E["sun"], E["sun_rim"], halo="#FFF4D8")
        sky.cloud_band(svg, 130, E["cloud"], "#F2DCCB", rng, 5, width, (170, 250))
    with svg.group(id="palace"):
        land.hills(svg, rng, 320, 20, 6, mix(E["far_hill"], air, 0.4), x1=width + 40)
        build.castle_town(svg, rng, 960, 330, 560, 250, E["castle_white"], E["castle_shade"], E["roof_blue"],
                          E["roof_blue_shade"])
        land.haze(svg, 200, 330, air, 0.3, width)
    with svg.group(id="town"):
        base = 366
        walls = [(E["wall_cream"], E["wall_cream_shade"]), (E["wall_rose"], E["wall_rose_shade"]),
                 (E["wall_sky"], E["wall_sky_shade"])]
        roofs = [(E["roof_blue"], E["roof_blue_shade"]), ("#C86A4E", "#A6523C"), ("#7A8A9E", "#5E6E82")]
        x = -10
        tops = []
        while x < width + 40:
            w = rng.uniform(52, 74)
            h = rng.uniform(90, 140)
            if 700 < x < 1220:
                h *= 0.55
            wall, shade = rng.choice(walls)
            roof, roof_shade = rng.choice(roofs)
            build.townhouse(svg, x + w / 2, base, w, h, wall, shade, roof, roof_shade, lit=E["window_lit"])
            tops.append((x + w / 2, base - h))
            x += w + rng.uniform(2, 10)
        colors = [PLAYER_BLUE, PLAYER_GOLD, PLAYER_WHITE, ROYAL_CRIMSON]
        for (xa, ya), (xb, yb) in zip(tops, tops[1:]):
            if rng.random() < 0.7:
                build.bunting(svg, xa, xb, max(ya, yb) + 18, 16, colors, size=9)
        for bx in (420, 1520):
            build.hanging_banner(svg, bx, base - 120, 28, 60, ROYAL_CRIMSON, ROYAL_CRIMSON_SHADE, PLAYER_GOLD)
        land.haze(svg, 250, 385, air, 0.22, width)
    with svg.group(id="ground"):
        land.lane(svg, rng, (E["cobble_light"], E["cobble"], E["cobble"], E["cobble_deep"]), top=GROUND - 22)
        for row in range(14):
            y = GROUND + 24 + row * row * 1.3 + row * 6
            if y > HEIGHT:
                break
            size = 14 + row * 2.2
            off = (row % 2) * size * 0.5
            for i in range(int(width / size) + 2):
                if rng.random() < 0.55:
                    svg.ellipse(i * size + off, y, size * 0.42, 2 + row * 0.5, E["cobble_line"], fill_opacity=0.35)
        land.track(svg, rng, E["cobble_light"], opacity=0.5)
    with svg.group(id="front"):
        fx.embers(svg, rng, 70, 0, width, 60, 340, PLAYER_GOLD)
        fx.embers(svg, rng, 50, 0, width, 60, 340, ROYAL_ROSE)


def palace(svg, width=WIDTH):
    """Stage 10: the palace halls at night, marble and crimson, parasite growth creeping up the columns."""
    rng = random.Random(10)
    air = E["palace_wall"]
    with svg.group(id="hall"):
        sky.gradient(svg, [(0, E["palace_wall_deep"]), (0.45, E["palace_wall_shade"]), (1, air)], 0, GROUND, width)
        svg.rect(-10, 60, width + 20, 14, E["gold_trim"])
        svg.rect(-10, 74, width + 20, 6, E["palace_wall_deep"])
        for i in range(7):
            x = 140 + i * 275
            build.arched_window(svg, x, 120, 96, 200, E["marble"], mix(E["night_glass"], air, 0.3),
                                E["night_glass_light"], bars=E["marble_shade"])
            build.curtain(svg, x - 66, 80, 60, 250, mix(ROYAL_CRIMSON, air, 0.4), mix(ROYAL_CRIMSON_SHADE, air, 0.4),
                          E["gold_trim"])
        for i in range(8):
            x = 2 + i * 275
            build.column(svg, x, 80, 372, 40, E["marble"], E["marble_shade"], E["gold_trim"])
    with svg.group(id="parasites"):
        for x in (277, 827, 1377, 1652):
            for k in range(3):
                end = fx.tendril(svg, rng, x + rng.uniform(-14, 14), 370, rng.uniform(90, 180),
                                 1.57 + rng.uniform(-0.4, 0.4), PARASITE_PURPLE, 13)
                fx.spore(svg, *end, 5, PARASITE_LILAC, PARASITE_GLOW)
            fx.growth(svg, rng, x, 374, 60, 30, PARASITE_PURPLE, PARASITE_PURPLE_SHADE, PARASITE_GLOW)
        for _ in range(16):
            fx.spore(svg, rng.uniform(0, width), rng.uniform(150, 350), 3.5, PARASITE_LILAC, PARASITE_GLOW)
        land.haze(svg, 280, 385, air, 0.2, width)
    with svg.group(id="ground"):
        land.lane(svg, rng, (E["palace_floor_light"], E["palace_floor"], E["palace_floor"], E["palace_floor_deep"]),
                  top=GROUND - 20)
        for i in range(-2, 40):
            x = i * 80
            svg.line([(x, GROUND - 18), (x - 240, HEIGHT)], E["palace_floor_deep"], 1.5, stroke_opacity=0.25)
        for y in (GROUND + 40, GROUND + 110, GROUND + 210):
            svg.line([(-10, y), (width + 10, y)], E["palace_floor_deep"], 1.5, stroke_opacity=0.25)
        svg.rect(-10, GROUND - 12, width + 20, 30, mix(E["carpet"], E["palace_floor"], 0.35))
        svg.rect(-10, GROUND - 12, width + 20, 3, E["gold_trim"], fill_opacity=0.6)
        svg.rect(-10, GROUND + 15, width + 20, 3, E["gold_trim"], fill_opacity=0.6)
    with svg.group(id="front"):
        for x in (300, 1100, 1700):
            fx.growth(svg, rng, x, rng.uniform(GROUND + 100, HEIGHT - 30), 60, 20, PARASITE_PURPLE, PARASITE_PURPLE_SHADE, PARASITE_GLOW)


def highway_night(svg, width=WIDTH):
    """Stage 11: the same highway by night, the commander hunted: a burning checkpoint, signal smoke, torches."""
    rng = random.Random(11)
    air = E["sky_night_low"]
    stone = build.Stone(E["night_stone"], E["night_stone_shade"], E["night_stone_shade"], E["night_stone_shade"])
    royal = (mix(ROYAL_CRIMSON, air, 0.3), mix(ROYAL_CRIMSON_SHADE, air, 0.3))
    fire = (E["fire_red"], E["fire_orange"], E["fire_yellow"])
    with svg.group(id="sky"):
        sky.gradient(svg, [(0, E["sky_night_top"]), (1, air)], 0, GROUND, width)
        sky.stars(svg, rng, 140, 0, 280, "#FFFFFF", width)
        sky.moon(svg, 300, 120, 34, E["moon"], E["moon_shade"], halo="#9FB4FF")
        for x, y, w in ((700, 110, 500), (1500, 170, 600)):
            sky.streak_cloud(svg, x, y, w, E["night_far"], 0.6)
    with svg.group(id="far"):
        land.range_(svg, rng, 318, 8, 90, 2.2, E["night_far"], E["night_far_shade"], x1=width + 80)
        land.hills(svg, rng, 332, 22, 10, E["night_hill"], x1=width + 40)
        for x in range(-20, width + 40, 34):
            plants.cone_tree(svg, x + rng.uniform(-8, 8), 345, rng.uniform(28, 40), E["night_tree_light"],
                             E["night_tree"], E["night_tree"])
        for x in (620, 1480):
            fx.smoke(svg, rng, x, 330, 260, E["night_far_shade"], 0.7, drift=0.3, size=0.9)
    with svg.group(id="checkpoint"):
        base = 368
        svg.rect(-10, 346, width + 20, 16, E["night_far_shade"])
        build.arch_bridge(svg, 240, 480, 362, 40, stone, arches=3)
        fx.glow(svg, 1150, base - 60, 260, E["fire_orange"], 0.4)
        build.palisade(svg, rng, 1020, 1290, base + 2, 44, E["wood_dark"], E["char"])
        build.watchtower(svg, 1080, base - 20, 50, 120, E["wood_dark"], E["char"], E["char"], E["thatch_burnt"])
        build.watchtower(svg, 1240, base - 20, 50, 110, E["wood_dark"], E["char"], E["char"], E["thatch_burnt"])
        for x, h in ((1060, 56), (1150, 72), (1260, 50), (1110, 40)):
            fx.flame(svg, x, base - 30, h, *fire, lean=0.1)
        fx.embers(svg, rng, 50, 950, 1400, 120, 330, E["fire_yellow"])
        for x in (1560, 1640, 1700, 1790, 1860):
            y = base - 30 - rng.uniform(0, 14)
            svg.line([(x, y + 24), (x, y)], E["wood_dark"], 3)
            fx.glow(svg, x, y - 4, 26, E["fire_orange"], 0.6)
            fx.flame(svg, x, y, 14, *fire)
        for x, h in ((120, 100), (700, 90), (860, 110)):
            plants.round_tree(svg, rng, x, base + 2, h, E["night_tree_light"], E["night_tree"], E["night_tree"])
        build.signpost(svg, 560, base + 12, 44, E["night_stone"], E["night_stone_shade"])
        land.haze(svg, 280, 385, air, 0.2, width)
    with svg.group(id="ground"):
        land.lane(svg, rng, (E["night_grass_light"], E["night_grass"], E["night_grass"], E["night_grass_deep"]),
                  top=GROUND - 22)
        land.patches(svg, rng, 14, GROUND + 40, HEIGHT, E["night_grass_deep"], 0.3, width=width)
        land.track(svg, rng, E["night_path"], half=15, opacity=0.55)
        fx.ground_glow(svg, 1150, GROUND, 420, 40, E["fire_orange"], 0.25)
    with svg.group(id="front"):
        land.tufts(svg, rng, 110, GROUND + 30, HEIGHT, [E["night_grass_deep"], E["night_grass_light"]], width=width)


def fort_ruin(svg, width=WIDTH):
    """Stage 12: the border fort of stage 1, breached and overgrown by parasites, its old banners faded."""
    rng = random.Random(12)
    air = E["sky_blight_low"]
    stone = build.Stone(mix(E["stone_light"], air, 0.1), mix(E["stone"], E["sky_blight_mid"], 0.2), E["stone_joint"],
                        E["stone_shade"])
    growth = (PARASITE_PURPLE, PARASITE_PURPLE_SHADE, PARASITE_GLOW)
    with svg.group(id="sky"):
        sky.gradient(svg, [(0, E["sky_blight_top"]), (0.55, E["sky_blight_mid"]), (1, air)], 0, GROUND, width)
        fx.glow(svg, 1500, 150, 200, PARASITE_GLOW, 0.2)
        sky.cloud_band(svg, 110, mix(E["sky_blight_mid"], "#FFFFFF", 0.25), E["sky_blight_mid"], rng, 5, width,
                       (240, 340), opacity=0.8)
    with svg.group(id="far"):
        land.range_(svg, rng, 330, 11, 120, 1.4, mix(E["far_blue"], E["sky_blight_mid"], 0.5),
                    mix(E["far_blue_shade"], E["sky_blight_mid"], 0.5), x0=-140, x1=width + 60)
        land.haze(svg, 250, 345, air, 0.5, width)
        land.hills(svg, rng, 340, 24, 9, mix(E["far_hill"], air, 0.4), x1=width + 40)
        for x in range(0, width + 60, 60):
            plants.dead_tree(svg, rng, x + rng.uniform(-20, 20), 350, rng.uniform(40, 60), E["deadwood_far"], depth=3)
    with svg.group(id="fort"):
        base = 368
        build.broken_wall(svg, rng, 40, 1120, base, 66, stone, [(270, 70), (700, 90), (980, 60)])
        build.broken_tower(svg, rng, 150, base, 66, 150, stone)
        build.tower(svg, rng, 380, base, 58, 118, stone)
        build.broken_tower(svg, rng, 600, base, 90, 130, stone)
        build.broken_tower(svg, rng, 830, base, 58, 122, stone)
        build.cone_tower(svg, rng, 1070, base, 66, 140, stone, E["faded_blue"], E["faded_navy"])
        for bx in (490, 890):
            build.hanging_banner(svg, bx, base - 58, 24, 36, E["faded_blue"], E["faded_navy"], "#B59A5A")
        for x, w, h in ((150, 80, 60), (380, 60, 40), (560, 100, 50), (830, 70, 70), (1070, 80, 46), (1180, 120, 30)):
            fx.growth(svg, rng, x, base + 2, w, h, *growth)
        for x in (200, 420, 640, 870, 1040):
            for _ in range(2):
                end = fx.tendril(svg, rng, x + rng.uniform(-20, 20), base - 10, rng.uniform(70, 130),
                                 1.57 + rng.uniform(-0.6, 0.6), PARASITE_PURPLE, 10)
                fx.spore(svg, *end, 4.5, PARASITE_LILAC, PARASITE_GLOW)
        for x in (1300, 1420, 1650):
            build.dummy(svg, x, base + 12, 44, mix(E["straw"], air, 0.3), mix(E["straw_shade"], air, 0.3), E["wood"])
            fx.growth(svg, rng, x, base + 12, 30, 18, *growth)
        build.fence(svg, 1140, 1520, base + 8, 24, E["wood"], E["wood_dark"])
        for x, h in ((1560, 130), (1820, 110)):
            plants.dead_tree(svg, rng, x, base + 4, h, E["deadwood"], width=h * 0.1)
        for _ in range(30):
            fx.spore(svg, rng.uniform(0, width), rng.uniform(140, 350), rng.uniform(2.5, 4), PARASITE_LILAC, PARASITE_GLOW)
        land.haze(svg, 280, 385, air, 0.25, width)
    with svg.group(id="ground"):
        land.lane(svg, rng, (E["blight_grass_light"], E["blight_grass"], E["blight_grass"], E["blight_grass_deep"]),
                  top=GROUND - 22)
        land.patches(svg, rng, 16, GROUND + 40, HEIGHT, PARASITE_PURPLE, 0.18, width=width)
        land.track(svg, rng, E["dirt"], opacity=0.4)
    with svg.group(id="front"):
        land.tufts(svg, rng, 110, GROUND + 30, HEIGHT, [E["blight_grass_deep"], E["blight_grass_light"]], width=width)
        for _ in range(6):
            fx.growth(svg, rng, rng.uniform(0, width), rng.uniform(GROUND + 90, HEIGHT - 20), 50, 18, *growth)


def snowfield_storm(svg, width=WIDTH):
    """Stage 13: the rebel army marching through a blizzard, its blue banners planted in the snow."""
    rng = random.Random(13)
    air = E["sky_storm_low"]
    stone = build.Stone(mix(E["stone"], air, 0.5), mix(E["stone_shade"], air, 0.5), E["stone_joint"], E["stone_shade"])
    flag = (PLAYER_BLUE, PLAYER_NAVY)
    with svg.group(id="sky"):
        sky.gradient(svg, [(0, E["sky_storm_top"]), (1, air)], 0, GROUND, width)
        sky.cloud_band(svg, 90, mix(E["sky_storm_top"], "#FFFFFF", 0.3), E["sky_storm_top"], rng, 6, width, (280, 380))
        sky.cloud_band(svg, 190, mix(E["sky_storm_top"], "#FFFFFF", 0.45), mix(E["sky_storm_top"], air, 0.4), rng, 5,
                       width, (200, 300), opacity=0.7)
    with svg.group(id="far"):
        land.range_(svg, rng, 322, 7, 170, 1.6, mix(E["snow_shade"], air, 0.5), mix(E["snow_deep"], air, 0.5),
                    x1=width + 80, snow=mix(E["snow_light"], air, 0.4), snow_depth=0.45)
        build.wall(svg, rng, 1380, 1800, 330, 40, stone, tooth=10)
        for x in (1420, 1600, 1770):
            build.tower(svg, rng, x, 330, 40, 80, stone)
        land.haze(svg, 230, 340, air, 0.6, width)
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
            build.banner(svg, x, base + 6, 110, *flag, pole_color=E["wood_dark"])
            build.drift(svg, x, base + 8, 50, 12, E["snow_light"], E["snow_shade"])
        for x in (200, 700, 1350, 1700):
            build.drift(svg, x, base + 6, rng.uniform(110, 160), rng.uniform(18, 26), E["snow_light"], E["snow_shade"])
        land.haze(svg, 250, 385, air, 0.3, width)
    with svg.group(id="ground"):
        land.lane(svg, rng, (E["snow_light"], E["snow"], E["snow"], E["snow_shade"]), top=GROUND - 22)
        land.track(svg, rng, E["snow_shade"], opacity=0.5)
    with svg.group(id="front"):
        for i in range(7):
            build.drift(svg, (i + rng.uniform(0.2, 0.8)) * width / 7, rng.uniform(GROUND + 90, HEIGHT + 10),
                        rng.uniform(200, 300), rng.uniform(30, 44), E["snow_light"], E["snow_shade"])
    with svg.group(id="blizzard"):
        fx.streaks(svg, rng, 260, width, HEIGHT, "#FFFFFF", 60, 0.5, 0.55, stroke=2.4)
        fx.snow(svg, rng, 200, width, HEIGHT, "#FFFFFF", size=(1.5, 3.5))


def army_camp(svg, width=WIDTH):
    """Stage 14: the royal army's headquarters at dusk, rows of crimson tents behind a palisade, the general's pavilion."""
    rng = random.Random(14)
    air = E["sky_dusk_low"]
    royal = (ROYAL_CRIMSON, ROYAL_CRIMSON_SHADE)
    fire = (E["fire_red"], E["fire_orange"], E["fire_yellow"])
    steel = mix(ROYAL_STEEL, air, 0.15)
    with svg.group(id="sky"):
        sky.gradient(svg, [(0, E["sky_dusk_top"]), (0.6, E["sky_dusk_mid"]), (1, air)], 0, GROUND, width)
        sky.sun(svg, 260, 250, 40, "#FFE7B0", "#FFC46E", halo="#FFD08A")
        for x, y, w in ((500, 110, 600), (1300, 80, 700), (1700, 170, 400)):
            sky.streak_cloud(svg, x, y, w, E["sky_dusk_top"], 0.45)
    with svg.group(id="far"):
        land.hills(svg, rng, 300, 40, 7, mix(E["dusk_hill"], air, 0.3), x1=width + 40)
        land.hills(svg, rng, 326, 24, 9, E["dusk_hill"], x1=width + 40)
        for x in range(0, width + 40, 130):
            build.tent(svg, x + rng.uniform(-20, 20), 336, 40, 32, mix(ROYAL_ROSE, air, 0.45), mix(ROYAL_CRIMSON, air, 0.45))
        plants.treeline(svg, rng, 350, 40, 12, E["dusk_hill_shade"], x1=width + 40)
    with svg.group(id="camp"):
        base = 368
        build.palisade(svg, rng, -10, width + 10, base - 22, 30, mix(E["wood"], air, 0.2), mix(E["wood_dark"], air, 0.2))
        for x, w, h in ((360, 80, 64), (470, 70, 56), (760, 86, 70), (1450, 80, 62), (1560, 70, 56), (1870, 84, 66)):
            build.tent(svg, x, base - 4, w, h, ROYAL_ROSE, ROYAL_CRIMSON, stripe=steel, flag=royal)
        build.pavilion(svg, 1120, base - 2, 230, 150, ROYAL_CRIMSON, ROYAL_CRIMSON_SHADE, E["gold_trim"], flag=royal)
        build.watchtower(svg, 600, base - 10, 50, 150, E["wood"], E["wood_dark"], ROYAL_CRIMSON, ROYAL_CRIMSON_SHADE, flag=royal)
        build.watchtower(svg, 1700, base - 10, 50, 150, E["wood"], E["wood_dark"], ROYAL_CRIMSON, ROYAL_CRIMSON_SHADE, flag=royal)
        for x in (900, 1330):
            build.hanging_banner(svg, x, base - 160, 34, 110, ROYAL_CRIMSON, ROYAL_CRIMSON_SHADE, E["gold_trim"])
            svg.rect(x - 2, base - 166, 4, 170, E["wood_dark"])
        for x in (250, 980, 1260, 1780):
            build.campfire(svg, x, base + 4, 26, E["wood_dark"], fire)
        land.haze(svg, 280, 385, air, 0.22, width)
    with svg.group(id="ground"):
        land.lane(svg, rng, (E["trodden_light"], E["trodden"], E["trodden"], E["trodden_deep"]), top=GROUND - 18)
        land.patches(svg, rng, 16, GROUND + 40, HEIGHT, E["trodden_deep"], 0.25, width=width)
        land.track(svg, rng, E["trodden_light"], opacity=0.55)
    with svg.group(id="front"):
        land.pebbles(svg, rng, 24, GROUND + 40, HEIGHT - 10, E["stone"], E["stone_shade"], width=width)
        land.tufts(svg, rng, 60, GROUND + 30, HEIGHT, [E["grass_dusk_deep"], E["grass_dusk"]], width=width)


def hidden_village(svg, width=WIDTH):
    """Stage 15: Asha's hidden village at dusk: huts in and under great trees, lanterns, herb beds, the moon altar."""
    rng = random.Random(15)
    air = E["sky_glade_low"]
    stone = build.Stone(E["marble_shade"], E["palace_wall_shade"], E["palace_wall_deep"], E["palace_wall_deep"])
    with svg.group(id="sky"):
        sky.gradient(svg, [(0, E["sky_glade_top"]), (1, air)], 0, GROUND, width)
        sky.stars(svg, rng, 70, 0, 220, "#FFFFFF", width)
        sky.moon(svg, 980, 120, 36, E["moon"], E["moon_shade"], halo="#E0D8FF")
        for r in (520, 560):
            svg.circle(980, 420, r, "none", stroke=E["glow_cyan"], stroke_width=2, stroke_opacity=0.25)
    with svg.group(id="far"):
        plants.treeline(svg, rng, 300, 40, 34, mix(E["glade_tree"], air, 0.45), mix(E["glade_tree_light"], air, 0.45),
                        x1=width + 40)
        land.haze(svg, 240, 330, air, 0.3, width)
        plants.treeline(svg, rng, 342, 36, 24, E["glade_tree"], E["glade_tree_light"], x1=width + 40)
    with svg.group(id="village"):
        base = 368
        for x, w, top in ((200, 46, 210), (1560, 50, 200)):
            plants.big_trunk(svg, x, w, -10, base + 6, E["hut_wood"], E["hut_wood_shade"], rng)
            build.treehouse(svg, x, base, top, 80, 54, E["hut_wood"], E["hut_wood_shade"], E["hut_roof"],
                            E["hut_roof_shade"], E["window_lit"], E["wood_dark"])
        plants.canopy(svg, rng, 26, 30, 56, E["glade_tree"], E["glade_tree_light"], width)
        for x, w, h in ((470, 90, 56), (1320, 84, 52), (1820, 90, 58)):
            build.house(svg, x, base, w, h, E["hut_wood"], E["hut_wood_shade"], E["hut_roof"], E["hut_roof_shade"],
                        lit=E["window_lit"])
        build.moon_altar(svg, 980, base + 2, 110, stone, E["glow_cyan"])
        for x0 in (640, 1120):
            for i in range(8):
                bx = x0 + i * 18
                plants.bush(svg, rng, bx, base + 6, 22, E["herb_light"], E["herb"])
                if i % 2:
                    svg.circle(bx - 3, base - 8, 3, E["herb_flower"])
            build.fence(svg, x0 - 14, x0 + 140, base + 10, 18, E["hut_wood"], E["hut_wood_shade"], step=22)
        build.lantern_string(svg, 240, 470, 250, 40, E["window_lit"], E["hut_wood_shade"], 6)
        build.lantern_string(svg, 1320, 1560, 250, 40, E["window_lit"], E["hut_wood_shade"], 6)
        for _ in range(36):
            fx.spore(svg, rng.uniform(0, width), rng.uniform(120, 360), rng.uniform(1.6, 2.6), E["firefly"], E["firefly"])
        land.haze(svg, 290, 385, air, 0.18, width)
    with svg.group(id="ground"):
        land.lane(svg, rng, (E["glade_grass_light"], E["glade_grass"], E["glade_grass"], E["glade_grass_deep"]),
                  top=GROUND - 22)
        land.patches(svg, rng, 14, GROUND + 40, HEIGHT, E["glade_grass_deep"], 0.3, width=width)
        land.track(svg, rng, E["ground_night_light"], opacity=0.6)
    with svg.group(id="front"):
        land.tufts(svg, rng, 100, GROUND + 28, HEIGHT, [E["glade_grass_deep"], E["herb"]], width=width)
        land.flowers(svg, rng, 24, GROUND + 50, HEIGHT - 20, [E["herb_flower"], "#F4F6FB"], width=width)


def throne(svg, width=WIDTH):
    """Stage 16: the black throne room: a hall of dark pillars, the parasite king's throne glowing at its heart."""
    rng = random.Random(16)
    air = E["throne_wall_light"]
    growth = (PARASITE_PURPLE, PARASITE_PURPLE_SHADE, PARASITE_GLOW)
    with svg.group(id="hall"):
        sky.gradient(svg, [(0, E["throne_wall_top"]), (0.6, E["throne_wall"]), (1, air)], 0, GROUND, width)
        for x in (560, 1360):
            svg.poly([(x - 60, 0), (x + 60, 0), (x + 220, GROUND), (x + 20, GROUND)], "#B9A0E0", fill_opacity=0.08)
        fx.glow(svg, 960, 220, 380, PARASITE_LILAC, 0.35)
        for i in range(9):
            x = 40 + i * 230
            if abs(x - 960) < 200:
                continue
            build.column(svg, x, 40, 366, 54, E["pillar"], E["pillar_shade"], E["pillar"])
            for _ in range(2):
                end = fx.tendril(svg, rng, x + rng.uniform(-20, 20), 360, rng.uniform(100, 200),
                                 1.57 + rng.uniform(-0.3, 0.3), PARASITE_PURPLE, 12)
                fx.spore(svg, *end, 5, PARASITE_LILAC, PARASITE_GLOW)
        for x in (120, 500, 1420, 1800):
            build.hanging_banner(svg, x, 90, 40, 120, "#3E2450", "#2A1838", PARASITE_LILAC)
    with svg.group(id="throne"):
        build.throne(svg, 960, 368, 150, 290, E["throne_black"], E["throne_shade"], PARASITE_LILAC, PARASITE_PURPLE)
        for side in (-1, 1):
            for k in range(3):
                end = fx.tendril(svg, rng, 960 + side * 70, 360, rng.uniform(120, 180), 1.57 + side * (0.5 + k * 0.25),
                                 PARASITE_PURPLE, 14)
                fx.spore(svg, *end, 6, PARASITE_LILAC, PARASITE_GLOW)
        fx.growth(svg, rng, 960, 372, 300, 30, *growth)
        for _ in range(40):
            fx.spore(svg, rng.uniform(0, width), rng.uniform(100, 360), rng.uniform(2, 3.5), PARASITE_LILAC, PARASITE_GLOW)
        land.haze(svg, 290, 385, air, 0.2, width)
    with svg.group(id="ground"):
        land.lane(svg, rng, (E["throne_floor_light"], E["throne_floor"], E["throne_floor"], E["throne_floor_deep"]),
                  top=GROUND - 20)
        for i in range(-2, 40):
            x = i * 90
            svg.line([(x, GROUND - 18), (x + (x - 960) * 0.6, HEIGHT)], E["throne_floor_deep"], 1.5, stroke_opacity=0.3)
        svg.rect(-10, GROUND - 12, width + 20, 30, mix("#3E2450", E["throne_floor"], 0.4))
        svg.rect(-10, GROUND - 12, width + 20, 3, PARASITE_LILAC, fill_opacity=0.4)
        svg.rect(-10, GROUND + 15, width + 20, 3, PARASITE_LILAC, fill_opacity=0.4)
    with svg.group(id="front"):
        for _ in range(5):
            fx.growth(svg, rng, rng.uniform(0, width), rng.uniform(GROUND + 90, HEIGHT - 20), 60, 20, *growth)


SCENES = {"bg_capital": capital, "bg_palace": palace, "bg_highway_night": highway_night, "bg_fort_ruin": fort_ruin,
          "bg_snowfield_storm": snowfield_storm, "bg_army_camp": army_camp,
          "bg_hidden_village": hidden_village, "bg_throne": throne}
