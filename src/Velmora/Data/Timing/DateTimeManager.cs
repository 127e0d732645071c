using Velmora.Core;
using Velmora.Core.Timing;
using Velmora.Data.Save;

namespace Velmora.Data.Timing;

/// <summary>
/// The injected face of the game clock: loads and saves the offset, takes the time once from a
/// web server's Date header and hands out readings. Main thread only.
/// </summary>
public sealed class DateTimeManager : IDisposable
{
    public const string kDefaultUrl = "https://example.com/";

    [Velmora.Core.Injection.Inject] private DataManager _dataManager = null!;
    private readonly GameClock _clock;
    private IWebHeaderRequest? _request;
    private Task? _asyncOperation;
    private int _generation;

    public DateTimeManager(DataManager dataManager, GameClock clock, IWebHeaderRequest? request = null)
    {
        _dataManager = dataManager;
        _clock = clock;
        _request = request;
    }

    /// <summary>The page whose Date header sets the clock; a setting.</summary>
    public string Url { get; init; } = kDefaultUrl;

    public TimeSpan RequestTimeout { get; init; } = TimeSpan.FromSeconds(5);

    public GameClock Clock => _clock;

    /// <summary>Sets the web request used for the synchronisation (wired by the composition).</summary>
    public void SetRequest(IWebHeaderRequest? request) => _request = request;

    /// <summary>The pending synchronisation, for callers that want to await it (tests, start-up).</summary>
    public Task PendingSynchronisation => _asyncOperation ?? Task.CompletedTask;

    public void Initialize()
    {
        try
        {
            _clock.TimeOffset = _dataManager.Load<TimeSpan>(DataType.TimeData);
            _clock.ParseEthernetTime(string.Empty);
            if (_request != null) _asyncOperation = SynchroniseAsync(++_generation);
        }
        catch (Exception e)
        {
            Log.Exception(Channel.DateTime, e);
        }
    }

    public DateTime Now() => _clock.Now();

    public DateTime UtcNow() => _clock.UtcNow();

    /// <summary>Game time as Unix milliseconds: the same number whatever the device's zone.</summary>
    public long NowBinary() => new DateTimeOffset(_clock.Now().ToUniversalTime(), TimeSpan.Zero).ToUnixTimeMilliseconds();

    public void AddDays(int days)
    {
        _clock.TimeOffset += TimeSpan.FromDays(days);
        Save();
    }

    public void AddMinutes(int minutes)
    {
        _clock.TimeOffset += TimeSpan.FromMinutes(minutes);
        Save();
    }

    public void ReloadTime()
    {
        _clock.TimeOffset = TimeSpan.Zero;
        Save();
    }

    public void Save() => _dataManager.Save(DataType.TimeData, _clock.TimeOffset);

    public static DateTime UnixTimeStampToDateTime(long? seconds = null) =>
        seconds.HasValue ? DateTimeOffset.FromUnixTimeSeconds(seconds.Value).UtcDateTime : DateTime.MaxValue;

    public void Dispose()
    {
        // A late answer is ignored from now on.
        _generation++;
        _asyncOperation = null;
    }

    private async Task SynchroniseAsync(int generation)
    {
        IReadOnlyList<KeyValuePair<string, string>> headers;
        try
        {
            headers = await _request!.GetHeadersAsync(Url, RequestTimeout);
        }
        catch (Exception e)
        {
            Log.Warning(Channel.DateTime, "Network time not available: " + e.Message);
            return;
        }
        if (generation != _generation) return;
        foreach (KeyValuePair<string, string> header in headers)
        {
            if (!string.Equals(header.Key, "Date", StringComparison.OrdinalIgnoreCase)) continue;
            _clock.ParseEthernetTime(header.Value);
            Log.Info(Channel.DateTime, "LoadTime ethernet date time :" + _clock.Now().ToString(System.Globalization.CultureInfo.InvariantCulture));
        }
    }
}
