/*
 * Connects the window's view with the tournament manager through a TournamentHudModel, a snapshot
 * that CreateModel takes. Show assigns it and subscribes to the view and the timer; the ticks then
 * refresh the time and reward flags, and Hide undoes the subscriptions. OnInput routes the
 * buttons: a claim takes rewards from the manager, passes them to ShowRewards and, when a finished
 * day was waiting, restarts the tournament and replaces the snapshot. The claim flags and their
 * times carry a claim across ticks, where OnPostTick releases it.
 */
using System.Globalization;
using Velmora.Content.Localization;
using Velmora.Core;
using Velmora.Core.Audio;
using Velmora.Core.Contracts;
using Velmora.Core.Injection;
using Velmora.Core.Timing;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Save;
using Velmora.Services.Analytics;
using Velmora.UI.Currency;
using Velmora.UI.Hints;
using Velmora.UI.Navbar;
using Velmora.UI.Tabs;
using Velmora.UI.Windows;
using Velmora.UI.Windows.Args;

namespace Velmora.LiveOps.Tournament;

/// <summary>
/// Runs the tournament window: fills its model from the manager, keeps the time and the reward status
/// fresh, pays the place prize and the progress gifts through the reward popup and starts the next day's
/// tournament after a claim or a dismissed result. A claim that never finishes is released after 10 s.
/// </summary>
public sealed class TournamentWindowMediator : BaseWindowMediatorWithModules<TournamentWindowView>, IOpensWithDefaults<TournamentWindowArgs>
{
    public const float kRewardCheckInterval = 1f;
    public const float kClaimTimeout = 10f;
    public const float kProgressClaimDelay = 0.5f;
    public const string kCoinsPlacement = "tournament";
    public const float kHintDuration = 3f;

    [Inject] private TournamentManager _tournamentManager = null!;
    [Inject] private DataManager _dataManager = null!;
    [Inject] private LocalizationManager _localizationManager = null!;
    [Inject] private StorageManager _storageManager = null!;
    [Inject] private AnalyticManager _analyticManager = null!;
    [Inject] private Timer _timer = null!;
    [Inject] private AudioManager _audioManager = null!;
    [Inject] private HintManager _hintManager = null!;
    [Inject] private IWindowNavbar _navbar = null!;
    [Inject] private IGameHost _gameHost = null!;
    [Inject] private CurrencyViewManager _currencyViewManager = null!;
    [Inject] private Context _context = null!;

    private TournamentHudModel? _model;
    private bool _isFromLobby = true;
    /// <summary>
    /// True just while this mediator itself has put the navbar up, so HideNavbar does not take down
    /// one shown elsewhere.
    /// </summary>
    private bool _isNavbarShown;
    private bool _isPressed;
    private double _lastRewardCheckTime;
    private bool _hasPlacementRewardsClaimed;
    private bool _hasProgressRewardsClaimed;
    /// <summary>
    /// Gate against a second claim: the three claim methods return while it is set. OnPostTick and
    /// Hide clear it.
    /// </summary>
    private bool _isClaimInProgress;
    private double _progressGiftClaimTime;
    private double _claimStartTime;
    private TournamentFactory? _tournamentFactory;

    public TournamentWindowArgs Defaults { get; } = new();

    public TournamentHudModel? Model => _model;

    public bool IsClaimInProgress => _isClaimInProgress;

    /// <summary>The place prize of the waiting result was claimed in this showing.</summary>
    public bool HasPlacementRewardsClaimed => _hasPlacementRewardsClaimed;

    /// <summary>Engine seconds the claim times are counted in.</summary>
    private double Time => _gameHost.Runtime.Time.UnscaledTime;

    /// <summary>
    /// Has to run before Show, which passes the flag to the model and decides on the navbar by it.
    /// </summary>
    public void Initialize(TournamentWindowArgs args) => _isFromLobby = args.IsFromLobby;

