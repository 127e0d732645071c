/*
 * Holds the prize of one step on a chapter's bar, shows it, and passes it to Pay once the base
 * class has finished the animated opening. SetRewardData has to run before that moment, because
 * OnOpenAnimated reads the prize list as it stands then and does not run again until Init resets
 * the step. OpenImmediate pays nothing, since its hook is not overridden here.
 */
using Velmora.Core;
using Velmora.Core.Audio;
using Velmora.Data;
using Velmora.Engine.UI;

namespace Velmora.LiveOps.Gifts.Journey;

/// <summary>A step with a prize: it pays when it opens with its animation, and only then.</summary>
public sealed class ChapterProgressRewardStep : ChapterProgressStepBase
{
    public const string kLevelLocalizationKey = "level";

    private readonly List<Entity> _rewards = new();
    private RewardData? _rewardData;

    public Text? LevelText { get; set; }

    public Text? LevelNumberText { get; set; }

    public Image? RewardIcon { get; set; }

    public Text? RewardCount { get; set; }

    public IReadOnlyList<Entity> Rewards => _rewards;

    public RewardData? Data => _rewardData;

    /// <summary>Grants the step's prizes together with the journey's progress; a step without one is not paid.</summary>
    public Action<IReadOnlyList<Entity>, int>? Pay { get; set; }

    public void SetLevelTexts(string levelWord)
    {
        if (LevelText != null) LevelText.Value = levelWord;
        if (LevelNumberText != null) LevelNumberText.Value = TargetLevel.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public void SetRewardData(RewardData? data, Func<EntityType, string, Velmora.Engine.Resources.Sprite?> iconOf)
    {
        _rewardData = data;
        _rewards.Clear();
        if (data == null)
        {
            if (RewardIcon != null) RewardIcon.SceneObject.SetActive(false);
            if (RewardCount != null) RewardCount.Value = "";
            return;
        }
        _rewards.Add(data.Entity);
        var sprite = iconOf(data.Entity.Id, data.Icon);
        // A missing sprite only hides the icon: the prize is already in the list and is still
        // paid.
        if (sprite == null) Log.Warning(Channel.LiveOps, "[ChapterProgressRewardStep] No icon data available for " + data.Entity.Id);
        if (RewardIcon != null)
        {
            RewardIcon.Sprite = sprite;
            RewardIcon.SceneObject.SetActive(sprite != null);
        }
        if (RewardCount != null) RewardCount.Value = data.Entity.Id.GetFormatCount(data.Entity.Count, data.Entity.Id == EntityType.UnlimitedLives);
        if (IsOpened) UpdateVisualState();
    }

    protected override void OnOpenAnimated()
    {
        if (_rewards.Count == 0) return;
        PlaySound?.Invoke(SoundType.KitchenShopUpgrade);
        if (Pay == null)
        {
            Log.Warning(Channel.LiveOps, "[ChapterProgressRewardStep] StorageManager not set, cannot grant rewards at level " + TargetLevel);
            return;
        }
        // The receiver gets a copy, since SetRewardData clears and refills the step's own list.
        // For a chapter starting at level 31 the first reward step passes 40; with the player at
        // 45, JourneyManager.PayStep raises a lower saved progress to 40, so the next opening
        // takes this step through OpenImmediate.
        Pay(_rewards.ToList(), TargetLevel);
    }
}
