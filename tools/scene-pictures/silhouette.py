"""A silhouette is a list of simple shapes drawn in one dark colour; a copy shifted to the upper left in a light
colour shows under it as a rim of light, so the figure reads against its glow at any size."""
from svgkit import PathBuilder, pts


class Silhouette:
    def __init__(self):
        self.shapes = []
        self.eyes = []

    def circle(self, cx, cy, r):
        self.shapes.append(("circle", cx, cy, r))

    def ellipse(self, cx, cy, rx, ry, angle=0):
        self.shapes.append(("ellipse", cx, cy, rx, ry, angle))

    def poly(self, *points):
        self.shapes.append(("poly", points))

    def curve(self, points, width):
        """A thick stroke through points (limbs, tails, tendrils, shafts)."""
        self.shapes.append(("curve", points, width))

    def path(self, d):
        self.shapes.append(("path", d))

    def eye(self, cx, cy, r, slant=0.0):
        self.eyes.append((cx, cy, r, slant))

    def draw(self, svg, fill, rim, eye_color, rim_offset=1.8):
        with svg.group(id="rim", transform=f"translate({-rim_offset} {-rim_offset})"):
            self._shapes(svg, rim)
        with svg.group(id="figure"):
            self._shapes(svg, fill)
        with svg.group(id="eyes"):
            for cx, cy, r, slant in self.eyes:
                svg.circle(cx, cy, r * 2.6, svg.radial(cx, cy, r * 2.6, [(0, eye_color, 0.7), (1, eye_color, 0)]))
                if slant:
                    svg.poly([(cx - r * 1.3, cy - slant), (cx + r * 1.3, cy + slant), (cx + r, cy + r * 0.7 + slant),
                              (cx - r, cy + r * 0.7 - slant)], eye_color)
                else:
                    svg.circle(cx, cy, r, eye_color)

    def _shapes(self, svg, color):
        for shape in self.shapes:
            kind = shape[0]
            if kind == "circle":
                svg.circle(*shape[1:], color)
            elif kind == "ellipse":
                _, cx, cy, rx, ry, angle = shape
                svg.ellipse(cx, cy, rx, ry, color, transform=f"rotate({angle} {cx} {cy})" if angle else None)
            elif kind == "poly":
                svg.el("polygon", points=pts(shape[1]), fill=color)
            elif kind == "curve":
                _, points, width = shape
                d = PathBuilder().smooth(list(points)).d() if len(points) > 2 else \
                    f"M{points[0][0]} {points[0][1]} L{points[1][0]} {points[1][1]}"
                svg.path(d, stroke=color, stroke_width=width, stroke_linecap="round", stroke_linejoin="round")
            elif kind == "path":
                svg.path(shape[1], color)
