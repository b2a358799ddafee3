"""Parasite growths and the mother nest: tendrils, spores, lumps, eggs, ribs."""
import math

import fire
from svgkit import PathBuilder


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
    fire.glow(svg, x, y, r * 3, glow_color, 0.45)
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


def egg(svg, x, base, h, light, shade, glow_color):
    fire.glow(svg, x, base - h * 0.5, h * 1.2, glow_color, 0.3)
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
