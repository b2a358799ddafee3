using LaneCross.Game.Tests.Support;
using Talvor.Story;
using Xunit;

namespace LaneCross.Game.Tests.Story;

public sealed class StoryPictureTests
{
    private static readonly string ArtFolder = Path.Combine(RepositoryFiles.Assets, "art", "pictures", "Textures", "Story");

    [Fact]
    public void The_pictures_a_story_may_name_are_exactly_the_ones_drawn()
    {
        // The story pictures are drawn on their own branch; until their sources are in the assets there is nothing to
        // hold the list to, and the stories show the engine's stand-in for each.
        if (!Directory.Exists(ArtFolder)) return;
        var drawn = Directory.GetFiles(ArtFolder, "*.svg").Select(Path.GetFileNameWithoutExtension).OfType<string>().ToHashSet();

        Assert.Empty(StoryPictures.All.Where(name => !drawn.Contains(name)).Order());
        Assert.Empty(drawn.Where(name => !StoryPictures.IsKnown(name)).Order());
    }

    [Fact]
    public void Every_picture_the_stories_preload_is_one_they_may_name_and_every_character_appears()
    {
        var preloaded = Directory.GetFiles(Path.Combine(RepositoryFiles.Assets, "Story"), "*.txt")
            .SelectMany(f => StoryScript.PreloadNames(File.ReadLines(f).First())).ToHashSet();

        Assert.All(preloaded, name => Assert.True(StoryPictures.IsKnown(name), name));
        Assert.All(StoryPictures.Portraits.Keys, prefix => Assert.Contains(preloaded, n => n.StartsWith(prefix + "_", StringComparison.Ordinal)));
        Assert.All(StoryPictures.Backgrounds, background => Assert.Contains(background, preloaded));
    }
}
