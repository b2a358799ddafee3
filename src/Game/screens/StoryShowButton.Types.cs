using LaneCross.Engine;

public sealed partial class StoryShowButton
{
    public enum ShowStoryType
    {
        Off = 0,
        On = 1,
    }

    /// <summary>The toggle's two looks.</summary>
    [SharedAsset] // pictures chosen by the layout, never changed in play
    public sealed class ToggleImage
    {
        public Sprite? on;
        public Sprite? off;
    }
}
