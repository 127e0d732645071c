using Velmora.Data.Economy;
using Velmora.Level.Play;
using Velmora.Lobby;
using Velmora.UI.Behaviours;
using Velmora.Tests.Harness;
using Velmora.UI.Windows;

namespace Velmora.Tests.Lobby.Huds.Buttons;

/// <summary>The lobby shows no button that would open nothing: a button whose window the game lacks is not on screen.</summary>
public sealed class LobbyDeadButtonsTests : IDisposable
{
    private const string kWindow = "GameView/WindowsLayer/Lobby(Clone)/";
    private const string kCustomers = "CustomersButton/LobbyCustomersButton(Clone)";
    private const string kSettings = "SettingsWindowButton/Settings(Clone)";
    private const string kAchievements = "DailyAchievementsButton/LobbyButtonDailyAchievements(Clone)";
    private const string kCups = "Navbar/" + nameof(NavbarInput.Tournament);

    // Every button of the lobby that leads to a window of a feature; none of the live-operations windows
    // (tasks, journey, daily achievements, tournament) is in this game yet.
    private static readonly string[] kButtons =
    [
        "DailyTasksButton", "JourneyButton", kAchievements, kCustomers, kSettings,
        "Navbar/" + nameof(NavbarInput.Home), "Navbar/" + nameof(NavbarInput.Shop), kCups, "Navbar/" + nameof(NavbarInput.Bank),
    ];

    private readonly AppHarness _h = new();

    public void Dispose() => _h.Dispose();

    public static TheoryData<bool, string[]> Cases => new()
    {
        // Without the popups feature the customers and settings windows are missing too.
        { false, ["Navbar/Home", "Navbar/Shop", "Navbar/Bank"] },
        { true, [kCustomers, kSettings, "Navbar/Home", "Navbar/Shop", "Navbar/Bank"] },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Only_the_buttons_whose_window_is_registered_are_shown_and_the_tabs_share_the_bar(bool withPopups, string[] shown)
    {
        RestaurantInitializationManager.TryAddToModule(_h.Features);
        LobbyInitializationManager.TryAddToModule(_h.Features);
        if (withPopups) Velmora.Popups.PopupsInitializationManager.TryAddToModule(_h.Features);
        _h.BootReturning();
        Assert.True(_h.StepUntilState<GameLobbyState>());
        var windows = _h.Entry!.Context!.Get<WindowManager>();
        Assert.True(_h.StepUntil(() => windows.IsOpen(WindowPopUp.LobbyWindow)));
        // Past every button's own level, so only the missing windows can keep a button away.
        _h.Entry.Context.Get<UserManager>().SetLevelIndex(29);
        _h.Advance(1.0);

        var visible = kButtons.Where(b => _h.Host.Runtime.Scenes.Find(kWindow + b)?.ActiveInHierarchy == true).ToArray();

        Assert.Equal(shown, visible);
        var tabs = visible.Where(b => b.StartsWith("Navbar/", StringComparison.Ordinal))
            .Select(b => (Velmora.Engine.UI.RectTransform)_h.Host.Runtime.Scenes.Find(kWindow + b)!.Transform).ToList();
        Assert.All(tabs, t => Assert.Equal(1f / tabs.Count, t.AnchorMax.X - t.AnchorMin.X, 3));
        Assert.Equal(tabs.OrderBy(t => t.AnchorMin.X), tabs);
    }
}
