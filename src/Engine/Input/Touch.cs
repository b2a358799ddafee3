using System.Numerics;

namespace LaneCross.Engine;

/// <summary>
/// One finger (or the held left mouse button, finger 0) during the current frame.
/// Positions are screen pixels with the origin at the bottom-left corner and y up, like the canvas.
/// </summary>
public readonly record struct Touch(int FingerId, Vector2 Position, Vector2 DeltaPosition, TouchPhase Phase);
