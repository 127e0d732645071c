namespace Velmora.UI.Tabs;

/// <summary>Tabs of the bank popup.</summary>
public enum BankTab
{
    Gems = 0,
    Boosters = 1,
}
