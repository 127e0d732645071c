using Velmora.Data;

namespace Velmora.Level.Customers;

/// <summary>A fixed character list; the level's stand-in until the player's own roster is wired in.</summary>
public sealed class CustomerSelection : ICustomerSelection
{
    private readonly List<CustomerType> _characters;

    public CustomerSelection(IEnumerable<CustomerType>? characters = null)
    {
        _characters = characters?.ToList() ?? Enum.GetValues<CustomerType>().ToList();
    }

    public bool IsActive { get; set; } = true;

    public List<CustomerType> GetSelectedCustomers() => new(_characters);

    public List<CustomerType> Clone() => new(_characters);
}
