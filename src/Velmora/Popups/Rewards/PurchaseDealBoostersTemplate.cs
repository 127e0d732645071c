/*
 * Builds the booster deal window's scene tree and stores the widgets that change at run time in
 * PurchaseDealBoostersView. Clock, glow, badge and strike line are decoration and stay
 * unreferenced. The prices, amounts and time are left for the view to write from its model.
 */
using System.Numerics;
using Velmora.Engine;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.UI.Kit;

namespace Velmora.Popups.Rewards;

/// <summary>The booster deal window's template: a kit frame, the timer, the pack card with its discount badge, the prices and the buy button.</summary>
public static class PurchaseDealBoostersTemplate
{
    public const string kPath = "Popups/PurchaseDealBoostersView";

    public static void Build(SceneObject root, EngineRuntime runtime)
    {
        var assets = new KitAssets(runtime);
        var view = root.AddComponent<PurchaseDealBoostersView>();
        view.Assets = assets;
        var frame = PopupLayout.Frame(root, assets, new Vector2(860, 1100));
        view.Frame = frame;
        view.CloseButton = frame.Close!.Button;
        var content = frame.Content!.SceneObject;

        var timer = KitAssets.Fixed(content, "Timer", new Vector2(0.5f, 0.92f), new Vector2(360, 90)).SceneObject;
        assets.Image(timer, KitSprites.kPill);
        PopupLayout.Picture(timer, assets, "Clock", KitSprites.kTimer, new Vector2(0.14f, 0.5f), new Vector2(70, 70));
        // With both centred on their anchors in the 360 wide pill, the clock spans about 15 to 85
        // and the text 89 to 329, so they do not overlap.
        view.TimerText = RewardScreenLayout.Line(timer, assets, "Text", new Vector2(0.58f, 0.5f), new Vector2(240, 70), 44);

        var card = KitAssets.Fixed(content, "Pack", new Vector2(0.5f, 0.56f), new Vector2(560, 520)).SceneObject;
        // Card and icon sprites are starting values; the mediator supplies the booster's own
        // picture paths in the model.
        view.Background = assets.Image(card, KitSprites.kCard);
        PopupLayout.Picture(card, assets, "Glow", KitSprites.kGlow, new Vector2(0.5f, 0.55f), new Vector2(520, 520));
        view.BonusIcon = PopupLayout.Picture(card, assets, "Icon", KitSprites.kStar, new Vector2(0.5f, 0.56f), new Vector2(300, 300));
        view.AmountBonusText = RewardScreenLayout.Line(card, assets, "Amount", new Vector2(0.5f, 0.14f), new Vector2(300, 110), 80);
        // Anchored at 0.9 of the card, so the badge hangs over its corner: 504 + 95 = 599 on a
        // card 560 wide.
        var badge = KitAssets.Fixed(card, "Discount", new Vector2(0.9f, 0.9f), new Vector2(190, 190)).SceneObject;
        assets.Image(badge, KitSprites.kBadge);
        view.DiscountText = RewardScreenLayout.Line(badge, assets, "Text", new Vector2(0.5f, 0.5f), new Vector2(170, 90), 52);

        view.PreviousPriceText = RewardScreenLayout.Line(content, assets, "PreviousPrice", new Vector2(0.5f, 0.25f), new Vector2(500, 70), 44, KitColors.kBodyText);
        view.PreviousPriceText.OutlineWidth = 0f;
        // Shares the old price's anchor, so the line crosses that text. Its width is fixed at 320
        // and does not follow the length of the price.
        var strike = KitAssets.Fixed(content, "Strike", new Vector2(0.5f, 0.25f), new Vector2(320, 6)).SceneObject.AddComponent<Image>();
        strike.Color = new Velmora.Engine.Graphics.Color(0.85f, 0.2f, 0.25f);
        view.BuyButton = PopupLayout.Button(content, assets, "BuyButton", ButtonColor.Green, new Vector2(0.5f, 0.1f), ButtonSize.Large, new Vector2(440, 150));
        // The current price is the buy button's own label, so writing one changes the other.
        view.CurrentPriceText = view.BuyButton.Label;
    }
}
