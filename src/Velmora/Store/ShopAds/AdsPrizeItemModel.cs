namespace Velmora.Store.ShopAds;

/// <summary>The prize an ad offer popup pays on collect.</summary>
public sealed class AdsPrizeItemModel
{
    public string Icon { get; set; } = "";

    public string Value { get; set; } = "";

    public string HeaderText { get; set; } = "";

    public int Prize { get; set; }

    public bool ShowTimer { get; set; }

    public bool ShowInfinity { get; set; }
}
