/*
 * Takes the level from the hub's GAME_END to its result. OnGameEnded notes the reason, stops
 * listening and locks touches; a loss then waits once, while a win waits, sends the customers out
 * and waits again for the slowest. Both ways meet in OnDelayGameEndCompleted, which pauses the hub
 * and opens a failure popup or pays the win. The waits run on _timerDelayer, which the fixed step
 * ticks only while the level is unpaused, so a pause holds the sequence back.
 */
using Velmora.Core;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Records;
using Velmora.Level.Customers;
using Velmora.Level.Models;

namespace Velmora.Level.Play;

public sealed partial class RestaurantGamePlayState
{
    /// <summary>
    /// Counted in level time. A timed win uses this delay, other wins and losses use kEndDelay, and
    /// kMinWalkOutDelay is the least a win adds for the customers' walk.
    /// </summary>
    public const float kWonTimerLevelDelay = 1f;
    public const float kEndDelay = 2f;
    public const float kMinWalkOutDelay = 1f;

    /// <summary>The coin currency the level pays in.</summary>
    public const EntityType kCoinsType = EntityType.CoinsUSA;

    /// <summary>Raised when the result of the level is shown, with the level paused.</summary>
    public event Action<GameEndReason>? RESULT_SHOWN;

    /// <summary>
    /// The flag keeps the handler attached at most once; attached twice, it would run the whole end
    /// sequence twice for one GAME_END.
    /// </summary>
    private void SubscribeGameEnd()
    {
        if (_isEndSubscribed) return;
        _gameManager!.GAME_END += OnGameEnded;
        _isEndSubscribed = true;
    }

    private void UnsubscribeGameEnd()
    {
        if (!_isEndSubscribed) return;
        _gameManager!.GAME_END -= OnGameEnded;
        _isEndSubscribed = false;
    }

    private void OnGameEnded(GameEndReason reason)
    {
        var hub = _gameManager!;
        hub.Model.EndReason = reason;
        Log.Info(Channel.Restaurant, "Game end " + reason);
        if (ActiveDuel() is { } duel && duel.IsWaitingForChefCompletion())
        {
            // The duel ends the level again with its final comparison.
            Log.Info(Channel.Restaurant, "[Darkchef] Delaying level end cycle - waiting for chef completion");
            // Returning before UnsubscribeGameEnd leaves the handler attached, so the next
            // GAME_END is still received and overwrites EndReason.
            return;
        }
        // The level ends once; a continue re-arms this handler.
        UnsubscribeGameEnd();
        SetPlayHudsVisible(false);
        _input?.LockTouches(this);
        _timerDelayer!.Reset();
        if (reason == GameEndReason.Win)
        {
            // A timed win whose slowest customer walks for 3.5 shows its result after 1 + 3.5 =
            // 4.5; any other win after 2 + 3.5 = 5.5.
            float delay = hub.Model.Info.DurationObjective == DurationObjectiveType.Timer ? kWonTimerLevelDelay : kEndDelay;
            _timerDelayer.DelayAction(delay, CustomersLeave);
        }
        else
        {
            _timerDelayer.DelayAction(kEndDelay, () => OnDelayGameEndCompleted(reason));
        }
    }

    private void CustomersLeave()
    {
        var hub = _gameManager!;
        float delay = kMinWalkOutDelay;
        // The copy keeps the loop valid if switching a client's state changes hub.Clients.
        foreach (var client in hub.Clients.ToArray())
        {
            if (!client.IsAppearance) continue;
            if (!client.IsMoveOutFromScene && !client.IsWaitingEmptyPlace) client.SwitchToState<LevelEndMoveFromPlaceState>();
            // Clients already walking out are not switched again but still count here. Walks of
            // 0.6 and 2.4 give 2.4; a lone 0.6 gives the minimum of 1.
            delay = Math.Max(delay, hub.CalculateWalkTimeDuration(client, _gameConfig));
        }
        _timerDelayer!.Reset();
        _timerDelayer.DelayAction(delay, () => OnDelayGameEndCompleted(GameEndReason.Win));
    }

