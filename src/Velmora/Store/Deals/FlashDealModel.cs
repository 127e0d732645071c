using Velmora.Core;
using Velmora.Data;

namespace Velmora.Store.Deals;

/// <summary>The flash offer on show: its items, prices, discount and the seconds left.</summary>
public sealed class FlashDealModel : Observable
{
    public List<Entity> Items { get; set; } = new();
    public TimeSpan Time { get; set; }
    public string CurrentPrice { get; set; } = "";
    public string PreviousPrice { get; set; } = "";
    public int Discount { get; set; }
    public string Title { get; set; } = "";
}
