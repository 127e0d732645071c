using System.Numerics;
using System.Runtime.CompilerServices;
using Velmora.Engine.Rendering;
using Velmora.Engine.Scenes;
using Velmora.Engine.Tweens;

namespace Velmora.Level.Tools;

/// <summary>
/// The small tap effects of the kitchen tools: a pulse on what was tapped and a bounce on a
/// plate that changed. Objects outside a running engine (model tests) get no effect. Each tool
/// keeps its own, so the tools need nothing more from the level than their input and shop.
/// </summary>
public sealed class ToolEffects
{
    public const float kStepTime = 0.15f;

    // The size a plate had before its first bounce, so bounces never drift from the authored size.
    private readonly ConditionalWeakTable<Transform, StrongBox<float>> _restScales = new();

    /// <summary>Pulses to 1.1 times the given scale (default: the authored one) and back, 0.15 s each way.</summary>
    public void SelectItem(Renderer renderer, float? scale = null)
    {
        var t = renderer.Transform;
        if (t.SceneObject.Runtime == null) return;
        Pulse(t, scale ?? Rest(t), Ease.Linear, Ease.Linear);
    }

    /// <summary>The put-down bounce of a plate: to 1.1 times its authored size and back, easing out then in.</summary>
    public void PutInSpot(Renderer renderer)
    {
        var t = renderer.Transform;
        if (t.SceneObject.Runtime == null) return;
        Pulse(t, Rest(t), Ease.OutQuad, Ease.InQuad);
    }

    private float Rest(Transform t) => _restScales.GetValue(t, x => new StrongBox<float>(x.LocalScale.X)).Value;

    public void Kill(Renderer renderer)
    {
        var tweens = renderer.SceneObject.Runtime?.Tweens;
        tweens?.Kill(renderer.Transform, complete: true);
    }

    private static void Pulse(Transform transform, float scale, Ease up, Ease down)
    {
        var tweens = transform.SceneObject.Runtime?.Tweens;
        if (tweens == null) return;
        tweens.Kill(transform, complete: true);
        var rest = new Vector3(scale, scale, transform.LocalScale.Z);
        transform.LocalScale = rest;
        var sequence = tweens.Sequence();
        sequence.Append(transform.DOScale(rest * new Vector3(1.1f, 1.1f, 1f), kStepTime).SetEase(up));
        sequence.Append(transform.DOScale(rest, kStepTime).SetEase(down));
        sequence.SetTarget(transform);
    }
}
