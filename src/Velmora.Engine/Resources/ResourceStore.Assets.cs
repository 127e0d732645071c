using System.Text.Json;
using System.Text.Json.Nodes;
using Velmora.Engine.Storage;

namespace Velmora.Engine.Resources;

public sealed partial class ResourceStore
{
    /// <summary>A JSON resource as a fresh, editable tree.</summary>
    public JsonNode LoadJson(string path)
    {
        var text = TryLoadJsonText(path, out var t) ? t : throw NotFound(path, ResourceKind.Json);
        try
        {
            return JsonNode.Parse(text) ?? throw new InvalidDataException($"Resource '{path}' holds JSON null");
        }
        catch (JsonException e)
        {
            throw new InvalidDataException($"Resource '{path}' is not valid JSON: {e.Message}", e);
        }
    }

    /// <summary>A JSON resource read into <typeparamref name="T"/>.</summary>
    public T LoadJson<T>(string path, JsonSerializerOptions? options = null)
    {
        var text = TryLoadJsonText(path, out var t) ? t : throw NotFound(path, ResourceKind.Json);
        try
        {
            return JsonSerializer.Deserialize<T>(text, options) ?? throw new InvalidDataException($"Resource '{path}' holds JSON null");
        }
        catch (JsonException e)
        {
            throw new InvalidDataException($"Resource '{path}' does not read as {typeof(T).Name}: {e.Message}", e);
        }
    }

    /// <summary>The text of a ".json" resource (cached like any text).</summary>
    public bool TryLoadJsonText(string path, out string text)
    {
        text = "";
        var key = (ResourceKind.Json, Normalize(path));
        lock (_gate)
        {
            if (_cache.TryGetValue(key, out var cached)) { text = (string)cached; return true; }
        }
        if (!TryResolveFile(path, ResourceKind.Json, out var file)) return false;
        text = BoundedFile.ReadAllText(file, FileCaps.kContentText);
        lock (_gate) _cache[key] = text;
        return true;
    }

    /// <summary>A PNG decoded into an RGBA texture (cached).</summary>
    public Texture LoadTexture(string path) => TryLoadTexture(path, out var t) ? t : throw NotFound(path, ResourceKind.Image);

    /// <summary>
    /// False only when there is no such image; a damaged image still throws. A picture another thread is
    /// decoding is waited for rather than decoded twice (start-up decodes ahead on workers).
    /// </summary>
    public bool TryLoadTexture(string path, out Texture texture)
    {
        texture = null!;
        var normal = Normalize(path);
        var key = (ResourceKind.Image, normal);
        TaskCompletionSource<Texture?>? mine = null;
        Task<Texture?>? theirs;
        lock (_gate)
        {
            if (_cache.TryGetValue(key, out var cached)) { texture = (Texture)cached; return true; }
            if (TakeBack(normal) is { } held)
            {
                _cache[key] = texture = held;
                return true;
            }
            if (!_decoding.TryGetValue(normal, out theirs))
            {
                mine = new TaskCompletionSource<Texture?>();
                _decoding[normal] = mine.Task;
            }
        }
        if (mine == null)
        {
            var shared = theirs!.GetAwaiter().GetResult();
            texture = shared!;
            return shared != null;
        }
        Texture? decoded = null;
        try
        {
            if (TryResolveFile(path, ResourceKind.Image, out var file))
            {
                decoded = PngDecoder.Decode(normal, BoundedFile.ReadAllBytes(file, FileCaps.kPicture));
                // The window's renderer drops the pixels once they are on the GPU; the file brings them back.
                decoded.Restore = () => PngDecoder.Decode(normal, BoundedFile.ReadAllBytes(file, FileCaps.kPicture)).Pixels;
            }
        }
        catch (Exception e)
        {
            lock (_gate) _decoding.Remove(normal);
            mine.SetException(e);
            _ = mine.Task.Exception; // seen here; a waiter rethrows it
            throw;
        }
        lock (_gate)
        {
            if (decoded != null) _cache[key] = decoded;
            _decoding.Remove(normal);
        }
        mine.SetResult(decoded);
        texture = decoded!;
        return decoded != null;
    }

    /// <summary>A sprite over the whole PNG, with the pivot, border and scale of its sidecar when there is one (cached).</summary>
    public Sprite LoadSprite(string path) => TryLoadSprite(path, out var s) ? s : throw NotFound(path, ResourceKind.Image);

