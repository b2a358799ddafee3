"""The player's side: the young commander, 剣聖リオン, 聖女セリア, 重騎士ガルド, ボルグ (and possessed), the king, a soldier."""
from pk_core import locks, neck, shaded, shade_inside
from pk_face import Eyes
from pk_parts import (GOLD, GOLD_SHADE, STEEL, STEEL_SHADE, TORSO, TORSO_BROAD, badge_star, cape, fur, gem,
                      pauldron, royal_crown, torso)
from svgw import INK

BLUE, BLUE_SHADE = "#3A7BD5", "#2A5CA8"
BLUE_DARK, BLUE_DARK_SHADE = "#24508F", "#1A3A6B"
WHITE, WHITE_SHADE = "#F4F6FB", "#C9D0E0"
LEATHER, LEATHER_SHADE = "#7A5236", "#5A3B27"

EXPRESSIONS = {
    "normal": dict(eyes="open", brows="calm", mouth="neutral"),
    "smile": dict(eyes="smile", brows="soft", mouth="open"),
    "angry": dict(eyes="angry", brows="angry", mouth="shout", marks=["vein"]),
    "surprised": dict(eyes="wide", brows="up", mouth="o", marks=["sweat"]),
    "sad": dict(eyes="sad", brows="sad", mouth="wavy", marks=["tearline"]),
    "determined": dict(eyes="stern", brows="stern", mouth="clench"),
}


def pick(*keys, **extra):
    out = {k: EXPRESSIONS[k] for k in keys}
    out.update(extra)
    return out


def strap(svg, a, b, colour=LEATHER):
    d = f"M{a[0]},{a[1]} L{b[0]},{b[1]}"
    svg.path(d, stroke=INK, width=20)
    svg.path(d, stroke=colour, width=14)
    svg.path(f"M{a[0] + 4},{a[1] - 2} L{b[0] + 2},{b[1] - 4}", stroke="#9A6A46", width=3)


def scarf(svg, colour=WHITE, shade=WHITE_SHADE):
    d = "M150,318 C168,338 236,340 256,316 C268,330 268,352 252,362 C228,374 176,374 152,362 C136,352 138,330 150,318 Z"
    shaded(svg, d, colour, shade, (5, 6))
    svg.path("M164,346 C190,354 222,354 244,344", stroke=shade, width=2.5)


# -- the young commander ------------------------------------------------------------------------------------------
HAIR_BROWN = ("#7A5238", "#5A3A28")


def commander_back(svg, pose):
    cape(svg, BLUE_DARK, BLUE_DARK_SHADE)
    d = pose.d("M96,226 L68,206 L88,186 L62,160 L92,146 L78,112 L116,110 C136,76 170,60 204,62 C270,64 314,112 306,180 "
               "L300,226 L108,240 Z")
    shaded(svg, d, HAIR_BROWN[0], HAIR_BROWN[1], (6, 6))


def commander_body(svg, pose):
    torso(svg, BLUE, BLUE_SHADE)
    shade_inside(svg, TORSO, "M150,338 L254,338 L236,480 L168,480 Z", WHITE)
    svg.path("M150,338 L168,480 M254,338 L236,480", stroke=GOLD, width=4)
    strap(svg, (118, 352), (300, 470))
    neck(svg, pose)
    scarf(svg)
    pauldron(svg, 104, 372)
    badge_star(svg, 262, 400)


def commander_bangs(pose):
    edge = [(300, 204), (298, 232), (280, 150), (274, 196), (254, 130), (240, 184), (222, 124), (200, 182),
            (182, 122), (160, 176), (146, 138), (124, 206), (116, 176), (104, 216)]
    return pose.d("M104,216 C88,140 128,64 204,64 C276,64 316,118 300,204 " + locks(edge, 0.14, start=edge[0], sweep=True)
                  + " Z")


def hair_shine(svg, pose, colour):
    svg.path(pose.d("M136,100 C150,86 170,80 188,78"), stroke=colour, width=5, opacity=0.9)
    svg.path(pose.d("M206,77 C218,77 228,79 236,82"), stroke=colour, width=5, opacity=0.9)


