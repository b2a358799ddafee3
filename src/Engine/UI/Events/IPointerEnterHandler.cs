/*
 * Called when the pointer enters this object or a descendant, parents first.
 */
namespace LaneCross.Engine;

public interface IPointerEnterHandler
{
    void OnPointerEnter(PointerEventData e);
}
