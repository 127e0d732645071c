using Velmora.Data.Records;
using Velmora.Engine.Animation;

namespace Velmora.Level.Tools.Upgrades;

/// <summary>A machine whose skin shows both its own upgrade and that of the item it serves.</summary>
public sealed class UpgradeSpineWithIngredientView
{
    public ItemUpgradeType Type { get; set; }
    public ItemUpgradeType IngredientType { get; set; }
    public RigAnimation? Item { get; set; }
}
