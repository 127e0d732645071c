/*
 * Builds the three explanation cards from one shared routine that differs by view type and picture
 * list. The number of pictures decides the frame's height, the number of rows and where the arrows
 * stand. Each row is added to the view's Blocks, which the view later fills with captions and
 * animates by index. The tap layer is created before the rows so that it lies behind them.
 */
using System.Numerics;
using Velmora.Engine;
using Velmora.Engine.Graphics;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.UI.Kit;

namespace Velmora.Popups.Info;

/// <summary>
/// The explanation cards' templates: a tall kit frame with one row per hint (a picture on a card beside its
/// caption, alternating sides), the two arrows between the first rows and the tap line at the bottom.
/// </summary>
public static class InfoPopupTemplate
{
    public const string kSeasonPassPath = "Popups/SeasonPassInfo";
    public const string kTournamentPath = "Popups/TournamentInfo";
    public const string kCustomersPath = "Popups/CustomersInfo";
    private const string kArrow = "Sprites/UI/Arrow";

    /// <summary>
    /// One row is built per picture, and the view pairs rows with the mediator's HintKeys by index,
    /// so both lists need the same length and order; a row without a key gets an empty caption.
    /// </summary>
    private static readonly string[] kSeasonPassPictures = ["Sprites/UI/Star", KitSprites.kRibbon, "Sprites/Icons/Gems", KitSprites.kTimer];
    private static readonly string[] kTournamentPictures = ["Sprites/UI/Star", "Sprites/Icons/ThreeCustomer", "Sprites/Icons/CoinsStack"];
    private static readonly string[] kCustomersPictures = ["Sprites/Icons/Coins", "Sprites/Customers/OliviaNew/Happy", "Sprites/Icons/TwoCustomers"];

    public static void BuildSeasonPass(SceneObject root, EngineRuntime runtime) => Build<SeasonPassInfoPopupView>(root, runtime, kSeasonPassPictures);

    public static void BuildTournament(SceneObject root, EngineRuntime runtime) => Build<TournamentInfoPopupView>(root, runtime, kTournamentPictures);

    public static void BuildCustomers(SceneObject root, EngineRuntime runtime) => Build<CustomersInfoPopupView>(root, runtime, kCustomersPictures);

    private static void Build<TView>(SceneObject root, EngineRuntime runtime, string[] pictures) where TView : InfoPopupView, new()
    {
        var assets = new KitAssets(runtime);
        var view = root.AddComponent<TView>();
        var frame = PopupLayout.Frame(root, assets, new Vector2(940, pictures.Length > 3 ? 1560 : 1300));
        view.Frame = frame;
        view.CloseButton = frame.Close!.Button;
        var content = frame.Content!.SceneObject;

        // A clear layer behind the rows takes the tap that continues.
        var tap = assets.Image(KitAssets.Rect(content, "TapArea", Vector2.Zero, Vector2.One).SceneObject, KitSprites.kCard, raycast: true);
        // Without a sprite and with alpha 0 the layer is invisible, yet it remains a raycast
        // target for the button.
        tap.Sprite = null;
        tap.Color = new Color(1f, 1f, 1f, 0f);
        var tapButton = tap.SceneObject.AddComponent<Button>();
        tapButton.TargetGraphic = tap;
        view.TapArea = tapButton;

        // Rows share the upper 0.9 of the content and leave the rest to the tap line: three
        // pictures give bands of 0.3, four give 0.225.
        float band = 0.9f / pictures.Length;
        for (int i = 0; i < pictures.Length; i++)
        {
            float top = 1f - band * i;
            // With three pictures, row i = 1 has its top at 0.7 and spans 0.41 to 0.69, as 0.01 is
            // trimmed from both edges.
            var row = KitAssets.Rect(content, "Hint" + (i + 1), new Vector2(0.03f, top - band + 0.01f), new Vector2(0.97f, top - 0.01f)).SceneObject;
            bool left = i % 2 == 0;
            var pictureBox = KitAssets.Fixed(row, "Picture", new Vector2(left ? 0.2f : 0.8f, 0.5f), new Vector2(220, 220)).SceneObject;
            assets.Image(pictureBox, KitSprites.kCardWhite);
            PopupLayout.Picture(pictureBox, assets, "Image", pictures[i], new Vector2(0.5f, 0.5f), new Vector2(170, 170));
            // The group sits on the box, so the white card and the image on it fade as one.
            var group = pictureBox.AddComponent<CanvasGroup>();
            var caption = PopupLayout.Body(row, assets, "Caption", new Vector2(left ? 0.4f : 0.02f, 0.1f), new Vector2(left ? 0.98f : 0.6f, 0.9f), 40);
            view.Blocks.Add(new InfoHintBlock(group, caption));
        }
        // The arrows stand on the borders below the first and second rows, at heights 0.7 and 0.4
        // with three pictures.
        view.ArrowTop = Arrow(content, assets, "ArrowTop", new Vector2(0.55f, 1f - band), -30f);
        view.ArrowRight = Arrow(content, assets, "ArrowRight", new Vector2(0.45f, 1f - band * 2), 210f);
        view.TapToContinue = PopupLayout.Title(content, assets, "TapToContinue", new Vector2(0.05f, 0f), new Vector2(0.95f, 0.08f), 44);
    }

    private static CanvasGroup Arrow(SceneObject content, KitAssets assets, string name, Vector2 anchor, float turn)
    {
        var holder = KitAssets.Fixed(content, name, anchor, new Vector2(120, 120)).SceneObject;
        var image = PopupLayout.Picture(holder, assets, "Image", kArrow, new Vector2(0.5f, 0.5f), new Vector2(110, 110));
        // The fixed turn goes on the inner image because the view resets and animates the rotation
        // of the holder; set on the holder, it would be overwritten.
        image.Transform.LocalRotation = turn;
        return holder.AddComponent<CanvasGroup>();
    }
}
