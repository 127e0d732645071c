using Velmora.Core.Views;
using Velmora.Engine.Rendering;
using Velmora.Engine.Resources;
using Velmora.Engine.Templates;

namespace Velmora.Level.Tools.Drinks;

/// <summary>
/// A glass that shows how full it is by one of a row of sprites, empty first and full last;
/// full once the countdown has passed zero.
/// </summary>
public class BaseGlassView : BehaviourWithModel<DrinkMakerModel>
{
    [SerializeField] private Sprite?[] _sprtFillStages = Array.Empty<Sprite?>();

    public SpriteRenderer? SrFillStage { get; set; }

    public float Scale { get; private set; } = 1f;

    /// <summary>The stage shown last, -1 before any.</summary>
    public int StageIndex { get; private set; } = -1;

    protected override void Awake()
    {
        if (SrFillStage != null) Scale = SrFillStage.Transform.LocalScale.X;
    }

    public void ApplyContent(GlassContent content) => _sprtFillStages = content.SprtFillStages;

    /// <summary>The fill sprites in use, empty first and full last.</summary>
    internal IReadOnlyList<Sprite?> FillStages => _sprtFillStages;

    public static float Fill(DrinkMakerModel model)
    {
        float ratio = model.Duration / model.MaxDuration;
        float fill = ratio < 0f ? 1f : 1f - Math.Min(ratio, 1f);
        return float.IsNaN(fill) ? 0f : fill;
    }

    protected override void OnModelChanged(DrinkMakerModel model)
    {
        float fill = Fill(model);
        int n = _sprtFillStages.Length;
        if (n == 0) return;
        if (_sprtFillStages[n - 1] == null && SrFillStage != null) _sprtFillStages[n - 1] = SrFillStage.Sprite;
        int index = Math.Clamp((int)MathF.Floor(fill * (n - 1)), 0, n - 1);
        StageIndex = index;
        if (SrFillStage != null && SrFillStage.Sprite != _sprtFillStages[index]) SrFillStage.Sprite = _sprtFillStages[index];
    }
}
