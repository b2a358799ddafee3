"""The bosses of the Hard stages (9-16) as silhouettes."""
from svgkit import PathBuilder


def rody(s):
    """The captain of the royal guard: a plumed great helm, a long cloak, a long halberd."""
    s.poly((18, 96), (28, 58), (68, 58), (78, 96))
    s.poly((26, 96), (30, 62), (40, 55), (56, 55), (66, 62), (70, 96))
    s.path(PathBuilder().move(37, 56).to(37, 38).quad(37, 27, 48, 27).quad(59, 27, 59, 38).to(59, 56).close().d())
    s.path(PathBuilder().move(50, 28).curve(58, 18, 70, 14, 80, 20).curve(70, 20, 62, 24, 56, 32).close().d())
    s.circle(30, 62, 8)
    s.circle(66, 62, 8)
    s.curve([(20, 96), (20, 14)], 3.5)
    s.poly((20, 22), (8, 16), (6, 32), (20, 30))
    s.poly((17, 14), (20, 4), (23, 14))
    s.eye(48, 42, 1.6, 0)
    s.eye(43, 42, 1.6, 0)
    s.eye(53, 42, 1.6, 0)


def valles(s):
    """General Valles in gilded armour, his crown set with a purple parasite eye, his sword raised."""
    s.poly((14, 96), (28, 56), (68, 56), (82, 96))
    s.circle(48, 46, 10)
    s.poly((35, 40), (35, 24), (41, 31), (44, 20), (48, 28), (52, 20), (55, 31), (61, 24), (61, 40))
    s.circle(30, 60, 10)
    s.circle(66, 60, 10)
    s.poly((22, 54), (26, 46), (32, 52))
    s.poly((64, 52), (70, 46), (74, 54))
    s.curve([(28, 64), (22, 58)], 8)
    s.poly((21, 60), (16, 22), (20, 18), (25, 58))
    s.poly((14, 58), (30, 54), (31, 59), (15, 63))
    s.eye(48, 32, 3.4)
    s.eye(44, 47, 2, 0.8)
    s.eye(52, 47, 2, -0.8)


def marc(s):
    """The pursuit captain on a black warhorse, lance levelled, a lantern swinging from the saddle."""
    s.ellipse(54, 66, 22, 11)
    s.curve([(40, 62), (32, 48), (28, 42)], 11)
    s.poly((32, 38), (20, 42), (12, 50), (14, 55), (24, 53), (34, 50))
    s.poly((28, 40), (30, 30), (34, 38))
    s.poly((34, 40), (38, 32), (38, 42))
    for a, k, b in (((38, 70), (30, 78), (26, 88)), ((46, 72), (44, 82), (46, 92)), ((64, 72), (68, 82), (64, 92)),
                    ((72, 68), (80, 76), (82, 88))):
        s.curve([a, k, b], 5)
    s.curve([(74, 62), (84, 66), (88, 78)], 5)
    s.poly((48, 60), (50, 40), (62, 40), (64, 60))
    s.circle(56, 32, 8)
    s.poly((48, 30), (56, 20), (64, 30))
    s.curve([(60, 50), (10, 32)], 3.5)
    s.poly((8, 31), (16, 27), (15, 35))
    s.curve([(66, 52), (70, 58)], 1.5)
    s.poly((66, 58), (74, 58), (73, 66), (67, 66))
    s.eye(70, 62, 2.6)
    s.eye(52, 33, 1.6, 0.6)


def fenrir(s):
    """The snow beast Fenrir: a colossal wolf's head in profile, jaws open, a ruff of fur, blue fire in its eye."""
    s.path(PathBuilder().move(84, 90).to(74, 60).to(80, 52).to(70, 46).to(74, 28).to(62, 36).to(58, 14).to(48, 30)
           .to(34, 34).to(10, 46).to(14, 52).to(30, 50).to(14, 60).to(16, 64).to(34, 60).to(40, 70).to(34, 80)
           .to(46, 78).to(44, 92).close().d())
    s.poly((60, 36), (66, 10), (72, 36))
    s.poly((14, 50), (18, 54), (22, 50))
    s.poly((22, 62), (24, 58), (28, 61))
    s.eye(42, 40, 2.6, 1.4)


