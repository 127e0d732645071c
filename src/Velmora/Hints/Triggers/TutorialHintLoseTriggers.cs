using System.Globalization;
using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Records;
using Velmora.Level.Objectives;
using Velmora.Level.Popups;
using Velmora.UI.Windows;

namespace Velmora.Hints.Triggers;

/// <summary>
/// Base of the lose triggers: after enough lost levels of one goal kind in this run, the next
/// opening of the trigger's popup for a level of that kind, with the suiting booster unlocked,
/// starts the first column whose threshold the loss count has reached; the count then drops to one
/// below that threshold, so every further loss of the kind shows the hint again.
/// </summary>
public abstract class TutorialHintLoseTriggers : TutorialHintTrigger
{
    [Inject] protected WindowManager _windowManager = null!;
    [Inject] protected BoosterManager _boosterManager = null!;
    [Inject] protected SessionManager _sessionManager = null!;
    [Inject] protected Velmora.Core.Injection.Context _gameContext = null!;

    private bool _isListening;

    /// <summary>The popup whose opening the trigger reacts to.</summary>
    public abstract WindowPopUp Popup { get; }

    /// <summary>The booster the hint is about.</summary>
    public abstract BoosterType Booster { get; }

    /// <summary>The kind of lost levels the trigger counts.</summary>
    public abstract LoseKind Kind { get; }

    /// <summary>Which counter of this run's lost levels a trigger reads and sets back.</summary>
    public enum LoseKind
    {
        DontBurn,
        Coins,
        Likes,
        Dishes,
    }

    public sealed override bool TryToActivate() => false;

    protected override void Initialize()
    {
        _windowManager.WINDOW_POPUP_OPEN += OnWindowOpened;
        _isListening = true;
    }

    public override void Dispose()
    {
        if (_isListening) _windowManager.WINDOW_POPUP_OPEN -= OnWindowOpened;
        _isListening = false;
    }

    public bool IsUnlock(BoosterType booster) => _boosterManager.IsBoosterUnlock(booster);

    /// <summary>Whether the booster suits the level the popup shows.</summary>
    public virtual bool CheckToShowBooster(BoosterType booster)
    {
        if (Level() is not { } level) return false;
        return booster switch
        {
            BoosterType.BurnProofer => level.SecondaryGoal is SecondaryGoalType.DontBurn or SecondaryGoalType.DontThrowAway,
            BoosterType.DoubleCoins => level.MainGoal == MainGoalType.Coins,
            BoosterType.InstantCook => level.MainGoal is MainGoalType.Dishes or MainGoalType.Likes,
            _ => false,
        };
    }

    /// <summary>The first column of the trigger's type whose threshold is at most the loss count.</summary>
    public override TutorialHintInfo FindTutorialByTrigger(string[] values)
    {
        if (values.Length < 2 || !int.TryParse(values[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out int count)) return kNone;
        foreach (var info in Hints)
        {
            if (info.Trigger.ToString() != values[0]) continue;
            // A threshold that is no number is a fault of the script: that column never qualifies.
            if (int.TryParse(info.TriggerValue, NumberStyles.Integer, CultureInfo.InvariantCulture, out int threshold) && threshold <= count) return info;
        }
        return kNone;
    }

    /// <summary>
    /// The level of the popup that opened. The restart triggers read the restart popup's own
    /// mediator; the level-start triggers override this with the lobby's start popup.
    /// </summary>
    protected virtual LevelInfo? Level() => (_windowManager.GetMediatorByWindowType(Popup) as LevelRestartPopupMediator)?.CurrentLevelInfo;

    public int Count
    {
        get
        {
            var counters = _gameContext.TryGet<LoseCounters>();
            return Kind switch
            {
                LoseKind.DontBurn => counters?.TutorialHintDontBurnLose ?? _sessionManager.LocalInfo.TutorialHintDontBurnLose,
                LoseKind.Coins => counters?.TutorialHintCoinsLose ?? _sessionManager.LocalInfo.TutorialHintCoinsLose,
                LoseKind.Likes => counters?.TutorialHintLikesLose ?? _sessionManager.LocalInfo.TutorialHintLikesLose,
                _ => counters?.TutorialHintDishesLose ?? _sessionManager.LocalInfo.TutorialHintDishesLose,
            };
        }
    }

    // The level counts its losses in the run's counters; the session keeps the same numbers so both agree.
    private void SetCount(int value)
    {
        var counters = _gameContext.TryGet<LoseCounters>();
        switch (Kind)
        {
            case LoseKind.DontBurn:
                if (counters != null) counters.TutorialHintDontBurnLose = value;
                _sessionManager.ResetTutorialHintDontBurnAndThrowAwayLose(value);
                break;
            case LoseKind.Coins:
                if (counters != null) counters.TutorialHintCoinsLose = value;
                _sessionManager.ResetTutorialHintCoinsLose(value);
                break;
            case LoseKind.Likes:
                if (counters != null) counters.TutorialHintLikesLose = value;
                _sessionManager.ResetTutorialHintLikesLose(value);
                break;
            default:
                if (counters != null) counters.TutorialHintDishesLose = value;
                _sessionManager.ResetTutorialHintDishesLose(value);
                break;
        }
    }

    private void OnWindowOpened(WindowPopUp window)
    {
        if (window != Popup || !IsUnlock(Booster) || !CheckToShowBooster(Booster)) return;
        var info = FindTutorialByTrigger([Trigger.ToString(), Count.ToString(CultureInfo.InvariantCulture)]);
        if (info.Name.Length == 0) return;
        _tutorialHintManager.TriggerAction(info);
        SetCount(int.Parse(info.TriggerValue, CultureInfo.InvariantCulture) - 1);
    }
}
