using Velmora.Engine.Scenes;

namespace Velmora.Level.Tools.Drinks;

/// <summary>A glass whose drink shows only once it is ready, with a timer while it fills.</summary>
public sealed class GlassInstantAppearView : BaseGlassView
{
    public SceneObject? GoTimer { get; set; }

    public bool IsInProgress { get; private set; }

    protected override void OnModelChanged(DrinkMakerModel model)
    {
        IsInProgress = model.Duration > 0f;
        GoTimer?.SetActive(IsInProgress);
        SrFillStage?.SceneObject.SetActive(model.IsReady);
        base.OnModelChanged(model);
    }
}
