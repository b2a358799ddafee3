"""Towers and gates, from the border fort to the demon lord's keep."""
import camp
import walls
from svgkit import PathBuilder


def tower(svg, rng, x, base, w, h, stone, roof=None, roof_shade=None, window="#3A3346", tooth=None, flag=None):
    """A square tower with battlements, or with a pointed roof when roof is given."""
    x0 = x - w / 2
    svg.rect(x0, base - h, w, h, stone.light)
    svg.rect(x0 + w * 0.66, base - h, w * 0.34, h, stone.shade)
    walls.blocks(svg, x0, base - h + 6, w, h - 6, stone.joint, rng, size=w / 3)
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
        walls.crenels(svg, x0 - w * 0.08, top - 4, w * 1.16, t, stone.light, stone.shade)
        top -= 4 + t * 0.8
    if flag:
        camp.banner(svg, x, top, w * 0.9, *flag)


def cone_tower(svg, rng, x, base, w, h, stone, roof, roof_shade, window="#3A3346", flag=None):
    """A round tower with a tall pointed roof."""
    tower(svg, rng, x, base, w, h, stone, roof=roof, roof_shade=roof_shade, window=window)
    if flag:
        camp.banner(svg, x, base - h - w * 1.1, w * 0.8, *flag)


def broken_tower(svg, rng, x, base, w, h, stone, window="#3A3346"):
    """A tower whose top has fallen in: a jagged edge and a few loose blocks."""
    x0 = x - w / 2
    edge = [(x0, base - h * rng.uniform(0.75, 0.9))]
    for i in range(1, 6):
        edge.append((x0 + w * i / 6, base - h * rng.uniform(0.7, 1.0)))
    edge.append((x0 + w, base - h * rng.uniform(0.6, 0.8)))
    svg.poly([(x0, base), *edge, (x0 + w, base)], stone.light)
    svg.poly([(x0 + w * 0.66, base), *[p for p in edge if p[0] >= x0 + w * 0.66], (x0 + w, base)], stone.shade)
    walls.blocks(svg, x0, base - h * 0.6, w, h * 0.6, stone.joint, rng, size=w / 3)
    svg.rect(x - w * 0.06, base - h * 0.5, w * 0.12, h * 0.12, window, rx=w * 0.06)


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


def gatehouse(svg, rng, x, base, w, h, stone, gate="#4A3A36", bars="#2E2630", flag=None):
    """Two squat towers around an arched gate with its portcullis half raised."""
    tower(svg, rng, x - w * 0.36, base, w * 0.3, h, stone, flag=flag)
    tower(svg, rng, x + w * 0.36, base, w * 0.3, h, stone, flag=flag)
    x0 = x - w * 0.22
    gw = w * 0.44
    svg.rect(x0, base - h * 0.78, gw, h * 0.78, stone.light)
    svg.rect(x0, base - h * 0.78, gw, h * 0.1, stone.shade, fill_opacity=0.6)
    walls.crenels(svg, x0, base - h * 0.78, gw, w * 0.06, stone.light, stone.shade)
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
    walls.blocks(svg, x0, base - h + 8, w, h - 8, stone.joint, rng, size=w / 6)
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
        camp.banner(svg, x0 + w * 0.5, base - h - rh, h * 0.5, *flag)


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
        camp.banner(svg, x, base - h, h * 0.3, *flag)