def grand_valles(s):
    """Grand General Valles in spiked plate, the parasite crown grown tall, a great halberd at his side."""
    s.curve([(18, 98), (18, 10)], 4)
    s.path(PathBuilder().move(18, 16).quad(4, 18, 4, 34).quad(10, 28, 18, 30).close().d())
    s.path(PathBuilder().move(18, 16).quad(30, 18, 30, 30).quad(24, 26, 18, 28).close().d())
    s.poly((16, 10), (18, 0), (20, 10))
    s.poly((16, 96), (24, 60), (38, 52), (58, 52), (72, 60), (80, 96))
    s.circle(28, 60, 12)
    s.circle(68, 60, 12)
    for x, y, d in ((22, 52, -1), (30, 48, 0), (66, 48, 0), (74, 52, 1)):
        s.poly((x - 4, y + 4), (x + d * 5, y - 10), (x + 4, y + 4))
    s.circle(48, 42, 11)
    s.poly((34, 36), (30, 16), (39, 28), (43, 12), (48, 26), (53, 12), (57, 28), (66, 16), (62, 36))
    s.curve([(26, 66), (20, 58)], 9)
    s.eye(48, 28, 3.6)
    s.eye(44, 43, 2, 0.8)
    s.eye(52, 43, 2, -0.8)
    s.eye(48, 72, 2.4)


def valgo(s):
    """The parasite dragon Valgo: a horned head on a long neck, wings spread, growths on its back, breathing spores."""
    s.path(PathBuilder().move(50, 56).curve(58, 30, 72, 18, 92, 14).to(86, 26).to(92, 30).to(82, 38).to(88, 44)
           .curve(76, 50, 70, 60, 62, 70).close().d())
    s.path(PathBuilder().move(46, 60).curve(38, 34, 26, 22, 6, 20).to(14, 30).to(6, 36).to(16, 40).to(10, 48)
           .curve(24, 52, 30, 62, 36, 72).close().d())
    s.ellipse(50, 80, 20, 14)
    s.curve([(50, 72), (46, 56), (36, 44), (30, 38)], 11)
    s.poly((34, 34), (12, 38), (10, 44), (18, 46), (30, 46))
    s.poly((32, 32), (40, 18), (38, 32))
    s.poly((28, 32), (28, 20), (34, 30))
    for points in ([(16, 46), (14, 58)], [(22, 47), (22, 62)]):
        s.curve(points, 3)
        s.circle(*points[-1], 2.5)
    s.circle(56, 70, 7)
    s.circle(44, 74, 6)
    s.eye(26, 38, 2, 0.8)
    for x, y, r in ((6, 44, 2.2), (2, 52, 1.6), (10, 52, 1.8), (56, 68, 1.6), (44, 72, 1.6)):
        s.eye(x, y, r)


def necros(s):
    """The parasite king Necros on a black throne of flesh, crowned with tendrils."""
    s.poly((16, 96), (16, 58), (22, 44), (28, 58), (28, 72), (68, 72), (68, 58), (74, 44), (80, 58), (80, 96))
    s.poly((28, 96), (36, 56), (60, 56), (68, 96))
    s.circle(30, 58, 8)
    s.circle(66, 58, 8)
    s.circle(48, 44, 10)
    for points in ([(40, 36), (34, 24), (38, 14)], [(48, 34), (48, 20), (46, 10)], [(56, 36), (62, 24), (58, 14)],
                   [(36, 40), (26, 34), (22, 24)], [(60, 40), (70, 34), (74, 24)]):
        s.curve(points, 3.5)
        s.circle(*points[-1], 3)
    s.curve([(34, 62), (22, 74)], 6)
    s.curve([(62, 62), (74, 74)], 6)
    for points in ([(18, 92), (8, 96)], [(78, 92), (88, 96)]):
        s.curve(points, 5)
    s.eye(44, 45, 2)
    s.eye(52, 45, 2)
    for x, y in ((38, 14), (46, 10), (58, 14), (22, 24), (74, 24)):
        s.eye(x, y, 1.5)
