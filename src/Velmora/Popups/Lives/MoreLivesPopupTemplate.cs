/*
 * Builds the more-lives popup under the given root and stores the parts in a MoreLivesPopupView.
 * It settles only layout and fixed pictures; the texts, the refill price and which parts are
 * visible come from the view's Apply. Parts that share a place, such as the two buttons, rely on
 * Apply to show one of them at a time.
 */
using System.Numerics;
using Velmora.Engine;
using Velmora.Engine.Scenes;
using Velmora.Store.Deals.Purchase;
using Velmora.UI.Kit;

namespace Velmora.Popups.Lives;

/// <summary>The more-lives popup's template: frame, the big heart with the count, the timer and the two buttons.</summary>
public static class MoreLivesPopupTemplate
{
    public const string kPath = "Popups/MoreLives";

    public static void Build(SceneObject root, EngineRuntime runtime)
    {
        var assets = new KitAssets(runtime);
        var view = root.AddComponent<MoreLivesPopupView>();
        var frame = PopupLayout.Frame(root, assets, new Vector2(860, 1000));
        view.Frame = frame;
        view.CloseButton = frame.Close!.Button;
        // The purchase deal's offer card hangs under the frame.
        view.PurchaseDealOffer = PurchaseDealOfferBaseView.Build(frame.SceneObject, new PopupKit(runtime), new Vector2(0.02f, -0.25f), new Vector2(0.98f, -0.03f));
        var content = frame.Content!.SceneObject;
        view.Heart = PopupLayout.Picture(content, assets, "Heart", "Sprites/Icons/Life", new Vector2(0.5f, 0.72f), new Vector2(300, 300));
        // The count is a child of the heart, so its anchors are fractions of the heart's 300 by
        // 300 box: 0.2 to 0.8 gives it an area of 180 by 180.
        view.LivesCount = PopupLayout.Title(view.Heart.SceneObject, assets, "Count", new Vector2(0.2f, 0.2f), new Vector2(0.8f, 0.8f), 110);
        view.Infinite = PopupLayout.Picture(view.Heart.SceneObject, assets, "Infinite", "Sprites/Icons/UnlimitedLives", new Vector2(0.5f, 0.5f), new Vector2(160, 160));
        view.TimerTitle = PopupLayout.Body(content, assets, "TimerTitle", new Vector2(0f, 0.43f), new Vector2(1f, 0.5f), 38);
        view.Timer = PopupLayout.Title(content, assets, "Timer", new Vector2(0f, 0.33f), new Vector2(1f, 0.43f), 64);
        view.RefillCaption = PopupLayout.Body(content, assets, "RefillCaption", new Vector2(0f, 0.22f), new Vector2(1f, 0.3f), 36);
        view.RefillButton = PopupLayout.Button(content, assets, "RefillButton", ButtonColor.Orange, new Vector2(0.5f, 0.1f));
        // The coin icon is set once; Apply later changes only the button's text, which is the
        // price.
        view.RefillButton.SetIcon(KitSprites.Currency(CurrencyKind.Coins));
        // Uses the same anchor as the refill button. Apply switches both from one flag, so they do
        // not overlap on screen.
        view.StartButton = PopupLayout.Button(content, assets, "StartButton", ButtonColor.Green, new Vector2(0.5f, 0.1f));
    }
}
