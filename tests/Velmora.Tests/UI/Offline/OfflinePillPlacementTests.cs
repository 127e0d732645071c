using Velmora.Engine.Platform;
using Velmora.Engine.Platform.Consent;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.Level.Play;
using Velmora.Lobby;
using Velmora.Lobby.Huds.Currency;
using Velmora.Tests.Harness;
using Velmora.Tests.Level.Popups;
using Velmora.UI.Huds;
using Velmora.UI.Offline;
using Velmora.UI.Windows;

namespace Velmora.Tests.UI.Offline;

[Collection(RealWindowShots.kName)]
public class OfflinePillPlacementTests
{
    // What the screen shows of an object and its children, from the last drawn frame.
    private static Velmora.Engine.Graphics.Rect Drawn(AppHarness h, SceneObject obj)
    {
        var items = h.Host.Recorder!.LastFrame!.Items.Where(i => i.Path == obj.Path || i.Path.StartsWith(obj.Path + "/", StringComparison.Ordinal))
            .Select(i => i.ScreenRect).ToList();
        Assert.NotEmpty(items);
        return Velmora.Engine.Graphics.Rect.FromMinMax(
            new System.Numerics.Vector2(items.Min(r => r.XMin), items.Min(r => r.Y)), new System.Numerics.Vector2(items.Max(r => r.XMax), items.Max(r => r.YMax)));
    }

    private static bool Overlap(Velmora.Engine.Graphics.Rect a, Velmora.Engine.Graphics.Rect b) =>
        a.X < b.XMax && b.X < a.XMax && a.Y < b.YMax && b.Y < a.YMax;

    private static SceneObject ShownBadge(AppHarness h) => h.Entry!.Context!.Get<Velmora.UI.GameViews.GameView>().SceneObject
        .GetComponentsInChildren<OfflineModeHudView>().Single(v => v.SceneObject.ActiveInHierarchy).SceneObject.FindChild("Badge")!;

    // Offline, the pill stands beside the lobby's coin counter, not over it, and it stays on through a level.
    [Fact]
    public void Offline_the_pill_sits_beside_the_lobby_coins_and_shows_in_a_level()
    {
        using var h = new AppHarness();
        using var platform = LocalPlatform.Create(h.Host.Runtime, h.DataFolder, new PlatformSettings { ConsentFormRequired = true, ForceOffline = true });
        RestaurantInitializationManager.TryAddToModule(h.Features);
        LobbyInitializationManager.TryAddToModule(h.Features);
        h.BootReturning(platform: platform);
        if (h.StepUntil(() => platform.Context.Overlays.Find(OverlayKind.Consent) != null, 300))
            platform.Context.Overlays.Press(LocalConsentForm.kAccept);
        Assert.True(h.StepUntilState<GameLobbyState>());
        Assert.True(h.StepUntil(() => h.Entry!.Context!.Get<WindowManager>().IsOpen(WindowPopUp.LobbyWindow)));
        h.Advance(1.5);

        Assert.True(h.Entry!.Context!.Get<HudManager>().IsShowed<OfflineModeHudMediator>());
        var coins = h.Entry.SceneObject.Scene!.RootObjects.SelectMany(r => r.GetComponentsInChildren<LobbyCurrencyHudView>())
            .Single(v => v.SceneObject.ActiveInHierarchy).CoinsPill!.SceneObject;
        h.Step();
        var badge = Drawn(h, ShownBadge(h));
        var coinBox = Drawn(h, coins);
        Assert.False(Overlap(badge, coinBox), $"the pill {badge} covers the coins {coinBox}");
        // Beside the counter: it shares the counter's column, so it reads as the counter's note.
        Assert.InRange(coinBox.X + coinBox.Width / 2, badge.X, badge.XMax);
        RealWindowShots.Save(h, "offline-pill-lobby");

        // With the loading screen gone the pill no longer draws above every canvas: it rides in the lobby window
        // beside the counters, so a window opened over the lobby (a later sibling) and the console's canvas cover it.
        var view = ShownBadge(h).Parent!.GetComponent<OfflineModeHudView>()!;
        Assert.False(view.Canvas.OverrideSorting);
        var lobby = h.Entry.Context.Get<WindowManager>().Stack.Single(w => w.Type == WindowPopUp.LobbyWindow);
        Assert.Equal("GameView/WindowsLayer/Lobby(Clone)", view.SceneObject.Parent!.Path);
        Assert.Same(lobby, h.Entry.Context.Get<WindowManager>().Stack[^1]);

        h.PlayLevel(h.Entry.Context.Get<Velmora.Data.Economy.UserManager>().GetLevelIndex());
        h.Advance(1.0);
        Assert.True(h.Entry.Context.Get<HudManager>().IsShowed<OfflineModeHudMediator>());
        h.Step();
        Drawn(h, ShownBadge(h));
        RealWindowShots.Save(h, "offline-pill-level");
    }
}
