/*
 * Names the four looks; RefreshState tests Disabled first, then Pressed, then Highlighted.
 */
namespace LaneCross.Engine;

public enum SelectionState
{
    Normal,
    Highlighted,
    Pressed,
    Disabled,
}
