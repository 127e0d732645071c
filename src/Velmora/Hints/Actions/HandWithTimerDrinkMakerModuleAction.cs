/*
 * Chooses an element list by the drink in cell 0 and a position in it by machine readiness, then
 * points the hand there. The inherited endings finish the action; if no element is found, it is
 * done at once with nothing subscribed.
 */
using Velmora.Core;
using Velmora.Data;
using Velmora.Level.Hub;
using Velmora.Level.Tools.Drinks;
using Velmora.UI.Links;

namespace Velmora.Hints.Actions;

/// <summary>The hand on the first ready drink machine, in the list of the kitchen that makes the cell's drink.</summary>
public sealed class HandWithTimerDrinkMakerModuleAction : HandWithTimerAction
{
    public const float kDrinkAngle = 120f;

    private Ingredient _lastIngredient;

    protected override void ReadCells()
    {
        _lastIngredient = Exact<Ingredient>(Cell(0));
        _rotation = kDrinkAngle;
    }

    protected override bool RunHint()
    {
        // This list stays in use when no kitchen up to Kitchen2 has a machine for the drink.
        var key = UILinkKey.CookedElementsKitchen1;
        foreach (var type in GameManager.kAllKitchens)
        {
            if (type > KitchenType.Kitchen2) break;
            try
            {
                if (Machines(type).Any(m => m.Ingredient == _lastIngredient))
                {
                    key = PerKitchen(UILinkKey.DrinkElementsKitchen1, type);
                    break;
                }
            }
            catch (Exception e)
            {
                Log.Error(Channel.TutorialHint, $"Error: {e}");
            }
        }
        int index = 0;
        foreach (var type in GameManager.kAllKitchens)
        {
            if (_gameManager?.FindKitchen(type)?.DrinkMakers is not { } makers) continue;
            int ready = Array.FindIndex(makers, m => m is DrinkMakerModel { IsReady: true });
            // With none ready, the index becomes this kitchen's machine count and the search goes
            // on: two idle machines give 2, then a next kitchen whose second machine is ready
            // gives 1 and ends it.
            index = ready >= 0 ? ready : makers.Length;
            if (ready >= 0) break;
        }
        if (Element(key, index) is not { } element) return true;
        SubscribeCustomElement(element);
        SubscribeEndings();
        return false;
    }

    private IEnumerable<DrinkMakerModel> Machines(KitchenType type) =>
        (_gameManager?.FindKitchen(type)?.DrinkMakers ?? []).OfType<DrinkMakerModel>();
}
