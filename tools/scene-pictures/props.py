"""Small props that tell a place: training dummies, butts, racks, signposts, drifts, bones, swords."""
import fire
from svgkit import PathBuilder, rounded_poly_d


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


def signpost(svg, x, base, h, wood, shade):
    svg.rect(x - 2.5, base - h, 5, h, wood)
    svg.rect(x + 1, base - h, 1.5, h, shade)
    svg.poly([(x - 4, base - h * 0.92), (x + h * 0.45, base - h * 0.92), (x + h * 0.55, base - h * 0.83),
              (x + h * 0.45, base - h * 0.74), (x - 4, base - h * 0.74)], wood)
    svg.poly([(x + 4, base - h * 0.66), (x - h * 0.4, base - h * 0.66), (x - h * 0.5, base - h * 0.57),
              (x - h * 0.4, base - h * 0.48), (x + 4, base - h * 0.48)], shade)


def drift(svg, x, base, w, h, light, shade):
    """A soft heap of snow, lit on its left."""
    d = PathBuilder().move(x - w / 2, base).curve(x - w * 0.3, base - h * 1.1, x + w * 0.2, base - h * 1.2, x + w / 2, base) \
        .close().d()
    svg.path(d, shade)
    d2 = PathBuilder().move(x - w / 2, base).curve(x - w * 0.3, base - h * 1.1, x + w * 0.05, base - h * 1.2, x + w * 0.15,
                                                   base - h * 0.6).quad(x - w * 0.1, base - h * 0.2, x - w * 0.3, base).close().d()
    svg.path(d2, light)


def bone_spike(svg, x, base, h, bone, shade):
    d = PathBuilder().move(x - h * 0.12, base).quad(x - h * 0.1, base - h * 0.6, x + h * 0.15, base - h) \
        .quad(x + h * 0.05, base - h * 0.5, x + h * 0.12, base).close().d()
    svg.path(d, shade)
    d2 = PathBuilder().move(x - h * 0.12, base).quad(x - h * 0.1, base - h * 0.6, x + h * 0.15, base - h) \
        .quad(x - h * 0.02, base - h * 0.5, x, base).close().d()
    svg.path(d2, bone)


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


def moon_altar(svg, x, base, w, stone, glow_color):
    svg.rect(x - w / 2, base - w * 0.18, w, w * 0.18, stone.shade)
    svg.rect(x - w * 0.42, base - w * 0.3, w * 0.84, w * 0.14, stone.light)
    for side in (-1, 1):
        px = x + side * w * 0.32
        svg.rect(px - w * 0.06, base - w * 0.9, w * 0.12, w * 0.62, stone.light if side < 0 else stone.shade)
    fire.glow(svg, x, base - w * 0.75, w * 0.9, glow_color, 0.4)
    r = w * 0.2
    svg.circle(x, base - w * 0.75, r, glow_color)
    svg.circle(x + r * 0.45, base - w * 0.75 - r * 0.25, r * 0.85, stone.shade)
