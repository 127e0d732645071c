using System.Text.Json.Nodes;
using static Velmora.SceneBuilder.Node;
using static Velmora.SceneBuilder.Kitchen.StationParts;

namespace Velmora.SceneBuilder.Kitchen;

/// <summary>
/// A garnish dispenser put together from parts (<c>ComposableGarnishView</c> with a plate output):
/// a tap sends its garnish onto the fullest plate of <see cref="OutputKitchen"/> whose top is one
/// of <see cref="Linked"/> and that holds <see cref="Required"/>. It draws nothing on the plate
/// itself: the plates redraw their whole stack (<see cref="StackPlateRow"/>).
/// </summary>
public sealed record ComposableGarnish(string Name, string Item, string Sprite, (double X, double Y) At, string[] Linked, string[] Required,
    double Scale = 0.75, int Kitchen = 1, int OutputKitchen = 1) : IStation
{
    public string Path => $"{KitchenScene.kTable}/{Name}";

    public IEnumerable<JsonObject> Objects()
    {
        yield return Obj(Name, new[] { At.X, At.Y }, new[]
        {
            Node.Sprite(Sprite, 11),
            Component("ComposableGarnishView", ("ToolType", Item), ("_kitchen", KitchenName(Kitchen)), ("Ingredient", Item),
                ("LinkedIngredients", Texts(Linked)), ("RequiredIngredients", Texts(Required)),
                ("OutputType", "Spot"), ("OutputKitchen", KitchenName(OutputKitchen)), ("SrClickableArea", Path)),
        }, new[] { Upgraded(Sprite + "Upgraded", 11) }, S(Scale));
    }

    public IEnumerable<ToolLevels> Unlocks() => [ToolLevels.From(Item, [], [Path + "/Upgraded"])];

    public IEnumerable<SparkleSpot> Sparkles() => [new(Item, Path, [Path])];
}
