/// <summary>How a post ended, and what the player is told about it (none: the screen's own words).</summary>
public readonly record struct ShareOutcome(ShareResult Result, string? Message = null);
