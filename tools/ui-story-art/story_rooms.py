"""The story's own rooms (1136x640): the war council tent, the royal hall, the witch's hut, and a dark stage.

Composition: the portraits stand at the left and right thirds and the message box covers the bottom 190 units, so
each room keeps its centre (x 420-716) and its upper half interesting and its lower band quiet.
"""
import math

from svgw import INK, Svg, poly_d, rrect_d, star_points

W, H = 1136, 640
ROOMS = {}


def room(name, purpose):
    def wrap(draw):
        ROOMS[name] = (purpose, draw)
        return draw
    return wrap


def lit(svg, d, base, shade, dx=6, dy=5, outline=INK, width=3):
    """A prop in two tones lit from the upper left, outlined softer than a character so the portraits stand out."""
    svg.path(d, fill=shade)
    clip = svg.clip([("path", dict(d=d))])
    with svg.g(clip_path=clip):
        with svg.g(transform=f"translate({-dx},{-dy})"):
            svg.path(d, fill=base)
    if outline:
        svg.path(d, stroke=outline, width=width * 0.75, stroke_opacity=0.6)


def glow(svg, cx, cy, r, colour, strength=0.5):
    g = svg.radial([(0, colour, strength), (0.5, colour, strength * 0.35), (1, colour, 0)], cx, cy, r,
                   units="userSpaceOnUse")
    svg.circle(cx, cy, r, fill=g)


def banner(svg, x, top, w, h, cloth, shade, trim, emblem):
    d = f"M{x},{top} H{x + w} V{top + h} L{x + w / 2},{top + h - 26} L{x},{top + h} Z"
    lit(svg, d, cloth, shade, 6, 0)
    svg.path(f"M{x + 8},{top + 4} V{top + h - 12} M{x + w - 8},{top + 4} V{top + h - 12}", stroke=trim, width=3)
    svg.rect(x - 10, top - 8, w + 20, 12, rx=5, fill="#8A5A33", stroke=INK, width=2, stroke_opacity=0.6)
    emblem(svg, x + w / 2, top + h * 0.42)


def star_emblem(svg, cx, cy):
    svg.circle(cx, cy, 24, fill="#24508F", stroke="#E8B64A", width=4)
    svg.path(poly_d(star_points(cx, cy, 16, 7)), fill="#E8B64A", stroke=INK, width=2)


def shield_emblem(svg, cx, cy):
    d = f"M{cx - 20},{cy - 22} H{cx + 20} V{cy + 2} C{cx + 20},{cy + 18} {cx},{cy + 28} {cx},{cy + 28} " \
        f"C{cx},{cy + 28} {cx - 20},{cy + 18} {cx - 20},{cy + 2} Z"
    lit(svg, d, "#E8B64A", "#C08A2E", 3, 3, width=2.5)
    svg.path(f"M{cx - 13},{cy + 10} L{cx},{cy - 6} L{cx + 13},{cy + 10}", stroke="#A8323E", width=6)
    svg.path(f"M{cx - 9},{cy - 10} L{cx - 9},{cy - 18} L{cx - 4},{cy - 13} L{cx},{cy - 19} L{cx + 4},{cy - 13} "
             f"L{cx + 9},{cy - 18} L{cx + 9},{cy - 10} Z", fill="#A8323E", stroke=INK, width=1.5)


