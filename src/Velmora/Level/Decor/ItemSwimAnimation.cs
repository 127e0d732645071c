using Velmora.Engine.Scenes;
using Velmora.Engine.Templates;

namespace Velmora.Level.Decor;

/// <summary>
/// Bobs an object: it sinks by the amplitude over one half period, easing out, and rises back
/// over the next, easing in. Only the local height moves.
/// </summary>
public sealed class ItemSwimAnimation : Component, ILateUpdatable
{
    [SerializeField] private float _amplitude = 0.1f;
    [SerializeField] private float _speed = 1f;

    public float Amplitude { get => _amplitude; set => _amplitude = value; }

    /// <summary>Seconds per half period.</summary>
    public float Speed { get => _speed; set => _speed = value; }

    public void LateUpdate()
    {
        if (SceneObject.Runtime is not { } runtime) return;
        var p = Transform.LocalPosition;
        Transform.LocalPosition = p with { Y = HeightAt((float)runtime.Time.Time, _amplitude, _speed) };
    }

    /// <summary>The local height at game time <paramref name="time"/>.</summary>
    public static float HeightAt(float time, float amplitude, float speed)
    {
        if (speed <= 0f) return 0f;
        float period = 2f * speed;
        float p = Math.Clamp(time % period, 0f, period);
        if (p <= speed) return -amplitude * (p * (2f - p));
        float t = p - speed;
        return -amplitude + amplitude * t * t;
    }
}
