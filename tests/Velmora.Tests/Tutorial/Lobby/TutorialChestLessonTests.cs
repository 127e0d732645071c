using Velmora.Core.States;
using Velmora.Data;
using Velmora.Data.Contracts;
using Velmora.Data.Economy;
using Velmora.Data.Maps;
using Velmora.Data.Records;
using Velmora.Level.Play;
using Velmora.Lobby;
using Velmora.Lobby.Actions;
using Velmora.Popups;
using Velmora.Tests.Harness;
using Velmora.Tests.Level.Popups;
using Velmora.Tutorial;
using Velmora.Tutorial.Actions.Lobby;
using Velmora.Tutorial.Triggers.Lobby;
using Velmora.UI.Links;
using Velmora.UI.Windows;

namespace Velmora.Tests.Tutorial.Lobby;

/// <summary>
/// The chest lessons on the headless app and the shipped map: the first chest stands in front of the
/// steak house's fifth level with its keys on levels 2-4, and the country's last chest closes the map's keys.
/// </summary>
[Collection(RealWindowShots.kName)]
public sealed class TutorialChestLessonTests : IDisposable
{
    private readonly AppHarness _h = new();
    private readonly TutorialRoad _road;

    public TutorialChestLessonTests() => _road = new TutorialRoad(_h);

    public void Dispose() => _h.Dispose();

    private T Get<T>() => _h.Entry!.Context!.Get<T>();

    private WindowManager Windows => Get<WindowManager>();

    private void Boot()
    {
        RestaurantInitializationManager.TryAddToModule(_h.Features);
        LobbyInitializationManager.TryAddToModule(_h.Features);
        PopupsInitializationManager.TryAddToModule(_h.Features);
        TutorialManager.TryAddToModule(_h.Features);
        _h.BootReturning();
        Assert.True(_h.StepUntilState<GameLobbyState>());
        Assert.True(_h.StepUntil(() => !Get<LobbyManager>().IsProcessStartActions && _road.Step == null, 600));
        Assert.False(_road.Manager.IsCompleted("Lobby_ChestUnlock"), "the chest lesson counted as done at the first lobby");
    }

    /// <summary>The player has won every level up to <paramref name="lastWon"/> and comes back from it to the lobby.</summary>
    private void WinUpTo(int lastWon)
    {
        var user = Get<UserManager>();
        user.CompletedSubLevels.Clear();
        for (int i = 0; i <= lastWon; i++) user.CompletedSubLevels.Add(i);
        user.SetLevelIndex(lastWon);
        Get<GameStateManager>().SwitchToState(Get<ILobbyReturn>().AfterWin([], Get<GameConfig>().GetLevel(lastWon)));
    }

    private LevelInfo Chest(int number) => Get<MapManager>().GetChestByKey(number);

    [Fact]
    public void The_shipped_map_places_the_first_chest_in_the_first_restaurant_with_its_keys_before_it()
    {
        Boot();
        var map = Get<MapManager>();
        var first = Chest(1);
        Assert.Equal((RestaurantType.SteakHouse, 5), (first.Type, first.NumberInRestaurant));
        Assert.Equal([1, 2, 3], map.KeyLevels(1));
        // Every chest of the shipped map stands behind all its keys, never on a restaurant's first level.
        foreach (var chest in Get<GameConfig>().Levels.Where(l => l.ChestNumber != 0))
        {
            Assert.NotEqual(1, chest.NumberInRestaurant);
            Assert.NotEmpty(map.KeyLevels(chest.ChestNumber));
            Assert.All(map.KeyLevels(chest.ChestNumber), k => Assert.True(k < chest.Index, "a key of chest " + chest.ChestNumber + " lies behind it"));
        }
    }

