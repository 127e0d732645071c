/*
 * Clicks through the debug console in a fully booted app and checks the effect in the managers
 * behind it, not only on the page. Boot starts the app with a local platform and waits for the
 * lobby; each test then opens the console's main page and walks on from there. Rows are found by
 * their label on the page that is open, so the order of clicks and Back calls matters, and a
 * renamed row breaks the tests that click it. The managers are looked up in the app's context and
 * read before and after a click.
 */
using Velmora.Data;
using Velmora.Debug.Console;
using Velmora.Engine.Platform;
using Velmora.Tests.Harness;

namespace Velmora.Tests.Debug.Console;

/// <summary>The console's pages in the whole app: each row reaches the part of the game it names.</summary>
public sealed class ConsolePagesTests
{
    /// <summary>
    /// Gives back a running app standing in the lobby. The caller owns the harness and the platform
    /// and has to dispose both.
    /// </summary>
    private static (AppHarness Harness, LocalPlatform Platform, DebugConsole Console) Boot()
    {
        var h = new AppHarness();
        var platform = LocalPlatform.Create(h.Host.Runtime, h.DataFolder, new PlatformSettings { ConsentFormRequired = true, DevelopmentBuild = true });
        Velmora.Lobby.LobbyInitializationManager.TryAddToModule(h.Features);
        h.BootReturning(platform: platform);
        // The platform is set to require consent, so the form is waited for and accepted before
        // going on. If it does not show within 300 frames the boot simply continues, and the lobby
        // check below decides whether that was good enough.
        if (h.StepUntil(() => platform.Context.Overlays.Find(OverlayKind.Consent) != null, 300))
            platform.Context.Overlays.Press(Velmora.Engine.Platform.Consent.LocalConsentForm.kAccept);
        Assert.True(h.StepUntilState<Velmora.Lobby.GameLobbyState>(), "the lobby was not reached");
        return (h, platform, h.Entry!.Context.TryGet<DebugConsole>()!);
    }

    /// <summary>
    /// The null check is waved through, so a service the app did not register shows up as a null
    /// reference where the test first uses it.
    /// </summary>
    private static T Get<T>(AppHarness h) where T : class => h.Entry!.Context.TryGet<T>()!;

