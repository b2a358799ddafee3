/// <summary>How a post ended.</summary>
public enum ShareResult
{
    Posted = 0,
    Cancelled = 1,
    Failed = 2,
}
