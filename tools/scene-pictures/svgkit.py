"""A small writer for flat SVG pictures: shapes, named groups, gradients and clip paths, nothing else.

Only features both our renderers draw the same way are offered: no filters, no stylesheets, no text, no
<use>, no external references. Numbers are written with one decimal so the files stay short and diff well.
"""
import math
import os
from contextlib import contextmanager


def num(v):
    s = f"{v:.1f}"
    if s.endswith(".0"):
        s = s[:-2]
    return "0" if s == "-0" else s


def frac(v):
    s = f"{v:.2f}".rstrip("0").rstrip(".")
    return s or "0"


def pts(points):
    return " ".join(f"{num(x)},{num(y)}" for x, y in points)


def attrs(kw):
    out = []
    for key, value in kw.items():
        if value is None:
            continue
        name = key.rstrip("_").replace("_", "-")
        if isinstance(value, float):
            value = frac(value) if "opacity" in name else num(value)
        out.append(f'{name}="{value}"')
    return (" " + " ".join(out)) if out else ""


class Svg:
    def __init__(self, width, height):
        self.width, self.height = width, height
        self.defs = []
        self.stack = [[]]
        self.depth = 1
        self.next_id = 0

    def _id(self, prefix):
        self.next_id += 1
        return f"{prefix}{self.next_id}"

    def raw(self, line):
        self.stack[-1].append("  " * self.depth + line)

    def el(self, tag, **kw):
        self.raw(f"<{tag}{attrs(kw)}/>")

    @contextmanager
    def group(self, id=None, **kw):
        self.raw(f"<g{attrs({'id': id, **kw})}>")
        self.depth += 1
        try:
            yield
        finally:
            self.depth -= 1
            self.raw("</g>")

    def path(self, d, fill="none", **kw):
        self.el("path", d=d, fill=fill, **kw)

    def poly(self, points, fill, **kw):
        self.el("polygon", points=pts(points), fill=fill, **kw)

    def line(self, points, stroke, width, **kw):
        kw.setdefault("stroke_linecap", "round")
        kw.setdefault("stroke_linejoin", "round")
        self.el("polyline", points=pts(points), fill="none", stroke=stroke, stroke_width=width, **kw)

    def rect(self, x, y, w, h, fill, rx=None, **kw):
        self.el("rect", x=num(x), y=num(y), width=num(w), height=num(h), rx=None if rx is None else num(rx),
                fill=fill, **kw)

    def circle(self, cx, cy, r, fill, **kw):
        self.el("circle", cx=num(cx), cy=num(cy), r=num(r), fill=fill, **kw)

    def ellipse(self, cx, cy, rx, ry, fill, **kw):
        self.el("ellipse", cx=num(cx), cy=num(cy), rx=num(rx), ry=num(ry), fill=fill, **kw)

    def _stops(self, stops):
        lines = []
        for stop in stops:
            offset, color = stop[0], stop[1]
            opacity = stop[2] if len(stop) > 2 else None
            extra = "" if opacity is None else f' stop-opacity="{frac(opacity)}"'
            lines.append(f'    <stop offset="{offset}" stop-color="{color}"{extra}/>')
        return lines

    def linear(self, x1, y1, x2, y2, stops):
        gid = self._id("lg")
        self.defs.append(f'  <linearGradient id="{gid}" gradientUnits="userSpaceOnUse" '
                         f'x1="{num(x1)}" y1="{num(y1)}" x2="{num(x2)}" y2="{num(y2)}">')
        self.defs.extend(self._stops(stops))
        self.defs.append("  </linearGradient>")
        return f"url(#{gid})"

    def radial(self, cx, cy, r, stops):
        gid = self._id("rg")
        self.defs.append(f'  <radialGradient id="{gid}" gradientUnits="userSpaceOnUse" '
                         f'cx="{num(cx)}" cy="{num(cy)}" r="{num(r)}">')
        self.defs.extend(self._stops(stops))
        self.defs.append("  </radialGradient>")
        return f"url(#{gid})"

    def clip_rect(self, x, y, w, h, rx=0):
        cid = self._id("clip")
        self.defs.append(f'  <clipPath id="{cid}"><rect x="{num(x)}" y="{num(y)}" width="{num(w)}" '
                         f'height="{num(h)}" rx="{num(rx)}"/></clipPath>')
        return f"url(#{cid})"

    def clip_path(self, d):
        cid = self._id("clip")
        self.defs.append(f'  <clipPath id="{cid}"><path d="{d}"/></clipPath>')
        return f"url(#{cid})"

    def text(self):
        head = (f'<svg xmlns="http://www.w3.org/2000/svg" width="{num(self.width)}" height="{num(self.height)}" '
                f'viewBox="0 0 {num(self.width)} {num(self.height)}">')
        body = self.stack[0]
        defs = ["  <defs>", *self.defs, "  </defs>"] if self.defs else []
        return "\n".join([head, *defs, *body, "</svg>", ""])

    def save(self, path):
        os.makedirs(os.path.dirname(path), exist_ok=True)
        with open(path, "w", encoding="utf-8") as f:
            f.write(self.text())


