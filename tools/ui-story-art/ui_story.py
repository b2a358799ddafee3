"""The story player's text box: the message box, the name plate on its top-left edge and the blinking "next" arrow."""
from kit import BLUE, BLUE_DARK, BLUE_LIGHT, GOLD, GOLD_LIGHT, GOLD_PALE, GOLD_SHADE, INK, NAVY, picture, new
from svgw import LINE, rounded_poly_d, rrect_d

BOX = (1100, 180)
BOX_BORDER = (44, 44, 44, 44)


@picture("story_message_box", BOX[0], BOX[1],
         "the story's message box (textImageList[0]); white text inside a 40-unit margin, laid over the lower edge of "
         "the portraits", border=BOX_BORDER)
def story_message_box():
    w, h = BOX
    svg = new(w, h, BOX_BORDER)
    half = LINE / 2
    with svg.g(id="box"):
        g = svg.linear([(0, "#26345A"), (1, NAVY)], 0, 0, 0, h, units="userSpaceOnUse")
        svg.path(rrect_d(half, half, w - LINE, h - LINE, 22), fill=g, opacity=0.9)
        svg.path(rrect_d(half + 6, half + 6, w - LINE - 12, h - LINE - 12, 17), stroke=BLUE_LIGHT, width=2, opacity=0.7)
        svg.path(rrect_d(half, half, w - LINE, h - LINE, 22), stroke=INK)
    with svg.g(id="corners"):
        for sx, sy in ((1, 1), (-1, 1), (1, -1), (-1, -1)):
            x = 20 if sx > 0 else w - 20
            y = 20 if sy > 0 else h - 20
            d = f"M{x},{y + sy * 14} Q{x},{y} {x + sx * 14},{y}"
            svg.path(d, stroke=INK, width=7)
            svg.path(d, stroke=GOLD, width=3.5)
            svg.circle(x + sx * 1.5, y + sy * 1.5, 3.4, fill=GOLD_LIGHT, stroke=INK, width=1.8)
    return svg


@picture("story_name_plate", 260, 52, "the speaker's name plate (textImageList[1]); white name text on it, over the box's "
         "top-left edge", border=(28, 24, 28, 24))
def story_name_plate():
    w, h = 260, 52
    svg = new(w, h, (28, 24, 28, 24))
    half = LINE / 2
    with svg.g(id="plate"):
        g = svg.linear([(0, "#6FA6EE"), (0.5, BLUE), (1, BLUE_DARK)], 0, 0, 0, h, units="userSpaceOnUse")
        svg.path(rrect_d(half, half, w - LINE, h - LINE, 18), fill=g)
        svg.path(rrect_d(half + 4, half + 3.5, w - LINE - 8, 12, 8), fill="#FFFFFF", opacity=0.22)
        svg.path(rrect_d(half, half, w - LINE, h - LINE, 18), stroke=GOLD, width=6)
        svg.path(rrect_d(half - 2, half - 2, w - LINE + 4, h - LINE + 4, 20), stroke=INK, width=2.2)
        svg.path(rrect_d(half + 3, half + 3, w - LINE - 6, h - LINE - 6, 15), stroke=INK, width=1.4, opacity=0.7)
    return svg


@picture("story_next_arrow", 36, 30, "the blinking \"next\" arrow at the message box's lower right")
def story_next_arrow():
    svg = new(36, 30)
    with svg.g(id="arrow"):
        d = rounded_poly_d([(4, 5), (32, 5), (18, 26)], 3)
        g = svg.linear([(0, GOLD_PALE), (0.5, GOLD_LIGHT), (1, GOLD_SHADE)], 0, 5, 0, 26, units="userSpaceOnUse")
        svg.path(d, fill=g)
        svg.path("M9,8.5 H22", stroke="#FFFFFF", width=2, opacity=0.8)
        svg.path(d, stroke=INK)
    return svg
