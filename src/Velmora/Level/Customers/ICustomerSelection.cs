using Velmora.Data;

namespace Velmora.Level.Customers;

/// <summary>The characters a level may show and whether customers may come at all.</summary>
public interface ICustomerSelection
{
    /// <summary>The player's chosen characters followed by the defaults not already chosen.</summary>
    List<CustomerType> GetSelectedCustomers();

    /// <summary>A copy of the owned characters.</summary>
    List<CustomerType> Clone();

    /// <summary>False while a tutorial step holds customers back.</summary>
    bool IsActive { get; }
}
