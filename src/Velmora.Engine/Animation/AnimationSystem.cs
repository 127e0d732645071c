using Velmora.Engine.Timing;

namespace Velmora.Engine.Animation;

/// <summary>Advances every enabled <see cref="RigAnimation"/> of a runtime after the frame updates and the tweens.</summary>
public sealed class AnimationSystem : IEngineSystem
{
    private readonly EngineTime? _time;
    private readonly List<RigAnimation> _rigs = new();

    public AnimationSystem(EngineTime? time = null) => _time = time;

    /// <summary>After tweens, so a clip's offsets land on top of a tweened pose.</summary>
    public int Order => 10;

    public int Count => _rigs.Count;

    void IEngineSystem.AfterUpdate()
    {
        if (_time != null) Tick(_time.DeltaTime, _time.UnscaledDeltaTime);
    }

    public void Tick(float scaledDelta, float unscaledDelta)
    {
        foreach (var rig in _rigs.ToArray())
            if (rig.IsActiveAndEnabled) rig.Tick(scaledDelta, unscaledDelta);
    }

    internal void Register(RigAnimation rig)
    {
        if (!_rigs.Contains(rig)) _rigs.Add(rig);
    }

    internal void Unregister(RigAnimation rig) => _rigs.Remove(rig);
}
