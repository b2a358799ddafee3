using Talvor.Database.Schema;

public sealed partial class SharingUIComponent
{
    /// <summary>The overlay's argument: the final quest just won, and what to do once the overlay has closed.</summary>
    public sealed class SharingArgument
    {
        public MstQuest data = null!;
        public Action? next;
    }

    /// <summary>The networks a post can go to; the values are what the post buttons pass.</summary>
    public enum ShareType
    {
        Twitter = 0,
        Facebook = 1,
    }
}
