using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Save;
using Velmora.Engine.Scenes;
using Velmora.LiveOps.Gifts;
using Velmora.LiveOps.Gifts.DailyBonus;
using Velmora.LiveOps.Gifts.Journey;
using Velmora.LiveOps.Gifts.WelcomeBack;
using Velmora.Lobby.Huds.Journey;
using Velmora.Popups;
using Velmora.Popups.Bank;
using Velmora.Popups.Rewards;
using Velmora.Tests.Harness;
using Velmora.Tests.Level.Popups;
using Velmora.UI.Huds;
using Velmora.UI.Windows;
using Velmora.UI.Windows.Args;

namespace Velmora.Tests.LiveOps.Gifts;

/// <summary>The gifts in the running game: the bank's tile to the daily bonus, the journey button and window, the welcome-back gift of a later start.</summary>
[Collection(RealWindowShots.kName)]
public sealed class GiftsCompositionTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "velmora-gifts-" + Guid.NewGuid().ToString("N"));
    private readonly ManualTimeProvider _device = new() { UtcNow = new DateTimeOffset(2027, 3, 1, 18, 0, 0, TimeSpan.Zero) };
    private AppHarness _h;

    public GiftsCompositionTests() => _h = new AppHarness(_folder);

    private Velmora.Engine.Platform.LocalPlatform? _platform;

    public void Dispose()
    {
        _h.Dispose();
        _platform?.Dispose();
        if (Directory.Exists(_folder)) Directory.Delete(_folder, recursive: true);
    }

    private T Get<T>() where T : class => _h.Entry!.Context!.Get<T>();

    private static string PathOf(SceneObject obj) => obj.Parent == null ? obj.Name : PathOf(obj.Parent) + "/" + obj.Name;

    // The bank sells through the store, which only a platform has.
    private void Boot(int level, bool withStore = false)
    {
        RestaurantInitializationManagerAdd();
        if (withStore) _platform = Velmora.Engine.Platform.LocalPlatform.Create(_h.Host.Runtime, _h.DataFolder, new Velmora.Engine.Platform.PlatformSettings());
        _h.BootReturning(configure: e => e.Table.DeviceClock = _device, platform: _platform);
        if (_platform != null && _h.StepUntil(() => _platform.Context.Overlays.Find(Velmora.Engine.Platform.OverlayKind.Consent) != null, 600))
            _platform.Context.Overlays.Press(Velmora.Engine.Platform.Consent.LocalConsentForm.kAccept);
        Assert.True(_h.StepUntilState<Velmora.Lobby.GameLobbyState>());
        Assert.True(_h.StepUntil(() => Get<WindowManager>().IsOpen(WindowPopUp.LobbyWindow)));
        var user = Get<UserManager>();
        if (user.Level < level) user.SetLevelIndex(level - 1);
        _h.Advance(1.0);
    }

    private void RestaurantInitializationManagerAdd()
    {
        Velmora.Level.Play.RestaurantInitializationManager.TryAddToModule(_h.Features);
        Velmora.Lobby.LobbyInitializationManager.TryAddToModule(_h.Features);
        PopupsInitializationManager.TryAddToModule(_h.Features);
        GiftsInitializationManager.TryAddToModule(_h.Features);
    }

    private void CloseAllOverTheLobby()
    {
        var windows = Get<WindowManager>();
        for (int i = 0; i < 20 && windows.CountOpened > 1; i++)
        {
            windows.Close(windows.Stack.Last());
            _h.Advance(0.6);
        }
    }

    private bool WaitSaved()
    {
        var task = Get<DataManager>().ForceSaveAsync();
        return _h.StepUntil(() => task.IsCompleted, 600);
    }

    [Fact]
    public void The_banks_tile_opens_the_daily_bonus_whose_pick_pays_once_and_closes_the_bonus_for_a_day()
    {
        Boot(level: 20, withStore: true);
        CloseAllOverTheLobby();
        var bonus = Get<DailyBonusManager>();
        var storage = Get<StorageManager>();
        var windows = Get<WindowManager>();
        Assert.True(bonus.IsBonusAvailable);

        windows.Open(new BankPopupArgs(IsFromLobby: true));
        Assert.True(_h.StepUntil(() => windows.IsOpen(WindowPopUp.BankPopUp), 120));
        _h.Advance(1.5);
        var bank = Assert.IsType<BankPopupMediator>(windows.GetMediatorByWindowType(WindowPopUp.BankPopUp));
        var tile = bank.DailyBonusTile;
        Assert.NotNull(tile);
        Assert.Equal(0, tile!.HudView!.SceneObject.SiblingIndex);
        RealWindowShots.Save(_h, "bank-daily-bonus-tile");

        _h.Host.TapObject(PathOf(tile.HudView.OpenWindowBtn!.SceneObject));
        Assert.True(_h.StepUntil(() => windows.IsOpen(WindowPopUp.DailyBonus), 120), "the tile opened no popup");
        _h.Advance(1.0);
        var popup = Assert.IsType<DailyBonusPopupMediator>(windows.GetMediatorByWindowType(WindowPopUp.DailyBonus));
        Assert.Equal(9, popup.View!.RewardLinks.Count);
        RealWindowShots.Save(_h, "daily-bonus-popup");

        int coins = storage.GetCoins(EntityType.CoinsUSA);
        _h.Host.TapObject(PathOf(popup.View.RewardLinks[4].Button.SceneObject));
        _h.Step(2);
        var prize = popup.Picked;
        Assert.NotNull(prize);
        Assert.False(bonus.IsBonusAvailable);
        Assert.Null(bank.DailyBonusTile);
        _h.Advance(1.2);
        RealWindowShots.Save(_h, "daily-bonus-reveal");
        Assert.True(_h.StepUntil(() => !windows.IsOpen(WindowPopUp.DailyBonus), 600), "the popup did not close after the reveal");
        Assert.True(_h.StepUntil(() => windows.IsOpen(WindowPopUp.RewardsCollectPopup), 600), "the prize was not handed over");
        Assert.Single(storage.PendingTransactions, e => ReferenceEquals(e, prize));
        CloseAllOverTheLobby();
        _h.Advance(4);
        int paid = storage.GetCoins(EntityType.CoinsUSA) - coins;
        Assert.Equal(prize!.Id.IsEntityEqualCoins() ? prize.Count : 0, paid);
        Assert.Empty(storage.PendingTransactions);
        _h.AssertNoInjectionError();
    }

    [Fact]
    public void The_journey_button_shows_the_chapter_and_its_window_pays_the_steps_reached_once()
    {
        Boot(level: 9);
        var journey = Get<JourneyManager>();
        journey.Process();
        journey.SaveCurrentProgress();
        var user = Get<UserManager>();
        user.SetLevelIndex(20);
        journey.Process();
        CloseAllOverTheLobby();
        var hud = Get<HudManager>().GetHud<JourneyHudMediator>();
        Assert.NotNull(hud);
        Assert.True(hud!.HudView!.SceneObject.ActiveInHierarchy);
        Assert.Equal(21f / 30f, hud.HudView.ProgressSlider!.Value, 3);
        RealWindowShots.Save(_h, "journey-lobby-hud");

        var storage = Get<StorageManager>();
        var prizes = journey.GetRewardsForChapter(1, 2, 0);
        var before = prizes.ToDictionary(p => p.Id, p => storage.GetEntityCount(p.Id));
        _h.Host.TapObject(PathOf(hud.HudView.OpenWindowBtn!.SceneObject));
        var windows = Get<WindowManager>();
        Assert.True(_h.StepUntil(() => windows.IsOpen(WindowPopUp.JourneyWindow), 120), "the journey button opened nothing");
        var window = Assert.IsType<JourneyWindowMediator>(windows.GetWindowMediatorByWindowType(WindowPopUp.JourneyWindow));
        Assert.True(window.IsShowingProgress);
        _h.Advance(0.7);
        RealWindowShots.Save(_h, "journey-window-filling");
        _h.Advance(2.0);
        Assert.False(window.IsShowingProgress);
        Assert.Equal(21, journey.LastSavedProgress);
        var chapter = window.View!.ChapterViews[0];
        Assert.All(chapter.RewardSteps, s => Assert.True(s.IsCompleted));
        foreach (var prize in prizes)
            Assert.Equal(before[prize.Id] + prizes.Where(p => p.Id == prize.Id).Sum(p => p.Count), storage.GetEntityCount(prize.Id));
        // The step to look at, chosen at the opening, is in the first chapter, so the list stands at its top.
        Assert.Contains(window.View.FocusedStep!, chapter.ProgressSteps);
        Assert.Equal(1f, window.View.List!.Scroll!.NormalizedPosition.Y, 2);
        RealWindowShots.Save(_h, "journey-window");

        windows.Close(WindowPopUp.JourneyWindow);
        _h.Advance(1.0);
        windows.Open(WindowPopUp.JourneyWindow);
        _h.Advance(2.5);
        foreach (var prize in prizes)
            Assert.Equal(before[prize.Id] + prizes.Where(p => p.Id == prize.Id).Sum(p => p.Count), storage.GetEntityCount(prize.Id));
        _h.AssertNoInjectionError();
    }

    [Fact]
    public void A_player_back_after_three_days_gets_the_welcome_back_gift_in_the_first_lobby()
    {
        Boot(level: 12);
        CloseAllOverTheLobby();
        Assert.True(WaitSaved());
        _h.Dispose();

        _device.UtcNow += TimeSpan.FromDays(3);
        _h = new AppHarness(_folder);
        Boot(level: 12);
        var gift = Get<WelcomeBackGiftManager>();
        Assert.Equal(3, gift.DaysAway);
        var windows = Get<WindowManager>();
        Assert.True(_h.StepUntil(() => windows.IsOpen(WindowPopUp.RewardsCollectPopup), 600), "no welcome-back gift");
        _h.Advance(1.5);
        var popup = Assert.IsType<RewardsCollectPopupMediator>(windows.GetMediatorByWindowType(WindowPopUp.RewardsCollectPopup));
        Assert.Equal(RewardScreenType.WelcomeBack, popup.ScreenType);
        Assert.Equal(["BurnProofer x1", "CoinsUSA x150"], popup.Entities.Select(e => e.ToString()));
        RealWindowShots.Save(_h, "welcome-back-gift");
        _h.AssertNoInjectionError();
    }
}
