"""The two badge shapes of the quest icons: a round medal for a quest, a spiked crest for a boss."""
import math

from palette import INK
from svgkit import Svg, pts

SIZE = 96
C = SIZE / 2
DISC = 36          # radius of the picture inside a badge
LINE = 3           # the ink outline, as on characters


def ink(width=LINE):
    return {"stroke": INK, "stroke_width": width, "stroke_linejoin": "round", "stroke_linecap": "round"}


def quest_badge(svg, rim, rim_shade, sky_top, sky_low, ground, ground_line=64):
    """A round medal: a two-tone rim around a small landscape; returns the clip for what is drawn inside."""
    with svg.group(id="badge"):
        svg.circle(C, C + 1.5, 45, INK, fill_opacity=0.25)
        svg.circle(C, C, 44, rim, **ink())
        svg.path(f"M{C - 44 * 0.7:.1f} {C + 44 * 0.7:.1f} A44 44 0 0 0 {C + 44 * 0.7:.1f} {C - 44 * 0.7:.1f} "
                 f"A40 40 0 0 1 {C - 44 * 0.7:.1f} {C + 44 * 0.7:.1f} Z", rim_shade)
        for a in range(0, 360, 45):
            r = math.radians(a + 22.5)
            svg.circle(C + math.cos(r) * 40.5, C + math.sin(r) * 40.5, 1.6, rim_shade)
    clip = svg.clip_path(f"M{C - DISC} {C} a{DISC} {DISC} 0 1 0 {2 * DISC} 0 a{DISC} {DISC} 0 1 0 {-2 * DISC} 0 Z")
    with svg.group(id="scene", clip_path=clip):
        svg.rect(0, 0, SIZE, SIZE, svg.linear(0, C - DISC, 0, ground_line, [(0, sky_top), (1, sky_low)]))
        svg.rect(0, ground_line, SIZE, SIZE - ground_line, ground)
    return clip


def ring(svg):
    svg.circle(C, C, DISC, "none", **ink())


def boss_badge(svg, frame, frame_shade, trim, glow_in, glow_out):
    """A spiked crest in the boss colours around a glowing disc; returns the clip for the silhouette."""
    spikes = 12
    outer, inner = 47, 40
    points = []
    for i in range(spikes * 2):
        a = math.pi * i / spikes - math.pi / 2
        r = outer if i % 2 == 0 else inner
        points.append((C + math.cos(a) * r, C + math.sin(a) * r))
    with svg.group(id="crest"):
        svg.el("polygon", points=pts([(x, y + 1.5) for x, y in points]), fill=INK, fill_opacity=0.25)
        svg.el("polygon", points=pts(points), fill=frame, **ink())
        # the spikes on the lower right, away from the light
        half = [(x, y) for x, y in points if x - C + (y - C) > 0]
        svg.el("polygon", points=pts([(C + 20, C - 20), *half, (C - 20, C + 20)]), fill=frame_shade)
        svg.el("polygon", points=pts(points), fill="none", **ink())
        svg.circle(C, C, 40, trim, **ink())
        svg.circle(C, C, 40, "none", stroke=frame_shade, stroke_width=2, stroke_opacity=0.5)
    clip = svg.clip_path(f"M{C - DISC} {C} a{DISC} {DISC} 0 1 0 {2 * DISC} 0 a{DISC} {DISC} 0 1 0 {-2 * DISC} 0 Z")
    with svg.group(id="glow", clip_path=clip):
        svg.rect(0, 0, SIZE, SIZE, svg.radial(C, C - 6, DISC * 1.25, [(0, glow_in), (1, glow_out)]))
    return clip


def new_icon():
    return Svg(SIZE, SIZE)
