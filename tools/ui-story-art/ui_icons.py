"""Icons and marks: mana and cost, stars, the "New" mark, the lock, arrows and scroll hints, and the menu glyphs.

Every glyph is drawn in a 48-unit box and scaled to its picture's size, chunky, outlined in ink, lit from the top left.
"""
import math

from kit import (BLUE, BLUE_DARK, BLUE_DEEP, BLUE_LIGHT, GOLD, GOLD_LIGHT, GOLD_PALE, GOLD_SHADE, GREEN, GREY,
                 GREY_SHADE, INK, RED, RED_SHADE, WHITE, glyph_stroke, picture, new)
from svgw import poly_d, rrect_d, star_points


def icon(name, size, purpose, box=48):
    """Registers a glyph drawn in a box x box square as a size x size picture."""
    w, h = (size, size) if isinstance(size, int) else size

    def wrap(draw):
        @picture(name, w, h, purpose)
        def make():
            svg = new(w, h)
            scale = min(w, h) / box
            dx, dy = (w - box * scale) / 2, (h - box * scale) / 2
            svg.line_scale = scale
            with svg.g(id=name, transform=f"translate({dx:g},{dy:g}) scale({scale:g})"):
                draw(svg)
            return svg
        return draw
    return wrap


# -- mana ---------------------------------------------------------------------------------------------------------
def crystal(svg, cx=24, cy=24, s=1.0):
    top, bottom, left, right = cy - 19 * s, cy + 20 * s, cx - 13 * s, cx + 13 * s
    mid = cy - 5 * s
    outline = poly_d([(cx, top), (right, mid), (cx, bottom), (left, mid)])
    svg.path(poly_d([(cx, top), (left, mid), (cx, bottom)]), fill=BLUE_LIGHT)
    svg.path(poly_d([(cx, top), (right, mid), (cx, bottom)]), fill=BLUE)
    svg.path(poly_d([(cx, top), (cx + 6 * s, mid), (cx, mid + 5 * s), (cx - 6 * s, mid)]), fill="#D6ECFF")
    svg.path(poly_d([(cx, bottom), (cx + 6 * s, mid), (right, mid)]), fill=BLUE_DARK, opacity=0.55)
    svg.path(f"M{left},{mid} L{cx - 6 * s},{mid} L{cx},{mid + 5 * s} L{cx + 6 * s},{mid} L{right},{mid}", stroke=INK,
             width=1.6, opacity=0.5)
    svg.path(outline, stroke=INK)
    svg.path(poly_d(star_points(cx - 7 * s, top + 9 * s, 4 * s, 1.2 * s, 4)), fill="#FFFFFF")


@icon("icon_mana", 48, "mana: beside the mana counter of the battle screen, the upgrade cost, rewards")
def icon_mana(svg):
    crystal(svg)


@icon("icon_cost", 40, "the cost of a card where no frame shows it (deck tiles, card detail): a crystal coin")
def icon_cost(svg):
    svg.circle(24, 24, 21, fill=BLUE_DARK, stroke=INK)
    svg.circle(24, 24, 17.5, fill=GOLD, stroke=INK, width=1.6)
    svg.circle(24, 24, 14.5, fill=BLUE_DEEP)
    crystal(svg, 24, 25, 0.62)


# -- stars --------------------------------------------------------------------------------------------------------
def star(svg, lit, cx=24, cy=25, r=21):
    outer = star_points(cx, cy, r, r * 0.5)
    d = _round_star(outer)
    if lit:
        svg.path(d, fill=GOLD_SHADE)
        inner = star_points(cx - r * 0.07, cy - r * 0.08, r * 0.86, r * 0.43)
        svg.path(_round_star(inner), fill=GOLD_LIGHT)
        svg.path(poly_d([(cx, cy - r * 0.82), (cx - r * 0.18, cy - r * 0.2), (cx - r * 0.78, cy - r * 0.24),
                         (cx - r * 0.1, cy + r * 0.02)]), fill=GOLD_PALE, opacity=0.85)
        svg.path(d, stroke=INK)
    else:
        svg.path(d, fill="#56607A", opacity=0.9)
        svg.path(_round_star(star_points(cx, cy, r * 0.72, r * 0.36)), stroke="#7C88A6", width=1.6 * r / 21)
        svg.path(d, stroke=INK)


def _round_star(points):
    from svgw import rounded_poly_d
    return rounded_poly_d(points, 2.2)


@icon("star_lit", 40, "a lit rarity or clear star (quest rows, card detail, rewards)")
def star_lit(svg):
    star(svg, True)


