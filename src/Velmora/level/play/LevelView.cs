using Velmora.Engine.Scenes;

namespace Velmora.Level;

/// <summary>
/// The level scene's root view: the customer and order places (one index shared by both), the
/// walking line's sides and spawn points. Places and sides are child transforms of the scene.
/// </summary>
public sealed partial class LevelView : Component
{
    public List<Transform> ClientPlaces { get; } = new();
    public List<Transform> OrderPlaces { get; } = new();

    /// <summary>One bubble per order place; a place holds at most one order at a time.</summary>
    public List<OrderView> OrderViews { get; } = new();
    public Transform? LeftSide { get; set; }
    public Transform? RightSide { get; set; }
    public Transform? LeftSpawnSide { get; set; }
    public Transform? RightSpawnSide { get; set; }
}
