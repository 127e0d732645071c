/*
 * Builds the customers window under the given root and links its widgets to a new
 * CustomersWindowView. The frame comes first, because the other widgets hang under its content
 * object. The list and the lock panel are both built and overlap; the view later shows one of
 * them. Customer rows are not made here but by the view, when it needs them.
 */
using System.Numerics;
using Velmora.Engine;
using Velmora.Engine.Scenes;
using Velmora.UI.Kit;

namespace Velmora.Popups.Customers;

/// <summary>The customers window's template: a tall frame with the coin pill, the player's level, the list and the lock panel.</summary>
public static class CustomersWindowTemplate
{
    public const string kPath = "Windows/Customers";

    public static void Build(SceneObject root, EngineRuntime runtime)
    {
        var assets = new KitAssets(runtime);
        var view = root.AddComponent<CustomersWindowView>();
        var frame = PopupLayout.Frame(root, assets, new Vector2(1000, 1680));
        view.Frame = frame;
        // The view builds and binds its rows with these; without them SetModel stops before
        // listing a customer.
        view.Assets = assets;
        view.CloseButton = frame.Close!.Button;
        var content = frame.Content!.SceneObject;
        var pill = KitAssets.Fixed(content, "CoinsPill", new Vector2(0.75f, 0.965f), KitCurrencyPill.kSize);
        view.Coins = KitCurrencyPill.Build(pill.SceneObject, assets);
        view.Coins.Kind = CurrencyKind.Coins;
        // Equal minimum and maximum anchors pin the pill to one point, at 0.965 of the height and
        // so above the list, which ends at 0.92. They are assigned after Build, so these values
        // are the last ones written.
        pill.AnchorMin = pill.AnchorMax = new Vector2(0.75f, 0.965f);
        view.PlayerLevel = PopupLayout.Title(content, assets, "PlayerLevel", new Vector2(0.02f, 0.935f), new Vector2(0.45f, 1f), 48);
        var info = KitAssets.Fixed(content, "InfoButton", new Vector2(0.5f, 0.965f), new Vector2(96, 96));
        view.InfoButton = KitRoundButton.Build(info.SceneObject, assets, KitSprites.kSpeechBubble, KitSprites.kSpeechBubble);
        info.AnchorMin = info.AnchorMax = new Vector2(0.5f, 0.965f);
        info.SizeDelta = new Vector2(96, 96);
        // Leaves the top 8% of the content to the level, the info button and the coin pill.
        var list = KitAssets.Rect(content, "Customers", Vector2.Zero, new Vector2(1f, 0.92f));
        view.List = KitList.Build(list.SceneObject.AddChild("List"), assets);
        var locked = KitAssets.Rect(content, "LockPanel", new Vector2(0.05f, 0.3f), new Vector2(0.95f, 0.8f));
        assets.Image(locked.SceneObject, KitSprites.kCard);
        PopupLayout.Picture(locked.SceneObject, assets, "Lock", KitSprites.kLock, new Vector2(0.5f, 0.68f), new Vector2(220, 220));
        view.LockTitle = PopupLayout.Title(locked.SceneObject, assets, "LockTitle", new Vector2(0.05f, 0.3f), new Vector2(0.95f, 0.45f), 56);
        view.UnlockLevel = PopupLayout.Body(locked.SceneObject, assets, "UnlockLevel", new Vector2(0.05f, 0.1f), new Vector2(0.95f, 0.3f), 40);
        view.LockPanel = locked.SceneObject;
    }
}
