using System.Collections;
using Velmora.Core;
using Velmora.Core.Injection;
using Velmora.Core.Routines;

namespace Velmora.UI.Loading;

/// <summary>
/// A loading state that a feature fills by linking its module on CHANGE_STATE. When no
/// feature links within the state's first frame, the loading screen ends and the state
/// stays empty (a composition without that feature).
/// </summary>
public abstract class HostingState : GameLoadingState
{
    private Routine? _emptyCheck;
    private EmptyStateView? _emptyView;

    public bool IsLinked { get; protected set; }

    public override void Initialize()
    {
        base.Initialize();
        _emptyCheck = _gameHost.StartRoutine(EndIfNothingLinks());
    }

    public override void Dispose()
    {
        base.Dispose();
        _emptyCheck?.Stop();
        _emptyView?.SceneObject.Destroy();
        _emptyView = null;
        DisposeLevelModules();
    }

    private IEnumerator EndIfNothingLinks()
    {
        yield return null;
        if (IsLinked) yield break;
        Log.Info(Channel.State, GetType().Name + " has no module to link; showing it empty");
        ImmediateStopLoading();
        _emptyView = EmptyStateView.Show(_gameHost.Runtime.Scenes.ActiveScene);
    }
}
