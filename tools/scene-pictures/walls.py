"""Stone walls: courses, battlements, breaches, bridges."""
from svgkit import PathBuilder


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


def rubble(svg, rng, x, base, w, stone):
    for _ in range(int(w / 10)):
        bw = rng.uniform(8, 18)
        bx = x + rng.uniform(-w / 2, w / 2)
        by = base - rng.uniform(0, w * 0.15)
        svg.poly([(bx, by), (bx + bw * 0.1, by - bw * 0.6), (bx + bw, by - bw * 0.55), (bx + bw * 0.9, by)],
                 rng.choice((stone.light, stone.shade)))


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
