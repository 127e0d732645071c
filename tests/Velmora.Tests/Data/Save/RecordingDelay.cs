/*
 * Notes each requested wait and returns a finished task, without really waiting.
 */
namespace Velmora.Tests.Data.Save;

public sealed class RecordingDelay
{
    public readonly List<TimeSpan> Waits = new();

    public Task Delay(TimeSpan span)
    {
        Waits.Add(span);
        return Task.CompletedTask;
    }
}
