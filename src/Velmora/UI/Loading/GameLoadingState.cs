using Velmora.Core;
using Velmora.Core.Injection;
using Velmora.Core.States;

namespace Velmora.UI.Loading;

/// <summary>A state shown behind the loading screen.</summary>
public abstract class GameLoadingState : ModuleGameState
{
    [Inject] protected LoadingManager _loadingManager = null!;
    protected LoadingMediator? _loadingMediator;
    protected bool _isLevelLoading;
    protected bool _isFirstLoading;
    protected bool _isDelayedLoading;

    public LoadingMediator? LoadingMediator => _loadingMediator;

    public override void Initialize()
    {
        Log.Info(Channel.State, "LoadingType: " + GetType().Name);
        _loadingManager.ProgressFactor = 1f;
        _loadingMediator = new LoadingMediator(true, _isLevelLoading, _isDelayedLoading);
        _injector.Inject(_loadingMediator);
        _loadingMediator.Initialize();
    }

    public override void Dispose()
    {
        // The screen sets it while it runs; a state left mid-load must not leave the next one unpaced.
        _gameHost.Runtime.RunFramesUnpaced = false;
        _loadingMediator?.Dispose();
    }

    public void ImmediateStopLoading() => _loadingMediator?.ImmediateStopLoading();

    /// <summary>True while this state is the machine's current one (late callbacks check it).</summary>
    protected bool IsCurrent(GameStateManager states) => ReferenceEquals(states.Current, this);
}
