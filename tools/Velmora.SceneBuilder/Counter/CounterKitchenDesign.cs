namespace Velmora.SceneBuilder.Counter;

/// <summary>
/// A counter kitchen as data: one row of plates, a main cooker fed from a raw crate, an optional
/// side cooker in a kitchen of its own that serves onto the same plates, garnish bowls and one
/// drink machine with its glasses. Sprite names are relative to "Sprites/".
/// </summary>
public sealed record CounterKitchenDesign(
    string Restaurant,
    string PlatesItem,
    PlateLayerDesign[] Layers,
    CookerDesign Main,
    CookerDesign? Side,
    GarnishDesign[] Garnishes,
    DrinkDesign Drink,
    ExtraToolDesign[] Extras,
    (double X, double Y) Trash)
{
    public string Tools => "Tools/" + Restaurant + "/";

    public string Food => "Food/" + Restaurant + "/";
}
