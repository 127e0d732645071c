using System.Globalization;
using Velmora.Core.Logging;
using Velmora.Engine.Diagnostics;

namespace Velmora.Debug.Console;

/// <summary>
/// Keeps every line the game prints, from whichever thread prints it, until the first error:
/// then it stops (so the lines that led to it stay) and raises <see cref="FIRST_ERROR"/> once.
/// The buffer is locked because worker threads log too; it starts over after <see cref="kMaxEntries"/>.
/// </summary>
public sealed class LogCapture : IDisposable
{
    public const int kMaxEntries = 5000;

    private readonly object _gate = new();
    private readonly List<string> _entries = new();
    private readonly Func<DateTime> _clock;
    private bool _capturing;
    private bool _subscribed;

    public LogCapture(Func<DateTime> clock) => _clock = clock;

    /// <summary>When the current capture began.</summary>
    public DateTime StartTime { get; private set; }

    /// <summary>Raised once, on the thread that logged it, when the first error or exception arrives.</summary>
    public event Action<string>? FIRST_ERROR;

    public bool IsCapturing { get { lock (_gate) return _capturing; } }

    /// <summary>Starts (or restarts) capturing from an empty buffer; <paramref name="hearConsole"/> false takes only lines handed to <see cref="OnLine"/>.</summary>
    public void Start(bool hearConsole = true)
    {
        lock (_gate)
        {
            _entries.Clear();
            StartTime = _clock();
            _entries.Add("[" + StartTime.ToString("HH:mm:ss", CultureInfo.InvariantCulture) + "] started");
            _capturing = true;
        }
        if (_subscribed || !hearConsole) return;
        _subscribed = true;
        EngineConsole.Subscribe(OnLine);
    }

    /// <summary>The captured lines, oldest first.</summary>
    public List<string> Entries() { lock (_gate) return new List<string>(_entries); }

    /// <summary>Takes one printed line; called by the console bridge from any thread.</summary>
    public void OnLine(string condition, string stackTrace, EngineLogKind kind)
    {
        bool error = kind is EngineLogKind.Error or EngineLogKind.Exception or EngineLogKind.Assert;
        // The console's bold marks are for a rich-text console; a plain file and panel drop them.
        condition = condition.Replace("<b>", "", StringComparison.Ordinal).Replace("</b>", "", StringComparison.Ordinal);
        lock (_gate)
        {
            if (!_capturing) return;
            if (_entries.Count >= kMaxEntries) _entries.Clear();
            string time = _clock().ToString("HH:mm:ss", CultureInfo.InvariantCulture);
            _entries.Add(error ? "[" + time + "] " + kind + ": " + condition + "\n" + stackTrace : "[" + time + "] " + condition);
            if (error) _capturing = false;
        }
        if (error) FIRST_ERROR?.Invoke(condition);
    }

    public void Dispose()
    {
        if (_subscribed) EngineConsole.Unsubscribe(OnLine);
        _subscribed = false;
    }
}
