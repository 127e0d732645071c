using Velmora.Core;
using Velmora.Core.Injection;
using Velmora.Core.Timing;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Records;
using Velmora.Effects;
using Velmora.Level.Customers;
using Velmora.Level.Duel;
using Velmora.Level.Hub;
using Velmora.Level.Models;
using Velmora.Level.Orders;
using Velmora.LiveOps;
using Velmora.Store.Deals;

namespace Velmora.Level.Play;

/// <summary>
/// The end of a level, from the moment it ends to its result: the pause before it, the customers
/// walking out, then the result (the win paid, or the offer that fits the failure), shown with
/// the level paused. Also what a continue or a loss does to the level still on screen, and the
/// session's count of losses of one level in a row.
/// </summary>
public sealed class LevelEnd
{
    public const float kWonTimerLevelDelay = 1f;
    public const float kEndDelay = 2f;
    public const float kMinWalkOutDelay = 1f;
    /// <summary>Seconds the combo display stays after the level ends, so the last run is seen to finish.</summary>
    public const float kComboHideDelay = 1f;

    [Inject] private GameManager _hub = null!;
    [Inject] private GameConfig _config = null!;
    [Inject] private UserManager _user = null!;
    [Inject] private SessionManager _sessions = null!;
    [Inject] private FlashDealManager _flashDeals = null!;
    [Inject] private EffectManager _effects = null!;

    private readonly LevelPopups _popups;
    private readonly LevelPause _pause;
    private readonly LevelPayment _payment;
    private readonly LevelAds _ads;
    private readonly LiveOpsGameManager _liveOps;
    private readonly Func<DarkchefDuelModule?> _duel;
    private TimerDelayer _delayer = null!;
    // The combo's own delays run on the level's game time, paused or not: the result pauses the level at once
    // on a bot's speed, and the combo must still leave.
    private TimerDelayer _comboDelayer = null!;
    private bool _isEndSubscribed;

    /// <param name="duel">The level's running dark chef duel, if any: it may hold the end and has intervals to stop and resume.</param>
    public LevelEnd(LevelPopups popups, LevelPause pause, LevelPayment payment, LevelAds ads, LiveOpsGameManager liveOps, Func<DarkchefDuelModule?> duel)
    {
        _popups = popups;
        _pause = pause;
        _payment = payment;
        _ads = ads;
        _liveOps = liveOps;
        _duel = duel;
    }

    /// <summary>Raised when the result of the level is shown, with the level paused.</summary>
    public event Action<GameEndReason>? RESULT_SHOWN;

    /// <summary>The delays run on level time; a request to complete the level may come at any time.</summary>
    public void Initialize()
    {
        _delayer = new TimerDelayer(() => _hub.Clock.Now);
        _comboDelayer = new TimerDelayer(() => _hub.Clock.GameNow);
        _hub.COMPLETE_LEVEL_AND_ORDERS += OnCompleteLevelAndOrders;
    }

    /// <summary>Play has begun: the level's end is awaited.</summary>
    public void WaitForEnd() => Arm();

    /// <summary>The level's delayed calls (customers leaving, the result) come due on the level clock just stepped.</summary>
    public void Tick(bool paused)
    {
        _comboDelayer.Tick();
        if (!paused) _delayer.Tick();
    }

    /// <summary>Losses of the same level in a row: the game's difficulty help and offers read them.</summary>
    public void CountLoss(GameEndDecision decision)
    {
        if (decision == GameEndDecision.Win) _sessions.CountLosesTheSameLevel = 0;
        else if (decision is GameEndDecision.Fail or GameEndDecision.GoToLobby) _sessions.CountLosesTheSameLevel++;
    }

    /// <summary>The level plays on after its end: the end is awaited again and the duel resumes.</summary>
    public void Continue()
    {
        Log.Info(Channel.Restaurant, "Game continue");
        Arm();
        _duel()?.ResumeDuelIntervals();
        _pause.ReleaseForContinue();
        _hub.Model.EndReason = GameEndReason.None;
        _hub.SetPause(false);
        _delayer.Reset();
    }

    /// <summary>The level is lost: the customers walk out, then the failed popup pauses the level.</summary>
    public void Fail()
    {
        _pause.HoldForEnd();
        _hub.SetPause(false);
        float walkOut = kMinWalkOutDelay;
        foreach (var client in _hub.Clients.ToArray())
        {
            if (!client.IsAppearance) continue;
            if (!client.IsMoveOutFromScene) client.SwitchToState<LevelEndMoveFromPlaceState>();
            walkOut = Math.Max(walkOut, _hub.CalculateWalkTimeDuration(client, _config));
        }
        _delayer.Reset();
        _delayer.DelayAction(walkOut, OpenLevelFailed);
    }

