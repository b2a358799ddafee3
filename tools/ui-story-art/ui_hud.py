"""The battle screen's controls and the kit's remaining widgets: stop and speed, the base upgrade, life bars, the loading
indicator and the hold ring, switches and sliders, the result banners, the difficulty and share buttons."""
import math

from kit import (BLUE, BLUE_DARK, BLUE_DEEP, BLUE_LIGHT, GOLD, GOLD_LIGHT, GOLD_PALE, GOLD_SHADE, GREEN, GREY_SHADE,
                 INK, MATERIALS, NAVY, RED, RED_SHADE, glyph_stroke, picture, new, raised)
from svgw import LINE, poly_d, rounded_poly_d, rrect_d, star_points

MATERIALS.setdefault("sky", dict(top="#A6DBFF", mid="#55AEEB", bottom="#3C8FD0", lip="#1D4F7D", gloss="#EAF7FF",
                                 rim="#CDEBFF"))


def round_button(svg, size, material, pressed=False, lip=6):
    return raised(svg, 0, 0, size, size + lip - 6, (size - LINE) / 2, material, lip=lip, pressed=pressed)


def pause_bars(svg, f):
    for dx in (-8, 8):
        x = f["cx"] + dx
        svg.path(rrect_d(x - 4.5, f["cy"] - 12, 9, 24, 3), fill="#FFFFFF", stroke=INK, width=2.6)


def triangle(svg, cx, cy, s, fill):
    svg.path(rounded_poly_d([(cx - 8 * s, cy - 11 * s), (cx + 10 * s, cy), (cx - 8 * s, cy + 11 * s)], 2.5 * s), fill=fill,
             stroke=INK, width=2.6)


def _stop(name, pressed):
    @picture(name, 64, 64, "the stop (pause) button of the battle screen" + (", pressed" if pressed else ""))
    def draw():
        svg = new(64, 64)
        with svg.g(id="button"):
            f = round_button(svg, 64, "plain", pressed)
        with svg.g(id="glyph"):
            pause_bars(svg, f)
        return svg


_stop("button_stop", False)
_stop("button_stop_pressed", True)


@picture("button_speed_on", 64, 64, "double-speed toggle ON state = normal speed (IsOnTexture): one plain arrow")
def button_speed_on():
    svg = new(64, 64)
    with svg.g(id="button"):
        f = round_button(svg, 64, "plain")
    with svg.g(id="glyph"):
        triangle(svg, f["cx"] + 1, f["cy"], 1.0, BLUE)
    return svg


@picture("button_speed_off", 64, 64, "double-speed toggle OFF state = double speed running (IsOFFTexture): two gold arrows")
def button_speed_off():
    svg = new(64, 64)
    with svg.g(id="button"):
        f = round_button(svg, 64, "gold")
    with svg.g(id="glyph"):
        triangle(svg, f["cx"] - 6, f["cy"], 0.82, "#FFFFFF")
        triangle(svg, f["cx"] + 9, f["cy"], 0.82, "#FFFFFF")
    return svg


# -- the base upgrade ---------------------------------------------------------------------------------------------
def tower(svg, cx, base, s=1.0, flag=BLUE):
    w, h = 30 * s, 34 * s
    x0, top = cx - w / 2, base - h
    merlons = []
    for i in range(4):
        mx = x0 - 3 * s + i * (w + 6 * s) / 4
        merlons.append((mx, top - 6 * s, (w + 6 * s) / 4 - 2.5 * s))
    svg.path(f"M{cx},{top - 6 * s} V{top - 22 * s}", stroke=INK, width=2.6)
    svg.path(poly_d([(cx + 1, top - 22 * s), (cx + 16 * s, top - 17 * s), (cx + 1, top - 12 * s)]), fill=flag, stroke=INK,
             width=2.2)
    g = svg.linear([(0, "#F1EEE8"), (1, "#B9B2A6")], x0, 0, x0 + w, 0, units="userSpaceOnUse")
    body = rrect_d(x0, top, w, h, 3 * s)
    svg.path(body, fill=g, stroke=INK)
    for mx, my, mw in merlons:
        svg.path(rrect_d(mx, my, mw, 8 * s, 1.5 * s), fill="#F1EEE8", stroke=INK, width=2.4)
    svg.path(rrect_d(x0 - 4 * s, top, w + 8 * s, 5 * s, 2 * s), fill="#D7D0C4", stroke=INK, width=2.4)
    svg.path(f"M{cx - 6 * s},{base} V{base - 10 * s} A6,6 0 0 1 {cx + 6 * s},{base - 10 * s} V{base} Z", fill="#6E4A2C",
             stroke=INK, width=2.2)
    svg.path(rrect_d(cx - 3 * s, top + 8 * s, 6 * s, 8 * s, 3 * s), fill=NAVY)


