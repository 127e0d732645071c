using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Level;

namespace Velmora.ContentBuilder.Sources;

/// <summary>A dish as authored: name, ingredients (the cooked base first) and the level that introduces it.</summary>
public sealed record DishDesign(string Name, Ingredient[] Ingredients, int IntroLevel);

/// <summary>
/// One level as authored. <see cref="Amount"/> is customers for customer levels and seconds for
/// timer levels; the goal target is derived from the customers and dish prices.
/// </summary>
public sealed record LevelDesign(
    DurationObjectiveType Objective,
    int Amount,
    MainGoalType Goal,
    SecondaryGoalType Secondary = SecondaryGoalType.None,
    DifficultyType Difficulty = DifficultyType.Normal,
    int Patience = 30,
    float Delay = 4f,
    int MaxDishes = 1,
    string Boost = "None",
    int Gems = 1);

/// <summary>A kitchen shop item: unlock level (within the restaurant) and its upgrade ladder kind.</summary>
public sealed record ShopItemDesign(ItemUpgradeType Item, int UnlockLevel, ShopLadder Ladder, int BasePrice = 0);

/// <summary>How an item improves with upgrades.</summary>
public enum ShopLadder
{
    Cooker,
    DrinkMachine,
    Plates,
    Food,
    Topping,
}

/// <summary>Everything authored for one restaurant.</summary>
public sealed record RestaurantDesign(
    RestaurantType Type,
    string Name,
    bool HasDrinks,
    DishDesign[] Dishes,
    ShopItemDesign[] Shop,
    LevelDesign[] Levels);
