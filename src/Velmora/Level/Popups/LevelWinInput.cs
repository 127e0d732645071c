namespace Velmora.Level.Popups;

/// <summary>The win popup's buttons.</summary>
public enum LevelWinInput
{
    ContinueInput = 0,
}
