using Velmora.Core.Views;
using Velmora.Engine.Templates;

namespace Velmora.Level.Tools.Upgrades;

/// <summary>A machine animation whose clip name is built from the upgrade look, "Upgraded/Grill" by default.</summary>
public sealed class CustomUpgradeToolSkinView : BehaviourComponent
{
    [SerializeField] private UpgradeToolData _upgradeToolData = new();
    [SerializeField] private string _animationString = "{0}/Grill";

    public UpgradeToolData Data => _upgradeToolData;

    public void SetSkin(string upgradeName)
    {
        var item = _upgradeToolData.Item;
        if (item == null) return;
        item.AnimationName = string.Format(_animationString, upgradeName);
        item.Restart();
    }
}
