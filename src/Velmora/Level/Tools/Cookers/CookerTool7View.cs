namespace Velmora.Level.Tools.Cookers;

/// <summary>Same fields and rules as <see cref="CookerTool5View"/>, a tool of its own in the shop.</summary>
public class CookerTool7View : CookerTool5View
{
}
