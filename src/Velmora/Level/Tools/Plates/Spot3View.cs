/*
 * Holds the settings and scene objects that Spot3Module reads; SrPlates is indexed by source
 * plate, PlateFoods by target plate.
 */
using Velmora.Data;
using Velmora.Engine.Rendering;
using Velmora.Engine.Scenes;
using Velmora.Engine.Templates;
using Velmora.Level.Tools.Base;

namespace Velmora.Level.Tools.Plates;

/// <summary>Source plates whose food a tap moves onto a plate of another kitchen.</summary>
public class Spot3View : ToolView, IKitchenTool
{
    [SerializeField] private KitchenType _sourceKitchen;
    [SerializeField] private KitchenType _targetKitchen;
    /// <summary>
    /// A preference, not a condition: a target plate without it is still used when no plate holding
    /// it can take the food.
    /// </summary>
    [SerializeField] private Ingredient _linkedIngredient;
    [SerializeField] private bool _isUpgradable;

    public SpriteRenderer[] SrPlates { get; set; } = Array.Empty<SpriteRenderer>();
    public SceneObject[] GoDishes { get; set; } = Array.Empty<SceneObject>();

    /// <summary>One picture per target plate of the food moved there.</summary>
    public SceneObject[] PlateFoods { get; set; } = Array.Empty<SceneObject>();

    public KitchenType Kitchen { get => _sourceKitchen; set => _sourceKitchen = value; }
    public KitchenType TargetKitchen { get => _targetKitchen; set => _targetKitchen = value; }
    public Ingredient LinkedIngredient { get => _linkedIngredient; set => _linkedIngredient = value; }
    public bool IsUpgradable { get => _isUpgradable; set => _isUpgradable = value; }

    protected override void Awake()
    {
        // Pictures start hidden because the module shows one only when food lands on that target
        // plate.
        foreach (var food in PlateFoods) food.SetActive(false);
    }
}
