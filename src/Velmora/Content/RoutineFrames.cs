using System.Collections;
using Velmora.Core.Threading;

namespace Velmora.Content;

/// <summary>The game's frame driver: routines run on the persistent routine host of the runtime.</summary>
public sealed class RoutineFrames : IFrameDriver
{
    public static RoutineFrames Instance { get; } = new();

    public Action Run(IEnumerator routine)
    {
        var running = CoroutineRunner.Instance.StartRoutine(routine);
        return running.Stop;
    }
}
