namespace Velmora.LiveOps;

/// <summary>The kinds of timed live-op events.</summary>
public enum LiveOpsType
{
    Default = 0,
    FoodRushDishes = 1,
    FoodRushCustomers = 2,
    GemsBank = 3,
    Monopoly = 4,
    GardenParty = 5,
    WeekendDeal = 6,
}
