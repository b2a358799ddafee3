/*
 * Each subscription gets its own Repetition, which subscribes to the source through one Pass after
 * another and forwards values and resumable errors downstream. When a pass completes successfully,
 * the next one starts straight away, or by way of the default frame provider if the completion
 * came during the Subscribe call. A failure ends the run with that failure, cancellation ends it
 * with success, and disposal ends it without a completion. Whichever comes first sets the stopped
 * flag, and the others then do nothing.
 */
using R3;

namespace LaneCross.Engine;

/// <summary>Resubscribes to a source each time it completes successfully, until a token is cancelled.</summary>
internal sealed class RepeatUntilCancelled<T> : Observable<T>
{
    private readonly Observable<T> source;
    private readonly CancellationToken until;

    public RepeatUntilCancelled(Observable<T> source, CancellationToken until)
    {
        this.source = source;
        this.until = until;
    }

    protected override IDisposable SubscribeCore(Observer<T> observer)
    {
        var run = new Repetition(source, until, observer);
        run.Start();
        return run;
    }

    private sealed class Repetition : IDisposable, IFrameRunnerWorkItem
    {
        private readonly Observable<T> source;
        private readonly CancellationToken until;
        private readonly Observer<T> downstream;
        private CancellationTokenRegistration stopOnCancel;
        private IDisposable? pass;
        private bool subscribing;
        private bool completedWhileSubscribing;
        private bool stopped;

        public Repetition(Observable<T> source, CancellationToken until, Observer<T> downstream)
        {
            this.source = source;
            this.until = until;
            this.downstream = downstream;
        }

        public void Start()
        {
            if (until.IsCancellationRequested)
            {
                // A token cancelled beforehand completes the observer without subscribing to the
                // source at all.
                Stop(Result.Success);
                return;
            }
            stopOnCancel = until.Register(() => Stop(Result.Success));
            SubscribePass();
        }

        public void Dispose()
        {
            if (stopped) return;
            stopped = true;
            stopOnCancel.Dispose();
            pass?.Dispose();
        }

        // A source that completes during its own subscription would repeat without end; it waits a frame instead.
        bool IFrameRunnerWorkItem.MoveNext(long frameCount)
        {
            SubscribePass();
            // False ends this registration; SubscribePass makes a new one if the pass it started
            // has again completed at once.
            return false;
        }

        private void SubscribePass()
        {
            if (stopped) return;
            subscribing = true;
            // Cleared before Subscribe, since OnPassCompleted may set it inside that call; the
            // check below must see this pass's result, not the last one's.
            completedWhileSubscribing = false;
            pass = source.Subscribe(new Pass(this));
            subscribing = false;
            if (completedWhileSubscribing && !stopped) ObservableSystem.DefaultFrameProvider.Register(this);
        }

        private void OnPassCompleted(Result result)
        {
            if (stopped) return;
            // A Take(1) on a per-frame stream completes after Subscribe has returned, so
            // subscribing is false and the next pass starts from within this call.
            if (result.IsFailure) Stop(result);
            else if (subscribing) completedWhileSubscribing = true;
            else SubscribePass();
        }

        private void Stop(Result result)
        {
            if (stopped) return;
            // Comes before OnCompleted, so the observer hears of the end only once stopped is set,
            // and a cancellation it triggers then cannot complete it twice.
            Dispose();
            downstream.OnCompleted(result);
        }

        private sealed class Pass : Observer<T>
        {
            private readonly Repetition owner;

            public Pass(Repetition owner)
            {
                this.owner = owner;
            }

            protected override void OnNextCore(T value)
            {
                if (!owner.stopped) owner.downstream.OnNext(value);
            }

            protected override void OnErrorResumeCore(Exception error)
            {
                if (!owner.stopped) owner.downstream.OnErrorResume(error);
            }

            protected override void OnCompletedCore(Result result) => owner.OnPassCompleted(result);
        }
    }
}
