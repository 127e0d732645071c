/*
 * Builds the language popup's scene tree under the given root and hands the created parts to a
 * LanguagePopupView. The view also keeps the kit assets, because the language rows are not made
 * here but later, when its BuildButtons receives the models. The list takes the content area from
 * 28% of its height upward, which leaves the strip below for the confirm button centred at 11%.
 */
using System.Numerics;
using Velmora.Engine;
using Velmora.Engine.Scenes;
using Velmora.UI.Kit;

namespace Velmora.Popups.Language;

/// <summary>The language popup's template: frame, the list of language buttons and the confirm button.</summary>
public static class LanguagePopupTemplate
{
    public const string kPath = "Popups/Language";

    public static void Build(SceneObject root, EngineRuntime runtime)
    {
        var assets = new KitAssets(runtime);
        var view = root.AddComponent<LanguagePopupView>();
        var frame = PopupLayout.Frame(root, assets, new Vector2(860, 760));
        view.Frame = frame;
        view.Assets = assets;
        view.CloseButton = frame.Close!.Button;
        var content = frame.Content!.SceneObject;
        var listRect = KitAssets.Rect(content, "Languages", new Vector2(0f, 0.28f), new Vector2(1f, 1f));
        view.List = KitList.Build(listRect.SceneObject.AddChild("List"), assets);
        var list = view.List.SceneObject.UseTransform<Velmora.Engine.UI.RectTransform>();
        // Corner anchors with a zero size delta make the list fill its parent rect exactly.
        list.AnchorMin = Vector2.Zero;
        list.AnchorMax = Vector2.One;
        list.SizeDelta = Vector2.Zero;
        view.ConfirmButton = PopupLayout.Button(content, assets, "ConfirmButton", ButtonColor.Green, new Vector2(0.5f, 0.11f));
    }
}
