/*
 * Checks that resource paths stay within the assets folder, both as written and after links are
 * followed. Malformed or climbing paths are refused from their text alone, with the word "refused"
 * in the error. Links need the disk, so those tests build real ones between two scratch folders
 * and expect an error that says the target lies outside. Harmless lookalikes, such as dotted names
 * and inner links, must still load.
 */
using Xunit;

namespace LaneCross.Engine.Tests.Resources;

public sealed class ResourcePathTests : ResourceTestBase
{
    [Theory]
    [InlineData("../secret")]
    [InlineData("Stage/../../secret")]
    [InlineData("Stage/..")]
    [InlineData("/etc/passwd")]
    [InlineData("C:/Windows/win.ini")]
    [InlineData("c:secret")]
    [InlineData("Stage\\stage1")]
    [InlineData("Stage/stage1.txt:hidden")]
    [InlineData("")]
    [InlineData("Stage/\0stage1")]
    public void A_path_that_could_leave_the_assets_folder_is_refused_by_every_loader(string path)
    {
        // Exists and LoadAsync belong here as well: Exists must throw instead of answering false,
        // and LoadAsync must throw at the call instead of storing the error in its request.
        var loads = new Action[]
        {
            () => Engine.Resources.LoadText(path),
            () => Engine.Resources.LoadTexture(path),
            () => Engine.Resources.LoadAudioClip(path),
            () => Engine.Resources.Exists(path),
            () => Engine.Resources.LoadTemplate(path),
            () => Engine.Resources.LoadAsync(path),
        };
        foreach (var load in loads)
        {
            var error = Assert.Throws<ResourceException>(load);
            Assert.Contains($"\"{path}\"", error.Message);
            Assert.Contains("refused", error.Message);
        }
    }

    [Fact]
    public void Names_with_dots_that_are_not_parent_segments_are_fine()
    {
        // Only a whole segment of two dots means the parent folder; dots within a longer name do
        // not count.
        Assets.Write("Story/..hidden..txt", "ok");
        Assets.Write("Story/a.b.txt", "ok");

        Assert.Equal("ok", Engine.Resources.LoadText("Story/..hidden..txt"));
        // The dot in "a.b" is not taken for an extension, so .txt is still added.
        Assert.Equal("ok", Engine.Resources.LoadText("Story/a.b"));
    }

    [Theory]
    [InlineData("file")]
    [InlineData("folder")]
    [InlineData("chain")]
    public void A_link_inside_the_assets_folder_that_leads_out_of_it_is_refused(string kind)
    {
        using var outside = new ScratchFolder();
        var secret = outside.Write("Story/secret.txt", "not for the game");
        // "file" links the file itself. "folder" links its parent, so the last segment is an
        // ordinary file and the check has to resolve the folders above it too.
        switch (kind)
        {
            case "file": Directory.CreateDirectory(Assets.File("Story")); File.CreateSymbolicLink(Assets.File("Story/secret.txt"), secret); break;
            case "folder": Directory.CreateSymbolicLink(Assets.File("Story"), outside.File("Story")); break;
            case "chain":
                Directory.CreateDirectory(Assets.File("Story"));
                // The chain runs secret.txt to hop.txt to ../up to the outside file. The first two
                // hops stay inside the assets folder, so a check of just the first target would
                // let it through. Relative targets count from the folder holding the link.
                File.CreateSymbolicLink(Assets.File("Story/hop.txt"), "../up");
                Directory.CreateSymbolicLink(Assets.File("up"), outside.File("Story/secret.txt"));
                File.CreateSymbolicLink(Assets.File("Story/secret.txt"), "hop.txt");
                break;
        }

        var error = Assert.Throws<ResourceException>(() => Engine.Resources.LoadText("Story/secret"));

        Assert.Contains("outside the assets folder", error.Message);
    }

    [Fact]
    public void Links_that_stay_inside_the_assets_folder_load_and_a_linked_assets_folder_works()
    {
        Assets.Write("Story/real.txt", "ok");
        File.CreateSymbolicLink(Assets.File("Story/alias.txt"), "real.txt");
        using var elsewhere = new ScratchFolder();
        var linkedRoot = elsewhere.File("assets");
        Directory.CreateSymbolicLink(linkedRoot, Assets.Path);
        // Replaces the folder set by the base class. The root is now a link itself, so it has to
        // be resolved like the files, or they would all appear to lie outside it.
        Application.SetAssetsDirectory(linkedRoot);

        Assert.Equal("ok", Engine.Resources.LoadText("Story/alias"));
        Assert.Equal("ok", Engine.Resources.LoadText("Story/real"));
    }
}
