using Velmora.Core;
using Velmora.Data.Records;

namespace Velmora.Data.Economy;

/// <summary>
/// One booster on sale: what the buy-booster popup is opened with and what a booster card draws.
/// The price and the count come from the booster's first bank row; the card's texts, picture and
/// fade-in delay are filled by whoever lists the cards.
/// </summary>
public sealed class BoosterModel : Observable
{
    /// <summary>The card type that stands for a booster still to come.</summary>
    public const EntityType kComingSoon = (EntityType)(-1);

    public BoosterModel()
    {
    }

    /// <param name="type">The booster.</param>
    /// <param name="level">The level it is bought for; without one the booster counts as open.</param>
    /// <param name="config">The bank rows, for the price and the count.</param>
    /// <param name="storage">Where the level that unlocks the booster is read.</param>
    /// <param name="isFixedCount">Sells one booster whatever the bank row's pack holds.</param>
    public BoosterModel(EntityType type, LevelInfo? level, GameConfig? config, StorageManager storage, bool isFixedCount)
    {
        Type = type;
        var rows = config?.BankBoosters ?? Array.Empty<BankBoostersInfo>();
        int index = Array.FindIndex(rows, r => r.Type == type);
        if (index >= 0)
        {
            var row = rows[index];
            Type = row.Type;
            Price = row.Price;
            Count = isFixedCount ? 1 : row.Count;
        }
        LevelOpen = storage.GetUnlockedLevel(type);
        IsLevelOpen = level is not { } info || LevelOpen <= info.Index + 1;
    }

    public EntityType Type { get; set; }

    public int Price { get; set; }

    public int Count { get; set; }

    public bool IsLevelOpen { get; set; }

    public int LevelOpen { get; set; }

    /// <summary>The resource path of the card's picture.</summary>
    public string SpritePath { get; set; } = "";

    public float FadeDelayTime { get; set; }

    public string LocalizationName { get; set; } = "";

    public string LocalizationComingSoon { get; set; } = "";

    public string UnlockedAtLevel { get; set; } = "";

    public string LocalizationFree { get; set; } = "";

    public bool IsFreeButton { get; set; }
}
