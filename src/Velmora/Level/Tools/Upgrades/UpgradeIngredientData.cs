using Velmora.Data.Records;
using Velmora.Engine.Rendering;

namespace Velmora.Level.Tools.Upgrades;

/// <summary>A food picture loaded for the bought level of its item.</summary>
public sealed class UpgradeIngredientData
{
    public ItemUpgradeType Type { get; set; }
    public SpriteRenderer? Item { get; set; }
}
