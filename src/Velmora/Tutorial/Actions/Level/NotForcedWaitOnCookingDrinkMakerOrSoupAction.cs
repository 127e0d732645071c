using Velmora.Data.Records;

namespace Velmora.Tutorial.Actions.Level;

/// <summary>Waits, with every tap working, one cycle of a machine, less the cycle of a second tool that starts with it.</summary>
public sealed class NotForcedWaitOnCookingDrinkMakerOrSoupAction : NotForcedCountdown
{
    protected override float WaitTime()
    {
        float time = CookingTime(Key) + kTimeAdditional;
        if (Args.Count >= 2) time -= CookingTime(TutorialCells.Enum<ItemUpgradeType>(Args, 1, ignoreCase: true));
        return time;
    }
}
