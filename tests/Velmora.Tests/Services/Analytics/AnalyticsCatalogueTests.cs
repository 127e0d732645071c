/*
 * Runs the game on the local platform and checks what its analytics leave behind. One test lets
 * bots win two levels, then compares the JSON lines of both back-ends with the catalogue of events
 * and the set of user properties below. The other starts the app twice on one data folder, to see
 * which counters survive and how an ended session turns into history and averages. Both accept
 * consent before any level is played, and an event added to the game needs an entry in the
 * catalogue if the bot run raises it.
 */
using System.Text.Json.Nodes;
using Velmora.Data.Save;
using Velmora.Debug.Bots;
using Velmora.Engine.Platform;
using Velmora.Engine.Platform.Consent;
using Velmora.Level.Play;
using Velmora.Lobby;
using Velmora.Services.Analytics;
using Velmora.Tests.Harness;

namespace Velmora.Tests.Services.Analytics;

/// <summary>
/// What a run reports, read back from the back-ends' files in the data folder: the cloud back-end's events
/// and user properties, the game analytics back-end's design and progression events.
/// </summary>
public sealed class AnalyticsCatalogueTests
{
    /// <summary>
    /// Parameters shared by level_start and level_quit. The order counts, because the names are
    /// compared as a sequence.
    /// </summary>
    private static readonly string[] kLevel8 =
    [
        "coins_inventory", "attempt_number", "booster_inventory_levelstartboosters", "booster_inventory_ingameboosters",
        "kitchenshop_upgrades_value_tier1", "kitchenshop_upgrades_value_tier2", "kitchenshop_upgrades_totalvalue", "current_level",
    ];

    /// <summary>
    /// Extends the shared list, so a parameter added there is expected at the end of a level too,
    /// ahead of these three.
    /// </summary>
    private static readonly string[] kLevel11 = [.. kLevel8, "boosters_used_in_total_for_this_level", "mega_combos_completed", "goal_reach"];

    // Every event of the game with its parameters in the order they are sent.
    private static readonly Dictionary<string, string[]> kCatalogue = new()
    {
        ["reward_ad_clicked"] = ["ad_placement_name", "current_level", "session_number", "game_day"],
        ["no_ads_inventory"] = ["ad_placement_name"],
        ["ads_deal_small_show"] = [],
        ["ads_deal_big_show"] = [],
        ["multiplier_winning_ads_show"] = [],
        ["cpm_value"] = ["value", "current_level"],
        ["user_highcpmfix"] = [],
        ["ad_duration"] = ["ad_format", "ad_source", "value"],
        ["coins_earned"] = ["placement", "value", "current_level"],
        ["coins_spent"] = ["placement", "value", "current_level"],
        ["booster_ingame_earned"] = ["placement", "value", "booster_name"],
        ["booster_levelstart_earned"] = ["placement", "value", "booster_name"],
        ["booster_ingame_spent"] = ["current_level", "value", "booster_name"],
        ["booster_levelstart_spent"] = ["current_level", "value", "booster_name"],
        ["dailybonus_claimed"] = ["prize_in_coins"],
        ["buy_noads"] = ["current_level"],
        ["buy_chefsgold"] = ["current_level", "value", "pack_id"],
        ["buy_vantorpass"] = [],
        ["tournament_completed"] = ["ranking"],
        ["dailtytask_completed"] = ["category_name"],
        ["level_1_seconds"] = ["seconds_progress"],
        ["tutorial_skip_by_time_step_name"] = ["step_name", "current_level"],
        ["ftue_journey"] = ["step"],
        ["game_day"] = ["value"],
        ["level_win"] = kLevel11,
        ["level_fail"] = kLevel11,
        ["level_start"] = kLevel8,
        ["bundle_load_responce"] = ["path", "response", "error_message"],
        ["bundle_load_error"] = ["path", "error_message"],
        ["level_quit"] = kLevel8,
        ["level_lobby"] = ["current_level"],
        ["restaurant_completed"] =
        [
            "coins_inventory", "failed_levels", "booster_inventory_levelstartboosters", "booster_inventory_ingameboosters",
            "kitchenshop_upgrades_value_tier1", "kitchenshop_upgrades_value_tier2", "kitchenshop_upgrades_totalvalue", "win_rate",
            "mega_combos_completed", "session_number", "game_day", "restaurant_number",
        ],
        ["feedback_yes"] = [],
        ["login"] = [],
        ["custom_in_app_purchase"] =
            ["purchase_value_usd", "current_level", "purchase_number", "purchase_type", "purchase_id_name", "session_number", "game_day", "active_day"],
        ["purchase_deal_shown"] = ["value"],
        ["purchase_deal_bought"] = ["current_level", "session_number", "game_day"],
        ["ad_impression"] = ["ad_platform", "ad_source", "ad_unit_name", "ad_format", "value", "currency"],
        ["interstitial_show"] = ["current_level", "session_number", "game_day"],
    };

