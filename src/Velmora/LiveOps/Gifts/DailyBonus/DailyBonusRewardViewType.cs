namespace Velmora.LiveOps.Gifts.DailyBonus;

/// <summary>How a daily bonus prize is shown under its dish.</summary>
public enum DailyBonusRewardViewType
{
    None = -1,
    CoinsSmall = 0,
    CoinsMid = 1,
    CoinsBig = 2,
    UnlimitedLives = 3,
    IngameTrash = 4,
    IngameServeAll = 5,
    IngameFreezeTime = 6,
}
