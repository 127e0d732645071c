using Velmora.Core;

namespace Velmora.LiveOps.Gifts.DailyBonus;

/// <summary>What the free-coins HUD shows beyond its texts: whether the coins wait to be claimed.</summary>
public sealed class DailyBonusModel_V2 : Observable
{
    public bool IsNotificationActive { get; set; }
}
