"""Stage 2: a farming village set alight by raiders, at sunset, smoke over the fields."""
import random

import camp
import fire
import ground
import houses
import mountains
import plants
import sky
from layout import GROUND, HEIGHT, WIDTH
from palette import ENV as E, mix


def draw(svg, width=WIDTH):
    rng = random.Random(2)
    air = E["sky_fire_low"]
    with svg.group(id="sky"):
        sky.gradient(svg, [(0, E["sky_fire_top"]), (0.55, E["sky_fire_mid"]), (1, air)], 0, GROUND, width)
        sky.sun(svg, 250, 262, 46, "#FFE7B0", "#FFC46E", halo="#FFD08A")
        for x, y, w in ((420, 120, 520), (1200, 80, 640), (1700, 160, 420), (800, 200, 380)):
            sky.streak_cloud(svg, x, y, w, E["sky_fire_top"], 0.35)
    with svg.group(id="far"):
        mountains.hills(svg, rng, 300, 40, 7, E["hill_dusk_far"], x1=width + 40)
        mountains.hills(svg, rng, 330, 30, 9, E["hill_dusk"], x1=width + 40)
        plants.treeline(svg, rng, 350, 50, 12, E["hill_dusk_shade"], x1=width + 40)
    with svg.group(id="smoke"):
        for x, h in ((330, 300), (700, 340), (1090, 280), (1560, 320)):
            fire.smoke(svg, rng, x, 330, h, E["smoke"], 0.55, drift=0.45, size=1.3)
            fire.smoke(svg, rng, x - 10, 320, h * 0.7, E["smoke_light"], 0.35, drift=0.5, size=0.9)
    with svg.group(id="village"):
        base = 368
        ground.wheat(svg, rng, 880, 1440, base + 4, 26, E["wheat"], E["wheat_shade"])
        windmill_x = 1660
        houses.windmill(svg, windmill_x, base, 170, E["plaster"], E["plaster_shade"], E["thatch_burnt"], E["char"],
                       "#E9DCC4", "#8A6A50", angle=28)
        cottages = ((160, 110, 58, False), (330, 96, 54, True), (520, 120, 60, False), (700, 104, 56, True),
                  (900, 90, 50, False), (1090, 112, 58, True), (1300, 94, 52, False), (1860, 100, 56, False))
        wall, wall_shade = mix(E["plaster"], E["sky_fire_mid"], 0.18), mix(E["plaster_shade"], E["sky_fire_mid"], 0.25)
        for x, w, h, burning in cottages:
            roof, roof_shade = (E["thatch_burnt"], E["char"]) if burning else (E["straw"], E["straw_shade"])
            houses.house(svg, x, base, w, h, wall, wall_shade, roof, roof_shade,
                        lit=E["fire_orange"] if burning else E["window_dark"], chimney=E["stone_shade"])
            if burning:
                fire.glow(svg, x, base - h - 20, 120, E["fire_orange"], 0.45)
                fire.flame(svg, x - w * 0.15, base - h - 6, 54, E["fire_red"], E["fire_orange"], E["fire_yellow"], 0.15)
                fire.flame(svg, x + w * 0.2, base - h + 2, 38, E["fire_red"], E["fire_orange"], E["fire_yellow"], 0.2)
        camp.fence(svg, 40, 860, base + 10, 22, E["wood"], E["wood_dark"])
        fire.embers(svg, rng, 60, 200, 1400, 120, 340, E["fire_yellow"])
        ground.haze(svg, 270, 385, air, 0.3, width)
    with svg.group(id="ground"):
        ground.lane(svg, rng, (E["grass_dusk_light"], E["grass_dusk"], E["grass_dusk"], E["grass_dusk_deep"]),
                  top=GROUND - 22)
        ground.patches(svg, rng, 30, GROUND + 30, HEIGHT, E["grass_dusk_deep"], 0.14, width=width)
        ground.track(svg, rng, E["dirt"], opacity=0.45)
    with svg.group(id="front"):
        ground.tufts(svg, rng, 140, GROUND + 28, HEIGHT, [E["grass_dusk_deep"], E["grass_dusk_light"]], width=width)
        ground.pebbles(svg, rng, 20, GROUND + 40, HEIGHT - 10, E["stone"], E["stone_shade"], width=width)
