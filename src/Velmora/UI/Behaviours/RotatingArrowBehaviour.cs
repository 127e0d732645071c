/*
 * Builds one looping tween sequence when enabled and kills it when disabled.
 */
using Velmora.Core.Views;
using Velmora.Engine.Tweens;

namespace Velmora.UI.Behaviours;

/// <summary>Turns a quarter turn at a time, pausing between turns, while shown.</summary>
public sealed class RotatingArrowBehaviour : BehaviourComponent
{
    private Sequence? _seq;

    protected override void OnEnabled()
    {
        _seq?.Kill();
        Transform.LocalRotation = 0f;
        if (SceneObject.Runtime == null) return;
        var seq = Transform.Tweens().Sequence();
        // Each step is 0.25 s of turning and 0.75 s of rest. Four relative turns of -90 add up to
        // -360, so the restart shows no jump.
        for (int i = 0; i < 4; i++)
        {
            seq.Append(Transform.DOLocalRotate(-90f, 0.25f).SetRelative().SetEase(Ease.OutBack));
            seq.AppendInterval(0.75f);
        }
        _seq = seq.SetLoops(-1, LoopType.Restart);
    }

    protected override void OnDisabled()
    {
        _seq?.Kill();
        _seq = null;
    }
}
