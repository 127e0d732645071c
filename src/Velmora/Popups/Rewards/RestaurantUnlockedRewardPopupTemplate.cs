/*
 * Builds the restaurant unlocked screen under a given root and stores each widget on the view,
 * which later fills and animates them. RewardPopups registers Build under kPath.
 */
using System.Numerics;
using Velmora.Engine;
using Velmora.Engine.Scenes;
using Velmora.UI.Kit;

namespace Velmora.Popups.Rewards;

/// <summary>The restaurant unlocked screen's template: tap area, glow, headline, the restaurant's picture and description.</summary>
public static class RestaurantUnlockedRewardPopupTemplate
{
    public const string kPath = "Popups/RestaurantUnlockedReward";

    public static void Build(SceneObject root, EngineRuntime runtime)
    {
        var assets = new KitAssets(runtime);
        var view = root.AddComponent<RestaurantUnlockedRewardPopupView>();
        view.Assets = assets;
        view.CloseButton = RewardScreenLayout.TapArea(root);
        // At 1100 the glow is larger than the 560 by 740 card in front of it, so it shows around
        // the edges.
        view.Glow = RewardScreenLayout.Glow(root, assets, RewardScreenLayout.kPictureAnchor, 1100);
        view.Title = RewardScreenLayout.Title(root, assets, new Vector2(0.5f, 0.84f));
        var picture = KitAssets.Fixed(root, "RestaurantPicture", RewardScreenLayout.kPictureAnchor, new Vector2(560, 740)).SceneObject;
        assets.Image(picture, KitSprites.kCardWhite);
        // The view scales this transform, so the card and the icon inside it grow in together.
        view.RestaurantPicture = picture.Transform;
        // The logo stands in until the model names the restaurant's picture; 520 by 700 leaves a
        // 20-unit border inside the card.
        view.RestaurantIconImage = PopupLayout.Picture(picture, assets, "Icon", KitSprites.kLogo, new Vector2(0.5f, 0.5f), new Vector2(520, 700));
        view.RestaurantNameText = RewardScreenLayout.Line(root, assets, "RestaurantName", new Vector2(0.5f, 0.245f), new Vector2(900, 180), 54);
        view.TapToPlayText = RewardScreenLayout.TapToContinue(root, assets);
    }
}
