namespace Velmora.Level.Tools.Cookers.Variants;

/// <summary>Pans that cook any ingredient and hand it to the trays of the kitchen mapped to it.</summary>
public class UniversalCookerToolWithTrayView : CookerViewBase
{
    public TrayMapFoods[] PlateFoodGroups { get; set; } = Array.Empty<TrayMapFoods>();

    /// <summary>Cleared: loads stay cooked forever.</summary>
    public bool CanBurn { get; set; } = true;
}
