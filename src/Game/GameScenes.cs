using LaneCross.Engine;
using Talvor.Advertisements;
using Talvor.Data;
using Talvor.Services.Ranking;
using Talvor.Story;

/// <summary>The game's scenes by name; the host registers them once and loads <see cref="Boot"/> first.</summary>
public static class GameScenes
{
    public const string Boot = "Boot";
    public const string Title = "Title";
    public const string Card = "Card";
    public const string Story = "Story";

    /// <summary>Registers the boot, title, battle and story scenes; a title a test has registered stays.</summary>
    public static void Register()
    {
        SceneManager.Register(Boot, () => BuildBoot());
        SceneManager.Register(Card, CardScene.Build);
        SceneManager.Register(Story, StorySceneLayout.BuildScene);
        if (!SceneManager.IsRegistered(Title)) SceneManager.Register(Title, TitleScene.Build);
    }

    /// <summary>Makes the boot scene go straight to the battle of <paramref name="quest"/> rather than to the title.</summary>
    public static void StartAtQuest(StageQuestData quest) => SceneManager.Register(Boot, () => BuildBoot().directQuest = quest);

    /// <summary>Makes the boot scene open the title as on a return from a won battle of <paramref name="quest"/>.</summary>
    public static void StartAfterWin(StageQuestData quest) => SceneManager.Register(Boot, () => BuildBoot().wonQuest = quest);

    private static GameDataManager BuildBoot()
    {
        var holder = new SceneObject("GameDataManager") { Tag = GameDataManager.ObjectTag };
        var state = holder.AddComponent<GameDataManager>();
        holder.AddComponent<TotalTimeStore>();
        holder.AddComponent<GameSettings>();

        // The outside-service seams are reached through their instances from every scene; each keeps itself alive.
        var services = new SceneObject("Services");
        services.AddComponent<InterstitialAdvertisement>();
        services.AddComponent<Talvor.VideoRecording.VideoRecording>();
        services.AddComponent<TalvorRanking>();
        return state;
    }
}
