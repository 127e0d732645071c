/*
 * Builds both video-offer popups from one layout: BuildCoins and BuildDiamonds differ only in the
 * view type and the picture path they pass to Build, so a change of layout there reaches both.
 */
using System.Numerics;
using Velmora.Engine;
using Velmora.Engine.Scenes;
using Velmora.UI.Kit;

namespace Velmora.Popups.WantMore;

/// <summary>The currency-for-an-ad popups' templates: frame, a glowing currency picture, the tips and a green button.</summary>
public static class WantMorePopupTemplate
{
    public const string kCoinsPath = "Popups/WantMoreCoins";
    public const string kDiamondsPath = "Popups/WantMoreDiamonds";

    public static void BuildCoins(SceneObject root, EngineRuntime runtime) => Build<WantMoreCoinsPopupView>(root, runtime, "Sprites/Icons/CoinsStack");

    public static void BuildDiamonds(SceneObject root, EngineRuntime runtime) => Build<WantMoreDiamondsPopupView>(root, runtime, "Sprites/Icons/Gems");

    /// <summary>
    /// The view type is a parameter because WantMorePopupView is abstract and cannot itself be put
    /// on the root.
    /// </summary>
    private static void Build<TView>(SceneObject root, EngineRuntime runtime, string picture) where TView : WantMorePopupView, new()
    {
        var assets = new KitAssets(runtime);
        var view = root.AddComponent<TView>();
        var frame = PopupLayout.Frame(root, assets, new Vector2(880, 1020));
        view.Frame = frame;
        view.CloseButton = frame.Close!.Button;
        var content = frame.Content!.SceneObject;
        // Glow and picture share the point (0.5, 0.7); at 420 against 260 the glow reaches 80
        // units past the picture on each side.
        PopupLayout.Picture(content, assets, "Glow", KitSprites.kGlow, new Vector2(0.5f, 0.7f), new Vector2(420, 420));
        PopupLayout.Picture(content, assets, "Picture", picture, new Vector2(0.5f, 0.7f), new Vector2(260, 260));
        view.Tip1 = PopupLayout.Title(content, assets, "Tip1", new Vector2(0.05f, 0.36f), new Vector2(0.95f, 0.48f), 50);
        // The tips meet at 0.36: this one fills 0.22 to 0.36 and Tip1 fills 0.36 to 0.48, so
        // enlarging one means moving the other.
        view.Tip2 = PopupLayout.Body(content, assets, "Tip2", new Vector2(0.06f, 0.22f), new Vector2(0.94f, 0.36f), 40);
        view.SureButton = PopupLayout.Button(content, assets, "SureButton", ButtonColor.Green, new Vector2(0.5f, 0.09f));
    }
}
