using System.Numerics;
using Velmora.Engine.Input;
using Velmora.Engine.Rendering;
using Velmora.UI.Input;

namespace Velmora.Tutorial.UI;

/// <summary>
/// The hit test a running tutorial gives the input manager: only the listened renderer may be tapped
/// (and is reported), with the parts of its tool below it — the pan on a stove, the food on a plate
/// take the tap that moves the food — unless the filter is not forced, which lets every tap through.
/// </summary>
public sealed class TutorialInputCollisionDetector : InputCollisionDetector
{
    private readonly Renderer? _listenRenderer;
    private readonly bool _isNotForce;
    private readonly bool _isDoubleClickAvailable;

    public TutorialInputCollisionDetector(Renderer? listenRenderer, bool isNotForce, bool isDoubleClickAvailable)
    {
        _listenRenderer = listenRenderer;
        _isNotForce = isNotForce;
        _isDoubleClickAvailable = isDoubleClickAvailable;
    }

    public event Action<Renderer>? COLLIDED;

    public Renderer? ListenRenderer => _listenRenderer;

    public override bool IsCollision(Renderer renderer, Vector2 point, Bounds2D box, bool isDoubleClick) =>
        Decide(renderer, isDoubleClick, base.IsCollision(renderer, point, box, isDoubleClick));

    public override bool IsCollisionOverlaping(Renderer renderer, Vector2 point, Collider2D collider, bool isDoubleClick) =>
        Decide(renderer, isDoubleClick, base.IsCollisionOverlaping(renderer, point, collider, isDoubleClick));

    private bool Decide(Renderer renderer, bool isDoubleClick, bool inside)
    {
        if (isDoubleClick && !_isDoubleClickAvailable) return false;
        if (!IsListened(renderer)) return inside && _isNotForce;
        if (!inside) return false;
        COLLIDED?.Invoke(renderer);
        return true;
    }

    private bool IsListened(Renderer renderer)
    {
        if (_listenRenderer == null) return false;
        var tool = _listenRenderer.SceneObject;
        for (var obj = renderer.SceneObject; obj != null; obj = obj.Parent)
            if (obj == tool) return true;
        return false;
    }
}
