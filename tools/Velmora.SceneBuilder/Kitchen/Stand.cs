using System.Text.Json.Nodes;
using static Velmora.SceneBuilder.Node;
using static Velmora.SceneBuilder.Kitchen.StationParts;

namespace Velmora.SceneBuilder.Kitchen;

/// <summary>A shop item with no tool of its own: a stand that shows its plain or bought look behind other tools, out until unlocked.</summary>
public sealed record Stand(string Item, string Sprite, (double X, double Y) At, double Scale, int Order) : IStation
{
    public string Path => $"{KitchenScene.kTable}/{Item}";

    public IEnumerable<JsonObject> Objects()
    {
        yield return Obj(Item, new[] { At.X, At.Y }, new[] { Node.Sprite(Sprite, Order) }, new[] { Upgraded(Sprite + "Upgraded", Order) }, S(Scale));
    }

    public IEnumerable<ToolLevels> Unlocks() => [ToolLevels.From(Item, [Path], [Path + "/Upgraded"])];

    public IEnumerable<SparkleSpot> Sparkles() => [new(Item, Path, [Path])];
}
