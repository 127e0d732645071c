namespace Velmora.Level.Tools.Cookers;

/// <summary>Look of the food on a pan; Idle is the optional look of an empty pan.</summary>
public enum CookerFoodType
{
    None = -1,
    Raw = 0,
    Fried = 1,
    Burnt = 2,
    Idle = 3,
}
