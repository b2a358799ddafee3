/*
 * Tells whether a sent message needs a receiver; the zero value does.
 */
namespace LaneCross.Engine;

public enum SendMessageOptions
{
    RequireReceiver,
    DontRequireReceiver,
}
