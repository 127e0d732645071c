using System.Numerics;
using Velmora.Engine;
using Velmora.Engine.Graphics;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.UI.Kit;

namespace Velmora.Tutorial.UI;

/// <summary>
/// The overlay's templates, drawn with the UI kit: the dimming mask, the hand, the circle (also under the gameplay hints' paths), the chef's
/// dialog and tap-to-continue line of the restaurant, and the skip buttons.
/// </summary>
public static class TutorialTemplates
{
    public const string kDialogRestaurantPath = "Tutorial/TutorialDialog_Restaurant";
    public const string kTapToContinueRestaurantPath = "Tutorial/TapToContinue_Restaurant";
    public const string kHintMaskPath = "TutorialHint/Mask";
    public const string kHintHandPath = "TutorialHint/Hand";
    public const string kHintCirclePath = "TutorialHint/Circle";
    public static readonly Vector2 kDialogSize = new(900f, 300f);
    public static readonly Vector2 kCircleSize = new(220f, 220f);

    public static void Register(EngineRuntime? runtime)
    {
        if (runtime == null || runtime.Templates.Contains(TutorialStep.kTutorialMaskPath)) return;
        KitTemplates.Register(runtime);
        var assets = new KitAssets(runtime);
        var catalog = runtime.Templates;
        catalog.Register(TutorialStep.kTutorialMaskPath, root => BuildMask(root));
        catalog.Register(TutorialStep.kTutorialHandPath, root => BuildHand(root, assets));
        catalog.Register(TutorialStep.kTutorialCirclePath, root => BuildCircle(root, assets));
        // Gameplay hints point at things with the same mask, hand and circle as the tutorial.
        catalog.Register(kHintMaskPath, root => BuildMask(root));
        catalog.Register(kHintHandPath, root => BuildHand(root, assets));
        catalog.Register(kHintCirclePath, root => BuildCircle(root, assets));
        catalog.Register(kDialogRestaurantPath, root => BuildDialog(root, assets));
        catalog.Register(kTapToContinueRestaurantPath, root => BuildTapToContinue(root, assets));
        catalog.Register(TutorialStep.kSkipTutorialButtonPath, root => BuildSkip(root, assets, ButtonColor.Blue));
        catalog.Register(TutorialStep.kSkipTutorialDebugButtonPath, root => BuildSkip(root, assets, ButtonColor.Orange));
        FakeClientTemplate.Register(runtime);
    }

    private static void BuildMask(SceneObject root)
    {
        var mask = root.AddComponent<TutorialMaskView>();
        mask.Overlay = MaskCover(root, TutorialMaskView.kDefaultAlpha);
        var filter = root.AddComponent<RaycastOnTargetMask>();
        filter.IsExtendedVerification = true;
        mask.Filter = filter;
        mask.Overlay.HitFilter = filter.IsRaycastLocationValid;
    }

    private static void BuildHand(SceneObject root, KitAssets assets)
    {
        HandImage(root, assets, new Vector2(200f, 230f));
        root.AddComponent<TutorialHandView>();
    }

    private static void BuildCircle(SceneObject root, KitAssets assets) =>
        root.AddComponent<TutorialCircleView>().ImgCircle = CircleRing(root, assets, kCircleSize, 0.9f);

    private static void BuildDialog(SceneObject root, KitAssets assets)
    {
        var text = DialogText(root, assets, kDialogSize, KitSprites.kDialogFrame, new Vector2(-110f, -70f), 28, 44);
        var view = root.AddComponent<TutorialDialogView>();
        view.TxtMessage = text;
        view.HighPerformanceObjects = [text.SceneObject];
    }

    // The pieces below are shared with the gameplay hints' overlay, which differs only in sizes and views.

    /// <summary>A full-screen dimming cover that takes every tap.</summary>
    public static DimOverlay MaskCover(SceneObject root, float alpha)
    {
        root.UseTransform<RectTransform>().Stretch();
        var overlay = root.AddComponent<DimOverlay>();
        overlay.Color = new Color(0f, 0f, 0f, alpha);
        overlay.RaycastTarget = true;
        return overlay;
    }

    /// <summary>The kit's pointing hand at a size, its fingertip as the pivot that sits on the target.</summary>
    public static Image HandImage(SceneObject root, KitAssets assets, Vector2 size)
    {
        var rect = root.UseTransform<RectTransform>();
        rect.SizeDelta = size;
        rect.Pivot = new Vector2(0.36f, 0.96f);
        var image = assets.Image(root, KitSprites.kHand);
        image.PreserveAspect = true;
        return image;
    }

    /// <summary>The gold ring drawn round a target, filled radially so a view can draw it in.</summary>
    public static Image CircleRing(SceneObject root, KitAssets assets, Vector2 size, float alpha)
    {
        root.UseTransform<RectTransform>().SizeDelta = size;
        var image = assets.Image(root, KitSprites.kRing);
        image.Type = ImageType.Filled;
        image.FillMethod = FillMethod.Radial360;
        image.Color = KitColors.kGold with { A = alpha };
        return image;
    }

    /// <summary>A framed speech box of a size with its message text fitted inside the inset.</summary>
    public static Text DialogText(SceneObject root, KitAssets assets, Vector2 size, string frame, Vector2 inset, int minSize, int maxSize)
    {
        root.UseTransform<RectTransform>().SizeDelta = size;
        assets.Image(root, frame);
        var textRect = KitAssets.Rect(root, "Message", Vector2.Zero, Vector2.One, inset);
        var text = assets.BodyText(textRect.SceneObject, maxSize);
        text.BestFit = true;
        text.MinSize = minSize;
        text.MaxSize = maxSize;
        return text;
    }

    private static void BuildTapToContinue(SceneObject root, KitAssets assets)
    {
        root.UseTransform<RectTransform>().SizeDelta = new Vector2(900f, 90f);
        var text = assets.DisplayText(root, 48);
        text.Value = "";
        root.AddComponent<TutorialTapToContinueView>().TxtMessage = text;
    }

    private static void BuildSkip(SceneObject root, KitAssets assets, ButtonColor color)
    {
        var rect = root.UseTransform<RectTransform>();
        rect.AnchorMin = rect.AnchorMax = new Vector2(1f, 1f);
        rect.Pivot = new Vector2(1f, 1f);
        rect.SizeDelta = new Vector2(300f, 120f);
        rect.AnchoredPosition = new Vector2(-30f, -260f);
        var button = UiKit.Button(root, "Button", "Skip", color, () => { }, ButtonSize.Small);
        var view = root.AddComponent<TutorialSkipView>();
        view.BtnAction = button.Button;
        view.TxtLabel = button.Label;
    }
}
