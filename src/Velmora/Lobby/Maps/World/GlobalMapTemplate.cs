using System.Numerics;
using Velmora.Data.Maps;
using Velmora.Engine;
using Velmora.Engine.Input;
using Velmora.Engine.Rendering;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.Lobby.Maps.Layout;
using Velmora.Lobby.Maps.Scrolling;
using Velmora.UI.Hints;
using Velmora.UI.Kit;

namespace Velmora.Lobby.Maps.World;

/// <summary>
/// The world map template "Maps/GlobalMap", built from its layout file: the sea pieces (the scroll
/// extent), the crests on them, one island per country with its go-to-map sign and hint place, the
/// drag zone over all of it and the back button on a screen canvas. Also the more-keys hint.
/// </summary>
public static class GlobalMapTemplate
{
    public const string kPath = "Maps/GlobalMap";
    public const string kSignSprite = "Sprites/Maps/World/GoToMap";

    /// <summary>The drag zone lies over every map piece, so a drag that starts on an island still scrolls.</summary>
    public const int kDragZoneOrder = 1000;

    private const int kIslandOrder = 0;
    private const int kSignOrder = 10;
    private const int kTextOrder = 11;
    private const int kHintOrder = 30;

    /// <summary>World canvases are laid out in reference pixels; one world unit holds 100 of them.</summary>
    private const float kCanvasScale = 0.01f;

    private static readonly Vector2 kSignTextSize = new(220f, 90f);
    private static readonly Vector2 kBackPosition = new(110f, -130f);
    private static readonly Vector2 kSignTextOffset = new(0f, 0.12f);

    public static string LayoutPath => string.Format(MapLayout.kPathLayout, MapType.GlobalMap);

    public static void Register(EngineRuntime runtime)
    {
        if (!runtime.Templates.Contains(kPath) && runtime.Resources.Exists(LayoutPath, Velmora.Engine.Resources.ResourceKind.Text))
            runtime.Templates.Register(kPath, root => Build(root, runtime, MapLayout.FromJson(runtime.Resources.LoadText(LayoutPath), MapType.GlobalMap.ToString())));
        if (!runtime.Templates.Contains(GlobalMapModule.kPathMoreKeyHint))
            runtime.Templates.Register(GlobalMapModule.kPathMoreKeyHint, root => HintTemplate.Build(root, HintType.MapHint, new KitAssets(runtime)));
    }

    public static void Build(SceneObject root, EngineRuntime runtime, MapLayout layout)
    {
        var assets = new KitAssets(runtime);
        var scrolling = root.AddComponent<GlobalMapScrolling>();
        var view = root.AddComponent<GlobalMapView>();
        view.MapScrolling = scrolling;

        var sea = root.AddChild("Sea");
        for (int i = 0; i < layout.Background.Count; i++)
            scrolling.BgRenderers.Add(Sprite(sea, $"Sea_{i}", layout.Background[i].Sprite, layout.Background[i].X, layout.Background[i].Y,
                layout.Background[i].Scale, layout.Background[i].Order, layout.Background[i].FlipX, assets));
        var waves = root.AddChild("Waves");
        int waveIndex = 0;
        foreach (var wave in layout.Characters)
        {
            var waveObject = Sprite(waves, wave.Name, wave.Sprite, wave.X, wave.Y, wave.Scale, wave.Order, false, assets).SceneObject;
            WaveFoam(waveObject, wave.Order + 1, waveIndex++);
            view.WaterWaves.Add(waveObject);
        }

        var islands = root.AddChild("Islands");
        foreach (var island in layout.Islands)
        {
            if (!Enum.TryParse<MapType>(island.MapType, out var map)) continue;
            var islandRenderer = Sprite(islands, island.MapType, island.IslandSprite, island.Island.X, island.Island.Y, 1f, kIslandOrder, false, assets);
            Collider(islandRenderer);
            var sign = Sprite(islandRenderer.SceneObject, "GoToMap", kSignSprite, island.Button.X, island.Button.Y, 1f, kSignOrder, false, assets, local: false);
            Collider(sign);
            view.GoToMapTxt.Add(SignText(sign.SceneObject, assets));
            view.MapButtons.Add(new GoToMapButton(map, sign, islandRenderer));
            view.CountriesSprite.Add(islandRenderer);
            view.HintPosition.Add(HintPlace(islandRenderer.SceneObject, island.Hint));
            scrolling.Transforms.Add(islandRenderer.Transform);
        }

        var zone = root.AddChild("DragZone");
        zone.AddComponent<SpriteRenderer>().SortingOrder = kDragZoneOrder;
        var handler = zone.AddComponent<MapDragHandler>();
        handler.Collider2D = zone.AddComponent<BoxCollider2D>();
        handler.SetupDragZone(scrolling.GetMapBounds());
        scrolling.DragHandler = handler;

        BackButton(root, assets, view);
    }