# -- the war council tent ------------------------------------------------------------------------------------------
@room("bg_war_tent", "軍議の天幕: the war council tent of the hero's army (plans before a march, stages 3, 13, 17, 20)")
def war_tent():
    svg = Svg(W, H)
    floor_y = 430
    with svg.g(id="wall"):
        g = svg.linear([(0, "#E6D3A8"), (1, "#C7AE80")], 0, 80, 0, floor_y, units="userSpaceOnUse")
        svg.rect(0, 0, W, floor_y, fill=g)
        for x in range(70, W, 140):
            svg.path(f"M{x},60 V{floor_y}", stroke="#A88E62", width=3, opacity=0.45)
        # the doorway on the right: the flap tied back, dusk outside with other tents
        sky = svg.linear([(0, "#F2A86A"), (1, "#F7D9A0")], 0, 150, 0, floor_y, units="userSpaceOnUse")
        door = "M930,430 L960,170 Q1000,140 1040,170 L1070,430 Z"
        svg.path(door, fill=sky)
        clip = svg.clip([("path", dict(d=door))])
        with svg.g(clip_path=clip):
            svg.path("M900,430 L960,330 L1020,430 Z", fill="#9A7A5A")
            svg.path("M990,430 L1040,350 L1100,430 Z", fill="#8A6A4A")
            svg.path("M960,330 V300 L985,310 L960,318", fill="#3A7BD5", stroke="#6E4A2C", width=2)
            svg.rect(900, 410, 200, 30, fill="#7A8A4A")
        svg.path(door, stroke=INK, width=2.2, stroke_opacity=0.6)
        lit(svg, "M930,430 C940,330 950,240 960,170 C944,250 920,330 902,430 Z", "#D9C294", "#B59C6E", 4, 2)
        lit(svg, "M1070,430 C1060,330 1050,240 1040,170 C1062,250 1090,330 1104,430 Z", "#CDB486", "#AA8F62", 4, 2)
        svg.path("M912,330 Q930,322 948,330", stroke="#6E4A2C", width=5)
        svg.path("M1052,330 Q1070,322 1090,330", stroke="#6E4A2C", width=5)
    with svg.g(id="roof"):
        lit(svg, "M0,0 H568 V26 L0,140 Z", "#CDB486", "#B59C6E", 0, 6, outline=None)
        lit(svg, "M568,0 H1136 V140 L568,26 Z", "#BCA274", "#A48A5E", 0, 6, outline=None)
        for x in (150, 300, 440):
            svg.path(f"M568,20 L{x},{140 - (x / 568) * 114 + 2}", stroke="#A88E62", width=2.5, opacity=0.6)
            svg.path(f"M568,20 L{W - x},{140 - (x / 568) * 114 + 2}", stroke="#947A50", width=2.5, opacity=0.6)
        # the valance: a blue band with gold scallops where the roof meets the wall
        for sx in (1, -1):
            x0 = 568
            x1 = 0 if sx > 0 else W
            d = f"M{x0},26 L{x1},140 L{x1},164 L{x0},50 Z"
            svg.path(d, fill="#24508F", stroke=INK, width=2, stroke_opacity=0.6)
            n_scallop = 10
            for i in range(n_scallop):
                ta, tb = i / n_scallop, (i + 1) / n_scallop
                xa, ya = x0 + (x1 - x0) * ta, 50 + 114 * ta
                xb, yb = x0 + (x1 - x0) * tb, 50 + 114 * tb
                mx, my = (xa + xb) / 2, (ya + yb) / 2 + 16
                svg.path(f"M{xa},{ya} Q{mx},{my + 8} {xb},{yb} Z", fill="#E8B64A", stroke=INK, width=2)
    with svg.g(id="banners"):
        banner(svg, 190, 210, 96, 190, "#3A7BD5", "#2A5CA8", "#E8B64A", star_emblem)
        banner(svg, 760, 210, 96, 190, "#3A7BD5", "#2A5CA8", "#E8B64A", star_emblem)
    with svg.g(id="lamp_glow"):
        glow(svg, 568, 200, 420, "#FFD27A", 0.45)
    with svg.g(id="pole"):
        g = svg.linear([(0, "#B9844A"), (0.5, "#A5743F"), (1, "#7D5430")], 556, 0, 580, 0, units="userSpaceOnUse")
        svg.rect(557, 0, 22, floor_y + 10, fill=g, stroke=INK, width=2.2, stroke_opacity=0.6)
        svg.rect(552, 96, 32, 12, rx=4, fill="#E8B64A", stroke=INK, width=2, stroke_opacity=0.6)
    with svg.g(id="lantern"):
        svg.path("M568,108 V140", stroke=INK, width=2.2, stroke_opacity=0.6)
        lit(svg, "M548,150 L588,150 L594,196 L542,196 Z", "#FFE9A8", "#F2C86A", 3, 2)
        svg.path("M568,150 V196 M555,150 L552,196 M581,150 L584,196", stroke="#6E4A2C", width=2.5)
        lit(svg, "M540,140 H596 L588,152 H548 Z", "#6E4A2C", "#4F3420", 2, 2)
        lit(svg, "M540,196 H596 L588,206 H548 Z", "#6E4A2C", "#4F3420", 2, 2)
        svg.ellipse(568, 176, 8, 12, fill="#FFB03B")
    with svg.g(id="floor"):
        g = svg.linear([(0, "#9A7A56"), (1, "#6E553C")], 0, floor_y, 0, H, units="userSpaceOnUse")
        svg.rect(0, floor_y, W, H - floor_y, fill=g)
        svg.path(f"M0,{floor_y} H{W}", stroke="#5A4330", width=3)
        rug = f"M300,{floor_y + 14} L836,{floor_y + 14} L1000,{H} L136,{H} Z"
        svg.path(rug, fill="#24508F", stroke=INK, width=2.2, stroke_opacity=0.6)
        svg.path(f"M320,{floor_y + 26} L816,{floor_y + 26} L962,{H} L174,{H} Z", stroke="#E8B64A", width=4)
    with svg.g(id="rack"):
        for i, x in enumerate((96, 120, 144)):
            svg.path(f"M{x},{floor_y} L{x + 12},{200 + i * 6}", stroke=INK, width=7)
            svg.path(f"M{x},{floor_y} L{x + 12},{200 + i * 6}", stroke="#A5743F", width=3.5)
            tip = [(x + 12, 170 + i * 6), (x + 20, 206 + i * 6), (x + 4, 204 + i * 6)]
            svg.poly(tip, fill="#C3CBD6", stroke=INK, width=2, stroke_opacity=0.6)
        shield = "M40,300 H110 V360 C110,396 75,414 75,414 C75,414 40,396 40,360 Z"
        lit(svg, shield, "#3A7BD5", "#2A5CA8", 5, 5)
        svg.path(poly_d(star_points(75, 350, 20, 9)), fill="#E8B64A", stroke=INK, width=2)
    with svg.g(id="table"):
        top = "M380,372 L756,372 L800,424 L336,424 Z"
        lit(svg, top, "#B9844A", "#946434", 0, -6)
        svg.path("M336,424 H800 V440 H336 Z", fill="#7D5430", stroke=INK, width=2.2, stroke_opacity=0.6)
        for x in (356, 770):
            svg.rect(x, 440, 16, 60, fill="#6E4A2C", stroke=INK, width=2.2, stroke_opacity=0.6)
        # the map, pieces on it, a candle
        m = "M430,380 L690,378 L716,418 L410,420 Z"
        lit(svg, m, "#F3E6C4", "#D8C59A", 0, -4, width=2.5)
        svg.path("M450,400 C500,386 540,412 590,396 C630,384 660,404 700,398", stroke="#7DA340", width=3)
        svg.path("M470,412 L520,392 L600,404 L650,388", stroke="#A8323E", width=2.5, stroke_dasharray="6 5")
        for x, y, c in ((500, 398, "#3A7BD5"), (530, 406, "#3A7BD5"), (620, 392, "#A8323E"), (650, 402, "#A8323E")):
            svg.ellipse(x, y + 6, 7, 3, fill=INK, opacity=0.3)
            lit(svg, f"M{x - 6},{y + 6} L{x - 3},{y - 6} A4,4 0 1 1 {x + 3},{y - 6} L{x + 6},{y + 6} Z", c, INK, 2, 2,
                width=2)
        svg.rect(728, 352, 14, 30, fill="#FFF6E0", stroke=INK, width=2, stroke_opacity=0.6)
        svg.ellipse(735, 340, 6, 11, fill="#FFB03B", stroke=INK, width=2)
        svg.ellipse(735, 343, 3, 5, fill="#FFF1B8")
        glow(svg, 735, 345, 80, "#FFD27A", 0.5)
    return svg


