/*
 * Holds the renderers, timers, food views and settings of a tray-serving cooker and does no
 * cooking itself; its only step is Awake, which derives Scales from SrCookers.
 */
using Velmora.Data;
using Velmora.Engine.Rendering;
using Velmora.Engine.Templates;
using Velmora.Level.Tools.Base;

namespace Velmora.Level.Tools.Cookers;

/// <summary>A cooker started by a tap on its pan whose cooked batch goes onto trays, not plates.</summary>
public class AutoTrayCookerToolView : ToolView, IKitchenTool
{
    [SerializeField] private KitchenType _kitchen;

    public SpriteRenderer[] SrCookers { get; set; } = Array.Empty<SpriteRenderer>();
    public TrayMapFoodsWithToolType[] PlateFoodGroups { get; set; } = Array.Empty<TrayMapFoodsWithToolType>();
    public CookerTimerBaseView[] CookerTimers { get; set; } = Array.Empty<CookerTimerBaseView>();
    public BaseCookerFoodView[] Foods { get; set; } = Array.Empty<BaseCookerFoodView>();
    public bool CanBurn { get; set; }
    public bool CanClickToStartCooking { get; set; } = true;
    public float[] Scales { get; private set; } = Array.Empty<float>();

    public KitchenType Kitchen { get => _kitchen; set => _kitchen = value; }

    /// <summary>
    /// Scales[i] is the resting X scale of SrCookers[i]. SrCookers must be filled before this runs,
    /// because renderers assigned later are not measured.
    /// </summary>
    protected override void Awake()
    {
        Scales = SrCookers.Select(r => r.Transform.LocalScale.X).ToArray();
    }
}
