using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Engine.Rendering;
using Velmora.Engine.Templates;
using Velmora.Level.Tools.Base;

namespace Velmora.Level.Tools.Drinks;

/// <summary>A row of drink machines that stand empty until the raw item beside them is tapped.</summary>
public class DrinkMakerLogic3View : ToolView, IKitchenTool
{
    [SerializeField] private KitchenType _kitchen;

    public ItemUpgradeType GlassToolType { get; set; }
    public DrinkMakerView[] DrinkMakers { get; set; } = Array.Empty<DrinkMakerView>();
    public GlassView[] Glasses { get; set; } = Array.Empty<GlassView>();
    public Ingredient Ingredient { get; set; }
    public SpriteRenderer? RawRenderer { get; set; }

    public KitchenType Kitchen { get => _kitchen; set => _kitchen = value; }
}
