using Velmora.Engine.Resources;

namespace Velmora.LiveOps.SeasonPass;

/// <summary>
/// The reward pictures of the season pass and of pass-like offers: one per booster family, lives,
/// coins in three sizes and chests in four looks. Any of them may be empty.
/// </summary>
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
    public Sprite? ChestDefault { get; set; }
    public Sprite? ChestSmall { get; set; }
    public Sprite? ChestMedium { get; set; }
    public Sprite? ChestBig { get; set; }
}
