/*
 * Runs the whole game in a harness and checks the gifts as a player meets them, through taps,
 * windows and balances. Boot registers the features, starts the game and brings it to the lobby at
 * a given level; CloseAllOverTheLobby then clears what has opened by itself, so that a test starts
 * from the bare lobby. Services are fetched from the running game through Get, and buttons are
 * tapped by the scene path that PathOf builds. Game time moves with the harness, while the device
 * clock in _device stands still until a test sets it. The two earlier bonuses are installed by
 * hand beside the live one.
 */
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Save;
using Velmora.Engine.Scenes;
using Velmora.LiveOps.Gifts;
using Velmora.LiveOps.Gifts.DailyBonus;
using Velmora.LiveOps.Gifts.Journey;
using Velmora.LiveOps.Gifts.WelcomeBack;
using Velmora.Lobby.Huds.DailyBonus;
using Velmora.Lobby.Huds.Journey;
using Velmora.Popups;
using Velmora.Popups.Bank;
using Velmora.Popups.Rewards;
using Velmora.Tests.Harness;
using Velmora.Tests.Level.Popups;
using Velmora.UI.Huds;
using Velmora.UI.Windows;
using Velmora.UI.Windows.Args;
using System.Numerics;

namespace Velmora.Tests.LiveOps.Gifts;

/// <summary>The gifts in the running game: the bank's tile to the daily bonus, the journey button and window, the welcome-back gift of a later start.</summary>
[Collection(RealWindowShots.kName)]
public sealed class GiftsCompositionTests : IDisposable
{
    /// <summary>
    /// The test framework makes a new instance of the class for each test, so each test has its own
    /// folder and meets no other test's save. A second harness in the same test uses the folder
    /// again and so finds the first one's save.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "velmora-gifts-" + Guid.NewGuid().ToString("N"));
    /// <summary>
    /// Countdown texts can be compared exactly because this clock does not follow the harness:
    /// stepping the game for a few seconds leaves it where it was.
    /// </summary>
    private readonly ManualTimeProvider _device = new() { UtcNow = new DateTimeOffset(2027, 3, 1, 18, 0, 0, TimeSpan.Zero) };
    private AppHarness _h;

    public GiftsCompositionTests() => _h = new AppHarness(_folder);

    /// <summary>
    /// Stays null unless Boot is asked for the store.
    /// </summary>
    private Velmora.Engine.Platform.LocalPlatform? _platform;

    public void Dispose()
    {
        // The game is closed before the platform it was booted on, and the folder is deleted last,
        // after both have finished with it.
        _h.Dispose();
        _platform?.Dispose();
        if (Directory.Exists(_folder)) Directory.Delete(_folder, recursive: true);
    }

    private T Get<T>() where T : class => _h.Entry!.Context!.Get<T>();

    /// <summary>
    /// Climbs to the root and joins the names on the way back: a Button under Bar under Canvas
    /// gives Canvas/Bar/Button.
    /// </summary>
    private static string PathOf(SceneObject obj) => obj.Parent == null ? obj.Name : PathOf(obj.Parent) + "/" + obj.Name;

    // The bank sells through the store, which only a platform has.
    private void Boot(int level, bool withStore = false)
    {
        // The features have to be registered before the boot, and so does the platform have to
        // exist by then, because the boot takes both as they are.
        RestaurantInitializationManagerAdd();
        if (withStore) _platform = Velmora.Engine.Platform.LocalPlatform.Create(_h.Host.Runtime, _h.DataFolder, new Velmora.Engine.Platform.PlatformSettings { ConsentFormRequired = true });
        _h.BootReturning(configure: e => e.Table.DeviceClock = _device, platform: _platform);
        // The platform was created with its consent form required, and the form is accepted as a
        // player would accept it. If no form shows within the limit, the boot simply goes on.
        if (_platform != null && _h.StepUntil(() => _platform.Context.Overlays.Find(Velmora.Engine.Platform.OverlayKind.Consent) != null, 600))
            _platform.Context.Overlays.Press(Velmora.Engine.Platform.Consent.LocalConsentForm.kAccept);
        Assert.True(_h.StepUntilState<Velmora.Lobby.GameLobbyState>());
        Assert.True(_h.StepUntil(() => Get<WindowManager>().IsOpen(WindowPopUp.LobbyWindow)));
        var user = Get<UserManager>();
        // The level is only ever raised here: a save that is already further keeps its place. The
        // index counts from zero, so level 20 is index 19.
        if (user.Level < level) user.SetLevelIndex(level - 1);
        _h.Advance(1.0);
    }

