namespace Velmora.Data.Economy;

/// <summary>The booster bit set chosen for a level.</summary>
public interface ISelectedBoosterModel
{
    BoosterType UsedBoosters { get; set; }
}
