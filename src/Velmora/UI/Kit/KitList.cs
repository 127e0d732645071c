using System.Numerics;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;

namespace Velmora.UI.Kit;

/// <summary>
/// A vertical list of kit rows that scrolls when it is longer than its area, with the kit's scroll bar on
/// the right. Rows are paper strips; a window fills each row with its own parts.
/// </summary>
public sealed class KitList : Component
{
    public const float kRowHeight = 150f;
    public const float kSpacing = 14f;

    private KitAssets? _assets;

    public ScrollRect? Scroll { get; private set; }

    public RectTransform? Rows { get; private set; }

    public Scrollbar? Bar { get; private set; }

    public int Count => Rows?.SceneObject.Children.Count ?? 0;

    /// <summary>Adds a row strip of the given height at the end and returns it for the window to fill.</summary>
    public SceneObject AddRow(string name, float height = kRowHeight)
    {
        var row = Rows!.SceneObject.AddChild(name);
        row.UseTransform<RectTransform>();
        _assets?.Image(row, KitSprites.kListRow);
        var element = row.AddComponent<LayoutElement>();
        element.PreferredHeight = height;
        return row;
    }

    public void Clear() => Rows?.SceneObject.DestroyChildren();

    public static KitList Build(SceneObject root, KitAssets assets)
    {
        var rect = root.UseTransform<RectTransform>();
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.SizeDelta = Vector2.Zero;
        var viewport = KitAssets.Rect(root, "Viewport", Vector2.Zero, Vector2.One, new Vector2(-56f, 0f), new Vector2(-28f, 0f));
        var catcher = viewport.SceneObject.AddComponent<Image>();
        catcher.Color = KitColors.kTitle.WithAlpha(0f); // invisible, but catches the drags that scroll
        viewport.SceneObject.AddComponent<RectMask>();
        var rows = KitAssets.Rect(viewport.SceneObject, "Rows", new Vector2(0f, 1f), Vector2.One);
        rows.Pivot = new Vector2(0.5f, 1f);
        var group = rows.SceneObject.AddComponent<VerticalLayoutGroup>();
        group.Spacing = kSpacing;
        group.ControlChildWidth = true;
        group.ControlChildHeight = true;
        group.ChildForceExpandWidth = true;
        group.Padding = new Padding(4, 4, 4, 12);
        rows.SceneObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        var track = KitAssets.Rect(root, "ScrollBar", new Vector2(1f, 0f), Vector2.One, new Vector2(36f, 0f), new Vector2(-18f, 0f));
        assets.Image(track.SceneObject, KitSprites.kScrollTrack, raycast: true);
        var handle = KitAssets.Rect(track.SceneObject, "Handle", Vector2.Zero, Vector2.One);
        assets.Image(handle.SceneObject, KitSprites.kScrollHandle, raycast: true);
        var bar = track.SceneObject.AddComponent<Scrollbar>();
        bar.HandleRect = handle;
        bar.Direction = Scrollbar.ScrollbarDirection.BottomToTop;
        var scroll = root.AddComponent<ScrollRect>();
        scroll.Viewport = viewport;
        scroll.Content = rows;
        scroll.Horizontal = false;
        scroll.VerticalScrollbar = bar;
        var list = root.AddComponent<KitList>();
        list._assets = assets;
        list.Scroll = scroll;
        list.Rows = rows;
        list.Bar = bar;
        return list;
    }
}
