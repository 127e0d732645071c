using Velmora.Data.Records;
namespace Velmora.Services.RemoteConfig.Records;

/// <summary>When interstitial ads may show: daily limit, waits between them, and the level, day and session gates.</summary>
public sealed class InterstitialRemoteConfig
{
    public string? Name { get; set; } = "interstitial";
    [RemoteRange(0)] public int DailyLimit { get; set; } = 20;
    [RemoteRange(0, RemoteRangeAttribute.kMaxMinutes)] public List<float>? TimeCaps { get; set; } = new() { 3f, 3f, 3f, 3f, 3f };
    [RemoteRange(0, RemoteRangeAttribute.kMaxMinutes)] public float DefaultTimeCap { get; set; } = 3f;
    public int ActivationLevel { get; set; } = 20;
    public int ActivationDay { get; set; }
    public int ActivationSession { get; set; }
}
