/*
 * Connects the season pass manager to the window's view for as long as the window is open. Show
 * hands the view its sounds, texts, model and rows, then listens to the timer, the manager and the
 * storage; Hide takes these subscriptions back. Claims go from OnInput to the manager, and the
 * rows are redrawn when the manager reports a change, not by the click itself. The window model
 * and the row models are kept while open and updated in place, each update followed by SetChanged.
 */
using Velmora.Content.Localization;
using Velmora.Core.Audio;
using Velmora.Core.Injection;
using Velmora.Core.Timing;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Timing;
using Velmora.UI.Currency;
using Velmora.UI.Hints;
using Velmora.UI.Huds;
using Velmora.UI.Links;
using Velmora.UI.Windows;

namespace Velmora.LiveOps.SeasonPass.Window;

/// <summary>
/// The season pass window: builds its model and rows from the season pass, forwards the player's claims,
/// hints and the pass purchase, and keeps the time left and the rows current. Every rule of progress and
/// claiming belongs to the season pass; the window only reads it and asks.
/// </summary>
public sealed class SeasonPassWindowMediator : BaseWindowMediator<SeasonPassWindowView>, ISeasonPassCurrencyViews
{
    public const string kActivate = "activate_title";
    public const string kActivated = "activated_title";
    public const string kFree = "free_title";
    public const string kVantorPass = "season_pass_title";
    public const string kHintAlreadyClaimed = "season_pass_hint_1";
    public const string kHintCollectMoreKeys = "season_pass_hint_2";
    public const string kHintActivateVantorPass = "season_pass_hint_3";
    public const string kHintUnlockAndActivate = "season_pass_hint_4";
    public const float kHintDuration = 3f;

    /// <summary>
    /// Walked both to link and to unlink the fly targets, so a coin type added here is covered on
    /// both sides.
    /// </summary>
    private static readonly EntityType[] kCoinTypes = [EntityType.CoinsUSA, EntityType.CoinsFrance, EntityType.CoinsItaly, EntityType.CoinsGermany];

    [Inject] private SeasonPassManager _seasonPassManager = null!;
    [Inject] private DateTimeManager _dateTimeManager = null!;
    [Inject] private Timer _timer = null!;
    [Inject] private LocalizationManager _localizationManager = null!;
    [Inject] private HintManager _hintManager = null!;
    [Inject] private UILinkManager _uiLinkManager = null!;
    [Inject] private AudioManager _audioManager = null!;
    [Inject] private HudManager _hudManager = null!;
    [Inject] private StorageManager _storageManager = null!;

    private SeasonPassWindowModel? _model;
    /// <summary>
    /// Set only when the view has a place for the lives counter; null otherwise, and null again
    /// after Hide.
    /// </summary>
    private ScreenLivesHudMediator? _screenLivesHud;
    /// <summary>
    /// True while OnOpenAnimationCompleted is subscribed, so Hide knows whether there is a handler
    /// to remove.
    /// </summary>
    private bool _waitingForIntro;
    /// <summary>
    /// True once RefreshFlyTargets has linked the coin counter, so that Hide unlinks coin types
    /// only if this window linked them.
    /// </summary>
    private bool _currencyLinked;

    public SeasonPassWindowModel? Model => _model;

