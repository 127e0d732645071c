using Velmora.Level.Models;

namespace Velmora.Level.Tools.Cookers;

/// <summary>
/// Serves into the plate with the highest top ingredient that does not hold the food yet,
/// inserting it in sorted order.
/// </summary>
public class CookerTool5Module : FreePlateCookerModuleBase<CookerTool5View>
{
    public CookerTool5Module(Kitchen kitchen, CookerTool5View view) : base(kitchen, view)
    {
    }
}
