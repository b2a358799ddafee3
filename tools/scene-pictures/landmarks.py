"""Landmarks that name a stage from afar: the capital on its hill, the lamp of hope, the skull tower, the gate of ending."""
import fire
import walls
from svgkit import PathBuilder


def castle_town(svg, rng, x, base, w, h, wall_c, shade, roof, roof_shade):
    """A walled town on a hill, the keep in the middle: a landmark for the far distance."""
    hill = PathBuilder().move(x - w * 0.75, base).curve(x - w * 0.45, base - h * 0.3, x - w * 0.3, base - h * 0.33,
                                                        x, base - h * 0.34) \
        .curve(x + w * 0.3, base - h * 0.33, x + w * 0.45, base - h * 0.3, x + w * 0.75, base).close().d()
    svg.path(hill, shade)
    top = base - h * 0.3
    svg.rect(x - w * 0.42, top - h * 0.12, w * 0.84, h * 0.14, wall_c)
    walls.crenels(svg, x - w * 0.42, top - h * 0.12, w * 0.84, 5, wall_c)
    spots = [(-0.34, 0.3), (-0.2, 0.42), (-0.05, 0.62), (0.05, 0.8), (0.16, 0.55), (0.3, 0.38)]
    for dx, k in spots:
        tx, tw, th = x + dx * w, w * 0.085, h * k * 0.8
        svg.rect(tx - tw / 2, top - th, tw, th, wall_c)
        svg.rect(tx + tw * 0.15, top - th, tw * 0.35, th, shade)
        svg.poly([(tx - tw * 0.65, top - th), (tx, top - th - tw * 1.6), (tx + tw * 0.65, top - th)], roof_shade)
        svg.poly([(tx - tw * 0.65, top - th), (tx, top - th - tw * 1.6), (tx + tw * 0.05, top - th)], roof)


def beacon(svg, x, base, w, h, stone, flame_colors, glow_color):
    """A lighthouse-like tower of light on a hill: the lamp of hope, burning bright."""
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
    fire.glow(svg, x, top - w * 0.3, w * 5, glow_color, 0.6)
    fire.flame(svg, x, top - w * 0.05, w * 0.42, *flame_colors)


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


def dark_gate(svg, x, base, w, h, stone, glow_color, core):
    """A colossal gate of black stone with horned pillars; a swirl of fire turns inside the opening."""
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
    fire.glow(svg, x, lintel_y - h * 0.03, w * 0.2, glow_color, 0.6)
    svg.circle(x, lintel_y - h * 0.03, h * 0.035, core)
