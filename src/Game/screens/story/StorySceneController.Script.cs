using LaneCross.Engine;

namespace Talvor.Story;

public sealed partial class StorySceneController
{
    [NotCopied] private StoryScript? script;
    private string[] lines = [];
    private int index;
    private readonly Dictionary<string, Sprite?> resMap = new(StringComparer.Ordinal);
    private bool hasStartBgm;
    private bool stopped;
    private bool leaving;
    private bool running;
    private bool pending;

    public bool IsWait { get; private set; }

    /// <summary>The pictures of the preload line by name; a name refused as unsafe is held with no picture.</summary>
    public IReadOnlyDictionary<string, Sprite?> Pictures => resMap;

    /// <summary>True once a line broke the format: nothing more is shown, and only skip goes on.</summary>
    public bool IsStopped => stopped;

    /// <summary>Runs command lines until one waits: for a tap, or for a fade to finish.</summary>
    public void Next()
    {
        // A line that finishes at once goes on with the script from inside this loop, so a long run of them never
        // grows the stack.
        if (running)
        {
            pending = true;
            return;
        }
        running = true;
        try
        {
            do
            {
                pending = false;
                RunUntilWait();
            }
            while (pending && !stopped && !leaving);
        }
        finally { running = false; }
    }

    private void RunUntilWait()
    {
        while (!stopped && !leaving)
        {
            if (index >= lines.Length)
            {
                Fail(lines.Length - 1, "the script ends without a Finish line (9999)");
                return;
            }
            if (index == StoryScript.PreloadLine)
            {
                index = StoryScript.HeadingLine;
                Preload(lines[StoryScript.PreloadLine]);
                continue;
            }
            var k = index;
            index = k + 1;
            if (k == StoryScript.HeadingLine) continue;
            if (!Run(k)) return;
        }
    }

    /// <summary>Runs line <paramref name="k"/>; true when the script goes on at once.</summary>
    private bool Run(int k)
    {
        StoryCommand command;
        try { command = StoryCommand.Parse(lines[k]); }
        catch (StoryFormatException e)
        {
            Fail(k, e.Message);
            return false;
        }
        if (command.IsFinish)
        {
            OnSkip();
            return false;
        }
        if (command.IsImageTarget && command.Image.Length > 0 && !resMap.ContainsKey(command.Image))
        {
            Fail(k, $"the picture \"{command.Image}\" is not in the preload line");
            return false;
        }
        switch ((Target)command.Target)
        {
            case Target.Background: Action(background, command.Image, (ActionType)command.Action, command.Time); return false;
            case Target.Left: Action(left, command.Image, (ActionType)command.Action, command.Time); return false;
            case Target.Right: Action(right, command.Image, (ActionType)command.Action, command.Time); return false;
            case Target.TextImageBoth: Action(textImageList, command.Image, (ActionType)command.Action, command.Time); return false;
            case Target.TextMessageImage: Action(textImageList[0], command.Image, (ActionType)command.Action, command.Time); return false;
            case Target.TextNameImage: Action(textImageList[1], command.Image, (ActionType)command.Action, command.Time); return false;
            case Target.UpdateText: ShowText(command.Name, command.Message); return false;
            case Target.BGM:
                SoundManager.instance.PlayBGM((BGMData)command.Music, hasStartBgm, true);
                hasStartBgm = true;
                return true;
            default:
                LoadOnce(GameScenes.Title);
                return false;
        }
    }

    private void Preload(string line)
    {
        foreach (var name in StoryScript.PreloadNames(line))
        {
            if (resMap.ContainsKey(name)) continue;
            if (!StoryNames.IsPlain(name))
            {
                Log.Warning($"{script?.Where(StoryScript.PreloadLine)}: the picture name \"{name}\" is refused (letters, digits, \"_\" and \"-\" only); it shows nothing.");
                resMap[name] = null;
                continue;
            }
            resMap[name] = Resources.LoadSprite(StoryNames.PicturePath(name));
        }
    }

    private void Fail(int line, string problem)
    {
        stopped = true;
        Log.Error($"{script?.Where(Math.Max(line, 0))}: {problem}; the story stops here (skip leaves it).");
    }
}
