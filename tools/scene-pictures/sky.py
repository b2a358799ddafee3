"""Skies: gradients, sun and moon, clouds, stars."""
import math

from layout import WIDTH
from svgkit import PathBuilder


def gradient(svg, stops, top=0, bottom=None, width=WIDTH):
    """Fills the picture from top to bottom with a vertical gradient (stops are (offset, colour))."""
    bottom = svg.height if bottom is None else bottom
    fill = svg.linear(0, top, 0, bottom, stops)
    svg.rect(0, top, width, bottom - top, fill)


def glow(svg, x, y, r, color, strength=0.6):
    svg.circle(x, y, r, svg.radial(x, y, r, [(0, color, strength), (0.45, color, strength * 0.35), (1, color, 0)]))


def sun(svg, x, y, r, core, rim, halo=None):
    if halo:
        glow(svg, x, y, r * 4.5, halo, 0.55)
    svg.circle(x, y, r, rim)
    svg.circle(x - r * 0.08, y - r * 0.08, r * 0.86, core)


def moon(svg, x, y, r, light, shade, halo=None, crescent_of=None):
    """A full moon with soft maria, or a crescent when crescent_of is the sky colour behind it."""
    if halo:
        glow(svg, x, y, r * 4, halo, 0.5)
    svg.circle(x, y, r, light)
    if crescent_of:
        svg.circle(x + r * 0.42, y - r * 0.22, r * 0.86, crescent_of)
        return
    for dx, dy, rr in ((0.3, 0.25, 0.28), (-0.25, -0.3, 0.18), (-0.35, 0.35, 0.14), (0.35, -0.35, 0.12)):
        svg.circle(x + dx * r, y + dy * r, rr * r, shade, fill_opacity=0.6)


def cloud(svg, x, y, w, light, shade, rng, opacity=None):
    """A flat-bottomed cloud whose bottom sits on y; lit from the upper left."""
    r = w * 0.21
    bumps = [(-0.3, 0.55, 0.55), (-0.08, 0.9, 0.9), (0.18, 0.72, 0.72), (0.36, 0.42, 0.45)]
    circles = []
    for dx, dy, rr in bumps:
        jitter = 1 + (rng.random() - 0.5) * 0.25
        circles.append((x + dx * w, y - dy * r * jitter, rr * r * jitter))
    base_h = r * 0.5
    kw = {} if opacity is None else {"opacity": opacity}
    with svg.group(**kw):
        svg.rect(x - w * 0.46, y - base_h, w * 0.92, base_h, shade, rx=base_h * 0.5)
        for cx, cy, cr in circles:
            svg.circle(cx, cy, cr, shade)
        for cx, cy, cr in circles:
            svg.circle(cx - cr * 0.1, cy - cr * 0.12, cr * 0.82, light)
        svg.rect(x - w * 0.44, y - base_h * 1.25, w * 0.8, base_h * 0.7, light, rx=base_h * 0.35)


def cloud_band(svg, y, light, shade, rng, count, width=WIDTH, size=(120, 220), opacity=None):
    for i in range(count):
        x = (i + 0.2 + rng.random() * 0.6) * width / count
        cloud(svg, x, y + rng.uniform(-30, 30), rng.uniform(*size), light, shade, rng, opacity)


def streak_cloud(svg, x, y, w, color, opacity):
    """A long thin evening cloud."""
    h = w * 0.035
    d = PathBuilder().move(x - w / 2, y).curve(x - w * 0.3, y - h * 1.4, x + w * 0.2, y - h * 1.6,
                                                 x + w / 2, y).close().d()
    svg.path(d, color, fill_opacity=opacity)


def stars(svg, rng, count, top, bottom, color, width=WIDTH, big=0.08):
    with svg.group(id="stars"):
        for _ in range(count):
            x, y = rng.uniform(0, width), rng.uniform(top, bottom)
            if rng.random() < big:
                twinkle(svg, x, y, rng.uniform(4, 7), color)
            else:
                svg.circle(x, y, rng.uniform(0.8, 1.8), color, fill_opacity=rng.uniform(0.45, 1.0))


def twinkle(svg, x, y, r, color):
    """A four-pointed sparkle."""
    k = r * 0.22
    d = PathBuilder().move(x, y - r).quad(x + k, y - k, x + r, y).quad(x + k, y + k, x, y + r) \
        .quad(x - k, y + k, x - r, y).quad(x - k, y - k, x, y - r).close().d()
    svg.path(d, color)


def rays(svg, x, y, r, color, count, opacity, spread=0.08, start=0.0):
    with svg.group(id="rays", fill_opacity=opacity):
        for i in range(count):
            a = start + i * 2 * math.pi / count
            a1, a2 = a - spread, a + spread
            svg.poly([(x, y), (x + math.cos(a1) * r, y + math.sin(a1) * r),
                      (x + math.cos(a2) * r, y + math.sin(a2) * r)], color)
