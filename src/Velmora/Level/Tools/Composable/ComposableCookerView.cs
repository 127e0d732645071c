/*
 * Carries the scene setup that ComposableCookerModule reads to build its cookers and strategies.
 * Arrays that run parallel to SrCookers are matched by index, and Awake derives Scales from the
 * same sprites.
 */
using Velmora.Data;
using Velmora.Engine.Rendering;
using Velmora.Engine.Templates;
using Velmora.Level.Tools.Base;
using Velmora.Level.Tools.Cookers;

namespace Velmora.Level.Tools.Composable;

/// <summary>A row of cookers whose input and output are chosen in the scene.</summary>
public class ComposableCookerView : ToolView, IKitchenTool
{
    [SerializeField] private KitchenType _kitchen;

    public Ingredient Ingredient { get; set; }
    /// <summary>
    /// Used by the Spot output alone, as is RequiredIngredients. Null or empty here means no plate
    /// ever qualifies, while a null RequiredIngredients adds no condition.
    /// </summary>
    public Ingredient[]? LinkedIngredients { get; set; }
    public Ingredient[]? RequiredIngredients { get; set; }
    public InputType InputType { get; set; }
    /// <summary>
    /// If null, the click and garnish inputs register no touch target.
    /// </summary>
    public SpriteRenderer? SrInput { get; set; }
    public OutputType OutputType { get; set; }
    public KitchenType OutputKitchen { get; set; }
    public SpriteRenderer[] SrCookers { get; set; } = Array.Empty<SpriteRenderer>();
    public CookerTimerBaseView[] CookerTimers { get; set; } = Array.Empty<CookerTimerBaseView>();

    /// <summary>Optional food pictures, one per cooker.</summary>
    public BaseCookerFoodView[] CookerFoodViews { get; set; } = Array.Empty<BaseCookerFoodView>();
    public float[] Scales { get; private set; } = Array.Empty<float>();

    public KitchenType Kitchen { get => _kitchen; set => _kitchen = value; }

    protected override void Awake()
    {
        Scales = SrCookers.Select(c => c.Transform.LocalScale.X).ToArray();
    }
}
