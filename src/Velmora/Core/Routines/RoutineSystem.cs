using System.Collections;
using Velmora.Engine;

namespace Velmora.Core.Routines;

/// <summary>
/// Runs the frame-stepped routines of one runtime after the frame's updates. Starting a routine
/// runs its first step at once; later steps run once per frame.
/// </summary>
public sealed class RoutineSystem : IEngineSystem
{
    private readonly EngineRuntime _runtime;
    private readonly List<Routine> _routines = new();

    private RoutineSystem(EngineRuntime runtime) => _runtime = runtime;

    public int Order => -100;

    public int Count => _routines.Count(r => r.IsRunning);

    public static RoutineSystem For(EngineRuntime runtime) =>
        runtime.GetOrAddSystem(() => new RoutineSystem(runtime));

    public Routine Start(IRoutineHost host, IEnumerator body)
    {
        var routine = new Routine(host, body);
        _routines.Add(routine);
        Step(routine);
        return routine;
    }

    public void StopAll(IRoutineHost host)
    {
        foreach (var r in _routines)
            if (r.Host == host) r.Stop();
    }

    public void AfterUpdate()
    {
        foreach (var r in _routines.ToArray()) Step(r);
        _routines.RemoveAll(r => !r.IsRunning);
    }

    private void Step(Routine routine)
    {
        try { routine.Advance(_runtime.Time.Time); }
        catch (Exception e)
        {
            // Like an engine: the failing routine stops, the others go on.
            routine.Stop();
            Log.Exception(Channel.Core, e);
        }
    }
}