COMMANDER = dict(
    eyes=Eyes("#2A5CA8", "#7FB5F5", w=42, h=52), brow=HAIR_BROWN[1],
    back=commander_back, body=commander_body, bangs=commander_bangs, hair=HAIR_BROWN,
    front=lambda svg, pose: hair_shine(svg, pose, "#A57A58"),
)


# -- 剣聖リオン: spiky silver hair, a white coat, a blue cape, the greatsword's hilt over the shoulder ---------------------
HAIR_SILVER = ("#D5D9E3", "#A9AFBE")


def lion_back(svg, pose):
    # the greatsword on his back: the guard and hilt stand over the far shoulder
    svg.path("M318,318 L356,208", stroke=INK, width=18)
    svg.path("M318,318 L356,208", stroke=LEATHER, width=12)
    for t in (0.3, 0.5, 0.7):
        x, y = 318 + 38 * t, 318 - 110 * t
        svg.path(f"M{x - 7},{y - 2} L{x + 7},{y + 3}", stroke=INK, width=2)
    svg.circle(359, 199, 12, fill=GOLD, stroke=INK)
    svg.circle(356, 196, 4, fill="#FFF1B8")
    shaded(svg, "M282,300 C300,310 330,320 352,322 C360,322 362,336 354,338 C330,336 300,326 278,314 Z", GOLD,
           GOLD_SHADE, (3, 3))
    cape(svg, BLUE, BLUE_SHADE)
    d = pose.d("M94,230 L62,214 L86,192 L54,168 L88,156 L70,120 L108,118 L104,80 L146,92 C160,70 184,58 210,58 "
               "L224,30 L240,64 C278,72 312,108 310,170 L306,236 Z")
    shaded(svg, d, HAIR_SILVER[0], HAIR_SILVER[1], (6, 6))


def lion_body(svg, pose):
    torso(svg, WHITE, WHITE_SHADE)
    shade_inside(svg, TORSO, "M176,338 L232,338 L222,480 L184,480 Z", BLUE)
    svg.path("M176,338 L184,480 M232,338 L222,480", stroke=GOLD, width=4)
    svg.path("M100,480 C104,420 124,380 150,360 M310,480 C304,420 290,384 266,362", stroke=WHITE_SHADE, width=3)
    neck(svg, pose)
    # a standing collar, white lined with blue
    d = "M146,312 L150,358 C180,372 226,372 256,356 L258,310 C240,330 170,332 146,312 Z"
    shaded(svg, d, WHITE, WHITE_SHADE, (4, 5))
    svg.path("M150,350 C180,362 226,362 254,348", stroke=BLUE, width=4)
    for y in (392, 428, 464):
        svg.circle(204, y, 6, fill=GOLD, stroke=INK, width=2)


def lion_bangs(pose):
    # short and spiky like his battle figure, one long lock by the far cheek
    edge = [(306, 200), (304, 248), (284, 148), (276, 190), (258, 126), (240, 176), (224, 120), (204, 178),
            (186, 118), (164, 174), (150, 134), (128, 200), (120, 168), (104, 214)]
    return pose.d("M104,214 C86,134 128,60 206,60 C280,60 320,114 306,200 " + locks(edge, 0.1, start=edge[0], sweep=True)
                  + " Z")


LION = dict(
    eyes=Eyes("#4B5F82", "#A9C4E8", kind="sharp", w=40, h=52), brow=HAIR_SILVER[1],
    back=lion_back, body=lion_body, bangs=lion_bangs, hair=HAIR_SILVER,
    front=lambda svg, pose: hair_shine(svg, pose, "#FFFFFF"),
    blush=False,
)


# -- 聖女セリア: long golden hair under a white veil and a circlet, white and gold robes ------------------------------
HAIR_GOLD = ("#EBD27E", "#CDAF58")


def seria_back(svg, pose):
    veil = "M60,480 C52,380 70,250 110,150 C140,90 270,86 300,150 C336,250 352,380 346,480 Z"
    shaded(svg, pose.d(veil), WHITE, WHITE_SHADE, (10, 4))
    d = pose.d("M92,214 C84,140 128,70 204,70 C278,70 318,124 310,210 C318,280 320,350 304,420 L280,420 "
               "C290,350 288,300 282,260 L130,262 C120,320 124,380 112,430 L88,430 C76,360 84,280 92,214 Z")
    shaded(svg, d, HAIR_GOLD[0], HAIR_GOLD[1], (6, 6))


