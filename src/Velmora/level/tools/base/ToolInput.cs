using Velmora.Engine.Rendering;

namespace Velmora.Level.Tools;

/// <summary>
/// The touch-down registry of the kitchen tools: a tool registers each tappable renderer with
/// its handler. The world input feeds taps here; scripted play taps renderers directly.
/// </summary>
public sealed class ToolInput
{
    private readonly Dictionary<Renderer, Action<Renderer>> _handlers = new();
    private readonly List<Renderer> _order = new();

    public int Count => _handlers.Count;

    public bool IsRegistered(Renderer renderer) => _handlers.ContainsKey(renderer);

    public void Register(Renderer renderer, Action<Renderer> handler)
    {
        if (_handlers.TryAdd(renderer, handler)) _order.Add(renderer);
        else _handlers[renderer] = handler;
    }

    public void Unregister(Renderer renderer)
    {
        if (_handlers.Remove(renderer)) _order.Remove(renderer);
    }

    /// <summary>Delivers a tap to a renderer; false when it is not registered or not shown.</summary>
    public bool Tap(Renderer renderer)
    {
        if (!_handlers.TryGetValue(renderer, out var handler) || !renderer.IsActiveAndEnabled) return false;
        handler(renderer);
        return true;
    }

    /// <summary>Taps the topmost shown registered renderer under a world point; false when none is there.</summary>
    public bool TapAt(System.Numerics.Vector2 world)
    {
        Renderer? best = null;
        foreach (var r in _order)
        {
            if (!r.IsActiveAndEnabled || !r.Bounds.Contains(world)) continue;
            if (best == null || r.SortingOrder >= best.SortingOrder) best = r;
        }
        return best != null && Tap(best);
    }
}
