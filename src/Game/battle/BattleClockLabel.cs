/*
 * Copies the battle time into the Text on the same object, rewriting it only when the whole
 * hundredths change.
 */
using LaneCross.Engine;

/// <summary>Shows the battle clock, the time a clear is scored by.</summary>
public sealed class BattleClockLabel : Component
{
    [NotCopied] private Text? text;
    /// <summary>
    /// Starts at -1 so that a clock standing at 0 is still written once.
    /// </summary>
    [NotCopied] private int shownHundredths = -1;

    protected override void Awake() => text = GetComponent<Text>();

    protected override void LateUpdate()
    {
        if (text is null || TimeControl.Instance is not { } time) return;
        var now = time.currentTime.Value;
        var hundredths = (int)(now * 100f);
        if (hundredths == shownHundredths) return;
        shownHundredths = hundredths;
        text.Content = GameUtils.toTimeFormat(now);
    }
}
