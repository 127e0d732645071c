using Velmora.Data;
using Velmora.Data.Records;

namespace Velmora.Store.Bank;

/// <summary>
/// Where the bank's sprite paths point. Tiles ask for "PackIcon/{pack}" and "Currency/{item}"; the game
/// has no pictures under those names, so this is the one place that maps them to the store's icons.
/// </summary>
public static class BankPackSprites
{
    public const string kPathPackIcon = "PackIcon/{0}";
    public const string kPathSprites = "Currency/{0}";
    public const string kDefaultIcon = "Default";
    private const string kLimited = "Limited";

    public static string PackIcon(PackId id) => string.Format(kPathPackIcon, id);

    public static string Currency(EntityType type) => string.Format(kPathSprites, type);

    /// <summary>The file path of a bank sprite path; other paths are returned as they are.</summary>
    public static string Resolve(string path)
    {
        if (path.StartsWith("PackIcon/", StringComparison.Ordinal)) return PackPicture(path["PackIcon/".Length..]);
        if (!path.StartsWith("Currency/", StringComparison.Ordinal)) return path;
        string name = path["Currency/".Length..];
        // A timed booster wears its plain twin's picture; the tile adds the timed badge.
        if (name.StartsWith(kLimited, StringComparison.Ordinal)) name = name[kLimited.Length..];
        return Enum.TryParse<EntityType>(name, out var type) ? StorePopupKit.ItemSprite(type) : StorePopupKit.ItemSprite(EntityType.CoinsUSA);
    }

    private static string PackPicture(string pack) => pack switch
    {
        nameof(PackId.StarterPack) => StorePopupKit.ItemSprite(EntityType.Gems),
        nameof(PackId.ApprenticePack) => StorePopupKit.ItemSprite(EntityType.InstantCook),
        nameof(PackId.ChefHelperPack) => StorePopupKit.ItemSprite(EntityType.HelpingHand),
        nameof(PackId.MasterChefPack) => StorePopupKit.ItemSprite(EntityType.DoubleCoins),
        nameof(PackId.BestDealPack) => StorePopupKit.ItemSprite(EntityType.Gems),
        _ => StorePopupKit.ItemSprite(EntityType.CoinsUSA),
    };
}