@icon("star_unlit", 40, "an unlit star: the same place, not earned")
def star_unlit(svg):
    star(svg, False)


@icon("star_lit_large", 96, "a lit star of the battle result")
def star_lit_large(svg):
    star(svg, True)


@icon("star_unlit_large", 96, "an unlit star of the battle result")
def star_unlit_large(svg):
    star(svg, False)


# -- marks --------------------------------------------------------------------------------------------------------
@picture("mark_new", 72, 36, "the \"New\" mark on a new stage, quest or card (top right corner of the entry)")
def mark_new():
    svg = new(72, 36)
    with svg.g(id="mark_new"):
        g = svg.linear([(0, "#FF8A7E"), (0.5, RED), (1, RED_SHADE)], 0, 2, 0, 34, units="userSpaceOnUse")
        svg.path(rrect_d(1.5, 1.5, 69, 33, 16.5), fill=g)
        svg.path(rrect_d(6, 4.5, 60, 10, 5), fill="#FFFFFF", opacity=0.28)
        svg.path(rrect_d(1.5, 1.5, 69, 33, 16.5), stroke=INK)
        # the letters N, e, w as strokes with an ink rim
        letters = ("M13,26 V10.5 L24,26 V10.5 "
                   "M29.5,19.5 H40.5 A5.6,5.6 0 1 0 38.6,23.9 "
                   "M44.5,14.5 L48,26 L52.5,16.5 L57,26 L60.5,14.5")
        glyph_stroke(svg, letters, "#FFFFFF", 4.2, extra=4.4)
    return svg


@icon("icon_lock", (40, 48), "a lock over a closed difficulty, stage or button", box=48)
def icon_lock(svg):
    svg.path("M14,22 V15 A10,10 0 0 1 34,15 V22", stroke=INK, width=10.5)
    svg.path("M14,22 V15 A10,10 0 0 1 34,15 V22", stroke="#C3CBD6", width=5.5)
    svg.path("M16.5,14 A8,8 0 0 1 22,8.2", stroke="#FFFFFF", width=2, opacity=0.8)
    g = svg.linear([(0, GOLD_LIGHT), (1, GOLD_SHADE)], 0, 20, 0, 44, units="userSpaceOnUse")
    svg.path(rrect_d(8, 20, 32, 24, 6), fill=g, stroke=INK)
    svg.path(rrect_d(11.5, 23, 25, 6, 3), fill="#FFFFFF", opacity=0.35)
    svg.path("M24,28.5 a3.6,3.6 0 0 1 2,6.6 l1.2,5 h-6.4 l1.2,-5 a3.6,3.6 0 0 1 2,-6.6 z", fill=INK)


# -- arrows -------------------------------------------------------------------------------------------------------
ARROW = [(8, 18), (26, 18), (26, 7), (44, 24), (26, 41), (26, 30), (8, 30)]


def _rotate(points, degrees, c=24):
    a = math.radians(degrees)
    return [(c + (x - c) * math.cos(a) - (y - c) * math.sin(a), c + (x - c) * math.sin(a) + (y - c) * math.cos(a))
            for x, y in points]


def _arrow(name, degrees, purpose):
    @icon(name, 56, purpose)
    def draw(svg):
        from svgw import rounded_poly_d
        pts = _rotate(ARROW, degrees)
        d = rounded_poly_d(pts, 3)
        g = svg.linear([(0, GOLD_PALE), (0.45, GOLD_LIGHT), (1, GOLD_SHADE)], 0, 6, 0, 42, units="userSpaceOnUse")
        svg.path(d, fill=g)
        hl = _rotate([(11, 20.5), (28, 20.5), (28, 12)], degrees)
        svg.path("M" + " L".join(f"{x:.1f},{y:.1f}" for x, y in hl), stroke="#FFFFFF", width=2, opacity=0.75)
        svg.path(d, stroke=INK)


_arrow("arrow_right", 0, "a big arrow button: the next deck, the next page")
_arrow("arrow_left", 180, "a big arrow button: the previous deck, the previous page")
_arrow("arrow_up", 270, "a big arrow button pointing up")
_arrow("arrow_down", 90, "a big arrow button pointing down")


def _scroll(name, degrees, size, purpose):
    @icon(name, size, purpose)
    def draw(svg):
        for dx in (-7, 7):
            pts = _rotate([(14 + dx, 10), (28 + dx, 24), (14 + dx, 38)], degrees)
            d = "M" + " L".join(f"{x:.1f},{y:.1f}" for x, y in pts)
            glyph_stroke(svg, d, "#FFFFFF", 5.5, extra=4.5)


