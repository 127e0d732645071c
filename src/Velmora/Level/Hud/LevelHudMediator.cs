using System.Globalization;
using Velmora.Content.Localization;
using Velmora.Core;
using Velmora.Core.Injection;
using Velmora.Core.States;
using Velmora.Core.Timing;
using Velmora.Core.Views;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Records;
using Velmora.Effects;
using Velmora.Effects.Fly;
using Velmora.Engine.Tweens;
using Velmora.Level.Boosters;
using Velmora.Level.Duel;
using Velmora.Level.Hub;
using Velmora.Level.Models;
using Velmora.Level.Orders;
using Velmora.UI.Windows;

namespace Velmora.Level.Hud;

/// <summary>
/// Keeps the level's top bar and booster bar in step with the level: the goal reached over its
/// target, the customers still to come, the coins held, the combo banner and
/// the in-level boosters (the trash throws burnt food away; freeze and serve-all go to the level).
/// </summary>
public sealed class LevelHudMediator : Mediator<LevelHudView>, IObserver, ILevelPlayHud, IDarkchefHud
{
    public const string kLocalizationClosed = "closed";
    public const string kLocalizationDarkChefPhrase1 = "dark_chef_wait_phrase_1";
    public const string kLocalizationDarkChefPhrase2 = "dark_chef_wait_phrase_2";
    public const string kLocalizationDarkChefPhrase3 = "dark_chef_wait_phrase_3";
    public const string kLocalizationDarkChefPhrase4 = "dark_chef_wait_phrase_4";
    public const string kLocalizationDarkChefDone = "dark_chef_done";
    public const string kComboFormat = "COMBO X{0:D}";
    public const string kMegaCombo = "MEGA COMBO";

    [Inject] private StorageManager _storage = null!;
    [Inject] private BoosterManager _boosters = null!;
    [Inject] private WindowManager _windows = null!;
    [Inject] private LocalizationManager _localization = null!;
    [Inject] private Velmora.Core.Audio.AudioManager _audio = null!;
    [Inject] private EffectManager _effects = null!;
    [Inject] private Velmora.Core.Timing.Timer _timer = null!;
    [Inject] private Velmora.Services.RemoteConfig.ABTestConditionsManager _abTests = null!;
    [Inject] private Velmora.Services.Performance.PerformanceManager _performance = null!;
    [Inject] private Velmora.UI.Links.UILinkManager _links = null!;

    public const float kTimeLikes = 1.75f;
    public const float kHideLikesFactor = 0.5f;
    public const float kChiefWatchingDownInterval = 15f;
    public const float kChiefTransitionTime = 0.1f;
    public const string kChiefHappyAnimation = ChiefView.kHappy;
    public const string kChiefSadAnimation = ChiefView.kSad;
    public const string kChiefIdleAnimation = ChiefView.kIdle;
    public const string kChiefLookDownAnimation = ChiefView.kLookDown;

    // Calls of this HUD that wait on game time; ticked after each frame while the level runs, so a
    // call that falls due during a pause runs on the first frame after it.
    private TimerDelayer? _delayer;

    private readonly List<CurrencyFlyToHudAction> _coinPool = new();

    // Coins the goal already counts but whose icons have not reached the counter yet: a served dish's
    // flight, or an order's tips from the moment it is finished until their gathered sum lands. The
    // counter shows the goal less these, so it rises as the coins arrive; the win check reads the goal.
    private readonly Dictionary<object, int> _unlanded = new();
    private ActiveBoostersHud? _activeBoosters;

    private readonly GameManager _gameManager;
    private readonly IReadOnlyList<Module> _levelModules;
    private ComboModule? _combo;
    private ComboHudMediator? _comboHud;
    private DarkchefDuelModule? _duel;
    private readonly List<IngameBoosterItemModel> _models = new();
    private int _customersGenerated;
    private int _customersLeft;
    private int _lastDarkchefRemainingSeconds = int.MinValue;
    public const int kTimerTickSeconds = 5;

    /// <param name="gameManager">The level's hub.</param>
    /// <param name="levelModules">The level's modules: the trash that throws burnt food away and the combo rules are among them.</param>
    public LevelHudMediator(GameManager gameManager, IReadOnlyList<Module> levelModules)
    {
        _gameManager = gameManager;
        _levelModules = levelModules;
    }

    public int CustomersLeft => _customersLeft;

