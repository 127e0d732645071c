using Velmora.Level.Models;

namespace Velmora.Level.Tools.Cookers;

/// <summary>Behaves as <see cref="CookerTool5Module"/>; a tool of its own in the shop.</summary>
public class CookerTool7Module : FreePlateCookerModuleBase<CookerTool7View>
{
    public CookerTool7Module(Kitchen kitchen, CookerTool7View view) : base(kitchen, view)
    {
    }
}
