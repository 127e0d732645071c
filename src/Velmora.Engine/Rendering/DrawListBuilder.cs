using System.Numerics;
using Velmora.Engine.Graphics;
using Velmora.Engine.Input;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;

namespace Velmora.Engine.Rendering;

/// <summary>
/// Walks the loaded scenes once and resolves what each camera and the overlay draw: sorting
/// (layer, order in layer, then hierarchy), canvas-group alpha and blocking, mask clips, text
/// layout and off-screen culling. Pure CPU work shared by both renderers and the hit tests.
/// With <see cref="ReuseStorage"/> the builder hands out the same frame, lists and items every
/// time (a steady frame then allocates nothing); a frame is only valid until the next build.
/// </summary>
public sealed class DrawListBuilder
{
    private readonly List<DrawItem> _pool = new();
    private readonly List<List<DrawItem>> _passItems = new();
    private readonly List<CameraPass> _passes = new();
    private readonly List<DrawItem> _overlay = new();
    private DrawFrame? _reused;
    private int _pooled;
    private readonly List<Candidate> _world = new();
    private readonly List<Candidate> _screen = new();
    private readonly List<Camera> _cameras = new();
    private int _hierarchy;
    private int _sequence;
    private Vector2 _screenSize;
    private SortingLayers _layers = new();

    /// <summary>Reuse one frame's storage for the next (the renderers); off, every frame is a fresh object that stays valid (hit tests, tests).</summary>
    public bool ReuseStorage { get; init; }

    private readonly record struct Candidate(
        DrawKind Kind, Component Component, Rect Local, Color Color, int Layer, int Order, int SubLayer, int SubOrder,
        int Hierarchy, bool Blocks, bool Interactable, Rect? Clip, RenderRole Role, Canvas? Canvas, Matrix3x2? Fixed,
        Text.TextLayoutResult? Text, int Sequence = 0);

    private readonly record struct State(
        Canvas? Canvas, Matrix3x2 CanvasMatrix, SortingGroup? Group, float Alpha, bool Interactable, bool Blocks, Rect? Clip);

    public DrawFrame Build(EngineRuntime runtime)
    {
        _world.Clear();
        _screen.Clear();
        _hierarchy = 0;
        _sequence = 0;
        _screenSize = runtime.ScreenSize;
        _layers = runtime.SortingLayers;
        if (ReuseStorage) SizeForLoadedScenes(runtime.Scenes.LoadedScenes);
        var top = new State(null, Matrix3x2.Identity, null, 1f, true, true, null);
        foreach (var scene in runtime.Scenes.LoadedScenes)
        {
            var roots = scene.RootObjects;
            for (int i = 0; i < roots.Count; i++) Visit(roots[i], top);
        }

        _pooled = 0;
        var passes = ReuseStorage ? _passes : new List<CameraPass>(_lastPassSizes.Count);
        int passCount = 0;
        var main = runtime.MainCamera;
        var cameras = CamerasByDepth(runtime.Cameras);
        for (int ci = 0; ci < cameras.Count; ci++)
        {
            var cam = cameras[ci];
            var viewport = cam.PixelViewport(_screenSize);
            var camMatrix = cam.WorldToScreenMatrix(_screenSize);
            var items = ItemList(passCount);
            for (int i = 0; i < _world.Count; i++)
            {
                var c = _world[i];
                if ((c.Role & cam.CullingMask) == 0) continue;
                var m = c.Kind == DrawKind.Particles ? camMatrix : c.Component.Transform.LocalToWorld * camMatrix;
                AddIfVisible(items, c, m, Intersect(c.Clip, viewport), viewport);
            }
            for (int i = 0; i < _screen.Count; i++)
            {
                var c = _screen[i];
                if (c.Canvas!.RenderMode != CanvasRenderMode.ScreenSpaceCamera) continue;
                if ((c.Canvas.WorldCamera ?? main) != cam) continue;
                AddIfVisible(items, c, c.Fixed!.Value, Intersect(c.Clip, viewport), viewport);
            }
            Color? clear = cam.ClearBackground ? cam.BackgroundColor : null;
            Sorted(items);
            // An unchanged pass keeps last frame's record, so a steady frame makes none.
            if (ReuseStorage && passCount < passes.Count && passes[passCount] is var kept
                && kept.Camera == cam && kept.Viewport == viewport && kept.Clear == clear && kept.Items == items)
            {
                passCount++;
                continue;
            }
            var pass = new CameraPass(cam, viewport, clear, items);
            if (ReuseStorage && passCount < passes.Count) passes[passCount] = pass;
            else passes.Add(pass);
            passCount++;
        }
        if (ReuseStorage && passes.Count > passCount) passes.RemoveRange(passCount, passes.Count - passCount);
        var full = new Rect(0, 0, _screenSize.X, _screenSize.Y);
        var overlayItems = ReuseStorage ? _overlay : new List<DrawItem>(_lastOverlaySize);
        overlayItems.Clear();
        for (int i = 0; i < _screen.Count; i++)
        {
            var c = _screen[i];
            bool camera = c.Canvas!.RenderMode == CanvasRenderMode.ScreenSpaceCamera && (c.Canvas.WorldCamera ?? main) != null;
            if (camera) continue;
            AddIfVisible(overlayItems, c, c.Fixed!.Value, c.Clip, full);
        }
        Sorted(overlayItems);
        if (!ReuseStorage)
        {
            _lastPassSizes.Clear();
            for (int i = 0; i < passes.Count; i++) _lastPassSizes.Add(passes[i].Items.Count);
            _lastOverlaySize = overlayItems.Count;
            return new DrawFrame(_screenSize, passes, overlayItems);
        }
        if (_reused == null) _reused = new DrawFrame(_screenSize, passes, overlayItems);
        else _reused.Reset(_screenSize, passes, overlayItems);
        _reused.Reserve(_reservedItems);
        return _reused;
    }

