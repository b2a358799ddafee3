"""The land: mountain ranges, rolling hills, the battle lane and the ground in front of it."""
from layout import GROUND, HEIGHT, WIDTH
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


def ridge_line(rng, y, amp, count, x0=-40, x1=WIDTH + 40, phase=None):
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


def hill_top(pts, x):
    """The y of a hill line at x (straight between its points)."""
    for (xa, ya), (xb, yb) in zip(pts, pts[1:]):
        if xa <= x <= xb:
            return ya + (yb - ya) * (x - xa) / (xb - xa)
    return pts[-1][1]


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


def haze(svg, y0, y1, color, opacity, width=WIDTH):
    """A band of air colour that pushes what lies behind it into the distance."""
    fill = svg.linear(0, y0, 0, y1, [(0, color, 0), (0.5, color, opacity), (1, color, opacity * 0.6)])
    svg.rect(-10, y0, width + 20, y1 - y0, fill)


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
    for k, (sx, length) in enumerate(((-0.6, 0.55), (0.1, 0.75), (0.5, 0.4))):
        px, py = x + sx * crater, base - h * 0.93
        pts = [(px, py)]
        for i in range(1, 6):
            t = i / 5
            pts.append((px + sx * w * 0.25 * t + rng.uniform(-6, 6), py + h * length * t))
        svg.line(pts, lava, 7 - k)
        svg.line(pts[:3], lava_light, 3)


def spires(svg, rng, base, count, height, light, shade, x0=-60, x1=WIDTH + 60):
    """Jagged rock needles."""
    step = (x1 - x0) / count
    for i in range(count):
        x = x0 + (i + rng.uniform(0.1, 0.9)) * step
        h = height * rng.uniform(0.5, 1.2)
        peak(svg, rng, x, base, h, h * rng.uniform(0.55, 0.85), light, shade, round_top=3)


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


def rock_arch(svg, x0, x1, base, h, thickness, light, shade, lava=None):
    """A natural arch of rock spanning from x0 to x1, its feet on base."""
    mx = (x0 + x1) / 2
    outer = PathBuilder().move(x0 - thickness, base).curve(x0 - thickness, base - h * 1.3, x1 + thickness, base - h * 1.3,
                                                           x1 + thickness, base) \
        .to(x1, base).curve(x1, base - (h - thickness) * 1.3, x0, base - (h - thickness) * 1.3, x0, base).close().d()
    svg.path(outer, shade)
    top = PathBuilder().move(x0 - thickness, base).curve(x0 - thickness, base - h * 1.3, x1 + thickness, base - h * 1.3,
                                                         x1 + thickness, base) \
        .to(x1 + thickness * 0.6, base).curve(x1 + thickness * 0.6, base - h * 1.22, x0 - thickness * 0.6, base - h * 1.22,
                                              x0 - thickness * 0.6, base).close().d()
    svg.path(top, light)
    if lava:
        svg.line([(mx - 30, base - h * 0.97), (mx - 10, base - h * 0.93), (mx + 20, base - h * 0.96)], lava, 3)
