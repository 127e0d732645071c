using Velmora.Data.Levels;
using Velmora.LiveOps;
using Velmora.UI.Loading;

namespace Velmora.Level.Play;

/// <summary>
/// The state of one level: it carries the request that started the level and the live-op events
/// the level counts for, and hosts the level's play module, built with them when the restaurant
/// feature links it.
/// </summary>
public sealed class GamePlayState : HostingState
{
    public GamePlayState(LevelRequest request, IReadOnlyList<LiveOpsModel?>? liveOps = null)
    {
        Request = request;
        LiveOps = liveOps ?? Array.Empty<LiveOpsModel?>();
        // A duel's loading screen waits for the chef's introduction.
        _isDelayedLoading = request.IsDarkChef;
    }

    public LevelRequest Request { get; }

    public IReadOnlyList<LiveOpsModel?> LiveOps { get; }

    public override void Initialize()
    {
        _isLevelLoading = true;
        base.Initialize();
        _loadingManager.SetFirstLoading();
    }

    /// <summary>Called by the restaurant feature when this state becomes current.</summary>
    public RestaurantGamePlayState LinkModule()
    {
        IsLinked = true;
        var play = new RestaurantGamePlayState(Request, LiveOps);
        AddModule(play);
        return play;
    }
}
