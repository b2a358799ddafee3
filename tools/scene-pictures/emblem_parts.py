"""Pieces several quest emblems share: a flame, a pennant, a tower."""
from badges import ink
from palette import ENV as E, INK
from svgkit import PathBuilder


def flame(svg, x, base, h, lean=0.0):
    w = h * 0.34
    d = PathBuilder().move(x - w, base).curve(x - w * 1.2, base - h * 0.5, x + lean - w * 0.3, base - h * 0.7, x + lean, base - h) \
        .curve(x + w * 0.3, base - h * 0.6, x + w * 1.3, base - h * 0.4, x + w, base).close().d()
    svg.path(d, E["fire_red"], **ink(2.5))
    d2 = PathBuilder().move(x - w * 0.55, base - 1).curve(x - w * 0.7, base - h * 0.4, x + lean * 0.6, base - h * 0.5,
                                                          x + lean * 0.5, base - h * 0.65) \
        .curve(x + w * 0.5, base - h * 0.35, x + w * 0.7, base - h * 0.2, x + w * 0.55, base - 1).close().d()
    svg.path(d2, E["fire_yellow"])


def pennant(svg, x, top, length, color, shade):
    svg.line([(x, top + length), (x, top)], E["wood_dark"], 3)
    svg.path(PathBuilder().move(x + 1, top).curve(x + 10, top - 2, x + 14, top + 5, x + 22, top + 3)
             .curve(x + 16, top + 8, x + 18, top + 12, x + 21, top + 15).curve(x + 12, top + 14, x + 8, top + 10, x + 1,
                                                                                top + 12).close().d(), color, **ink(2))
    svg.path(PathBuilder().move(x + 3, top + 8).curve(x + 9, top + 9, x + 14, top + 11, x + 19, top + 13).d(),
             stroke=shade, stroke_width=2, stroke_linecap="round")


def tower(svg, x, base, w, h, light, shade):
    svg.rect(x - w / 2, base - h, w, h, light, **ink())
    svg.rect(x + w * 0.18, base - h + 1.5, w * 0.3, h - 3, shade)
    for i in range(3):
        tx = x - w / 2 - 2 + i * (w + 4 - 7) / 2
        svg.rect(tx, base - h - 7, 7, 8, light, **ink(2.5))
    svg.path(PathBuilder().move(x - 5, base).to(x - 5, base - 9).arc(5, x + 5, base - 9).to(x + 5, base).close().d(),
             INK)
