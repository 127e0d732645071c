using Velmora.Data;

namespace Velmora.Tutorial.Actions.Level;

/// <summary>Makes the food on a kitchen's first pan ready at once, with its burn window less a second still to run.</summary>
public sealed class InstantCookAction : TutorialAction
{
    // The lessons cook on the first pan only.
    private readonly int _cookerIndex = 0;

    private KitchenType _kitchenType;

    protected override bool InternalDo()
    {
        _kitchenType = TutorialCells.EnumOr(Args, 0, KitchenType.Kitchen1, ignoreCase: true);
        var hub = CurrentLevel;
        if (hub.FindKitchen(_kitchenType)?.Cookers is not { } cookers || cookers.Length <= _cookerIndex) return true;
        var pan = cookers[_cookerIndex];
        if (pan.IsEmpty()) return true;
        pan.IsReady = false;
        pan.Duration = pan.BurntDuration - 1f;
        pan.SetChanged();
        return true;
    }
}
