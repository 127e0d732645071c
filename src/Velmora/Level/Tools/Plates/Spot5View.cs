namespace Velmora.Level.Tools.Plates;

/// <summary>Plates that always hold their kept ingredient, from the start of the level on.</summary>
public class Spot5View : Spot4View
{
}