    /// <summary>
    /// The user properties a run is allowed to send. A run need not send all of them; the test
    /// names separately those it insists on.
    /// </summary>
    private static readonly HashSet<string> kUserProperties =
    [
        "current_level", "game_day", "nr_of_prchsdeal_shown", "comfort_price", "hghst_prch_value_ever", "avg_prch_value_dllrs",
        "coins_inventory", "avg_at_per_l_lt_l_pr_sn", "avg_addlrd_pr_sn_lt_3_sn", "avg_mrads_pr_sn_lt_3_sn", "avg_lvl_won_pr_gm_day",
        "win_rate_last_3_sessions", "cpm_value", "purchaser",
    ];

    /// <summary>
    /// The files hold one JSON object per line. Empty lines are skipped, but a missing file or a
    /// broken line throws and so fails the test.
    /// </summary>
    private static List<JsonObject> Read(string file) =>
        File.ReadAllLines(file).Where(l => l.Length > 0).Select(l => JsonNode.Parse(l)!.AsObject()).ToList();

    /// <summary>
    /// Boots with the restaurant and lobby modules and accepts the consent form as soon as it
    /// appears. The modules are added before the boot, and the folder is created before the
    /// platform that uses it. The caller owns the returned platform and has to dispose it.
    /// </summary>
    private static LocalPlatform BootOnPlatform(AppHarness h)
    {
        Directory.CreateDirectory(h.DataFolder);
        var platform = LocalPlatform.Create(h.Host.Runtime, h.DataFolder, new PlatformSettings { ConsentFormRequired = true });
        RestaurantInitializationManager.TryAddToModule(h.Features);
        LobbyInitializationManager.TryAddToModule(h.Features);
        h.Boot(platform: platform);
        Assert.True(h.StepUntil(() => platform.Context.Overlays.Find(OverlayKind.Consent) != null, 600), "no consent form");
        platform.Context.Overlays.Press(LocalConsentForm.kAccept);
        return platform;
    }

    [Fact]
    public void A_bot_pass_s_files_hold_each_event_it_raised_with_the_catalogue_s_parameters_and_only_known_user_properties()
    {
        using var h = new AppHarness();
        using var platform = BootOnPlatform(h);
        // The plan counts levels from 0, so 0 and 1 are the levels reported as 1 and 2. The
        // context is passed as a function, which lets the pass look it up when it needs it.
        var pass = new BotPass(h.Host.Runtime, () => h.Entry?.Context, config => new BotPassPlan(new[] { 0, 1 }));
        h.Host.Runtime.AddSystem(pass);
        // The limit is 60 * 60 * 4 = 14,400 steps; it turns a pass that hangs into a failure with
        // a message.
        Assert.True(h.StepUntil(() => pass.IsCompleted, 60 * 60 * 4), "the pass did not end");
        // The win events and the completed progressions expected further down exist only if both
        // levels were won.
        Assert.All(pass.Results, r => Assert.Equal(BotLevelResult.kWon, r.Outcome));

        string folder = Path.Combine(h.DataFolder, "platform", "analytics");
        var cloud = Read(Path.Combine(folder, "app_events.jsonl"));
        var events = cloud.Where(e => e["event"] != null).ToList();
        foreach (var e in events)
        {
            string name = e["event"]!.GetValue<string>();
            Assert.True(kCatalogue.TryGetValue(name, out var parameters), "not an event of the catalogue: " + name);
            // Compares the names and order of the parameters, not their values; a missing, extra
            // or swapped one fails.
            Assert.Equal(parameters, e["params"]!.AsObject().Select(p => p.Key));
        }
        var names = events.Select(e => e["event"]!.GetValue<string>()).ToHashSet();
        // What two won levels from a first start raise, wherever it happens.
        foreach (string expected in new[] { "level_start", "level_win", "coins_earned", "game_day", "ftue_journey", "level_1_seconds" })
            Assert.Contains(expected, names);

        // Values as the dashboards read them: the first level's second start is its attempt 1 of level 2.
        var starts = events.Where(e => e["event"]!.GetValue<string>() == "level_start").Select(e => e["params"]!).ToList();
        // One start per level and in this order: a restarted level would add a third entry.
        Assert.Equal([1L, 2L], starts.Select(p => p["current_level"]!.GetValue<long>()));
        Assert.All(starts, p => Assert.Equal(1L, p["attempt_number"]!.GetValue<long>()));
        var steps = events.Where(e => e["event"]!.GetValue<string>() == "ftue_journey").Select(e => e["params"]!["step"]!.GetValue<string>());
        Assert.Equal(["1_5_win", "2_7_win"], steps);
        Assert.Equal(0L, events.First(e => e["event"]!.GetValue<string>() == "level_1_seconds")["params"]!["seconds_progress"]!.GetValue<long>());

        var properties = cloud.Where(e => e["user_property"] != null).Select(e => e["user_property"]!.GetValue<string>()).ToHashSet();
        // Requires that each property sent is in the known set, so a new or misspelled name fails
        // here. The loop that follows covers the other direction for nine of them.
        Assert.Subset(kUserProperties, properties);
        foreach (string expected in new[] { "game_day", "purchaser", "avg_lvl_won_pr_gm_day", "win_rate_last_3_sessions",
                     "avg_addlrd_pr_sn_lt_3_sn", "avg_mrads_pr_sn_lt_3_sn", "coins_inventory", "current_level", "avg_at_per_l_lt_l_pr_sn" })
            Assert.Contains(expected, properties);

        // The game analytics back-end has the same events as design events and the levels' progression.
        var game = Read(Path.Combine(folder, "game_events.jsonl"));
        var designs = game.Where(e => e["design"] != null).Select(e => e["design"]!.GetValue<string>()).ToHashSet();
        // Superset asks that the second set contain the first: each design event must also be
        // among the cloud back-end's event names.
        Assert.Superset(designs, names);
        var progression = game.Where(e => e["progression"] != null)
            .Select(e => e["progression"]!.GetValue<string>() + " " + e["status"]!.GetValue<string>()).ToList();
        // The list keeps the order of the file, so each level must be started before it is
        // completed and the first finished before the second begins.
        Assert.Equal(["Level_1 Start", "Level_1 Complete", "Level_2 Start", "Level_2 Complete"], progression);
        Assert.DoesNotContain(game, e => e["user_property"] != null);
        h.AssertNoInjectionError();
    }

