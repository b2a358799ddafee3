"""The interface kit's shared pieces: colours, materials and the registry every picture is listed in."""
from svgw import INK, LINE, Svg, rrect_d

# The shared palette (assets/art/palette.txt) plus a few interface tones.
BLUE = "#3A7BD5"
BLUE_LIGHT = "#7FB5F5"
BLUE_DARK = "#24508F"
BLUE_DEEP = "#1A3A6B"
WHITE = "#F4F6FB"
WHITE_SHADE = "#C9D0E0"
GOLD = "#E8B64A"
GOLD_SHADE = "#C08A2E"
GOLD_LIGHT = "#FFDD7A"
GOLD_PALE = "#FFF1B8"
GOLD_LIP = "#8F5F1E"
CREAM = "#FFF8E8"
CREAM_SHADE = "#F1E4C6"
GREY = "#B8BDC8"
GREY_SHADE = "#9096A4"
GREY_LIP = "#626876"
NAVY = "#1B2540"
PARASITE_GLOW = "#C6F25A"
RED = "#E2524F"
RED_SHADE = "#B23A3E"
GREEN = "#6CCB5F"

REGISTRY = []  # (name, size, border, purpose, draw)


def picture(name, width, height, purpose, border=None):
    """Registers a drawing function as the picture Textures/ui/<name>, width x height layout units."""
    def wrap(draw):
        REGISTRY.append((name, (width, height), border, purpose, draw))
        return draw
    return wrap


def new(width, height, border=None):
    root = {}
    if border:
        root["data_border"] = ",".join(str(b) for b in border)
    return Svg(width, height, **root)


# A material: the face's gradient (top, middle, bottom), its lip (the dark edge under it), a highlight and the rim.
MATERIALS = {
    "gold": dict(top=GOLD_LIGHT, mid=GOLD, bottom="#D89A32", lip=GOLD_LIP, gloss="#FFFBE6", rim=GOLD_PALE),
    "plain": dict(top="#FFFFFF", mid=WHITE, bottom="#D3DAE8", lip="#7C88A6", gloss="#FFFFFF", rim="#FFFFFF"),
    "blue": dict(top="#8CC0FA", mid=BLUE, bottom="#2F67BA", lip=BLUE_DEEP, gloss="#E6F2FF", rim="#BFDDFF"),
    "grey": dict(top="#D5D8DF", mid=GREY, bottom="#A4A9B5", lip=GREY_LIP, gloss="#F4F5F8", rim="#E4E6EB"),
    "red": dict(top="#FF8A7E", mid=RED, bottom="#C8413F", lip="#7A1F2B", gloss="#FFE3DE", rim="#FFC1B8"),
    "violet": dict(top="#C9A6FF", mid="#8E63E0", bottom="#6C45BE", lip="#3C2472", gloss="#F1E6FF", rim="#DCC8FF"),
    "crimson": dict(top="#F08A6A", mid="#D4573C", bottom="#B2402E", lip="#6A2218", gloss="#FFE2D6", rim="#FFC2AE"),
}


def face_gradient(svg, m, y0, y1):
    return svg.linear([(0, m["top"]), (0.45, m["mid"]), (1, m["bottom"])], 0, y0, 0, y1, units="userSpaceOnUse")


def raised(svg, x, y, w, h, r, material, lip=8, pressed=False, gloss=True, gloss_h=None):
    """A chunky raised plate: an ink-outlined rounded body whose lower edge is a darker lip (light from the top left).

    Pressed, the face sinks onto the lip. The gloss stays in the top band so the plate nine-slices cleanly.
    """
    m = MATERIALS[material]
    half = LINE / 2
    x0, y0, x1, y1 = x + half, y + half, x + w - half, y + h - half
    sink = lip - 2 if pressed else 0
    # the whole body in the lip colour, then the face over it
    svg.path(rrect_d(x0, y0 + sink, x1 - x0, y1 - y0 - sink, r), fill=m["lip"])
    fy0, fy1 = y0 + sink, y1 - (lip - sink if not pressed else 2)
    grad = face_gradient(svg, m, fy0, fy1)
    svg.path(rrect_d(x0, fy0, x1 - x0, fy1 - fy0, r), fill=grad)
    # inner rim on the face, light on top
    inset = 4
    svg.path(rrect_d(x0 + inset, fy0 + inset, x1 - x0 - 2 * inset, fy1 - fy0 - 2 * inset, max(2, r - inset)),
             stroke=m["rim"], width=1.6, opacity=0.7)
    if gloss:
        gh = gloss_h or min(r + 2, (fy1 - fy0) * 0.42)
        svg.path(rrect_d(x0 + inset + 3, fy0 + inset + 1.5, x1 - x0 - 2 * inset - 6, gh, max(2, r - inset - 2)),
                 fill=m["gloss"], opacity=0.45)
    if pressed:
        svg.path(rrect_d(x0, fy0, x1 - x0, fy1 - fy0, r), fill=INK, opacity=0.1)
    svg.path(rrect_d(x0, y0 + sink, x1 - x0, y1 - y0 - sink, r), stroke=INK)
    return fx(x0, fy0, x1, fy1)


def fx(x0, y0, x1, y1):
    """The face rectangle of a plate, for placing glyphs on it."""
    return dict(x0=x0, y0=y0, x1=x1, y1=y1, cx=(x0 + x1) / 2, cy=(y0 + y1) / 2, w=x1 - x0, h=y1 - y0)


def glyph_stroke(svg, d, colour, width, outline=INK, extra=4.5):
    """A glyph drawn as a thick round stroke with an ink outline (stroke under stroke)."""
    svg.path(d, stroke=outline, width=width + extra)
    svg.path(d, stroke=colour, width=width)


def glyph_fill(svg, d, colour, outline=INK, width=LINE):
    svg.path(d, fill=colour, stroke=outline, width=width)
