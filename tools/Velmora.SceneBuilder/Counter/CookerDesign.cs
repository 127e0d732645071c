namespace Velmora.SceneBuilder.Counter;

/// <summary>
/// A cooker: its shop item and the raw crate's, the food it cooks (raw, cooked and burnt pictures
/// named Food + Picture + state), the ingredient a plate must have on top to take it, where its
/// base and pans sit, and which plate layer shows the cooked food.
/// </summary>
public sealed record CookerDesign(
    string Item, string RawItem, string Ingredient, string Linked, string Picture, string Layer,
    string Base, double BaseX, double BaseY, double BaseScale,
    string Pan, double[] PanX, double PanY, double PanScale, double FoodScale,
    string Crate, double CrateX, double CrateY);
