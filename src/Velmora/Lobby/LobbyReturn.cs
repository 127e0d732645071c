using Velmora.Core.States;
using Velmora.Data;
using Velmora.Data.Contracts;
using Velmora.Data.Records;

namespace Velmora.Lobby;

/// <summary>The lobby state a finished level switches to, with why the lobby opens and the level it comes from.</summary>
public sealed class LobbyReturn : ILobbyReturn
{
    public GameState AfterWin(List<Entity> rewards, LevelInfo level) => Lobby(rewards, LobbyOpenState.Win, level);

    public GameState AfterLoss(LevelInfo level) => Lobby(new List<Entity>(), LobbyOpenState.Lose, level);

    private static GameLobbyState Lobby(List<Entity> rewards, LobbyOpenState why, LevelInfo level) =>
        new(new LobbyVisit(why, rewards, level));
}
