/*
 * Forwards booster messages to the hint manager as level start hints, and click positions to the
 * effect manager as a one-element list; both managers are injected, so injection must come before
 * either call.
 */
using System.Numerics;
using Velmora.Core.Injection;
using Velmora.Data.Economy;
using Velmora.Effects;
using Velmora.Effects.Views;
using Velmora.UI.Hints;

namespace Velmora.Boot;

/// <summary>Booster taps' screen feedback through the game's hint bubbles and effects.</summary>
public sealed class BoosterFeedback : IBoosterFeedback
{
    [Inject] private HintManager _hintManager = null!;
    [Inject] private EffectManager _effectManager = null!;

    public void ToggleLevelStartHint(string message, Vector3 position) =>
        _hintManager.OpenWithClosePrevHint(HintType.LevelStartHint, message, position);

    public void ShowBoosterClickEffect(Vector3 position) => _effectManager.ShowUIEffect<BoosterClickEffect>([position]);
}
