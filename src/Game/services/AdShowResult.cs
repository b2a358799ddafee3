namespace Talvor.Advertisements;

/// <summary>How a rewarded video ended; callers grant the reward only for <see cref="Finished"/>.</summary>
public enum AdShowResult
{
    Failed = 0,
    Skipped = 1,
    Finished = 2,
}
