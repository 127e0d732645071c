/*
 * Writes a model's texts into the like-us popup and turns a press on its button into the Like
 * input. Each widget is checked for null first, so one that is not assigned is skipped. The
 * listener added on enabling is removed on disabling, and Apply only overwrites values, so it can
 * be called repeatedly.
 */
using Velmora.Core.Util;
using Velmora.UI.Kit;
using Velmora.UI.Windows;
using Text = Velmora.Engine.UI.Text;

namespace Velmora.Popups.Community;

/// <summary>The like-us popup: the invitation, the reward it pays and the button to the community page.</summary>
public sealed class FacebookLikeUsPopupView : BaseWindowView<FacebookLikeUsPopupInput>
{
    public KitWindowFrame? Frame { get; set; }
    public Text? Description { get; set; }
    public Text? Reward { get; set; }
    public Text? RewardLabel { get; set; }
    public KitButton? LikeButton { get; set; }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (LikeButton?.Button is { } button) AddListener(button, FacebookLikeUsPopupInput.Like);
    }

    protected override void OnDisabled()
    {
        if (LikeButton?.Button is { } button) RemoveListener(button);
        base.OnDisabled();
    }

    public void Apply(FacebookLikeUsPopupModel model)
    {
        if (Frame != null) Frame.TitleText = model.LocalizedTitle;
        if (Description != null) Description.Value = model.LocalizedDescription;
        if (LikeButton != null) LikeButton.Text = model.LocalizedBtn;
        if (RewardLabel != null) RewardLabel.Value = model.RewardLabel;
        // The number goes through the coin formatter, while RewardLabel beside it is ready-made
        // text.
        if (Reward != null) Reward.Value = model.RewardCoins.ToCoinsFormat();
    }
}
