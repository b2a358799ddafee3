"""Portrait basics: the canvas, two-tone shaded shapes, the head, ear and neck of a bust turned three-quarters right.

Every portrait is a bust on a 400x560 canvas, lit from the upper left, facing right (toward the middle of the screen
when it stands on the left; the story scene mirrors the right-hand one). Parts are drawn in a 400x480 frame; a band of the
body's rows near its bottom is stretched down to the canvas's edge, so a bust reaches the bottom of the screen.
"""
from svgw import INK, LINE, Svg

W, H = 400, 560
SKIN = ("#F2C9A0", "#E0A878")
BLUSH = "#F4A2A2"


class Pose:
    """Where a head sits and how big it is; face parts are placed from it."""

    def __init__(self, cx=200, cy=205, scale=1.0, chin=(212, 300)):
        self.cx, self.cy, self.s = cx, cy, scale
        self.chin = chin

    def p(self, x, y):
        """A point given in the standard head's frame (head centre 200,205) moved to this pose."""
        return (self.cx + (x - 200) * self.s, self.cy + (y - 205) * self.s)

    def d(self, path):
        """Moves every coordinate pair of simple absolute path data (M, L, C, Q, Z; A kept as is) into this pose."""
        return transform_path(path, self.p, self.s)


def transform_path(path, point, scale):
    out, tokens = [], path.replace(",", " ").split()
    i, cmd = 0, None
    while i < len(tokens):
        t = tokens[i]
        if t[0].isalpha():
            cmd = t[0]
            rest = t[1:]
            out.append(cmd)
            if not rest:
                i += 1
                continue
            tokens[i] = rest
            t = rest
        if cmd in "MLCQT":
            x, y = point(float(tokens[i]), float(tokens[i + 1]))
            out.append(f"{x:.1f},{y:.1f}")
            i += 2
        elif cmd == "H":
            x, _ = point(float(t), 0)
            out.append(f"{x:.1f}")
            i += 1
        elif cmd == "V":
            _, y = point(0, float(t))
            out.append(f"{y:.1f}")
            i += 1
        elif cmd in "mlcqt":
            out.append(f"{float(tokens[i]) * scale:.1f},{float(tokens[i + 1]) * scale:.1f}")
            i += 2
        elif cmd in "hv":
            out.append(f"{float(t) * scale:.1f}")
            i += 1
        elif cmd in "Aa":
            rx, ry, rot, large, sweep = tokens[i:i + 5]
            if cmd == "A":
                x, y = point(float(tokens[i + 5]), float(tokens[i + 6]))
            else:
                x, y = float(tokens[i + 5]) * scale, float(tokens[i + 6]) * scale
            out.append(f"{float(rx) * scale:.1f},{float(ry) * scale:.1f} {rot} {large} {sweep} {x:.1f},{y:.1f}")
            i += 7
        else:
            i += 1
    return " ".join(out)


def new_portrait():
    return Svg(W, H)


def shaded(svg, d, base, shade, offset=(7, 6), outline=True, width=None, light=None):
    """A shape in two tones: its shade shows as a rim on the lower right (the light comes from the upper left)."""
    dx, dy = offset
    svg.path(d, fill=shade)
    clip = svg.clip([("path", dict(d=d))])
    with svg.g(clip_path=clip):
        with svg.g(transform=f"translate({-dx},{-dy})"):
            svg.path(d, fill=base)
        if light:
            light(svg)
    if outline:
        svg.path(d, stroke=INK, width=width or LINE)


def shade_inside(svg, clip_d, shade_d, colour, opacity=1.0):
    """A shade laid inside a shape (a hair shadow on the forehead, a fold on cloth)."""
    clip = svg.clip([("path", dict(d=clip_d))])
    with svg.g(clip_path=clip):
        svg.path(shade_d, fill=colour, opacity=opacity)


HEAD = ("M196,94 C252,92 296,132 296,192 C296,238 268,284 224,298 Q212,302 200,298 "
        "C150,288 106,252 104,196 C102,136 140,96 196,94 Z")
EAR = "M116,192 C98,184 88,200 92,216 C96,232 108,240 122,236 Z"
NECK = "M170,270 L166,344 L238,344 L234,276 Z"


def head(svg, pose, skin=SKIN, ear=True, shape=HEAD):
    if ear:
        shaded(svg, pose.d(EAR), skin[0], skin[1], (3, 4))
        svg.path(pose.d("M112,202 C104,200 100,210 104,220"), stroke=INK, width=2, opacity=0.55)
    shaded(svg, pose.d(shape), skin[0], skin[1], (9, 7))


def neck(svg, pose, skin=SKIN):
    d = pose.d(NECK)
    svg.path(d, fill=skin[0])
    shade_inside(svg, d, pose.d("M150,260 L260,260 L260,306 Q206,322 150,300 Z"), skin[1])
    svg.path(d, stroke=INK)


def blush(svg, pose, strength=0.55):
    for x, y, rx in ((152, 246, 17), (268, 242, 13)):
        cx, cy = pose.p(x, y)
        svg.ellipse(cx, cy, rx * pose.s, 8 * pose.s, fill=BLUSH, opacity=strength)


def locks(points, bend=0.18, start=None, sweep=False):
    """A hair edge through valley and tip points, each stretch a curve bowed by `bend` (of its length) to one side.

    Returns path data continuing from the current point (no M), so it can close a hair shape.
    """
    out = []
    prev = start or points[0]
    for i, p in enumerate(points if start else points[1:]):
        mx, my = (prev[0] + p[0]) / 2, (prev[1] + p[1]) / 2
        dx, dy = p[0] - prev[0], p[1] - prev[1]
        b = bend * (-1 if sweep and i % 2 else 1)
        cx, cy = mx - dy * b, my + dx * b
        out.append(f"Q{cx:.1f},{cy:.1f} {p[0]:.1f},{p[1]:.1f}")
        prev = p
    return " ".join(out)
