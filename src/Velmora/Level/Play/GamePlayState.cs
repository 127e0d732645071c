using Velmora.Core.States;
using Velmora.UI.Loading;

namespace Velmora.Level.Play;

/// <summary>
/// Hosts a level's play module with the level's parameters: level index, selected boosters,
/// the restaurant's bundle name and the live-op events running there.
/// </summary>
public sealed class GamePlayState : HostingState
{
    private readonly object?[] _params;

    public GamePlayState()
    {
        _params = Array.Empty<object?>();
    }

    public GamePlayState(int levelIndex, object? selectedBoosters, string? bundleName, object[]? executedLiveOps, bool isDarkChefDuel)
    {
        _params = new object?[] { levelIndex, selectedBoosters, bundleName, executedLiveOps };
        _isDelayedLoading = isDarkChefDuel;
    }

    public IReadOnlyList<object?> Params => _params;

    public override void Initialize()
    {
        _isLevelLoading = true;
        base.Initialize();
        _loadingManager.SetFirstLoading();
    }

    /// <summary>Called by the restaurant feature when this state becomes current.</summary>
    public T LinkModule<T>() where T : Module
    {
        IsLinked = true;
        return AddModule<T>(_params);
    }
}
