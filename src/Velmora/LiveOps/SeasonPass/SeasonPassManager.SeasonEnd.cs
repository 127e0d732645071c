/*
 * Settles season pass rewards that are still unclaimed when a window closes or the saved month or
 * season is replaced. Once a valid config is loaded, ApplyWindowTransition compares the saved
 * window with today's and, on a mismatch, turns what is owed into pending rewards before wiping
 * the progress. TryBeginSeasonEndAutoClaim then supplies the list to show, and
 * CommitPendingSeasonEndRewardCollect credits it and clears the pending state. Gathering and
 * marking are separate steps over the same saved lists, so gathering has to come first: once steps
 * are marked, nothing is found for them.
 */
using Velmora.Data;

namespace Velmora.LiveOps.SeasonPass;

public sealed partial class SeasonPassManager
{
    /// <summary>Whether the saved window still has pending or unclaimed rewards.</summary>
    public bool HasUnclaimedWindowRewards()
    {
        if (_data == null) return false;
        // Pending rewards count even when the current track has nothing open.
        if (HasPendingSeasonEndRewardCollect()) return true;
        if (_data.CompletedStepNumbers == null) return false;
        foreach (int number in _data.CompletedStepNumbers)
        {
            if (_data.ClaimedFreeStepNumbers?.Contains(number) != true) return true;
            if (_data.HasPremiumThisWindow && _data.ClaimedGoldenStepNumbers?.Contains(number) != true) return true;
        }
        // ActiveStepIndex moves one past the last index when the last step fills: with 10 steps, 9
        // means the last is still in progress and 10 means the track is finished, which the final
        // coins require.
        if (Steps.Count == 0 || _data.ActiveStepIndex < Steps.Count) return false;
        return _config is { SeasonPassFinalCoinsReward: > 0 } && !_data.IsFinalCoinsRewardClaimed && _data.HasPremiumThisWindow;
    }

    public bool HasUnclaimedRewardsForCurrentWindow() => HasUnclaimedWindowRewards();

    /// <summary>
    /// The flag alone is not enough: with a null or empty list nothing counts as pending.
    /// </summary>
    public bool HasPendingSeasonEndRewardCollect() =>
        _data is { HasPendingSeasonEndRewardCollect: true, PendingSeasonEndRewards.Count: > 0 };

    /// <summary>
    /// A dry run into a throwaway list: nothing is marked, saved or credited, and the introduction
    /// step is left out as in the hand-out itself.
    /// </summary>
    public bool HasUnclaimedSeasonEndAutoClaimRewards() =>
        _isConfigLoaded && _config != null && Steps.Count > 0 && _data != null
        && TryAppendUnclaimedSeasonRewardsTo(new List<Entity>(), true, out _, true);

    /// <summary>Appends every unclaimed reward of the completed steps (and the final coins when asked); true when the list is non-empty.</summary>
    public bool TryAppendUnclaimedSeasonRewardsTo(List<Entity> rewards, bool includeFinalCoinsReward, out bool hasStepRewards, bool excludeIntroStepFromSeasonEndBulk)
    {
        hasStepRewards = false;
        if (_data == null || _config == null || Steps.Count == 0) return false;
        // Index 0 is the introduction step, which IsStepCompleted reports as complete for
        // everyone, so season-end calls start at 1 to hand out only steps filled with keys.
        for (int i = excludeIntroStepFromSeasonEndBulk ? 1 : 0; i < Steps.Count; i++)
        {
            if (Steps[i] is not { } step || !IsStepCompleted(step.Step)) continue;
            // The caller's list may already hold entries and a step may map to no reward, so
            // growth of the list, not its size, decides hasStepRewards. Final coins are added
            // later and leave the flag alone.
            int before = rewards.Count;
            if (_data.ClaimedFreeStepNumbers?.Contains(step.Step) != true)
                rewards.AddRange(SeasonPassRewardMapper.MapRewardItem(step.Free, _config, 0));
            if (_data.HasPremiumThisWindow && _data.ClaimedGoldenStepNumbers?.Contains(step.Step) != true)
                rewards.AddRange(SeasonPassRewardMapper.MapRewardItem(step.Golden, _config, 0));
            if (rewards.Count > before) hasStepRewards = true;
        }
        if (includeFinalCoinsReward && FinalCoinsOwed())
            rewards.Add(new Entity(EntityType.CoinsUSA, _config.SeasonPassFinalCoinsReward));
        return rewards.Count > 0;
    }