    public IReadOnlyList<IngameBoosterItemModel> BoosterModels => _models;

    public LevelHudView? HudView => View;

    public IngameBoosterItemView? FindIngameBooster(BoosterType type) => View?.Boosters.FirstOrDefault(b => b.Type == type);

    /// <summary>The freeze and serve-all at work in this level.</summary>
    public ActiveBoostersHud? ActiveBoosters => _activeBoosters;

    /// <summary>Coin flights to the goal counter still in the air.</summary>
    public IReadOnlyList<CurrencyFlyToHudAction> CoinPool => _coinPool;

    public bool AreCoinsAnimating() => _coinPool.Count > 0;

    /// <summary>The goal value the counter is heading for: what the goal counts, less the coins still on their way to it.</summary>
    public int ShownGoalValue => Math.Max(0, _gameManager.Model.MainGoalValue - _unlanded.Values.Sum());

    private void DrawGoal(bool immediately = false) => _view?.SetGoal(ShownGoalValue, _gameManager.Model.TargetMainGoalValue, immediately);

    private void Land(object key)
    {
        if (_unlanded.Remove(key)) DrawGoal();
    }

    protected override void Show()
    {
        var view = _view;
        if (view == null) return;
        var model = _gameManager.Model;
        _customersLeft = model.Info.DurationObjectiveValue;
        _customersGenerated = 0;
        _unlanded.Clear();
        view.SetGoal(model.MainGoalValue, model.TargetMainGoalValue, immediately: true);
        view.SetMainGoalIcon(model.Info.MainGoal);
        // What limits the level stands beside the goal: the customers still to come, or the time left.
        view.SetDurationObjective(model.Info.DurationObjective);
        // The rule whose first break fails the level stays in sight while playing.
        view.SetSecondaryGoal(model.Info.SecondaryGoal);
        // The lessons on a missed secondary goal frame this icon.
        if (model.Info.SecondaryGoal != Velmora.Data.Records.SecondaryGoalType.None && view.SecondaryGoalIcon != null)
            _links.Link(Velmora.UI.Links.UILinkKey.SecondaryGoalIcon, view.SecondaryGoalIcon);
        if (IsTimed) view.SetTimeLeft(model.DurationObjectiveValue);
        else view.SetCustomersLeft(_customersLeft);
        view.SetTopBarVisible(true);
        if (view.ClosedText != null) view.ClosedText.Value = Text(kLocalizationClosed, "Closed");
        view.SetCoins(_storage.GetEntityCount(EntityType.CoinsUSA));
        view.SetCombo(null);
        _models.Clear();
        foreach (var item in view.Boosters)
        {
            var m = new IngameBoosterItemModel(item.Type, _boosters.GetCount(item.Type.ToEntity()),
                _boosters.IsBoosterUnlock(item.Type), _boosters.IsInfinityBooster(item.Type));
            _models.Add(m);
            item.Draw(m);
            item.CLICKED += OnBoosterClicked;
        }
        model.AddObserver(this);
        _gameManager.CLIENT_GENERATED += OnClientGenerated;
        _gameManager.CLIENT_MOVE_FROM_PLACE += OnClientMoveFromPlace;
        _gameManager.DURATION_OBJECTIVE_VALUE_ADD += OnDurationObjectiveAdded;
        _gameManager.LAST_CLIENT_APPEAR += OnLastClientAppear;
        _gameManager.GAME_END_DECISION += OnGameEndDecision;
        _gameManager.ORDER_COMPLETE += OnOrderComplete;
        _gameManager.COMBO_COINS += OnComboCoins;
        _gameManager.COMBO_COIN_ENTERED += OnComboCoinEntered;
        _gameManager.GAME_END += OnGameEnd;
        _gameManager.GAME_CONTINUE += OnGameContinue;
        _gameManager.INGREDIENT_BURNT += OnChiefSad;
        _gameManager.CLIENT_TIMEOUT += OnChiefSad;
        _gameManager.MAIN_GOAL_COMPLETE += OnMainGoalComplete;
        _gameManager.COMBO_DISHES_REACHED += OnComboDishesReached;
        _delayer = new TimerDelayer(() => _timer.Time);
        _timer.POST_TICK += OnPostTick;
        _combo = _levelModules.OfType<ComboModule>().FirstOrDefault();
        if (_combo != null)
        {
            _combo.CHANGED += OnComboChanged;
            _combo.FlyRunCoins = FlyComboCoins;
            if (view.Combo != null)
            {
                _comboHud = new ComboHudMediator(_combo, view.Combo, _gameManager, _localization, _performance.IsLowPerformance, _links);
                _comboHud.Show();
            }
        }
        _activeBoosters = new ActiveBoostersHud(_gameManager, this, _effects, _boosters, _audio);
        _windows.WINDOW_POPUP_CLOSE += OnWindowClosed;
        _effects.EFFECT_ADDED += OnEffectAdded;
        _duel = _levelModules.OfType<DarkchefDuelModule>().FirstOrDefault();
        if (_duel != null)
        {
            _duel.Hud = this;
            _duel.GetDuelModel()?.AddObserver(this);
        }
        if (model.Info.Difficulty == DifficultyType.Darkchef && _duel?.IsActive() != true)
            Log.Warning(Channel.Hud, "[Darkchef] Duel module not found or not active");
        var phrases = new[] { kLocalizationDarkChefPhrase1, kLocalizationDarkChefPhrase2, kLocalizationDarkChefPhrase3, kLocalizationDarkChefPhrase4 };
        // One phrase per level, drawn from the level's seed so a replay shows the same one.
        WaitPhraseKey = phrases[new Random(_gameManager.Seed).Next(phrases.Length)];
        view.SetChefTexts(Text(WaitPhraseKey, "Waiting for the Dark Chef..."), Text(kLocalizationDarkChefDone, "The Dark Chef is done!"));
        DrawDuel();
        _storage.ENTITY_CHANGED += OnEntityChanged;
        _boosters.BOOSTER_APPLY_INGAME += OnBoosterApplyIngame;
        _boosters.BOOSTER_INGAME_USED += OnBoosterIngameUsed;
        _boosters.BOOSTER_INGAME_COMPLETED += OnBoosterIngameCompleted;
        _gameManager.PAUSED += OnPaused;
        view.BoostersBar?.SetDifficultyBackground(model.Info.Difficulty, _abTests.GetBottomUIIndex());
        // The chef starts at rest in his own place on the bar.
        view.Chief?.PlayInTurn(kChiefIdleAnimation);
        ScheduleLookDown();
    }

