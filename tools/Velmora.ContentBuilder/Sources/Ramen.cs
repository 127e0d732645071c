using Velmora.ContentBuilder.Sources.Levels;
using Velmora.Data;
using Velmora.Data.Records;
using I = Velmora.Data.Ingredient;
using T = Velmora.Data.Records.ItemUpgradeType;

namespace Velmora.ContentBuilder.Sources;

/// <summary>
/// The nineteenth restaurant, a late-night ramen bar: noodles boiled in their pots and ladled into
/// shoyu broth, chashu pork seared in the pans, a marinated egg and greens from the topping rack;
/// grilled squid on its own plate glazed with soy or chili; green tea from the tea machine.
/// </summary>
public static class Ramen
{
    // A bowl reads bottom-up: noodles first, then the chashu (the pans lay it only on bare noodles), then the
    // egg and the greens, which sort themselves in by their number. The squid plate starts with the squid and
    // takes soy before chili, so no dish lists chili under soy.
    public static readonly RestaurantDesign Design = new(
        RestaurantType.Ramen, "Ramen", HasDrinks: true,
        Dishes:
        [
            new("Ramen_Shoyu", [I.RamenNoodles], 1),
            new("Ramen_Chashu", [I.RamenNoodles, I.RamenMeat], 2),
            new("Ramen_GreenTeaJuice", [I.RamenTeaJuice], 4),
            new("Ramen_Egg", [I.RamenNoodles, I.RamenEggs], 6),
            new("Ramen_ChashuEgg", [I.RamenNoodles, I.RamenMeat, I.RamenEggs], 8),
            new("Ramen_SquidSoy", [I.RamenSquid, I.RamenSoySauce], 11),
            new("Ramen_Vegetable", [I.RamenNoodles, I.RamenVegetables], 14),
            new("Ramen_SquidChili", [I.RamenSquid, I.RamenChiliSauce], 17),
            new("Ramen_Special", [I.RamenNoodles, I.RamenMeat, I.RamenEggs, I.RamenVegetables], 20),
            new("Ramen_SquidSoyChili", [I.RamenSquid, I.RamenSoySauce, I.RamenChiliSauce], 23),
            new("Ramen_EggVegetable", [I.RamenNoodles, I.RamenEggs, I.RamenVegetables], 26),
            new("Ramen_ChashuVegetable", [I.RamenNoodles, I.RamenMeat, I.RamenVegetables], 28),
        ],
        Shop:
        [
            new(T.RamenNoodlePots, 1, ShopLadder.Cooker),
            new(T.RamenNoodles, 1, ShopLadder.Food, 12),
            new(T.RamenPlates, 1, ShopLadder.Plates),
            // The pans sear the chashu onto a bowl of noodles: a second cooker with fewer places.
            new(T.RamenPans, 2, ShopLadder.SideCooker),
            new(T.RamenMeat, 2, ShopLadder.Food, 9),
            new(T.RamenTeaMachine, 4, ShopLadder.DrinkMachine, 10),
            new(T.RamenTeaJuice, 4, ShopLadder.Plates),
            // The topping rack the egg and greens bowls stand on: it serves nothing itself, it opens with the egg.
            new(T.RamenRamenGarnishes, 6, ShopLadder.Plates),
            new(T.RamenEggs, 6, ShopLadder.Topping, 4),
            new(T.RamenSquidPlate, 11, ShopLadder.Plates),
            new(T.RamenSquid, 11, ShopLadder.Topping, 14),
            // The sauce caddy holds the soy and chili bottles, and opens with the soy.
            new(T.RamenSquidSauces, 11, ShopLadder.Plates),
            new(T.RamenSoySauce, 11, ShopLadder.Topping, 3),
            new(T.RamenVegetables, 14, ShopLadder.Topping, 4),
            new(T.RamenChiliSauce, 17, ShopLadder.Topping, 4),
        ],
        Levels: RamenLevels.All);
}
