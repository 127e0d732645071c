using Velmora.Data;

namespace Velmora.Level.Tools.Cookers.Variants;

/// <summary>A tap-started single pan whose load tops every plate waiting for it.</summary>
public class SingleCookerToolWithoutRawFoodView : TapStartCookerViewBase
{
    public Ingredient LinkedIngredient { get; set; }

    /// <summary>Set: loads stay cooked forever.</summary>
    public bool WithoutBurntState { get; set; }

    /// <summary>Set: a raw-food source fills the pan and taps never start it.</summary>
    public bool WithRawFood { get; set; }
}
