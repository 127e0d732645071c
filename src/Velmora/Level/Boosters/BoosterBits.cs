using Velmora.Data;
using Velmora.Data.Economy;

namespace Velmora.Level.Boosters;

/// <summary>Reads and clears booster bits of a level's booster holder.</summary>
public static class BoosterBits
{
    public static bool IsUsed(BoosterType type, ISelectedBoosterModel model) => (model.UsedBoosters & type) == type;

    public static void UnuseBooster(BoosterType type, ISelectedBoosterModel model)
    {
        if (IsUsed(type, model)) model.UsedBoosters &= ~type;
    }
}
