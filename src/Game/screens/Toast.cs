using LaneCross.Engine;

/// <summary>A short message that shows for a few seconds of real time and goes by itself, taking no presses.</summary>
public sealed class Toast : Component
{
    public const float Seconds = 3f;

    private static readonly Part<Text> Message = new("Text");

    private Text? message;
    private Coroutine? going;

    /// <summary>The message on screen, or none.</summary>
    public string? Shown => SceneObject.ActiveInHierarchy ? Text.Content : null;

    // Looked up on use: the toast starts inactive, so it may be shown before it has woken.
    private Text Text => message ??= Message.Of(this);

    public void Show(string text)
    {
        Text.Content = text;
        SceneObject.SetActive(true);
        StopCoroutine(going);
        going = StartCoroutine(GoLater());
    }

    public void Clear()
    {
        StopCoroutine(going);
        going = null;
        SceneObject.SetActive(false);
    }

    private IEnumerator<Wait?> GoLater()
    {
        yield return WaitForSecondsRealtime.Of(Seconds);
        going = null;
        SceneObject.SetActive(false);
    }
}
