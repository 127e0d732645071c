using Velmora.Engine.Hosting;
using Velmora.Engine.Scenes;
using Velmora.Level.Tools.Base;
using Velmora.Tests.Data.Config;

namespace Velmora.Tests.Level.Tools;

/// <summary>Loads the committed SteakHouse level scene on a headless host.</summary>
public static class SteakHouseScene
{
    public static (HeadlessHost Host, SceneObject Level) Load()
    {
        var host = new HeadlessHost();
        host.Runtime.UseContentRoot(Path.Combine(ConfigFixture.RepositoryRoot, "content"));
        host.Runtime.Templates.Components.RegisterAll(typeof(ToolView).Assembly);
        host.Runtime.RegisterSceneFiles();
        var scene = host.Runtime.Scenes.Load("SteakHouse");
        return (host, scene.Find("Level") ?? throw new InvalidOperationException("The scene has no Level root"));
    }
}
