/*
 * Walks the tree depth first and appends one text per unreceived message to the caller's list. For
 * each component still in place, Walk checks an animator's clip events through CheckEvents and
 * declared messages through Sends, and both outcomes depend on Receives, which looks at that one
 * object only. Conditions are evaluated on the live components, so their getters and methods
 * really run.
 */
using System.Reflection;

namespace LaneCross.Engine;

/// <summary>
/// Lists the messages of a tree that nobody would receive: every event of the clips of each animator's controller,
/// and every message a component declares with <see cref="SendsMessageAttribute"/>, needs a component with a
/// method of that name on the same object. Without this a misspelt event does nothing, silently.
/// </summary>
internal static class ReceiverCheck
{
    private const BindingFlags Members = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    public static void Run(SceneObject root, List<string> problems) => Walk(root, root.Name, problems);

    /// <summary>
    /// The path grows with each level, as in "Knight/Sword" for a child Sword of the root Knight.
    /// </summary>
    private static void Walk(SceneObject sceneObject, string path, List<string> problems)
    {
        foreach (var component in sceneObject.components)
        {
            if (component.IsRemovalRequested) continue;
            if (component is Animator { Controller: { } controller }) CheckEvents(sceneObject, path, controller, problems);
            foreach (var sends in component.GetType().GetCustomAttributes<SendsMessageAttribute>(inherit: true))
            {
                // Sends comes first so that a bad condition is reported even when the message has
                // a receiver.
                if (Sends(component, sends, problems) && !Receives(sceneObject, sends.Message))
                    problems.Add($"{component.GetType().Name} on \"{path}\" sends \"{sends.Message}\", which no component of \"{path}\" receives");
            }
        }
        foreach (var child in sceneObject.Transform.Children)
        {
            if (!child.Owner.IsRemovalRequested) Walk(child.Owner, $"{path}/{child.Owner.Name}", problems);
        }
    }

    private static void CheckEvents(SceneObject sceneObject, string path, AnimatorController controller, List<string> problems)
    {
        // One set for the whole controller: a name missing in three clips is reported once, with
        // the first clip that calls it.
        var reported = new HashSet<string>();
        foreach (var state in controller.States)
        {
            if (state.Clip is not { } clip) continue;
            foreach (var e in clip.Events)
            {
                if (!Receives(sceneObject, e.MethodName) && reported.Add(e.MethodName))
                    problems.Add($"the animation \"{clip.Name}\" of controller \"{controller.Name}\" on \"{path}\" calls \"{e.MethodName}\", which no component of \"{path}\" receives");
            }
        }
    }

    /// <summary>
    /// Parents and children are not searched. A disabled component still counts, since only a
    /// requested removal excludes it.
    /// </summary>
    private static bool Receives(SceneObject sceneObject, string message)
    {
        foreach (var component in sceneObject.components)
        {
            if (!component.IsRemovalRequested && MessageHandlers.Receives(component.GetType(), message)) return true;
        }
        return false;
    }

    private static bool Sends(Component component, SendsMessageAttribute sends, List<string> problems)
    {
        // Without a condition the message is taken as sent.
        if (sends.When is not { } condition) return true;
        var type = component.GetType();
        // Tries a field, then a property, then a parameterless method; the first found decides,
        // and none leaves null.
        object? value = type.GetField(condition, Members) is { } field ? field.GetValue(component)
            : type.GetProperty(condition, Members) is { } property ? property.GetValue(component)
            : type.GetMethod(condition, Members, Type.EmptyTypes) is { } method ? method.Invoke(component, null)
            : null;
        // False means nothing is sent, so no receiver is needed. Null or a non-bool is reported
        // instead, and returning false prevents a second complaint about the receiver.
        if (value is bool on) return on;
        problems.Add($"{type.Name} declares it sends \"{sends.Message}\" when \"{condition}\", which is no bool field, property or method of it");
        return false;
    }
}
