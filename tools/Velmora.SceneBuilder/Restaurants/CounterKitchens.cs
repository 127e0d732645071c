using Velmora.SceneBuilder.Counter;

namespace Velmora.SceneBuilder.Restaurants;

/// <summary>The restaurants whose scene is a counter kitchen, in the fixed restaurant order; a new one is one more line.</summary>
public static class CounterKitchens
{
    public static readonly CounterKitchenDesign[] All = [FastFoodKitchen.Design, BurgerBarKitchen.Design, GoldenCrustKitchen.Design, FoodTruckKitchen.Design, CinemaKitchen.Design, CafeDeParisKitchen.Design, PizzeriaKitchen.Design, ThailandKitchen.Design, FranceKitchen.Design];
}
