/*
 * Lays out a fixed picture that exercises the engine's drawing features side by side. Register
 * ties Build to a scene name, and Build creates the camera, the world objects with their particles
 * and then the canvas with its panel, icon row, overlay and hint. The three private helpers create
 * a child, set its common properties and return the component, so Build adds only what is special
 * to each element. Positions are constants that depend on one another, above all the overlay's
 * holes, which must follow the objects they reveal.
 */
using System.Numerics;
using Velmora.Engine;
using Velmora.Engine.Graphics;
using Velmora.Engine.Rendering;
using Velmora.Engine.Resources;
using Velmora.Engine.Scenes;
using Velmora.Engine.Tweens;
using Velmora.Engine.UI;

namespace Velmora.Bench.Scenes;

/// <summary>
/// One scene with every kind of drawing: world sprites on several layers (one flipped, one
/// rotated), a nine-sliced panel, horizontal and radial fills, text with an outline and markup,
/// a row laid out by a group, and a dim overlay with a round and an elliptic hole.
/// </summary>
public static class ShowcaseScene
{
    public const string Name = "Showcase";

    /// <summary>
    /// Only hands Build to the runtime under this name; nothing is created until the scene is
    /// built.
    /// </summary>
    public static void Register(EngineRuntime runtime) => runtime.Scenes.Register(Name, Build);

    public static void Build(Scene scene)
    {
        var camera = scene.CreateObject("Main Camera").AddComponent<Camera>();
        camera.OrthographicSize = 9.6f;
        camera.BackgroundColor = Color.FromHex("#9FD8E8");

        var world = scene.CreateObject("World");
        // At 64 pixels a unit the 128-pixel discs are 2 units wide and the 256-pixel plate 4, so
        // both fruits lie largely on the plate.
        var tomato = new Sprite("tomato", ProceduralTextures.Disc("tomato", 128, (230, 60, 50)), pixelsPerUnit: 64);
        var lemon = new Sprite("lemon", ProceduralTextures.Disc("lemon", 128, (250, 215, 60)), pixelsPerUnit: 64);
        var plate = new Sprite("plate", ProceduralTextures.Disc("plate", 256, (245, 245, 240)), pixelsPerUnit: 64);
        AddSprite(world, "Plate", plate, new Vector2(-2.4f, -3.4f), SortingLayers.kBackground, 0);
        // Shares a layer with the lemon, which it overlaps, so orders 1 and 2 decide which covers
        // the other. The renderer is kept for the endless tween below, which swings y between -3.2
        // and -1.6, half a second each way.
        var bouncing = AddSprite(world, "Tomato", tomato, new Vector2(-2.6f, -3.2f), SortingLayers.kItems, 1);
        // Something always moves, so a screenshot of a running window shows tweens at work.
        bouncing.Transform.DOLocalMoveY(-1.6f, 0.5f).SetEase(Ease.OutQuad).SetLoops(-1, LoopType.Yoyo);
        AddSprite(world, "Lemon", lemon, new Vector2(-1.6f, -3.8f), SortingLayers.kItems, 2).FlipX = true;
        var spun = AddSprite(world, "Spun", lemon, new Vector2(2.5f, -3.5f), SortingLayers.kItems, 0);
        spun.Transform.LocalRotation = 30f;
        spun.Transform.LocalScale = new Vector3(1.5f, 0.8f, 1f);

        var steam = world.AddChild("Steam");
        steam.Transform.LocalPosition = new Vector3(2.5f, -2.6f, 0);
        var emitter = steam.AddComponent<Velmora.Engine.Particles.ParticleEmitter>();
        // Keeps the emitter from starting by itself, so that it runs only once Play is called with
        // the settings complete.
        emitter.PlayOnAwake = false;
        emitter.Seed = 3;
        emitter.ShapeRadius = 0.6f;
        emitter.StartSize = 0.35f;
        emitter.StartLifetime = 10f;
        emitter.StartSpeed = 0f;
        emitter.StartColor = new Color(1, 1, 1, 0.8f);
        // Emits twelve particles while the start speed is 0 and the lifetime 10, which gives a
        // still cloud from the first frame. The stream's own speed and lifetime are set only
        // afterwards; moving this call below them would give the cloud those values instead.
        emitter.Emit(12);
        emitter.Looping = true;
        emitter.Duration = 2f;
        // At 10 particles a second living 3 seconds each, the stream settles at about 30 alive.
        emitter.EmissionRate = 10f;
        emitter.StartSpeed = 0.8f;
        emitter.StartLifetime = 3f;
        emitter.Play();
        var steamRenderer = steam.AddComponent<ParticleRenderer>();
        steamRenderer.SortingLayerName = SortingLayers.kItems;
        steamRenderer.SortingOrder = 5;

        var canvasObj = scene.CreateObject("Canvas");
        var canvas = canvasObj.AddComponent<Canvas>();
        canvas.RenderMode = CanvasRenderMode.ScreenSpaceCamera;
        // Gives the canvas a place among the sorting layers that the world sprites and the steam
        // use too.
        canvas.SortingLayerName = SortingLayers.kUI;
        canvasObj.AddComponent<CanvasScaler>();

        // The border equals the corner radius of 32, so the round corners keep their shape, and
        // only the 96 - 2 * 32 = 32 pixels between them stretch to the panel's 900 by 620.
        var panelSprite = new Sprite("panel", ProceduralTextures.RoundedPanel("panel", 96, 32, (255, 244, 220), (170, 96, 40)), border: new Vector4(32, 32, 32, 32));
        var panel = Image(canvasObj, "Panel", new Vector2(0, 480), new Vector2(900, 620));
        panel.Sprite = panelSprite;
        panel.Type = ImageType.Sliced;

        // A child of the panel, so its position is relative to the panel and moves with it.
        var title = Label(panel.SceneObject, "Title", new Vector2(0, 210), new Vector2(820, 120), "Velmora Kitchen", 84);
        title.Color = Color.FromHex("#FFD23F");
        title.OutlineColor = Color.FromHex("#6B2E0E");
        title.OutlineWidth = 5;
        title.Alignment = TextAnchor.MiddleCenter;

        var body = Label(panel.SceneObject, "Body", new Vector2(0, 40), new Vector2(800, 200),
            "Serve <color=#D7263D><b>hot</b></color> dishes before the timer runs out. <size=30>Tiny print stays readable.</size>", 44);
        body.Color = Color.FromHex("#40220F");
        body.Alignment = TextAnchor.MiddleCenter;

        var barBack = Image(panel.SceneObject, "BarBack", new Vector2(0, -120), new Vector2(700, 60));
        barBack.Color = Color.FromHex("#5A3A22");
        // Ten units smaller than its back each way, which leaves a frame of 5 on each side; at
        // 0.65 the fill covers 448.5 of the 690 units.
        var bar = Image(barBack.SceneObject, "Fill", Vector2.Zero, new Vector2(690, 50));
        bar.Sprite = new Sprite("gradient", ProceduralTextures.Gradient("gradient", 64, 8, (120, 200, 80), (250, 210, 60)));
        bar.Type = ImageType.Filled;
        bar.FillMethod = FillMethod.Horizontal;
        bar.FillAmount = 0.65f;

        var clock = Image(panel.SceneObject, "Clock", new Vector2(-300, -230), new Vector2(120, 120));
        // Reuses the tomato disc, so the partial fill shows as a pie: 0.7 of a turn is 252
        // degrees, starting from the top.
        clock.Sprite = tomato;
        clock.Type = ImageType.Filled;
        clock.FillMethod = FillMethod.Radial360;
        clock.FillOrigin = FillOrigin.kRadialTop;
        clock.FillAmount = 0.7f;

        // Four icons of 140 with three gaps of 30 take 650 of the 900 units, so centring leaves
        // 125 on either side.
        var row = canvasObj.AddChild("Row").UseTransform<RectTransform>();
        row.SizeDelta = new Vector2(900, 160);
        row.AnchoredPosition = new Vector2(0, -200);
        var layout = row.SceneObject.AddComponent<HorizontalLayoutGroup>();
        layout.Spacing = 30;
        layout.ChildAlignment = TextAnchor.MiddleCenter;
        for (int i = 0; i < 4; i++)
        {
            // The position is zero because the layout group on the row arranges the icons.
            var icon = Image(row.SceneObject, $"Icon{i}", Vector2.Zero, new Vector2(140, 140));
            icon.Sprite = i % 2 == 0 ? lemon : tomato;
            icon.PreserveAspect = true;
        }

        // Added after the panel and the row but before the hint, so with children drawn in order
        // it darkens the former and leaves the hint bright. The circle's centre, (-240, -340), is
        // the plate's world position times 100, and the ellipse shares the row's y of -200: move
        // the plate or the row and its hole must move too.
        var dimObj = canvasObj.AddChild("Dim");
        var dim = dimObj.AddComponent<DimOverlay>();
        dim.Color = new Color(0, 0, 0, 0.6f);
        dim.RectTransform.Stretch();
        // Holes over the tomato on the plate and over the icon row (canvas units from the centre).
        dim.SetHoles(new DimHole(DimHoleShape.Circle, new Vector2(-240, -340), new Vector2(300, 300)),
                     new DimHole(DimHoleShape.Ellipse, new Vector2(0, -200), new Vector2(800, 220)));
        var hint = Label(canvasObj, "Hint", new Vector2(0, -860), new Vector2(1000, 120), "Tap the tomato!", 64);
        hint.Color = Color.White;
        hint.OutlineColor = Color.Black;
        hint.OutlineWidth = 3;
        hint.Alignment = TextAnchor.MiddleCenter;
    }

