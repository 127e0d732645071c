namespace Velmora.Level.Play;

/// <summary>The level's popups the play state opens; values match the window identifiers.</summary>
public enum LevelPopup
{
    LevelWinPopUp = 1,
    LevelFailedPopup = 2,
    LevelPausePopUp = 3,
    SecondChancePopup = 8,
    ThirtySecondsPopup = 9,
    ThreeCustomersPopup = 10,
    LevelRestartPopUp = 11,
    TemporaryBoosterShowUp = 67,
}
