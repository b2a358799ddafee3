"""The walkable ground: the lane with its quiet track, and what lies in front of it."""
from layout import GROUND, HEIGHT, WIDTH
from svgkit import PathBuilder, rounded_poly_d


def lane(svg, rng, colors, edge=None, top=GROUND - 20, bottom=HEIGHT):
    """The walkable ground: a back edge at top, a quiet track under the feet, a darker front.

    colors: far (the back of the field), track (around the ground line), near (the front), deep (the bottom).
    """
    far, track, near, deep = colors
    x0, x1 = -40, WIDTH + 40
    edge_pts = [(x0 + (x1 - x0) * i / 24, top + rng.uniform(-4, 4)) for i in range(25)]
    fill = svg.linear(0, top, 0, bottom, [(0, far), (0.14, track), (0.3, near), (1, deep)])
    svg.path(PathBuilder().smooth(edge_pts).to(x1, bottom).to(x0, bottom).close().d(), fill)
    if edge:
        svg.path(PathBuilder().smooth(edge_pts).smooth([(p[0], p[1] + 5) for p in reversed(edge_pts)], start=False)
                 .close().d(), edge)


def track(svg, rng, color, y=GROUND, half=13, opacity=0.55):
    """A worn path along the ground line with soft wavy edges."""
    x0, x1 = -40, WIDTH + 40
    upper = [(x0 + (x1 - x0) * i / 20, y - half + rng.uniform(-2.5, 2.5)) for i in range(21)]
    lower = [(x1 - (x1 - x0) * i / 20, y + half * 1.3 + rng.uniform(-3, 3)) for i in range(21)]
    svg.path(PathBuilder().smooth(upper).smooth(lower, start=False).close().d(), color, fill_opacity=opacity)


def haze(svg, y0, y1, color, opacity, width=WIDTH):
    """A band of air colour that pushes what lies behind it into the distance."""
    fill = svg.linear(0, y0, 0, y1, [(0, color, 0), (0.5, color, opacity), (1, color, opacity * 0.6)])
    svg.rect(-10, y0, width + 20, y1 - y0, fill)


def tuft(svg, x, y, s, color):
    d = PathBuilder().move(x - s, y).quad(x - s * 0.7, y - s * 1.1, x - s * 0.9, y - s * 1.6) \
        .quad(x - s * 0.2, y - s * 0.9, x, y - s * 2.1).quad(x + s * 0.2, y - s * 0.9, x + s, y - s * 1.5) \
        .quad(x + s * 0.6, y - s * 0.7, x + s, y).close().d()
    svg.path(d, color)


def tufts(svg, rng, count, top, bottom, colors, size=(5, 9), width=WIDTH):
    for _ in range(count):
        y = rng.uniform(top, bottom)
        scale = 0.7 + 0.6 * (y - top) / max(1, bottom - top)
        tuft(svg, rng.uniform(0, width), y, rng.uniform(*size) * scale, rng.choice(colors))


def rock(svg, x, y, w, h, light, shade, rng=None):
    """A rounded boulder sitting on y, lit on its upper left."""
    j = (lambda a: rng.uniform(-a, a)) if rng else (lambda a: 0)
    outline = [(x - w / 2, y), (x - w * 0.45 + j(2), y - h * 0.6), (x - w * 0.15, y - h + j(2)),
               (x + w * 0.25 + j(2), y - h * 0.9), (x + w / 2, y - h * 0.35), (x + w * 0.48, y)]
    svg.path(rounded_poly_d(outline, min(w, h) * 0.3), shade)
    lit = [(x - w / 2 + 2, y - 2), (x - w * 0.43, y - h * 0.6), (x - w * 0.15, y - h + 2), (x + w * 0.18, y - h * 0.85),
           (x + w * 0.05, y - h * 0.45), (x - w * 0.1, y - h * 0.1)]
    svg.path(rounded_poly_d(lit, min(w, h) * 0.25), light)


def pebbles(svg, rng, count, top, bottom, light, shade, size=(6, 14), width=WIDTH):
    for _ in range(count):
        w = rng.uniform(*size)
        y = rng.uniform(top, bottom)
        rock(svg, rng.uniform(0, width), y, w, w * rng.uniform(0.45, 0.7), light, shade, rng)


def patches(svg, rng, count, top, bottom, color, opacity, size=(60, 160), width=WIDTH):
    """Soft darker patches that keep a wide field from looking like one flat sheet."""
    for _ in range(count):
        w = rng.uniform(*size)
        y = rng.uniform(top, bottom)
        svg.ellipse(rng.uniform(0, width), y, w, w * 0.16, color, fill_opacity=opacity)


def flowers(svg, rng, count, top, bottom, colors, width=WIDTH):
    for _ in range(count):
        x, y = rng.uniform(0, width), rng.uniform(top, bottom)
        r = 1.6 + 2.2 * (y - top) / max(1, bottom - top)
        c = rng.choice(colors)
        for dx, dy in ((-1, 0), (1, 0), (0, -1), (0, 1)):
            svg.circle(x + dx * r, y + dy * r, r, c)
        svg.circle(x, y, r * 0.8, "#FFE27A")


def wheat(svg, rng, x0, x1, base, h, light, shade):
    """A wheat field seen from the side: a golden band with a ragged top of ears."""
    pts = [(x, base - h + rng.uniform(-3, 3)) for x in range(int(x0), int(x1) + 1, 8)]
    d = PathBuilder().smooth(pts).to(x1, base).to(x0, base).close().d()
    svg.path(d, shade)
    d2 = PathBuilder().smooth([(x, y + 3) for x, y in pts]).to(x1, base - h * 0.4).to(x0, base - h * 0.4).close().d()
    svg.path(d2, light)
    for x, y in pts[::2]:
        svg.line([(x, y + 4), (x + 2, y - 5)], light, 3)
        svg.line([(x + 1, y + 8), (x + 1, base - h * 0.2)], shade, 1.2, stroke_opacity=0.6)
