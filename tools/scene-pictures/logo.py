"""The title logo レーンクロス: six katakana drawn as stroke paths, in layers (shadow, ink, rim, fill, shine),
over a pair of crossed swords."""
from palette import INK, PLAYER_NAVY, PLAYER_SKY, PLAYER_WHITE, PLAYER_GOLD, PLAYER_GOLD_SHADE
from svgkit import Svg

WIDTH, HEIGHT = 680, 240

# Stroke skeletons of each glyph in a 100-unit box (y down).
GLYPHS = {
    "レ": ["M26 10 L26 76 Q27 90 42 84 L88 52"],
    "ー": ["M10 52 L90 52"],
    "ン": ["M16 20 L34 34", "M16 86 Q62 76 88 20"],
    "ク": ["M46 8 Q38 30 14 48", "M38 22 L82 22 Q76 64 28 92"],
    "ロ": ["M18 18 L82 18 L82 84 L18 84 Z"],
    "ス": ["M20 16 L78 16 Q68 54 14 90", "M52 58 L88 88"],
}
WORD = "レーンクロス"
ADVANCE = 104
SCALE = 0.98
# A little bounce: each glyph's lift and tilt.
POSE = [(0, -4), (8, 0), (-2, 3), (-6, -3), (2, 2), (-4, 4)]


def glyph_groups():
    x0 = (WIDTH - ADVANCE * (len(WORD) - 1) - 100 * SCALE) / 2
    for i, ch in enumerate(WORD):
        lift, tilt = POSE[i]
        x = x0 + i * ADVANCE
        y = 58 + lift
        yield ch, f"translate({x:.1f} {y:.1f}) rotate({tilt} 50 50) scale({SCALE})"


def strokes(svg, ch, transform, color, width, **kw):
    with svg.group(transform=transform):
        for d in GLYPHS[ch]:
            svg.path(d, stroke=color, stroke_width=width, stroke_linecap="round", stroke_linejoin="round", **kw)


def swords(svg):
    """Two swords crossed behind the word: the lane and the clash."""
    with svg.group(id="swords"):
        for flip in (1, -1):
            t = f"translate({WIDTH / 2} {HEIGHT / 2 + 6}) rotate({flip * 28}) translate({-WIDTH / 2} {-HEIGHT / 2 - 6})"
            with svg.group(transform=t):
                cx = WIDTH / 2
                svg.path(f"M{cx - 9} 172 L{cx - 9} 34 L{cx} 14 L{cx + 9} 34 L{cx + 9} 172 Z", "#C9D0DA", stroke=INK,
                         stroke_width=4, stroke_linejoin="round")
                svg.path(f"M{cx + 1} 170 L{cx + 1} 34 L{cx} 18 L{cx + 8} 34 L{cx + 8} 170 Z", "#929CAB")
                svg.rect(cx - 34, 172, 68, 13, PLAYER_GOLD, rx=6.5, stroke=INK, stroke_width=4)
                svg.rect(cx - 6.5, 185, 13, 22, "#6E4A2C", rx=4, stroke=INK, stroke_width=4)
                svg.circle(cx, 212, 8, PLAYER_GOLD, stroke=INK, stroke_width=4)


def logo():
    svg = Svg(WIDTH, HEIGHT)
    swords(svg)
    fill_lane = svg.linear(0, 60, 0, 160, [(0, PLAYER_WHITE), (0.55, "#DCEBFF"), (1, PLAYER_SKY)])
    fill_cross = svg.linear(0, 60, 0, 160, [(0, "#FFF3C8"), (0.5, "#FFD978"), (1, PLAYER_GOLD)])
    glyphs = list(glyph_groups())
    with svg.group(id="shadow", transform="translate(0 9)"):
        for ch, t in glyphs:
            strokes(svg, ch, t, INK, 40, stroke_opacity=0.35)
    with svg.group(id="ink"):
        for ch, t in glyphs:
            strokes(svg, ch, t, INK, 38)
    with svg.group(id="rim"):
        for i, (ch, t) in enumerate(glyphs):
            strokes(svg, ch, t, PLAYER_NAVY if i < 3 else PLAYER_GOLD_SHADE, 28)
    with svg.group(id="letters"):
        for i, (ch, t) in enumerate(glyphs):
            strokes(svg, ch, t, fill_lane if i < 3 else fill_cross, 19)
    with svg.group(id="shine", transform="translate(-2.5 -3.5)"):
        for ch, t in glyphs:
            strokes(svg, ch, t, "#FFFFFF", 5, stroke_opacity=0.75)
    with svg.group(id="sparkles"):
        for x, y, r in ((54, 44, 12), (628, 196, 10), (600, 40, 7)):
            k = r * 0.22
            svg.path(f"M{x} {y - r} Q{x + k} {y - k} {x + r} {y} Q{x + k} {y + k} {x} {y + r} "
                     f"Q{x - k} {y + k} {x - r} {y} Q{x - k} {y - k} {x} {y - r} Z", "#FFFFFF", stroke=INK, stroke_width=2.5,
                     stroke_linejoin="round")
    return svg
