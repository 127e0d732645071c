namespace Velmora.LiveOps.DailyTasks;

/// <summary>What a daily task asks for. Stored by value in the save record.</summary>
public enum DailyTaskType
{
    ServeDishes = 0,
    ServeCustomers = 1,
    ServeFoods = 2,
    ServeDrinks = 3,
    WinLevels = 4,
    CompleteMegaCombos = 5,
    CompleteCombos = 6,
    UpgradeKitchen = 7,
    SpendCoins = 8,
    UseBoosters = 9,
}
