/*
 * Holds the scene objects of the ovens for CookerPizzaModule, which matches SrCookers,
 * CookerTimers and CookerFoodViews by oven index, while PlateFoods goes by plate index. Awake
 * records the cookers' horizontal scales, hides the plate foods and locks the oven doors.
 */
using Velmora.Data;
using Velmora.Engine.Rendering;
using Velmora.Engine.Scenes;
using Velmora.Engine.Templates;
using Velmora.Level.Tools.Base;
using Velmora.Level.Tools.Cookers;

namespace Velmora.Level.Tools.Pizza;

/// <summary>The pizza ovens: tap areas, timers and the pizza shown in each.</summary>
public class CookerPizzaView : ToolView, IKitchenTool
{
    [SerializeField] private KitchenType _kitchen;

    public SpriteRenderer[] SrCookers { get; set; } = Array.Empty<SpriteRenderer>();
    public SceneObject[] PlateFoods { get; set; } = Array.Empty<SceneObject>();
    public CookerTimerBaseView[] CookerTimers { get; set; } = Array.Empty<CookerTimerBaseView>();
    public PizzaFoodView[] CookerFoodViews { get; set; } = Array.Empty<PizzaFoodView>();
    public float[] Scales { get; private set; } = Array.Empty<float>();

    public KitchenType Kitchen { get => _kitchen; set => _kitchen = value; }

    protected override void Awake()
    {
        Scales = SrCookers.Select(c => c.Transform.LocalScale.X).ToArray();
        foreach (var food in PlateFoods) food.SetActive(false);
        // A food view beyond the ovens in use gets no model from the module, so its door keeps
        // this locked look.
        foreach (var food in CookerFoodViews) food.SetLock();
    }
}
