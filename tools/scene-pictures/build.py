"""Buildings and camp things. Every piece stands on its base line and is lit from the upper left."""
from svgkit import PathBuilder, rounded_poly_d


class Stone:
    """The colours of a stone or plaster surface: lit, shaded, the joints between blocks, and an edge line."""

    def __init__(self, light, shade, joint, edge):
        self.light, self.shade, self.joint, self.edge = light, shade, joint, edge


def blocks(svg, x, y, w, h, joint, rng, rows=None, size=22, opacity=0.5):
    """Hints of stone courses: a few short joints, not a full grid, so the wall stays quiet."""
    rows = rows or max(1, int(h // (size * 0.6)))
    rh = h / rows
    for r in range(rows):
        yy = y + (r + 1) * rh
        if r < rows - 1:
            svg.line([(x + 2, yy), (x + w - 2, yy)], joint, 1.2, stroke_opacity=opacity * 0.7)
        off = (r % 2) * size * 0.5
        xx = x + off + size
        while xx < x + w - 4:
            if rng.random() < 0.6:
                svg.line([(xx, yy - rh + 2), (xx, yy - 2)], joint, 1.2, stroke_opacity=opacity)
            xx += size


def crenels(svg, x, top, w, tooth, fill, shade=None):
    """Battlements along a top edge: teeth of width tooth with equal gaps."""
    n = max(1, int((w + tooth) // (tooth * 2)))
    gap = (w - n * tooth) / max(1, n - 1) if n > 1 else 0
    for i in range(n):
        tx = x + i * (tooth + gap)
        svg.rect(tx, top - tooth * 0.8, tooth, tooth * 0.8 + 1, fill)
        if shade:
            svg.rect(tx + tooth * 0.65, top - tooth * 0.8, tooth * 0.35, tooth * 0.8 + 1, shade)


def wall(svg, rng, x0, x1, base, h, stone, tooth=14, courses=True):
    w = x1 - x0
    svg.rect(x0, base - h, w, h, stone.light)
    svg.rect(x0, base - h, w, h * 0.12, stone.shade, fill_opacity=0.55)
    if courses:
        blocks(svg, x0, base - h + h * 0.15, w, h * 0.85, stone.joint, rng, size=tooth * 1.8)
    crenels(svg, x0, base - h, w, tooth, stone.light, stone.shade)
    svg.rect(x0, base - h * 0.08, w, h * 0.08, stone.shade, fill_opacity=0.6)


def tower(svg, rng, x, base, w, h, stone, roof=None, roof_shade=None, window="#3A3346", tooth=None, flag=None):
    """A square tower with battlements, or with a pointed roof when roof is given."""
    x0 = x - w / 2
    svg.rect(x0, base - h, w, h, stone.light)
    svg.rect(x0 + w * 0.66, base - h, w * 0.34, h, stone.shade)
    blocks(svg, x0, base - h + 6, w, h - 6, stone.joint, rng, size=w / 3)
    for wy in (0.3, 0.58):
        svg.rect(x - w * 0.06, base - h + h * wy, w * 0.12, h * 0.12, window, rx=w * 0.06)
    top = base - h
    if roof:
        o = w * 0.12
        rh = w * 1.1
        svg.poly([(x0 - o, top), (x, top - rh), (x0 + w + o, top)], roof_shade)
        svg.poly([(x0 - o, top), (x, top - rh), (x + w * 0.05, top)], roof)
        svg.rect(x0 - o, top - 3, w + 2 * o, 6, stone.shade, rx=3)
        top -= rh
    else:
        t = tooth or w / 5
        svg.rect(x0 - w * 0.08, top - 4, w * 1.16, 8, stone.light)
        svg.rect(x0 + w * 0.66, top - 4, w * 0.42, 8, stone.shade)
        crenels(svg, x0 - w * 0.08, top - 4, w * 1.16, t, stone.light, stone.shade)
        top -= 4 + t * 0.8
    if flag:
        banner(svg, x, top, w * 0.9, *flag)


def banner(svg, x, top, pole, color, shade, pole_color="#6B5A4A", wave=1.0):
    """A pennant on a pole whose foot is at top, blowing to the right."""
    y = top - pole
    svg.line([(x, top), (x, y)], pole_color, max(2.0, pole * 0.05))
    fw, fh = pole * 0.7 * wave, pole * 0.32
    d = PathBuilder().move(x, y + 2).curve(x + fw * 0.35, y - fh * 0.2, x + fw * 0.6, y + fh * 0.25, x + fw, y + fh * 0.1) \
        .curve(x + fw * 0.75, y + fh * 0.5, x + fw * 0.85, y + fh * 0.7, x + fw * 0.95, y + fh * 0.95) \
        .curve(x + fw * 0.6, y + fh * 1.05, x + fw * 0.3, y + fh * 0.8, x, y + fh).close().d()
    svg.path(d, shade)
    d2 = PathBuilder().move(x, y + 2).curve(x + fw * 0.35, y - fh * 0.2, x + fw * 0.6, y + fh * 0.25, x + fw, y + fh * 0.1) \
        .curve(x + fw * 0.7, y + fh * 0.4, x + fw * 0.4, y + fh * 0.35, x, y + fh * 0.6).close().d()
    svg.path(d2, color)
    svg.circle(x, y, max(1.5, pole * 0.045), "#E8B64A")


def hanging_banner(svg, x, top, w, h, color, shade, trim):
    """A long cloth hung from a wall, with a pointed end."""
    svg.rect(x - w * 0.6, top - 3, w * 1.2, 5, trim, rx=2)
    pts = [(x - w / 2, top), (x + w / 2, top), (x + w / 2, top + h), (x, top + h * 0.85), (x - w / 2, top + h)]
    svg.poly(pts, color)
    svg.poly([(x + w * 0.15, top), (x + w / 2, top), (x + w / 2, top + h), (x + w * 0.15, top + h * 0.9)], shade)
    svg.circle(x, top + h * 0.4, w * 0.22, trim)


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


def gable_house(svg, x, base, w, h, wall_c, wall_shade, roof, roof_shade, window="#3A3346", lit=None, beams=None):
    """A narrow house facing us, with its gable end and a steep roof."""
    x0 = x - w / 2
    rh = w * 0.75
    svg.rect(x0, base - h, w, h, wall_c)
    svg.poly([(x0, base - h), (x, base - h - rh * 0.9), (x0 + w, base - h)], wall_c)
    svg.poly([(x, base - h - rh * 0.9), (x0 + w, base - h), (x0 + w, base), (x + w * 0.2, base)], wall_shade)
    o = w * 0.12
    svg.line([(x0 - o, base - h + o * 0.9), (x, base - h - rh), (x0 + w + o, base - h + o * 0.9)], roof_shade, w * 0.14)
    svg.line([(x0 - o, base - h + o * 0.9), (x, base - h - rh)], roof, w * 0.14)
    if beams:
        svg.line([(x0, base - h), (x0 + w, base - h)], beams, 3)
        svg.line([(x, base - h - rh * 0.85), (x, base - h * 0.6)], beams, 3)
    svg.rect(x - w * 0.12, base - h * 0.78, w * 0.24, h * 0.28, lit or window, rx=2)
    svg.rect(x - w * 0.14, base - h * 0.35, w * 0.28, h * 0.35, "#6E4A2E", rx=w * 0.1)


def tent(svg, x, base, w, h, cloth, shade, stripe=None, pole="#6B5A4A", flag=None):
    """A bell tent: a lit left slope, a shaded right one, an open dark door."""
    top = (x, base - h)
    svg.path(rounded_poly_d([(x - w / 2, base), (x - w * 0.32, base - h * 0.45), top, (x + w * 0.32, base - h * 0.45),
                             (x + w / 2, base)], 5), shade)
    svg.path(rounded_poly_d([(x - w / 2, base), (x - w * 0.32, base - h * 0.45), top, (x + w * 0.05, base - h * 0.4),
                             (x - w * 0.05, base)], 5), cloth)
    if stripe:
        svg.poly([(x - w * 0.42, base - h * 0.3), (x - w * 0.32, base - h * 0.45), (x + w * 0.32, base - h * 0.45),
                  (x + w * 0.42, base - h * 0.3)], stripe)
    svg.poly([(x - w * 0.1, base), (x + w * 0.03, base - h * 0.42), (x + w * 0.16, base)], "#3A2A33")
    svg.line([top, (top[0], top[1] - h * 0.18)], pole, 2.5)
    if flag:
        banner(svg, x, top[1] - h * 0.05, h * 0.4, *flag)


def fence(svg, x0, x1, base, h, wood, shade, step=26):
    svg.rect(x0, base - h * 0.72, x1 - x0, h * 0.12, wood)
    svg.rect(x0, base - h * 0.38, x1 - x0, h * 0.12, wood)
    svg.rect(x0, base - h * 0.62, x1 - x0, h * 0.04, shade)
    svg.rect(x0, base - h * 0.28, x1 - x0, h * 0.04, shade)
    x = x0
    while x <= x1:
        svg.path(rounded_poly_d([(x - 3, base), (x - 3, base - h), (x, base - h - 4), (x + 3, base - h), (x + 3, base)],
                                1.5), wood)
        svg.rect(x + 1, base - h, 2, h, shade)
        x += step


def palisade(svg, rng, x0, x1, base, h, wood, shade, tip=None):
    """A wall of sharpened logs."""
    x = x0
    while x < x1:
        w = rng.uniform(9, 12)
        hh = h * rng.uniform(0.92, 1.05)
        svg.poly([(x, base), (x, base - hh), (x + w / 2, base - hh - w * 0.9), (x + w, base - hh), (x + w, base)], wood)
        svg.poly([(x + w * 0.62, base), (x + w * 0.62, base - hh - w * 0.3), (x + w, base - hh), (x + w, base)], shade)
        if tip:
            svg.poly([(x, base - hh), (x + w / 2, base - hh - w * 0.9), (x + w, base - hh)], tip)
        x += w - 0.5


def dummy(svg, x, base, h, straw, straw_shade, wood):
    """A training dummy: a post with a crossbar and a straw head."""
    svg.rect(x - h * 0.05, base - h * 0.8, h * 0.1, h * 0.8, wood)
    svg.rect(x - h * 0.32, base - h * 0.62, h * 0.64, h * 0.08, wood, rx=h * 0.04)
    svg.path(rounded_poly_d([(x - h * 0.2, base - h * 0.68), (x - h * 0.22, base - h * 0.3), (x + h * 0.22, base - h * 0.3),
                             (x + h * 0.2, base - h * 0.68)], h * 0.08), straw_shade)
    svg.path(rounded_poly_d([(x - h * 0.2, base - h * 0.68), (x - h * 0.22, base - h * 0.3), (x + h * 0.02, base - h * 0.3),
                             (x + h * 0.02, base - h * 0.68)], h * 0.08), straw)
    svg.circle(x, base - h * 0.84, h * 0.14, straw_shade)
    svg.circle(x - h * 0.03, base - h * 0.87, h * 0.1, straw)


def windmill(svg, x, base, h, wall_c, wall_shade, roof, roof_shade, sail, sail_shade, angle=20):
    import math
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


def cone_tower(svg, rng, x, base, w, h, stone, roof, roof_shade, window="#3A3346", flag=None):
    """A round tower with a tall pointed roof."""
    tower(svg, rng, x, base, w, h, stone, roof=roof, roof_shade=roof_shade, window=window)
    if flag:
        banner(svg, x, base - h - w * 1.1, w * 0.8, *flag)


def gatehouse(svg, rng, x, base, w, h, stone, gate="#4A3A36", bars="#2E2630", flag=None):
    """Two squat towers around an arched gate with its portcullis half raised."""
    tower(svg, rng, x - w * 0.36, base, w * 0.3, h, stone, flag=flag)
    tower(svg, rng, x + w * 0.36, base, w * 0.3, h, stone, flag=flag)
    x0 = x - w * 0.22
    gw = w * 0.44
    svg.rect(x0, base - h * 0.78, gw, h * 0.78, stone.light)
    svg.rect(x0, base - h * 0.78, gw, h * 0.1, stone.shade, fill_opacity=0.6)
    crenels(svg, x0, base - h * 0.78, gw, w * 0.06, stone.light, stone.shade)
    aw = gw * 0.62
    ax = x - aw / 2
    arch = PathBuilder().move(ax, base).to(ax, base - h * 0.35).arc(aw / 2, ax + aw, base - h * 0.35).to(ax + aw, base).close().d()
    svg.path(arch, stone.shade)
    inner = PathBuilder().move(ax + 4, base).to(ax + 4, base - h * 0.35).arc(aw / 2 - 4, ax + aw - 4, base - h * 0.35) \
        .to(ax + aw - 4, base).close().d()
    svg.path(inner, gate)
    for i in range(1, 5):
        gx = ax + aw * i / 5
        svg.line([(gx, base - h * 0.35 - aw * 0.3), (gx, base - h * 0.2)], bars, 2.2)
    svg.line([(ax + 6, base - h * 0.28), (ax + aw - 6, base - h * 0.28)], bars, 2.2)
    svg.line([(ax + 6, base - h * 0.2), (ax + aw - 6, base - h * 0.2)], bars, 2.2)


def keep(svg, rng, x, base, w, h, stone, roof, roof_shade, window="#3A3346", flag=None):
    """A great hall with a steep roof and a row of windows."""
    x0 = x - w / 2
    svg.rect(x0, base - h, w, h, stone.light)
    svg.rect(x0 + w * 0.7, base - h, w * 0.3, h, stone.shade)
    blocks(svg, x0, base - h + 8, w, h - 8, stone.joint, rng, size=w / 6)
    for i in range(4):
        wx = x0 + w * (0.14 + i * 0.2)
        svg.path(PathBuilder().move(wx, base - h * 0.45).to(wx, base - h * 0.7).arc(w * 0.045, wx + w * 0.09, base - h * 0.7)
                 .to(wx + w * 0.09, base - h * 0.45).close().d(), window)
    rh = h * 0.62
    o = w * 0.06
    svg.poly([(x0 - o, base - h), (x0 + w * 0.15, base - h - rh), (x0 + w * 0.85, base - h - rh), (x0 + w + o, base - h)],
             roof_shade)
    svg.poly([(x0 - o, base - h), (x0 + w * 0.15, base - h - rh), (x0 + w * 0.6, base - h - rh), (x0 + w * 0.45, base - h)],
             roof)
    if flag:
        banner(svg, x0 + w * 0.5, base - h - rh, h * 0.5, *flag)


def target(svg, x, base, r, straw, straw_shade, ring, wood):
    """An archery butt on an easel."""
    svg.line([(x - r * 0.7, base), (x, base - r * 2.1)], wood, 3)
    svg.line([(x + r * 0.7, base), (x, base - r * 2.1)], wood, 3)
    cy = base - r * 1.25
    svg.circle(x, cy, r, straw_shade)
    svg.circle(x - r * 0.06, cy - r * 0.06, r * 0.9, straw)
    svg.circle(x, cy, r * 0.62, ring)
    svg.circle(x, cy, r * 0.42, straw)
    svg.circle(x, cy, r * 0.2, ring)


def weapon_rack(svg, x, base, w, h, wood, steel, steel_shade):
    svg.rect(x - w / 2, base - h * 0.7, w, 4, wood)
    svg.rect(x - w / 2, base - h * 0.25, w, 4, wood)
    svg.rect(x - w / 2, base - h * 0.75, 4, h * 0.75, wood)
    svg.rect(x + w / 2 - 4, base - h * 0.75, 4, h * 0.75, wood)
    for i in range(4):
        sx = x - w * 0.32 + i * w * 0.21
        svg.line([(sx, base - h * 0.1), (sx + 2, base - h)], steel_shade if i % 2 else steel, 3)
        if i % 2 == 0:
            svg.poly([(sx - 4, base - h * 0.95), (sx + 2, base - h * 1.12), (sx + 7, base - h * 0.93)], steel)


def skyline(svg, rng, x0, x1, base, h, color, light, spires=True):
    """A far city: walls, towers and spires as one hazy shape with lit left edges."""
    svg.rect(x0, base - h * 0.3, x1 - x0, h * 0.3 + 2, color)
    crenels(svg, x0, base - h * 0.3, x1 - x0, 5, color)
    x = x0 + 10
    while x < x1 - 10:
        w = rng.uniform(12, 26)
        th = h * rng.uniform(0.45, 1.0)
        svg.rect(x, base - th, w, th, color)
        svg.rect(x, base - th, w * 0.35, th, light)
        if spires and rng.random() < 0.6:
            svg.poly([(x - 2, base - th), (x + w / 2, base - th - w * 1.3), (x + w + 2, base - th)], color)
            svg.poly([(x - 2, base - th), (x + w / 2, base - th - w * 1.3), (x + w * 0.45, base - th)], light)
        x += w + rng.uniform(6, 30)


def arch_bridge(svg, x0, x1, base, h, stone, arches=3):
    """A stone bridge of round arches; base is the water line under it, h the height of its deck."""
    w = x1 - x0
    aw = w / arches
    r = aw * 0.36
    spring = base - max(4.0, h * 0.72 - r)
    d = PathBuilder().move(x0, base - h)
    for i in range(arches):
        ax = x0 + i * aw
        d.to(ax + aw * 0.14, base).to(ax + aw * 0.14, spring).arc(r, ax + aw * 0.86, spring).to(ax + aw * 0.86, base)
    d.to(x1, base).to(x1, base - h).close()
    svg.path(d.d(), stone.light)
    for i in range(arches):
        ax = x0 + i * aw
        svg.rect(ax + aw * 0.86 - aw * 0.1, spring, aw * 0.1, base - spring, stone.shade)
    svg.rect(x0 - 4, base - h - 6, w + 8, 7, stone.shade, rx=2)
    crenels(svg, x0 - 4, base - h - 6, w + 8, 6, stone.light, stone.shade)


def castle_town(svg, rng, x, base, w, h, wall_c, shade, roof, roof_shade):
    """A walled town on a hill, the keep in the middle: a landmark for the far distance."""
    hill = PathBuilder().move(x - w * 0.75, base).curve(x - w * 0.45, base - h * 0.3, x - w * 0.3, base - h * 0.33,
                                                        x, base - h * 0.34) \
        .curve(x + w * 0.3, base - h * 0.33, x + w * 0.45, base - h * 0.3, x + w * 0.75, base).close().d()
    svg.path(hill, shade)
    top = base - h * 0.3
    svg.rect(x - w * 0.42, top - h * 0.12, w * 0.84, h * 0.14, wall_c)
    crenels(svg, x - w * 0.42, top - h * 0.12, w * 0.84, 5, wall_c)
    spots = [(-0.34, 0.3), (-0.2, 0.42), (-0.05, 0.62), (0.05, 0.8), (0.16, 0.55), (0.3, 0.38)]
    for dx, k in spots:
        tx, tw, th = x + dx * w, w * 0.085, h * k * 0.8
        svg.rect(tx - tw / 2, top - th, tw, th, wall_c)
        svg.rect(tx + tw * 0.15, top - th, tw * 0.35, th, shade)
        svg.poly([(tx - tw * 0.65, top - th), (tx, top - th - tw * 1.6), (tx + tw * 0.65, top - th)], roof_shade)
        svg.poly([(tx - tw * 0.65, top - th), (tx, top - th - tw * 1.6), (tx + tw * 0.05, top - th)], roof)


def signpost(svg, x, base, h, wood, shade):
    svg.rect(x - 2.5, base - h, 5, h, wood)
    svg.rect(x + 1, base - h, 1.5, h, shade)
    svg.poly([(x - 4, base - h * 0.92), (x + h * 0.45, base - h * 0.92), (x + h * 0.55, base - h * 0.83),
              (x + h * 0.45, base - h * 0.74), (x - 4, base - h * 0.74)], wood)
    svg.poly([(x + 4, base - h * 0.66), (x - h * 0.4, base - h * 0.66), (x - h * 0.5, base - h * 0.57),
              (x - h * 0.4, base - h * 0.48), (x + 4, base - h * 0.48)], shade)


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


def watchtower(svg, x, base, w, h, wood, shade, roof, roof_shade, flag=None):
    """A wooden lookout on four legs with a hut on top."""
    for lx in (-0.45, 0.45):
        svg.line([(x + lx * w, base), (x + lx * w * 0.7, base - h * 0.7)], shade if lx > 0 else wood, 5)
    svg.line([(x - w * 0.4, base - h * 0.1), (x + w * 0.35, base - h * 0.55)], shade, 3)
    svg.line([(x + w * 0.4, base - h * 0.1), (x - w * 0.35, base - h * 0.55)], shade, 3)
    svg.rect(x - w * 0.45, base - h * 0.85, w * 0.9, h * 0.17, wood)
    svg.rect(x + w * 0.15, base - h * 0.85, w * 0.3, h * 0.17, shade)
    svg.poly([(x - w * 0.6, base - h * 0.84), (x, base - h), (x + w * 0.6, base - h * 0.84)], roof_shade)
    svg.poly([(x - w * 0.6, base - h * 0.84), (x, base - h), (x + w * 0.02, base - h * 0.84)], roof)
    if flag:
        banner(svg, x, base - h, h * 0.3, *flag)


def drift(svg, x, base, w, h, light, shade):
    """A soft heap of snow, lit on its left."""
    d = PathBuilder().move(x - w / 2, base).curve(x - w * 0.3, base - h * 1.1, x + w * 0.2, base - h * 1.2, x + w / 2, base) \
        .close().d()
    svg.path(d, shade)
    d2 = PathBuilder().move(x - w / 2, base).curve(x - w * 0.3, base - h * 1.1, x + w * 0.05, base - h * 1.2, x + w * 0.15,
                                                   base - h * 0.6).quad(x - w * 0.1, base - h * 0.2, x - w * 0.3, base).close().d()
    svg.path(d2, light)


def skull_tower(svg, x, base, w, h, rock, rock_shade, bone, bone_shade, eye):
    """A crude watchtower of black stone crowned with a horned skull whose eyes burn."""
    svg.poly([(x - w / 2, base), (x - w * 0.35, base - h * 0.8), (x + w * 0.35, base - h * 0.8), (x + w / 2, base)], rock)
    svg.poly([(x + w * 0.1, base), (x + w * 0.12, base - h * 0.8), (x + w * 0.35, base - h * 0.8), (x + w / 2, base)],
             rock_shade)
    sy = base - h * 0.8
    r = w * 0.36
    for side in (-1, 1):
        horn = PathBuilder().move(x + side * r * 0.6, sy - r * 0.9).quad(x + side * r * 1.8, sy - r * 1.1,
                                                                      x + side * r * 1.6, sy - r * 2.4) \
            .quad(x + side * r * 1.2, sy - r * 1.3, x + side * r * 0.3, sy - r * 1.2).close().d()
        svg.path(horn, bone_shade if side > 0 else bone)
    svg.circle(x, sy - r * 0.7, r, bone_shade)
    svg.circle(x - r * 0.12, sy - r * 0.8, r * 0.85, bone)
    svg.rect(x - r * 0.55, sy - r * 0.3, r * 1.1, r * 0.5, bone, rx=r * 0.15)
    for ex in (-0.38, 0.38):
        svg.circle(x + ex * r, sy - r * 0.75, r * 0.24, "#2B2233")
        svg.circle(x + ex * r, sy - r * 0.75, r * 0.11, eye)


def bone_spike(svg, x, base, h, bone, shade):
    d = PathBuilder().move(x - h * 0.12, base).quad(x - h * 0.1, base - h * 0.6, x + h * 0.15, base - h) \
        .quad(x + h * 0.05, base - h * 0.5, x + h * 0.12, base).close().d()
    svg.path(d, shade)
    d2 = PathBuilder().move(x - h * 0.12, base).quad(x - h * 0.1, base - h * 0.6, x + h * 0.15, base - h) \
        .quad(x - h * 0.02, base - h * 0.5, x, base).close().d()
    svg.path(d2, bone)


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


def spike_tower(svg, rng, x, base, w, h, stone, lit, roof=None, roof_shade=None):
    """A demon keep's tower: slightly tapering, a spiked crown, slit windows that glow."""
    svg.poly([(x - w / 2, base), (x - w * 0.42, base - h), (x + w * 0.42, base - h), (x + w / 2, base)], stone.light)
    svg.poly([(x + w * 0.15, base), (x + w * 0.14, base - h), (x + w * 0.42, base - h), (x + w / 2, base)], stone.shade)
    for wy in (0.3, 0.55, 0.8):
        svg.poly([(x - w * 0.07, base - h * wy + 10), (x, base - h * wy - 8), (x + w * 0.07, base - h * wy + 10)], lit)
    top = base - h
    n = 4
    for i in range(n + 1):
        sx = x - w * 0.5 + w * i / n
        sh = w * (0.55 if i in (0, n) else 0.4)
        svg.poly([(sx - w * 0.1, top + 2), (sx, top - sh), (sx + w * 0.1, top + 2)], stone.shade if i > n / 2 else stone.light)
    svg.rect(x - w * 0.52, top - 4, w * 1.04, 8, stone.edge)
    if roof:
        svg.poly([(x - w * 0.35, top - 4), (x, top - w * 1.6), (x + w * 0.35, top - 4)], roof_shade)
        svg.poly([(x - w * 0.35, top - 4), (x, top - w * 1.6), (x + w * 0.02, top - 4)], roof)


def brazier(svg, x, base, h, iron, iron_shade, flame_colors):
    import fx
    svg.poly([(x - h * 0.25, base), (x - h * 0.1, base - h * 0.55), (x + h * 0.1, base - h * 0.55), (x + h * 0.25, base)],
             iron_shade)
    svg.path(PathBuilder().move(x - h * 0.32, base - h * 0.75).quad(x, base - h * 0.4, x + h * 0.32, base - h * 0.75).close().d(),
             iron)
    fx.flame(svg, x, base - h * 0.72, h * 0.8, *flame_colors)


def bunting(svg, x0, x1, y, sag, colors, size=12):
    """A string of pennants hung between two points, sagging by sag."""
    n = max(2, int((x1 - x0) / (size * 1.6)))
    pts = []
    for i in range(n + 1):
        t = i / n
        pts.append((x0 + (x1 - x0) * t, y + sag * 4 * t * (1 - t)))
    svg.line(pts, "#6B5A4A", 1.5)
    for i, (px, py) in enumerate(pts[:-1]):
        nx = pts[i + 1][0]
        mx = (px + nx) / 2
        svg.poly([(px + 2, py), (nx - 2, pts[i + 1][1]), (mx, (py + pts[i + 1][1]) / 2 + size)], colors[i % len(colors)])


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


def column(svg, x, top, base, w, light, shade, capital_c=None):
    """A fluted column with a plain capital and base."""
    capital_c = capital_c or light
    svg.rect(x - w / 2, top + w * 0.35, w, base - top - w * 0.7, light)
    svg.rect(x + w * 0.15, top + w * 0.35, w * 0.35, base - top - w * 0.7, shade)
    for fx_ in (-0.25, 0.0):
        svg.line([(x + fx_ * w, top + w * 0.5), (x + fx_ * w, base - w * 0.5)], shade, 1.5, stroke_opacity=0.5)
    svg.rect(x - w * 0.75, top, w * 1.5, w * 0.35, capital_c, rx=2)
    svg.rect(x - w * 0.75, base - w * 0.35, w * 1.5, w * 0.35, capital_c, rx=2)
    svg.rect(x + w * 0.3, top, w * 0.45, w * 0.35, shade)
    svg.rect(x + w * 0.3, base - w * 0.35, w * 0.45, w * 0.35, shade)


def arched_window(svg, x, top, w, h, frame, glass, glass_light, bars=None):
    d = PathBuilder().move(x - w / 2, top + h).to(x - w / 2, top + w / 2).arc(w / 2, x + w / 2, top + w / 2).to(x + w / 2, top + h) \
        .close().d()
    svg.path(d, frame)
    i = 5
    d2 = PathBuilder().move(x - w / 2 + i, top + h - i).to(x - w / 2 + i, top + w / 2).arc(w / 2 - i, x + w / 2 - i, top + w / 2) \
        .to(x + w / 2 - i, top + h - i).close().d()
    svg.path(d2, glass)
    svg.poly([(x - w / 2 + i, top + h * 0.7), (x - w / 2 + i, top + h * 0.45), (x + w * 0.1, top + h * 0.15),
              (x + w * 0.3, top + h * 0.15)], glass_light, fill_opacity=0.35)
    if bars:
        svg.line([(x, top + 6), (x, top + h - i)], bars, 2.5)
        svg.line([(x - w / 2 + i, top + h * 0.55), (x + w / 2 - i, top + h * 0.55)], bars, 2.5)


def curtain(svg, x, top, w, h, color, shade, tie):
    """A drawn-back curtain, tied at two thirds of its fall."""
    d = PathBuilder().move(x - w / 2, top).to(x + w / 2, top).quad(x + w * 0.1, top + h * 0.4, x + w * 0.05, top + h * 0.62) \
        .quad(x + w * 0.3, top + h * 0.8, x + w * 0.15, top + h).to(x - w / 2, top + h).close().d()
    svg.path(d, shade)
    d2 = PathBuilder().move(x - w / 2, top).to(x + w * 0.15, top).quad(x - w * 0.1, top + h * 0.4, x - w * 0.12, top + h * 0.62) \
        .quad(x, top + h * 0.8, x - w * 0.1, top + h).to(x - w / 2, top + h).close().d()
    svg.path(d2, color)
    svg.rect(x - w / 2, top + h * 0.6, w * 0.6, 6, tie, rx=3)


def broken_tower(svg, rng, x, base, w, h, stone, window="#3A3346"):
    """A tower whose top has fallen in: a jagged edge and a few loose blocks."""
    x0 = x - w / 2
    edge = [(x0, base - h * rng.uniform(0.75, 0.9))]
    for i in range(1, 6):
        edge.append((x0 + w * i / 6, base - h * rng.uniform(0.7, 1.0)))
    edge.append((x0 + w, base - h * rng.uniform(0.6, 0.8)))
    svg.poly([(x0, base), *edge, (x0 + w, base)], stone.light)
    svg.poly([(x0 + w * 0.66, base), *[p for p in edge if p[0] >= x0 + w * 0.66], (x0 + w, base)], stone.shade)
    blocks(svg, x0, base - h * 0.6, w, h * 0.6, stone.joint, rng, size=w / 3)
    svg.rect(x - w * 0.06, base - h * 0.5, w * 0.12, h * 0.12, window, rx=w * 0.06)


def rubble(svg, rng, x, base, w, stone):
    for _ in range(int(w / 10)):
        bw = rng.uniform(8, 18)
        bx = x + rng.uniform(-w / 2, w / 2)
        by = base - rng.uniform(0, w * 0.15)
        svg.poly([(bx, by), (bx + bw * 0.1, by - bw * 0.6), (bx + bw, by - bw * 0.55), (bx + bw * 0.9, by)],
                 rng.choice((stone.light, stone.shade)))


def broken_wall(svg, rng, x0, x1, base, h, stone, gaps):
    """A wall with breaches: gaps is a list of (centre, width) pairs."""
    x = x0
    for gx, gw in sorted(gaps) + [(x1 + 1000, 0)]:
        end = min(gx - gw / 2, x1)
        if end > x:
            wall(svg, rng, x, end, base, h, stone)
            svg.poly([(end - 14, base - h - 12), (end, base - h - 12), (end, base - h * 0.4), (end - 8, base - h * 0.7)],
                     stone.shade)
        if gx < x1:
            rubble(svg, rng, gx, base, gw * 1.2, stone)
        x = gx + gw / 2


def pavilion(svg, x, base, w, h, cloth, shade, trim, flag=None):
    """A general's great tent: a peaked roof over straight walls, the door flaps tied back."""
    wall_h = h * 0.45
    svg.rect(x - w / 2, base - wall_h, w, wall_h, cloth)
    svg.rect(x + w * 0.2, base - wall_h, w * 0.3, wall_h, shade)
    for i in range(1, 6):
        sx = x - w / 2 + w * i / 6
        svg.line([(sx, base - wall_h), (sx, base)], shade, 2, stroke_opacity=0.6)
    top = base - h
    svg.poly([(x - w * 0.58, base - wall_h + 4), (x, top), (x + w * 0.58, base - wall_h + 4)], shade)
    svg.poly([(x - w * 0.58, base - wall_h + 4), (x, top), (x + w * 0.05, base - wall_h + 4)], cloth)
    svg.rect(x - w * 0.58, base - wall_h, w * 1.16, 6, trim)
    for i in range(7):
        tx = x - w * 0.55 + i * w * 1.1 / 6
        svg.poly([(tx - 7, base - wall_h + 6), (tx + 7, base - wall_h + 6), (tx, base - wall_h + 16)], trim)
    svg.poly([(x - w * 0.14, base), (x, base - wall_h * 0.9), (x + w * 0.14, base)], "#3A2A33")
    svg.line([(x, top), (x, top - h * 0.2)], "#6B5A4A", 3)
    if flag:
        banner(svg, x, top - h * 0.05, h * 0.45, *flag)


def campfire(svg, x, base, h, wood, fire):
    import fx
    fx.glow(svg, x, base - h * 0.4, h * 2.5, fire[1], 0.45)
    svg.line([(x - h * 0.45, base), (x + h * 0.35, base - h * 0.2)], wood, 5)
    svg.line([(x + h * 0.45, base), (x - h * 0.35, base - h * 0.2)], wood, 5)
    fx.flame(svg, x, base - h * 0.1, h, *fire)


def lantern_string(svg, x0, x1, y, sag, glow_color, body, count):
    import fx
    pts = []
    for i in range(count + 1):
        t = i / count
        pts.append((x0 + (x1 - x0) * t, y + sag * 4 * t * (1 - t)))
    svg.line(pts, "#3A2A33", 1.5)
    for px, py in pts[1:-1]:
        fx.glow(svg, px, py + 8, 22, glow_color, 0.5)
        svg.rect(px - 5, py + 2, 10, 13, body, rx=4)
        svg.rect(px - 3, py + 4, 4, 9, glow_color, rx=2)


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


def moon_altar(svg, x, base, w, stone, glow_color):
    import fx
    svg.rect(x - w / 2, base - w * 0.18, w, w * 0.18, stone.shade)
    svg.rect(x - w * 0.42, base - w * 0.3, w * 0.84, w * 0.14, stone.light)
    for side in (-1, 1):
        px = x + side * w * 0.32
        svg.rect(px - w * 0.06, base - w * 0.9, w * 0.12, w * 0.62, stone.light if side < 0 else stone.shade)
    fx.glow(svg, x, base - w * 0.75, w * 0.9, glow_color, 0.4)
    r = w * 0.2
    svg.circle(x, base - w * 0.75, r, glow_color)
    svg.circle(x + r * 0.45, base - w * 0.75 - r * 0.25, r * 0.85, stone.shade)


def throne(svg, x, base, w, h, body, shade, trim, cushion):
    """A tall throne on a three-step dais; its back ends in spikes like a crown."""
    for i in range(3):
        sw = w * (2.2 - i * 0.4)
        sy = base - i * h * 0.06
        svg.rect(x - sw / 2, sy - h * 0.06, sw, h * 0.06, shade if i % 2 else body)
        svg.rect(x - sw / 2, sy - h * 0.06, sw, 3, trim)
    seat = base - h * 0.18
    back_top = base - h
    pts = [(x - w / 2, seat), (x - w / 2, back_top + h * 0.2)]
    for i in range(5):
        px = x - w / 2 + w * (i + 0.5) / 5
        pts += [(px - w * 0.05, back_top + h * 0.18), (px, back_top + (0 if i == 2 else h * 0.08))]
    pts += [(x + w / 2, back_top + h * 0.2), (x + w / 2, seat)]
    svg.poly(pts, body)
    svg.poly([(x + w * 0.2, seat), (x + w * 0.2, back_top + h * 0.18), (x + w / 2, back_top + h * 0.2), (x + w / 2, seat)],
             shade)
    svg.rect(x - w * 0.3, back_top + h * 0.3, w * 0.6, h * 0.42, cushion, rx=8)
    svg.rect(x - w * 0.62, seat - h * 0.02, w * 1.24, h * 0.1, body, rx=4)
    svg.rect(x - w * 0.62, seat - h * 0.02, w * 1.24, 3, trim)
    for side in (-1, 1):
        svg.rect(x + side * w * 0.6 - w * 0.08, seat - h * 0.2, w * 0.16, h * 0.2, shade if side > 0 else body, rx=4)
    svg.circle(x, back_top + h * 0.12, w * 0.08, trim)


def beacon(svg, x, base, w, h, stone, flame_colors, glow_color):
    """A lighthouse-like tower of light on a hill: the lamp of hope, burning bright."""
    import fx
    svg.poly([(x - w / 2, base), (x - w * 0.35, base - h), (x + w * 0.35, base - h), (x + w / 2, base)], stone.light)
    svg.poly([(x + w * 0.12, base), (x + w * 0.1, base - h), (x + w * 0.35, base - h), (x + w / 2, base)], stone.shade)
    for k in range(3):
        yy = base - h * (0.25 + k * 0.25)
        svg.rect(x - w * 0.45 + k * w * 0.04, yy, w * 0.9 - k * w * 0.08, 5, stone.shade)
    top = base - h
    svg.rect(x - w * 0.45, top - 8, w * 0.9, 8, stone.shade)
    svg.rect(x - w * 0.28, top - w * 0.55, w * 0.56, w * 0.55, "#FFF1C2")
    for dx in (-0.28, 0.22):
        svg.rect(x + dx * w, top - w * 0.55, w * 0.06, w * 0.55, stone.shade)
    svg.poly([(x - w * 0.42, top - w * 0.55), (x, top - w * 1.0), (x + w * 0.42, top - w * 0.55)], stone.shade)
    fx.glow(svg, x, top - w * 0.3, w * 5, glow_color, 0.6)
    fx.flame(svg, x, top - w * 0.05, w * 0.42, *flame_colors)


def stuck_sword(svg, x, base, h, steel, steel_shade, grip, angle=0.0):
    """A sword driven into the ground, tilted by angle (in layout units of lean at the hilt)."""
    tip = (x, base + 4)
    hilt = (x + angle, base - h)
    svg.line([tip, hilt], steel_shade, h * 0.1)
    svg.line([(tip[0] - 1, tip[1]), (hilt[0] - 1, hilt[1])], steel, h * 0.05)
    gx, gy = hilt
    svg.line([(gx - h * 0.2, gy + 2), (gx + h * 0.2, gy - 2)], grip, h * 0.07)
    svg.line([(gx, gy), (gx + angle * 0.15, gy - h * 0.22)], grip, h * 0.07)
    svg.circle(gx + angle * 0.18, gy - h * 0.26, h * 0.06, "#E8B64A")


def torn_banner(svg, x, base, h, color, shade, pole_color, lean=0.0):
    top = (x + lean, base - h)
    svg.line([(x, base), top], pole_color, max(2.5, h * 0.035))
    fx_, fy = top
    fw, fh = h * 0.4, h * 0.3
    svg.poly([(fx_, fy + 3), (fx_ + fw, fy + fh * 0.1), (fx_ + fw * 0.7, fy + fh * 0.45), (fx_ + fw * 0.9, fy + fh * 0.7),
              (fx_ + fw * 0.4, fy + fh * 0.6), (fx_ + fw * 0.3, fy + fh), (fx_, fy + fh * 0.9)], shade)
    svg.poly([(fx_, fy + 3), (fx_ + fw, fy + fh * 0.1), (fx_ + fw * 0.6, fy + fh * 0.35), (fx_, fy + fh * 0.5)], color)


def dark_gate(svg, x, base, w, h, stone, glow_color, core):
    """A colossal gate of black stone with horned pillars; a swirl of fire turns inside the opening."""
    import fx
    pw = w * 0.2
    for side in (-1, 1):
        px = x + side * (w / 2 - pw / 2)
        svg.poly([(px - pw / 2, base), (px - pw * 0.4, base - h), (px + pw * 0.4, base - h), (px + pw / 2, base)],
                 stone.light if side < 0 else stone.shade)
        svg.poly([(px + pw * 0.1, base), (px + pw * 0.1, base - h), (px + pw * 0.4, base - h), (px + pw / 2, base)], stone.shade)
        horn = PathBuilder().move(px - pw * 0.3, base - h).quad(px + side * pw * 0.9, base - h * 1.05, px + side * pw * 0.8,
                                                              base - h * 1.35) \
            .quad(px + side * pw * 0.3, base - h * 1.1, px + pw * 0.35, base - h).close().d()
        svg.path(horn, stone.light if side < 0 else stone.shade)
    inner_w = w - 2 * pw
    ax0 = x - inner_w / 2
    arch_top = base - h * 0.85
    opening = PathBuilder().move(ax0, base).to(ax0, arch_top + inner_w / 2).arc(inner_w / 2, ax0 + inner_w, arch_top + inner_w / 2) \
        .to(ax0 + inner_w, base).close().d()
    vortex = svg.radial(x, base - h * 0.4, inner_w * 0.75, [(0, core), (0.35, glow_color), (1, "#1A0A14")])
    svg.path(opening, vortex)
    for k in range(5):
        r = inner_w * (0.12 + k * 0.08)
        cy = base - h * 0.4
        svg.path(PathBuilder().move(x - r, cy).arc(r, x + r * 0.6, cy - r * 0.8).d(), stroke=core, stroke_width=3,
                 stroke_opacity=0.5 - k * 0.07, stroke_linecap="round")
    lintel_y = base - h
    svg.rect(x - w / 2 - 10, lintel_y - h * 0.08, w + 20, h * 0.1, stone.light)
    svg.rect(x, lintel_y - h * 0.08, w / 2 + 10, h * 0.1, stone.shade)
    fx.glow(svg, x, lintel_y - h * 0.03, w * 0.2, glow_color, 0.6)
    svg.circle(x, lintel_y - h * 0.03, h * 0.035, core)
