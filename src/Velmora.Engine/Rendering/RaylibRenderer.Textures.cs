using Raylib_cs;

namespace Velmora.Engine.Rendering;

public sealed partial class RaylibRenderer
{
    /// <summary>
    /// Below this many window pixels per picture pixel plain bilinear filtering starts to shimmer,
    /// so textures get mipmaps and trilinear filtering; at larger scales (the usual window) one
    /// bilinear tap is sharper and cheaper.
    /// </summary>
    private const float kMipmapBelow = 0.4f;

    private sealed class GpuTexture(Texture2D texture, int version)
    {
        public Texture2D Texture = texture;
        public readonly int Version = version;
        public bool Mipmapped;
        public bool Trilinear;
        public int Bias;
        // The levels being made on a worker, from the first frame that shows the texture small until they are uploaded.
        public Task<byte[]>? Levels;
        // The last frame that drew it or sent it up; a texture is "drawn in the steady frame" when this is the current one.
        public long LastUse;
    }

    /// <summary>Counts the frames this renderer has prepared: a texture's <see cref="GpuTexture.LastUse"/> is one of them.</summary>
    private long _frameNumber;

    /// <summary>Whether the window shows the reference screen small enough to need mipmaps.</summary>
    private bool _minified;

    /// <summary>The runtime's mip limit: above 0 every texture is drawn that many levels below its full size.</summary>
    private int _mipmapLimit;

    /// <summary>Whether textures are drawn from their mip levels this frame: shown small, or held to a smaller level.</summary>
    private bool UseLevels => _minified || _mipmapLimit > 0;

    /// <summary>Set once the frame's textures are uploaded and its draws have begun.</summary>
    private bool _drawing;

    private readonly HashSet<Scenes.Scene> _warmScenes = new();

    /// <summary>
    /// Uploads every texture a newly loaded scene holds, its inactive objects included (the food
    /// stages, timers and steam a level shows later), while the loading screen still covers it:
    /// some drivers take a tenth of a second per texture, which mid-play would swallow taps.
    /// </summary>
    private void WarmNewScenes(EngineRuntime runtime)
    {
        var loaded = runtime.Scenes.LoadedScenes;
        // Unloaded scenes are forgotten only when some have gone, so a steady frame allocates nothing.
        if (_warmScenes.Count > loaded.Count) ForgetUnloaded(loaded);
        foreach (var scene in loaded)
        {
            if (!_warmScenes.Add(scene)) continue;
            foreach (var root in scene.RootObjects) Warm(root);
        }
    }

    // Its own method: a lambda's captures are allocated where the captured local lives, so inline it would cost
    // every frame, not only a frame after a scene went.
    private void ForgetUnloaded(Scenes.ReadOnlyItems<Scenes.Scene> loaded) => _warmScenes.RemoveWhere(s => !loaded.Contains(s));

    private void Warm(Scenes.SceneObject obj)
    {
        foreach (var component in obj.Components)
        {
            switch (component)
            {
                case SpriteRenderer { Sprite: { } sprite }: Upload(sprite.Texture); break;
                case UI.Image { Sprite: { } sprite }: Upload(sprite.Texture); break;
                case Particles.ParticleEmitter emitter: UploadSprites(emitter); break;
            }
        }
        foreach (var child in obj.Children) Warm(child);
    }

    /// <summary>
    /// Sends the textures this frame draws for the first time to the GPU before anything is drawn.
    /// An upload between draw calls makes the driver finish the half-drawn frame first, which
    /// software GL takes about a tenth of a second for: long enough to merge two quick taps.
    /// </summary>
    private void UploadNewTextures(DrawFrame frame)
    {
        _frameNumber++;
        for (int p = 0; p < frame.Passes.Count; p++)
        {
            var items = frame.Passes[p].Items;
            for (int i = 0; i < items.Count; i++) UploadFor(items[i]);
        }
        for (int i = 0; i < frame.Overlay.Count; i++) UploadFor(frame.Overlay[i]);
    }

