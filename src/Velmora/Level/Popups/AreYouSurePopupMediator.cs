using Velmora.Level.Models;

namespace Velmora.Level.Popups;

/// <summary>Confirms leaving the level: the level counts as lost and the game goes back to the lobby.</summary>
public sealed class AreYouSurePopupMediator : LevelPopupMediator<AreYouSurePopupView, AreYouSurePopupView.Input>
{
    protected override void OnShow()
    {
        _view!.TitleText!.Value = Text("are_you_sure_title", "Are you sure?");
        _view.LossText!.Value = Text("are_you_sure_lose_life", "You will lose a life.");
        Caption(_view.ExitButton, "button_quit", "Quit");
    }

    protected override void OnInput(AreYouSurePopupView.Input input, object? arg)
    {
        if (input != AreYouSurePopupView.Input.Exit) return;
        var hub = Hub;
        _windowManager.CloseAll();
        hub?.FireGameEndDecision(GameEndDecision.GoToLobby);
    }
}
