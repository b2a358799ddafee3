using System.Globalization;
using System.Numerics;

namespace LaneCross.Engine;

/// <summary>
/// Timed input read from a text script, one event a line:
/// <code>
/// # comment
/// 10 pointer down 568 320        (canvas units, origin bottom-left; optional "finger N", then "button N")
/// 11 pointer down 568 320 button 1   (a right-click: mouse button 1 down, then up)
/// 12 pointer up 568 320 button 1
/// 12 pointer move 600 320
/// 14 pointer up 600 320
/// 20 key down Enter              (a <see cref="Key"/> name, any case)
/// 21 key up Enter
/// 30 wheel -1
/// </code>
/// Events are kept in frame order; events of one frame keep their line order.
/// </summary>
public sealed class InputScript
{
    private InputScript(IReadOnlyList<ScriptedInputEvent> events) => Events = events;

    public IReadOnlyList<ScriptedInputEvent> Events { get; }

    /// <summary>Scripts are typed by hand; anything near this size is not one.</summary>
    public const long MaxFileBytes = 4 << 20;

    private static readonly Dictionary<string, Key> keysByName = Enum.GetValues<Key>().Where(k => k != Key.None)
        .ToDictionary(k => k.ToString(), StringComparer.OrdinalIgnoreCase);

    /// <summary>Reads a script file: a plain file of at most <see cref="MaxFileBytes"/>.</summary>
    /// <exception cref="IOException">The path is no plain file (a named pipe would block, a device never ends) or is too big.</exception>
    /// <exception cref="InputScriptException">A line cannot be read.</exception>
    public static InputScript Load(string path)
    {
        var kind = FileInspector.TargetKindOf(path);
        if (kind is FileKind.Directory or FileKind.Special)
            throw new IOException($"{path} is {(kind == FileKind.Directory ? "a folder" : "a named pipe or device")}, not a plain file");
        if (kind == FileKind.File && new FileInfo(path).Length > MaxFileBytes)
            throw new IOException($"{path} is {new FileInfo(path).Length} bytes; an input script may have at most {MaxFileBytes}");
        return Parse(File.ReadAllText(path), path);
    }

    public static InputScript Parse(string text, string fileName)
    {
        var events = new List<ScriptedInputEvent>();
        var lines = text.Split('\n');
        for (int i = 0; i < lines.Length; i++)
        {
            var line = lines[i];
            int hash = line.IndexOf('#');
            if (hash >= 0) line = line[..hash];
            var words = line.Split([' ', '\t', '\r'], StringSplitOptions.RemoveEmptyEntries);
            if (words.Length == 0) continue;
            events.Add(new LineReader(fileName, i + 1, words).Read());
        }
        return new InputScript([.. events.OrderBy(e => e.Frame)]);
    }

    private readonly struct LineReader(string file, int line, string[] words)
    {
        public ScriptedInputEvent Read()
        {
            int frame = Int(0, "frame number");
            if (frame < 0) throw Fail($"frame number {frame} is negative");
            var e = Word(1, "event kind") switch
            {
                "pointer" => Pointer(),
                "key" => KeyEvent(),
                "wheel" => Done(3, InputEvent.Wheel(Float(2, "wheel delta"))),
                var other => throw Fail($"unknown event \"{other}\" (expected pointer, key or wheel)"),
            };
            return new ScriptedInputEvent(frame, e, line);
        }

        private InputEvent Pointer()
        {
            var action = Word(2, "pointer action");
            var at = new Vector2(Float(3, "x"), Float(4, "y"));
            int finger = 0, button = 0, end = 5;
            if (words.Length > end && words[end].Equals("finger", StringComparison.OrdinalIgnoreCase))
            {
                finger = Int(end + 1, "finger number");
                if (finger < 0) throw Fail($"finger number {finger} is negative");
                end += 2;
            }
            if (action is "down" or "up" && words.Length > end && words[end].Equals("button", StringComparison.OrdinalIgnoreCase))
            {
                button = Int(end + 1, "button number");
                if (button is < 0 or >= InputState.MouseButtonCount)
                    throw Fail($"button number {button} is not a mouse button (0 to {InputState.MouseButtonCount - 1})");
                end += 2;
            }
            return action switch
            {
                "down" => Done(end, InputEvent.PointerDown(at, finger, button)),
                "move" => Done(end, InputEvent.PointerMove(at, finger)),
                "up" => Done(end, InputEvent.PointerUp(at, finger, button)),
                _ => throw Fail($"unknown pointer action \"{action}\" (expected down, move or up)"),
            };
        }

        private InputEvent KeyEvent()
        {
            var action = Word(2, "key action");
            var name = Word(3, "key name");
            // Enum parsing would also take "A,Enter" (two names or-ed together) and numbers; a script names one key.
            if (!keysByName.TryGetValue(name, out var key))
                throw Fail($"unknown key \"{words[3]}\" (one key name, such as Enter or F11)");
            return action switch
            {
                "down" => Done(4, InputEvent.KeyDown(key)),
                "up" => Done(4, InputEvent.KeyUp(key)),
                _ => throw Fail($"unknown key action \"{action}\" (expected down or up)"),
            };
        }

        private InputEvent Done(int wordCount, InputEvent e) =>
            words.Length > wordCount ? throw Fail($"unexpected \"{words[wordCount]}\" at the end of the line") : e;

        private string Word(int index, string what) =>
            index < words.Length ? words[index].ToLowerInvariant() : throw Fail($"missing {what}");

        private int Int(int index, string what) =>
            int.TryParse(Word(index, what), NumberStyles.Integer, CultureInfo.InvariantCulture, out int v)
                ? v : throw Fail($"{what} \"{words[index]}\" is not a whole number");

        private float Float(int index, string what) =>
            float.TryParse(Word(index, what), NumberStyles.Float, CultureInfo.InvariantCulture, out float v) && float.IsFinite(v)
                ? v : throw Fail($"{what} \"{words[index]}\" is not a number");

        private InputScriptException Fail(string problem) => new(file, line, problem);
    }
}
