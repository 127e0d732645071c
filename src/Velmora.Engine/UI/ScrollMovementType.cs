namespace Velmora.Engine.UI;

/// <summary>What happens at the ends of the content: nothing, a spring back, or a hard stop.</summary>
public enum ScrollMovementType
{
    Unrestricted = 0,
    Elastic = 1,
    Clamped = 2,
}
