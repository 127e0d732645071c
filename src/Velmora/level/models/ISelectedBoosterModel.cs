using Velmora.Data;

namespace Velmora.Level;

/// <summary>Holds the booster bit set chosen for a level.</summary>
public interface ISelectedBoosterModel
{
    BoosterType UsedBoosters { get; set; }
}