def seria_body(svg, pose):
    torso(svg, WHITE, WHITE_SHADE)
    # the blue stole over both shoulders, gold hems
    for d in ("M136,340 C130,390 132,440 138,480 L174,480 C170,430 170,380 176,340 Z",
              "M232,340 C238,380 240,430 236,480 L272,480 C276,430 276,384 270,344 Z"):
        shaded(svg, d, BLUE, BLUE_SHADE, (5, 3))
    svg.path("M138,424 H172 M236,424 H272", stroke=GOLD, width=5)
    neck(svg, pose)
    d = "M150,326 C172,346 234,346 256,324 L262,344 C236,366 170,366 144,344 Z"
    shaded(svg, d, GOLD, GOLD_SHADE, (3, 4))
    # the holy symbol
    svg.path("M204,362 V392", stroke=INK, width=3)
    svg.circle(204, 404, 14, fill=GOLD, stroke=INK)
    svg.path("M204,394 V414 M194,404 H214", stroke="#FFF6C8", width=4)
    svg.path("M204,394 V414 M194,404 H214", stroke=INK, width=1.2, opacity=0.4)
    # her hair falls in front of the shoulders
    for d in ("M104,250 C98,320 100,370 86,428 C104,424 120,404 128,376 C136,330 132,290 130,262 Z",
              "M288,250 C296,320 300,370 316,426 C296,422 282,400 276,372 C270,330 272,290 276,262 Z"):
        shaded(svg, pose.d(d), HAIR_GOLD[0], HAIR_GOLD[1], (5, 5))


def seria_bangs(pose):
    edge = [(304, 214), (300, 250), (284, 170), (270, 206), (252, 148), (232, 190), (212, 150), (190, 194),
            (170, 152), (148, 200), (132, 168), (112, 236), (102, 218)]
    return pose.d("M102,218 C88,140 130,74 204,74 C276,74 318,126 304,214 " + locks(edge, 0.2, start=edge[0]) + " Z")


def seria_front(svg, pose):
    # the veil over the crown of her head, a gold circlet with a blue gem
    d = pose.d("M86,196 C86,110 140,56 204,56 C270,56 320,110 318,196 C306,140 264,96 204,96 C146,96 100,140 86,196 Z")
    shaded(svg, d, WHITE, WHITE_SHADE, (4, 6))
    band = pose.d("M104,164 C140,120 264,118 300,160 L296,172 C262,136 144,136 108,176 Z")
    shaded(svg, band, GOLD, GOLD_SHADE, (2, 3))
    x, y = pose.p(204, 130)
    gem(svg, x, y, 12 * pose.s, "#9CC8FF", BLUE)


SERIA = dict(
    eyes=Eyes("#2F7A5A", "#9BE0B8", w=42, h=54), brow=HAIR_GOLD[1], brow_thick=5,
    back=seria_back, body=seria_body, bangs=seria_bangs, hair=HAIR_GOLD, front=seria_front,
)


# -- 重騎士ガルド: a broad man in heavy plate, the visor up, a short brown beard -----------------------------------
HEAD_BROAD = ("M196,100 C256,98 300,138 300,196 C300,246 282,284 238,300 Q212,310 188,302 "
              "C142,290 104,252 102,198 C100,140 138,102 196,100 Z")
HAIR_DARKBROWN = ("#6E4A2C", "#4F3420")


def gardo_back(svg, pose):
    # the plume
    d = pose.d("M196,58 C176,20 212,-6 262,10 C300,24 322,64 314,112 C300,80 278,62 250,58 C236,56 214,56 196,58 Z")
    shaded(svg, d, GOLD, GOLD_SHADE, (5, 6))


def gardo_body(svg, pose):
    shaded(svg, TORSO_BROAD, STEEL, STEEL_SHADE, (12, 5))
    shade_inside(svg, TORSO_BROAD, "M132,352 L276,352 L268,480 L140,480 Z", BLUE)
    svg.path("M132,352 L140,480 M276,352 L268,480", stroke=GOLD, width=5)
    svg.path("M132,352 L140,480 M276,352 L268,480", stroke=INK, width=1.5, opacity=0.6)
    badge_star(svg, 204, 404, 18)
    neck(svg, pose)
    # the gorget
    d = "M138,320 C170,346 236,346 268,320 L276,350 C240,380 166,380 130,350 Z"
    shaded(svg, d, STEEL, STEEL_SHADE, (4, 6))
    svg.path("M142,336 C176,356 232,356 264,336", stroke="#FFFFFF", width=2.5, opacity=0.7)
    pauldron(svg, 90, 366, size=1.25)
    pauldron(svg, 328, 372, size=1.05, flip=True)


