using System.Text.Json;

namespace Velmora.Lobby.KitchenShop;

/// <summary>
/// The kitchen pictures of a restaurant's tools, read from its level scene: each tool's upgrade data
/// names the objects it shows, and the first of them (or its parent, for an "Upgraded" overlay) draws
/// the tool. The shop cards show that picture, and its "Upgraded" child's once the tool is upgraded.
/// </summary>
public static class ShopToolPictures
{
    private const string kUpgraded = "Upgraded";

    /// <summary>Tool type name → (plain picture, upgraded picture or null); empty when the scene cannot be read.</summary>
    public static Dictionary<string, (string Plain, string? Upgraded)> FromScene(string json)
    {
        var pictures = new Dictionary<string, (string, string?)>(StringComparer.Ordinal);
        try
        {
            using var document = JsonDocument.Parse(json);
            if (!document.RootElement.TryGetProperty("objects", out var objects)) return pictures;
            foreach (var data in UpgradeDatas(objects))
            {
                if (!data.TryGetProperty("Type", out var type) || type.GetString() is not { } name) continue;
                if (FirstShownPath(data) is not { } path) continue;
                if (path.EndsWith("/" + kUpgraded, StringComparison.Ordinal)) path = path[..^(kUpgraded.Length + 1)];
                if (Find(objects, path.Split('/')) is not { } tool || PictureOf(tool) is not { } drawn) continue;
                // The bought overlay sits beside the picture it covers: on a drink machine that is the machine, not its module.
                string plain = drawn.Sprite;
                string? upgraded;
                if (Child(drawn.Owner, kUpgraded) is { } overlay) upgraded = SpriteOf(overlay);
                // An overlay found elsewhere covers its own item (a pan stove's bought look is on its pans, the stove
                // under them has none): the card shows that item, so its two pictures are one thing's.
                else if (ListedOverlay(objects, data) is { } listed) (plain, upgraded) = (listed.Plain ?? plain, listed.Upgraded);
                else upgraded = null;
                pictures[name] = (plain, upgraded);
            }
            AddServedItems(objects, pictures);
        }
        catch (JsonException)
        {
            // A scene the shop cannot read only costs the cards their pictures.
        }
        return pictures;
    }

    // The cups, glasses, garnishes and side dishes the shop sells have no upgrade data of their own: they are
    // named by the tool that serves them. The card shows what the player serves: the full glass of a glasses
    // look, the first glass by a machine, a garnish's cut portion, else the item as it lies on a plate.
    private static void AddServedItems(JsonElement objects, Dictionary<string, (string, string?)> pictures)
    {
        foreach (var component in Components(objects))
            if (Text(component, "type") == "GlassUpgradeToolView" && Text(component, "ItemUpgradeType") is { } glasses
                && !pictures.ContainsKey(glasses) && FullGlasses(component) is { Count: > 0 } full)
                pictures[glasses] = (full[0], full[^1] != full[0] ? full[^1] : null);
        foreach (var component in Components(objects))
        {
            foreach (var key in new[] { "GlassToolType", "ToolType2", "Ingredient" })
                if (Text(component, key) is { } item && item != "None" && !pictures.ContainsKey(item) && ServedPicture(objects, component) is { } served)
                    pictures[item] = (served, null);
        }
    }

    private static List<string> FullGlasses(JsonElement component)
    {
        var full = new List<string>();
        if (!component.TryGetProperty("GlassContents", out var contents) || contents.ValueKind != JsonValueKind.Array) return full;
        foreach (var content in contents.EnumerateArray())
            if (content.TryGetProperty("SprtFillStages", out var stages) && stages.ValueKind == JsonValueKind.Array && stages.GetArrayLength() > 0
                && stages[stages.GetArrayLength() - 1].GetString() is { Length: > 0 } last)
                full.Add(last.TrimStart('@'));
        return full;
    }

    private static string? ServedPicture(JsonElement objects, JsonElement component)
    {
        var paths = new List<string>();
        void First(JsonElement holder, string key)
        {
            if (holder.TryGetProperty(key, out var list) && list.ValueKind == JsonValueKind.Array && list.GetArrayLength() > 0 && list[0].GetString() is { } path)
                paths.Add(path);
        }
        First(component, "SrGlasses");
        // A garnish board cuts portions onto itself: the first portion is the garnish as served.
        if (Text(component, "RawItem") is { } raw && Find(objects, raw.Split('/')) is { } board)
            foreach (var c in Components(board))
                if (Text(c, "type") == "Garnish3View") First(c, "SprtCookedIngredient");
        First(component, "PlateFoods");
        First(component, "GoFoods");
        foreach (var path in paths)
            if (Find(objects, path.Split('/')) is { } o && SpriteOf(o) is { } sprite) return sprite;
        return null;
    }

