using Velmora.Data;
using Velmora.Data.Records;

namespace Velmora.Lobby;

/// <summary>Why the lobby opens and, after a level, the rewards it brought and the level it comes from.</summary>
public sealed record LobbyVisit(LobbyOpenState Why, IReadOnlyList<Entity> Rewards, LevelInfo Level)
{
    /// <summary>A visit that brings nothing from a level.</summary>
    public static LobbyVisit Plain(LobbyOpenState why) => new(why, [], default);
}
