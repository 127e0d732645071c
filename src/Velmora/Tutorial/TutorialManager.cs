using System.Globalization;
using Velmora.Core;
using Velmora.Core.Actions;
using Velmora.Core.Events;
using Velmora.Core.Injection;
using Velmora.Core.States;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Records;
using Velmora.Data.Save;
using Velmora.Level.Play;
using Velmora.Tutorial.Triggers;
using Velmora.Tutorial.UI;
using Velmora.UI.GameViews;
using Velmora.UI.Input;
using Velmora.UI.Windows;

namespace Velmora.Tutorial;

/// <summary>
/// Runs the scripted tutorials: one trigger per trigger type of the scripts, at most one running
/// step, the completed names in the save record, and the overlay pieces the actions reach through it.
/// </summary>
public sealed partial class TutorialManager : Manager
{
    public const string kSortingInFrontOfMask = "AboveUIEffect";

    public event Action<bool>? SHOW_MASK;
    public event Action? DISABLE_EVENT_SYSTEM;
    public event Action? TUTORIAL_STEP_END;
    public event Action? SHOW_SKIP_BUTTON;
    public event Action? HIDE_SKIP_BUTTON;

    [Inject] private Injector _injector = null!;
    [Inject] private GameStateManager _gameStateManager = null!;
    [Inject] private DataManager _dataManager = null!;
    [Inject] private ActionManager _actionManager = null!;
    [Inject] private GameView _gameView = null!;
    [Inject] private UserManager _userManager = null!;
    [Inject] private InputManager _inputManager = null!;
    [Inject] private WindowManager _windowManager = null!;
    [Inject] private Velmora.Services.Analytics.AnalyticManager _analyticManager = null!;

    private readonly HashSet<string> _completedSteps = new();
    private readonly List<TutorialTrigger> _triggers = new();
    private TutorialInfo[] _tutorials = [];
    private string _tutorialSkipStepName = "";
    private TutorialStep? _currentStep;
    private TutorialInputCollisionDetector? _collisionDetector;
    private GameState? _state;
    private bool _isSetUp;
    // The level a lesson let go while a window stood over it: it runs again once the last window closes.
    private Velmora.Level.Hub.GameManager? _resumeAfterWindows;

    /// <summary>Adds the manager to the game's start managers once.</summary>
    public static void TryAddToModule(FeatureList features)
    {
        if (features.StartManagers.OfType<TutorialManager>().Any()) return;
        features.StartManagers.Add(new TutorialManager());
    }

    public TutorialStep? CurrentStep => _currentStep;

    public string TutorialSkipStepName { get => _tutorialSkipStepName; set => _tutorialSkipStepName = value; }

    /// <summary>The configured tutorials, level scripts first.</summary>
    public IReadOnlyList<TutorialInfo> Tutorials => _tutorials;

    public IReadOnlyCollection<string> CompletedSteps => _completedSteps;

    public IReadOnlyList<TutorialTrigger> Triggers => _triggers;

    public TutorialInputCollisionDetector? CollisionDetector
    {
        set
        {
            _collisionDetector = value;
            UpdateCollisionDetector();
        }
    }

    // The start-up call comes before the configuration is loaded; the manager stays uninitialized
    // then, so the initialize state calls again with the scripts.
    public override void Initialize(GameConfig gameConfig)
    {
        if (_isSetUp || gameConfig.TutorialSteps is not { } steps) return;
        _isSetUp = true;
        _tutorials = steps;
        TutorialScriptCheck.Warn(_tutorials);
        TutorialTemplates.Register(_gameView.Runtime);
        _completedSteps.Clear();
        foreach (var name in LoadCompleted()) _completedSteps.Add(name);
        _state = _gameStateManager.Current;
        _gameStateManager.CHANGE_STATE += OnStateChanged;
        _windowManager.WINDOW_POPUP_CLOSE += OnWindowClosed;
        var seen = new HashSet<TriggerType>();
        foreach (var info in _tutorials)
        {
            if (!seen.Add(info.Trigger)) continue;
            var trigger = CreateTrigger(info.Trigger);
            trigger.Trigger = info.Trigger;
            _triggers.Add(trigger);
            _actionManager.AddAction(trigger);
        }
        Log.Info(Channel.Tutorial, $"{_tutorials.Length} tutorials, {_triggers.Count} triggers, {_completedSteps.Count} completed");
    }

    /// <summary>The trigger object of a trigger type; a type without one makes a trigger that never fires.</summary>
    public static TutorialTrigger CreateTrigger(TriggerType type) => TutorialTrigger.Create(type);

    public bool IsCompleted(string name) => _completedSteps.Contains(name);

