namespace Velmora.Engine.Platform.Games;

/// <summary>What the service keeps beside a saved game's bytes.</summary>
public sealed record SavedGameMetadata(string Name, string Description, TimeSpan PlayedTime, DateTimeOffset LastModified,
    long Length);
