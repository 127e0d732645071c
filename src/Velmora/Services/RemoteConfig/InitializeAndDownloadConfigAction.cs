using Velmora.Core;
using Velmora.Core.Actions;
using Velmora.Services.Analytics;
using Velmora.Services.Offline;

namespace Velmora.Services.RemoteConfig;

/// <summary>
/// The start-up configuration download: forgets the previous start's version names, starts the
/// analytics and the remote configuration, then runs <see cref="DownloadReleaseConfigAction"/> and
/// answers with its result.
/// </summary>
public sealed class InitializeAndDownloadConfigAction : ActionBase
{
    private readonly RemoteConfigManager _remoteConfigManager;
    private readonly OfflineModeManager _offlineModeManager;
    private readonly AnalyticManager? _analyticManager;
    private readonly Func<DownloadReleaseConfigAction> _createDownload;
    private DownloadReleaseConfigAction? _action;

    public InitializeAndDownloadConfigAction(RemoteConfigManager remoteConfigManager, OfflineModeManager offlineModeManager,
        AnalyticManager? analyticManager, Func<DownloadReleaseConfigAction> createDownload)
    {
        _remoteConfigManager = remoteConfigManager;
        _offlineModeManager = offlineModeManager;
        _analyticManager = analyticManager;
        _createDownload = createDownload;
    }

    protected override bool Do()
    {
        _ = Run();
        return false;
    }

    public override void Dispose()
    {
        base.Dispose();
        if (_action != null) _action.COMPLETE -= OnGameConfigLoaded;
    }

    private async Task Run()
    {
        try
        {
            _offlineModeManager.ClearConfigNames();
            if (_analyticManager != null)
            {
                await _analyticManager.InitializeAsync();
                // Once per start, before the remote configuration: the day, the purchaser and the last sessions' averages.
                _analyticManager.RunSessionStartUpdates();
            }
            await _remoteConfigManager.Initialize();
            if (IsComplete) return;
            _action = _createDownload();
            _action.COMPLETE += OnGameConfigLoaded;
            AddNewQueue(_action);
        }
        // The download is optional for the start: any failure here is a failed download and the game goes on.
        catch (Exception e)
        {
            Log.Warning(Channel.Core, e);
            if (!IsComplete) Complete(false);
        }
    }

    private void OnGameConfigLoaded(bool isLoaded)
    {
        if (!IsComplete) Complete(isLoaded);
    }
}
