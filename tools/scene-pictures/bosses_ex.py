"""The bosses of the Ex stages (17-21) as silhouettes."""
from svgkit import PathBuilder


def zenos(s):
    """The dark knight Zenos in black plate, a shadow lance couched, smoke curling from his helm."""
    for x0, points in ((44, [(40, 22), (46, 12), (40, 2)]), (52, [(58, 20), (54, 10), (60, 0)])):
        s.curve([(x0, 30), *points], 4)
    s.poly((18, 96), (26, 60), (38, 52), (58, 52), (70, 60), (78, 96))
    s.path(PathBuilder().move(36, 52).to(36, 38).quad(36, 26, 48, 26).quad(60, 26, 60, 38).to(60, 52).close().d())
    s.poly((36, 32), (28, 24), (38, 28))
    s.poly((60, 32), (68, 24), (58, 28))
    s.circle(28, 60, 11)
    s.circle(68, 60, 11)
    s.poly((18, 54), (22, 44), (30, 50))
    s.poly((66, 50), (74, 44), (78, 54))
    s.curve([(66, 68), (2, 44)], 5)
    s.poly((0, 40), (14, 42), (6, 50))
    s.poly((56, 62), (70, 56), (74, 74), (62, 76))
    s.eye(43, 40, 2, 0.9)
    s.eye(53, 40, 2, -0.9)


def abyss_dragon(s):
    """The abyss dragon Nidhogg rising out of the rift: a black horned head, wings half open, molten cracks."""
    s.path(PathBuilder().move(58, 60).curve(66, 40, 78, 28, 94, 24).to(88, 34).to(94, 40).to(84, 44).to(88, 52)
           .curve(78, 56, 72, 64, 66, 74).close().d())
    s.path(PathBuilder().move(40, 62).curve(30, 44, 20, 36, 2, 34).to(10, 44).to(2, 50).to(12, 52).to(8, 60)
           .curve(20, 62, 28, 70, 34, 78).close().d())
    s.path(PathBuilder().move(34, 100).curve(36, 78, 46, 64, 44, 50).curve(42, 40, 36, 34, 30, 32)
           .to(46, 28).curve(56, 36, 60, 50, 58, 64).curve(56, 78, 62, 90, 66, 100).close().d())
    s.poly((32, 30), (10, 32), (6, 40), (14, 44), (30, 42), (36, 38))
    s.poly((34, 28), (40, 12), (42, 28))
    s.poly((40, 28), (52, 16), (48, 30))
    s.poly((12, 42), (16, 48), (20, 43))
    s.eye(24, 36, 2.2, 1)
    for x, y in ((50, 52), (46, 64), (52, 76), (56, 88), (70, 44), (26, 48)):
        s.eye(x, y, 1.5)


def queen(s):
    """The parasite queen: a crowned crest, mandibles, small wings, and behind her a swollen egg sac."""
    s.ellipse(62, 78, 28, 20, -15)
    s.ellipse(28, 40, 15, 5, -30)
    s.ellipse(68, 40, 15, 5, 30)
    s.ellipse(46, 58, 10, 14)
    s.circle(46, 38, 9)
    s.poly((38, 34), (32, 10), (42, 28), (46, 6), (50, 28), (60, 10), (54, 34))
    s.curve([(40, 44), (34, 50), (38, 54)], 3)
    s.curve([(52, 44), (58, 50), (54, 54)], 3)
    for points in ([(38, 62), (26, 70), (22, 82)], [(40, 68), (30, 80), (30, 92)]):
        s.curve(points, 3.5)
    s.eye(42, 38, 2.2, 1)
    s.eye(50, 38, 2.2, -1)
    for x, y in ((56, 76), (66, 70), (70, 84), (60, 88), (76, 76)):
        s.eye(x, y, 2)


def belze(s):
    """Belze, marshal of the demon army: bat wings spread over a floating throne, a dark spear raised to throw."""
    for side in (-1, 1):
        x = 48 + side * 10
        s.path(PathBuilder().move(x, 46).curve(x + side * 14, 26, x + side * 28, 14, x + side * 40, 10).to(x + side * 36, 26)
               .to(x + side * 42, 32).to(x + side * 32, 38).to(x + side * 36, 48).to(x + side * 22, 48)
               .curve(x + side * 14, 52, x + side * 8, 58, x, 62).close().d())
    s.poly((20, 80), (76, 80), (70, 88), (26, 88))
    s.poly((30, 88), (36, 96), (40, 88))
    s.poly((56, 88), (60, 96), (66, 88))
    s.poly((34, 80), (38, 52), (58, 52), (62, 80))
    s.circle(48, 42, 10)
    s.path(PathBuilder().move(41, 36).curve(36, 30, 36, 22, 40, 16).curve(42, 24, 44, 28, 47, 32).close().d())
    s.path(PathBuilder().move(55, 36).curve(60, 30, 60, 22, 56, 16).curve(54, 24, 52, 28, 49, 32).close().d())
    s.curve([(40, 56), (26, 40)], 6)
    s.curve([(30, 46), (8, 22)], 3)
    s.poly((4, 18), (14, 20), (8, 28))
    s.curve([(84, 40), (68, 30)], 2.5)
    s.poly((64, 27), (70, 26), (68, 32))
    s.eye(44, 42, 2.2, 1.2)
    s.eye(53, 42, 2.2, -1.2)
    s.eye(48, 84, 2)


def demon_god(s):
    """The demon god: a vast head crowned with horns and black fire, three eyes, many arms reaching out."""
    for side in (-1, 1):
        for k, (ex, ey) in enumerate(((44, 66), (42, 46), (38, 28))):
            s.curve([(48 + side * 18, 72 - k * 4), (48 + side * (26 + k * 4), ey + 8), (48 + side * ex, ey)], 6 - k)
            s.circle(48 + side * ex, ey, 4.5 - k * 0.8)
    s.path(PathBuilder().move(28, 34).curve(24, 20, 30, 12, 34, 4).curve(36, 14, 40, 10, 44, 2).curve(48, 12, 52, 8, 56, 0)
           .curve(58, 10, 62, 12, 66, 4).curve(70, 14, 72, 22, 68, 34).close().d())
    s.poly((6, 96), (14, 74), (30, 62), (66, 62), (82, 74), (90, 96))
    s.path(PathBuilder().move(30, 40).quad(30, 22, 48, 22).quad(66, 22, 66, 40).quad(66, 60, 48, 68).quad(30, 60, 30, 40)
           .close().d())
    for side in (-1, 1):
        s.path(PathBuilder().move(48 + side * 14, 32).curve(48 + side * 30, 30, 48 + side * 40, 20, 48 + side * 38, 4)
               .curve(48 + side * 34, 16, 48 + side * 26, 22, 48 + side * 16, 24).close().d())
    s.poly((40, 56), (44, 64), (48, 58), (52, 64), (56, 56))
    s.eye(40, 42, 2.6, 1.4)
    s.eye(56, 42, 2.6, -1.4)
    s.eye(48, 32, 2.6)
