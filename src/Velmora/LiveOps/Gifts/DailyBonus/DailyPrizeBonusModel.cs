using Velmora.Data;

namespace Velmora.LiveOps.Gifts.DailyBonus;

/// <summary>One day of the seven-day row: its prize and picture, whether it is reached and whether it is paid.</summary>
public sealed class DailyPrizeBonusModel
{
    public Entity Entity { get; set; } = new(EntityType.None, 0);
    public string Sprite { get; set; } = "";
    public bool IsComplete { get; set; }
    public bool IsCurrent { get; set; }
    public string LocalizationDay { get; set; } = "";
}
