using Velmora.Core;
using Velmora.Data;
using Velmora.Data.Records;

namespace Velmora.Level.Hub;

public partial class GameManager
{
    /// <summary>Sum of the level's ingredient prices; an ingredient nobody priced counts 0 and is reported.</summary>
    public int CalculatePrice(Ingredient[] ingredients)
    {
        int sum = 0;
        foreach (var ingredient in ingredients)
        {
            if (Model.PricesMap.TryGetValue(ingredient, out var price)) sum += price;
            else Log.Warning(Channel.Config, "No price registered for ingredient " + ingredient + "; it is worth 0 coins");
        }
        return sum;
    }

    public int CalculateDishPrice(DishInfo dish, float factor) => CalculatePrice(dish.Ingredients ?? Array.Empty<Ingredient>());

    public int CalculateDishPriceWithFactor(DishInfo dish, float factor) => WithFactor(CalculateDishPrice(dish, factor), factor);

    /// <summary>The served dishes' worth of the order open at that place, from that order's own flags.</summary>
    public int CalculateCoinsPrice(int placeIndex)
    {
        var model = Orders[placeIndex].Model;
        var dishes = model.Info_Dishes;
        int sum = 0;
        for (int i = 0; i < dishes.Length; i++)
            if (model.CompletedDishes[i]) sum += CalculatePrice(dishes[i].Ingredients ?? Array.Empty<Ingredient>());
        return sum;
    }

    public int CalculateDishesPrice(CustomerRestaurantInfo info) => Model.Info.EarningsPerLikeOrDish * (info.Dishes?.Length ?? 0);

    public int CalculateLikesPrice(CustomerRestaurantInfo info) => Model.Info.EarningsPerLikeOrDish;

    /// <summary>Earnings per full order plus the main goal's part, for the order open at that place.</summary>
    public int CalculatePrice(int placeIndex)
    {
        var info = Orders[placeIndex].Model.Info;
        int part = Model.Info.MainGoal switch
        {
            MainGoalType.Likes => CalculateLikesPrice(info),
            MainGoalType.Dishes => CalculateDishesPrice(info),
            MainGoalType.Coins => CalculateCoinsPrice(placeIndex),
            _ => 0,
        };
        return Model.Info.EarningsPerFullOrder + part;
    }

    public int CalculatePriceWithFactor(int placeIndex, float factor) => WithFactor(CalculatePrice(placeIndex), factor);

    public int CalculatePriceWithoutDDA(int placeIndex) => CalculatePrice(placeIndex);

    public int CalculatePriceWithoutDDAWithFactor(int placeIndex, float factor) => WithFactor(CalculatePriceWithoutDDA(placeIndex), factor);

    // Single precision on purpose: 7 x 1.3 gives 10, 10 x 1.3 gives 13.
    private static int WithFactor(int price, float factor) => (int)MathF.Ceiling((float)(price * factor));
}
