namespace Velmora.Core.Contracts;

/// <summary>
/// What the core states need of the window manager (installed under this key): the open and
/// close events, the back-button flag and a way to open or close a window by its identifier name.
/// </summary>
public interface IWindowService
{
    event Action<string> WINDOW_POPUP_OPEN;

    event Action<string> WINDOW_POPUP_CLOSE;

    /// <summary>True from construction; the tutorial clears it while one of its steps runs.</summary>
    bool IsActiveBackButton { get; }

    int CountOpened { get; }

    bool IsOpen(string window);

    void Open(string window, params object[] args);

    void Close(string window);

    /// <summary>Closes the topmost open window, if any.</summary>
    void CloseLast();
}
