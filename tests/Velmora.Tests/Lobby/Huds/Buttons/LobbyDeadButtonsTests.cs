using Velmora.Data.Economy;
using Velmora.Engine.Scenes;
using Velmora.Level.Play;
using Velmora.Lobby;
using Velmora.Lobby.Huds.Avatar;
using Velmora.Lobby.Huds.Buttons;
using Velmora.Tests.Harness;
using Velmora.UI.Behaviours;
using Velmora.UI.Huds;
using Velmora.UI.Windows;

namespace Velmora.Tests.Lobby.Huds.Buttons;

/// <summary>The lobby shows no button that would open nothing: a button whose window the game lacks is not on screen.</summary>
public sealed class LobbyDeadButtonsTests : IDisposable
{
    private const string kWindow = "GameView/WindowsLayer/Lobby(Clone)/";
    private readonly AppHarness _h = new();

    public void Dispose() => _h.Dispose();

    private SceneObject? Window(string path) => _h.Host.Runtime.Scenes.Find(kWindow + path);

    private SceneObject? Hud(Func<HudManager, SceneObject?> view) => view(_h.Entry!.Context!.Get<HudManager>());

    // Every button of the lobby that leads to a window of a feature; of the live-operations windows the daily
    // tasks and the tournament are always in this game and the journey comes with the gifts (not the daily
    // achievements).
    private (string Name, SceneObject? Object)[] Buttons() =>
    [
        ("Tasks", Hud(m => m.GetHud<Velmora.Lobby.Huds.DailyTasks.DailyTasksHudMediator>()?.HudView?.SceneObject)), ("Journey", Window("JourneyButton")),
        ("Achievements", Hud(m => m.GetHud<LobbyButtonDailyAchievementsHudMediator>()?.HudView?.SceneObject)), ("Guests", Hud(m => m.GetHud<LobbyCustomersButtonHudMediator>()?.HudView?.SceneObject)),
        ("Avatar", Hud(m => m.GetHud<AvatarChooseHudMediator>()?.HudView?.SceneObject)), ("Gear", Hud(m => m.GetHud<SettingsHudMediator>()?.HudView?.SceneObject)),
        ("Home", Window("Navbar/" + nameof(NavbarInput.Home))), ("Kitchen", Window("Navbar/" + nameof(NavbarInput.Shop))),
        ("Cups", Window("Navbar/" + nameof(NavbarInput.Tournament))), ("Bank", Window("Navbar/" + nameof(NavbarInput.Bank))),
    ];

    public static TheoryData<bool, bool, string[]> Cases => new()
    {
        // Without the popups feature the customers, profile and settings windows are missing too.
        { false, false, ["Tasks", "Home", "Kitchen", "Cups", "Bank"] },
        { true, false, ["Tasks", "Guests", "Avatar", "Gear", "Home", "Kitchen", "Cups", "Bank"] },
        { true, true, ["Tasks", "Journey", "Guests", "Avatar", "Gear", "Home", "Kitchen", "Cups", "Bank"] },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Only_the_buttons_whose_window_is_registered_are_shown_and_the_tabs_share_the_bar(bool withPopups, bool withGifts, string[] shown)
    {
        RestaurantInitializationManager.TryAddToModule(_h.Features);
        LobbyInitializationManager.TryAddToModule(_h.Features);
        if (withPopups) Velmora.Popups.PopupsInitializationManager.TryAddToModule(_h.Features);
        if (withGifts) Velmora.LiveOps.Gifts.GiftsInitializationManager.TryAddToModule(_h.Features);
        _h.BootReturning();
        Assert.True(_h.StepUntilState<GameLobbyState>());
        var windows = _h.Entry!.Context!.Get<WindowManager>();
        Assert.True(_h.StepUntil(() => windows.IsOpen(WindowPopUp.LobbyWindow)));
        // Past every button's own level, so only the missing windows can keep a button away.
        _h.Entry.Context.Get<UserManager>().SetLevelIndex(29);
        _h.Advance(1.0);

        var buttons = Buttons();
        Assert.All(buttons, b => Assert.NotNull(b.Object));
        Assert.Equal(shown, buttons.Where(b => b.Object!.ActiveInHierarchy).Select(b => b.Name));
        var tabs = buttons.Where(b => b.Object!.ActiveInHierarchy && b.Object.Parent?.Name == "Navbar")
            .Select(b => (Velmora.Engine.UI.RectTransform)b.Object!.Transform).ToList();
        Assert.All(tabs, t => Assert.Equal(1f / tabs.Count, t.AnchorMax.X - t.AnchorMin.X, 3));
        Assert.Equal(tabs.OrderBy(t => t.AnchorMin.X), tabs);
    }
}
