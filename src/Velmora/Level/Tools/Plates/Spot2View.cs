namespace Velmora.Level.Tools.Plates;

/// <summary>Plates that draw their whole dish from pictures chosen by the exact stack.</summary>
public class Spot2View : SpotView
{
    public SpotDishView[] SpotDishViews { get; set; } = Array.Empty<SpotDishView>();

    /// <summary>The ingredients whose arrival refreshes the pictures.</summary>
    public ListIngredients ActivateIngredients { get; set; } = new();
}
