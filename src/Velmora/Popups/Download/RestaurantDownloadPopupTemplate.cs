/*
 * Builds the popup's object tree under a given root and hands each widget to the view. The frame
 * comes first because everything else hangs under its content, which is then filled from the
 * picture card down to the bar, the texts and the buttons. Texts stay unset here: the view writes
 * them from the model in Bind and Refresh. Positions are mostly anchor fractions of the parent,
 * with 0 at the bottom.
 */
using System.Numerics;
using Velmora.Engine;
using Velmora.Engine.Scenes;
using Velmora.UI.Kit;

namespace Velmora.Popups.Download;

/// <summary>
/// The restaurant download popup's template: the restaurant's picture on a card and its name, the bar with
/// its megabytes and texts, the continue button, and the error panel laid over the lower half.
/// </summary>
public static class RestaurantDownloadPopupTemplate
{
    public const string kPath = "Popups/RestaurantDownload";

    public static void Build(SceneObject root, EngineRuntime runtime)
    {
        var assets = new KitAssets(runtime);
        var view = root.AddComponent<RestaurantDownloadPopupView>();
        // Lets the view load the restaurant's picture later by path, as the restaurant is not
        // known while the tree is built.
        view.LoadSprite = assets.Sprite;
        var frame = PopupLayout.Frame(root, assets, new Vector2(900, 1180));
        view.Frame = frame;
        view.CloseButton = frame.Close!.Button;
        var content = frame.Content!.SceneObject;

        var card = KitAssets.Fixed(content, "RestaurantCard", new Vector2(0.5f, 0.75f), new Vector2(560, 380)).SceneObject;
        assets.Image(card, KitSprites.kCardWhite);
        view.RestaurantImage = PopupLayout.Picture(card, assets, "Picture", KitSprites.kLogo, new Vector2(0.5f, 0.5f), new Vector2(520, 340));
        view.RestaurantTitle = PopupLayout.Title(content, assets, "RestaurantTitle", new Vector2(0.05f, 0.5f), new Vector2(0.95f, 0.58f), 56);

        var loading = KitAssets.Rect(content, "Loading", new Vector2(0f, 0.14f), new Vector2(1f, 0.5f)).SceneObject;
        view.LoadingContainer = loading;
        var bar = KitAssets.Fixed(loading, "ProgressSlider", new Vector2(0.5f, 0.72f), new Vector2(720, 72));
        view.ProgressSlider = KitProgressBar.Build(bar.SceneObject, assets);
        // Sets the place and size once more after Build has worked on the same object, so the bar
        // ends up with these values whatever Build leaves on it.
        bar.AnchorMin = bar.AnchorMax = new Vector2(0.5f, 0.72f);
        bar.SizeDelta = new Vector2(720, 72);
        view.DownloadingText = PopupLayout.Body(loading, assets, "DownloadingText", new Vector2(0.06f, 0.22f), new Vector2(0.94f, 0.42f), 38);
        view.PleaseWaitText = PopupLayout.Body(loading, assets, "PleaseWaitText", new Vector2(0.06f, 0.02f), new Vector2(0.94f, 0.2f), 32);
        view.ContinueButton = PopupLayout.Button(content, assets, "ContinueButton", ButtonColor.Green, new Vector2(0.5f, 0.07f));

        // Spans 0.01 to 0.5 of the content and so covers both the loading block (0.14 to 0.5) and
        // the continue button at 0.07; it is created after them to lie on top.
        var error = KitAssets.Rect(content, "Error", new Vector2(0.02f, 0.01f), new Vector2(0.98f, 0.5f)).SceneObject;
        view.ErrorContainer = error;
        assets.Image(error, KitSprites.kCard, raycast: true);
        view.ErrorTitle = PopupLayout.Title(error, assets, "ErrorTitle", new Vector2(0.05f, 0.74f), new Vector2(0.95f, 0.94f), 52);
        view.ErrorText = PopupLayout.Body(error, assets, "ErrorText", new Vector2(0.06f, 0.42f), new Vector2(0.94f, 0.72f), 38);
        view.RetryButton = PopupLayout.Button(error, assets, "RetryButton", ButtonColor.Green, new Vector2(0.73f, 0.2f), ButtonSize.Small, new Vector2(360, 112));
        view.ErrorCloseButton = PopupLayout.Button(error, assets, "ErrorCloseButton", ButtonColor.Blue, new Vector2(0.27f, 0.2f), ButtonSize.Small, new Vector2(360, 112));
        // Hidden until the view's Refresh finds a failed download.
        error.SetActive(false);
    }
}
