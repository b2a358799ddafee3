/*
 * Wraps a UIEvent, to which every call is passed on; ExtButton keeps one wrapper for taps and
 * another for holds.
 */
using LaneCross.Engine;

public sealed partial class ExtButton
{
    /// <summary>An event with no arguments: its listeners run in the order they were added.</summary>
    public sealed class ButtonClickedEvent : IDeepCopy
    {
        private UIEvent listeners = new();

        public int ListenerCount => listeners.ListenerCount;

        public void AddListener(Action listener) => listeners.AddListener(listener);

        public void RemoveListener(Action listener) => listeners.RemoveListener(listener);

        public void RemoveAllListeners() => listeners.RemoveAllListeners();

        public void Invoke() => listeners.Invoke();

        public object DeepCopy(ObjectRemap remap)
        {
            // The inner event does the copying with the caller's remap, and its result replaces
            // the empty event the new wrapper starts with.
            return new ButtonClickedEvent { listeners = (UIEvent)listeners.DeepCopy(remap) };
        }
    }
}
