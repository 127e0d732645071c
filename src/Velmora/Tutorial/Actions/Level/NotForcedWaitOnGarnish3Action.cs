using Velmora.Data;
using Velmora.Level.Tools.Garnish;

namespace Velmora.Tutorial.Actions.Level;

/// <summary>
/// Waits, with every tap working, for the third garnish station of a kitchen to finish; a kitchen
/// without one (or one standing idle) waits one cycle of the tool instead.
/// </summary>
public sealed class NotForcedWaitOnGarnish3Action : NotForcedCountdown
{
    private KitchenType _kitchenType;

    protected override float WaitTime()
    {
        _kitchenType = TutorialCells.Enum<KitchenType>(Args, 1, ignoreCase: true);
        float duration = CurrentLevel.FindKitchen(_kitchenType)?.Garnish3 is Garnish3Model garnish ? garnish.Duration : 0f;
        return duration > 0f ? duration : CookingTime(Key) + kTimeAdditional;
    }
}