def gardo_beard(svg, pose, e):
    d = pose.d("M110,222 C116,270 150,312 200,316 C252,318 290,282 296,224 C286,250 262,262 232,258 "
               "C216,250 196,250 180,258 C150,262 124,250 110,222 Z")
    shaded(svg, d, HAIR_DARKBROWN[0], HAIR_DARKBROWN[1], (4, 6))


def gardo_helmet(svg, pose):
    # a dome to the ears and cheek guards, the visor lifted over the brow
    dome = pose.d("M92,240 C80,130 130,62 202,62 C276,62 322,126 310,236 L292,240 C300,170 264,128 202,128 "
                  "C140,128 104,172 112,244 Z")
    shaded(svg, dome, STEEL, STEEL_SHADE, (6, 7))
    visor = pose.d("M104,150 C130,110 274,108 302,148 L298,176 C268,146 138,148 110,180 Z")
    shaded(svg, visor, "#DCE2EA", STEEL_SHADE, (3, 4))
    for x in (150, 176, 228, 254):
        px, py = pose.p(x, 144)
        svg.path(f"M{px},{py} v{10 * pose.s}", stroke=INK, width=3)
    px, py = pose.p(202, 70)
    svg.path(f"M{px},{py} V{py + 50 * pose.s}", stroke=GOLD, width=6)
    svg.path(pose.d("M130,96 C150,80 172,72 190,70"), stroke="#FFFFFF", width=4, opacity=0.7)


GARDO = dict(
    eyes=Eyes("#5A3A28", "#B0835A", kind="sharp", w=36, h=46, lash=False), brow=HAIR_DARKBROWN[1], brow_thick=9,
    brow_lift=10, head=HEAD_BROAD,
    back=gardo_back, body=gardo_body, under_face=gardo_beard, front=gardo_helmet, blush=False, age=0.6,
)


# -- ボルグ: the fort's drill master: bald, a big red moustache, a scar, a whistle; possessed later -------------------
HAIR_RED = ("#C0573A", "#963F29")
SKIN_POSSESSED = ("#C9B3CF", "#A58CAE")


def borg_body(svg, pose, possessed=False):
    coat = ("#5F7FA8", "#4A6588") if possessed else (BLUE_DARK, BLUE_DARK_SHADE)
    shaded(svg, TORSO_BROAD, coat[0], coat[1], (12, 5))
    neck(svg, pose, SKIN_POSSESSED if possessed else ("#F2C9A0", "#E0A878"))
    fur(svg, 330, 356, 100, 308)
    pauldron(svg, 86, 380, size=1.2, trim="#C08A2E")
    pauldron(svg, 330, 386, size=1.0, flip=True, trim="#C08A2E")
    # the drill whistle on its cord
    svg.path("M170,376 Q200,420 232,378", stroke=INK, width=5)
    svg.path("M170,376 Q200,420 232,378", stroke=GOLD, width=2.5)
    shaded(svg, "M188,404 L222,404 C232,404 232,420 222,420 L188,420 Z", STEEL, STEEL_SHADE, (2, 3))
    if possessed:
        # the parasite has grown out of his far shoulder and up his neck
        blob = "M252,300 C290,270 340,290 348,330 C356,372 326,396 296,388 C272,382 250,356 252,300 Z"
        shaded(svg, blob, "#7B3F8C", "#5B2C6B", (6, 6))
        for x, y, r in ((300, 322, 13), (326, 350, 8), (280, 356, 6)):
            svg.circle(x, y, r, fill="#C6F25A", stroke=INK, width=2.4)
            svg.circle(x + 1, y + 1, r * 0.4, fill=INK)
        for d in ("M262,300 C256,270 262,250 276,236", "M288,284 C300,262 312,250 330,246"):
            svg.path(d, stroke=INK, width=11)
            svg.path(d, stroke="#B36FC2", width=6)


