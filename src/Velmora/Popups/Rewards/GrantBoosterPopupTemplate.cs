/*
 * Builds the booster reward screen under the given root and wires its parts into the view added
 * there. The tap area becomes the view's CloseButton, so tapping the screen and closing it are one
 * control. The unlocked line, the card and the tap line are also handed over as transforms, which
 * the view needs to stage their timed appearance.
 */
using System.Numerics;
using Velmora.Engine;
using Velmora.Engine.Scenes;
using Velmora.UI.Kit;

namespace Velmora.Popups.Rewards;

/// <summary>The grant boosters screen's template: tap area, glow, headline, the "unlocked" line, the booster card and its count.</summary>
public static class GrantBoosterPopupTemplate
{
    public const string kPath = "Popups/GrantBooster";

    public static void Build(SceneObject root, EngineRuntime runtime)
    {
        var assets = new KitAssets(runtime);
        var view = root.AddComponent<GrantBoosterPopupView>();
        view.Assets = assets;
        view.CloseButton = RewardScreenLayout.TapArea(root);
        view.Glow = RewardScreenLayout.Glow(root, assets, RewardScreenLayout.kPictureAnchor, 1000);
        view.Title = RewardScreenLayout.Title(root, assets, new Vector2(0.5f, 0.84f));
        view.BoosterUnlockedText = RewardScreenLayout.Line(root, assets, "BoosterUnlocked", new Vector2(0.5f, 0.73f), new Vector2(900, 110), 58, KitColors.kCream);
        view.BoosterUnlocked = view.BoosterUnlockedText.SceneObject.Transform;
        // The icon and the count are children of this card, so staging its transform brings in all
        // three together.
        var card = KitAssets.Fixed(root, "MainReward", RewardScreenLayout.kPictureAnchor, new Vector2(420, 420)).SceneObject;
        assets.Image(card, KitSprites.kCard);
        view.MainReward = card.Transform;
        // The star shows until the view receives a model, whose icon path replaces it.
        view.BoosterIcon = PopupLayout.Picture(card, assets, "Icon", KitSprites.kStar, new Vector2(0.5f, 0.55f), new Vector2(300, 300));
        view.BoosterCountText = RewardScreenLayout.Line(card, assets, "Count", new Vector2(0.78f, 0.14f), new Vector2(180, 100), 72);
        view.TapToPlayText = RewardScreenLayout.TapToContinue(root, assets);
        view.TapToContinue = view.TapToPlayText.SceneObject.Transform;
    }
}
