namespace Velmora.Services.RemoteConfig.Records;

/// <summary>The four moments at which the lobby may open popups by itself.</summary>
public sealed class AutoPopups
{
    public WinSection? Win { get; set; } = new();
    public PlaySection? Play { get; set; } = new();
    public LevelFailedSection? LevelFailed { get; set; } = new();
    public SessionStartSection? SessionStart { get; set; } = new();
}
