namespace Velmora.Level.Tools.Raw;

/// <summary>Raw meat that a tap lays onto the first empty tray slot of its kitchen.</summary>
public class RawSteakFoodLogicView : RawTrayFoodViewBase
{
}
