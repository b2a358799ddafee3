"""Panels and nine-slice frames: window, dialog, header plate, list rows, tabs, the dark counter panel, the inset."""
from kit import (BLUE, BLUE_DARK, BLUE_DEEP, BLUE_LIGHT, CREAM, CREAM_SHADE, GOLD, GOLD_LIGHT, GOLD_SHADE, INK, NAVY,
                 WHITE, picture, new, raised)
from svgw import LINE, rrect_d


def corner_studs(svg, w, h, inset, r=5.5, colour=GOLD):
    for cx, cy in ((inset, inset), (w - inset, inset), (inset, h - inset), (w - inset, h - inset)):
        svg.circle(cx, cy, r, fill=colour, stroke=INK, width=2)
        svg.circle(cx - 1.5, cy - 1.5, r * 0.35, fill="#FFF6CC")


def corner_brackets(svg, w, h, inset, arm):
    """Gold L-brackets in the four corners (they lie inside the slice border, so they never stretch)."""
    for sx, sy in ((1, 1), (-1, 1), (1, -1), (-1, -1)):
        x0 = inset if sx > 0 else w - inset
        y0 = inset if sy > 0 else h - inset
        d = f"M{x0},{y0 + sy * arm} L{x0},{y0} L{x0 + sx * arm},{y0}"
        svg.path(d, stroke=INK, width=8)
        svg.path(d, stroke=GOLD, width=4.5)
        svg.circle(x0, y0, 5, fill=GOLD_LIGHT, stroke=INK, width=2)


def framed(svg, w, h, r, band, body_top, body_bottom, band_colours=(BLUE_LIGHT, BLUE, BLUE_DARK)):
    half = LINE / 2
    g = svg.linear([(0, band_colours[0]), (0.5, band_colours[1]), (1, band_colours[2])], 0, 0, 0, h, units="userSpaceOnUse")
    svg.path(rrect_d(half, half, w - LINE, h - LINE, r), fill=g)
    body = svg.linear([(0, body_top), (1, body_bottom)], 0, band, 0, h - band, units="userSpaceOnUse")
    svg.path(rrect_d(band, band, w - 2 * band, h - 2 * band, max(4, r - band + 4)), fill=body, stroke=INK, width=2.5)
    # a light line along the band's top edge (light from above)
    svg.path(rrect_d(half + 3, half + 3, w - LINE - 6, h - LINE - 6, r - 3), stroke="#FFFFFF", width=1.5, opacity=0.45)
    svg.path(rrect_d(half, half, w - LINE, h - LINE, r), stroke=INK)


@picture("panel_window", 360, 260, "a large window: deck edit, card detail, options, result (put a panel_header on its top edge)",
         border=(48, 48, 48, 48))
def panel_window():
    w, h = 360, 260
    svg = new(w, h, (48, 48, 48, 48))
    with svg.g(id="panel"):
        framed(svg, w, h, 30, 13, "#FFFDF6", CREAM_SHADE)
        corner_brackets(svg, w, h, 20, 16)
    return svg


@picture("panel_dialog", 320, 200, "a dialog or message box over a dimmed screen (確認, メッセージ)", border=(40, 40, 40, 40))
def panel_dialog():
    w, h = 320, 200
    svg = new(w, h, (40, 40, 40, 40))
    with svg.g(id="panel"):
        framed(svg, w, h, 24, 10, "#FFFFFF", "#E8EDF6")
        corner_studs(svg, w, h, 16)
    return svg


@picture("panel_header", 280, 60, "the title plate on a window's top edge (a caption goes on it)", border=(36, 26, 36, 26))
def panel_header():
    w, h = 280, 60
    svg = new(w, h, (36, 26, 36, 26))
    with svg.g(id="plate"):
        raised(svg, 0, 0, w, h, 20, "blue", lip=6)
        for x in (16, w - 16):
            svg.circle(x, 26, 5, fill=GOLD, stroke=INK, width=2)
            svg.circle(x - 1.4, 24.6, 1.8, fill="#FFF6CC")
    return svg


@picture("panel_hud", 200, 52, "dark counter panel of the battle screen (mana, time); white text on it", border=(24, 24, 24, 24))
def panel_hud():
    w, h = 200, 52
    svg = new(w, h, (24, 24, 24, 24))
    with svg.g(id="panel"):
        half = LINE / 2
        svg.path(rrect_d(half, half, w - LINE, h - LINE, 20), fill=NAVY, opacity=0.82)
        svg.path(rrect_d(half + 3, half + 3, w - LINE - 6, h - LINE - 6, 17), stroke=BLUE_LIGHT, width=1.6, opacity=0.6)
        svg.path(rrect_d(half, half, w - LINE, h - LINE, 20), stroke=INK)
    return svg