def up_arrow(svg, cx, cy, s, fill):
    pts = [(cx, cy - 16 * s), (cx + 13 * s, cy - 2 * s), (cx + 5.5 * s, cy - 2 * s), (cx + 5.5 * s, cy + 14 * s),
           (cx - 5.5 * s, cy + 14 * s), (cx - 5.5 * s, cy - 2 * s), (cx - 13 * s, cy - 2 * s)]
    svg.path(rounded_poly_d(pts, 2.5), fill=fill, stroke=INK)
    svg.path(f"M{cx - 2.5 * s},{cy + 10 * s} V{cy - 3 * s}", stroke="#FFFFFF", width=1.8, opacity=0.7)


def _upgrade(name, material, pressed, purpose):
    w, h = 128, 128

    @picture(name, w, h, purpose)
    def draw():
        svg = new(w, h)
        with svg.g(id="button"):
            f = raised(svg, 0, 0, w, h, 26, material, lip=8, pressed=pressed)
        off = f["y0"] - 1.5
        with svg.g(id="tower"):
            tower(svg, 54, 84 + off, 1.15, BLUE if material != "grey" else GREY_SHADE)
            up_arrow(svg, 92, 56 + off, 0.95, GREEN if material != "grey" else "#C9CDD6")
        with svg.g(id="cost_plate"):
            svg.path(rrect_d(10, 88 + off, w - 20, 26, 13), fill=NAVY, opacity=0.85, stroke=INK, width=2.4)
        with svg.g(id="level_badge"):
            svg.circle(24, 22 + off, 15, fill=BLUE_DARK, stroke=INK, width=2.6)
            svg.circle(24, 22 + off, 11.5, stroke=BLUE_LIGHT, width=1.6, opacity=0.8)
        return svg


_upgrade("button_upgrade", "gold", False,
         "the base-camp upgrade button: level text on the badge centred at (24, 22), cost text on the plate "
         "(centre (64, 101), put icon_mana at its left); both move down 6 when pressed")
_upgrade("button_upgrade_pressed", "gold", True, "the base-camp upgrade button, pressed")
_upgrade("button_upgrade_disabled", "grey", False, "the base-camp upgrade button while the mana does not cover the cost")


# -- life bars ----------------------------------------------------------------------------------------------------
@picture("lifebar_back", 64, 12, "back of a unit's or a base's life bar (a fill drawn over it, 2 units inside)",
         border=(6, 6, 6, 6))
def lifebar_back():
    svg = new(64, 12, (6, 6, 6, 6))
    with svg.g(id="bar"):
        svg.path(rrect_d(1, 1, 62, 10, 5), fill=NAVY, stroke=INK, width=2)
    return svg


def _lifefill(name, top, mid, bottom, purpose):
    @picture(name, 60, 8, purpose, border=(4, 4, 4, 4))
    def draw():
        svg = new(60, 8, (4, 4, 4, 4))
        with svg.g(id="fill"):
            g = svg.linear([(0, top), (0.5, mid), (1, bottom)], 0, 0, 0, 8, units="userSpaceOnUse")
            svg.path(rrect_d(0, 0, 60, 8, 4), fill=g)
            svg.path("M4,2.2 H56", stroke="#FFFFFF", width=1.4, opacity=0.5)
        return svg


