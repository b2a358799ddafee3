"""Stage pictures: a framed view of each stage's background, centred on its landmark."""
from layout import GROUND
from svgkit import Svg

WIDTH, HEIGHT = 320, 160

# For each background: the x of the view's centre and the width of the view, in the background's layout units.
VIEWS = {
    "bg_fort": (600, 760), "bg_village": (1350, 820), "bg_highway": (1300, 820), "bg_swamp": (930, 620),
    "bg_snowfield": (1500, 800), "bg_mountain": (1250, 900), "bg_forest": (1350, 760), "bg_summit": (1250, 800),
    "bg_capital": (960, 760), "bg_palace": (700, 640), "bg_highway_night": (1150, 760), "bg_fort_ruin": (600, 760),
    "bg_snowfield_storm": (1500, 760), "bg_army_camp": (1120, 760), "bg_hidden_village": (1000, 860),
    "bg_throne": (960, 700), "bg_dawn": (1450, 760), "bg_demon_rift": (1400, 820), "bg_nest": (900, 700),
    "bg_wasteland": (1300, 760), "bg_gate": (960, 900),
}


def picture(background_name, draw):
    """Draws the background once and shows the chosen window of it, its ground a little above the bottom edge."""
    scene = Svg(1920, 640)
    draw(scene)
    cx, view_w = VIEWS[background_name]
    k = WIDTH / view_w
    view_h = HEIGHT / k
    top = GROUND + view_h * 0.16 - view_h
    out = Svg(WIDTH, HEIGHT)
    out.defs.extend(scene.defs)
    out.next_id = scene.next_id
    with out.group(id="scene", transform=f"scale({k:.4f}) translate({-(cx - view_w / 2):.1f} {-top:.1f})"):
        for line in scene.stack[0]:
            out.raw(line.strip())
    with out.group(id="vignette"):
        out.rect(0, 0, WIDTH, HEIGHT, out.radial(WIDTH / 2, HEIGHT * 0.45, WIDTH * 0.62,
                                                 [(0, "#2B2233", 0), (0.7, "#2B2233", 0), (1, "#2B2233", 0.35)]))
    return out
