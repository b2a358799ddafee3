"""A tiny writer for flat SVG pictures in layout units.

Only what both our renderers (rsvg for previews, Svg.Skia for the game) draw alike: paths, basic shapes, groups
with ids, transforms, linear and radial gradients, opacity and clip paths. No filters, no CSS, no text, no <use>,
no external references. Numbers keep at most two decimals so the files diff well.
"""
import os

INK = "#2B2233"
LINE = 3  # the one outline width, in layout units


def n(v):
    if isinstance(v, str):
        return v
    s = f"{v:.2f}".rstrip("0").rstrip(".")
    return "0" if s in ("-0", "") else s


def pts(points):
    return " ".join(f"{n(x)},{n(y)}" for x, y in points)


def _attrs(kw):
    out = []
    for key, value in kw.items():
        if value is None:
            continue
        name = key.rstrip("_").replace("_", "-")
        out.append(f'{name}="{n(value)}"')
    return (" " + " ".join(out)) if out else ""


class Svg:
    """One picture: width and height in layout units, optional root attributes (data-border, data-pivot)."""

    def __init__(self, width, height, **root):
        self.width, self.height = width, height
        self.root = root
        self.defs = []
        self.body = []
        self.depth = 1
        self.ids = {}
        self.line_scale = 1.0  # a glyph drawn under a scale keeps the one outline width on screen

    def uid(self, prefix):
        self.ids[prefix] = self.ids.get(prefix, 0) + 1
        return f"{prefix}{self.ids[prefix]}"

    # -- structure ---------------------------------------------------------------------------------------------
    def raw(self, line):
        self.body.append("  " * self.depth + line)

    def el(self, tag, **kw):
        self.raw(f"<{tag}{_attrs(kw)}/>")

    def open(self, tag, **kw):
        self.raw(f"<{tag}{_attrs(kw)}>")
        self.depth += 1

    def close(self, tag):
        self.depth -= 1
        self.raw(f"</{tag}>")

    class _Group:
        def __init__(self, svg, kw):
            self.svg, self.kw = svg, kw

        def __enter__(self):
            self.svg.open("g", **self.kw)
            return self.svg

        def __exit__(self, *exc):
            self.svg.close("g")

    def g(self, **kw):
        """with svg.g(id="face", transform=...): ..."""
        return Svg._Group(self, kw)

    # -- paint servers -----------------------------------------------------------------------------------------
    def linear(self, stops, x1=0, y1=0, x2=0, y2=1, units=None):
        """A linear gradient; stops are (offset, colour[, opacity]). Returns "url(#id)"."""
        gid = self.uid("lg")
        kw = dict(id=gid, x1=x1, y1=y1, x2=x2, y2=y2)
        if units:
            kw["gradientUnits"] = units
        lines = [f"<linearGradient{_attrs(kw)}>"]
        lines += [self._stop(s) for s in stops]
        lines.append("</linearGradient>")
        self.defs.extend(lines)
        return f"url(#{gid})"

    def radial(self, stops, cx=0.5, cy=0.5, r=0.5, fx=None, fy=None, units=None):
        gid = self.uid("rg")
        kw = dict(id=gid, cx=cx, cy=cy, r=r, fx=fx, fy=fy)
        if units:
            kw["gradientUnits"] = units
        lines = [f"<radialGradient{_attrs(kw)}>"]
        lines += [self._stop(s) for s in stops]
        lines.append("</radialGradient>")
        self.defs.extend(lines)
        return f"url(#{gid})"

    @staticmethod
    def _stop(s):
        offset, colour = s[0], s[1]
        opacity = s[2] if len(s) > 2 else None
        return "  <stop" + _attrs(dict(offset=offset, stop_color=colour, stop_opacity=opacity)) + "/>"

    def clip(self, shapes):
        """A clip path from (tag, attrs) shapes. Returns "url(#id)"."""
        cid = self.uid("cp")
        lines = [f'<clipPath id="{cid}">']
        for tag, kw in shapes:
            lines.append(f"  <{tag}{_attrs(kw)}/>")
        lines.append("</clipPath>")
        self.defs.extend(lines)
        return f"url(#{cid})"

    # -- shapes ------------------------------------------------------------------------------------------------
    def path(self, d, fill="none", stroke=None, width=None, **kw):
        if stroke and width is None:
            width = LINE / self.line_scale
        self.el("path", d=d, fill=fill, stroke=stroke, stroke_width=width,
                stroke_linejoin="round" if stroke else None, stroke_linecap="round" if stroke else None, **kw)

    def rect(self, x, y, w, h, rx=0, fill="none", stroke=None, width=None, **kw):
        if stroke and width is None:
            width = LINE / self.line_scale
        self.el("rect", x=x, y=y, width=w, height=h, rx=rx or None, fill=fill, stroke=stroke, stroke_width=width,
                stroke_linejoin="round" if stroke else None, **kw)

    def circle(self, cx, cy, r, fill="none", stroke=None, width=None, **kw):
        if stroke and width is None:
            width = LINE / self.line_scale
        self.el("circle", cx=cx, cy=cy, r=r, fill=fill, stroke=stroke, stroke_width=width, **kw)

    def ellipse(self, cx, cy, rx, ry, fill="none", stroke=None, width=None, **kw):
        if stroke and width is None:
            width = LINE / self.line_scale
        self.el("ellipse", cx=cx, cy=cy, rx=rx, ry=ry, fill=fill, stroke=stroke, stroke_width=width, **kw)

    def poly(self, points, fill="none", stroke=None, width=None, **kw):
        if stroke and width is None:
            width = LINE / self.line_scale
        self.el("polygon", points=pts(points), fill=fill, stroke=stroke, stroke_width=width,
                stroke_linejoin="round" if stroke else None, **kw)

    def line(self, points, stroke=INK, width=None, **kw):
        self.el("polyline", points=pts(points), fill="none", stroke=stroke, stroke_width=width or LINE / self.line_scale,
                stroke_linejoin="round", stroke_linecap="round", **kw)

    # -- output ------------------------------------------------------------------------------------------------
    def text(self):
        w, h = n(self.width), n(self.height)
        extra = _attrs(self.root)
        out = [f'<svg xmlns="http://www.w3.org/2000/svg" width="{w}" height="{h}" viewBox="0 0 {w} {h}"{extra}>']
        if self.defs:
            out.append("  <defs>")
            out += ["    " + line for line in self.defs]
            out.append("  </defs>")
        out += self.body
        out.append("</svg>")
        return "\n".join(out) + "\n"

    def save(self, path):
        os.makedirs(os.path.dirname(path), exist_ok=True)
        with open(path, "w", encoding="utf-8") as f:
            f.write(self.text())


