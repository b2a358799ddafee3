"""Card frames by rarity (bronze, silver, gold, amethyst, prism), the card back, the pile and the empty slot.

A frame is 128x168, four units larger than a card picture (120x160, "Textures/card/<Name>") on every side, and is laid
centred over it, so it covers the picture's corners: the picture shows through the window; the cost is written on the badge at the top left; the number of gems on the bottom plate is the rarity, so
rarity reads without colour too.
"""
from kit import BLUE, BLUE_DARK, BLUE_DEEP, BLUE_LIGHT, GOLD, GOLD_LIGHT, GOLD_PALE, GOLD_SHADE, INK, picture, new
from svgw import LINE, rrect_d, star_points, poly_d

W, H = 128, 168
R = 12
WIN = dict(x=10, y=10, w=108, h=135, r=6)  # the picture window
PLATE_Y = 156.5  # centre line of the bottom plate's gems
COST = dict(x=5, y=5, w=52, h=28)  # the cost badge
CW, CH = 120, 160  # a card picture, and the back

METALS = {
    1: dict(name="bronze", stops=["#E7B088", "#C08457", "#9A6440", "#7A4B2E"], edge="#F6D2B4", gem=("#E78B5A", "#B0552F")),
    2: dict(name="silver", stops=["#FFFFFF", "#DCE2EA", "#AEB7C6", "#8D97A8"], edge="#FFFFFF", gem=("#CFE6FF", "#8CB3DA")),
    3: dict(name="gold", stops=[GOLD_PALE, GOLD_LIGHT, GOLD, GOLD_SHADE], edge="#FFF8D6", gem=("#FF8A7A", "#C8413F")),
    4: dict(name="amethyst", stops=["#E3CCFF", "#A77BE8", "#7A4FC8", "#4F2F93"], edge="#F2E8FF", gem=("#8CF2E0", "#35B7A3")),
    5: dict(name="prism", stops=None, edge="#FFFFFF", gem=("#FFF6C8", GOLD)),
}


def band_fill(svg, rarity):
    m = METALS[rarity]
    if rarity == 5:
        return svg.linear([(0, "#FF6F91"), (0.2, "#FFB347"), (0.4, "#F9E35A"), (0.6, "#5FDDA0"), (0.8, "#4FB8F7"),
                           (1, "#A78BFA")], 0, 0, W, H, units="userSpaceOnUse")
    s = m["stops"]
    return svg.linear([(0, s[0]), (0.3, s[1]), (0.7, s[2]), (1, s[3])], 0, 0, W * 0.6, H, units="userSpaceOnUse")


def frame_band(svg, rarity):
    half = LINE / 2
    outer = rrect_d(half, half, W - LINE, H - LINE, R)
    window = rrect_d(WIN["x"], WIN["y"], WIN["w"], WIN["h"], WIN["r"])
    svg.path(outer + " " + window, fill=band_fill(svg, rarity), fill_rule="evenodd")
    # a bevel: light along the top-left of the band, dark along the bottom-right of the window's edge
    m = METALS[rarity]
    svg.path(f"M{half + 3},{H - 20} V{R + 3} Q{half + 3},{half + 3} {R + 3},{half + 3} H{W - 20}",
             stroke=m["edge"], width=1.8, opacity=0.85)
    svg.path(f"M{WIN['x'] + 2},{WIN['y'] + WIN['h'] + 1.6} H{WIN['x'] + WIN['w'] - 2}", stroke=INK, width=1.5, opacity=0.35)
    if rarity == 5:
        # the prism keeps a gold edge so it still reads as precious in greyscale
        svg.path(rrect_d(half + 2.5, half + 2.5, W - LINE - 5, H - LINE - 5, R - 2), stroke=GOLD, width=1.6)
    svg.path(window, stroke=INK, width=2.2)
    svg.path(outer, stroke=INK)