    public bool TryLoadSprite(string path, out Sprite sprite)
    {
        sprite = null!;
        var normal = Normalize(path);
        var key = (ResourceKind.Any, "sprite:" + normal);
        lock (_gate)
        {
            if (_cache.TryGetValue(key, out var cached)) { sprite = (Sprite)cached; return true; }
        }
        if (!TryResolveFile(path, ResourceKind.Image, out var file)) return false;
        var settings = ReadSidecar(file);
        var made = settings.Atlas is { } page
            ? FromAtlas(normal, page, settings, file)
            : TryLoadTexture(path, out var texture)
                ? new Sprite(normal, texture, null, settings.Pivot, settings.Border, settings.PixelsPerUnit)
                : null;
        if (made == null) return false;
        lock (_gate)
        {
            if (_cache.TryGetValue(key, out var cached)) { sprite = (Sprite)cached; return true; }
            _cache[key] = made;
        }
        sprite = made;
        return true;
    }

    /// <summary>
    /// A packed sprite draws from its atlas page, so sprites of one page share a texture and draw
    /// in one batch; its own PNG stays for tools and is not decoded.
    /// </summary>
    private Sprite FromAtlas(string name, string page, SpriteSidecar settings, string imageFile)
    {
        var file = Path.ChangeExtension(imageFile, null) + SpriteSidecar.kSuffix;
        if (!TryLoadTexture(page, out var texture))
            throw new InvalidDataException($"Sprite settings '{file}' name the atlas page '{page}', which is missing");
        var rect = settings.AtlasRect!.Value;
        if (rect.XMax > texture.Width || rect.YMax > texture.Height)
            throw new InvalidDataException($"Sprite settings '{file}' place the sprite outside its atlas page '{page}' ({texture.Width}x{texture.Height})");
        return new Sprite(name, texture, rect, settings.Pivot, settings.Border, settings.PixelsPerUnit);
    }

    /// <summary>Loads and decodes on a worker thread; the result is cached like a synchronous load.</summary>
    public Task<Texture> LoadTextureAsync(string path, CancellationToken cancel = default) =>
        Task.Run(() => LoadTexture(path), cancel);

    /// <summary>Loads and decodes on a worker thread; the result is cached like a synchronous load.</summary>
    public Task<Sprite> LoadSpriteAsync(string path, CancellationToken cancel = default) =>
        Task.Run(() => LoadSprite(path), cancel);

    public bool IsLoaded(string path)
    {
        var normal = Normalize(path);
        lock (_gate) return _cache.Keys.Any(k => k.Path == normal || k.Path == "sprite:" + normal);
    }

    /// <summary>
    /// Drops every cached asset of the path; holders keep their objects. The next load reads the file again, except
    /// that a picture still held somewhere is taken back (with its GPU copy, if not yet freed) rather than decoded twice.
    /// </summary>
    public bool Unload(string path)
    {
        var normal = Normalize(path);
        lock (_gate)
        {
            var keys = _cache.Keys.Where(k => k.Path == normal || k.Path == "sprite:" + normal).ToList();
            foreach (var k in keys)
            {
                Forget(k, _cache[k]);
                _cache.Remove(k);
            }
            return keys.Count > 0;
        }
    }

    public void UnloadAll()
    {
        lock (_gate)
        {
            foreach (var (key, asset) in _cache) Forget(key, asset);
            _cache.Clear();
        }
    }

    private void Forget((ResourceKind Kind, string Path) key, object asset)
    {
        ReleaseGpu(asset);
        if (key.Kind != ResourceKind.Image || asset is not Texture texture) return;
        _unloaded[key.Path] = new WeakReference<Texture>(texture);
        if (_unloaded.Count <= _pruneAbove) return;
        PruneUnloaded();
        _pruneAbove = Math.Max(256, _unloaded.Count * 2);
    }

    private int _pruneAbove = 256;

    // Under the gate. A picture nobody holds any more is decoded afresh; one still held is wanted again, so its GPU copy stays.
    private Texture? TakeBack(string normal)
    {
        if (!_unloaded.Remove(normal, out var weak) || !weak.TryGetTarget(out var held)) return null;
        held.GpuReleaseRequested = false;
        return held;
    }

    private void PruneUnloaded()
    {
        foreach (var (path, weak) in _unloaded.ToList())
            if (!weak.TryGetTarget(out _)) _unloaded.Remove(path);
    }

    /// <summary>The store made the texture, so dropping it lets the renderer free its GPU copy; an atlas page stays while it is loaded itself.</summary>
    private static void ReleaseGpu(object asset)
    {
        if (asset is Texture texture) texture.ReleaseGpu();
        else if (asset is Sprite sprite && sprite.Texture.Width == sprite.PixelRect.Width && sprite.Texture.Height == sprite.PixelRect.Height) sprite.Texture.ReleaseGpu();
    }

    private static SpriteSidecar ReadSidecar(string imageFile)
    {
        var sidecar = Path.ChangeExtension(imageFile, null) + SpriteSidecar.kSuffix;
        return File.Exists(sidecar) ? SpriteSidecar.Parse(BoundedFile.ReadAllText(sidecar, FileCaps.kContentText), sidecar) : SpriteSidecar.Default;
    }
}
