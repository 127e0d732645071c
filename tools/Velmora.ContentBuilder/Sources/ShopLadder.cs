namespace Velmora.ContentBuilder.Sources;

/// <summary>How an item improves with upgrades.</summary>
public enum ShopLadder
{
    Cooker,
    DrinkMachine,
    Plates,
    Food,
    Topping,
}