def gems(svg, rarity):
    m = METALS[rarity]
    step = 14
    x0 = W / 2 - step * (rarity - 1) / 2
    for i in range(rarity):
        cx = x0 + i * step
        d = f"M{cx},{PLATE_Y - 6.5} L{cx + 5.6},{PLATE_Y} L{cx},{PLATE_Y + 6.5} L{cx - 5.6},{PLATE_Y} Z"
        svg.path(d, fill=m["gem"][1], stroke=INK, width=1.8)
        svg.path(f"M{cx},{PLATE_Y - 4.2} L{cx + 3.2},{PLATE_Y} L{cx},{PLATE_Y + 0.8} L{cx - 3.4},{PLATE_Y} Z",
                 fill=m["gem"][0])


def cost_badge(svg, rarity):
    c = COST
    g = svg.linear([(0, "#8CC0FA"), (0.5, BLUE), (1, BLUE_DARK)], 0, c["y"], 0, c["y"] + c["h"], units="userSpaceOnUse")
    svg.path(rrect_d(c["x"], c["y"], c["w"], c["h"], c["h"] / 2), fill=g)
    svg.path(rrect_d(c["x"] + 3, c["y"] + 2.5, c["w"] - 6, c["h"] / 2 - 2, c["h"] / 4), fill="#FFFFFF", opacity=0.25)
    svg.path(rrect_d(c["x"], c["y"], c["w"], c["h"], c["h"] / 2), stroke=GOLD if rarity >= 3 else "#E6ECF5", width=5.5)
    svg.path(rrect_d(c["x"] - 2.4, c["y"] - 2.4, c["w"] + 4.8, c["h"] + 4.8, c["h"] / 2 + 2.4), stroke=INK, width=2.2)
    svg.path(rrect_d(c["x"] + 2.6, c["y"] + 2.6, c["w"] - 5.2, c["h"] - 5.2, c["h"] / 2 - 2.6), stroke=INK, width=1.4,
             opacity=0.6)


def rivets(svg, points, colour="#FFFFFF", shade="#8D97A8"):
    for x, y in points:
        svg.circle(x, y, 3.2, fill=shade, stroke=INK, width=1.5)
        svg.circle(x - 0.9, y - 0.9, 1.4, fill=colour)


def flourish(svg, x, y, sx, sy, colour, shade):
    """A small curl in a corner (mirrored by sx, sy)."""
    d = (f"M{x},{y + sy * 22} C{x},{y + sy * 8} {x + sx * 6},{y + sy * 1} {x + sx * 20},{y} "
         f"C{x + sx * 13},{y + sy * 5} {x + sx * 9},{y + sy * 10} {x + sx * 8},{y + sy * 22} Z")
    svg.path(d, fill=colour, stroke=INK, width=2)
    svg.circle(x + sx * 6.5, y + sy * 6.5, 3.6, fill=shade, stroke=INK, width=1.8)
    svg.circle(x + sx * 6.5 - 1.2, y + sy * 6.5 - 1.2, 1.3, fill="#FFFFFF")


def crest(svg, rarity):
    """The jewel at the top centre of the better frames; the prism one spreads small wings."""
    cx, cy = W / 2, 5.5
    m = METALS[rarity]
    if rarity == 5:
        cy = 9.5
        # a small crown instead of the plain jewel
        d = (f"M{cx - 11},{cy + 8} L{cx - 13},{cy - 4} L{cx - 6},{cy + 1} L{cx},{cy - 7} L{cx + 6},{cy + 1} "
             f"L{cx + 13},{cy - 4} L{cx + 11},{cy + 8} Z")
        svg.path(d, fill=GOLD_LIGHT, stroke=INK, width=1.8)
        svg.path(f"M{cx - 10},{cy + 4.5} H{cx + 10}", stroke=GOLD_SHADE, width=1.6)
        for x, y in ((cx - 13, cy - 4), (cx, cy - 7), (cx + 13, cy - 4)):
            svg.circle(x, y, 2.2, fill="#FF8FB1", stroke=INK, width=1.2)
        return
    svg.path(f"M{cx},{cy - 5.5} L{cx + 7},{cy + 2} L{cx},{cy + 9.5} L{cx - 7},{cy + 2} Z", fill=GOLD if rarity != 4 else "#DCE2EA",
             stroke=INK, width=1.8)
    svg.path(f"M{cx},{cy - 2} L{cx + 4},{cy + 2} L{cx},{cy + 6} L{cx - 4},{cy + 2} Z", fill=m["gem"][1] if rarity != 5 else "#FF8FB1")
    svg.circle(cx - 1.3, cy + 0.8, 1.2, fill="#FFFFFF")


