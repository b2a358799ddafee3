"""The bosses of the Normal stages (1-8) as silhouettes."""
from svgkit import PathBuilder


def borg(s, possessed=False):
    """The drill master: a broad bearded veteran in a round helm, a huge wooden greatsword at his side.

    Possessed, he is bent and swollen, tendrils burst from his back and his sword arm is one long tendril blade.
    """
    lean = 4 if possessed else 0
    s.poly((22, 96), (26, 62), (36, 53), (60, 53), (70, 62), (74, 96))
    s.circle(48 - lean, 42 + lean, 11)
    s.path(PathBuilder().move(35 - lean, 40 + lean).arc(13, 61 - lean, 40 + lean).close().d())
    s.poly((33 - lean, 38 + lean), (63 - lean, 38 + lean), (63 - lean, 43 + lean), (33 - lean, 43 + lean))
    s.poly((38 - lean, 46 + lean), (58 - lean, 46 + lean), (55 - lean, 60 + lean), (48 - lean, 65 + lean),
           (41 - lean, 60 + lean))
    s.ellipse(25, 70, 8, 15, 12)
    if possessed:
        s.circle(30, 58, 12)
        s.curve([(64, 58), (76, 68), (80, 80)], 11)
        s.poly((74, 80), (86, 80), (84, 94), (80, 100), (76, 94))
        for base, points in (((60, 54), [(66, 40), (78, 30), (84, 18)]), ((40, 54), [(34, 40), (24, 34), (16, 22)]),
                             ((56, 50), [(58, 34), (66, 24), (64, 12)])):
            s.curve([base, *points], 5)
            s.circle(*points[-1], 4)
        s.eye(44 - lean, 43 + lean, 2.2, 1)
        s.eye(53 - lean, 43 + lean, 2.2, -1)
        s.eye(30, 56, 2.2)
    else:
        s.curve([(62, 62), (70, 66)], 11)
        s.curve([(64, 58), (24, 12)], 11)
        s.poly((22, 6), (30, 10), (21, 16))
        s.curve([(58, 64), (72, 52)], 5)
        s.curve([(66, 60), (74, 70)], 5)
        s.eye(44, 43, 1.8)
        s.eye(53, 43, 1.8)


def gruza(s):
    """The raid captain: a hulking orc-blooded chief in a horned helmet, an axe in each fist, a torn banner behind."""
    s.curve([(62, 92), (64, 12)], 3)
    s.poly((64, 12), (84, 16), (78, 22), (86, 28), (76, 32), (82, 38), (64, 36))
    s.ellipse(48, 78, 24, 20)
    s.circle(46, 50, 12)
    s.path(PathBuilder().move(33, 48).arc(13, 59, 48).close().d())
    s.path(PathBuilder().move(36, 42).curve(28, 40, 24, 32, 26, 22).curve(30, 30, 34, 34, 40, 37).close().d())
    s.path(PathBuilder().move(56, 42).curve(64, 40, 68, 32, 66, 22).curve(62, 30, 58, 34, 52, 37).close().d())
    s.poly((34, 50), (22, 46), (35, 56))
    for hand, head in (((24, 74), (16, 50)), ((72, 74), (80, 50))):
        s.curve([hand, head], 4.5)
        d = -1 if head[0] < 48 else 1
        s.path(PathBuilder().move(head[0], head[1] - 2).quad(head[0] + d * 14, head[1] - 4, head[0] + d * 12, head[1] + 12)
               .quad(head[0] + d * 6, head[1] + 6, head[0], head[1] + 8).close().d())
    s.ellipse(25, 74, 8, 12, 20)
    s.ellipse(71, 74, 8, 12, -20)
    s.eye(41, 51, 2.2, 1.2)
    s.eye(51, 51, 2.2, -1.2)


def spider(s):
    """The great spider: a swollen body, eight bent legs, a cluster of eyes on its head."""
    s.ellipse(56, 50, 21, 17, -10)
    s.ellipse(34, 62, 12, 10)
    for knee, foot, root in (((20, 40), (10, 80), (34, 60)), ((26, 34), (18, 88), (38, 58)), ((66, 28), (86, 70), (56, 52)),
                             ((76, 36), (90, 86), (60, 56)), ((44, 40), (30, 92), (44, 60)), ((60, 66), (74, 92), (54, 58)),
                             ((14, 54), (8, 92), (30, 64)), ((84, 52), (92, 92), (66, 54))):
        s.curve([root, knee, foot], 4.5)
    s.poly((24, 66), (20, 74), (28, 70))
    s.poly((32, 70), (32, 78), (36, 71))
    for x, y, r in ((28, 58, 1.8), (33, 56, 2.2), (38, 58, 1.8), (30, 62, 1.4), (36, 62, 1.4)):
        s.eye(x, y, r)


