/*
 * Holds the references and settings that DrinkMakerLogic6Module reads when it builds its model,
 * prices the ingredient and binds the views.
 */
using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Engine.Rendering;
using Velmora.Engine.Templates;
using Velmora.Level.Tools.Base;

namespace Velmora.Level.Tools.Drinks;

/// <summary>A tap-started machine whose cycle refills the kitchen's melting garnish.</summary>
public class DrinkMakerLogic6View : ToolView, IKitchenTool
{
    [SerializeField] private KitchenType _kitchen;

    public ItemUpgradeType GlassToolType { get; set; }
    public DrinkMakerBaseView? DrinkMaker { get; set; }
    public BaseGlassView? DrinkMakerGlass { get; set; }
    /// <summary>
    /// Doubles as the tap area: when it is null the module registers no tap handler, and no cycle
    /// can start.
    /// </summary>
    public SpriteRenderer? SrMachine { get; set; }
    public Ingredient Ingredient { get; set; }
    public bool WithCup { get; set; }
    public ItemUpgradeType CupType { get; set; }

    public KitchenType Kitchen { get => _kitchen; set => _kitchen = value; }
}
