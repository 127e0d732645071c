using Velmora.Core.States;
using Velmora.Data.Records;

namespace Velmora.Data.Contracts;

/// <summary>
/// The lobby as a finished level goes back to it, so the level never builds the lobby's state itself.
/// The lobby feature fulfils it and the composition root installs it.
/// </summary>
public interface ILobbyReturn
{
    /// <summary>The lobby after <paramref name="level"/> was won, given the <paramref name="rewards"/> the win paid.</summary>
    GameState AfterWin(List<Entity> rewards, LevelInfo level);

    /// <summary>The lobby after <paramref name="level"/> was lost or left.</summary>
    GameState AfterLoss(LevelInfo level);
}
