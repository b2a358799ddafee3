"""Inside great halls: columns, tall windows, curtains, the throne."""
from svgkit import PathBuilder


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
