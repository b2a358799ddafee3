using LaneCross.Engine;
using Talvor.Database.Schema;

public sealed partial class GetCardUIComponent
{
    /// <summary>One gained card as the overlay shows it: the unit, its level rows before and after, and what follows.</summary>
    public sealed class GetCardData(MstUnit unit, MstUnitLevelParameter before, MstUnitLevelParameter after, string title, bool isNew,
        Func<Action?>? onBack, bool isVideo)
    {
        public readonly MstUnit unit = unit;
        public readonly MstUnitLevelParameter before = before;
        public readonly MstUnitLevelParameter after = after;
        public readonly string title = title;
        public readonly bool isNew = isNew;

        /// <summary>Asked for the follow-up when the overlay closes; none means the follow-up is already under way.</summary>
        public readonly Func<Action?>? onBack = onBack;

        public readonly bool isVideo = isVideo;

        /// <summary>
        /// Adds the drawn card to the collection in one transaction of its own and returns what the overlay shows, so a
        /// card is saved before it is seen and a failure part way through leaves the collection as it was. None, logged,
        /// when the card could not be saved.
        /// </summary>
        public static GetCardData? CreateGetCardDataAndSave(GameUtils.GetCardData draw, string title, Func<Action?>? onBack, bool isVideo)
        {
            try
            {
                CardGain? gain = null;
                DataService.instance.connection.RunInTransaction(() =>
                {
                    gain = PlayerCardDataModel.ReceiveCard(draw);
                    DataFaults.Step(DataFaults.RewardSave);
                });
                return new GetCardData(gain!.unit, gain.before, gain.after, title, gain.isNew, onBack, isVideo);
            }
            catch (Exception e) when (e is not OutOfMemoryException)
            {
                Log.Error($"The reward card {draw.unit?.unit_id} (\"{title}\") could not be saved and is not given: {e.Message}");
                return null;
            }
        }
    }
}
