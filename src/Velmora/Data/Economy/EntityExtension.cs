/*
 * Converts by casting the underlying numbers: boosters and entities share one numbering, while
 * customers are shifted into a range of their own so the two cannot be confused.
 */
namespace Velmora.Data.Economy;

/// <summary>Conversions and kind tests between entity, booster and customer values.</summary>
public static class EntityExtension
{
    public const int kCustomerOffset = 1000;

    public static BoosterType ToBooster(this EntityType type) => (BoosterType)(int)type;

    public static EntityType ToEntity(this BoosterType type) => (EntityType)(int)type;

    /// <summary>
    /// Customer 3 becomes entity 1003, which IsCustomer accepts; its bounds cover customer values 0
    /// to 11.
    /// </summary>
    public static EntityType ToEntity(this CustomerType type) => (EntityType)((int)type + kCustomerOffset);

    public static bool IsCustomer(this EntityType type) => (int)type >= 1000 && (int)type <= 1011;

    public static bool IsBuyInGame(this EntityType type) => (int)type < 17;

    public static bool IsEntityEqualBooster(this EntityType type) => Enum.IsDefined(typeof(BoosterType), (int)type);

    public static bool IsEntityEqualCoins(this EntityType type) =>
        type is EntityType.CoinsUSA or EntityType.CoinsFrance or EntityType.CoinsItaly or EntityType.CoinsGermany;

    public static bool IsEntityEqualSpecialEntity(this EntityType type) => (int)type is >= 200 and <= 202;
}
