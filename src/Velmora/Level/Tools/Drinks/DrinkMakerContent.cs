using Velmora.Engine.Rendering;
using Velmora.Engine.Resources;

namespace Velmora.Level.Tools.Drinks;

/// <summary>The upgraded look of a machine handed over by the upgrade visuals.</summary>
public sealed class DrinkMakerContent
{
    public SpriteRenderer? SrFillStage { get; set; }
    public Sprite[] SprtFillStages { get; set; } = Array.Empty<Sprite>();
}
