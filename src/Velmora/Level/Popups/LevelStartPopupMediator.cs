using System.Globalization;
using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Levels;
using Velmora.Data.Records;
using Velmora.Effects;
using Velmora.Level.Play;
using Velmora.Popups.Boosters;
using Velmora.Services.Analytics;
using Velmora.Services.Performance;
using Velmora.Store.Deals.Purchase;
using Velmora.UI.Hints;
using Velmora.UI.Links;
using Velmora.UI.Windows;
using Velmora.UI.Windows.Args;

namespace Velmora.Level.Popups;

/// <summary>
/// The popup before a level: shows the level, its difficulty and its goal (on a dark chef duel the
/// chef's goal, drawn anew at each opening, after the two chefs square up), the restaurant's way to
/// its gift, lets the player pick boosters they hold (one of each is spent when the level starts)
/// and starts the level, a life spent. Its restart variant replays the level being played instead.
/// </summary>
public abstract class LevelStartPopupMediator : LevelPopupMediator<LevelStartPopupView, LevelStartInput>
{
    [Inject] protected GameConfig _config = null!;
    [Inject] protected UserManager _user = null!;
    [Inject] protected BoosterManager _boosters = null!;
    [Inject] protected LivesManager _lives = null!;
    [Inject] protected StartGameProvider _startGame = null!;
    [Inject] protected ILevelStarter _starter = null!;
    [Inject] protected PerformanceManager _performance = null!;
    [Inject] protected Velmora.Core.Audio.AudioManager _audio = null!;
    [Inject] protected Velmora.Data.Timing.DateTimeManager _clock = null!;
    [Inject] protected StorageManager _storage = null!;
    [Inject] protected Velmora.Core.Timing.Timer _timer = null!;
    [Inject] protected UILinkManager _links = null!;
    [Inject] protected ShopManager _shop = null!;
    [Inject] protected IWindowCooldowns _cooldowns = null!;
    [Inject] protected ILevelStartSelection _selection = null!;
    [Inject] protected Velmora.Content.Bundles.RestaurantDownloadManager _download = null!;
    [Inject] protected EffectManager _effects = null!;
    [Inject] protected HintManager _hints = null!;
    [Inject] protected AnalyticManager _analytics = null!;
    [Inject] protected Injector _injector = null!;

    private LevelStartModel _model = new(0);
    private readonly LevelStartProgressWithPrizesModel _progress = new();
    private SelectBoosterSlots? _slots;
    private PurchaseDealOfferModule? _purchaseDealOffer;

    /// <summary>The purchase deal's offer card while the popup shows (none when no deal can be bought).</summary>
    public PurchaseDealOfferModule? PurchaseDealOffer => _purchaseDealOffer;

    // The tutorial frames the slots and their choose buttons through these keys.
    private static readonly (UILinkKey Slot, UILinkKey Button)[] kSlotLinks =
    {
        (UILinkKey.BurnProofer, UILinkKey.BurnProoferButton),
        (UILinkKey.DoubleCoins, UILinkKey.DoubleCoinsButton),
        (UILinkKey.EasyCombo, UILinkKey.EasyComboBytton),
        (UILinkKey.InstantCook, UILinkKey.InstantCookButton),
        (UILinkKey.HelpingHand, UILinkKey.HelpingHandButton),
    };

    public LevelStartModel Model => _model;

    /// <summary>The restaurant's levels won of all its levels, as the bar under the header shows them.</summary>
    public LevelStartProgressWithPrizesModel Progress => _progress;

    /// <summary>The duel's intro while it plays; done at once on any other level.</summary>
    public Task DuelIntro { get; private set; } = Task.CompletedTask;

    /// <summary>True for the variant that replays the level on screen.</summary>
    public virtual bool IsRestart => false;

    // The restart variant only closes through its own button: a stray tap must not leave the level.
    public override bool IsAccessClose => !IsRestart;

    /// <summary>The goal shown: a dark chef duel's is drawn at each opening, any other level's is its own.</summary>
    public int MainObjectiveValue => _model.MainObjectiveValue;

    /// <summary>The level shown.</summary>
    public LevelInfo CurrentLevelInfo => ConfiguredLevel();

    /// <summary>Every opening starts a fresh selection for the level; the player's current level without one.</summary>
    protected void Begin(int? levelIndex) => _model = new LevelStartModel(levelIndex ?? _user.LevelInfo.Index);

    /// <summary>The kitchen upgrades the shop recommends for the level's restaurant, as the badge shows them.</summary>
    public int RecommendedUpgradesCount => _model.RecommendedUpgadesCount;

