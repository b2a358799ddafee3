using LaneCross.Engine;
using R3;

namespace Talvor.Story;

public sealed partial class StorySceneController
{
    public static readonly Color Grey = new(0.5f, 0.5f, 0.5f, 1f);
    public static readonly Color White = new(1f, 1f, 1f, 1f);

    [NotCopied] private StoryFade? disposable;
    [NotCopied] private IDisposable? arrowDisposable;

    /// <summary>The fade in progress, if any; a tap stops it at its finishing step.</summary>
    public StoryFade? RunningFade => disposable;

    public void Action(Image image, string res, ActionType type, float end) => Action([image], res, type, end);

    /// <summary>
    /// Sets the picture (unless <paramref name="res"/> is empty) and fades or tints the images over
    /// <paramref name="end"/> seconds; the script goes on when that finishes. Any other type waits for a tap.
    /// </summary>
    public void Action(IReadOnlyList<Image> images, string res, ActionType type, float end)
    {
        disposable = null;
        var startAlpha = images.Select(i => i.Color.A).ToArray();
        var lineColor = images[0].Color;
        if (res.Length > 0)
        {
            var picture = resMap[res];
            foreach (var image in images) SetPicture(image, picture);
        }
        Action<float> step;
        Color final;
        switch (type)
        {
            case ActionType.Show:
                step = t => Each(images, (image, i) => image.Color = image.Color.WithAlpha(startAlpha[i] + (1 - startAlpha[i]) * t));
                final = lineColor.WithAlpha(1f);
                break;
            case ActionType.Hide:
                step = t => Each(images, (image, i) => image.Color = image.Color.WithAlpha(startAlpha[i] * (1 - t)));
                final = lineColor.WithAlpha(0f);
                break;
            case ActionType.Active:
                step = t => Each(images, (image, _) => image.Color = Color.Lerp(Grey, White, t));
                final = White;
                break;
            case ActionType.Deactive:
                step = t => Each(images, (image, _) => image.Color = Color.Lerp(White, Grey, t));
                final = Grey;
                break;
            default:
                return;
        }
        void Finish()
        {
            foreach (var image in images) image.Color = final;
            Next();
        }
        if (end == 0f) Finish();
        else disposable = StoryFade.Run(end, step, Finish, this);
    }

    /// <summary>Shows a dialogue line (an empty name keeps the speaker shown) and blinks the arrow until a tap.</summary>
    public void ShowText(string name, string text)
    {
        disposable = null;
        if (name.Length > 0) nameText.Content = name;
        messageText.Content = text;
        StopArrowBlink();
        ToggleArrow();
        arrowDisposable = Observable.Interval(TimeSpan.FromSeconds(ArrowBlinkSeconds)).TakeUntilDestroy(this)
            .Subscribe(_ => ToggleArrow());
    }

    private void ToggleArrow() => arrow.SetActive(!arrow.ActiveSelf);

    private void StopArrowBlink()
    {
        arrowDisposable?.Dispose();
        arrowDisposable = null;
    }

    // No picture (a refused name) draws nothing rather than a blank rectangle.
    private static void SetPicture(Image image, Sprite? picture)
    {
        image.Sprite = picture;
        image.Enabled = picture is not null;
    }

    private static void Each(IReadOnlyList<Image> images, Action<Image, int> apply)
    {
        for (var i = 0; i < images.Count; i++) apply(images[i], i);
    }
}
