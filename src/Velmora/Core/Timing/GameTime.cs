using Velmora.Engine;

namespace Velmora.Core.Timing;

/// <summary>
/// The engine game time that delayed calls are due on: scaled seconds, constant within a frame
/// (the fixed step's own time inside a fixed step).
/// </summary>
public static class GameTime
{
    public static double Of(EngineRuntime runtime) =>
        runtime.Time.InFixedStep ? runtime.Time.FixedTime : runtime.Time.Time;
}
