namespace Velmora.Engine.Platform.Games;

/// <summary>Outcome of signing in to the games service.</summary>
public enum SignInStatus
{
    Success = 0,
    Canceled = 1,
    InternalError = 2,
}
