using System.Numerics;
using Velmora.Data;
using Velmora.Engine;
using Velmora.Engine.Graphics;
using Velmora.Engine.Rendering;
using Velmora.Engine.Scenes;

namespace Velmora.Lobby.Maps;

/// <summary>
/// The scene "Lobby": the lobby view, the parent its maps are placed under and the camera the maps
/// scroll. Half the reference screen's height is 9.6 world units, so one unit is 100 reference pixels,
/// the scale the map art is drawn at.
/// </summary>
public static class LobbyScene
{
    public const string kRoot = "Lobby";
    public const string kMaps = "Maps";
    public const string kCamera = "Lobby Camera";
    public const float kCameraDepth = 10f;
    public const float kOrthographicSize = 9.6f;

    /// <summary>The sky behind the map pieces, seen where a map does not reach the screen's edge.</summary>
    public static readonly Color kSky = new(0.55f, 0.8f, 0.95f);

    public static string Name => SceneName.Lobby.ToString();

    public static void Register(EngineRuntime runtime)
    {
        if (runtime.Scenes.IsRegistered(Name)) return;
        runtime.Scenes.Register(Name, scene => Build(scene));
    }

    public static LobbyView Build(Scene scene)
    {
        var root = scene.CreateObject(kRoot);
        var view = root.AddComponent<LobbyView>();
        view.MapTransform = root.AddChild(kMaps).Transform;
        var cameraObject = root.AddChild(kCamera);
        cameraObject.Transform.Position = new Vector3(0f, 0f, -10f);
        var camera = cameraObject.AddComponent<Camera>();
        camera.Role = RenderRole.Main;
        camera.OrthographicSize = kOrthographicSize;
        camera.BackgroundColor = kSky;
        // Deeper than a restaurant's camera: a restaurant scene left loaded behind the lobby neither covers
        // the map nor reads its taps.
        camera.Depth = kCameraDepth;
        view.LobbyCamera = camera;
        return view;
    }
}
