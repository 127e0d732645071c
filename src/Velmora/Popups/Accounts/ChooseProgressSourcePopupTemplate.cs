/*
 * Builds the progress choice's object tree and hands its parts to a ChooseProgressSourcePopupView.
 * Build makes the frame, then a loading and a choice container over the same area, and has Side
 * lay out both cards alike. Buttons get no handlers here: the view attaches them when enabled,
 * picks the visible container and recolours the card buttons. CardSpan is shared with the view, so
 * a card keeps its width when the view moves it.
 */
using System.Numerics;
using Velmora.Engine;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.Popups.Avatar;
using Velmora.UI.Kit;
using Text = Velmora.Engine.UI.Text;

namespace Velmora.Popups.Accounts;

/// <summary>The progress choice's template: the loading sign, then two cards side by side (account, device) and back.</summary>
public static class ChooseProgressSourcePopupTemplate
{
    public const string kPath = "Popups/ChooseProgressSource";

    public static void Build(SceneObject root, EngineRuntime runtime)
    {
        var assets = new KitAssets(runtime);
        var view = root.AddComponent<ChooseProgressSourcePopupView>();
        // The view keeps the kit assets because it looks up avatar sprites later, when the records
        // name them.
        view.Assets = assets;
        var frame = PopupLayout.Frame(root, assets, new Vector2(1000, 1180));
        view.Frame = frame;
        // The close button backs out like the back button: it signs out, it never leaves a half-done sign-in behind.
        // It is the window's close button too, whose own closing the mediator turns off, so only the back-out runs.
        view.CloseButton = frame.Close?.Button;
        if (frame.Close?.Button is { } close) view.BackButtons.Add(close);
        var content = frame.Content!.SceneObject;

        // Both containers span the whole content and so overlap; the view activates one and
        // deactivates the other.
        var loading = KitAssets.Rect(content, "Loading", Vector2.Zero, Vector2.One).SceneObject;
        view.LoadingContainer = loading;
        PopupLayout.Picture(loading, assets, "Glow", KitSprites.kGlow, new Vector2(0.5f, 0.55f), new Vector2(300, 300));
        PopupLayout.Picture(loading, assets, "Timer", KitSprites.kTimer, new Vector2(0.5f, 0.55f), new Vector2(160, 160));

        var choose = KitAssets.Rect(content, "Choose", Vector2.Zero, Vector2.One).SceneObject;
        view.ChooseProgressContainer = choose;
        var server = Side(choose, assets, "ServerPanel", 0.26f);
        view.ServerPanel = server.Root;
        (view.LevelServerText, view.LevelServerNumberText, view.NameServerText, view.CoinsServerText, view.DateServerText, view.ServerAvatar, view.ServerButton) =
            (server.Level, server.Number, server.Name, server.Coins, server.Date, server.Avatar, server.Button);
        var device = Side(choose, assets, "DevicePanel", kDeviceCentreX);
        // Kept as a RectTransform, unlike the account's panel, because the view rewrites its
        // horizontal anchors when the device's card stands alone.
        view.DevicePanel = device.Root.Transform as RectTransform;
        (view.LevelDeviceText, view.LevelDeviceNumberText, view.NameDeviceText, view.CoinsDeviceText, view.DateDeviceText, view.LocalAvatar, view.DeviceButton) =
            (device.Level, device.Number, device.Name, device.Coins, device.Date, device.Avatar, device.Button);

        // As a child of the choice container, this button is hidden with it during loading. Its
        // caption is set here since the model has none for it.
        var back = PopupLayout.Button(choose, assets, "BackButton", ButtonColor.Orange, new Vector2(0.5f, 0.07f), ButtonSize.Small, new Vector2(360, 112));
        back.Text = assets.Text("back");
        if (back.Button != null) view.BackButtons.Add(back.Button);
    }

    /// <summary>
    /// Five members are of type Text, so the compiler does not catch two swapped in the constructor
    /// call or in Build's assignments; keep the order in step.
    /// </summary>
    private readonly record struct SideParts(SceneObject Root, Text Level, Text Number, Text Name, Text Coins, Text Date, Image Avatar, KitButton Button);

    /// <summary>Horizontal anchors of a card centred at <paramref name="centreX"/>.</summary>
    public static (float Min, float Max) CardSpan(float centreX) => (centreX - kCardHalfWidth, centreX + kCardHalfWidth);

    public const float kDeviceCentreX = 0.74f;
    /// <summary>
    /// Centres 0.26 and 0.74 give spans of 0.025 to 0.495 and 0.505 to 0.975, leaving a gap of 0.01
    /// between the cards.
    /// </summary>
    private const float kCardHalfWidth = 0.235f;

    private static SideParts Side(SceneObject parent, KitAssets assets, string name, float centreX)
    {
        // The strip below 0.15 stays free for the back button. The card's parts are anchored as
        // fractions of it, so they follow when its anchors move.
        var root = KitAssets.Rect(parent, name, new Vector2(CardSpan(centreX).Min, 0.15f), new Vector2(CardSpan(centreX).Max, 0.98f)).SceneObject;
        assets.Image(root, KitSprites.kCardWhite);
        // The default avatar stays until the view finds a sprite for the record's own.
        var avatar = PopupLayout.Picture(root, assets, "Avatar", AvatarPopupView.SpriteOf(Velmora.Data.Economy.PlayerProfileManager.kDefaultAvatar), new Vector2(0.5f, 0.82f), new Vector2(200, 200));
        var playerName = PopupLayout.Title(root, assets, "Name", new Vector2(0.05f, 0.63f), new Vector2(0.95f, 0.71f), 44);
        // Generated account names run long; they shrink to the card instead of spilling over its edges.
        (playerName.HorizontalOverflow, playerName.BestFit, playerName.MinSize, playerName.MaxSize) = (HorizontalWrapMode.Overflow, true, 20, 44);
        var level = PopupLayout.Body(root, assets, "LevelText", new Vector2(0.05f, 0.56f), new Vector2(0.95f, 0.62f), 34);
        var number = PopupLayout.Title(root, assets, "LevelNumber", new Vector2(0.05f, 0.44f), new Vector2(0.95f, 0.56f), 72);
        PopupLayout.Picture(root, assets, "CoinIcon", "Sprites/Icons/CoinsStack", new Vector2(0.3f, 0.37f), new Vector2(80, 80));
        var coins = PopupLayout.Title(root, assets, "Coins", new Vector2(0.4f, 0.33f), new Vector2(0.9f, 0.41f), 48);
        var date = PopupLayout.Body(root, assets, "LastUpdate", new Vector2(0.05f, 0.24f), new Vector2(0.95f, 0.3f), 28);
        var button = PopupLayout.Button(root, assets, "Button", ButtonColor.Green, new Vector2(0.5f, 0.11f), ButtonSize.Small, new Vector2(380, 120));
        return new SideParts(root, level, number, playerName, coins, date, avatar, button);
    }
}