_scroll("scroll_right", 0, (32, 48), "scroll hint: more lies to the right (blink it over the row's right end)")
_scroll("scroll_left", 180, (32, 48), "scroll hint: more lies to the left")
_scroll("scroll_up", 270, (48, 32), "scroll hint: more lies above")
_scroll("scroll_down", 90, (48, 32), "scroll hint: more lies below")


# -- menu glyphs --------------------------------------------------------------------------------------------------
@icon("icon_close", 40, "close (×), on button_round or a window's corner")
def icon_close(svg):
    glyph_stroke(svg, "M13,13 L35,35 M35,13 L13,35", "#FFFFFF", 7, extra=5)


@icon("icon_check", 40, "a tick: a toggle that is on, a confirmed choice")
def icon_check(svg):
    glyph_stroke(svg, "M10,25 L20,35 L38,13", GREEN, 7, extra=5)


@icon("icon_options", 40, "options (a gear)")
def icon_options(svg):
    teeth, points = 8, []
    for i in range(teeth * 4):
        a = math.radians(i * 360 / (teeth * 4) - 90 + 360 / (teeth * 8))
        r = 21 if (i % 4) in (1, 2) else 16
        points.append((24 + r * math.cos(a), 24 + r * math.sin(a)))
    from svgw import rounded_poly_d
    d = rounded_poly_d(points, 1.5)
    g = svg.linear([(0, "#D9E1EC"), (1, "#7F8CA3")], 0, 3, 0, 45, units="userSpaceOnUse")
    svg.path(d + " M31,24 A7,7 0 1 0 17,24 A7,7 0 1 0 31,24 Z", fill=g, fill_rule="evenodd")
    svg.path(d, stroke=INK)
    svg.circle(24, 24, 7, stroke=INK, width=2.5)
    svg.path("M14,17 A12,12 0 0 1 22,12", stroke="#FFFFFF", width=2, opacity=0.8)


@icon("icon_deck", 40, "deck edit (a fan of cards)")
def icon_deck(svg):
    for angle, fill in ((-16, BLUE_DARK), (0, BLUE), (16, BLUE_LIGHT)):
        with svg.g(transform=f"rotate({angle} 24 42)"):
            svg.path(rrect_d(13, 6, 22, 32, 4), fill=fill, stroke=INK, width=2.5)
            svg.path(rrect_d(17, 10, 14, 24, 2), stroke=GOLD, width=1.8)
    svg.path(poly_d(star_points(24 + 4.5, 22, 5.5, 2.4)), fill=GOLD_LIGHT, stroke=INK, width=1.4)


@icon("icon_ranking", 40, "ranking (a crown)")
def icon_ranking(svg):
    d = "M7,36 L5,14 L16,23 L24,9 L32,23 L43,14 L41,36 Z"
    g = svg.linear([(0, GOLD_PALE), (0.4, GOLD_LIGHT), (1, GOLD_SHADE)], 0, 9, 0, 36, units="userSpaceOnUse")
    svg.path(d, fill=g, stroke=INK)
    svg.path(rrect_d(7, 33, 34, 8, 2.5), fill=GOLD_SHADE, stroke=INK, width=2.5)
    for x, y in ((5, 14), (24, 9), (43, 14)):
        svg.circle(x, y, 3.5, fill=RED, stroke=INK, width=2)
    svg.circle(24, 27, 3.6, fill=BLUE_LIGHT, stroke=INK, width=1.8)


@icon("icon_story", 40, "stories (an open book): the story toggle of the title page")
def icon_story(svg):
    svg.path("M4,12 Q14,8 24,13 Q34,8 44,12 V38 Q34,34 24,39 Q14,34 4,38 Z", fill="#B0553A", stroke=INK)
    svg.path("M7,11 Q15,7.5 24,12 V36 Q15,31.5 7,35 Z", fill="#FFFDF4", stroke=INK, width=2.2)
    svg.path("M41,11 Q33,7.5 24,12 V36 Q33,31.5 41,35 Z", fill="#F1E4C6", stroke=INK, width=2.2)
    for y in (17, 22, 27):
        svg.path(f"M11,{y} Q16,{y - 1.6} 20,{y}", stroke=GREY_SHADE, width=1.6)
        svg.path(f"M28,{y} Q32,{y - 1.6} 37,{y}", stroke=GREY_SHADE, width=1.6)


@icon("icon_sort_rarity", 40, "sort by rarity (the sort button's look for that order)")
def icon_sort_rarity(svg):
    star(svg, True, 24, 25, 20)


@icon("icon_sort_cost", 40, "sort by cost")
def icon_sort_cost(svg):
    crystal(svg)


