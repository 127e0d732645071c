using Velmora.SceneBuilder.Counter;

namespace Velmora.SceneBuilder.Restaurants;

/// <summary>The restaurants whose scene is a counter kitchen, in the fixed restaurant order; a new one is one more line.</summary>
public static class CounterKitchens
{
    public static readonly CounterKitchenDesign[] All = [FastFoodKitchen.Design, BurgerBarKitchen.Design, CafeDeParisKitchen.Design, FishAndShrimpsKitchen.Design, PizzeriaKitchen.Design, ThailandKitchen.Design, PancakesKitchen.Design, FranceKitchen.Design];
}
