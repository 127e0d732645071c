using Velmora.Core.Injection;
using Velmora.UI.Windows;

namespace Velmora.Tutorial.Triggers.Lobby;

/// <summary>Starts the lesson of a window when it opens, in the lobby or in a level.</summary>
public class OpenWindowTrigger : TutorialTrigger
{
    [Inject] protected WindowManager _windowManager = null!;

    protected override void Initialize() => _windowManager.WINDOW_POPUP_OPEN += OnWindowOpened;

    private void OnWindowOpened(WindowPopUp window)
    {
        if (FindTutorialByTrigger(window.ToString()) is { } info) _tutorialManager.TriggerAction(info, false);
    }

    public override void Dispose() => _windowManager.WINDOW_POPUP_OPEN -= OnWindowOpened;
}

/// <summary>The same as <see cref="OpenWindowTrigger"/>; scripts choose between them by type only.</summary>
public sealed class OpenWindowInsideLobbyTrigger : OpenWindowTrigger { }

/// <summary>Starts the lesson of a window when it has closed.</summary>
public sealed class CloseWindowInsideLobbyTrigger : TutorialTrigger
{
    [Inject] private WindowManager _windowManager = null!;

    protected override void Initialize() => _windowManager.WINDOW_POPUP_CLOSE += OnWindowClosed;

    private void OnWindowClosed(WindowPopUp window)
    {
        if (FindTutorialByTrigger(window.ToString()) is { } info) _tutorialManager.TriggerAction(info, false);
    }

    public override void Dispose() => _windowManager.WINDOW_POPUP_CLOSE -= OnWindowClosed;
}
