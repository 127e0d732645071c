using Velmora.Engine.Scenes;
using Velmora.Level.Customers;
using Velmora.Level.Orders;

namespace Velmora.Level.Play;

/// <summary>
/// The level scene's root view: the customer and order places (one index shared by both), the
/// walking line's sides and spawn points. Places and sides are child transforms of the scene.
/// </summary>
public sealed partial class LevelView : Velmora.Core.Views.BehaviourComponent
{
    public List<Transform> ClientPlaces { get; } = new();
    public List<Transform> OrderPlaces { get; } = new();

    /// <summary>The customer views of the level, taken by customers while they are on the scene.</summary>
    public List<ClientView> ClientViews { get; } = new();

    /// <summary>A customer view no customer uses, or none.</summary>
    public ClientView? TakeClientView()
    {
        foreach (var view in ClientViews)
            if (view.Model == null) return view;
        return null;
    }

    /// <summary>One bubble per order place; a place holds at most one order at a time.</summary>
    public List<OrderView> OrderViews { get; } = new();
    public Transform? LeftSide { get; set; }
    public Transform? RightSide { get; set; }
    public Transform? LeftSpawnSide { get; set; }
    public Transform? RightSpawnSide { get; set; }
}
