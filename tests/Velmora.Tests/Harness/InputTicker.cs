using Velmora.Engine.Hosting;
using Velmora.Engine.Scenes;
using Velmora.UI.Input;

namespace Velmora.Tests.Harness;

/// <summary>
/// Runs the game's input manager once per host frame, after the frame's work, as the game's
/// late tick does; a tap on the host (<see cref="HeadlessHost.TapObject"/>) then reaches the
/// renderers registered with it.
/// </summary>
public sealed class InputTicker : Component, ILateUpdatable
{
    public InputManager Input { get; private set; } = null!;

    /// <summary>Binds the input manager to the host and ticks it from an object of the loaded scene.</summary>
    public static InputManager Attach(HeadlessHost host, SceneObject inScene, InputManager input)
    {
        input.Bind(host.Runtime);
        inScene.AddComponent<InputTicker>().Input = input;
        return input;
    }

    public void LateUpdate() => Input.OnPostTick();
}
