using System.Numerics;
using Velmora.Core.Views;

namespace Velmora.Effects;

/// <summary>The root component of every effect view template; owners call <see cref="Dispose"/> before releasing it.</summary>
public abstract class BaseEffectView : BehaviourComponent, IDisposable
{
    /// <summary>The path handed by the owning action, for views that follow or inspect it.</summary>
    public Vector3[] Path { get; set; } = Array.Empty<Vector3>();

    public Vector3 Position
    {
        set => Transform.Position = value;
    }

    /// <summary>The tweens of the running game, or null for a view outside any runtime.</summary>
    protected Velmora.Engine.Tweens.TweenManager? Tweens => SceneObject.Runtime?.Tweens;

    public virtual void Dispose()
    {
    }
}
