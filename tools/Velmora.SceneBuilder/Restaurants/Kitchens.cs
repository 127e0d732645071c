/*
 * Gathers the layout that each restaurant's own class declares into one ordered array, built once
 * when this class is initialised, so an exception while building any single layout makes the whole
 * list unavailable.
 */
using Velmora.SceneBuilder.Kitchen;

namespace Velmora.SceneBuilder.Restaurants;

/// <summary>The restaurants whose scene is laid out station by station, in the fixed restaurant order; a new one is one more entry.</summary>
public static class Kitchens
{
    /// <summary>
    /// Entries with parentheses call a method, which for PancakesKitchen builds a new layout on
    /// every call; the others read a static member. Position carries the order, so inserting an
    /// entry anywhere but the end shifts the index of those after it.
    /// </summary>
    public static readonly KitchenLayout[] All =
    [
        FastFoodKitchen.Layout, BurgerBarKitchen.Layout, GoldenCrustKitchen.Layout, FoodTruckKitchen.Layout, CinemaKitchen.Layout,
        CafeDeParisKitchen.Layout, FishAndShrimpsKitchen.Layout(), PizzeriaKitchen.Layout, ThailandKitchen.Layout, PancakesKitchen.Layout(), FranceKitchen.Layout,
        CakesKitchen.Layout,
        OysterBarKitchen.Layout,
        CroissantKitchen.Layout,
        ParisAtNightKitchen.Layout,
        ChineseKitchen.Layout,
        JapaneseKitchen.Layout(),
        RamenKitchen.Layout,
        SushiKitchen.Layout,
        DonutsKitchen.Layout,
        SausagesKitchen.Layout,
        FriedChickenKitchen.Layout,
        FishAndChipsKitchen.Layout,
        SandwichKitchen.Layout,
        LobsterKitchen.Layout,
        TurkishKebabKitchen.Layout,
        AdanaKebabKitchen.Layout,
        TurkishSausagesAndEggsKitchen.Layout,
        SafariLodgeKitchen.Layout,
        IskenderKitchen.Layout,
        AfricanFishBayKitchen.Layout,
        ZanzibarRestaurantKitchen.Layout,
        KingCrabKitchen.Layout,
        BunnyChowKitchen.Layout,
    ];
}