def sparkle(svg, x, y, r):
    svg.path(poly_d(star_points(x, y, r, r * 0.28, 4, -90)), fill="#FFFFFF", stroke=INK, width=1.2)


def _frame(rarity):
    m = METALS[rarity]

    @picture(f"card_frame_{rarity}", W, H,
             f"card frame ★{rarity} ({m['name']}, {rarity} gem{'s' if rarity > 1 else ''} on the bottom plate): laid over the card "
             "picture 4 units in from its edges; cost text centred on the badge at (31, 19) from the top left")
    def draw():
        svg = new(W, H)
        with svg.g(id="frame"):
            frame_band(svg, rarity)
        with svg.g(id="ornaments"):
            if rarity == 2:
                rivets(svg, [(W - 9, 9), (9, H - 9), (W - 9, H - 9)])
            if rarity == 3:
                flourish(svg, W - 5, 5, -1, 1, GOLD_LIGHT, GOLD_SHADE)
                flourish(svg, 5, H - 5, 1, -1, GOLD_LIGHT, GOLD_SHADE)
                flourish(svg, W - 5, H - 5, -1, -1, GOLD_LIGHT, GOLD_SHADE)
            if rarity == 4:
                flourish(svg, W - 5, 5, -1, 1, "#DCE2EA", "#8CF2E0")
                flourish(svg, 5, H - 5, 1, -1, "#DCE2EA", "#8CF2E0")
                flourish(svg, W - 5, H - 5, -1, -1, "#DCE2EA", "#8CF2E0")
            if rarity == 5:
                flourish(svg, W - 5, 5, -1, 1, GOLD_LIGHT, "#FF8FB1")
                flourish(svg, 5, H - 5, 1, -1, GOLD_LIGHT, "#9CD6FF")
                flourish(svg, W - 5, H - 5, -1, -1, GOLD_LIGHT, "#A8EFC6")
            if rarity >= 4:
                crest(svg, rarity)
        with svg.g(id="gems"):
            gems(svg, rarity)
        with svg.g(id="cost"):
            cost_badge(svg, rarity)
        if rarity == 5:
            with svg.g(id="sparkles"):
                sparkle(svg, W - 14, 26, 5)
                sparkle(svg, 13, H - 30, 4)
        return svg


for _r in range(1, 6):
    _frame(_r)