def borg_on_head(svg, pose, e):
    # the bald crown's shine and the fringe of red hair at the back
    d = pose.d("M106,138 C96,156 94,176 98,192 L114,188 C112,172 114,156 122,142 Z")
    shaded(svg, d, HAIR_RED[0], HAIR_RED[1], (2, 3))
    svg.path(pose.d("M150,118 C172,104 196,100 222,104"), stroke="#FFFFFF", width=7, opacity=0.55)


def borg_moustache(svg, pose, e, possessed=False):
    k = pose.s
    open_mouth = e["mouth"] in ("open", "shout", "laugh", "grin")
    lift = -4 if open_mouth else 0
    d = pose.d(f"M214,{256 + lift} C196,{246 + lift} 170,{248 + lift} 150,{266 + lift} C140,{274 + lift} 128,{272 + lift} 124,{262 + lift} "
               f"C124,{286 + lift} 156,{290 + lift} 178,{276 + lift} C194,{268 + lift} 206,{266 + lift} 214,{268 + lift} "
               f"C224,{266 + lift} 236,{268 + lift} 248,{276 + lift} C266,{288 + lift} 292,{284 + lift} 292,{262 + lift} "
               f"C288,{272 + lift} 278,{272 + lift} 270,{264 + lift} C254,{248 + lift} 230,{246 + lift} 214,{256 + lift} Z")
    shaded(svg, d, HAIR_RED[0], HAIR_RED[1], (3, 5))
    # the old scar over his near eye
    svg.path(pose.d("M146,176 L178,262"), stroke="#B0674E" if not possessed else "#7B3F8C", width=4)
    for t in (0.3, 0.6):
        x, y = 146 + 32 * t, 176 + 86 * t
        svg.path(pose.d(f"M{x - 7},{y + 2} L{x + 7},{y - 2}"), stroke="#B0674E" if not possessed else "#7B3F8C",
                 width=2.5)
    if possessed:
        for d in ("M262,300 C268,280 282,266 280,246", "M280,246 C292,236 298,222 296,204",
                  "M236,296 C232,284 236,274 244,268"):
            svg.path(pose.d(d), stroke="#7B3F8C", width=4)
            svg.path(pose.d(d), stroke="#B36FC2", width=1.6)
    _ = k


BORG = dict(
    eyes=Eyes("#5A3A28", "#B0835A", kind="sharp", w=34, h=44, lash=False), brow=HAIR_RED[1], brow_thick=11,
    head=HEAD_BROAD, ear=True,
    back=lambda svg, pose: cape(svg, BLUE_DARK, BLUE_DARK_SHADE), body=borg_body, on_head=borg_on_head,
    over_face=borg_moustache, blush=False, age=1.0,
)

BORG_POSSESSED = dict(
    BORG, eyes=Eyes("#3A1C2E", "#C6F25A", kind="glow", w=34, h=44, lash=False), skin=SKIN_POSSESSED,
    back=lambda svg, pose: cape(svg, "#3E4F6E", "#2E3B54"),
    body=lambda svg, pose: borg_body(svg, pose, True),
    over_face=lambda svg, pose, e: borg_moustache(svg, pose, e, True),
)

BORG_EXPRESSIONS = dict(
    normal=dict(eyes="open", brows="calm", mouth="neutral"),
    smile=dict(eyes="smile", brows="soft", mouth="laugh"),
    angry=dict(eyes="angry", brows="furious", mouth="shout", marks=["vein"]),
    surprised=dict(eyes="wide", brows="up", mouth="o"),
)
BORG_POSSESSED_EXPRESSIONS = dict(
    normal=dict(eyes="cold", brows="stern", mouth="flat", cheeks=False),
    angry=dict(eyes="angry", brows="furious", mouth="shout", cheeks=False, marks=["gloom"]),
    pain=dict(eyes="squeeze", brows="sad", mouth="clench", cheeks=False, marks=["sweat"]),
)


# -- the king: white beard, a gold crown, crimson and ermine ------------------------------------------------------
HAIR_WHITE = ("#F2F2F6", "#C9CCD8")
CRIMSON, CRIMSON_SHADE = "#A8323E", "#80222F"


