using Velmora.Engine.Rendering;
using Velmora.Engine.Scenes;

namespace Velmora.Level.Tools.Drinks;

/// <summary>
/// A machine with a progress ring: working objects and the ring while it fills, idle objects
/// otherwise. The ring's fill renderer grows with the progress up to its authored size.
/// </summary>
public sealed class DrinkMakerWithTimerView : DrinkMakerBaseView
{
    private float _fillScale = 1f;

    public SceneObject[] GoActiveItems { get; set; } = Array.Empty<SceneObject>();
    public SceneObject[] GoInactiveItems { get; set; } = Array.Empty<SceneObject>();
    public SceneObject? GoTimer { get; set; }
    public SpriteRenderer? ImgFillTimer { get; set; }
    public SpriteRenderer? SrFillStage { get; set; }

    /// <summary>The progress shown, 0 to 1.</summary>
    public float FillAmount { get; private set; }

    protected override void Awake()
    {
        if (ImgFillTimer != null) _fillScale = ImgFillTimer.Transform.LocalScale.X;
    }

    protected override void OnModelChanged(DrinkMakerModel model)
    {
        bool working = model.Duration > 0f;
        GoTimer?.SetActive(working);
        foreach (var o in GoActiveItems) o.SetActive(working);
        foreach (var o in GoInactiveItems) o.SetActive(!working);
        FillAmount = working ? BaseGlassView.Fill(model) : 0f;
        if (ImgFillTimer != null) ImgFillTimer.Transform.LocalScale = new System.Numerics.Vector3(_fillScale * FillAmount, _fillScale * FillAmount, 1f);
    }

    // The machine keeps its scene look whatever the upgrade.
    public override void ApplyContent(DrinkMakerContent content)
    {
    }
}
