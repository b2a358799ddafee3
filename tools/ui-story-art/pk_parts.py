"""Pieces several portraits share: bodies, capes, collars, crowns, helmets, beards, horns and pointed ears."""
from pk_core import shaded, shade_inside
from svgw import INK, poly_d, star_points

GOLD, GOLD_SHADE = "#E8B64A", "#C08A2E"
STEEL, STEEL_SHADE = "#C3CBD6", "#929CAB"

TORSO = "M62,480 C64,402 96,354 152,338 L250,338 C310,350 342,398 348,480 Z"
TORSO_BROAD = "M36,480 C38,392 80,340 146,328 L258,328 C328,340 366,392 370,480 Z"


def torso(svg, colour, shade, d=TORSO, offset=(12, 4)):
    shaded(svg, d, colour, shade, offset)
    return d


def cape(svg, colour, shade, d="M44,480 C40,410 70,352 124,330 L280,330 C336,352 366,410 362,480 Z"):
    shaded(svg, d, colour, shade, (10, 0))


def pauldron(svg, x, y, metal=STEEL, shade=STEEL_SHADE, trim=GOLD, size=1.0, flip=False):
    k = size
    s = -1 if flip else 1
    d = (f"M{x - s * 62 * k},{y + 40 * k} C{x - s * 66 * k},{y - 4 * k} {x - s * 36 * k},{y - 30 * k} {x + s * 4 * k},{y - 28 * k} "
         f"C{x + s * 36 * k},{y - 26 * k} {x + s * 52 * k},{y - 4 * k} {x + s * 50 * k},{y + 22 * k} "
         f"C{x + s * 20 * k},{y + 14 * k} {x - s * 30 * k},{y + 20 * k} {x - s * 62 * k},{y + 40 * k} Z")
    shaded(svg, d, metal, shade, (6, 6))
    if trim:
        svg.path(f"M{x - s * 56 * k},{y + 30 * k} C{x - s * 28 * k},{y + 12 * k} {x + s * 18 * k},{y + 6 * k} "
                 f"{x + s * 46 * k},{y + 14 * k}", stroke=trim, width=5 * k)
    svg.path(f"M{x - s * 40 * k},{y - 6 * k} C{x - s * 26 * k},{y - 20 * k} {x - s * 8 * k},{y - 22 * k} {x + s * 8 * k},{y - 20 * k}",
             stroke="#FFFFFF", width=3 * k, opacity=0.7)


def badge_star(svg, x, y, r=13, colour=GOLD, shade=GOLD_SHADE):
    svg.circle(x, y, r + 3, fill=shade, stroke=INK, width=2.4)
    svg.path(poly_d(star_points(x, y, r, r * 0.45)), fill=colour, stroke=INK, width=2)
    svg.circle(x - r * 0.25, y - r * 0.3, r * 0.18, fill="#FFFFFF")


def gem(svg, x, y, r, colour, shade):
    d = f"M{x},{y - r} L{x + r * 0.8},{y} L{x},{y + r} L{x - r * 0.8},{y} Z"
    svg.path(d, fill=shade, stroke=INK, width=2)
    svg.path(f"M{x},{y - r * 0.7} L{x + r * 0.45},{y - r * 0.05} L{x},{y + r * 0.2} L{x - r * 0.5},{y} Z", fill=colour)
    svg.circle(x - r * 0.2, y - r * 0.35, r * 0.18, fill="#FFFFFF")


def royal_crown(svg, pose, gems=("#D9575F", "#3A7BD5")):
    d = pose.d("M130,124 L122,66 L152,96 L176,48 L200,90 L226,46 L248,92 L276,62 L272,124 "
               "C240,112 164,112 130,124 Z")
    shaded(svg, d, GOLD, GOLD_SHADE, (5, 5))
    band = pose.d("M128,124 C164,108 238,108 274,124 L272,140 C236,126 166,126 130,140 Z")
    shaded(svg, band, "#F2C14E", GOLD_SHADE, (3, 3))
    for i, (x, y) in enumerate(((122, 66), (176, 48), (226, 46), (276, 62))):
        px, py = pose.p(x, y)
        svg.circle(px, py, 6 * pose.s, fill="#FFF1B8", stroke=INK, width=2.2)
    for i, x in enumerate((158, 200, 244)):
        px, py = pose.p(x, 126)
        gem(svg, px, py, 8 * pose.s, *(("#FF8A8A", gems[0]) if i % 2 == 0 else ("#9CC8FF", gems[1])))


def pointed_ear(svg, pose, skin, shade, length=1.0):
    d = pose.d(f"M124,190 C104,186 {70 - 30 * length},{150 - 20 * length} {66 - 34 * length},{146 - 24 * length} "
               "C84,196 98,232 126,238 Z")
    shaded(svg, d, skin, shade, (4, 6))
    svg.path(pose.d("M116,204 C100,196 90,184 82,176"), stroke=INK, width=2, opacity=0.5)


def horn(svg, pose, base, tip, curl, bone=("#EDE3C8", "#BFAF88"), width=22):
    """A horn from a base point on the head to its tip, bowed through curl (all in the standard head's frame)."""
    (bx, by), (tx, ty), (cx, cy) = base, tip, curl
    d = pose.d(f"M{bx - width / 2},{by} Q{cx - width * 0.3},{cy} {tx},{ty} Q{cx + width * 0.3},{cy + width * 0.4} "
               f"{bx + width / 2},{by + 4} Z")
    shaded(svg, d, bone[0], bone[1], (4, 5))
    for t in (0.3, 0.55):
        x0 = bx + (cx - bx) * t
        y0 = by + (cy - by) * t
        svg.path(pose.d(f"M{x0 - width * 0.32},{y0 + 2} Q{x0},{y0 + 5} {x0 + width * 0.32},{y0 + 2}"), stroke=INK,
                 width=2, opacity=0.5)


def fur_collar(svg, d, colour=("#A5743F", "#7D5430")):
    shaded(svg, d, colour[0], colour[1], (5, 6))


def cloth_fold(svg, clip_d, d, colour, opacity=1.0):
    shade_inside(svg, clip_d, d, colour, opacity)


def fur(svg, top, bottom, left, right, colour=("#A5743F", "#7D5430"), tufts=9, depth=10):
    """A fur collar: a band from left to right whose edges are tufted (top and bottom are y of the band's middle)."""
    import math
    pts_top, pts_bottom = [], []
    for i in range(tufts * 2 + 1):
        t = i / (tufts * 2)
        x = left + (right - left) * t
        sag = math.sin(t * math.pi)
        yt = top - sag * 14 - (depth if i % 2 else 0)
        yb = bottom + sag * 10 + (depth if i % 2 else 0)
        pts_top.append((x, yt))
        pts_bottom.append((x, yb))
    d = "M" + " L".join(f"{x:.1f},{y:.1f}" for x, y in pts_top + list(reversed(pts_bottom))) + " Z"
    from svgw import rounded_poly_d
    d = rounded_poly_d(pts_top + list(reversed(pts_bottom)), 4)
    shaded(svg, d, colour[0], colour[1], (5, 6))
    for i in range(1, tufts):
        x = left + (right - left) * i / tufts
        svg.path(f"M{x - 4},{(top + bottom) / 2 - 4} l6,-9", stroke=colour[1], width=3)
