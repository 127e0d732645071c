using System.Collections;
using Velmora.Core;
using Velmora.Core.Audio;
using Velmora.Core.Injection;
using Velmora.Core.Routines;
using Velmora.Core.States;
using Velmora.Data;
using Velmora.UI.Loading;

namespace Velmora.Boot.States;

/// <summary>
/// Waits up to 5 s for the remote configuration (looking every frame, so it goes on as soon as it is there), checks the app version and
/// opens the update popup when the app is older; on a first session without a consent form
/// it shows the game's own agreement dialog.
/// </summary>
public sealed class GameUpdateState : GameLoadingState
{
    public const int kFetchAwaitLimitInMilliseconds = 5000;

    [Inject] private GameStateManager _gameStateManager = null!;
    [Inject] private StartupPlan _plan = null!;
    [Inject] private Context _context = null!;
    [Inject] private GameConfig _gameConfig = null!;
    [Inject] private AudioManager _audioManager = null!;

    private Routine? _check;
    private bool _isDisposed;
    private bool _leaving;

    public GameUpdateType LastResult { get; private set; }

    /// <summary>True while the update popup waits for the player: a forced one for ever, an optional one until closed.</summary>
    public bool IsAwaitingPlayer { get; private set; }

    public override void Initialize()
    {
        base.Initialize();
        _isDisposed = false;
        _leaving = false;
        IsAwaitingPlayer = false;
        AddModule(new UpdateAnalyticModule());
        _check = _gameHost.StartRoutine(CheckRoutine());
    }

    public override void Dispose()
    {
        base.Dispose();
        _isDisposed = true;
        _check?.Stop();
        DisposeLevelModules();
        _audioManager.StopAll();
    }

    private IEnumerator CheckRoutine()
    {
        Log.Info(Channel.Config, "GameUpdateState: Starting async initialization");
        double since = _gameHost.Runtime.Time.Time;
        // Without a remote configuration service there is nothing to wait for.
        while (_plan.IsRemoteConfigFetched is { } fetched && !fetched())
        {
            if ((_gameHost.Runtime.Time.Time - since) * 1000 >= kFetchAwaitLimitInMilliseconds) break;
            yield return null;
        }
        Log.Info(Channel.Config, "GameUpdateState: RemoteConfig initialization completed, getting versions config");
        GameUpdateType result;
        try
        {
            var (latest, force) = _plan.GetVersions();
            result = VersionCheck.Check(VersionCheck.AppVersion(), latest, force);
        }
        catch (Exception e)
        {
            Log.Warning(Channel.Config, e.ToString());
            result = GameUpdateType.UpToDate;
        }
        LastResult = result;
        if (result == GameUpdateType.UpToDate || _plan.OpenUpdatePopup == null)
        {
            if (result != GameUpdateType.UpToDate) Log.Warning(Channel.Config, "Update available but no window manager to show it");
            GotoNextState();
            yield break;
        }
        IsAwaitingPlayer = true;
        _plan.OpenUpdatePopup(new object[] { result, _plan.StorePageUrl() }, () =>
        {
            IsAwaitingPlayer = false;
            GotoNextState();
        });
    }

    private void GotoNextState()
    {
        if (_isDisposed || _leaving) return;
        _leaving = true;
        if (_plan.IsFirstSession() && !_plan.IsShowedAgreement()) AddModule(new AgreementPopupModule());
        _ = LeaveAsync();
    }

    private async System.Threading.Tasks.Task LeaveAsync()
    {
        await _plan.RunAsync(_plan.BeforeInitialize, _context, _gameConfig);
        if (!IsCurrent(_gameStateManager)) return;
        _audioManager.PlayMusic(SoundType.CoverBackgroundMusic);
        _gameStateManager.SwitchToState(typeof(GameInitializeState));
    }
}
