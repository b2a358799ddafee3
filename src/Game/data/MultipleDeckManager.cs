using LaneCross.Engine;

/// <summary>The current deck number, shared by deck edit and the battle hand through the preference.</summary>
public sealed class MultipleDeckManager : SingletonMonoBehavibour<MultipleDeckManager>
{
    public static readonly string DECK_INDEX_KEY = "DECK_INDEX";

    public int index = 1;
    public int maxIndex = 5;

    protected override void Awake() => index = Preferences.GetInt(DECK_INDEX_KEY, 1);

    /// <summary>Moves to the next deck number, from <see cref="maxIndex"/> back to 1, and stores it.</summary>
    public int Increment()
    {
        index = index + 1 > maxIndex ? 1 : index + 1;
        Preferences.SetInt(DECK_INDEX_KEY, index);
        return index;
    }
}
