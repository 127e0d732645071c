/*
 * Holds the settings popup's controls and shows a SettingsModel on them. The template fills the
 * properties and lists; OnEnabled and OnDisabled attach and detach a listener for each binding,
 * and Select and Apply repaint. Select deals with the tabs alone and Apply with texts, switches
 * and button visibility, so a refresh leaves the chosen tab as it is.
 */
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.UI.Kit;
using Velmora.UI.Windows;
using Sprite = Velmora.Engine.Resources.Sprite;
using Text = Velmora.Engine.UI.Text;

namespace Velmora.Popups.Settings;

/// <summary>
/// The settings popup: four tab buttons over four panels (settings, community, news, support). The
/// settings panel shows the player id, the sound, music and vibration switches and the page and popup buttons.
/// </summary>
public sealed class SettingsPopupView : BaseWindowView<SettingsTabInput>
{
    public KitWindowFrame? Frame { get; set; }
    public Text? PlayerId { get; set; }
    public Image? SoundSwitch { get; set; }
    public Image? MusicSwitch { get; set; }
    public Image? HapticSwitch { get; set; }
    public Sprite? SwitchOn { get; set; }
    public Sprite? SwitchOff { get; set; }
    public KitButton? AvatarButton { get; set; }
    public KitButton? SignInButton { get; set; }
    public KitButton? SignOutButton { get; set; }
    public Dictionary<SettingsTab, KitButton> TabButtons { get; } = new();
    public Dictionary<SettingsTab, SceneObject> Panels { get; } = new();
    /// <summary>
    /// Each button with the input it raises and an optional argument. OnEnabled reads the list as
    /// it stands at that moment, so a binding added later is not heard until the next enable.
    /// </summary>
    public List<(Button Button, SettingsTabInput Input, object? Arg)> Bindings { get; } = new();
    /// <summary>Texts written from localization keys whenever the model changes.</summary>
    public List<(Text Text, string Key)> Labels { get; } = new();
    public List<(KitButton Button, string Key)> ButtonLabels { get; } = new();

    public SettingsTab Selected { get; private set; }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        foreach (var (button, input, arg) in Bindings) AddListener(button, input, arg);
    }

    protected override void OnDisabled()
    {
        foreach (var (button, _, _) in Bindings) RemoveListener(button);
        base.OnDisabled();
    }

    /// <summary>
    /// Repaints all panels and tab buttons, not just the old and new one, so the result does not
    /// depend on what was shown before: the chosen tab is orange with its panel active, the others
    /// blue and hidden.
    /// </summary>
    public void Select(SettingsTab tab)
    {
        Selected = tab;
        foreach (var (key, panel) in Panels) panel.SetActive(key == tab);
        foreach (var (key, button) in TabButtons) button.Color = key == tab ? ButtonColor.Orange : ButtonColor.Blue;
    }

    /// <summary>
    /// Takes the lookup as a function, so the view needs no localization manager. Calling it again
    /// with the same model after a language change is enough to translate the registered texts.
    /// </summary>
    public void Apply(SettingsModel model, Func<string, string> text)
    {
        if (Frame != null) Frame.TitleText = text(SettingsModel.kTitle);
        foreach (var (label, key) in Labels) label.Value = text(key);
        foreach (var (button, key) in ButtonLabels) button.Text = text(key);
        if (PlayerId != null) PlayerId.Value = model.WithLocalizationPlayerId;
        SetSwitch(SoundSwitch, model.IsSound);
        SetSwitch(MusicSwitch, model.IsMusic);
        SetSwitch(HapticSwitch, model.IsHaptic);
        AvatarButton?.SceneObject.SetActive(model.IsEditProfile);
        SignInButton?.SceneObject.SetActive(!model.IsLogedInFacebook);
        SignOutButton?.SceneObject.SetActive(model.IsLogedInFacebook);
    }

    /// <summary>
    /// Passes both pictures along, so the three switches share one pair and differ only in their
    /// state.
    /// </summary>
    private void SetSwitch(Image? image, bool on)
    {
        KitSwitch.Show(image, on, SwitchOn, SwitchOff);
    }
}
