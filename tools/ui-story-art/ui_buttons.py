"""Buttons: gold forward and plain back styles in two sizes, each normal, pressed and disabled; round icon buttons."""
from kit import picture, new, raised

SIZES = {
    "large": dict(w=240, h=76, r=22, lip=8, border=(28, 32, 28, 28)),
    "small": dict(w=160, h=52, r=16, lip=6, border=(20, 24, 20, 20)),
}
STYLES = {
    "gold": ("gold", "forward buttons (決定, OK, 次へ, start): the gold style"),
    "plain": ("plain", "back, cancel and close buttons (戻る, キャンセル): the plain style"),
    "blue": ("blue", "menu buttons that neither go forward nor back (デッキ編集, ソート)"),
}
STATES = {"": "normal", "_pressed": "pressed (the face sinks onto its lip)", "_disabled": "not interactable"}


def _register(style, size, suffix):
    s = SIZES[size]
    material, purpose = STYLES[style]
    name = f"button_{style}_{size}{suffix}"

    @picture(name, s["w"], s["h"], f"{purpose}; {STATES[suffix]}", border=s["border"])
    def draw():
        svg = new(s["w"], s["h"], s["border"])
        with svg.g(id="button"):
            raised(svg, 0, 0, s["w"], s["h"], s["r"], "grey" if suffix == "_disabled" else material,
                   lip=s["lip"], pressed=suffix == "_pressed")
        return svg


for _style in STYLES:
    for _size in SIZES:
        for _suffix in STATES:
            _register(_style, _size, _suffix)


ROUND = dict(w=72, h=76, lip=6)


def _round(name, material, pressed, purpose):
    @picture(name, ROUND["w"], ROUND["h"], purpose)
    def draw():
        svg = new(ROUND["w"], ROUND["h"])
        with svg.g(id="button"):
            raised(svg, 0, 0, ROUND["w"], ROUND["h"], 34, material, lip=ROUND["lip"], pressed=pressed)
        return svg


_round("button_round", "plain", False, "round icon button (put an icon_* on it): normal")
_round("button_round_pressed", "plain", True, "round icon button: pressed")
_round("button_round_disabled", "grey", False, "round icon button: not interactable")
_round("button_round_gold", "gold", False, "round icon button, gold (a forward action such as play)")
_round("button_round_gold_pressed", "gold", True, "round gold icon button: pressed")
