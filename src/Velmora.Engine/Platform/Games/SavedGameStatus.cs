namespace Velmora.Engine.Platform.Games;

/// <summary>Outcome of a saved-game request to the games service.</summary>
public enum SavedGameStatus
{
    Success = 0,
    AuthenticationRequired = 1,
    BadInputError = 2,
    TooLarge = 3,
    NotFound = 4,
    InternalError = 5,
}
