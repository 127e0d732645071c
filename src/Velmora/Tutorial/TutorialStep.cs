using System.Numerics;
using Velmora.Core;
using Velmora.Core.Actions;
using Velmora.Core.Audio;
using Velmora.Core.Injection;
using Velmora.Core.States;
using Velmora.Core.Timing;
using Velmora.Data.Economy;
using Velmora.Data.Records;
using Velmora.Level.Play;
using Velmora.Lobby;
using Velmora.Lobby.Actions;
using Velmora.Tutorial.UI;
using Velmora.UI.GameViews;
using Velmora.UI.Input;
using Velmora.UI.Windows;

namespace Velmora.Tutorial;

/// <summary>
/// One running tutorial: its script's actions as children, run one after another under the overlay.
/// While it runs world taps go only where an action lets them, the back key and the lobby queue are
/// held, and a stuck timer ends the step when the player is shown something and does nothing.
/// </summary>
public sealed partial class TutorialStep : ActionBase
{
    public const string kTutorialMaskPath = "Tutorial/Mask";
    public const string kTutorialHandPath = "Tutorial/Hand";
    public const string kTutorialCirclePath = "Tutorial/Circle";
    public const string kSkipTutorialDebugButtonPath = "Tutorial/SkipTutorialDebugButton";
    public const string kSkipTutorialButtonPath = "Tutorial/SkipTutorialButton";
    public const string kTutorSkipKey = "tutorial_skip";
    public const float kTutorUnderWindow = 100f;
    public const int kEndStepDurationGame = 10;
    public const int kEndStepDurationLobby = 20;

    [Inject] private InputManager _inputManager = null!;
    [Inject] private GameView _gameView = null!;
    [Inject] private WindowManager _windowManager = null!;
    [Inject] private TutorialManager _tutorialManager = null!;
    [Inject] private GameStateManager _gameStateManager = null!;
    [Inject] private Timer _timer = null!;
    [Inject] private AudioManager _audioManager = null!;
    [Inject] private CustomerManager _customerManager = null!;
    [Inject] private Velmora.Content.Localization.LocalizationManager _localizationManager = null!;

    private readonly List<TutorialAction> _actions = new();
    private TimerDelayer? _timerDelayer;
    private bool _touchedSinceArmed;
    private int _stuckTime;
    private LobbyManager? _lobbyManager;
    private GameState? _currentGameState;
    private bool _isDisposed;

    public TutorialStep(TutorialInfo info)
    {
        Info = info with { Actions = info.Actions.Select(a => a with { Args = a.Args.ToList() }).ToList() };
    }

    public TutorialInfo Info { get; }

    /// <summary>The actions made from the script, in script order.</summary>
    public IReadOnlyList<TutorialAction> Actions => _actions;

    /// <summary>Whether the stuck timer is armed.</summary>
    public bool IsStuckTimerArmed => _timerDelayer is { Count: > 0 };

    public static TutorialAction CreateAction(ScriptActionInfo<TutorialActionType> actionInfo)
    {
        var action = TutorialActionMap.Create(actionInfo.Type);
        action.Info = actionInfo;
        return action;
    }

    protected override bool Do()
    {
        _inputManager.SetBackButtonEnabled(false);
        _isDisposed = false;
        Log.Info(Channel.Tutorial, "start step " + Info.Name);
        ShowMask(new Vector2(kTutorUnderWindow, kTutorUnderWindow), MaskSize.R2);
        _gameStateManager.CHANGE_STATE += OnStateChanged;
        _currentGameState = _gameStateManager.Current;
        _tutorialManager.CollisionDetector = new TutorialInputCollisionDetector(null, false, false);
        _windowManager.IsActiveBackButton = false;
        if (_currentGameState is GameLobbyState lobby && lobby.Modules.OfType<LobbyState>().FirstOrDefault() is { } lobbyState)
            StartInLobby(lobbyState.LobbyManager);
        foreach (var actionInfo in Info.Actions) _actions.Add(CreateAction(actionInfo));
        _tutorialManager.SHOW_MASK += OnShowMask;
        _tutorialManager.DISABLE_EVENT_SYSTEM += OnDisableMask;
        _tutorialManager.SHOW_SKIP_BUTTON += OnShowSkipButton;
        _tutorialManager.HIDE_SKIP_BUTTON += OnHideSkipButton;
        _timerDelayer = new TimerDelayer(() => _timer.Time);
        _timer.POST_TICK += OnPostTick;
        DoPurchaseBoosterDeal();
        DoFlashDeal();
        // Children are added last: the first ones may run to completion within this call.
        foreach (var action in _actions) AddAction(action);
        return true;
    }