    /// <summary>The kitchen shop is open to the player; the replay inside a level offers no shop.</summary>
    public bool IsShopOpen => !IsRestart && _config.GetValue(GameParam.KitchenShopOpen) <= _user.Level;

    protected override void OnShow()
    {
        var view = _view!;
        _performance.ProcessLevelStart(view.SceneObject);
        _model = CreateModel();
        view.Bind(_model);
        if (view.PlayButton != null) _links.Link(UILinkKey.LevelStartPlay, view.PlayButton);
        if (view.UpgradeButton != null) _links.Link(UILinkKey.LevelStartUpgrade, view.UpgradeButton);
        _windowManager.WINDOW_POPUP_CLOSE += OnWindowClosed;
        var level = ConfiguredLevel();
        // The level's pictures decode while the player reads the popup; a restaurant played from a downloaded bundle draws the bundle's.
        if (level.Type != RestaurantType.None && !_download.IsRestaurantFromBundle() && view.SceneObject.Runtime is { } runtime)
            _ = LevelSceneLoader.PrefetchPictures(runtime, level.Type.ToString());
        ShowProgress(level);
        ShowBoosters(level);
        RefreshUpgradeBadge();
        _analytics.EventLevelStartPopupFirstOpenInTutorialJourney();
        // A deal bought from here closes the popup; its rewards are collected over the lobby.
        _purchaseDealOffer = PurchaseDealOfferModule.Attach(_injector, view.PurchaseDealOffer, Type);
        _purchaseDealOffer?.SetClosePopupOnPurchase(true);
        if (level.Difficulty == DifficultyType.Darkchef)
        {
            _audio.PlaySound(Velmora.Core.Audio.SoundType.DarkChefWin);
            DuelIntro = view.PlayChefDuelAnimation();
        }
        else DuelIntro = Task.CompletedTask;
    }

    /// <summary>The model of the level shown, drawn anew at each opening.</summary>
    protected virtual LevelStartModel CreateModel()
    {
        var level = ConfiguredLevel();
        bool duel = level.Difficulty == DifficultyType.Darkchef;
        int goal = duel
            ? GoalDraw().Next(Math.Min(level.MinGoal, level.MaxGoal), Math.Max(level.MinGoal, level.MaxGoal) + 1)
            : level.MainGoalValue;
        string levelText = Text("level", "Level");
        var model = new LevelStartModel(_model.LevelIndex)
        {
            IconMainGoal = level.MainGoal,
            IsMainGoalCoins = level.MainGoal == MainGoalType.Coins,
            Level = level.Index + 1,
            Difficulty = level.Difficulty,
            MainObjectiveValue = goal,
            LevelText = levelText,
            UsedBoosters = BoosterType.None,
            Title = string.Format(CultureInfo.InvariantCulture, Text("current_level", "Level {0}"), level.Index + 1),
            LocalizationPlay = Text("button_play", "Play"),
            LocalizationUpgrade = Text("upgrade", "Upgrade"),
            LocalizationSelect = Text("level_start_boosters_title", "Take boosters along"),
            LocalizationContinue = Text("language_button_continue", "Continue"),
            LocalizationHardText = DifficultyText(level.Difficulty),
            IsRestart = IsRestart,
            DurationObjective = level.DurationObjective,
            SecondaryObjectiveValue = level.DurationObjectiveValue,
            SecondaryGoal = level.SecondaryGoal,
            SecondaryGoalText = SecondaryGoalLine(level.SecondaryGoal),
            IsShopOpen = IsShopOpen,
        };
        model.MainObjectiveText = duel
            ? string.Format(CultureInfo.InvariantCulture, Text("level_start_darkchef_goal", "Beat the dark chef: {0} coins"), goal)
            : GoalLine(level.MainGoal, goal);
        model.SecondaryObjectiveText = DurationLine(level);
        return model;
    }

    // The keys are the difficulty's enum names; the duel's key is written in lower case, as the sheet has it.
    private string DifficultyText(DifficultyType difficulty)
    {
        string key = difficulty.ToString();
        string text = Text(key, "");
        return text.Length > 0 ? text : Text(key.ToLowerInvariant(), key);
    }

