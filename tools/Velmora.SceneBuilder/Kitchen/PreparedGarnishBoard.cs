using System.Text.Json.Nodes;
using static Velmora.SceneBuilder.Node;
using static Velmora.SceneBuilder.Kitchen.StationParts;

namespace Velmora.SceneBuilder.Kitchen;

/// <summary>
/// A cutting board that prepares a garnish (<c>GarnishLogic3View</c> with its <c>Garnish3View</c>):
/// a tap on the raw item lying on the board starts the knife chopping while a bar fills; when it
/// is full the cut portions lie along the board, and each portion tapped goes onto the first plate
/// that is waiting for it. The board's item sets the cutting time and how many portions one cut
/// gives (up to <see cref="Portions"/> drawn); <see cref="PortionItem"/> prices the garnish.
/// </summary>
public sealed record PreparedGarnishBoard(string Name, string Item, string PortionItem, string Ingredient,
    string Board, string Raw, string Portion, string Knife, (double X, double Y) At, string[] Linked, string[] Required,
    string Layer, PlateRow Plates, int Portions = 4, double Scale = 0.8, double PortionScale = 0.34) : IStation
{
    public string Path => $"{KitchenScene.kTable}/{Name}";

    public string BoardPath => Path + "/Board";

    public string RawPath => BoardPath + "/Raw";

    public IEnumerable<string> PortionPaths => KitchenScene.Each(BoardPath + "/Portion_{0}", Portions);

    public string KnifePath => BoardPath + "/Knife";

    public IEnumerable<JsonObject> Objects()
    {
        string b = BoardPath;
        var view = Component("GarnishLogic3View", ("ToolType", Item), ("ToolType2", PortionItem), ("_kitchen", KitchenName(Plates.Kitchen)),
            ("Ingredient", Ingredient), ("LinkedIngredients", Texts(Linked)), ("RequiredIngredients", Texts(Required)),
            ("GoFoods", Texts(Plates.LayerPaths(Layer))), ("RawItem", b), ("SrClickableArea", RawPath));
        var board = Component("Garnish3View", ("SrRawIngredient", RawPath), ("SprtCookedIngredient", Texts(PortionPaths)),
            ("GoTimer", b + "/Timer"), ("ImgFillTimer", b + "/Timer/Fill"),
            ("GoInProgress", Texts(new[] { KnifePath })), ("GoInIdle", Texts(new[] { b + "/KnifeRest" })));
        // The board is 240 px wide (2.4 units before its scale): the raw item lies at its left, the portions in a row to the right, the bar above.
        var children = new List<JsonObject>
        {
            Upgraded(Board + "Upgraded", 10),
            Obj("Raw", new[] { -0.6, 0.55 }, new[] { Sprite(Raw, 12) }, scale: S(0.75)),
        };
        for (int i = 0; i < Portions; i++)
            children.Add(Obj($"Portion_{i + 1}", new[] { 0.05 + i * 0.28, 0.6 + (i % 2) * 0.12 }, new[] { Sprite(Portion, 13 + i) }, scale: S(PortionScale)));
        children.Add(Obj("KnifeRest", new[] { 0.35, 0.2 }, new[] { Sprite(Knife, 18) }, scale: S(0.45)));
        // The chopping knife shows only while the board works; its view chops between the two marks as long as it is shown.
        children.Add(Obj("Knife", new[] { -0.6, 0.6 }, new[]
        {
            Component("KnifeAnimationEffectView", ("Knife", KnifePath + "/Blade"), ("KnifeStart", KnifePath + "/Up"), ("KnifeEnd", KnifePath + "/Down"), ("Speed", 0.15)),
        }, new[]
        {
            Obj("Up", new[] { 0.45, 0.45 }),
            Obj("Down", new[] { 0.45, 0.05 }),
            Obj("Blade", new[] { 0.45, 0.45 }, new[] { Sprite(Knife, 18) }, scale: S(0.45)),
        }, active: false));
        // The bar stands above the board: below it would sit under the screen's bottom edge.
        children.Add(Obj("Timer", new[] { 0.0, 1.3 }, null, new[]
        {
            Obj("Back", new[] { 0.0, 0 }, new[] { Sprite("Level/PatienceBarBack", 30) }),
            Obj("Fill", new[] { 0.0, 0 }, new[] { Sprite("Level/PatienceBarFillGreen", 31) }),
        }, scale: S(1.1), active: false));
        yield return Obj(Name, new[] { At.X, At.Y }, new[] { view }, new[]
        {
            Obj("Board", new[] { 0.0, 0 }, new[] { Sprite(Board, 10), board }, children, S(Scale)),
        });
    }

    public IEnumerable<ToolLevels> Unlocks() => [ToolLevels.From(Item, [Path], [BoardPath + "/Upgraded"])];

    public IEnumerable<SparkleSpot> Sparkles() => [new(Item, Path, [BoardPath]), new(PortionItem, Path, PortionPaths.ToArray())];
}