def king_back(svg, pose):
    cape(svg, CRIMSON, CRIMSON_SHADE, "M30,480 C28,400 66,344 126,324 L282,324 C342,344 378,400 376,480 Z")
    d = pose.d("M94,250 C80,150 126,76 204,76 C280,76 320,140 310,250 Z")
    shaded(svg, d, HAIR_WHITE[0], HAIR_WHITE[1], (6, 6))


def king_body(svg, pose):
    torso(svg, CRIMSON, CRIMSON_SHADE)
    neck(svg, pose)
    # ermine collar with its black tails, and a gold chain
    d = "M84,372 C110,330 160,318 204,320 C250,320 300,332 324,372 C300,392 250,398 204,396 C158,398 108,392 84,372 Z"
    shaded(svg, d, WHITE, WHITE_SHADE, (4, 6))
    for x, y in ((118, 366), (160, 378), (248, 378), (290, 366)):
        svg.path(f"M{x},{y - 6} Q{x + 3},{y + 2} {x},{y + 8}", stroke=INK, width=4)
    svg.path("M130,394 Q204,440 278,394", stroke=INK, width=8)
    svg.path("M130,394 Q204,440 278,394", stroke=GOLD, width=4)
    gem(svg, 204, 418, 13, "#FF8A8A", CRIMSON)


def king_beard(svg, pose, e):
    d = pose.d("M108,226 C110,300 150,380 206,400 C262,380 300,300 298,226 C284,262 260,278 232,272 "
               "C218,266 196,266 182,272 C152,278 122,262 108,226 Z")
    shaded(svg, d, HAIR_WHITE[0], HAIR_WHITE[1], (5, 7))
    for dd in ("M150,300 C160,330 176,356 196,372", "M250,300 C244,330 232,356 214,372"):
        svg.path(pose.d(dd), stroke=HAIR_WHITE[1], width=3)


def king_moustache(svg, pose, e):
    d = pose.d("M214,254 C196,246 168,250 150,270 C168,272 190,268 214,264 C236,268 258,272 278,268 C262,250 232,246 214,254 Z")
    shaded(svg, d, HAIR_WHITE[0], HAIR_WHITE[1], (3, 4))


def king_front(svg, pose):
    royal_crown(svg, pose)


KING = dict(
    eyes=Eyes("#3E5A86", "#9CC8FF", kind="small", w=36, h=46, lash=False), brow=HAIR_WHITE[1], brow_thick=10, age=1.2,
    back=king_back, body=king_body, under_face=king_beard, over_face=king_moustache, front=king_front,
    bangs=lambda pose: pose.d("M100,222 C92,150 130,96 204,96 C278,96 314,150 306,216 C290,176 264,160 232,164 "
                              "C204,150 176,150 150,164 C124,166 108,186 100,222 Z"),
    hair=HAIR_WHITE,
)
KING_EXPRESSIONS = dict(
    normal=dict(eyes="open", brows="calm", mouth="none"),
    smile=dict(eyes="smile", brows="soft", mouth="none"),
    sad=dict(eyes="sad", brows="worried", mouth="none", marks=["tearline"]),
    surprised=dict(eyes="wide", brows="up", mouth="none", marks=["sweat"]),
)


# -- a soldier of the commander's army (messengers, the fort's men) -----------------------------------------------
def soldier_body(svg, pose):
    torso(svg, BLUE, BLUE_SHADE)
    d = "M120,360 C140,340 264,340 286,362 L280,480 L126,480 Z"
    shaded(svg, d, STEEL, STEEL_SHADE, (8, 5))
    svg.path("M204,352 V480", stroke=STEEL_SHADE, width=3)
    neck(svg, pose)
    scarf(svg, BLUE_DARK, BLUE_DARK_SHADE)
    pauldron(svg, 100, 376, trim=None)


def soldier_helmet(svg, pose):
    dome = pose.d("M104,172 C104,104 150,64 204,64 C260,64 304,104 304,172 Z")
    shaded(svg, dome, STEEL, STEEL_SHADE, (6, 7))
    band = pose.d("M96,160 C140,148 268,148 312,160 L316,182 C268,172 140,172 92,182 Z")
    shaded(svg, band, BLUE, BLUE_SHADE, (3, 4))
    svg.path(pose.d("M138,100 C154,84 176,76 196,74"), stroke="#FFFFFF", width=5, opacity=0.7)


