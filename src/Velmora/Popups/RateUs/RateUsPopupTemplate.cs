/*
 * Builds the rating popup's scene tree under a given root and stores in the view the parts that
 * are used later; the stars are decoration and are not kept.
 */
using System.Numerics;
using Velmora.Engine;
using Velmora.Engine.Scenes;
using Velmora.UI.Kit;

namespace Velmora.Popups.RateUs;

/// <summary>The rate-us popup's template: frame, five stars, the question and the two answer buttons.</summary>
public static class RateUsPopupTemplate
{
    public const string kPath = "Popups/RateUs";

    public static void Build(SceneObject root, EngineRuntime runtime)
    {
        var assets = new KitAssets(runtime);
        var view = root.AddComponent<RateUsPopupView>();
        var frame = PopupLayout.Frame(root, assets, new Vector2(880, 860));
        view.Frame = frame;
        view.CloseButton = frame.Close!.Button;
        var content = frame.Content!.SceneObject;
        // Stars step 0.18 across from 0.14, giving 0.14, 0.32, 0.50, 0.68 and 0.86, centred on
        // 0.5; odd ones sit at 0.85 instead of 0.8, which makes a zigzag.
        for (int i = 0; i < 5; i++)
            PopupLayout.Picture(content, assets, "Star" + i, KitSprites.kStar, new Vector2(0.14f + 0.18f * i, i % 2 == 0 ? 0.8f : 0.85f), new Vector2(130, 130));
        view.Description = PopupLayout.Body(content, assets, "Description", new Vector2(0.05f, 0.35f), new Vector2(0.95f, 0.65f), 40);
        // Both buttons sit 0.23 from the middle, at 0.27 and 0.73, and share one size.
        view.NegativeButton = PopupLayout.Button(content, assets, "NegativeButton", ButtonColor.Blue, new Vector2(0.27f, 0.12f), ButtonSize.Large, new Vector2(330, 150));
        view.PositiveButton = PopupLayout.Button(content, assets, "PositiveButton", ButtonColor.Green, new Vector2(0.73f, 0.12f), ButtonSize.Large, new Vector2(330, 150));
    }
}
