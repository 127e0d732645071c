using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Engine.Animation;
using Velmora.Engine.Rendering;
using Velmora.Engine.Scenes;
using Velmora.Engine.Templates;
using Velmora.Level.Tools.Base;

namespace Velmora.Level.Tools.Drinks;

/// <summary>Bread machines started from the raw bread; finished breads go onto the plates of another kitchen.</summary>
public class BunnyChowBreadDrinkMakerLogicView : ToolView, IKitchenTool
{
    [SerializeField] private KitchenType _kitchen;
    [SerializeField] private KitchenType _spotKitchen = KitchenType.Kitchen2;

    public ItemUpgradeType GlassToolType { get; set; }
    public DrinkMakerView[] DrinkMakers { get; set; } = Array.Empty<DrinkMakerView>();
    public BaseGlassView[] Glasses { get; set; } = Array.Empty<BaseGlassView>();
    public SpriteRenderer[] SrMachines { get; set; } = Array.Empty<SpriteRenderer>();
    public Ingredient Ingredient { get; set; }

    /// <summary>The bread drawn on plate i of the spot kitchen.</summary>
    public SceneObject[] PlateFoods { get; set; } = Array.Empty<SceneObject>();

    /// <summary>The raw bread's tap area.</summary>
    public SpriteRenderer? SrRawFood { get; set; }

    /// <summary>The raw bread's animation, frozen until tapped; optional.</summary>
    public RigAnimation? SrRawFoodClickableArea { get; set; }

    public float[] Scales { get; } = Array.Empty<float>();

    public KitchenType Kitchen { get => _kitchen; set => _kitchen = value; }

    public KitchenType SpotKitchen { get => _spotKitchen; set => _spotKitchen = value; }

    protected override void Awake()
    {
        if (SrRawFoodClickableArea != null) SrRawFoodClickableArea.TimeScale = 0f;
        foreach (var food in PlateFoods) food.SetActive(false);
    }
}
