/*
 * Checks how the content folder is located and how streaming assets are read from it. The location
 * tests search upwards from a start folder, once in a made-up tree and once from the real test
 * output; the last test reads files relative to StreamingAssets and tries to step out of it.
 */
using Velmora.Engine.Resources;
using Velmora.Engine.Storage;

namespace Velmora.Tests.Engine.Resources;

public class ContentFoldersTests : IDisposable
{
    private readonly TempFolder _dir = new();

    public void Dispose() => _dir.Dispose();

    [Fact]
    public void The_content_folder_is_found_above_the_start_folder_unless_overridden()
    {
        _dir.Write("repo/content/Resources/a.txt", "a");
        var deep = _dir.File("repo/src/App/bin/Debug");
        Directory.CreateDirectory(deep);

        Assert.Equal(_dir.File("repo/content"), ContentLocator.FindContentRoot(null, deep));
        // The override wins although the start folder has a content folder above it, and the test
        // never creates the folder it names.
        Assert.Equal(_dir.File("elsewhere"), ContentLocator.FindContentRoot(_dir.File("elsewhere"), deep));
    }

    [Fact]
    public void The_repository_content_folder_is_reachable_from_the_test_output()
    {
        var root = ContentLocator.FindContentRoot(null, AppContext.BaseDirectory);
        Assert.True(Directory.Exists(Path.Combine(root, ContentLocator.kResourcesFolder)), root);
    }

    [Fact]
    public void Streaming_assets_read_by_relative_path_and_refuse_paths_outside()
    {
        _dir.Write("content/StreamingAssets/Config/dda_config.json", "{\"v\":1}");
        // Sits beside StreamingAssets, so "../secret.txt" names a file that exists: the refusals
        // below are about the path, not a missing file.
        _dir.Write("content/secret.txt", "outside");
        var assets = StreamingAssets.ForContent(_dir.File("content"));

        Assert.Equal("{\"v\":1}", assets.ReadText("Config/dda_config.json"));
        Assert.True(assets.TryReadBytes("Config/dda_config.json", out var bytes) && bytes.Length == 7);
        Assert.False(assets.Exists("Config/missing.json"));
        Assert.False(assets.TryReadText("../secret.txt", out _));
        Assert.Throws<FileNotFoundException>(() => assets.ReadText("Config/missing.json"));
        Assert.Throws<UnsafePathException>(() => assets.ReadText("../secret.txt"));
    }
}
