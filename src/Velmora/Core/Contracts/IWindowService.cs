namespace Velmora.Core.Contracts;

/// <summary>
/// What the core states and the lower layers need of the window manager (installed under this key):
/// the open and close events, the back-button flag, and a way to open a window by its identifier
/// name or by its argument record, and to close it by name.
/// </summary>
public interface IWindowService
{
    event Action<string> WINDOW_POPUP_OPEN;

    event Action<string> WINDOW_POPUP_CLOSE;

    /// <summary>True from construction; the tutorial clears it while one of its steps runs.</summary>
    bool IsActiveBackButton { get; }

    int CountOpened { get; }

    /// <summary>The open windows that keep taps off the world; a window that only frames a map does not.</summary>
    int CountOpenedOverWorld => CountOpened;

    bool IsOpen(string window);

    /// <summary>Opens a window that takes no arguments (or has defaults for them).</summary>
    void Open(string window);

    /// <summary>Opens the window the record names and hands it the record.</summary>
    void Open(IWindowArgs args);


    void Close(string window);

    /// <summary>Closes the topmost open window, if any.</summary>
    void CloseLast();
}