    protected override void Show()
    {
        if (_view == null) return;
        if (_view.FirstItemButton != null) _uiLinkManager.Link(UILinkKey.SeasonPassFirstItemButton, _view.FirstItemButton);
        if (_view.KeyViewButton != null) _uiLinkManager.Link(UILinkKey.SeasonPassKeyViewButton, _view.KeyViewButton);
        _view.INPUT_RECEIVED += OnInput;
        _view.INPUT_LOCK_CHANGED += OnInputLockChanged;
        // Sounds and texts are handed over before the model and the rows, because drawing them and
        // playing the opening may already need both.
        _view.PlaySound = _audioManager.PlaySound;
        _view.Texts = _localizationManager.Get;
        if (_view.BonusBank != null)
        {
            _view.BonusBank.Texts = _localizationManager.Get;
            _view.BonusBank.WriteTexts();
        }
        if (_view.LockFrame != null) _view.LockFrame.PlaySound = _audioManager.PlaySound;
        foreach (var row in _view.StepItems) row.PlaySound = _audioManager.PlaySound;
        _model = CreateModel();
        _view.Model = _model;
        InitializeSteps();
        // Subscribed after the model and rows are in place, so the first tick or change has
        // something to update. Each subscription needs its counterpart in Hide, or a closed window
        // would go on reacting.
        _timer.ONE_SECOND_TICK += OnOneSecond;
        _seasonPassManager.EVENT_STATE_CHANGED += OnStateChanged;
        _storageManager.ENTITY_CHANGED += OnEntityChanged;
        // The storage event reports only later changes, so the first amount has to be written
        // here.
        UpdateCoins();
        if (_view.LivesContainer != null)
        {
            _screenLivesHud = _hudManager.ShowAdditional<ScreenLivesHudMediator>();
            _screenLivesHud?.SetViewParent(_view.LivesContainer);
        }
        // The introduction waits for the window's opening animation, so its popup does not appear
        // over a window that is still scaling.
        if (_seasonPassManager.ShouldAutoOpenSeasonPassInfoIntro())
        {
            _waitingForIntro = true;
            _view.SCALE_ANIMATION_COMPLETED += OnOpenAnimationCompleted;
        }
    }

    protected override void Hide()
    {
        // A hint stays for kHintDuration, 3 seconds, and could otherwise outlast the window it
        // points into.
        _hintManager.Close(HintType.SeasonPassHint);
        _hintManager.Close(HintType.GoldenSeasonPassHint);
        // The window can close during an animation that locked touches. The view's unlock report
        // would no longer arrive once the handler is removed below, so the lock is released here
        // if this window holds it.
        if (_inputManager.IsLocked(this)) _inputManager.UnlockTouches(this);
        if (_view != null)
        {
            if (_waitingForIntro) _view.SCALE_ANIMATION_COMPLETED -= OnOpenAnimationCompleted;
            _view.INPUT_RECEIVED -= OnInput;
            _view.INPUT_LOCK_CHANGED -= OnInputLockChanged;
        }
        _waitingForIntro = false;
        _timer.ONE_SECOND_TICK -= OnOneSecond;
        _seasonPassManager.EVENT_STATE_CHANGED -= OnStateChanged;
        _storageManager.ENTITY_CHANGED -= OnEntityChanged;
        if (_screenLivesHud != null) _hudManager.HideAdditional<ScreenLivesHudMediator>();
        _screenLivesHud = null;
        UnlinkFlyTargets();
        _uiLinkManager.Unlink(UILinkKey.SeasonPassFirstItemButton);
        _uiLinkManager.Unlink(UILinkKey.SeasonPassKeyViewButton);
    }

    /// <summary>Slides the coin counter in, then calls <paramref name="onShown"/>; the season pass calls it before a chest's rewards fly.</summary>
    public void ShowCurrencyViews(Action onShown)
    {
        // With no view there is nothing to slide in, but the callback still runs so that the
        // rewards waiting for it are not held up.
        if (_view == null) onShown();
        else _view.ShowCurrencyView(onShown);
    }

    public void HideCurrencyViews()
    {
        if (_view?.CurrencyView != null) _view.HideCurrencyView(null);
    }

    /// <summary>Makes the window's counters the landing places of flying coins and lives while it is open.</summary>
    public void RefreshFlyTargets()
    {
        // All the coin types share the one icon, so coins land on the counter whichever country
        // they belong to.
        if (_view?.CurrencyView?.Icon is { } icon)
        {
            foreach (var type in kCoinTypes) _uiLinkManager.LinkCurrencyRect(type, icon);
            _currencyLinked = true;
        }
        _screenLivesHud?.RefreshCurrencyLinks();
    }

    private void UnlinkFlyTargets()
    {
        // Does nothing unless the links were made, and clears the flag, so a second call is
        // harmless.
        if (!_currencyLinked) return;
        _currencyLinked = false;
        foreach (var type in kCoinTypes) _uiLinkManager.UnlinkCurrencyRect(type);
    }

