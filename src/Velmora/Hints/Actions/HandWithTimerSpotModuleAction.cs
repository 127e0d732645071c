/*
 * Points a timed hand at a plate whose last ingredient equals the one in cell 0. RunHint scans the
 * kitchens once for two separate answers, the link key and the element index, then subscribes and
 * stays running. If no element is found it finishes at once.
 */
using Velmora.Data;
using Velmora.Level.Hub;
using Velmora.UI.Links;

namespace Velmora.Hints.Actions;

/// <summary>The hand on the first plate topped by the cell's ingredient.</summary>
public sealed class HandWithTimerSpotModuleAction : HandWithTimerAction
{
    private Ingredient _lastIngredient;

    protected override void ReadCells() => _lastIngredient = Exact<Ingredient>(Cell(0));

    protected override bool RunHint()
    {
        var key = UILinkKey.CookedElementsKitchen1;
        int index = 0;
        bool keyFound = false, indexFound = false;
        foreach (var type in GameManager.kAllKitchens)
        {
            if (_gameManager?.FindKitchen(type)?.Spots is not { } spots) continue;
            int at = Array.FindIndex(spots, s => s.LastIngredient == _lastIngredient);
            if (!keyFound && type <= KitchenType.Kitchen2 && at >= 0)
            {
                key = PerKitchen(UILinkKey.SpotElementsKitchen1, type);
                keyFound = true;
            }
            // The first match fixes the index; until then it is the plate count of the latest
            // kitchen that has plates.
            if (indexFound) continue;
            if (at >= 0)
            {
                index = at;
                indexFound = true;
            }
            else index = spots.Length;
        }
        if (Element(key, index) is not { } element) return true;
        SubscribeCustomElement(element);
        SubscribeEndings();
        return false;
    }
}
