using Velmora.Engine.Rendering;
using Velmora.UI.Input;
using Velmora.UI.Links;

namespace Velmora.Level.Tools.Base;

/// <summary>
/// The touch-down registry of the kitchen tools: a tool registers each tappable renderer with
/// its handler. When the game's input manager is given, registrations go there too, so world
/// touches reach the tools; scripted play taps renderers here directly. The UI link registry,
/// when given, receives the tools' links for tutorials, hints and upgrade visuals.
/// </summary>
public sealed class ToolInput
{
    public ToolInput(InputManager? input = null, UILinkManager? links = null)
    {
        Input = input;
        Links = links;
    }

    public InputManager? Input { get; }

    public UILinkManager? Links { get; }

    private readonly Dictionary<Renderer, Action<Renderer>> _handlers = new();
    private readonly List<Renderer> _order = new();

    public int Count => _handlers.Count;

    public bool IsRegistered(Renderer renderer) => _handlers.ContainsKey(renderer);

    public void Register(Renderer renderer, Action<Renderer> handler)
    {
        if (_handlers.TryAdd(renderer, handler)) _order.Add(renderer);
        else _handlers[renderer] = handler;
        Input?.Register(renderer, handler);
    }

    public void Unregister(Renderer renderer)
    {
        if (_handlers.Remove(renderer)) _order.Remove(renderer);
        Input?.Unregister(renderer);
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
