/*
 * Stands in for the window manager by keeping a list of open names and a log of calls, with no
 * scene behind it. Both Open overloads meet in Record, and CloseLast goes through Close, so the
 * log and the events follow one path.
 */
using Velmora.Core.Contracts;

namespace Velmora.Tests.Store;

/// <summary>A window service that only remembers what was opened, with its arguments, and closed.</summary>
public sealed class RecordingWindows : IWindowService
{
    private readonly List<string> _open = new();

    public event Action<string>? WINDOW_POPUP_OPEN;
    public event Action<string>? WINDOW_POPUP_CLOSE;

    public List<string> Calls { get; } = new();

    /// <summary>The records windows were opened with, in order.</summary>
    public List<IWindowArgs> Records { get; } = new();

    public bool IsActiveBackButton => true;

    public int CountOpened => _open.Count;

    public bool IsOpen(string window) => _open.Contains(window);

    public void Open(string window) => Record(window, null);

    public void Open(IWindowArgs args)
    {
        Records.Add(args);
        Record(args.Window, args);
    }

    private void Record(string window, IWindowArgs? args)
    {
        // Logged before the duplicate check: opening a window twice gives two log lines but one
        // list entry and one event.
        Calls.Add("open " + window + (args == null ? "" : " " + args));
        if (_open.Contains(window)) return;
        _open.Add(window);
        WINDOW_POPUP_OPEN?.Invoke(window);
    }

    public void Close(string window)
    {
        // Closing a window that is not open leaves no log line and raises no event.
        if (!_open.Remove(window)) return;
        Calls.Add("close " + window);
        WINDOW_POPUP_CLOSE?.Invoke(window);
    }

    public void CloseLast()
    {
        if (_open.Count > 0) Close(_open[^1]);
    }
}
