using Velmora.Data.Records;
using Velmora.Engine.Rendering;

namespace Velmora.Level.Tools.Upgrades;

/// <summary>A food picture of one item (<see cref="SpriteType"/>) shown at the bought level of another (<see cref="Type"/>).</summary>
public sealed class UpgradeIngredientDataOverride
{
    public ItemUpgradeType Type { get; set; }
    public ItemUpgradeType SpriteType { get; set; }
    public SpriteRenderer? Item { get; set; }
}
