using System.Collections;
using Velmora.Core.Threading;

namespace Velmora.Content;

/// <summary>The game's frame driver: routines run on the persistent routine host of the runtime.</summary>
public sealed class RoutineFrames : IFrameDriver
{
    private readonly CoroutineRunner _runner;

    public RoutineFrames(CoroutineRunner runner) => _runner = runner;

    public Action Run(IEnumerator routine)
    {
        var running = _runner.StartRoutine(routine);
        return running.Stop;
    }
}