# -- the royal hall --------------------------------------------------------------------------------------------------
@room("bg_royal_hall", "王宮の広間: the king's bright throne hall before the betrayal (the triumphal return, stage 9)")
def royal_hall():
    svg = Svg(W, H)
    horizon = 372
    with svg.g(id="wall"):
        g = svg.linear([(0, "#EFE4D2"), (1, "#DCCDB6")], 0, 0, 0, horizon, units="userSpaceOnUse")
        svg.rect(0, 0, W, horizon, fill=g)
        svg.rect(0, 0, W, 40, fill="#CDB998")
        svg.path("M0,40 H1136", stroke="#C08A2E", width=5)
        for x in range(0, W, 48):
            svg.path(f"M{x},8 v24", stroke="#B9A27C", width=6)
        svg.rect(0, horizon - 30, W, 30, fill="#CDB998")
        svg.path(f"M0,{horizon - 30} H{W}", stroke="#C08A2E", width=3)
    with svg.g(id="windows"):
        for x in (170, 966):
            glass = svg.linear([(0, "#BFE0FF"), (1, "#EAF6FF")], 0, 90, 0, 320, units="userSpaceOnUse")
            d = f"M{x - 60},320 V150 A60,60 0 0 1 {x + 60},150 V320 Z"
            svg.path(d, fill=glass, stroke="#A5743F", width=8)
            svg.path(d, stroke=INK, width=2)
            svg.path(f"M{x},96 V320 M{x - 60},210 H{x + 60} M{x - 60},266 H{x + 60}", stroke="#A5743F", width=4)
    with svg.g(id="light"):
        for x in (170, 966):
            svg.path(f"M{x - 50},120 L{x + 50},110 L{x + 260},{H} L{x + 60},{H} Z", fill="#FFF6C8", opacity=0.22)
    with svg.g(id="canopy"):
        # the throne's canopy and drapes
        lit(svg, "M430,52 H706 L690,96 H446 Z", "#E8B64A", "#C08A2E", 0, 4)
        for sx in (1, -1):
            x0 = 446 if sx > 0 else 690
            d = (f"M{x0},92 C{x0 + sx * 10},180 {x0 - sx * 20},260 {x0 - sx * 6},330 L{x0 + sx * 44},330 "
                 f"C{x0 + sx * 40},250 {x0 + sx * 56},170 {x0 + sx * 70},92 Z")
            lit(svg, d, "#A8323E", "#80222F", 6 * sx, 0)
        for i in range(12):
            x = 450 + i * 21.5
            svg.path(f"M{x},96 V110", stroke=INK, width=5)
            svg.path(f"M{x},96 V110", stroke="#E8B64A", width=3)
        shield_emblem(svg, 568, 150)
    with svg.g(id="dais"):
        for i, (y, w) in enumerate(((360, 380), (334, 320), (310, 260))):
            lit(svg, rrect_d(568 - w / 2, y, w, 26, 4), "#F4EEE4", "#D2C6B2", 0, 4)
        lit(svg, "M528,310 V330 H608 V310 Z", "#A8323E", "#80222F", 0, 3)
    with svg.g(id="throne"):
        back = "M520,312 V190 C520,160 544,140 568,128 C592,140 616,160 616,190 V312 Z"
        lit(svg, back, "#E8B64A", "#C08A2E", 6, 4)
        lit(svg, "M536,300 V200 C536,180 552,166 568,158 C584,166 600,180 600,200 V300 Z", "#A8323E", "#80222F", 4, 3)
        svg.circle(568, 124, 10, fill="#FFE07A", stroke=INK, width=2, stroke_opacity=0.6)
        lit(svg, "M506,280 H630 V312 H506 Z", "#E8B64A", "#C08A2E", 0, 4)
        lit(svg, "M520,262 H616 V284 H520 Z", "#C84A56", "#A8323E", 0, 3)
    with svg.g(id="pillars"):
        for x in (60, 330, 806, 1076):
            g = svg.linear([(0, "#FFFFFF"), (0.55, "#EDE6DA"), (1, "#C9BCA6")], x - 34, 0, x + 34, 0,
                           units="userSpaceOnUse")
            svg.rect(x - 30, 70, 60, horizon - 70, fill=g, stroke=INK, width=2.2, stroke_opacity=0.6)
            for dx in (-15, 0, 15):
                svg.path(f"M{x + dx},{90} V{horizon - 20}", stroke="#C9BCA6", width=2.5)
            lit(svg, rrect_d(x - 42, 52, 84, 24, 6), "#E8B64A", "#C08A2E", 0, 4)
            lit(svg, rrect_d(x - 42, horizon - 14, 84, 24, 6), "#E8B64A", "#C08A2E", 0, 4)
    with svg.g(id="banners"):
        for x in (195, 941):
            banner(svg, x - 40, 70, 80, 150, "#A8323E", "#80222F", "#E8B64A", shield_emblem)
    with svg.g(id="floor"):
        g = svg.linear([(0, "#E8DDCB"), (1, "#CDBFA6")], 0, horizon, 0, H, units="userSpaceOnUse")
        svg.rect(0, horizon, W, H - horizon, fill=g)
        vx, vy = 568, 250
        for i in range(-12, 13):
            x = 568 + i * 110
            svg.path(f"M{vx + (x - vx) * (horizon - vy) / (H - vy + 200)},{horizon} L{x},{H + 200}", stroke="#BFAF92",
                     width=2)
        y = horizon
        step = 14
        while y < H:
            svg.path(f"M0,{y} H{W}", stroke="#BFAF92", width=2)
            step *= 1.35
            y += step
        svg.path(f"M0,{horizon} H{W}", stroke="#A89878", width=3)
        carpet = f"M528,{horizon} L608,{horizon} L760,{H} L376,{H} Z"
        svg.path(carpet, fill="#A8323E")
        svg.path(f"M536,{horizon} L388,{H} M600,{horizon} L748,{H}", stroke="#E8B64A", width=5)
    return svg


