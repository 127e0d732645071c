using System.Numerics;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.Lobby.Navbar;
using Velmora.UI.Kit;

namespace Velmora.Lobby.KitchenShop;

/// <summary>
/// The kitchen shop's template, built from the interface kit: a dimmed screen, the window frame titled
/// "Kitchen" with the coin pill, the gift panel, the area that receives the restaurant's tools, the bottom button and the navigation bar.
/// </summary>
public static class ShopWindowTemplate
{
    public const string kPath = "Windows/Shop";
    public static readonly Vector2 kFrameSize = new(1000f, 1560f);

    /// <summary>How much shorter than the content the tools area is, and how far its centre sits below the content's.</summary>
    public const float kToolsInset = -470f;
    public const float kToolsOffset = -150f;

    /// <summary>The ads deal banner's strip, just under the gift panel, and the room the tools give up for it.</summary>
    public const float kAdsDealTop = 318f;
    public const float kAdsDealRoom = 91f;

    public static void Build(SceneObject root, KitAssets assets)
    {
        var rect = root.UseTransform<RectTransform>();
        rect.Stretch();
        var view = root.AddComponent<ShopWindowView>();
        assets.Image(KitAssets.Rect(root, "Shade", Vector2.Zero, Vector2.One).SceneObject, KitSprites.kShade, raycast: true);

        var frameObj = root.AddChild("Window");
        var frame = KitWindowFrame.Build(frameObj, assets);
        frame.SetSize(kFrameSize);
        frameObj.UseTransform<RectTransform>().AnchoredPosition = new Vector2(0f, 40f);
        frame.TitleText = assets.Text("kitchen_title");
        view.Frame = frame;
        view.CloseButton = frame.Close!.Button;
        var content = frame.Content!.SceneObject;

        var pill = KitCurrencyPill.Build(content.AddChild("Coins"), assets);
        pill.Kind = CurrencyKind.Coins;
        var pillRect = pill.SceneObject.UseTransform<RectTransform>();
        pillRect.AnchorMin = pillRect.AnchorMax = new Vector2(1f, 1f);
        pillRect.AnchoredPosition = new Vector2(-170f, -50f);
        view.CoinsPill = pill;

        view.GiftPanel = ShopGiftPanelView.Build(KitAssets.Rect(content, "GiftPanel", new Vector2(0f, 1f), Vector2.One, new Vector2(0f, 190f), new Vector2(0f, -215f)).SceneObject, assets);

        view.Background = KitAssets.Rect(content, "Tools", Vector2.Zero, Vector2.One, new Vector2(0f, kToolsInset), new Vector2(0f, kToolsOffset)).SceneObject;
        view.AdsDealHolder = KitAssets.Rect(content, "AdsDeal", new Vector2(0f, 1f), Vector2.One, new Vector2(-40f, ShopAdsDealOfferHudView.kHeight),
            new Vector2(0f, -kAdsDealTop - ShopAdsDealOfferHudView.kHeight / 2f)).SceneObject;

        var bottomObj = root.AddChild("BottomButton");
        var bottom = KitButton.Build(bottomObj, assets, ButtonSize.Large);
        bottom.Color = ButtonColor.Green;
        var bottomRect = bottomObj.UseTransform<RectTransform>();
        bottomRect.AnchorMin = bottomRect.AnchorMax = new Vector2(0.5f, 0.5f);
        bottomRect.AnchoredPosition = new Vector2(0f, 40f - kFrameSize.Y * 0.5f + 20f);
        view.BottomButton = bottom;

        // Opened from a tab, the shop carries the navigation bar in place of its bottom button.
        view.Navbar = MainNavbarHudView.Build(root, assets);
        view.Navbar.SceneObject.SetActive(false);
    }
}
