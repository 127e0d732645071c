using Velmora.Core.Injection;
using Velmora.UI.Windows;

namespace Velmora.Tutorial.Actions;

/// <summary>Opens the window its script names (any letter case), with no arguments; done at once.</summary>
public sealed class OpenPopupDefaultAction : TutorialAction
{
    [Inject] private WindowManager _windowManager = null!;

    protected override bool InternalDo()
    {
        _windowManager.Open(TutorialCells.Enum<WindowPopUp>(Args, 0, ignoreCase: true));
        return true;
    }
}