# -- the witch's hut ---------------------------------------------------------------------------------------------------
@room("bg_witch_hut", "魔女の庵: アーシャ's hut in the forest, by moonlight and the cauldron's glow (stages 7, 15)")
def witch_hut():
    svg = Svg(W, H)
    floor_y = 424
    with svg.g(id="wall"):
        g = svg.linear([(0, "#5A4058"), (1, "#6E5068")], 0, 0, 0, floor_y, units="userSpaceOnUse")
        svg.rect(0, 0, W, floor_y, fill=g)
        for x in range(0, W, 64):
            svg.path(f"M{x},0 V{floor_y}", stroke="#46304A", width=3)
        for y, x0 in ((120, 20), (250, 200), (330, 700), (180, 900)):
            svg.path(f"M{x0},{y} h40", stroke="#46304A", width=2)
    with svg.g(id="window"):
        sky = svg.radial([(0, "#4A5AA8"), (1, "#23264F")], 0.4, 0.35, 0.7)
        svg.circle(300, 190, 100, fill=sky)
        svg.circle(276, 170, 34, fill="#FFF6C8")
        svg.circle(290, 160, 30, fill="#4A5AA8", opacity=0.0)
        for x, y, r in ((340, 140, 5), (360, 230, 4), (230, 240, 3.5), (330, 260, 3), (250, 120, 3)):
            svg.path(poly_d(star_points(x, y, r, r * 0.35, 4)), fill="#FFFFFF")
        svg.circle(300, 190, 100, stroke="#7A5236", width=18)
        svg.circle(300, 190, 109, stroke=INK, width=2.2, stroke_opacity=0.6)
        svg.circle(300, 190, 91, stroke=INK, width=2, stroke_opacity=0.6)
        svg.path("M300,90 V290 M200,190 H400", stroke="#7A5236", width=8)
        svg.path("M160,420 L270,290 L330,290 L440,420 Z", fill="#C8D8FF", opacity=0.12)
    with svg.g(id="beam"):
        svg.rect(0, 36, W, 26, fill="#4F3420", stroke=INK, width=2.2, stroke_opacity=0.6)
        for x, colour in ((430, "#7DA340"), (480, "#B36FC2"), (700, "#7DA340"), (760, "#E8B64A"), (820, "#7DA340")):
            svg.path(f"M{x},62 V96", stroke=INK, width=2)
            for i in range(4):
                a = -40 + i * 26
                cx = x + 12 * math.sin(math.radians(a))
                cy = 104 + 10 * math.cos(math.radians(a))
                svg.ellipse(cx, cy, 6, 15, fill=colour, stroke=INK, width=2, transform=f"rotate({a} {cx} {cy})")
    with svg.g(id="hearth"):
        lit(svg, "M470,424 V230 C470,200 490,180 520,180 H616 C646,180 666,200 666,230 V424 Z", "#8C8F9C", "#6A6D7A", 6, 4)
        for y in (220, 260, 300, 340, 380):
            off = 0 if (y // 40) % 2 else 24
            for x in range(470 + off, 666, 48):
                svg.path(f"M{x},{y} v40", stroke="#5A5D6A", width=2)
            svg.path(f"M470,{y} H666", stroke="#5A5D6A", width=2)
        svg.path("M500,424 V290 C500,270 516,258 536,258 H600 C620,258 636,270 636,290 V424 Z", fill="#1E1724", stroke=INK,
                 width=3)
        glow(svg, 568, 380, 170, "#FF8A3B", 0.6)
        for dx, h, c in ((-30, 40, "#E2522B"), (0, 60, "#FFB03B"), (28, 44, "#E2522B"), (6, 34, "#FFF1B8")):
            svg.path(f"M{568 + dx - 16},424 Q{568 + dx - 14},{424 - h * 0.6} {568 + dx},{424 - h} "
                     f"Q{568 + dx + 14},{424 - h * 0.6} {568 + dx + 16},424 Z", fill=c)
    with svg.g(id="cauldron"):
        glow(svg, 568, 330, 200, "#C6F25A", 0.45)
        lit(svg, "M500,346 C500,420 636,420 636,346 Z", "#3B3046", "#2A2233", 6, 6)
        lit(svg, rrect_d(490, 334, 156, 18, 9), "#4E4260", "#3B3046", 0, 3)
        svg.ellipse(568, 340, 66, 8, fill="#A8E04A")
        for x, y, r in ((540, 326, 9), (574, 318, 12), (604, 328, 7), (590, 300, 6), (556, 296, 4)):
            svg.circle(x, y, r, fill="#C6F25A", stroke=INK, width=2)
            svg.circle(x - r * 0.3, y - r * 0.3, r * 0.28, fill="#FFFFFF")
    with svg.g(id="shelves"):
        for y in (150, 250, 350):
            svg.rect(800, y, 300, 14, fill="#7A5236", stroke=INK, width=2.2, stroke_opacity=0.6)
        bottles = [(820, "#35B7A3"), (858, "#D9575F"), (890, "#E8B64A"), (930, "#B36FC2"), (966, "#7FB5F5"),
                   (1010, "#9BF2A6"), (1050, "#FF8A3B")]
        for row, y in enumerate((150, 250, 350)):
            for i, (x, c) in enumerate(bottles[row:] + bottles[:row]):
                if i > 5:
                    break
                h = 40 + ((i + row) % 3) * 10
                xx = x + (row * 7) % 20
                if (i + row) % 3 == 0:
                    d = f"M{xx - 14},{y} C{xx - 20},{y - h * 0.6} {xx - 6},{y - h * 0.7} {xx - 5},{y - h} H{xx + 5} " \
                        f"C{xx + 6},{y - h * 0.7} {xx + 20},{y - h * 0.6} {xx + 14},{y} Z"
                else:
                    d = f"M{xx - 11},{y} V{y - h * 0.7} L{xx - 5},{y - h * 0.8} V{y - h} H{xx + 5} V{y - h * 0.8} " \
                        f"L{xx + 11},{y - h * 0.7} V{y} Z"
                lit(svg, d, c, INK, 3, 0, width=2.5)
                svg.path(f"M{xx - 6},{y - h * 0.6} v{h * 0.35}", stroke="#FFFFFF", width=2.5, opacity=0.7)
                svg.rect(xx - 6, y - h - 6, 12, 7, rx=2, fill="#A5743F", stroke=INK, width=2)
        for i, (c, w) in enumerate((("#A8323E", 18), ("#24508F", 22), ("#7DA340", 16), ("#E8B64A", 20))):
            x = 1000 + sum(ww for _, ww in ((("#A8323E", 18), ("#24508F", 22), ("#7DA340", 16), ("#E8B64A", 20)))[:i])
            svg.rect(x, 296 + (i % 2) * 6, w, 54 - (i % 2) * 6, fill=c, stroke=INK, width=2, stroke_opacity=0.6)
    with svg.g(id="floor"):
        g = svg.linear([(0, "#6E4A2C"), (1, "#4F3420")], 0, floor_y, 0, H, units="userSpaceOnUse")
        svg.rect(0, floor_y, W, H - floor_y, fill=g)
        svg.path(f"M0,{floor_y} H{W}", stroke=INK, width=2.2, stroke_opacity=0.6)
        svg.ellipse(568, 520, 380, 70, fill="#3C3A78", stroke=INK, width=2.2, stroke_opacity=0.6)
        svg.ellipse(568, 520, 340, 56, stroke="#E8B64A", width=3)
    with svg.g(id="sparkles"):
        for x, y, r in ((420, 250, 6), (720, 200, 5), (680, 120, 4), (460, 150, 4), (760, 300, 3)):
            svg.path(poly_d(star_points(x, y, r, r * 0.3, 4)), fill="#FFFFFF", opacity=0.9)
    return svg


@room("bg_black", "a dark stage for memories, voices in the dark and the ending (near black, a soft light in the middle)")
def black():
    svg = Svg(W, H)
    with svg.g(id="dark"):
        g = svg.radial([(0, "#2A2233"), (1, "#0E0B12")], 0.5, 0.45, 0.75)
        svg.rect(0, 0, W, H, fill=g)
    return svg
