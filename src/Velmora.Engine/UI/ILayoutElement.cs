using System.Numerics;

namespace Velmora.Engine.UI;

/// <summary>Something that knows the size it would like (texts, layout groups); rects without one use their own size.</summary>
public interface ILayoutElement
{
    Vector2 PreferredSize { get; }
}
