using System.Numerics;
using Velmora.Engine;
using Velmora.Engine.Graphics;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.UI.Kit;

namespace Velmora.Hints.UI;

/// <summary>
/// The hint overlay's templates in the UI kit's look: the dimming cover, the kit's hand, the gold
/// ring and the speech bubble (the kit's tooltip panel) that the hint scripts name by suffix.
/// </summary>
public static class HintTemplates
{
    public const string kDialogPath = "TutorialHint/TutorialDialog_{0}";
    public const string kDialogRestaurant = "Restaurant";
    public const string kDialogLobby = "Lobby";
    public static readonly Vector2 kDialogSize = new(760f, 230f);
    public static readonly Vector2 kCircleSize = new(240f, 240f);

    public static void Register(EngineRuntime? runtime)
    {
        if (runtime == null) return;
        KitTemplates.Register(runtime);
        var assets = new KitAssets(runtime);
        var catalog = runtime.Templates;
        // Registered over any earlier builder of the same paths, so the hints always look like this.
        catalog.Register(Velmora.Hints.TutorialHintStep.kMaskPath, BuildMask);
        catalog.Register(Velmora.Hints.TutorialHintStep.kHandPath, root => BuildHand(root, assets));
        catalog.Register(Velmora.Hints.TutorialHintStep.kCirclePath, root => BuildCircle(root, assets));
        catalog.Register(string.Format(kDialogPath, kDialogRestaurant), root => BuildDialog(root, assets));
        catalog.Register(string.Format(kDialogPath, kDialogLobby), root => BuildDialog(root, assets));
    }

    private static void BuildMask(SceneObject root)
    {
        root.UseTransform<RectTransform>().Stretch();
        var overlay = root.AddComponent<DimOverlay>();
        overlay.Color = new Color(0f, 0f, 0f, TutorialHintMaskView.kDefaultAlpha);
        overlay.RaycastTarget = true;
        var button = root.AddComponent<Button>();
        var view = root.AddComponent<TutorialHintMaskView>();
        view.ImgMask = overlay;
        view.CloseBtn = button;
    }

    private static void BuildHand(SceneObject root, KitAssets assets)
    {
        var rect = root.UseTransform<RectTransform>();
        rect.SizeDelta = new Vector2(180f, 207f);
        // The fingertip is the point that sits on the target.
        rect.Pivot = new Vector2(0.36f, 0.96f);
        var image = assets.Image(root, KitSprites.kHand);
        image.PreserveAspect = true;
        root.AddComponent<TutorialHintHandView>();
    }

    private static void BuildCircle(SceneObject root, KitAssets assets)
    {
        root.UseTransform<RectTransform>().SizeDelta = kCircleSize;
        var image = assets.Image(root, KitSprites.kGlow);
        image.Type = ImageType.Filled;
        image.FillMethod = FillMethod.Radial360;
        image.Color = KitColors.kGold with { A = 0.6f };
        root.AddComponent<TutorialHintCircleView>().ImgCircle = image;
    }

    // The bubble of the kit's hints: its tooltip panel with the message fitted inside.
    private static void BuildDialog(SceneObject root, KitAssets assets)
    {
        root.UseTransform<RectTransform>().SizeDelta = kDialogSize;
        assets.Image(root, KitSprites.kTooltip);
        var textRect = KitAssets.Rect(root, "Message", Vector2.Zero, Vector2.One, new Vector2(-80f, -56f));
        var text = assets.BodyText(textRect.SceneObject, 40);
        text.BestFit = true;
        text.MinSize = 26;
        text.MaxSize = 40;
        root.AddComponent<TutorialHintDialogView>().TxtMessage = text;
    }
}
