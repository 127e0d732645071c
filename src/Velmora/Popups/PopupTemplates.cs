/*
 * Pairs each popup's template path with the method that builds its scene tree, and hands the pairs
 * to a runtime's template catalog. Register wraps each two-argument builder in a callback that
 * holds the runtime, so nothing is built until the catalog runs that callback. It then passes the
 * same runtime to the reward, booster and account groups, which bring their own templates. Paths
 * reads the same table, so it lists the table's rows but not what those groups add.
 */
using Velmora.Engine;
using Velmora.Engine.Scenes;
using Velmora.Popups.Avatar;
using Velmora.Popups.Boosters;
using Velmora.Popups.Community;
using Velmora.Popups.Customers;
using Velmora.Popups.Download;
using Velmora.Popups.Info;
using Velmora.Popups.Language;
using Velmora.Popups.Lives;
using Velmora.Popups.Login;
using Velmora.Popups.RateUs;
using Velmora.Popups.Rewards;
using Velmora.Popups.Settings;
using Velmora.Popups.System;
using Velmora.Popups.WantMore;

namespace Velmora.Popups;

/// <summary>Registers the popups' code templates in a runtime's catalog, for the game and for the tools that show them.</summary>
public static class PopupTemplates
{
    /// <summary>
    /// A new popup needs one row: its path and a builder that takes the root object and the
    /// runtime. Info, want-more and community classes fill several rows, with a separate path and
    /// builder for each look.
    /// </summary>
    private static readonly (string Path, Action<SceneObject, EngineRuntime> Build)[] kTemplates =
    {
        (SettingsPopupTemplate.kPath, SettingsPopupTemplate.Build),
        (LanguagePopupTemplate.kPath, LanguagePopupTemplate.Build),
        (MoreLivesPopupTemplate.kPath, MoreLivesPopupTemplate.Build),
        (BuyBoosterPopupTemplate.kPath, BuyBoosterPopupTemplate.Build),
        (RateUsPopupTemplate.kPath, RateUsPopupTemplate.Build),
        (RateUsFeedbackPopupTemplate.kPath, RateUsFeedbackPopupTemplate.Build),
        (CustomersWindowTemplate.kPath, CustomersWindowTemplate.Build),
        (CustomerRewardCollectPopupTemplate.kPath, CustomerRewardCollectPopupTemplate.Build),
        (AvatarPopupTemplate.kPath, AvatarPopupTemplate.Build),
        (ExitPopupTemplate.kPath, ExitPopupTemplate.Build),
        (UpdateGamePopupTemplate.kPath, UpdateGamePopupTemplate.Build),
        (NotEnoughSpaceInfoTemplate.kPath, NotEnoughSpaceInfoTemplate.Build),
        (PrivacySettingsPopupTemplate.kPath, PrivacySettingsPopupTemplate.Build),
        (AdsLoadingPopupTemplate.kPath, AdsLoadingPopupTemplate.Build),
        (InfoPopupTemplate.kSeasonPassPath, InfoPopupTemplate.BuildSeasonPass),
        (InfoPopupTemplate.kTournamentPath, InfoPopupTemplate.BuildTournament),
        (InfoPopupTemplate.kCustomersPath, InfoPopupTemplate.BuildCustomers),
        (WantMorePopupTemplate.kCoinsPath, WantMorePopupTemplate.BuildCoins),
        (WantMorePopupTemplate.kDiamondsPath, WantMorePopupTemplate.BuildDiamonds),
        (RestaurantDownloadPopupTemplate.kPath, RestaurantDownloadPopupTemplate.Build),
        (LoadCustomerPopupTemplate.kPath, LoadCustomerPopupTemplate.Build),
        (CommunityPopupTemplates.kLikeUsPath, CommunityPopupTemplates.BuildLikeUs),
        (CommunityPopupTemplates.kGameEndPath, CommunityPopupTemplates.BuildGameEnd),
        (LoginPopupTemplate.kPath, LoginPopupTemplate.Build),
        (SettingsWindowTemplate.kPath, SettingsWindowTemplate.Build),
        (DiscardPopupTemplate.kPath, DiscardPopupTemplate.Build),
    };

    /// <summary>
    /// A lazy query: each enumeration walks the table again in row order, and it needs no runtime,
    /// so it works before Register.
    /// </summary>
    public static IEnumerable<string> Paths => kTemplates.Select(t => t.Path);

    /// <summary>Registers each template once; later calls find them and do nothing.</summary>
    public static void Register(EngineRuntime runtime)
    {
        // The callback captures this call's runtime, so registering with a second runtime gives
        // that one callbacks bound to itself.
        foreach (var (path, build) in kTemplates)
            if (!runtime.Templates.Contains(path)) runtime.Templates.Register(path, root => build(root, runtime));
        // These three calls sit outside the check above and run on every Register, so each group
        // handles repeats itself.
        RewardPopups.RegisterTemplates(runtime);
        Boosters.BoosterPopups.RegisterTemplates(runtime);
        Accounts.AccountPopups.RegisterTemplates(runtime);
    }
}