_lifefill("lifebar_fill_ally", "#A8F0A0", GREEN, "#3F9C45", "the life of a player unit or the player's camp (green)")
_lifefill("lifebar_fill_foe", "#FFB09A", RED, RED_SHADE, "the life of an enemy or the enemy base (red)")


# -- loading and holding ------------------------------------------------------------------------------------------
@picture("loading_spinner", 96, 96, "the loading indicator: turn it in 45° steps (8 dots, the brightest leads clockwise)")
def loading_spinner():
    svg = new(96, 96)
    with svg.g(id="spinner"):
        for i in range(8):
            a = math.radians(-90 - i * 45)
            x, y = 48 + 32 * math.cos(a), 48 + 32 * math.sin(a)
            r = 9 - i * 0.6
            svg.circle(x, y, r, fill=GOLD_LIGHT if i == 0 else "#FFFFFF", stroke=INK, width=2.4,
                       opacity=1 - i * 0.1)
    return svg


@picture("hold_ring_track", 96, 96, "the press-and-hold ring's track (shown while a card is held)")
def hold_ring_track():
    svg = new(96, 96)
    with svg.g(id="track"):
        svg.circle(48, 48, 40, stroke=INK, width=14, opacity=0.55)
        svg.circle(48, 48, 40, stroke="#FFFFFF", width=8, opacity=0.35)
    return svg


@picture("hold_ring_fill", 96, 96, "the press-and-hold ring's fill: an Image of type Filled, Radial360, 0 → 1 over the hold")
def hold_ring_fill():
    svg = new(96, 96)
    with svg.g(id="fill"):
        g = svg.linear([(0, GOLD_PALE), (1, GOLD)], 0, 8, 0, 88, units="userSpaceOnUse")
        svg.circle(48, 48, 40, stroke=INK, width=13)
        svg.circle(48, 48, 40, stroke=g, width=8)
    return svg


# -- switches and sliders -----------------------------------------------------------------------------------------
def _switch(name, on):
    w, h = 96, 48

    @picture(name, w, h, "an on/off switch (options, the title's story toggle): " + ("on" if on else "off"))
    def draw():
        svg = new(w, h)
        with svg.g(id="track"):
            g = svg.linear([(0, "#2F67BA" if on else "#8D97A8"), (1, BLUE if on else "#B8BDC8")], 0, 4, 0, 44,
                           units="userSpaceOnUse")
            svg.path(rrect_d(1.5, 4, w - 3, h - 8, (h - 8) / 2), fill=g, stroke=INK)
            svg.path(rrect_d(8, 9, w - 16, 4, 2), fill=INK, opacity=0.18)
        with svg.g(id="knob"):
            cx = w - 24 if on else 24
            svg.circle(cx, 24, 19, fill="#FFFFFF", stroke=INK)
            svg.circle(cx, 26.5, 14, fill="#DCE2EC")
            svg.circle(cx - 1.5, 22.5, 13, fill="#FFFFFF")
            if on:
                glyph_stroke(svg, f"M{cx - 7},{24} L{cx - 2},{29} L{cx + 7},{19}", GREEN, 3.6, extra=3)
        return svg


_switch("switch_on", True)
_switch("switch_off", False)


@picture("toggle_box", 44, 44, "a check box (its tick is icon_check)")
def toggle_box():
    svg = new(44, 44)
    with svg.g(id="box"):
        raised(svg, 0, 0, 44, 44, 10, "plain", lip=4, gloss=False)
    return svg


@picture("slider_track", 300, 24, "the track of a volume slider", border=(12, 12, 12, 12))
def slider_track():
    svg = new(300, 24, (12, 12, 12, 12))
    with svg.g(id="track"):
        svg.path(rrect_d(1.5, 3, 297, 18, 9), fill="#56607A", stroke=INK)
        svg.path("M10,8.5 H290", stroke=INK, width=3, opacity=0.3)
    return svg


