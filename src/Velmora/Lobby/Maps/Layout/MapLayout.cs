using System.Text.Json;
using System.Text.Json.Serialization;

namespace Velmora.Lobby.Maps.Layout;

/// <summary>
/// Where everything of one map stands, as the map builder in tools/ lays it out: the ground pieces, the
/// level point slots with the light path's tangents, the restaurants, buttons, chef spots and decorations.
/// The map templates ("Maps/{0}", "Maps/{0}_Characters") are built from it; positions are world units,
/// sprites are resource paths.
/// </summary>
public sealed class MapLayout
{
    public const string kPathLayout = "Maps/{0}_Layout";
    public const int kVersion = 1;

    public int Version { get; set; } = kVersion;

    /// <summary>The map's name as in <c>MapType</c> ("USA", "GlobalMap").</summary>
    public string Map { get; set; } = "";

    /// <summary>Ground, road and scenery pieces under everything; their union is the scrollable extent.</summary>
    public List<MapSprite> Background { get; set; } = new();

    /// <summary>Country maps: one slot per level of the map, in level order.</summary>
    public List<MapSlot> Slots { get; set; } = new();

    /// <summary>Country maps: the restaurants' buildings, the new-restaurant tag place and the upgrade button.</summary>
    public List<MapRestaurant> Restaurants { get; set; } = new();

    /// <summary>Country maps: the signs that open the world map.</summary>
    public List<MapPoint> GoToMapButtons { get; set; } = new();

    /// <summary>Country maps: the tags that name the next restaurants, in order from the map's first restaurant.</summary>
    public int NextRestaurantTags { get; set; }

    /// <summary>Country maps: the airplane at the far end.</summary>
    public MapPoint? Airplane { get; set; }

    /// <summary>Country maps: where the key flight ends when the map has no chest point.</summary>
    public MapPoint? ChestOnNextMap { get; set; }

    /// <summary>Country maps: the chest that closes the map, with its key count.</summary>
    public MapPoint? LastChest { get; set; }

    /// <summary>Country maps: the chef's spots, one per booster he can offer.</summary>
    public List<MapChefSpot> ChefSpots { get; set; } = new();

    /// <summary>
    /// Country maps: the plates behind the map's own texts (the next restaurants' tags, the last chest's key
    /// count, the upgrade buttons' word), as images of a world-space canvas. Optional: a map without them
    /// draws its texts bare.
    /// </summary>
    public List<MapUiImage> UiImages { get; set; } = new();

    /// <summary>Moving characters and decorations (the "_Characters" companion and animated scenery).</summary>
    public List<MapDecoration> Characters { get; set; } = new();

    /// <summary>World map: one island per country, in <c>MapType</c> order from USA.</summary>
    public List<MapIsland> Islands { get; set; } = new();

    /// <summary>The art of the level points, shared by all country maps.</summary>
    public MapPointArt PointArt { get; set; } = new();

    private static readonly JsonSerializerOptions kJson = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        WriteIndented = true,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        Converters = { new JsonStringEnumConverter() },
    };

    public string ToJson() => JsonSerializer.Serialize(this, kJson);

    /// <summary>Reads a layout; a file of another version or map is refused with a message naming both.</summary>
    public static MapLayout FromJson(string json, string expectedMap)
    {
        var layout = JsonSerializer.Deserialize<MapLayout>(json, kJson)
            ?? throw new InvalidDataException($"The layout of {expectedMap} is empty");
        if (layout.Version != kVersion)
            throw new InvalidDataException($"The layout of {expectedMap} is version {layout.Version}, this game reads {kVersion}");
        if (layout.Map != expectedMap)
            throw new InvalidDataException($"The layout file of {expectedMap} describes {layout.Map}");
        return layout;
    }
}

public sealed record MapPoint(float X, float Y);

public sealed record MapSprite(string Sprite, float X, float Y, float Scale = 1f, int Order = 0, bool FlipX = false);

/// <summary>
/// A level point slot: its place on the path, the path's tangents there (relative to the place) and the level
/// number written on its dot (0 in files written before the dots were numbered).
/// </summary>
public sealed record MapSlot(float X, float Y, MapPoint LeftTangent, MapPoint RightTangent, int Number = 0);

/// <summary>A restaurant on a country map: its building (open and closed look), tag place and upgrade button.</summary>
public sealed record MapRestaurant(string Type, string ActiveSprite, string InactiveSprite, MapPoint Building, MapPoint NewRestaurantPosition, MapPoint UpgradeButton);

/// <summary>One chef spot: the booster offered there and the level text under the word for level.</summary>
public sealed record MapChefSpot(string BoosterType, string Level, MapPoint Pointer, string Booster, MapPoint BubbleLocalPosition, bool FlipBubble);

/// <summary>A decoration; <see cref="Animation"/> names one of the map animation controllers, or none.</summary>
public sealed record MapDecoration(string Name, string Sprite, float X, float Y, float Scale = 1f, int Order = 0, string? Animation = null, List<MapPoint>? Path = null, float Duration = 0f);

/// <summary>A UI image on the map's world-space canvas: centred on a world place, sized in reference pixels.</summary>
public sealed record MapUiImage(string Name, string Sprite, float X, float Y, float Width, float Height);

/// <summary>A country on the world map: the island, its go-to-map sign and the place of its key hints.</summary>
public sealed record MapIsland(string MapType, string IslandSprite, MapPoint Island, MapPoint Button, MapPoint Hint);

/// <summary>Sprites of the level points: bodies by point type, stars by sub-level count, markers.</summary>
public sealed class MapPointArt
{
    public Dictionary<string, string> Bodies { get; set; } = new();
    public List<string> Stars { get; set; } = new();
    public string Complete { get; set; } = "";
    public string Reward { get; set; } = "";
    public string Chest { get; set; } = "";
    public string Path { get; set; } = "";
}
