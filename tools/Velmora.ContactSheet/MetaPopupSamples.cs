/*
 * Describes sample screens for a group of popups, each made from a template path and a callback
 * that fills the view. Enumerating them only creates descriptions; the template is instantiated
 * and filled when a screen's build runs on a stage. A shared helper prepares backdrop, canvas and
 * popup root, and two narrower helpers cover the info and currency popups, whose variants differ
 * by path and text keys. Models are filled by hand, so a new model property stays at its default
 * here until it is set.
 */
using Velmora.Data;
using Velmora.Engine.Rendering;
using Velmora.Engine.Scenes;
using Velmora.Popups.Community;
using Velmora.Popups.Download;
using Velmora.Popups.Info;
using Velmora.Popups.Login;
using Velmora.Popups.Settings;
using Velmora.Popups.WantMore;

namespace Velmora.ContactSheet;

/// <summary>
/// The settings window, sign-in, download, explanation, currency-ad and community popups with sample data
/// written the way their mediators write it, in English.
/// </summary>
public static class MetaPopupSamples
{
    /// <summary>
    /// The order of the yields is the order in which the screens are handed out. A view missing
    /// from its template makes the callback throw during the build, which HeadlessPass.Visit passes
    /// to its failure callback before going on with the next screen.
    /// </summary>
    public static IEnumerable<SheetScreen> All()
    {
        // The view receives the lookup as a delegate and asks for its texts by key, unlike the
        // popups below, whose models carry finished texts. Haptics is the one switch left off, so
        // both switch states can be seen.
        yield return Sample(SettingsWindowTemplate.kPath, (s, root) => root.GetComponent<SettingsWindowView>()!.Refresh(new SettingsWindowModel
        {
            IsMusic = true, IsSound = true, IsHaptic = false, IsNotificationEnabled = true, IsLocalizationChanged = true, Coins = 1280,
        }, key => Text(s, key)));
        yield return Sample(LoginPopupTemplate.kPath, (s, root) => root.GetComponent<LoginPopupView>()!.Apply(new LoginPopupModel
        {
            Title = Text(s, "save_progress"), Message = Text(s, "login_to_save_progress"), BackLocalization = Text(s, "back"),
            FacebookLocalization = Text(s, "login_social"), GoogleLocalization = Text(s, "login_games"), Error = Text(s, "login_offline"),
        }));
        // The numbers have to agree by hand: 6.25 of 12.5 MB is the progress of 0.5. Error and
        // retry texts are supplied although IsLoading is true, because the model carries the texts
        // of its other states as well.
        yield return Sample(RestaurantDownloadPopupTemplate.kPath, (s, root) => root.GetComponent<RestaurantDownloadPopupView>()!.Bind(new RestaurantDownloadPopupModel
        {
            Title = Text(s, "load_restaurant_title"), DownloadingText = Text(s, "restaurant_loading_description"), PleaseWaitText = Text(s, "load_wait"),
            ErrorText = Text(s, "load_error"), ErrorTitle = Text(s, "download_failed"), RetryText = Text(s, "retry"),
            ContinueText = Text(s, "language_button_continue"), CloseText = Text(s, "back"), IsLoading = true, Progress = 0.5f,
            TargetSizeMB = 12.5f, CurrentSizeMB = 6.25f, ProgressText = DownloadProgressText.Of(6.25f, 12.5f),
            RestaurantSprite = RestaurantDownloadPopupMediator.PictureOf(RestaurantType.BurgerFish), RestaurantName = Text(s, "journey_chapter_3_name"),
        }));
        // Here too the progress is typed in to match the text beside it: 0.18 of 0.45 is 0.4.
        yield return Sample(LoadCustomerPopupTemplate.kPath, (s, root) => root.GetComponent<LoadCustomerPopupView>()!.Refresh(new LoadCustomerPopupModel
        {
            Title = Text(s, "load_customer_title"), DownloadingCustomerText = Text(s, "load_customer_loading"), PleaseWaitText = Text(s, "load_customer_wait"),
            ErrorText = Text(s, "load_customer_error"), RetryText = Text(s, "retry"), CloseText = Text(s, "back"),
            IsLoading = true, Progress = 0.4f, ProgressText = DownloadProgressText.Of(0.18f, 0.45f),
        }));
        // The first key is the title and the rest become hints in the order given. The season pass
        // passes four and the other two popups three, so the order and number of keys must suit
        // the template at that path.
        yield return Info(InfoPopupTemplate.kSeasonPassPath, "season_pass_title", "season_pass_info_1", "season_pass_info_2", "season_pass_info_3", "season_pass_info_4");
        yield return Info(InfoPopupTemplate.kTournamentPath, "tournament_info_title", "tournament_info_top", "tournament_info_center", "tournament_info_bottom");
        yield return Info(InfoPopupTemplate.kCustomersPath, "new_guest", "customer_info_left", "customer_info_right", "customer_info_top");
        yield return WantMore(WantMorePopupTemplate.kCoinsPath, "want_more_coins_title", "want_more_coins_tip2");
        yield return WantMore(WantMorePopupTemplate.kDiamondsPath, "want_more_diamonds_title", "want_more_diamonds_tip2");
        yield return Sample(CommunityPopupTemplates.kLikeUsPath, (s, root) => root.GetComponent<FacebookLikeUsPopupView>()!.Apply(new FacebookLikeUsPopupModel
        {
            LocalizedTitle = Text(s, FacebookLikeUsPopupMediator.kLocalizedKeyTitle), LocalizedDescription = Text(s, FacebookLikeUsPopupMediator.kLocalizedKeyDescription),
            LocalizedBtn = Text(s, FacebookLikeUsPopupMediator.kLocalizaedKeyLikeUs),
            RewardLabel = Text(s, FacebookLikeUsPopupMediator.kLocalizedKeyReward), RewardCoins = CommunityPageReward.kRewardCoins,
        }));
        // Both network flags are true, so the two buttons are laid out together, the fuller case
        // for the layout.
        yield return Sample(CommunityPopupTemplates.kGameEndPath, (s, root) => root.GetComponent<GameEndPopupView>()!.Apply(new GameEndPopupModel
        {
            LocalizationTitle = Text(s, GameEndPopupMediator.kLocalizationTitle), LocalizationTopDescription = Text(s, GameEndPopupMediator.kLocalizationTopDescription),
            LocalizationBottomDescription = Text(s, GameEndPopupMediator.kLocalizationBottomDescription),
            LocalizationFacebook = Text(s, "game_end_facebook"), LocalizationInstagram = Text(s, "game_end_instagram"), FacebookVisible = true, InstagramVisible = true,
        }));
    }

