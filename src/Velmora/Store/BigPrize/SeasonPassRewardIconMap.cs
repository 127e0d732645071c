using Velmora.Engine.Resources;

namespace Velmora.Store.BigPrize;

/// <summary>The reward pictures of the pass-like offers: one per booster family, lives, and coins in three sizes.</summary>
public sealed class SeasonPassRewardIconMap
{
    public Sprite? Trash { get; set; }
    public Sprite? Freeze { get; set; }
    public Sprite? ServeAll { get; set; }
    public Sprite? InstantCook { get; set; }
    public Sprite? ExtraCoins { get; set; }
    public Sprite? BurnProofer { get; set; }
    public Sprite? UnlimitedLives { get; set; }
    public Sprite? CoinsSmall { get; set; }
    public Sprite? CoinsMedium { get; set; }
    public Sprite? CoinsBig { get; set; }
}
