using Velmora.Core;

namespace Velmora.Effects;

/// <summary>
/// An effect view that plays with a <typeparamref name="TArgs"/> record (where it flies, what it
/// counts), handed to it typed by <see cref="ParticleRectTransformAction{T, TArgs}"/> or
/// <see cref="ParticleTransformAction{T, TArgs}"/>. Shown without its record it is a programming fault.
/// </summary>
public abstract class BaseParticleEffectView<TArgs> : BaseParticleEffectView where TArgs : class
{
    public abstract void Init(TArgs args);

    public sealed override void Init() =>
        Faults.Report(Channel.UI, GetType().Name + " plays with " + typeof(TArgs).Name + " and was shown without one");
}