    protected override void Hide()
    {
        _gameManager.Model.RemoveObserver(this);
        _gameManager.CLIENT_GENERATED -= OnClientGenerated;
        _gameManager.CLIENT_MOVE_FROM_PLACE -= OnClientMoveFromPlace;
        _gameManager.DURATION_OBJECTIVE_VALUE_ADD -= OnDurationObjectiveAdded;
        _gameManager.LAST_CLIENT_APPEAR -= OnLastClientAppear;
        _gameManager.GAME_END_DECISION -= OnGameEndDecision;
        _gameManager.ORDER_COMPLETE -= OnOrderComplete;
        _gameManager.COMBO_COINS -= OnComboCoins;
        _gameManager.COMBO_COIN_ENTERED -= OnComboCoinEntered;
        _gameManager.GAME_END -= OnGameEnd;
        _gameManager.GAME_CONTINUE -= OnGameContinue;
        _gameManager.INGREDIENT_BURNT -= OnChiefSad;
        _gameManager.CLIENT_TIMEOUT -= OnChiefSad;
        _gameManager.MAIN_GOAL_COMPLETE -= OnMainGoalComplete;
        _gameManager.COMBO_DISHES_REACHED -= OnComboDishesReached;
        _timer.POST_TICK -= OnPostTick;
        _links.Unlink(Velmora.UI.Links.UILinkKey.SecondaryGoalIcon);
        // Pending calls die with the HUD.
        _delayer?.Dispose();
        _delayer = null;
        _comboHud?.Hide();
        _comboHud = null;
        if (_combo != null)
        {
            _combo.CHANGED -= OnComboChanged;
            if (_combo.FlyRunCoins == FlyComboCoins) _combo.FlyRunCoins = null;
        }
        _combo = null;
        _activeBoosters?.Dispose();
        _activeBoosters = null;
        _windows.WINDOW_POPUP_CLOSE -= OnWindowClosed;
        _effects.EFFECT_ADDED -= OnEffectAdded;
        _view?.SceneObject.Runtime?.Tweens.Kill(this);
        foreach (var action in _coinPool.ToArray()) DropFlight(action);
        _coinPool.Clear();
        if (_duel != null)
        {
            if (_duel.Hud == this) _duel.Hud = null;
            _duel.GetDuelModel()?.RemoveObserver(this);
            _duel = null;
        }
        _storage.ENTITY_CHANGED -= OnEntityChanged;
        _boosters.BOOSTER_APPLY_INGAME -= OnBoosterApplyIngame;
        _boosters.BOOSTER_INGAME_USED -= OnBoosterIngameUsed;
        _boosters.BOOSTER_INGAME_COMPLETED -= OnBoosterIngameCompleted;
        _gameManager.PAUSED -= OnPaused;
        if (_view == null) return;
        foreach (var item in _view.Boosters) item.CLICKED -= OnBoosterClicked;
    }

