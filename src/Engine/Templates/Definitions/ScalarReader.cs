namespace LaneCross.Engine;

/// <summary>Reads one written value for a field (or list element) of a known type; null after reporting a fault.</summary>
internal delegate BoundValue? ScalarReader(string text, SourceSpot spot, BindScope scope, string subject);