    public static float ParseFloat(string value) =>
        float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out var f)
            ? f
            : throw new FormatException("Not a number: '" + value + "'");

    public void TriggerAction(TutorialInfo info, bool isRepeatable)
    {
        if (_currentStep != null) return;
        var step = new TutorialStep(info);
        _currentStep = step;
        _injector.Inject(step);
        if (!isRepeatable) Save();
        _actionManager.AddAction(step);
        if (_currentStep != step) return;
        step.COMPLETE += OnStepCompleted;
        if (step.IsComplete) OnStepCompleted(false);
    }

    /// <summary>Records the running step's tutorial as completed.</summary>
    public void Save()
    {
        if (_currentStep == null) return;
        _completedSteps.Add(_currentStep.Info.Name);
        SaveCompleted();
    }

    public void TryToCompleteStep(bool isComplete)
    {
        TryToHideDialog();
        TryToHideTapToContinue();
        if (_currentStep == null) return;
        // The step's own part finished when it started; what is left are its actions, which the
        // step's end disposes, so ending it is the same for a completion and a cancellation.
        if (isComplete && _userManager.Level <= 2 && _tutorialSkipStepName.Length > 0)
        {
            _analyticManager.EventTutorialStepSkipByTime(_tutorialSkipStepName);
            _tutorialSkipStepName = "";
        }
        OnStepCompleted(false);
        _inputManager.CollisionDetector = new InputCollisionDetector();
        _currentStep = null;
    }

    /// <summary>The player's skip button.</summary>
    public void SkipCurrentTutorial()
    {
        if (_currentStep != null) OnStepCompleted(false);
    }

    /// <summary>The debug skip button: no tutorial starts again, in this run or a later one.</summary>
    public void SkipAllTutorials()
    {
        if (_currentStep == null) return;
        foreach (var trigger in _triggers) if (!trigger.IsComplete) trigger.Complete(true);
        _triggers.Clear();
        if (_gameStateManager.Current is Velmora.Lobby.GameLobbyState) _currentStep.SetActiveHud();
        _currentStep.Dispose();
        OnStepCompleted(false);
        foreach (var info in _tutorials) _completedSteps.Add(info.Name);
        SaveCompleted();
        Log.Info(Channel.Tutorial, "Skip all tutorials");
    }

    public void TryToSetRestaurantPause(bool isPaused)
    {
        if (CurrentHub() is not { } hub) return;
        _resumeAfterWindows = null;
        if (!isPaused && _windowManager.CountOpened >= 1 && hub.Model.EndReason != Velmora.Level.Models.GameEndReason.Win)
        {
            // A window opened under the lesson (a booster it points at, bought from a popup) would
            // otherwise leave the level standing still after the lesson is gone.
            _resumeAfterWindows = hub;
            return;
        }
        hub.SetPause(isPaused);
        if (!hub.IsPaused) return;
        _gameView.TutorialHintLayer.SetActive(true);
    }

    public void TryToSetOrderDefault()
    {
        if (CurrentHub() is { } hub) hub.Model.ImmediateShowOrderValue = 0;
    }

    /// <summary>The running level's event hub, or null outside a level.</summary>
    public Velmora.Level.Hub.GameManager? CurrentHub() => TutorialLevel.Hub(_gameStateManager);

    public void FireShowMask(bool isShow) => SHOW_MASK.SafeInvoke(isShow);

    public void FireDisableEventSystem() => DISABLE_EVENT_SYSTEM.SafeInvoke();

    public void ShowSkipButton() => SHOW_SKIP_BUTTON.SafeInvoke();

    public void HideSkipButton() => HIDE_SKIP_BUTTON.SafeInvoke();

    public void SetColliderDetector() => _inputManager.CollisionDetector = new InputCollisionDetector();

    private void UpdateCollisionDetector() =>
        _inputManager.CollisionDetector = _collisionDetector ?? new InputCollisionDetector();

    private void OnStepCompleted(bool isSuccess)
    {
        var step = _currentStep;
        if (step == null) return;
        step.COMPLETE -= OnStepCompleted;
        if (_windowManager.CountOpened < 1) TryToSetRestaurantPause(false);
        else if (CurrentHub() is { IsPaused: true } hub) _resumeAfterWindows = hub;
        step.Dispose();
        _currentStep = null;
        TUTORIAL_STEP_END.SafeInvoke();
    }

    private void OnWindowClosed(WindowPopUp window)
    {
        if (_resumeAfterWindows is not { } hub || _windowManager.CountOpened > 0) return;
        _resumeAfterWindows = null;
        // Only the same level, still in play: a finished level keeps its result's pause.
        if (!ReferenceEquals(hub, CurrentHub()) || hub.Model.EndReason != Velmora.Level.Models.GameEndReason.None) return;
        if (hub.IsPaused) hub.SetPause(false);
    }

    private void OnStateChanged(GameState state)
    {
        if (_state == null || state.GetType() != _state.GetType() || state is GamePlayState) TryToCompleteStep(false);
        _state = state;
    }

    // An unreadable slot loads as an empty list (the save manager reports it): every tutorial is offered again.
    private IEnumerable<string> LoadCompleted() => _dataManager.Load<List<string>>(DataType.Tutorial);

    private void SaveCompleted() => _dataManager.Save(DataType.Tutorial, _completedSteps.ToList());

    public override void Dispose()
    {
        foreach (var trigger in _triggers) if (!trigger.IsComplete) trigger.Complete(false);
        _triggers.Clear();
        if (_gameStateManager != null) _gameStateManager.CHANGE_STATE -= OnStateChanged;
        if (_isSetUp) _windowManager.WINDOW_POPUP_CLOSE -= OnWindowClosed;
        _resumeAfterWindows = null;
        if (_currentStep != null) TryToCompleteStep(false);
        _isSetUp = false;
    }
}
