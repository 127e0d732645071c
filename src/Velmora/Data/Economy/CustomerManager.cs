/*
 * Tracks two separately saved lists, the customers the player bought and the ones chosen to
 * appear, and answers ownership and selection questions from them. Initialize must run first: it
 * loads both lists, seeds them from the customer table and makes sure the free characters are
 * selected. Purchases go through UpdateCustomer, choices through ToggleCustomerSelection or
 * SetCustomerSelection, and each of these saves the list it changed. A permanent unlock from the
 * season pass overrides the ownership answer without touching the bought list.
 */
using Velmora.Core;
using Velmora.Core.Injection;
using Velmora.Data.Save;

namespace Velmora.Data.Economy;

/// <summary>Owned and chosen customer characters; free characters always appear.</summary>
public sealed class CustomerManager : Manager
{
    [Inject] private DataManager _dataManager = null!;
    [Inject] private IEconomyTables _tables = null!;
    // Null only when built without injection (model tests); then no premium rule applies.
    [Inject] private ISeasonPassAccess? _seasonPassManager;

    private List<CustomerType> _boughtCustomers = new();
    private List<CustomerType> _selectedCustomers = new();

    public CustomerManager()
    {
    }

    public CustomerManager(DataManager dataManager, IEconomyTables tables, ISeasonPassAccess? seasonPass = null)
    {
        _dataManager = dataManager;
        _tables = tables;
        _seasonPassManager = seasonPass;
    }

    /// <summary>Raised with the character just bought.</summary>
    public event Action<CustomerType>? CUSTOMERS_CHANGED;

    /// <summary>Whether the level generates customers; tutorial steps switch it.</summary>
    public bool IsActive { get; set; } = true;

    public override void Initialize(GameConfig gameConfig)
    {
        base.Initialize(gameConfig);
        _boughtCustomers = _dataManager.Load<List<CustomerType>>(DataType.Customer, out bool boughtFound);
        // Without a save, the rows marked as owned from the start seed the list. This happens in
        // memory; the seed is written with the next Save.
        if (!boughtFound)
            foreach (CustomerRow row in _tables.Customers)
                if (row.IsStartBought) _boughtCustomers.Add(row.Type);
        _selectedCustomers = _dataManager.Load<List<CustomerType>>(DataType.SelectedCustomers);
        // Free characters join even a loaded selection, so one that was added to the table later,
        // or became free, appears too.
        foreach (CustomerType type in GetDefaultCustomers())
            if (!_selectedCustomers.Contains(type)) _selectedCustomers.Add(type);
        // Reached when the table has no free character and nothing was selected. It needs the
        // bought list, which is why that one is loaded first.
        if (_selectedCustomers.Count == 0 && _boughtCustomers.Count > 0) _selectedCustomers.Add(_boughtCustomers[0]);
    }

    public override void Dispose()
    {
    }

    /// <summary>Whether a bought premium pass has given every customer for good, whatever the level.</summary>
    public bool HasPermanentCustomersUnlock => _seasonPassManager is { HasPermanentCustomersUnlock: true };

    /// <summary>
    /// With the permanent unlock this is true for any id, while Clone and UpdateCustomer still go
    /// by the real purchases.
    /// </summary>
    public bool GetBoughtCustomer(CustomerType id) => HasPermanentCustomersUnlock || _boughtCustomers.Contains(id);

    /// <summary>Records a bought character (the window charged the price); a second purchase changes nothing.</summary>
    public bool UpdateCustomer(CustomerType type)
    {
        if (_boughtCustomers.Contains(type)) return false;
        _boughtCustomers.Add(type);
        // Listeners run before the save but already find the character in the bought list.
        CUSTOMERS_CHANGED?.Invoke(type);
        Save();
        return true;
    }

    public List<CustomerType> Clone() => new(_boughtCustomers);

    /// <summary>
    /// Prices are whole numbers, so 0 is free and 1 is not. Each call builds a new list in table
    /// order.
    /// </summary>
    public List<CustomerType> GetDefaultCustomers() => _tables.Customers.Where(r => r.Price < 1).Select(r => r.Type).ToList();

    /// <summary>
    /// The first row of that type decides. A type without a row counts as default, so
    /// ToggleCustomerSelection ignores it.
    /// </summary>
    public bool IsDefaultCustomer(CustomerType customerId)
    {
        foreach (CustomerRow row in _tables.Customers)
            if (row.Type == customerId) return row.Price < 1;
        return true;
    }

    public bool IsCustomerSelected(CustomerType customerId) => _selectedCustomers.Contains(customerId);

    /// <summary>
    /// Returns a copy the caller may change. Free characters are appended again because the table
    /// can be reloaded after Initialize.
    /// </summary>
    public List<CustomerType> GetSelectedCustomers()
    {
        var result = new List<CustomerType>(_selectedCustomers);
        foreach (CustomerType type in GetDefaultCustomers())
            if (!result.Contains(type)) result.Add(type);
        return result;
    }

    public void ToggleCustomerSelection(CustomerType customerId)
    {
        if (IsDefaultCustomer(customerId)) return;
        // Remove returns false when the character was not selected, and that is the case in which
        // it is added.
        if (!_selectedCustomers.Remove(customerId)) _selectedCustomers.Add(customerId);
        SaveSelectedCustomers();
    }

    /// <summary>
    /// Unlike the toggle, repeating a call changes nothing. A default character can be added but
    /// not removed, and the Contains checks keep the list free of duplicates, since Remove takes
    /// out one occurrence.
    /// </summary>
    public void SetCustomerSelection(CustomerType customerId, bool isSelected)
    {
        if (IsDefaultCustomer(customerId))
        {
            if (isSelected && !_selectedCustomers.Contains(customerId)) _selectedCustomers.Add(customerId);
        }
        else if (!isSelected)
        {
            _selectedCustomers.Remove(customerId);
        }
        else if (!_selectedCustomers.Contains(customerId))
        {
            _selectedCustomers.Add(customerId);
        }
        SaveSelectedCustomers();
    }

    public void SaveSelectedCustomers() => _dataManager.Save(DataType.SelectedCustomers, _selectedCustomers);

    public void Save() => _dataManager.Save(DataType.Customer, _boughtCustomers);
}
