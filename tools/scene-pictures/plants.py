"""Trees and bushes, each lit from the upper left."""
import math

from svgkit import PathBuilder, rounded_poly_d


def trunk(svg, x, base, w, h, color, lean=0.0):
    d = PathBuilder().move(x - w * 0.65, base).quad(x - w * 0.4, base - h * 0.5, x - w * 0.35 + lean, base - h) \
        .to(x + w * 0.35 + lean, base - h).quad(x + w * 0.4, base - h * 0.5, x + w * 0.65, base).close().d()
    svg.path(d, color)


def blob(svg, cx, cy, r, light, dark):
    """A ball of leaves: shade, with its lit part shifted to the upper left."""
    svg.circle(cx, cy, r, dark)
    svg.circle(cx - r * 0.13, cy - r * 0.15, r * 0.78, light)


def round_tree(svg, rng, x, base, h, light, dark, bark, outline=None):
    """A leafy tree about h tall."""
    r = h * 0.3
    cy = base - h + r * 1.05
    trunk(svg, x, base, h * 0.1, h * 0.55, bark)
    parts = [(-0.55, 0.35, 0.62), (0.55, 0.3, 0.66), (-0.1, -0.2, 0.85), (0.1, 0.45, 0.6)]
    rng.shuffle(parts)
    parts.sort(key=lambda p: p[1])
    if outline:
        for dx, dy, k in parts:
            svg.circle(x + dx * r, cy + dy * r, k * r + 2.5, outline)
    for dx, dy, k in parts:
        j = 1 + rng.uniform(-0.08, 0.08)
        blob(svg, x + dx * r, cy + dy * r, k * r * j, light, dark)


def pine(svg, x, base, h, light, dark, bark, snow=None, tiers=3):
    """A fir: stacked tiers, left half lit."""
    tw = h * 0.08
    svg.rect(x - tw / 2, base - h * 0.2, tw, h * 0.2, bark)
    for i in range(tiers):
        t = i / tiers
        yb = base - h * 0.14 - t * h * 0.62
        yt = yb - h * (0.46 - 0.06 * i)
        hw = h * 0.3 * (1 - 0.24 * i)
        svg.path(rounded_poly_d([(x - hw, yb), (x, yt), (x + hw, yb)], h * 0.04), dark)
        svg.path(rounded_poly_d([(x - hw, yb), (x, yt), (x + hw * 0.08, yb - h * 0.02)], h * 0.035), light)
        if snow:
            sy = yt + (yb - yt) * 0.35
            sw = hw * 0.35
            svg.path(rounded_poly_d([(x, yt), (x + sw, sy), (x + sw * 0.3, sy - 3), (x - sw * 0.2, sy + 2),
                                     (x - sw, sy)], 2.5), snow)


def cone_tree(svg, x, base, h, light, dark, bark):
    """A rounded cypress, for far rows and gardens."""
    svg.rect(x - h * 0.04, base - h * 0.15, h * 0.08, h * 0.15, bark)
    w = h * 0.2
    d = PathBuilder().move(x, base - h).curve(x + w * 1.3, base - h * 0.6, x + w * 1.1, base - h * 0.12, x, base - h * 0.1) \
        .curve(x - w * 1.1, base - h * 0.12, x - w * 1.3, base - h * 0.6, x, base - h).close().d()
    svg.path(d, dark)
    d2 = PathBuilder().move(x, base - h).curve(x - w * 1.25, base - h * 0.6, x - w * 1.0, base - h * 0.16, x + w * 0.05,
                                                base - h * 0.14).quad(x - w * 0.4, base - h * 0.6, x, base - h).close().d()
    svg.path(d2, light)


def dead_tree(svg, rng, x, base, h, color, width=None, depth=4):
    """A bare, twisted tree drawn as tapering strokes."""
    width = width or h * 0.09

    def branch(x0, y0, angle, length, w, level):
        x1 = x0 + math.cos(angle) * length
        y1 = y0 - math.sin(angle) * length
        bend = rng.uniform(-0.25, 0.25) * length
        mx, my = (x0 + x1) / 2 + bend * math.sin(angle), (y0 + y1) / 2 + bend * math.cos(angle)
        svg.path(PathBuilder().move(x0, y0).quad(mx, my, x1, y1).d(), stroke=color, stroke_width=w,
                 stroke_linecap="round")
        if level >= depth:
            return
        for turn in (rng.uniform(0.35, 0.7), -rng.uniform(0.35, 0.7)):
            if rng.random() < 0.85:
                branch(x1, y1, angle + turn, length * rng.uniform(0.55, 0.75), w * 0.62, level + 1)

    branch(x, base, math.pi / 2 + rng.uniform(-0.12, 0.12), h * 0.42, width, 1)


