namespace Velmora.LiveOps.Gifts.DailyBonus;

/// <summary>What the seven-day popup sends: the claim key, and the key that doubles the claim for a rewarded ad.</summary>
public enum DailyBonusInput
{
    ClaimInput = 0,
    BonusClaimInput = 1,
}
