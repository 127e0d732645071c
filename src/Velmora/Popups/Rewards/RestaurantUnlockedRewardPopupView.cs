/*
 * Shows the restaurant unlocked screen and reports a tap on its close control as an input.
 * Enabling starts the picture's entrance and the glow's turning, and disabling stops both along
 * with the celebration, which RestaurantUnlockedRewardPopupMediator starts. Texts, icon and
 * headline are written whenever the model changes.
 */
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.UI.Kit;
using Velmora.UI.Windows;
using Text = Velmora.Engine.UI.Text;

namespace Velmora.Popups.Rewards;

/// <summary>
/// The restaurant unlocked screen: the restaurant's picture grows in under the headline, its
/// description below, and a tap anywhere closes it.
/// </summary>
public sealed class RestaurantUnlockedRewardPopupView : BaseWindowViewWithModel<RestaurantUnlockedRewardModel, RestaurantUnlockedRewardInput>
{
    public Image? RestaurantIconImage { get; set; }
    public Text? TapToPlayText { get; set; }
    public Text? RestaurantNameText { get; set; }
    public WonderfulTitle? Title { get; set; }
    public Transform? RestaurantPicture { get; set; }
    public Image? Glow { get; set; }
    public KitAssets? Assets { get; set; }

    public RewardCelebration Celebration { get; } = new();

    protected override void OnEnabled()
    {
        base.OnEnabled();
        // The entrance is keyed by this view, so killing that id first keeps an unfinished one
        // from competing with the new one over the scale.
        SceneObject.Runtime?.Tweens.Kill(this);
        RewardScreenLayout.GrowIn(RestaurantPicture, this);
        RewardScreenLayout.TurnGlow(Glow);
        if (CloseButton != null) AddListener(CloseButton, RestaurantUnlockedRewardInput.Close);
    }

    protected override void OnDisabled()
    {
        if (CloseButton != null) RemoveListener(CloseButton);
        SceneObject.Runtime?.Tweens.Kill(this);
        // The glow's tween is keyed by its own transform, so the kill above misses it, and as it
        // loops without end it would not stop by itself.
        if (Glow != null) SceneObject.Runtime?.Tweens.Kill(Glow.SceneObject.Transform);
        // Drops the vibrations still waiting, so none is felt after the screen is gone.
        Celebration.Stop();
        base.OnDisabled();
    }

    protected override void OnModelChanged(RestaurantUnlockedRewardModel model)
    {
        if (TapToPlayText != null) TapToPlayText.Value = model.LocalizationTapToPlay;
        if (RestaurantNameText != null) RestaurantNameText.Value = model.LocalizationRestaurantName;
        if (RestaurantIconImage != null && Assets != null) RestaurantIconImage.Sprite = Assets.Sprite(model.RestaurantIcon);
        // Only headline work may follow this return; other widgets belong above it, or they stay
        // empty when there is no title.
        if (Title == null) return;
        Title.Skin = model.LocalizationWonderfulSpineSkin;
        Title.Word = model.LocalizationWonderful;
    }
}
