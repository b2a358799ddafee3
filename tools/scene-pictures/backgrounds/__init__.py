"""One module per battle background, named as the background; each has draw(svg, width)."""
import importlib
import os


def all_backgrounds():
    folder = os.path.dirname(__file__)
    names = sorted(f[:-3] for f in os.listdir(folder) if f.startswith("bg_") and f.endswith(".py"))
    return {name: importlib.import_module(f"backgrounds.{name}").draw for name in names}
