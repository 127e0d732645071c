/*
 * Holds the remote tutorial settings fetched through RemoteConfigManager when Initialize runs and
 * answers from that held object, so a query made before Initialize sees the defaults of a newly
 * built TutorialRemoteConfig.
 */
using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Services.RemoteConfig.Records;

namespace Velmora.Services.RemoteConfig;

/// <summary>The tutorial's remote switch, read once per start.</summary>
public sealed class TutorialRemoteConfigManager : Manager
{
    [Inject] private RemoteConfigManager _remoteConfigManager = null!;

    private TutorialRemoteConfig _tutorialRemoteConfig = new();

    public override void Initialize(GameConfig gameConfig) => _tutorialRemoteConfig = _remoteConfigManager.GetTutorialRemoteConfig();

    public bool IsFirstGameTutorialEnabled() => _tutorialRemoteConfig.IsFirsGameTutorialEnabled;

    public override void Dispose() { }
}
