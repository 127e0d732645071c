using Velmora.Level.Models;

namespace Velmora.Level.Tools.Cookers.Variants;

/// <summary>A tap-started single pan: one cooked load tops every plate waiting for it.</summary>
public class SingleCookerToolWithoutRawFoodModule : TapStartCookerModuleBase<SingleCookerToolWithoutRawFoodView>
{
    public SingleCookerToolWithoutRawFoodModule(Kitchen kitchen, SingleCookerToolWithoutRawFoodView view) : base(kitchen, view)
    {
    }

    protected override bool CanStartByTap => !_view.WithRawFood;

    protected override bool CanBurn => !_view.WithoutBurntState;

    // Locked: an empty set of pans rather than none, so the kitchen reads as having no cooker.
    protected override void OnLocked() => _kitchen.Cookers = Array.Empty<BaseCookerModel>();

    protected override void Serve(BaseCookerModel c, int index) => PutOnEveryPlateTopped(c, _view.LinkedIngredient);
}