@icon("icon_sort_type", 40, "sort by card type (a sword and a staff crossed)")
def icon_sort_type(svg):
    # staff
    glyph_stroke(svg, "M36,40 L15,11", "#A5743F", 4.5, extra=4.5)
    svg.circle(13.5, 9, 6, fill="#A98CFF", stroke=INK, width=2.5)
    svg.circle(11.8, 7.2, 2, fill="#FFFFFF")
    # sword
    glyph_stroke(svg, "M12,40 L33,11", "#E3E8F0", 5, extra=4.5)
    svg.path("M34.5,9 L37,6 L33,10 Z", stroke=INK, width=2)
    glyph_stroke(svg, "M11,28 L21,35", GOLD, 4, extra=4)
    svg.circle(10, 41.5, 3, fill=GOLD, stroke=INK, width=2)


@icon("icon_share", 40, "share to a social network (no brand marks are drawn: caption the button with the service's name)")
def icon_share(svg):
    svg.path("M14,24 L34,13 M14,24 L34,35", stroke=INK, width=7)
    svg.path("M14,24 L34,13 M14,24 L34,35", stroke=BLUE_LIGHT, width=3)
    for x, y in ((14, 24), (34, 13), (34, 35)):
        svg.circle(x, y, 7, fill=BLUE, stroke=INK)
        svg.circle(x - 2, y - 2, 2.2, fill="#FFFFFF", opacity=0.7)


@icon("icon_retry", 40, "retry the battle (a circling arrow)")
def icon_retry(svg):
    d = "M37,27 A13,13 0 1 1 31,14"
    glyph_stroke(svg, d, BLUE, 6, extra=5)
    svg.poly([(27, 6), (39, 13), (28, 21)], fill=BLUE, stroke=INK, width=2.5)


@icon("icon_home", 40, "quit to the title (a house)")
def icon_home(svg):
    svg.path("M6,24 L24,8 L42,24", stroke=INK, width=8.5)
    svg.path("M11,22 V40 H37 V22 L24,11 Z", fill="#FFFFFF", stroke=INK)
    svg.path(rrect_d(20, 28, 8, 12, 2), fill=BLUE, stroke=INK, width=2)
    svg.path("M6,24 L24,8 L42,24", stroke=RED, width=4)


@icon("icon_play", 40, "play, resume (a triangle)")
def icon_play(svg):
    from svgw import rounded_poly_d
    svg.path(rounded_poly_d([(14, 9), (39, 24), (14, 39)], 3), fill="#FFFFFF", stroke=INK)


@icon("icon_skip", 40, "skip the story (▶▶|)")
def icon_skip(svg):
    from svgw import rounded_poly_d
    for x in (5, 19):
        svg.path(rounded_poly_d([(x, 12), (x + 15, 24), (x, 36)], 2), fill="#FFFFFF", stroke=INK, width=2.6)
    svg.path(rrect_d(35, 11, 6, 26, 2), fill="#FFFFFF", stroke=INK, width=2.6)


@icon("icon_video", 40, "the extra reward of a video (a screen with a play mark)")
def icon_video(svg):
    svg.path(rrect_d(4, 9, 40, 29, 6), fill=BLUE_DARK, stroke=INK)
    svg.path(rrect_d(8, 13, 32, 21, 3), fill=BLUE_LIGHT)
    svg.poly([(20, 17), (30, 23.5), (20, 30)], fill="#FFFFFF", stroke=INK, width=2)
    svg.path("M18,42 H30", stroke=INK, width=4)


@icon("icon_hint_tap", (72, 80), "the tap hint that points a new player at the first stage (a hand; bob it)", box=48)
def icon_hint_tap(svg):
    # a pointing glove, the finger down onto what it points at
    with svg.g(transform="translate(25 21) rotate(195) scale(0.82) translate(-26 -24)"):
        svg.path("M19,4 Q24,1 27,5 L28,22 Q35,19 39,23 Q43,27 41,34 Q38,44 27,45 Q17,45 14,37 L11,27 Q10,22 15,22 "
                 "L18,26 Z", fill="#FFFFFF", stroke=INK)
        svg.path("M28,22 L28.5,30 M33.5,21.5 L34,30", stroke=INK, width=2)
        svg.path("M21,6 Q23,4.5 25,6", stroke=GREY_SHADE, width=1.6)
    svg.circle(20.5, 41.5, 3.2, stroke=GOLD, width=2.2)
    svg.ellipse(20.5, 41.5, 8, 4, stroke=GOLD, width=1.5, opacity=0.6)


_ = (GREY, WHITE)
