using System.Numerics;
using Velmora.Engine.Scenes;

namespace Velmora.Effects;

/// <summary>A screen-space particle view that plays with its record, handed over typed when it starts.</summary>
public sealed class ParticleRectTransformAction<T, TArgs> : ParticleRectTransformAction<T>
    where T : BaseParticleEffectView<TArgs>
    where TArgs : class
{
    private readonly TArgs _args;

    public ParticleRectTransformAction(Vector3[] positions, TArgs args, Transform? parent = null) : base(positions, parent) => _args = args;

    /// <summary>The record the view plays with.</summary>
    public TArgs Args => _args;

    protected override void InitEffect(T effect) => effect.Init(_args);
}
