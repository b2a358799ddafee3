/*
 * Checks how InputScript.Load treats the file itself, before and around parsing. Real files,
 * folders and pipes are made in a scratch folder that is removed after each test, and the expected
 * exception must name the path. The device case needs a Unix-like system.
 */
using Xunit;

namespace LaneCross.Engine.Tests.Input;

public sealed class InputScriptFileTests : IDisposable
{
    private readonly ScratchFolder scratch = new();

    public void Dispose() => scratch.Dispose();

    [Fact]
    public void A_script_file_is_read_with_its_name_in_errors()
    {
        var file = scratch.Write("tap.txt", "1 key down Enter\n2 key down Nope\n");

        var error = Assert.Throws<InputScriptException>(() => InputScript.Load(file));

        Assert.StartsWith($"{file}:2: ", error.Message);
    }

    [Theory]
    [InlineData("/dev/zero", "named pipe or device")]
    [InlineData("pipe", "named pipe or device")]
    [InlineData("folder", "a folder")]
    [InlineData("huge", "bytes")]
    public void Only_a_plain_file_of_a_sane_size_is_read(string what, string problem)
    {
        var path = what.StartsWith('/') ? what : scratch.File(what);
        if (what == "pipe") SpecialFiles.MakeNamedPipe(path);
        if (what == "folder") Directory.CreateDirectory(path);
        // One byte over the limit, set through the length alone so that no content has to be
        // written.
        if (what == "huge") using (var f = File.Create(path)) f.SetLength(InputScript.MaxFileBytes + 1);

        var error = Assert.Throws<IOException>(() => InputScript.Load(path));

        Assert.Contains(path, error.Message);
        Assert.Contains(problem, error.Message);
    }
}