    public void Dispose()
    {
        Disarm();
        _hub.COMPLETE_LEVEL_AND_ORDERS -= OnCompleteLevelAndOrders;
        _delayer?.Dispose();
        _comboDelayer?.Dispose();
    }

    private void Arm()
    {
        if (_isEndSubscribed) return;
        _hub.GAME_END += OnGameEnded;
        _isEndSubscribed = true;
    }

    private void Disarm()
    {
        if (!_isEndSubscribed) return;
        _hub.GAME_END -= OnGameEnded;
        _isEndSubscribed = false;
    }

    private void OnGameEnded(GameEndReason reason)
    {
        _hub.Model.EndReason = reason;
        Log.Info(Channel.Restaurant, "Game end " + reason);
        if (_duel() is { } duel && duel.IsWaitingForChefCompletion())
        {
            // The duel ends the level again with its final comparison.
            Log.Info(Channel.Restaurant, "[Darkchef] Delaying level end cycle - waiting for chef completion");
            return;
        }
        // The level ends once; a continue re-arms this handler.
        Disarm();
        // An end that comes while the pause popup stands (the tester's console) would wait on a
        // paused clock behind locked touches for ever: the popup goes and the end runs its course.
        if (_popups.ClosePause()) _hub.SetPause(false);
        _pause.HoldForEnd();
        _comboDelayer.DelayAction(kComboHideDelay, _pause.HideCombo);
        _delayer.Reset();
        if (reason == GameEndReason.Win)
        {
            float delay = _hub.Model.Info.DurationObjective == DurationObjectiveType.Timer ? kWonTimerLevelDelay : kEndDelay;
            _delayer.DelayAction(delay, CustomersLeave);
        }
        else
        {
            _delayer.DelayAction(kEndDelay, () => ShowResult(reason));
        }
    }

    private void CustomersLeave()
    {
        float delay = kMinWalkOutDelay;
        foreach (var client in _hub.Clients.ToArray())
        {
            if (!client.IsAppearance) continue;
            if (!client.IsMoveOutFromScene && !client.IsWaitingEmptyPlace) client.SwitchToState<LevelEndMoveFromPlaceState>();
            delay = Math.Max(delay, _hub.CalculateWalkTimeDuration(client, _config));
        }
        _delayer.Reset();
        _delayer.DelayAction(delay, () => ShowResult(GameEndReason.Win));
    }

    private void ShowResult(GameEndReason reason)
    {
        _pause.ReleaseTouches();
        _hub.SetPause(true);
        _effects.FireKillAllEffects();
        var info = _hub.Model.Info;
        switch (reason)
        {
            case GameEndReason.FailMainGoal:
                _hub.Model.EndReason = GameEndReason.FailMainGoal;
                _duel()?.StopDuelIntervals();
                _popups.GoalMissed(timed: info.DurationObjective == DurationObjectiveType.Timer);
                _flashDeals.CommitLoose(_hub.Model.LevelIndex, _user.Level);
                break;
            case GameEndReason.Win:
                _payment.PayWin();
                break;
            default:
                _hub.Model.EndReason = GameEndReason.FailSecondGoal;
                _popups.SecondChance();
                _flashDeals.CommitLoose(_hub.Model.LevelIndex, _user.Level);
                break;
        }
        RESULT_SHOWN?.Invoke(reason);
    }

    // A lost level may first offer to buy the ads away, then shows its interstitial, then the failed popup.
    private void OpenLevelFailed()
    {
        _pause.ReleaseTouches();
        _hub.SetPause(true);
        _ads.BeforeLevelFailed(_liveOps.OpenLevelFailedPopup);
    }

    /// <summary>Serves every customer row of the level at once and pays them like served orders.</summary>
    private void OnCompleteLevelAndOrders()
    {
        var info = _hub.Model.Info;
        _hub.Model.AddMainGoalValue(info.MainGoalValue);
        foreach (var row in info.Customers ?? Array.Empty<CustomerRestaurantInfo>())
        {
            var order = new OrderController(new OrderModel(0f, row, false, new(0, 0)), null);
            _hub.Orders[0] = order;
            for (int d = 0; d < order.Model.Info_Dishes.Length; d++) _hub.FinishOrder(0, d);
        }
        _hub.Orders.Remove(0);
        _hub.Model.DurationObjectiveValue = 0;
        if (info.DurationObjective == DurationObjectiveType.Timer)
        {
            _hub.FireGameEnd(GameEndReason.Win);
            CustomersLeave();
        }
    }
}