    // A puff of foam over a wave every few seconds; the performance manager switches the waves off on a weak device.
    private static void WaveFoam(SceneObject wave, int order, int index)
    {
        var foam = wave.AddChild("Foam").AddComponent<Velmora.Engine.Particles.ParticleEmitter>();
        foam.PlayOnAwake = false;
        foam.Looping = false;
        foam.Duration = 0.8f;
        foam.StartLifetime = new Velmora.Engine.Particles.FloatRange(0.5f, 0.9f);
        foam.StartSpeed = new Velmora.Engine.Particles.FloatRange(0.2f, 0.6f);
        foam.StartSize = new Velmora.Engine.Particles.FloatRange(0.05f, 0.1f);
        foam.Spread = 60f;
        foam.StartColor = new Velmora.Engine.Graphics.Color(1f, 1f, 1f, 0.8f);
        foam.ColorOverLife = Velmora.Engine.Particles.ColorGradient.FadeOut();
        foam.AddBurst(new Velmora.Engine.Particles.ParticleBurst(0f, 8));
        foam.SceneObject.AddComponent<ParticleRenderer>().SortingOrder = order;
        var simulator = wave.AddComponent<Velmora.UI.Behaviours.WaveSimulator>();
        simulator.ParticleSystem = foam;
        // Each wave keeps its own rhythm, the same at every visit.
        simulator.Seed = index + 1;
    }

    private static SpriteRenderer Sprite(SceneObject parent, string name, string sprite, float x, float y, float scale, int order, bool flipX,
        KitAssets assets, bool local = true)
    {
        var obj = parent.AddChild(name);
        if (local) obj.Transform.LocalPosition = new Vector3(x, y, 0f);
        else obj.Transform.Position = new Vector3(x, y, 0f);
        obj.Transform.LocalScale = new Vector3(scale, scale, 1f);
        var renderer = obj.AddComponent<SpriteRenderer>();
        renderer.Sprite = assets.Sprite(sprite);
        renderer.SortingOrder = order;
        renderer.FlipX = flipX;
        return renderer;
    }

    // The hit box is the picture's box, so a tap lands where the player sees the thing.
    private static void Collider(SpriteRenderer renderer)
    {
        var box = renderer.SceneObject.AddComponent<BoxCollider2D>();
        var rect = renderer.LocalRect;
        box.Offset = new Vector2(rect.X + rect.Width / 2f, rect.Y + rect.Height / 2f);
        box.Size = new Vector2(rect.Width, rect.Height);
    }

    private static Text SignText(SceneObject sign, KitAssets assets)
    {
        var canvas = WorldCanvas(sign, "Text", kTextOrder, kSignTextSize);
        canvas.Transform.LocalPosition = new Vector3(kSignTextOffset, 0f);
        var text = assets.DisplayText(KitAssets.Rect(canvas.SceneObject, "Label", Vector2.Zero, Vector2.One).SceneObject, 54, outline: 5f);
        return text;
    }

    // The hints are screen-kit bubbles; a world canvas here lets them stand over the island and scroll with it.
    private static Transform HintPlace(SceneObject island, MapPoint at)
    {
        var canvas = WorldCanvas(island, "Hint", kHintOrder, Vector2.Zero);
        canvas.Transform.Position = new Vector3(at.X, at.Y, 0f);
        return canvas.Transform;
    }

    private static Canvas WorldCanvas(SceneObject parent, string name, int order, Vector2 size)
    {
        var obj = parent.AddChild(name);
        var rect = obj.UseTransform<RectTransform>();
        rect.SizeDelta = size;
        obj.Transform.LocalScale = new Vector3(kCanvasScale, kCanvasScale, 1f);
        var canvas = obj.AddComponent<Canvas>();
        canvas.RenderMode = CanvasRenderMode.WorldSpace;
        canvas.SortingLayerName = SortingLayers.kDefault;
        canvas.SortingOrder = order;
        canvas.Role = RenderRole.Main;
        return canvas;
    }

    private static void BackButton(SceneObject root, KitAssets assets, GlobalMapView view)
    {
        var canvasObject = root.AddChild("Canvas");
        var canvas = canvasObject.AddComponent<Canvas>();
        canvas.SortingLayerName = SortingLayers.kUI;
        // Under the game's own canvas, so the windows opened over the map cover the button.
        canvas.SortingOrder = -1;
        canvasObject.AddComponent<CanvasScaler>();
        canvas.RectTransform.Stretch();
        view.Canvas = canvas;
        var back = canvasObject.AddChild("BackButton");
        view.BackBtn = KitRoundButton.Build(back, assets, KitSprites.kBack, KitSprites.kBackPressed).Button;
        // At the top left, where a screen's way back is looked for.
        var rect = back.UseTransform<RectTransform>();
        rect.AnchorMin = rect.AnchorMax = new Vector2(0f, 1f);
        rect.AnchoredPosition = kBackPosition;
    }
}
