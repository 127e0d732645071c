using Velmora.Data.Records;
using Velmora.Engine.Scenes;

namespace Velmora.Level.Dishes;

/// <summary>Two alternative graphics of a dish picture, switched by the upgrade level of one kitchen tool.</summary>
public sealed class OrderDishIngridentData
{
    public ItemUpgradeType Type { get; set; }

    /// <summary>Shown at upgrade level 0.</summary>
    public SceneObject? Level1 { get; set; }

    /// <summary>Shown at upgrade level 1.</summary>
    public SceneObject? Level2 { get; set; }
}
