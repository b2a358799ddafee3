using LaneCross.Engine;
using Talvor.Advertisements;
using Talvor.Services.Ranking;

/// <summary>The game's scenes by name; the host registers them once and loads <see cref="Boot"/> first.</summary>
public static class GameScenes
{
    public const string Boot = "Boot";
    public const string Title = "Title";
    public const string Card = "Card";
    public const string Story = "Story";

    /// <summary>Registers the boot scene, and a plain title scene unless the title has registered its own.</summary>
    public static void Register()
    {
        SceneManager.Register(Boot, BuildBoot);
        if (!SceneManager.IsRegistered(Title)) SceneManager.Register(Title, TitlePlaceholderLayout.BuildScene);
    }

    private static void BuildBoot()
    {
        var holder = new SceneObject("GameDataManager") { Tag = GameDataManager.ObjectTag };
        holder.AddComponent<GameDataManager>();
        holder.AddComponent<TotalTimeStore>();
        holder.AddComponent<GameSettings>();

        // The outside-service seams are reached through their instances from every scene; each keeps itself alive.
        var services = new SceneObject("Services");
        services.AddComponent<InterstitialAdvertisement>();
        services.AddComponent<Talvor.VideoRecording.VideoRecording>();
        services.AddComponent<TalvorRanking>();
    }
}
