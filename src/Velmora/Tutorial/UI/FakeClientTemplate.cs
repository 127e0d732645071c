using System.Numerics;
using Velmora.Engine;
using Velmora.Engine.Rendering;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.UI.Kit;

namespace Velmora.Tutorial.UI;

/// <summary>The lesson's fake customers: an empty group the view fills with figures, and the first one's thought bubble.</summary>
public static class FakeClientTemplate
{
    public const string kPath = "Tutorial/FakeClients";

    // The bubble is laid out in reference pixels and drawn at 100 of them per world unit, like the sprites.
    private const float kPixelsToWorld = 0.01f;
    private const int kBubbleOrder = 45;
    private static readonly Vector2 kBubbleSize = new(150f, 120f);

    public static void Register(EngineRuntime runtime)
    {
        if (runtime.Templates.Contains(kPath)) return;
        runtime.Templates.Register(kPath, root => Build(root, new KitAssets(runtime)));
    }

    private static void Build(SceneObject root, KitAssets assets)
    {
        var view = root.AddComponent<FakeClientView>();
        var bubble = root.AddChild("Thought");
        var canvas = bubble.AddComponent<Canvas>();
        canvas.RenderMode = CanvasRenderMode.WorldSpace;
        canvas.SortingLayerName = SortingLayers.kItems;
        canvas.SortingOrder = kBubbleOrder;
        canvas.RectTransform.SizeDelta = kBubbleSize;
        bubble.Transform.LocalScale = new Vector3(kPixelsToWorld, kPixelsToWorld, 1f);
        var frame = KitAssets.Rect(bubble, "Bubble", Vector2.Zero, Vector2.One).SceneObject;
        assets.Image(frame, KitSprites.kSpeechBubble);
        var dots = KitAssets.Rect(frame, "Dots", Vector2.Zero, Vector2.One, new Vector2(-20f, -30f)).SceneObject;
        assets.DisplayText(dots, 56, KitColors.kBodyText, 0f).Value = "...";
        bubble.SetActive(false);
        view.Canvas = canvas;
    }
}
