"""The other side (and some who change sides): ヴァレス (and crowned), アーシャ, ザルガン, ロディ, マルク, ネクロス, グルザ."""
from pk_core import Pose, locks, neck, shaded, shade_inside
from pk_face import Eyes
from pk_parts import (GOLD, GOLD_SHADE, STEEL, STEEL_SHADE, TORSO, TORSO_BROAD, cape, fur, gem, horn, pauldron,
                      pointed_ear, torso)
from svgw import INK, poly_d, star_points

CRIMSON, CRIMSON_SHADE = "#A8323E", "#80222F"
RED_LIGHT = "#D9575F"
RSTEEL, RSTEEL_SHADE = "#8C96A3", "#6A7382"
RSTEEL_DARK, RSTEEL_DARK_SHADE = "#5A6270", "#434957"
PURPLE, PURPLE_SHADE = "#7B3F8C", "#5B2C6B"
VIOLET, VIOLET_SHADE = "#B36FC2", "#8E52A0"
GLOW = "#C6F25A"
DEMON_BLACK, DEMON_BLACK_SHADE = "#3A1C2E", "#26111E"
DEMON_RED, DEMON_RED_SHADE = "#7A1F2B", "#5A141E"
LAVA, FLAME = "#E2522B", "#FFB03B"
LEATHER, LEATHER_SHADE = "#7A5236", "#5A3B27"

STERN = dict(
    normal=dict(eyes="stern", brows="stern", mouth="neutral", cheeks=False),
    smile=dict(eyes="cold", brows="smug", mouth="smirk", cheeks=False),
    angry=dict(eyes="angry", brows="furious", mouth="shout", cheeks=False, marks=["vein"]),
)


# -- ヴァレス: the general: black hair swept back, grey at the temples, a short beard, a scar; crimson and steel --------
HAIR_BLACK = ("#3B3046", "#2A2233")
GREY_TEMPLE = "#8C8FA0"


def valess_back(svg, pose, crowned=False):
    cape(svg, CRIMSON if not crowned else "#6E2A4A", CRIMSON_SHADE if not crowned else "#4E1C35",
         "M30,480 C26,396 64,338 126,318 L282,318 C344,338 380,396 378,480 Z")
    d = pose.d("M96,236 C78,150 120,70 204,66 C284,62 322,126 310,210 L300,240 Z")
    shaded(svg, d, HAIR_BLACK[0], HAIR_BLACK[1], (6, 6))
    # the hair swept back into points at the nape
    d = pose.d("M100,170 L58,160 L90,190 L52,206 L96,214 L70,240 L110,234 Z")
    shaded(svg, d, HAIR_BLACK[0], HAIR_BLACK[1], (4, 4))


def valess_body(svg, pose, crowned=False):
    shaded(svg, TORSO_BROAD, RSTEEL, RSTEEL_SHADE, (12, 5))
    shade_inside(svg, TORSO_BROAD, "M150,348 L258,348 L250,480 L158,480 Z", CRIMSON)
    svg.path("M150,348 L158,480 M258,348 L250,480", stroke=GOLD, width=5)
    neck(svg, pose)
    gorget = "M134,318 C170,346 236,346 272,318 L282,352 C240,384 166,384 124,352 Z"
    shaded(svg, gorget, RSTEEL_DARK, RSTEEL_DARK_SHADE, (4, 6))
    svg.path("M130,338 C170,362 236,362 276,338", stroke=GOLD, width=4)
    pauldron(svg, 84, 372, RSTEEL, RSTEEL_SHADE, GOLD, 1.3)
    pauldron(svg, 332, 378, RSTEEL, RSTEEL_SHADE, GOLD, 1.05, flip=True)
    # the kingdom's emblem on the breast: a crimson shield with a gold bar
    d = "M186,380 L222,380 L222,406 C222,422 204,432 204,432 C204,432 186,422 186,406 Z"
    shaded(svg, d, RED_LIGHT if not crowned else VIOLET, CRIMSON if not crowned else PURPLE, (3, 3))
    svg.path("M190,398 H218", stroke=GOLD, width=4)


def valess_beard(svg, pose, e):
    d = pose.d("M112,232 C120,276 150,306 200,310 C252,312 286,280 294,232 C282,262 262,278 240,282 "
               "C226,286 212,288 200,288 C176,288 150,282 132,266 C122,256 116,246 112,232 Z")
    shaded(svg, d, HAIR_BLACK[0], HAIR_BLACK[1], (3, 5))


def valess_over(svg, pose, e, crowned=False):
    # the scar across his far cheek
    svg.path(pose.d("M262,236 L286,268"), stroke="#B0674E", width=3.5)
    if crowned:
        # the parasite's veins creep from the crown down his temples
        for d in ("M270,150 C278,176 274,200 286,222", "M126,150 C118,172 122,190 112,206"):
            svg.path(pose.d(d), stroke=PURPLE, width=4)
            svg.path(pose.d(d), stroke=VIOLET, width=1.6)


