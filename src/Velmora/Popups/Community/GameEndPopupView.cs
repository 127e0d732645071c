/*
 * Shows the game-end texts and the two community buttons, and reports presses as GameEndInput
 * values. Apply writes the whole model each time, so the mediator can call it again with a changed
 * flag to hide a button. Listeners follow the enabling of the view, not the visibility of the
 * buttons.
 */
using Velmora.UI.Kit;
using Velmora.UI.Windows;
using Text = Velmora.Engine.UI.Text;

namespace Velmora.Popups.Community;

/// <summary>The game-end popup: all levels done, and the community buttons whose rewards are still to collect.</summary>
public sealed class GameEndPopupView : BaseWindowView<GameEndInput>
{
    public KitWindowFrame? Frame { get; set; }
    public Text? TopDescription { get; set; }
    public Text? BottomDescription { get; set; }
    public KitButton? FacebookButton { get; set; }
    public KitButton? InstagramButton { get; set; }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (FacebookButton?.Button is { } facebook) AddListener(facebook, GameEndInput.FacebookClick);
        if (InstagramButton?.Button is { } instagram) AddListener(instagram, GameEndInput.InstagramClick);
    }

    protected override void OnDisabled()
    {
        // Undoes what OnEnabled added, so enabling the view again does not leave a button with two
        // listeners.
        if (FacebookButton?.Button is { } facebook) RemoveListener(facebook);
        if (InstagramButton?.Button is { } instagram) RemoveListener(instagram);
        base.OnDisabled();
    }

    public void Apply(GameEndPopupModel model)
    {
        if (Frame != null) Frame.TitleText = model.LocalizationTitle;
        if (TopDescription != null) TopDescription.Value = model.LocalizationTopDescription;
        if (BottomDescription != null) BottomDescription.Value = model.LocalizationBottomDescription;
        if (FacebookButton != null)
        {
            FacebookButton.Text = model.LocalizationFacebook;
            // Switches the button's whole object, text included; nothing is destroyed, so a later
            // Apply with true brings it back.
            FacebookButton.SceneObject.SetActive(model.FacebookVisible);
        }
        if (InstagramButton != null)
        {
            InstagramButton.Text = model.LocalizationInstagram;
            InstagramButton.SceneObject.SetActive(model.InstagramVisible);
        }
    }
}
