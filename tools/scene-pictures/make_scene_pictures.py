#!/usr/bin/env python3
"""Writes the scene pictures' SVG sources under assets/art/pictures/Textures/.

    python3 tools/scene-pictures/make_scene_pictures.py [name ...]

With names, only those pictures are written (e.g. bg_fort stage_01 quest_01 logo).
"""
import os
import sys

sys.path.insert(0, os.path.dirname(__file__))

import boss_icons  # noqa: E402
import logo  # noqa: E402
import title_bg  # noqa: E402
import quest_icons  # noqa: E402
import scenes_ex  # noqa: E402
import scenes_hard  # noqa: E402
import scenes_normal  # noqa: E402
import stage_pictures  # noqa: E402
from layout import HEIGHT, WIDTH  # noqa: E402
from svgkit import Svg  # noqa: E402

ROOT = os.path.join(os.path.dirname(__file__), "..", "..", "assets", "art", "pictures", "Textures")
DATA = os.path.join(os.path.dirname(__file__), "..", "..", "assets", "data")


def backgrounds():
    for name, draw in all_scenes().items():
        def write(draw=draw, name=name):
            svg = Svg(WIDTH, HEIGHT)
            draw(svg)
            svg.save(os.path.join(ROOT, "bg", name + ".svg"))
        yield name, write


def all_scenes():
    scenes = {}
    scenes.update(scenes_normal.SCENES)
    scenes.update(scenes_hard.SCENES)
    scenes.update(scenes_ex.SCENES)
    return scenes


def read_csv(name):
    with open(os.path.join(DATA, name), encoding="utf-8") as f:
        head, *rows = [line.rstrip("\n").split(",") for line in f if line.strip()]
    return [dict(zip(head, row)) for row in rows]


def stage_backgrounds():
    """Each stage's picture name with the background its quests fight on."""
    backgrounds = {}
    for quest in read_csv("quests.csv"):
        backgrounds.setdefault(quest["stage_id"], quest["background_image"])
    return [(stage["image"].split("/")[-1], backgrounds[stage["stage_id"]]) for stage in read_csv("stages.csv")]


def stages():
    scenes = all_scenes()
    for name, background in stage_backgrounds():
        def write(name=name, background=background):
            stage_pictures.picture(background, scenes[background]).save(os.path.join(ROOT, "stage", name + ".svg"))
        yield name, write


def quests():
    for stage in range(1, 22):
        def write(stage=stage):
            quest_icons.icon(stage).save(os.path.join(ROOT, "quest", f"quest_{stage:02d}.svg"))
        yield f"quest_{stage:02d}", write

        def write_boss(stage=stage):
            boss_icons.icon(stage).save(os.path.join(ROOT, "quest", f"boss_{stage:02d}.svg"))
        yield f"boss_{stage:02d}", write_boss


def title():
    yield "logo", lambda: logo.logo().save(os.path.join(ROOT, "title", "logo.svg"))
    yield "title_bg", lambda: title_bg.title_background().save(os.path.join(ROOT, "title", "title_bg.svg"))


def main(wanted):
    jobs = dict(backgrounds())
    jobs.update(title())
    jobs.update(stages())
    jobs.update(quests())
    for name, write in jobs.items():
        if not wanted or name in wanted:
            write()
            print("wrote", name)


if __name__ == "__main__":
    main(set(sys.argv[1:]))