def nurg(s):
    """The parasite mother: a heaving mass of lumps with worm tentacles, eye stalks and many eyes, one great."""
    for x, y, r in ((48, 68, 24), (30, 60, 13), (66, 58, 14), (48, 48, 14), (36, 46, 9), (62, 44, 9)):
        s.circle(x, y, r)
    for points in ([(26, 66), (12, 58), (10, 44)], [(70, 66), (86, 60), (88, 46)], [(36, 80), (18, 86), (12, 96)],
                   [(62, 80), (80, 88), (86, 96)]):
        s.curve(points, 7)
    for points in ([(42, 38), (38, 24), (32, 16)], [(56, 38), (60, 22), (68, 16)], [(48, 36), (49, 20)]):
        s.curve(points, 3.5)
        s.circle(*points[-1], 4)
    s.eye(48, 58, 6)
    for x, y, r in ((32, 16, 1.6), (68, 16, 1.6), (49, 20, 1.6), (30, 58, 2), (66, 56, 2.2), (38, 72, 1.6), (60, 74, 1.8)):
        s.eye(x, y, r)


def jotun(s):
    """The frost giant: towering shoulders, a beard of icicles, a club that is a frozen pine."""
    s.poly((14, 96), (18, 62), (32, 50), (64, 50), (78, 62), (82, 96))
    s.circle(46, 40, 10)
    s.poly((35, 34), (38, 28), (54, 28), (57, 34))
    s.poly((36, 44), (56, 44), (54, 52), (52, 64), (49, 54), (46, 68), (43, 54), (40, 62), (38, 52))
    s.ellipse(20, 70, 9, 16, 10)
    s.curve([(68, 58), (72, 46)], 11)
    s.curve([(72, 50), (72, 32)], 5)
    for y, w in ((34, 9), (25, 7), (17, 5)):
        s.poly((72 - w, y + 2), (72, y - 10), (72 + w, y + 2))
    s.eye(42, 40, 1.8, 0.8)
    s.eye(50, 40, 1.8, -0.8)


def cerberus(s):
    """The gatekeeper: a three-headed hellhound in a spiked collar, fire on the breath of its middle head."""
    s.ellipse(50, 84, 30, 16)

    def head(x, y, k, d):
        s.circle(x, y, 8.5 * k)
        s.poly((x - d * 3 * k, y - 5 * k), (x - d * 18 * k, y - 2 * k), (x - d * 19 * k, y + 2 * k), (x - d * 3 * k, y + 3 * k))
        s.poly((x - d * 3 * k, y + 5 * k), (x - d * 15 * k, y + 6.5 * k), (x - d * 14 * k, y + 9 * k), (x - d * 2 * k, y + 9 * k))
        s.poly((x + d * 0 * k, y - 6 * k), (x + d * 6 * k, y - 19 * k), (x + d * 8 * k, y - 3 * k))
        s.eye(x - d * 5 * k, y - 2 * k, 1.7 * k, 0.6 * d)

    s.curve([(38, 82), (32, 70), (31, 62)], 10)
    s.curve([(62, 82), (68, 70), (68, 62)], 10)
    s.curve([(52, 80), (52, 58), (52, 44)], 12)
    for x, y in ((46, 50), (52, 48), (58, 50), (27, 68), (35, 68), (64, 68), (72, 68)):
        s.poly((x - 2.5, y), (x, y - 6), (x + 2.5, y))
    head(31, 60, 0.85, 1)
    head(68, 60, 0.8, -1)
    head(52, 36, 1.1, 1)
    s.eye(28, 40, 3)
    s.eye(22, 42, 2)


def asha(s):
    """The witch Asha: a bent pointed hat, long hair, a cloak and a crescent staff."""
    s.poly((26, 96), (36, 58), (56, 58), (68, 96))
    s.poly((36, 42), (33, 72), (42, 64), (48, 70), (56, 62), (58, 42))
    s.circle(46, 46, 9)
    s.ellipse(46, 37, 24, 5)
    s.path(PathBuilder().move(33, 36).curve(36, 24, 42, 14, 52, 10).quad(60, 8, 64, 16).quad(58, 14, 56, 20)
           .curve(56, 26, 58, 32, 60, 36).close().d())
    s.curve([(26, 96), (26, 32)], 3.5)
    s.path(PathBuilder().move(19, 28).arc(8, 34, 27, sweep=1, large=1).arc(6.5, 20, 30, sweep=0, large=1).close().d())
    s.eye(42, 47, 1.8)
    s.eye(50, 47, 1.8)


def zargan(s):
    """The demon general in black armour: sweeping horns, a torn cape, a great sword burning along its edge."""
    s.poly((18, 96), (28, 56), (68, 56), (80, 96), (72, 90), (66, 98), (58, 90), (50, 98), (40, 90), (32, 98), (26, 90))
    s.circle(30, 60, 11)
    s.circle(66, 60, 11)
    s.circle(48, 44, 10)
    s.path(PathBuilder().move(41, 38).curve(30, 34, 22, 26, 20, 12).curve(28, 22, 36, 26, 45, 34).close().d())
    s.path(PathBuilder().move(55, 38).curve(66, 34, 74, 26, 76, 12).curve(68, 22, 60, 26, 51, 34).close().d())
    s.curve([(24, 66), (20, 74)], 9)
    s.poly((17, 76), (14, 30), (18, 22), (22, 30), (23, 76))
    s.poly((10, 74), (30, 74), (30, 79), (10, 79))
    for y in (34, 46, 58, 70):
        s.eye(18, y, 1.6)
    s.eye(44, 44, 2.2, 1.2)
    s.eye(53, 44, 2.2, -1.2)