    private void OnOpenAnimationCompleted()
    {
        // Removes itself first, so the introduction is offered at most once per opening.
        if (_view != null) _view.SCALE_ANIMATION_COMPLETED -= OnOpenAnimationCompleted;
        _waitingForIntro = false;
        // Asked again because the answer may have changed while the animation ran.
        if (_seasonPassManager.ShouldAutoOpenSeasonPassInfoIntro()) _windowManager.Open(WindowPopUp.SeasonPassInfoPopup);
    }

    /// <summary>
    /// The texts are read once per opening. What changes while the window is open is rewritten by
    /// ApplyState and OnOneSecond.
    /// </summary>
    private SeasonPassWindowModel CreateModel()
    {
        var model = new SeasonPassWindowModel
        {
            TimeToEventEnd = SeasonPassTimeLeft.Until(_seasonPassManager.Config, _dateTimeManager.Now()),
            ActivateText = _localizationManager.Get(kActivate),
            ActivatedText = _localizationManager.Get(kActivated),
            FreeText = _localizationManager.Get(kFree),
            VantorPassText = _localizationManager.Get(kVantorPass),
        };
        ApplyState(model);
        return model;
    }

    /// <summary>
    /// Shared by the first build and every later state change. It raises no change itself;
    /// OnStateChanged calls SetChanged afterwards.
    /// </summary>
    private void ApplyState(SeasonPassWindowModel model)
    {
        var manager = _seasonPassManager;
        model.ActiveStepIndex = manager.ActiveStepIndex;
        model.HasPremium = manager.HasPremiumAccess;
        model.IsBonusBankClaimAvailable = manager.CanClaimFinalCoinsReward();
        model.IsBonusBankRewardClaimed = manager.Save?.IsFinalCoinsRewardClaimed ?? false;
        // The active index runs one past the last step when all are done: with 10 steps, 0 to 9
        // are still in progress and 10 means completed. Without usable steps the result is false.
        model.IsAllStepsCompleted = StepsOf(manager.Config) is { } steps && manager.ActiveStepIndex >= steps.Count;
        ApplyKeyProgressToModel(model, manager.Config, manager.ActiveStepIndex, manager.KeysInCurrentStep);
    }

    /// <summary>
    /// The keys toward the step being filled; on the first step (completed by itself) the second step is
    /// shown with none gathered yet.
    /// </summary>
    public static void ApplyKeyProgressToModel(SeasonPassWindowModel model, SeasonPassConfigRoot? config, int activeIndex, int keysInCurrentStep)
    {
        // Cleared first, so that each early return below (no steps, a negative index, or all steps
        // completed) leaves zeros and not the previous step's numbers.
        model.NextStepNumber = 0;
        model.CurrentStepAcquiredKeys = 0;
        model.CurrentStepRequiredKeys = 0;
        if (StepsOf(config) is not { Count: > 0 } steps || activeIndex >= steps.Count || activeIndex < 0) return;
        // With key costs 0, 5 and 8, active index 0 shows 0 of 5 for the second step, index 1 with
        // 3 keys shows 3 of 5, and index 2 with 3 keys shows 3 of 8. A single configured step has
        // no second one to show, so it is shown itself with its own keys.
        bool introStep = activeIndex == 0 && steps.Count > 1;
        var shown = steps[introStep ? 1 : activeIndex];
        model.CurrentStepAcquiredKeys = introStep ? 0 : keysInCurrentStep;
        model.CurrentStepRequiredKeys = shown.Keys;
        model.NextStepNumber = shown.Step;
    }

    /// <summary>The configured steps; none when the document has none or a gap in its list.</summary>
    public static List<SeasonPassStep>? StepsOf(SeasonPassConfigRoot? config) =>
        config?.Steps is { Count: > 0 } steps && steps.All(s => s != null) ? steps.Select(s => s!).ToList() : null;

