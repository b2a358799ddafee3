"""Quest icons: a round medal per stage with the stage's emblem, drawn with the characters' ink outline."""
import badges
import emblems_ex
import emblems_hard
import emblems_normal
from palette import ENV as E, PLAYER_GOLD, PLAYER_GOLD_SHADE

GOLD_RIM = (PLAYER_GOLD, PLAYER_GOLD_SHADE)
SILVER_RIM = ("#D5DCE6", "#9CA6B6")
DARK_RIM = ("#8E7AA6", "#66557E")


# Each stage's emblem with its medal rim and little landscape: rim, sky top, sky low, ground.
THEMES = {
    1: (emblems_normal.e01, GOLD_RIM, E["sky_day_top"], E["sky_day_low"], E["grass"]),
    2: (emblems_normal.e02, GOLD_RIM, E["sky_fire_mid"], E["sky_fire_low"], E["grass_dusk"]),
    3: (emblems_normal.e03, GOLD_RIM, E["sky_day_top"], E["sky_day_low"], E["grass"]),
    4: (emblems_normal.e04, GOLD_RIM, E["sky_swamp_top"], E["sky_swamp_low"], E["swamp_ground"]),
    5: (emblems_normal.e05, GOLD_RIM, E["sky_cold_top"], E["sky_cold_low"], E["snow"]),
    6: (emblems_normal.e06, GOLD_RIM, E["sky_ash_top"], E["sky_ash_low"], E["ash_ground"]),
    7: (emblems_normal.e07, GOLD_RIM, E["sky_forest_top"], E["sky_forest_low"], E["ground_night"]),
    8: (emblems_normal.e08, GOLD_RIM, E["sky_summit_top"], E["sky_summit_low"], E["summit_ground"]),
    9: (emblems_hard.e09, SILVER_RIM, E["sky_day_top"], E["sky_warm_low"], E["cobble"]),
    10: (emblems_hard.e10, SILVER_RIM, E["palace_wall_deep"], E["palace_wall"], E["palace_floor"]),
    11: (emblems_hard.e11, SILVER_RIM, E["sky_night_top"], E["sky_night_low"], E["night_grass"]),
    12: (emblems_hard.e12, SILVER_RIM, E["sky_blight_top"], E["sky_blight_low"], E["blight_grass"]),
    13: (emblems_hard.e13, SILVER_RIM, E["sky_storm_top"], E["sky_storm_low"], E["snow"]),
    14: (emblems_hard.e14, SILVER_RIM, E["sky_dusk_top"], E["sky_dusk_low"], E["trodden"]),
    15: (emblems_hard.e15, SILVER_RIM, E["sky_glade_top"], E["sky_glade_low"], E["glade_grass"]),
    16: (emblems_hard.e16, SILVER_RIM, E["throne_wall_top"], E["throne_wall_light"], E["throne_floor"]),
    17: (emblems_ex.e17, DARK_RIM, E["sky_dawn_top"], E["sky_dawn_low"], E["dawn_grass"]),
    18: (emblems_ex.e18, DARK_RIM, E["sky_rift_top"], E["sky_rift_low"], E["rift_ground"]),
    19: (emblems_ex.e19, DARK_RIM, E["nest_top"], E["nest_wall_light"], E["nest_flesh"]),
    20: (emblems_ex.e20, DARK_RIM, E["sky_waste_top"], E["sky_waste_low"], E["waste_ground"]),
    21: (emblems_ex.e21, DARK_RIM, E["gate_sky_top"], E["gate_sky_low"], E["gate_ground"]),
}


def icon(stage):
    emblem, (rim, rim_shade), top, low, ground = THEMES[stage]
    svg = badges.new_icon()
    clip = badges.quest_badge(svg, rim, rim_shade, top, low, ground)
    with svg.group(id="emblem", clip_path=clip):
        emblem(svg)
    badges.ring(svg)
    return svg