    private bool IsFirstLevel => _gameManager.Model.LevelIndex == 0;

    private bool IsTimed => _gameManager.Model.Info.DurationObjective == DurationObjectiveType.Timer;

    /// <summary>The boosters leave at once while the level ends (the combo a moment later, <see cref="HideCombo"/>) and come back on a continue.</summary>
    public void SetPlayControlsVisible(bool visible)
    {
        if (visible) _isComboHidden = false;
        if (_view == null) return;
        _view.BoostersRoot?.SetActive(visible);
    }

    /// <summary>Puts the combo display away once the level is decided; a combo that changes after stays away.</summary>
    public void HideCombo()
    {
        _isComboHidden = true;
        _view?.SetCombo(null);
    }

    /// <summary>Whether the combo display has been put away for the level's end.</summary>
    public bool IsComboHidden => _isComboHidden;

    private bool _isComboHidden;

    /// <summary>Draws the top bar above the popups, or back in its place among the HUDs.</summary>
    public void SetCanvasOrderValueForChefTopBar(int order, bool overrideSorting)
    {
        if (_view?.TopBarCanvas is not { } canvas) return;
        canvas.SortingOrder = order;
        canvas.OverrideSorting = overrideSorting;
    }

    public void OnObjectChanged(Observable observable)
    {
        var model = _gameManager.Model;
        if (observable == model)
        {
            DrawGoal();
            // The timed level's countdown writes its whole seconds into the model as they change.
            if (IsTimed) _view?.SetTimeLeft(model.DurationObjectiveValue);
        }
        DrawDuel();
    }

    /// <summary>The duel bar's numbers now, or none off a dark chef level.</summary>
    public DarkchefDuelTopBarModel? DuelBar => _duel?.GetDuelModel() is { } d
        ? new DarkchefDuelTopBarModel(_gameManager.Model.MainGoalValue, d.ChefProgress, d.TargetGoal)
        : null;

    /// <summary>The key of the phrase the dark chef's wait screen shows in this level.</summary>
    public string WaitPhraseKey { get; private set; } = kLocalizationDarkChefPhrase1;

    private void DrawDuel()
    {
        var bar = DuelBar;
        if (bar is { } b && _duel?.GetDuelModel() is { IsCompletingChefGoal: true } duel)
        {
            Log.Info(Channel.Hud, string.Format(CultureInfo.InvariantCulture, "[Darkchef] Slider update during completion - Player: {0}, Chef: {1}, Target: {2}",
                b.PlayerProgress, b.ChefProgress, duel.TargetGoal));
            int total = b.PlayerProgress + b.ChefProgress;
            if (total > 0 && (b.PlayerProgress < duel.TargetGoal || b.ChefProgress < duel.TargetGoal))
                Log.Info(Channel.Hud, string.Format(CultureInfo.InvariantCulture, "[Darkchef] Slider calculation - Difference: {0}, Total: {1}, Advantage: {2:F2}, Slider: {3:F2}",
                    b.ChefProgress - b.PlayerProgress, total, (b.ChefProgress - b.PlayerProgress) / (float)total, b.Slider));
        }
        _view?.SetDuel(bar);
    }

    public const int kCoinWaitStepMilliseconds = 50;
    public const int kCoinWaitLimitMilliseconds = 4000;

