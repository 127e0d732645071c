/*
 * Shows the progress choice's model on the parts the template assigned and turns button taps into
 * Server, Device or Back inputs. Enabling puts up the loading sign and attaches the listeners;
 * disabling removes them. OnApplyModel writes the window title and the two button captions.
 * OnModelChanged does the rest: which container and cards show, where the device's card stands,
 * the button colours, and through Write and SetAvatar the contents of both cards. Parts left null
 * are skipped.
 */
using System.Globalization;
using Velmora.Core;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.Popups.Avatar;
using Velmora.UI.Kit;
using Velmora.UI.Windows;
using Text = Velmora.Engine.UI.Text;

namespace Velmora.Popups.Accounts;

/// <summary>
/// The progress choice: a loading sign until the records are read, then the account's side (only when the
/// account has a record) and the device's side, each with level, coins, name, avatar, last save and its
/// button: green on the suggested side, red on the other.
/// </summary>
public sealed class ChooseProgressSourcePopupView : BaseWindowViewWithModel<ChooseProgressSourcePopupModel, ChooseProgressSourcePopupInputs>
{
    public const string kLevelFormat = "{0} {1}";
    public const string kDateFormat = "yyyy-MM-dd";

    public KitAssets? Assets { get; set; }
    public KitWindowFrame? Frame { get; set; }
    public SceneObject? ServerPanel { get; set; }
    public RectTransform? DevicePanel { get; set; }
    public Text? LevelServerNumberText { get; set; }
    public Text? LevelServerText { get; set; }
    public Text? NameServerText { get; set; }
    public Text? CoinsServerText { get; set; }
    public Text? DateServerText { get; set; }
    public KitButton? ServerButton { get; set; }
    public Image? ServerAvatar { get; set; }
    public Text? LevelDeviceNumberText { get; set; }
    public Text? LevelDeviceText { get; set; }
    public Text? NameDeviceText { get; set; }
    public Text? CoinsDeviceText { get; set; }
    public Text? DateDeviceText { get; set; }
    public KitButton? DeviceButton { get; set; }
    public Image? LocalAvatar { get; set; }
    /// <summary>
    /// Holds the back button and, where the frame has one, the close button, so either sends the
    /// same Back input.
    /// </summary>
    public List<Button> BackButtons { get; } = new();
    public SceneObject? LoadingContainer { get; set; }
    public SceneObject? ChooseProgressContainer { get; set; }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        LoadingContainer?.SetActive(true);
        ChooseProgressContainer?.SetActive(false);
        // A button must be assigned by now to get its listener, since nothing here attaches it
        // later.
        if (ServerButton?.Button is { } server) AddListener(server, ChooseProgressSourcePopupInputs.Server);
        if (DeviceButton?.Button is { } device) AddListener(device, ChooseProgressSourcePopupInputs.Device);
        foreach (var back in BackButtons) AddListener(back, ChooseProgressSourcePopupInputs.Back);
    }

    protected override void OnDisabled()
    {
        // Mirrors OnEnabled button by button, so that enabling the view again does not leave two
        // listeners on one button.
        if (ServerButton?.Button is { } server) RemoveListener(server);
        if (DeviceButton?.Button is { } device) RemoveListener(device);
        foreach (var back in BackButtons) RemoveListener(back);
        base.OnDisabled();
    }

    protected override WindowPopupAnimator CreateAnimator() => new DraftWindowPopupAnimator(this, this, MoveableObjects);

    /// <summary>
    /// Sets the texts that OnModelChanged does not write; a caption changed on the model later
    /// needs this method to run again.
    /// </summary>
    protected override void OnApplyModel(ChooseProgressSourcePopupModel? model)
    {
        if (model == null) return;
        if (Frame != null) Frame.TitleText = model.LocalizedTitle;
        if (ServerButton != null) ServerButton.Text = model.LocalizedServer;
        if (DeviceButton != null) DeviceButton.Text = model.LocalizedDevice;
    }

    protected override void OnModelChanged(ChooseProgressSourcePopupModel model)
    {
        LoadingContainer?.SetActive(model.IsLoading);
        ChooseProgressContainer?.SetActive(!model.IsLoading);
        // HasServerData governs the card's visibility, not its contents: Write below fills the
        // account's card even while it is hidden.
        ServerPanel?.SetActive(model.HasServerData);
        // Alone, the device's card takes the middle rather than leaving the account's half empty.
        if (DevicePanel != null)
        {
            // With an account record the span is 0.505 to 0.975; alone, centred at 0.5, it is
            // 0.265 to 0.735. Only X is replaced, so the card keeps the template's vertical
            // anchors.
            var (min, max) = ChooseProgressSourcePopupTemplate.CardSpan(model.HasServerData ? ChooseProgressSourcePopupTemplate.kDeviceCentreX : 0.5f);
            DevicePanel.AnchorMin = DevicePanel.AnchorMin with { X = min };
            DevicePanel.AnchorMax = DevicePanel.AnchorMax with { X = max };
        }
        // Equal levels favour the device: 12 against 12 makes its button green, while 12 against
        // the account's 15 makes it red and the account's green.
        bool deviceGreen = model.IsDeviceSuggested;
        if (DeviceButton != null) DeviceButton.Color = deviceGreen ? ButtonColor.Green : ButtonColor.Red;
        if (ServerButton != null) ServerButton.Color = deviceGreen ? ButtonColor.Red : ButtonColor.Green;
        Write(model, model.ServerData, model.AccountName, LevelServerText, LevelServerNumberText, NameServerText, CoinsServerText, DateServerText);
        Write(model, model.DeviceData, model.DeviceName, LevelDeviceText, LevelDeviceNumberText, NameDeviceText, CoinsDeviceText, DateDeviceText);

        Log.Info(Channel.UI, "[Sync] device Sprite " + (model.DeviceData.Avatar == null ? "missing" : "present"));
        if (model.DeviceData.Avatar == null)
        {
            Log.Warning(Channel.UI, "[Sync] DeviceData.Avatar is null, skipping local avatar setup");
            return;
        }
        SetAvatar(LocalAvatar, model.DeviceData.Avatar);
        Log.Info(Channel.UI, "[Sync] Sprite " + (model.ServerData.Avatar == null ? "missing" : "present"));
        if (model.HasServerData && model.ServerData.Avatar != null) SetAvatar(ServerAvatar, model.ServerData.Avatar);
    }

    /// <summary>
    /// Fills one card and serves both sides, so their numbers and dates are formatted alike
    /// whatever the device's language.
    /// </summary>
    private static void Write(ChooseProgressSourcePopupModel model, StoredPlayerData data, string name,
        Text? levelText, Text? levelNumber, Text? nameText, Text? coins, Text? date)
    {
        if (levelText != null) levelText.Value = model.LocalizedLevel;
        if (levelNumber != null) levelNumber.Value = data.Level.ToString(CultureInfo.InvariantCulture);
        if (nameText != null) nameText.Value = name;
        if (coins != null) coins.Value = data.Coins.ToString(CultureInfo.InvariantCulture);
        if (date != null)
        {
            // A record without a save time has the default date, and its line is hidden rather
            // than showing year 1. The state is set on each call, so the line returns once a real
            // date arrives.
            date.SceneObject.SetActive(data.LastUpdate != default);
            date.Value = string.Format(CultureInfo.InvariantCulture, model.LocalizedLastUpdate, data.LastUpdate.ToString(kDateFormat, CultureInfo.InvariantCulture));
        }
    }

    private void SetAvatar(Image? image, string spriteName)
    {
        // When no sprite is found for the name, the image keeps the picture it already has, at
        // first the template's default avatar.
        if (image != null && Assets?.Sprite(AvatarPopupView.SpriteOf(spriteName)) is { } sprite) image.Sprite = sprite;
    }
}
