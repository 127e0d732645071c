/*
 * Builds the unlocked screen's scene objects under the given root and hands them to its view
 * through properties. The view skips a missing picture, headline, tap area or tap text without an
 * error, so an assignment dropped here shows only on screen. Texts and movement come later, from
 * the mediator and the view.
 */
using System.Numerics;
using Velmora.Engine;
using Velmora.Engine.Scenes;
using Velmora.UI.Kit;

namespace Velmora.Popups.Rewards;

/// <summary>The season-pass unlocked screen's template: tap area, glow, headline and the golden pass card.</summary>
public static class SeasonPassUnlockedRewardPopupTemplate
{
    public const string kPath = "Popups/SeasonPassUnlockedReward";

    public static void Build(SceneObject root, EngineRuntime runtime)
    {
        var assets = new KitAssets(runtime);
        var view = root.AddComponent<SeasonPassUnlockedRewardPopupView>();
        view.CloseButton = RewardScreenLayout.TapArea(root);
        view.Glow = RewardScreenLayout.Glow(root, assets, RewardScreenLayout.kPictureAnchor, 1100);
        view.Title = RewardScreenLayout.Title(root, assets, new Vector2(0.5f, 0.84f));
        var card = KitAssets.Fixed(root, "RewardPicture", RewardScreenLayout.kPictureAnchor, new Vector2(520, 600)).SceneObject;
        var face = assets.Image(card, KitSprites.kCard);
        face.Color = KitColors.kGold;
        PopupLayout.Picture(card, assets, "Star", KitSprites.kStar, new Vector2(0.5f, 0.5f), new Vector2(380, 380));
        // The whole card is what grows in, so the star placed on it comes along; the glow uses the
        // same anchor to stay centred on it.
        view.RewardPicture = card.Transform;
        view.TapToPlayText = RewardScreenLayout.TapToContinue(root, assets);
    }
}
