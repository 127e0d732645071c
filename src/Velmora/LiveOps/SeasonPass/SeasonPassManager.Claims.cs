using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.UI.Windows;

namespace Velmora.LiveOps.SeasonPass;

public sealed partial class SeasonPassManager
{
    public bool CanClaimFree(int stepNumber) =>
        IsSeasonPassFeatureActive && _data != null && FindStep(stepNumber) != null && IsStepCompleted(stepNumber)
        && _data.ClaimedFreeStepNumbers?.Contains(stepNumber) != true;

    public bool CanClaimGolden(int stepNumber) =>
        IsSeasonPassFeatureActive && _data is { HasPremiumThisWindow: true } && IsCalendarWindowActiveNow
        && FindStep(stepNumber) != null && IsStepCompleted(stepNumber) && _data.ClaimedGoldenStepNumbers?.Contains(stepNumber) != true;

    public bool CanClaimFinalCoinsReward() =>
        IsSeasonPassFeatureActive && _data is { HasPremiumThisWindow: true, IsFinalCoinsRewardClaimed: false } && Steps.Count > 0
        && IsCalendarWindowActiveNow && _config!.SeasonPassFinalCoinsReward > 0 && _data.ActiveStepIndex >= Steps.Count;

    /// <summary>The lobby button's badge: claimable free and golden rewards, plus the final coins.</summary>
    public int GetClaimableRewardsCount()
    {
        if (!IsSeasonPassFeatureActive || _config == null || _data == null) return 0;
        int count = 0;
        foreach (SeasonPassStep? step in Steps)
        {
            if (step == null) continue;
            if (CanClaimFree(step.Step)) count++;
            if (CanClaimGolden(step.Step)) count++;
        }
        return CanClaimFinalCoinsReward() ? count + 1 : count;
    }

    public bool TryClaimFree(int stepNumber, out List<Entity>? rewards) => TryClaim(stepNumber, golden: false, out rewards);

    public bool TryClaimGolden(int stepNumber, out List<Entity>? rewards) => TryClaim(stepNumber, golden: true, out rewards);

    public bool TryClaimFinalCoinsReward()
    {
        if (!CanClaimFinalCoinsReward()) return false;
        var rewards = new List<Entity> { new(EntityType.CoinsUSA, _config!.SeasonPassFinalCoinsReward) };
        _storageManager.ImmediateAddEntities(rewards);
        LogVantorPassRewardAnalytics(rewards);
        _data!.IsFinalCoinsRewardClaimed = true;
        SaveData();
        WriteClaimNow();
        RaiseStateChanged();
        return true;
    }

    private bool TryClaim(int stepNumber, bool golden, out List<Entity>? rewards)
    {
        rewards = null;
        if (!(golden ? CanClaimGolden(stepNumber) : CanClaimFree(stepNumber))) return false;
        SeasonPassStep step = FindStep(stepNumber)!;
        SeasonPassRewardItem? item = golden ? step.Golden : step.Free;
        rewards = SeasonPassRewardMapper.MapRewardItem(item, _config, 0);
        (golden ? _data!.ClaimedGoldenStepNumbers! : _data!.ClaimedFreeStepNumbers!).Add(stepNumber);
        SaveData();
        if (rewards.Count > 0)
        {
            GrantSeasonPassClaimRewards(item!, rewards);
            LogVantorPassRewardAnalytics(rewards);
        }
        WriteClaimNow();
        RaiseStateChanged();
        return true;
    }

    // A plain reward is credited at once. A chest's contents are shown in the rewards popup a second
    // later, while the window shows its counters; the popup's action is made now, which records the
    // rewards as pending in the same moment as the claim, so a game closed before the popup opens
    // still grants them at its next start.
    private void GrantSeasonPassClaimRewards(SeasonPassRewardItem rewardItem, List<Entity> rewards)
    {
        if (rewardItem.Chest < 1)
        {
            _storageManager.ImmediateAddEntities(rewards);
            return;
        }
        var popup = new OpenGiftWindowAction(_storageManager, _windowManager, rewards, null, false);
        if (CurrencyViews() is { } views) views.ShowCurrencyViews(views.RefreshFlyTargets);
        _delayer!.DelayAction(kChestPopupDelaySeconds, () => _actionManager.AddAction(popup));
    }

    // Every reward flight of the game ends here, most of them far from the season pass: only an open
    // window has counters to hide.
    private void OnRewardsFlyEnded(EntityType type)
    {
        if (!_windowManager.IsOpen(WindowPopUp.SeasonPassWindow) || CurrencyViews() is not { HasView: true } views) return;
        _delayer?.DelayAction(kHideCurrencyDelaySeconds, views.HideCurrencyViews);
    }

    private ISeasonPassCurrencyViews? CurrencyViews() =>
        _windowManager.GetWindowMediatorByWindowType(WindowPopUp.SeasonPassWindow) as ISeasonPassCurrencyViews;

    // Lives and time-limited boosters have no report of their own.
    private void LogVantorPassRewardAnalytics(IReadOnlyList<Entity> rewards)
    {
        foreach (Entity entity in rewards)
        {
            if (entity.Id.IsEntityEqualCoins()) _analyticManager.EventCoinsEarned(kVantorPassAnalyticPlacement, entity.Count);
            else if (entity.Id is EntityType.BurnProofer or EntityType.DoubleCoins or EntityType.InstantCook)
                _analyticManager.EventLevelStartBoosterEarned(kVantorPassAnalyticPlacement, entity.Count, entity.Id);
            else if (entity.Id is EntityType.IngameFreezeTime or EntityType.IngameServeAll or EntityType.IngameTrash)
                _analyticManager.EventInGameBoosterEarned(kVantorPassAnalyticPlacement, entity.Count, entity.Id);
        }
    }
}
