"""Mountains and rocks: ranges of peaks, needles, the burning mountain, pillars, drifting rocks, hills."""
import math

from layout import HEIGHT, WIDTH
from svgkit import PathBuilder, rounded_poly_d


def lerp(a, b, t):
    return (a[0] + (b[0] - a[0]) * t, a[1] + (b[1] - a[1]) * t)


def peak(svg, rng, x, base, h, w, light, shade, snow=None, snow_shade=None, snow_depth=0.3, round_top=5):
    """One mountain: the left face lit, the right face in shade, an optional snow cap."""
    top = (x, base - h)
    foot_l, foot_r = (x - w * 0.55, base), (x + w * 0.45, base)
    l1, r1 = lerp(top, foot_l, 0.5), lerp(top, foot_r, 0.5)
    l2 = lerp(top, foot_l, 0.78)
    r2 = lerp(top, foot_r, 0.78)
    j = h * 0.05
    l2 = (l2[0] + rng.uniform(-j, j), l2[1] + rng.uniform(-j, j) * 0.5)
    r2 = (r2[0] + rng.uniform(-j, j), r2[1] + rng.uniform(-j, j) * 0.5)
    outline = [foot_l, l2, l1, top, r1, r2, foot_r]
    svg.path(rounded_poly_d(outline, round_top), light)
    ridge = [(x + w * 0.14, base), (x + w * 0.05 + rng.uniform(-j, j), base - h * 0.3),
             (x + w * 0.06 + rng.uniform(-j, j) * 0.5, base - h * 0.62), (x + w * 0.01, base - h * 0.88)]
    svg.path(rounded_poly_d([top, r1, r2, foot_r, *ridge], round_top * 0.6), shade)
    if snow:
        f = snow_depth / 0.5
        cap_l, cap_r = lerp(top, l1, f), lerp(top, r1, f)
        y = cap_l[1]
        zig = []
        steps = 5
        for i in range(1, steps):
            t = i / steps
            zx = cap_r[0] + (cap_l[0] - cap_r[0]) * t
            zig.append((zx, y + (h * 0.06 if i % 2 else -h * 0.01) + rng.uniform(-2, 2)))
        svg.path(rounded_poly_d([top, cap_r, *zig, cap_l], round_top * 0.8), snow)
        if snow_shade:
            mid = [p for p in zig if p[0] > x]
            svg.path(rounded_poly_d([top, cap_r, *mid, (x + w * 0.02, y + h * 0.04)], round_top * 0.5), snow_shade)


def range_(svg, rng, base, count, height, width_k, light, shade, x0=-80, x1=WIDTH + 80, **kw):
    """A row of peaks between x0 and x1 with heights around height."""
    step = (x1 - x0) / count
    for i in range(count):
        x = x0 + (i + 0.5) * step + rng.uniform(-0.3, 0.3) * step
        h = height * rng.uniform(0.7, 1.15)
        peak(svg, rng, x, base, h, h * width_k * rng.uniform(0.9, 1.2), light, shade, **kw)


def spires(svg, rng, base, count, height, light, shade, x0=-60, x1=WIDTH + 60):
    """Jagged rock needles."""
    step = (x1 - x0) / count
    for i in range(count):
        x = x0 + (i + rng.uniform(0.1, 0.9)) * step
        h = height * rng.uniform(0.5, 1.2)
        peak(svg, rng, x, base, h, h * rng.uniform(0.55, 0.85), light, shade, round_top=3)


