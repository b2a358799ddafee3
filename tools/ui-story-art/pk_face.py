"""Face parts swapped to make expressions: eyes, brows, mouths and marks (tears, sweat, an anger vein, gloom).

Parts are placed in the standard head's frame (head centre 200,205: near eye 166,214, far eye 248,212, mouth 214,264)
and moved by the character's pose. An expression is a dict: eyes, brows, mouth and a list of marks.
"""
from pk_core import BLUSH
from svgw import INK

NEAR, FAR = (166, 224), (250, 222)
MOUTH = (216, 270)


class Eyes:
    """A character's eyes: iris colours (dark, light), size, and the kind: "round" (young, friendly), "sharp" (stern),
    "small" (old), "glow" (demons and parasites: no white, a slit pupil)."""

    def __init__(self, dark, light, kind="round", w=36, h=46, look=4, lash=True, glow=None):
        self.dark, self.light, self.kind = dark, light, kind
        self.w, self.h, self.look, self.lash = w, h, look, lash
        self.glow = glow


def _eye_box(eyes, near, pose):
    cx, cy = pose.p(*(NEAR if near else FAR))
    k = pose.s * (1.0 if near else 0.9)
    w, h = eyes.w * k, eyes.h * k
    if eyes.kind == "sharp":
        h *= 0.78
    if eyes.kind == "small":
        w, h = w * 0.8, h * 0.62
    return cx, cy, w, h, (-1 if near else 1)


