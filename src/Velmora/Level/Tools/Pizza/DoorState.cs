namespace Velmora.Level.Tools.Pizza;

/// <summary>How an oven's door looks: locked before the oven is bound, closed while baking, open otherwise.</summary>
public enum DoorState
{
    None = -1,
    Locked = 0,
    Open = 1,
    Closed = 2,
}
