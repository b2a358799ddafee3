using LaneCross.Engine;

/// <summary>The stage and quest select page; its behaviour lives with the screens, this part holds its argument.</summary>
public sealed partial class StageQuestSelectController
{
    /// <summary>The stage range of one difficulty that the stage list is opened with.</summary>
    public sealed class StageQuestArguments : IDeepCopy
    {
        public int startStageId;
        public int endStageId;

        public StageQuestArguments(int startStageId, int endStageId)
        {
            this.startStageId = startStageId;
            this.endStageId = endStageId;
        }

        /// <summary>A screen copied from a template (a difficulty button) gets a range of its own.</summary>
        public object DeepCopy(ObjectRemap remap) => new StageQuestArguments(startStageId, endStageId);
    }
}