    /// <summary>
    /// Runs once per Show. Unlike RefreshSteps it gives every row a new model and starts the
    /// opening animation.
    /// </summary>
    private void InitializeSteps()
    {
        if (_view == null || StepsOf(_seasonPassManager.Config) is not { Count: > 0 } steps) return;
        var manager = _seasonPassManager;
        _view.SetLockFrameActive(manager.ActiveStepIndex < steps.Count);
        _view.EnsureStepItemViews(steps.Count);
        string claim = _localizationManager.Get(SeasonPassStepRows.kClaim);
        // Bounded by both counts, since the view's row list need not be as long as the configured
        // steps.
        for (int i = 0; i < steps.Count && i < _view.StepItems.Count; i++)
            _view.StepItems[i].Model = SeasonPassStepRows.Build(manager, steps[i], i, _view.IconMap, claim);
        // The key costs and step numbers are passed in row order, so one index fits both lists.
        // The saved fill index is −1 without a save, meaning no fill was shown yet. The manager's
        // marking method goes along as a callback, leaving it to the view when to report the fill
        // as shown.
        _view.PlayOpening(manager.ActiveStepIndex, manager.Save?.StripFillAnimShownThroughLastCompletedIndex ?? -1,
            steps.Select(s => s.Keys).ToList(), steps.Select(s => s.Step).ToList(),
            manager.MarkStripFillAnimShownForLastCompletedRow);
    }

    private void RefreshSteps()
    {
        if (_view == null || StepsOf(_seasonPassManager.Config) is not { Count: > 0 } steps) return;
        _view.EnsureStepItemViews(steps.Count);
        string claim = _localizationManager.Get(SeasonPassStepRows.kClaim);
        for (int i = 0; i < steps.Count && i < _view.StepItems.Count; i++)
        {
            var row = _view.StepItems[i];
            var fresh = SeasonPassStepRows.Build(_seasonPassManager, steps[i], i, _view.IconMap, claim);
            // A row that has a model keeps that instance: all values are copied in first and
            // announced with a single SetChanged, so the view never draws a half-updated row.
            if (row.StepModel is { } existing)
            {
                existing.CopyFrom(fresh);
                existing.SetChanged();
            }
            else row.Model = fresh;
        }
        bool lockActive = _seasonPassManager.ActiveStepIndex < steps.Count;
        _view.SetLockFrameActive(lockActive);
        // A running progress animation is left in charge of the frame. Otherwise the frame goes to
        // the last completed row: active index 3 gives row 2, while 0 and 1 both give row 0, the
        // maximum keeping the index from becoming −1.
        if (lockActive && !_view.IsAnimatingProgress) _view.PositionLockFrameAtCurrentFrontier(Math.Max(0, _seasonPassManager.ActiveStepIndex - 1));
    }

    private void OnOneSecond()
    {
        if (_model == null) return;
        // Only the time is renewed each second; the rows wait for a state change.
        _model.TimeToEventEnd = SeasonPassTimeLeft.Until(_seasonPassManager.Config, _dateTimeManager.Now());
        _model.SetChanged();
    }

    private void OnStateChanged()
    {
        if (_model == null) return;
        ApplyState(_model);
        _model.SetChanged();
        RefreshSteps();
    }

    private void OnEntityChanged(EntityType type)
    {
        // Other entity types change nothing this counter shows.
        if (type.IsEntityEqualCoins()) UpdateCoins();
    }

    /// <summary>
    /// Reads the balance of the currency model's current coin type, whichever coin type was
    /// reported as changed.
    /// </summary>
    private void UpdateCoins() => _view?.CurrencyView?.SetAmount(_storageManager.GetCoins(_storageManager.CurrencyModel.CoinsType));

    private void OnInputLockChanged(bool locked)
    {
        // Checking the current state first means a repeated report neither locks twice nor
        // releases a lock this window does not hold.
        if (locked && !_inputManager.IsLocked(this)) _inputManager.LockTouches(this);
        else if (!locked && _inputManager.IsLocked(this)) _inputManager.UnlockTouches(this);
    }

