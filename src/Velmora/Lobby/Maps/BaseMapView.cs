using Velmora.Core;
using Velmora.Core.Events;
using Velmora.Core.Views;
using Velmora.Lobby.Maps.Scrolling;

namespace Velmora.Lobby.Maps;

/// <summary>
/// A map's view (a country or the world): it owns the map's scrolling and passes its scrolling
/// reports on as its own.
/// </summary>
public abstract class BaseMapView<T> : BehaviourWithModel<T> where T : Observable
{
    public event Action<bool>? MAP_SCROLLING;

    public MapScrolling? MapScrolling { get; set; }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (MapScrolling != null) MapScrolling.MAP_SCROLLING += OnMapScrolling;
    }

    protected override void OnDisabled()
    {
        if (MapScrolling != null) MapScrolling.MAP_SCROLLING -= OnMapScrolling;
        base.OnDisabled();
    }

    public virtual void Dispose() => MapScrolling?.Dispose();

    public virtual void SetMapPosition(float x) => MapScrolling?.SetPosition(x);

    public virtual float GetMapPosition() => MapScrolling?.GetPosition() ?? 0f;

    private void OnMapScrolling(bool isScrolling) => MAP_SCROLLING.SafeInvoke(isScrolling);
}
