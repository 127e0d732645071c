using Velmora.Core;
using Velmora.Data;
using Velmora.Engine.Scenes;
using Velmora.Level.Hub;
using Velmora.Level.Models;
using Velmora.UI.Links;

namespace Velmora.Hints.Actions;

/// <summary>
/// The hand on the cooked food of a cooker, so the player takes it before it burns; it ends when
/// any cooker's food burns. Done at once when the cell's kitchen has no food cooking.
/// </summary>
public class HandWithTimerCookerModuleAction : HandWithTimerAction
{
    protected KitchenType _kitchenType;

    /// <summary>
    /// Food that burns sooner than this after the hand appears cannot be saved by following it, so a
    /// hand is never put on it: pointing there would only show the player food they are about to lose.
    /// </summary>
    public const float kTimeToAct = 2f;

    /// <summary>The least time before burning that the pointed-at food must have.</summary>
    protected virtual float MinTimeLeft => kTimeToAct;

    protected override void ReadCells() => _kitchenType = Exact<KitchenType>(Cell(0));

    protected override bool RunHint()
    {
        if (!HasFood(_kitchenType, IsCooking) || FindCookedElement(_kitchenType, IsCooking) is not { } element) return true;
        SubscribeCustomElement(element);
        SubscribeEndings();
        ObserveCookers(null);
        return false;
    }

    public override void OnObjectChanged(Observable observable)
    {
        if (observable is CookerModel { Ingredient: not Ingredient.None, Duration: <= 0f }) OnComplete();
    }

    /// <summary>Food in, with time enough left to take it off before it burns.</summary>
    protected bool IsCooking(BaseCookerModel c) => c.Duration > MinTimeLeft && c.Duration <= c.FriedDuration + c.BurntDuration;

    protected static bool HoldsFood(BaseCookerModel c) => c.GetIngredient() != Ingredient.None;

    /// <summary>Whether one of the kitchen's cookers holds food meeting the condition; only the first three kitchens have elements.</summary>
    protected bool HasFood(KitchenType kitchen, Func<BaseCookerModel, bool> condition) =>
        kitchen <= KitchenType.Kitchen3 && (_gameManager?.FindKitchen(kitchen)?.Cookers ?? []).Any(c => HoldsFood(c) && condition(c));

    /// <summary>
    /// The cooked-food element: the kitchen's list when it has food meeting the condition, else the
    /// first kitchen's; the index is that of the first cooker over all kitchens holding food with time left to act.
    /// </summary>
    protected Component? FindCookedElement(KitchenType kitchen, Func<BaseCookerModel, bool> condition)
    {
        var key = kitchen <= KitchenType.Kitchen2 && HasFood(kitchen, condition)
            ? PerKitchen(UILinkKey.CookedElementsKitchen1, kitchen)
            : UILinkKey.CookedElementsKitchen1;
        return Element(key, FirstIndex(c => HoldsFood(c) && c.Duration > MinTimeLeft));
    }

    /// <summary>Over all kitchens in order, the position of the first cooker that passes; else the last kitchen's cooker count.</summary>
    protected int FirstIndex(Func<BaseCookerModel, bool> pick)
    {
        int last = 0;
        foreach (var type in GameManager.kAllKitchens)
        {
            if (_gameManager?.FindKitchen(type)?.Cookers is not { } cookers) continue;
            for (int i = 0; i < cookers.Length; i++)
                if (pick(cookers[i])) return i;
            last = cookers.Length;
        }
        return last;
    }
}
