/*
 * Describes sample screens for the popups met outside a level, pairing each template path with a
 * callback that fills the popup's view. Nothing is instantiated while the sequence is enumerated;
 * a screen's build sets up backdrop, canvas and popup root and then runs the callback. Texts are
 * looked up by key through the stage's runtime, while numbers and names are fixed so that pictures
 * can be compared. Views are fed in different ways, through a model, a property or plain text
 * arguments, so each callback follows the interface of its own view. Rows that animate in are
 * brought to rest after filling.
 */
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Engine.Rendering;
using Velmora.Engine.Scenes;
using Velmora.Popups;
using Velmora.Popups.Avatar;
using Velmora.Popups.Boosters;
using Velmora.Popups.Customers;
using Velmora.Popups.Language;
using Velmora.Popups.Lives;
using Velmora.Popups.RateUs;
using Velmora.Popups.Rewards;
using Velmora.Popups.Settings;
using Velmora.Popups.System;

namespace Velmora.ContactSheet;

/// <summary>The meta-game popups with sample data written the way their mediators write it, in English.</summary>
public static class PopupSamples
{
    /// <summary>
    /// Yields its own screens first and then those of More, so a consumer sees one sequence. The
    /// sequence is lazy and a fresh enumeration creates fresh SheetScreen objects.
    /// </summary>
    public static IEnumerable<SheetScreen> All()
    {
        yield return Sample(SettingsPopupTemplate.kPath, (s, root) =>
        {
            var view = root.GetComponent<SettingsPopupView>()!;
            // The identifier is made up and joined to the translated label here, because the model
            // property holds the complete line.
            view.Apply(new SettingsModel
            {
                IsMusic = true, IsSound = true, IsHaptic = false, IsEditProfile = true,
                WithLocalizationPlayerId = Text(s, SettingsModel.kPlayerId) + " 5f3c9a2e-81b4",
            }, key => Text(s, key));
        });
        yield return Sample(LanguagePopupTemplate.kPath, (s, root) =>
        {
            var view = root.GetComponent<LanguagePopupView>()!;
            view.SetTexts(Text(s, LanguagePopupMediator.kLocalizationTitle), Text(s, LanguagePopupMediator.kLocalizationOk));
            // Only the first language is marked as selected, so the selected and the ordinary look
            // stand side by side. The index and the number in the text key must name the same
            // language.
            view.BuildButtons(new[]
            {
                new LanguageButtonModel { LanguageIndex = 0, IsSelect = true, LocalizationText = Text(s, "language_0") },
                new LanguageButtonModel { LanguageIndex = 1, LocalizationText = Text(s, "language_1") },
            });
        });
        // Two lives together with a running time of 12 minutes 34 seconds show the waiting state;
        // the text for full lives is supplied as well because the model holds the texts of both
        // states.
        yield return Sample(MoreLivesPopupTemplate.kPath, (s, root) => root.GetComponent<MoreLivesPopupView>()!.Apply(new MoreLivesPopupModel
        {
            LocalizationMoreLivesTitle = Text(s, "more_lives!"), LocalizationMoreLivesTimerTitle = Text(s, "time_to_the_next_life"),
            LocalizationLivesFull = Text(s, "lives_full"), LocalizationRefillLives = Text(s, "refill_lives"), LocalizationStart = Text(s, "wheel_start"),
            LivesCount = 2, RefillCost = 12, RespawnTime = new TimeSpan(0, 12, 34),
        }));
        // This view takes its data by assignment to Model instead of a method call. The price of
        // 450 lies below the 1280 coins, so the sample is an affordable purchase.
        yield return Sample(BuyBoosterPopupTemplate.kPath, (s, root) => root.GetComponent<BuyBoosterPopupView>()!.Model = new BuyBoosterModel
        {
            Type = EntityType.BurnProofer, Count = 3, Price = 450, TitleName = Text(s, "BurnProofer_name"),
            Description = Text(s, "BurnProofer_description"), LocalizationBuy = Text(s, "buy"), Sprite = "Sprites/Icons/BurnProofer", CountCoins = 1280,
        });
        yield return Sample(RateUsPopupTemplate.kPath, (s, root) => root.GetComponent<RateUsPopupView>()!.SetTexts(
            Text(s, RateUsPopupMediator.kLocalizationTitle), Text(s, RateUsPopupMediator.kLocalizationDescription),
            Text(s, RateUsPopupMediator.kLocalizationNegativeButton), Text(s, RateUsPopupMediator.kLocalizationPositiveButton)));
        yield return Sample(RateUsFeedbackPopupTemplate.kPath, (s, root) => root.GetComponent<RateUsFeedbackPopupView>()!.SetTexts(
            Text(s, RateUsFeedbackPopupMediator.kLocalizationTitle), Text(s, RateUsFeedbackPopupMediator.kLocalizationImprove),
            Text(s, RateUsFeedbackPopupMediator.kLocalizationFillFeedback), Text(s, RateUsFeedbackPopupMediator.kLocalizationSendButton)));
        yield return Sample(CustomersWindowTemplate.kPath, (s, root) =>
        {
            var view = root.GetComponent<CustomersWindowView>()!;
            // The name lookup is attached before SetModel, so it is already there when the view
            // receives its customers. The key is built from the enum name: PoliceMan gives
            // customer_PoliceMan_name, so renaming an enum member breaks the lookup.
            view.NameOf = m => Text(s, "customer_" + m.Type + "_name");
            // PlayerLevel has to be set before the loop below, which compares each customer's
            // opening level with it.
            var model = new CustomersWindowModel
            {
                Title = Text(s, "customer_title"), IsUnlocked = true, LevelText = Text(s, "level"), PlayerLevel = 24,
            };
            (CustomerType Type, int Price, int Level, bool Bought, bool Selected)[] rows =
            {
                (CustomerType.OldGuy, 150, 10, true, true), (CustomerType.OliviaNew, 200, 14, true, false),
                (CustomerType.PoliceMan, 300, 18, false, false), (CustomerType.SurfMan, 350, 22, false, false),
                (CustomerType.RockerMan, 400, 26, false, false), (CustomerType.AfricanAmericanWomen, 450, 30, false, false),
            };
            // With the player at level 24, the customers opening at 10, 14, 18 and 22 are
            // available and those at 26 and 30 are not. The first two are bought and the first is
            // selected, so the list shows selected, bought, buyable and locked customers. The
            // opening level is written to both the row and the model.
            foreach (var (type, price, level, bought, selected) in rows)
                model.Customers.Add(new CustomerModel(new CustomerRow { Type = type, Price = price, CustomerOpenLevel = level })
                {
                    CustomerOpenLevel = level, IsBought = bought, IsSelected = selected, IsAvailable = level <= model.PlayerLevel,
                });
            view.SetModel(model, 1280);
            // Has to follow SetModel, since the rows to settle are read from the view once it has
            // been filled.
            Settle(s, view.Rows.Select(r => r.Body!.SceneObject));
        });
        yield return Sample(CustomerRewardCollectPopupTemplate.kPath, (s, root) => root.GetComponent<CustomerRewardCollectPopupView>()!.Show(
            Text(s, "new_guest"), CustomersWindowMediator.IconOf(CustomerType.PoliceMan), Text(s, "customer_PoliceMan_name"), Text(s, "wonderful")));
        foreach (var screen in More()) yield return screen;
    }