    /// <summary>Marks the rewards that the collection above gathers as claimed; does not save.</summary>
    public void ApplyUnclaimedRewardClaimMarkers(bool includeFinalCoinsReward, bool excludeIntroStepFromSeasonEndBulk)
    {
        // Pass the same two arguments as to the gathering call; otherwise rewards are marked that
        // were not gathered, or gathered ones stay claimable.
        if (_data == null || _config == null || Steps.Count == 0) return;
        _data.ClaimedFreeStepNumbers ??= new List<int>();
        _data.ClaimedGoldenStepNumbers ??= new List<int>();
        for (int i = excludeIntroStepFromSeasonEndBulk ? 1 : 0; i < Steps.Count; i++)
        {
            if (Steps[i] is not { } step || !IsStepCompleted(step.Step)) continue;
            if (!_data.ClaimedFreeStepNumbers.Contains(step.Step)) _data.ClaimedFreeStepNumbers.Add(step.Step);
            // Without premium the golden reward stays unmarked, so a pass bought later in the
            // window can still claim it.
            if (_data.HasPremiumThisWindow && !_data.ClaimedGoldenStepNumbers.Contains(step.Step)) _data.ClaimedGoldenStepNumbers.Add(step.Step);
        }
        if (includeFinalCoinsReward && FinalCoinsOwed()) _data.IsFinalCoinsRewardClaimed = true;
    }

    /// <summary>One entity per type, in order of first appearance, with the counts summed.</summary>
    public static List<Entity> MergeEntitiesByType(IEnumerable<Entity> source)
    {
        var merged = new List<Entity>();
        foreach (Entity entity in source)
        {
            // Coins 100, a booster 1 and coins 50 become coins 150 and the booster 1. Only new
            // entities are summed into, so the source's counts stay unchanged.
            if (merged.Find(e => e.Id == entity.Id) is { } same) same.Count += entity.Count;
            else merged.Add(new Entity(entity.Id, entity.Count));
        }
        return merged;
    }

    /// <summary>
    /// Moves saved progress of an older month or season aside: its unclaimed rewards become pending
    /// season-end rewards and the track starts again. After the window's last day a premium pass with
    /// nothing left to hand out is dropped.
    /// </summary>
    public void ApplyWindowTransition()
    {
        if (_config == null || _data == null) return;
        string monthKey = MonthKey(Now());
        if (_data.WindowYearMonth != monthKey || _data.SeasonId != _config.Season)
        {
            List<SeasonPassPendingRewardEntry>? entries = null;
            if (HasUnclaimedWindowRewards())
            {
                // Must run before the reset, which empties the step lists and the premium flag
                // that the gathering reads.
                var rewards = new List<Entity>();
                TryAppendUnclaimedSeasonRewardsTo(rewards, true, out _, true);
                List<Entity> merged = MergeEntitiesByType(rewards);
                // Can be empty although the check above passed, since that check also counts the
                // introduction step and the gathering skips it.
                if (merged.Count > 0) entries = merged.Select(e => new SeasonPassPendingRewardEntry { EntityType = e.Id, Count = e.Count }).ToList();
            }
            ResetProgressForNewWindow(_config.Season, monthKey);
            // The reset clears pending rewards too, so the new entries are stored after it and
            // need a save of their own.
            if (entries != null)
            {
                _data.PendingSeasonEndRewards = entries;
                _data.HasPendingSeasonEndRewardCollect = true;
                SaveData();
            }
        }
        // Matters when month and season are unchanged, as the reset has already dropped premium
        // otherwise. While something is unclaimed the flag stays, because golden rewards and final
        // coins are only gathered with it.
        if (!IsCalendarWindowActiveNow && _data.HasPremiumThisWindow && !HasUnclaimedWindowRewards())
        {
            _data.HasPremiumThisWindow = false;
            SaveData();
            RaiseStateChanged();
        }
    }

