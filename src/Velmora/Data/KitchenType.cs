namespace Velmora.Data;

/// <summary>The stations of a restaurant; every plate, cooker and tool belongs to one.</summary>
public enum KitchenType
{
    Kitchen1 = 0,
    Kitchen2 = 1,
    Kitchen3 = 2,
    Kitchen4 = 3,
    Kitchen5 = 4,
}
