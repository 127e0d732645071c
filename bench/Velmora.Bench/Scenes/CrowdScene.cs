/*
 * Fills a scene with a heavy load that is laid out alike on each run. Build creates a camera,
 * sprites that share three textures and a canvas of labels, and gives each sprite a Spinner and
 * each label a Counter. Those components then alter rotations and texts on update, so the frames
 * being measured are not static.
 */
using System.Numerics;
using Velmora.Engine;
using Velmora.Engine.Graphics;
using Velmora.Engine.Rendering;
using Velmora.Engine.Resources;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;

namespace Velmora.Bench.Scenes;

/// <summary>A busy frame: 2,000 spinning sprites over the screen and 200 changing labels on a canvas.</summary>
public static class CrowdScene
{
    public const int kSprites = 2000;
    public const int kTexts = 200;

    private sealed class Spinner : Component, IUpdatable
    {
        public float Speed;

        public void Update()
        {
            var t = Transform;
            // Scales by frame time so the turn rate does not depend on the frame rate; without a
            // runtime it assumes 0.016, so a speed of 30 adds 0.48.
            t.LocalRotation += Speed * (SceneObject.Runtime?.Time.DeltaTime ?? 0.016f);
        }
    }

    private sealed class Counter : Component, IUpdatable
    {
        public Text? Label;
        private int _n;

        public void Update()
        {
            // Changes every few frames, like score and timer labels do.
            if (++_n % 10 == 0 && Label != null) Label.Value = "Order " + (_n / 10);
        }
    }

    public static void Build(Scene scene)
    {
        var camera = scene.CreateObject("Main Camera").AddComponent<Camera>();
        camera.OrthographicSize = 9.6f;
        // The fixed seed repeats positions and scales from run to run.
        var random = new Random(7);
        var sprites = new[]
        {
            new Sprite("a", ProceduralTextures.Disc("a", 64, (230, 60, 50)), pixelsPerUnit: 64),
            new Sprite("b", ProceduralTextures.Disc("b", 64, (250, 215, 60)), pixelsPerUnit: 64),
            new Sprite("c", ProceduralTextures.Disc("c", 64, (90, 180, 80)), pixelsPerUnit: 64),
        };
        var world = scene.CreateObject("World");
        for (int i = 0; i < kSprites; i++)
        {
            var obj = world.AddChild("S" + i);
            // Spreads x over -5.4 to 5.4 and y over -9.6 to 9.6, the camera's half height.
            obj.Transform.LocalPosition = new Vector3((float)(random.NextDouble() * 10.8 - 5.4), (float)(random.NextDouble() * 19.2 - 9.6), 0);
            obj.Transform.LocalScale = new Vector3(0.4f + (float)random.NextDouble() * 0.6f);
            var sr = obj.AddComponent<SpriteRenderer>();
            sr.Sprite = sprites[i % sprites.Length];
            // Layer, order and texture cycle with periods 2, 7 and 3, so sprites created one after
            // another differ in all three and the renderer has real sorting to do.
            sr.SortingLayerName = i % 2 == 0 ? SortingLayers.kItems : SortingLayers.kDefault;
            sr.SortingOrder = i % 7;
            obj.AddComponent<Spinner>().Speed = 30 + i % 90;
        }
        var canvasObj = scene.CreateObject("Canvas");
        canvasObj.AddComponent<Canvas>();
        canvasObj.AddComponent<CanvasScaler>();
        for (int i = 0; i < kTexts; i++)
        {
            var text = canvasObj.AddChild("T" + i).AddComponent<Text>();
            text.RectTransform.SizeDelta = new Vector2(260, 60);
            // Four columns from x = -400 to 410 and fifty rows from y = 900 down to -864.
            text.RectTransform.AnchoredPosition = new Vector2(-400 + (i % 4) * 270, 900 - (i / 4) * 36);
            text.FontSize = 28;
            text.Color = Color.White;
            text.OutlineWidth = i % 3 == 0 ? 2 : 0;
            text.Value = "Order " + i;
            text.SceneObject.AddComponent<Counter>().Label = text;
        }
    }
}
