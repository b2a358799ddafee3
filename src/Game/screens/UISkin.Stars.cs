using LaneCross.Engine;

public static partial class UISkin
{
    /// <summary>
    /// A star mark: a toggle for its lit look (its checkmark fills it) that takes no presses, so a tap on it still
    /// reaches what lies under it. <paramref name="large"/> picks the big pictures of the result and sharing pages.
    /// </summary>
    public static Toggle StarMark(SceneObject parent, string name, float side, bool large = false)
    {
        var size = large ? "_large" : "";
        var star = parent.Toggle(name, Place.Sized(side, side), false, Color.White, Picture("star_unlit" + size), Picture("star_lit" + size));
        star.Transition = SelectableTransition.None;
        star.GetComponent<Image>()!.RaycastTarget = false;
        Place.Stretch.ApplyTo(star.SceneObject.Transform.Find("Checkmark")!.Owner.RectTransform!);
        return star;
    }

    /// <summary>Lights or dims a star mark; a lit star is also interactable, which is how the screens tell it.</summary>
    public static void LightStar(Toggle star, bool lit)
    {
        star.SetIsOnWithoutNotify(lit);
        star.Interactable = lit;
    }
}
