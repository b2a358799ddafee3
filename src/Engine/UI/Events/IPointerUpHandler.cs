/*
 * Called at release, or earlier once another object starts dragging.
 */
namespace LaneCross.Engine;

public interface IPointerUpHandler
{
    void OnPointerUp(PointerEventData e);
}
