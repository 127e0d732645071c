using System.Text.Json.Nodes;
using Velmora.Core.States;
using Velmora.Level.Boosters;
using Velmora.Level.Decor;
using Velmora.Level.Tools.Upgrades;
using Velmora.Tests.Data.Config;

namespace Velmora.Tests.Content;

/// <summary>
/// Every shipped level scene, read as committed: its level object carries the view of every
/// level module a level creates, and the views name what its kitchen really has (every plate of
/// every kitchen, oil for each pan that shows it). The tools preview is a preview, not a level.
/// </summary>
public sealed class SceneModuleViewsTests
{
    private const string kPreview = "KitchenToolsPreview";

    /// <summary>The level modules created from a view on the level object, and the tool module the tool start adds for the plates.</summary>
    private static readonly Type[] kLevelViews =
    {
        typeof(EffectUpgradeToolsView), typeof(InProgressModuleView), typeof(OilAnimationModuleView),
        typeof(DrinkMakerUpgradeToolsView), typeof(GlassUpgradeToolView), typeof(AdditionalEffectsModuleView),
        typeof(IngameBoostersEffectsModuleView), typeof(UpgradeToolsView), typeof(UnlockedToolsView),
        typeof(SpotColliderEnablerModuleView),
    };

    private static string ScenesFolder => Path.Combine(ConfigFixture.RepositoryRoot, "content", "Resources", "Scenes");

    public static TheoryData<string> Scenes()
    {
        var data = new TheoryData<string>();
        foreach (var file in Directory.GetFiles(ScenesFolder, "*.json").Order(StringComparer.Ordinal))
        {
            var name = Path.GetFileNameWithoutExtension(file);
            if (name != kPreview) data.Add(name);
        }
        return data;
    }

    private static JsonObject LevelOf(string scene)
    {
        var doc = JsonNode.Parse(File.ReadAllText(Path.Combine(ScenesFolder, scene + ".json")))!;
        return doc["objects"]!.AsArray().Select(o => o!.AsObject()).Single(o => (string?)o["name"] == "Level");
    }

    private static IEnumerable<JsonObject> ComponentsOf(JsonObject o) =>
        o["components"]?.AsArray().Select(c => c!.AsObject()) ?? [];

    private static IEnumerable<(string Path, JsonObject Object)> Walk(JsonObject o, string parent = "")
    {
        string path = parent.Length == 0 ? (string)o["name"]! : parent + "/" + (string)o["name"]!;
        yield return (path, o);
        foreach (var child in o["children"]?.AsArray().Select(c => c!.AsObject()) ?? [])
            foreach (var each in Walk(child, path)) yield return each;
    }

    private static string[] Texts(JsonNode? node) => node?.AsArray().Select(n => (string)n!).ToArray() ?? [];

    [Fact]
    public void Every_level_module_view_is_listed_and_no_module_in_the_upgrade_or_decor_folders_is_left_out()
    {
        // A new module bound to a level view must be added to the list (and to every scene), or be marked optional.
        var modules = typeof(InProgressModule).Assembly.GetTypes()
            .Where(t => t.Namespace is "Velmora.Level.Tools.Upgrades" or "Velmora.Level.Decor" && !t.IsAbstract)
            .Where(t => !t.IsDefined(typeof(OptionalViewAttribute), false))
            .Select(t => ViewOf(t)).OfType<Type>();
        Assert.Empty(modules.Where(v => !kLevelViews.Contains(v)).Select(v => v.Name));
    }

    private static Type? ViewOf(Type module)
    {
        for (var t = module.BaseType; t != null; t = t.BaseType)
            if (t.IsGenericType && t.GetGenericTypeDefinition() == typeof(Module<>)) return t.GetGenericArguments()[0];
        return null;
    }

    [Theory]
    [MemberData(nameof(Scenes))]
    public void The_level_object_carries_every_level_module_view(string scene)
    {
        var carried = ComponentsOf(LevelOf(scene)).Select(c => (string)c["type"]!).ToHashSet();
        Assert.Empty(kLevelViews.Select(v => v.Name).Where(v => !carried.Contains(v)));
    }

    [Theory]
    [MemberData(nameof(Scenes))]
    public void The_views_name_every_plate_of_each_kitchen_and_oil_for_every_frying_pan(string scene)
    {
        var level = LevelOf(scene);
        var objects = Walk(level).ToDictionary(p => p.Path, p => p.Object);
        var components = Walk(level).SelectMany(p => ComponentsOf(p.Object)).ToArray();

        // Plates: each kitchen's touch boxes are its plates, in plate order, and every plate has its box.
        var plates = components.Where(c => (string)c["type"]! == "SpotView")
            .GroupBy(c => (string?)c["_kitchen"] ?? "Kitchen1").ToDictionary(g => g.Key, g => g.SelectMany(c => Texts(c["SrPlates"])).ToArray());
        var spots = ComponentsOf(level).Single(c => (string)c["type"]! == "SpotColliderEnablerModuleView")["SpotColliderData"]!.AsArray()
            .Select(d => d!.AsObject()).ToDictionary(d => (string)d["Kitchen"]!, d => (Colliders: Texts(d["Collider2Ds"]), Renderers: Texts(d["Renderers"])));
        Assert.Equal(plates.Keys.Order(), spots.Keys.Order());
        foreach (var (kitchen, row) in plates)
        {
            Assert.Equal(row, spots[kitchen].Renderers);
            Assert.Equal(row, spots[kitchen].Colliders);
            Assert.All(row, p => Assert.Contains(ComponentsOf(objects[p]), c => (string)c["type"]! == "BoxCollider2D"));
        }

        // Oil: one food pair per oil object, every food a pan's food, and every pan picture that is a pan has its oil.
        var oil = ComponentsOf(level).Single(c => (string)c["type"]! == "OilAnimationModuleView");
        var oils = Texts(oil["GoOilAnimations"]);
        var foods = Texts(oil["Foods"]);
        Assert.Equal(2 * oils.Length, foods.Length);
        Assert.All(oils.Concat(foods), p => Assert.True(objects.ContainsKey(p), $"{scene}: {p} is in the scene"));
        var pans = objects.Where(o => ComponentsOf(o.Value).Any(c => c["sprite"]?.ToString().EndsWith("Pan", StringComparison.Ordinal) == true)).Select(o => o.Key);
        Assert.All(pans, p => Assert.Contains(p + "/Oil", oils));

        // The decorations and their places are in the scene.
        var decor = ComponentsOf(level).Single(c => (string)c["type"]! == "InProgressModuleView");
        var named = decor["SetPositionsList"]!.AsArray().SelectMany(s => Texts(s!["Transforms"]).Append((string)s!["ObjectToPosition"]!))
            .Concat(decor["InProgressesObjects"]!.AsArray().SelectMany(m => new[] { (string)m!["InProgressObject"]!, (string)m["CheckObject"]! }));
        Assert.All(named, p => Assert.True(objects.ContainsKey(p), $"{scene}: {p} is in the scene"));
    }

    [Fact]
    public void The_shipped_levels_are_all_read()
    {
        // Thirty-four restaurants: a folder moved or a builder that stopped writing fails here, not silently.
        Assert.Equal(35, Scenes().Count);
    }
}
