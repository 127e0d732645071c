/*
 * Boots to the lobby, then asks the return contract for the state that follows a won or lost level
 * and switches to it. No level is played: the current level's data is enough to build that state.
 */
using Velmora.Core.States;
using Velmora.Data;
using Velmora.Data.Contracts;
using Velmora.Data.Economy;
using Velmora.Level.Play;
using Velmora.Lobby;
using Velmora.Tests.Harness;

namespace Velmora.Tests.Lobby;

/// <summary>The lobby a finished level goes back to through the return contract, in the running app.</summary>
public sealed class LobbyReturnTests : IDisposable
{
    private readonly AppHarness _h = new();

    public void Dispose() => _h.Dispose();

    private T Get<T>() => _h.Entry!.Context!.Get<T>();

    [Theory]
    [InlineData(true, LobbyOpenState.Win)]
    [InlineData(false, LobbyOpenState.Lose)]
    public void A_finished_level_opens_the_lobby_as_won_or_lost(bool won, LobbyOpenState expected)
    {
        RestaurantInitializationManager.TryAddToModule(_h.Features);
        LobbyInitializationManager.TryAddToModule(_h.Features);
        _h.BootReturning();
        Assert.True(_h.StepUntilState<GameLobbyState>());
        var level = Get<GameConfig>().GetLevel(Get<UserManager>().GetLevelIndex());
        var lobbyReturn = Get<ILobbyReturn>();

        var next = won ? lobbyReturn.AfterWin([new Entity(EntityType.CoinsUSA, 6)], level) : lobbyReturn.AfterLoss(level);
        Get<GameStateManager>().SwitchToState(next);

        LobbyState? lobby = null;
        // The lobby module joins the state some steps after the switch, so it is polled for and
        // captured in the same condition.
        Assert.True(_h.StepUntil(() => (lobby = ((GameLobbyState)next).Modules.OfType<LobbyState>().FirstOrDefault()) != null));
        Assert.Equal(expected, lobby!.OpenState);
        // The state handed out by the contract must itself be current, not a replacement.
        Assert.Same(next, Get<GameStateManager>().Current);
        _h.AssertNoInjectionError();
    }
}
