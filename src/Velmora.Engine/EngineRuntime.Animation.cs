using Velmora.Engine.Animation;

namespace Velmora.Engine;

public sealed partial class EngineRuntime
{
    private AnimationSystem? _animation;

    /// <summary>The animation system of this runtime, created on first use and ticked after the tweens.</summary>
    public AnimationSystem Animation => _animation ??= AddSystem(new AnimationSystem(Time));
}
