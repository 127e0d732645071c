using System.Text.Json.Nodes;
using static Velmora.SceneBuilder.Node;

namespace Velmora.SceneBuilder.Kitchen;

/// <summary>
/// A plate row (<c>Spot2View</c>) that redraws each plate's whole stack whenever food lands on it
/// or it is served: one look per stack the plate can hold (the base at the bottom, then any of
/// the toppings, lowest listed first), each showing exactly its layers. Tools that draw nothing on the
/// plates themselves (composable garnishes) need it; tools that switch their own layer agree with it.
/// </summary>
public sealed record StackPlateRow(PlateRow Row, (string Layer, string Ingredient) Base, (string Layer, string Ingredient)[] Toppings) : IStation
{
    public string Path => Row.Path;

    /// <summary>
    /// Every stack a plate can hold, top first as the plates keep them: the empty plate, then the base
    /// under each pick of toppings. The plates keep one reading order (bowls sort their food in, pumps
    /// pour only onto a top below theirs), so a pick is stacked in the order <see cref="Toppings"/> lists them.
    /// </summary>
    public IEnumerable<(string Layer, string Ingredient)[]> Stacks()
    {
        yield return [];
        for (int pick = 0; pick < 1 << Toppings.Length; pick++)
            yield return Toppings.Where((_, i) => (pick & (1 << i)) != 0).Reverse().Append(Base).ToArray();
    }

    public IEnumerable<JsonObject> Objects()
    {
        var row = Row.Objects().Single();
        var layers = Toppings.Prepend(Base).ToArray();
        var activate = new[] { "None" }.Concat(layers.Select(l => l.Ingredient));
        row["components"] = new JsonArray(Component("Spot2View", ("ToolType", Row.Item), ("_kitchen", StationParts.KitchenName(Row.Kitchen)),
            ("SrPlates", Texts(Row.PlatePaths)), ("SpotDishViews", Texts(Row.PlatePaths)),
            ("ActivateIngredients", new JsonObject { ["Ingredients"] = Texts(activate) })));
        var plates = row["children"]!.AsArray();
        int n = 0;
        foreach (var plate in plates.Select(p => p!.AsObject()))
        {
            string path = $"{Path}/Plate_{++n}";
            // Nothing draws a composable garnish's layer but the redraw, so every layer starts hidden.
            foreach (var child in plate["children"]!.AsArray().Select(c => c!.AsObject()).Where(c => layers.Any(l => l.Layer == (string?)c["name"])))
                child["active"] = false;
            var stacks = Stacks().ToArray();
            var looks = new JsonObject
            {
                ["Ingredients"] = new JsonArray(stacks.Select(s => (JsonNode)new JsonObject { ["Ingredients"] = Texts(s.Select(l => l.Ingredient)) }).ToArray()),
                ["ActiveObject"] = new JsonArray(stacks.Select(s => (JsonNode)Objects(s.Select(l => $"{path}/{l.Layer}"))).ToArray()),
                ["InactiveObject"] = new JsonArray(stacks.Select(s => (JsonNode)Objects(layers.Except(s).Select(l => $"{path}/{l.Layer}"))).ToArray()),
            };
            plate["components"]!.AsArray().Add(Component("SpotDishView", ("SceneObjectsByIngredientStructs", new JsonArray(looks))));
        }
        yield return row;
    }

    private static JsonObject Objects(IEnumerable<string> paths) => new() { ["Objects"] = Texts(paths) };

    public IEnumerable<ToolLevels> Unlocks() => Row.Unlocks();

    public IEnumerable<SparkleSpot> Sparkles() => Row.Sparkles();

    public IEnumerable<TrashTarget> TrashTargets() => Row.TrashTargets();
}
