"""Named colours. The side colours are the shared palette's (assets/art/palette.txt); the environment colours are the backgrounds' own
and are listed in assets/art/backgrounds.md (python3 tools/scene-pictures/palette.py prints that table)."""
import re


INK = "#2B2233"

# Sides (shared palette)
PLAYER_BLUE, PLAYER_SKY, PLAYER_NAVY, PLAYER_WHITE, PLAYER_GOLD = "#3A7BD5", "#7FB5F5", "#24508F", "#F4F6FB", "#E8B64A"
RAIDER_BROWN, RAIDER_ORANGE, RAIDER_GREEN = "#8A5A33", "#C9783A", "#7DA340"
ROYAL_CRIMSON, ROYAL_ROSE, ROYAL_STEEL, ROYAL_IRON = "#A8323E", "#D9575F", "#8C96A3", "#5A6270"
PARASITE_PURPLE, PARASITE_LILAC, PARASITE_GLOW = "#7B3F8C", "#B36FC2", "#C6F25A"
BEAST_GREY, BEAST_SILVER, BEAST_FROST, BEAST_SLATE = "#6D6F7A", "#A7ADB8", "#D8E6F0", "#4E5A66"
DEMON_DUSK, DEMON_BLOOD, DEMON_FIRE, DEMON_EMBER = "#3A1C2E", "#7A1F2B", "#E2522B", "#FFB03B"
# Their shades, as assets/art/palette.txt gives them
ROYAL_CRIMSON_SHADE, PARASITE_PURPLE_SHADE, PLAYER_GOLD_SHADE = "#80222F", "#5B2C6B", "#C08A2E"

