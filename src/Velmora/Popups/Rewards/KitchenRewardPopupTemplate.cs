/*
 * Builds the kitchen reward screen under the given root and hands its parts to the view added
 * there. The root is stretched first, because the parts are then placed by anchors that are
 * fractions of it. The play button and the corner close are separate controls, and the chapter's
 * name and picture arrive later with the model the mediator assigns.
 */
using System.Numerics;
using Velmora.Engine;
using Velmora.Engine.Scenes;
using Velmora.UI.Kit;

namespace Velmora.Popups.Rewards;

/// <summary>The kitchen reward screen's template: glow, headline, the kitchen's picture and name, the play button and a close.</summary>
public static class KitchenRewardPopupTemplate
{
    public const string kPath = "Popups/KitchenReward";

    public static void Build(SceneObject root, EngineRuntime runtime)
    {
        var assets = new KitAssets(runtime);
        var view = root.AddComponent<KitchenRewardPopupView>();
        view.Assets = assets;
        var rect = root.UseTransform<Velmora.Engine.UI.RectTransform>();
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        // With the anchors at opposite corners, a zero size delta makes the root exactly as large
        // as its parent.
        rect.SizeDelta = Vector2.Zero;
        view.Glow = RewardScreenLayout.Glow(root, assets, RewardScreenLayout.kPictureAnchor, 1100);
        view.Title = RewardScreenLayout.Title(root, assets, new Vector2(0.5f, 0.84f));
        var picture = KitAssets.Fixed(root, "ChapterPicture", RewardScreenLayout.kPictureAnchor, new Vector2(560, 740)).SceneObject;
        assets.Image(picture, KitSprites.kCardWhite);
        // Centred at 520 by 700 on the 560 by 740 card, the picture leaves a white border of 20 on
        // each side.
        view.ChapterIconImage = PopupLayout.Picture(picture, assets, "Icon", KitSprites.kLogo, new Vector2(0.5f, 0.5f), new Vector2(520, 700));
        view.ChapterNameText = RewardScreenLayout.Line(root, assets, "ChapterName", new Vector2(0.5f, 0.29f), new Vector2(900, 130), 72);
        view.TapToPlayButton = PopupLayout.Button(root, assets, "TapToPlayButton", ButtonColor.Green, new Vector2(0.5f, 0.14f), ButtonSize.Large, new Vector2(480, 160));
        // The corner object fixes the place and size, and the round button is built on its child,
        // so moving the corner moves the button.
        var corner = KitAssets.Fixed(root, "CloseCorner", new Vector2(0.9f, 0.93f), new Vector2(128, 128)).SceneObject;
        var close = KitRoundButton.Build(corner.AddChild("Close"), assets, KitSprites.kClose, KitSprites.kClosePressed);
        view.CloseButton = close.Button;
    }
}
