namespace Velmora.Tutorial.Actions;

/// <summary>Which food a circle action looks for on the cookers.</summary>
public enum CookedElementType
{
    Burned = 0,
    Fried = 1,
}