    public void ResetProgressForNewWindow(string seasonId, string yearMonth)
    {
        if (_data == null) return;
        _data.SeasonId = seasonId;
        _data.WindowYearMonth = yearMonth;
        // Zero lets EnsureFirstStepAutoCompleted, which runs after the transition, move the track
        // on to the second step.
        _data.ActiveStepIndex = 0;
        _data.KeysInCurrentStep = 0;
        _data.CompletedStepNumbers = new List<int>();
        _data.ClaimedFreeStepNumbers = new List<int>();
        _data.ClaimedGoldenStepNumbers = new List<int>();
        _data.SavedProductId = "";
        _data.HasPremiumThisWindow = false;
        _data.IsFinalCoinsRewardClaimed = false;
        // -1 means no completed row has been shown: at active index 1, HasUnseenCompletedSteps
        // tests -1 < 0 and reports the first row, which 0 would hide.
        _data.StripFillAnimShownThroughLastCompletedIndex = -1;
        ClearSeasonEndRewardCollectPending();
        SaveData();
    }

    /// <summary>
    /// Does not save; the caller has to.
    /// </summary>
    public void ClearSeasonEndRewardCollectPending()
    {
        if (_data == null) return;
        _data.HasPendingSeasonEndRewardCollect = false;
        _data.PendingSeasonEndRewards ??= new List<SeasonPassPendingRewardEntry>();
        _data.PendingSeasonEndRewards.Clear();
    }

    /// <summary>Starts the lobby's season-end hand-out: the pending rewards, or after the window's last day the unclaimed ones (then saved as pending).</summary>
    public bool TryBeginSeasonEndAutoClaim(out List<Entity> rewards)
    {
        rewards = new List<Entity>();
        if (!_isConfigLoaded || _config == null || Steps.Count == 0 || _data == null) return false;
        // A hand-out begun earlier but never committed is offered again from the saved list
        // instead of being gathered anew.
        if (HasPendingSeasonEndRewardCollect())
        {
            rewards = MergeEntitiesByType(_data.PendingSeasonEndRewards!.Select(p => new Entity(p.EntityType, p.Count)));
            return rewards.Count > 0;
        }
        if (!IsCalendarWindowEndedNow || !TryAppendUnclaimedSeasonRewardsTo(rewards, true, out _, true)) return false;
        rewards = MergeEntitiesByType(rewards);
        // Saved before anything is shown, so a restart before the commit takes the branch above.
        // Steps are neither marked nor credited yet.
        _data.PendingSeasonEndRewards = rewards.Select(e => new SeasonPassPendingRewardEntry { EntityType = e.Id, Count = e.Count }).ToList();
        _data.HasPendingSeasonEndRewardCollect = true;
        SaveData();
        return true;
    }

    /// <summary>Finishes the hand-out once the reward popup's last flight has ended: marks, credits and clears in one save.</summary>
    public void CommitPendingSeasonEndRewardCollect(IReadOnlyList<Entity>? grantedEntities)
    {
        // The commit clears the flag, so a repeated call returns here and credits nothing twice.
        if (_data == null || grantedEntities is not { Count: > 0 } || !_data.HasPendingSeasonEndRewardCollect) return;
        ApplyUnclaimedRewardClaimMarkers(true, true);
        var copies = grantedEntities.Select(e => new Entity(e.Id, e.Count)).ToList();
        _storageManager.ImmediateAddEntities(copies);
        LogVantorPassRewardAnalytics(copies);
        ClearSeasonEndRewardCollectPending();
        SaveData();
        WriteClaimNow();
        RaiseStateChanged();
    }

    /// <summary>Grants every unclaimed reward at once, the introduction step's included.</summary>
    public bool TryClaimAllUnclaimedRewards(out List<Entity> rewards, out bool hasStepRewards, bool includeFinalCoinsReward)
    {
        rewards = new List<Entity>();
        if (!TryAppendUnclaimedSeasonRewardsTo(rewards, includeFinalCoinsReward, out hasStepRewards, false)) return false;
        rewards = MergeEntitiesByType(rewards);
        ApplyUnclaimedRewardClaimMarkers(includeFinalCoinsReward, false);
        SaveData();
        _storageManager.ImmediateAddEntities(rewards);
        LogVantorPassRewardAnalytics(rewards);
        WriteClaimNow();
        RaiseStateChanged();
        return true;
    }

    /// <summary>
    /// Unlike CanClaimFinalCoinsReward, this ignores the calendar, so the coins are still owed
    /// after the last day. Callers rule out an empty track first, where 0 &gt;= 0 would pass.
    /// </summary>
    private bool FinalCoinsOwed() =>
        _data is { HasPremiumThisWindow: true, IsFinalCoinsRewardClaimed: false } && _config is { SeasonPassFinalCoinsReward: > 0 }
        && _data.ActiveStepIndex >= Steps.Count;
}
