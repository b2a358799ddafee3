"""Boss icons: each stage's boss as a silhouette against its own glow, inside a spiked crest.

Foes face left in battle, so the bosses seen from the side face left here too.
"""
import badges
from palette import ENV as E, mix, INK, PLAYER_GOLD, PLAYER_GOLD_SHADE, ROYAL_CRIMSON, ROYAL_CRIMSON_SHADE, ROYAL_ROSE, \
    ROYAL_STEEL, PARASITE_PURPLE, PARASITE_PURPLE_SHADE, PARASITE_LILAC, PARASITE_GLOW, BEAST_FROST, BEAST_SILVER, \
    DEMON_DUSK, DEMON_BLOOD, DEMON_FIRE, DEMON_EMBER, RAIDER_ORANGE, RAIDER_BROWN
from silhouette import Silhouette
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


# Boss, crest frame (colour, shade), trim ring, glow behind (centre, edge), rim light, eye colour.
def family(frame, frame_shade, trim, glow_in, glow_out, rim, eye):
    return frame, frame_shade, trim, glow_in, glow_out, rim, eye


FIRE = family(ROYAL_CRIMSON, ROYAL_CRIMSON_SHADE, PLAYER_GOLD, "#FFD08A", DEMON_FIRE, "#FFE7B0", DEMON_EMBER)
DRILL = family(ROYAL_CRIMSON, ROYAL_CRIMSON_SHADE, PLAYER_GOLD, "#CDEBF8", "#5FA8E6", "#FFFFFF", "#FFFFFF")
RAID = family(ROYAL_CRIMSON, ROYAL_CRIMSON_SHADE, PLAYER_GOLD, "#F6C27A", RAIDER_ORANGE, "#FFE0A0", DEMON_EMBER)
ROYAL = family(ROYAL_CRIMSON, ROYAL_CRIMSON_SHADE, PLAYER_GOLD, "#F0C9CC", ROYAL_ROSE, "#FFE8E8", ROYAL_ROSE)
PARASITE = family(PARASITE_PURPLE, PARASITE_PURPLE_SHADE, PARASITE_GLOW, "#E2C4EA", PARASITE_LILAC, "#F0FFC8",
                  PARASITE_GLOW)
FROST = family("#4E5A66", "#3A434E", BEAST_FROST, "#F2F8FC", BEAST_SILVER, "#FFFFFF", "#BFE8FF")
DEMON = family(DEMON_BLOOD, "#5A141E", DEMON_EMBER, "#FFB03B", DEMON_FIRE, "#FFE0A0", DEMON_EMBER)
ARCANE = family("#5A3F7E", "#40295E", "#B49CF2", "#C8D4FF", "#7E62D0", "#F4EEFF", "#A98CFF")
FINAL = family(DEMON_DUSK, "#26111E", PLAYER_GOLD, "#FFB03B", DEMON_BLOOD, "#FFE7B0", DEMON_EMBER)

BOSSES = {
    1: (borg, DRILL), 2: (gruza, RAID), 3: (spider, FIRE), 4: (nurg, PARASITE), 5: (jotun, FROST),
    6: (cerberus, DEMON), 7: (asha, ARCANE), 8: (zargan, DEMON), 9: (rody, ROYAL), 10: (vares, PARASITE),
    11: (marc, ROYAL), 12: (lambda s: borg(s, possessed=True), PARASITE), 13: (fenrir, FROST),
    14: (grand_vares, PARASITE), 15: (vargo, PARASITE), 16: (necros, PARASITE), 17: (golem, DEMON),
    18: (titan, DEMON), 19: (queen, PARASITE), 20: (archdemon, DEMON), 21: (demon_god, FINAL),
}


def icon(stage):
    draw, (frame, frame_shade, trim, glow_in, glow_out, rim, eye) = BOSSES[stage]
    svg = badges.new_icon()
    clip = badges.boss_badge(svg, frame, frame_shade, trim, glow_in, glow_out)
    s = Silhouette()
    draw(s)
    with svg.group(id="boss", clip_path=clip):
        s.draw(svg, INK, rim, eye)
    badges.ring(svg)
    return svg
