using System.Text.Json.Nodes;
using static Velmora.SceneBuilder.Node;
using static Velmora.SceneBuilder.Kitchen.StationParts;

namespace Velmora.SceneBuilder.Kitchen;

/// <summary>
/// A rack (a shelf, a rail, a caddy) whose shop item is also a garnish tool of its own: the rack
/// stands under the other garnishes of its row, and the bottle or bowl standing on it puts
/// <see cref="Ingredient"/> on a plate, priced by the rack's item. Both show their bought look
/// from the same item's upgrades and appear together when the item unlocks.
/// </summary>
public sealed record RackGarnish(string Rack, (double X, double Y) RackAt, double RackScale, GarnishBowl Tool, string Ingredient) : IStation
{
    public string RackPath => $"{KitchenScene.kTable}/{Tool.Item}";

    public IEnumerable<JsonObject> Objects()
    {
        yield return Obj(Tool.Item, new[] { RackAt.X, RackAt.Y }, new[] { Sprite(Rack, 9) }, new[] { Upgraded(Rack + "Upgraded", 9) }, S(RackScale));
        foreach (var o in new ItemGarnish(Tool, Ingredient).Objects()) yield return o;
    }

    public IEnumerable<ToolLevels> Unlocks() => [ToolLevels.From(Tool.Item, [RackPath], [RackPath + "/Upgraded", Tool.Path + "/Upgraded"])];

    public IEnumerable<SparkleSpot> Sparkles() => [new(Tool.Item, RackPath, [RackPath, Tool.Path])];
}