    protected override void Show()
    {
        _tournamentFactory = _tournamentManager.Factory;
        _isPressed = false;
        var view = _view!;
        view.PlaySound = _audioManager.PlaySound;
        _model = CreateModel();
        view.Model = _model;
        // A visit while the tournament is locked does not use up the first opening, and the saved
        // flag keeps later visits from asking for the achievement again.
        if (_model.IsUnlocked && !_dataManager.Load<bool>(DataType.HasOpenedTournament))
        {
            // The games service's first-opening achievement goes with the flag.
            Log.Info(Channel.Tournament, "[TournamentWindow] First opening of an unlocked tournament");
            _dataManager.Save(DataType.HasOpenedTournament, true);
            _tournamentManager.UnlockAchievement?.Invoke(Velmora.Services.Social.GameAchievements.kTournamentOpened);
        }
        ShowNavbar();
        view.INPUT_RECEIVED += OnInput;
        view.OnDisplayedCupsChanged += OnDisplayedCupsChanged;
        _timer.ONE_SECOND_TICK += RefreshTime;
        _timer.POST_TICK += OnPostTick;
        if (view.CurrencyView != null)
        {
            var currency = new CurrencyViewModule(view.CurrencyView, _currencyViewManager, _storageManager, _windowManager);
            currency.SetOpenBankWithNavbar(true);
            currency.SetPreOpenBankAction(Close);
            _levelModules.Add(currency);
            currency.Initialize();
        }
        RefreshTime();
        RefreshRewardStatus();
        _lastRewardCheckTime = Time;
        // RefreshRewardStatus returns early when the status equals that of the model just built,
        // so the navbar, shown above, is settled by an explicit call.
        UpdateNavbarVisibility();
        ShowPreviousTournamentResult();
    }

    protected override void Hide()
    {
        if (_inputManager.IsLocked(this)) _inputManager.UnlockTouches(this);
        HideNavbar();
        if (_view != null)
        {
            _view.INPUT_RECEIVED -= OnInput;
            _view.OnDisplayedCupsChanged -= OnDisplayedCupsChanged;
        }
        _timer.ONE_SECOND_TICK -= RefreshTime;
        _timer.POST_TICK -= OnPostTick;
        // A claim cut short by closing must not block the next showing, so the gate and its flags
        // are reset. _claimStartTime may keep its value, as each claim sets it anew.
        _hasPlacementRewardsClaimed = false;
        _hasProgressRewardsClaimed = false;
        _isClaimInProgress = false;
        _progressGiftClaimTime = 0;
        DisposeLevelModules();
        if (_view != null) _view.Model = null;
    }

    protected override void OnCLOSE_CLICKED()
    {
        base.OnCLOSE_CLICKED();
        // The lobby returns just for a window that was opened from it, and not when it is already
        // open.
        if (_isFromLobby && !_windowManager.IsOpen(WindowPopUp.LobbyWindow)) _windowManager.Open(WindowPopUp.LobbyWindow);
    }

    public void Close() => _windowManager.Close(WindowPopUp.TournamentWindow);

    /// <summary>The English ordinal ending of a place: 1st, 2nd, 3rd, 4th, 11th, 12th, 13th, 21st.</summary>
    public static string GetOrdinalSuffix(int number)
    {
        // The teens go first because their last digit would mislead: 112 leaves 12 and gives "th",
        // while 122 leaves 22, passes on to digit 2 and gives "nd". Abs lets a negative number end
        // like its positive one.
        int lastTwo = Math.Abs(number) % 100;
        if (lastTwo is 11 or 12 or 13) return "th";
        return (Math.Abs(number) % 10) switch { 1 => "st", 2 => "nd", 3 => "rd", _ => "th" };
    }

    private TournamentHudModel CreateModel()
    {
        var config = _tournamentManager.Factory.GetTournamentConfig();
        // The configured level counts from 1, and the manager compares it with a level index from
        // 0: level 10 unlocks at index 9. The texts show the configured number.
        string level = config.MinLevelActivation.ToString(CultureInfo.InvariantCulture);
        // Initialisers run from top to bottom. PlaceItemsModel calls GetAllPlayersPlacesList,
        // which may close a finished day, so the reward flags below it are read after that update;
        // moving them above could show the state before it.
        return new TournamentHudModel
        {
            IsUnlocked = _tournamentManager.IsStarted,
            TimeToEventEnd = _tournamentManager.GetTimeSpanToEndOfTournament(0),
            PlaceItemsModel = _tournamentManager.GetAllPlayersPlacesList(),
            PlayerProgressBarCups = _tournamentManager.TournamentData.PlayerProgressBarCups,
            ProgressBarLimit = _tournamentManager.GetProgressBarCurrentLimit(),
            IsFromLobby = _isFromLobby,
            CurrencyModel = _storageManager.CurrencyModel,
            LeagueTitle = _localizationManager.Get("league_title"),
            UnlockLevelTitle = _localizationManager.Get("level") + " " + level,
            LockTitle = string.Format(CultureInfo.InvariantCulture, _localizationManager.Get("tournament_lock_title"), level),
            HasPlacementRewardsAvailable = _tournamentManager.IsReadyPrizesToCollect(),
            HasProgressGiftsAvailable = _tournamentManager.IsReadyProgressionPrizes(),
            LastDisplayedProgressBarCups = _tournamentManager.TournamentData.LastDisplayedProgressBarCups,
            TimerFormat = _localizationManager.Get("tournament_ends_in"),
        };
    }

