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
        // Half the cores at most, so the frame loop keeps one to itself on a small machine too.
        var spare = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) };
        Parallel.ForEach(textures ?? [], spare, path => Skipping(() => TryLoadTexture(path, out _)));
        Parallel.ForEach(sprites, spare, path => Skipping(() => TryLoadSprite(path, out _)));
    });

    private static void Skipping(Func<bool> load)
    {
        try { load(); }
        catch (Exception e) when (e is InvalidDataException or IOException or UnauthorizedAccessException or ArgumentException) { }
    }
}