def bush(svg, rng, x, base, w, light, dark):
    r = w * 0.32
    for dx, k in sorted(((-0.55, 0.7), (0.5, 0.75), (0.0, 1.0)), key=lambda p: p[1]):
        blob(svg, x + dx * r, base - r * k * 0.85, r * k, light, dark)


def treeline(svg, rng, y, count, size, fill, light=None, x0=-40, x1=1960):
    """A far row of tree crowns as one silhouette, with a lit edge on each crown."""
    step = (x1 - x0) / count
    for i in range(count):
        x = x0 + i * step + rng.uniform(-0.2, 0.2) * step
        r = size * rng.uniform(0.7, 1.2)
        svg.circle(x, y - r * 0.4, r, fill)
        if light:
            svg.circle(x - r * 0.15, y - r * 0.55, r * 0.7, light)
    svg.rect(x0, y - size * 0.3, x1 - x0, size * 2, fill)


def pine_row(svg, rng, y, count, h, light, dark, x0=-40, x1=1960, snow=None):
    step = (x1 - x0) / count
    for i in range(count):
        x = x0 + i * step + rng.uniform(-0.3, 0.3) * step
        pine(svg, x, y + rng.uniform(-3, 3), h * rng.uniform(0.75, 1.2), light, dark, dark, snow=snow)


def mushroom(svg, x, base, h, cap, cap_shade, stem, dots=None):
    svg.path(PathBuilder().move(x - h * 0.12, base).quad(x - h * 0.08, base - h * 0.5, x - h * 0.1, base - h * 0.65)
             .to(x + h * 0.1, base - h * 0.65).quad(x + h * 0.08, base - h * 0.5, x + h * 0.12, base).close().d(), stem)
    w = h * 0.42
    svg.path(PathBuilder().move(x - w, base - h * 0.58).curve(x - w, base - h * 1.15, x + w, base - h * 1.15, x + w,
                                                              base - h * 0.58).close().d(), cap_shade)
    svg.path(PathBuilder().move(x - w, base - h * 0.58).curve(x - w, base - h * 1.1, x + w * 0.5, base - h * 1.18, x + w * 0.4,
                                                              base - h * 0.7).close().d(), cap)
    if dots:
        for dx, dy, r in ((-0.45, -0.8, 0.09), (0.1, -0.93, 0.07), (0.35, -0.72, 0.06)):
            svg.circle(x + dx * w * 1.0, base + dy * h, r * h, dots)


def reeds(svg, rng, x0, x1, base, h, color, head):
    """Cattails: thin blades with a brown head on some."""
    x = x0
    while x < x1:
        hh = h * rng.uniform(0.6, 1.1)
        lean = rng.uniform(-6, 6)
        svg.path(PathBuilder().move(x, base).quad(x + lean * 0.3, base - hh * 0.5, x + lean, base - hh).d(),
                 stroke=color, stroke_width=2, stroke_linecap="round")
        if rng.random() < 0.35:
            svg.line([(x + lean * 0.9, base - hh * 0.95), (x + lean, base - hh * 0.78)], head, 5)
        x += rng.uniform(4, 10)


def big_trunk(svg, x, w, top, base, light, dark, rng):
    """A huge old trunk rising out of the picture, its roots spread on base."""
    d = PathBuilder().move(x - w * 1.4, base).quad(x - w * 0.6, base - 10, x - w * 0.55, base - 60) \
        .to(x - w * 0.5, top).to(x + w * 0.5, top).to(x + w * 0.55, base - 60).quad(x + w * 0.6, base - 10, x + w * 1.5, base) \
        .close().d()
    svg.path(d, dark)
    d2 = PathBuilder().move(x - w * 1.4, base).quad(x - w * 0.6, base - 10, x - w * 0.55, base - 60) \
        .to(x - w * 0.5, top).to(x - w * 0.05, top).to(x - w * 0.1, base - 60).quad(x - w * 0.2, base - 10, x - w * 0.3, base) \
        .close().d()
    svg.path(d2, light)
    for _ in range(4):
        y = rng.uniform(top + 40, base - 80)
        svg.line([(x - w * 0.3, y), (x - w * 0.1, y + 16), (x + w * 0.05, y + 40)], dark, 3)


def canopy(svg, rng, y, count, size, dark, light, width=1960):
    """A ceiling of leaves hanging from the top of the picture."""
    svg.rect(-40, -10, width + 80, y + 10, dark)
    for i in range(count):
        x = -40 + (i + rng.uniform(0, 1)) * (width + 80) / count
        r = size * rng.uniform(0.7, 1.3)
        svg.circle(x, y + rng.uniform(-10, 20), r, dark)
        svg.circle(x - r * 0.15, y + rng.uniform(-10, 5) - r * 0.2, r * 0.75, light)
