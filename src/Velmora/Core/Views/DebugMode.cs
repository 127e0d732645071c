using System.Runtime.CompilerServices;
using Velmora.Engine;

namespace Velmora.Core.Views;

/// <summary>
/// Whether a running game has its development tools on (the console exists only then). Kept per engine
/// runtime, since tests run several games side by side in one process.
/// </summary>
public static class DebugMode
{
    private static readonly ConditionalWeakTable<EngineRuntime, object> kOn = new();

    public static bool IsOn(EngineRuntime? runtime) => runtime != null && kOn.TryGetValue(runtime, out _);

    public static void SwitchOn(EngineRuntime runtime) => kOn.AddOrUpdate(runtime, runtime);

    public static void SwitchOff(EngineRuntime runtime) => kOn.Remove(runtime);
}