def volcano(svg, rng, x, base, h, w, light, shade, lava, lava_light):
    """A great mountain with a broken crater and lava running down its lit face."""
    crater = w * 0.12
    top_l, top_r = (x - crater, base - h), (x + crater, base - h * 0.97)
    outline = [(x - w * 0.55, base), (x - w * 0.3, base - h * 0.45), (x - w * 0.16, base - h * 0.8), top_l,
               (x - crater * 0.3, base - h * 0.92), (x + crater * 0.2, base - h * 0.95), top_r,
               (x + w * 0.2, base - h * 0.7), (x + w * 0.32, base - h * 0.4), (x + w * 0.5, base)]
    svg.path(rounded_poly_d(outline, 8), light)
    svg.path(rounded_poly_d([top_r, (x + w * 0.2, base - h * 0.7), (x + w * 0.32, base - h * 0.4), (x + w * 0.5, base),
                             (x + w * 0.12, base), (x + w * 0.06, base - h * 0.5), (x + crater * 0.6, base - h * 0.85)], 6),
             shade)
    for k, (sx, length) in enumerate(((-0.7, 0.5), (0.05, 0.72), (0.6, 0.38))):
        px, py = x + sx * crater, base - h * 0.94
        pts = [(px, py)]
        for i in range(1, 7):
            t = i / 6
            slope = -w * 0.3 if sx < 0 else (w * 0.25 if sx > 0.3 else w * 0.04)
            pts.append((px + slope * t * length + math.sin(t * 7 + k) * w * 0.012, py + h * length * t))
        svg.path(PathBuilder().smooth(pts).d(), stroke=lava, stroke_width=9 - 2 * k, stroke_linecap="round",
                 stroke_opacity=0.35)
        svg.path(PathBuilder().smooth(pts).d(), stroke=lava, stroke_width=5 - k, stroke_linecap="round")
        svg.path(PathBuilder().smooth(pts[:4]).d(), stroke=lava_light, stroke_width=2.5, stroke_linecap="round")


def rock_pillar(svg, rng, x, base, w, h, light, shade, lava=None):
    """A column of rock rising out of a chasm: a flat top, the lit left face, a crack of lava."""
    top = base - h
    outline = [(x - w * 0.5, base), (x - w * 0.46, top + h * 0.3), (x - w * 0.52, top + 6), (x - w * 0.3, top),
               (x + w * 0.35, top + 2), (x + w * 0.5, top + 10), (x + w * 0.42, top + h * 0.4), (x + w * 0.5, base)]
    svg.path(rounded_poly_d(outline, 5), shade)
    svg.path(rounded_poly_d([(x - w * 0.5, base), (x - w * 0.46, top + h * 0.3), (x - w * 0.52, top + 6),
                             (x - w * 0.3, top), (x + w * 0.1, top + 1), (x - w * 0.05, top + h * 0.5),
                             (x - w * 0.12, base)], 5), light)
    svg.path(rounded_poly_d([(x - w * 0.52, top + 6), (x - w * 0.3, top), (x + w * 0.35, top + 2), (x + w * 0.5, top + 10),
                             (x - w * 0.1, top + 12)], 3), light)
    if lava:
        cx = x + w * 0.1
        svg.line([(cx, top + h * 0.3), (cx - 6, top + h * 0.5), (cx + 4, top + h * 0.7), (cx - 2, base)], lava, 3)


def floating_rock(svg, x, y, w, light, shade, glow_color=None):
    """A rock torn loose and hanging in the air: flat lit top, a jagged point below."""
    if glow_color:
        svg.ellipse(x, y + w * 0.55, w * 0.5, w * 0.2, glow_color, fill_opacity=0.25)
    svg.path(rounded_poly_d([(x - w / 2, y), (x + w / 2, y - w * 0.04), (x + w * 0.3, y + w * 0.35), (x + w * 0.05, y + w * 0.7),
                             (x - w * 0.2, y + w * 0.3)], 4), shade)
    svg.path(rounded_poly_d([(x - w / 2, y), (x + w * 0.1, y - w * 0.02), (x - w * 0.05, y + w * 0.4), (x - w * 0.2, y + w * 0.3)],
                            3), light)
    svg.path(rounded_poly_d([(x - w / 2, y + 1), (x - w * 0.45, y - w * 0.12), (x + w * 0.42, y - w * 0.14), (x + w / 2, y - w * 0.03)],
                            3), light)


def ridge_line(rng, y, amp, count, x0=-40, x1=WIDTH + 40):
    pts = []
    for i in range(count + 1):
        x = x0 + (x1 - x0) * i / count
        pts.append((x, y - amp * rng.random()))
    return pts


def hills(svg, rng, y, amp, count, fill, bottom=HEIGHT, x0=-40, x1=WIDTH + 40, **kw):
    """Rolling hills: a smooth top edge through random heights, filled down to bottom."""
    pts = ridge_line(rng, y, amp, count, x0, x1)
    d = PathBuilder().smooth(pts).to(x1, bottom).to(x0, bottom).close().d()
    svg.path(d, fill, **kw)
    return pts