    [Fact]
    public void Saved_counters_outlive_the_app_and_the_next_start_turns_the_session_s_counts_into_its_averages()
    {
        // The random part keeps concurrent runs apart. The test chooses the folder itself because
        // both apps have to be given the same one.
        string folder = Path.Combine(Path.GetTempPath(), "velmora-analytics-" + Guid.NewGuid().ToString("N"));
        try
        {
            // The inner block disposes the first app before the second is built, so whatever the
            // second one knows has come from the saved data.
            using (var first = new AppHarness(folder))
            {
                first.BootToLobbyOnPlatform();
                var analytics = first.Entry!.Context!.Get<AnalyticManager>();
                // Four starts and one win give the rate of 1 / 4 = 0.25 that the second session
                // has to report.
                for (int i = 0; i < 4; i++) analytics.EventLevelStart();
                analytics.EventLevelWin(7, 10);
                // The same booster is registered twice, which must come back as a count of 2 after
                // the restart.
                analytics.RegisterBoosterUsed(3);
                analytics.RegisterBoosterUsed(3);
                analytics.RegisterMegaCombo();
                // The save is stepped to its end instead of being blocked on, so the app's loop
                // keeps running while it finishes.
                var save = first.Entry.Context.Get<DataManager>().ForceSaveAsync();
                Assert.True(first.StepUntil(() => save.IsCompleted, 600));
            }
            using var second = new AppHarness(folder);
            var platform = second.BootToLobbyOnPlatform();
            var again = second.Entry!.Context!.Get<AnalyticManager>();
            var data = second.Entry.Context.Get<DataManager>();
            Assert.Equal(2, again.GetBoostersUsed(3));
            Assert.Equal(1, again.TotalMegaCombosCompleted);
            // Only the total is restored; the count for the last attempt begins again at 0.
            Assert.Equal(0, again.MegaCombosCompletedLastAttempt);
            // Attempts are looked up by a level index one below the user's Level. Asking for at
            // least 4 leaves room for further starts of the same level.
            Assert.True(again.GetLevelAttempts(second.Entry.Context.Get<Velmora.Data.Economy.UserManager>().Level - 1) >= 4);
            // The ended session's 4 starts and 1 win moved into the histories; this session counts from 0.
            Assert.Equal(4, data.Load<List<int>>(DataType.LevelStartsHistory)[^1]);
            Assert.Equal(1, data.Load<List<int>>(DataType.LevelWinsHistory)[^1]);
            // The current counter has to be cleared once its value is in the history, or the same
            // starts would be counted again for the next session.
            Assert.Equal(0, data.LoadInt(DataType.LevelStartsCurrentSession));
            // Last picks the most recent value, since a property can be sent more than once.
            var rate = platform.Cloud.Analytics.Sink.ReadAll().Last(e => e["user_property"]?.GetValue<string>() == "win_rate_last_3_sessions");
            Assert.Equal("0.25", rate["value"]!.GetValue<string>());
            second.AssertNoInjectionError();
        }
        finally
        {
            // By now the second app has been disposed with the end of the try block. The check on
            // the folder keeps an early failure, before anything was created, from being hidden by
            // an exception from Delete.
            if (Directory.Exists(folder)) Directory.Delete(folder, true);
        }
    }
}
