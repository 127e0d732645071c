using Velmora.Engine.Rendering;
using Velmora.UI.Input;
using Velmora.UI.Links;

namespace Velmora.Level.Tools.Base;

/// <summary>
/// The touch-down registry of the kitchen tools: a tool registers each tappable renderer with
/// its handler, and the registration goes to the game's input manager, which hit-tests every
/// touch (a player's or a script's) and calls the handler of the renderer it picks. Without a
/// given input manager the registry keeps one of its own. The UI link registry, when given,
/// receives the tools' links for tutorials, hints and upgrade visuals.
/// </summary>
public sealed class ToolInput
{
    private readonly HashSet<Renderer> _registered = new();

    public ToolInput(InputManager? input = null, UILinkManager? links = null)
    {
        Input = input ?? new InputManager();
        Links = links;
    }

    /// <summary>The input manager the tools' renderers are registered with.</summary>
    public InputManager Input { get; }

    public UILinkManager? Links { get; }

    public int Count => _registered.Count;

    public bool IsRegistered(Renderer renderer) => _registered.Contains(renderer);

    public void Register(Renderer renderer, Action<Renderer> handler)
    {
        _registered.Add(renderer);
        Input.Register(renderer, handler);
    }

    public void Unregister(Renderer renderer)
    {
        _registered.Remove(renderer);
        Input.Unregister(renderer);
    }
}
