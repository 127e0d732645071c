/*
 * Fades the glass from clear to opaque and back for as long as the object is enabled, one full
 * pulse taking 1.5 s.
 */
using Velmora.Core.Views;
using Velmora.Engine.Rendering;
using Velmora.Engine.Tweens;

namespace Velmora.Level.Tools.Pizza;

/// <summary>The oven window's glow, pulsing while the door is shown.</summary>
public sealed class OvenDoorView : BehaviourComponent
{
    public const float kGlowTime = 0.75f;

    public SpriteRenderer? SrGlass { get; set; }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (SrGlass == null || SceneObject.Runtime == null) return;
        SrGlass.Color = SrGlass.Color.WithAlpha(0f);
        SrGlass.DOFade(1f, kGlowTime).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.InOutSine).SetId(this);
    }

    protected override void OnDisable()
    {
        // The fade loops without end, so it has to be stopped here through the id it was given.
        SceneObject.Runtime?.Tweens.Kill(this);
        base.OnDisable();
    }
}
