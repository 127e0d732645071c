using System.Numerics;
using Velmora.Engine.Rendering;
using Velmora.Engine.Scenes;

namespace Velmora.Engine.Input;

public sealed partial class InputSystem
{
    private readonly DrawListBuilder _builder = new();
    private DrawFrame? _frame;
    private long _builtAtChange = -1;
    private int _builtWithLayers = -1;
    private Vector2 _builtForScreen;
    private PointerEventData? _pointer;

    /// <summary>The pointer's UI state while it is down, or null.</summary>
    public PointerEventData? CurrentPointer => _pointer;

    /// <summary>Hit lists built so far (a measure of how often the scene changed between hit tests).</summary>
    public long FramesBuilt { get; private set; }

    /// <summary>
    /// What is on screen now. Built when a hit test needs it and the scene has changed since the last build
    /// (<see cref="EngineRuntime.SceneChangeCount"/>) or the screen has another size; otherwise the last build serves, across
    /// frames too. The count is read after the build: laying the canvases out is part of it, and a second build
    /// over the settled rects would find the same.
    /// </summary>
    public DrawFrame CurrentFrame()
    {
        if (_frame == null || _builtAtChange != _runtime.SceneChangeCount || _builtForScreen != _runtime.ScreenSize
            || _builtWithLayers != _runtime.SortingLayers.Version)
        {
            _frame = _builder.Build(_runtime);
            _builtAtChange = _runtime.SceneChangeCount;
            _builtForScreen = _runtime.ScreenSize;
            _builtWithLayers = _runtime.SortingLayers.Version;
            FramesBuilt++;
        }
        return _frame;
    }

    /// <summary>
    /// Said by a caller that changed the scene this frame and hit-tests next. The next hit test sees every change
    /// the count records whether or not this is said, so a frame built since the last change still serves.
    /// </summary>
    public void InvalidateFrame() { }

    private void DispatchDown(Vector2 position)
    {
        if (!UIEventsEnabled) { _pointer = null; return; }
        var frame = CurrentFrame();
        var hit = frame.EventTargetAt(position);
        var e = new PointerEventData
        {
            FingerId = 0, Position = position, PressPosition = position, EligibleForClick = true,
            PressedObject = hit?.Source, Frame = frame,
        };
        _pointer = e;
        if (hit == null || !hit.Interactable) return;
        var down = FindHandler<IPointerDownHandler>(hit.Source);
        var click = FindHandler<IPointerClickHandler>(hit.Source);
        e.PointerPress = click.Owner ?? down.Owner;
        e.PointerDrag = FindHandler<IDragHandler>(hit.Source).Owner ?? DragTargetBelow(frame, position);
        down.Handler?.OnPointerDown(e);
    }

    private void DispatchBeginDrag(Vector2 position)
    {
        if (_pointer is not { } e) return;
        e.Position = position;
        e.EligibleForClick = false;
        if (e.PointerDrag == null) return;
        e.Dragging = true;
        Get<IBeginDragHandler>(e.PointerDrag)?.OnBeginDrag(e);
    }

    private void DispatchDrag(Vector2 position, Vector2 delta)
    {
        if (_pointer is not { } e) return;
        e.Position = position;
        e.Delta = delta;
        if (e.Dragging && e.PointerDrag != null) Get<IDragHandler>(e.PointerDrag)?.OnDrag(e);
    }

    private void DispatchUp(Vector2 position, bool tap)
    {
        if (_pointer is not { } e) return;
        _pointer = null;
        e.Position = position;
        if (e.PressedObject != null)
        {
            var up = FindHandler<IPointerUpHandler>(e.PressedObject);
            up.Handler?.OnPointerUp(e);
        }
        if (e.EligibleForClick && e.PointerPress != null && UIEventsEnabled)
        {
            InvalidateFrame();
            var hit = CurrentFrame().EventTargetAt(position);
            var click = hit == null ? default : FindHandler<IPointerClickHandler>(hit.Source);
            if (click.Owner == e.PointerPress && hit!.Interactable)
            {
                e.ClickCount = tap ? _tapCount : 1;
                click.Handler!.OnPointerClick(e);
            }
        }
        if (e.Dragging && e.PointerDrag != null) Get<IEndDragHandler>(e.PointerDrag)?.OnEndDrag(e);
    }

    /// <summary>The nearest object from <paramref name="start"/> upwards with an enabled component of type T.</summary>
    private static (SceneObject? Owner, T? Handler) FindHandler<T>(SceneObject start) where T : class
    {
        for (var o = start; o != null; o = o.Parent)
        {
            var h = Get<T>(o);
            if (h != null) return (o, h);
        }
        return (null, null);
    }

    // A finger that lands on something that cannot be dragged (a map's point, its chef) drags the
    // world collider under it that can: the map moves under every tappable thing on it.
    private static SceneObject? DragTargetBelow(DrawFrame frame, Vector2 position)
    {
        foreach (var item in frame.HitsAt(position))
        {
            if (item.Kind != DrawKind.Collider || !item.BlocksHits) continue;
            if (FindHandler<IDragHandler>(item.Source).Owner is { } owner) return owner;
        }
        return null;
    }

    private static T? Get<T>(SceneObject o) where T : class
    {
        foreach (var c in o.Components)
            if (c is T t && c.IsActiveAndEnabled) return t;
        return null;
    }
}
