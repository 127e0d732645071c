using System.Text.Json.Nodes;

namespace Velmora.SceneBuilder.Kitchen;

/// <summary>
/// One station of a kitchen (a plate row, a cooker with its crate, a garnish bowl, a drink machine,
/// an oven, a tray line...): the objects it puts on the table and what the level-wide views must
/// know of it. Paths are full scene paths ("Level/Table/CookerModule/Slot_1/Pan").
/// </summary>
public interface IStation
{
    /// <summary>The station's objects, placed under the table in the order they start.</summary>
    IEnumerable<JsonObject> Objects();

    /// <summary>Which objects each of its shop items shows per bought level.</summary>
    IEnumerable<ToolLevels> Unlocks() => [];

    /// <summary>Where the sparkles of a newly bought upgrade of its items play.</summary>
    IEnumerable<SparkleSpot> Sparkles() => [];

    /// <summary>The cooker places the instant-cook booster flashes, per kitchen.</summary>
    IEnumerable<KitchenPlace> CookPlaces() => [];

    /// <summary>The cookers and plates the trash booster and the bin clear, per kitchen.</summary>
    IEnumerable<TrashTarget> TrashTargets() => [];

    /// <summary>Level-wide components the station needs on the level object (upgrade looks, decorations).</summary>
    IEnumerable<JsonObject> LevelComponents() => [];

    /// <summary>Hot oil shown while its pans hold food.</summary>
    IEnumerable<OilPair> Oil() => [];

    /// <summary>Plates that are touchable only while something lies on them.</summary>
    IEnumerable<TouchSpots> TouchSpots() => [];

    /// <summary>Drink machine looks per bought level.</summary>
    IEnumerable<DrinkLooks> DrinkLooks() => [];

    /// <summary>Glass fill pictures per bought level.</summary>
    IEnumerable<GlassLooks> GlassLooks() => [];

    /// <summary>Decorations placed by the bought level of an item.</summary>
    IEnumerable<DecorPlace> DecorPlaces() => [];

    /// <summary>Decorations that follow another object (a burner's flame while its pan cooks).</summary>
    IEnumerable<DecorMirror> DecorMirrors() => [];
}

/// <summary>The objects a shop item shows at each of its five bought levels.</summary>
public sealed record ToolLevels(string Item, IReadOnlyList<string>[] PerLevel)
{
    /// <summary>The same objects at every level, with <paramref name="upgraded"/> added from <paramref name="firstUpgraded"/> (0-based) on.</summary>
    public static ToolLevels From(string item, IEnumerable<string> always, IEnumerable<string> upgraded, int firstUpgraded = KitchenScene.kFirstUpgradedLevel)
    {
        var a = always.ToArray();
        var u = upgraded.ToArray();
        return new ToolLevels(item, Enumerable.Range(0, KitchenScene.kShopLevels).Select(l => (IReadOnlyList<string>)(l >= firstUpgraded ? a.Concat(u).ToArray() : a)).ToArray());
    }

    /// <summary>As <see cref="From"/>, and the tools at <paramref name="finished"/> show the finishes of each level (<see cref="StationParts.LevelLooks"/>).</summary>
    public static ToolLevels Stepped(string item, IEnumerable<string> always, IEnumerable<string> upgraded, IEnumerable<string> finished)
    {
        var plain = From(item, always, upgraded);
        var tools = finished.ToArray();
        return new ToolLevels(item, plain.PerLevel.Select((objects, l) => (IReadOnlyList<string>)objects.Concat(tools.SelectMany(t => StationParts.LookPaths(t, l))).ToArray()).ToArray());
    }
}

/// <summary>The tool object of a shop item and the places its upgrade sparkles play at.</summary>
public sealed record SparkleSpot(string Item, string Tool, IReadOnlyList<string> Places);

/// <summary>A scene path in one of the level's kitchens (1-based, as the kitchens are numbered).</summary>
public sealed record KitchenPlace(int Kitchen, string Path);

/// <summary>A cooker or a plate (<see cref="IsSpot"/>) the trash clears, in its kitchen.</summary>
public sealed record TrashTarget(int Kitchen, string Path, bool IsSpot);
