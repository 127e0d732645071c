namespace Velmora.Engine.Platform.Games;

public enum SignInStatus
{
    Success = 0,
    Canceled = 1,
    InternalError = 2,
}
