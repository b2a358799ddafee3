namespace LaneCross.Engine;

/// <summary>
/// Puts a rendered rig on its object when the object comes to life (a copy of a template, or an object made in a
/// scene): one child object per part and an <see cref="Engine.Animator"/> on this object. A definition names it:
/// <code>
/// RigFigure
///   rig = Units/Archer
///   faceLeft = false
/// </code>
/// It builds in Awake, so list it before the components that look for the animator when they wake.
/// </summary>
public sealed class RigFigure : Component
{
    /// <summary>The rig's resource name, e.g. "Units/Archer".</summary>
    public string rig = "";

    /// <summary>Enemies face left: the rig is mirrored.</summary>
    public bool faceLeft;

    /// <summary>Added to every part's layer; units released later are raised further by the battle.</summary>
    public int sortingBase;

    /// <summary>The animator made for this object, once awake.</summary>
    public Animator? Animator { get; private set; }

    protected internal override void Awake()
    {
        if (Animator is not null || rig.Length == 0) return;
        Animator = RigBuilder.Build(SceneObject, Resources.LoadRig(rig), faceLeft, sortingBase);
    }
}