def eye(svg, eyes, pose, near, mode):
    ex, ey, w, h, s = _eye_box(eyes, near, pose)
    if mode in ("smile", "laugh"):
        d = f"M{ex - w * 0.52},{ey + h * 0.08} Q{ex},{ey - h * 0.5} {ex + w * 0.52},{ey + h * 0.08}"
        svg.path(d, stroke=INK, width=5.5 * pose.s)
        if eyes.lash:
            ox = ex + s * w * 0.52
            svg.path(f"M{ox},{ey + h * 0.08} l{s * 6 * pose.s},{-4 * pose.s}", stroke=INK, width=3.5 * pose.s)
        return
    if mode == "closed":
        d = f"M{ex - w * 0.5},{ey} Q{ex},{ey + h * 0.3} {ex + w * 0.5},{ey}"
        svg.path(d, stroke=INK, width=4.5 * pose.s)
        return
    if mode == "squeeze":  # shut tight: > <
        d = (f"M{ex + s * w * 0.5},{ey - h * 0.3} L{ex - s * w * 0.35},{ey} L{ex + s * w * 0.5},{ey + h * 0.25}")
        svg.path(d, stroke=INK, width=5 * pose.s)
        return

    # the open eye: a clip gives the lid's line for the mood
    top = ey - h * 0.5
    lid = {
        "open": [(ex - w * 0.6, top - 20), (ex + w * 0.6, top - 20)],
        "angry": [(ex + s * w * 0.6, top - 4), (ex - s * w * 0.6, ey - h * 0.02)],
        "stern": [(ex + s * w * 0.6, top + h * 0.12), (ex - s * w * 0.6, top + h * 0.3)],
        "sad": [(ex - s * w * 0.6, top - 2), (ex + s * w * 0.6, top + h * 0.3)],
        "wide": [(ex - w * 0.6, top - 20), (ex + w * 0.6, top - 20)],
        "half": [(ex - w * 0.6, ey - h * 0.08), (ex + w * 0.6, ey - h * 0.08)],
        "cold": [(ex + s * w * 0.6, ey - h * 0.22), (ex - s * w * 0.6, ey - h * 0.05)],
    }[mode]
    (ax, ay), (bx, by) = lid
    if ax > bx:
        (ax, ay), (bx, by) = (bx, by), (ax, ay)
    clip_d = f"M{ax},{ay} L{bx},{by} L{bx},{ey + h} L{ax},{ey + h} Z"
    clip = svg.clip([("path", dict(d=clip_d))])
    sclera = f"M{ex - w * 0.5},{ey} C{ex - w * 0.5},{top - h * 0.05} {ex + w * 0.5},{top - h * 0.05} {ex + w * 0.5},{ey} " \
             f"C{ex + w * 0.5},{ey + h * 0.62} {ex - w * 0.5},{ey + h * 0.62} {ex - w * 0.5},{ey} Z"
    look = eyes.look * pose.s
    iris_r = (w * 0.4, h * 0.44) if mode != "wide" else (w * 0.27, h * 0.3)
    ix, iy = ex + look, ey + h * 0.06
    with svg.g(clip_path=clip):
        svg.path(sclera, fill="#FFFFFF" if eyes.kind != "glow" else eyes.dark)
        sclera_clip = svg.clip([("path", dict(d=sclera))])
        with svg.g(clip_path=sclera_clip):
            if eyes.kind == "glow":
                svg.ellipse(ix, iy, iris_r[0], iris_r[1], fill=eyes.light)
                svg.ellipse(ix, iy, iris_r[0] * 0.22, iris_r[1] * 0.7, fill=eyes.dark)
            else:
                # two tones: the dark iris with a light crescent along its lower edge
                iris = f"M{ix - iris_r[0]},{iy} A{iris_r[0]},{iris_r[1]} 0 1 0 {ix + iris_r[0]},{iy} " \
                       f"A{iris_r[0]},{iris_r[1]} 0 1 0 {ix - iris_r[0]},{iy} Z"
                svg.path(iris, fill=eyes.light)
                iris_clip = svg.clip([("path", dict(d=iris))])
                with svg.g(clip_path=iris_clip):
                    svg.ellipse(ix, iy - iris_r[1] * 0.22, iris_r[0] * 1.05, iris_r[1] * 0.95, fill=eyes.dark)
                svg.path(iris, stroke=INK, width=2 * pose.s)
                svg.ellipse(ix + 1 * pose.s, iy + h * 0.04, iris_r[0] * 0.5, iris_r[1] * 0.5, fill=INK, opacity=0.85)
                # glints: the big one up-left, a small one down-right (the light is up-left for every eye)
                svg.circle(ix - iris_r[0] * 0.38, iy - iris_r[1] * 0.38, w * 0.13, fill="#FFFFFF")
                svg.circle(ix + iris_r[0] * 0.4, iy + iris_r[1] * 0.42, w * 0.06, fill="#FFFFFF")
        svg.path(sclera, stroke=INK, width=2 * pose.s)
    # the lid: a heavy line along the clip's top edge where it crosses the eye
    if mode in ("open", "wide"):
        lid_d = f"M{ex - w * 0.56},{ey - h * 0.02} C{ex - w * 0.5},{top - h * 0.1} {ex + w * 0.5},{top - h * 0.1} " \
                f"{ex + w * 0.56},{ey - h * 0.02}"
        svg.path(lid_d, stroke=INK, width=(4.5 if mode == "open" else 3) * pose.s)
    else:
        svg.path(f"M{ax + (bx - ax) * 0.1},{ay + (by - ay) * 0.1} L{ax + (bx - ax) * 0.9},{ay + (by - ay) * 0.9}",
                 stroke=INK, width=4.5 * pose.s)
    if eyes.lash and mode in ("open", "wide", "sad"):
        ox = ex + s * w * 0.56
        svg.path(f"M{ox},{ey - h * 0.05} l{s * 7 * pose.s},{-6 * pose.s}", stroke=INK, width=3.5 * pose.s)
    svg.path(f"M{ex - w * 0.18},{ey + h * 0.52} Q{ex},{ey + h * 0.58} {ex + w * 0.18},{ey + h * 0.52}", stroke=INK,
             width=1.8 * pose.s, opacity=0.45)


def eyes_pair(svg, eyes, pose, mode):
    eye(svg, eyes, pose, True, mode)
    eye(svg, eyes, pose, False, mode)


BROWS = {
    # (inner dy, outer dy) from the default brow line; positive is down
    "calm": (0, 0), "soft": (-2, 2), "angry": (12, -8), "stern": (7, -3), "sad": (-10, 6), "up": (-14, -10),
    "worried": (-8, 4), "smug": (4, -6), "furious": (15, -10),
}


