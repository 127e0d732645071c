using System.Numerics;
using Velmora.Engine.Scenes;

namespace Velmora.Effects;

/// <summary>A world-space particle view that plays with its record, handed over typed when it starts.</summary>
public sealed class ParticleTransformAction<T, TArgs> : ParticleTransformAction<T>
    where T : BaseParticleEffectView<TArgs>
    where TArgs : class
{
    private readonly TArgs _args;

    public ParticleTransformAction(Vector3[] positions, TArgs args, Transform? parent = null) : base(positions, parent) => _args = args;

    protected override void InitEffect(T effect) => effect.Init(_args);
}
