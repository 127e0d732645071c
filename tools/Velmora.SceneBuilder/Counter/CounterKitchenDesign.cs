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

/// <summary>A picture the plate shows while it holds an ingredient; sprites drawn at their own sorting orders.</summary>
public sealed record PlateLayerDesign(string Name, (string Sprite, int Order)[] Sprites);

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

/// <summary>A garnish bowl: the plate tops it goes on and the ingredients a plate must already hold.</summary>
public sealed record GarnishDesign(string Name, string Item, string Sprite, double X, double Y, string[] Linked, string[] Required, string Layer, double Scale = 0.75);

/// <summary>A drink machine filling its glasses in three stages (empty, half, full pictures).</summary>
public sealed record DrinkDesign(string Item, string GlassItem, string Ingredient, string Machine, double X, double Y, double[] GlassX, double GlassY, string[] Stages, double Scale = 0.95);

/// <summary>A shop item with no tool of its own: a stand that shows its plain or bought look behind other tools.</summary>
public sealed record ExtraToolDesign(string Item, string Sprite, double X, double Y, double Scale, int Order);
