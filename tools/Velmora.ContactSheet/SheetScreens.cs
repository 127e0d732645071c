/*
 * Gathers the full list of screens for the contact sheet and holds the builders for the loading,
 * consent and no-ads ones. All starts with a fixed list, appends the entries of the sample
 * classes, then fills up from the runtime's template catalog with whatever has no entry yet. It
 * needs a prepared runtime, because it reads the catalog while it runs. The build actions run
 * later, one stage each, and put everything on that stage. Localized is shared with the other
 * sample classes for their texts.
 */
using Velmora.Core.Consent;
using Velmora.Engine;
using Velmora.Engine.Platform;
using Velmora.Engine.Rendering;
using Velmora.UI.Consent;
using Velmora.UI.Loading;

namespace Velmora.ContactSheet;

/// <summary>
/// Every screen the sheet shows: the kit itself, the loading screen at three points, the consent form,
/// each kind of platform overlay, the empty lobby, and every template registered under the window,
/// popup, hint and HUD folders of the catalog (so a new window shows up without being listed here), and
/// every shipped kitchen at its first and its fully upgraded level.
/// </summary>
public static class SheetScreens
{
    /// <summary>
    /// Folder names as the template catalog lists them. A template registered under another folder
    /// needs an entry of its own to appear on the sheet.
    /// </summary>
    public static readonly string[] kTemplateFolders = ["Windows", "Popups", "Hints", "Huds"];

    /// <summary>
    /// Lists the catalog at the moment of the call, so templates must be registered before it.
    /// Those that a build action registers later are not picked up by the loop at the end.
    /// </summary>
    public static IReadOnlyList<SheetScreen> All(EngineRuntime runtime)
    {
        var screens = new List<SheetScreen>
        {
            new("kit", KitGallery.Build),
            new("loading-000", s => Loading(s, 0f)),
            new("loading-028", s => Loading(s, 0.28f)),
            new("loading-100", s => Loading(s, 1f)),
            new("consent", Consent),
            new("agreement", s =>
            {
                Loading(s, 0.01f);
                s.Publish(OverlayKind.Consent, "Your privacy", "We use data to measure the game and to show ads that fit you. Do you agree?", ["Accept", "Decline"]);
            }),
            new("purchase", s => { s.Backdrop(); s.Publish(OverlayKind.Purchase, "Confirm purchase", Localized(s.Runtime, "chefs_treasure") + " for USD 4.99", ["Buy", "Cancel", "Fail"], 30); }),
            new("ad", s => s.Publish(OverlayKind.Ad, "Rewarded ad", "A word from our sponsors (double coins)", ["Close"], 5)),
            new("toast", s => { s.Backdrop(); s.Publish(OverlayKind.Toast, Localized(s.Runtime, "daily_bonus"), Localized(s.Runtime, "daily_bonus_popup_desc"), [], 4); }),
            new("dialog", s => { s.Backdrop(); s.Publish(OverlayKind.Dialog, Velmora.Boot.SaveLossNotice.kTitle,
                Velmora.Data.Save.DataManager.UnreadableNotice(["/home/chef/.local/share/Velmora/DataManager_User.broken"], "/home/chef/.local/share/Velmora"), [Velmora.Boot.SaveLossNotice.kButton]); }),
            new("login", s => { s.Backdrop(); s.Publish(OverlayKind.Login, "Games service", "Sign in to keep achievements and saved games?", ["Sign in", "Cancel"]); }),
            new("permission", s => { s.Backdrop(); s.Publish(OverlayKind.Permission, "Notifications", "Allow the game to send you reminders?", ["Allow", "Deny"]); }),
            new("lobby-empty", s => EmptyStateView.Show(s.Scene)),
            new("noads-deal", NoAdsDeal),
        };
        // Samples go in before the catalog loop, because the loop skips names that are already
        // present. The other way round, a template would be listed both bare and with its sample
        // data.
        screens.AddRange(PopupSamples.All());
        screens.AddRange(MetaPopupSamples.All());
        screens.AddRange(StoreSheetScreens.All());
        screens.AddRange(RewardSheetScreens.All());
        screens.AddRange(BoosterSlotSamples.All());
        screens.AddRange(KitchenSheetScreens.All(runtime));
        screens.AddRange(LevelHudSamples.All());
        // The name is the path with its slashes turned into dashes behind "template-", the form
        // RewardSheetScreens.Sample also uses. Checking against the growing list also drops a path
        // that comes up twice. Each action captures its own path, as a foreach variable is new on
        // every turn.
        foreach (var folder in kTemplateFolders)
            foreach (var path in runtime.Templates.List(folder))
                if (!screens.Any(screen => screen.Name == "template-" + path.Replace('/', '-')))
                    screens.Add(new("template-" + path.Replace('/', '-'), s => Template(s, path)));
        return screens;
    }

