using Velmora.Core;
using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Services.RemoteConfig.Records;
using Velmora.UI.Rewards;

namespace Velmora.Store.Bank;

/// <summary>One pack tile of a bank: the pack, its texts, its items and how it enters.</summary>
public sealed class BankPackModel : Observable
{
    public PacksInfo Pack { get; set; } = new();
    public string NamePack { get; set; } = "";
    public string Price { get; set; } = "";
    public string PriceWithDiscount { get; set; } = "";
    public string MostPopularLocalization { get; set; } = "";
    public string BestValueLocalization { get; set; } = "";
    public bool HasDiscount { get; set; }
    public float Discount { get; set; }
    public bool IsTimer { get; set; }
    public string Time { get; set; } = "";
    public bool IsAvailable { get; set; }
    public PackId PackId { get; set; }
    public List<Entity> EntityList { get; set; } = new();

    /// <summary>The item views placed in the tile, the tile's own first one included.</summary>
    public List<RewardEntityView> BoosterPackViews { get; set; } = new();

    /// <summary>Sprite path of the pack's picture; empty for a tile without one.</summary>
    public string Icon { get; set; } = "";

    /// <summary>Seconds before the tile fades in; 0 means it does not fade in by itself.</summary>
    public float FadeDelayTime { get; set; }

    public bool IsPurchaseDealPack { get; set; }
    public PurchaseDealType PurchaseDealType { get; set; }
}
