using System.Numerics;
using Velmora.Engine.Input;
using Velmora.Engine.Rendering;

namespace Velmora.UI.Input;

public sealed partial class InputManager
{
    /// <summary>Touch-down registration; a renderer with a collider has its collider's box recorded now.</summary>
    public void Register(Renderer renderer, Action<Renderer> listener)
    {
        _registerRenderListeners[renderer] = listener;
        var collider = renderer.SceneObject.GetComponent<Collider2D>();
        if (collider != null) _boundsMap[renderer] = InputCollisionDetector.WorldBounds(collider);
    }

    public void Unregister(Renderer renderer)
    {
        _registerRenderListeners.Remove(renderer);
        _boundsMap.Remove(renderer);
    }

    /// <summary>Click registration: a click is a press and a release over the same renderer.</summary>
    public void RegisterClick(Renderer renderer, Action<Renderer> listener)
    {
        _registerClickRenderListeners[renderer] = listener;
        var collider = renderer.SceneObject.GetComponent<Collider2D>();
        if (collider == null) return;
        _collidersMap[renderer] = collider;
        _boundsMap[renderer] = InputCollisionDetector.WorldBounds(collider);
    }

    public void UnregisterClick(Renderer renderer)
    {
        _registerClickRenderListeners.Remove(renderer);
        _collidersMap.Remove(renderer);
        _boundsMap.Remove(renderer);
    }

    public void RegisterDoubleClick(Renderer renderer, Action<Renderer> listener)
    {
        _doubleClickRegisterRenderListeners[renderer] = listener;
        var collider = renderer.SceneObject.GetComponent<Collider2D>();
        if (collider != null) _boundsMap[renderer] = InputCollisionDetector.WorldBounds(collider);
    }

    public void UnregisterDoubleClick(Renderer renderer)
    {
        _doubleClickRegisterRenderListeners.Remove(renderer);
        _boundsMap.Remove(renderer);
    }

    /// <summary>Replaces the recorded hit box (for hit areas that move or appear later).</summary>
    public void ChangeBoundsForRenderer(Renderer renderer, Bounds2D box) => _boundsMap[renderer] = box;

    /// <summary>The bot's touch at a world point: touch-down delivery as a real finger would get.</summary>
    public bool EmulateTouch(Vector2 point) => TryToFindRaycast(_registerRenderListeners, point, false);

    /// <summary>
    /// Gives a touch-down to a registered renderer without a hit test, for hand-built test
    /// kitchens whose renderers all stand on one spot; false when it is not registered or not shown.
    /// </summary>
    internal bool DeliverTouch(Renderer renderer)
    {
        if (renderer.IsDestroyed || !renderer.IsActiveAndEnabled || !_registerRenderListeners.TryGetValue(renderer, out var listener)) return false;
        listener(renderer);
        TOUCHED_DOWN?.Invoke(renderer);
        return true;
    }

    /// <summary>
    /// A scripted touch-down on the middle of a renderer's hit area, hit-tested like any other
    /// touch; returns the renderer that took it (another one may lie on top), or null.
    /// </summary>
    public Renderer? EmulateTouchOn(Renderer renderer)
    {
        if (renderer.IsDestroyed || !renderer.IsActiveAndEnabled) return null;
        var box = _collidersMap.TryGetValue(renderer, out var collider) ? InputCollisionDetector.WorldBounds(collider)
            : _boundsMap.TryGetValue(renderer, out var recorded) ? recorded : renderer.Bounds;
        var found = Search(_registerRenderListeners, box.Center, false);
        if (found == null) return null;
        _registerRenderListeners[found](found);
        TOUCHED_DOWN?.Invoke(found);
        return found;
    }

    public bool EmulateClick(Vector2 point)
    {
        RememberScreenPoint(point);
        return TryToFindRaycast(_registerClickRenderListeners, point, false);
    }

    public bool EmulateDoubleClick(Vector2 point)
    {
        RememberScreenPoint(point);
        return TryToFindRaycast(_doubleClickRegisterRenderListeners, point, true);
    }

    private void RememberScreenPoint(Vector2 world)
    {
        var camera = _runtime?.MainCamera;
        if (camera != null) OverridePosition = new Vector3(camera.WorldToScreen(world, _runtime!.ScreenSize), 0f);
    }

    /// <summary>Topmost hit of a registry: highest sorting order wins, ties go to the earliest registered.</summary>
    private Renderer? Search(OrderedDictionary<Renderer, Action<Renderer>> registry, Vector2 point, bool isDoubleClick)
    {
        _collidedRenderers.Clear();
        foreach (var renderer in registry.Keys)
            if (IsHit(renderer, point, isDoubleClick)) _collidedRenderers.Add(renderer);
        if (_collidedRenderers.Count == 0) return null;
        Renderer best = _collidedRenderers[0];
        for (int i = 1; i < _collidedRenderers.Count; i++)
            if (_collidedRenderers[i].SortingOrder > best.SortingOrder) best = _collidedRenderers[i];
        return best;
    }

    private bool TryToFindRaycast(OrderedDictionary<Renderer, Action<Renderer>> registry, Vector2 point, bool isDoubleClick)
    {
        var found = Search(registry, point, isDoubleClick);
        if (found == null) return false;
        registry[found](found);
        TOUCHED_DOWN?.Invoke(found);
        return true;
    }

    private bool IsHit(Renderer renderer, Vector2 point, bool isDoubleClick)
    {
        if (renderer.IsDestroyed || !renderer.IsActiveAndEnabled) return false;
        if (_collidersMap.TryGetValue(renderer, out var collider))
            return collider.IsActiveAndEnabled && _collisionDetector.IsCollisionOverlaping(renderer, point, collider, isDoubleClick);
        var box = _boundsMap.TryGetValue(renderer, out var recorded) ? recorded : renderer.Bounds;
        return _collisionDetector.IsCollision(renderer, point, box, isDoubleClick);
    }
}