    // The scenes the pool was last sized for, in load order.
    private readonly List<Scene> _sizedFor = new();

    /// <summary>
    /// When the loaded scenes change (a level loads), makes an item for every drawable they hold, switched off or not,
    /// and room for as many in the lists: a customer or a bubble that first comes on screen later in play then takes a
    /// kept item instead of making one in a steady frame. Objects made later in play still grow the pool as they show.
    /// </summary>
    private void SizeForLoadedScenes(ReadOnlyItems<Scene> scenes)
    {
        bool same = scenes.Count == _sizedFor.Count;
        for (int i = 0; same && i < scenes.Count; i++) same = scenes[i] == _sizedFor[i];
        if (same) return;
        _sizedFor.Clear();
        int drawables = 0;
        for (int i = 0; i < scenes.Count; i++)
        {
            _sizedFor.Add(scenes[i]);
            var roots = scenes[i].RootObjects;
            for (int r = 0; r < roots.Count; r++) drawables += Drawables(roots[r]);
        }
        for (int i = _pool.Count; i < drawables; i++) _pool.Add(UnusedItem());
        _world.EnsureCapacity(drawables);
        _screen.EnsureCapacity(drawables);
        _overlay.EnsureCapacity(drawables);
        for (int i = 0; i < _passItems.Count; i++) _passItems[i].EnsureCapacity(drawables);
        _reservedItems = Math.Max(_reservedItems, drawables);
    }

    // Filled by Reset before any frame hands it out.
    private static DrawItem UnusedItem() =>
        new() { Kind = DrawKind.Sprite, Source = null!, Component = null!, Local = default, LocalToScreen = default, Color = default };

    // The count the lists were last sized for: a pass list made later (a camera switched on) starts with that room.
    private int _reservedItems;

