using Velmora.Engine.Tweens;
using Velmora.Lobby.Maps.Country;

namespace Velmora.Lobby.Maps.Actions;

/// <summary>The linear slide of the map's camera to a point's x, shared by the map's move actions.</summary>
internal static class MapMove
{
    /// <summary>Starts the slide under <paramref name="id"/>; false when the map is not live: it then jumps there and <paramref name="onEnd"/> is not called.</summary>
    public static bool Start(MapView map, MapPointView point, float duration, object id, Action onEnd)
    {
        var tweens = map.SceneObject.Runtime?.Tweens;
        float target = point.Transform.Position.X;
        if (tweens == null)
        {
            map.SetMapPosition(target);
            return false;
        }
        tweens.Kill(id);
        tweens.To(map.GetMapPosition, map.SetMapPosition, target, duration).SetEase(Ease.Linear).SetId(id).OnComplete(onEnd);
        return true;
    }
}