    private void OnDelayGameEndCompleted(GameEndReason reason)
    {
        var hub = _gameManager!;
        // Releases the lock OnGameEnded took with the same owner, before any popup opens.
        _input?.UnlockTouches(this);
        hub.SetPause(true);
        _effectManager?.FireKillAllEffects();
        var info = hub.Model.Info;
        switch (reason)
        {
            case GameEndReason.FailMainGoal:
                hub.Model.EndReason = GameEndReason.FailMainGoal;
                ActiveDuel()?.StopDuelIntervals();
                OpenPopup(info.DurationObjective == DurationObjectiveType.Timer ? LevelPopup.ThirtySecondsPopup : LevelPopup.ThreeCustomersPopup);
                _flashDeals?.CommitLoose(hub.Model.LevelIndex, _user?.Level ?? 0);
                break;
            case GameEndReason.Win:
                PayWin();
                break;
            default:
                // Every reason other than a win or a failed main goal is stored as FailSecondGoal,
                // while RESULT_SHOWN below still carries the reason as it came.
                hub.Model.EndReason = GameEndReason.FailSecondGoal;
                OpenPopup(LevelPopup.SecondChancePopup);
                _flashDeals?.CommitLoose(hub.Model.LevelIndex, _user?.Level ?? 0);
                break;
        }
        RESULT_SHOWN?.Invoke(reason);
    }

    private void PayWin()
    {
        var hub = _gameManager!;
        var rewards = BuildRewards();
        if (_liveOpsGameManager != null) rewards.AddRange(_liveOpsGameManager.GetRewards());
        _user?.AddCompletedSubLevel(hub.Model.LevelIndex);
        _chefsGold?.OnLevelCompleted();
        // The window opens before the rewards reach the storage, and both get the same list,
        // live-op rewards included.
        if (_liveOpsGameManager != null) _liveOpsGameManager.OpenWinWindow(rewards);
        else OpenPopup(LevelPopup.LevelWinPopUp, rewards);
        _lives?.Add();
        _storage?.ImmediateAddEntities(rewards);
        foreach (var reward in rewards.Where(e => e.Id == EntityType.CoinsUSA)) _analytics?.EventCoinsEarned("level_win", reward.Count);
        _ = _data?.ForceSaveAsync();
        var coins = rewards.FirstOrDefault(e => e.Id.IsEntityEqualCoins());
        _preferences?.SetInt(kWinCoinsKey, coins?.Count ?? 0);
    }

    /// <summary>The level's rewards, then the coins the level earned (with the spinner's) in the map's currency.</summary>
    public List<Entity> BuildRewards()
    {
        var model = _gameManager!.Model;
        var rewards = new List<Entity>();
        // A missing list counts as empty and entries below 1 are dropped. Coins are not merged: a
        // 5 coin reward with 120 earned and 30 spun gives two entries, 5 and 150.
        foreach (var e in model.Info.Rewards ?? new List<Entity>())
            if (e.Count >= 1) rewards.Add(new Entity(e.Id, e.Count));
        int coins = model.EarnedCoins + _spinnerCoins;
        if (coins > 0) rewards.Add(new Entity(kCoinsType, coins));
        if (model.Info.Difficulty == DifficultyType.Darkchef)
            Log.Info(Channel.Restaurant, string.Format(GameConfig.Culture,
                "[Darkchef] Level win rewards - Using current player coins: {0} + spinner: {1} = {2}", model.EarnedCoins, _spinnerCoins, coins));
        return rewards;
    }

    private void OnSpinnerCoins(int amount)
    {
        _spinnerCoins = amount;
        _storage?.AddCoins(EntityType.CoinsUSA, amount, false);
        _ = _data?.ForceSaveAsync();
        // With 120 earned and 30 spun, 150 replaces the value under this key.
        _preferences?.SetInt(kWinCoinsKey, _gameManager!.Model.EarnedCoins + _spinnerCoins);
    }

    /// <summary>
    /// The enum member's name is the window's key, so renaming a LevelPopup member changes which
    /// window is asked for.
    /// </summary>
    private void OpenPopup(LevelPopup popup, params object[] args) => _windows?.Open(popup.ToString(), args);
}
