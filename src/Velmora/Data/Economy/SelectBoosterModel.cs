using Velmora.Core;

namespace Velmora.Data.Economy;

/// <summary>One booster button of the level start popup; created empty and filled by the booster manager.</summary>
public sealed class SelectBoosterModel : Observable
{
    public string LocalizationRecommended { get; set; } = "";

    public BoosterType BoosterType { get; set; }

    public bool IsRecommended { get; set; }

    public bool IsHaveBooster { get; set; }

    public bool IsLevelOpen { get; set; }

    public int CountBoosters { get; set; }

    public bool IsSelected { get; set; }

    public DateTime Now { get; set; }
}
