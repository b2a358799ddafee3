/// <summary>The version this build ships; the database is carried over when the stored one differs.</summary>
public static class ApplicatioVersion
{
    public static readonly string version = "1.7.0";
}
