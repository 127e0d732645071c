using Velmora.Level.Models;
using Velmora.UI.Windows;

namespace Velmora.Level.Popups;

/// <summary>The pause popup: the level stands still while it is open; quitting asks for confirmation first.</summary>
public sealed class LevelPausePopupMediator : LevelPopupMediator<LevelPausePopupView, LevelPausePopupView.Input>
{
    protected override void OnShow()
    {
        _view!.TitleText!.Value = Text("pause_title", "Paused");
        Caption(_view.ContinueButton, "button_continue", "Continue");
        Caption(_view.LobbyButton, "button_quit_level", "Quit level");
        Caption(_view.RestartButton, "button_restart", "Restart");
        Hub?.SetPause(true);
    }

    protected override void OnHide()
    {
        // The level resumes unless it is ending or another popup keeps it paused.
        if (Hub is { } hub && hub.Model.EndReason == GameEndReason.None && !_windowManager.IsOpen(WindowPopUp.AreYouSurePopup)
            && !_windowManager.IsOpen(WindowPopUp.LevelRestartPopUp)) hub.SetPause(false);
    }

    protected override void OnInput(LevelPausePopupView.Input input, object? arg)
    {
        if (input == LevelPausePopupView.Input.Continue) _windowManager.Close(this);
        else if (input == LevelPausePopupView.Input.Lobby) _windowManager.Open<AreYouSurePopupMediator>();
        else if (input == LevelPausePopupView.Input.Restart && Hub is { } hub)
        {
            // The level asks for the restart popup itself, with the level's boosters cleared for a fresh choice.
            hub.FireGameEndDecision(GameEndDecision.ShowRestart);
            _windowManager.Close(this);
        }
    }
}
