/*
 * Draws the state of a garnish preparation whenever its model reports a change: Duration above
 * zero shows the timer and the working objects, anything else the idle ones. The prepared portions
 * are merely hidden at the start; GarnishLogic3Module shows them.
 */
using Velmora.Core.Views;
using Velmora.Engine.Rendering;
using Velmora.Engine.Scenes;

namespace Velmora.Level.Tools.Garnish;

/// <summary>The preparation board: the raw garnish to tap, the prepared portions, and a timer while it works.</summary>
public sealed class Garnish3View : BehaviourWithModel<Garnish3Model>
{
    public SpriteRenderer? SrRawIngredient { get; set; }
    public SpriteRenderer[] SprtCookedIngredient { get; set; } = Array.Empty<SpriteRenderer>();
    public SceneObject? GoTimer { get; set; }
    public SceneObject[] GoInProgress { get; set; } = Array.Empty<SceneObject>();
    public SceneObject[] GoInIdle { get; set; } = Array.Empty<SceneObject>();
    public SpriteRenderer? ImgFillTimer { get; set; }

    public float FillAmount { get; private set; }

    protected override void Awake()
    {
        foreach (var portion in SprtCookedIngredient) portion.SceneObject.SetActive(false);
    }

    protected override void OnModelChanged(Garnish3Model model)
    {
        bool working = model.Duration > 0f;
        GoTimer?.SetActive(working);
        foreach (var o in GoInProgress) o.SetActive(working);
        foreach (var o in GoInIdle) o.SetActive(!working);
        float ratio = model.MaxDuration > 0f ? model.Duration / model.MaxDuration : -1f;
        // The bar grows as time runs out: 2.5 left of 10 gives 0.75. A negative Duration or a
        // MaxDuration of zero counts as full, and a Duration above MaxDuration is held at 0.
        FillAmount = ratio < 0f ? 1f : 1f - Math.Min(ratio, 1f);
        if (ImgFillTimer != null) ImgFillTimer.Transform.LocalScale = new System.Numerics.Vector3(FillAmount, 1f, 1f);
    }
}
