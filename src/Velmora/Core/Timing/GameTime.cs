using Velmora.Engine;

namespace Velmora.Core.Timing;

/// <summary>
/// The engine game time that delayed calls are due on: scaled seconds, constant within a frame
/// (the fixed step's own time inside a fixed step). The composition points it at its runtime.
/// </summary>
public static class GameTime
{
    private static Func<double> _source = () => 0d;

    public static double Now => _source();

    public static void Use(EngineRuntime runtime) =>
        _source = () => runtime.Time.InFixedStep ? runtime.Time.FixedTime : runtime.Time.Time;

    public static void Use(Func<double> source) => _source = source;
}