    /// <summary>
    /// Lets the coin flights still in the air land before the dark chef's wait screen covers them: checks
    /// every 50 ms of real time on the main thread and gives up after 4 s so a stuck flight never blocks the duel.
    /// </summary>
    public async Task WaitForCoinsToSettleAsync()
    {
        if (CoinsInFlight == 0)
        {
            Log.Info(Channel.Hud, "[LevelHud] No coin animations running - proceeding immediately");
            return;
        }
        Log.Info(Channel.Hud, string.Format(CultureInfo.InvariantCulture, "[LevelHud] Waiting for {0} coin animations to complete", CoinsInFlight));
        int waited = 0;
        while (CoinsInFlight > 0 && waited < kCoinWaitLimitMilliseconds)
        {
            await RealTimeDelay(kCoinWaitStepMilliseconds);
            waited += kCoinWaitStepMilliseconds;
        }
        if (CoinsInFlight > 0) Log.Warning(Channel.Hud, "[LevelHud] Coin animations did not finish in time. Proceeding anyway to avoid blocking.");
        Log.Info(Channel.Hud, "[LevelHud] All coin animations completed - proceeding with darkchef wait screen");
    }

    // Stage coins stay in the pool until the HUD hides; only those still flying hold the wait.
    private int CoinsInFlight => _coinPool.Count(a => !a.IsComplete);

    // Completes on the first frame whose unscaled time is the given milliseconds later; frames run on the
    // main thread, so the wait continues there, and a paused game (time scale 0) does not hold it.
    private Task RealTimeDelay(int milliseconds)
    {
        var done = new TaskCompletionSource(TaskCreationOptions.None);
        double until = _timer.UnscaladeTime + milliseconds / 1000.0;
        void Check()
        {
            if (_timer.UnscaladeTime < until) return;
            _timer.TICK -= Check;
            done.TrySetResult();
        }
        _timer.TICK += Check;
        return done.Task;
    }

    public void ShowDarkchefWaitAnimation(float completionTime)
    {
        _gameManager.AudioStrategy.StopBackgroundMusicType();
        _audio.PlaySound(Velmora.Core.Audio.SoundType.OutOfCustomerBar);
        _view?.ShowChefWait(Seconds(completionTime));
    }

    /// <summary>The chef's last seconds tick aloud, once per whole second.</summary>
    public void UpdateDarkchefCompletionProgress(float remainingTime)
    {
        int whole = float.IsFinite(remainingTime) ? Math.Max(0, (int)MathF.Ceiling(remainingTime)) : 0;
        if (whole != _lastDarkchefRemainingSeconds)
        {
            if (whole <= kTimerTickSeconds) _audio.PlaySound(Velmora.Core.Audio.SoundType.DarkChefTimerTick);
            _lastDarkchefRemainingSeconds = whole;
        }
        _view?.SetChefWaitSeconds(Seconds(remainingTime));
    }

    public void HideDarkchefCompletionIcon()
    {
        _view?.HideChefWait();
        Log.Info(Channel.Hud, "[Darkchef] Hiding completion icon");
    }

    public void ShowDarkchefCheckIcon() => _view?.SetChefCheck(true);

    public void HideDarkchefCheckIcon() => _view?.SetChefCheck(false);

    private static string Seconds(float value) => string.Format(CultureInfo.InvariantCulture, "{0:F0}s", Math.Max(0f, value));

    private void OnClientGenerated(int count) => _customersGenerated = count;

    private void OnClientMoveFromPlace()
    {
        _customersLeft--;
        if (!IsTimed) _view?.SetCustomersLeft(_customersLeft, animate: true);
    }

    // Customers bought or watched for land on the level: the counter takes them as they come, with or
    // without a continue after them (an offer taken at the start of a level has none).
    private void OnDurationObjectiveAdded(int value)
    {
        if (IsTimed || value <= 0) return;
        _customersLeft += value;
        _view?.SetCustomersLeft(_customersLeft, animate: true);
    }

    private void OnLastClientAppear() => _view?.SetClosedTagActive(true);

    private void OnGameEndDecision(GameEndDecision decision)
    {
        var model = _gameManager.Model;
        if (decision == GameEndDecision.Continue)
        {
            _customersLeft = model.MaxClients - _customersGenerated;
            if (!IsTimed) _view?.SetCustomersLeft(_customersLeft, animate: true);
            _view?.SetClosedTagActive(false);
        }
        else
        {
            _view?.CompleteGoalIconTweens();
            // The level is decided: the counter shows all it counted, whatever is still in the air.
            _unlanded.Clear();
        }
        DrawGoal(immediately: true);
    }