    /// <summary>
    /// Continues the sequence of All under the same conventions; a screen added here needs no
    /// further registration, as All passes on whatever this yields.
    /// </summary>
    private static IEnumerable<SheetScreen> More()
    {
        yield return Sample(ExitPopupTemplate.kPath, (s, root) => root.GetComponent<ExitPopupView>()!.SetTexts(
            Text(s, "exit_title"), Text(s, "are_you_sure?"), Text(s, "exit_description"), Text(s, "exit_button")));
        yield return Sample(UpdateGamePopupTemplate.kPath, (s, root) =>
        {
            var view = root.GetComponent<UpdateGamePopupView>()!;
            view.SetTexts(Text(s, "update_title"), Text(s, "update_now"), Text(s, "update_description"), Text(s, "update"));
            // Picks the forced form of the update popup, so the optional form is not among these
            // samples.
            view.SetForced(true);
        });
        yield return Sample(NotEnoughSpaceInfoTemplate.kPath, (s, root) => root.GetComponent<NotEnoughSpaceInfoView>()!.SetTexts(
            Text(s, "not_enough_space_device_title"), Text(s, "not_enough_space_device_info")));
        yield return Sample(PrivacySettingsPopupTemplate.kPath, (s, root) => root.GetComponent<PrivacySettingsPopupView>()!.SetTexts(
            Text(s, "privacy_settings_title"), Text(s, "privacy_settings_description"), Text(s, "privacy_settings_disallow"), Text(s, "privacy_settings_continue")));
        yield return Sample(AdsLoadingPopupTemplate.kPath, (s, root) => root.GetComponent<AdsLoadingPopupView>()!.SetText(Text(s, "ads_loading")));
        yield return Sample(AvatarPopupTemplate.kPath, (s, root) =>
        {
            var view = root.GetComponent<AvatarPopupView>()!;
            view.SetTexts(Text(s, "avatar_title"), Text(s, "avatar"), Text(s, "save"));
            // The previewed name must match the one compared for IsSelected below, otherwise the
            // large picture and the marked cell would show different avatars.
            view.SetPreview("avatar_chef_hat");
            view.NameField!.SetValueWithoutNotify("Chef Lena");
            (string Name, int Level)[] avatars = [("avatar0default", 0), ("avatar_chef_hat", 4), ("avatar_whisk", 10), ("avatar_pan", 16)];
            // The current level of 12 lies between the unlock levels 10 and 16, so three avatars
            // are within reach and the last is still ahead of the player.
            view.BuildCells(avatars.Select(a => new AvatarModel
            {
                SpriteName = a.Name, UnlockAtLevel = a.Level, CurrentLevel = 12, IsSelected = a.Name == "avatar_chef_hat",
            }).ToList());
        });
    }

    /// <summary>
    /// Runs backdrop, canvas, template and callback in that order, as the callback needs the
    /// instantiated root. The screen name is the path with dashes for slashes, prefixed with
    /// template, and therefore has to stay unique per path.
    /// </summary>
    private static SheetScreen Sample(string path, Action<SheetStage, SceneObject> fill) =>
        new("template-" + path.Replace('/', '-'), stage =>
        {
            stage.Backdrop();
            var canvas = stage.Canvas("Canvas", SortingLayers.kUI);
            var root = stage.Runtime.Templates.Instantiate(path, canvas);
            fill(stage, root);
        });

    // The sheet takes its picture after a few frames; rows that pop in one after another are shown in place.
    private static void Settle(SheetStage stage, IEnumerable<SceneObject> objects)
    {
        foreach (var obj in objects)
        {
            // The tween is killed before the scale is set; one left running would write its own
            // scale again on the next frames. Full size is then set by hand, because a killed
            // tween may have stopped partway.
            stage.Runtime.Tweens.Kill(obj.Transform);
            obj.Transform.LocalScale = System.Numerics.Vector3.One;
        }
    }

    /// <summary>
    /// Looks the key up when a build runs, so the text follows the language the stage's runtime was
    /// prepared with.
    /// </summary>
    private static string Text(SheetStage stage, string key) => SheetScreens.Localized(stage.Runtime, key);
}
