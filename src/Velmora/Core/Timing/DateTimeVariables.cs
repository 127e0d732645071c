namespace Velmora.Core.Timing;

/// <summary>
/// The process-wide game clock for code that reads the time without injection. The composition
/// points it at the clock the <see cref="DateTimeManager"/> drives.
/// </summary>
public static class DateTimeVariables
{
    private static GameClock _current = new(() => Environment.TickCount, TimeProvider.System);

    public static GameClock Current
    {
        get => Volatile.Read(ref _current);
        set => Volatile.Write(ref _current, value);
    }

    public static TimeSpan TimeOffset
    {
        get => Current.TimeOffset;
        set => Current.TimeOffset = value;
    }

    public static DateTime Now() => Current.Now();

    public static DateTime UtcNow() => Current.UtcNow();

    public static void ParseEthernetTime(string? text) => Current.ParseEthernetTime(text);
}
