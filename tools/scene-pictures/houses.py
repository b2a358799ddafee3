"""Houses of every stage: cottages, townhouses, a windmill, a shrine, the witch's hut, treehouses."""
import math

from svgkit import PathBuilder, rounded_poly_d


def house(svg, x, base, w, h, wall_c, wall_shade, roof, roof_shade, window="#3A3346", door="#6E4A2E",
          lit=None, edge=None, chimney=None):
    """A cottage seen from its long side: plaster walls, a pitched roof overhanging both ends."""
    x0 = x - w / 2
    svg.rect(x0, base - h, w, h, wall_c)
    svg.rect(x0 + w * 0.72, base - h, w * 0.28, h, wall_shade)
    rh = h * 0.8
    o = w * 0.1
    if chimney:
        svg.rect(x + w * 0.2, base - h - rh * 0.9, w * 0.1, rh * 0.6, chimney)
    roof_pts = [(x0 - o, base - h + 2), (x0 + w * 0.18, base - h - rh), (x0 + w * 0.82, base - h - rh),
                (x0 + w + o, base - h + 2)]
    svg.path(rounded_poly_d(roof_pts, 4), roof_shade)
    svg.path(rounded_poly_d([(x0 - o, base - h + 2), (x0 + w * 0.18, base - h - rh), (x0 + w * 0.7, base - h - rh),
                             (x0 + w * 0.62, base - h - rh * 0.45), (x0 + w * 0.2, base - h + 2)], 4), roof)
    if edge:
        svg.path(rounded_poly_d(roof_pts, 4), stroke=edge, stroke_width=1.5)
    dw = w * 0.16
    svg.path(PathBuilder().move(x0 + w * 0.2, base).to(x0 + w * 0.2, base - h * 0.55)
             .arc(dw / 2, x0 + w * 0.2 + dw, base - h * 0.55).to(x0 + w * 0.2 + dw, base).close().d(), door)
    for wx in (0.5, 0.75):
        svg.rect(x0 + w * wx - w * 0.07, base - h * 0.7, w * 0.14, h * 0.3, lit or window, rx=2)
        svg.line([(x0 + w * wx, base - h * 0.7), (x0 + w * wx, base - h * 0.4)], wall_shade, 1.5)


