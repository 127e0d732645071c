using System.Text.Json.Nodes;
using static Velmora.SceneBuilder.Node;

namespace Velmora.SceneBuilder.Kitchen;

/// <summary>
/// Sandwich plates (<c>SpotSandwichView</c>): a plate row whose bare bottom-bread layer each plate
/// hides once the filling lands on it, because the filling's own layer draws it lying in the bread.
/// The bread's tool shows the bare layer again for the next sandwich.
/// </summary>
public sealed record SandwichRow(PlateRow Plates, string BareLayer, string Filling) : IStation
{
    public IEnumerable<JsonObject> Objects()
    {
        foreach (var o in Plates.Objects())
        {
            var spot = ((JsonArray)o["components"]!).OfType<JsonObject>().Single(c => (string?)c["type"] == "SpotView");
            spot["type"] = "SpotSandwichView";
            spot["BreadsWithoutSteak"] = Texts(Plates.LayerPaths(BareLayer));
            spot["SteakIngredient"] = Filling;
            yield return o;
        }
    }

    public IEnumerable<ToolLevels> Unlocks() => Plates.Unlocks();

    public IEnumerable<SparkleSpot> Sparkles() => Plates.Sparkles();

    public IEnumerable<TrashTarget> TrashTargets() => Plates.TrashTargets();
}