    /// <summary>
    /// Progress is a fraction: 0.28f stands for 28 percent. The view goes straight onto the stage's
    /// root, with no backdrop or canvas made here.
    /// </summary>
    private static void Loading(SheetStage stage, float progress)
    {
        var view = stage.Root.AddComponent<LoadingView>();
        view.Model = new LoadingModel
        {
            Progress = progress,
            IsFirstLoading = true,
            IsTipSet = true,
            LocalizationTip = Localized(stage.Runtime, "loading_screen_tip_1"),
        };
        // Signals the change by hand, once the model with its values is attached to the view.
        view.Model.SetChanged();
    }

    private static void Consent(SheetStage stage)
    {
        // The form lies over a loading screen at one percent.
        Loading(stage, 0.01f);
        var service = new ConsentService(ConsentFormMode.InGameDialog);
        // The view gets the service's dialog before ShowForm, so it is already attached when the
        // form is asked for. The player's answer goes to an empty callback.
        stage.Root.AddComponent<ConsentDialogView>().Model = service.Dialog;
        service.ShowForm(_ => { });
    }

    private static void NoAdsDeal(SheetStage stage)
    {
        stage.Backdrop();
        var canvas = stage.Canvas("Canvas", SortingLayers.kUI);
        // Runs before the template is instantiated. What StoreWindows.Register returns is passed
        // on to BankPopups.Register, and the catalog is a new one for this screen.
        Velmora.Popups.Bank.BankPopups.Register(Velmora.Store.StoreWindows.Register(new Velmora.UI.Windows.WindowMediatorCatalog(), stage.Runtime), stage.Runtime);
        var view = stage.Runtime.Templates.Instantiate(Velmora.Store.NoAds.NoAdsDealPopupView.kTemplatePath, canvas)
            .GetComponent<Velmora.Store.NoAds.NoAdsDealPopupView>()!;
        var model = new Velmora.Store.NoAds.NoAdsDealPopupModel
        {
            TitleText = Localized(stage.Runtime, "remove_ads"),
            DescriptionTopText = Localized(stage.Runtime, "noads_deal_description"),
            DescriptionBottomText = Localized(stage.Runtime, "forever"),
            PriceText = "USD 3.99",
        };
        // Rewards are pairs of a sprite path and a ready-made amount text, added before Show
        // receives the model.
        model.Rewards.Add(("Sprites/Icons/UnlimitedLives", "30m"));
        model.Rewards.Add(("Sprites/Icons/CoinsStack", "2 500"));
        view.Show(model);
    }

    private static void Template(SheetStage stage, string path)
    {
        // No model is set, so the picture shows the template as it comes out of the catalog.
        stage.Backdrop();
        var canvas = stage.Canvas("Canvas", SortingLayers.kUI);
        stage.Runtime.Templates.Instantiate(path, canvas);
    }

    /// <summary>A text of the built-in localization in the sheet's language, or the key when it has none.</summary>
    public static string Localized(EngineRuntime runtime, string key) => Velmora.Content.Localization.ScreenTexts.Get(runtime, key);
}
