namespace Velmora.Popups.DailyAchievements;

/// <summary>Opens the start of the player's next level from the lobby (the lobby fulfils it); the go button of a task asks it.</summary>
public interface ILevelStartOpener
{
    void TryToOpenLevelStart(bool isImmediately);
}
