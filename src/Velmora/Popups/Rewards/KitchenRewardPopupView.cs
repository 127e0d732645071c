/*
 * Fills the kitchen screen from its model and reports a tap on the play button as
 * KitchenRewardInput.TapToPlay. Enabling attaches the listener, restarts the title and starts the
 * glow; disabling stops the tweens and removes the listener before the base class shuts down. The
 * widgets are nullable and checked before use, so a layout may leave some out.
 */
using Velmora.Engine.UI;
using Velmora.UI.Kit;
using Velmora.UI.Windows;
using Text = Velmora.Engine.UI.Text;

namespace Velmora.Popups.Rewards;

/// <summary>The new kitchen's screen: its name and picture under the headline, and a button straight to the level start.</summary>
public sealed class KitchenRewardPopupView : BaseWindowViewWithModel<KitchenRewardModel, KitchenRewardInput>
{
    public WonderfulTitle? Title { get; set; }
    public Text? ChapterNameText { get; set; }
    public Image? ChapterIconImage { get; set; }
    public Text? TapToPlayText { get; set; }
    public KitButton? TapToPlayButton { get; set; }
    public Image? Glow { get; set; }
    public KitAssets? Assets { get; set; }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (TapToPlayButton?.Button != null) AddListener(TapToPlayButton.Button, KitchenRewardInput.TapToPlay);
        Title?.Restart();
        RewardScreenLayout.TurnGlow(Glow);
    }

    protected override void OnDisabled()
    {
        SceneObject.Runtime?.Tweens.Kill(this);
        // TurnGlow is given the image but not this view, so its tween is killed through the glow's
        // transform as well.
        if (Glow != null) SceneObject.Runtime?.Tweens.Kill(Glow.SceneObject.Transform);
        if (TapToPlayButton?.Button != null) RemoveListener(TapToPlayButton.Button);
        base.OnDisabled();
    }

    protected override void OnModelChanged(KitchenRewardModel model)
    {
        if (ChapterNameText != null) ChapterNameText.Value = model.ChapterName;
        // An empty icon path clears the sprite, so the picture of an earlier model does not stay
        // on screen.
        if (ChapterIconImage != null && Assets != null) ChapterIconImage.Sprite = model.ChapterIcon.Length > 0 ? Assets.Sprite(model.ChapterIcon) : null;
        if (TapToPlayText != null) TapToPlayText.Value = model.LocalizedTapToPlay;
        if (TapToPlayButton != null) TapToPlayButton.Text = model.LocalizedTapToPlay;
        if (Title != null) Title.Word = model.LocalizationWonderful;
    }
}