@picture("slider_fill", 300, 24, "the filled part of a volume slider", border=(12, 12, 12, 12))
def slider_fill():
    svg = new(300, 24, (12, 12, 12, 12))
    with svg.g(id="fill"):
        g = svg.linear([(0, GOLD_PALE), (0.5, GOLD_LIGHT), (1, GOLD_SHADE)], 0, 3, 0, 21, units="userSpaceOnUse")
        svg.path(rrect_d(1.5, 3, 297, 18, 9), fill=g, stroke=INK)
        svg.path("M10,8 H290", stroke="#FFFFFF", width=2, opacity=0.6)
    return svg


@picture("slider_handle", 44, 44, "the knob of a slider")
def slider_handle():
    svg = new(44, 44)
    with svg.g(id="knob"):
        svg.circle(22, 22, 19, fill="#FFFFFF", stroke=INK)
        svg.circle(22, 24.5, 14, fill="#DCE2EC")
        svg.circle(20.5, 20.5, 13, fill="#FFFFFF")
        svg.circle(22, 22, 6, fill=BLUE, stroke=INK, width=2)
    return svg


# -- close, banners, difficulty, video, share ---------------------------------------------------------------------
def _close(name, pressed):
    @picture(name, 56, 56, "the close button of windows and overlays (×)" + (", pressed" if pressed else ""))
    def draw():
        svg = new(56, 56)
        with svg.g(id="button"):
            f = round_button(svg, 56, "red", pressed, lip=5)
        with svg.g(id="glyph"):
            c, y = f["cx"], f["cy"]
            glyph_stroke(svg, f"M{c - 9},{y - 9} L{c + 9},{y + 9} M{c + 9},{y - 9} L{c - 9},{y + 9}", "#FFFFFF", 6, extra=4.5)
        return svg


_close("button_close", False)
_close("button_close_pressed", True)


def banner(svg, w, h, face, shade, fold, trim):
    """A ribbon: a wide band with folded tails (no letters: the screen writes on it)."""
    mid_top, mid_bottom = h * 0.22, h * 0.78
    tail = [(4, h * 0.36), (70, h * 0.36), (70, h * 0.94), (4, h * 0.94), (24, h * 0.65)]
    for sx in (1, -1):
        pts = [(w / 2 + sx * (w / 2 - x), y) for x, y in tail]
        svg.path(poly_d(pts), fill=shade, stroke=INK)
        fx = w / 2 + sx * (w / 2 - 70)
        fx2 = w / 2 + sx * (w / 2 - 94)
        svg.path(poly_d([(fx, h * 0.94), (fx2, mid_bottom), (fx, mid_bottom)]), fill=fold, stroke=INK)
    body = (f"M58,{mid_top} Q{w / 2},{mid_top - h * 0.16} {w - 58},{mid_top} L{w - 58},{mid_bottom} "
            f"Q{w / 2},{mid_bottom - h * 0.16} 58,{mid_bottom} Z")
    g = svg.linear([(0, face[0]), (0.5, face[1]), (1, face[2])], 0, mid_top - h * 0.1, 0, mid_bottom, units="userSpaceOnUse")
    svg.path(body, fill=g)
    edge_t = f"M66,{mid_top + 7} Q{w / 2},{mid_top - h * 0.16 + 7} {w - 66},{mid_top + 7}"
    edge_b = f"M66,{mid_bottom - 7} Q{w / 2},{mid_bottom - h * 0.16 - 7} {w - 66},{mid_bottom - 7}"
    svg.path(edge_t, stroke=trim, width=3)
    svg.path(edge_b, stroke=trim, width=3)
    svg.path(body, stroke=INK)


@picture("banner_win", 560, 140, "the victory ribbon of the battle result (write 勝利 on it)")
def banner_win():
    svg = new(560, 140)
    with svg.g(id="ribbon"):
        banner(svg, 560, 140, (GOLD_PALE, GOLD_LIGHT, GOLD), GOLD_SHADE, "#8F5F1E", "#FFFFFF")
    with svg.g(id="sparkles"):
        for x, y, r in ((86, 20, 9), (474, 18, 11), (520, 70, 6), (40, 78, 6)):
            svg.path(poly_d(star_points(x, y, r, r * 0.3, 4)), fill="#FFFFFF", stroke=INK, width=2)
    return svg


