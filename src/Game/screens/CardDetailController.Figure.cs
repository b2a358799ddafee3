using LaneCross.Engine;

public sealed partial class CardDetailController
{
    /// <summary>What the detail shows, built by the deck editor.</summary>
    public sealed class CardDetailData
    {
        /// <summary>The level shown: the copies owned.</summary>
        public int level;

        /// <summary>How many stars are lit.</summary>
        public int rarity;

        /// <summary>The card's unit template, with the level's figures applied; none when it could not be loaded.</summary>
        public SceneObject? unit;

        /// <summary>A new copy of the unit, which becomes the live figure.</summary>
        public SceneObject? instance;

        /// <summary>The figures shown, as read from <see cref="unit"/>.</summary>
        public CardStats stats;
    }

    /// <summary>
    /// Keeps only the figure's drawing and animation, before any of it has updated: a battle component woken here
    /// would look for the mana store or enemies and remove its own object. Then it stands at the figure point.
    /// </summary>
    private SceneObject PrepareFigure(SceneObject instance)
    {
        DisplayOnly.Strip(instance);
        var camera = Camera.Main;
        var at = camera?.ViewportToWorldPoint(new System.Numerics.Vector3(FigurePoint.X, FigurePoint.Y, 0f)) ?? System.Numerics.Vector3.Zero;
        instance.Transform.Position = at with { Z = 0f };
        instance.Transform.LocalScale = new System.Numerics.Vector3(figureScale, figureScale, 1f);
        instance.SetActive(true);
        return instance;
    }
}
