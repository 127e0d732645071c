/*
 * Holds the scene references and settings for a row of glasses and the bottle that pours into
 * them, with no pouring logic of its own. Awake derives Scales from SrGlasses, so entry i of one
 * belongs to entry i of the other.
 */
using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Engine.Rendering;
using Velmora.Engine.Templates;
using Velmora.Level.Tools.Base;
using Velmora.Level.Tools.Drinks;

namespace Velmora.Level.Tools.Bottle;

/// <summary>A row of glasses that fill by themselves while a bottle pours into them.</summary>
public class BottleModuleView : ToolView, IKitchenTool
{
    [SerializeField] private KitchenType _kitchen;

    public GlassView[] GlassViews { get; set; } = Array.Empty<GlassView>();
    public SpriteRenderer[] SrGlasses { get; set; } = Array.Empty<SpriteRenderer>();
    public BottleView? BottleView { get; set; }
    public ItemUpgradeType GlassToolType { get; set; }
    public Ingredient Ingredient { get; set; }
    public float[] Scales { get; private set; } = Array.Empty<float>();

    public KitchenType Kitchen { get => _kitchen; set => _kitchen = value; }

    protected override void Awake()
    {
        // SrGlasses must be filled before Awake; glasses assigned later get no entry here.
        Scales = SrGlasses.Select(g => g.Transform.LocalScale.X).ToArray();
    }
}
