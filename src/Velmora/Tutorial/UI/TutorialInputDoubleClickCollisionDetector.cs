using System.Numerics;
using Velmora.Engine.Input;
using Velmora.Engine.Rendering;
using Velmora.UI.Input;

namespace Velmora.Tutorial.UI;

/// <summary>
/// The hit test of the throw-away lessons: single and double taps pass on the listened renderer only,
/// since the bin takes food with a double tap; with no renderer every world tap is refused.
/// </summary>
public sealed class TutorialInputDoubleClickCollisionDetector : InputCollisionDetector
{
    private readonly TutorialInputCollisionDetector _inner;

    public TutorialInputDoubleClickCollisionDetector(Renderer? listenRenderer) =>
        _inner = new TutorialInputCollisionDetector(listenRenderer, false, true);

    public Renderer? ListenRenderer => _inner.ListenRenderer;

    public override bool IsCollision(Renderer renderer, Vector2 point, Bounds2D box, bool isDoubleClick) =>
        _inner.IsCollision(renderer, point, box, isDoubleClick);

    public override bool IsCollisionOverlaping(Renderer renderer, Vector2 point, Collider2D collider, bool isDoubleClick) =>
        _inner.IsCollisionOverlaping(renderer, point, collider, isDoubleClick);
}
