using Velmora.Core.Actions;
using Velmora.Core.Injection;
using Velmora.UI.Windows;

namespace Velmora.Lobby.Actions;

/// <summary>Closes one window as a step of a sequence and moves on at once.</summary>
public sealed class ClosePopupAction : ActionBase
{
    [Inject] private WindowManager _windowManager = null!;

    private readonly WindowPopUp _window;

    public ClosePopupAction(WindowPopUp window) => _window = window;

    public WindowPopUp Window => _window;

    protected override bool Do()
    {
        _windowManager.Close(_window);
        return true;
    }
}
