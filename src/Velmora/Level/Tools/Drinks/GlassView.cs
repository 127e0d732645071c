using Velmora.Engine.Scenes;

namespace Velmora.Level.Tools.Drinks;

/// <summary>A glass with a timer object shown while it fills.</summary>
public sealed class GlassView : BaseGlassView
{
    public SceneObject? GoTimer { get; set; }

    public bool IsInProgress { get; private set; }

    protected override void OnModelChanged(DrinkMakerModel model)
    {
        IsInProgress = model.Duration > 0f;
        GoTimer?.SetActive(IsInProgress);
        base.OnModelChanged(model);
    }
}
