using Velmora.Core.Actions;
using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Engine.Diagnostics;
using Velmora.Lobby;
using Velmora.Lobby.AutoOpen;
using Velmora.Tests.Harness;
using Velmora.UI.Windows;

namespace Velmora.Tests.Lobby.AutoOpen;

/// <summary>The caps of the lobby's offers as the remote auto-open record sets them, in the running app.</summary>
public sealed class AutoOpenCapsTests : IDisposable
{
    private static readonly WindowPopUp[] kDeals = { WindowPopUp.PurchaseDealPopup, WindowPopUp.BigAdsDealPopup, WindowPopUp.SmallAdsDealPopup };
    private readonly AppHarness _h = new();

    public void Dispose() => _h.Dispose();

    private T Get<T>() => _h.Entry!.Context!.Get<T>();

    private void BootToLobby(string? autoOpenRecord)
    {
        _h.BootToLobbyOnPlatform(autoOpenRecord == null ? "{}" : "{\"qx_auto_open\": " + autoOpenRecord + "}");
        // Every deal has something to offer on every visit; only the caps leave one out.
        var offers = Get<LobbyOffers>();
        foreach (var window in kDeals) offers.Add(window, _ => new ActionBase[] { new OpenWindowInSequenceAction(window) });
    }

    // The deals a visit of this kind would queue now, from a lobby state made the way the play state makes it.
    private WindowPopUp[] Visit(LobbyOpenState kind)
    {
        var state = new LobbyState(new List<Entity>(), 0, kind, true, default(Velmora.Data.Records.LevelInfo), RestaurantType.SteakHouse);
        Get<Injector>().Inject(state);
        return state.GenerateLobbyActions().OfType<OpenWindowInSequenceAction>().Select(a => a.Window).Where(kDeals.Contains).ToArray();
    }

    private void Wait(int minutes) => Get<Velmora.Data.Timing.DateTimeManager>().Clock.TimeOffset += TimeSpan.FromMinutes(minutes);

    [Fact]
    public void The_remote_record_sets_the_caps_of_the_section_it_names_and_the_sections_it_leaves_out_keep_their_defaults()
    {
        // After a win: the purchase deal waits half an hour (written with a fraction), the ads deals are not capped at all.
        BootToLobby("""{"auto_popups": {"Win": {"BackToLobby": [{"popup": " purchasedealpopup ", "time_cap_minutes": 30.9}]}}}""");

        Assert.Equal(kDeals, Visit(LobbyOpenState.Win));
        Assert.Equal(new[] { WindowPopUp.BigAdsDealPopup, WindowPopUp.SmallAdsDealPopup }, Visit(LobbyOpenState.Win));
        Assert.Equal(kDeals, Visit(LobbyOpenState.Lose));
        Wait(11);
        Assert.Equal(new[] { WindowPopUp.BigAdsDealPopup, WindowPopUp.SmallAdsDealPopup }, Visit(LobbyOpenState.Win));
        // The loss section keeps its default minutes: 10 for the purchase deal, 15 and 12 for the ads deals.
        Assert.Equal(new[] { WindowPopUp.PurchaseDealPopup }, Visit(LobbyOpenState.Lose));
        Wait(18);
        Assert.Equal(new[] { WindowPopUp.BigAdsDealPopup, WindowPopUp.SmallAdsDealPopup }, Visit(LobbyOpenState.Win));
        Wait(2);
        Assert.Equal(kDeals, Visit(LobbyOpenState.Win));
        _h.AssertNoInjectionError();
    }

    // The record with only the restart section, the kitchen shop's entry written as given.
    private static string Restart(string shopEntry) => """{"auto_popups": {"LevelFailed": {"AutoOpen": [""" + shopEntry + "]}}}";

    // Failed-popup showings after a restart opened the shop until a restart may open it again.
    private static int ShowingsUntilTheShopOpensAgain(IWindowCooldowns cooldowns)
    {
        int showings = 0;
        while (cooldowns.HasRestartCooldown(WindowPopUp.ShopWindow) && showings < 100)
        {
            cooldowns.IncrementRestartCooldown(WindowPopUp.ShopWindow);
            showings++;
        }
        return showings;
    }

    public static TheoryData<string?, int> RestartCaps => new()
    {
        { null, 3 },
        { Restart("""{"popup": "ShopWindow", "fail_interval": 0}"""), 1 },
        { Restart("""{"popup": "shopwindow", "fail_interval": 4}"""), 5 },
        // The failure interval replaces the minutes of the same entry.
        { Restart("""{"popup": "ShopWindow", "time_cap_minutes": 5, "fail_interval": 3}"""), 4 },
        // A later entry for the window replaces an earlier one; a name the game does not define is passed over.
        { Restart("""{"popup": "ShopWindow", "fail_interval": 6}, {"popup": "Shop"}, {"popup": "ShopWindow", "fail_interval": 1}"""), 2 },
    };