    /// <summary>
    /// The hint keys are translated when the build runs, not when the screen is described, since
    /// the lookup needs the stage's runtime. Completing the tweens has to follow SetModel, or an
    /// entrance started by it would still be running; the call covers the whole runtime, not just
    /// this popup.
    /// </summary>
    private static SheetScreen Info(string path, string title, params string[] hints) => Sample(path, (s, root) =>
    {
        root.GetComponent<InfoPopupView>()!.SetModel(new InfoPopupModel
        {
            TitleText = Text(s, title), Hints = hints.Select(h => Text(s, h)).ToList(), LocalizationTapToContinue = Text(s, "tap_to_continue"),
        });
        // The picture shows the card once its entrance has played.
        s.Runtime.Tweens.CompleteAll();
    });

    /// <summary>
    /// The first tip uses the coins key for the diamonds popup too; title and second tip are what
    /// the caller varies.
    /// </summary>
    private static SheetScreen WantMore(string path, string title, string tip2) => Sample(path, (s, root) =>
        root.GetComponent<WantMorePopupView>()!.Apply(new WantMorePopupModel
        {
            LocalizationTitle = Text(s, title), LocalizationBtn = Text(s, "sure"), LocalizedTip1 = Text(s, "want_more_coins_tip1"), LocalizedTip2 = Text(s, tip2),
        }));

    /// <summary>
    /// The name comes from the path with slashes turned into dashes, so Popups/Example gives
    /// template-Popups-Example. Names serve as the filter in HeadlessPass.Visit, so renaming a
    /// template path also changes the name to filter by.
    /// </summary>
    private static SheetScreen Sample(string path, Action<SheetStage, SceneObject> fill) =>
        new("template-" + path.Replace('/', '-'), stage =>
        {
            // The canvas must exist before the template is instantiated under it, and the callback
            // runs last because it looks up components on the finished root.
            stage.Backdrop();
            var canvas = stage.Canvas("Canvas", SortingLayers.kUI);
            var root = stage.Runtime.Templates.Instantiate(path, canvas);
            fill(stage, root);
        });

    private static string Text(SheetStage stage, string key) => SheetScreens.Localized(stage.Runtime, key);
}
