/*
 * Keeps track of what stands on the left and right sides and emits only the commands needed to
 * change it. EnterSide, HideSide, Speak and DimBoth compare the wanted state with the two Stage
 * objects, add a command through Image where they differ, and then record the new state. That
 * record must stay in step with the emitted commands, because later statements are decided from it
 * alone. Names and expressions pass through Known before anything is staged.
 */
using Talvor.Story;
using static LaneCross.Tools.Battle.StorySourceStatement;

namespace LaneCross.Tools.Battle;

public sealed partial class StoryScriptWriter
{
    /// <summary>What stands on one side: who, which picture, and whether it is shown and lit.</summary>
    private sealed class Stage(Target target)
    {
        public Target Target { get; } = target;
        public string? Prefix { get; set; }
        public string Picture { get; set; } = "";
        public string Name { get; set; } = "";
        public bool Shown { get; set; }
        public bool Grey { get; set; }
    }

    private Stage Of(StorySide side) => side == StorySide.Left ? left : right;

    private void EnterSide(Enter enter)
    {
        var stage = Of(enter.Side);
        // An unknown character or expression leaves the side exactly as it was, with the problem
        // already recorded by Known.
        if (!Known(enter.Line, enter.Prefix, enter.Expression, out var picture)) return;
        var name = enter.Name ?? StoryCast.Names[enter.Prefix];
        // The same character entering again on its side changes expression and plate name without
        // a fade. Anyone else first fades the present character out.
        if (stage.Shown && stage.Prefix == enter.Prefix)
        {
            Repicture(stage, picture);
            stage.Name = name;
            return;
        }
        HideSide(stage);
        (stage.Prefix, stage.Name) = (enter.Prefix, name);
        Image(stage.Target, Picture(picture), ActionType.Show, FadeIn);
        (stage.Picture, stage.Shown) = (picture, true);
    }

    private void HideSide(Stage stage)
    {
        if (!stage.Shown) return;
        Image(stage.Target, "", ActionType.Hide, FadeOut);
        stage.Shown = false;
    }

    private void Speak(Speech speech)
    {
        // A prefix is looked up on the left before the right, so the left side speaks if both show
        // the same character.
        var stage = speech.Speaker switch
        {
            "left" => left.Shown ? left : null,
            "right" => right.Shown ? right : null,
            var prefix => left.Shown && left.Prefix == prefix ? left : right.Shown && right.Prefix == prefix ? right : null,
        };
        if (stage is null)
        {
            Problem(speech.Line, $"\"{speech.Speaker}\" speaks but is not on the stage (bring them on with left or right)");
            return;
        }
        var picture = stage.Picture;
        // Known runs before any command is added, so a bad expression emits neither box, tint nor
        // text.
        if (speech.Expression is { } expression && !Known(speech.Line, stage.Prefix!, expression, out picture)) return;

        ShowBox(plate: true);
        var other = stage == left ? right : left;
        if (other.Shown && !other.Grey)
        {
            Image(other.Target, "", ActionType.Deactive, Tint);
            other.Grey = true;
        }
        // A greyed speaker is lit over the tint time, with the picture column empty if the
        // expression stays the same. A lit speaker gets a command only for a new picture, swapped
        // in zero seconds, and otherwise none.
        if (stage.Grey) Image(stage.Target, picture == stage.Picture ? "" : Picture(picture), ActionType.Active, Tint);
        else if (picture != stage.Picture) Image(stage.Target, Picture(picture), ActionType.Active, "0");
        (stage.Picture, stage.Grey) = (picture, false);
        Text(stage.Name, speech.Text);
    }

    // A change of expression keeps the side's tint.
    private void Repicture(Stage stage, string picture)
    {
        if (picture == stage.Picture) return;
        Image(stage.Target, Picture(picture), stage.Grey ? ActionType.Deactive : ActionType.Active, "0");
        stage.Picture = picture;
    }

    private void DimBoth()
    {
        foreach (var stage in new[] { left, right })
        {
            if (!stage.Shown || stage.Grey) continue;
            Image(stage.Target, "", ActionType.Deactive, Tint);
            stage.Grey = true;
        }
    }

    private void ShowBox(bool plate)
    {
        // Showing the box brings the plate with it, so both flags become true. A story that opens
        // with narration therefore shows the box and then hides the plate at once.
        if (!boxShown)
        {
            Image(Target.TextImageBoth, "", ActionType.Show, BoxIn);
            (boxShown, plateShown) = (true, true);
        }
        if (plate == plateShown) return;
        Image(Target.TextNameImage, "", plate ? ActionType.Show : ActionType.Hide, "0");
        plateShown = plate;
    }

    private bool Known(int line, string prefix, string expression, out string picture)
    {
        // The picture is set even when the check fails, so callers may use it only after a true
        // result.
        picture = StoryPictures.Portrait(prefix, expression);
        // Both tables must hold the prefix: EnterSide reads the default name from one, and the
        // message below lists the expressions from the other.
        if (!StoryCast.Names.ContainsKey(prefix) || !StoryPictures.Portraits.ContainsKey(prefix))
        {
            Problem(line, $"unknown character \"{prefix}\" ({string.Join(", ", StoryCast.Names.Keys)})");
            return false;
        }
        if (StoryPictures.IsKnown(picture)) return true;
        Problem(line, $"{prefix} has no expression \"{expression}\" ({string.Join(", ", StoryPictures.Portraits[prefix])})");
        return false;
    }
}
