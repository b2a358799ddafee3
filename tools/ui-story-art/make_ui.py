#!/usr/bin/env python3
"""Writes the interface kit's SVG sources under assets/art/pictures/Textures/ui/ and the table in assets/art/ui.md.

    python3 tools/ui-story-art/make_ui.py            # every picture, and the table
    python3 tools/ui-story-art/make_ui.py star_lit   # only the pictures named (prefixes work: button_gold)
"""
import os
import re
import sys

sys.dont_write_bytecode = True
sys.path.insert(0, os.path.dirname(__file__))

import kit  # noqa: E402
import ui_buttons  # noqa: E402,F401
import ui_panels  # noqa: E402,F401
import ui_cards  # noqa: E402,F401
import ui_icons  # noqa: E402,F401
import ui_hud  # noqa: E402,F401
import ui_story  # noqa: E402,F401

HERE = os.path.dirname(os.path.abspath(__file__))
ASSETS = os.path.normpath(os.path.join(HERE, "..", "..", "assets"))
OUT = os.path.join(ASSETS, "art", "pictures", "Textures", "ui")
DOC = os.path.join(ASSETS, "art", "ui.md")
BEGIN, END = "<!-- table: written by tools/ui-story-art/make_ui.py -->", "<!-- end of table -->"


def table():
    rows = ["| Picture (`Textures/ui/…`) | Size | Slice border l,b,r,t (layout / `SliceBorder` px) | For |",
            "|---|---|---|---|"]
    for name, (w, h), border, purpose, _ in kit.REGISTRY:
        if border:
            b = ",".join(str(v) for v in border)
            px = ",".join(str(v * 2) for v in border)
            sliced = f"{b} / {px}"
        else:
            sliced = "—"
        rows.append(f"| `{name}` | {w}×{h} | {sliced} | {purpose} |")
    return "\n".join(rows)


def write_table():
    if not os.path.exists(DOC):
        return
    with open(DOC, encoding="utf-8") as f:
        text = f.read()
    pattern = re.escape(BEGIN) + ".*?" + re.escape(END)
    text = re.sub(pattern, lambda _: BEGIN + "\n\n" + table() + "\n\n" + END, text, flags=re.S)
    with open(DOC, "w", encoding="utf-8") as f:
        f.write(text)


def main(wanted):
    names = [r[0] for r in kit.REGISTRY]
    dupes = {n for n in names if names.count(n) > 1}
    if dupes:
        sys.exit(f"pictures registered twice: {sorted(dupes)}")
    for name, _, _, _, draw in kit.REGISTRY:
        if wanted and not any(name.startswith(w) for w in wanted):
            continue
        draw().save(os.path.join(OUT, name + ".svg"))
    if not wanted:
        write_table()
    print(f"wrote {len(names) if not wanted else 'some'} interface pictures")


if __name__ == "__main__":
    main(sys.argv[1:])
