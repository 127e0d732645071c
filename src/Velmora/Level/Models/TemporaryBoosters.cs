using Velmora.Data;

namespace Velmora.Level.Models;

/// <summary>Which boosters are the timed kind that run down in a level.</summary>
public static class TemporaryBoosters
{
    public static readonly BoosterType[] kTypes =
    {
        BoosterType.TemporaryBurnProofer,
        BoosterType.TemporaryHelpingHand,
        BoosterType.TemporaryEasyCombo,
        BoosterType.TemporaryInstantCook,
    };
}
