using Velmora.Core;
using Velmora.Core.Injection;
using Velmora.Data.Economy;
using Velmora.Data.Records;
using Velmora.Level.Hub;
using Velmora.Level.Models;
using Velmora.UI.Input;
using Velmora.UI.Windows;

namespace Velmora.Tutorial.Triggers;

/// <summary>
/// Explains burnt food the first time a pan's food burns with nothing else on the screen. Not in a don't-burn
/// level (the burn misses its goal, which has its own lesson) nor in a don't-throw-away one, where the
/// lesson's bin would lose the level.
/// </summary>
public sealed class BurnFirstTimeTrigger : CustomRestaurantTrigger, IObserver
{
    public const string kTriggerValue = nameof(TriggerType.BurnFirstTime);

    [Inject] private SessionManager _sessionManager = null!;
    [Inject] private WindowManager _windowManager = null!;
    [Inject] private InputManager _inputManager = null!;

    protected override void Attach(GameManager hub) => hub.START_BAR_ENDED += OnStartBarEnded;

    protected override void Detach(GameManager hub)
    {
        hub.START_BAR_ENDED -= OnStartBarEnded;
        LevelCookers.Forget(hub, this);
    }

    private void OnStartBarEnded()
    {
        if (_hub != null) LevelCookers.Observe(_hub, this);
    }

    public void OnObjectChanged(Observable observable)
    {
        if (observable is not CookerModel cooker || cooker.Ingredient == Velmora.Data.Ingredient.None) return;
        if (_windowManager.CountOpened != 0 || cooker.Duration > 0f) return;
        if (_sessionManager.LocalInfo.TutorialBurnCount < 1) return;
        if (_hub == null || _hub.Model.Info.SecondaryGoal is SecondaryGoalType.DontBurn or SecondaryGoalType.DontThrowAway) return;
        if (FindTutorialByTrigger(kTriggerValue) is { } info && _inputManager.IsActive) _tutorialManager.TriggerAction(info, false);
    }
}
