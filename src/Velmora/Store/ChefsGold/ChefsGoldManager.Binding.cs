/*
 * Decides which record the pass runs on and pays out its steps. At start-up TryResumeFrozen takes
 * the saved copy while its window runs or still owes claims; otherwise RebindFromRemoteConfig
 * binds the remote record, sets the window and freezes a copy. Both set _config and _data before
 * RebuildStepViewModels, which derives the steps from them. The two collect methods record claims,
 * pay and save, then check whether an ended window is settled, so that the next one can be bound
 * without a restart.
 */
using Velmora.Core;
using Velmora.Data;

namespace Velmora.Store.ChefsGold;

public sealed partial class ChefsGoldManager
{
    /// <summary>
    /// Pays one finished step of a bought pass. When it refuses, it returns false with zero coins
    /// and leaves the saved data untouched.
    /// </summary>
    public bool TryCollectStep(int stepId, out int coinsReward)
    {
        coinsReward = 0;
        if (!IsPurchased || _stepViewModels.Count == 0) return false;
        var step = _stepViewModels.FirstOrDefault(s => s.StepIndex == stepId);
        if (step is not { State: ChefsGoldStepState.ReadyToClaim }) return false;
        coinsReward = Math.Max(0, step.RewardCoins);
        if (step.RewardCoins <= 0) return false;
        // The saved id keeps the step claimed through rebuilds and restarts, while the state on
        // the live view model blocks a second claim before any rebuild.
        _data.ClaimedStepIds.Add(stepId);
        step.State = ChefsGoldStepState.Claimed;
        _storageManager.ImmediateAddEntities(new[] { new Entity(EntityType.CoinsUSA, coinsReward) });
        Save();
        // Runs ahead of the event, so listeners already see the new window's steps if this claim
        // settled an ended one.
        TryClearFrozenConfigAfterClaimComplete();
        REWARDS_COLLECTED?.Invoke();
        return true;
    }

    public void CollectAll()
    {
        if (!IsPurchased || !_stepViewModels.Any(s => s.State == ChefsGoldStepState.ReadyToClaim)) return;
        int sum = 0;
        // The filter is evaluated while the loop runs; changing a step's state is allowed because
        // the list itself is not modified.
        foreach (var step in _stepViewModels.Where(s => s.State == ChefsGoldStepState.ReadyToClaim))
        {
            sum += step.RewardCoins;
            _data.ClaimedStepIds.Add(step.StepIndex);
            step.State = ChefsGoldStepState.Claimed;
        }
        if (sum > 0) _storageManager.ShowEntities(new[] { new Entity(EntityType.CoinsUSA, sum) }, null, true);
        Save();
        TryClearFrozenConfigAfterClaimComplete();
        REWARDS_COLLECTED?.Invoke();
    }

    private bool TryResumeFrozen()
    {
        if (_data.FrozenEventConfig == null || _data.EventWindowStart == DateTime.MinValue || _data.EventWindowEnd == DateTime.MinValue) return false;
        // An ended window is still resumed while a bought step is unclaimed. With 7 levels
        // counted, an unclaimed step of 5 keeps it alive; an unclaimed step of 10 does not.
        if (Now() >= _data.EventWindowEnd && !HasAnyReadyToClaimOnFrozenSnapshot(_data))
        {
            Log.Info(Channel.Config, "[ChefsGold] Window ended with no pending claims on frozen snapshot. Using remote config.");
            AbandonFrozenEventForFreshRemote();
            return false;
        }
        if (_data.FrozenEventConfig.Steps is not { Count: > 0 })
        {
            Log.Warning(Channel.Config, "[ChefsGold] Frozen config invalid. Falling back to remote config.");
            _data.FrozenEventConfig = null;
            Save();
            return false;
        }
        _config = _data.FrozenEventConfig;
        RebuildStepViewModels();
        TakeSessionStart();
        // This can be true after the window has ended; IsEventActive also checks the dates, so
        // only claiming stays possible then.
        _isFeatureEnabled = _config.Enabled && MeetsActivationConditions();
        Save();
        LogBound("frozen");
        return true;
    }

    private void RebindFromRemoteConfig(DateTime now)
    {
        var root = RemoteConfig?.Invoke() ?? _remoteConfigManager.GetConfig(ChefsGoldConfigRoot.kRemoteKey, new ChefsGoldConfigRoot());
        _config = root?.ChefsGoldEvent;
        if (_config is not { Enabled: true })
        {
            _isFeatureEnabled = false;
            Log.Info(Channel.Config, "[ChefsGold] Feature disabled or config not available.");
            return;
        }
        if (_config.Steps is not { Count: > 0 })
        {
            _isFeatureEnabled = false;
            Log.Warning(Channel.Config, "[ChefsGold] Config has no steps — feature disabled.");
            return;
        }
        string productId = _config.Economy?.IapProductId ?? "";
        // An empty saved id means that no product was bound before, so nothing is reset. On a real
        // change the purchase and claims go with the old product, and the cleared window start
        // makes the window below count as new.
        if (_data.SavedProductId.Length > 0 && _data.SavedProductId != productId)
        {
            Log.Info(Channel.Config, "[ChefsGold] IAP product id changed (" + _data.SavedProductId + " → " + productId + "). Resetting saved state.");
            _data = new ChefsGoldData();
            Save();
        }
        _data.SavedProductId = productId;
        ComputeAndUpdateWindow(now);
        // A new window has already frozen its copy above. This fills the gap when the window is
        // unchanged but has no copy, for instance after TryResumeFrozen dropped one without steps.
        _data.FrozenEventConfig ??= Copy(_config);
        RebuildStepViewModels();
        TakeSessionStart();
        _isFeatureEnabled = MeetsActivationConditions();
        Save();
        LogBound("fresh");
    }

