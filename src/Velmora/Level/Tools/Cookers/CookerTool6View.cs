namespace Velmora.Level.Tools.Cookers;

/// <summary>A cooker that puts its food on the first plate of its kitchen that lacks it.</summary>
public class CookerTool6View : CookerViewBase
{
}
