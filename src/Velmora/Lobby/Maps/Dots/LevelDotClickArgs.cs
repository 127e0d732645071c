namespace Velmora.Lobby.Maps.Dots;

/// <summary>The arguments of a dot tap; empty, kept so a handler's signature can grow without breaking callers.</summary>
public sealed record LevelDotClickArgs;
