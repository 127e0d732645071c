namespace Velmora.SceneBuilder.Counter;

/// <summary>A drink machine filling its glasses in three stages (empty, half, full pictures).</summary>
public sealed record DrinkDesign(string Item, string GlassItem, string Ingredient, string Machine, double X, double Y, double[] GlassX, double GlassY, string[] Stages, double Scale = 0.95);