    /// <summary>Counts the upgrades the shop recommends for the level's restaurant and shows them on the badge.</summary>
    public void RefreshUpgradeBadge()
    {
        var restaurant = ConfiguredLevel().Type;
        var view = _view;
        if (view?.BadgeNotification is { } glow) _effects.EndBadge(glow);
        _model.RecommendedUpgadesCount = _shop.RecommendedUpgradesCount(restaurant);
        _model.IsShopRecommends = _model.IsShopOpen && _shop.IsRecommendedShowed(restaurant);
        _model.SetChanged();
        if (view == null || !_model.IsShopRecommends) return;
        if (view.BadgeNotification is { } badge) _effects.ShowBadge(badge);
        view.TimeToUpgrade?.PlayAnimation();
    }

    private void OnWindowClosed(WindowPopUp window)
    {
        if (window == WindowPopUp.ShopWindow && IsShowed) RefreshUpgradeBadge();
    }

    // The restaurant's levels won so far of all of them: its last one opens the next restaurant and its gifts.
    private void ShowProgress(LevelInfo level)
    {
        var levels = _config.Levels.Where(l => l.Type == level.Type).Select(l => l.Index).ToList();
        _progress.AllCountPrize = levels.Count;
        _progress.CurrentCountPrize = _user.CalculateCountCompletedSubLevels(levels);
        _progress.IsDefaultLevelStart = !IsRestart;
        if (_view?.ProgressWithPrizes is not { } bar) return;
        bar.GIFT_BOX_CLICKED += OnGiftClicked;
        bar.Bind(_progress);
        _progress.SetChanged();
    }

    private void OnGiftClicked()
    {
        if (_view?.ProgressWithPrizes is not { } bar) return;
        int left = (int)(_progress.AllCountPrize - _progress.CurrentCountPrize);
        string text = string.Format(CultureInfo.InvariantCulture, Text("level_start_gift_hint", "Win {0} more levels here to open the next restaurant and its gifts!"), left);
        // Over the middle of the bar: at the gift, on the frame's edge, the bubble would leave the screen.
        _hints.OpenWithClosePrevHint(HintType.LevelStartHint, text, bar.Transform.Position);
    }

    protected override void OnHide()
    {
        if (_windowManager != null) _windowManager.WINDOW_POPUP_CLOSE -= OnWindowClosed;
        if (_view?.BadgeNotification is { } glow && _effects != null) _effects.EndBadge(glow);
        if (_view?.ProgressWithPrizes is { } bar)
        {
            bar.GIFT_BOX_CLICKED -= OnGiftClicked;
            bar.Bind(null);
        }
        _view?.Bind(null);
        _hints?.Close();
        if (_links != null)
        {
            _links.Unlink(UILinkKey.LevelStartPlay);
            _links.Unlink(UILinkKey.LevelStartUpgrade);
        }
        if (_storage != null) _storage.ENTITY_CHANGED -= OnEntityChanged;
        if (_boosters != null) _boosters.BOOSTER_SELECT_AND_APPLY -= OnSelectAndApply;
        if (_timer != null) _timer.POST_TICK -= OnPostTick;
        if (_links != null)
            foreach (var (slot, button) in kSlotLinks)
            {
                _links.Unlink(slot);
                _links.Unlink(button);
            }
        _slots?.Clear();
        _slots = null;
        _purchaseDealOffer?.Dispose();
        _purchaseDealOffer = null;
    }

    /// <summary>The slot views and their models, while the popup shows.</summary>
    public SelectBoosterSlots? Slots => _slots;

    private void ShowBoosters(LevelInfo level)
    {
        var view = _view!;
        if (_boosters != null && _storage != null)
        {
            _slots = new SelectBoosterSlots(_boosters, _storage, _clock);
            _slots.Build(view.Boosters, _model, level);
            _storage.ENTITY_CHANGED += OnEntityChanged;
            _boosters.BOOSTER_SELECT_AND_APPLY += OnSelectAndApply;
            if (_timer != null) _timer.POST_TICK += OnPostTick;
        }
        if (_links != null)
            foreach (var slot in view.Boosters)
            {
                int i = Array.IndexOf(LevelStartPopupView.kBoosters, slot.Type);
                if (i < 0 || i >= kSlotLinks.Length || slot.ChooseButton == null) continue;
                _links.Link(kSlotLinks[i].Slot, slot);
                _links.Link(kSlotLinks[i].Button, slot.ChooseButton);
            }
        view.PopBoosters();
    }

    private void OnEntityChanged(EntityType type) => _slots?.CountChanged(type);

    private void OnSelectAndApply(BoosterType type) => _slots?.SelectAndApply(type, BuyType.InGame);

    private void OnPostTick() => _slots?.Tick();