def valess_bangs(pose):
    # swept back: only a few strands fall forward
    return pose.d("M104,196 C96,130 136,80 204,78 C270,76 312,122 304,196 C292,160 276,142 250,134 "
                  "C262,150 262,168 256,182 C242,152 222,138 196,134 C168,132 140,142 124,164 C116,176 108,186 104,196 Z")


def valess_front(svg, pose):
    for d in ("M146,140 C170,118 200,110 230,112", "M178,128 C200,116 228,114 256,122", "M220,112 C248,112 272,124 288,146"):
        svg.path(pose.d(d), stroke=HAIR_BLACK[1], width=3)
    for d in ("M112,196 C110,176 114,160 122,148", "M294,192 C296,172 292,156 284,144"):
        svg.path(pose.d(d), stroke=GREY_TEMPLE, width=6)
    svg.path(pose.d("M150,100 C176,88 206,86 232,90"), stroke="#6A6078", width=5)


def parasite_crown(svg, pose, e):
    # a living crown: purple flesh with bone spikes and one green eye that watches
    band = pose.d("M112,150 C150,112 256,110 296,146 L292,172 C254,140 152,142 116,176 Z")
    shaded(svg, band, PURPLE, PURPLE_SHADE, (3, 4))
    for x, tip, lean in ((136, 92, -8), (170, 70, -4), (238, 70, 4), (272, 92, 8)):
        base_y = 138 if x in (136, 272) else 124
        d = pose.d(f"M{x - 12},{base_y + 4} Q{x + lean - 4},{tip + 20} {x + lean},{tip} Q{x + lean + 6},{tip + 22} "
                   f"{x + 12},{base_y}")
        shaded(svg, d + " Z", "#E6D8EA", "#B9A4C2", (3, 4))
    x, y = pose.p(204, 124)
    k = pose.s
    shaded(svg, f"M{x - 22 * k},{y} C{x - 16 * k},{y - 22 * k} {x + 16 * k},{y - 22 * k} {x + 22 * k},{y} "
                f"C{x + 16 * k},{y + 20 * k} {x - 16 * k},{y + 20 * k} {x - 22 * k},{y} Z", PURPLE, PURPLE_SHADE, (2, 3))
    svg.ellipse(x, y, 14 * k, 11 * k, fill=GLOW, stroke=INK, width=2.4)
    angry = e["eyes"] in ("angry", "cold")
    svg.ellipse(x + 2 * k, y, 3 * k, (9 if not angry else 6) * k, fill=INK)
    for d in ("M118,172 C104,190 104,214 96,232", "M292,168 C306,186 308,206 318,222"):
        svg.path(pose.d(d), stroke=INK, width=10)
        svg.path(pose.d(d), stroke=VIOLET, width=5)


VALESS = dict(
    eyes=Eyes("#7A4A18", "#E8B64A", kind="sharp", w=36, h=48, lash=False), brow=HAIR_BLACK[1], brow_thick=9,
    head="M196,98 C254,96 298,136 298,196 C298,246 276,288 232,304 Q210,312 190,304 "
         "C144,292 106,254 104,198 C102,140 140,100 196,98 Z",
    back=valess_back, body=valess_body, under_face=valess_beard, over_face=valess_over,
    bangs=valess_bangs, hair=HAIR_BLACK, front=valess_front, blush=False, age=1.0,
)
VALESS_CROWN = dict(
    VALESS, eyes=Eyes("#2B2233", GLOW, kind="glow", w=36, h=48, lash=False),
    back=lambda svg, pose: valess_back(svg, pose, True),
    body=lambda svg, pose: valess_body(svg, pose, True),
    over_face=lambda svg, pose, e: valess_over(svg, pose, e, True),
    top=parasite_crown,
)
VALESS_EXPRESSIONS = dict(STERN, surprised=dict(eyes="wide", brows="up", mouth="o", cheeks=False))
VALESS_CROWN_EXPRESSIONS = dict(
    normal=dict(eyes="cold", brows="stern", mouth="flat", cheeks=False),
    smile=dict(eyes="cold", brows="smug", mouth="fangs", cheeks=False),
    angry=dict(eyes="angry", brows="furious", mouth="shout", cheeks=False, marks=["gloom"]),
)


# -- アーシャ: the witch of the forest: a great purple pointed hat, long black hair, amber eyes ----------------------
# her battle unit's colours: black hair, a purple hat, a dark blue robe trimmed in gold
HAIR_ASHA = ("#2F2A3A", "#201C29")
INDIGO, INDIGO_SHADE = "#24508F", "#1A3A6B"
HAT, HAT_SHADE = "#7B3F8C", "#5B2C6B"


