/*
 * Ties one sprite track to the component that shows its pictures. TryBind looks that component up
 * once, preferring a sprite renderer to an interface image, and Apply sets on it the track's
 * sprite for the given time.
 */
namespace LaneCross.Engine;

/// <summary>One sprite track of a clip and the sprite renderer or interface image it sets.</summary>
internal readonly struct PictureTarget
{
    private readonly SpriteTrack track;
    private readonly SpriteRenderer? renderer;
    private readonly IAnimatedSprite? image;

    private PictureTarget(SpriteTrack track, SpriteRenderer? renderer, IAnimatedSprite? image)
    {
        this.track = track;
        this.renderer = renderer;
        this.image = image;
    }

    public static bool TryBind(SpriteTrack track, SceneObject owner, out PictureTarget bound)
    {
        var renderer = owner.GetComponent<SpriteRenderer>();
        var image = renderer is null ? owner.GetComponent<IAnimatedSprite>() : null;
        bound = new PictureTarget(track, renderer, image);
        // On false the bound value holds neither component and Apply would fail on null, so it
        // must be discarded.
        return renderer is not null || image is not null;
    }

    public void Apply(float time)
    {
        var sprite = track.Evaluate(time);
        if (renderer is not null) renderer.Sprite = sprite;
        else image!.Sprite = sprite;
    }
}
