using System.Numerics;
using Velmora.Core.Events;
using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Effects.Goals;
using Velmora.Engine.Scenes;

namespace Velmora.Effects;

public sealed partial class EffectManager
{
    /// <summary>Hands a caller-built effect to the effects module.</summary>
    public void FireEffectAdd(EffectAction action) => EFFECT_ADDED.SafeInvoke(action);

    /// <summary>A world-space particle effect of kind <typeparamref name="T"/> at the first position.</summary>
    public void ShowEffect<T>(Vector3[] positions, Transform? parent = null) where T : BaseParticleEffectView =>
        FireEffectAdd(new ParticleTransformAction<T>(positions, parent));

    /// <summary>The same for an effect that plays with a record.</summary>
    public void ShowEffect<T, TArgs>(Vector3[] positions, TArgs args, Transform? parent = null)
        where T : BaseParticleEffectView<TArgs>
        where TArgs : class =>
        FireEffectAdd(new ParticleTransformAction<T, TArgs>(positions, args, parent));

    /// <summary>A particle effect on the screen-space effects layer.</summary>
    public void ShowUIEffect<T>(Vector3[] positions, Transform? parent = null) where T : BaseParticleEffectView =>
        FireEffectAdd(new ParticleRectTransformAction<T>(positions, parent));

    /// <summary>The same for an effect that plays with a record.</summary>
    public void ShowUIEffect<T, TArgs>(Vector3[] positions, TArgs args, Transform? parent = null)
        where T : BaseParticleEffectView<TArgs>
        where TArgs : class =>
        FireEffectAdd(new ParticleRectTransformAction<T, TArgs>(positions, args, parent));

    public void FireCoinsDropOnOrder(Vector3[] positions) => FireEffectAdd(new CoinsDropOrderAction(positions));

    /// <summary>A main goal's icon flying along <paramref name="path"/> to its counter; a coins goal carries what it earned.</summary>
    public void FireMainGoalEffect(MainGoalType goal, Vector3[] path, int coins, MoveType moveType = MoveType.Default, bool withSound = true) =>
        FireEffectAdd(new GoalFlyAction(goal, path, coins, moveType, withSound));

    /// <summary>A level's extra rule's icon (<paramref name="icon"/>) flying along <paramref name="path"/> to its place on the top bar.</summary>
    public GoalFlyAction FireSecondaryGoalEffect(Vector3[] path, SecondaryGoalType goal, bool isSound, string? icon = null)
    {
        var action = new GoalFlyAction(goal, path, icon, isSound);
        FireEffectAdd(action);
        return action;
    }

    /// <summary>The duration objective's icon flying along <paramref name="path"/> to its counter.</summary>
    public void FireDurationGoalEffect(DurationObjectiveType objective, Vector3[] path) =>
        FireEffectAdd(new GoalFlyAction(objective, path));
}