    private void UploadFor(DrawItem item)
    {
        switch (item.Component)
        {
            case SpriteRenderer { Sprite: { } sprite }: Upload(sprite.Texture); break;
            case UI.Image { Sprite: { } sprite }: Upload(sprite.Texture); break;
            case ParticleRenderer { Emitter: { } emitter }: UploadSprites(emitter); break;
        }
    }

    // Particles take their sprite from the emitter's list, so the list is what a frame may draw.
    private void UploadSprites(Particles.ParticleEmitter emitter)
    {
        if (emitter.Sprite != null) Upload(emitter.Sprite.Texture);
        var sprites = emitter.Sprites;
        for (int i = 0; i < sprites.Count; i++) Upload(sprites[i].Texture);
    }

    /// <summary>
    /// Whether a texture's decoded pixels are dropped once the GPU has them (those read from a file come back by
    /// decoding it again). On by default: they were about half the window's resident memory.
    /// </summary>
    public bool ReleaseUploadedPixels { get; set; } = true;

    /// <summary>Uploads a texture the first time it is drawn, and again when its pixels changed.</summary>
    private unsafe uint Upload(Resources.Texture texture)
    {
        if (texture.GpuHandle is GpuTexture g && g.Version == texture.Version)
        {
            g.LastUse = _frameNumber;
            if (g.Trilinear != UseLevels || g.Bias != _mipmapLimit) ChooseFilter(texture, g);
            return g.Texture.Id;
        }
        if (texture.GpuHandle is GpuTexture old) Raylib.UnloadTexture(old.Texture);
        Texture2D gpu;
        fixed (byte* pixels = texture.Pixels)
        {
            var image = new Image
            {
                Data = pixels, Width = texture.Width, Height = texture.Height, Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            gpu = Raylib.LoadTextureFromImage(image);
        }
        Raylib.SetTextureFilter(gpu, TextureFilter.Bilinear);
        var made = new GpuTexture(gpu, texture.Version) { LastUse = _frameNumber };
        texture.GpuHandle = made;
        _uploaded.Add(texture, made.Texture);
        if (UseLevels) ChooseFilter(texture, made);
        // The decoded copy is not needed while the GPU holds one; levels still to be made read it first.
        else if (ReleaseUploadedPixels) texture.ReleasePixels();
        return made.Texture.Id;
    }

    /// <summary>
    /// Filtering for the scale the window shows. The first time a texture is shown small its mipmap levels are made
    /// on a worker (<see cref="MipChain"/>) and it is drawn bilinear until they are there; then it is uploaded again
    /// with them and drawn trilinear.
    /// </summary>
    private void ChooseFilter(Resources.Texture texture, GpuTexture g)
    {
        if (UseLevels && !g.Mipmapped && !TakeLevels(texture, g)) return;
        Raylib.SetTextureFilter(g.Texture, UseLevels ? TextureFilter.Trilinear : TextureFilter.Bilinear);
        // The level of detail is pushed down by whole levels: the sampler reads the next smaller picture.
        if (g.Mipmapped) Rlgl.TextureParameters(g.Texture.Id, Rlgl.TEXTURE_MIPMAP_BIAS_RATIO, _mipmapLimit * 100);
        g.Trilinear = UseLevels;
        g.Bias = _mipmapLimit;
    }

    // Starts the levels, or uploads them once made; true when the texture has them. They are uploaded only before the
    // frame's draws begin: an upload between draw calls makes software GL finish the half-drawn frame first.
    private unsafe bool TakeLevels(Resources.Texture texture, GpuTexture g)
    {
        g.Levels ??= Task.Run(() => MipChain.Build(texture.Pixels, texture.Width, texture.Height));
        if (_drawing || !g.Levels.IsCompleted) return false;
        var levels = g.Levels;
        g.Levels = null;
        // Anything queued with the old copy is drawn before it goes.
        Rlgl.DrawRenderBatchActive();
        if (levels.IsFaulted)
        {
            Raylib.GenTextureMipmaps(ref g.Texture);
        }
        else
        {
            Texture2D withLevels;
            fixed (byte* pixels = levels.Result)
            {
                var image = new Image
                {
                    Data = pixels, Width = texture.Width, Height = texture.Height, Mipmaps = MipChain.LevelCount(texture.Width, texture.Height),
                    Format = PixelFormat.UncompressedR8G8B8A8,
                };
                withLevels = Raylib.LoadTextureFromImage(image);
            }
            Raylib.UnloadTexture(g.Texture);
            g.Texture = withLevels;
            _uploaded.Add(texture, withLevels);
        }
        g.Mipmapped = true;
        if (ReleaseUploadedPixels) texture.ReleasePixels();
        return true;
    }

    /// <summary>One picture the GPU holds for this renderer, as the memory figures count it.</summary>
    /// <param name="Kind">"texture" (a picture of the game), "font atlas", "outline" (a font atlas's outline) or "dim target".</param>
    /// <param name="Bytes">Width × height × the bytes of its pixel format (4 for the game's pictures, 2 for a font atlas), summed over its mip levels.</param>
    /// <param name="DrawnLastFrame">Whether the last frame drew it (font atlases and outlines: not tracked, false).</param>
    public readonly record struct GpuPicture(string Kind, string Name, int Width, int Height, int Levels, long Bytes, bool DrawnLastFrame);

    /// <summary>Every picture this renderer holds on the GPU now (software GL keeps each in the process's memory).</summary>
    public List<GpuPicture> DescribeGpuPictures()
    {
        var list = new List<GpuPicture>();
        long frame = _frameNumber;
        _uploaded.ForEach((texture, handle) =>
        {
            bool drawn = texture?.GpuHandle is GpuTexture g && g.Texture.Id == handle.Id && g.LastUse == frame;
            list.Add(new GpuPicture("texture", texture?.Name ?? "(collected)", handle.Width, handle.Height, handle.Mipmaps,
                LevelBytes(handle.Width, handle.Height, handle.Mipmaps, PixelBytes(handle.Format)), drawn));
        });
        foreach (var font in _fonts)
        {
            if (font.GpuHandle is not FontAtlases atlases) continue;
            foreach (var (size, f) in atlases.BySize)
                list.Add(new GpuPicture("font atlas", $"{font.Name} {size} px", f.Texture.Width, f.Texture.Height, f.Texture.Mipmaps,
                    LevelBytes(f.Texture.Width, f.Texture.Height, f.Texture.Mipmaps, PixelBytes(f.Texture.Format)), false));
            foreach (var ((size, half), t) in atlases.Outlines)
                list.Add(new GpuPicture("outline", $"{font.Name} {size} px, radius {half / 2f:0.#}", t.Width, t.Height, t.Mipmaps,
                    LevelBytes(t.Width, t.Height, t.Mipmaps, PixelBytes(t.Format)), false));
        }
        if (_dimTarget is { } dim)
            list.Add(new GpuPicture("dim target", "dim", dim.Texture.Width, dim.Texture.Height, 1, LevelBytes(dim.Texture.Width, dim.Texture.Height, 1), false));
        return list;
    }

    /// <summary>Bytes of a picture with <paramref name="levels"/> mip levels, each half the one above (rounding down, at least 1).</summary>
    public static long LevelBytes(int width, int height, int levels, int pixelBytes = 4)
    {
        long total = 0;
        for (int l = 0, w = width, h = height; l < Math.Max(1, levels); l++, w = Math.Max(1, w / 2), h = Math.Max(1, h / 2)) total += (long)w * h * pixelBytes;
        return total;
    }

    private static int PixelBytes(PixelFormat format) => format switch
    {
        PixelFormat.UncompressedGrayscale => 1,
        PixelFormat.UncompressedGrayAlpha => 2,
        PixelFormat.UncompressedR8G8B8 => 3,
        _ => 4,
    };
}
