using LaneCross.Engine;

/// <summary>What a card shows: its name, picture (also the face of its button in battle) and description.</summary>
public sealed class UnitCardComponent : Component
{
    public string unitName = "";
    public Sprite? card;
    public string comment = "";
}
