"""The bosses of the Normal stages (1-8) as silhouettes."""
from svgkit import PathBuilder


def borg(s, possessed=False):
    """The drill master: a broad veteran in a round helm with a nose guard and a great beard, a training mace."""
    lean = 4 if possessed else 0
    s.poly((22, 96), (26, 62), (36, 53), (60, 53), (70, 62), (74, 96))
    s.circle(48 - lean, 42 + lean, 11)
    s.path(PathBuilder().move(35 - lean, 40 + lean).arc(13, 61 - lean, 40 + lean).close().d())
    s.poly((33 - lean, 38 + lean), (63 - lean, 38 + lean), (63 - lean, 43 + lean), (33 - lean, 43 + lean))
    s.poly((38 - lean, 46 + lean), (58 - lean, 46 + lean), (55 - lean, 60 + lean), (48 - lean, 65 + lean),
           (41 - lean, 60 + lean))
    s.ellipse(25, 70, 8, 15, 12)
    if possessed:
        s.curve([(64, 58), (76, 68), (80, 84), (74, 94)], 11)
        s.circle(74, 92, 8)
        for base, points in (((60, 54), [(66, 40), (78, 30), (84, 18)]), ((40, 54), [(34, 40), (24, 34), (16, 22)]),
                             ((56, 50), [(58, 34), (66, 24), (64, 12)])):
            s.curve([base, *points], 5)
            s.circle(*points[-1], 4)
        s.eye(44 - lean, 43 + lean, 2.2, 1)
        s.eye(53 - lean, 43 + lean, 2.2, -1)
    else:
        s.curve([(64, 58), (72, 46), (74, 40)], 11)
        s.curve([(73, 44), (70, 22)], 8)
        s.ellipse(69, 21, 9, 11, -8)
        s.eye(44, 43, 1.8)
        s.eye(53, 43, 1.8)


def gruza(s):
    """The raider captain: a hulking goblin chief with long ears, a crest of spikes and a cleaver."""
    s.ellipse(48, 76, 24, 20)
    s.circle(46, 48, 13)
    s.poly((35, 46), (14, 36), (36, 54))
    s.poly((57, 46), (76, 34), (57, 54))
    s.poly((37, 38), (40, 22), (45, 35), (49, 18), (53, 34), (58, 24), (58, 40))
    s.ellipse(25, 72, 8, 13, 20)
    s.curve([(66, 70), (70, 52)], 5)
    s.poly((64, 54), (80, 32), (88, 44), (74, 62))
    s.eye(41, 48, 2.2, 1.2)
    s.eye(51, 48, 2.2, -1.2)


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
    """The parasite mother: a heaving mass of lumps with tentacles, eye stalks and one great eye."""
    for x, y, r in ((48, 68, 24), (30, 60, 13), (66, 58, 14), (48, 48, 14), (36, 46, 9), (62, 44, 9)):
        s.circle(x, y, r)
    for points in ([(26, 66), (12, 58), (10, 44)], [(70, 66), (86, 60), (88, 46)], [(36, 80), (18, 86), (12, 96)],
                   [(62, 80), (80, 88), (86, 96)]):
        s.curve(points, 7)
    for points in ([(42, 38), (38, 24), (32, 16)], [(56, 38), (60, 22), (68, 16)], [(48, 36), (49, 20)]):
        s.curve(points, 3.5)
        s.circle(*points[-1], 4)
    s.eye(48, 58, 6)
    for x, y in ((32, 16), (68, 16), (49, 20)):
        s.eye(x, y, 1.6)


def jotun(s):
    """The frost giant: towering shoulders, a small head crowned with ice, an ice club raised."""
    s.poly((14, 96), (18, 62), (32, 50), (64, 50), (78, 62), (82, 96))
    s.circle(46, 42, 10)
    s.poly((35, 36), (37, 22), (41, 32), (46, 14), (51, 32), (55, 22), (57, 36))
    s.poly((38, 46), (54, 46), (50, 60), (46, 64), (42, 60))
    s.ellipse(20, 70, 9, 16, 10)
    s.curve([(70, 58), (78, 40)], 11)
    s.curve([(76, 44), (84, 22)], 6)
    s.poly((78, 28), (80, 8), (90, 16), (89, 32))
    s.eye(42, 42, 1.8, 0.8)
    s.eye(50, 42, 1.8, -0.8)


def cerberus(s):
    """The gatekeeper: a three-headed hound; the outer heads snarl to either side, the middle one ahead."""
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
    head(31, 60, 0.85, 1)
    head(68, 60, 0.8, -1)
    head(52, 36, 1.1, 1)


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
    """The demon general: sweeping horns, heavy pauldrons, a cape, a greatsword held out."""
    s.poly((18, 96), (28, 56), (68, 56), (80, 96))
    s.circle(30, 60, 11)
    s.circle(66, 60, 11)
    s.circle(48, 44, 10)
    s.path(PathBuilder().move(41, 38).curve(30, 34, 22, 26, 20, 12).curve(28, 22, 36, 26, 45, 34).close().d())
    s.path(PathBuilder().move(55, 38).curve(66, 34, 74, 26, 76, 12).curve(68, 22, 60, 26, 51, 34).close().d())
    s.curve([(24, 66), (20, 74)], 9)
    s.poly((17, 76), (14, 30), (18, 22), (22, 30), (23, 76))
    s.poly((10, 74), (30, 74), (30, 79), (10, 79))
    s.eye(44, 44, 2.2, 1.2)
    s.eye(53, 44, 2.2, -1.2)
