#!/usr/bin/env python3
"""Writes the story portraits' SVG sources under assets/art/pictures/Textures/Story/: one picture per character and
expression, each composed from the character's body and hair and one set of face parts.

    python3 tools/ui-story-art/make_portraits.py             # every portrait
    python3 tools/ui-story-art/make_portraits.py valess asha # only these characters
"""
import os
import sys

sys.dont_write_bytecode = True
sys.path.insert(0, os.path.dirname(__file__))

import cast_allies  # noqa: E402
import cast_foes  # noqa: E402
from pk_core import HEAD, H, W, Pose, head, new_portrait, shaded  # noqa: E402
from pk_face import brows, face, marks_over_hair  # noqa: E402

HERE = os.path.dirname(os.path.abspath(__file__))
OUT = os.path.normpath(os.path.join(HERE, "..", "..", "assets", "art", "pictures", "Textures", "Story"))

SLICE_TOP, SLICE = 440, 10  # the rows of the drawn frame that are stretched down to the canvas's bottom edge
STRETCH = (H - SLICE_TOP) / SLICE

CAST = {}
CAST.update(cast_allies.CAST)
CAST.update(cast_foes.CAST)


def compose(character, expression):
    svg = new_portrait()
    pose = character.get("pose") or Pose()
    skin = character.get("skin")
    # the body goes on below the drawn frame: a band of its rows stretched to the bottom edge
    with svg.g(id="below", transform=f"matrix(1 0 0 {STRETCH} 0 {-(STRETCH - 1) * SLICE_TOP})"):
        clip = svg.clip([("rect", dict(x=0, y=SLICE_TOP, width=W, height=SLICE))])
        with svg.g(clip_path=clip):
            character["back"](svg, pose)
            character["body"](svg, pose)
    above = svg.clip([("rect", dict(x=-50, y=-50, width=W + 100, height=SLICE_TOP + 50 + SLICE - 2))])
    with svg.g(id="back", clip_path=above):
        character["back"](svg, pose)
    with svg.g(id="body", clip_path=above):
        character["body"](svg, pose)
    with svg.g(id="head"):
        head(svg, pose, **({"skin": skin} if skin else {}), **({"shape": character["head"]} if "head" in character else {}),
             ear=character.get("ear", True))
        if character.get("on_head"):
            character["on_head"](svg, pose, expression)
    bangs = character.get("bangs")
    hair = character.get("hair")
    if bangs and hair:
        with svg.g(id="hair_shadow"):
            head_d = pose.d(character.get("head", HEAD))
            clip = svg.clip([("path", dict(d=head_d))])
            with svg.g(clip_path=clip):
                with svg.g(transform="translate(5,11)"):
                    svg.path(bangs(pose), fill=(skin or ("#F2C9A0", "#E0A878"))[1])
    if character.get("under_face"):
        with svg.g(id="under_face"):
            character["under_face"](svg, pose, expression)
    with svg.g(id="face"):
        face(svg, pose, character, expression)
    if character.get("over_face"):
        with svg.g(id="over_face"):
            character["over_face"](svg, pose, expression)
    if bangs and hair:
        with svg.g(id="bangs"):
            shaded(svg, bangs(pose), hair[0], hair[1], (5, 7))
    if character.get("front"):
        with svg.g(id="front"):
            character["front"](svg, pose)
    if character.get("brow_over", True) and character.get("brow") is not None:
        with svg.g(id="brows"):
            brows(svg, pose, character["brow"], expression["brows"], character.get("brow_thick", 7),
                  character.get("brow_lift", 0))
    if character.get("top"):
        with svg.g(id="top"):
            character["top"](svg, pose, expression)
    with svg.g(id="marks"):
        marks_over_hair(svg, pose, expression)
    return svg


def main(wanted):
    count = 0
    for name, (character, expressions) in CAST.items():
        if wanted and name not in wanted:
            continue
        for key, expression in expressions.items():
            compose(character, expression).save(os.path.join(OUT, f"{name}_{key}.svg"))
            count += 1
    print(f"wrote {count} portraits")


if __name__ == "__main__":
    main(set(sys.argv[1:]))
