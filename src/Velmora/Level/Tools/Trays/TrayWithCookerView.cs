/*
 * Holds the scene references and settings with which TrayWithCookerModule moves tray food into
 * pans. The slots belong to Kitchen and the pans to CookerKitchen, which may differ.
 */
using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Engine.Rendering;
using Velmora.Engine.Scenes;
using Velmora.Engine.Templates;
using Velmora.Level.Tools.Base;
using Velmora.Level.Tools.Cookers;

namespace Velmora.Level.Tools.Trays;

/// <summary>A tray of prepared food that a tap moves into the first empty pan of the cooker kitchen.</summary>
public class TrayWithCookerView : ToolView, IKitchenTool
{
    [SerializeField] private KitchenType _kitchen;

    public SpriteRenderer? SrTray { get; set; }
    public SceneObject[] GoIngredients { get; set; } = Array.Empty<SceneObject>();
    public Ingredient Ingredient { get; set; }
    /// <summary>
    /// Gives the level shown by the pan pictures, whereas ToolType decides whether the tray is
    /// unlocked.
    /// </summary>
    public ItemUpgradeType ItemUpgradeType { get; set; }
    /// <summary>
    /// Matched to pans by index; a picture without a pan gets a null model.
    /// </summary>
    public BaseCookerFoodView[] CookerFoods { get; set; } = Array.Empty<BaseCookerFoodView>();
    public TrayBaseFoodView[] Foods { get; set; } = Array.Empty<TrayBaseFoodView>();
    public TrayBaseFoodView? TrayAnimation { get; set; }
    public KitchenType CookerKitchen { get; set; }
    public Ingredient[] LinkedIngredients { get; set; } = Array.Empty<Ingredient>();
    public Ingredient[]? RequiredIngredients { get; set; }

    public KitchenType Kitchen { get => _kitchen; set => _kitchen = value; }
}
