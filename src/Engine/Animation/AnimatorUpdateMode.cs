namespace LaneCross.Engine;

public enum AnimatorUpdateMode
{
    /// <summary>Scaled game time: freezes at time scale 0.</summary>
    Normal,

    /// <summary>Real time: keeps playing at time scale 0 (banners and menus shown while the battle is stopped).</summary>
    UnscaledTime,
}
