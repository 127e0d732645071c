using System.Numerics;
using Velmora.Core.Views;
using Velmora.Engine.Graphics;
using Velmora.Engine.Rendering;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.UI.GameViews;
using Velmora.UI.Huds;

namespace Velmora.UI.Offline;

/// <summary>The offline badge's template: a dark pill with a red dot and a label, centred under the top bar.</summary>
public static class OfflineModeHudTemplate
{
    public const string kLabelKey = "offline_mode";

    /// <summary>On the loading screen's layer and above it, used only while the mediator overrides the sorting.</summary>
    public const int kSortingOrder = 900;

    public static readonly Vector2 kBadgeMin = new(0.385f, 0.893f);
    public static readonly Vector2 kBadgeMax = new(0.635f, 0.923f);

    public static string Path => HudManager.PathOf(typeof(OfflineModeHudMediator));

    public static void Build(SceneObject root, Velmora.Engine.EngineRuntime runtime)
    {
        var rect = root.UseTransform<RectTransform>();
        rect.Stretch();
        var canvas = root.AddComponent<Canvas>();
        canvas.SortingLayerName = SortingLayers.kLoading;
        canvas.SortingOrder = kSortingOrder;

        // Just under the top bar, below the coin counter of the lobby and the goal bar of a level, so it covers neither.
        var badge = UiBuild.Panel(root, "Badge", kBadgeMin, kBadgeMax, new Color(0.12f, 0.12f, 0.14f, 0.85f));
        UiBuild.Panel(badge.SceneObject, "Dot", new Vector2(0.08f, 0.3f), new Vector2(0.16f, 0.7f), new Color(0.9f, 0.2f, 0.2f, 1f));
        var label = UiBuild.Label(badge.SceneObject, "Label", new Vector2(0.2f, 0f), new Vector2(0.95f, 1f), 34, Color.White);
        label.Value = Velmora.Content.Localization.ScreenTexts.Get(runtime, kLabelKey);
        var moveable = badge.SceneObject.AddComponent<MoveableBehaviour>();

        var view = root.AddComponent<OfflineModeHudView>();
        view.Canvas = canvas;
        view.MoveableObjects = new[] { moveable };
    }
}
