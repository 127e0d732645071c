using System.Collections.Concurrent;

namespace Velmora.Engine.Resources;

public sealed partial class ResourceStore
{
    /// <summary>
    /// Decodes pictures on a worker so the loads that ask for them later find them cached. A missing or
    /// damaged picture is skipped: the load that needs it reports it.
    /// </summary>
    /// <param name="sprites">Sprite paths (a packed sprite decodes its atlas page).</param>
    /// <param name="textures">Whole images, such as atlas pages.</param>
    public Task Prefetch(IEnumerable<string> sprites, IEnumerable<string>? textures = null) => Task.Run(() =>
    {
        Decode(sprites, textures, null);
        // Pictures that came in after the screen was handed over to play, and that it does not name, are not held into play.
        bool inPlay;
        lock (_gate) inPlay = _screenInPlay;
        if (inPlay) ReleaseIdlePixels(null);
    });

    /// <summary>
    /// Whether <see cref="PrefetchScreen"/> lets go of the pictures of the screen before and <see cref="ReleaseIdlePixels"/>
    /// drops pixels: only where a renderer uploads them (a window), since a headless run never draws and would only
    /// decode them again.
    /// </summary>
    public bool ReleasesOtherScreens { get; set; }

    // The pictures (texture paths: a packed sprite's page) the screen being shown or loaded draws, now or later.
    private HashSet<string>? _screen;
    private readonly HashSet<string> _left = new(StringComparer.Ordinal);
    private int _screensNamed, _screenSet;
    private bool _screenInPlay;

    /// <summary>
    /// The pictures of the screen about to be shown (a level, the lobby), decoded on a worker like <see cref="Prefetch"/>,
    /// pixels and all, even where an earlier screen dropped them. The pictures the screen before named and this one does
    /// not are let go as it is handed over to play (<see cref="ReleaseIdlePixels"/>): their GPU copies freed and their
    /// pixels dropped (they come back from their files when drawn again).
    /// Without <see cref="ReleasesOtherScreens"/> it does nothing: a headless run decodes a picture where it is first loaded, as before.
    /// </summary>
    /// <param name="keep">Sprites the screen keeps as they are when they are loaded already, without decoding them for it.</param>
    /// <param name="leave">Sprites no screen names that this one lets go as it is played, unless something still shows them.</param>
    public Task PrefetchScreen(IEnumerable<string> sprites, IEnumerable<string>? textures = null, IEnumerable<string>? keep = null,
        IEnumerable<string>? leave = null)
    {
        if (!ReleasesOtherScreens) return Task.CompletedTask;
        var spriteList = sprites.ToList();
        var textureList = textures?.ToList() ?? [];
        var keepList = keep?.Select(Normalize).ToList() ?? [];
        var leaveList = leave?.Select(Normalize).ToList() ?? [];
        int serial;
        lock (_gate)
        {
            serial = ++_screensNamed;
            _screenInPlay = false;
        }
        var named = Task.Run(() =>
        {
            var wanted = new ConcurrentBag<string>();
            Decode(spriteList, textureList, wanted);
            var screen = wanted.ToHashSet(StringComparer.Ordinal);
            lock (_gate)
                foreach (var path in keepList)
                    if (_cache.TryGetValue((ResourceKind.Any, "sprite:" + path), out var held) && held is Sprite sprite) screen.Add(sprite.Texture.Name);
            lock (_gate)
            {
                // A screen named after this one and decoded first stands.
                if (serial < _screenSet) return;
                _screenSet = serial;
                // What the screen before named and this one does not goes as this one is handed over to play, once
                // the loading screen (which may still show it) is gone.
                if (_screen != null) _left.UnionWith(_screen);
                foreach (var path in leaveList)
                    _left.Add(_cache.TryGetValue((ResourceKind.Any, "sprite:" + path), out var held) && held is Sprite sprite ? sprite.Texture.Name : path);
                _left.ExceptWith(screen);
                _screen = screen;
            }
        });
        lock (_gate) _naming = named;
        return named;
    }

    // The last screen's prefetch: its list stands only once its pictures are decoded and their pages known.
    private Task? _naming;

    /// <summary>Longest wait at the handover for the screen's own prefetch, whose list says what to keep.</summary>
    private static readonly TimeSpan kNamingWait = TimeSpan.FromSeconds(3);

    /// <summary>
    /// As a screen is handed over to play: drops the decoded pixels of every picture that is not on the GPU, that the
    /// screen does not name and that <paramref name="shown"/> (the pictures of what is on the screen now) leaves out:
    /// the pages the start decoded for other screens, the pictures of windows built ahead and not open. The pictures
    /// only the screens before named and nothing shows also give up their GPU copies. Reading them later decodes their
    /// files again. Nothing is dropped before a screen has been named or without <see cref="ReleasesOtherScreens"/>.
    /// Gives the bytes of pixels dropped.
    /// </summary>
    public long ReleaseIdlePixels(IReadOnlySet<Texture>? shown)
    {
        if (!ReleasesOtherScreens) return 0;
        // A screen that opens at once (the lobby) is handed over while its prefetch still runs: what it decodes the
        // screen draws next, so waiting here costs the frame nothing it would not wait for, and the list is the screen's own.
        Task? naming;
        lock (_gate) naming = _naming;
        if (naming is { IsCompleted: false }) naming.Wait(kNamingWait);
        List<Texture> idle;
        lock (_gate)
        {
            if (_screen == null) return 0;
            _screenInPlay = true;
            foreach (var path in _left)
            {
                if (!_cache.TryGetValue((ResourceKind.Image, path), out var cached) || cached is not Texture left || shown?.Contains(left) == true) continue;
                left.ReleaseGpu();
                left.ReleasePixels();
            }
            _left.Clear();
            idle = _cache.Values.OfType<Texture>()
                .Where(t => t.HoldsPixels && t.GpuHandle == null && !_screen.Contains(t.Name) && shown?.Contains(t) != true)
                .ToList();
        }
        long bytes = 0;
        foreach (var texture in idle)
            if (texture.ReleasePixels()) bytes += (long)texture.Width * texture.Height * 4;
        return bytes;
    }

    private void Decode(IEnumerable<string> sprites, IEnumerable<string>? textures, ConcurrentBag<string>? wanted)
    {
        // Half the cores at most, so the frame loop keeps one to itself on a small machine too.
        var spare = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) };
        Parallel.ForEach(textures ?? [], spare, path => Skipping(() => TryLoadTexture(path, out var t) && Holds(t, wanted)));
        Parallel.ForEach(sprites, spare, path => Skipping(() => TryLoadSprite(path, out var s) && Holds(s.Texture, wanted)));
    }

    // A screen's picture is wanted with its pixels unless the GPU already has it.
    private static bool Holds(Texture texture, ConcurrentBag<string>? wanted)
    {
        if (wanted == null) return true;
        wanted.Add(texture.Name);
        if (!texture.HoldsPixels && texture.GpuHandle == null) _ = texture.Pixels;
        return true;
    }

    private static void Skipping(Func<bool> load)
    {
        try { load(); }
        catch (Exception e) when (e is InvalidDataException or IOException or UnauthorizedAccessException or ArgumentException) { }
    }
}