    private void OnOrderComplete(int place, OrderCompleteReason reason)
    {
        if (reason != OrderCompleteReason.FinishAllDishes)
        {
            DrawGoal();
            return;
        }
        _gameManager.Orders.TryGetValue(place, out var order);
        // The goal counted the standing tips now; the counter waits for their gathered sum to land.
        if (_gameManager.Model.Info.MainGoal == MainGoalType.Coins && order != null)
        {
            int tips = order.GetExtraCoinRewardPerStage() * order.GetRemainingExtraCoinStages();
            if (tips > 0) _unlanded[TipsKey(place)] = tips;
        }
        DrawGoal();
        (order?.View as OrderView)?.Likes?.SetActive(false);
        var goal = _gameManager.Model.Info.MainGoal;
        float delay = goal is MainGoalType.Coins or MainGoalType.Likes ? kTimeLikes : 0f;
        // A like is earned only by an order served with more than half its patience left.
        if (goal == MainGoalType.Likes && order != null && order.Model.Duration <= order.Model.MaxDuration * kHideLikesFactor) return;
        if (delay > 0f) _delayer?.DelayAction(delay, () => _view?.PlayGoalJelly());
        After(kExtraCoinsGatherTime, () => GatherExtraCoins(place));
    }

    /// <summary>Seconds after a finished order before its tip coins gather; the gathered coins leave after half of it.</summary>
    public const float kExtraCoinsGatherTime = 1f;

    /// <summary>Seconds between two tip coins leaving their marks.</summary>
    public const float kExtraCoinsStageDelay = 0.05f;

    /// <summary>The count each tip coin carries on its way into the bubble.</summary>
    public const int kExtraCoinsStageValue = 4;

    /// <summary>The tips the last finished order gathered: marks flown and the total sent to the goal.</summary>
    public (int Marks, int Total)? LastGathered { get; private set; }

    // The order's standing tip coins fly one after another into its bubble; half the gathering
    // time later their sum flies from the bubble up to the goal counter. The goal already counted
    // them when the order finished, so the flights only show it.
    private void GatherExtraCoins(int place)
    {
        var tipsKey = TipsKey(place);
        if (_view is not { } view || !_gameManager.Orders.TryGetValue(place, out var order) || order.View is not OrderView bubble)
        {
            Land(tipsKey);
            return;
        }
        var marks = bubble.OperationalCoins.Where(c => c.IsRemaining).ToList();
        int total = order.GetExtraCoinRewardPerStage() * marks.Count;
        var bubbleAt = view.KitchenToHud(bubble.Transform.Position);
        LastGathered = (marks.Count, total);
        for (int i = 0; i < marks.Count; i++)
        {
            var markAt = view.KitchenToHud(marks[i].SceneObject.Transform.Position);
            var stage = new ExtraCoinsFlyInsideRestaurantAction(new[] { markAt, bubbleAt }, System.Numerics.Vector2.Zero, new[] { new Entity(EntityType.CoinsUSA, 1) },
                isSimultaneously: false, kExtraCoinsStageValue, isCombo: false, isHideText: true, baseDelay: i * kExtraCoinsStageDelay,
                overrideSpritesCount: 1, isImmediate: true);
            marks[i].SetActive(false);
            // Stage coins are not released into the pool's count: they stay until the HUD hides.
            _coinPool.Add(stage);
            _effects.FireEffectAdd(stage);
        }
        After(kExtraCoinsGatherTime / 2f, () => SendGatheredCoins(bubbleAt, total, marks.Count, tipsKey));
    }

    // The tips of an order finished at a place, until their flight takes them over.
    private static (string, int) TipsKey(int place) => ("tips", place);

    private void SendGatheredCoins(System.Numerics.Vector3 from, int total, int sprites, object tipsKey)
    {
        if (_view == null)
        {
            Land(tipsKey);
            return;
        }
        var size = _view.MainGoalIcon?.Transform is Velmora.Engine.UI.RectTransform rect ? rect.SizeDelta : System.Numerics.Vector2.Zero;
        var flight = new CoinsFlyInsideRestaurantAction(new[] { from, _view.MainGoalPosition }, size, new[] { new Entity(EntityType.CoinsUSA, 1) },
            isSimultaneously: false, total, overrideSpritesCount: sprites, muteSound: true, isImmediate: false);
        flight.ON_FIRST_FLY_END += OnDishCoinsArrived;
        // The flight carries the tips from here: the counter takes them when its first coin lands.
        if (_unlanded.Remove(tipsKey, out int tips)) _unlanded[flight] = tips;
        // Without marks nothing flies: the flight is done at once and is no coin in the air.
        if (!StartFlight(flight) || flight.Icons.Count == 0) DropFlight(flight);
    }

