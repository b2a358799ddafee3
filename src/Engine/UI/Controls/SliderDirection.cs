/*
 * Tells Slider which axis to use and which end means zero.
 */
namespace LaneCross.Engine;

public enum SliderDirection
{
    LeftToRight,
    RightToLeft,
    BottomToTop,
    TopToBottom,
}
