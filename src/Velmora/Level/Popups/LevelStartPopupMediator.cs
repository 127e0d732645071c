using System.Globalization;
using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Levels;
using Velmora.Data.Records;
using Velmora.Level.Play;
using Velmora.Popups.Boosters;
using Velmora.Services.Performance;
using Velmora.UI.Links;
using Velmora.UI.Windows;
using Velmora.UI.Windows.Args;

namespace Velmora.Level.Popups;

/// <summary>
/// The popup before a level: shows the level and its goal (on a dark chef duel the chef's goal,
/// drawn anew at each opening), lets the player pick boosters they hold (one of each is spent
/// when the level starts) and starts the level, a life spent. Its restart variant replays the
/// level being played instead.
/// </summary>
public abstract class LevelStartPopupMediator : LevelPopupMediator<LevelStartPopupView, LevelStartPopupView.Input>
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
    [Inject] protected Velmora.UI.Links.UILinkManager _links = null!;
    [Inject] protected ShopManager _shop = null!;
    [Inject] protected IWindowCooldowns _cooldowns = null!;
    [Inject] protected ILevelStartSelection _selection = null!;
    [Inject] protected Velmora.Content.Bundles.RestaurantDownloadManager _download = null!;

    private LevelStartModel _model = new(0);
    private SelectBoosterSlots? _slots;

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

    /// <summary>True for the variant that replays the level on screen.</summary>
    public virtual bool IsRestart => false;

    // The restart variant only closes through its own button: a stray tap must not leave the level.
    public override bool IsAccessClose => !IsRestart;

    /// <summary>The goal shown: a dark chef duel's is drawn at each opening, any other level's is its own.</summary>
    public int MainObjectiveValue { get; private set; }

    /// <summary>Every opening starts a fresh selection for the level; the player's current level without one.</summary>
    protected void Begin(int? levelIndex) => _model = new LevelStartModel(levelIndex ?? _user.LevelInfo.Index);

    /// <summary>The kitchen upgrades the shop recommends for the level's restaurant, as the badge shows them.</summary>
    public int RecommendedUpgradesCount { get; private set; }

    /// <summary>The kitchen shop is open to the player; the replay inside a level offers no shop.</summary>
    public bool IsShopOpen => !IsRestart && _config.GetValue(GameParam.KitchenShopOpen) <= _user.Level;

    protected override void OnShow()
    {
        _performance.ProcessLevelStart(_view!.SceneObject);
        Caption(_view.UpgradeButton, "upgrade", "Upgrade");
        _view.SetShopOpen(IsShopOpen);
        if (_view.PlayButton != null) _links.Link(UILinkKey.LevelStartPlay, _view.PlayButton);
        if (_view.UpgradeButton != null) _links.Link(UILinkKey.LevelStartUpgrade, _view.UpgradeButton);
        _windowManager.WINDOW_POPUP_CLOSE += OnWindowClosed;
        RefreshUpgradeBadge();
        if (IsRestart) Caption(_view!.PlayButton, "language_button_continue", "Continue");
        else Caption(_view!.PlayButton, "button_play", "Play");
        if (_view.BoostersTitle != null) _view.BoostersTitle.Value = Text("level_start_boosters_title", "Take boosters along");
        var level = ConfiguredLevel();
        MainObjectiveValue = level.Difficulty == DifficultyType.Darkchef
            ? GoalDraw().Next(Math.Min(level.MinGoal, level.MaxGoal), Math.Max(level.MinGoal, level.MaxGoal) + 1)
            : level.MainGoalValue;
        if (level.Difficulty == DifficultyType.Darkchef) _audio.PlaySound(Velmora.Core.Audio.SoundType.DarkChefWin);
        ShowBoosters(level);
        Refresh();
    }

    /// <summary>Counts the upgrades the shop recommends for the level's restaurant and shows them on the badge.</summary>
    public void RefreshUpgradeBadge()
    {
        var restaurant = ConfiguredLevel().Type;
        RecommendedUpgradesCount = _shop.RecommendedUpgradesCount(restaurant);
        _view?.SetUpgradeBadge(RecommendedUpgradesCount);
    }

    private void OnWindowClosed(WindowPopUp window)
    {
        if (window == WindowPopUp.ShopWindow && IsShowed) RefreshUpgradeBadge();
    }

    protected override void OnHide()
    {
        if (_windowManager != null) _windowManager.WINDOW_POPUP_CLOSE -= OnWindowClosed;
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

    protected override void OnInput(LevelStartPopupView.Input input, object? arg)
    {
        if (input == LevelStartPopupView.Input.Booster && arg is SelectBoosterView slot) _slots?.Click(slot, true, BuyType.InLobby);
        else if (input == LevelStartPopupView.Input.Play) Play();
        else if (input == LevelStartPopupView.Input.Info) _windowManager.Open<BoosterPackPopupMediator>();
        else if (input == LevelStartPopupView.Input.Upgrade) OpenShop(ShopWindowOpenType.WithBackBtn);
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

    private void Refresh()
    {
        var view = _view;
        if (view == null) return;
        var level = ConfiguredLevel();
        view.TitleText!.Value = string.Format(CultureInfo.InvariantCulture, Text("current_level", "Level {0}"), level.Index + 1);
        bool duel = level.Difficulty == DifficultyType.Darkchef;
        string goal = duel
            ? string.Format(CultureInfo.InvariantCulture, Text("level_start_darkchef_goal", "Beat the dark chef: {0} coins"), MainObjectiveValue)
            : GoalLine(level);
        view.SetGoal(level.MainGoal, goal, level.DurationObjective, DurationLine(level));
        // A rule whose first break fails the level is said before it starts, never learnt by losing.
        view.SetSecondaryGoal(level.SecondaryGoal, SecondaryGoalLine(level.SecondaryGoal));
        view.SetDuel(duel, Text("darkchef", "Dark chef duel"));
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

    private string GoalLine(LevelInfo level)
    {
        string what = level.MainGoal switch
        {
            MainGoalType.Dishes => Text("goal_dishes", "Serve {0} dishes"),
            MainGoalType.Likes => Text("goal_likes", "Collect {0} likes"),
            _ => Text("goal_coins", "Earn {0} coins"),
        };
        return string.Format(CultureInfo.InvariantCulture, what, MainObjectiveValue);
    }
}
