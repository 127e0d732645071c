/*
 * Hands the module its machines, glasses and plate drinks, matched by index, and hides the plate
 * drinks in Awake. After that the module alternates them: pouring shows drink i and clearing plate
 * i hides it.
 */
using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Engine.Rendering;
using Velmora.Engine.Scenes;
using Velmora.Engine.Templates;
using Velmora.Level.Tools.Base;

namespace Velmora.Level.Tools.Drinks;

/// <summary>A row of drink machines that pour each finished drink onto the plate with the machine's index.</summary>
public class DrinkMakerLogic2WithSpotsView : ToolView, IKitchenTool
{
    [SerializeField] private KitchenType _kitchen;
    [SerializeField] private KitchenType _spotKitchen = KitchenType.Kitchen2;

    public ItemUpgradeType GlassToolType { get; set; }
    public DrinkMakerView[] DrinkMakers { get; set; } = Array.Empty<DrinkMakerView>();
    public BaseGlassView[] Glasses { get; set; } = Array.Empty<BaseGlassView>();
    public SpriteRenderer[] SrMachines { get; set; } = Array.Empty<SpriteRenderer>();
    public Ingredient Ingredient { get; set; }

    /// <summary>The drink drawn on plate i.</summary>
    public SceneObject[] PlateFoods { get; set; } = Array.Empty<SceneObject>();

    /// <summary>
    /// Has no setter and Awake measures nothing, so it stays empty; an index into it needs a length
    /// check first.
    /// </summary>
    public float[] Scales { get; } = Array.Empty<float>();

    public KitchenType Kitchen { get => _kitchen; set => _kitchen = value; }

    public KitchenType SpotKitchen { get => _spotKitchen; set => _spotKitchen = value; }

    protected override void Awake()
    {
        // Plates have to start out bare, since the module only switches a drink on when its
        // machine finishes.
        foreach (var food in PlateFoods) food.SetActive(false);
    }
}
