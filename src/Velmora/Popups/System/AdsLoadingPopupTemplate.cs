/*
 * Builds the ads loading cover and gives its view the two parts it works with: the spinner, which
 * the view turns in Update, and the waiting text, which the mediator sets. It uses no popup frame
 * and so creates no close button.
 */
using System.Numerics;
using Velmora.Engine;
using Velmora.Engine.Scenes;
using Velmora.UI.Kit;

namespace Velmora.Popups.System;

/// <summary>The ads loading cover's template: a small dark card with a turning timer and a waiting line.</summary>
public static class AdsLoadingPopupTemplate
{
    public const string kPath = "Popups/AdsLoading";

    public static void Build(SceneObject root, EngineRuntime runtime)
    {
        var assets = new KitAssets(runtime);
        var view = root.AddComponent<AdsLoadingPopupView>();
        var rect = root.UseTransform<Velmora.Engine.UI.RectTransform>();
        // Anchors at opposite corners with no extra size make the root fill its parent.
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.SizeDelta = Vector2.Zero;
        var card = assets.Image(KitAssets.Fixed(root, "Card", new Vector2(0.5f, 0.5f), new Vector2(520, 420)).SceneObject, KitSprites.kDarkCard);
        view.Spinner = PopupLayout.Picture(card.SceneObject, assets, "Spinner", KitSprites.kTimer, new Vector2(0.5f, 0.62f), new Vector2(170, 170)).SceneObject;
        view.Waiting = PopupLayout.Title(card.SceneObject, assets, "Waiting", new Vector2(0.06f, 0.08f), new Vector2(0.94f, 0.34f), 44);
    }
}
