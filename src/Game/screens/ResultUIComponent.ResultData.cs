using Talvor.Database.Schema;

public sealed partial class ResultUIComponent
{
    /// <summary>How a battle ended, handed by the battle driver to the result page.</summary>
    public sealed class ResultData
    {
        public bool isWin;

        /// <summary>The battle clock at the end, in seconds.</summary>
        public float time;

        /// <summary>The quest played; none when the battle ran without one.</summary>
        public MstQuest? quest;

        /// <summary>The stars earned in this battle (not the stored ones).</summary>
        public ClearStatus clearStatus;

        /// <summary>The quest had never been cleared before this battle (always set after a defeat).</summary>
        public bool isShowStory;

        /// <summary>The quest had been cleared before this battle.</summary>
        public bool isShowRetry;

        /// <summary>The clear could not be written to the save; the page says so, and it counts as not saved.</summary>
        public bool saveFailed;

        /// <summary>The reward cards this result has granted and saved, once it has; a second showing grants nothing more.</summary>
        public List<GetCardUIComponent.GetCardData>? grantedCards;
    }
}
