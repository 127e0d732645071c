/*
 * Holds the scene references and ingredient rules that TrayModule reads to move tray food onto
 * plates. It has no tap logic; on waking it only hides the plate food pictures.
 */
using Velmora.Data;
using Velmora.Engine.Rendering;
using Velmora.Engine.Scenes;
using Velmora.Engine.Templates;
using Velmora.Level.Tools.Base;

namespace Velmora.Level.Tools.Trays;

/// <summary>A tray of prepared food that a tap moves onto the best fitting plate.</summary>
public class TrayView : ToolView, IKitchenTool
{
    [SerializeField] private KitchenType _kitchen;

    public SpriteRenderer? SrTray { get; set; }
    /// <summary>
    /// One picture per tray slot, by slot index.
    /// </summary>
    public SceneObject[] GoIngredients { get; set; } = Array.Empty<SceneObject>();
    public Ingredient Ingredient { get; set; }
    /// <summary>
    /// One picture per plate of SpotsKitchen, by plate index.
    /// </summary>
    public SceneObject[] GoFoods { get; set; } = Array.Empty<SceneObject>();
    public TrayBaseFoodView[] Foods { get; set; } = Array.Empty<TrayBaseFoodView>();
    public TrayBaseFoodView? TrayAnimation { get; set; }
    public KitchenType SpotsKitchen { get; set; }
    public Ingredient[] LinkedIngredients { get; set; } = Array.Empty<Ingredient>();
    public Ingredient[]? RequiredIngredients { get; set; }

    public KitchenType Kitchen { get => _kitchen; set => _kitchen = value; }

    protected override void Awake()
    {
        // Plates start without this food; TrayModule shows a picture when it inserts the
        // ingredient.
        foreach (var food in GoFoods) food.SetActive(false);
    }
}
