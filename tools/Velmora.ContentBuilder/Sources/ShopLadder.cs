namespace Velmora.ContentBuilder.Sources;

/// <summary>How an item improves with upgrades.</summary>
public enum ShopLadder
{
    Cooker,
    /// <summary>A second cooker with fewer, slower places (an oven, a fryer).</summary>
    SideCooker,
    DrinkMachine,
    Plates,
    Food,
    Topping,
}
