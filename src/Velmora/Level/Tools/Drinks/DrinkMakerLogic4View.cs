/*
 * Carries the scene references and settings of a machine with several glasses and does no work
 * itself; the kitchen sits in a serialized field so that the scene can store it.
 */
using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Engine.Templates;
using Velmora.Level.Tools.Base;

namespace Velmora.Level.Tools.Drinks;

/// <summary>One machine that fills a row of glasses in one batch.</summary>
public class DrinkMakerLogic4View : ToolView, IKitchenTool
{
    [SerializeField] private KitchenType _kitchen;

    public ItemUpgradeType GlassToolType { get; set; }
    public DrinkMakerWithTimerView? DrinkMaker { get; set; }
    public GlassView4[] Glasses { get; set; } = Array.Empty<GlassView4>();
    public Ingredient Ingredient { get; set; }

    public KitchenType Kitchen { get => _kitchen; set => _kitchen = value; }
}
