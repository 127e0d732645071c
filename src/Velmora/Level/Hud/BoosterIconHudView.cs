using System.Numerics;
using Velmora.Effects.Paths;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.UI.Huds;
using Velmora.UI.Kit;

namespace Velmora.Level.Hud;

/// <summary>The seats of the icons of boosters at work in a level: the booster path and where its seats begin.</summary>
public sealed class BoosterIconHudView : BaseHud
{
    /// <summary>Seats hang one below the other, this many screen units apart (1.2 of the effects' world units).</summary>
    public const float kSeatStep = 1.2f * Velmora.Effects.EffectUnits.kScreenUnitsPerWorldUnit;

    public BoostersPathView? BoostersPathView { get; set; }

    public Transform? EndTransform { get; set; }

    /// <summary>The end of the booster path, in world space.</summary>
    public Vector3 EndPosition => EndTransform?.Position ?? Vector3.Zero;

    protected override void OnActivated()
    {
    }

    protected override void OnDeactivated()
    {
    }

    /// <summary>Where the icon of seat <paramref name="seat"/> (1, 2, ...) comes to rest: that many steps below the path's end.</summary>
    public Vector3 SeatPosition(int seat)
    {
        if (EndTransform?.Parent is not { } parent) return EndPosition + new Vector3(0f, -kSeatStep * seat, 0f);
        var local = EndTransform.LocalPosition + new Vector3(0f, -kSeatStep * seat, 0f);
        var world = parent.TransformPoint(new Vector2(local.X, local.Y));
        return new Vector3(world.X, world.Y, 0f);
    }

    /// <summary>
    /// The canvas is laid out first: the HUD shows before its first frame is drawn, and the path's
    /// points stand where the layout puts them.
    /// </summary>
    public void Layout()
    {
        if (SceneObject.Runtime is { } runtime && SceneObject.GetComponentInParent<Velmora.Engine.Rendering.Canvas>()?.RootCanvas is { } canvas)
        {
            canvas.Refresh(runtime.ScreenSize);
            canvas.RectTransform.Apply();
        }
    }

    public static void Build(SceneObject root, PopupKit kit)
    {
        root.UseTransform<RectTransform>().Stretch();
        var view = root.AddComponent<BoosterIconHudView>();
        var pathObject = root.AddChild("BoostersPath");
        pathObject.UseTransform<RectTransform>().Stretch();
        var path = pathObject.AddComponent<BoostersPathView>();
        // Out of the popup's row, up in a swing to the right, and in to the top of the seats.
        var anchors = new[] { new Vector2(0.5f, 0.5f), new Vector2(0.62f, 0.66f), new Vector2(0.86f, 0.8f), new Vector2(0.92f, 0.92f) };
        var points = new PathPointView?[anchors.Length];
        for (int i = 0; i < anchors.Length; i++)
        {
            var point = KitAssets.Rect(pathObject, "Point" + i, anchors[i], anchors[i]);
            points[i] = point.SceneObject.AddComponent<PathPointView>();
        }
        path.Points = points;
        view.BoostersPathView = path;
        view.EndTransform = points[^1]!.Transform;
    }
}
