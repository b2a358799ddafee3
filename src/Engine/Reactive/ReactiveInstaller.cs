using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using R3;

namespace LaneCross.Engine;

/// <summary>Points R3's defaults at the world that has just become current.</summary>
internal static class ReactiveInstaller
{
    [ModuleInitializer]
    [SuppressMessage("Usage", "CA2255", Justification = "The engine wires its own stream defaults before any world exists.")]
    internal static void Initialize()
    {
        World.Created += Install;
        ObservableSystem.RegisterUnhandledExceptionHandler(ReportUnhandled);
    }

    internal static void Install(World world)
    {
        var system = world.GetSystem<ReactiveSystem>();
        ObservableSystem.DefaultFrameProvider = system.Frames;
        ObservableSystem.DefaultTimeProvider = system.GameTime;
    }

    // A subscriber that throws is reported like a failing callback; its stream keeps running.
    private static void ReportUnhandled(Exception error)
    {
        if (World.Current is { } world) world.ReportCallbackError("Observable subscriber", error);
        else Log.Error($"Observable subscriber failed: {error}");
    }
}
