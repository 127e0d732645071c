/*
 * Selects which rows ConsolePages.Rows builds and which page DebugConsole shows; a value without a
 * case in that switch gets a single Back row.
 */
namespace Velmora.Debug.Console;

/// <summary>The console's pages; those without rows show the bare panel.</summary>
public enum ConsolePageType
{
    Main = 0,
    FirebaseStorage = 1,
    Save = 2,
    Fps = 3,
    None = 4,
    ManagerCallbacks = 5,
    OpenAdsDebugger = 6,
    Entity = 7,
    Game = 8,
    DDA = 9,
    RestaurantType = 10,
    RestaurantType2 = 11,
    RestaurantType3 = 12,
    RestaurantType4 = 13,
    TimeManagerType = 14,
    LiveOpsEntity = 15,
    LiveOpsScheduler = 16,
    ResetEntity = 17,
    PurchaseDeal = 18,
    DailyTasks = 19,
}
