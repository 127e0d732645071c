using System.Text.Json.Nodes;

namespace Velmora.SceneBuilder.Kitchen;

/// <summary>
/// A garnish bowl whose shop item is not named after the ingredient it puts on (a bread board
/// that puts the bread's bottom on, a sauce pump that pours cheese sauce): the item keeps its
/// look, lock and price, the ingredient is what lands on the plate.
/// </summary>
public sealed record ItemGarnish(GarnishBowl Bowl, string Ingredient) : IStation
{
    public IEnumerable<JsonObject> Objects()
    {
        foreach (var o in Bowl.Objects())
        {
            var view = ((JsonArray)o["components"]!).OfType<JsonObject>().Single(c => (string?)c["type"] == "GarnishLogic2View");
            view["Ingredient"] = Ingredient;
            yield return o;
        }
    }

    public IEnumerable<ToolLevels> Unlocks() => Bowl.Unlocks();

    public IEnumerable<SparkleSpot> Sparkles() => Bowl.Sparkles();
}
