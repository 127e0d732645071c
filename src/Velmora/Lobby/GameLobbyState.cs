using Velmora.Core.States;
using Velmora.UI.Loading;
using Velmora.UI.Offline;

namespace Velmora.Lobby;

/// <summary>Hosts the lobby module; carries why the lobby opens (or which map) to it.</summary>
public sealed class GameLobbyState : HostingState
{
    private readonly object[] _args;
    private float _backAdditionalTime = 0.5f;

    public GameLobbyState(params object[] args)
    {
        _args = args;
    }

    public IReadOnlyList<object> Args => _args;

    public float BackAdditionalTime => _backAdditionalTime;

    public override void Initialize()
    {
        base.Initialize();
        _loadingManager.ProgressFactor = 5f;
        _loadingManager.LOADING_COMPLETED += OnLoadingCompleted;
        AddModule(new GameOfflineModule(true));
    }

    public override void Dispose()
    {
        _loadingManager.LOADING_COMPLETED -= OnLoadingCompleted;
        base.Dispose();
    }

    /// <summary>Called by the lobby feature when this state becomes current.</summary>
    public T LinkModule<T>() where T : Module
    {
        IsLinked = true;
        ImmediateStopLoading();
        return AddModule<T>(_args);
    }

    private void OnLoadingCompleted()
    {
        _loadingManager.LOADING_COMPLETED -= OnLoadingCompleted;
        _loadingManager.SetFirstLoading();
    }
}