    [Fact]
    public void The_currency_difficulty_and_task_pages_change_the_stores_they_name()
    {
        var (h, platform, console) = Boot();
        // The two discards exist only for their disposal. Using declarations end in reverse order,
        // so the platform is disposed before the harness whose runtime it was created on.
        using var _ = h;
        using var __ = platform;
        var storage = Get<Velmora.Data.Economy.StorageManager>(h);
        console.Main();

        // Grants and resets, page by page: (page row, row, currency, expected count after it).
        Assert.True(console.Click("Currency"));
        Assert.True(console.Click("Add fame bucks: 1000"));
        // At least 1000, not exactly: the player may already own some of this currency, and the
        // starting balance is not read.
        Assert.True(storage.GetEntityCount(EntityType.FameBucks) >= 1000);
        Assert.True(console.Click("Add Tournament Cup: 100"));
        Assert.True(storage.GetEntityCount(EntityType.TournamentCup) >= 100);
        Assert.DoesNotContain("Add Energy: 100", console.Labels);
        // Returns to the main page; without it the next row would be looked for on the currency
        // page.
        console.Back();
        Assert.True(console.Click("Reset Currency"));
        Assert.Equal(ConsolePageType.ResetEntity, console.Page);
        foreach (var (row, type) in new[] { ("Reset coins USA", EntityType.CoinsUSA), ("Reset gems", EntityType.Gems), ("Reset fame bucks", EntityType.FameBucks) })
        {
            Assert.True(console.Click(row), row);
            Assert.Equal(0, storage.GetEntityCount(type));
        }
        console.Back();
        Assert.True(console.Click("LiveOps Currency"));
        foreach (var (add, reset, type) in new[] { ("Add dice coins: 100", "Reset dice points", EntityType.Dice),
            ("Add dish coins: 100", "Reset dish points", EntityType.FoodRushDishes), ("Add customer coins: 100", "Reset customer points", EntityType.FoodRushCustomers),
            ("Add gems bank points: 100", "Reset gems bank points", EntityType.GemsBankGems) })
        {
            // Here the balance is read first, so the grant is checked exactly: a store at 0 must
            // read 100 after the add and 0 after the reset. Each pair must move the one entity
            // type named beside it.
            int before = storage.GetEntityCount(type);
            Assert.True(console.Click(add), add);
            Assert.Equal(before + 100, storage.GetEntityCount(type));
            Assert.True(console.Click(reset), reset);
            Assert.Equal(0, storage.GetEntityCount(type));
        }
        console.Back();

        // The difficulty page moves the attempt count the rules read at the player's level, never below 0.
        var attempts = Get<Velmora.Services.Difficulty.LevelAttempts>(h);
        // The attempts are kept per level, so they are read at the level the page changes, the
        // player's current one. The clicks run 0, 1, 2, then back to 1, and after a reset one more
        // step back stays at 0.
        int level = Get<Velmora.Data.Economy.UserManager>(h).GetLevelIndex();
        Assert.True(console.Click("DDA"));
        Assert.True(console.Click("Reset"));
        Assert.Equal(0, attempts.GetLevelAttempts(level));
        Assert.True(console.Click("NextValue"));
        Assert.True(console.Click("NextValue"));
        Assert.Equal(2, attempts.GetLevelAttempts(level));
        Assert.True(console.Click("PreviousValue"));
        Assert.Equal(1, attempts.GetLevelAttempts(level));
        Assert.True(console.Click("Reset"));
        Assert.True(console.Click("PreviousValue"));
        Assert.Equal(0, attempts.GetLevelAttempts(level));
        console.Back();

        var tasks = Get<Velmora.LiveOps.DailyTasks.DailyTasksManager>(h);
        Assert.True(console.Click("Daily Tasks"));
        // Compares the complete page in order, so a row added, moved or renamed has to be changed
        // here as well.
        Assert.Equal(["Complete Task 1", "Complete Task 2", "Complete Task 3", "Complete Task 4", "Complete All Tasks", "Reset Tasks", "Weekly Reset", "Back"], console.Labels);
        // Completing the second task while the first stays open needs at least two tasks; with
        // fewer, this part is skipped.
        if (tasks.CurrentTasks.Count > 1)
        {
            Assert.True(console.Click("Complete Task 2"));
            // Rows count from 1 and the list from 0, so Complete Task 2 must touch index 1 and
            // leave index 0 alone.
            Assert.Equal(Velmora.LiveOps.DailyTasks.TaskStatus.CompletedNotClaimed, tasks.CurrentTasks[1].Model.Status);
            Assert.Equal(Velmora.LiveOps.DailyTasks.TaskStatus.InProgress, tasks.CurrentTasks[0].Model.Status);
            Assert.True(console.Click("Reset Tasks"));
            Assert.All(tasks.CurrentTasks, t => Assert.Equal(Velmora.LiveOps.DailyTasks.TaskStatus.InProgress, t.Model.Status));
            Assert.True(console.Click("Complete All Tasks"));
            // Only leaving the in-progress state is asked for here, whichever finished state a
            // task ends in.
            Assert.All(tasks.CurrentTasks, t => Assert.NotEqual(Velmora.LiveOps.DailyTasks.TaskStatus.InProgress, t.Model.Status));
        }
    }

    [Fact]
    public void The_scheduler_starts_the_gems_bank_and_the_dice_operations_reach_the_dice_store()
    {
        var (h, platform, console) = Boot();
        using var _ = h;
        using var __ = platform;
        var liveOps = Get<Velmora.LiveOps.LiveOpsManager>(h);
        var storage = Get<Velmora.Data.Economy.StorageManager>(h);
        console.Main();
        Assert.True(console.Click("LiveOps Scheduler"));
        Assert.Equal(["Wlecome Back Gift", "WeekendDeal", "StartGemsBank", "StartFoodRushDishes", "StartFoodRushCustomers", "StartMonopoly", "Back"], console.Labels);
        // The event must not be running yet, or the check after the click would prove nothing.
        Assert.False(liveOps.IsRunning(Velmora.Data.Records.LiveOpsType.GemsBank));
        Assert.True(console.Click("StartGemsBank"));
        // Starting an event from its row also closes the console, so the steps below call the
        // console's methods directly instead of clicking.
        Assert.False(console.IsOpen);
        Assert.True(liveOps.IsRunning(Velmora.Data.Records.LiveOpsType.GemsBank));

        // The operations without a row: an event by name, and the dice grant and reset under their own command names.
        console.StartLiveOp(nameof(Velmora.Data.Records.LiveOpsType.Monopoly));
        Assert.True(liveOps.IsRunning(Velmora.Data.Records.LiveOpsType.Monopoly));
        console.StartLiveOp("JackpotWheel");
        // For this name only the logged command is checked, not whether an event runs.
        Assert.Contains(h.Lines, l => l.EndsWith("Console command OnStartLiveOp JackpotWheel", StringComparison.Ordinal));
        int dice = storage.GetEntityCount(EntityType.Dice);
        console.OnDicePointsAdd();
        Assert.Equal(dice + 100, storage.GetEntityCount(EntityType.Dice));
        console.OnDiceCoinsReset();
        Assert.Equal(0, storage.GetEntityCount(EntityType.Dice));
    }

