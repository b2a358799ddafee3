using LaneCross.Engine;

/// <summary>On the start banner's animated object: its animation's sound cue and its end call these.</summary>
public sealed class GameStartAnimationController : Component
{
    public void OnPlayStartAnimationSE() => SoundManager.instance.PlaySE(SoundManager.SEData.GameStart, 0);

    /// <summary>The banner has played: the battle starts and the banner goes.</summary>
    public void OnFinishAnimation()
    {
        SceneObject.FindObjectOfType<GameManager>()?.OnFinishStartAnimation();
        if (Transform.Parent?.Owner is { } banner) SceneObject.Destroy(banner);
    }
}
