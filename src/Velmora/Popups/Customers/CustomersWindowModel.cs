namespace Velmora.Popups.Customers;

/// <summary>The customers window: its texts, whether the collection is open yet, and the listed customers.</summary>
public sealed class CustomersWindowModel
{
    public List<CustomerModel> Customers { get; } = new();
    public string Title { get; set; } = "";
    public bool IsUnlocked { get; set; }
    public string LockTitle { get; set; } = "";
    public string UnlockLevelTitle { get; set; } = "";
    public string BackText { get; set; } = "";
    public string LevelText { get; set; } = "";
    public int PlayerLevel { get; set; }
}