SOLDIER = dict(
    eyes=Eyes("#5A3A28", "#B0835A", w=38, h=48), brow=HAIR_BROWN[1], brow_lift=8,
    back=lambda svg, pose: shaded(svg, pose.d("M100,230 C96,200 100,180 110,170 L300,170 C308,190 308,214 302,236 Z"),
                                  HAIR_BROWN[0], HAIR_BROWN[1], (4, 4)),
    body=soldier_body, front=soldier_helmet,
    bangs=lambda pose: pose.d("M106,196 L118,170 L290,170 L300,198 L284,190 L270,206 L254,186 L232,202 L214,184 "
                              "L190,200 L172,184 L150,200 L134,186 Z"),
    hair=HAIR_BROWN,
)

CAST = {
    "commander": (COMMANDER, EXPRESSIONS),
    "lion": (LION, pick("normal", "smile", "angry", "surprised", "determined")),
    "seria": (SERIA, pick("normal", "smile", "sad", "surprised", "determined")),
    "gardo": (GARDO, dict(normal=EXPRESSIONS["normal"], smile=dict(eyes="smile", brows="soft", mouth="laugh"),
                          angry=EXPRESSIONS["angry"], surprised=EXPRESSIONS["surprised"])),
    "borg": (BORG, BORG_EXPRESSIONS),
    "borg_possessed": (BORG_POSSESSED, BORG_POSSESSED_EXPRESSIONS),
    "king": (KING, KING_EXPRESSIONS),
    "soldier": (SOLDIER, pick("normal", "smile", "surprised", "sad")),
}
_ = (LEATHER_SHADE, WHITE, GOLD_SHADE)


# -- the elder of アーシャ's hidden village: an old woman in a green hood, a staff with a sprig of leaves -------------
HOOD, HOOD_SHADE = "#5E8A5A", "#46693F"


def elder_back(svg, pose):
    # her staff
    svg.path("M330,480 L350,170", stroke=INK, width=16)
    svg.path("M330,480 L350,170", stroke="#A5743F", width=10)
    for x, y, a in ((352, 164, -30), (338, 176, 40), (366, 182, -70)):
        svg.ellipse(x, y, 16, 8, fill="#7DA340", stroke=INK, width=2.4, transform=f"rotate({a} {x} {y})")
    d = pose.d("M70,480 C60,380 70,260 96,170 C120,86 288,86 312,170 C338,260 348,380 338,480 Z")
    shaded(svg, d, HOOD, HOOD_SHADE, (10, 4))


def elder_body(svg, pose):
    torso(svg, "#B8A27A", "#97835E")
    neck(svg, pose)
    d = "M104,360 C140,330 268,330 304,360 C290,400 250,410 204,410 C158,410 118,400 104,360 Z"
    shaded(svg, d, HOOD, HOOD_SHADE, (4, 6))
    svg.circle(204, 380, 12, fill="#7DA340", stroke=INK)
    svg.path("M198,374 L210,386 M210,374 L198,386", stroke="#C6E89A", width=2.5)


def elder_front(svg, pose):
    d = pose.d("M80,250 C70,150 120,80 204,80 C288,80 338,150 328,250 C316,180 270,130 204,130 C138,130 92,180 80,250 Z")
    shaded(svg, d, HOOD, HOOD_SHADE, (4, 7))
    svg.path(pose.d("M98,220 C112,170 150,140 204,138 C258,140 296,170 310,220"), stroke="#7DA340", width=4)


ELDER = dict(
    eyes=Eyes("#4A5A3A", "#A8C48A", kind="small", w=36, h=46, lash=False), brow=HAIR_WHITE[1], brow_thick=8,
    back=elder_back, body=elder_body, front=elder_front, age=1.4,
    bangs=lambda pose: pose.d("M108,226 C100,170 140,130 204,130 C268,130 306,170 300,224 C284,190 260,172 232,176 "
                              "C214,164 194,164 178,176 C146,172 120,190 108,226 Z"),
    hair=HAIR_WHITE,
)
ELDER_EXPRESSIONS = dict(
    normal=dict(eyes="half", brows="calm", mouth="smile"),
    smile=dict(eyes="smile", brows="soft", mouth="smile"),
    sad=dict(eyes="sad", brows="worried", mouth="frown", marks=["tearline"]),
)
CAST["elder"] = (ELDER, ELDER_EXPRESSIONS)
