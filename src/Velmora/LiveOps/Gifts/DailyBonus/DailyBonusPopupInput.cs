namespace Velmora.LiveOps.Gifts.DailyBonus;

/// <summary>What the daily bonus popup sends its mediator; the argument of a pick is the dish's index.</summary>
public enum DailyBonusPopupInput
{
    RewardClicked = 0,
}