    private void ShowNavbar()
    {
        if (_view?.NavbarContainer is not { } container || !_isFromLobby) return;
        container.SetActive(true);
        _navbar.Show(container, WindowPopUp.TournamentWindow);
        _isNavbarShown = true;
    }

    private void HideNavbar()
    {
        if (!_isNavbarShown) return;
        _navbar.Hide();
        _view?.NavbarContainer?.SetActive(false);
        _isNavbarShown = false;
    }

    // The bar steps aside while a reward waits, so the claim is answered before the player leaves.
    private void UpdateNavbarVisibility()
    {
        if (TournamentWindowView.CheckForAvailableRewards(_model)) HideNavbar();
        else if (!_isNavbarShown) ShowNavbar();
    }

    private void ShowPreviousTournamentResult()
    {
        if (!_tournamentManager.HasCompletedTournament() || !_tournamentManager.ShouldShowPreviousTournamentAnimation()) return;
        bool rewards = _tournamentManager.HasPreviousTournamentRewards();
        int place = _tournamentManager.GetPreviousTournamentPlayerPlace();
        string text = string.Format(CultureInfo.InvariantCulture, _localizationManager.Get(rewards ? "tournament_has_rewards" : "tournament_no_rewards"), place);
        _view?.ShowPreviousResult(rewards, text);
        // Saved on showing, not on answering, so opening the window again neither repeats the
        // result nor sends the completion event twice.
        _tournamentManager.MarkPreviousTournamentAnimationShown();
        _analyticManager.EventTournamentCompleted(place);
    }

    /// <summary>
    /// Called by the one-second tick and again by every post tick. The manager measures from its
    /// own clock to the next midnight and ignores the argument, so 0 has no effect.
    /// </summary>
    private void RefreshTime()
    {
        if (_model == null) return;
        _model.TimeToEventEnd = _tournamentManager.GetTimeSpanToEndOfTournament(0);
        _model.SetChanged();
    }

    /// <summary>
    /// Checks three clocks in a fixed order: the reward poll, the end of a progress claim, then the
    /// timeout. The progress claim comes before the timeout because it clears the gate the timeout
    /// tests.
    /// </summary>
    private void OnPostTick()
    {
        RefreshTime();
        if (_model == null) return;
        double now = Time;
        if (now - _lastRewardCheckTime >= kRewardCheckInterval) ForceCheckRewards();
        // A progress claim begun at 20.0 s ends on the first tick after 20.5 s. ClaimBothGifts
        // leaves the claim time at 0, so its claim normally ends on the next tick.
        if (_hasProgressRewardsClaimed && now - _progressGiftClaimTime > kProgressClaimDelay)
        {
            // Blocked cups mean a finished day is waiting, so the next day starts now; a gift
            // claimed during a running day just frees the gate. After ClaimBothGifts the restart
            // has already lifted the block, and no second one follows.
            if (_tournamentManager.TournamentData.CupsEarningBlocked) ResetTournamentAfterClaiming();
            _hasProgressRewardsClaimed = false;
            _isClaimInProgress = false;
            _progressGiftClaimTime = 0;
        }
        // A place claim alone sets no progress flag, so it is this timeout or Hide that frees the
        // gate after it.
        if (_isClaimInProgress && now - _claimStartTime > kClaimTimeout)
        {
            Log.Warning(Channel.Tournament, string.Format(CultureInfo.InvariantCulture, "[TournamentWindow] Claim operation timed out after {0} seconds - forcing reset", kClaimTimeout));
            _isClaimInProgress = false;
            _hasPlacementRewardsClaimed = false;
            _hasProgressRewardsClaimed = false;
            _progressGiftClaimTime = 0;
            _claimStartTime = 0;
            RebuildWindow();
        }
        // Just the change from no touch to touch closes the hint; a finger still held since it
        // opened leaves it up.
        bool pressed = _inputManager.IsContainsTouches;
        if (pressed != _isPressed)
        {
            _isPressed = pressed;
            if (pressed) _hintManager.Close(HintType.TournamentHint);
        }
    }