    [Fact]
    public void The_chest_lesson_starts_once_the_last_key_is_won_and_plays_from_the_tap_on_the_chest_to_the_next_level_s_start()
    {
        var scenario = new Scenario();
        var trigger = default(ChestUnlockTrigger);
        int gems = 0;
        scenario.Step("with two keys of three the chest is not full and the lesson waits", () =>
        {
            Boot();
            trigger = _road.Manager.Triggers.OfType<ChestUnlockTrigger>().Single();
            WinUpTo(2);
            Assert.True(_h.StepUntil(() => !Get<LobbyManager>().IsProcessStartActions, 900));
            _h.Advance(1.0);
            Assert.Empty(trigger.Qualifying());
            Assert.False(_road.Step?.Info.Name == "Lobby_ChestUnlock", "the chest lesson started with a key missing");
        });
        scenario.Step("the third key's win keeps the player in front of the chest and starts the lesson, the chest framed", () =>
        {
            if (_road.Step != null) _road.Manager.SkipCurrentTutorial();
            WinUpTo(3);
            Assert.True(_h.StepUntil(() => _road.Step?.Info.Name == "Lobby_ChestUnlock", 1800), "the chest lesson did not start");
            Assert.True(_road.WaitForDialog(t => t.StartsWith("Every key is found")));
            bool framed = _h.StepUntil(() => _road.Step?.Actions.FirstOrDefault(a => !a.IsDisposed) is PointOnMapPointAction && _road.HoleOnScreen() != null, 600);
            Assert.True(framed, "the chest is not framed");
            var chest = Get<UILinkManager>().Get<Velmora.Engine.Rendering.SpriteRenderer>(UILinkKey.MapChest);
            Assert.NotNull(chest);
            Assert.Equal(3, Get<UserManager>().GetLevelIndex());
            gems = Get<StorageManager>().GetEntityCount(EntityType.Gems);
            _road.AssertHoleOnTarget();
            RealWindowShots.Save(_h, "lobby-chest-lesson", 3);
        });
        scenario.Step("the tap on the chest opens it: its gems are collected, then the lesson's card lands once", () =>
        {
            _road.TapHole();
            Assert.Equal(4, Get<UserManager>().GetLevelIndex());
            Assert.True(_h.StepUntil(() => Windows.IsOpen(WindowPopUp.RewardsCollectPopup), 900), "the chest's gems were not shown");
            Assert.IsType<RewardCollectAction>(_road.Step!.Actions.First(a => !a.IsDisposed));
            Windows.Close(WindowPopUp.RewardsCollectPopup);
            // The lesson's card flies to the Play button over a lesson that frames nothing meanwhile.
            _h.Step(10);
            Assert.IsType<RewardCollectAction>(_road.Step!.Actions.First(a => !a.IsDisposed));
            Assert.Null(_road.HoleOnScreen());
            RealWindowShots.Save(_h, "lobby-chest-reward-card", 2);
            Assert.True(_road.WaitForDialog(t => t.StartsWith("The chest is open"), 1800), "the lesson did not go on after its reward");
            // The chest's own gems and the lesson's five, each given once.
            Assert.Equal(gems + Chest(1).CountGemsUnlocksChest + 5, Get<StorageManager>().GetEntityCount(EntityType.Gems));
        });
        scenario.Step("the last tap ends the lesson and opens the start of the level behind the chest", () =>
        {
            Assert.True(_h.StepUntil(() => _road.Step?.Actions.FirstOrDefault(a => !a.IsDisposed) is Velmora.Tutorial.Actions.WaitOnClickAction, 300));
            _h.Advance(0.5);
            _road.TapToContinue();
            Assert.True(_h.StepUntil(() => _road.Manager.IsCompleted("Lobby_ChestUnlock") && _road.Step == null, 600), "the chest lesson did not end");
            Assert.True(_h.StepUntil(() => Windows.IsOpen(WindowPopUp.LevelStartPopup), 900), "the level start did not open");
            Assert.Empty(trigger!.Qualifying());
            _h.AssertNoInjectionError();
        });
    }

    /// <summary>
    /// In front of the first chest the Play button names what its tap does: the key level still to win, or the
    /// full chest, which the tap opens as a tap on the chest does; past the chest it names the level behind it.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 1, 3 }, "Level 3", 2)] // the key of level 3 skipped: the tap starts it
    [InlineData(new[] { 0, 1, 2, 3 }, "Open chest", -1)] // every key won: the tap opens the chest
    public void In_front_of_a_chest_the_play_button_names_what_its_tap_does(int[] won, string label, int starts)
    {
        Boot();
        var user = Get<UserManager>();
        user.CompletedSubLevels.Clear();
        foreach (var i in won) user.CompletedSubLevels.Add(i);
        user.SetLevelIndex(3);
        Get<GameStateManager>().SwitchToState(Get<ILobbyReturn>().AfterWin([], Get<GameConfig>().GetLevel(3)));
        Assert.True(_h.StepUntilState<GameLobbyState>());
        // The lobby's own sequence and whatever lesson it brings go first; the chest's lesson is skipped, as a player may.
        for (int i = 0; i < 6; i++)
        {
            _h.StepUntil(() => !Get<LobbyManager>().IsProcessStartActions, 900);
            _h.Advance(1.5);
            if (_road.Step == null) break;
            _road.Manager.SkipCurrentTutorial();
        }
        foreach (var popup in new[] { WindowPopUp.LevelStartPopup, WindowPopUp.RewardsCollectPopup })
            if (Windows.IsOpen(popup)) Windows.Close(popup);
        _h.Advance(1.0);
        Assert.False(Windows.IsOpen(WindowPopUp.LevelStartPopup));
        var play = Get<Velmora.UI.Huds.HudManager>().GetHud<Velmora.Lobby.Huds.Play.LobbyPlayButtonHudMediator>()!;
        Assert.Equal(label, play.HudView!.Label!.Value);
        play.OnLevelStartClicked();
        _h.Step(2);
        if (starts >= 0)
        {
            Assert.True(_h.StepUntil(() => Windows.IsOpen(WindowPopUp.LevelStartPopup), 300), "the tap started no level");
            var popup = (Velmora.Level.Popups.LevelStartPopupMediator)Windows.GetMediatorByWindowType(WindowPopUp.LevelStartPopup)!;
            Assert.Equal(starts, popup.CurrentLevelInfo.Index);
            Assert.Equal(3, user.GetLevelIndex());
            return;
        }
        // The chest opens: the player steps past it and the button names the level behind it.
        Assert.Equal(4, user.GetLevelIndex());
        Assert.True(_h.StepUntil(() => play.HudView!.Label!.Value == "Level 5", 1800),
            "after the chest the button reads " + play.HudView!.Label!.Value);
        _h.AssertNoInjectionError();
    }

