/*
 * Boots a harness into the lobby for tests of its counters. Open registers the feature modules
 * before the returning-player boot, waits for the lobby state and then for its window, and hands
 * the running harness to the caller, who disposes it.
 */
using Velmora.Level.Play;
using Velmora.Lobby;
using Velmora.Tests.Harness;
using Velmora.UI.Huds;
using Velmora.UI.Windows;

namespace Velmora.Tests.Lobby.Huds.Currency;

/// <summary>A returning player's lobby, open and settled, with its counters shown.</summary>
internal static class LobbyCounters
{
    public static AppHarness Open()
    {
        var h = new AppHarness();
        RestaurantInitializationManager.TryAddToModule(h.Features);
        LobbyInitializationManager.TryAddToModule(h.Features);
        Velmora.Popups.PopupsInitializationManager.TryAddToModule(h.Features);
        h.BootReturning();
        Assert.True(h.StepUntilState<GameLobbyState>());
        var windows = h.Entry!.Context!.Get<WindowManager>();
        Assert.True(h.StepUntil(() => windows.IsOpen(WindowPopUp.LobbyWindow)));
        h.Advance(1.0);
        return h;
    }

    public static T Get<T>(this AppHarness h) => h.Entry!.Context!.Get<T>();

    /// <summary>
    /// A HUD that is not up throws here with its type name, so a test stops at the lookup and not
    /// at a later null.
    /// </summary>
    public static T Hud<T>(this AppHarness h) where T : class =>
        h.Get<HudManager>().GetHud<T>() ?? throw new InvalidOperationException(typeof(T).Name + " is not shown");
}
