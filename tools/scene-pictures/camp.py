"""Cloth and camp things: banners, tents, fences, fires, strings of pennants and lanterns."""
import fire
from svgkit import PathBuilder, rounded_poly_d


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


def torn_banner(svg, x, base, h, color, shade, pole_color, lean=0.0):
    top = (x + lean, base - h)
    svg.line([(x, base), top], pole_color, max(2.5, h * 0.035))
    fx_, fy = top
    fw, fh = h * 0.4, h * 0.3
    svg.poly([(fx_, fy + 3), (fx_ + fw, fy + fh * 0.1), (fx_ + fw * 0.7, fy + fh * 0.45), (fx_ + fw * 0.9, fy + fh * 0.7),
              (fx_ + fw * 0.4, fy + fh * 0.6), (fx_ + fw * 0.3, fy + fh), (fx_, fy + fh * 0.9)], shade)
    svg.poly([(fx_, fy + 3), (fx_ + fw, fy + fh * 0.1), (fx_ + fw * 0.6, fy + fh * 0.35), (fx_, fy + fh * 0.5)], color)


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


def campfire(svg, x, base, h, wood, flames):
    fire.glow(svg, x, base - h * 0.4, h * 2.5, flames[1], 0.45)
    svg.line([(x - h * 0.45, base), (x + h * 0.35, base - h * 0.2)], wood, 5)
    svg.line([(x + h * 0.45, base), (x - h * 0.35, base - h * 0.2)], wood, 5)
    fire.flame(svg, x, base - h * 0.1, h, *flames)


def brazier(svg, x, base, h, iron, iron_shade, flame_colors):
    svg.poly([(x - h * 0.25, base), (x - h * 0.1, base - h * 0.55), (x + h * 0.1, base - h * 0.55), (x + h * 0.25, base)],
             iron_shade)
    svg.path(PathBuilder().move(x - h * 0.32, base - h * 0.75).quad(x, base - h * 0.4, x + h * 0.32, base - h * 0.75).close().d(),
             iron)
    fire.flame(svg, x, base - h * 0.72, h * 0.8, *flame_colors)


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


def lantern_string(svg, x0, x1, y, sag, glow_color, body, count):
    pts = []
    for i in range(count + 1):
        t = i / count
        pts.append((x0 + (x1 - x0) * t, y + sag * 4 * t * (1 - t)))
    svg.line(pts, "#3A2A33", 1.5)
    for px, py in pts[1:-1]:
        fire.glow(svg, px, py + 8, 22, glow_color, 0.5)
        svg.rect(px - 5, py + 2, 10, 13, body, rx=4)
        svg.rect(px - 3, py + 4, 4, 9, glow_color, rx=2)
