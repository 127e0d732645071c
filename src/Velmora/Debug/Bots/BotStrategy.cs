using Velmora.Data;

namespace Velmora.Debug.Bots;

/// <summary>
/// How a play bot works one restaurant's kitchen, as scene paths and the layers a plate shows:
/// a raw source that fills a free cooker, numbered cookers whose food shows raw, fried or burnt,
/// numbered plates, toppings tapped onto the plate, and numbered ready drinks. A kitchen with a
/// second cooker (its own raw source, serving onto the same plates) names it in the side fields;
/// a kitchen without one leaves <see cref="SideCookers"/> at 0. <see cref="CookedOn"/> names the base
/// layer a plate must show alone before the main food goes on it (none: a bare plate).
/// Path formats take the 1-based number of the cooker, plate or glass.
/// </summary>
public sealed record BotStrategy(
    RestaurantType Restaurant,
    string RawSource,
    Ingredient Cooked,
    string CookerFormat,
    string CookerFoodFormat,
    int Cookers,
    string PlateFormat,
    int Plates,
    IReadOnlyDictionary<Ingredient, string> PlateLayers,
    IReadOnlyDictionary<Ingredient, string> Toppings,
    Ingredient Drink,
    string DrinkFormat,
    int Drinks,
    string SideRawSource = "",
    Ingredient SideCooked = default,
    string SideCookerFormat = "",
    string SideCookerFoodFormat = "",
    int SideCookers = 0,
    Ingredient CookedOn = Ingredient.None);