def brows(svg, pose, colour, mode, thick=7, lift=0):
    inner, outer = BROWS[mode]
    for near in (True, False):
        cx, cy = pose.p(*(NEAR if near else FAR))
        s = -1 if near else 1
        k = pose.s * (1 if near else 0.9)
        base = cy - 40 * pose.s + lift * pose.s
        ix, ox = cx - s * 14 * k, cx + s * 20 * k
        iy, oy = base + inner * pose.s, base + outer * pose.s + 3 * pose.s
        my = (iy + oy) / 2 - 4 * pose.s
        d = f"M{ix},{iy} Q{(ix + ox) / 2},{my} {ox},{oy}"
        svg.path(d, stroke=INK, width=(thick + 3.5) * pose.s)
        svg.path(d, stroke=colour, width=thick * pose.s)


def mouth(svg, pose, mode, lip="#7A2E3A"):
    mx, my = pose.p(*MOUTH)
    k = pose.s
    if mode == "neutral":
        svg.path(f"M{mx - 9 * k},{my} Q{mx},{my + 3 * k} {mx + 9 * k},{my - 1 * k}", stroke=INK, width=3 * k)
    elif mode == "smile":
        svg.path(f"M{mx - 13 * k},{my - 3 * k} Q{mx},{my + 9 * k} {mx + 13 * k},{my - 4 * k}", stroke=INK, width=3.2 * k)
    elif mode in ("open", "laugh"):
        big = 1.25 if mode == "laugh" else 1.0
        d = (f"M{mx - 15 * k * big},{my - 4 * k} Q{mx},{my} {mx + 15 * k * big},{my - 5 * k} "
             f"Q{mx + 13 * k * big},{my + 16 * k * big} {mx},{my + 17 * k * big} Q{mx - 13 * k * big},{my + 16 * k * big} "
             f"{mx - 15 * k * big},{my - 4 * k} Z")
        svg.path(d, fill=lip)
        clip = svg.clip([("path", dict(d=d))])
        with svg.g(clip_path=clip):
            svg.ellipse(mx + 2 * k, my + 16 * k * big, 11 * k * big, 7 * k, fill="#F08A8A")
        svg.path(d, stroke=INK, width=3 * k)
    elif mode == "grin":  # wide, teeth showing
        d = (f"M{mx - 20 * k},{my - 6 * k} Q{mx},{my - 1 * k} {mx + 20 * k},{my - 8 * k} "
             f"Q{mx + 16 * k},{my + 12 * k} {mx},{my + 12 * k} Q{mx - 16 * k},{my + 12 * k} {mx - 20 * k},{my - 6 * k} Z")
        svg.path(d, fill=lip)
        clip = svg.clip([("path", dict(d=d))])
        with svg.g(clip_path=clip):
            svg.rect(mx - 22 * k, my - 10 * k, 44 * k, 10 * k, fill="#FFFFFF")
            svg.path(f"M{mx - 22 * k},{my} H{mx + 22 * k}", stroke=INK, width=1.5 * k)
        svg.path(d, stroke=INK, width=3 * k)
    elif mode == "fangs":  # an evil grin with two fangs
        d = (f"M{mx - 22 * k},{my - 8 * k} Q{mx},{my + 2 * k} {mx + 22 * k},{my - 10 * k} "
             f"Q{mx + 14 * k},{my + 12 * k} {mx},{my + 12 * k} Q{mx - 14 * k},{my + 12 * k} {mx - 22 * k},{my - 8 * k} Z")
        svg.path(d, fill=lip)
        for fx in (-9, 9):
            svg.path(f"M{mx + (fx - 4) * k},{my - 4 * k} L{mx + fx * k},{my + 6 * k} L{mx + (fx + 4) * k},{my - 4.6 * k} Z",
                     fill="#FFFFFF", stroke=INK, width=1.6 * k)
        svg.path(d, stroke=INK, width=3 * k)
    elif mode == "shout":
        d = (f"M{mx - 16 * k},{my - 6 * k} Q{mx},{my - 10 * k} {mx + 16 * k},{my - 6 * k} "
             f"Q{mx + 14 * k},{my + 14 * k} {mx},{my + 16 * k} Q{mx - 14 * k},{my + 14 * k} {mx - 16 * k},{my - 6 * k} Z")
        svg.path(d, fill=lip)
        clip = svg.clip([("path", dict(d=d))])
        with svg.g(clip_path=clip):
            svg.rect(mx - 18 * k, my - 12 * k, 36 * k, 8 * k, fill="#FFFFFF")
            svg.ellipse(mx + 2 * k, my + 15 * k, 10 * k, 6 * k, fill="#F08A8A")
        svg.path(d, stroke=INK, width=3 * k)
    elif mode == "clench":
        d = (f"M{mx - 15 * k},{my - 4 * k} Q{mx},{my - 7 * k} {mx + 15 * k},{my - 5 * k} L{mx + 13 * k},{my + 6 * k} "
             f"Q{mx},{my + 8 * k} {mx - 13 * k},{my + 6 * k} Z")
        svg.path(d, fill="#FFFFFF")
        svg.path(f"M{mx - 14 * k},{my + 1 * k} H{mx + 14 * k} M{mx - 5 * k},{my - 5 * k} V{my + 7 * k} "
                 f"M{mx + 5 * k},{my - 5 * k} V{my + 7 * k}", stroke=INK, width=1.5 * k)
        svg.path(d, stroke=INK, width=3 * k)
    elif mode == "frown":
        svg.path(f"M{mx - 12 * k},{my + 4 * k} Q{mx},{my - 5 * k} {mx + 12 * k},{my + 3 * k}", stroke=INK, width=3.2 * k)
    elif mode == "o":
        svg.ellipse(mx, my + 3 * k, 7 * k, 9 * k, fill=lip, stroke=INK, width=3 * k)
    elif mode == "wavy":
        svg.path(f"M{mx - 12 * k},{my + 3 * k} Q{mx - 6 * k},{my - 3 * k} {mx},{my + 1 * k} "
                 f"Q{mx + 6 * k},{my + 5 * k} {mx + 12 * k},{my - 1 * k}", stroke=INK, width=3 * k)
    elif mode == "smirk":
        svg.path(f"M{mx - 12 * k},{my + 1 * k} Q{mx + 2 * k},{my + 5 * k} {mx + 14 * k},{my - 6 * k}", stroke=INK,
                 width=3.2 * k)
    elif mode == "flat":
        svg.path(f"M{mx - 10 * k},{my + 1 * k} H{mx + 10 * k}", stroke=INK, width=3.2 * k)
    elif mode == "none":
        pass
    else:
        raise ValueError(f"no mouth {mode!r}")