    // Every component of the objects and of everything below them.
    private static IEnumerable<JsonElement> Components(JsonElement objects)
    {
        if (objects.ValueKind == JsonValueKind.Object)
        {
            if (objects.TryGetProperty("components", out var own) && own.ValueKind == JsonValueKind.Array)
                foreach (var c in own.EnumerateArray()) yield return c;
            if (objects.TryGetProperty("children", out var children) && children.ValueKind == JsonValueKind.Array)
                foreach (var c in Components(children)) yield return c;
            yield break;
        }
        if (objects.ValueKind != JsonValueKind.Array) yield break;
        foreach (var o in objects.EnumerateArray())
            foreach (var c in Components(o)) yield return c;
    }

    private static string? Text(JsonElement o, string key) =>
        o.ValueKind == JsonValueKind.Object && o.TryGetProperty(key, out var v) && v.ValueKind == JsonValueKind.String ? v.GetString() : null;

    private static IEnumerable<JsonElement> UpgradeDatas(JsonElement objects)
    {
        foreach (var component in Components(objects))
            if (Text(component, "type") == "UnlockedToolsView" && component.TryGetProperty("Datas", out var datas))
                foreach (var data in datas.EnumerateArray()) yield return data;
    }

    // The fullest look first: the top level's objects, else the first level's.
    private static string? FirstShownPath(JsonElement data)
    {
        foreach (var key in new[] { "Level5ActiveObjects", "Level1ActiveObjects" })
            if (data.TryGetProperty(key, out var list) && list.ValueKind == JsonValueKind.Array && list.GetArrayLength() > 0)
                return list[0].GetString();
        return null;
    }

    // A tool whose bought look sits deeper than its own children (a cutting board's board under its station) names
    // that look among its top level's objects; the item it covers is the overlay's parent.
    private static (string? Plain, string Upgraded)? ListedOverlay(JsonElement objects, JsonElement data)
    {
        if (!data.TryGetProperty("Level5ActiveObjects", out var list) || list.ValueKind != JsonValueKind.Array) return null;
        foreach (var entry in list.EnumerateArray())
            if (entry.GetString() is { } path && path.EndsWith("/" + kUpgraded, StringComparison.Ordinal)
                && Find(objects, path.Split('/')) is { } overlay && SpriteOf(overlay) is { } sprite)
                return (Find(objects, path[..^(kUpgraded.Length + 1)].Split('/')) is { } covered ? SpriteOf(covered) : null, sprite);
        return null;
    }

    private static JsonElement? Find(JsonElement objects, string[] parts)
    {
        JsonElement? current = null;
        var level = objects;
        foreach (var part in parts)
        {
            current = null;
            foreach (var o in level.EnumerateArray())
                if (o.TryGetProperty("name", out var n) && n.GetString() == part) { current = o; break; }
            if (current is not { } found) return null;
            if (!found.TryGetProperty("children", out level)) level = default;
            if (level.ValueKind != JsonValueKind.Array && part != parts[^1]) return null;
        }
        return current;
    }

    private static JsonElement? Child(JsonElement o, string name)
    {
        if (!o.TryGetProperty("children", out var children)) return null;
        foreach (var c in children.EnumerateArray())
            if (c.TryGetProperty("name", out var n) && n.GetString() == name) return c;
        return null;
    }

    // The object's own picture, else the first picture below it (a drink machine draws its "Machine" child).
    private static (string Sprite, JsonElement Owner)? PictureOf(JsonElement o)
    {
        if (SpriteOf(o) is { } own) return (own, o);
        if (!o.TryGetProperty("children", out var children)) return null;
        foreach (var c in children.EnumerateArray())
            if (c.TryGetProperty("name", out var n) && n.GetString() != kUpgraded && PictureOf(c) is { } below) return below;
        return null;
    }

    private static string? SpriteOf(JsonElement o)
    {
        if (!o.TryGetProperty("components", out var components)) return null;
        foreach (var c in components.EnumerateArray())
            if (c.TryGetProperty("type", out var t) && t.GetString() == "SpriteRenderer" && c.TryGetProperty("sprite", out var s) && s.GetString() is { Length: > 0 } path)
                return path.TrimStart('@');
        return null;
    }
}
