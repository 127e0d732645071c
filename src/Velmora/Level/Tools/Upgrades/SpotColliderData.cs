using Velmora.Data;
using Velmora.Engine.Input;
using Velmora.Engine.Rendering;

namespace Velmora.Level.Tools.Upgrades;

/// <summary>One kitchen's plates as authored: a touch box and a renderer per plate, in plate order.</summary>
public sealed class SpotColliderData
{
    public BoxCollider2D[] Collider2Ds { get; set; } = Array.Empty<BoxCollider2D>();
    public Renderer[] Renderers { get; set; } = Array.Empty<Renderer>();
    public KitchenType Kitchen { get; set; }
}
