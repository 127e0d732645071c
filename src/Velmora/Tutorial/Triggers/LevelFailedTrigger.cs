using Velmora.Core.Injection;
using Velmora.Core.Timing;
using Velmora.Data.Records;
using Velmora.Level.Hub;
using Velmora.Level.Models;
using Velmora.UI.Input;
using Velmora.UI.Windows;

namespace Velmora.Tutorial.Triggers;

/// <summary>
/// Explains a failed level over its failure popup: over the three-customers popup once it has opened
/// (taps held until then), and, shortly after another tutorial ends over a goal-missed popup, the
/// script named after the level's secondary goal.
/// </summary>
public sealed class LevelFailedTrigger : CustomRestaurantTrigger
{
    public const float kDurationRun = 0.2f;

    /// <summary>How long a popup takes to open, in real seconds.</summary>
    public const float kOpenAnimation = 0.4f;

    public const string kTriggerValue = nameof(TriggerType.LevelFailed);

    private static readonly WindowPopUp[] kFailurePopups = { WindowPopUp.ThreeCustomersPopup, WindowPopUp.SecondChancePopup, WindowPopUp.ThirtySecondsPopup };

    [Inject] private WindowManager _windowManager = null!;
    [Inject] private InputManager _inputManager = null!;
    [Inject] private Timer _timer = null!;

    private readonly List<GameEndReason> _reasonMap = new() { GameEndReason.None, GameEndReason.FailSecondGoal };
    private TimerDelayer? _timerDelayer;
    private TimerDelayer? _openDelayer;
    private BaseWindowMediator? _mediator;
    private TutorialInfo? _step;

    protected override void Initialize()
    {
        base.Initialize();
        _timerDelayer = new TimerDelayer(() => _timer.Time);
        _openDelayer = new TimerDelayer(() => _timer.UnscaladeTime);
        _windowManager.WINDOW_POPUP_OPEN += OnWindowOpened;
        _tutorialManager.TUTORIAL_STEP_END += OnTutorialStepEnd;
        _timer.POST_TICK += OnPostTick;
    }

    protected override void Attach(GameManager hub) { }

    public override void Dispose()
    {
        base.Dispose();
        _timerDelayer?.Reset();
        _openDelayer?.Reset();
        _windowManager.WINDOW_POPUP_OPEN -= OnWindowOpened;
        _tutorialManager.TUTORIAL_STEP_END -= OnTutorialStepEnd;
        _timer.POST_TICK -= OnPostTick;
        if (_mediator != null) _inputManager.UnlockTouches(this);
        _mediator = null;
    }

    private void OnPostTick()
    {
        _timerDelayer?.Tick();
        _openDelayer?.Tick();
    }

    private void OnWindowOpened(WindowPopUp window)
    {
        if (window != WindowPopUp.ThreeCustomersPopup) return;
        _step = FindTutorialByTrigger(kTriggerValue);
        if (_step == null || _windowManager.GetMediatorByWindowType(window) is not { } mediator) return;
        _mediator = mediator;
        _inputManager.LockTouches(this);
        // The popup shows on its first frame and then plays its opening; the step starts after it.
        _openDelayer!.DelayAction(kOpenAnimation, OnOpenAnimationCompleted);
    }

    private void OnOpenAnimationCompleted()
    {
        _inputManager.UnlockTouches(this);
        _mediator = null;
        if (_step is { } step) _tutorialManager.TriggerAction(step, false);
        _step = null;
    }

    private void OnTutorialStepEnd()
    {
        if (_hub == null || !_reasonMap.Contains(_hub.Model.EndReason)) return;
        if (!kFailurePopups.Any(_windowManager.IsOpen)) return;
        if (FindTutorialByTrigger(_hub.Model.Info.SecondaryGoal.ToString()) is not { } found) return;
        _timerDelayer!.DelayAction(kDurationRun, () => _tutorialManager.TriggerAction(found, false));
    }
}
