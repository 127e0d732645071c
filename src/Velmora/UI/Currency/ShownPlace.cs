using System.Numerics;
using Velmora.Engine.Scenes;
using Velmora.UI.GameViews;

namespace Velmora.UI.Currency;

/// <summary>
/// Flight targets are taken where a counter stands when shown: a counter slid away while a window
/// covers the lobby (itself or a holder above it) is measured as if it were back at its place.
/// </summary>
public static class ShownPlace
{
    public static void Measure(SceneObject target, Action measure)
    {
        var moved = new List<(Transform Transform, Vector3 Position)>();
        for (var obj = target; obj != null; obj = obj.Parent)
        {
            if (obj.GetComponent<MoveableBehaviour>() is not { } part) continue;
            var t = part.Transform;
            if (t.LocalPosition == part.StartPosition) continue;
            moved.Add((t, t.LocalPosition));
            t.LocalPosition = part.StartPosition;
        }
        try
        {
            measure();
        }
        finally
        {
            for (int i = moved.Count - 1; i >= 0; i--) moved[i].Transform.LocalPosition = moved[i].Position;
        }
    }
}
