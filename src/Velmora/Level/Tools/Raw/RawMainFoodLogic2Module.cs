/*
 * Chooses a pan by comparing two kitchens index by index; the base class handles the taps and the
 * filling.
 */
using Velmora.Level.Models;

namespace Velmora.Level.Tools.Raw;

/// <summary>Fills the first own pan whose twin in the checked kitchen, when that kitchen has pans, is empty too.</summary>
public class RawMainFoodLogic2Module : RawFoodSourceBase<RawMainFoodLogic2View>
{
    private Kitchen _checkedKitchen = null!;

    public RawMainFoodLogic2Module(Kitchen kitchen, RawMainFoodLogic2View view) : base(kitchen, view)
    {
    }

    protected override bool HidesWhenLocked => false;

    protected override bool IsFullFeedback => false;

    public override void Initialize()
    {
        // Resolved before the base registers the tap area, since FindPan reads it on a tap.
        _checkedKitchen = _gameManager.GetKitchen(_view.CheckedKitchen);
        base.Initialize();
    }

    protected override int FindPan(BaseCookerModel[] pans)
    {
        var twins = _checkedKitchen.Cookers;
        for (int i = 0; i < pans.Length; i++)
        {
            if (!pans[i].IsEmpty()) continue;
            // With 3 own pans and 2 twins, pan 2 is skipped for lack of a twin; null or empty
            // twins switch the check off.
            if (twins is { Length: > 0 } && (i >= twins.Length || !twins[i].IsEmpty())) continue;
            return i;
        }
        return -1;
    }
}
