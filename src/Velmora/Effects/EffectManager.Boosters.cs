using System.Numerics;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Effects.Boosters;

namespace Velmora.Effects;

public sealed partial class EffectManager
{
    public void FireBoosterFlyEffect(BoosterType type, Vector3[] path, float time, float delay) =>
        FireEffectAdd(new BoosterFlyAction(type, path, time, delay));

    /// <summary>A timed booster's icon flying to its HUD slot, then showing the share of its time left.</summary>
    public void FireTemporaryBoosterFlyEffect(ISelectedBoosterModel model, Func<BoosterType, float> factorOf, BoosterType type,
        Vector3[] path, float time, float delay) =>
        FireEffectAdd(new TemporaryBoosterFlyAction(model, factorOf, type, path, time, delay));
}