@picture("panel_inset", 400, 160, "a recessed area inside a window: the card rows of deck edit, a scroll view's back",
         border=(24, 24, 24, 24))
def panel_inset():
    w, h = 400, 160
    svg = new(w, h, (24, 24, 24, 24))
    with svg.g(id="panel"):
        half = 1.25
        g = svg.linear([(0, "#B9C9E2"), (0.18, "#D3DEEE"), (1, "#DDE6F3")], 0, 0, 0, h, units="userSpaceOnUse")
        svg.path(rrect_d(half, half, w - 2.5, h - 2.5, 18), fill=g)
        # inner shadow under the top edge: the area lies below the window's face
        svg.path(f"M{half + 18},{half + 5} H{w - half - 18}", stroke="#9EB2D2", width=4, opacity=0.7)
        svg.path(rrect_d(half, half, w - 2.5, h - 2.5, 18), stroke=BLUE_DARK, width=2.5)
    return svg


def _row(name, material, pressed, purpose, accent):
    w, h = 520, 96

    @picture(name, w, h, purpose, border=(32, 32, 32, 28))
    def draw():
        svg = new(w, h, (32, 32, 32, 28))
        with svg.g(id="row"):
            face = raised(svg, 0, 0, w, h, 20, material, lip=7, pressed=pressed, gloss=False)
            # the accent bar on the left edge, inside the left border
            y0, y1 = face["y0"] + 12, face["y1"] - 12
            svg.path(rrect_d(10, y0, 9, y1 - y0, 4.5), fill=accent, stroke=INK, width=2)
        return svg


_row("list_row", "plain", False, "one entry of a list: a stage or a quest (name, picture, times and stars on it)", BLUE)
_row("list_row_pressed", "plain", True, "a list entry while pressed", BLUE_DARK)
_row("list_row_disabled", "grey", False, "a list entry not yet playable", "#8A8F9C")


def _tab(name, selected):
    w, h = 180, 60
    border = (26, 12, 26, 26)

    @picture(name, w, h, "a tab, " + ("the one selected (joins the window under it)" if selected else "not selected"),
             border=border)
    def draw():
        svg = new(w, h, border)
        half = LINE / 2
        top = half if selected else 8
        r = 20
        d = (f"M{half},{h} V{top + r} A{r},{r} 0 0 1 {half + r},{top} H{w - half - r} "
             f"A{r},{r} 0 0 1 {w - half},{top + r} V{h}")
        with svg.g(id="tab"):
            if selected:
                g = svg.linear([(0, "#9CCBFF"), (0.5, BLUE), (1, BLUE)], 0, top, 0, h, units="userSpaceOnUse")
            else:
                g = svg.linear([(0, "#B9C6DA"), (1, "#8D9BB3")], 0, top, 0, h, units="userSpaceOnUse")
            svg.path(d + " Z", fill=g)
            svg.path(f"M{half + 6},{h} V{top + r} A{r - 6},{r - 6} 0 0 1 {half + r},{top + 6} H{w - half - r}",
                     stroke="#FFFFFF", width=1.6, opacity=0.55)
            if selected:
                svg.path(f"M{half + 14},{top + 7} H{w - half - 14}", stroke=GOLD, width=3.5)
            svg.path(d, stroke=INK)
        return svg


_tab("tab", False)
_tab("tab_selected", True)


@picture("dim", 8, 8, "full-screen dimming behind overlays (stretch it; ink at 60 %)", border=None)
def dim():
    svg = new(8, 8)
    with svg.g(id="dim"):
        svg.rect(0, 0, 8, 8, fill=INK, opacity=0.6)
    return svg


@picture("divider", 240, 12, "a thin gold rule between sections of a window", border=(24, 0, 24, 0))
def divider():
    w, h = 240, 12
    svg = new(w, h, (24, 0, 24, 0))
    with svg.g(id="rule"):
        svg.path(f"M10,6 H{w - 10}", stroke=INK, width=6)
        svg.path(f"M10,6 H{w - 10}", stroke=GOLD, width=2.5)
        for x in (8, w - 8):
            svg.path(f"M{x},1.5 L{x + 4.5},6 L{x},10.5 L{x - 4.5},6 Z", fill=GOLD_LIGHT, stroke=INK, width=1.8)
    return svg


_ = (BLUE_DEEP, CREAM, GOLD_SHADE, WHITE)