def asha_back(svg, pose):
    d = pose.d("M90,214 C80,150 120,86 204,84 C284,82 324,140 312,214 C326,300 330,380 318,480 L92,480 "
               "C78,380 80,300 90,214 Z")
    shaded(svg, d, HAIR_ASHA[0], HAIR_ASHA[1], (6, 4))


def asha_body(svg, pose):
    torso(svg, INDIGO, INDIGO_SHADE)
    neck(svg, pose)
    # a high collar standing round her neck, gold hems and a moon pendant
    d = "M140,300 C150,340 258,340 268,300 L296,350 C262,392 146,392 112,350 Z"
    shaded(svg, d, INDIGO, INDIGO_SHADE, (4, 6))
    svg.path("M116,352 C150,386 258,386 292,352", stroke=GOLD, width=4)
    svg.path("M150,318 C170,336 238,336 258,318", stroke="#7B3F8C", width=4)
    svg.path("M182,356 Q204,384 226,356", stroke=INK, width=3)
    x, y = 204, 396
    shaded(svg, f"M{x + 8},{y - 16} A17,17 0 1 0 {x + 8},{y + 16} A13,13 0 1 1 {x + 8},{y - 16} Z", GOLD, GOLD_SHADE, (2, 2))
    gem(svg, 150, 414, 10, "#9CF2D8", "#35B7A3")
    gem(svg, 258, 414, 10, "#9CF2D8", "#35B7A3")
    # long locks in front of the shoulders
    for d in ("M100,250 C94,330 96,400 80,470 C104,466 118,430 124,396 C132,340 130,292 128,262 Z",
              "M292,250 C300,330 304,400 322,466 C298,462 286,424 280,392 C274,340 276,292 278,262 Z"):
        shaded(svg, pose.d(d), HAIR_ASHA[0], HAIR_ASHA[1], (5, 5))


def asha_bangs(pose):
    edge = [(304, 208), (302, 256), (286, 176), (272, 214), (256, 160), (236, 204), (220, 158), (196, 204),
            (178, 160), (154, 206), (138, 170), (116, 244), (102, 214)]
    return pose.d("M102,214 C90,150 130,96 204,96 C276,96 316,140 304,208 " + locks(edge, 0.15, start=edge[0], sweep=True)
                  + " Z")


def asha_hat(svg, pose):
    # the brim, then the cone bent back to the left, a gold band and a star
    brim = pose.d("M24,178 C40,138 120,118 206,118 C292,118 372,136 388,172 C392,188 360,196 330,188 "
                  "C300,176 260,168 206,168 C150,168 104,178 76,192 C46,202 18,196 24,178 Z")
    shaded(svg, brim, HAT, HAT_SHADE, (5, 7))
    cone = pose.d("M112,150 C120,104 140,64 176,40 C196,26 214,8 206,-4 C232,6 244,30 238,58 C246,96 276,124 296,150 "
                  "C240,132 166,132 112,150 Z")
    shaded(svg, cone, HAT, HAT_SHADE, (8, 5))
    band = pose.d("M116,146 C170,128 244,128 294,146 L288,164 C238,148 170,148 120,164 Z")
    shaded(svg, band, GOLD, GOLD_SHADE, (2, 3))
    x, y = pose.p(252, 146)
    svg.path(poly_d(star_points(x, y, 15 * pose.s, 6.5 * pose.s)), fill="#FFF1B8", stroke=INK, width=2.4)
    svg.path(pose.d("M140,128 C148,96 162,70 184,50"), stroke="#B36FC2", width=4)
    svg.path(pose.d("M60,160 C110,140 160,134 206,132"), stroke="#B36FC2", width=3)


ASHA = dict(
    eyes=Eyes("#A0601A", "#FFD27A", w=42, h=52), brow=HAIR_ASHA[0], brow_thick=5, brow_lift=4,
    back=asha_back, body=asha_body, bangs=asha_bangs, hair=HAIR_ASHA, pose=Pose(cy=216),
    front=lambda svg, pose: (svg.path(pose.d("M150,176 C166,170 184,168 200,170"), stroke="#5A5070", width=4),
                             asha_hat(svg, pose)),
)
ASHA_EXPRESSIONS = dict(
    normal=dict(eyes="half", brows="calm", mouth="smirk"),
    smile=dict(eyes="smile", brows="soft", mouth="open"),
    angry=dict(eyes="angry", brows="angry", mouth="clench", marks=["vein"]),
    sad=dict(eyes="sad", brows="sad", mouth="wavy", marks=["tears"]),
    surprised=dict(eyes="wide", brows="up", mouth="o", marks=["blush"]),
    cold=dict(eyes="cold", brows="smug", mouth="flat", cheeks=False),
)


# -- ザルガン: the demon general: curled horns, a mane of flame, lava eyes, black spiked armour -----------------------
SKIN_DEMON = ("#A5525C", "#7E3A45")


