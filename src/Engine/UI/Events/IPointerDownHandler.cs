/*
 * Takes a press bubbling up from the object hit.
 */
namespace LaneCross.Engine;

public interface IPointerDownHandler
{
    void OnPointerDown(PointerEventData e);
}