    /// <summary>Plays a mood of the chef once, then his idle loop again.</summary>
    public void AnimateChief(ChiefAnimation animation)
    {
        if (_view?.Chief is not { } chief) return;
        // The mood once, then the idle loop again: the chef's sequence player plays them in turn.
        chief.PlayInTurn(animation switch
        {
            ChiefAnimation.Happy => kChiefHappyAnimation,
            ChiefAnimation.LookDown => kChiefLookDownAnimation,
            _ => kChiefSadAnimation,
        }, kChiefIdleAnimation);
    }

    /// <summary>The delayed calls still waiting (the chef's next glance down among them).</summary>
    public int PendingDelayedCalls => _delayer?.Count ?? 0;

    private void ScheduleLookDown() => _delayer?.DelayAction(kChiefWatchingDownInterval, OnLookDownDue);

    private void OnLookDownDue()
    {
        AnimateChief(ChiefAnimation.LookDown);
        ScheduleLookDown();
    }

    private bool _goalCompleteDrawDue;

    private void OnPostTick()
    {
        if (_goalCompleteDrawDue)
        {
            _goalCompleteDrawDue = false;
            DrawGoal(immediately: _unlanded.Count == 0);
        }
        if (!_gameManager.IsPaused) _delayer?.Tick();
    }

    private void OnChiefSad() => AnimateChief(ChiefAnimation.Sad);

    private void OnMainGoalComplete()
    {
        // The goal is reached the moment it counts the coins, but the counter still waits for those in
        // the air; the dish or order that reached it hands its coins to a flight after this call, so the
        // counter is written at the end of the frame.
        _goalCompleteDrawDue = true;
        AnimateChief(ChiefAnimation.Happy);
    }

    // Only the mega combo (the table's last step) cheers the chef.
    private void OnComboDishesReached(GameParam param, int index)
    {
        if (index == ComboTable.kMaxComboIdx) AnimateChief(ChiefAnimation.Happy);
    }

    private void OnComboCoinEntered() => _view?.AnimateCoinsEntering();

    private void OnGameEnd(GameEndReason reason)
    {
        if (reason == GameEndReason.Win) _view?.SetTopBarVisible(true);
    }

    private void OnGameContinue() => _view?.SetTopBarVisible(true);

    // The win banner showed the bar above it; the win popup after it has the screen to itself.
    private void OnWindowClosed(WindowPopUp window)
    {
        if (window == WindowPopUp.LevelWinBannerPopup) _view?.SetTopBarVisible(false);
    }

    // A finished combo's coins fly from the banner to the goal counter and count when they are down.
    private void FlyComboCoins(int coins)
    {
        var combo = _combo;
        if (_view == null || combo == null)
        {
            combo?.EnterRunCoins();
            combo?.LandRunCoins();
            return;
        }
        var size = _view.MainGoalIcon?.Transform is Velmora.Engine.UI.RectTransform rect ? rect.SizeDelta : System.Numerics.Vector2.Zero;
        var action = new CoinsFlyInsideRestaurantAction(new[] { _view.ComboPosition, _view.MainGoalPosition }, size,
            new[] { new Entity(EntityType.CoinsUSA, 1) }, isSimultaneously: false, coins, isCombo: true, overrideSpritesCount: 1, isImmediate: false);
        action.ON_FIRST_FLY_END += _ => combo.EnterRunCoins();
        action.RELEASE_EFFECT += (a, _, left) =>
        {
            if (left <= 0) combo.LandRunCoins();
        };
        if (StartFlight(action)) return;
        combo.EnterRunCoins();
        combo.LandRunCoins();
    }

