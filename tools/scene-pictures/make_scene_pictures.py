#!/usr/bin/env python3
"""Writes the scene pictures' SVG sources under assets/art/pictures/Textures/.

    python3 tools/scene-pictures/make_scene_pictures.py [name ...]

With names, only those pictures are written (e.g. bg_fort stage_01 quest_01 logo).
"""
import os
import sys

sys.path.insert(0, os.path.dirname(__file__))

import scenes_ex  # noqa: E402
import scenes_hard  # noqa: E402
import scenes_normal  # noqa: E402
from layout import HEIGHT, WIDTH  # noqa: E402
from svgkit import Svg  # noqa: E402

ROOT = os.path.join(os.path.dirname(__file__), "..", "..", "assets", "art", "pictures", "Textures")


def backgrounds():
    scenes = {}
    scenes.update(scenes_normal.SCENES)
    scenes.update(scenes_hard.SCENES)
    scenes.update(scenes_ex.SCENES)
    for name, draw in scenes.items():
        def write(draw=draw, name=name):
            svg = Svg(WIDTH, HEIGHT)
            draw(svg)
            svg.save(os.path.join(ROOT, "bg", name + ".svg"))
        yield name, write


def main(wanted):
    jobs = dict(backgrounds())
    for name, write in jobs.items():
        if not wanted or name in wanted:
            write()
            print("wrote", name)


if __name__ == "__main__":
    main(set(sys.argv[1:]))
