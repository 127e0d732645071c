using System.Globalization;
using Velmora.Core.Injection;
using Velmora.Data;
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
    [Inject(Optional = true)] private BoosterManager? _boosters = null;
    [Inject(Optional = true)] private StorageManager? _storage = null;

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
        if (view.BoostersTitle != null) view.BoostersTitle.Value = Text("select_boosters", "Take boosters along");
        if (Hub is { } hub)
        {
            view.GoalText!.Value = string.Format(CultureInfo.InvariantCulture, BaseLevelFailedPopupMediator.kGoalFormat,
                hub.Model.MainGoalValue, BaseLevelFailedPopupMediator.kGoalColor, hub.Model.TargetMainGoalValue);
            // The boosters the lost level used stay picked while the player still holds one.
            foreach (var booster in LevelFailedPopupView.kBoosters)
                if (IsSelected(hub.Model.UsedBoosters, booster) && Held(booster) <= 0) hub.Model.UsedBoosters &= ~booster;
        }
        if (_storage != null) _storage.ENTITY_CHANGED += OnEntityChanged;
        DrawBoosters();
    }

    protected override void OnHide()
    {
        if (_storage != null) _storage.ENTITY_CHANGED -= OnEntityChanged;
    }

    /// <summary>The boosters picked for the next try.</summary>
    public BoosterType SelectedBoosters => Hub?.Model.UsedBoosters ?? BoosterType.None;

    private static bool IsSelected(BoosterType used, BoosterType booster) => (used & booster) == booster;

    private int Held(BoosterType booster) => _boosters?.GetCount(booster.ToEntity()) ?? 0;

    private void OnEntityChanged(Velmora.Data.EntityType type) => DrawBoosters();

    private void DrawBoosters()
    {
        if (_view == null) return;
        var used = SelectedBoosters;
        for (int i = 0; i < LevelFailedPopupView.kBoosters.Length && i < _view.BoosterCounts.Length; i++)
        {
            var booster = LevelFailedPopupView.kBoosters[i];
            _view.SetBooster(i, Held(booster), IsSelected(used, booster));
        }
    }

    private void ToggleBooster(BoosterType booster)
    {
        if (Hub is not { } hub) return;
        if (!IsSelected(hub.Model.UsedBoosters, booster) && Held(booster) <= 0)
        {
            _windowManager.Open(WindowPopUp.BuyBooster, booster);
            return;
        }
        hub.Model.UsedBoosters ^= booster;
        DrawBoosters();
    }

    protected override void OnInput(LevelFailedPopupView.Input input, object? arg)
    {
        if (input == LevelFailedPopupView.Input.Booster && arg is BoosterType booster)
        {
            ToggleBooster(booster);
            return;
        }
        if (input == LevelFailedPopupView.Input.Info)
        {
            _windowManager.Open(WindowPopUp.BoosterPackPopup);
            return;
        }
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
        // The next try takes exactly the boosters picked in the slots.
        hub.Model.UsedBoosters = LevelFailedPopupView.kBoosters.Where(b => IsSelected(hub.Model.UsedBoosters, b)).Aggregate(BoosterType.None, (a, b) => a | b);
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
