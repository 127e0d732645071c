using Velmora.Data;
using Velmora.Level.Customers;

namespace Velmora.Level.Decor;

/// <summary>
/// The level's character selection narrowed to the restaurant's regulars; whether customers may
/// come at all still follows the level's own selection (a tutorial step holding them back).
/// </summary>
public sealed class RegularsSelection(ICustomerSelection offered, RestaurantRegularsView regulars) : ICustomerSelection
{
    public bool IsActive => offered.IsActive;

    public List<CustomerType> GetSelectedCustomers() => regulars.Among(offered.GetSelectedCustomers());

    public List<CustomerType> Clone() => regulars.Among(offered.Clone());
}
