/*
 * Points a timed hand at a cooker whose food passes IsDone. ReadCells takes the angle after the
 * base has read its own cells; RunHint picks the element, subscribes to it and leaves the action
 * running. Without such food or such an element it finishes at once.
 */
using Velmora.Data;
using Velmora.Level.Models;
using Velmora.UI.Links;

namespace Velmora.Hints.Actions;

/// <summary>The hand on cooked food of a spit cooker, found among the second kitchen's cookers, at the cell's angle.</summary>
public sealed class HandWithTimerSpineCooker1ModuleAction : HandWithTimerCookerModuleAction
{
    protected override void ReadCells()
    {
        base.ReadCells();
        _rotation = OptionalAngle(1, kRotation);
    }

    protected override bool RunHint()
    {
        if (!HasFood(_kitchenType, IsDone)) return true;
        var key = _kitchenType <= KitchenType.Kitchen2 ? PerKitchen(UILinkKey.CookedElementsKitchen1, _kitchenType) : UILinkKey.CookedElementsKitchen1;
        var cookers = _gameManager?.FindKitchen(KitchenType.Kitchen2)?.Cookers ?? [];
        int index = Array.FindIndex(cookers, c => HoldsFood(c) && IsDone(c));
        // With no match the index is one past the last cooker, so 3 cookers give 3.
        if (Element(key, index < 0 ? cookers.Length : index) is not { } element) return true;
        SubscribeCustomElement(element);
        SubscribeEndings();
        ObserveCookers(null);
        return false;
    }

    /// <summary>Cooked or burnt.</summary>
    private static bool IsDone(BaseCookerModel c) => c.Duration < c.BurntDuration;
}