    protected override void OnInput(LevelStartInput input, object? arg)
    {
        _hints.Close();
        switch (input)
        {
            case LevelStartInput.BoosterClicked: ClickBoosters(arg); break;
            // The restart variant's continue is its play button under another caption.
            case LevelStartInput.PlayClicked:
            case LevelStartInput.RestartLevel: Play(); break;
            case LevelStartInput.InfoClicked:
                _audio.PlaySound(Velmora.Core.Audio.SoundType.ButtonClick);
                _windowManager.Open<BoosterPackPopupMediator>();
                break;
            case LevelStartInput.UpgradeShopClicked: OpenShop(ShopWindowOpenType.WithBackBtn); break;
        }
    }

    /// <summary>A tap on a booster slot: selects or unselects a held booster, offers one the player has none of.</summary>
    protected virtual void ClickBoosters(object? arg)
    {
        if (arg is SelectBoosterView slot) _slots?.Click(slot, true, BuyType.InLobby);
    }

    /// <summary>False, with the download popup opened, while the current restaurant's pictures are not on the device.</summary>
    private bool IsDownloaded()
    {
        if (_download.IsRestaurantDownloaded()) return true;
        _windowManager.Open(new RestaurantDownloadArgs(ConfiguredLevel().Type));
        return false;
    }

    private void OpenShop(ShopWindowOpenType type)
    {
        if (!IsDownloaded()) return;
        _windowManager.Open(new ShopWindowArgs(ConfiguredLevel().Type, type));
    }

    // The duel's goal shown before the level is a fresh draw each time the popup opens, seeded by the game clock.
    private Random GoalDraw() => new((int)(_clock.Now().Ticks & int.MaxValue));

    private LevelInfo ConfiguredLevel() => _config.LevelsCount > 0 ? _config.GetLevel(_model.LevelIndex) : default;

    /// <summary>Starts the level with the chosen boosters; the restart variant replays the one on screen.</summary>
    protected virtual void Play()
    {
        if (!IsDownloaded()) return;
        var restaurant = ConfiguredLevel().Type;
        // While the shop recommends upgrades, play goes through it once per cool-down; its play button starts the level with this choice.
        // A player the shop is not open to yet is never sent there.
        if (IsShopOpen && _lives.CanSpend() && _shop.IsRecommendedShowed(restaurant) && !_cooldowns.HasPlayCooldown(WindowPopUp.ShopWindow))
        {
            _cooldowns.SetPlayCooldown(WindowPopUp.ShopWindow);
            _selection.SetBoostersModel(_model);
            _windowManager.Open(new ShopWindowArgs(restaurant, ShopWindowOpenType.WithPlayBtn));
            return;
        }
        _selection.DisposeBoostersModel();
        if (!_lives.CanSpend())
        {
            _windowManager.Open(WindowPopUp.MoreLives);
            return;
        }
        _starter.Start(LevelRequest.For(_config.GetLevel(_model.LevelIndex), _model.UsedBoosters, LevelSource.Lobby));
    }

    /// <summary>The selection so far, for the variant that hands it to the restart.</summary>
    protected LevelStartModel Selection => _model;

    /// <summary>What limits the level: "60 seconds" on a timed level, else the customers to serve.</summary>
    private string DurationLine(LevelInfo level) => string.Format(CultureInfo.InvariantCulture,
        level.DurationObjective == DurationObjectiveType.Timer ? Text("objective_timer", "{0} seconds") : Text("objective_customers", "{0} customers"),
        level.DurationObjectiveValue);

    /// <summary>The level's extra rule, in words: "Don't burn any food" and the like; empty without one.</summary>
    private string SecondaryGoalLine(SecondaryGoalType goal) => goal switch
    {
        SecondaryGoalType.DontBurn => Text("secondary_dontburn", "Don't burn any food"),
        SecondaryGoalType.DontThrowAway => Text("secondary_dontthrowaway", "Don't throw anything away"),
        SecondaryGoalType.DontLoseOrder => Text("secondary_dontloseorder", "Don't lose a single customer"),
        _ => "",
    };

    private string GoalLine(MainGoalType goal, int value)
    {
        string what = goal switch
        {
            MainGoalType.Dishes => Text("goal_dishes", "Serve {0} dishes"),
            MainGoalType.Likes => Text("goal_likes", "Collect {0} likes"),
            _ => Text("goal_coins", "Earn {0} coins"),
        };
        return string.Format(CultureInfo.InvariantCulture, what, value);
    }
}