    /// <summary>
    /// Despite its name this registers four features: the level, the lobby, the popups and the
    /// gifts.
    /// </summary>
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
        // One open window is left, the lobby itself. Time runs between two closes, so a window
        // that opens when another one goes is met in a later round. The cap of 20 rounds ends the
        // loop even if windows keep coming.
        for (int i = 0; i < 20 && windows.CountOpened > 1; i++)
        {
            windows.Close(windows.Stack.Last());
            _h.Advance(0.6);
        }
    }

    private bool WaitSaved()
    {
        // The game is stepped while the save runs, instead of blocking on the task. The result is
        // false when the save has not ended within the limit.
        var task = Get<DataManager>().ForceSaveAsync();
        return _h.StepUntil(() => task.IsCompleted, 600);
    }

    /// <summary>
    /// Follows one prize from the bank's tile to the balance. The pick closes the bonus and removes
    /// the tile at once, the prize then waits as a pending transaction while the popups show it,
    /// and the coins are compared only after the last popup is gone.
    /// </summary>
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

        // Read before the tap, so that the difference at the end is what the pick paid.
        int coins = storage.GetCoins(EntityType.CoinsUSA);
        _h.Host.TapObject(PathOf(popup.View.RewardLinks[4].Button.SceneObject));
        _h.Step(2);
        var prize = popup.Picked;
        Assert.NotNull(prize);
        // The claim is made by the pick itself and not by the end of the reveal: the popup is
        // still open here, yet the bonus is gone.
        Assert.False(bonus.IsBonusAvailable);
        Assert.Null(bank.DailyBonusTile);
        _h.Advance(1.2);
        RealWindowShots.Save(_h, "daily-bonus-reveal");
        Assert.True(_h.StepUntil(() => !windows.IsOpen(WindowPopUp.DailyBonus), 600), "the popup did not close after the reveal");
        Assert.True(_h.StepUntil(() => windows.IsOpen(WindowPopUp.RewardsCollectPopup), 600), "the prize was not handed over");
        // Compared by reference: the waiting transaction has to be the very entity the popup
        // picked, not another of the same kind and count.
        Assert.Single(storage.PendingTransactions, e => ReferenceEquals(e, prize));
        CloseAllOverTheLobby();
        _h.Advance(4);
        int paid = storage.GetCoins(EntityType.CoinsUSA) - coins;
        // The prize may be something other than coins. A pick of 1550 coins has to raise the
        // balance by 1550, while a booster has to leave it alone.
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
        // Saves level 9 as the progress already shown. The window later fills from there to the
        // new level, and without a gap between the two it would have nothing to play.
        journey.SaveCurrentProgress();
        var user = Get<UserManager>();
        // Index 20 is level 21. It is past the reward steps of the first chapter but short of its
        // 30 levels, so the slider stands at 21/30, which is 0.7.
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
        // Counted before the window opens, because opening it is what pays. The dictionary is
        // keyed by the kind of prize and throws on a repeated key, so the chapter's prizes have to
        // be of different kinds.
        var before = prizes.ToDictionary(p => p.Id, p => storage.GetEntityCount(p.Id));
        _h.Host.TapObject(PathOf(hud.HudView.OpenWindowBtn!.SceneObject));
        var windows = Get<WindowManager>();
        Assert.True(_h.StepUntil(() => windows.IsOpen(WindowPopUp.JourneyWindow), 120), "the journey button opened nothing");
        var window = Assert.IsType<JourneyWindowMediator>(windows.GetWindowMediatorByWindowType(WindowPopUp.JourneyWindow));
        Assert.True(window.IsShowingProgress);
        // 0.7 seconds stop the fill midway for the picture; the 2 seconds after it let the fill
        // end, and by then the new progress is saved.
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

        // The second opening checks that nothing is paid twice: the counts have to match the same
        // sums as after the first.
        windows.Close(WindowPopUp.JourneyWindow);
        _h.Advance(1.0);
        windows.Open(WindowPopUp.JourneyWindow);
        _h.Advance(2.5);
        foreach (var prize in prizes)
            Assert.Equal(before[prize.Id] + prizes.Where(p => p.Id == prize.Id).Sum(p => p.Count), storage.GetEntityCount(prize.Id));
        _h.AssertNoInjectionError();
    }

    [Fact]
    public void Every_chapter_s_description_fits_its_box_in_both_languages_above_the_reward_prizes()
    {
        Boot(level: 9);
        CloseAllOverTheLobby();
        var windows = Get<WindowManager>();
        windows.Open(WindowPopUp.JourneyWindow);
        Assert.True(_h.StepUntil(() => windows.IsOpen(WindowPopUp.JourneyWindow), 120));
        _h.Advance(2.5);
        var window = Assert.IsType<JourneyWindowMediator>(windows.GetWindowMediatorByWindowType(WindowPopUp.JourneyWindow));
        var chapter = window.View!.ChapterViews[0];
        var text = chapter.DescriptionText!;

        // The prizes over the bar stand below the description's box.
        float boxBottom = text.RectTransform.GetWorldCorners().Min(c => c.Y);
        // World Y grows upwards, so a prize stands below the box when its highest corner is no
        // higher than the box's lowest.
        foreach (var step in chapter.RewardSteps)
        {
            float prizeTop = step.RewardIcon!.RectTransform.GetWorldCorners().Max(c => c.Y);
            Assert.True(prizeTop <= boxBottom, $"a prize reaches {prizeTop} over the description's bottom {boxBottom}");
        }

        var root = Velmora.Engine.Resources.ContentLocator.FindContentRoot(null, AppContext.BaseDirectory);
        // Faults are gathered and reported together, so one run names each text that does not fit
        // instead of stopping at the first.
        var faults = new List<string>();
        foreach (var language in new[] { "English", "Spanish" })
        {
            // The texts come straight from the language files and are put into one chapter's view
            // in turn, so the game does not have to change its language or its level to try them.
            using var doc = System.Text.Json.JsonDocument.Parse(File.ReadAllText(Path.Combine(root, "Resources", "Localization", language + ".json")));
            var words = doc.RootElement.GetProperty("DictionaryInfo").EnumerateArray()
                .ToDictionary(e => e.GetProperty("Key").GetString()!, e => e.GetProperty("Words").GetString()!);
            for (int n = 1; n <= 33; n++)
            {
                // A number without a description in this language is passed over, so the upper
                // bound of the loop may be higher than the number of chapters.
                if (!words.TryGetValue($"journey_chapter_{n}_description", out var description)) continue;
                text.Value = description;
                var layout = text.GetLayout();
                // A text can be made to fit by breaking it into more lines or by shrinking it, so
                // fitting alone is not enough: it also has to keep to two lines and to the
                // smallest size allowed.
                if (!layout.Fits || layout.LineCount > 2 || layout.FontSize < ChapterView.kDescriptionMinSize)
                    faults.Add($"{language} {n}: {layout.LineCount} lines at {layout.FontSize}, fits {layout.Fits}");
                if (n == 16) RealWindowShots.Save(_h, $"journey-chapter-16-{language}");
            }
        }
        Assert.True(faults.Count == 0, string.Join("; ", faults));
    }

    /// <summary>
    /// Opens the journey window once for each group of levels in each language and inspects the
    /// rows shown. The level is set to the last one of a group, Process brings the journey up to
    /// it, and only then is the window opened, since its rows follow from that progress.
    /// </summary>
    [Fact]
    public void No_chapter_s_closing_line_covers_its_level_captions_in_any_group_in_both_languages()
    {
        Boot(level: 9);
        CloseAllOverTheLobby();
        var windows = Get<WindowManager>();
        var journey = Get<JourneyManager>();
        var user = Get<UserManager>();
        var localization = Get<Velmora.Content.Localization.LocalizationManager>();
        var config = Get<GameConfig>();
        // Rounds up, so a last group that is not full counts as well: 250 levels in groups of 90
        // would give (250 + 89) / 90 = 3.
        int groups = (config.LevelsCount + JourneyManager.kLevelsPerGroup - 1) / JourneyManager.kLevelsPerGroup;
        var faults = new List<string>();
        var seen = new HashSet<int>();
        foreach (var language in new[] { "English", "Spanish" })
        {
            int index = Array.FindIndex(config.Localizations!, l => l.Language == language);
            // The language is changed only when it is not the current one, and the game is stepped
            // until the change has completed, so that the captions measured below are in the right
            // language.
            if (localization.CurrentLanguageIndex != index) Assert.True(_h.StepUntilCompleted(localization.SetLocalization(index, true)));
            for (int g = 0; g < groups; g++)
            {
                // The end of the group, capped at the last level the game has, and less one
                // because the index counts from zero.
                user.SetLevelIndex(Math.Min((g + 1) * JourneyManager.kLevelsPerGroup, config.LevelsCount) - 1);
                journey.Process();
                windows.Open(WindowPopUp.JourneyWindow);
                Assert.True(_h.StepUntil(() => windows.IsOpen(WindowPopUp.JourneyWindow), 120));
                _h.Advance(2.5);
                var window = Assert.IsType<JourneyWindowMediator>(windows.GetWindowMediatorByWindowType(WindowPopUp.JourneyWindow));
                var chapters = window.View!.ChapterViews;
                foreach (var chapter in chapters)
                {
                    int n = chapter.Model!.NumberInOrder;
                    // A set, because the second language meets the same chapters again. It is
                    // compared at the end with the full run of chapter numbers, so a chapter that
                    // no group showed fails the test.
                    seen.Add(n);
                    var captions = chapter.RewardSteps.SelectMany(s => new[] { s.LevelNumberText!, s.LevelText! }).ToList();
                    // Either closing element may be the one a row shows: neither may reach a caption.
                    foreach (var element in new[] { chapter.ChapterEnd!, chapter.ComingSoon! })
                    foreach (var caption in captions)
                        if (Overlap((Velmora.Engine.UI.RectTransform)element.Transform, caption.RectTransform))
                            faults.Add($"{language} chapter {n}: {element.Name} covers the caption '{caption.Value}'");
                    var shown = new[] { chapter.ChapterEnd!, chapter.ComingSoon! }.Where(e => e.ActiveInHierarchy).ToList();
                    // The two sides disagree in two cases: the last row does not show exactly one
                    // closing element, or an earlier row does show exactly one.
                    if ((chapter == chapters[^1]) != (shown.Count == 1)) faults.Add($"{language} chapter {n}: {shown.Count} closing lines shown");
                    foreach (var text in shown.SelectMany(e => e.SelfAndDescendants()).Select(o => o.GetComponent<Velmora.Engine.UI.Text>()).OfType<Velmora.Engine.UI.Text>())
                        if (string.IsNullOrWhiteSpace(text.Value) || !text.GetLayout().Fits) faults.Add($"{language} chapter {n}: '{text.Value}' does not fit its line");
                }
                if (g == groups - 1) RealWindowShots.Save(_h, "journey-last-chapter-" + language);
                windows.Close(WindowPopUp.JourneyWindow);
                _h.Advance(1.0);
                CloseAllOverTheLobby();
            }
        }
        Assert.True(faults.Count == 0, string.Join("; ", faults));
        Assert.Equal(Enumerable.Range(1, (config.LevelsCount + JourneyManager.kLevelsPerChapter - 1) / JourneyManager.kLevelsPerChapter), seen.Order());
    }

    /// <summary>
    /// Two boxes overlap when they do so on both axes. The comparisons are strict, so boxes that
    /// only touch do not count: spans of 0 to 10 and 10 to 20 give 10 &lt; 10, which is false.
    /// </summary>
    private static bool Overlap(Velmora.Engine.UI.RectTransform a, Velmora.Engine.UI.RectTransform b)
    {
        var ca = a.GetWorldCorners();
        var cb = b.GetWorldCorners();
        return ca.Min(c => c.X) < cb.Max(c => c.X) && cb.Min(c => c.X) < ca.Max(c => c.X)
            && ca.Min(c => c.Y) < cb.Max(c => c.Y) && cb.Min(c => c.Y) < ca.Max(c => c.Y);
    }

    /// <summary>
    /// Plays two starts on one folder. The first leaves a finished save, the clock is then moved by
    /// three days, and the second start has to work out the absence from that save.
    /// </summary>
    [Fact]
    public void A_player_back_after_three_days_gets_the_welcome_back_gift_in_the_first_lobby()
    {
        Boot(level: 12);
        CloseAllOverTheLobby();
        // The save has to be complete before the harness is closed, as the next start reads it
        // from the folder.
        Assert.True(WaitSaved());
        _h.Dispose();

        _device.UtcNow += TimeSpan.FromDays(3);
        // The field is replaced and not kept beside the old harness, so Get and Dispose now work
        // on the second game.
        _h = new AppHarness(_folder);
        Boot(level: 12);
        var gift = Get<WelcomeBackGiftManager>();
        Assert.Equal(3, gift.DaysAway);
        var windows = Get<WindowManager>();
        // Nothing in the test opens this popup; it has to come by itself once the lobby stands.
        Assert.True(_h.StepUntil(() => windows.IsOpen(WindowPopUp.RewardsCollectPopup), 600), "no welcome-back gift");
        _h.Advance(1.5);
        var popup = Assert.IsType<RewardsCollectPopupMediator>(windows.GetMediatorByWindowType(WindowPopUp.RewardsCollectPopup));
        Assert.Equal(RewardScreenType.WelcomeBack, popup.ScreenType);
        var view = Assert.IsType<CollectRewardPopupView>(popup.View);
        Assert.Equal("Welcome back!", view.Title!.Word);
        Assert.Equal("We missed you! Here is a gift to start again.", view.WelcomeBackText!.Value);
        Assert.True(view.WelcomeBackText.SceneObject.ActiveInHierarchy);
        Assert.Equal(["BurnProofer x1", "CoinsUSA x150"], popup.Entities.Select(e => e.ToString()));
        RealWindowShots.Save(_h, "welcome-back-gift");
        _h.AssertNoInjectionError();
    }

    /// <summary>
    /// Turns the four world corners into the smallest upright box around them, so that edges can be
    /// compared one by one.
    /// </summary>
    private static (float MinX, float MinY, float MaxX, float MaxY) Bounds(Velmora.Engine.UI.RectTransform rect)
    {
        var corners = rect.GetWorldCorners();
        return (corners.Min(c => c.X), corners.Min(c => c.Y), corners.Max(c => c.X), corners.Max(c => c.Y));
    }

    // A small window wider than the widest shape the dishes grow for, and a tall one narrower than the shape they are drawn for.
    [Theory]
    [InlineData(400f, 560f, DailyBonusPopupView.kMaxScale)]
    [InlineData(460f, 1040f, 1f)]
    public void The_dish_grid_grows_with_the_windows_width_and_stays_inside_the_popups_frame(float width, float height, float scale)
    {
        Boot(level: 20);
        CloseAllOverTheLobby();
        // The window gets its shape before the popup opens. 400 by 560 is a width of about 0.71 of
        // the height and gives the largest scale; 460 by 1040 is about 0.44 and leaves the dishes
        // at their drawn size.
        _h.Host.Runtime.WindowSize = new Vector2(width, height);
        var windows = Get<WindowManager>();
        windows.Open(WindowPopUp.DailyBonus);
        Assert.True(_h.StepUntil(() => windows.IsOpen(WindowPopUp.DailyBonus), 120));
        _h.Advance(1.0);
        var view = Assert.IsType<DailyBonusPopupMediator>(windows.GetMediatorByWindowType(WindowPopUp.DailyBonus)).View!;
        Assert.Equal(scale, view.RewardsTransform!.LocalScale.X, 3);

        var content = Bounds(view.Frame!.Content!);
        var description = Bounds((Velmora.Engine.UI.RectTransform)view.Frame.Content!.SceneObject.Children.First(c => c.Name == "Description").Transform);
        foreach (var link in view.RewardLinks)
        {
            // Measured in world corners, which include the grid's scale, so a dish that has grown
            // too large fails here even though its own size is unchanged.
            var dish = Bounds((Velmora.Engine.UI.RectTransform)link.Button.SceneObject.Transform);
            Assert.InRange(dish.MinX, content.MinX, content.MaxX);
            Assert.InRange(dish.MaxX, content.MinX, content.MaxX);
            Assert.InRange(dish.MinY, content.MinY, content.MaxY);
            // Under the description, whose text the top row would otherwise cover.
            Assert.InRange(dish.MaxY, content.MinY, description.MinY);
        }
        // Each covered dish sits on its place, as large as the place.
        var effect = Assert.IsType<Velmora.Effects.Popups.CoveredDishEffect>(view.RewardLinks[0].RewardPlacement.SceneObject.Children.Select(c => c.GetComponent<Velmora.Effects.Popups.CoveredDishEffect>()).First(e => e != null));
        Assert.True(effect.Cover.SceneObject.ActiveInHierarchy);
        if (scale > 1f) RealWindowShots.Save(_h, "daily-bonus-popup-wide");
    }

    [Fact]
    public void The_lobbys_daily_bonus_button_opens_the_popup_while_a_dish_waits_and_counts_down_after_the_pick()
    {
        Boot(level: 20);
        CloseAllOverTheLobby();
        var hud = Get<HudManager>().GetHud<DailyBonusHudMediator>();
        Assert.NotNull(hud);
        var view = hud!.HudView!;
        Assert.True(view.SceneObject.ActiveInHierarchy);
        // The button has to hang two levels under the bottom centre holder, which shows that the
        // lobby put it in that place and not merely somewhere on the screen.
        Assert.NotNull(view.SceneObject.Parent?.Parent?.GetComponent<Velmora.Lobby.Huds.Holders.BottomCenterHolderHudView>());
        Assert.True(view.Badge!.SceneObject.ActiveSelf);
        Assert.Equal("Daily bonus", view.Face!.Text);
        RealWindowShots.Save(_h, "lobby-daily-bonus-button");

        var windows = Get<WindowManager>();
        _h.Host.TapObject(PathOf(view.OpenWindowBtn!.SceneObject));
        Assert.True(_h.StepUntil(() => windows.IsOpen(WindowPopUp.DailyBonus), 120), "the lobby button opened no popup");
        _h.Advance(1.0);
        var popup = Assert.IsType<DailyBonusPopupMediator>(windows.GetMediatorByWindowType(WindowPopUp.DailyBonus));
        _h.Host.TapObject(PathOf(popup.View!.RewardLinks[0].Button.SceneObject));
        Assert.True(_h.StepUntil(() => !windows.IsOpen(WindowPopUp.DailyBonus), 600));
        CloseAllOverTheLobby();
        _h.Advance(1.5);

        Assert.False(view.Badge.SceneObject.ActiveSelf);
        // The device clock of this run stands still, so the whole day is left.
        Assert.Equal("24:00:00", view.Face.Text);
        // Three hours off the full 24 leave 21. The label is read after 1.1 seconds of game time,
        // enough for an update that comes once a second.
        _device.UtcNow += TimeSpan.FromHours(3);
        _h.Advance(1.1);
        Assert.Equal("21:00:00", view.Face.Text);
        RealWindowShots.Save(_h, "lobby-daily-bonus-countdown");
        // Tapped between two claims, it opens nothing.
        _h.Host.TapObject(PathOf(view.OpenWindowBtn.SceneObject));
        _h.Advance(1.0);
        Assert.False(windows.IsOpen(WindowPopUp.DailyBonus));
        _h.AssertNoInjectionError();
    }

    /// <summary>
    /// Makes a view from the runtime's templates by path. It stands in for the window manager's own
    /// lookup when a test mediates a popup by hand.
    /// </summary>
    private sealed class CatalogTemplate(AppHarness rig, string path) : Velmora.Core.Views.IViewTemplate
    {
        public SceneObject? Instantiate(SceneObject parent) => rig.Host.Runtime.Templates.Get(path).Instantiate(parent);
        public void Destroy(SceneObject instance) => instance.Destroy();
    }

    // The game installs neither earlier bonus; a caller installs its manager beside the live one.
    private T InstallBeside<T>(T manager) where T : Velmora.Data.Manager
    {
        // The order matters: the manager is installed and has its dependencies injected before
        // Initialize reads the game's config.
        var context = _h.Entry!.Context!;
        context.Install(manager);
        context.Get<Velmora.Core.Injection.Injector>().Inject(manager);
        manager.Initialize(Get<GameConfig>());
        return manager;
    }

    [Fact]
    public void The_free_coins_hud_pays_its_coins_once_and_then_shows_the_time_left()
    {
        Boot(level: 20);
        CloseAllOverTheLobby();
        var manager = InstallBeside(new DailyBonusManager_V2(_device));
        // The view has to be registered before the button is shown, because the mediator's view is
        // made from that template.
        DailyBonusHudView_V2.Register(_h.Host.Runtime);
        var hud = Get<HudManager>().ShowAdditional(() => new DailyBonusHudMediator_V2())!;
        var gameView = Get<Velmora.UI.GameViews.GameView>();
        hud.ShowComplexVersion(gameView.WindowsLayer, 0);
        hud.HudView!.SceneObject.SetAsLastSibling();
        // Runs past a full second, so that the button has been through an update before its parts
        // are read.
        _h.Advance(1.1);
        var view = hud.HudView;
        Assert.True(view.ClaimButton!.SceneObject.ActiveSelf);
        Assert.False(view.TimerTextMesh!.SceneObject.ActiveSelf);
        Assert.Equal("Free", view.FreeTextMesh!.Value);
        Assert.Equal("300", view.CoinsTextMesh!.Value);
        Assert.True(view.ComplexVersionParent!.ActiveSelf);
        RealWindowShots.Save(_h, "free-coins-hud");

        _h.Host.TapObject(PathOf(view.ClaimButton.Button!.SceneObject));
        var windows = Get<WindowManager>();
        Assert.True(_h.StepUntil(() => windows.IsOpen(WindowPopUp.RewardsCollectPopup), 600), "the coins were not handed over");
        var popup = Assert.IsType<RewardsCollectPopupMediator>(windows.GetMediatorByWindowType(WindowPopUp.RewardsCollectPopup));
        Assert.Equal(["CoinsUSA x300"], popup.Entities.Select(e => e.ToString()));
        _h.Advance(1.1);
        Assert.False(view.ClaimButton.SceneObject.ActiveSelf);
        // The device clock of this run stands still, so the whole wait is left.
        Assert.Equal("24:00:00", view.TimerTextMesh.Value);
        Assert.False(manager.TryClaimFreeCoins());
        // The button is taken away before the manager it shows is disposed.
        Get<HudManager>().HideAdditional<DailyBonusHudMediator_V2>();
        manager.Dispose();
        _h.AssertNoInjectionError();
    }

    /// <summary>
    /// The popup is not opened through the window manager, so the test takes it through its life
    /// itself: inject, mediate and show, then hide and unmediate at the end.
    /// </summary>
    [Fact]
    public void The_seven_day_popup_pays_the_days_reached_once_and_may_then_be_closed()
    {
        Boot(level: 20);
        CloseAllOverTheLobby();
        var chain = InstallBeside(new DailyBonusManager_OLD());
        // Counts the first day. Without it no day would be reached, and the popup would have
        // nothing to pay.
        chain.Process();
        DailyBonusPopupView_V1.Register(_h.Host.Runtime);
        var popup = new DailyBonusPopupMediator_V1();
        Get<Velmora.Core.Injection.Injector>().Inject(popup);
        popup.Mediate(new CatalogTemplate(_h, DailyBonusPopupView_V1.kTemplatePath), Get<Velmora.UI.GameViews.GameView>().WindowsLayer);
        popup.InternalShow();
        _h.Advance(0.5);
        // With a reached day still unpaid the popup refuses to be closed; the claim below lifts
        // that and brings out the close button.
        Assert.False(popup.IsAccessClose);
        var model = popup.Model!;
        Assert.True(model.IsBonusActive);
        Assert.Equal([true, false, false, false, false, false], model.IsCurrent);
        Assert.Equal("Claim", model.LocalizationOk);
        Assert.Equal(Get<GameConfig>().DailyBonusPrize_OLD!.Length, popup.PrizeModels.Count);
        RealWindowShots.Save(_h, "seven-day-popup");

        var storage = Get<StorageManager>();
        var first = Get<GameConfig>().DailyBonus_OLD![0].Entity;
        int before = storage.GetEntityCount(first.Id);
        // The input is handed straight to the mediator instead of tapping the button. The prize is
        // in the balance as soon as the call returns, with no time played in between.
        popup.OnInputReceived(DailyBonusInput.ClaimInput, null);
        Assert.Equal(before + first.Count, storage.GetEntityCount(first.Id));
        Assert.True(chain.IsAllPaid);
        Assert.Equal("OK", popup.Model!.LocalizationOk);
        Assert.True(popup.Model.IsComplete[0]);
        Assert.True(popup.IsAccessClose);
        Assert.True(popup.View!.CloseButton!.SceneObject.ActiveSelf);
        popup.InternalHide();
        popup.Unmediate();
        _h.AssertNoInjectionError();
    }
}
