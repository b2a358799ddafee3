using R3;

namespace LaneCross.Engine;

/// <summary>Ties subscriptions and streams to the life of a component or scene object.</summary>
public static class ReactiveLifetimeExtensions
{
    /// <summary>Disposes the subscription when <paramref name="owner"/> is removed (at once if it already is).</summary>
    public static T AddTo<T>(this T disposable, Component owner) where T : IDisposable
    {
        disposable.RegisterTo(owner.DestroyCancellationToken);
        return disposable;
    }

    /// <inheritdoc cref="AddTo{T}(T, Component)"/>
    public static T AddTo<T>(this T disposable, SceneObject owner) where T : IDisposable
    {
        disposable.RegisterTo(owner.DestroyCancellationToken);
        return disposable;
    }

    /// <summary>Completes the stream when <paramref name="owner"/> is removed.</summary>
    public static Observable<T> TakeUntilDestroy<T>(this Observable<T> source, Component owner) =>
        source.TakeUntil(owner.DestroyCancellationToken);

    /// <inheritdoc cref="TakeUntilDestroy{T}(Observable{T}, Component)"/>
    public static Observable<T> TakeUntilDestroy<T>(this Observable<T> source, SceneObject owner) =>
        source.TakeUntil(owner.DestroyCancellationToken);

    /// <summary>
    /// Subscribes to <paramref name="source"/> again each time it completes, until <paramref name="owner"/> is removed:
    /// <c>Observable.EveryUpdate().Skip(30).Take(1).RepeatUntilDestroy(this)</c> runs once every 31 frames.
    /// </summary>
    public static Observable<T> RepeatUntilDestroy<T>(this Observable<T> source, Component owner) =>
        new RepeatUntilCancelled<T>(source, owner.DestroyCancellationToken);

    /// <inheritdoc cref="RepeatUntilDestroy{T}(Observable{T}, Component)"/>
    public static Observable<T> RepeatUntilDestroy<T>(this Observable<T> source, SceneObject owner) =>
        new RepeatUntilCancelled<T>(source, owner.DestroyCancellationToken);
}
