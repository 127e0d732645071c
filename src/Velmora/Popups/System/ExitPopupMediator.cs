/*
 * Asks whether to leave the game and acts on the answer. Show writes the texts and listens to the
 * view, Hide stops listening, and OnInput either quits or closes the popup.
 */
using Velmora.Content.Localization;
using Velmora.Core;
using Velmora.Core.Injection;
using Velmora.Engine.Platform.Device;
using Velmora.UI.Windows;

namespace Velmora.Popups.System;

/// <summary>The exit question from the lobby's back key and the settings popup: yes quits the application, no closes the question.</summary>
public sealed class ExitPopupMediator : BaseWindowMediator<ExitPopupView>
{
    [Inject] private LocalizationManager _localization = null!;
    [Inject] private IApplicationQuit _quit = null!;
    [Inject] private Velmora.Services.Analytics.AnalyticManager _analytics = null!;

    protected override void Show()
    {
        // Without a view there is nothing to fill or listen to; Hide makes the same check.
        if (_view == null) return;
        _view.SetTexts(_localization.Get("exit_title"), _localization.Get("are_you_sure?"), _localization.Get("exit_description"), _localization.Get("exit_button"));
        _view.INPUT_RECEIVED += OnInput;
    }

    protected override void Hide()
    {
        if (_view != null) _view.INPUT_RECEIVED -= OnInput;
    }

    private void OnInput(ExitInput input, object? arg)
    {
        switch (input)
        {
            case ExitInput.YesInput:
                Log.Info(Channel.Core, "Exit the game");
                // The exit event is sent before quitting, because code after Quit may no longer
                // get to run.
                _analytics.FireExit();
                _quit.Quit();
                break;
            case ExitInput.NoInput: _windowManager.Close(WindowPopUp.ExitPopup); break;
        }
    }
}
