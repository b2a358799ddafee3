"""Boss icons: each stage's boss as a silhouette against its own glow, inside a spiked crest.

Foes face left in battle, so the bosses seen from the side face left here too.
"""
import badges
import bosses_ex
import bosses_hard
import bosses_normal
from palette import INK, PLAYER_GOLD, ROYAL_CRIMSON, ROYAL_CRIMSON_SHADE, ROYAL_ROSE, PARASITE_PURPLE, \
    PARASITE_PURPLE_SHADE, PARASITE_LILAC, PARASITE_GLOW, BEAST_FROST, BEAST_SILVER, DEMON_DUSK, DEMON_BLOOD, \
    DEMON_FIRE, DEMON_EMBER, RAIDER_ORANGE
from silhouette import Silhouette


# Boss, crest frame (colour, shade), trim ring, glow behind (centre, edge), rim light, eye colour.
def family(frame, frame_shade, trim, glow_in, glow_out, rim, eye):
    return frame, frame_shade, trim, glow_in, glow_out, rim, eye


FIRE = family(ROYAL_CRIMSON, ROYAL_CRIMSON_SHADE, PLAYER_GOLD, "#FFD08A", DEMON_FIRE, "#FFE7B0", DEMON_EMBER)
DRILL = family(ROYAL_CRIMSON, ROYAL_CRIMSON_SHADE, PLAYER_GOLD, "#CDEBF8", "#5FA8E6", "#FFFFFF", "#FFFFFF")
RAID = family(ROYAL_CRIMSON, ROYAL_CRIMSON_SHADE, PLAYER_GOLD, "#F6C27A", RAIDER_ORANGE, "#FFE0A0", DEMON_EMBER)
ROYAL = family(ROYAL_CRIMSON, ROYAL_CRIMSON_SHADE, PLAYER_GOLD, "#F0C9CC", ROYAL_ROSE, "#FFE8E8", ROYAL_ROSE)
PARASITE = family(PARASITE_PURPLE, PARASITE_PURPLE_SHADE, PARASITE_GLOW, "#E2C4EA", PARASITE_LILAC, "#F0FFC8",
                  PARASITE_GLOW)
FROST = family("#4E5A66", "#3A434E", BEAST_FROST, "#F2F8FC", BEAST_SILVER, "#FFFFFF", "#BFE8FF")
DEMON = family(DEMON_BLOOD, "#5A141E", DEMON_EMBER, "#FFB03B", DEMON_FIRE, "#FFE0A0", DEMON_EMBER)
ARCANE = family("#5A3F7E", "#40295E", "#B49CF2", "#C8D4FF", "#7E62D0", "#F4EEFF", "#A98CFF")
FINAL = family(DEMON_DUSK, "#26111E", PLAYER_GOLD, "#FFB03B", DEMON_BLOOD, "#FFE7B0", DEMON_EMBER)

BOSSES = {
    1: (bosses_normal.borg, DRILL), 2: (bosses_normal.gruza, RAID), 3: (bosses_normal.spider, FIRE), 4: (bosses_normal.nurg, PARASITE), 5: (bosses_normal.jotun, FROST),
    6: (bosses_normal.cerberus, DEMON), 7: (bosses_normal.asha, ARCANE), 8: (bosses_normal.zargan, DEMON), 9: (bosses_hard.rody, ROYAL), 10: (bosses_hard.vares, PARASITE),
    11: (bosses_hard.marc, ROYAL), 12: (lambda s: bosses_normal.borg(s, possessed=True), PARASITE), 13: (bosses_hard.fenrir, FROST),
    14: (bosses_hard.grand_vares, PARASITE), 15: (bosses_hard.vargo, PARASITE), 16: (bosses_hard.necros, PARASITE), 17: (bosses_ex.golem, DEMON),
    18: (bosses_ex.titan, DEMON), 19: (bosses_ex.queen, PARASITE), 20: (bosses_ex.archdemon, DEMON), 21: (bosses_ex.demon_god, FINAL),
}


def icon(stage):
    draw, (frame, frame_shade, trim, glow_in, glow_out, rim, eye) = BOSSES[stage]
    svg = badges.new_icon()
    clip = badges.boss_badge(svg, frame, frame_shade, trim, glow_in, glow_out)
    s = Silhouette()
    draw(s)
    with svg.group(id="boss", clip_path=clip):
        s.draw(svg, INK, rim, eye)
    badges.ring(svg)
    return svg
