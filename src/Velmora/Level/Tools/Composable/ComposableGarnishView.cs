/*
 * Carries the scene setup for ComposableGarnishModule: the garnish, its touch area and its output.
 */
using Velmora.Data;
using Velmora.Engine.Rendering;
using Velmora.Engine.Templates;
using Velmora.Level.Tools.Base;

namespace Velmora.Level.Tools.Composable;

/// <summary>A garnish dispenser whose output is chosen in the scene.</summary>
public class ComposableGarnishView : ToolView, IKitchenTool
{
    [SerializeField] private KitchenType _kitchen;

    public Ingredient Ingredient { get; set; }
    /// <summary>
    /// Matters for the Spot output alone: the garnish goes only onto a plate whose top ingredient
    /// is listed here, so null matches no plate.
    /// </summary>
    public Ingredient[]? LinkedIngredients { get; set; }
    public Ingredient[]? RequiredIngredients { get; set; }
    public OutputType OutputType { get; set; }
    public KitchenType OutputKitchen { get; set; }
    public SpriteRenderer? SrClickableArea { get; set; }

    public KitchenType Kitchen { get => _kitchen; set => _kitchen = value; }
}
