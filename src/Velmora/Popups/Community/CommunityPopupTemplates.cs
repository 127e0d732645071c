/*
 * Builds the scene objects of two popups in code: each method adds the popup's view to the root,
 * lays out a frame and hands the created labels and buttons to the view's properties. Positions
 * are fractions of the parent, while frames, pictures and the card have fixed sizes. Apart from
 * the name on the logo no text is written here; the like-us texts come later, from the model
 * FacebookLikeUsPopupMediator applies.
 */
using System.Numerics;
using Velmora.Engine;
using Velmora.Engine.Scenes;
using Velmora.UI.Kit;

namespace Velmora.Popups.Community;

/// <summary>The like-us and game-end templates: kit frames with a picture, the texts, the reward card and the page buttons.</summary>
public static class CommunityPopupTemplates
{
    public const string kLikeUsPath = "Popups/FacebookLikeUs";
    public const string kGameEndPath = "Popups/GameEnd";

    public static void BuildLikeUs(SceneObject root, EngineRuntime runtime)
    {
        var assets = new KitAssets(runtime);
        var view = root.AddComponent<FacebookLikeUsPopupView>();
        var frame = PopupLayout.Frame(root, assets, new Vector2(880, 1120));
        view.Frame = frame;
        // A frame without a close button would throw here, and one without content just below.
        view.CloseButton = frame.Close!.Button;
        var content = frame.Content!.SceneObject;
        var logo = PopupLayout.Picture(content, assets, "Picture", KitSprites.kLogo, new Vector2(0.5f, 0.77f), new Vector2(360, 300));
        // The logo's ribbon carries the game's name, as on the loading screen.
        var name = assets.DisplayText(KitAssets.Rect(logo.SceneObject, "Name", new Vector2(0.14f, 0.24f), new Vector2(0.86f, 0.44f)).SceneObject, 44, outline: 4f);
        name.Value = "Velmora";
        view.Description = PopupLayout.Body(content, assets, "Description", new Vector2(0.06f, 0.5f), new Vector2(0.94f, 0.62f), 40);
        // The card's texts are placed in fractions of its 620 by 200: the label starts at 0.62 of
        // the height and the reward text ends at 0.6, which leaves 4 units between them.
        var card = KitAssets.Fixed(content, "RewardCard", new Vector2(0.5f, 0.33f), new Vector2(620, 200)).SceneObject;
        assets.Image(card, KitSprites.kCardWhite);
        view.RewardLabel = PopupLayout.Title(card, assets, "RewardLabel", new Vector2(0.05f, 0.62f), new Vector2(0.95f, 0.95f), 40);
        PopupLayout.Picture(card, assets, "Icon", "Sprites/Icons/Coins", new Vector2(0.18f, 0.36f), new Vector2(110, 110));
        view.Reward = PopupLayout.Title(card, assets, "Reward", new Vector2(0.32f, 0.1f), new Vector2(0.96f, 0.6f), 40);
        view.LikeButton = PopupLayout.Button(content, assets, "LikeButton", ButtonColor.Blue, new Vector2(0.5f, 0.1f));
    }

    public static void BuildGameEnd(SceneObject root, EngineRuntime runtime)
    {
        var assets = new KitAssets(runtime);
        var view = root.AddComponent<GameEndPopupView>();
        var frame = PopupLayout.Frame(root, assets, new Vector2(900, 1300));
        view.Frame = frame;
        view.CloseButton = frame.Close!.Button;
        var content = frame.Content!.SceneObject;
        // Glow and star share one centre and the glow is created first, so the star draws over it;
        // 420 against 260 leaves 80 units of glow on each side.
        PopupLayout.Picture(content, assets, "Glow", KitSprites.kGlow, new Vector2(0.5f, 0.8f), new Vector2(420, 420));
        PopupLayout.Picture(content, assets, "Star", "Sprites/UI/Star", new Vector2(0.5f, 0.8f), new Vector2(260, 260));
        // The headline gets two lines' room at full size; the buttons keep a gap between them.
        view.TopDescription = PopupLayout.Headline(content, assets, "TopDescription", new Vector2(0.06f, 0.5f), new Vector2(0.94f, 0.66f), 48);
        // The top edge at 0.49 stays just under the headline's lower edge at 0.5, so the two text
        // boxes do not overlap.
        view.BottomDescription = PopupLayout.Body(content, assets, "BottomDescription", new Vector2(0.06f, 0.36f), new Vector2(0.94f, 0.49f), 38);
        view.FacebookButton = PopupLayout.Button(content, assets, "FacebookButton", ButtonColor.Blue, new Vector2(0.5f, 0.25f));
        view.InstagramButton = PopupLayout.Button(content, assets, "InstagramButton", ButtonColor.Orange, new Vector2(0.5f, 0.09f));
    }
}
