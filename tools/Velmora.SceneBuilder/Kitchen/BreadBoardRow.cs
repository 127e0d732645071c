using System.Text.Json.Nodes;
using static Velmora.SceneBuilder.Node;
using static Velmora.SceneBuilder.Kitchen.StationParts;

namespace Velmora.SceneBuilder.Kitchen;

/// <summary>
/// A row of bread boards (<c>BunnyChowBreadDrinkMakerLogicView</c>) in a kitchen of their own: a tap
/// on the basket of loaves sets the first idle board cutting, its knife sawing while its ring shows;
/// a finished loaf goes by itself onto the first free plate of <see cref="Plates"/> (the spot kitchen),
/// shown there by the plate layer <see cref="Layer"/>. The boards' item counts the boards and sets
/// their time; <see cref="LoafItem"/> prices the loaf. Every board the shop can give is drawn; the
/// module shows only the bought number.
/// </summary>
public sealed record BreadBoardRow(string Item, string LoafItem, string Ingredient, string Board, string Knife, string Loaf,
    double[] BoardX, double BoardY, double Scale, string Basket, (double X, double Y) BasketAt, double BasketScale,
    PlateRow Plates, string Layer, string Module = "BreadBoardModule", int Kitchen = 2) : IStation
{
    public string Path => $"{KitchenScene.kTable}/{Module}";

    public IEnumerable<string> BoardPaths => KitchenScene.Each(Path + "/Board_{0}", BoardX.Length);

    public string BasketPath => Path + "/Basket";

    public IEnumerable<JsonObject> Objects()
    {
        var boards = BoardPaths.ToArray();
        var view = Component("BunnyChowBreadDrinkMakerLogicView", ("ToolType", Item), ("GlassToolType", LoafItem),
            ("_kitchen", KitchenName(Kitchen)), ("_spotKitchen", KitchenName(Plates.Kitchen)), ("Ingredient", Ingredient),
            ("DrinkMakers", Texts(boards)), ("Glasses", Texts(boards.Select(b => b + "/Ring"))), ("SrMachines", Texts(boards)),
            ("PlateFoods", Texts(Plates.LayerPaths(Layer))), ("SrRawFood", BasketPath));
        var children = new List<JsonObject>();
        for (int i = 0; i < BoardX.Length; i++)
        {
            string b = boards[i];
            children.Add(Obj($"Board_{i + 1}", new[] { BoardX[i], BoardY }, new[]
            {
                Sprite(Board, 9),
                Component("DrinkMakerView", ("GoActiveItems", Texts(new[] { b + "/Knife" }))),
            }, new[]
            {
                Upgraded(Board + "Upgraded", 9),
                // The loaf lies on the board while it is cut; the knife saws over it.
                Obj("Loaf", new[] { -0.3, 0.75 }, new[] { Sprite(Loaf, 10) }, scale: S(0.55)),
                Obj("Knife", new[] { 0.0, 0.2 }, new[] { Sprite(Board + "Working", 11) }, active: false),
                Obj("Ring", new[] { 0.75, 1.15 }, new[] { Component("GlassInstantAppearView", ("GoTimer", b + "/Ring/Timer")) }, new[]
                {
                    Obj("Timer", new[] { 0.0, 0 }, null, new[]
                    {
                        Obj("Back", new[] { 0.0, 0 }, new[] { Sprite("Level/TimerRingBack", 30) }),
                        Obj("Fill", new[] { 0.0, 0 }, new[] { Sprite("Level/TimerRingFill", 31) }),
                    }, scale: S(0.6), active: false),
                }),
            }.Concat(LevelLooks(Board, 9)), S(Scale)));
        }
        children.Add(Obj("Basket", new[] { BasketAt.X, BasketAt.Y }, new[] { Sprite(Basket, 11) }, new[] { Upgraded(Basket + "Upgraded", 11) }, S(BasketScale)));
        yield return Obj(Module, new[] { 0.0, 0 }, new[] { view }, children);
    }

    public IEnumerable<ToolLevels> Unlocks() =>
    [
        ToolLevels.Stepped(Item, [Path], BoardPaths.Select(b => b + "/Upgraded"), BoardPaths),
        ToolLevels.From(LoafItem, [], [BasketPath + "/Upgraded"]),
    ];

    public IEnumerable<SparkleSpot> Sparkles() => [new(Item, Path, BoardPaths.ToArray()), new(LoafItem, Path, [BasketPath])];

    public IEnumerable<KitchenPlace> CookPlaces() => BoardPaths.Select(p => new KitchenPlace(Kitchen, p));
}
