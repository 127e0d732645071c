using Velmora.Core;
using Velmora.Data;

namespace Velmora.Popups.Boosters;

/// <summary>The booster on sale: its type, how many come for which price, its texts and the player's coins.</summary>
public sealed class BuyBoosterModel : Observable
{
    public EntityType Type { get; set; }
    public int Count { get; set; }
    public int Price { get; set; }
    public string TitleName { get; set; } = "";
    public string Description { get; set; } = "";
    public string LocalizationBuy { get; set; } = "";
    public string Sprite { get; set; } = "";
    public int CountCoins { get; set; }
}
