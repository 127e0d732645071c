using Velmora.Engine.Scenes;

namespace Velmora.Level.Tools.Drinks;

/// <summary>
/// A glass poured into by its machine: the stream shows while the machine works and the glass
/// is not yet full; a glass that was taken away comes back empty.
/// </summary>
public sealed class GlassView4 : BaseGlassView
{
    public SceneObject[] Pourings { get; set; } = Array.Empty<SceneObject>();

    protected override void OnModelChanged(DrinkMakerModel model)
    {
        var stages = FillStages;
        bool full = stages.Count > 0 && SrFillStage != null && SrFillStage.Sprite == stages[^1] && SceneObject.ActiveSelf;
        foreach (var o in Pourings) o.SetActive(!full && model.Duration > 0f);
        if (!SceneObject.ActiveSelf)
        {
            if (SrFillStage != null && stages.Count > 0) SrFillStage.Sprite = stages[0];
            SceneObject.SetActive(true);
        }
        if (full) return;
        base.OnModelChanged(model);
    }
}
