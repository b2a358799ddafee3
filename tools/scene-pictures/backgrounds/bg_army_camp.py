"""Stage 14: the royal army's headquarters at dusk, rows of crimson tents behind a palisade, the general's pavilion."""
import random

import camp
import ground
import mountains
import plants
import sky
import towers
from layout import GROUND, HEIGHT, WIDTH
from palette import ENV as E, ROYAL_CRIMSON, ROYAL_CRIMSON_SHADE, ROYAL_ROSE, ROYAL_STEEL, mix


def draw(svg, width=WIDTH):
    rng = random.Random(14)
    air = E["sky_dusk_low"]
    royal = (ROYAL_CRIMSON, ROYAL_CRIMSON_SHADE)
    flames = (E["fire_red"], E["fire_orange"], E["fire_yellow"])
    steel = mix(ROYAL_STEEL, air, 0.15)
    with svg.group(id="sky"):
        sky.gradient(svg, [(0, E["sky_dusk_top"]), (0.6, E["sky_dusk_mid"]), (1, air)], 0, GROUND, width)
        sky.sun(svg, 260, 250, 40, "#FFE7B0", "#FFC46E", halo="#FFD08A")
        for x, y, w in ((500, 110, 600), (1300, 80, 700), (1700, 170, 400)):
            sky.streak_cloud(svg, x, y, w, E["sky_dusk_top"], 0.45)
    with svg.group(id="far"):
        mountains.hills(svg, rng, 300, 40, 7, mix(E["dusk_hill"], air, 0.3), x1=width + 40)
        mountains.hills(svg, rng, 326, 24, 9, E["dusk_hill"], x1=width + 40)
        for x in range(0, width + 40, 130):
            camp.tent(svg, x + rng.uniform(-20, 20), 336, 40, 32, mix(ROYAL_ROSE, air, 0.45), mix(ROYAL_CRIMSON, air, 0.45))
        plants.treeline(svg, rng, 350, 40, 12, E["dusk_hill_shade"], x1=width + 40)
    with svg.group(id="camp"):
        base = 368
        camp.palisade(svg, rng, -10, width + 10, base - 22, 30, mix(E["wood"], air, 0.2), mix(E["wood_dark"], air, 0.2))
        for x, w, h in ((360, 80, 64), (470, 70, 56), (760, 86, 70), (1450, 80, 62), (1560, 70, 56), (1870, 84, 66)):
            camp.tent(svg, x, base - 4, w, h, ROYAL_ROSE, ROYAL_CRIMSON, stripe=steel, flag=royal)
        camp.pavilion(svg, 1120, base - 2, 230, 150, ROYAL_CRIMSON, ROYAL_CRIMSON_SHADE, E["gold_trim"], flag=royal)
        towers.watchtower(svg, 600, base - 10, 50, 150, E["wood"], E["wood_dark"], ROYAL_CRIMSON, ROYAL_CRIMSON_SHADE, flag=royal)
        towers.watchtower(svg, 1700, base - 10, 50, 150, E["wood"], E["wood_dark"], ROYAL_CRIMSON, ROYAL_CRIMSON_SHADE, flag=royal)
        for x in (900, 1330):
            camp.hanging_banner(svg, x, base - 160, 34, 110, ROYAL_CRIMSON, ROYAL_CRIMSON_SHADE, E["gold_trim"])
            svg.rect(x - 2, base - 166, 4, 170, E["wood_dark"])
        for x in (250, 980, 1260, 1780):
            camp.campfire(svg, x, base + 4, 26, E["wood_dark"], flames)
        ground.haze(svg, 280, 385, air, 0.22, width)
    with svg.group(id="ground"):
        ground.lane(svg, rng, (E["trodden_light"], E["trodden"], E["trodden"], E["trodden_deep"]), top=GROUND - 18)
        ground.patches(svg, rng, 16, GROUND + 40, HEIGHT, E["trodden_deep"], 0.25, width=width)
        ground.track(svg, rng, E["trodden_light"], opacity=0.55)
    with svg.group(id="front"):
        ground.pebbles(svg, rng, 24, GROUND + 40, HEIGHT - 10, E["stone"], E["stone_shade"], width=width)
        ground.tufts(svg, rng, 60, GROUND + 30, HEIGHT, [E["grass_dusk_deep"], E["grass_dusk"]], width=width)
