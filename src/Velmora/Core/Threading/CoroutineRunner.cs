using System.Collections;
using Velmora.Core.Routines;
using Velmora.Engine;

namespace Velmora.Core.Threading;

/// <summary>
/// The persistent routine host for plain objects (states, managers, mediators). It belongs to
/// the runtime, not to a scene, so scene loads never stop its routines.
/// </summary>
public sealed class CoroutineRunner : IRoutineHost
{
    private static CoroutineRunner? _instance;
    private readonly EngineRuntime _runtime;

    private CoroutineRunner(EngineRuntime runtime) => _runtime = runtime;

    public static CoroutineRunner Instance =>
        _instance ?? throw new InvalidOperationException("The main thread has not been set up (MainThread.Init)");

    public bool IsRoutineHostAlive => _instance == this;

    public Routine StartRoutine(IEnumerator body) => RoutineSystem.For(_runtime).Start(this, body);

    public void StopAllRoutines() => RoutineSystem.For(_runtime).StopAll(this);

    internal static void Bind(EngineRuntime runtime)
    {
        if (_instance?._runtime != runtime) _instance = new CoroutineRunner(runtime);
    }

    internal static void Unbind() => _instance = null;
}
