using System.Text.Json.Nodes;
using static Velmora.SceneBuilder.Node;
using static Velmora.SceneBuilder.Kitchen.StationParts;

namespace Velmora.SceneBuilder.Kitchen;

/// <summary>
/// A garnish bowl (<c>GarnishLogic2View</c>): a tap puts its ingredient on the first plate whose
/// top is one of <see cref="Linked"/> and that already holds <see cref="Required"/>.
/// </summary>
public sealed record GarnishBowl(string Name, string Item, string Sprite, (double X, double Y) At, string[] Linked, string[] Required,
    string Layer, PlateRow Plates, double Scale = 0.75) : IStation
{
    public string Path => $"{KitchenScene.kTable}/{Name}";

    public IEnumerable<JsonObject> Objects()
    {
        yield return Obj(Name, new[] { At.X, At.Y }, new[]
        {
            Node.Sprite(Sprite, 11),
            Component("GarnishLogic2View", ("ToolType", Item), ("_kitchen", KitchenName(Plates.Kitchen)), ("Ingredient", Item),
                ("SrClickableArea", Path), ("LinkedIngredients", Texts(Linked)), ("RequiredIngredients", Texts(Required)),
                ("GoFoods", Texts(Plates.LayerPaths(Layer)))),
        }, new[] { Upgraded(Sprite + "Upgraded", 11) }, S(Scale));
    }

    public IEnumerable<ToolLevels> Unlocks() => [ToolLevels.From(Item, [], [Path + "/Upgraded"])];

    public IEnumerable<SparkleSpot> Sparkles() => [new(Item, Path, [Path])];
}
