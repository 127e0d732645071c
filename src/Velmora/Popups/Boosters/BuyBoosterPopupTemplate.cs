/*
 * Lays out the popup's object tree in code and hands the parts to its view. The frame comes first,
 * since everything else hangs on it or its content, and Bind comes last, once the parts it takes
 * exist. The mediator later fills the texts and picture through the view's model.
 */
using System.Numerics;
using Velmora.Engine;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.Store.Deals.Purchase;
using Velmora.UI.Kit;

namespace Velmora.Popups.Boosters;

/// <summary>The buy-booster popup's template: frame, coin pill, the booster on a card, its description and the price button.</summary>
public static class BuyBoosterPopupTemplate
{
    public const string kPath = "Popups/BuyBooster";

    public static void Build(SceneObject root, EngineRuntime runtime)
    {
        var assets = new KitAssets(runtime);
        var view = root.AddComponent<BuyBoosterPopupView>();
        var frame = PopupLayout.Frame(root, assets, new Vector2(860, 1060));
        view.Assets = assets;
        // Relies on the frame having a close button; without one this line would throw.
        view.CloseButton = frame.Close!.Button;
        // The purchase deal's offer card hangs under the frame.
        view.PurchaseDealOfferBaseView = PurchaseDealOfferBaseView.Build(frame.SceneObject, new PopupKit(runtime), new Vector2(0.02f, -0.25f), new Vector2(0.98f, -0.03f));
        var content = frame.Content!.SceneObject;
        // The mediator hangs its deal card here; left unset, the card would go on the popup's
        // root.
        view.BottomRightCorner = content;
        var pill = KitAssets.Fixed(content, "CoinsPill", new Vector2(0.5f, 0.95f), KitCurrencyPill.kSize);
        var coins = KitCurrencyPill.Build(pill.SceneObject, assets);
        coins.Kind = CurrencyKind.Coins;
        // Equal anchors pin the pill to one point, halfway across and 95% up the content, so it
        // does not stretch with its parent.
        pill.AnchorMin = pill.AnchorMax = new Vector2(0.5f, 0.95f);
        coins.ShowPlus(false);
        // The whole balance pill is a button: a tap opens the bank.
        if (pill.SceneObject.GetComponent<Image>() is { } pillImage) pillImage.RaycastTarget = true;
        // The view raises GemsPanelClicked for this button, which the mediator answers with a
        // vibration alone.
        var gemsPanel = pill.SceneObject.AddComponent<Button>();
        view.CurrencyView = coins;
        var card = KitAssets.Fixed(content, "Card", new Vector2(0.5f, 0.62f), new Vector2(380, 380));
        assets.Image(card.SceneObject, KitSprites.kCard);
        var picture = PopupLayout.Picture(card.SceneObject, assets, "Picture", KitSprites.kGlow, new Vector2(0.5f, 0.55f), new Vector2(260, 260));
        // Covers the card's lower right: on the 380 by 380 card that is 190 wide and 95 high.
        var count = PopupLayout.Title(card.SceneObject, assets, "Count", new Vector2(0.5f, 0f), new Vector2(1f, 0.25f), 64);
        var description = PopupLayout.Body(content, assets, "Description", new Vector2(0.04f, 0.24f), new Vector2(0.96f, 0.38f), 36);
        // The caption's top edge, 0.24, is the description's bottom edge, so changing one height
        // means moving the other.
        var buyCaption = PopupLayout.Body(content, assets, "BuyCaption", new Vector2(0f, 0.17f), new Vector2(1f, 0.24f), 34);
        var buyButton = PopupLayout.Button(content, assets, "BuyButton", ButtonColor.Orange, new Vector2(0.5f, 0.08f));
        buyButton.SetIcon(KitSprites.Currency(CurrencyKind.Coins));
        // Arguments go by position and many are Text, so two swapped ones would still compile but
        // show each other's value. The button's own label serves as the price text, and the pill's
        // amount as the coin count.
        view.Bind(buyButton, picture, frame.Title, buyButton.Label, description, coins.Amount, buyCaption, count, gemsPanel);
    }
}