    private void LogBound(string kind) =>
        Log.Info(Channel.Config, string.Format(GameConfig.Culture, "[ChefsGold] Initialized using {0} config. Active={1}, Purchased={2}, LevelsCompleted={3}, Window={4:g} → {5:g}",
            kind, IsEventActive, _data.IsPurchased, _data.LevelsCompletedDuringEvent, _data.EventWindowStart, _data.EventWindowEnd));

    private void ComputeAndUpdateWindow(DateTime now)
    {
        var schedule = _config?.Schedule ?? new ChefsGoldScheduleConfig();
        var start = ChefsGoldSchedule.ComputeWindowStart(schedule, now);
        // The start identifies the window. If it is unchanged, progress, purchase and the stored
        // end all stay, even when the record now describes a different end.
        if (start == _data.EventWindowStart) return;
        Log.Info(Channel.Config, "[ChefsGold] Window changed. Resetting progress. " +
            string.Format(GameConfig.Culture, "Old: {0:g}, New: {1:g}", _data.EventWindowStart, start));
        _data.LevelsCompletedDuringEvent = 0;
        _data.IsPurchased = false;
        _data.ClaimedStepIds.Clear();
        _data.EventWindowStart = start;
        _data.EventWindowEnd = ChefsGoldSchedule.ComputeWindowEnd(schedule, start);
        _data.FrozenEventConfig = Copy(_config);
    }

    /// <summary>
    /// Claimed is tested first, then the level count, then the purchase. For a step of 10, 7 levels
    /// give Locked at 7, while 12 give a count capped at 10 and either ReadyToClaim or
    /// CompletedNotPurchased. The list and its items are new each time, so earlier references go
    /// stale.
    /// </summary>
    private void RebuildStepViewModels()
    {
        _stepViewModels = (_config?.Steps ?? new()).Select(step => new ChefsGoldStepViewModel
        {
            StepIndex = step.StepId,
            RequiredLevels = step.LevelsRequired,
            CurrentLevels = Math.Min(_data.LevelsCompletedDuringEvent, step.LevelsRequired),
            RewardCoins = step.RewardCoins,
            State = _data.ClaimedStepIds.Contains(step.StepId) ? ChefsGoldStepState.Claimed
                : _data.LevelsCompletedDuringEvent < step.LevelsRequired ? ChefsGoldStepState.Locked
                : _data.IsPurchased ? ChefsGoldStepState.ReadyToClaim : ChefsGoldStepState.CompletedNotPurchased,
        }).ToList();
    }

    /// <summary>
    /// Reads the saved data rather than the view models, because TryResumeFrozen asks before those
    /// are built.
    /// </summary>
    private static bool HasAnyReadyToClaimOnFrozenSnapshot(ChefsGoldData data) =>
        data.IsPurchased && data.FrozenEventConfig?.Steps is { } steps
        && steps.Any(s => !data.ClaimedStepIds.Contains(s.StepId) && s.LevelsRequired <= data.LevelsCompletedDuringEvent);

    /// <summary>
    /// Does not save; RebindFromRemoteConfig does that once it has bound an enabled record with
    /// steps. SavedProductId is kept so that a changed product is still noticed.
    /// </summary>
    private void AbandonFrozenEventForFreshRemote()
    {
        _data.FrozenEventConfig = null;
        _data.LevelsCompletedDuringEvent = 0;
        _data.ClaimedStepIds = new();
        _data.IsPurchased = false;
        _data.EventWindowStart = DateTime.MinValue;
        _data.EventWindowEnd = DateTime.MinValue;
    }

    private void TryClearFrozenConfigAfterClaimComplete()
    {
        if (_data.FrozenEventConfig == null || _data.EventWindowEnd == DateTime.MinValue) return;
        // While the window runs, more levels may still finish steps, so the frozen copy stays even
        // when everything finished so far is claimed.
        if (Now() < _data.EventWindowEnd || HasAnyReadyToClaimOnFrozenSnapshot(_data)) return;
        Log.Info(Channel.Config, "[ChefsGold] Last claim settled for ended window — rebinding from remote for current window.");
        AbandonFrozenEventForFreshRemote();
        RebindFromRemoteConfig(Now());
        _sessionStepChangesVersion++;
        EVENT_STATE_CHANGED?.Invoke();
        STEPS_UPDATED?.Invoke();
    }
}
