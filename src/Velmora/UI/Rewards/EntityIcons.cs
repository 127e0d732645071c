using Velmora.Data;

namespace Velmora.UI.Rewards;

/// <summary>
/// The picture of an item wherever the game lists one (store tiles, reward cards, hints): the icon
/// sheet's entry for its type. Lists that ask for "Currency/{type}" are resolved here, a timed booster
/// wearing its plain twin's picture.
/// </summary>
public static class EntityIcons
{
    public const string kCurrencyPrefix = "Currency/";
    private const string kLimited = "Limited";

    public static string ItemSprite(EntityType type) => "Sprites/Icons/" + type switch
    {
        EntityType.CoinsUSA => "CoinsStack",
        // The customer pictures are named in the singular.
        EntityType.ThreeCustomers => "ThreeCustomer",
        EntityType.OneCustomers => "OneCustomer",
        _ => type.ToString(),
    };

    /// <summary>The file path of a "Currency/{type}" path; other paths are returned as they are.</summary>
    public static string Resolve(string path)
    {
        if (!path.StartsWith(kCurrencyPrefix, StringComparison.Ordinal)) return path;
        string name = path[kCurrencyPrefix.Length..];
        if (name.StartsWith(kLimited, StringComparison.Ordinal)) name = name[kLimited.Length..];
        return Enum.TryParse<EntityType>(name, out var type) ? ItemSprite(type) : ItemSprite(EntityType.CoinsUSA);
    }
}
