namespace Velmora.Data.Economy;

public sealed partial class ShopManager
{
    /// <summary>The development console's shortcut: every kitchen upgrade of every restaurant at its last level.</summary>
    public void FullUpgrades()
    {
        _shopUpgradeItems = _tables.ShopUpgrades.Where(r => r.LevelsUpgrade > 0)
            .Select(r => new ShopUpgradeItem { Id = r.Id, Level = r.LevelsUpgrade - 1 }).ToList();
        SaveModel();
        TOOLS_UPGRADED?.Invoke();
        SHOP_CHANGED?.Invoke();
    }
}
