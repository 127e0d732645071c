using System.Numerics;
using Velmora.Core.Injection;
using Velmora.Core.Timing;
using Velmora.Data;
using Velmora.Data.Economy;

namespace Velmora.Effects.Boosters;

/// <summary>
/// A timed booster's icon: it flies to its slot, then shows the time left each frame. When the time
/// runs out the icon hides, unless the booster's permanent kind is in use, in which case only its bar goes.
/// </summary>
public sealed class TemporaryBoosterFlyAction : BoosterFlyAction
{
    [Inject] private Timer _timer = null!;

    private readonly ISelectedBoosterModel _model;
    private readonly Func<BoosterType, float> _factorOf;
    private TemporaryBoosterFlyEffect? _effect;
    private bool _hided;
    private bool _ticking;

    /// <param name="factorOf">The share of a timed booster's time still left (the level's game model answers it).</param>
    public TemporaryBoosterFlyAction(ISelectedBoosterModel model, Func<BoosterType, float> factorOf, BoosterType type, Vector3[] path, float time, float delay)
        : base(type, path, time, delay)
    {
        _model = model;
        _factorOf = factorOf;
    }

    public static BoosterType PermanentOf(BoosterType type) => type switch
    {
        BoosterType.TemporaryBurnProofer => BoosterType.BurnProofer,
        BoosterType.TemporaryHelpingHand => BoosterType.HelpingHand,
        BoosterType.TemporaryEasyCombo => BoosterType.EasyCombo,
        BoosterType.TemporaryInstantCook => BoosterType.InstantCook,
        _ => BoosterType.None,
    };

    protected override BoosterFlyEffect CreateEffect() => _effect = CreateRectTransformEffect<TemporaryBoosterFlyEffect>();

    protected override bool Do()
    {
        _timer.TICK += Tick;
        _ticking = true;
        return base.Do();
    }

    private void Tick()
    {
        if (_hided || _effect == null) return;
        float factor = _factorOf(_type);
        _effect.SetProgress(factor);
        if (factor > 0f) return;
        _hided = true;
        var permanent = PermanentOf(_type);
        if (permanent != BoosterType.None && (_model.UsedBoosters & permanent) == 0) _effect.Hide();
        else _effect.HideProgressBar();
    }

    public override void Dispose()
    {
        base.Dispose();
        if (_ticking) _timer.TICK -= Tick;
        _ticking = false;
        _effect = null;
    }
}