    [Theory]
    [MemberData(nameof(RestartCaps))]
    public void The_restart_cap_comes_from_the_record_and_counts_the_failed_popups_shown_until_a_restart_opens_the_shop_again(string? record, int showings)
    {
        BootToLobby(record);
        var cooldowns = Get<IWindowCooldowns>();
        Assert.False(cooldowns.HasRestartCooldown(WindowPopUp.ShopWindow));
        cooldowns.SetRestartCooldown(WindowPopUp.ShopWindow);
        Assert.Equal(showings, ShowingsUntilTheShopOpensAgain(cooldowns));
        // Further showings take the counter below zero, which is still no cooldown.
        cooldowns.IncrementRestartCooldown(WindowPopUp.ShopWindow);
        Assert.False(cooldowns.HasRestartCooldown(WindowPopUp.ShopWindow));
        _h.AssertNoInjectionError();
    }

    [Theory]
    [InlineData("""{"popup": "ShopWindow", "fail_interval": 5}""", 5)]
    [InlineData("""{"popup": "ShopWindow", "fail_interval": 1}""", 1)]
    [InlineData("""{"popup": "PurchaseDealPopup", "fail_interval": 5}""", 1)]
    public void A_tutorial_that_explains_a_failure_keeps_the_shop_from_the_next_restart_for_the_cap_or_one_showing(string shopEntry, int showings)
    {
        BootToLobby(Restart(shopEntry));
        var manager = Get<AutoOpenManager>();
        manager.SkipNextRestartAutoOpen(WindowPopUp.ShopWindow);
        Assert.Equal(showings, ShowingsUntilTheShopOpensAgain(manager));
    }

    [Fact]
    public void The_play_cap_comes_from_the_record_and_a_first_priority_window_does_not_hold_it()
    {
        BootToLobby("""{"auto_popups": {"Play": {"KitchenUpgradeRecommended": [{"popup": "ShopWindow", "time_cap_minutes": 7}]}}}""");
        var manager = Get<AutoOpenManager>();
        manager.SetPriorityCooldown();
        Assert.False(manager.HasPlayCooldown(WindowPopUp.ShopWindow));
        Assert.True(manager.HasWinLobbyCooldown(WindowPopUp.ShopWindow));
        manager.SetPlayCooldown(WindowPopUp.ShopWindow);
        Wait(6);
        Assert.True(manager.HasPlayCooldown(WindowPopUp.ShopWindow));
        Wait(1);
        Assert.False(manager.HasPlayCooldown(WindowPopUp.ShopWindow));
    }

    public static TheoryData<string, string> BadRecords => new()
    {
        // A negative failure interval: the restart section keeps its default entry.
        { Restart("""{"popup": "ShopWindow", "fail_interval": -2}"""), "LevelFailed" },
        // Minutes beyond what the game accepts in one entry: the whole list keeps its defaults.
        { Restart("""{"popup": "ShopWindow", "fail_interval": 4}, {"popup": "ShopWindow", "time_cap_minutes": -5}"""), "LevelFailed" },
        // The key missing altogether.
        { "", "qx_auto_open" },
    };

    [Theory]
    [MemberData(nameof(BadRecords))]
    public void A_bad_or_missing_value_falls_back_to_the_defaults_with_one_warning(string record, string named)
    {
        BootToLobby(record.Length == 0 ? null : record);
        var cooldowns = Get<IWindowCooldowns>();
        cooldowns.SetRestartCooldown(WindowPopUp.ShopWindow);
        Assert.Equal(3, ShowingsUntilTheShopOpensAgain(cooldowns));
        var line = Assert.Single(_h.Logged, l => l.Kind != EngineLogKind.Log && l.Text.Contains("qx_auto_open", StringComparison.Ordinal));
        Assert.Equal(EngineLogKind.Warning, line.Kind);
        Assert.Contains(named, line.Text);
    }

    [Fact]
    public void Cooldowns_and_the_restart_counter_outlive_the_app_and_the_priority_cooldown_does_not()
    {
        string folder = Path.Combine(Path.GetTempPath(), "velmora-autoopen-" + Guid.NewGuid().ToString("N"));
        try
        {
            string record = "{\"qx_auto_open\": " + Restart("""{"popup": "ShopWindow", "fail_interval": 4}""") + "}";
            using (var first = new AppHarness(folder))
            {
                first.BootToLobbyOnPlatform(record);
                var manager = first.Entry!.Context!.Get<AutoOpenManager>();
                manager.SetWinLobbyCooldown(WindowPopUp.PurchaseDealPopup);
                manager.SetRestartCooldown(WindowPopUp.ShopWindow);
                manager.SetPriorityCooldown();
                // The counter lowered by a showing is written with the next save, here the one of a lobby offer.
                manager.IncrementRestartCooldown(WindowPopUp.ShopWindow);
                manager.SetFailLobbyCooldown(WindowPopUp.BigAdsDealPopup);
            }
            using var second = new AppHarness(folder);
            second.BootToLobbyOnPlatform(record);
            var again = second.Entry!.Context!.Get<AutoOpenManager>();
            Assert.False(again.HasPriorityCooldown);
            Assert.True(again.HasWinLobbyCooldown(WindowPopUp.PurchaseDealPopup));
            Assert.False(again.HasWinLobbyCooldown(WindowPopUp.SmallAdsDealPopup));
            Assert.True(again.HasFailLobbyCooldown(WindowPopUp.BigAdsDealPopup));
            Assert.Equal(4, ShowingsUntilTheShopOpensAgain(again));
        }
        finally
        {
            if (Directory.Exists(folder)) Directory.Delete(folder, true);
        }
    }
}
