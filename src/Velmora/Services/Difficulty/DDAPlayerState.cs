namespace Velmora.Services.Difficulty;

/// <summary>What the difficulty rules look at: the attempt count on the level, the coins and the owned boosters.</summary>
public readonly record struct DDAPlayerState(
    int CurrentAttempt,
    int Coins,
    int BurnProoferCount,
    int FreezeTimeCount,
    int ServeAllCount,
    int InstantCookCount,
    int DoubleCoinsCount);