ENV = {
    # skies
    "sky_day_top": "#5FA8E6", "sky_day_low": "#CDEBF8",
    "sky_dusk_top": "#5B4A8A", "sky_dusk_mid": "#E07B5A", "sky_dusk_low": "#F6C27A",
    "sky_night_top": "#141B3A", "sky_night_low": "#2F3F70",
    "sky_storm_top": "#6E7F94", "sky_storm_low": "#C9D4DE",
    "sky_ash_top": "#2A1420", "sky_ash_low": "#8A3A2A",
    "sky_dawn_top": "#3E5C9A", "sky_dawn_mid": "#F29E8E", "sky_dawn_low": "#FFE2A0",
    "cloud": "#FFFFFF", "cloud_shade": "#D5E3F2",
    "sun": "#FFF3C4", "sun_rim": "#FFD77A",
    "moon": "#F3EFD8", "moon_shade": "#D6D0B4",
    # far land
    "far_blue": "#A9C3DC", "far_blue_shade": "#8EABC9",
    "far_snow": "#F2F7FC", "far_snow_shade": "#CFDDEB",
    "far_hill": "#A8CF86",
    "far_forest": "#6FA06A", "far_forest_light": "#86B77A",
    # grass and earth
    "grass_light": "#9FCE62", "grass": "#80B24C", "grass_dark": "#5F8F3C", "grass_deep": "#4A7536",
    "dirt_light": "#E2CB9A", "dirt": "#CBAE7C",
    "wheat": "#EBC766", "wheat_shade": "#C9A04A",
    # stone and wood
    "stone_light": "#D3CCC0", "stone": "#B3AA9C", "stone_shade": "#938A7E", "stone_joint": "#857C71",
    "wood_light": "#B88556", "wood": "#946841", "wood_dark": "#6E4A2E",
    "straw": "#E8C670", "straw_shade": "#C49A4A",
    "plaster": "#F1E6D2", "plaster_shade": "#D8C8AE",
    "window_dark": "#3A3346", "window_lit": "#FFD27A",
    "roof_blue": "#5A86C4", "roof_blue_shade": "#3F6AA8",
    # the burning village
    "sky_fire_top": "#4A2E4F", "sky_fire_mid": "#C8553D", "sky_fire_low": "#F2A65A",
    "smoke": "#5A4550", "smoke_light": "#806670",
    "hill_dusk": "#9A6F7C", "hill_dusk_shade": "#7D5666", "hill_dusk_far": "#B98486",
    "grass_dusk_light": "#A9A55E", "grass_dusk": "#84894A", "grass_dusk_deep": "#4F5934",
    "thatch_burnt": "#5A4440", "char": "#3B3036",
    "fire_red": "#E4572E", "fire_orange": "#F79A3B", "fire_yellow": "#FFE08A",
    # the highway
    "city_far": "#C4D6EA", "city_far_light": "#E6EFF8",
    "water": "#8CC4E8", "water_light": "#BFE0F4",
    "cypress": "#4F8A4A", "cypress_light": "#6FA85C",
    # the rotten marsh
    "sky_swamp_top": "#5A6656", "sky_swamp_low": "#B9C3A2",
    "swamp_far": "#8C9A7E", "swamp_far_shade": "#77876C",
    "swamp_water": "#506655", "swamp_water_light": "#7C9676",
    "swamp_ground_light": "#909A68", "swamp_ground": "#737E53", "swamp_deep": "#414B36",
    "deadwood": "#4E433B", "deadwood_far": "#7A7B68", "moss": "#7C9450", "reed": "#6B7A44", "reed_head": "#6A4A34",
    # the snowfields
    "sky_cold_top": "#7EA8D6", "sky_cold_low": "#E3EEF8",
    "snow_light": "#F6F9FC", "snow": "#E1EAF3", "snow_shade": "#C2D2E2", "snow_deep": "#9DB2C8",
    "pine_snow": "#3E6A60", "pine_snow_light": "#5C8C78", "ice": "#BFE0F0", "ice_light": "#E6F5FB",
    # the demon mountain
    "sky_ash_mid": "#5E2632", "rock_dark": "#2F2A33", "rock": "#463E48", "rock_light": "#5E5560",
    "rock_far": "#5E3C48", "rock_far_shade": "#4C2F3C", "lava": "#F2662F", "lava_light": "#FFB347",
    "sulphur": "#D9C85A", "sulphur_fume": "#EDE39A",
    "ash_ground_light": "#7D6C68", "ash_ground": "#605250", "ash_deep": "#3A3034",
    "bone": "#EAE2CE", "bone_shade": "#BFB49C",
    # the witch's forest
    "sky_forest_top": "#1E2447", "sky_forest_low": "#4E5A96",
    "forest_far": "#40528A", "forest_far_light": "#52679E", "forest_mid": "#2F3E6A", "forest_mid_light": "#3F5484",
    "trunk_night": "#33294A", "trunk_night_light": "#4F4270",
    "ground_night_light": "#527276", "ground_night": "#3E5A5E", "ground_night_deep": "#22343A",
    "moss_night": "#4E8078", "glow_cyan": "#8FF0E0", "firefly": "#E8FF9A",
    "shroom": "#7E62D0", "shroom_light": "#B49CF2", "spring": "#7FD6E8", "spring_light": "#C8F4FA",
    # the summit
    "sky_summit_top": "#1A0E1E", "sky_summit_mid": "#4A1A2C", "sky_summit_low": "#9A3E32",
    "storm_cloud": "#3A2234", "storm_cloud_light": "#5A3346", "lightning": "#F4E6FF",
    "keep_stone": "#433848", "keep_stone_shade": "#2E2634", "keep_edge": "#231C29",
    "black_flame": "#4A1A66", "black_flame_mid": "#8A34B0", "black_flame_core": "#E39BFF",
    "summit_ground_light": "#6A5A62", "summit_ground": "#4E4249", "summit_deep": "#2A2230",
    # the capital
    "sky_warm_low": "#FBE3BE", "castle_white": "#F2EEE6", "castle_shade": "#D2CCC2",
    "wall_cream": "#F3E2C4", "wall_cream_shade": "#DBC6A2", "wall_rose": "#F0CFC4", "wall_rose_shade": "#D6AFA3",
    "wall_sky": "#D6E4EE", "wall_sky_shade": "#B6C8D6",
    "cobble_light": "#DAD1C2", "cobble": "#C3B8A7", "cobble_deep": "#8F8575", "cobble_line": "#A89D8C",
    # the palace
    "palace_wall": "#B9A9C6", "palace_wall_shade": "#9B8AAA", "palace_wall_deep": "#6E5E82",
    "marble": "#ECE6F0", "marble_shade": "#C7BDD0", "gold_trim": "#D9AE52",
    "night_glass": "#2B3666", "night_glass_light": "#8EA6E0",
    "palace_floor_light": "#D6CDE0", "palace_floor": "#BCB0CA", "palace_floor_deep": "#7C6E8E", "carpet": "#8E3442",
    # the highway by night
    "night_far": "#3A4C78", "night_far_shade": "#2F3F66", "night_hill": "#2E4260", "night_tree": "#24364E",
    "night_tree_light": "#34496A", "night_stone": "#6A7490", "night_stone_shade": "#4E5872",
    "night_grass_light": "#4C6C66", "night_grass": "#3C5854", "night_grass_deep": "#1F2E34", "night_path": "#6E7A86",
    # the fort overrun
    "sky_blight_top": "#3E3450", "sky_blight_mid": "#7A6A86", "sky_blight_low": "#C4C09A",
    "blight_grass_light": "#99A070", "blight_grass": "#7A8458", "blight_grass_deep": "#4C5238",
    "faded_blue": "#6E88B0", "faded_navy": "#4E6488",
    # the royal army's camp
    "dusk_hill": "#7C6A8E", "dusk_hill_shade": "#66587A",
    "trodden_light": "#B39A84", "trodden": "#957E6A", "trodden_deep": "#5E4E46",
    # the hidden village
    "sky_glade_top": "#2A2E5E", "sky_glade_low": "#7C77B4", "glade_tree": "#2E4A5E", "glade_tree_light": "#416A78",
    "hut_wood": "#8A6A58", "hut_wood_shade": "#6A4E44", "hut_roof": "#5E7A5A", "hut_roof_shade": "#46604A",
    "herb": "#6FAE74", "herb_light": "#98D08A", "herb_flower": "#F2B8E0",
    "glade_grass_light": "#5E8A78", "glade_grass": "#4A7266", "glade_grass_deep": "#2A4448",
    # the black throne
    "throne_wall_top": "#17121F", "throne_wall": "#2C2438", "throne_wall_light": "#443858",
    "pillar": "#4C405E", "pillar_shade": "#362D46", "throne_black": "#231C2E", "throne_shade": "#17121F",
    "throne_floor_light": "#6A5E7C", "throne_floor": "#54496A", "throne_floor_deep": "#251E30",
    # dawn
    "dawn_far": "#9A88B8", "dawn_far_shade": "#8374A6", "dawn_hill": "#7E9A8E", "dawn_hill_light": "#A4B98C",
    "dawn_grass_light": "#A8C676", "dawn_grass": "#88AC60", "dawn_grass_deep": "#557A44", "hope_light": "#FFF1C2",
    # the rift
    "sky_rift_top": "#1A0A14", "sky_rift_mid": "#50162A", "sky_rift_low": "#C2482E",
    "rift_rock": "#3A2A34", "rift_rock_light": "#56404C", "rift_rock_far": "#6A3240", "rift_rock_far_shade": "#52283A",
    "rift_ground_light": "#6E5658", "rift_ground": "#54424A", "rift_deep": "#2A1E26",
    # the mother nest
    "nest_top": "#1E0F24", "nest_wall": "#4A2456", "nest_wall_light": "#6A3678", "nest_rib": "#7E4690",
    "nest_rib_light": "#9C5CAE", "nest_flesh_light": "#8A5A8E", "nest_flesh": "#6E4476", "nest_deep": "#2E1834",
    "egg": "#D9E6A6", "egg_shade": "#A8BC6E",
    # the wasteland
    "sky_waste_top": "#3A2230", "sky_waste_mid": "#8A4A3A", "sky_waste_low": "#E0A066",
    "waste_far": "#8A5E52", "waste_mesa": "#6A4A44", "waste_mesa_light": "#8A6254",
    "waste_ground_light": "#B08A66", "waste_ground": "#94704F", "waste_deep": "#5A4034", "crack": "#5E4232",
    # the gate of ending
    "gate_sky_top": "#0E0818", "gate_sky_mid": "#2E1440", "gate_sky_low": "#5E2A58",
    "gate_stone": "#3A3046", "gate_stone_light": "#544664", "gate_stone_shade": "#262032", "vortex": "#8A3AB0",
    "vortex_light": "#E2522B", "vortex_core": "#FFB03B",
    "gate_ground_light": "#5E5068", "gate_ground": "#483C54", "gate_deep": "#1E1828",
}


def mix(a, b, t):
    """a moved toward b by t (0..1): how far layers take on the colour of the air."""
    ca = [int(a[i:i + 2], 16) for i in (1, 3, 5)]
    cb = [int(b[i:i + 2], 16) for i in (1, 3, 5)]
    return "#" + "".join(f"{round(x + (y - x) * t):02X}" for x, y in zip(ca, cb))


def table():
    """The environment colours as Markdown, one line per group of the source above."""
    lines, group = [], None
    with open(__file__, encoding="utf-8") as f:
        source = f.read()
    body = source[source.index("ENV = {"):source.index("\n}\n")]
    for line in body.splitlines()[1:]:
        line = line.strip()
        if line.startswith("#"):
            group = line.lstrip("# ")
            lines.append(f"- **{group}**:")
            continue
        for name, color in re.findall(r'"(\w+)": "(#[0-9A-F]{6})"', line):
            lines[-1] += f" `{name}` {color},"
    return "\n".join(line.rstrip(",") for line in lines)


if __name__ == "__main__":
    print(table())