    private void OnInput(SeasonPassInputs input, object? arg)
    {
        // Any input closes both bubbles, so a tap on another reward replaces the open hint and
        // does not add a second one.
        _hintManager.Close(HintType.SeasonPassHint);
        _hintManager.Close(HintType.GoldenSeasonPassHint);
        // The argument's type depends on the input: the step number for claims, SeasonPassHintData
        // for hints. If it doesn't match, no case applies and the input is ignored.
        switch (input)
        {
            case SeasonPassInputs.Close: _windowManager.Close(this); break;
            case SeasonPassInputs.About: _windowManager.Open(WindowPopUp.SeasonPassInfoPopup); break;
            case SeasonPassInputs.ClaimFree when arg is int step:
                _audioManager.PlaySound(SoundType.KitchenShopUpgrade);
                // The result is not used here; the rows follow through OnStateChanged when the
                // manager reports a change.
                _seasonPassManager.TryClaimFree(step, out _);
                break;
            case SeasonPassInputs.ClaimGolden when arg is int step:
                _audioManager.PlaySound(SoundType.KitchenShopUpgrade);
                _seasonPassManager.TryClaimGolden(step, out _);
                break;
            case SeasonPassInputs.ClaimBonusBank: TryClaimBonusBankFinalReward(); break;
            case SeasonPassInputs.HintFree or SeasonPassInputs.HintGolden when arg is SeasonPassHintData hint: HandleStepHint(hint); break;
            case SeasonPassInputs.ActivatePass: _windowManager.Open(WindowPopUp.SeasonPassPurchasePopup); break;
        }
    }

    private void TryClaimBonusBankFinalReward()
    {
        // The amount is checked before the claim is attempted, so a missing configuration or an
        // amount of zero neither uses up the claim nor opens a popup without coins.
        int coins = _seasonPassManager.Config?.SeasonPassFinalCoinsReward ?? 0;
        if (coins <= 0 || !_seasonPassManager.TryClaimFinalCoinsReward()) return;
        _windowManager.Open(new SeasonPassRewardPopupArgs([new Entity(EntityType.CoinsUSA, coins)], SeasonPassRewardPopupPresentation.BonusBankOnly));
    }

    /// <summary>The bubble over a reward's picture: taken already, waiting for stars, for the pass, or a chest's contents.</summary>
    private void HandleStepHint(SeasonPassHintData data)
    {
        var config = _seasonPassManager.Config;
        var step = _seasonPassManager.FindStep(data.StepNumber);
        var save = _seasonPassManager.Save;
        if (step == null || save == null || _view == null) return;
        var type = data.IsGoldenTrack ? HintType.GoldenSeasonPassHint : HintType.SeasonPassHint;
        var reward = data.IsGoldenTrack ? step.Golden : step.Free;
        var claimed = data.IsGoldenTrack ? save.ClaimedGoldenStepNumbers : save.ClaimedFreeStepNumbers;
        string? text = null;
        // Tested before anything else, so a chest already taken says so and does not list its
        // contents.
        if (claimed != null && claimed.Contains(data.StepNumber)) text = _localizationManager.Get(kHintAlreadyClaimed);
        else
        {
            bool completed = _seasonPassManager.IsStepCompleted(data.StepNumber);
            // The free track is always open; the golden one needs the pass.
            bool open = _seasonPassManager.HasPremiumAccess || !data.IsGoldenTrack;
            // A chest lists its contents whether or not it can be taken, with the locked feedback
            // added only when it can't. Any other reward that can be taken gets no bubble at all.
            if (reward is { Chest: > 0 })
            {
                if (!(completed && open)) PlayLockedFeedback(data);
                var contents = SeasonPassRewardMapper.MapRewardItem(reward, config!, 0);
                text = string.Join("  ", contents.Select(e => SeasonPassStepRows.FormatEntity(e)));
            }
            else if (completed && open) return;
            else if (completed)
            {
                // Completed but not open is possible only on the golden track, hence the fixed
                // true.
                _view.PlayLockedShakeForStep(data.StepNumber, true);
                text = _localizationManager.Get(kHintActivateVantorPass);
            }
            else
            {
                PlayLockedFeedback(data);
                // An unfinished step on an open track asks for more keys; an unfinished golden
                // step without the pass asks for both keys and pass.
                text = _localizationManager.Get(open ? kHintCollectMoreKeys : kHintUnlockAndActivate);
            }
        }
        _hintManager.Open(type, text, data.ButtonWorldPosition, kHintDuration);
    }

    private void PlayLockedFeedback(SeasonPassHintData data)
    {
        _audioManager.PlaySound(SoundType.SeasonPassLockLockedAgain);
        _view?.PlayLockedShakeForStep(data.StepNumber, data.IsGoldenTrack);
    }
}
