"""Weather: fog, falling snow, blizzard streaks."""
import math


def fog_band(svg, rng, y, h, color, opacity, width, count=10):
    """A soft band of fog: a gradient strip with rounded swells."""
    fill = svg.linear(0, y - h, 0, y + h, [(0, color, 0), (0.5, color, opacity), (1, color, 0)])
    svg.rect(-20, y - h, width + 40, 2 * h, fill)
    with svg.group(opacity=opacity * 0.8):
        for i in range(count):
            cx = (i + rng.random()) * width / count
            svg.ellipse(cx, y, rng.uniform(80, 160), h * rng.uniform(0.25, 0.45), color)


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