def zargan_back(svg, pose):
    cape(svg, DEMON_RED, DEMON_RED_SHADE, "M20,480 C16,390 60,326 130,306 L280,306 C350,326 392,390 388,480 Z")
    # the mane: flames up and back
    d = pose.d("M96,240 L50,230 L84,206 L30,176 L88,170 L52,120 L110,128 L100,66 L150,100 L168,30 L204,84 "
               "L240,28 L256,96 L308,58 L300,124 L344,118 L312,170 L320,236 Z")
    shaded(svg, d, LAVA, "#B83C1E", (6, 6))
    inner = pose.d("M120,200 L96,170 L130,160 L116,118 L158,130 L176,80 L204,120 L236,76 L248,130 L290,110 "
                   "L282,160 L300,200 Z")
    svg.path(inner, fill=FLAME, opacity=0.9)


def zargan_body(svg, pose):
    shaded(svg, TORSO_BROAD, DEMON_BLACK, DEMON_BLACK_SHADE, (12, 5))
    for d in ("M120,396 L150,378 L166,420", "M250,380 L276,398 L266,428", "M186,424 L206,398 L222,428"):
        svg.path(d, stroke=LAVA, width=4)
    neck(svg, pose, SKIN_DEMON)
    d = "M130,318 C170,344 236,344 274,318 L286,352 C240,386 166,386 120,352 Z"
    shaded(svg, d, DEMON_BLACK, DEMON_BLACK_SHADE, (4, 6))
    for sx, x in ((-1, 86), (1, 322)):
        d = (f"M{x - 60},{400} C{x - 64},{356} {x - 30},{330} {x},{330} C{x + 30},{330} {x + 60},{350} {x + 60},{400} Z")
        shaded(svg, d, "#4E2A3E", DEMON_BLACK, (6, 6))
        for i, dx in enumerate((-40, -6, 28)):
            tip_x = x + dx + sx * 6
            svg.path(poly_d([(x + dx - 10, 344 + abs(dx) * 0.3), (tip_x, 296 + abs(dx) * 0.4), (x + dx + 10, 340 + abs(dx) * 0.3)]),
                     fill="#D8C8B8", stroke=INK, width=2.5)


def zargan_horns(svg, pose):
    horn(svg, pose, (134, 128), (60, 60), (70, 130), width=26)
    horn(svg, pose, (266, 122), (338, 40), (336, 110), width=24)


ZARGAN = dict(
    eyes=Eyes(DEMON_BLACK, LAVA, kind="glow", w=38, h=48, lash=False), brow=DEMON_BLACK, brow_thick=10,
    skin=SKIN_DEMON, ear=False,
    back=zargan_back, body=zargan_body, front=zargan_horns, blush=False, nose=True,
    on_head=lambda svg, pose, e: pointed_ear(svg, pose, *SKIN_DEMON, 0.6),
)
ZARGAN_EXPRESSIONS = dict(
    normal=dict(eyes="cold", brows="stern", mouth="flat", cheeks=False),
    smile=dict(eyes="cold", brows="smug", mouth="fangs", cheeks=False),
    angry=dict(eyes="angry", brows="furious", mouth="shout", cheeks=False, marks=["vein"]),
)


# -- ロディ: captain of the royal guard: a young noble, neat golden hair, crimson coat and gold epaulettes ------------
HAIR_BLOND = ("#EBD27E", "#CDAF58")


def rody_back(svg, pose):
    cape(svg, CRIMSON, CRIMSON_SHADE)
    d = pose.d("M98,226 C84,150 126,74 204,72 C280,72 318,126 308,200 L302,232 Z")
    shaded(svg, d, HAIR_BLOND[0], HAIR_BLOND[1], (6, 6))


def rody_body(svg, pose):
    torso(svg, CRIMSON, CRIMSON_SHADE)
    svg.path("M204,344 V480", stroke=GOLD, width=5)
    svg.path("M204,344 V480", stroke=INK, width=1.5, opacity=0.5)
    for y in (378, 404, 430):
        for x in (180, 228):
            svg.circle(x, y, 5.5, fill=GOLD, stroke=INK, width=2)
    # the guard's sash
    svg.path("M112,364 L296,472", stroke=INK, width=22)
    svg.path("M112,364 L296,472", stroke="#F4F6FB", width=16)
    svg.path("M112,364 L296,472", stroke=GOLD, width=4)
    neck(svg, pose)
    d = "M148,316 L150,352 C178,366 230,366 258,352 L260,314 C240,334 170,336 148,316 Z"
    shaded(svg, d, CRIMSON, CRIMSON_SHADE, (4, 5))
    svg.path("M150,346 C178,358 230,358 258,344", stroke=GOLD, width=4)
    # gold epaulettes with fringe
    for x, flip in ((100, 1), (318, -1)):
        d = f"M{x - 44},{370} C{x - 40},{344} {x + 40},{344} {x + 44},{370} Z"
        shaded(svg, d, GOLD, GOLD_SHADE, (3, 4))
        for i in range(7):
            fx = x - 38 + i * 12.6
            svg.path(f"M{fx},{372} V{388}", stroke=INK, width=5)
            svg.path(f"M{fx},{372} V{388}", stroke=GOLD, width=2.5)


