using System.Numerics;
using Velmora.Effects.Views;

namespace Velmora.Effects;

/// <summary>Coins raining down on an order: one falling-coins view at the first position, done when it says so.</summary>
public sealed class CoinsDropOrderAction : EffectAction
{
    private readonly Vector3[] _positions;
    private DropCoinsEffect? _effect;
    private bool _isDisposed;

    public CoinsDropOrderAction(Vector3[] positions)
    {
        _positions = positions;
    }

    /// <summary>Where the coins fall: the first position is the bubble's.</summary>
    public IReadOnlyList<Vector3> Positions => _positions;

    protected override bool Do()
    {
        _effect = CreateTransformEffect<DropCoinsEffect>();
        _effect.COMPLETE += OnAnimationCompleted;
        if (_positions.Length > 0) _effect.Position = _positions[0];
        _effect.Path = _positions;
        _effect.Init();
        return false;
    }

    public override void Dispose()
    {
        base.Dispose();
        if (_isDisposed) return;
        _isDisposed = true;
        if (_effect == null) return;
        _effect.COMPLETE -= OnAnimationCompleted;
        Release(_effect);
        _effect = null;
    }
}
