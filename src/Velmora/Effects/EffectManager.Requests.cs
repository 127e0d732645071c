using System.Numerics;
using Velmora.Core.Events;
using Velmora.Engine.Scenes;

namespace Velmora.Effects;

public sealed partial class EffectManager
{
    /// <summary>Hands a caller-built effect to the effects module.</summary>
    public void FireEffectAdd(EffectAction action) => EFFECT_ADDED.SafeInvoke(action);

    /// <summary>A world-space particle effect of kind <typeparamref name="T"/> at the first position.</summary>
    public void ShowEffect<T>(Vector3[] positions, Transform? parent = null, params object[] args) where T : BaseParticleEffectView =>
        FireEffectAdd(new ParticleTransformAction<T>(positions, parent, args));

    /// <summary>The same on the screen-space effects layer.</summary>
    public void ShowUIEffect<T>(Vector3[] positions, Transform? parent = null, params object[] args) where T : BaseParticleEffectView =>
        FireEffectAdd(new ParticleRectTransformAction<T>(positions, parent, args));

    public void FireCoinsDropOnOrder(Vector3[] positions) => FireEffectAdd(new CoinsDropOrderAction(positions));
}
