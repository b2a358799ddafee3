/*
 * Called when the pointer leaves this object's whole subtree, children first.
 */
namespace LaneCross.Engine;

public interface IPointerExitHandler
{
    void OnPointerExit(PointerEventData e);
}
