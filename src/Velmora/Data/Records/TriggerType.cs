/*
 * Lists the events that can start a tutorial script. ScriptColumn matches the second cell of a
 * column against it, and a cell it cannot read is logged and becomes None, the zero value.
 */
namespace Velmora.Data.Records;

/// <summary>Triggers of tutorial scripts, by the names the script cells use.</summary>
public enum TriggerType
{
    None = 0,
    OpenRestaurant = 1,
    OpenLobby = 2,
    LevelFailed = 3,
    LiveOpsOpenLobby = 4,
    BurnFirstTime = 5,
    FirstLevelFail = 6,
    LoseFourInRow = 7,
    LoseThreeInRow = 8,
    ShowSelectBoosterBurnProofer = 9,
    ShowSelectBoosterEasyCombo = 10,
    GameEndFailed = 11,
    DontLoseOrder = 12,
    CloseWindowInsideLobby = 13,
    OpenWindowInsideLobby = 14,
    ChestUnlock = 15,
    OpenWindow = 16,
    AllKeyCollected = 17,
    OpenLobbyByConfig = 18,
    OpenRestaurantWithBurnProofer = 19,
}
