namespace Velmora.Level.Tools.Cookers;

/// <summary>One pan, shown only while its shop item is available, serving every fitting plate at once.</summary>
public class SingleCookerTool1View : CookerTool1View
{
}