class PathBuilder:
    """Builds a path's d attribute; smooth() turns a point list into Catmull-Rom curves."""

    def __init__(self):
        self.parts = []

    def move(self, x, y):
        self.parts.append(f"M{num(x)} {num(y)}")
        return self

    def to(self, x, y):
        self.parts.append(f"L{num(x)} {num(y)}")
        return self

    def curve(self, x1, y1, x2, y2, x, y):
        self.parts.append(f"C{num(x1)} {num(y1)} {num(x2)} {num(y2)} {num(x)} {num(y)}")
        return self

    def quad(self, x1, y1, x, y):
        self.parts.append(f"Q{num(x1)} {num(y1)} {num(x)} {num(y)}")
        return self

    def arc(self, r, x, y, sweep=1, large=0):
        self.parts.append(f"A{num(r)} {num(r)} 0 {large} {sweep} {num(x)} {num(y)}")
        return self

    def close(self):
        self.parts.append("Z")
        return self

    def smooth(self, points, tension=1.0, start=True):
        """Curves through every point; when start is false the first point is only joined with a line."""
        if start:
            self.move(*points[0])
        else:
            self.to(*points[0])
        n = len(points)
        for i in range(n - 1):
            p0 = points[i - 1] if i > 0 else points[i]
            p1, p2 = points[i], points[i + 1]
            p3 = points[i + 2] if i + 2 < n else p2
            k = tension / 6.0
            c1 = (p1[0] + (p2[0] - p0[0]) * k, p1[1] + (p2[1] - p0[1]) * k)
            c2 = (p2[0] - (p3[0] - p1[0]) * k, p2[1] - (p3[1] - p1[1]) * k)
            self.curve(*c1, *c2, *p2)
        return self

    def smooth_closed(self, points, tension=1.0):
        n = len(points)
        self.move(*points[0])
        for i in range(n):
            p0, p1, p2, p3 = points[i - 1], points[i], points[(i + 1) % n], points[(i + 2) % n]
            k = tension / 6.0
            c1 = (p1[0] + (p2[0] - p0[0]) * k, p1[1] + (p2[1] - p0[1]) * k)
            c2 = (p2[0] - (p3[0] - p1[0]) * k, p2[1] - (p3[1] - p1[1]) * k)
            self.curve(*c1, *c2, *p2)
        return self.close()

    def d(self):
        return " ".join(self.parts)


def poly_d(points, closed=True):
    head, *rest = points
    d = f"M{num(head[0])} {num(head[1])} " + " ".join(f"L{num(x)} {num(y)}" for x, y in rest)
    return d + (" Z" if closed else "")


def rounded_poly_d(points, radius):
    """A closed polygon whose corners are rounded by quadratic curves of about radius."""
    n = len(points)
    pb = PathBuilder()
    for i in range(n):
        p0, p1, p2 = points[i - 1], points[i], points[(i + 1) % n]
        d1 = math.dist(p0, p1)
        d2 = math.dist(p1, p2)
        r1 = min(radius, d1 / 2) / d1 if d1 else 0
        r2 = min(radius, d2 / 2) / d2 if d2 else 0
        a = (p1[0] + (p0[0] - p1[0]) * r1, p1[1] + (p0[1] - p1[1]) * r1)
        b = (p1[0] + (p2[0] - p1[0]) * r2, p1[1] + (p2[1] - p1[1]) * r2)
        if i == 0:
            pb.move(*a)
        else:
            pb.to(*a)
        pb.quad(*p1, *b)
    return pb.close().d()
