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

    public static string PackIcon(PackId id) => string.Format(kPathPackIcon, id);

    public static string Currency(EntityType type) => string.Format(kPathSprites, type);

    /// <summary>The file path of a bank sprite path; other paths are returned as they are.</summary>
    public static string Resolve(string path)
    {
        if (path.StartsWith("PackIcon/", StringComparison.Ordinal)) return PackPicture(path["PackIcon/".Length..]);
        return Velmora.UI.Rewards.EntityIcons.Resolve(path);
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
