using Velmora.Data.Economy;
using Velmora.Data.Save;

namespace Velmora.Services.Social;

/// <summary>
/// The games-service achievements the game reports, and the hook-up of their sources: the kitchen shop's
/// upgrade counts and the first mega combo. An achievement earned while the player was not signed in is
/// reported again at the next sign-in, since the service would otherwise never hear of it.
/// </summary>
public static class GameAchievements
{
    public const string kFirstMegaCombo = "first_mega_combo";
    public const string kFiveUpgrades = ShopManager.kFiveUpgradesAchievement;
    public const string kFiftyUpgrades = ShopManager.kFiftyUpgradesAchievement;

    /// <summary>Points the shop's unlock at the games service and re-reports what was earned at each sign-in.</summary>
    public static GooglePlayGamesManager Wire(GooglePlayGamesManager games, ShopManager shop, DataManager data)
    {
        shop.UnlockAchievement = id => games.UnlockAchievement(id, null);
        games.ON_AUTHENTICATION_COMPLETE += signedIn =>
        {
            if (!signedIn) return;
            foreach (var id in Earned(shop, data)) games.UnlockAchievement(id, null);
        };
        return games;
    }

    /// <summary>The achievements whose condition the save record already meets.</summary>
    public static IEnumerable<string> Earned(ShopManager shop, DataManager data)
    {
        // A sign-in answered before the record was read finds nothing earned yet.
        if (!shop.IsInitialized) yield break;
        int upgrades = shop.TotalUpgradesCount();
        if (upgrades >= 5) yield return kFiveUpgrades;
        if (upgrades >= 50) yield return kFiftyUpgrades;
        if (data.Load<bool>(DataType.HasCompletedMegaCombo)) yield return kFirstMegaCombo;
    }
}
