/*
 * Hands the slide to MapMove under this action's own id, which is also the id Dispose kills.
 */
using Velmora.Core.Actions;
using Velmora.Engine.Tweens;
using Velmora.Lobby.Maps.Country;

namespace Velmora.Lobby.Maps.Actions;

/// <summary>Slides the country map to a point (the play button asking for its level).</summary>
public sealed class ScrollToMapPointAction : ActionBase
{
    public const float kDuration = 0.5f;

    private readonly MapView _mapView;
    private readonly MapPointView _mapPointView;

    public ScrollToMapPointAction(MapView mapView, MapPointView mapPointView)
    {
        _mapView = mapView;
        _mapPointView = mapPointView;
    }

    /// <summary>
    /// Start returns false when the map has already jumped, so the step ends at once; otherwise the
    /// tween's end calls Complete.
    /// </summary>
    protected override bool Do() => !MapMove.Start(_mapView, _mapPointView, kDuration, this, () => Complete(true));

    public override void Dispose() => _mapView.SceneObject.Runtime?.Tweens.Kill(this);
}
