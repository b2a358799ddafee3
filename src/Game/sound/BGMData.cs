/// <summary>Music numbers; each indexes the sound manager's music table and names its clip "sound/bgm/&lt;name&gt;".</summary>
public enum BGMData
{
    None = -1,
    MOGISEN = 0,
    SYUUGEKI = 1,
    OUKOKUGUN = 2,
    UI = 3,
    KISEISEIBUTU = 4,
    SHINGUN = 5,
    MAKAIYAMA = 6,
    ASYA = 7,
    GAISEN = 8,
    URAGIRI = 9,
    HOPE = 10,
    STAFFROLL = 11,
    BOSS = 12,
    BOSS_LAST = 13,
    BATTLE = 14,
    JINGLE_LOSE = 15,
    JINGLE_WIN = 16,
    TITLE = 17,
}
