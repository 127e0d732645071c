using System.Globalization;

namespace Velmora.Core.Timing;

/// <summary>
/// One game clock: a base time taken at the last synchronisation, advanced by a monotonic
/// millisecond tick and shifted by a saved offset. Changing the device clock while the game runs
/// never moves it; the device clock is only the starting point until a server time arrives.
/// </summary>
public sealed class GameClock
{
    private static readonly CultureInfo kEnUs = CultureInfo.GetCultureInfo("en-US");

    private readonly Func<int> _tickMilliseconds;
    private readonly TimeProvider _deviceClock;
    private DateTime _currentTime;
    private int _initializeTick;

    /// <param name="tickMilliseconds">Monotonic millisecond counter (wraps as a signed 32-bit number).</param>
    /// <param name="deviceClock">Device clock, read only when no server time is at hand.</param>
    public GameClock(Func<int> tickMilliseconds, TimeProvider deviceClock)
    {
        _tickMilliseconds = tickMilliseconds;
        _deviceClock = deviceClock;
    }

    public TimeSpan TimeOffset { get; set; }

    public DateTime Now() => _currentTime.AddMilliseconds(Elapsed()) + TimeOffset;

    public DateTime UtcNow() => _currentTime.ToUniversalTime().AddMilliseconds(Elapsed()) + TimeOffset;

    /// <summary>Synchronises to a date text (an HTTP Date header); an unreadable text falls back to the device clock.</summary>
    public void ParseEthernetTime(string? text)
    {
        _initializeTick = _tickMilliseconds();
        if (!string.IsNullOrEmpty(text) && DateTime.TryParse(text, kEnUs, DateTimeStyles.None, out DateTime parsed))
            _currentTime = parsed;
        else
            _currentTime = _deviceClock.GetLocalNow().DateTime;
        if (_currentTime.Kind == DateTimeKind.Unspecified) _currentTime = DateTime.SpecifyKind(_currentTime, DateTimeKind.Local);
    }

    // Signed 32-bit difference, so one wrap of the counter still gives the right span.
    private int Elapsed() => unchecked(_tickMilliseconds() - _initializeTick);
}
