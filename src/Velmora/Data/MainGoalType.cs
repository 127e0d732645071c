namespace Velmora.Data;

/// <summary>What a level's main goal counts.</summary>
public enum MainGoalType
{
    Coins = 0,
    Dishes = 1,
    Likes = 2,
}
