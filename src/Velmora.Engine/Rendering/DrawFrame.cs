using System.Numerics;

namespace Velmora.Engine.Rendering;

/// <summary>
/// Everything one frame draws, in order: each camera's pass by depth, then the overlay canvases.
/// Colliders are kept for hit tests only. Hit queries walk the order backwards (topmost first).
/// </summary>
public sealed class DrawFrame
{
    private readonly List<DrawItem> _ordered;
    private readonly List<DrawItem> _hits;

    public DrawFrame(Vector2 screenSize, IReadOnlyList<CameraPass> passes, IReadOnlyList<DrawItem> overlay)
    {
        // Sized once: a fresh frame is made for every hit test, and grown from empty the lists would copy several times.
        int count = overlay.Count;
        for (int p = 0; p < passes.Count; p++) count += passes[p].Items.Count;
        _ordered = new List<DrawItem>(count);
        _hits = new List<DrawItem>(count);
        ScreenSize = screenSize;
        Passes = passes;
        Overlay = overlay;
        Index();
    }

    /// <summary>Points a reused frame at this frame's passes; the lists keep their storage.</summary>
    internal void Reset(Vector2 screenSize, IReadOnlyList<CameraPass> passes, IReadOnlyList<DrawItem> overlay)
    {
        ScreenSize = screenSize;
        Passes = passes;
        Overlay = overlay;
        _ordered.Clear();
        _hits.Clear();
        Index();
    }

    /// <summary>Room for <paramref name="items"/> in the frame's orders, so a busier frame later does not regrow them in play.</summary>
    internal void Reserve(int items)
    {
        _ordered.EnsureCapacity(items);
        _hits.EnsureCapacity(items);
    }

    private void Index()
    {
        for (int p = 0; p < Passes.Count; p++)
        {
            var items = Passes[p].Items;
            for (int i = 0; i < items.Count; i++)
            {
                if (items[i].Kind != DrawKind.Collider) _ordered.Add(items[i]);
                _hits.Add(items[i]);
            }
        }
        for (int i = 0; i < Overlay.Count; i++)
        {
            _ordered.Add(Overlay[i]);
            _hits.Add(Overlay[i]);
        }
    }

    public Vector2 ScreenSize { get; private set; }

    public IReadOnlyList<CameraPass> Passes { get; private set; }

    public IReadOnlyList<DrawItem> Overlay { get; private set; }

    /// <summary>Drawn items in draw order (first is drawn first).</summary>
    public IReadOnlyList<DrawItem> Items => _ordered;

    /// <summary>Items whose hit test passes at a screen point, topmost first, including colliders.</summary>
    public IEnumerable<DrawItem> HitsAt(Vector2 screen)
    {
        for (int i = _hits.Count - 1; i >= 0; i--)
        {
            var item = _hits[i];
            if (item.HitTest(screen)) yield return item;
        }
    }

    /// <summary>The topmost item that blocks hits at a screen point, or null.</summary>
    public DrawItem? TopmostAt(Vector2 screen) => HitsAt(screen).FirstOrDefault(i => i.BlocksHits);

    /// <summary>
    /// The topmost object pointer events go to: a UI graphic that catches hits or a world collider.
    /// Plain sprites are seen through, as they carry no handlers of their own.
    /// </summary>
    public DrawItem? EventTargetAt(Vector2 screen) =>
        HitsAt(screen).FirstOrDefault(i => i.BlocksHits && i.Kind is not (DrawKind.Sprite or DrawKind.Particles));

    /// <summary>Every item including colliders, in draw order.</summary>
    public IReadOnlyList<DrawItem> HitsAtAll() => _hits;

    public IEnumerable<DrawItem> ByPath(string path)
    {
        // An item's path is built from its ancestors' names on every call: only an item whose own name ends the path
        // is asked for it.
        int slash = path.LastIndexOf('/');
        for (int i = 0; i < _ordered.Count; i++)
        {
            var item = _ordered[i];
            if (path.AsSpan(slash + 1).SequenceEqual(item.Source.Name) && item.Path == path) yield return item;
        }
    }

    public IEnumerable<DrawItem> Texts => _ordered.Where(i => i.Kind == DrawKind.Text);
}
