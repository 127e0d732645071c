using Velmora.Core.Views;
using Velmora.Data;

namespace Velmora.Level.Decor;

/// <summary>
/// The characters who come to this restaurant, as its customer sheet names them: each room has
/// its own crowd (a few regulars go everywhere).
/// </summary>
public sealed class RestaurantRegularsView : BehaviourComponent
{
    public CustomerType[] Customers { get; set; } = Array.Empty<CustomerType>();

    /// <summary>The regulars among <paramref name="offered"/>, in the regulars' order; all regulars when none of them is offered.</summary>
    public List<CustomerType> Among(IReadOnlyCollection<CustomerType> offered)
    {
        var chosen = Customers.Where(offered.Contains).ToList();
        return chosen.Count > 0 ? chosen : Customers.ToList();
    }
}
