using Velmora.Data;

namespace Velmora.Hints.Actions;

/// <summary>
/// With every plate of the cell's kitchen empty, the hand on the tool that starts a dish; otherwise
/// on the cooked (or burnt) food of a cooker. It ends when food burns.
/// </summary>
public sealed class HandWithTimerCooker3ModuleAction : HandWithTimerCookerModuleAction
{
    protected override void ReadCells()
    {
        KeyItemUpgrade = Upgrade(Cell(0));
        _kitchenType = Exact<KitchenType>(Cell(1));
    }

    // Burnt food counts here too: the hand then leads to the bin, which has no hurry.
    protected override float MinTimeLeft => 0f;

    protected override bool RunHint()
    {
        var spots = _gameManager?.FindKitchen(_kitchenType)?.Spots ?? [];
        bool platesEmpty = spots.All(s => s.LastIngredient == Ingredient.None);
        var element = platesEmpty
            ? _uiLinkManager.Get(KeyItemUpgrade)
            : FindCookedElement(_kitchenType, c => c.Duration <= c.FriedDuration + c.BurntDuration);
        if (element == null) return true;
        SubscribeCustomElement(element);
        SubscribeEndings();
        ObserveCookers(null);
        return false;
    }
}
