/*
 * Starts failure lessons along two separate paths. When the three-customers popup opens,
 * OnWindowOpened looks up the step, locks touches and waits for the popup's mediator, whose
 * completed animation unlocks them and starts the step. When a tutorial step ends,
 * OnTutorialStepEnd may schedule the secondary goal's script on a delayer that is ticked from
 * POST_TICK. A non-null _mediator marks a held touch lock and a live animation subscription, so
 * Dispose relies on it to undo both.
 */
using Velmora.Core.Injection;
using Velmora.Core.Timing;
using Velmora.Data.Records;
using Velmora.Level.Hub;
using Velmora.Level.Models;
using Velmora.UI.Input;
using Velmora.UI.Windows;

namespace Velmora.Tutorial.Triggers;

/// <summary>
/// Explains a failed level over its failure popup: over the three-customers popup once its offer
/// has slid in (taps held until then), and, shortly after another tutorial ends over a goal-missed popup, the
/// script named after the level's secondary goal.
/// </summary>
public sealed class LevelFailedTrigger : CustomRestaurantTrigger
{
    public const float kDurationRun = 0.2f;

    public const string kTriggerValue = nameof(TriggerType.LevelFailed);

    private static readonly WindowPopUp[] kFailurePopups = { WindowPopUp.ThreeCustomersPopup, WindowPopUp.SecondChancePopup, WindowPopUp.ThirtySecondsPopup };

    [Inject] private WindowManager _windowManager = null!;
    [Inject] private InputManager _inputManager = null!;
    [Inject] private Timer _timer = null!;

    /// <summary>
    /// None is accepted as well, so a level without a recorded end reason passes this filter and
    /// the open-popup check decides.
    /// </summary>
    private readonly List<GameEndReason> _reasonMap = new() { GameEndReason.None, GameEndReason.FailSecondGoal };
    private TimerDelayer? _timerDelayer;
    private Velmora.Level.Popups.BaseLevelFailedPopupMediator? _mediator;
    private TutorialInfo? _step;

    protected override void Initialize()
    {
        base.Initialize();
        _timerDelayer = new TimerDelayer(() => _timer.Time);
        _windowManager.WINDOW_POPUP_OPEN += OnWindowOpened;
        _tutorialManager.TUTORIAL_STEP_END += OnTutorialStepEnd;
        _timer.POST_TICK += OnPOST_TICK;
    }

    /// <summary>
    /// No level event is needed, but OnTutorialStepEnd still reads the base's _hub.
    /// </summary>
    protected override void Attach(GameManager hub) { }

    public override void Dispose()
    {
        base.Dispose();
        _timerDelayer?.Reset();
        _windowManager.WINDOW_POPUP_OPEN -= OnWindowOpened;
        _tutorialManager.TUTORIAL_STEP_END -= OnTutorialStepEnd;
        _timer.POST_TICK -= OnPOST_TICK;
        if (_mediator != null)
        {
            _mediator.OPEN_ANIMATION_COMPLETED -= OnOpenAnimationCompleted;
            // The handler that would release the lock has just been removed, so it must be
            // released here.
            _inputManager.UnlockTouches(this);
        }
        _mediator = null;
    }

    private void OnPOST_TICK()
    {
        _timerDelayer?.Tick();
    }

    private void OnWindowOpened(WindowPopUp window)
    {
        if (window != WindowPopUp.ThreeCustomersPopup) return;
        _step = FindTutorialByTrigger(kTriggerValue);
        // The lock is taken only after both checks pass, because only a mediator's completion
        // event releases it during play.
        if (_step == null || _windowManager.GetMediatorByWindowType(window) is not Velmora.Level.Popups.BaseLevelFailedPopupMediator mediator) return;
        if (_mediator != null) _mediator.OPEN_ANIMATION_COMPLETED -= OnOpenAnimationCompleted;
        _mediator = mediator;
        _inputManager.LockTouches(this);
        // The popup opens with the goal-missed banner and then slides its offer in; the step starts once the offer's buttons stand.
        mediator.OPEN_ANIMATION_COMPLETED += OnOpenAnimationCompleted;
    }

    private void OnOpenAnimationCompleted()
    {
        if (_mediator != null) _mediator.OPEN_ANIMATION_COMPLETED -= OnOpenAnimationCompleted;
        _inputManager.UnlockTouches(this);
        _mediator = null;
        if (_step is { } step) _tutorialManager.TriggerAction(step, false);
        _step = null;
    }

    /// <summary>
    /// The end reason and popup are tested now, not again when the 0.2 delay runs out. A level
    /// whose secondary goal is DontBurn looks up the value "DontBurn".
    /// </summary>
    private void OnTutorialStepEnd()
    {
        if (_hub == null || !_reasonMap.Contains(_hub.Model.EndReason)) return;
        if (!kFailurePopups.Any(_windowManager.IsOpen)) return;
        if (FindTutorialByTrigger(_hub.Model.Info.SecondaryGoal.ToString()) is not { } found) return;
        _timerDelayer!.DelayAction(kDurationRun, () => _tutorialManager.TriggerAction(found, false));
    }
}