def nose(svg, pose, colour=INK):
    x, y = pose.p(236, 240)
    k = pose.s
    svg.path(f"M{x},{y} Q{x + 5 * k},{y + 8 * k} {x - 3 * k},{y + 10 * k}", stroke=colour, width=2.2 * k, opacity=0.55)


def mark(svg, pose, kind):
    k = pose.s
    if kind == "tears":
        for near in (True, False):
            ex, ey = pose.p(*(NEAR if near else FAR))
            x, y = ex + (-4 if near else 4) * k, ey + 26 * k
            d = f"M{x},{y} Q{x - 7 * k},{y + 14 * k} {x},{y + 18 * k} Q{x + 7 * k},{y + 14 * k} {x},{y} Z"
            svg.path(d, fill="#BFE8FF", stroke=INK, width=2 * k)
            svg.circle(x - 1.5 * k, y + 12 * k, 2 * k, fill="#FFFFFF")
    elif kind == "tearline":  # eyes brimming
        for near in (True, False):
            ex, ey = pose.p(*(NEAR if near else FAR))
            w = (30 if near else 27) * k
            svg.path(f"M{ex - w / 2},{ey + 19 * k} Q{ex},{ey + 25 * k} {ex + w / 2},{ey + 19 * k}", stroke="#BFE8FF",
                     width=4 * k)
    elif kind == "sweat":
        x, y = pose.p(290, 150)
        d = f"M{x},{y} Q{x - 9 * k},{y + 16 * k} {x},{y + 21 * k} Q{x + 9 * k},{y + 16 * k} {x},{y} Z"
        svg.path(d, fill="#BFE8FF", stroke=INK, width=2.2 * k)
        svg.circle(x - 2 * k, y + 14 * k, 2.4 * k, fill="#FFFFFF")
    elif kind == "vein":
        x, y = pose.p(274, 128)
        d = (f"M{x - 10 * k},{y - 3 * k} Q{x - 3 * k},{y - 3 * k} {x - 3 * k},{y - 10 * k} "
             f"M{x + 3 * k},{y - 10 * k} Q{x + 3 * k},{y - 3 * k} {x + 10 * k},{y - 3 * k} "
             f"M{x + 10 * k},{y + 3 * k} Q{x + 3 * k},{y + 3 * k} {x + 3 * k},{y + 10 * k} "
             f"M{x - 3 * k},{y + 10 * k} Q{x - 3 * k},{y + 3 * k} {x - 10 * k},{y + 3 * k}")
        svg.path(d, stroke=INK, width=6.5 * k)
        svg.path(d, stroke="#E2524F", width=3.5 * k)
    elif kind == "gloom":  # shadow lines across the brow: shock, dread
        for i, x0 in enumerate(range(146, 262, 14)):
            x, y = pose.p(x0, 160)
            svg.path(f"M{x},{y} V{y + (22 + (i % 2) * 6) * k}", stroke="#5B2C6B", width=3 * k, opacity=0.55)
    elif kind == "blush":
        for x0, y0 in ((150, 246), (266, 242)):
            x, y = pose.p(x0, y0)
            for i in range(3):
                svg.path(f"M{x - 8 * k + i * 7 * k},{y + 4 * k} l{5 * k},{-8 * k}", stroke="#D9575F", width=2.2 * k)
    elif kind == "sparkle":
        from svgw import poly_d, star_points
        x, y = pose.p(300, 120)
        svg.path(poly_d(star_points(x, y, 14 * k, 4 * k, 4)), fill="#FFFFFF", stroke=INK, width=2 * k)
    else:
        raise ValueError(f"no mark {kind!r}")


