using System.Globalization;
using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Level.Models;
using Velmora.Level.Play;
using Velmora.Popups.Boosters;
using Velmora.UI.Windows;

namespace Velmora.Level.Popups;

/// <summary>
/// The lost level's popup: a retry restarts the level with the boosters chosen for it (a life is
/// spent), the close goes back to the lobby.
/// </summary>
public sealed class LevelFailedPopupMediator : LevelPopupMediator<LevelFailedPopupView, LevelFailedPopupView.Input>
{
    [Inject] private LivesManager _lives = null!;
    [Inject] private StartGameProvider _startGame = null!;
    [Inject] private Velmora.Store.Deals.FlashDealManager _flashDeals = null!;
    [Inject] private BoosterManager _boosters = null!;
    [Inject] private StorageManager _storage = null!;
    [Inject] private Velmora.Data.Timing.DateTimeManager _clock = null!;
    [Inject] private Velmora.Core.Timing.Timer _timer = null!;
    [Inject] private Velmora.UI.Links.UILinkManager _links = null!;

    // The tutorial frames the slots' choose buttons through these keys, in slot order.
    private static readonly Velmora.UI.Links.UILinkKey[] kSlotLinks =
    {
        Velmora.UI.Links.UILinkKey.BurnProoferButton, Velmora.UI.Links.UILinkKey.DoubleCoinsButton, Velmora.UI.Links.UILinkKey.InstantCookButton,
    };

    private SelectBoosterSlots? _slots;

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
            view.GoalText!.Value = string.Format(CultureInfo.InvariantCulture, BaseLevelFailedPopupMediator.kGoalFormat,
                hub.Model.MainGoalValue, BaseLevelFailedPopupMediator.kGoalColor, hub.Model.TargetMainGoalValue);
        ShowBoosters(view);
    }

    protected override void OnHide()
    {
        _storage.ENTITY_CHANGED -= OnEntityChanged;
        _boosters.BOOSTER_SELECT_AND_APPLY -= OnSelectAndApply;
        _timer.POST_TICK -= OnPostTick;
        foreach (var key in kSlotLinks) _links.Unlink(key);
        _slots?.Clear();
        _slots = null;
    }

    /// <summary>The slot views and their models, while the popup shows.</summary>
    public SelectBoosterSlots? Slots => _slots;

    private void ShowBoosters(LevelFailedPopupView view)
    {
        for (int i = 0; i < kSlotLinks.Length && i < view.Boosters.Length; i++)
            if (view.Boosters[i].ChooseButton is { } choose) _links.Link(kSlotLinks[i], choose);
        view.PopBoosters();
        if (Hub is not { } hub) return;
        // The slots start from the lost level's boosters; those still held come picked.
        _slots = new SelectBoosterSlots(_boosters, _storage, _clock);
        _slots.Build(view.Boosters, hub.Model, hub.Model.Info);
        _storage.ENTITY_CHANGED += OnEntityChanged;
        _boosters.BOOSTER_SELECT_AND_APPLY += OnSelectAndApply;
        _timer.POST_TICK += OnPostTick;
    }

    /// <summary>The boosters picked for the next try.</summary>
    public BoosterType SelectedBoosters => Hub?.Model.UsedBoosters ?? BoosterType.None;

    private void OnEntityChanged(Velmora.Data.EntityType type) => _slots?.CountChanged(type);

    private void OnSelectAndApply(BoosterType type) => _slots?.SelectAndApply(type, BuyType.InLobby);

    private void OnPostTick() => _slots?.Tick();

    protected override void OnInput(LevelFailedPopupView.Input input, object? arg)
    {
        if (input == LevelFailedPopupView.Input.Booster && arg is SelectBoosterView slot)
        {
            _slots?.Click(slot, true, BuyType.InLobby);
            return;
        }
        if (input == LevelFailedPopupView.Input.Info)
        {
            _windowManager.Open<BoosterPackPopupMediator>();
            return;
        }
        if (input != LevelFailedPopupView.Input.Retry || Level is not { } level || Hub is not { } hub) return;
        if (TryFlashDeal()) return;
        if (!_lives.CanSpend())
        {
            _windowManager.Open(WindowPopUp.MoreLives);
            return;
        }
        var restart = level.Level.Context.Get<GameRestartManager>();
        // The next try takes exactly the boosters picked in the slots.
        hub.Model.UsedBoosters = _slots?.Selected ?? BoosterType.None;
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
        if (_isFlashDealTried || Hub is not { } hub) return false;
        _isFlashDealTried = true;
        return _flashDeals.TryToShowWindow(hub.Model.Info.DurationObjective, hub.Model.Info.MainGoal);
    }
}
