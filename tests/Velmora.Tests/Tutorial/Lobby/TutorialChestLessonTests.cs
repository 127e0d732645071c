using Velmora.Core.States;
using Velmora.Data;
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
using Velmora.UI.Links;
using Velmora.UI.Windows;

namespace Velmora.Tests.Tutorial.Lobby;

/// <summary>
/// The chest lesson on the headless app: a map whose chest stands in front of the next restaurant's first
/// level, its keys won on two levels before it. The shipped sheets hold no chest, so the test puts one there.
/// </summary>
[Collection(RealWindowShots.kName)]
public sealed class TutorialChestLessonTests : IDisposable
{
    private const int kChestIndex = 4;
    private static readonly int[] kKeyLevels = [1, 2];

    private readonly AppHarness _h = new();
    private readonly TutorialRoad _road;

    public TutorialChestLessonTests() => _road = new TutorialRoad(_h);

    public void Dispose() => _h.Dispose();

    private T Get<T>() => _h.Entry!.Context!.Get<T>();

    private WindowManager Windows => Get<WindowManager>();

    private void BootWithChest()
    {
        RestaurantInitializationManager.TryAddToModule(_h.Features);
        LobbyInitializationManager.TryAddToModule(_h.Features);
        PopupsInitializationManager.TryAddToModule(_h.Features);
        TutorialManager.TryAddToModule(_h.Features);
        _h.BootReturning();
        Assert.True(_h.StepUntilState<GameLobbyState>());
        Assert.True(_h.StepUntil(() => !Get<LobbyManager>().IsProcessStartActions && _road.Step == null, 600));
        Assert.False(_road.Manager.IsCompleted("Lobby_ChestUnlock"), "the chest lesson counted as done at the first lobby");
        // The levels change out of the lobby, so no lobby of the old map sees the chest.
        Get<GameStateManager>().SwitchToState(new Velmora.Core.States.GameEmptyState());
        _h.Step(10);
        var config = Get<GameConfig>();
        var steak = config.Levels.Where(l => l.Type == RestaurantType.SteakHouse).Take(4);
        var fast = config.Levels.Where(l => l.Type == RestaurantType.FastFood).Take(3);
        config.ReplaceLevels(steak.Concat(fast).Select((l, i) => l with
        {
            Index = i,
            ChestNumber = i == kChestIndex ? 1 : 0,
            CountGemsUnlocksChest = i == kChestIndex ? 10 : 0,
            Rewards = kKeyLevels.Contains(i) ? new List<Entity> { new(EntityType.Key, 1) } : new List<Entity> { new(EntityType.Gems, 1) },
        }).ToList());
        // The storage counts a chest's keys from the levels it read at its start.
        Get<StorageManager>().Initialize(config);
        Assert.False(_road.Manager.IsCompleted("Lobby_ChestUnlock"), "the chest lesson counted as done before the lobby");
    }

    /// <summary>The player has won every level up to the one before the chest, keys and all, and comes back to the lobby.</summary>
    private void WinUpToTheChest(int lastWon)
    {
        var user = Get<UserManager>();
        user.CompletedSubLevels.Clear();
        for (int i = 0; i <= lastWon; i++) user.CompletedSubLevels.Add(i);
        user.SetLevelIndex(lastWon);
        var config = Get<GameConfig>();
        // Back from the level in front of the chest; the player stays on it until the chest is opened.
        Get<GameStateManager>().SwitchToState(new GameLobbyState(LobbyOpenState.None));
    }

    [Fact]
    public void The_chest_lesson_waits_while_no_level_holds_its_chest_and_starts_once_the_chest_s_keys_are_all_won()
    {
        // BootWithChest checks that the shipped map, which holds no chest, never started it.
        BootWithChest();
        var trigger = _road.Manager.Triggers.OfType<Velmora.Tutorial.Triggers.Lobby.ChestUnlockTrigger>().Single();
        var user = Get<UserManager>();
        // One key of two: the chest is not full yet.
        user.CompletedSubLevels.Clear();
        user.CompletedSubLevels.Add(0);
        user.CompletedSubLevels.Add(1);
        user.SetLevelIndex(2);
        Assert.Empty(trigger.Qualifying());
        // Both keys won, the chest still ahead of the player: the lesson qualifies and the lobby's return starts it.
        for (int i = 0; i < kChestIndex; i++) user.CompletedSubLevels.Add(i);
        user.SetLevelIndex(kChestIndex - 1);
        Assert.Equal(["Lobby_ChestUnlock"], trigger.Qualifying().Select(t => t.Name));
        WinUpToTheChest(kChestIndex - 1);
        Assert.True(_h.StepUntil(() => _road.Manager.IsCompleted("Lobby_ChestUnlock"), 1800), "the chest lesson did not start in the lobby");
        Assert.Empty(trigger.Qualifying());
        _h.AssertNoInjectionError();
    }
}
