namespace Velmora.Level.Popups;

/// <summary>The win popup's count-up: the coins go up in this many steps, one per flying coin.</summary>
public static class LevelWinCoinSteps
{
    public const int kSteps = 9;
    public const float kCountDuration = 1.2f;
}
