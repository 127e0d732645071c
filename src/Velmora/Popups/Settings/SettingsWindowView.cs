/*
 * Holds the controls of the settings window, turns clicks into inputs and draws the model.
 * SettingsWindowTemplate fills the properties and the three lists; OnEnabled then hooks a listener
 * for each entry of Bindings, and OnDisabled removes them. The mediator calls Refresh after each
 * change to its model, and the view keeps no copy of that state. Parts that were not set are
 * skipped.
 */
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.UI.Kit;
using Velmora.UI.Windows;
using Sprite = Velmora.Engine.Resources.Sprite;
using Text = Velmora.Engine.UI.Text;

namespace Velmora.Popups.Settings;

/// <summary>
/// The full-screen settings page: four switches, the language, support and privacy pages, the like-us
/// entry while its reward waits, saving progress (or the account and sign-out once signed in), deleting
/// stored data and the coins bar.
/// </summary>
public sealed class SettingsWindowView : BaseWindowView<SettingsWindowInputs>
{
    public KitWindowFrame? Frame { get; set; }
    public Button? BackButton { get; set; }
    public Image? SoundSwitch { get; set; }
    public Image? MusicSwitch { get; set; }
    public Image? HapticSwitch { get; set; }
    public Image? NotificationSwitch { get; set; }
    public Text? NotificationButtonText { get; set; }
    public Sprite? SwitchOn { get; set; }
    public Sprite? SwitchOff { get; set; }
    public SceneObject? LoggedInContainer { get; set; }
    public SceneObject? LoggedOutContainer { get; set; }
    public Text? UserIdText { get; set; }
    public KitButton? FbButton { get; set; }
    public KitCurrencyPill? Currency { get; set; }
    /// <summary>The discard mode's row; its button opens the discard popup.</summary>
    public DiscardView? Discard { get; set; }
    /// <summary>
    /// Read on enabling and again on disabling, so an entry removed in between would keep its
    /// listener. The mediator also searches it to find the buttons to hide.
    /// </summary>
    public List<(Button Button, SettingsWindowInputs Input)> Bindings { get; } = new();
    /// <summary>
    /// Pairs a text with its localization key, so labels can be written again without naming each
    /// one.
    /// </summary>
    public List<(Text Text, string Key)> Labels { get; } = new();
    public List<(KitButton Button, string Key)> ButtonLabels { get; } = new();

    /// <summary>
    /// The back button bypasses Bindings and runs the close handler directly.
    /// </summary>
    protected override void OnEnabled()
    {
        base.OnEnabled();
        foreach (var (button, input) in Bindings) AddListener(button, input);
        BackButton?.OnClick.AddListener(OnCloseClicked);
    }

    protected override void OnDisabled()
    {
        foreach (var (button, _) in Bindings) RemoveListener(button);
        BackButton?.OnClick.RemoveListener(OnCloseClicked);
        base.OnDisabled();
    }

    /// <summary>
    /// Redraws the state each time but writes the labels only when the model asks for it. Turning
    /// the music off, for instance, updates the switches, the account area and the coins, and then
    /// returns before the labels.
    /// </summary>
    public void Refresh(SettingsWindowModel model, Func<string, string> text)
    {
        SetSwitch(SoundSwitch, model.IsSound);
        SetSwitch(MusicSwitch, model.IsMusic);
        SetSwitch(HapticSwitch, model.IsHaptic);
        SetSwitch(NotificationSwitch, model.IsNotificationEnabled);
        // Looked up on each call, unlike the labels, because the word depends on the switch.
        if (NotificationButtonText != null) NotificationButtonText.Value = text(model.IsNotificationEnabled ? "on" : "off");
        LoggedInContainer?.SetActive(model.IsLoggedIn);
        LoggedOutContainer?.SetActive(!model.IsLoggedIn);
        if (UserIdText != null)
        {
            UserIdText.SceneObject.SetActive(model.IsLoggedIn);
            UserIdText.Value = model.UserId;
        }
        FbButton?.SceneObject.SetActive(!model.IsFbRewardCollected);
        Currency?.SetAmount(model.Coins);
        if (!model.IsLocalizationChanged) return;
        // Cleared on the caller's model, so the next Refresh with the same model skips the labels.
        model.IsLocalizationChanged = false;
        if (Frame != null) Frame.TitleText = text("settings_tab_settings");
        foreach (var (label, key) in Labels) label.Value = text(key);
        foreach (var (button, key) in ButtonLabels) button.Text = text(key);
    }

    /// <summary>
    /// Hands over both sprites and leaves the choice between them to KitSwitch.
    /// </summary>
    private void SetSwitch(Image? image, bool on)
    {
        KitSwitch.Show(image, on, SwitchOn, SwitchOff);
    }
}
