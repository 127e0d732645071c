using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Engine.Rendering;
using Velmora.Engine.Templates;
using Velmora.Level.Tools.Base;

namespace Velmora.Level.Tools.Drinks;

/// <summary>A tap-started machine whose cycle fills the empty trays of its kitchen.</summary>
public class DrinkMakerLogicWithTrayView : ToolView, IKitchenTool
{
    [SerializeField] private KitchenType _kitchen;

    public ItemUpgradeType GlassToolType { get; set; }
    public DrinkMakerBaseView? DrinkMaker { get; set; }
    public BaseGlassView? DrinkMakerGlass { get; set; }
    public SpriteRenderer? SrMachine { get; set; }
    public Ingredient Ingredient { get; set; }
    public bool WithCup { get; set; }

    /// <summary>When set, the tray effects play in <see cref="EffectKitchen"/> instead of the machine's kitchen.</summary>
    public bool OverrideEffectKitchen { get; set; }
    public KitchenType EffectKitchen { get; set; }

    /// <summary>The machine starts by itself while a tray is empty.</summary>
    public bool IsAutomatic { get; set; }

    public float[] Scales { get; } = Array.Empty<float>();

    public KitchenType Kitchen { get => _kitchen; set => _kitchen = value; }
}
