using Velmora.Core;
using Velmora.Data;
using Velmora.Level.Models;

namespace Velmora.Hints.Actions;

/// <summary>
/// The hand on a raw-food tool until food lands on a cooker of the cell's kitchen. Without the tool
/// on screen it shows nothing and only waits for that.
/// </summary>
public class HandWithTimerRawModuleAction : HandWithTimerAction
{
    public const float kCustomAngle = 210f;

    protected KitchenType _kitchenType;

    protected override void ReadCells()
    {
        base.ReadCells();
        _kitchenType = Exact<KitchenType>(Cell(1));
        _rotation = kCustomAngle;
    }

    protected override bool RunHint()
    {
        if (_uiLinkManager.Get(KeyItemUpgrade) is { } renderer)
        {
            SubscribeCustomElement(renderer);
            SubscribeEndings();
        }
        if (_gameManager?.FindKitchen(_kitchenType)?.Cookers is not { Length: > 0 }) return true;
        ObserveCookers(_kitchenType);
        return false;
    }

    public override void OnObjectChanged(Observable observable)
    {
        if (observable is CookerModel cooker && IsEnded(cooker)) OnComplete();
    }

    protected virtual bool IsEnded(CookerModel cooker) => cooker.Ingredient != Ingredient.None;
}
