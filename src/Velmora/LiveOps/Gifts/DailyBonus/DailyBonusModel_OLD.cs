using Velmora.Core;
using Velmora.Data;

namespace Velmora.LiveOps.Gifts.DailyBonus;

/// <summary>What the seven-day popup shows: its texts, the seven days and the milestone bar.</summary>
public sealed class DailyBonusModel_OLD : Observable
{
    public string LocalizationDay { get; set; } = "";
    public string LocalizationTitle { get; set; } = "";
    public string LocalizationOk { get; set; } = "";
    public string LocalizationDouble { get; set; } = "";
    public List<Entity> Entity { get; set; } = new();
    public List<string> Sprites { get; set; } = new();
    public List<bool> IsComplete { get; set; } = new();
    public List<bool> IsCurrent { get; set; } = new();
    /// <summary>Days counted over the largest milestone day.</summary>
    public float SliderValue { get; set; }
    /// <summary>Days of the chain wait to be paid.</summary>
    public bool IsBonusActive { get; set; }
}
