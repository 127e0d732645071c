using Velmora.Engine.Input;

namespace Velmora.Level.Tools.Cookers.Variants;

/// <summary>The plain cooker whose pans take touches only once their food is done.</summary>
public class OneAfterAnotherCookerTool1View : CookerTool1View
{
    /// <summary>The touch area of each pan, in pan order.</summary>
    public Collider2D[] CookerCollider2Ds { get; set; } = Array.Empty<Collider2D>();
}