    // Coins the level flies to the goal (a served dish's) join the pool; the icon bounces as they arrive.
    private void OnEffectAdded(EffectAction action)
    {
        if (action is not CoinsFlyInsideRestaurantAction flight || _coinPool.Contains(flight)) return;
        flight.ON_FIRST_FLY_END += OnDishCoinsArrived;
        flight.RELEASE_EFFECT += OnFlightRelease;
        _coinPool.Add(flight);
        // A served dish's coins: the goal counted them as the dish was served, the counter takes them on landing.
        if (_gameManager.Model.Info.MainGoal == MainGoalType.Coins && flight.Value > 0)
        {
            _unlanded[flight] = flight.Value;
            DrawGoal();
        }
    }

    private void OnDishCoinsArrived(CoinsFlyInsideRestaurantAction flight)
    {
        flight.ON_FIRST_FLY_END -= OnDishCoinsArrived;
        _view?.AnimateCoinsEntering();
        _unlanded.Remove(flight);
        DrawGoal();
    }

    /// <summary>Hands a flight to the effects; false when no effects host takes it (a level shown without its effects layer).</summary>
    private bool StartFlight(CurrencyFlyToHudAction action)
    {
        action.RELEASE_EFFECT += OnFlightRelease;
        _coinPool.Add(action);
        _effects.FireEffectAdd(action);
        if (_effects.Effects.Contains(action) || action.IsComplete) return true;
        DropFlight(action);
        return false;
    }

    private void OnFlightRelease(CurrencyFlyToHudAction action, EntityType type, int left)
    {
        if (left > 0) return;
        action.RELEASE_EFFECT -= OnFlightRelease;
        _coinPool.Remove(action);
        Land(action);
    }

    private void DropFlight(CurrencyFlyToHudAction action)
    {
        action.RELEASE_EFFECT -= OnFlightRelease;
        if (action is CoinsFlyInsideRestaurantAction flight) flight.ON_FIRST_FLY_END -= OnDishCoinsArrived;
        _coinPool.Remove(action);
        Land(action);
    }

    // Delayed calls of this HUD run on real time and end with it.
    private void After(float seconds, Action call)
    {
        if (_view?.SceneObject.Runtime?.Tweens is { } tweens) tweens.DelayedCall(seconds, call, ignoreTimeScale: true).SetId(this);
        else call();
    }

    private void OnComboCoins() => DrawGoal(immediately: true);

    // The combo display draws the run itself; the HUD only puts it away once the level is decided.
    private void OnComboChanged(ComboModule combo)
    {
        if (_isComboHidden) _view?.SetCombo(null);
    }

    private void OnEntityChanged(EntityType type)
    {
        if (type == EntityType.CoinsUSA) _view?.SetCoins(_storage.GetEntityCount(EntityType.CoinsUSA));
        if (_view == null) return;
        _boosters.BoosterCountChanged(_models.Cast<IIngameBoosterItemModel>().ToList(), type);
        for (int i = 0; i < _models.Count && i < _view.Boosters.Length; i++) _view.Boosters[i].Draw(_models[i]);
    }

    // The button plays its use animation while the booster acts; the freeze reports its end and stops it.
    private void OnBoosterIngameUsed(BoosterType type) => _view?.BoostersBar?.AnimateBoosterUse(type);

    private void OnBoosterIngameCompleted(BoosterType type) => _view?.BoostersBar?.CancelBoosterAnimation(type);

    private void OnPaused(bool paused)
    {
        if (paused) _view?.BoostersBar?.PauseParticles();
        else _view?.BoostersBar?.ResumeParticles();
    }

    private void OnBoosterClicked(IngameBoosterItemView item)
    {
        if (_activeBoosters?.IsButtonBusy(item.Type) == true) return;
        _boosters.BoosterClickedIngame(item, _models.Cast<IIngameBoosterItemModel>().ToList(), _gameManager.Model, _gameManager.Model.UsedBoosters);
    }

    // The booster service says a held in-level booster was used: the level carries it out and it is spent only when it did something.
    private void OnBoosterApplyIngame(BoosterType type)
    {
        if (_gameManager.Model.EndReason != GameEndReason.None) return;
        if (type == BoosterType.IngameTrash)
        {
            if (_levelModules.OfType<IngameBoostersEffectsModule>().FirstOrDefault()?.TryTrashBooster() == true) _boosters.HandleBoosterUseIngame(type, true);
            return;
        }
        _activeBoosters?.Apply(type);
    }

    private string Text(string key, string fallback)
    {
        var value = _localization.Get(key);
        return string.IsNullOrEmpty(value) || value == key ? fallback : value;
    }
}
