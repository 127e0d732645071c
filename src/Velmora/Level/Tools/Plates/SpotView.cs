using Velmora.Data;
using Velmora.Engine.Rendering;
using Velmora.Engine.Scenes;
using Velmora.Engine.Templates;
using Velmora.Level.Tools.Base;

namespace Velmora.Level.Tools.Plates;

/// <summary>The plates of one kitchen: plate renderers (tap targets) and one dish object per plate.</summary>
public class SpotView : ToolView, IKitchenTool
{
    [SerializeField] private KitchenType _kitchen;

    public SpriteRenderer[] SrPlates { get; set; } = Array.Empty<SpriteRenderer>();
    public SceneObject[] GoDishes { get; set; } = Array.Empty<SceneObject>();

    public KitchenType Kitchen { get => _kitchen; set => _kitchen = value; }
}