def rody_bangs(pose):
    # combed to one side, one neat curl over the brow
    return pose.d("M104,206 C94,136 136,84 204,82 C276,80 318,130 304,206 C296,170 282,150 262,138 "
                  "C250,164 228,176 196,176 C226,166 238,150 240,132 C210,124 170,132 148,150 C128,166 112,186 104,206 Z")


RODY = dict(
    eyes=Eyes("#2F7A5A", "#9BE0B8", kind="sharp", w=40, h=50), brow=HAIR_BLOND[1], brow_thick=6,
    back=rody_back, body=rody_body, bangs=rody_bangs, hair=HAIR_BLOND, blush=False,
    front=lambda svg, pose: svg.path(pose.d("M150,110 C172,96 200,92 226,94"), stroke="#FFF3C2", width=5),
)
RODY_EXPRESSIONS = dict(
    normal=dict(eyes="cold", brows="smug", mouth="neutral", cheeks=False),
    smile=dict(eyes="half", brows="smug", mouth="smirk", cheeks=False),
    angry=dict(eyes="angry", brows="angry", mouth="shout", cheeks=False, marks=["vein"]),
    sad=dict(eyes="sad", brows="worried", mouth="frown", cheeks=False),
)


# -- マルク: the pursuit captain: a hunter's face, a dark tail of hair, a scar over the nose, leather and crimson -----
HAIR_DARK = ("#4A3A38", "#332726")


def marc_back(svg, pose):
    d = pose.d("M110,190 C74,220 60,280 70,330 C76,356 66,380 58,396 C96,388 116,350 124,300 Z")
    shaded(svg, d, HAIR_DARK[0], HAIR_DARK[1], (4, 4))
    d = pose.d("M98,230 C84,146 128,70 206,70 C280,72 318,122 308,196 L302,236 Z")
    shaded(svg, d, HAIR_DARK[0], HAIR_DARK[1], (6, 6))


def marc_body(svg, pose):
    torso(svg, LEATHER, LEATHER_SHADE)
    shade_inside(svg, TORSO, "M140,344 L268,344 L262,480 L146,480 Z", RSTEEL)
    for y in (372, 404, 436, 468):
        svg.path(f"M142,{y} H266", stroke=RSTEEL_SHADE, width=3)
    neck(svg, pose)
    # a crimson scarf, its tail flying back
    d = "M146,318 C170,340 238,340 262,318 C276,334 270,356 252,364 C226,374 178,374 154,364 C136,354 134,332 146,318 Z"
    shaded(svg, d, CRIMSON, CRIMSON_SHADE, (5, 6))
    tail = "M150,350 C120,360 90,356 64,340 C84,372 112,386 148,372 Z"
    shaded(svg, tail, CRIMSON, CRIMSON_SHADE, (3, 4))
    pauldron(svg, 100, 378, RSTEEL, RSTEEL_SHADE, CRIMSON, 1.0)
    # the quiver strap
    svg.path("M300,354 L140,480", stroke=INK, width=16)
    svg.path("M300,354 L140,480", stroke="#5A3B27", width=10)


def marc_bangs(pose):
    edge = [(304, 200), (300, 236), (282, 154), (268, 196), (246, 138), (232, 172), (210, 130), (186, 176),
            (166, 136), (140, 190), (128, 160), (106, 216)]
    return pose.d("M106,216 C90,140 130,74 206,74 C278,74 318,120 304,200 " + locks(edge, 0.08, start=edge[0]) + " Z")


def marc_over(svg, pose, e):
    svg.path(pose.d("M196,234 L262,246"), stroke="#B0674E", width=4)


MARC = dict(
    eyes=Eyes("#6A3A1A", "#D8A04A", kind="sharp", w=38, h=48, lash=False), brow=HAIR_DARK[1], brow_thick=8,
    back=marc_back, body=marc_body, bangs=marc_bangs, hair=HAIR_DARK, over_face=marc_over, blush=False, age=0.6,
)
MARC_EXPRESSIONS = dict(
    normal=dict(eyes="stern", brows="stern", mouth="flat", cheeks=False),
    smile=dict(eyes="cold", brows="smug", mouth="grin", cheeks=False),
    angry=dict(eyes="angry", brows="furious", mouth="shout", cheeks=False, marks=["vein"]),
)


# -- ネクロス: the parasite king: a purple mass of many eyes crowned in bone, tendrils for hair, a royal robe --------
SKIN_PARASITE = ("#9A5AAA", "#74408A")
NECROS_HEAD = ("M200,86 C262,84 304,128 304,190 C304,246 282,292 236,312 Q208,322 182,312 "
               "C132,294 100,248 98,190 C96,128 138,88 200,86 Z")


