namespace Velmora.Level.Popups.Win;

/// <summary>Which level popup a live-op rope icon hangs in: it decides what the icon counts from and to.</summary>
public enum LiveOpsViewPlacement
{
    LevelStart = 0,
    LevelFailed = 1,
    LevelWin = 2,
}