    /// <summary>Renderers, colliders and canvas graphics under <paramref name="obj"/>, inactive ones too: one item each, so a renderer that two cameras both draw still makes a second item in play.</summary>
    private static int Drawables(SceneObject obj)
    {
        int count = 0;
        var components = obj.Components;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is Renderer or Collider2D or Graphic) count++;
        var children = obj.Children;
        for (int i = 0; i < children.Count; i++) count += Drawables(children[i]);
        return count;
    }

    // A fresh frame's lists start at the size the same list had last build: the hit tests build a fresh frame for every
    // tap, and grown from empty each list would copy its items over several times.
    private readonly List<int> _lastPassSizes = new();
    private int _lastOverlaySize;

    private List<DrawItem> ItemList(int pass)
    {
        if (!ReuseStorage) return new List<DrawItem>(pass < _lastPassSizes.Count ? _lastPassSizes[pass] : 0);
        while (_passItems.Count <= pass) _passItems.Add(new List<DrawItem>(_reservedItems));
        var list = _passItems[pass];
        list.Clear();
        return list;
    }

    /// <summary>Enabled cameras by depth, equal depths in registration order (an insertion sort over a reused list).</summary>
    private List<Camera> CamerasByDepth(IReadOnlyList<Camera> cameras)
    {
        _cameras.Clear();
        for (int i = 0; i < cameras.Count; i++)
        {
            var cam = cameras[i];
            if (!cam.IsActiveAndEnabled) continue;
            int at = _cameras.Count;
            while (at > 0 && _cameras[at - 1].Depth > cam.Depth) at--;
            _cameras.Insert(at, cam);
        }
        return _cameras;
    }

    private static readonly Comparison<DrawItem> kDrawOrder = (a, b) =>
    {
        int c = a.LayerIndex.CompareTo(b.LayerIndex);
        if (c != 0) return c;
        if ((c = a.SortingOrder.CompareTo(b.SortingOrder)) != 0) return c;
        if ((c = a.SubLayer.CompareTo(b.SubLayer)) != 0) return c;
        if ((c = a.SubOrder.CompareTo(b.SubOrder)) != 0) return c;
        // Hierarchy positions are unique per object; several drawables on one object keep their order.
        if ((c = a.HierarchyIndex.CompareTo(b.HierarchyIndex)) != 0) return c;
        return a.Sequence.CompareTo(b.Sequence);
    };

    private static List<DrawItem> Sorted(List<DrawItem> items)
    {
        items.Sort(kDrawOrder);
        return items;
    }

    private void AddIfVisible(List<DrawItem> items, in Candidate c, Matrix3x2 m, Rect? clip, Rect area)
    {
        if (!c.Local.BoundsThrough(m).Overlaps(clip ?? area)) return;
        if (!ReuseStorage)
        {
            items.Add(new DrawItem
            {
                Kind = c.Kind, Source = c.Component.SceneObject, Component = c.Component, Local = c.Local, LocalToScreen = m,
                Color = c.Color, Clip = clip, LayerIndex = c.Layer, SortingOrder = c.Order, HierarchyIndex = c.Hierarchy,
                BlocksHits = c.Blocks, Interactable = c.Interactable, TextLayout = c.Text,
                SubLayer = c.SubLayer, SubOrder = c.SubOrder, Sequence = c.Sequence,
            });
            return;
        }
        if (_pooled == _pool.Count)
            _pool.Add(new DrawItem { Kind = c.Kind, Source = c.Component.SceneObject, Component = c.Component, Local = c.Local, LocalToScreen = m, Color = c.Color });
        var item = _pool[_pooled++];
        item.Reset(c.Kind, c.Component.SceneObject, c.Component, c.Local, m, c.Color, clip, c.Layer, c.Order, c.Hierarchy,
            c.SubLayer, c.SubOrder, c.Sequence, c.Blocks, c.Interactable, c.Text);
        items.Add(item);
    }

    private static Rect? Intersect(Rect? a, Rect b) => a is { } r ? r.Intersect(b) : b;

    private void Visit(SceneObject obj, State state)
    {
        if (!obj.ActiveInHierarchy) return;
        int hierarchy = _hierarchy++;

        if (obj.GetComponent<Canvas>() is { IsActiveAndEnabled: true } canvas)
        {
            if (canvas.IsRootCanvas)
            {
                canvas.LayOutRoot(_screenSize);
                state = state with { CanvasMatrix = canvas.CanvasToScreen(_screenSize), Clip = null };
            }
            state = state with { Canvas = canvas };
        }
        if (obj.GetComponent<SortingGroup>() is { IsActiveAndEnabled: true } group) state = state with { Group = group };
        if (obj.GetComponent<CanvasGroup>() is { IsActiveAndEnabled: true } cg)
        {
            state = cg.IgnoreParentGroups
                ? state with { Alpha = cg.Alpha, Interactable = cg.Interactable, Blocks = cg.BlocksRaycasts }
                : state with { Alpha = state.Alpha * cg.Alpha, Interactable = state.Interactable && cg.Interactable, Blocks = state.Blocks && cg.BlocksRaycasts };
        }

        var components = obj.Components;
        for (int ci = 0; ci < components.Count; ci++)
        {
            var component = components[ci];
            if (!component.IsActiveAndEnabled) continue;
            switch (component)
            {
                case Renderer r: AddRenderer(r, state, hierarchy); break;
                case Collider2D col when state.Canvas == null: AddCollider(col, obj, state, hierarchy); break;
                case Graphic g when state.Canvas != null: AddGraphic(g, state, hierarchy); break;
            }
        }

        if (state.Canvas != null && obj.GetComponent<RectMask>() is { IsActiveAndEnabled: true } mask)
        {
            var m = obj.Transform.LocalToWorld * state.CanvasMatrix;
            var rect = mask.RectTransform.Rect.BoundsThrough(m);
            state = state with { Clip = state.Clip is { } c ? c.Intersect(rect) : rect };
        }

        var children = obj.Children;
        for (int i = 0; i < children.Count; i++) Visit(children[i], state);
    }

    private (int Layer, int Order, int SubLayer, int SubOrder) WorldSort(string layer, int order, State state) =>
        state.Group is { } g
            ? (_layers.OrderOf(g.SortingLayerName), g.SortingOrder, _layers.OrderOf(layer), order)
            : (_layers.OrderOf(layer), order, 0, 0);

    private void AddRenderer(Renderer r, State state, int hierarchy)
    {
        var (layer, order, sub, subOrder) = WorldSort(r.SortingLayerName, r.SortingOrder, state);
        var color = r.Color with { A = r.Color.A * state.Alpha };
        if (r is ParticleRenderer particles)
        {
            if (particles.WorldBounds() is not { } bounds) return;
            _world.Add(new Candidate(DrawKind.Particles, r, bounds, color, layer, order, sub, subOrder, hierarchy,
                false, state.Interactable, null, r.Role, null, null, null, _sequence++));
            return;
        }
        if (r is SpriteRenderer { Sprite: null }) return;
        _world.Add(new Candidate(DrawKind.Sprite, r, r.LocalRect, color, layer, order, sub, subOrder, hierarchy,
            true, state.Interactable, null, r.Role, null, null, null, _sequence++));
    }

    private void AddCollider(Collider2D col, SceneObject obj, State state, int hierarchy)
    {
        // A collider sorts with the renderer on its object so hits follow what the player sees.
        var renderer = obj.GetComponent<Renderer>();
        var (layer, order, sub, subOrder) = WorldSort(renderer?.SortingLayerName ?? SortingLayers.kDefault, renderer?.SortingOrder ?? 0, state);
        _world.Add(new Candidate(DrawKind.Collider, col, col.LocalBounds, Color.Clear, layer, order, sub, subOrder, hierarchy,
            true, state.Interactable, null, renderer?.Role ?? RenderRole.Main, null, null, null, _sequence++));
    }

    private void AddGraphic(Graphic g, State state, int hierarchy)
    {
        var canvas = state.Canvas!;
        var sorting = canvas.SortingCanvas;
        int layer = _layers.OrderOf(sorting.SortingLayerName);
        var local = g.RectTransform.Rect;
        var kind = g switch { UI.Text => DrawKind.Text, DimOverlay => DrawKind.Dim, _ => DrawKind.Image };
        if (g is Image { PreserveAspect: true, Sprite: { } sprite } && local.Width > 0 && local.Height > 0)
            local = FitAspect(local, sprite.PixelRect.Width / sprite.PixelRect.Height);
        var color = g.Color with { A = g.Color.A * state.Alpha };
        var text = g is UI.Text t ? t.GetLayout() : null;
        var root = canvas.RootCanvas;
        var candidate = new Candidate(kind, g, local, color, layer, sorting.SortingOrder, 0, 0, hierarchy,
            g.RaycastTarget && state.Blocks, state.Interactable, state.Clip, canvas.Role, root, null, text, _sequence++);
        if (root.RenderMode == CanvasRenderMode.WorldSpace) _world.Add(candidate);
        else _screen.Add(candidate with { Fixed = g.Transform.LocalToWorld * state.CanvasMatrix });
    }

    private static Rect FitAspect(Rect r, float aspect)
    {
        float w = r.Width, h = r.Height;
        if (w / h > aspect) w = h * aspect;
        else h = w / aspect;
        return new Rect(r.Center.X - w / 2f, r.Center.Y - h / 2f, w, h);
    }
}