    [Fact]
    public void The_restaurant_pages_ring_round_and_a_restaurant_becomes_the_player_s_with_a_reload()
    {
        var (h, platform, console) = Boot();
        using var _ = h;
        using var __ = platform;
        console.Main();
        Assert.True(console.Click("Restaurant Type Open"));
        Assert.Equal(ConsolePageType.RestaurantType, console.Page);
        Assert.Equal(13, console.Labels.Count);
        // Previous on the first page wraps round to the fourth, and Next from there returns to the
        // first. Three more Next clicks reach the fourth again, so the ring has exactly four
        // pages.
        Assert.True(console.Click("Previous"));
        Assert.Equal(ConsolePageType.RestaurantType4, console.Page);
        Assert.Equal(["31. AfricanFishBay", "32. SafariLodge", "33. ZanzibarRestaurant", "34. KingCrab", "35. BunnyChow", "Next", "Previous", "Back"], console.Labels);
        Assert.True(console.Click("Next"));
        Assert.Equal(ConsolePageType.RestaurantType, console.Page);
        for (int i = 0; i < 3; i++) Assert.True(console.Click("Next"));
        Assert.Equal(ConsolePageType.RestaurantType4, console.Page);
        // Goes straight back to the first page, because the Breakfast row clicked below is not on
        // the fourth.
        console.RestaurantTypePage();

        // The breakfast restaurant's first level becomes the player's level, and the game builds itself again around it.
        var user = Get<Velmora.Data.Economy.UserManager>(h);
        var first = user.GetMinLevelInfoByRestaurant(RestaurantType.FastFood);
        Assert.Equal(RestaurantType.FastFood, first.Type);
        // The restaurants numbered 2 to 13 have no levels in this game, so no page offers them.
        for (var missing = RestaurantType.BurgerFish; missing <= RestaurantType.RinderbrustDessert; missing++)
            Assert.NotEqual(missing, user.GetMinLevelInfoByRestaurant(missing).Type);
        Assert.True(console.Click("2. Breakfast"));
        Assert.Equal(first.Index, user.GetLevelIndex());
        // The reload state may pass between two looks, so reaching the lobby is accepted as well.
        // The line after it then makes sure the game ends up in the lobby in either case.
        Assert.True(h.StepUntil(() => h.States?.Current is Velmora.Boot.States.GameReloadState, 300) || h.StepUntilState<Velmora.Lobby.GameLobbyState>());
        Assert.True(h.StepUntilState<Velmora.Lobby.GameLobbyState>());
        // The manager is fetched again instead of using the variable from before the reload, so
        // the level is read from the game as it was rebuilt.
        Assert.Equal(first.Index, Get<Velmora.Data.Economy.UserManager>(h).GetLevelIndex());
    }

    [Fact]
    public void The_switches_flip_their_stored_values_and_reach_the_ads_and_the_texts()
    {
        var (h, platform, console) = Boot();
        using var _ = h;
        using var __ = platform;
        var preferences = h.Host.Runtime.Preferences;
        console.Main();
        Assert.True(console.Click("Firebase Storage"));
        // (row before, row after, stored key, ad format)
        foreach (var (label, key, format) in new[] { ("Rewarded NoFill: ", ConsolePages.kRewardedNoFill, Velmora.Engine.Platform.Ads.AdFormat.Rewarded),
            ("Interstitial NoFill: ", ConsolePages.kInterstitialNoFill, Velmora.Engine.Platform.Ads.AdFormat.Interstitial) })
        {
            // The label carries the current state, so clicking the OFF row and then the ON row
            // also proves that the page was redrawn in between. Each click must change both the
            // stored number and the set of formats the ads refuse to fill.
            Assert.True(console.Click(label + "OFF"));
            Assert.Equal(1, preferences.GetInt(key));
            Assert.Contains(format, platform.Ads.ForcedNoFill);
            Assert.Contains(label + "ON", console.Labels);
            Assert.True(console.Click(label + "ON"));
            Assert.Equal(0, preferences.GetInt(key));
            Assert.DoesNotContain(format, platform.Ads.ForcedNoFill);
        }
        // A stored value other than 0 or 1 reads OFF, and one click stores 0.
        preferences.SetInt(ConsolePages.kRewardedNoFill, 5);
        // The value was written past the console, so the page is rebuilt to make its label come
        // from the 5 and not from the last click.
        console.UpdateConsole();
        Assert.True(console.Click("Rewarded NoFill: OFF"));
        Assert.Equal(0, preferences.GetInt(ConsolePages.kRewardedNoFill));
        console.Back();

        // Localization off shows the first language; on brings the chosen one back.
        var localization = Get<Velmora.Content.Localization.LocalizationManager>(h);
        Assert.True(localization.CountLanguages > 1);
        // A language other than the first has to be active beforehand: switching localization off
        // shows index 0, which would be no visible change if the player were already there.
        var switched = localization.SetLocalization(1, true);
        Assert.True(h.StepUntil(() => switched.IsCompleted, 300));
        Assert.True(console.Click("Turn off Localization"));
        h.Step(5);
        Assert.Equal(0, localization.CurrentLanguageIndex);
        Assert.Contains("Turn on Localization", console.Labels);
        Assert.True(console.Click("Turn on Localization"));
        h.Step(5);
        // The chosen index must outlive the time localization is off; a console that only switched
        // to the first language would stay at 0.
        Assert.Equal(1, localization.CurrentLanguageIndex);

        // Full upgrades puts every kitchen item of the player's restaurant at its last level.
        var shop = Get<Velmora.Data.Economy.ShopManager>(h);
        var tables = Get<Velmora.Data.Economy.IEconomyTables>(h);
        // This row is clicked by position, the second on the main page, so moving rows there
        // breaks the step. The page check that follows confirms it led to the right place.
        Assert.True(console.Click(console.Labels[1]));
        Assert.Equal(ConsolePageType.Game, console.Page);
        Assert.True(console.Click("Full Upgrades"));
        Assert.False(console.IsOpen);
        // Items with a single level have nothing to upgrade, and locked ones are left out as well.
        // Levels count from 0, so an item with three of them must stand at 2.
        var unlocked = tables.ShopUpgrades.Where(r => r.LevelsUpgrade > 1 && shop.IsUnlocked(r)).ToList();
        Assert.NotEmpty(unlocked);
        Assert.All(unlocked, r => Assert.Equal(r.LevelsUpgrade - 1, shop.GetLevel(r.Id)));
    }

