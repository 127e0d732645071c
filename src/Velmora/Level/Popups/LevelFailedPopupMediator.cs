using System.Globalization;
using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Level.Models;
using Velmora.Level.Play;
using Velmora.Popups.Boosters;
using Velmora.Data.Records;
using Velmora.Engine.Tweens;
using Velmora.UI.Windows;
using Velmora.UI.Windows.Args;

namespace Velmora.Level.Popups;

/// <summary>
/// The lost level's popup: a retry restarts the level with the boosters chosen for it (a life is
/// spent), the upgrade button opens the restaurant's kitchen shop, the close goes back to the lobby.
/// While the shop recommends upgrades a retry goes through the shop first (its play button then
/// restarts), no more often than the shop's restart cool-down allows.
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
    [Inject] private ShopManager _shop = null!;
    [Inject] private UserManager _user = null!;
    [Inject] private GameConfig _config = null!;
    [Inject] private IWindowCooldowns _cooldowns = null!;
    [Inject] private Velmora.Core.Audio.AudioManager _audio = null!;
    [Inject] private Injector _injector = null!;

    public const float kHeartDelay = 0.5f;
    public const float kHeartScaleTime = 0.2f;
    public const float kHeartShakeTime = 0.5f;
    public const float kHeartHold = 1f;

    // The tutorial frames the slots' choose buttons through these keys, in slot order.
    private static readonly Velmora.UI.Links.UILinkKey[] kSlotLinks =
    {
        Velmora.UI.Links.UILinkKey.BurnProoferButton, Velmora.UI.Links.UILinkKey.DoubleCoinsButton, Velmora.UI.Links.UILinkKey.InstantCookButton,
    };

    private SelectBoosterSlots? _slots;
    private Velmora.Store.Deals.Purchase.PurchaseDealOfferModule? _purchaseDealOffer;

    /// <summary>The purchase deal card's module while the popup shows.</summary>
    public Velmora.Store.Deals.Purchase.PurchaseDealOfferModule? PurchaseDealOffer => _purchaseDealOffer;

    // Set once the flash offer opened in this showing: the tap after it goes through. While it has
    // not opened, every retry or close asks again.
    private bool _isFlashDealOpened;

    public override bool IsCloseBtnBehaviourActive => false;

    public override bool IsAccessClose => false;

    /// <summary>The kitchen upgrades the shop recommends for the level's restaurant, as the badge shows them.</summary>
    public int RecommendedUpgradesCount { get; private set; }

    /// <summary>The kitchen shop is open to the player (the upgrade button shows).</summary>
    public bool IsShopOpen => _config.GetValue(GameParam.KitchenShopOpen) < _user.Level;

    /// <summary>A life can be spent on another try (the retry button shows).</summary>
    public bool CanRetry => _lives.CanSpend();

    private RestaurantType Restaurant => Hub?.Model.Info.Type ?? _user.LevelInfo.Type;

    protected override void OnShow()
    {
        _isFlashDealOpened = false;
        var view = _view!;
        _audio.PlaySound(Velmora.Core.Audio.SoundType.LevelFailed);
        view.TitleText!.Value = Text("level_failed_title", "Level failed");
        Caption(view.RetryButton, "button_try_again", "Try again");
        Caption(view.UpgradeButton, "upgrade", "Upgrade");
        view.SetShopOpen(IsShopOpen, CanRetry);
        var difficulty = Hub?.Model.Info.Difficulty ?? DifficultyType.Normal;
        view.SetDifficulty(difficulty, Text(difficulty.ToString().ToLowerInvariant(), difficulty.ToString()));
        RecommendedUpgradesCount = 0;
        view.SetUpgradeBadge(0);
        if (view.UpgradeButton != null) _links.Link(Velmora.UI.Links.UILinkKey.FailedUpgradeButton, view.UpgradeButton);
        _windowManager.WINDOW_POPUP_CLOSE += OnWindowClosed;
        _cooldowns.IncrementRestartCooldown(WindowPopUp.ShopWindow);
        PlayHeartBadge(view);
        if (view.BoostersTitle != null) view.BoostersTitle.Value = Text("select_boosters", "Take boosters along");
        if (Hub is { } hub) ShowGoal(view, hub);
        ShowBoosters(view);
        _purchaseDealOffer = Velmora.Store.Deals.Purchase.PurchaseDealOfferModule.Attach(_injector, view.PurchaseDealOffer, Type);
    }

    /// <summary>The duel's scores as the popup shows them: the player's and the chef's progress.</summary>
    public (int Player, int Chef) DuelProgress { get; private set; }

    // "Level N", and how far the goal got: its picture and count, or the duel's bar on a dark chef level.
    private void ShowGoal(LevelFailedPopupView view, Velmora.Level.Hub.GameManager hub)
    {
        var info = hub.Model.Info;
        if (view.LevelText != null)
            view.LevelText.Value = string.Format(CultureInfo.InvariantCulture, "{0} {1}", Text("level", "Level"), info.Index + 1);
        bool duel = info.Difficulty == DifficultyType.Darkchef;
        int collected = hub.Model.MainGoalValue;
        int target = duel ? hub.Model.TargetMainGoalValue : info.MainGoalValue;
        view.GoalText!.Value = string.Format(CultureInfo.InvariantCulture, BaseLevelFailedPopupMediator.kGoalFormat,
            collected, BaseLevelFailedPopupMediator.kGoalColor, target);
        // The player's side counts the main goal, as the level's top bar does; without a duel the goal stands in for both.
        var duelModel = Level?.Level.Context.TryGet<Velmora.Level.Duel.DarkchefDuelModule>()?.GetDuelModel();
        DuelProgress = duelModel != null ? (collected, duelModel.ChefProgress) : (collected, target);
        view.SetGoal(info.MainGoal, duel, collected, target, DuelProgress.Player, DuelProgress.Chef);
    }

    // The lost heart pops in and shakes; the shop's badge follows once it has settled.
    private void PlayHeartBadge(LevelFailedPopupView view)
    {
        var runtime = view.SceneObject.Runtime;
        if (view.HeartBadge is not { } heart || runtime == null)
        {
            RefreshUpgradeBadge();
            return;
        }
        var t = heart.Transform;
        runtime.Tweens.Kill(this);
        t.LocalScale = System.Numerics.Vector3.Zero;
        var sequence = runtime.Tweens.Sequence();
        sequence.AppendInterval(kHeartDelay);
        sequence.Append(t.DOScale(System.Numerics.Vector3.One, kHeartScaleTime));
        sequence.Append(t.DOShakeScale(kHeartShakeTime, new System.Numerics.Vector3(0.1f, 0.1f, 0f), vibrato: 8, randomness: 90f, fadeOut: true));
        sequence.AppendInterval(kHeartHold);
        sequence.AppendCallback(RefreshUpgradeBadge);
        // On real time: the lost level stands still under the popup.
        sequence.SetUpdate(true).SetId(this);
    }

    /// <summary>Counts the upgrades the shop recommends for the restaurant and shows them on the badge.</summary>
    public void RefreshUpgradeBadge()
    {
        if (!IsShowed) return;
        RecommendedUpgradesCount = _shop.RecommendedUpgradesCount(Restaurant);
        _view?.SetUpgradeBadge(RecommendedUpgradesCount);
    }

    private void OnWindowClosed(WindowPopUp window)
    {
        if (window == WindowPopUp.ShopWindow) RefreshUpgradeBadge();
    }

    protected override void OnHide()
    {
        _windowManager.WINDOW_POPUP_CLOSE -= OnWindowClosed;
        _links.Unlink(Velmora.UI.Links.UILinkKey.FailedUpgradeButton);
        _view?.SceneObject.Runtime?.Tweens.Kill(this);
        _storage.ENTITY_CHANGED -= OnEntityChanged;
        _boosters.BOOSTER_SELECT_AND_APPLY -= OnSelectAndApply;
        _timer.POST_TICK -= OnPostTick;
        foreach (var key in kSlotLinks) _links.Unlink(key);
        _slots?.Clear();
        _slots = null;
        _purchaseDealOffer?.Dispose();
        _purchaseDealOffer = null;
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
        if (input == LevelFailedPopupView.Input.Upgrade)
        {
            _windowManager.Open(new ShopWindowArgs(Restaurant, ShopWindowOpenType.WithBackBtn));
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
        // While the shop recommends upgrades, the try goes through it: its play button restarts.
        if (IsShopOpen && _shop.IsRecommendedShowed(_user.LevelInfo.Type) && !_cooldowns.HasRestartCooldown(WindowPopUp.ShopWindow))
        {
            _cooldowns.SetRestartCooldown(WindowPopUp.ShopWindow);
            _windowManager.Open(new ShopWindowArgs(Restaurant, ShopWindowOpenType.WithPlayBtn));
            return;
        }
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
        if (_isFlashDealOpened || Hub is not { } hub) return false;
        _isFlashDealOpened = _flashDeals.TryToShowWindow(hub.Model.Info.DurationObjective, hub.Model.Info.MainGoal);
        return _isFlashDealOpened;
    }
}