def townhouse(svg, x, base, w, h, wall_c, wall_shade, roof, roof_shade, window="#3A3346", lit=None, trim="#F4F6FB"):
    """A tall narrow city house with a steep roof, shutters and a balcony box."""
    x0 = x - w / 2
    svg.rect(x0, base - h, w, h, wall_c)
    svg.rect(x0 + w * 0.75, base - h, w * 0.25, h, wall_shade)
    rh = w * 0.7
    svg.poly([(x0 - 4, base - h), (x, base - h - rh), (x0 + w + 4, base - h)], roof_shade)
    svg.poly([(x0 - 4, base - h), (x, base - h - rh), (x + 2, base - h)], roof)
    svg.rect(x0 - 3, base - h - 2, w + 6, 5, trim)
    rows = max(1, int((h - 30) // 30))
    for r in range(rows):
        wy = base - h + 14 + r * 30
        for wx in (0.3, 0.7):
            svg.rect(x0 + w * wx - 5, wy, 10, 15, lit if (lit and (r + int(wx * 10)) % 3 == 0) else window, rx=4)
    svg.rect(x - 7, base - 22, 14, 22, "#6E4A2E", rx=6)


def windmill(svg, x, base, h, wall_c, wall_shade, roof, roof_shade, sail, sail_shade, angle=20):
    w = h * 0.36
    svg.poly([(x - w / 2, base), (x - w * 0.33, base - h * 0.75), (x + w * 0.33, base - h * 0.75), (x + w / 2, base)], wall_c)
    svg.poly([(x + w * 0.12, base), (x + w * 0.12, base - h * 0.75), (x + w * 0.33, base - h * 0.75), (x + w / 2, base)],
             wall_shade)
    svg.poly([(x - w * 0.42, base - h * 0.74), (x, base - h * 0.98), (x + w * 0.42, base - h * 0.74)], roof_shade)
    svg.poly([(x - w * 0.42, base - h * 0.74), (x, base - h * 0.98), (x + w * 0.02, base - h * 0.74)], roof)
    svg.rect(x - w * 0.12, base - h * 0.25, w * 0.24, h * 0.25, "#6E4A2E", rx=w * 0.1)
    hx, hy = x, base - h * 0.72
    for i in range(4):
        a = math.radians(angle + i * 90)
        ex, ey = hx + math.cos(a) * h * 0.62, hy + math.sin(a) * h * 0.62
        svg.line([(hx, hy), (ex, ey)], sail_shade, 3)
        px, py = -math.sin(a), math.cos(a)
        mid = 0.25
        pts = [(hx + (ex - hx) * mid, hy + (ey - hy) * mid), (ex, ey), (ex + px * h * 0.12, ey + py * h * 0.12),
               (hx + (ex - hx) * mid + px * h * 0.1, hy + (ey - hy) * mid + py * h * 0.1)]
        svg.poly(pts, sail)
    svg.circle(hx, hy, h * 0.04, sail_shade)


def shrine(svg, x, base, w, h, stone, roof, roof_shade, light=None):
    """A small roadside shrine: a stone plinth, two posts and a swept roof; light glows inside."""
    svg.rect(x - w / 2, base - h * 0.2, w, h * 0.2, stone.light)
    svg.rect(x + w * 0.2, base - h * 0.2, w * 0.3, h * 0.2, stone.shade)
    svg.rect(x - w * 0.36, base - h * 0.75, w * 0.72, h * 0.55, stone.shade)
    svg.rect(x - w * 0.36, base - h * 0.75, w * 0.14, h * 0.55, stone.light)
    svg.rect(x + w * 0.22, base - h * 0.75, w * 0.14, h * 0.55, stone.light)
    if light:
        svg.circle(x, base - h * 0.46, w * 0.12, light)
    d = PathBuilder().move(x - w * 0.7, base - h * 0.7).quad(x - w * 0.3, base - h * 0.78, x, base - h) \
        .quad(x + w * 0.3, base - h * 0.78, x + w * 0.7, base - h * 0.7).close().d()
    svg.path(d, roof_shade)
    d2 = PathBuilder().move(x - w * 0.7, base - h * 0.7).quad(x - w * 0.3, base - h * 0.78, x, base - h) \
        .to(x - w * 0.05, base - h * 0.74).close().d()
    svg.path(d2, roof)


def sunken_roof(svg, x, water, w, h, roof, roof_shade, wall_c):
    """A drowned cottage: only its roof ridge and a gable corner show above the water."""
    svg.rect(x + w * 0.12, water - h * 1.35, w * 0.1, h * 0.5, roof_shade)
    svg.poly([(x - w / 2, water), (x - w * 0.3, water - h), (x + w * 0.3, water - h), (x + w / 2, water)], roof_shade)
    svg.poly([(x - w / 2, water), (x - w * 0.3, water - h), (x + w * 0.1, water - h), (x - w * 0.05, water)], roof)


def witch_hut(svg, x, base, w, h, wall_c, wall_shade, roof, roof_shade, lit):
    """A crooked hut with a roof bent like a witch's hat and one warm window."""
    svg.poly([(x - w / 2, base), (x - w * 0.45, base - h), (x + w * 0.48, base - h * 0.95), (x + w / 2, base)], wall_c)
    svg.poly([(x + w * 0.15, base), (x + w * 0.17, base - h * 0.97), (x + w * 0.48, base - h * 0.95), (x + w / 2, base)],
             wall_shade)
    tip = (x + w * 0.45, base - h * 2.3)
    d = PathBuilder().move(x - w * 0.7, base - h * 0.9).quad(x - w * 0.1, base - h * 1.3, x, base - h * 1.8) \
        .quad(x + w * 0.15, base - h * 2.2, tip[0], tip[1]).quad(x + w * 0.3, base - h * 1.6, x + w * 0.72, base - h * 0.92) \
        .close().d()
    svg.path(d, roof_shade)
    d2 = PathBuilder().move(x - w * 0.7, base - h * 0.9).quad(x - w * 0.1, base - h * 1.3, x, base - h * 1.8) \
        .quad(x + w * 0.15, base - h * 2.2, tip[0], tip[1]).quad(x + w * 0.05, base - h * 1.5, x + w * 0.1, base - h * 0.95) \
        .close().d()
    svg.path(d2, roof)
    svg.rect(x - w * 0.28, base - h * 0.7, w * 0.22, h * 0.28, lit, rx=3)
    svg.rect(x + w * 0.05, base - h * 0.55, w * 0.22, h * 0.55, "#3A2A33", rx=w * 0.1)


def treehouse(svg, x, base, trunk_top, w, h, wall_c, wall_shade, roof, roof_shade, lit, rope):
    """A hut on a platform high on a trunk, with a ladder hanging down."""
    floor = trunk_top
    svg.rect(x - w * 0.65, floor, w * 1.3, 8, wall_shade)
    for lx in (-0.55, 0.55):
        svg.line([(x + lx * w, floor + 8), (x + lx * w * 0.3, floor + 40)], wall_shade, 4)
    svg.rect(x - w / 2, floor - h, w, h, wall_c)
    svg.rect(x + w * 0.2, floor - h, w * 0.3, h, wall_shade)
    svg.poly([(x - w * 0.7, floor - h + 4), (x, floor - h - w * 0.7), (x + w * 0.7, floor - h + 4)], roof_shade)
    svg.poly([(x - w * 0.7, floor - h + 4), (x, floor - h - w * 0.7), (x + w * 0.05, floor - h + 4)], roof)
    svg.circle(x - w * 0.15, floor - h * 0.5, w * 0.13, lit)
    lx = x + w * 0.4
    svg.line([(lx - 6, floor + 8), (lx - 6, base)], rope, 2)
    svg.line([(lx + 6, floor + 8), (lx + 6, base)], rope, 2)
    y = floor + 20
    while y < base:
        svg.line([(lx - 6, y), (lx + 6, y)], rope, 2)
        y += 14
