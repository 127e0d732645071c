/*
 * Maps the flat records of a counter kitchen design onto station objects and hands them to
 * KitchenScene, which returns the scene as text. Build goes through Layout, which creates the
 * plate row first because the cookers and garnish bowls are all given that same instance. Sprite
 * names other than the plate layers' gain the design's Tools or Food folder here, so a design
 * holds them without it.
 */
using Velmora.SceneBuilder.Kitchen;

namespace Velmora.SceneBuilder.Counter;

/// <summary>
/// Turns a counter kitchen design (one plate row, a main cooker and crate, an optional side
/// cooker in a kitchen of its own, garnish bowls, one drink machine and stands) into the
/// stations of its level scene.
/// </summary>
public static class CounterKitchenScene
{
    /// <summary>
    /// Four plates, 2.1 units apart; the length of this array is what sets the number of positions
    /// given to the row.
    /// </summary>
    private static readonly double[] kPlatesX = { -4.4, -2.3, -0.2, 1.9 };
    private const double kPlateY = -4.3;

    public static string PathOf(CounterKitchenDesign d) => $"content/Resources/Scenes/{d.Restaurant}.json";

    public static string Build(CounterKitchenDesign d) => KitchenScene.Build(Layout(d));

    public static KitchenLayout Layout(CounterKitchenDesign d)
    {
        var plates = new PlateRow(d.PlatesItem, d.Food + "Plate",
            d.Layers.Select(l => new PlateLayer(l.Name, l.Sprites)).ToArray(), kPlatesX, kPlateY);
        var stations = new List<IStation>();
        stations.AddRange(d.Extras.Select(e => new Stand(e.Item, d.Tools + e.Sprite, (e.X, e.Y), e.Scale, e.Order)));
        stations.Add(plates);
        stations.Add(Cooker(d, d.Main, plates, "CookerModule", "RawModule", 1));
        // The side cooker gets module names and a kitchen number of its own, 2 against the main
        // cooker's 1, yet shares the main cooker's plates.
        if (d.Side is { } side) stations.Add(Cooker(d, side, plates, "SideCookerModule", "SideRawModule", 2));
        stations.AddRange(d.Garnishes.Select(g => new GarnishBowl(g.Name, g.Item, d.Tools + g.Sprite, (g.X, g.Y), g.Linked, g.Required, g.Layer, plates, g.Scale)));
        var k = d.Drink;
        stations.Add(new DrinkMachine(k.Item, k.GlassItem, k.Ingredient, d.Tools + k.Machine, (k.X, k.Y), k.GlassX, k.GlassY,
            k.Stages.Select(s => d.Food + s).ToArray(), k.Scale));
        return new KitchenLayout(d.Restaurant, stations.ToArray(), d.Trash);
    }

    private static PanCooker Cooker(CounterKitchenDesign d, CookerDesign c, PlateRow plates, string module, string raw, int kitchen) =>
        new(c.Item, c.RawItem, c.Ingredient, c.Linked, d.Food + c.Picture, c.Layer,
            d.Tools + c.Base, (c.BaseX, c.BaseY), c.BaseScale, d.Tools + c.Pan, c.PanX, c.PanY, c.PanScale, c.FoodScale,
            d.Tools + c.Crate, (c.CrateX, c.CrateY), plates, module, raw, kitchen);
}
