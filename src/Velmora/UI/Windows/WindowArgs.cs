using Velmora.Core.Contracts;

namespace Velmora.UI.Windows;

/// <summary>
/// Base of the argument records of windows: each record fixes the identifier of the window it
/// opens, so <see cref="WindowManager.Open(IWindowArgs)"/> needs nothing else.
/// </summary>
public abstract record WindowArgs : IWindowArgs
{
    protected WindowArgs(WindowPopUp window) => Window = window;

    public WindowPopUp Window { get; }

    string IWindowArgs.Window => Window.ToString();
}