@picture("banner_lose", 560, 140, "the defeat ribbon of the battle result (write 敗北 on it)")
def banner_lose():
    svg = new(560, 140)
    with svg.g(id="ribbon"):
        banner(svg, 560, 140, ("#9AA6BE", "#6F7D99", "#56627C"), "#434C61", "#2C3345", "#C9D0E0")
    return svg


DIFFICULTY = {
    "normal": ("blue", "Normal: the blue plate"),
    "hard": ("crimson", "Hard: the ember plate"),
    "ex": ("violet", "Ex: the violet plate"),
    "locked": ("grey", "a difficulty not yet open (offImage): grey with a lock in its left border"),
}


def _difficulty(key):
    material, purpose = DIFFICULTY[key]
    w, h = 300, 88
    border = (72, 32, 30, 30) if key == "locked" else (30, 32, 30, 30)

    @picture(f"button_difficulty_{key}", w, h, "a difficulty button of the title page, " + purpose, border=border)
    def draw():
        svg = new(w, h, border)
        with svg.g(id="button"):
            f = raised(svg, 0, 0, w, h, 24, material, lip=8)
        if key == "ex":
            with svg.g(id="sparkles"):
                for x, y, r in ((22, 20, 6), (w - 20, 22, 5), (w - 30, h - 26, 4)):
                    svg.path(poly_d(star_points(x, y, r, r * 0.3, 4)), fill="#FFFFFF")
        if key == "locked":
            with svg.g(id="lock", transform=f"translate(18,{f['cy'] - 19}) scale(0.8)"):
                svg.line_scale = 0.8
                from ui_icons import icon_lock
                icon_lock(svg)
                svg.line_scale = 1
        return svg


for _k in DIFFICULTY:
    _difficulty(_k)


def _video(name, ready):
    w, h = 120, 64

    @picture(name, w, h, "the extra-reward status button of the stage select: " +
             ("a video is ready (videoAdImageList[0])" if ready else "no video can be shown (videoAdImageList[1])"))
    def draw():
        svg = new(w, h)
        with svg.g(id="button"):
            f = raised(svg, 0, 0, w, h, 20, "gold" if ready else "grey", lip=6)
        with svg.g(id="screen", transform=f"translate(12,{f['cy'] - 20}) scale(0.85)"):
            svg.line_scale = 0.85
            from ui_icons import icon_video
            icon_video(svg)
            svg.line_scale = 1
        with svg.g(id="state"):
            if ready:
                svg.path(poly_d(star_points(86, f["cy"], 15, 6.5)), fill="#FFFFFF", stroke=INK, width=2.6)
            else:
                glyph_stroke(svg, f"M78,{f['cy'] - 9} L96,{f['cy'] + 9} M96,{f['cy'] - 9} L78,{f['cy'] + 9}", RED, 5)
        return svg


_video("video_available", True)
_video("video_unavailable", False)


def _share(key, material):
    w, h = 160, 52
    border = (52, 24, 20, 20)

    @picture(f"button_share_{key}", w, h, f"share to {key.capitalize()} (a share glyph in its left border; caption the "
             "service's name as text: no brand marks are drawn)", border=border)
    def draw():
        svg = new(w, h, border)
        with svg.g(id="button"):
            f = raised(svg, 0, 0, w, h, 16, material, lip=6)
        with svg.g(id="glyph", transform=f"translate(10,{f['cy'] - 16}) scale(0.68)"):
            svg.line_scale = 0.68
            svg.path("M14,24 L34,13 M14,24 L34,35", stroke=INK, width=7)
            svg.path("M14,24 L34,13 M14,24 L34,35", stroke="#FFFFFF", width=3)
            for x, y in ((14, 24), (34, 13), (34, 35)):
                svg.circle(x, y, 7, fill="#FFFFFF", stroke=INK)
            svg.line_scale = 1
        return svg


_share("twitter", "sky")
_share("facebook", "blue")

_ = (BLUE_DEEP, RED)
