namespace LaneCross.Engine;

public sealed partial class SceneObject
{
    /// <summary>
    /// Calls the method named <paramref name="method"/> on every component of this object that has one able to take
    /// <paramref name="argument"/> (the one a direct call would take; see <see cref="MessageHandlerChoice"/>),
    /// disabled components too, never children.
    /// </summary>
    public void SendMessage(string method, object? argument = null, SendMessageOptions options = SendMessageOptions.RequireReceiver)
    {
        if (IsDestroyed) ThrowIfDestroyed($"SendMessage \"{method}\"");
        var argumentType = argument?.GetType();
        var received = false;
        var count = components.Count;
        for (var i = 0; i < count; i++)
        {
            var component = components[i];
            if (component.IsDestroyed) continue;
            var handler = MessageHandlers.Find(component.GetType(), method, argumentType);
            if (handler is null) continue;
            received = true;
            handler(component, argument);
        }
        if (!received && options == SendMessageOptions.RequireReceiver) throw new MissingReceiverException(method, Name);
    }

    /// <summary>A message without an argument; without this overload the options would travel as the argument.</summary>
    public void SendMessage(string method, SendMessageOptions options) => SendMessage(method, null, options);

    /// <summary>The same message with a value taken as it is: a number or enum is never boxed on the way.</summary>
    public void SendMessage<T>(string method, T argument, SendMessageOptions options = SendMessageOptions.RequireReceiver)
    {
        if (!TypedMessageHandlers<T>.Applies)
        {
            SendMessage(method, (object?)argument, options);
            return;
        }

        if (IsDestroyed) ThrowIfDestroyed($"SendMessage \"{method}\"");
        var received = false;
        var count = components.Count;
        for (var i = 0; i < count; i++)
        {
            var component = components[i];
            if (component.IsDestroyed) continue;
            var handler = TypedMessageHandlers<T>.Find(component.GetType(), method);
            if (handler is null) continue;
            received = true;
            handler(component, argument);
        }
        if (!received && options == SendMessageOptions.RequireReceiver) throw new MissingReceiverException(method, Name);
    }
}