def necros_back(svg, pose):
    cape(svg, "#2E1A3E", "#1E1029", "M16,480 C12,388 58,322 130,300 L278,300 C350,322 394,388 390,480 Z")
    for i, (x0, y0, x1, y1, cx, cy) in enumerate(((120, 140, 40, 260, 50, 170), (104, 200, 30, 360, 40, 260),
                                                  (290, 140, 370, 250, 360, 160), (300, 200, 376, 350, 370, 260),
                                                  (160, 100, 96, 30, 110, 80), (250, 100, 320, 36, 300, 80))):
        d = pose.d(f"M{x0},{y0} Q{cx},{cy} {x1},{y1}")
        svg.path(d, stroke=INK, width=18)
        svg.path(d, stroke=PURPLE, width=12)
        svg.path(d, stroke=VIOLET, width=4)
        x, y = pose.p(x1, y1)
        svg.circle(x, y, 8, fill=GLOW, stroke=INK, width=2.5)


def necros_body(svg, pose):
    torso(svg, "#4A2A5E", "#341D44", TORSO_BROAD)
    d = "M86,372 C110,330 160,318 204,320 C250,320 300,332 324,372 C300,392 250,398 204,396 C158,398 108,392 84,372 Z"
    shaded(svg, d, "#2E1A3E", "#1E1029", (4, 6))
    for x, y, r in ((130, 366, 7), (180, 380, 9), (232, 380, 9), (282, 366, 7)):
        svg.circle(x, y, r, fill=GLOW, stroke=INK, width=2.2)
        svg.circle(x + 1, y + 1, r * 0.35, fill=INK)
    neck(svg, pose, SKIN_PARASITE)
    svg.path("M120,404 Q204,444 290,404", stroke=INK, width=8)
    svg.path("M120,404 Q204,444 290,404", stroke=GOLD, width=4)


def necros_crown(svg, pose):
    band = pose.d("M112,144 C150,112 256,112 294,142 L290,168 C252,140 154,140 116,170 Z")
    shaded(svg, band, GOLD, GOLD_SHADE, (3, 4))
    for x, tip in ((132, 62), (164, 36), (204, 24), (244, 36), (276, 62)):
        d = pose.d(f"M{x - 13},{132} L{x},{tip} L{x + 13},{130} Z")
        shaded(svg, d, "#E6D8EA", "#B9A4C2", (3, 4))
    x, y = pose.p(204, 148)
    gem(svg, x, y, 11 * pose.s, "#E6FF9E", "#7FB83A")


def necros_eyes_extra(svg, pose, e):
    # the extra eyes on the brow and cheeks, all turned toward the foe
    for x, y, r in ((132, 176, 9), (274, 170, 8), (150, 284, 7), (262, 282, 7), (204, 176, 10)):
        px, py = pose.p(x, y)
        svg.ellipse(px, py, r * pose.s, r * 0.8 * pose.s, fill=GLOW, stroke=INK, width=2.2)
        svg.ellipse(px + 1.5, py, r * 0.25 * pose.s, r * 0.6 * pose.s, fill=INK)


NECROS = dict(
    eyes=Eyes("#2B2233", GLOW, kind="glow", w=40, h=50, lash=False), brow=None,
    skin=SKIN_PARASITE, ear=False, head=NECROS_HEAD,
    back=necros_back, body=necros_body, over_face=necros_eyes_extra, front=necros_crown, blush=False, nose=False,
)
NECROS_EXPRESSIONS = dict(
    normal=dict(eyes="cold", brows="stern", mouth="flat", cheeks=False),
    smile=dict(eyes="cold", brows="smug", mouth="fangs", cheeks=False),
    angry=dict(eyes="angry", brows="furious", mouth="shout", cheeks=False, marks=["gloom"]),
)


# -- グルザ: the raider chief: a goblin with long ears, tusks, a black crest of hair, an eye patch and furs ----------
SKIN_GOBLIN = ("#7DA340", "#5E7F2E")


def gruza_back(svg, pose):
    d = pose.d("M170,84 L186,20 L204,70 L226,10 L238,72 L262,26 L266,92 C240,76 200,74 170,84 Z")
    shaded(svg, d, "#2F2A3A", "#201C29", (4, 5))


def gruza_body(svg, pose):
    torso(svg, "#8A5A33", "#6A4226", TORSO_BROAD)
    neck(svg, pose, SKIN_GOBLIN)
    fur(svg, 338, 366, 80, 328, ("#B08A5A", "#8A6A42"), tufts=11, depth=12)
    # a necklace of teeth
    svg.path("M140,392 Q204,440 268,392", stroke=INK, width=4)
    for i in range(6):
        x = 150 + i * 21
        y = 400 + (12 if 1 <= i <= 4 else 4)
        svg.path(f"M{x - 4},{y} L{x},{y + 14} L{x + 4},{y} Z", fill="#F3E6C4", stroke=INK, width=1.8)


