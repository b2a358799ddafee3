#!/usr/bin/env python3
"""Writes the story backgrounds' SVG sources under assets/art/pictures/Textures/Story/ (1136x640 each).

A place the battles also visit is a 1136-wide window onto its battle background (Textures/bg/<name>, 1920x640):
the same source framed for the story, so re-run this after a battle background changes. The interiors that only
the story shows are drawn here (story_rooms.py).

    python3 tools/ui-story-art/make_story_backgrounds.py            # every background, and the table in cast.md
    python3 tools/ui-story-art/make_story_backgrounds.py bg_fort    # only those named
"""
import os
import re
import sys
import xml.etree.ElementTree as ET

sys.dont_write_bytecode = True
sys.path.insert(0, os.path.dirname(__file__))

import story_rooms  # noqa: E402

HERE = os.path.dirname(os.path.abspath(__file__))
ART = os.path.normpath(os.path.join(HERE, "..", "..", "assets", "art"))
SOURCE = os.path.join(ART, "pictures", "Textures", "bg")
OUT = os.path.join(ART, "pictures", "Textures", "Story")
DOC = os.path.join(ART, "cast.md")
SVG_NS = "http://www.w3.org/2000/svg"
W, H = 1136, 640

# place: (what the story shows there, the window's left edge in the 1920-wide battle background)
PLACES = {
    "bg_fort": ("国境の砦: the border fort and its drill yard (stage 1)", 60),
    "bg_village": ("燃える村: the burning village (2)", 392),
    "bg_highway": ("王都への街道: the highway to the capital (3)", 392),
    "bg_swamp": ("腐れ沼: the rotten marsh (4)", 392),
    "bg_snowfield": ("北方進軍: the snowfield of the march north (5)", 392),
    "bg_mountain": ("魔界山の麓: the foot of the demon mountain (6)", 392),
    "bg_forest": ("魔女アーシャの森: the witch's forest by night (7)", 600),
    "bg_summit": ("魔界山頂: the summit (8)", 392),
    "bg_capital": ("凱旋の王都: the capital (9)", 392),
    "bg_palace": ("裏切りの宮殿: the palace, overgrown (10)", 392),
    "bg_highway_night": ("追われる街道: the highway at night (11)", 392),
    "bg_fort_ruin": ("寄生された砦: the border fort overrun (12)", 60),
    "bg_snowfield_storm": ("反逆の進軍: the snowfield in a storm (13)", 392),
    "bg_army_camp": ("王国軍本陣: the royal army's camp (14)", 392),
    "bg_hidden_village": ("アーシャの隠れ里: the hidden village (15)", 392),
    "bg_throne": ("黒き玉座: the black throne (16)", 392),
    "bg_dawn": ("希望の灯: dawn, the lamp of hope (17)", 392),
    "bg_demon_rift": ("魔界山の裂け目: the rift (18)", 392),
    "bg_nest": ("寄生の母巣: the mother nest (19)", 392),
    "bg_wasteland": ("最後の進軍: the wasteland (20)", 392),
    "bg_gate": ("終焉の門: the gate of ending (21)", 392),
}


def framed(source_path, x0):
    """The battle background's SVG text reframed to a 1136x640 window starting at x0 (no outside reference)."""
    ET.register_namespace("", SVG_NS)
    tree = ET.parse(source_path)
    root = tree.getroot()
    width = float(root.get("width"))
    if not 0 <= x0 <= width - W:
        raise SystemExit(f"{source_path}: a window at x={x0} does not fit a picture {width:g} wide")
    new = ET.Element(f"{{{SVG_NS}}}svg", width=str(W), height=str(H), viewBox=f"0 0 {W} {H}")
    group = ET.SubElement(new, f"{{{SVG_NS}}}g", id="scene", transform=f"translate({-x0:g},0)")
    for child in list(root):
        if child.tag == f"{{{SVG_NS}}}defs":
            new.insert(0, child)
        else:
            group.append(child)
    ET.indent(new, space="  ")
    return ET.tostring(new, encoding="unicode") + "\n"


def table(names):
    rows = ["| Picture (`Textures/Story/…`) | Shows |", "|---|---|"]
    for name in names:
        if name in PLACES:
            rows.append(f"| `{name}` | {PLACES[name][0]}; framed from the battle background `Textures/bg/{name}` |")
    for name, (purpose, _) in story_rooms.ROOMS.items():
        rows.append(f"| `{name}` | {purpose} |")
    return "\n".join(rows)


def write_table(names):
    begin, end = "<!-- backgrounds: written by tools/ui-story-art/make_story_backgrounds.py -->", "<!-- end of backgrounds -->"
    with open(DOC, encoding="utf-8") as f:
        text = f.read()
    text = re.sub(re.escape(begin) + ".*?" + re.escape(end), lambda _: begin + "\n\n" + table(names) + "\n\n" + end,
                  text, flags=re.S)
    with open(DOC, "w", encoding="utf-8") as f:
        f.write(text)


def main(args):
    source, out = SOURCE, OUT
    if "--from" in args:  # preview against another checkout's battle backgrounds
        i = args.index("--from")
        source = args[i + 1]
        out = args[i + 2]
        args = args[:i] + args[i + 3:]
    wanted = set(args)
    done = []
    for name, (_, x0) in PLACES.items():
        if wanted and name not in wanted:
            continue
        path = os.path.join(source, name + ".svg")
        if not os.path.exists(path):
            print(f"skipped {name}: no battle background {path}")
            continue
        os.makedirs(out, exist_ok=True)
        with open(os.path.join(out, name + ".svg"), "w", encoding="utf-8") as f:
            f.write(framed(path, x0))
        done.append(name)
    for name, (_, draw) in story_rooms.ROOMS.items():
        if wanted and name not in wanted:
            continue
        draw().save(os.path.join(out, name + ".svg"))
        done.append(name)
    if not wanted and out == OUT:
        write_table([n for n in PLACES if os.path.exists(os.path.join(OUT, n + ".svg"))])
    print(f"wrote {len(done)} story backgrounds")


if __name__ == "__main__":
    main(sys.argv[1:])
