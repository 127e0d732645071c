using Velmora.Core.Actions;
using Velmora.Core.Contracts;
using Velmora.Core.Injection;

namespace Velmora.Lobby.Maps.Actions;

/// <summary>Starts every tween made paused under an id (the rebuilt map's show-up sequence).</summary>
public sealed class RunTweenAnimation : ActionBase
{
    [Inject] private IGameHost _gameHost = null!;

    private readonly object _id;

    public RunTweenAnimation(object id) => _id = id;

    protected override bool Do()
    {
        _gameHost.Runtime.Tweens.Play(_id);
        return true;
    }
}
