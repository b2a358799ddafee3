/*
 * Builds a script by running the statements once, in order, against a small model of the stage.
 * Write creates a writer for one source, Add sends each statement to the method that emits its
 * commands, and End clears what is still visible. The flags and the two stages remember what is on
 * screen, so one writer serves one story only. Problems are collected beside the commands instead
 * of thrown, so one run reports as many as it can, and the caller must look at them before using
 * the script.
 */
using System.Globalization;
using System.Text;
using Talvor.Story;
using static LaneCross.Tools.Battle.StorySourceStatement;

namespace LaneCross.Tools.Battle;

/// <summary>
/// Turns a story source into the player's script. It stages what a reader expects without the author writing it:
/// the text box fades in before the first line, the speaker is lit and the other side greyed, a narration hides the
/// name plate, and at the end everything fades out before the Finish line.
/// </summary>
public sealed partial class StoryScriptWriter
{
    /// <summary>
    /// The times are strings of seconds, copied unchanged into the command's column, so the
    /// machine's culture cannot alter the decimal point.
    /// </summary>
    public const string FadeIn = "0.4";
    public const string FadeOut = "0.3";
    public const string Tint = "0.2";
    public const string BackgroundIn = "0.8";
    public const string BackgroundOut = "0.5";
    public const string BoxIn = "0.3";

    private readonly string file;
    private readonly List<string> commands = [];
    /// <summary>
    /// Each picture name once, in order of first use; this becomes the first line of the script.
    /// </summary>
    private readonly List<string> pictures = [];
    private readonly List<string> problems = [];
    private readonly Stage left = new(Target.Left);
    private readonly Stage right = new(Target.Right);
    private bool backgroundShown;
    private bool boxShown;
    private bool plateShown;

    private StoryScriptWriter(string file) => this.file = file;

    public sealed record Result(string Script, IReadOnlyList<string> Problems);

    /// <param name="file">The source's name in messages ("assets/Story/source/s01_01_start.md").</param>
    /// <param name="heading">Line 1 of the script, for whoever opens it.</param>
    public static Result Write(string file, string heading, IReadOnlyList<StorySourceStatement> statements)
    {
        var writer = new StoryScriptWriter(file);
        if (statements.Count == 0 || statements[0] is not Music)
            writer.Problem(statements.Count == 0 ? 1 : statements[0].Line, "a story starts with its music (\"music NAME\")");
        foreach (var statement in statements) writer.Add(statement);
        writer.End();
        // The picture list comes first in the script but is complete only after End, so the text
        // is put together last. Every line ends with "\n" on all platforms, which keeps the output
        // comparable byte for byte.
        var script = new StringBuilder();
        script.Append(string.Join(',', writer.pictures)).Append('\n');
        script.Append(heading).Append('\n');
        foreach (var command in writer.commands) script.Append(command).Append('\n');
        return new Result(script.ToString(), writer.problems);
    }

    private void Add(StorySourceStatement statement)
    {
        switch (statement)
        {
            case Music music: Command($"{(int)Target.BGM},,,0,,,,,,{(int)music.Piece}"); break;
            case StorySourceStatement.Background background: ShowBackground(background); break;
            case Enter enter: EnterSide(enter); break;
            case StorySourceStatement.Leave leave:
                // A null side stands for "leave all". A side that is already empty adds no
                // command, because HideSide returns early.
                foreach (var stage in leave.Side is { } side ? [Of(side)] : new[] { left, right }) HideSide(stage);
                break;
            case Pause: Command($"{(int)Target.Background},,,{(int)ActionType.None},,0"); break;
            case Speech speech: Speak(speech); break;
            case Narration narration:
                // The box and plate are settled before the text is set, so the new words never
                // appear beside the previous speaker's plate.
                ShowBox(plate: false);
                DimBoth();
                Text("", narration.Text);
                break;
            case Voice voice:
                ShowBox(plate: true);
                DimBoth();
                Text(voice.Name, voice.Text);
                break;
        }
    }

    private void ShowBackground(StorySourceStatement.Background background)
    {
        if (!StoryPictures.Backgrounds.Contains(background.Picture))
        {
            Problem(background.Line, $"unknown background \"{background.Picture}\"");
            return;
        }
        // The old background is faded out before the new one is shown; the first background has
        // nothing to hide.
        if (backgroundShown) Image(Target.Background, "", ActionType.Hide, BackgroundOut);
        Image(Target.Background, Picture(background.Picture), ActionType.Show, BackgroundIn);
        backgroundShown = true;
    }

    private void End()
    {
        // Only what is still on screen gets a hide command, and the Finish line must come after
        // them all.
        if (boxShown) Image(Target.TextImageBoth, "", ActionType.Hide, FadeOut);
        HideSide(left);
        HideSide(right);
        if (backgroundShown) Image(Target.Background, "", ActionType.Hide, BackgroundOut);
        Command(((int)Target.Finish).ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// Columns are counted by commas: the name is the eighth and the text the ninth. A comma inside
    /// the text would push its tail into a tenth column, which is why the source reader refuses it
    /// there.
    /// </summary>
    private void Text(string name, string text) => Command($"{(int)Target.UpdateText},,,0,,,,{name},{text}");

    /// <summary>
    /// An empty picture column is used by the calls that change only visibility or tint.
    /// </summary>
    private void Image(Target target, string picture, ActionType action, string seconds) =>
        Command($"{(int)target},,{picture},{(int)action},,{seconds}");

    private void Command(string line) => commands.Add(line);

    /// <summary>
    /// Returns the name it was given, so a call can register the picture and fill the command's
    /// column in one expression.
    /// </summary>
    private string Picture(string name)
    {
        if (!pictures.Contains(name)) pictures.Add(name);
        return name;
    }

    private void Problem(int line, string problem) => problems.Add($"{file}:{line}: {problem}");
}
