using Velmora.Data.Economy;
using Velmora.Data.Save;
using Velmora.Engine.Platform;
using Velmora.Engine.Platform.Games;
using Velmora.Services.Social;
using Velmora.Popups;
using Velmora.Tests.Harness;
using Velmora.Tests.Level.Popups;
using Velmora.Tests.Popups;
using Velmora.UI.Windows;

namespace Velmora.Tests.Services.Social;

/// <summary>Achievements reaching the local games service from the running game, with the service's own banner.</summary>
[Collection(RealWindowShots.kName)]
public sealed class AchievementUnlockTests : IDisposable
{
    private readonly AppHarness _h = new();

    public void Dispose() => _h.Dispose();

    private T Get<T>() where T : class => _h.Entry!.Context!.Get<T>();

    private static double Percent(LocalPlatform platform, string id) =>
        platform.Games.Achievements.TryGetValue(id, out var state) ? state.Percent : 0;

    private int _nextItem = 900;

    // Each call buys the first level of items not bought before, so the shop's total grows by one a time.
    private void Upgrade(int times)
    {
        var shop = Get<ShopManager>();
        for (int i = 0; i < times; i++) shop.UpgradeItem(new ShopItemModel { Id = _nextItem++, Level = 0, MaxLevels = 2 });
    }

    [Fact]
    public void The_fifth_upgrade_unlocks_once_signed_in_and_one_earned_before_the_sign_in_is_reported_at_it()
    {
        PopupsInitializationManager.TryAddToModule(_h.Features);
        var platform = _h.BootToLobbyOnPlatform();
        var games = Get<GooglePlayGamesManager>();
        // A new player is not remembered by the service, so the silent sign-in at start failed.
        Assert.False(games.IsAuthenticated);

        Upgrade(5 - Get<ShopManager>().TotalUpgradesCount());
        Assert.Equal(0, Percent(platform, GameAchievements.kFiveUpgrades));
        Assert.Contains(_h.Lines, l => l.Contains("Cannot unlock achievement: not authenticated"));

        games.ManuallyAuthenticate();
        Assert.True(platform.Context.Overlays.Press(LocalGamesService.kSignIn));
        Assert.True(_h.StepUntil(() => Percent(platform, GameAchievements.kFiveUpgrades) >= 100, 30));
        Assert.True(games.IsAuthenticated);
        var banner = platform.Context.Overlays.Find(OverlayKind.Toast);
        Assert.Equal(("Achievement unlocked", "Handy cook"), (banner?.Title, banner?.Text));
        RealWindowShots.Save(_h, "achievement-unlocked-banner");
        Assert.True(_h.StepUntil(() => _h.Lines.Any(l => l.Contains("Achievement unlocked: " + GameAchievements.kFiveUpgrades)), 30));

        // Signed in, the condition unlocks at once; a condition not met leaves its achievement alone.
        Get<DataManager>().Save(DataType.HasCompletedMegaCombo, false);
        Upgrade(45);
        Assert.True(_h.StepUntil(() => Percent(platform, GameAchievements.kFiftyUpgrades) >= 100, 30));
        Assert.Equal(0, Percent(platform, GameAchievements.kFirstMegaCombo));

        // The settings window's button opens the service's screen, which lists what the service holds.
        Get<WindowManager>().Open(WindowPopUp.SettingsWindow);
        _h.Advance(0.6);
        RealWindowShots.Save(_h, "settings-achievements-button");
        // The version line is in the window and hidden by its view, as this build keeps it.
        var version = _h.Host.Runtime.Scenes.LoadedScenes.Select(s => s.Find(PopupsApp.kWindows + "Settings(Clone)/Window/Content/Version")).Single(o => o != null)!;
        Assert.NotNull(version.GetComponent<Velmora.UI.Behaviours.ApplicationVersionView>());
        Assert.False(version.ActiveSelf);
        _h.Host.TapObject(PopupsApp.kWindows + "Settings(Clone)/Window/Content/AchievementsButton");
        _h.Advance(0.3);
        RealWindowShots.Save(_h, "achievements-screen");
        var screen = platform.Context.Overlays.Find(OverlayKind.Achievements);
        Assert.Contains("Handy cook: 100%", screen?.Text);
        Assert.Contains("Master kitchen: 100%", screen?.Text);
        // The locked ones are listed too.
        Assert.Contains("Cup winner: 0%", screen?.Text);
        Assert.Equal(GameAchievements.All.Count, screen!.Text.Split('\n').Length);
    }
}