    /// <summary>
    /// The position is local to the parent, with z at 0, so layer and order alone set the depth.
    /// Returning the renderer lets callers flip, rotate or animate the object.
    /// </summary>
    private static SpriteRenderer AddSprite(SceneObject parent, string name, Sprite sprite, Vector2 at, string layer, int order)
    {
        var obj = parent.AddChild(name);
        obj.Transform.LocalPosition = new Vector3(at, 0);
        var sr = obj.AddComponent<SpriteRenderer>();
        sr.Sprite = sprite;
        sr.SortingLayerName = layer;
        sr.SortingOrder = order;
        return sr;
    }

    /// <summary>
    /// Shares its name with the component type: a call resolves to this method, a type argument to
    /// the type. No sprite is set here, so an element such as BarBack, which gets only a colour, is
    /// left without one.
    /// </summary>
    private static Image Image(SceneObject parent, string name, Vector2 at, Vector2 size)
    {
        var image = parent.AddChild(name).AddComponent<Image>();
        image.RectTransform.SizeDelta = size;
        image.RectTransform.AnchoredPosition = at;
        return image;
    }

    /// <summary>
    /// Sets the box, text and font size only; colour, outline and alignment keep the component's
    /// defaults until the caller changes them.
    /// </summary>
    private static Text Label(SceneObject parent, string name, Vector2 at, Vector2 size, string value, int fontSize)
    {
        var text = parent.AddChild(name).AddComponent<Text>();
        text.RectTransform.SizeDelta = size;
        text.RectTransform.AnchoredPosition = at;
        text.Value = value;
        text.FontSize = fontSize;
        return text;
    }
}