def rrect_d(x, y, w, h, r):
    """A rounded rectangle as path data (for clip paths and compound shapes)."""
    r = min(r, w / 2, h / 2)
    return (f"M{n(x + r)},{n(y)} H{n(x + w - r)} A{n(r)},{n(r)} 0 0 1 {n(x + w)},{n(y + r)} V{n(y + h - r)} "
            f"A{n(r)},{n(r)} 0 0 1 {n(x + w - r)},{n(y + h)} H{n(x + r)} A{n(r)},{n(r)} 0 0 1 {n(x)},{n(y + h - r)} "
            f"V{n(y + r)} A{n(r)},{n(r)} 0 0 1 {n(x + r)},{n(y)} Z")


def poly_d(points, closed=True):
    d = "M" + " L".join(f"{n(x)},{n(y)}" for x, y in points)
    return d + (" Z" if closed else "")


def star_points(cx, cy, r_out, r_in, count=5, rotation=-90):
    import math
    points = []
    for i in range(count * 2):
        r = r_out if i % 2 == 0 else r_in
        a = math.radians(rotation + i * 180 / count)
        points.append((cx + r * math.cos(a), cy + r * math.sin(a)))
    return points


def rounded_poly_d(points, radius):
    """A closed polygon whose corners are rounded by quadratic curves (chunky, cute corners)."""
    import math
    k = len(points)
    d = []
    for i in range(k):
        p0, p1, p2 = points[i - 1], points[i], points[(i + 1) % k]
        v0 = (p0[0] - p1[0], p0[1] - p1[1])
        v2 = (p2[0] - p1[0], p2[1] - p1[1])
        l0, l2 = math.hypot(*v0), math.hypot(*v2)
        r = min(radius, l0 / 2, l2 / 2)
        a = (p1[0] + v0[0] / l0 * r, p1[1] + v0[1] / l0 * r)
        b = (p1[0] + v2[0] / l2 * r, p1[1] + v2[1] / l2 * r)
        d.append(("M" if i == 0 else "L") + f"{n(a[0])},{n(a[1])} Q{n(p1[0])},{n(p1[1])} {n(b[0])},{n(b[1])}")
    return " ".join(d) + " Z"