def gruza_ears(svg, pose, e):
    pointed_ear(svg, pose, *SKIN_GOBLIN, 1.3)


def gruza_over(svg, pose, e):
    # tusks from the lower jaw, an eye patch over the far eye
    for x in (192, 240):
        tx, ty = pose.p(x, 276)
        k = pose.s
        svg.path(f"M{tx - 6 * k},{ty + 6 * k} Q{tx - 4 * k},{ty - 10 * k} {tx + 2 * k},{ty - 16 * k} "
                 f"Q{tx + 6 * k},{ty - 4 * k} {tx + 6 * k},{ty + 6 * k} Z", fill="#F3E6C4", stroke=INK, width=2.2)
    svg.path(pose.d("M118,168 L306,236"), stroke=INK, width=5)
    d = pose.d("M224,196 C244,190 270,194 276,214 C278,234 262,244 244,242 C226,240 218,226 218,212 Z")
    shaded(svg, d, "#2F2A3A", "#201C29", (2, 3))


GRUZA = dict(
    eyes=Eyes("#8A2E1A", "#F2B03B", kind="sharp", w=36, h=46, lash=False), brow="#2F2A3A", brow_thick=9,
    skin=SKIN_GOBLIN, ear=False,
    back=gruza_back, body=gruza_body, on_head=gruza_ears, over_face=gruza_over, blush=False,
)
GRUZA_EXPRESSIONS = dict(
    normal=dict(eyes="cold", brows="stern", mouth="smirk", cheeks=False),
    smile=dict(eyes="cold", brows="smug", mouth="grin", cheeks=False),
    angry=dict(eyes="angry", brows="furious", mouth="shout", cheeks=False, marks=["vein"]),
)

CAST = {
    "valess": (VALESS, VALESS_EXPRESSIONS),
    "valess_crown": (VALESS_CROWN, VALESS_CROWN_EXPRESSIONS),
    "asha": (ASHA, ASHA_EXPRESSIONS),
    "zargan": (ZARGAN, ZARGAN_EXPRESSIONS),
    "rody": (RODY, RODY_EXPRESSIONS),
    "marc": (MARC, MARC_EXPRESSIONS),
    "necros": (NECROS, NECROS_EXPRESSIONS),
    "gruza": (GRUZA, GRUZA_EXPRESSIONS),
}
_ = (STEEL, STEEL_SHADE, star_points)


# -- 寄生女王: the mother of the parasites, in her nest: a pale face ringed by a hood of chitin, a violet gown ---------
SKIN_QUEEN = ("#E6D3EE", "#C2A8D0")


def queen_back(svg, pose):
    # a great hood of chitin plates spread like a collar behind her head
    for i, (x, y) in enumerate(((60, 120), (96, 50), (160, 10), (248, 10), (312, 50), (348, 120), (360, 200))):
        d = pose.d(f"M204,220 L{x - 26},{y + 20} Q{x},{y - 18} {x + 26},{y + 8} Z")
        shaded(svg, d, PURPLE if i % 2 else VIOLET, PURPLE_SHADE, (5, 5))
    for x, y in ((96, 70), (248, 30), (348, 140)):
        px, py = pose.p(x, y)
        svg.circle(px, py, 8, fill=GLOW, stroke=INK, width=2.4)
    d = pose.d("M92,230 C80,150 126,80 204,80 C282,80 324,150 314,230 C324,300 322,380 310,480 L98,480 "
               "C86,380 84,300 92,230 Z")
    shaded(svg, d, "#3E2450", "#2A1838", (6, 4))


def queen_body(svg, pose):
    torso(svg, PURPLE, PURPLE_SHADE)
    for d in ("M120,400 C150,380 160,420 190,410", "M220,420 C248,400 262,440 292,424"):
        svg.path(d, stroke=VIOLET, width=5)
    neck(svg, pose, SKIN_QUEEN)
    d = "M138,320 C170,352 238,352 270,320 L284,356 C240,390 166,390 124,356 Z"
    shaded(svg, d, "#3E2450", "#2A1838", (4, 6))
    gem(svg, 204, 372, 14, "#E6FF9E", "#7FB83A")


def queen_bangs(pose):
    return pose.d("M102,214 C92,148 132,96 204,96 C276,96 316,148 306,214 C296,176 270,150 238,146 L204,200 "
                  "L170,146 C138,150 112,176 102,214 Z")


def queen_front(svg, pose):
    # a thin crown of chitin horns
    for x, tip, lean in ((152, 70, -14), (180, 52, -6), (228, 52, 6), (256, 70, 14)):
        d = pose.d(f"M{x - 8},128 Q{x + lean * 0.5},{tip + 30} {x + lean},{tip} Q{x + lean * 0.4 + 6},{tip + 34} {x + 8},126 Z")
        shaded(svg, d, "#F1E6F6", "#C2A8D0", (2, 3))
    x, y = pose.p(204, 150)
    svg.ellipse(x, y, 9 * pose.s, 7 * pose.s, fill=GLOW, stroke=INK, width=2.2)
    svg.ellipse(x + 1, y, 2.2 * pose.s, 5.5 * pose.s, fill=INK)


