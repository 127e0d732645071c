using Velmora.Engine.Hosting;
using Velmora.Engine.Templates;
using Velmora.Level.Play;
using Velmora.Tests.Data.Config;

namespace Velmora.Tests.Level.Play;

/// <summary>
/// The level start decodes a restaurant's level pictures ahead: every picture its scene names is in the store once the
/// prefetch ends, so the level's build finds them; a second level start of the same restaurant asks for nothing again.
/// </summary>
public sealed class LevelScenePrefetchTests
{
    [Fact]
    public async Task Every_picture_the_scene_names_is_decoded_once_and_only_the_first_time_is_asked_for()
    {
        using var host = new HeadlessHost { Renderer = null };
        host.Runtime.UseContentRoot(Path.Combine(ConfigFixture.RepositoryRoot, "content"));
        var resources = host.Runtime.Resources;
        var pictures = SceneFiles.AssetPaths(resources, "FastFood");
        Assert.NotEmpty(pictures);

        await LevelSceneLoader.PrefetchPictures(host.Runtime, "FastFood");

        Assert.Empty(pictures.Where(p => !resources.IsLoaded(p)));
        Assert.Same(Task.CompletedTask, LevelSceneLoader.PrefetchPictures(host.Runtime, "FastFood"));
        // A restaurant without a built-in scene file has nothing to decode.
        Assert.Same(Task.CompletedTask, LevelSceneLoader.PrefetchPictures(host.Runtime, "NoSuchRestaurant"));
    }

    [Fact]
    public void A_restaurant_whose_level_was_built_is_not_decoded_ahead_again()
    {
        using var host = new HeadlessHost { Renderer = null };
        host.Runtime.UseContentRoot(Path.Combine(ConfigFixture.RepositoryRoot, "content"));
        host.Runtime.Templates.Components.RegisterAll(typeof(LevelView).Assembly);
        host.Runtime.RegisterSceneFiles();

        Assert.NotNull(LevelSceneLoader.Load(host.Runtime, "SteakHouse"));

        Assert.Same(Task.CompletedTask, LevelSceneLoader.PrefetchPictures(host.Runtime, "SteakHouse"));
    }
}