    [Theory]
    [InlineData(0.0)] // the burst not begun: the chest's reward, queued behind it, never runs
    [InlineData(0.4)] // in the middle of the opening
    public void Leaving_the_lobby_while_the_chest_opens_leaves_no_touch_locked(double after)
    {
        Boot();
        WinUpTo(3);
        Assert.True(_h.StepUntil(() => _road.Step?.Info.Name == "Lobby_ChestUnlock", 1800), "the chest lesson did not start");
        Assert.True(_h.StepUntil(() => _road.Step?.Actions.FirstOrDefault(a => !a.IsDisposed) is PointOnMapPointAction && _road.HoleOnScreen() != null, 1200));
        _road.TapHole();
        var input = Get<Velmora.UI.Input.InputManager>();
        Assert.True(input.LockCount > 0, "the chest's opening took no lock");
        if (after > 0) _h.Advance(after);
        var config = Get<GameConfig>();
        Get<Velmora.Data.Levels.ILevelStarter>().Start(Velmora.Data.Levels.LevelRequest.For(config.GetLevel(4), BoosterType.None, Velmora.Data.Levels.LevelSource.Direct));
        Assert.True(_h.StepUntilState<GamePlayState>(), "the level did not start");
        _h.Advance(2.0);
        Assert.Equal(0, input.LockCount);
        _h.AssertNoInjectionError();
    }

    [Fact]
    public void The_keys_lesson_waits_for_the_country_s_last_chest_to_fill_and_points_at_it()
    {
        Boot();
        var lessons = _road.Manager;
        var config = Get<GameConfig>();
        var last = config.Levels.Last(l => l.ChestNumber != 0 && MapManager.GetMapByRestaurant(l.Type) == MapType.USA);
        // One key of the last chest still to win: whatever else starts on that lobby, the keys lesson does not.
        WinUpTo(last.Index - 2);
        for (int i = 0; i < 4; i++)
        {
            _h.StepUntil(() => !Get<LobbyManager>().IsProcessStartActions, 900);
            _h.Advance(1.5);
            Assert.False(_road.Step?.Info.Name == "Lobby_AllKeys", "the keys lesson started with a key missing");
            if (_road.Step != null) lessons.SkipCurrentTutorial();
        }
        // The last key won. The lessons of features a player of this level has long met may take that lobby
        // first (this player skipped them): each is skipped and the level won again.
        for (int i = 0; i < 6 && _road.Step?.Info.Name != "Lobby_AllKeys"; i++)
        {
            if (_road.Step != null) lessons.SkipCurrentTutorial();
            WinUpTo(last.Index - 1);
            _h.StepUntil(() => _road.Step != null, 1800);
        }
        Assert.Equal("Lobby_AllKeys", _road.Step?.Info.Name);
        // Scrolled elsewhere by the player, the map brings the framed chest back on screen.
        Get<MapManager>().LastCameraPosition = 0f;
        Assert.True(_road.WaitForDialog(t => t.StartsWith("You have found every key")));
        Assert.True(_h.StepUntil(() => _road.HoleOnScreen() != null, 600), "the last chest is not framed");
        RealWindowShots.Save(_h, "lobby-keys-lesson", 3);
        _road.AssertHoleOnTarget();
        var hole = _road.HoleOnScreen()!.Value;
        Assert.InRange(hole.X, 0f, 1080f);
        Assert.InRange(hole.Y, 0f, 1920f);
        var actions = _road.Step!.Actions.ToList();
        _road.TapHole();
        // The tap on the chest, not the step's timer, ends the lesson: every action ran to its end.
        Assert.True(_h.StepUntil(() => _road.Step == null, 600), "the keys lesson did not end on the chest's tap");
        Assert.All(actions, a => Assert.True(a.IsComplete && a.IsSuccess, a.GetType().Name + " did not run through"));
        Assert.Equal(last.Index, Get<UserManager>().GetLevelIndex());
        _h.AssertNoInjectionError();
    }
}
