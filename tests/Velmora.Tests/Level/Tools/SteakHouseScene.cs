/*
 * Opens a headless host on the repository's content folder, registers the tool view components and
 * scene files before loading the named scene, and returns the host with the scene's Level root;
 * the caller disposes the host.
 */
using Velmora.Engine.Hosting;
using Velmora.Engine.Scenes;
using Velmora.Level.Tools.Base;
using Velmora.Tests.Data.Config;

namespace Velmora.Tests.Level.Tools;

/// <summary>Loads a committed level scene, the SteakHouse unless named, on a headless host.</summary>
public static class SteakHouseScene
{
    public static (HeadlessHost Host, SceneObject Level) Load(string name = "SteakHouse")
    {
        var host = new HeadlessHost();
        host.Runtime.UseContentRoot(Path.Combine(ConfigFixture.RepositoryRoot, "content"));
        host.Runtime.Templates.Components.RegisterAll(typeof(ToolView).Assembly);
        host.Runtime.RegisterSceneFiles();
        var scene = host.Runtime.Scenes.Load(name);
        return (host, scene.Find("Level") ?? throw new InvalidOperationException("The scene has no Level root"));
    }
}
