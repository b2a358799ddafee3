using R3;

namespace LaneCross.Engine;

/// <summary>
/// R3's frame source for one world: per-frame streams (<c>Observable.EveryUpdate</c>, <c>EveryValueChanged</c>,
/// frame-counted operators) advance once per <see cref="World.Step"/>, in the world's update phase.
/// </summary>
public sealed class WorldFrameProvider : FrameProvider
{
    private readonly List<IFrameRunnerWorkItem> running = new();
    private readonly List<IFrameRunnerWorkItem> joining = new();
    private long frameCount;

    /// <summary>Reports a failing stream; the stream is dropped and the others go on.</summary>
    internal Action<Exception>? ReportError { get; set; }

    public int RunningCount => running.Count + joining.Count;

    public override long GetFrameCount() => frameCount;

    /// <summary>Work registered during a frame first runs in the next one.</summary>
    public override void Register(IFrameRunnerWorkItem callback) => joining.Add(callback);

    internal void RunFrame()
    {
        running.AddRange(joining);
        joining.Clear();
        var count = running.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var item = running[i];
            if (Run(item)) running[kept++] = item;
        }
        running.RemoveRange(kept, count - kept);
        frameCount++;
    }

    private bool Run(IFrameRunnerWorkItem item)
    {
        try
        {
            return item.MoveNext(frameCount);
        }
        catch (Exception error)
        {
            if (ReportError is null) throw;
            ReportError(error);
            return false;
        }
    }
}
