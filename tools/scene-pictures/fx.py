"""Fire, smoke, fog, glows, growths: the things that set a stage's mood."""
import math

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


def fog_band(svg, rng, y, h, color, opacity, width, count=10):
    """A soft band of fog: a gradient strip with rounded swells."""
    fill = svg.linear(0, y - h, 0, y + h, [(0, color, 0), (0.5, color, opacity), (1, color, 0)])
    svg.rect(-20, y - h, width + 40, 2 * h, fill)
    with svg.group(opacity=opacity * 0.8):
        for i in range(count):
            cx = (i + rng.random()) * width / count
            svg.ellipse(cx, y, rng.uniform(80, 160), h * rng.uniform(0.25, 0.45), color)


def embers(svg, rng, count, x0, x1, top, bottom, color):
    for _ in range(count):
        svg.circle(rng.uniform(x0, x1), rng.uniform(top, bottom), rng.uniform(1.2, 2.6), color,
                   fill_opacity=rng.uniform(0.5, 1.0))


def tendril(svg, rng, x, y, length, angle, color, width, curl=1.0):
    """A curling growth: a tapering stroke in a few bends, ending in a small bulb."""
    pts = [(x, y)]
    a = angle
    step = length / 5
    w = width
    for i in range(5):
        a += rng.uniform(-0.5, 0.5) * curl
        nx, ny = pts[-1][0] + math.cos(a) * step, pts[-1][1] - math.sin(a) * step
        svg.path(PathBuilder().move(*pts[-1]).to(nx, ny).d(), stroke=color, stroke_width=w, stroke_linecap="round")
        pts.append((nx, ny))
        w *= 0.78
    return pts[-1]


def spore(svg, x, y, r, body, glow_color):
    """A glowing spore bulb."""
    glow(svg, x, y, r * 3, glow_color, 0.45)
    svg.circle(x, y, r, body)
    svg.circle(x - r * 0.3, y - r * 0.3, r * 0.45, glow_color)


def growth(svg, rng, x, base, w, h, body, shade, spots):
    """A lumpy parasite mass clinging to the ground or a wall, dotted with glowing spots."""
    lumps = []
    n = max(3, int(w / 18))
    for i in range(n):
        t = (i + 0.5) / n
        lumps.append((x - w / 2 + w * t, base - h * (0.35 + 0.65 * math.sin(math.pi * t)) * rng.uniform(0.7, 1.0),
                      w / n * rng.uniform(0.7, 1.0)))
    for lx, ly, r in lumps:
        svg.ellipse(lx, (ly + base) / 2 + r * 0.3, r, (base - ly) / 2 + r * 0.3, shade)
    for lx, ly, r in lumps:
        svg.ellipse(lx - r * 0.15, (ly + base) / 2 + r * 0.1, r * 0.75, (base - ly) / 2, body)
    for lx, ly, r in lumps:
        if rng.random() < 0.7:
            svg.circle(lx + rng.uniform(-r, r) * 0.4, ly + r * 0.7, r * 0.18, spots)


def lightning(svg, rng, x, top, bottom, color, width):
    pts = [(x, top)]
    y = top
    while y < bottom:
        y += rng.uniform(18, 34)
        x += rng.uniform(-22, 22)
        pts.append((x, min(y, bottom)))
    svg.line(pts, color, width)
    return pts


def snow(svg, rng, count, width, height, color, size=(1.2, 3.2), opacity=(0.5, 1.0)):
    for _ in range(count):
        svg.circle(rng.uniform(0, width), rng.uniform(0, height), rng.uniform(*size), color,
                   fill_opacity=rng.uniform(*opacity))


def streaks(svg, rng, count, width, height, color, length, angle, opacity, stroke=2.0):
    dx, dy = math.cos(angle) * length, math.sin(angle) * length
    with svg.group(stroke_opacity=opacity):
        for _ in range(count):
            x, y = rng.uniform(-length, width), rng.uniform(-length, height)
            k = rng.uniform(0.5, 1.0)
            svg.line([(x, y), (x + dx * k, y + dy * k)], color, stroke * k)


def egg(svg, x, base, h, light, shade, glow_color):
    glow(svg, x, base - h * 0.5, h * 1.2, glow_color, 0.3)
    d = PathBuilder().move(x, base).curve(x - h * 0.5, base, x - h * 0.45, base - h, x, base - h) \
        .curve(x + h * 0.45, base - h, x + h * 0.5, base, x, base).close().d()
    svg.path(d, shade)
    svg.ellipse(x - h * 0.1, base - h * 0.55, h * 0.25, h * 0.36, light)
    svg.ellipse(x - h * 0.15, base - h * 0.7, h * 0.07, h * 0.12, "#FFFFFF", fill_opacity=0.6)


def rib(svg, x, top, base, w, light, shade):
    """One rib of the nest's walls: a thick curve from the floor up into the dark."""
    d = PathBuilder().move(x - w, base).curve(x - w * 1.4, base - (base - top) * 0.5, x - w * 0.2, top + 30, x + w * 2.5, top) \
        .to(x + w * 2.6, top + w * 0.8).curve(x + w * 0.6, top + 40, x - w * 0.2, base - (base - top) * 0.5, x + w * 0.2, base) \
        .close().d()
    svg.path(d, shade)
    d2 = PathBuilder().move(x - w, base).curve(x - w * 1.4, base - (base - top) * 0.5, x - w * 0.2, top + 30, x + w * 2.5, top) \
        .to(x + w * 2.5, top + w * 0.3).curve(x + w * 0.2, top + 36, x - w * 0.7, base - (base - top) * 0.5, x - w * 0.4, base) \
        .close().d()
    svg.path(d2, light)


def hanging(svg, rng, x, top, length, color, width, bulb=None, bulb_glow=None):
    """A tendril hanging from the ceiling, swaying a little, with a glowing drop at its tip."""
    pts = [(x, top)]
    for i in range(1, 6):
        pts.append((x + rng.uniform(-8, 8), top + length * i / 5))
    svg.path(PathBuilder().smooth(pts).d(), stroke=color, stroke_width=width, stroke_linecap="round")
    if bulb:
        spore(svg, pts[-1][0], pts[-1][1] + 4, width * 0.7, bulb, bulb_glow)