    [Fact]
    public void The_first_error_opens_the_log_page_and_the_language_panel_lists_each_language_once()
    {
        var (h, platform, console) = Boot();
        using var _ = h;
        using var __ = platform;
        // Only the first error opens the page. If the boot has already logged one, capturing is
        // over and the console should be open by now; otherwise the test closes the console and
        // logs an error itself, so that the open console below can only come from that error.
        if (console.Capture.IsCapturing)
        {
            console.Close();
            Velmora.Core.Log.Error(Velmora.Core.Channel.Debug, "a tester's error");
            h.Step(2);
            Assert.False(console.Capture.IsCapturing);
        }
        Assert.True(console.IsOpen);
        Assert.Equal(ConsolePageType.FirebaseStorage, console.Page);
        Assert.Contains("Save", console.Labels);
        // This harness names no log endpoint: the row says so, and clicking it sends nothing.
        Assert.True(console.Click(ConsoleLogSender.kNoEndpoint));
        Assert.Equal(ConsoleLogSender.kNoEndpoint, console.Status);

        console.Main();
        Assert.True(console.Click("Languages"));
        var panel = console.Languages!;
        var localization = Get<Velmora.Content.Localization.LocalizationManager>(h);
        Assert.True(panel.PanelRoot!.ActiveSelf);
        // Fills the panel a second time after it was opened. The old buttons may stay in the list
        // as destroyed objects, so only living ones are counted, and there must be one button and
        // one listener per language, not two.
        panel.PopulateLanguages();
        Assert.Equal(localization.CountLanguages, panel.SpawnedButtons.Count(b => !b.SceneObject.IsDestroyed));
        Assert.Equal(localization.CountLanguages, panel.Helper!.ListenerCount);
        // Hiding and showing again must not add listeners, or one click on a language would be
        // handled more than once.
        panel.HidePanel();
        panel.ShowPanel();
        Assert.Equal(localization.CountLanguages, panel.Helper.ListenerCount);

        // In place: a shown text that translates a key takes that key's text in the new language.
        var scene = h.Host.Runtime.Scenes.Find(Velmora.Boot.BootScene.kControllerName)!.Scene!;
        // Works backwards from a text on screen to its key and takes the first that has one,
        // inactive objects included. Texts of one or two characters are passed over. If no text
        // qualifies, First throws and the test fails here.
        var (text, key) = scene.RootObjects.SelectMany(r => r.GetComponentsInChildren<Velmora.Engine.UI.Text>(true))
            .Select(t => (Text: t, Key: localization.GetKey(t.Value))).First(p => !string.IsNullOrEmpty(p.Key) && p.Text.Value.Length > 2);
        // Picks a language that differs from the current one, so the switch is a real change
        // whatever the language was before.
        int target = localization.CurrentLanguageIndex == 0 ? 1 : 0;
        var done = panel.Helper.OnClickAsync(target);
        // The switch is asynchronous, so frames are stepped until its task completes, at most 300.
        Assert.True(h.StepUntil(() => done.IsCompleted, 300));
        Assert.Equal(target, localization.CurrentLanguageIndex);
        // The same text object is read again without reloading the scene, which proves that it was
        // updated where it stands.
        Assert.Equal(localization.Get(key!, false), text.Value);
    }
}
