/*
 * Holds the parts of the unlocked screen and animates them while it is enabled. OnEnabled grows
 * the picture in, turns the glow and listens for the tap; OnDisabled ends these and also stops the
 * celebration, which the mediator started. OnModelChanged only writes texts, because the
 * headline's entrance is the mediator's call to Title.Restart.
 */
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.UI.Windows;
using Text = Velmora.Engine.UI.Text;

namespace Velmora.Popups.Rewards;

/// <summary>
/// The screen after the premium pass was bought: the pass picture grows in under the headline; a tap
/// anywhere closes it. Without a picture it opens still.
/// </summary>
public sealed class SeasonPassUnlockedRewardPopupView : BaseWindowViewWithModel<SeasonPassUnlockedRewardModel, SeasonPassUnlockedRewardInput>
{
    public Text? TapToPlayText { get; set; }
    public WonderfulTitle? Title { get; set; }
    public Transform? RewardPicture { get; set; }
    public Image? Glow { get; set; }

    public RewardCelebration Celebration { get; } = new();

    protected override void OnEnabled()
    {
        base.OnEnabled();
        // GrowIn is passed this view as well, so a run left from an earlier opening is killed
        // under the same key before a new one starts.
        SceneObject.Runtime?.Tweens.Kill(this);
        if (RewardPicture != null) RewardScreenLayout.GrowIn(RewardPicture, this);
        RewardScreenLayout.TurnGlow(Glow);
        if (CloseButton != null) AddListener(CloseButton, SeasonPassUnlockedRewardInput.Close);
    }

    protected override void OnDisabled()
    {
        if (CloseButton != null) RemoveListener(CloseButton);
        SceneObject.Runtime?.Tweens.Kill(this);
        // TurnGlow is not given this view, so its tween is killed by the glow's own transform
        // instead.
        if (Glow != null) SceneObject.Runtime?.Tweens.Kill(Glow.SceneObject.Transform);
        Celebration.Stop();
        base.OnDisabled();
    }

    protected override void OnModelChanged(SeasonPassUnlockedRewardModel model)
    {
        if (TapToPlayText != null) TapToPlayText.Value = model.LocalizationTapToPlay;
        if (Title == null) return;
        Title.Skin = model.LocalizationWonderfulSpineSkin;
        Title.Word = model.LocalizationWonderful;
    }
}
