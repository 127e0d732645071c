/*
 * Builds the popup's objects and hands each one to the LoadCustomerPopupView, which holds them
 * afterwards. The frame comes first, since everything else is placed inside its content; the guest
 * fills the upper half, and the loading part and the error panel share the lower one.
 */
using System.Numerics;
using Velmora.Engine;
using Velmora.Engine.Graphics;
using Velmora.Engine.Scenes;
using Velmora.UI.Kit;

namespace Velmora.Popups.Download;

/// <summary>The load customer popup's template: the arriving guest as a dark silhouette, the bar and its texts, and the error panel.</summary>
public static class LoadCustomerPopupTemplate
{
    public const string kPath = "Popups/LoadCustomer";

    public static void Build(SceneObject root, EngineRuntime runtime)
    {
        var assets = new KitAssets(runtime);
        var view = root.AddComponent<LoadCustomerPopupView>();
        var frame = PopupLayout.Frame(root, assets, new Vector2(860, 1080));
        view.Frame = frame;
        view.CloseButton = frame.Close!.Button;
        var content = frame.Content!.SceneObject;
        PopupLayout.Picture(content, assets, "Glow", KitSprites.kGlow, new Vector2(0.5f, 0.74f), new Vector2(420, 420));
        view.CustomerImage = PopupLayout.Picture(content, assets, "Customer", "Sprites/Customers/EveNew/Idle", new Vector2(0.5f, 0.74f), new Vector2(240, 360));
        // A dark tint over the picture leaves little more than its outline visible.
        view.CustomerImage.Color = new Color(0.23f, 0.16f, 0.28f, 1f);

        var loading = KitAssets.Rect(content, "Loading", new Vector2(0f, 0.02f), new Vector2(1f, 0.5f)).SceneObject;
        view.LoadingContainer = loading;
        var bar = KitAssets.Fixed(loading, "ProgressSlider", new Vector2(0.5f, 0.86f), new Vector2(700, 72));
        view.ProgressSlider = KitProgressBar.Build(bar.SceneObject, assets);
        // KitProgressBar.Build works on this very object and not on a child of it, so anchors and
        // size are set again afterwards to make these values hold.
        bar.AnchorMin = bar.AnchorMax = new Vector2(0.5f, 0.86f);
        bar.SizeDelta = new Vector2(700, 72);
        view.DownloadingText = PopupLayout.Body(loading, assets, "DownloadingText", new Vector2(0.06f, 0.4f), new Vector2(0.94f, 0.66f), 38);
        view.PleaseWaitText = PopupLayout.Body(loading, assets, "PleaseWaitText", new Vector2(0.06f, 0.14f), new Vector2(0.94f, 0.36f), 32);

        // Covers nearly the same area as "Loading", so only one of the two should be visible at a
        // time.
        var error = KitAssets.Rect(content, "Error", new Vector2(0.02f, 0.02f), new Vector2(0.98f, 0.46f)).SceneObject;
        view.ErrorContainer = error;
        assets.Image(error, KitSprites.kCard, raycast: true);
        view.ErrorText = PopupLayout.Body(error, assets, "ErrorText", new Vector2(0.06f, 0.5f), new Vector2(0.94f, 0.9f), 40);
        view.RetryButton = PopupLayout.Button(error, assets, "RetryButton", ButtonColor.Green, new Vector2(0.73f, 0.22f), ButtonSize.Small, new Vector2(340, 112));
        view.ErrorCloseButton = PopupLayout.Button(error, assets, "ErrorCloseButton", ButtonColor.Blue, new Vector2(0.27f, 0.22f), ButtonSize.Small, new Vector2(340, 112));
        // The popup starts in its loading look; the panel is hidden only after its children have
        // been built and stored.
        error.SetActive(false);
    }
}
