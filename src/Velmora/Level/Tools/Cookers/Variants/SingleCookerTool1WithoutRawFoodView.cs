namespace Velmora.Level.Tools.Cookers.Variants;

/// <summary>A tap-started single pan whose load fills the kitchen's empty trays.</summary>
public class SingleCookerTool1WithoutRawFoodView : TapStartCookerViewBase
{
}
