using Velmora.Data;

namespace Velmora.Level.Tools.Cookers;

/// <summary>A plain cooker whose food goes onto the plates of another kitchen.</summary>
public class CookerTool1WithExternalSpotsView : CookerTool1View
{
    public KitchenType SpotsKitchen { get; set; }
}
