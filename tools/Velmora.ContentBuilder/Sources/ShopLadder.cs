namespace Velmora.ContentBuilder.Sources;

/// <summary>How an item improves with upgrades.</summary>
public enum ShopLadder
{
    Cooker,
    /// <summary>A second cooker with fewer, slower places (an oven, a fryer).</summary>
    SideCooker,
    /// <summary>A side cooker that is its own raw food: its places and speed, and the price of what it makes.</summary>
    CookerWithFood,
    DrinkMachine,
    Plates,
    Food,
    Topping,
    /// <summary>A board that prepares a garnish: its preparation time and how many portions one preparation gives.</summary>
    PreparedGarnish,
}