    /// <summary>Re-arms the stuck timer with <paramref name="time"/> seconds of game time.</summary>
    public void UpdateStuckTimer(int time)
    {
        if (_timerDelayer == null) return;
        _timerDelayer.Reset();
        _touchedSinceArmed = false;
        _stuckTime = time;
        _timerDelayer.DelayAction(time, () => OnStuck(time));
    }

    // The timer frees a player who taps and cannot get on (a target out of reach). One who has not
    // touched the screen since the frame appeared has only looked away: the lesson waits for them.
    private void OnStuck(int time)
    {
        if (_touchedSinceArmed) _tutorialManager.TryToCompleteStep(true);
        else UpdateStuckTimer(time);
    }

    private void OnPostTick()
    {
        if (TickInterruption()) return;
        // The player's first touch after the frame starts their ten seconds (or twenty) to get it right.
        if (!_touchedSinceArmed && _gameView.Runtime?.Input is { } input && (input.IsPointerDown || input.TouchCount > 0))
        {
            if (IsStuckTimerArmed) UpdateStuckTimer(_stuckTime);
            _touchedSinceArmed = true;
        }
        _timerDelayer?.Tick();
    }

    private void OnShowMask(bool isShow)
    {
        if (isShow) UpdateStuckTimer(_gameStateManager.Current is GamePlayState ? kEndStepDurationGame : kEndStepDurationLobby);
        else _timerDelayer?.Reset();
    }

    private void OnDisableMask() => UpdateStuckTimer(_gameStateManager.Current is GamePlayState ? kEndStepDurationGame : kEndStepDurationLobby);

    private void OnStateChanged(GameState state)
    {
        var previous = _currentGameState;
        bool otherLevel = state is GamePlayState && !ReferenceEquals(state, previous);
        bool toLobby = state is GameLobbyState && previous?.GetType() != state.GetType();
        if (otherLevel || toLobby)
        {
            TryToHideCircle();
            TryToHideMask();
            TryToHideHand();
            _tutorialManager.TryToCompleteStep(false);
        }
        _currentGameState = state;
    }

    public override void Dispose()
    {
        if (_isDisposed) return;
        _isDisposed = true;
        _inputManager.SetBackButtonEnabled(true);
        _windowManager.IsActiveBackButton = true;
        _tutorialManager.SHOW_MASK -= OnShowMask;
        _tutorialManager.DISABLE_EVENT_SYSTEM -= OnDisableMask;
        _tutorialManager.SHOW_SKIP_BUTTON -= OnShowSkipButton;
        _tutorialManager.HIDE_SKIP_BUTTON -= OnHideSkipButton;
        _timer.POST_TICK -= OnPostTick;
        _gameStateManager.CHANGE_STATE -= OnStateChanged;
        _timerDelayer?.Reset();
        _customerManager.IsActive = true;
        _inputManager.UnlockTouches(this);
        if (_lobbyManager != null)
        {
            _lobbyManager.ReleaseQueue(this);
            _lobbyManager.IsAvailableAddActions = true;
            // A lesson that started before the visit built its list (a live event's, on the loading's end)
            // held that list back; the lobby builds it now, and ignores the call when it was built already.
            _lobbyManager.FireLobbyActionsIsAvailable();
            _lobbyManager.IsTutorialLobbyCheck = false;
        }
        if (_tutorialManager.CurrentHub() is { } hub && hub.Model.ImmediateShowClientsCount != 0)
        {
            hub.Model.ImmediateShowClientsCount = 0;
            int duration = (int)hub.Model.Info.DurationObjectiveValue;
            hub.Model.MaxClients = duration >= 1 ? duration : int.MaxValue;
        }
        foreach (var action in _actions) action.Dispose();
        _actions.Clear();
        TryToHideMask();
        TryToHideHand();
        TryToHideCircle();
        TryToHideSkipButton();
        _tutorialManager.TryResetScroll();
        _tutorialManager.TryToHideDialog();
        _tutorialManager.TryToHideTapToContinue();
        _tutorialManager.TryToHideFakeClients();
        _tutorialManager.CollisionDetector = null;
        _tutorialManager.TryToSetRestaurantPause(false);
        _tutorialManager.TryToSetOrderDefault();
        EndInLobby();
        Log.Info(Channel.Tutorial, "end step " + Info.Name);
        EndPurchaseBoosterDeal();
        EndFlashDeal();
    }
}
