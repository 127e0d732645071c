using Velmora.Data;

namespace Velmora.Debug.Bots;

/// <summary>
/// How a play bot works one restaurant's kitchen, as scene paths and the layers a plate shows:
/// a raw source that fills a free cooker, numbered cookers whose food shows raw, fried or burnt,
/// numbered plates, toppings tapped onto the plate, and numbered ready drinks.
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
    int Drinks);
