/*
 * Fills a new SeasonPassRewardIconMap from fixed sprite paths on each call, for
 * SeasonPassRewardPresentation to choose from.
 */
using Velmora.UI.Kit;

namespace Velmora.LiveOps.SeasonPass.Window;

/// <summary>The reward pictures the season pass window shows: the game's booster, lives and coin icons, and the map's chests.</summary>
public static class SeasonPassIconMaps
{
    /// <summary>
    /// Some entries share a picture: medium and big coins both use CoinsStack, and medium, big and
    /// default chests use kChestSprite, so only the small sizes look different. ExtraCoins takes
    /// the DoubleCoins picture, in line with the DoubleCoins entity that MapBooster grants for it.
    /// </summary>
    public static SeasonPassRewardIconMap Build(KitAssets assets) => new()
    {
        Trash = assets.Sprite("Sprites/Icons/IngameTrash"),
        Freeze = assets.Sprite("Sprites/Icons/IngameFreezeTime"),
        ServeAll = assets.Sprite("Sprites/Icons/IngameServeAll"),
        InstantCook = assets.Sprite("Sprites/Icons/InstantCook"),
        ExtraCoins = assets.Sprite("Sprites/Icons/DoubleCoins"),
        BurnProofer = assets.Sprite("Sprites/Icons/BurnProofer"),
        UnlimitedLives = assets.Sprite("Sprites/Icons/UnlimitedLives"),
        CoinsSmall = assets.Sprite("Sprites/Icons/Coins"),
        CoinsMedium = assets.Sprite("Sprites/Icons/CoinsStack"),
        CoinsBig = assets.Sprite("Sprites/Icons/CoinsStack"),
        ChestSmall = assets.Sprite("Sprites/Maps/Points/Chest"),
        ChestMedium = assets.Sprite(SeasonPassWindowTemplate.kChestSprite),
        ChestBig = assets.Sprite(SeasonPassWindowTemplate.kChestSprite),
        ChestDefault = assets.Sprite(SeasonPassWindowTemplate.kChestSprite),
    };
}
