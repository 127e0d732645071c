using System.Numerics;
using Velmora.Effects.Paths;
using Velmora.Engine;
using Velmora.Engine.Graphics;
using Velmora.Engine.Rendering;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.UI.GameViews;
using Velmora.UI.Huds;
using Velmora.UI.Kit;

namespace Velmora.Lobby.Clouds;

/// <summary>
/// The clouds HUD "Huds/Clouds": two banks of big clouds drawn off the screen's sides that drift in and
/// meet over the whole 1080x1920 screen, a pale sky behind them that shows only as the close ends (it
/// fills what the drifting clouds leave on a wider screen), and the small airplane with its two flights.
/// </summary>
public static class CloudsHudTemplate
{
    public const string kCloudSprite = "Sprites/Clouds/Cloud{0}";
    public const string kAirplaneSprite = "Sprites/Clouds/Airplane";
    public const int kCloudShapes = 4;

    /// <summary>Over the windows (the lobby window is one), under the offline notice and the debug console.</summary>
    public const int kSortingOrder = 800;

    public static readonly Vector2 kAirplaneSize = new(240f, 160f);
    public static readonly Color kSky = new(0.93f, 0.96f, 1f, 1f);

    /// <summary>How far a side cloud drifts, in the HUD's reference pixels.</summary>
    public const float kDrift = CloudsView.kDistance * CloudsView.kPixelsPerUnit;

    // Where each cloud of the left bank stands once the clouds have closed (the right bank mirrors it), its
    // size and its shape. Rows overlap by a third so no sky shows between them; the inner row fills the seam.
    private static readonly (float X, float Y, float Width, float Height, int Shape)[] kLeftBank =
    {
        (-40f, 800f, 720f, 450f, 2), (-40f, 480f, 720f, 450f, 4), (-40f, 160f, 720f, 450f, 1),
        (-40f, -160f, 720f, 450f, 3), (-40f, -480f, 720f, 450f, 2), (-40f, -800f, 720f, 450f, 4),
        (-300f, 960f, 860f, 540f, 1), (-260f, 640f, 860f, 540f, 3), (-300f, 320f, 860f, 540f, 2),
        (-260f, 0f, 860f, 540f, 4), (-300f, -320f, 860f, 540f, 1), (-260f, -640f, 860f, 540f, 3),
        (-300f, -960f, 860f, 540f, 2),
    };

    // The airplane climbs from the lower left out at the top right while the clouds close, and crosses
    // from the upper left out at the right as they open.
    private static readonly Vector2[] kCloseFlight = { new(-380f, -560f), new(-120f, -260f), new(220f, 120f), new(820f, 640f) };
    private static readonly Vector2[] kOpenFlight = { new(-320f, 420f), new(0f, 300f), new(380f, 120f), new(860f, -120f) };

    public static void Register(EngineRuntime runtime)
    {
        string path = HudManager.PathOf(typeof(CloudsHudMediator));
        if (!runtime.Templates.Contains(path)) runtime.Templates.Register(path, root => Build(root, new KitAssets(runtime)));
    }

    public static void Build(SceneObject root, KitAssets assets)
    {
        root.UseTransform<RectTransform>().Stretch();
        var canvas = root.AddComponent<Canvas>();
        canvas.OverrideSorting = true;
        canvas.SortingOrder = kSortingOrder;
        var view = root.AddComponent<CloudsHudView>();

        var clouds = new List<CloudsView>();
        var sky = KitAssets.Rect(root, "Sky", Vector2.Zero, Vector2.One).SceneObject;
        var skyImage = sky.AddComponent<Image>();
        skyImage.Color = kSky;
        skyImage.RaycastTarget = false;
        var skyCloud = sky.AddComponent<CloudsView>();
        skyCloud.MoveableDirection = MoveableDirection.Down;
        skyCloud.CanvasGroup = sky.AddComponent<CanvasGroup>();
        clouds.Add(skyCloud);

        var banks = KitAssets.Rect(root, "Clouds", Vector2.Zero, Vector2.One).SceneObject;
        // Inner rows first: the outer, bigger clouds lie over them.
        for (int i = 0; i < kLeftBank.Length; i++)
        {
            var (x, y, width, height, shape) = kLeftBank[i];
            // The left bank is drawn one drift to the left of where it closes and drifts right; the right bank mirrors it.
            clouds.Add(Cloud(banks, assets, $"Left{i + 1}", new Vector2(x - kDrift, y), new Vector2(width, height), shape, MoveableDirection.Right));
            clouds.Add(Cloud(banks, assets, $"Right{i + 1}", new Vector2(-x + kDrift, y - 60f), new Vector2(width, height),
                shape % kCloudShapes + 1, MoveableDirection.Left));
        }
        view.CloudsViews = clouds.ToArray();
        view.AirPlaneView = Airplane(root, assets);
    }

    private static CloudsView Cloud(SceneObject parent, KitAssets assets, string name, Vector2 position, Vector2 size, int shape,
        MoveableDirection direction)
    {
        var obj = KitAssets.Fixed(parent, name, new Vector2(0.5f, 0.5f), size, position).SceneObject;
        var image = assets.Image(obj, string.Format(System.Globalization.CultureInfo.InvariantCulture, kCloudSprite, shape));
        image.RaycastTarget = false;
        var cloud = obj.AddComponent<CloudsView>();
        cloud.MoveableDirection = direction;
        return cloud;
    }

    // The flights' points are siblings of the airplane's parent origin, so their local positions are the airplane's.
    private static AirPlaneView Airplane(SceneObject root, KitAssets assets)
    {
        var layer = KitAssets.Rect(root, "Flight", Vector2.Zero, Vector2.One).SceneObject;
        var plane = KitAssets.Fixed(layer, "Airplane", new Vector2(0.5f, 0.5f), kAirplaneSize, kCloseFlight[0]).SceneObject;
        var image = assets.Image(plane, kAirplaneSprite);
        image.RaycastTarget = false;
        var view = plane.AddComponent<AirPlaneView>();
        view.PathToClose = Path(layer, "PathToClose", kCloseFlight);
        view.PathToOpen = Path(layer, "PathToOpen", kOpenFlight);
        return view;
    }

    private static LocalPathView Path(SceneObject layer, string name, Vector2[] points)
    {
        var obj = layer.AddChild(name);
        var path = obj.AddComponent<LocalPathView>();
        path.Points = points.Select((p, i) =>
        {
            var point = obj.AddChild($"Point{i + 1}");
            point.Transform.LocalPosition = new Vector3(p, 0f);
            return (PathPointView?)point.AddComponent<PathPointView>();
        }).ToArray();
        return path;
    }
}
