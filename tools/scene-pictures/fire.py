"""Fire and light: flames, smoke, glows, embers, lightning."""
from svgkit import PathBuilder


def flame(svg, x, base, h, outer, middle, inner, lean=0.0):
    """A three-tongued flame standing on base, bending with lean (a fraction of its height)."""
    def tongue(w, hh, color, dx=0.0):
        tx, ty = x + dx + lean * hh, base - hh
        d = PathBuilder().move(x + dx - w, base).curve(x + dx - w * 1.1, base - hh * 0.45, tx - w * 0.2, ty + hh * 0.35, tx, ty) \
            .curve(tx + w * 0.25, ty + hh * 0.4, x + dx + w * 1.1, base - hh * 0.4, x + dx + w, base).close().d()
        svg.path(d, color)

    w = h * 0.32
    tongue(w * 0.7, h * 0.7, outer, -w * 0.55)
    tongue(w * 0.65, h * 0.62, outer, w * 0.6)
    tongue(w, h, outer)
    tongue(w * 0.7, h * 0.68, middle)
    tongue(w * 0.38, h * 0.38, inner)


def smoke(svg, rng, x, base, h, color, opacity, drift=0.5, size=1.0):
    """A column of round puffs rising from base and drifting right as it climbs."""
    with svg.group(opacity=opacity):
        n = 9
        for i in range(n):
            t = i / (n - 1)
            r = (14 + 38 * t) * size * rng.uniform(0.85, 1.15)
            svg.circle(x + drift * h * t * t + rng.uniform(-6, 6), base - h * t, r, color)


def glow(svg, x, y, r, color, strength=0.5):
    svg.circle(x, y, r, svg.radial(x, y, r, [(0, color, strength), (0.5, color, strength * 0.4), (1, color, 0)]))


def ground_glow(svg, x, y, w, h, color, strength=0.5):
    """A flat elliptic glow on the ground, under a fire or a lamp."""
    fill = svg.radial(x, y, w, [(0, color, strength), (1, color, 0)])
    svg.ellipse(x, y, w, h, fill)


def embers(svg, rng, count, x0, x1, top, bottom, color):
    for _ in range(count):
        svg.circle(rng.uniform(x0, x1), rng.uniform(top, bottom), rng.uniform(1.2, 2.6), color,
                   fill_opacity=rng.uniform(0.5, 1.0))


def lightning(svg, rng, x, top, bottom, color, width):
    pts = [(x, top)]
    y = top
    while y < bottom:
        y += rng.uniform(18, 34)
        x += rng.uniform(-22, 22)
        pts.append((x, min(y, bottom)))
    svg.line(pts, color, width)
    return pts
