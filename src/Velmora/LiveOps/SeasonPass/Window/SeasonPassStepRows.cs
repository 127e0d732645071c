/*
 * Turns the season pass's current state for one step into a new row model, asking the manager, its
 * save and its configuration and storing nothing itself. The window calls Build for every row when
 * it opens and again on each state change. FormatEntity serves the hints that list a chest's
 * contents.
 */
using System.Globalization;
using Velmora.Data;

namespace Velmora.LiveOps.SeasonPass.Window;

/// <summary>Builds a step row's model from the season pass: what each track shows and whether it can be taken now.</summary>
public static class SeasonPassStepRows
{
    public const string kClaim = "daily_bonus_claim_button";

    public static SeasonPassStepItemModel Build(SeasonPassManager manager, SeasonPassStep step, int index, SeasonPassRewardIconMap map, string claimText)
    {
        var save = manager.Save;
        var config = manager.Config;
        // The first row counts as reached by its position, without asking the manager; the later
        // ones are asked for by step number, not index.
        bool unlocked = index == 0 || manager.IsStepCompleted(step.Step);
        bool premium = manager.HasPremiumAccess;
        // A missing save or list counts as nothing claimed.
        bool freeClaimed = save?.ClaimedFreeStepNumbers?.Contains(step.Step) ?? false;
        bool goldenClaimed = save?.ClaimedGoldenStepNumbers?.Contains(step.Step) ?? false;
        // Claimed is tested first, so a taken reward never falls back to locked. A reached step
        // with nothing taken and no pass shows its free reward unlocked and its golden one locked.
        // The button flags are stricter than the looks, since the manager's CanClaim methods must
        // also agree.
        return new SeasonPassStepItemModel
        {
            StepNumber = step.Step,
            FreeState = freeClaimed ? SeasonPassRewardVisualState.Claimed : unlocked ? SeasonPassRewardVisualState.Unlocked : SeasonPassRewardVisualState.Locked,
            GoldenState = goldenClaimed ? SeasonPassRewardVisualState.Claimed
                : unlocked && premium ? SeasonPassRewardVisualState.Unlocked : SeasonPassRewardVisualState.Locked,
            IsFreeClaimButtonEnabled = !freeClaimed && unlocked && manager.CanClaimFree(step.Step),
            IsGoldenClaimButtonEnabled = !goldenClaimed && unlocked && premium && manager.CanClaimGolden(step.Step),
            FreeRewardText = SeasonPassRewardPresentation.FormatShortRewardText(step.Free),
            GoldenRewardText = SeasonPassRewardPresentation.FormatShortRewardText(step.Golden),
            FreeRewardIcon = SeasonPassRewardPresentation.GetRewardIcon(step.Free, config, map),
            GoldenRewardIcon = SeasonPassRewardPresentation.GetRewardIcon(step.Golden, config, map),
            IsFreeRewardTimeLimited = SeasonPassRewardPresentation.IsTimeLimitedReward(step.Free),
            IsGoldenRewardTimeLimited = SeasonPassRewardPresentation.IsTimeLimitedReward(step.Golden),
            ConfigStepIndex = index,
            SeasonPassActiveStepIndex = manager.ActiveStepIndex,
            StripFillAnimShownThroughLastCompletedIndex = save?.StripFillAnimShownThroughLastCompletedIndex ?? -1,
            ClaimText = claimText,
        };
    }

    /// <summary>One entity of a chest as the hint writes it: "x2 IngameTrash".</summary>
    public static string FormatEntity(Entity entity) => string.Format(CultureInfo.InvariantCulture, "x{0} {1}", entity.Count, entity.Id);
}
