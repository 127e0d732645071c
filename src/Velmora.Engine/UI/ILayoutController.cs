namespace Velmora.Engine.UI;

/// <summary>
/// A component that sets rect sizes and positions. Layout runs before every draw and hit test:
/// first <see cref="FitSelf"/> bottom-up (children's sizes are known when a parent fits itself),
/// then <see cref="ArrangeChildren"/> top-down.
/// </summary>
public interface ILayoutController
{
    void FitSelf() { }

    void ArrangeChildren() { }
}
