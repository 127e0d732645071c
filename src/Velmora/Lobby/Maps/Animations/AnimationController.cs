using System.Globalization;
using System.Numerics;
using System.Runtime.CompilerServices;
using Velmora.Content.Sprites;
using Velmora.Engine.Graphics;
using Velmora.Engine.Rendering;
using Velmora.Engine.Resources;
using Velmora.Engine.Scenes;

namespace Velmora.Lobby.Maps.Animations;

/// <summary>
/// A flip-book decoration read from the shared animation data ("Config/animations"): the frame is picked
/// from the clock, and work is done only when the frame changes and the picture is on screen
/// horizontally. The frame's grid (<see cref="Mesh"/>) takes the data's texture coordinates; the engine
/// draws sprites, so the renderer shows the atlas region those coordinates cover.
/// </summary>
public sealed class AnimationController : Component, ILateUpdatable
{
    public const int kPixelsPerUnit = 100;

    /// <summary>The atlas pages of the animation data, by page index.</summary>
    public const string kAtlasPath = "Sprites/Animations/Atlas{0}";

    private static readonly ConditionalWeakTable<ResourceStore, AnimationManager> kShared = new();

    private (int Width, int Height) _size;
    private int _frame = -1;
    private readonly Dictionary<int, Sprite?> _frameSprites = new();

    public SpriteRenderer? Renderer { get; set; }

    /// <summary>The animation's name in the data.</summary>
    public string ImageName { get; set; } = "";

    public int OrderInLayer { get; set; }

    /// <summary>Seconds each frame stays.</summary>
    public float ShowTime { get; set; } = 0.2f;

    public float TextureScale { get; set; } = 1f;

    /// <summary>The camera the visibility is judged by; the main camera when none is set.</summary>
    public Camera? Camera { get; set; }

    /// <summary>The animation data; the game's shared copy when none is given.</summary>
    public ImageSizeChunksData? Data { get; set; }

    /// <summary>The grid of the current frame size, or null before the first visible frame.</summary>
    public FrameMesh? Mesh { get; private set; }

    /// <summary>The frame shown, -1 before the first.</summary>
    public int Frame => _frame;

    /// <summary>How many times the grid was built (only when the frame size changes).</summary>
    public int MeshBuilds { get; private set; }

    /// <summary>How many times the texture coordinates were swapped (only when the frame changes on screen).</summary>
    public int FrameChanges { get; private set; }

    protected override void OnEnable()
    {
        var runtime = SceneObject.Runtime;
        if (Data == null && runtime != null) Data = SharedData(runtime.Resources);
        _size = (0, 0);
        if (Renderer != null) Renderer.SortingOrder = OrderInLayer;
        _frame = -1;
    }

    public void LateUpdate()
    {
        var runtime = SceneObject.Runtime;
        if (runtime == null) return;
        Camera ??= runtime.MainCamera;
        if (Data == null || Camera == null || !Data.NameToChunksMap.TryGetValue(ImageName, out var chunk)) return;

        if ((chunk.Width, chunk.Height) != _size)
        {
            Mesh = FrameMesh.Build(chunk.Width, chunk.Height, TextureScale, kPixelsPerUnit);
            MeshBuilds++;
            _size = (chunk.Width, chunk.Height);
        }

        if (!IsVisible(Camera, chunk.Width)) return;

        int frame = FrameAt(runtime.Time.Time, ShowTime, chunk.CountFrames);
        if (frame == _frame) return;
        _frame = frame;
        if (!Data.NameToUvsMap.TryGetValue(ImageName + frame.ToString(CultureInfo.InvariantCulture), out var uvs)) return;
        Mesh!.Uv = uvs;
        FrameChanges++;
        if (Renderer != null) Renderer.Sprite = FrameSprite(runtime.Resources, chunk, frame, uvs);
    }

    /// <summary>The frame at <paramref name="time"/>: time over the frame length, wrapped into the frame count.</summary>
    public static int FrameAt(double time, float showTime, int countFrames)
    {
        if (countFrames <= 0 || showTime <= 0f) return 0;
        double wrapped = (time / showTime) % countFrames;
        return (int)Math.Floor(Math.Clamp(wrapped, 0, countFrames - 1));
    }

    // On screen when either side edge of the picture is within the camera's width.
    private bool IsVisible(Camera camera, int widthPixels)
    {
        float half = widthPixels / (float)kPixelsPerUnit / 2f;
        var position = new Vector2(Transform.Position.X, Transform.Position.Y);
        float left = camera.WorldToViewport(position - new Vector2(half, 0f)).X;
        float right = camera.WorldToViewport(position + new Vector2(half, 0f)).X;
        return left is >= 0f and <= 1f || right is >= 0f and <= 1f;
    }

    private Sprite? FrameSprite(ResourceStore resources, ChunkData chunk, int frame, Vector2[] uvs)
    {
        if (_frameSprites.TryGetValue(frame, out var cached)) return cached;
        Sprite? sprite = null;
        string atlas = string.Format(CultureInfo.InvariantCulture, kAtlasPath, chunk.AtlasIndex);
        if (uvs.Length > 0 && resources.TryLoadTexture(atlas, out var texture))
        {
            float minU = uvs.Min(p => p.X), maxU = uvs.Max(p => p.X), minV = uvs.Min(p => p.Y), maxV = uvs.Max(p => p.Y);
            // Texture coordinates count from the bottom row; sprite regions from the top row.
            var rect = new Rect(minU * texture.Width, (1f - maxV) * texture.Height, (maxU - minU) * texture.Width, (maxV - minV) * texture.Height);
            if (rect.Width > 0f && rect.Height > 0f)
                sprite = new Sprite(ImageName + frame.ToString(CultureInfo.InvariantCulture), texture, rect, pixelsPerUnit: kPixelsPerUnit / Math.Max(1e-3f, TextureScale));
        }
        _frameSprites[frame] = sprite;
        return sprite;
    }

    private static ImageSizeChunksData? SharedData(ResourceStore resources) =>
        kShared.GetValue(resources, store =>
        {
            var manager = new AnimationManager(store);
            manager.LoadData();
            return manager;
        }).Data;
}