    /// <summary>Reads the reward status again and notes when.</summary>
    public void ForceCheckRewards()
    {
        RefreshRewardStatus();
        _lastRewardCheckTime = Time;
    }

    private void RefreshRewardStatus()
    {
        if (_model == null) return;
        bool placement = _tournamentManager.IsReadyPrizesToCollect();
        bool progress = _tournamentManager.IsReadyProgressionPrizes();
        // An unchanged status stops here, which spares the view, the log and the navbar a needless
        // update on each one-second poll.
        if (placement == _model.HasPlacementRewardsAvailable && progress == _model.HasProgressGiftsAvailable) return;
        _model.HasPlacementRewardsAvailable = placement;
        _model.HasProgressGiftsAvailable = progress;
        _model.SetChanged();
        Log.Info(Channel.Tournament, string.Format(CultureInfo.InvariantCulture, "[TournamentWindow] Reward status updated - Placement: {0}, Progress: {1}", placement, progress));
        UpdateNavbarVisibility();
    }

    private void RefreshProgression()
    {
        if (_model == null) return;
        _model.PlayerProgressBarCups = _tournamentManager.TournamentData.PlayerProgressBarCups;
        _model.ProgressBarLimit = _tournamentManager.GetProgressBarCurrentLimit();
        _model.CurrencyModel = _storageManager.CurrencyModel;
        RefreshRewardStatus();
        // RefreshRewardStatus notifies only when a reward flag changed, so the new cups, limit and
        // currency need a notification of their own.
        _model.SetChanged();
    }

    private void RebuildWindow()
    {
        if (_view == null) return;
        _model = CreateModel();
        _view.Model = _model;
        RefreshProgression();
        RefreshRewardStatus();
        UpdateNavbarVisibility();
    }

    /// <summary>Starts the next day's tournament and shows it.</summary>
    public void ResetTournamentAfterClaiming()
    {
        // The restart comes first, as RebuildWindow copies the manager's data into the new model.
        _tournamentManager.RestartCompletedTournaments();
        RebuildWindow();
    }

    private void OnInput(TournamentPopupInputs input, object? arg)
    {
        // Runs before the switch, so the hint that ProgressInfo opens is not closed by the same
        // press.
        _hintManager.Close(HintType.TournamentHint);
        _hapticManager.PerformButtonUiVibration();
        switch (input)
        {
            case TournamentPopupInputs.About:
                _audioManager.PlaySound(SoundType.ButtonClick);
                _windowManager.Open(WindowPopUp.TournamentInfoPopup);
                break;
            case TournamentPopupInputs.ProgressInfo:
                ShowGiftPreview(arg as ItemsHintDataHolder);
                break;
            case TournamentPopupInputs.ProgressGift:
                ClaimProgressGift();
                break;
            case TournamentPopupInputs.PlacementGift:
                ClaimPlacementGift();
                break;
            case TournamentPopupInputs.BothGifts:
                ClaimBothGifts();
                break;
            case TournamentPopupInputs.Back:
                Close();
                break;
            // Restarting is what lifts the block on cups, so a result without prizes has to be
            // dismissed before the player can earn again.
            case TournamentPopupInputs.SkipNoRewards:
                _tournamentManager.MarkPreviousTournamentAnimationShown();
                _tournamentManager.RestartCompletedTournaments();
                _view?.HideResultWithoutReward();
                RebuildWindow();
                break;
        }
    }

    private void ShowGiftPreview(ItemsHintDataHolder? holder)
    {
        var prizes = _tournamentFactory?.GenerateProgressionPrizes(_tournamentManager.TournamentData.Copy()) ?? new List<Entity>();
        var position = holder?.buttonTransform?.Position ?? System.Numerics.Vector3.Zero;
        if (_hintManager.Open(HintType.TournamentHint, "", position, kHintDuration) is HintWithItemsView items)
        {
            var model = HintWithItemsModel.Create(prizes);
            model.Text = _localizationManager.Get("tournament_next_gift");
            items.Model = model;
        }
    }

