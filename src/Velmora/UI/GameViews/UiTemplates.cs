/*
 * Fills the template catalog with builder callbacks keyed by path. A path that is already present
 * is skipped, so a template registered earlier wins and a repeated call adds nothing. HintManager
 * later fetches the hint templates by the same formatted paths.
 */
using System.Numerics;
using Velmora.Engine.Graphics;
using Velmora.Engine.Templates;
using Velmora.Engine.UI;
using Velmora.UI.Hints;
using Velmora.UI.Kit;
using Velmora.UI.Windows;

namespace Velmora.UI.GameViews;

/// <summary>The generic UI templates built in code: the dim background and the hint bubbles.</summary>
public static class UiTemplates
{
    public static void RegisterDefaults(Velmora.Engine.EngineRuntime runtime)
    {
        var catalog = runtime.Templates;
        // The hint builders share this variable: the first one to run creates the kit and later
        // ones reuse it.
        KitAssets? assets = null;
        if (!catalog.Contains(WindowManager.kBackgroundPath))
            catalog.Register(WindowManager.kBackgroundPath, BuildBackground);
        foreach (var type in Enum.GetValues<HintType>())
        {
            // MapHint becomes "Hints/MapHint", the path HintManager.Open formats too; a mismatch
            // would leave the hint unfound.
            var path = string.Format(HintManager.kPath, type);
            if (!catalog.Contains(path)) catalog.Register(path, root => HintTemplate.Build(root, type, assets ??= new KitAssets(runtime)));
        }
        if (!catalog.Contains(Velmora.UI.Offline.OfflineModeHudTemplate.Path))
            catalog.Register(Velmora.UI.Offline.OfflineModeHudTemplate.Path, root => Velmora.UI.Offline.OfflineModeHudTemplate.Build(root, runtime));
    }

    public static void BuildBackground(Velmora.Engine.Scenes.SceneObject root)
    {
        var rect = root.UseTransform<RectTransform>();
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        // With the anchors in opposite corners, a zero delta makes the rectangle exactly as large
        // as its parent.
        rect.SizeDelta = Vector2.Zero;
        var image = root.AddComponent<Image>();
        image.Color = new Color(0f, 0f, 0f, BaseWindowMediator.kDefaultAlphaBackground);
        var button = root.AddComponent<Button>();
        button.PressedScale = 1f;
        var view = root.AddComponent<BackgroundView>();
        view.Image = image;
        view.CloseButton = button;
    }
}
