/*
 * Called at press, before any movement; may clear UseDragThreshold.
 */
namespace LaneCross.Engine;

public interface IInitializePotentialDragHandler
{
    void OnInitializePotentialDrag(PointerEventData e);
}
