using Velmora.Data;
using Velmora.Data.Records;

namespace Velmora.ContentBuilder.Sources;

/// <summary>
/// One level as authored. <see cref="Amount"/> is customers for customer levels and seconds for
/// timer levels; the goal target is derived from the customers and dish prices. <see cref="Target"/>
/// scales that target to what playing the level well earns: above one where tips and combos on a
/// fast line earn well beyond the dishes' prices, below one where the kitchen cannot serve its whole
/// list in time (a timer level's guests wait for free places).
/// <see cref="Key"/> names the chest whose key the level hands out; <see cref="Chest"/> stands that chest on the
/// map in front of the level, <see cref="ChestGroup"/> counts it within its restaurant, and <see cref="ChestGems"/>
/// is what opening it early costs and what it pays when opened.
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
    int Gems = 1,
    float Target = 1f,
    int Key = 0,
    int Chest = 0,
    int ChestGroup = 0,
    int ChestGems = 0);