def cheeks(svg, pose, strength=0.5):
    for x, y, rx in ((150, 248, 17), (266, 244, 12)):
        cx, cy = pose.p(x, y)
        svg.ellipse(cx, cy, rx * pose.s, 8 * pose.s, fill=BLUSH, opacity=strength)


def face(svg, pose, character, expression):
    """Puts one expression of a character on its head."""
    e = expression
    if character.get("blush", True) and e.get("cheeks", True):
        cheeks(svg, pose, 0.6 if "blush" in e.get("marks", ()) else 0.42)
    eyes_pair(svg, character["eyes"], pose, e["eyes"])
    if character.get("age"):
        age_lines(svg, pose, character["age"])
    if character.get("nose", True):
        nose(svg, pose)
    mouth(svg, pose, e["mouth"])
    for m in e.get("marks", ()):
        if m in ("tears", "tearline", "blush"):
            mark(svg, pose, m)


def marks_over_hair(svg, pose, expression):
    """Marks that lie over the hair (a vein, sweat, gloom, a sparkle)."""
    for m in expression.get("marks", ()):
        if m not in ("tears", "tearline", "blush"):
            mark(svg, pose, m)


def age_lines(svg, pose, strength=1.0):
    """Lines of a grown face: under the eyes and from the nose to the mouth's corners."""
    k = pose.s
    for near in (True, False):
        ex, ey = pose.p(*(NEAR if near else FAR))
        w = (34 if near else 30) * k
        svg.path(f"M{ex - w * 0.35},{ey + 34 * k} Q{ex},{ey + 38 * k} {ex + w * 0.35},{ey + 33 * k}", stroke=INK,
                 width=1.8 * k, opacity=0.35 * strength)
    x, y = pose.p(256, 250)
    svg.path(f"M{x},{y} Q{x + 6 * k},{y + 14 * k} {x + 2 * k},{y + 26 * k}", stroke=INK, width=2 * k, opacity=0.3 * strength)
