using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Engine.Rendering;
using Velmora.Engine.Scenes;
using Velmora.Engine.Templates;
using Velmora.Level.Tools.Base;

namespace Velmora.Level.Tools.Garnish;

/// <summary>A garnish that is prepared on a board first; its portions then go onto fitting plates.</summary>
public class GarnishLogic3View : ToolView, IKitchenTool
{
    [SerializeField] private KitchenType _kitchen;

    public Ingredient Ingredient { get; set; }
    public SceneObject[] GoFoods { get; set; } = Array.Empty<SceneObject>();
    public Ingredient[] LinkedIngredients { get; set; } = Array.Empty<Ingredient>();
    public Ingredient[]? RequiredIngredients { get; set; }
    public Garnish3View? RawItem { get; set; }

    /// <summary>The raw garnish's tap area; when unset the board's raw garnish sprite takes the taps.</summary>
    public SpriteRenderer? SrClickableArea { get; set; }

    /// <summary>The shop item of the prepared portions; it prices the garnish.</summary>
    public ItemUpgradeType ToolType2 { get; set; }

    public KitchenType Kitchen { get => _kitchen; set => _kitchen = value; }

    protected override void Awake()
    {
        foreach (var food in GoFoods) food.SetActive(false);
    }
}
