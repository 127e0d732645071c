using Velmora.Core.States;
using Velmora.Data;
using Velmora.Data.Contracts;
using Velmora.Data.Economy;
using Velmora.Level.Play;
using Velmora.Lobby;
using Velmora.Lobby.Start;
using Velmora.Tests.Harness;

namespace Velmora.Tests.Lobby.Start;

/// <summary>The level start asked for through the starter contract, in the running app, as the level start popup asks for it.</summary>
public sealed class LevelStartManagerTests : IDisposable
{
    private readonly AppHarness _h = new();

    public void Dispose() => _h.Dispose();

    private T Get<T>() => _h.Entry!.Context!.Get<T>();

    [Fact]
    public void The_starter_spends_a_life_and_the_chosen_booster_and_plays_the_player_s_current_level()
    {
        RestaurantInitializationManager.TryAddToModule(_h.Features);
        LobbyInitializationManager.TryAddToModule(_h.Features);
        _h.BootReturning();
        Assert.True(_h.StepUntilState<GameLobbyState>());
        var storage = Get<StorageManager>();
        var lives = Get<LivesManager>();
        storage.ImmediateAddEntities([new Entity(EntityType.DoubleCoins, 2)]);
        int held = storage.GetEntityCount(EntityType.DoubleCoins), livesBefore = lives.Count;
        var chosen = new SelectedBoosters(BoosterType.DoubleCoins);

        var starter = Get<ILevelStarter>();
        Assert.Same(Get<LevelStartManager>(), starter);
        starter.StartCurrentLevel(chosen);

        var play = Assert.IsType<GamePlayState>(Get<GameStateManager>().Current);
        Assert.Equal(Get<UserManager>().GetLevelIndex(), play.Params[0]);
        Assert.Same(chosen, play.Params[1]);
        Assert.Equal((livesBefore - 1, held - 1), (lives.Count, storage.GetEntityCount(EntityType.DoubleCoins)));
        // The start is handed over whole: a second request finds no boosters waiting.
        Assert.Null(Get<LevelStartManager>().Model);
    }
}
