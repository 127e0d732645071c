using Velmora.Engine.Tweens;

namespace Velmora.Engine;

public sealed partial class EngineRuntime
{
    private TweenManager? _tweens;

    /// <summary>The tween system of this runtime, created on first use and ticked after updates.</summary>
    public TweenManager Tweens => _tweens ??= AddSystem(new TweenManager(Time));
}
