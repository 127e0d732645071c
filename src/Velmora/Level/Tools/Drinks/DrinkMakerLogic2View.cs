/*
 * Hands the bank module its machines, glasses and tap areas, and measures the glass scales in
 * Awake. The arrays are matched by position, so entry i of each belongs to machine i.
 */
using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Engine.Rendering;
using Velmora.Engine.Scenes;
using Velmora.Engine.Templates;
using Velmora.Level.Tools.Base;

namespace Velmora.Level.Tools.Drinks;

/// <summary>A row of drink machines, each with its own glass.</summary>
public class DrinkMakerLogic2View : ToolView, IKitchenTool
{
    [SerializeField] private KitchenType _kitchen;

    public ItemUpgradeType GlassToolType { get; set; }
    public DrinkMakerView[] DrinkMakers { get; set; } = Array.Empty<DrinkMakerView>();
    public BaseGlassView[] Glasses { get; set; } = Array.Empty<BaseGlassView>();
    public SpriteRenderer[] SrMachines { get; set; } = Array.Empty<SpriteRenderer>();
    public Ingredient Ingredient { get; set; }
    public Transform[] SrGlasses { get; set; } = Array.Empty<Transform>();
    public float[] Scales { get; private set; } = Array.Empty<float>();

    public KitchenType Kitchen { get => _kitchen; set => _kitchen = value; }

    protected override void Awake()
    {
        // Measured once, so later changes to a glass's scale do not alter the size the module
        // passes to ShowGlass.
        Scales = SrGlasses.Select(t => t.LocalScale.X).ToArray();
    }
}
