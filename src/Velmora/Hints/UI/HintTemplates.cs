using System.Numerics;
using Velmora.Engine;
using Velmora.Engine.Graphics;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.Tutorial.UI;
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

    // The pieces are the tutorial overlay's, at the hints' own sizes and with the hints' views.
    private static void BuildMask(SceneObject root)
    {
        var overlay = TutorialTemplates.MaskCover(root, TutorialHintMaskView.kDefaultAlpha);
        var button = root.AddComponent<Button>();
        var view = root.AddComponent<TutorialHintMaskView>();
        view.ImgMask = overlay;
        view.CloseBtn = button;
    }

    private static void BuildHand(SceneObject root, KitAssets assets)
    {
        TutorialTemplates.HandImage(root, assets, new Vector2(180f, 207f));
        root.AddComponent<TutorialHintHandView>();
    }

    private static void BuildCircle(SceneObject root, KitAssets assets) =>
        root.AddComponent<TutorialHintCircleView>().ImgCircle = TutorialTemplates.CircleRing(root, assets, kCircleSize, 0.95f);

    // The bubble of the kit's hints: its tooltip panel with the message fitted inside.
    private static void BuildDialog(SceneObject root, KitAssets assets) =>
        root.AddComponent<TutorialHintDialogView>().TxtMessage =
            TutorialTemplates.DialogText(root, assets, kDialogSize, KitSprites.kTooltip, new Vector2(-80f, -56f), 26, 40);
}
