/*
 * Freezes UTC until it is set; inherited timers and timestamps keep real time.
 */
namespace Velmora.Tests.Harness;

public sealed class ManualTimeProvider : TimeProvider
{
    public DateTimeOffset UtcNow { get; set; } = new(2026, 3, 1, 12, 0, 0, TimeSpan.Zero);

    public override DateTimeOffset GetUtcNow() => UtcNow;
}
