#!/usr/bin/env python3
"""Writes the scene pictures' SVG sources under assets/art/pictures/Textures/.

    python3 tools/scene-pictures/make_scene_pictures.py [name ...]

With names, only those pictures are written (e.g. bg_fort stage_01 quest_01 boss_01 logo title_bg).
"""
import os
import sys

sys.path.insert(0, os.path.dirname(__file__))

import backgrounds
import boss_icons
import logo
import quest_icons
import stage_pictures
import title_bg
from layout import HEIGHT, WIDTH  # noqa: E402
from svgkit import Svg  # noqa: E402

HERE = os.path.dirname(__file__)
ROOT = os.path.join(HERE, "..", "..", "assets", "art", "pictures", "Textures")
DATA = os.path.join(HERE, "..", "..", "assets", "data")


def read_csv(name):
    with open(os.path.join(DATA, name), encoding="utf-8") as f:
        head, *rows = [line.rstrip("\n").split(",") for line in f if line.strip()]
    return [dict(zip(head, row)) for row in rows]


def stage_backgrounds():
    """Each stage's picture name with the background its quests fight on."""
    chosen = {}
    for quest in read_csv("quests.csv"):
        chosen.setdefault(quest["stage_id"], quest["background_image"])
    return [(stage["image"].split("/")[-1], chosen[stage["stage_id"]]) for stage in read_csv("stages.csv")]


def jobs():
    """Every picture's name with the function that writes its source."""
    scenes = backgrounds.all_backgrounds()

    def save(svg, folder, name):
        svg.save(os.path.join(ROOT, folder, name + ".svg"))

    def background(name):
        svg = Svg(WIDTH, HEIGHT)
        scenes[name](svg)
        save(svg, "bg", name)

    out = {name: (lambda name=name: background(name)) for name in scenes}
    for name, bg in stage_backgrounds():
        out[name] = lambda name=name, bg=bg: save(stage_pictures.picture(bg, scenes[bg]), "stage", name)
    for stage in range(1, 22):
        out[f"quest_{stage:02d}"] = lambda s=stage: save(quest_icons.icon(s), "quest", f"quest_{s:02d}")
        out[f"boss_{stage:02d}"] = lambda s=stage: save(boss_icons.icon(s), "quest", f"boss_{s:02d}")
    out["logo"] = lambda: save(logo.logo(), "title", "logo")
    out["title_bg"] = lambda: save(title_bg.title_background(), "title", "title_bg")
    return out


def main(wanted):
    everything = jobs()
    unknown = wanted - everything.keys()
    if unknown:
        sys.exit("unknown picture: " + ", ".join(sorted(unknown)))
    for name, write in everything.items():
        if not wanted or name in wanted:
            write()
            print("wrote", name)


if __name__ == "__main__":
    main(set(sys.argv[1:]))
