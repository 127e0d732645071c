using Velmora.Data;

namespace Velmora.ContentBuilder.Sources;

/// <summary>Everything authored for one restaurant.</summary>
public sealed record RestaurantDesign(
    RestaurantType Type,
    string Name,
    bool HasDrinks,
    DishDesign[] Dishes,
    ShopItemDesign[] Shop,
    LevelDesign[] Levels);
