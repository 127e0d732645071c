using Velmora.Data;
using Velmora.Engine.Resources;

namespace Velmora.Effects.Rewards;

/// <summary>The picture of each rewarded entity, from the UI kit and the booster icons.</summary>
public static class RewardIcons
{
    public const string kCoin = "Sprites/UI/Kit/Coin";
    public const string kGem = "Sprites/UI/Kit/Gem";
    public const string kLife = "Sprites/UI/Kit/Life";
    public const string kStar = "Sprites/UI/Kit/Star";
    public const string kIconsFolder = "Sprites/Icons/";

    public static bool IsCoins(EntityType type) =>
        type is EntityType.CoinsUSA or EntityType.CoinsFrance or EntityType.CoinsItaly or EntityType.CoinsGermany;

    /// <summary>The sprite path of an entity; limited and temporary boosters share their booster's picture.</summary>
    public static string PathOf(EntityType type)
    {
        if (IsCoins(type)) return kCoin;
        switch (type)
        {
            case EntityType.Gems:
            case EntityType.GemsBankGems: return kGem;
            case EntityType.Life: return kLife;
            case EntityType.UnlimitedLives: return kIconsFolder + "UnlimitedLives";
            case EntityType.ThreeCustomers: return kIconsFolder + "ThreeCustomer";
            case EntityType.OneCustomers: return kIconsFolder + "OneCustomer";
            case EntityType.Medal:
            case EntityType.TournamentCup:
            case EntityType.Rewards: return kStar;
        }
        string name = type.ToString();
        if (name.StartsWith("Limited", StringComparison.Ordinal)) name = name["Limited".Length..];
        else if (name.StartsWith("Temporary", StringComparison.Ordinal)) name = name["Temporary".Length..];
        return kIconsFolder + name;
    }

    /// <summary>The entity's picture, or the star when the content has none for it.</summary>
    public static Sprite? Load(ResourceStore? resources, EntityType type)
    {
        if (resources == null) return null;
        if (resources.TryLoadSprite(PathOf(type), out var sprite)) return sprite;
        return resources.TryLoadSprite(kStar, out var star) ? star : null;
    }
}
