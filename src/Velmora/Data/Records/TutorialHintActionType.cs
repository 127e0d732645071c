namespace Velmora.Data.Records;

/// <summary>Steps of gameplay hint scripts. The tutorial and hint code adds the members between the ends as it grows.</summary>
public enum TutorialHintActionType
{
    None = 0,
    BoosterHelpLose = 1,
    ShowDialog = 2,
    HandWithTimer = 3,
    HandWithTimerRawModule = 4,
    HandWithTimerCookerModule = 5,
    HandWithTimerDrinkMakerModule = 6,
    HandWithTimerSpotModule = 7,
    HandWithTimerCooker3Module = 8,
    HandWithTimerIngredient = 9,
    WaitTime = 10,
    WaitForPopup = 11,
    HandWithTimerSpineCooker1Module = 12,
    HandWithTimerToastRawModule = 13,
    Empty = 14,
}
