using System.Numerics;
using Velmora.Engine;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.UI.GameViews;
using Velmora.UI.Huds;

namespace Velmora.Lobby.Huds.Holders;

/// <summary>
/// The templates of the seven lobby holders, on the 1080x1920 portrait lobby. The two live columns
/// stand on the floor at the left and right edges, under the level button and above the navigation
/// bar, so they cover neither the button, the restaurant's name nor the bars; the five others wait
/// at the corners and edges for the HUDs that attach to them.
/// </summary>
public static class HolderHudTemplate
{
    public const float kSpacing = 10f;
    public const float kColumnWidth = 280f;

    // Columns start under the level button's lowest edge (1161 from the top) and end over the navigation bar.
    private const float kFloorTop = 735f;
    private const float kNavbarTop = 170f;

    private sealed record Slot(Type Mediator, Func<SceneObject, HolderHudView> AddView, Vector2 Anchor, Vector2 Size, Vector2 Position,
        bool Vertical, TextAnchor Alignment, MoveableDirection Slide);

    // Down slides a part up and off the screen, Up slides it down; Left and Right as they read.
    private static readonly Slot[] kSlots =
    {
        new(typeof(LeftHolderHudMediator), r => r.AddComponent<LeftHolderHudView>(), Vector2.Zero,
            new Vector2(kColumnWidth, kFloorTop - kNavbarTop), new Vector2(24f + kColumnWidth / 2f, (kFloorTop + kNavbarTop) / 2f),
            true, TextAnchor.UpperCenter, MoveableDirection.Left),
        new(typeof(RightCenterHolderHudMediator), r => r.AddComponent<RightCenterHolderHudView>(), new Vector2(1f, 0f),
            new Vector2(kColumnWidth, kFloorTop - kNavbarTop), new Vector2(-24f - kColumnWidth / 2f, (kFloorTop + kNavbarTop) / 2f),
            true, TextAnchor.UpperCenter, MoveableDirection.Right),
        new(typeof(LeftTopHolderHudMediator), r => r.AddComponent<LeftTopHolderHudView>(), new Vector2(0f, 1f),
            new Vector2(kColumnWidth, 420f), new Vector2(24f + kColumnWidth / 2f, -190f - 210f), true, TextAnchor.UpperLeft, MoveableDirection.Down),
        new(typeof(RightTopHolderHudMediator), r => r.AddComponent<RightTopHolderHudView>(), Vector2.One,
            new Vector2(kColumnWidth, 420f), new Vector2(-24f - kColumnWidth / 2f, -190f - 210f), true, TextAnchor.UpperRight, MoveableDirection.Down),
        new(typeof(LeftBottomHolderHudMediator), r => r.AddComponent<LeftBottomHolderHudView>(), Vector2.Zero,
            new Vector2(340f, 140f), new Vector2(24f + 170f, kNavbarTop + 80f), false, TextAnchor.LowerLeft, MoveableDirection.Up),
        new(typeof(BottomCenterHolderHudMediator), r => r.AddComponent<BottomCenterHolderHudView>(), new Vector2(0.5f, 0f),
            new Vector2(340f, 140f), new Vector2(0f, kNavbarTop + 80f), false, TextAnchor.LowerCenter, MoveableDirection.Up),
        new(typeof(RightBottomHolderHudMediator), r => r.AddComponent<RightBottomHolderHudView>(), new Vector2(1f, 0f),
            new Vector2(340f, 140f), new Vector2(-24f - 170f, kNavbarTop + 80f), false, TextAnchor.LowerRight, MoveableDirection.Up),
    };

    /// <summary>Registers every holder's template under the path the HUD manager derives from its mediator.</summary>
    public static void Register(EngineRuntime runtime)
    {
        foreach (var slot in kSlots)
        {
            string path = HudManager.PathOf(slot.Mediator);
            if (!runtime.Templates.Contains(path)) runtime.Templates.Register(path, root => Build(root, slot));
        }
    }

    private static void Build(SceneObject root, Slot slot)
    {
        var rect = root.UseTransform<RectTransform>();
        rect.AnchorMin = rect.AnchorMax = slot.Anchor;
        rect.SizeDelta = slot.Size;
        rect.AnchoredPosition = slot.Position;
        var view = slot.AddView(root);

        // The sliding part is the layout itself, so the children go along with it.
        var layoutObj = root.AddChild("Layout");
        layoutObj.UseTransform<RectTransform>().Stretch();
        HorizontalOrVerticalLayoutGroup layout = slot.Vertical ? layoutObj.AddComponent<VerticalLayoutGroup>() : layoutObj.AddComponent<HorizontalLayoutGroup>();
        layout.Spacing = kSpacing;
        layout.ChildAlignment = slot.Alignment;
        var moveable = layoutObj.AddComponent<MoveableBehaviour>();
        moveable.SetOverrideDirection(slot.Slide);
        view.LayoutGroup = layout;
        view.MoveableObjects = [moveable];
    }
}
