using System.Collections;
using Velmora.Core.Routines;
using Velmora.Engine;

namespace Velmora.Core.Threading;

/// <summary>
/// The persistent routine host for plain objects (states, managers, mediators). It belongs to
/// the runtime, not to a scene, so scene loads never stop its routines; the composition root
/// makes one and installs it, and its routines end when it is stopped.
/// </summary>
public sealed class CoroutineRunner : IRoutineHost
{
    private readonly EngineRuntime _runtime;
    private bool _stopped;

    public CoroutineRunner(EngineRuntime runtime) => _runtime = runtime;

    public bool IsRoutineHostAlive => !_stopped;

    public Routine StartRoutine(IEnumerator body) => RoutineSystem.For(_runtime).Start(this, body);

    public void StopAllRoutines() => RoutineSystem.For(_runtime).StopAll(this);

    /// <summary>Ends every routine of this host for good.</summary>
    public void Stop()
    {
        _stopped = true;
        StopAllRoutines();
    }
}
