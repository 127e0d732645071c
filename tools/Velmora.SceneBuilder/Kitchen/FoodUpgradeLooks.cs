using System.Text.Json.Nodes;
using static Velmora.SceneBuilder.Node;

namespace Velmora.SceneBuilder.Kitchen;

/// <summary>
/// The upgrade-look view of a kitchen: which food renderers take the picture of their item's
/// bought level. Read from the built table itself, so every station that feeds a cooker from a
/// crate or puts a garnish on plates gets it, whoever wrote the station:
/// <list type="bullet">
/// <item>a crate's foods (cooker food views) show the crate item's cooked and burnt pictures;</item>
/// <item>the plate layer its cooker lays on the plates shows the crate item's ingredient picture;</item>
/// <item>a garnish's plate layer shows the garnish item's ingredient picture.</item>
/// </list>
/// Raw food is left as authored: its level path is the cooked picture's, which on a raw load
/// would show the food done before it cooks. One item's pictures serve every renderer of a
/// kind, so a renderer whose authored picture differs from the first one seen for its item
/// keeps its own. The art builder draws the level pictures from the authored ones listed here.
/// </summary>
public static class FoodUpgradeLooks
{
    private static readonly string[] kCookers = ["CookerTool1View", "CookerTool1WithExternalSpotsView"];
    private static readonly string[] kGarnishes = ["GarnishLogic2View", "GarnishLogic5View", "TrayView"];

    /// <summary>The view for the table object <paramref name="table"/>, whose parent's path is <paramref name="parent"/>.</summary>
    public static JsonObject View(JsonObject table, string parent = "Level")
    {
        var sprites = new Dictionary<string, string>(StringComparer.Ordinal);
        var views = new List<(string Path, JsonObject Component)>();
        Walk(table, parent, sprites, views);
        var looks = new Looks(sprites);

        foreach (var (_, crate) in views.Where(v => Type(v.Component) == "RawMainFoodLogic1View"))
        {
            string item = Text(crate, "ToolType");
            foreach (string food in Texts(crate, "Foods"))
            {
                var states = views.FirstOrDefault(v => v.Path == food && Type(v.Component) == "CookerFoodView").Component;
                if (states == null) continue;
                var parts = Texts(states, "_typeFoodGameobjects");
                if (parts.Length < 3) continue;
                looks.Add(looks.Cooked, item, parts[1]);
                looks.Add(looks.Burnt, item, parts[2]);
            }
            foreach (var (_, cooker) in views.Where(v => kCookers.Contains(Type(v.Component))
                         && Text(v.Component, "Ingredient") == Text(crate, "Ingredient") && Text(v.Component, "_kitchen") == Text(crate, "_kitchen")))
                foreach (string layer in Texts(cooker, "PlateFoods")) looks.Add(looks.Ingredients, item, layer);
        }
        foreach (var (_, garnish) in views.Where(v => kGarnishes.Contains(Type(v.Component))))
            foreach (string layer in Texts(garnish, "GoFoods")) looks.Add(looks.Ingredients, Text(garnish, "ToolType"), layer);

        return Component("UpgradeToolsView", ("IngredientDatas", Records(looks.Ingredients)),
            ("CookedIngredientDatas", Records(looks.Cooked)), ("BurntIngredientDatas", Records(looks.Burnt)));
    }

    private sealed class Looks(Dictionary<string, string> sprites)
    {
        public readonly List<(string Item, string Renderer)> Ingredients = new();
        public readonly List<(string Item, string Renderer)> Cooked = new();
        public readonly List<(string Item, string Renderer)> Burnt = new();
        private readonly Dictionary<(object, string), string> _first = new();

        public void Add(List<(string Item, string Renderer)> list, string item, string renderer)
        {
            if (!sprites.TryGetValue(renderer, out var sprite) || list.Any(r => r.Renderer == renderer)) return;
            if (_first.TryGetValue((list, item), out var first) && first != sprite) return;
            _first[(list, item)] = sprite;
            list.Add((item, renderer));
        }
    }

    private static JsonArray Records(IEnumerable<(string Item, string Renderer)> records) =>
        new(records.Select(r => (JsonNode)new JsonObject { ["Type"] = r.Item, ["Item"] = r.Renderer }).ToArray());

    private static void Walk(JsonObject o, string parent, Dictionary<string, string> sprites, List<(string, JsonObject)> views)
    {
        string path = parent.Length == 0 ? (string)o["name"]! : parent + "/" + (string)o["name"]!;
        if (o["components"] is JsonArray components)
            foreach (var c in components.OfType<JsonObject>())
            {
                if (Type(c) == "SpriteRenderer") sprites[path] = (string)c["sprite"]!;
                else views.Add((path, c));
            }
        if (o["children"] is JsonArray children)
            foreach (var child in children.OfType<JsonObject>()) Walk(child, path, sprites, views);
    }

    private static string Type(JsonObject c) => (string?)c["type"] ?? "";

    private static string Text(JsonObject c, string key) => c[key] is JsonValue v && v.TryGetValue<string>(out var s) ? s : "";

    private static string[] Texts(JsonObject c, string key) =>
        c[key] is JsonArray a ? a.Select(n => n is JsonValue v && v.TryGetValue<string>(out var s) ? s : "").ToArray() : [];
}
