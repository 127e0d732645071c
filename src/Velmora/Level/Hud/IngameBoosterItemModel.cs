using Velmora.Core;
using Velmora.Data;
using Velmora.Data.Economy;

namespace Velmora.Level.Hud;

/// <summary>One booster button of the level's bar: which booster and how many the player holds.</summary>
public sealed class IngameBoosterItemModel : Observable, IIngameBoosterItemModel
{
    public IngameBoosterItemModel(BoosterType type, int count)
    {
        BoosterType = type;
        CountBoosters = count;
    }

    public BoosterType BoosterType { get; }

    public bool IsHaveBooster => CountBoosters > 0;

    public bool IsSelected { get; set; }

    public int CountBoosters { get; set; }
}
