/*
 * Stands in for the real window service by keeping a list of open names and raising the open and
 * close events, without building any view. Both Open forms go through Record, which updates the
 * lists before raising the event, so a handler already sees the window as open. Opened keeps its
 * entries after a close.
 */
using Velmora.Core.Contracts;

namespace Velmora.Tests.Level;

/// <summary>A window manager that only remembers which windows are open.</summary>
public sealed class FakeWindows : IWindowService
{
    private readonly List<string> _open = new();

    public event Action<string>? WINDOW_POPUP_OPEN;
    public event Action<string>? WINDOW_POPUP_CLOSE;

    public bool IsActiveBackButton => true;
    public int CountOpened => _open.Count;
    /// <summary>What was opened: by name alone, or with a record.</summary>
    public List<(string Window, IWindowArgs? Args)> Opened { get; } = new();

    public bool IsOpen(string window) => _open.Contains(window);

    public void Open(string window) => Record(window, null);

    public void Open(IWindowArgs args) => Record(args.Window, args);

    private void Record(string window, IWindowArgs? args)
    {
        _open.Add(window);
        Opened.Add((window, args));
        WINDOW_POPUP_OPEN?.Invoke(window);
    }

    public void Close(string window)
    {
        // Only the first entry of that name goes, so a window opened twice stays open after one
        // close. The event is raised even when nothing was removed.
        _open.Remove(window);
        WINDOW_POPUP_CLOSE?.Invoke(window);
    }

    public void CloseLast()
    {
        if (_open.Count > 0) Close(_open[^1]);
    }
}
