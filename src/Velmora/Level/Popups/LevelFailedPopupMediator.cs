using System.Globalization;
using Velmora.Core.Injection;
using Velmora.Data.Economy;
using Velmora.Level.Models;
using Velmora.Level.Play;
using Velmora.UI.Windows;

namespace Velmora.Level.Popups;

/// <summary>
/// The lost level's popup: a retry restarts the level with the boosters chosen for it (a life is
/// spent), the close goes back to the lobby.
/// </summary>
public sealed class LevelFailedPopupMediator : LevelPopupMediator<LevelFailedPopupView, LevelFailedPopupView.Input>
{
    [Inject(Optional = true)] private LivesManager? _lives = null;
    [Inject(Optional = true)] private StartGameProvider? _startGame = null;
    [Inject(Optional = true)] private Velmora.Store.Deals.FlashDealManager? _flashDeals = null;

    // The flash offer is tried once per showing; the tap after it goes through.
    private bool _isFlashDealTried;

    public override bool IsCloseBtnBehaviourActive => false;

    public override bool IsAccessClose => false;

    protected override void OnShow()
    {
        _isFlashDealTried = false;
        var view = _view!;
        view.TitleText!.Value = Text("level_failed_title", "Level failed");
        Caption(view.RetryButton, "button_try_again", "Try again");
        if (Hub is { } hub)
            view.GoalText!.Value = string.Format(CultureInfo.InvariantCulture, BaseLevelFailedPopupMediator.kGoalFormat,
                hub.Model.MainGoalValue, BaseLevelFailedPopupMediator.kGoalColor, hub.Model.TargetMainGoalValue);
    }

    protected override void OnInput(LevelFailedPopupView.Input input, object? arg)
    {
        if (input != LevelFailedPopupView.Input.Retry || Level is not { } level || Hub is not { } hub) return;
        if (TryFlashDeal()) return;
        if (_lives != null && !_lives.CanSpend())
        {
            _windowManager.Open(WindowPopUp.MoreLives);
            return;
        }
        var restart = level.Level.Context.TryGet<GameRestartManager>();
        if (restart == null || _startGame == null)
        {
            hub.FireGameEndDecision(GameEndDecision.Restart);
            return;
        }
        restart.SetBoostersModel(hub.Model);
        _windowManager.Close(this);
        _startGame.FireGameStart();
    }

    protected override void OnCLOSE_CLICKED()
    {
        if (TryFlashDeal()) return;
        var hub = Hub;
        _windowManager.Close(this);
        hub?.FireGameEndDecision(GameEndDecision.GoToLobbyFailed);
    }

    private bool TryFlashDeal()
    {
        if (_isFlashDealTried || _flashDeals == null || Hub is not { } hub) return false;
        _isFlashDealTried = true;
        return _flashDeals.TryToShowWindow(hub.Model.Info.DurationObjective, hub.Model.Info.MainGoal);
    }
}
