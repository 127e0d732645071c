using Velmora.Engine;

namespace Velmora.Boot;

/// <summary>The first scene: the entry object "Controller" from which the whole game starts.</summary>
public static class BootScene
{
    public const string Name = "Main";
    public const string ControllerName = "Controller";

    public static void Register(EngineRuntime runtime) =>
        runtime.Scenes.Register(Name, scene => scene.CreateObject(ControllerName));
}
