"""The bosses of the Ex stages (17-21) as silhouettes."""
from svgkit import PathBuilder


def golem(s):
    """The siege colossus that marches on the fort of light: a blocky stone giant with a burning core."""
    s.poly((20, 96), (18, 58), (30, 46), (66, 46), (78, 58), (76, 96))
    s.poly((38, 48), (38, 30), (58, 30), (58, 48))
    s.poly((14, 56), (4, 60), (6, 86), (20, 84))
    s.poly((82, 56), (92, 60), (90, 86), (76, 84))
    s.poly((4, 84), (22, 84), (22, 94), (4, 94))
    s.poly((74, 84), (92, 84), (92, 94), (74, 94))
    s.poly((30, 46), (34, 38), (40, 46))
    s.poly((56, 46), (62, 38), (66, 46))
    s.eye(48, 66, 5)
    s.eye(44, 39, 1.8, 0)
    s.eye(52, 39, 1.8, 0)


def titan(s):
    """The rift's warden: a lava titan with a head of flame, curled horns and huge fists."""
    s.path(PathBuilder().move(36, 36).curve(30, 24, 36, 14, 40, 6).curve(42, 16, 46, 12, 48, 2).curve(52, 14, 56, 10, 60, 4)
           .curve(62, 16, 66, 24, 60, 36).close().d())
    s.poly((16, 96), (20, 58), (34, 46), (62, 46), (76, 58), (80, 96))
    s.circle(48, 40, 12)
    s.path(PathBuilder().move(38, 34).curve(26, 34, 24, 22, 30, 16).curve(30, 24, 34, 28, 42, 28).close().d())
    s.path(PathBuilder().move(58, 34).curve(70, 34, 72, 22, 66, 16).curve(66, 24, 62, 28, 54, 28).close().d())
    s.curve([(22, 60), (12, 76)], 10)
    s.circle(11, 82, 9)
    s.curve([(74, 60), (84, 76)], 10)
    s.circle(85, 82, 9)
    s.eye(43, 40, 2.2, 1)
    s.eye(53, 40, 2.2, -1)
    s.eye(40, 64, 1.6)
    s.eye(56, 70, 1.6)


def queen(s):
    """The parasite queen: a crested head with mandibles, four wings, a long ringed body."""
    s.ellipse(26, 36, 20, 7, -30)
    s.ellipse(70, 36, 20, 7, 30)
    s.ellipse(24, 52, 17, 6, -10)
    s.ellipse(72, 52, 17, 6, 10)
    s.ellipse(48, 80, 13, 18)
    s.ellipse(48, 56, 10, 12)
    s.circle(48, 38, 9)
    s.poly((40, 34), (34, 10), (44, 28), (48, 6), (52, 28), (62, 10), (56, 34))
    s.curve([(42, 44), (36, 50), (40, 54)], 3)
    s.curve([(54, 44), (60, 50), (56, 54)], 3)
    for points in ([(40, 60), (28, 68), (24, 80)], [(56, 60), (68, 68), (72, 80)]):
        s.curve(points, 3.5)
    s.eye(44, 38, 2.2, 1)
    s.eye(52, 38, 2.2, -1)


def archdemon(s):
    """The demon army's last champion: a horned archdemon with bat wings and a trident."""
    for side in (-1, 1):
        x = 48 + side * 10
        s.path(PathBuilder().move(x, 50).curve(x + side * 14, 30, x + side * 28, 18, x + side * 40, 14).to(x + side * 36, 30)
               .to(x + side * 42, 36).to(x + side * 32, 42).to(x + side * 38, 52).to(x + side * 24, 52)
               .curve(x + side * 16, 56, x + side * 8, 62, x, 66).close().d())
    s.poly((32, 96), (36, 56), (60, 56), (64, 96))
    s.circle(48, 44, 10)
    s.path(PathBuilder().move(41, 38).curve(36, 32, 36, 24, 40, 18).curve(42, 26, 44, 30, 47, 34).close().d())
    s.path(PathBuilder().move(55, 38).curve(60, 32, 60, 24, 56, 18).curve(54, 26, 52, 30, 49, 34).close().d())
    s.curve([(26, 96), (26, 30)], 3.5)
    s.poly((18, 34), (20, 22), (22, 32), (26, 18), (30, 32), (32, 22), (34, 34))
    s.curve([(60, 86), (74, 90), (82, 82)], 3)
    s.poly((80, 78), (88, 78), (84, 86))
    s.eye(44, 44, 2.2, 1.2)
    s.eye(53, 44, 2.2, -1.2)


def demon_god(s):
    """The demon god: a vast horned head crowned with fire, three eyes, shoulders filling the crest."""
    s.path(PathBuilder().move(28, 34).curve(24, 20, 30, 12, 34, 4).curve(36, 14, 40, 10, 44, 2).curve(48, 12, 52, 8, 56, 0)
           .curve(58, 10, 62, 12, 66, 4).curve(70, 14, 72, 22, 68, 34).close().d())
    s.poly((6, 96), (10, 70), (28, 58), (68, 58), (86, 70), (90, 96))
    s.path(PathBuilder().move(30, 40).quad(30, 22, 48, 22).quad(66, 22, 66, 40).quad(66, 60, 48, 68).quad(30, 60, 30, 40).close().d())
    for side in (-1, 1):
        s.path(PathBuilder().move(48 + side * 14, 32).curve(48 + side * 30, 30, 48 + side * 40, 20, 48 + side * 38, 4)
               .curve(48 + side * 34, 16, 48 + side * 26, 22, 48 + side * 16, 24).close().d())
        s.path(PathBuilder().move(48 + side * 16, 44).curve(48 + side * 30, 46, 48 + side * 40, 40, 48 + side * 44, 28)
               .curve(48 + side * 36, 36, 48 + side * 28, 38, 48 + side * 18, 38).close().d())
    s.poly((40, 56), (44, 64), (48, 58), (52, 64), (56, 56))
    s.eye(40, 42, 2.6, 1.4)
    s.eye(56, 42, 2.6, -1.4)
    s.eye(48, 32, 2.6)
