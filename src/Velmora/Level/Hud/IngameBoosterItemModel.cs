using Velmora.Core;
using Velmora.Data;
using Velmora.Data.Economy;

namespace Velmora.Level.Hud;

/// <summary>One booster button of the level's bar: which booster, whether it is unlocked, how many the player holds, whether it is free this level.</summary>
public sealed class IngameBoosterItemModel : Observable, IIngameBoosterItemModel
{
    public IngameBoosterItemModel(BoosterType type, int count, bool isLevelOpen = true, bool isInfinity = false)
    {
        BoosterType = type;
        CountBoosters = count;
        IsLevelOpen = isLevelOpen;
        IsInfinity = isInfinity;
    }

    public BoosterType BoosterType { get; }

    public bool IsSelected { get; set; }

    /// <summary>The booster is unlocked at the player's level.</summary>
    public bool IsLevelOpen { get; set; }

    public int CountBoosters { get; set; }

    /// <summary>Unlimited in this level: using it spends nothing.</summary>
    public bool IsInfinity { get; set; }

    public bool IsHaveBooster => IsInfinity || CountBoosters > 0;
}
