namespace Velmora.Data.Records;

/// <summary>A name a tournament bot may carry.</summary>
public record struct TournamentBotNamesInfo(string Name);
