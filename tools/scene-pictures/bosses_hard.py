"""The bosses of the Hard stages (9-16) as silhouettes."""
from svgkit import PathBuilder


def rody(s):
    """The captain of the royal guard: a plumed great helm and a halberd."""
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


def vares(s):
    """General Vares: a caped commander whose crown sprouts parasite tendrils, sword raised."""
    s.poly((14, 96), (28, 56), (68, 56), (82, 96))
    s.circle(48, 46, 10)
    s.poly((37, 38), (37, 28), (41, 33), (44, 24), (48, 32), (52, 24), (55, 33), (59, 28), (59, 38))
    for points in ([(40, 28), (32, 16), (22, 14)], [(56, 28), (64, 16), (74, 14)], [(48, 26), (47, 12)]):
        s.curve(points, 3.5)
        s.circle(*points[-1], 3.5)
    s.circle(30, 60, 9)
    s.circle(66, 60, 9)
    s.curve([(28, 64), (22, 58)], 8)
    s.poly((21, 60), (16, 22), (20, 18), (25, 58))
    s.poly((14, 58), (30, 54), (31, 59), (15, 63))
    s.eye(44, 47, 2, 0.8)
    s.eye(52, 47, 2, -0.8)
    s.eye(22, 14, 1.4)
    s.eye(74, 14, 1.4)
    s.eye(47, 12, 1.4)


def marc(s):
    """The pursuit captain: a rider on a charging horse, lance levelled ahead."""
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
    s.eye(52, 33, 1.6, 0.6)


def fenrir(s):
    """The snow beast Fenrir: a huge wolf's head in profile, jaws open, a ruff of spiked fur."""
    s.path(PathBuilder().move(84, 90).to(74, 60).to(80, 52).to(70, 46).to(74, 28).to(62, 36).to(58, 14).to(48, 30)
           .to(34, 34).to(10, 46).to(14, 52).to(30, 50).to(14, 60).to(16, 64).to(34, 60).to(40, 70).to(34, 80)
           .to(46, 78).to(44, 92).close().d())
    s.poly((60, 36), (66, 10), (72, 36))
    s.poly((14, 50), (18, 54), (22, 50))
    s.poly((22, 62), (24, 58), (28, 61))
    s.eye(42, 40, 2.4, 1.4)


def grand_vares(s):
    """Grand General Vares: heavier armour, a horned parasite crown and a fan of tendrils like wings, an eye on his chest."""
    for points in ([(40, 58), (24, 44), (8, 40)], [(40, 62), (20, 60), (6, 66)], [(42, 54), (28, 30), (18, 18)],
                   [(56, 58), (72, 44), (88, 40)], [(56, 62), (76, 60), (90, 66)], [(54, 54), (68, 30), (78, 18)]):
        s.curve(points, 5)
        s.circle(*points[-1], 4)
    s.poly((18, 96), (26, 60), (38, 52), (58, 52), (70, 60), (78, 96))
    s.circle(28, 60, 12)
    s.circle(68, 60, 12)
    s.circle(48, 42, 11)
    s.poly((35, 36), (30, 20), (40, 30), (44, 22), (48, 30), (52, 22), (56, 30), (66, 20), (61, 36))
    s.eye(48, 72, 4.2)
    s.eye(44, 43, 2, 0.8)
    s.eye(52, 43, 2, -0.8)


def vargo(s):
    """The parasite dragon Vargo: a horned head on a long neck, wings spread, tendrils hanging from its jaw."""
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
    s.eye(26, 38, 2, 0.8)


def necros(s):
    """The parasite king Necros: a skeletal king in a great crown and robe, a staff with an orb, tendrils below."""
    for points in ([(30, 90), (18, 96)], [(40, 92), (34, 98)], [(60, 92), (66, 98)], [(70, 88), (82, 94)]):
        s.curve(points, 5)
    s.poly((24, 92), (34, 56), (62, 56), (74, 92))
    s.circle(48, 46, 10)
    s.poly((36, 40), (34, 18), (40, 30), (44, 12), (48, 28), (52, 12), (56, 30), (62, 18), (60, 40))
    s.poly((40, 50), (56, 50), (52, 60), (44, 60))
    s.curve([(76, 92), (76, 20)], 3.5)
    s.circle(76, 18, 6)
    s.curve([(62, 62), (74, 56)], 6)
    s.eye(44, 46, 2)
    s.eye(52, 46, 2)
    s.eye(76, 18, 3)
    s.eye(48, 26, 1.8)
