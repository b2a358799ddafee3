"""Boss icons: each stage's boss (assets/data/enemies.csv) as a silhouette against its own glow, inside a spiked
crest in the colours of its family.

Foes face left in battle, so the bosses seen from the side face left here too.
"""
import badges
import bosses_ex
import bosses_hard
import bosses_normal
from palette import INK, PLAYER_GOLD, ROYAL_CRIMSON, ROYAL_CRIMSON_SHADE, ROYAL_ROSE, PARASITE_PURPLE, \
    PARASITE_PURPLE_SHADE, PARASITE_LILAC, PARASITE_GLOW, BEAST_FROST, BEAST_SLATE, DEMON_DUSK, DEMON_BLOOD, \
    DEMON_FIRE, DEMON_EMBER, RAIDER_BROWN, RAIDER_ORANGE
from silhouette import Silhouette

# The crest of each family of the roster: frame, its shade, the trim ring.
CRESTS = {
    "training": ("#3F6AA8", "#24508F", PLAYER_GOLD),
    "raiders": (RAIDER_BROWN, "#6A4226", RAIDER_ORANGE),
    "royal": (ROYAL_CRIMSON, ROYAL_CRIMSON_SHADE, PLAYER_GOLD),
    "parasites": (PARASITE_PURPLE, PARASITE_PURPLE_SHADE, PARASITE_GLOW),
    "beasts": (BEAST_SLATE, "#3A434E", BEAST_FROST),
    "demons": (DEMON_BLOOD, "#5A141E", DEMON_EMBER),
    "witch": ("#5A3F7E", "#40295E", "#B49CF2"),
    "end": (DEMON_DUSK, "#26111E", PLAYER_GOLD),
}

# The light behind each boss: glow centre, glow edge, rim light, eyes.
DAYLIGHT = ("#CDEBF8", "#5FA8E6", "#FFFFFF", "#FFFFFF")
DUST = ("#F6C27A", RAIDER_ORANGE, "#FFE0A0", DEMON_EMBER)
ROAD = ("#FFD08A", "#D98A4A", "#FFE7B0", "#FF5A4A")
COURT = ("#F0C9CC", ROYAL_ROSE, "#FFE8E8", ROYAL_ROSE)
CROWNED = ("#F0C9CC", ROYAL_ROSE, "#FFE8E8", PARASITE_GLOW)
SPORES = ("#E2C4EA", PARASITE_LILAC, "#F0FFC8", PARASITE_GLOW)
FROST = ("#F2F8FC", "#A7ADB8", "#FFFFFF", "#7FD0FF")
HELLFIRE = ("#FFB03B", DEMON_FIRE, "#FFE0A0", DEMON_EMBER)
MOON = ("#C8D4FF", "#7E62D0", "#F4EEFF", "#A98CFF")
SHADOW = ("#D9A0E0", "#6E3A7A", "#F4DDF8", "#E39BFF")

BOSSES = {
    1: ("Borg", "training", DAYLIGHT, bosses_normal.borg),
    2: ("Gruza", "raiders", DUST, bosses_normal.gruza),
    3: ("GreatSpider", "beasts", ROAD, bosses_normal.spider),
    4: ("Nurg", "parasites", SPORES, bosses_normal.nurg),
    5: ("Jotun", "beasts", FROST, bosses_normal.jotun),
    6: ("Cerberus", "demons", HELLFIRE, bosses_normal.cerberus),
    7: ("WitchAshaFoe", "witch", MOON, bosses_normal.asha),
    8: ("Zargan", "demons", HELLFIRE, bosses_normal.zargan),
    9: ("Rody", "royal", COURT, bosses_hard.rody),
    10: ("Valles", "royal", CROWNED, bosses_hard.valles),
    11: ("Marc", "royal", COURT, bosses_hard.marc),
    12: ("PossessedBorg", "parasites", SPORES, lambda s: bosses_normal.borg(s, possessed=True)),
    13: ("Fenrir", "beasts", FROST, bosses_hard.fenrir),
    14: ("GrandValles", "royal", CROWNED, bosses_hard.grand_valles),
    15: ("Valgo", "parasites", SPORES, bosses_hard.valgo),
    16: ("Necros", "parasites", SPORES, bosses_hard.necros),
    17: ("Zenos", "demons", SHADOW, bosses_ex.zenos),
    18: ("AbyssDragon", "beasts", HELLFIRE, bosses_ex.abyss_dragon),
    19: ("ParasiteQueen", "parasites", SPORES, bosses_ex.queen),
    20: ("Belze", "demons", SHADOW, bosses_ex.belze),
    21: ("DemonGod", "end", HELLFIRE, bosses_ex.demon_god),
}


def icon(stage):
    _, family, (glow_in, glow_out, rim, eye), draw = BOSSES[stage]
    frame, frame_shade, trim = CRESTS[family]
    svg = badges.new_icon()
    clip = badges.boss_badge(svg, frame, frame_shade, trim, glow_in, glow_out)
    s = Silhouette()
    draw(s)
    with svg.group(id="boss", clip_path=clip):
        s.draw(svg, INK, rim, eye)
    badges.ring(svg)
    return svg