    private void ClaimProgressGift()
    {
        if (_isClaimInProgress)
        {
            Log.Info(Channel.Tournament, "[TournamentWindow] Claim already in progress - progress gift ignored");
            return;
        }
        if (!_tournamentManager.IsReadyProgressionPrizes()) return;
        _hasProgressRewardsClaimed = true;
        _isClaimInProgress = true;
        _progressGiftClaimTime = _claimStartTime = Time;
        // The argument is evaluated first, so the manager has handed out the gift before
        // ShowRewards takes a new snapshot.
        ShowRewards(_tournamentManager.GetProgressionRewardsAndGotoNextStage());
        _tournamentManager.TournamentData.LastDisplayedProgressBarCups = 0;
        _tournamentManager.Save();
        if (_model == null) return;
        // ShowRewards has already built this model with the old displayed count, so the zero is
        // repeated here. Should another gift be ready, the next poll raises the flag below again.
        _model.LastDisplayedProgressBarCups = 0;
        _model.HasProgressGiftsAvailable = false;
        _model.SetChanged();
    }

    private void ClaimPlacementGift()
    {
        if (_isClaimInProgress) return;
        var rewards = _tournamentManager.GetReadyPrizesToCollect();
        if (rewards.Count == 0) return;
        _isClaimInProgress = true;
        _hasPlacementRewardsClaimed = true;
        _claimStartTime = Time;
        // Has to come before the restart, which resets the cups and the field and with them the
        // winning place.
        CheckVictoryAchievement();
        ShowRewards(rewards);
        ResetTournamentAfterClaiming();
    }

    private void ClaimBothGifts()
    {
        if (_isClaimInProgress) return;
        _isClaimInProgress = true;
        _claimStartTime = Time;
        CheckVictoryAchievement();
        // Both lists are fetched before merging, so the prizes of the two sources go out together
        // and ShowRewards runs once.
        var rewards = TournamentManager.MergeByType(_tournamentManager.GetReadyPrizesToCollect().Concat(_tournamentManager.GetProgressionRewardsAndGotoNextStage()));
        if (rewards.Count == 0) return;
        _hasPlacementRewardsClaimed = true;
        _hasProgressRewardsClaimed = true;
        ShowRewards(rewards);
        _tournamentManager.TournamentData.LastDisplayedProgressBarCups = 0;
        _tournamentManager.Save();
        if (_model != null)
        {
            _model.HasPlacementRewardsAvailable = false;
            _model.HasProgressGiftsAvailable = false;
            _model.LastDisplayedProgressBarCups = 0;
        }
        ResetTournamentAfterClaiming();
    }

    // The first tournament won is marked once; the games service's achievement goes with it.
    private void CheckVictoryAchievement()
    {
        // While a result waits, TryToActualizeModel leaves the rows alone, so this reads the
        // frozen final standings.
        var player = _tournamentManager.GetAllPlayersPlacesList().FirstOrDefault(r => r.IsPlayer);
        if (player is not { Place: 1 })
        {
            Log.Info(Channel.Tournament, "[TournamentWindow] No victory: place " + (player?.Place ?? 0).ToString(CultureInfo.InvariantCulture));
            return;
        }
        if (_dataManager.Load<bool>(DataType.HasWonFirstTournament)) return;
        Log.Info(Channel.Tournament, "[TournamentWindow] First tournament won");
        _dataManager.Save(DataType.HasWonFirstTournament, true);
        _tournamentManager.UnlockAchievement?.Invoke(Velmora.Services.Social.GameAchievements.kTournamentWon);
    }

    private void ShowRewards(List<Entity> rewards)
    {
        foreach (var coins in rewards.Where(r => r.Id == EntityType.CoinsUSA)) _analyticManager.EventCoinsEarned(kCoinsPlacement, coins.Count);
        _analyticManager.EventBoosterEarned(kCoinsPlacement, rewards);
        // Queued window actions are dropped before the gift is shown; without a queue the rewards
        // are still passed on.
        if (_context.TryGet<IWindowSequence>() is { } queue) queue.ClearAllActions();
        else Log.Warning(Channel.Tournament, "[TournamentWindow] LobbyManager not found in context - skipping ClearAllActions");
        _storageManager.ShowEntitiesAsGift(rewards);
        // The snapshot is renewed after the rewards were handed over, so currency and reward flags
        // are read afresh.
        if (_view != null && _model != null) _view.Model = _model = CreateModel();
        UpdateNavbarVisibility();
    }

    private void OnDisplayedCupsChanged(int cups)
    {
        // CreateModel reads this count back, so the next showing continues from the cups last
        // displayed.
        _tournamentManager.TournamentData.LastDisplayedProgressBarCups = cups;
        _tournamentManager.Save();
    }
}