QUEEN = dict(
    eyes=Eyes("#3A1C2E", GLOW, kind="glow", w=42, h=50, lash=True), brow="#3E2450", brow_thick=5,
    skin=SKIN_QUEEN, ear=False,
    back=queen_back, body=queen_body, bangs=queen_bangs, hair=("#3E2450", "#2A1838"), front=queen_front, blush=False,
)
QUEEN_EXPRESSIONS = dict(
    normal=dict(eyes="half", brows="calm", mouth="smirk", cheeks=False),
    smile=dict(eyes="cold", brows="smug", mouth="fangs", cheeks=False),
    angry=dict(eyes="angry", brows="furious", mouth="shout", cheeks=False, marks=["gloom"]),
)


# -- 終焉の魔神: the demon god at the gate of ending: black flame, four eyes, great horns, a lava heart -------------
SKIN_GOD = ("#7A3448", "#5A2334")


def god_back(svg, pose):
    d = pose.d("M60,300 L20,200 L70,214 L40,110 L110,150 L104,40 L170,110 L204,10 L238,110 L304,40 L298,150 "
               "L368,110 L338,214 L388,200 L348,300 Z")
    shaded(svg, d, DEMON_RED, DEMON_RED_SHADE, (6, 6))
    inner = pose.d("M100,260 L80,200 L120,206 L110,140 L160,170 L170,100 L204,150 L238,100 L248,170 L298,140 "
                   "L288,206 L328,200 L308,260 Z")
    svg.path(inner, fill=LAVA)
    core = pose.d("M140,250 L130,210 L160,214 L160,170 L190,190 L204,150 L218,190 L248,170 L248,214 L278,210 L268,250 Z")
    svg.path(core, fill=FLAME)
    horn(svg, pose, (140, 130), (40, 20), (50, 120), bone=("#4A3A4E", "#2F2A3A"), width=34)
    horn(svg, pose, (262, 126), (368, 16), (362, 116), bone=("#4A3A4E", "#2F2A3A"), width=32)
    for d in ("M110,112 Q80,80 60,44", "M296,108 Q330,74 352,40"):
        svg.path(pose.d(d), stroke=LAVA, width=3)


def god_body(svg, pose):
    shaded(svg, TORSO_BROAD, DEMON_BLACK, DEMON_BLACK_SHADE, (12, 5))
    neck(svg, pose, SKIN_GOD)
    svg.circle(204, 400, 34, fill=LAVA, stroke=INK)
    svg.circle(204, 400, 22, fill=FLAME)
    svg.circle(198, 392, 8, fill="#FFF1B8")
    for d in ("M170,400 C140,384 120,390 98,412", "M238,400 C268,384 288,390 310,412"):
        svg.path(d, stroke=LAVA, width=5)
    for x in (84, 324):
        d = f"M{x - 60},400 C{x - 64},356 {x - 30},330 {x},330 C{x + 30},330 {x + 60},350 {x + 60},400 Z"
        shaded(svg, d, "#4E2A3E", DEMON_BLACK, (6, 6))


def god_eyes_extra(svg, pose, e):
    for x, y in ((176, 168), (232, 166)):
        px, py = pose.p(x, y)
        svg.ellipse(px, py, 10 * pose.s, 6 * pose.s, fill=FLAME, stroke=INK, width=2.2)
        svg.ellipse(px + 1, py, 2 * pose.s, 5 * pose.s, fill=INK)
    for d in ("M120,214 L140,230 L132,252", "M290,210 L272,228 L282,250", "M204,118 L213,132 L204,146 L195,132 Z"):
        svg.path(pose.d(d), stroke=INK, width=6)
        svg.path(pose.d(d), stroke=FLAME, width=3)


DEMON_GOD = dict(
    eyes=Eyes(DEMON_BLACK, LAVA, kind="glow", w=42, h=50, lash=False), brow=None,
    skin=SKIN_GOD, ear=False, head=NECROS_HEAD,
    back=god_back, body=god_body, over_face=god_eyes_extra, blush=False, nose=False,
)
DEMON_GOD_EXPRESSIONS = dict(
    normal=dict(eyes="cold", brows="stern", mouth="flat", cheeks=False),
    smile=dict(eyes="cold", brows="smug", mouth="fangs", cheeks=False),
    angry=dict(eyes="angry", brows="furious", mouth="shout", cheeks=False, marks=["gloom"]),
)

CAST.update({
    "parasite_queen": (QUEEN, QUEEN_EXPRESSIONS),
    "demon_god": (DEMON_GOD, DEMON_GOD_EXPRESSIONS),
})
