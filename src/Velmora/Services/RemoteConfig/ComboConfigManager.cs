using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Services.RemoteConfig.Records;

namespace Velmora.Services.RemoteConfig;

/// <summary>
/// The level's combo window from the remote "combo" record, read once per start: a refresh later in the
/// run reaches the levels of the next start, so one visit never plays two different windows.
/// </summary>
public sealed class ComboConfigManager : Manager
{
    [Inject] private RemoteConfigManager _remoteConfigManager = null!;

    private ComboRemoteConfig _comboRemoteConfig = new();

    public ComboConfigManager() => IsInitialized = false;

    /// <summary>Seconds a combo stays open after a served dish, unless the level's difficulty adjustment gives its own.</summary>
    public float ComboTimer => _comboRemoteConfig.Timer;

    public override void Initialize(GameConfig gameConfig)
    {
        _comboRemoteConfig = _remoteConfigManager.GetComboConfig();
        IsInitialized = true;
    }

    public override void Dispose() { }
}
