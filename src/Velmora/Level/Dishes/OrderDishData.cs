using Velmora.Data.Records;
using Velmora.Engine.Rendering;

namespace Velmora.Level.Dishes;

/// <summary>A picture of a dish whose sprite follows the upgrade level of one kitchen tool.</summary>
public sealed class OrderDishData
{
    public ItemUpgradeType Type { get; set; }

    public SpriteRenderer? Item { get; set; }
}
