namespace Talvor.Services.Ranking;

public sealed partial class TalvorRanking
{
    /// <summary>The ranking service's answer; members missing from it keep these defaults.</summary>
    public sealed class RankingJsonData
    {
        public string id = "";
        public int status_code;
        public string error = "";
    }
}