def card_back_art(svg, x, y, w, h, r):
    """The back of a card in any box: a blue field with a lattice, a gold band and the crossed-lanes emblem."""
    half = LINE / 2
    clip = svg.clip([("path", dict(d=rrect_d(x + half, y + half, w - LINE, h - LINE, r)))])
    field = svg.radial([(0, "#5A98E8"), (0.6, BLUE), (1, BLUE_DEEP)], 0.4, 0.35, 0.75)
    svg.path(rrect_d(x + half, y + half, w - LINE, h - LINE, r), fill=field)
    s = w / W
    with svg.g(clip_path=clip):
        step = 14 * s
        k = -h
        while k < w + h:
            svg.path(f"M{x + k},{y} L{x + k + h},{y + h}", stroke="#FFFFFF", width=1.2 * s, opacity=0.12)
            svg.path(f"M{x + k + h},{y} L{x + k},{y + h}", stroke="#FFFFFF", width=1.2 * s, opacity=0.12)
            k += step
    inset = 7 * s
    svg.path(rrect_d(x + inset, y + inset, w - 2 * inset, h - 2 * inset, max(2, r - 5 * s)), stroke=GOLD, width=3 * s)
    svg.path(rrect_d(x + inset, y + inset, w - 2 * inset, h - 2 * inset, max(2, r - 5 * s)), stroke=INK, width=1 * s,
             opacity=0.5)
    cx, cy = x + w / 2, y + h / 2
    svg.circle(cx, cy, 30 * s, fill=BLUE_DARK, stroke=GOLD, width=4 * s)
    svg.circle(cx, cy, 30 * s + 2.8 * s, stroke=INK, width=1.6 * s)
    svg.circle(cx, cy, 30 * s - 2.8 * s, stroke=INK, width=1.4 * s)
    # two lanes crossing: arrows from both sides
    for sgn in (1, -1):
        d = f"M{cx - 18 * s * sgn},{cy + 18 * s} L{cx + 15 * s * sgn},{cy - 15 * s}"
        svg.path(d, stroke=INK, width=8 * s)
        svg.path(d, stroke=GOLD_LIGHT, width=4.5 * s)
        tip = [(cx + 20 * s * sgn, cy - 20 * s), (cx + 6 * s * sgn, cy - 17 * s), (cx + 17 * s * sgn, cy - 6 * s)]
        svg.poly(tip, fill=GOLD_LIGHT, stroke=INK, width=1.8 * s)
    svg.path(poly_d(star_points(cx, cy + 1 * s, 9 * s, 4 * s)), fill="#FFFFFF", stroke=INK, width=1.6 * s)
    for cx2, cy2 in ((x + 16 * s, y + 16 * s), (x + w - 16 * s, y + 16 * s), (x + 16 * s, y + h - 16 * s),
                     (x + w - 16 * s, y + h - 16 * s)):
        svg.path(poly_d(star_points(cx2, cy2, 4.5 * s, 1.6 * s, 4)), fill=GOLD_LIGHT)
    svg.path(rrect_d(x + half, y + half, w - LINE, h - LINE, r), stroke=INK, width=LINE)


@picture("card_back", CW, CH, "the back of a card (a card not yet revealed, the reward before it turns)")
def card_back():
    svg = new(CW, CH)
    with svg.g(id="back"):
        card_back_art(svg, 0, 0, CW, CH, 11)
    return svg


@picture("card_pile", 92, 112, "the draw pile of the battle hand (deckCount): three card backs stacked")
def card_pile():
    svg = new(92, 112)
    w, h = 72, 96
    for i, (dx, dy) in enumerate(((16, 0), (8, 8), (0, 16))):
        with svg.g(id=f"card{i + 1}"):
            card_back_art(svg, dx + 1, dy, w, h, 8)
    return svg


@picture("card_slot", CW, CH, "an empty slot of the hand (shown where the pile has run out)")
def card_slot():
    svg = new(CW, CH)
    with svg.g(id="slot"):
        svg.path(rrect_d(4, 4, CW - 8, CH - 8, 11), fill=BLUE_DEEP, opacity=0.35)
        svg.path(rrect_d(4, 4, CW - 8, CH - 8, 11), stroke="#FFFFFF", width=3, stroke_dasharray="10 7", opacity=0.7)
    return svg


@picture("card_highlight", 144, 184, "a glow ring around a framed card (the one chosen); centred on the frame")
def card_highlight():
    svg = new(144, 184)
    with svg.g(id="glow"):
        for width, opacity in ((12, 0.25), (8, 0.45), (4, 0.9)):
            svg.path(rrect_d(8, 8, 128, 168, R + 1), stroke=GOLD_LIGHT, width=width, opacity=opacity)
        svg.path(rrect_d(8, 8, 128, 168, R + 1), stroke="#FFFFFF", width=1.5)
    return svg


_ = BLUE_LIGHT
